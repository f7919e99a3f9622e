namespace Beltworks.Game;

// PENDING(rows)
public sealed partial class UIMainFactory : BaseView
{
    public UIMenuNavigation m_MenuNavigation { get; private set; } = null!;

    public UIUserInfoNavigation m_UserInfoNavigation { get; private set; } = null!;

    public UIProductionLineController P_ProductionController { get; private set; } = null!;

    public void OpenScroll() { }

    public void CloseScroll() { }

    public void UpdateCostOffDuration() { }

    protected override void OnCreate()
    {
        m_UserInfoNavigation = Node.Find<UIUserInfoNavigation>("UserInfoNavigation");
        P_ProductionController = Node.Find<UIProductionLineController>("ProductionLineNavigation/Scroll View");
    }

    protected override void OnStart()
    {
        string[] preloaded = ["UI_ShopPanel", "UIMapSelectPanel", "UI_ReSetToClaimPanel", "UIUpgradesPanel", "UIDoubleCashPanel"];
        WindowSwitch.instance.AutoHierarchyNameID = preloaded;

        // PENDING(rows): the filter goes once all five templates exist.
        foreach (var name in preloaded.Where(name => Host.Resources.Find<Template>(Templates.Folder + name) is not null))
        {
            WindowSwitch.instance.GetUIFormPerfabPool(name, Templates.Folder + name)!.SetActive(false);
        }

        m_MenuNavigation = WindowSwitch.instance.GetUIFormPerfabPool("MenuNavigation", Templates.Folder + "MenuNavigation")!.Get<UIMenuNavigation>();
        Controller.P_TempOfflinePanel?.Node.MoveToFront();
    }
}
