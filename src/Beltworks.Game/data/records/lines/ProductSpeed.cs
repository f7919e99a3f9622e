namespace Beltworks.Game;

/// <summary>A line's animation speed, and what each speed step adds to it.</summary>
public struct ProductSpeed
{
    public float Basic_speed;
    public float Speed_up;
}
