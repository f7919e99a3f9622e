/*
 * Draw sets the icon, name and price at binding. Refresh then picks one of three states each
 * frame: covered while locked, fading while the unlock burst plays, and closed after that.
 */
namespace Beltworks.Game;

/// <summary>The cover of a locked line, which lights up once the line is affordable and melts away as it is unlocked.</summary>
internal sealed class LockFace(Node cover)
{
    private readonly Node _light = cover.Find("Light");
    private readonly Image _padlock = cover.Find<Image>("UnlockButton/Lock");
    private readonly Sprite? _brightPadlock = IconSprite("lock");

    public Image Button { get; } = cover.Find<Image>("UnlockButton");

    public void Draw(in OptionData line)
    {
        cover.Find<Image>("Icon").Sprite = Controller.m_ProductionIcon[line.m_ProductionID + 1];
        cover.Find<Text>("NameText").Value = RowTexts.Name(line);
        cover.Find<Text>("UnlockButton/MoneyText").Value = $"${AmountText(line.m_CurrentCost)}";
    }

    public void Refresh(in OptionData line, UnlockBurst burst)
    {
        // The button goes as soon as the lock does, so it cannot be pressed while the cover is
        // still fading.
        Button.Node.SetShown(line.m_IsLock);
        if (line.m_IsLock)
        {
            OpenUnLockMask(Controller.EnoughMoney(line.m_CurrentCost));
        }
        else if (burst.IsPlaying)
        {
            // Fades twice as fast as the burst runs: progress 0.25 gives alpha 0.5, and from 0.5
            // onwards it stays at 0.
            cover.Alpha = MathF.Max(0, 1 - (2 * burst.Progress));
        }
        else
        {
            CloseMask();
        }
    }

    public void CloseMask() => cover.SetShown(false);

    private void OpenUnLockMask(bool isAffordable)
    {
        cover.SetShown(true);
        // Undoes an earlier fade, which would otherwise leave a reused row's cover invisible.
        cover.Alpha = 1;
        _light.SetShown(isAffordable);
        Button.Sprite = isAffordable ? Slab.Amber : Controller.productLockButtonSprite;
        _padlock.Sprite = isAffordable ? _brightPadlock : Controller.productLockSprite;
    }
}
