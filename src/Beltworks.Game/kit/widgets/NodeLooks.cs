namespace Beltworks.Game;

/// <summary>What screens do to the nodes of their templates.</summary>
public static class NodeLooks
{
    /// <summary>Parks a node off screen, or brings it back to where it stood. It stays active either way.</summary>
    public static void SetShown(this Node node, bool shown)
    {
        if (shown != node.IsParked)
        {
            return;
        }

        var home = node.GetOrAdd<Home>();
        if (!shown)
        {
            home.Position = node.AnchoredPosition;
        }

        node.AnchoredPosition = shown ? home.Position : BaseView.ParkedPosition;
    }

    /// <summary>Declares a node as parked; put it after the node's position.</summary>
    public static Node Parked(this Node node) => node.Set(n => n.SetShown(false));

    /// <summary>Greys or restores every image and text at and below a node. Asking for the state it is in costs nothing.</summary>
    public static void SetGrey(this Node node, bool grey)
    {
        if (grey != node.IsGrey())
        {
            Repaint(node, grey);
        }
    }

    /// <summary>Judged by the node's own picture, or else by its first child's.</summary>
    public static bool IsGrey(this Node node) =>
        node.TryGet<Graphic>() is { } graphic ? graphic.Material?.Shader is GreyShader : node.Children.Count > 0 && node.Children[0].IsGrey();

    /// <summary>Plays a sound and then acts whenever the button at a path is clicked; an empty sound plays nothing.</summary>
    public static Button OnTap(this Node node, string path, Action action, string sound = Sounds.Button)
    {
        var button = node.Find<Button>(path);
        button.Clicked += () =>
        {
            if (sound != Sounds.None)
            {
                PlaySound(sound);
            }

            action();
        };
        return button;
    }

    private static void Repaint(Node node, bool grey)
    {
        foreach (var graphic in node.All<Graphic>())
        {
            switch (graphic)
            {
                case Text text when grey:
                    ImageGrey.OnTextGrey(text);
                    break;
                case Image image when grey:
                    ImageGrey.OnImageGrey(image);
                    break;
                case Text or Image:
                    graphic.Material = null;
                    break;
            }
        }
    }

    private sealed class Home : Component
    {
        public Vector2 Position { get; set; }
    }
}
