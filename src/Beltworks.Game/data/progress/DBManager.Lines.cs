/*
 * Restores and saves the production cells: one for each row of m_WorldProductionDatas, followed by
 * the offer cells. A cell's position decides its kind, so ReadCells first builds a fresh list from
 * the table, and ReadCell then lays each saved cell over the fresh one it corresponds to. The line
 * and manager tables must therefore be loaded before LoadLevelData_Production runs. WriteCell and
 * ReadCell share their field names as plain text, so a name changed in one must change in the
 * other.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int MaxSpeedSteps = 10_000;

    /// <summary>
    /// Set anew by each load. It is true when something was stored for the lines but was too short
    /// to use; a map with nothing stored starts fresh without it.
    /// </summary>
    private bool _linesWereLost;

    public void LoadLevelData_Production()
    {
        var wasStored = WasStored(SaveKeys.OfCurrentMap(SaveKeys.Lines));
        RestoreList(SaveKeys.Lines, saved =>
        {
            // A list shorter than SkipCellCount is dropped whole and all cells start fresh. A
            // longer one is used even if its length is wrong, so that the cells it does hold are
            // kept.
            var isUsable = saved.Count >= SkipCellCount;
            m_ProductionData = ReadCells(isUsable ? saved : SavedValue.Absent);
            _linesWereLost = wasStored && !isUsable;

            // The game always writes every cell, so a stored list too short to read, even an empty one, was damaged.
            if (saved.Exists && !isUsable)
            {
                saved.Reject("its length");
            }
        });
    }

    public void SaveProductionData() => PrefsCustom(SaveKeys.Lines, SaveWriter.ArrayText(m_ProductionData, WriteCell));

    private static List<OptionData> ReadCells(SavedValue saved)
    {
        List<OptionData> fresh = [.. m_WorldProductionDatas.Select((_, id) => NewLine(id))];
        var lines = fresh.Count;
        // The offers are made from the last line, so the lines have to be in the list already.
        fresh.AddRange(OfferCells(fresh[^1]));

        // Saves from before the cost-off cell end with the skip cells alone. All the offers are made from the last,
        // but the others are checked too.
        var isOldLayout = saved.Count == lines + SkipCellCount;
        if (isOldLayout)
        {
            // In the fresh list the skip cells stand one place further on than in the old layout,
            // hence id + 1. The number is set back to id because ReadCell compares it with the
            // saved one. With 10 lines, old cell 10 is read against fresh cell 11, renumbered to
            // 10.
            var skips = Enumerable.Range(lines, SkipCellCount).Select(id => ReadCell(saved[id], fresh[id + 1] with { m_ProductionID = id })).ToList();
            return [.. fresh.Take(lines).Select((line, id) => ReadCell(saved[id], line)), .. OfferCells(skips[^1])];
        }

        // A cell is what its position makes it, so one past the last is no cell at all.
        if (saved.Exists && saved.Count != fresh.Count)
        {
            saved.Reject("its length");
        }

        // After a wrong length the cells are still read one by one: a position without a saved
        // cell keeps its fresh one, and saved cells past the fresh list are left out.
        return [.. fresh.Select((cell, id) => ReadCell(saved[id], cell))];
    }

    /// <summary>A saved cell. What a cell is follows from its position, so that and anything unreadable come from the fresh one.</summary>
    private static OptionData ReadCell(SavedValue saved, OptionData fresh)
    {
        // Leaving here, before any required field is asked for, keeps an absent cell from being
        // treated as one with missing fields.
        if (!saved.Exists)
        {
            return fresh;
        }

        // Read ahead of the other fields because it is also the fallback for m_LastSaveOutTime.
        var cycle = saved.Require("m_StartOutTime").Float("m_StartOutTime", fresh.m_StartOutTime, ShortestTableCycle, LongestCycle);
        // Expect is used where the position fixes the value, the other readers where play can
        // change it. A cell that starts unlocked must be saved unlocked; only one that starts
        // locked may be either. m_SkipID and m_IsSkip vary on the cost-off cell alone. The minimum
        // for m_StartCost is the sign of the fresh cost: 1 when that is positive, so a saved 0 is
        // out of range, and 0 when the fresh cost is itself 0.
        return new OptionData
        {
            m_ProductionID = saved.Expect("m_ProductionID", fresh.m_ProductionID),
            m_ProductionLevel = saved.Int("m_ProductionLevel"),
            m_QuestStartLevel = saved.Int("m_QuestStartLevel"),
            m_IsLock = fresh.m_IsLock ? saved.Flag("m_IsLock") : saved.Expect("m_IsLock", false),
            m_IsAuto = saved.Flag("m_IsAuto"),
            m_IsCostReduction10 = saved.Flag("m_IsCostReduction10"),
            m_IsCostReduction99 = saved.Flag("m_IsCostReduction99"),
            m_IsDisPlayPersecondPrice = saved.Flag("m_IsDisPlayPersecondPrice"),
            m_SkipID = fresh.m_IsCostOffItem ? saved.Int("m_SkipID", max: SkipCellCount - 1) : saved.Expect("m_SkipID", fresh.m_SkipID),
            m_IsSkip = fresh.m_IsCostOffItem ? saved.Flag("m_IsSkip") : saved.Expect("m_IsSkip", fresh.m_IsSkip),
            m_IsCostOffItem = saved.Expect("m_IsCostOffItem", fresh.m_IsCostOffItem),
            m_IsCouponUp = saved.Flag("m_IsCouponUp"),
            m_CouponUpCount = saved.Int("m_CouponUpCount", max: MaxCouponUps),
            m_CouponPrifit = saved.Amount("m_CouponPrifit", fresh.m_CouponPrifit, min: 1),
            m_StartCost = saved.RequiredAmount("m_StartCost", fresh.m_StartCost, min: fresh.m_StartCost.Sign),
            m_RealNumber = saved.RequiredAmount("m_RealNumber", fresh.m_RealNumber),
            m_CurrentCost = saved.RequiredAmount("m_CurrentCost", fresh.m_CurrentCost),
            m_CostMultiple = saved.Float("m_CostMultiple"),
            m_StartPrice = saved.RequiredAmount("m_StartPrice", fresh.m_StartPrice),
            m_CurrentPrice = saved.RequiredAmount("m_CurrentPrice", fresh.m_CurrentPrice),
            m_StartOutTime = cycle,
            m_LastSaveOutTime = saved.Float("m_LastSaveOutTime", cycle, ShortestTableCycle, LongestCycle),
            m_CurrentOutTime = saved.Float("m_CurrentOutTime", 0, -LongestCycle, LongestCycle),
            m_CurrentPirceProfit = ReadFactor(saved, "m_CurrentPirceProfit"),
            m_CurrentCostProfit = saved.Float("m_CurrentCostProfit"),
            m_LineSpeedProfit = ReadFactor(saved, "m_LineSpeedProfit"),
            m_IsSpeedMax = saved.Flag("m_IsSpeedMax"),
            m_PersecondPrice = saved.RequiredAmount("m_PersecondPrice", fresh.m_PersecondPrice),
            m_addSpeedBuff = saved.Int("m_addSpeedBuff", 0, -MaxSpeedSteps, MaxSpeedSteps),
            m_QuestLevel = saved.Int("m_QuestLevel"),
            m_ManagersIconID = ReadHiredManagers(saved.Require("m_ManagersIconID").Array("m_ManagersIconID")),
        };
    }

    private static List<int> ReadHiredManagers(SavedValue saved)
    {
        var managers = m_WorldProductionManagersDatas.Count;
        // Both the number of slots and the IDs are bounded by the manager table: with 8 managers,
        // at most 8 entries are taken, each with an ID from 0 to 7.
        return saved.ReadFirst(managers, (entry, slot) => entry.Int($"ID{slot}", max: managers - 1));
    }

    private static void WriteCell(SaveWriter save, OptionData cell)
    {
        save.Put("m_ProductionID", cell.m_ProductionID);
        save.Put("m_ProductionLevel", cell.m_ProductionLevel);
        save.Put("m_QuestStartLevel", cell.m_QuestStartLevel);
        save.Put("m_IsLock", cell.m_IsLock);
        save.Put("m_IsAuto", cell.m_IsAuto);
        save.Put("m_IsClickIng", cell.m_IsClickIng);
        save.Put("m_IsCostReduction10", cell.m_IsCostReduction10);
        save.Put("m_IsCostReduction99", cell.m_IsCostReduction99);
        save.Put("m_IsDisPlayPersecondPrice", cell.m_IsDisPlayPersecondPrice);
        save.Put("m_SkipID", cell.m_SkipID);
        save.Put("m_IsSkip", cell.m_IsSkip);
        save.Put("m_IsCostOffItem", cell.m_IsCostOffItem);
        save.Put("m_IsCouponUp", cell.m_IsCouponUp);
        save.Put("m_CouponUpCount", cell.m_CouponUpCount);
        save.Put("m_CouponPrifit", cell.m_CouponPrifit);
        save.Put("m_StartCost", cell.m_StartCost);
        save.Put("m_RealNumber", cell.m_RealNumber);
        save.Put("m_CurrentCost", cell.m_CurrentCost);
        save.Put("m_CostMultiple", cell.m_CostMultiple);
        save.Put("m_StartPrice", cell.m_StartPrice);
        save.Put("m_CurrentPrice", cell.m_CurrentPrice);
        save.Put("m_StartOutTime", cell.m_StartOutTime);
        save.Put("m_LastSaveOutTime", cell.m_LastSaveOutTime);
        save.Put("m_CurrentOutTime", cell.m_CurrentOutTime);
        save.Put("m_CurrentPirceProfit", cell.m_CurrentPirceProfit);
        save.Put("m_CurrentCostProfit", cell.m_CurrentCostProfit);
        save.Put("m_LineSpeedProfit", cell.m_LineSpeedProfit);
        save.Put("m_IsSpeedMax", cell.m_IsSpeedMax);
        save.Put("m_PersecondPrice", cell.m_PersecondPrice);
        save.Put("m_addSpeedBuff", cell.m_addSpeedBuff);
        save.Put("m_QuestLevel", cell.m_QuestLevel);
        // ReadHiredManagers looks each entry up by its slot, as ID0, ID1 and so on, so the prefix
        // and the order must stay as they are.
        save.PutNumbered("m_ManagersIconID", "ID", cell.m_ManagersIconID);
    }
}
