/*
 * Greys images and texts by giving them one shared material, and declares small components for
 * other code to use. The material it replaces is not kept, so a caller that wants the colours back
 * must remember it.
 */
namespace Beltworks.Game;

// PENDING(framework): delete this whole file when the real classes land.
public static class ImageGrey
{
    private static readonly Material Grey = new(new GreyShader("Grey"));

    public static void OnImageGrey(Image image) => image.Material = Grey;

    public static void OnTextGrey(Text text) => text.Material = Grey;
}

public sealed class AnimationManager : Component
{
    public Callback? _callback, _callCoinback1, _callCoinback2, _callCoinback3, _callCoinback4, _callCoinback5;
}

public sealed class SingleParticleSysCtrl : Component
{
    public ParticleEmitter? MainParticleSystem => null;

    public void PlayAllEffect() { }
}

public sealed class ZoTweenRectTranPosition : Component
{
    public bool IsStartRun;
}
