namespace Beltworks.Engine;

/// <summary>A field that takes typing after a click, shown in its children "Text" and "Placeholder".</summary>
public sealed class TextInput : Component, IPressHandler
{
    private const string Caret = "|";

    private Text _text = null!;
    private Node? _placeholder;

    public int MaxLength { get; init; } = 200;

    /// <summary>Characters that the font cannot draw are left out.</summary>
    public string Value
    {
        get;
        set => field = string.Concat(value.Where(Font.CanDraw).Take(MaxLength));
    } = "";

    public bool HasFocus => Stage.Keyboard.Focus == this;

    public void OnClick(PointerEvent pointer) => Stage.Keyboard.Focus = this;

    protected internal override void OnCreate()
    {
        _text = Node.Find<Text>("Text");
        _text.ReadsTags = false;
        _placeholder = Node.TryFind("Placeholder");
    }

    protected internal override void OnLateUpdate()
    {
        _text.Value = HasFocus ? Value + Caret : Value;
        _placeholder?.SetActive(_text.Value.Length == 0);
    }

    protected internal override void OnDisable()
    {
        if (HasFocus)
        {
            Stage.Keyboard.Focus = null;
        }
    }
}
