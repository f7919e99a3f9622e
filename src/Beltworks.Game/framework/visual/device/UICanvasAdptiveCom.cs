namespace Beltworks.Game;

/// <summary>Widens the camera's view on the tall screens that it knows.</summary>
public sealed class UICanvasAdptiveCom : Component
{
    public void ResetScaler() => SetCamera(Stage.ScreenSize switch
    {
        (1440, 2560) => 5.2f,
        (720, 1344 or 1384 or 1396) or (1080, 2160 or 2280) or (1440, 2880) => 6,
        (720, 1520) or (1080, 2248 or 2316) or (1125, 2436) => 6.3f,
        _ => Stage.Camera.OrthographicSize,
    });

    public void SetCamera(float value) => Stage.Camera.OrthographicSize = value;

    protected override void OnStart() => ResetScaler();
}
