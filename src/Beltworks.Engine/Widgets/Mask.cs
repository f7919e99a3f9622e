namespace Beltworks.Engine;

/// <summary>Clips drawing and hits at and below its node to the node's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; init; }
}
