namespace Beltworks.Game;

/// <summary>Switches something claimable between its two faces, the children "Ready" and "Waiting", whose clips play by themselves.</summary>
public sealed class ReadyLook : Component
{
    public bool IsReady
    {
        get => Node.Find("Ready").ActiveSelf;
        set
        {
            Node.Find("Ready").SetActive(value);
            Node.Find("Waiting").SetActive(!value);
        }
    }

    /// <summary>A button with both faces, and children that lie above either.</summary>
    public static Node Build(string name, float width, float height, Node?[] waiting, Node?[] ready, params IEnumerable<Node?> children) =>
        Group(name, Layer("Waiting", waiting), Layer("Ready", ready).Inactive()).Holding(children).Sized(width, height).Tappable().With(new ReadyLook());
}
