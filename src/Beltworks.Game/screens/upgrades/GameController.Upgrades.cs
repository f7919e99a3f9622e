using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The upgrades screen, the angel warning, and the books of the upgrades bought.
public sealed partial class GameController
{
    /// <summary>Set from the screen's first opening on.</summary>
    public UIUpgradesPanel? TempUpgradesPanel { get; private set; }

    /// <summary>A money upgrade is on offer for an advert.</summary>
    public bool P_OpenUpgradesADS { get; set; }

    /// <summary>The upgrade that is, or last was, on offer.</summary>
    public int P_UpgradesADSItemID { get; set; }

    public void OpenUpgradesPanel(OpenPanelType openType)
    {
        TempUpgradesPanel = Open<UIUpgradesPanel>(UIUpgradesPanel.ScreenName, openType);
        TempUpgradesPanel.UpdatePanelInfo();

        // The flag is cleared again later in the tutorial, which gives away only one manager.
        if (IsinGuidance && !GuideCanCheckUnLock && !m_ProductionData[0].m_IsAuto)
        {
            TempUpgradesPanel.GuideClickManagers();
        }
    }

    public void OpenUseAngelWarningPanel(BigInteger angels, Callback purchase)
    {
        UIUseAngelWarningPanel.Instance?.Open();
        UIUseAngelWarningPanel.Instance?.UpdateWindowsInfo(angels, purchase);
    }

    public void RemoveUpgradesData(CEventObj payload)
    {
        MarkBought(m_MonyPayUpgradesData, payload.UpgradesData);
        Sdk._dBManager.AddTempUpgradesData();
    }

    public void RemoveAngelUpgradesData(CEventObj payload)
    {
        MarkBought(m_AngelPayUpgradesData, payload.UpgradesData);
        Sdk._dBManager.AddTempAngelUpgradesData();
    }

    private static void MarkBought(List<UpgradesData> all, UpgradesData upgrade) => all[upgrade.m_ID] = upgrade with { m_IsBuy = true };

    private void CreateAngelWarning() => m_Pm.Node.Instantiate(Templates.Item(AngelWarningTemplate.Name));
}
