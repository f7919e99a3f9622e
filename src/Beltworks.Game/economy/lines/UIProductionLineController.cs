/*
 * Shows the production lines as a scrolling list and connects the economy's events to the handlers
 * that change those lines. OnCreate prepares the belts, starts the time texts and subscribes;
 * OnStart prices the next purchases and then fills the list. After that, handlers edit the shared
 * records and UpdateProductionCellData brings the rows up to date. Every update and fixed step
 * moves the cycles and the belts on.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The list of production rows, and the owner of the lines' running economy. The lines themselves are the shared records.</summary>
public sealed partial class UIProductionLineController : BaseController<OptionData>
{
    /// <summary>
    /// False until OnStart has supplied the cells. Events can arrive earlier, and a redraw asked
    /// for then is skipped, as OnStart will draw the current records anyway.
    /// </summary>
    private bool _hasRows;

    /// <summary>
    /// Needs at least one row in the list: First is null when there is none.
    /// </summary>
    public UIProductionLineItem GetCellsFrist() => (UIProductionLineItem)CurrentCells.First!.Value;

    public UIProductionLineItem GetCellsLast() => (UIProductionLineItem)CurrentCells.Last!.Value;

    public bool ProductionInView(int line) => CurrentCells.Count > 0 && line >= GetCellsFrist().dataIndex && line <= GetCellsLast().dataIndex;

    /// <summary>Redraws the rows where they stand.</summary>
    public void UpdateProductionCellData()
    {
        if (_hasRows)
        {
            SetCellDataNotCreate(CellsToShow());
        }
    }

    /// <summary>It listens from here on, because the offline check can end a boost before the list's first step.</summary>
    protected override void OnCreate()
    {
        cellObject = Templates.Item("Item/ProductionLineItem/UIProductionLineItem");
        base.OnCreate();
        for (var id = 0; id < LineCount; id++)
        {
            // Puts the product at the start of its belt before any fixed step moves it.
            RestartProduct(id);
        }

        LoopUpdateItemOutTime();
        Listen();
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Must come before the cells are handed over, so that the first rows already have a level
        // count and a cost for the current buy mode.
        UpdateProductionExpandBy();
        CellData = CellsToShow();
        _hasRows = true;
    }

    /// <summary>On a story map the offers stay out of the list until the skip button is revealed.</summary>
    private static List<OptionData> CellsToShow()
    {
        if (Controller.IsInEventScene() || !NotOpenedSkipButton)
        {
            return m_ProductionData;
        }

        // One list is reused for each call, so a result is only good until the next call refills
        // it.
        copyCellData.Clear();
        copyCellData.AddRange(Lines);
        return copyCellData;
    }

    private void Listen()
    {
        // UpdateProductionPrice, RewardPrice and GetQuestLevel change records without redrawing,
        // so whoever raises them must also ask for UpdateProductionCellData if the rows should
        // show it.
        EventBus.AddKeyEventListener(EventKeys.UnLockProduction, UnLockProduction);
        EventBus.AddKeyEventListener(EventKeys.ProductionLevelUp, ProductionLevelUp);
        EventBus.AddKeyEventListener(EventKeys.OpenProductionAuto, OpenProductionAuto);
        EventBus.AddKeyEventListener(EventKeys.UpdateProductionExpandBy, UpdateProductionExpandBy);
        EventBus.AddKeyEventListener(EventKeys.UpdateProductionExpandByOnClick, UpdateProductionExpandByOnClick);
        EventBus.AddKeyEventListener(EventKeys.ProductionSpeedUp, ProductionSpeedUp);
        EventBus.AddKeyEventListener(EventKeys.UpdateProductionPrice, UpdateProductionPrice);
        EventBus.AddKeyEventListener(EventKeys.ALLProductionSpeedUP, ALLProductionSpeedUP);
        EventBus.AddKeyEventListener(EventKeys.ALLProductionSpeedUPBuffUp, ALLProductionSpeedUPBuffUp);
        EventBus.AddKeyEventListener(EventKeys.ALLProductionSpeedUpBuffDown, ALLProductionSpeedUpBuffDown);
        EventBus.AddKeyEventListener(EventKeys.ALLProductionPorfitsUP, ALLProductionPorfitsUP);
        EventBus.AddKeyEventListener(EventKeys.UpdateProductionCellData, UpdateProductionCellData);
        EventBus.AddKeyEventListener(EventKeys.ADDProductionManager, ADDProductionManager);
        EventBus.AddKeyEventListener(EventKeys.DisPlayAllManagersIcon, DisPlayAllManagersIcon);
        EventBus.AddKeyEventListener(EventKeys.ReduceCost, ReduceCost);
        EventBus.AddKeyEventListener(EventKeys.GetQuestLevel, GetQuestLevel);
        EventBus.AddKeyEventListener(EventKeys.CouponUp, CouponUp);
        EventBus.AddKeyEventListener(EventKeys.UpdateProductionLineMax, UpdateProductionLineMax);
        EventBus.AddKeyEventListener(EventKeys.RewardPrice, RewardPrice);
    }
}
