namespace Beltworks.Game;

/// <summary>The screen that offers the managers.</summary>
public sealed class UIManagersPanel : PopupScreen
{
    public const string ScreenName = "UIManagersPanel";

    private const string RefreshKey = "LoopUpdateManagers";

    public UIManagersController m_ManagersCroll => field ??= Node.Find<UIManagersController>("BackGroup/Scroll View");

    public void CheckBuyItemID() => m_ManagersCroll.CheckCanBuyItemID();

    protected override void OnCreate() => Node.OnTap("BackGroup/Banner/CloseButton", CloseOnClick, Sounds.Close);

    /// <summary>The buttons follow the wallet, also for managers whom the notice has nothing new to say about.</summary>
    protected override void OnOpening() => Scheduler.Repeat(RefreshKey, 1, m_ManagersCroll.UpdateCellData);

    protected override void OnClosing() => Scheduler.UnSchedule(RefreshKey);

    private void CloseOnClick()
    {
        Controller.TempMainFactory.m_MenuNavigation.ClearStack();
        Raise(EventKeys.UpdateProductionCellData);
        Close();
        Controller.CanPlayManagresAnim();
    }
}
