namespace Beltworks.Game;

/// <summary>For trying out the grey look: greys or restores the image or text on its node in every frame.</summary>
public sealed class testGrey : Component
{
    public bool ontest;
    public bool isText;

    protected override void OnUpdate()
    {
        if (!ontest)
        {
            Node.TryGet<Image>()?.Material = null;
            Node.TryGet<Text>()?.Material = null;
        }
        else if (isText)
        {
            ImageGrey.OnTextGrey(Node.Get<Text>());
        }
        else
        {
            ImageGrey.OnImageGrey(Node.Get<Image>());
        }
    }
}
