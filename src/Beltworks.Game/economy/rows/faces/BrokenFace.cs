/*
 * Draws the repair state from the shared tap counts each frame, and plays the effects of a tap
 * when the row asks for them.
 */
namespace Beltworks.Game;

/// <summary>The cover of a broken line, with the bar of the taps that its repair still takes.</summary>
internal sealed class BrokenFace(Node cover)
{
    private readonly Slider _damage = cover.Find<Slider>("Slider");
    private readonly ClipPlayer _wrench = cover.Find<ClipPlayer>("Tap");
    private readonly ParticleEmitter _sparks = cover.Find<ParticleEmitter>("BrokenMask_effects");

    public void Refresh(in OptionData line)
    {
        // Both flags are needed: a line that is broken but not automatic shows no cover.
        cover.SetShown(line.m_IsAuto && line.isBroken);
        // A line without an entry counts as 0 taps, which empties the bar.
        _damage.Value = GameDataUtils.currentClickTimes.GetValueOrDefault(line.m_ProductionID) / GameDataUtils.ErrorRandomBuffJson.ClickTimes;
    }

    public void PlayTap()
    {
        // Quick taps let the running wrench clip finish instead of restarting it, while the sparks
        // answer each tap.
        if (!_wrench.IsPlaying)
        {
            _wrench.Restart();
        }

        _sparks.Play();
    }

    public void StopEffects()
    {
        Controller.StopAnimation(_wrench, _wrench.Default.Name);
        _sparks.Stop();
    }
}
