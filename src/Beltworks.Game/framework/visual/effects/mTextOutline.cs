namespace Beltworks.Game;

/// <summary>Switches the text on its node between a given material and the shared outline material.</summary>
public sealed class mTextOutline : Component
{
    private Text _mtex = null!;

    public void SetTextMat(Material? material) => _mtex.Material = material;

    public void ResetTextOutlineMAt() => SetTextMat(ImageGrey.MtextOutlineMat);

    protected override void OnCreate() => _mtex = Node.Get<Text>();
}
