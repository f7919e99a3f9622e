/*
 * Applies a manager's effects to the line it belongs to: its icon, automatic running or a lower
 * cost. The handlers change the shared line records, and those that alter what a row shows then
 * redraw the rows.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// What hiring a manager does to a line.
public sealed partial class UIProductionLineController
{
    private const int CostCut = 1;
    private const int DeepCostCut = 2;
    private const int SecondMapCutPerMille = 750;

    public static void ADDProductionManager(CEventObj payload)
    {
        payload.OptionData = m_ProductionData[payload.ManagersData.m_ProductID];
        payload.OptionData.m_ManagersIconID.Add(payload.ManagersData.m_ID);
        Controller.m_WaitManagersID = payload.ManagersData.m_ID;
    }

    public void OpenProductionAuto(CEventObj payload)
    {
        // Starts from the stored record, so whatever the payload carried is overwritten with the
        // current line.
        StoreLine(payload, m_ProductionData[payload.ManagersData.m_ProductID] with { m_IsAuto = true });
        UpdateProductionCellData();
    }

    /// <summary>Cuts the price on show; the flags cut every later one.</summary>
    public void ReduceCost(CEventObj payload)
    {
        // A reference, so the flags and the price are changed in the shared record itself.
        ref var line = ref Lines[payload.ProductionID];
        if (payload.CostReductionType == DeepCostCut)
        {
            line.m_IsCostReduction99 = true;
            line.m_CurrentCost = MultiplyBigInteger_W(line.m_CurrentCost, LineCosts.DeepCutPerMillion);
        }
        else if (payload.CostReductionType == CostCut)
        {
            line.m_IsCostReduction10 = line.m_IsDisPlayPersecondPrice = true;
            // On an event map this cut only sets its flags here and leaves the price on show as it
            // is.
            if (!IsEventMap)
            {
                line.m_CurrentCost = MultiplyBigInteger(line.m_CurrentCost, capitalScene == MapScene.SECONDSCENE ? SecondMapCutPerMille : LineCosts.CutPerMille);
            }
        }

        UpdateProductionCellData();
    }

    public void DisPlayAllManagersIcon()
    {
        Controller.m_WaitManagersID = GameController.NoManager;
        UpdateProductionCellData();
    }
}
