namespace Beltworks.Game;

/// <summary>One career star of the header; it is dark while its lit picture is parked.</summary>
public sealed class UIStar : Component
{
    public int StarID { get; set; }

    public Node P_StarRect => field ??= Node.Find("Star");

    public void CloseStar() => P_StarRect.SetShown(false);

    /// <summary>Lights the star. The newest one flies in first.</summary>
    public void OpenStar()
    {
        if (!P_StarRect.IsParked)
        {
            return;
        }

        P_StarRect.SetShown(true);
        if (GameDataUtils.m_StarCount == StarID + 1)
        {
            P_StarRect.SetActive(false);
            PlayStarAnim();
        }
    }

    public void PlayStarAnim() => Controller.OpenStarAnimPanel(P_StarRect.Position, () =>
    {
        P_StarRect.SetActive(true);
        Node.Find<ParticleEmitter>("Sparkles").Play();
    });
}
