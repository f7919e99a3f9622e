namespace Beltworks.Game;

/// <summary>The flash and confetti of an unlock or a coupon upgrade, and the glitter that lingers after it.</summary>
internal sealed class UnlockBurst(Node line)
{
    private readonly ClipPlayer _flash = line.Find<ClipPlayer>("Lock_effects");
    private readonly Node _glitter = line.Find("Lock_effects_glow");

    public bool IsPlaying => _flash.IsPlaying;

    /// <summary>From 0 to 1 while it plays.</summary>
    public float Progress => _flash.Default.Time / _flash.Default.Length;

    private bool HasPlayed => _flash.Node.ActiveSelf && !IsPlaying;

    public void Play()
    {
        _flash.Node.SetActive(true);
        _flash.Restart();
        _flash.Node.Find<ParticleEmitter>("Confetti").Play();
        PlaySound(Sounds.Build);
    }

    public void PlayMaskAnimation(bool keepsGlowing) => _glitter.SetActive(HasPlayed && keepsGlowing);

    public void StopAnimation()
    {
        _flash.Node.SetActive(false);
        _glitter.SetActive(false);
    }
}
