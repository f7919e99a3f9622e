namespace Beltworks.Game;

/// <summary>Remembers the colour that a graphic on its node began with.</summary>
public abstract class StartingColor<TGraphic> : Component
    where TGraphic : Graphic
{
    public Color color;

    protected override void OnCreate() => color = Node.Get<TGraphic>().Color;
}

/// <summary>Remembers the colour that its image began with.</summary>
public sealed class TKitBaseSprite : StartingColor<Image>;

/// <summary>Remembers the colour that its text began with.</summary>
public sealed class TkitTextMesh : StartingColor<Text>;
