namespace CommonWorkFlow;

/// <summary>Gives the camera a short jolt.</summary>
public sealed class ShakeCamera : Component
{
    private const float Seconds = 0.2f;
    private const float Strength = 0.05f;
    private const int Vibrato = 10;
    private const float Randomness = 90;

    private Tween? _shake;

    /// <summary>A jolt that begins during another is left out, as it would end with the camera off its place.</summary>
    public void shake(int ID)
    {
        if (_shake is not { IsRunning: true })
        {
            _shake = Stage.Camera.Node.Shake(Seconds, new Vector2(Strength), Vibrato, Randomness);
        }
    }
}
