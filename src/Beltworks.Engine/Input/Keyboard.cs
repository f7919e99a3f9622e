namespace Beltworks.Engine;

/// <summary>Passes typing to the text input that has the focus.</summary>
public sealed class Keyboard
{
    public TextInput? Focus { get; internal set; }

    public void Type(string text) => Focus?.Value += text;

    public void Backspace()
    {
        if (Focus is { Value.Length: > 0 } input)
        {
            input.Value = input.Value[..^1];
        }
    }

    internal void BlurUnless(Node? pressed)
    {
        if (Focus?.Node != pressed)
        {
            Focus = null;
        }
    }
}
