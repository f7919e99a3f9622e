namespace Beltworks.Engine;

/// <summary>Lets at most one of the toggles below its node be on.</summary>
public sealed class ToggleGroup : Component
{
    /// <summary>Whether a click on the toggle that is on turns it off; otherwise it reports "on" again.</summary>
    public bool AllowSwitchOff { get; set; }

    public void TurnAllOff() => TurnOffOthers(null);

    internal void TurnOffOthers(Toggle? kept)
    {
        foreach (var toggle in Node.All<Toggle>().Where(toggle => toggle != kept && toggle.Group == this).ToArray())
        {
            toggle.IsOn = false;
        }
    }
}
