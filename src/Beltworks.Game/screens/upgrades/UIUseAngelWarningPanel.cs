/*
 * Holds one pending purchase while the player is asked about spending angels. UpdateWindowsInfo
 * stores the callback and fills in the share, Open shows the window, and Close or Continue ends
 * the question. IsAsking guards Open and Close, so a repeated call does nothing.
 */
namespace Beltworks.Game;

/// <summary>Asks before a purchase takes a large share of the angels. Each game scene has one, above all screens.</summary>
public sealed class UIUseAngelWarningPanel : Component
{
    private const string ParkKey = "ParkAngelWarning";

    private Callback? ContinueCallBack;

    public static UIUseAngelWarningPanel? Instance { get; private set; }

    /// <summary>Shown, and not yet answered.</summary>
    public bool IsAsking { get; private set; }

    private ClipPlayer Clip => Node.Get<ClipPlayer>();

    public void Open()
    {
        if (!IsAsking)
        {
            IsAsking = true;
            // When reopened during the closing clip, the hide that Close scheduled would otherwise
            // take the new question away.
            Scheduler.UnSchedule(ParkKey);
            Node.SetShown(true);
            Clip.Restart();
        }
    }

    public void UpdateWindowsInfo(BigInteger angels, Callback purchase)
    {
        var perMille = Controller.P_PercentageArray[Controller.GetUseExcessAngelPercentageIndex(angels)];
        // The array holds tenths of a percent: 500 reads as 50%.
        Node.Find<Text>("BackGroup/Share/PercentageText").Value = $"{perMille / 10}%";
        ContinueCallBack = purchase;
    }

    public void Close()
    {
        if (IsAsking)
        {
            (IsAsking, ContinueCallBack) = (false, null);
            Controller.PlayBackwardAnimation(Clip, Clip.Default.Name);
            Scheduler.Schedule(() => Node.SetShown(false), Clip.Default.Length, ParkKey);
        }
    }

    internal static void Reset() => Instance = null;

    protected override void OnCreate()
    {
        Instance = this;
        Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
        Node.OnTap("BackGroup/CloseButton", Close, Sounds.Close);
        Node.OnTap("BackGroup/ContinueButton", Continue);
    }

    protected override void OnDestroy()
    {
        // A later instance may have taken over, and its reference must survive this one's end.
        if (Instance == this)
        {
            Reset();
        }
    }

    private void Continue()
    {
        // Close clears the callback, so it is copied first.
        var purchase = ContinueCallBack;
        Close();
        purchase?.Invoke();
    }
}
