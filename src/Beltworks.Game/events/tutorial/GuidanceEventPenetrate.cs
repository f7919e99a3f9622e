namespace Beltworks.Game;

/// <summary>Makes a blocking image let taps through on one target, and nowhere else.</summary>
public sealed class GuidanceEventPenetrate : Component, IHitFilter
{
    public Image? targetImage { get; set; }

    public void SetTargetImage(Image? target) => targetImage = target;

    public bool CatchesPoint(Vector2 world) => targetImage?.Node.ContainsWorldPoint(world) != true;
}
