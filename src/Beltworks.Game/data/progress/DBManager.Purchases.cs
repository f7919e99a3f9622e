/*
 * Loads, resets and saves the current map's managers and its money and angel upgrades. The records
 * hold only ids and flags; costs and rewards are rebuilt from the world tables, which must be
 * loaded first. Each kind of upgrade has a full list, which is saved, and a short list of those on
 * show, which PutOnShow draws from it, so the short one is rebuilt after the full one. The upgrade
 * resets run the same builders with an absent record.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    private const int ShownUpgrades = 20;

    public void LoadManagersData_ProductionManagers() => RestoreList(SaveKeys.Managers, saved =>
    {
        if (!saved.Exists)
        {
            ReLoadManagersData();
            return;
        }

        var lastId = m_WorldProductionManagersDatas.Count - 1;
        // Hired managers come back as -1 and are dropped, so the list holds only those still on
        // offer. Entries of 2, hired, 2 and 5 give managers 2 and 5.
        m_ProductionManagersData = [.. saved.ReadFirst(lastId + 1, (entry, _) => ReadOffer(entry, lastId))
            .Where(id => id >= 0)
            .Distinct()
            .Select(NewManager)];

        // An empty list says that every manager was hired, and then each of them works on their line.
        if (saved.Count == 0 && !_linesWereLost && !Enumerable.Range(0, lastId + 1).All(IsAtWork))
        {
            // Makes Restore try the backup. The check reads m_ProductionData, so the lines must be
            // loaded before the managers; when they were lost it is skipped, because
            // ReconcileProgress then puts every manager back on offer.
            saved.Reject("its length");
        }
    });

    public void ReLoadManagersData() => m_ProductionManagersData = [.. m_WorldProductionManagersDatas.Select((_, id) => NewManager(id))];

    public void LoadMonyPayUpgradesData() => RestoreList(SaveKeys.MoneyUpgrades, BuildMoneyUpgrades);

    public void LoadAngelPayUpgradesData() => RestoreList(SaveKeys.AngelUpgrades, BuildAngelUpgrades);

    public void ReLoadMonyPayUpgradesData() => BuildMoneyUpgrades(SavedValue.Absent);

    public void ReLoadAngelPayUpgradesData() => BuildAngelUpgrades(SavedValue.Absent);

    public void AddTempUpgradesData() => m_UpgradesData = PutOnShow(m_MonyPayUpgradesData);

    public void AddTempAngelUpgradesData() => m_AngelUpgradesData = PutOnShow(m_AngelPayUpgradesData);

    public void SaveProductionManagersData() => PrefsCustom(SaveKeys.Managers, SaveWriter.ArrayText(m_ProductionManagersData, (save, manager) =>
    {
        save.Put("m_ID", manager.m_ID);
        save.Put("m_IsBuy", manager.m_IsBuy);
    }));

    public void SaveMonyPayUpgradsData() => PrefsCustom(SaveKeys.MoneyUpgrades, UpgradesText(m_MonyPayUpgradesData));

    public void SaveAngelPayUpgradsData() => PrefsCustom(SaveKeys.AngelUpgrades, UpgradesText(m_AngelPayUpgradesData));

    /// <summary>
    /// Finds the line that the manager belongs to and checks whether that line lists the manager's
    /// id.
    /// </summary>
    private static bool IsAtWork(int manager) => m_ProductionData[m_WorldProductionManagersDatas[manager].m_ProductID].m_ManagersIconID.Contains(manager);

    /// <summary>The manager that an entry puts on offer, or -1 for one already hired.</summary>
    private static int ReadOffer(SavedValue saved, int lastId)
    {
        // A hired manager's id is not used, so it may be missing, but one that is there is checked.
        var isHired = saved.Flag("m_IsBuy");
        // Only an offer must have an id. An offer without a usable one falls back to -1 and is
        // dropped like a hired manager.
        var id = (isHired ? saved : saved.Require("m_ID")).Int("m_ID", fallback: -1, max: lastId);
        return isHired ? -1 : id;
    }

    /// <summary>
    /// The id is the row's position in the world table, so reordering that table would turn saved
    /// ids into other managers.
    /// </summary>
    private static ProductionManagers NewManager(int id)
    {
        var row = m_WorldProductionManagersDatas[id];
        return new ProductionManagers
        {
            m_ID = id,
            m_ProductID = row.m_ProductID,
            m_CostType = row.m_CostType,
            m_Cost = TableAmount(row.m_Cost, row.m_CostIndex),
            m_FunctionType = row.m_FunctionType,
            m_CostRatio = row.m_CostRatio,
        };
    }

    /// <summary>Rows past the end of a saved list join at the next reset.</summary>
    private static List<UpgradesData> BuildUpgrades(List<WorldUpgradesData> rows, SavedValue saved, bool paidWithMoney)
    {
        // Saved entries beyond the table are read just to find damage in them; the values are
        // thrown away.
        saved.CheckFrom(rows.Count, (entry, _) => (entry.Flag("m_IsHave"), entry.Flag("m_IsBuy")));
        // With 40 rows and 30 saved entries, 30 upgrades are built; an absent record gives all 40.
        // The reward is rounded up first because BigInteger alone would cut 2.5 down to 2, while
        // the ceiling makes it 3.
        return [.. rows.Take(saved.Exists ? saved.Count : rows.Count).Select(row => new UpgradesData
        {
            m_IsHave = saved[row.m_ID].Flag("m_IsHave"),
            m_IsBuy = saved[row.m_ID].Flag("m_IsBuy"),
            m_IsMonyPay = paidWithMoney,
            m_ID = row.m_ID,
            m_InProductID = row.ProductionID,
            m_RewardType = row.RewardType,
            m_RewardProfit_Original = row.Reward,
            m_RewardProfit = new BigInteger(MathF.Ceiling(row.Reward)),
            m_Cost_Original = row.Cost,
            m_CostIndex_Original = row.CostIndex,
            m_Cost = TableAmount(row.Cost, row.CostIndex),
        })];
    }

    /// <summary>
    /// Picks the first 20 upgrades that are not bought, in list order. With 30 upgrades, of which 0
    /// and 3 are bought, it returns 1, 2 and 4 to 21.
    /// </summary>
    private static List<UpgradesData> PutOnShow(List<UpgradesData> all)
    {
        List<UpgradesData> shown = [];
        for (var i = 0; i < all.Count && shown.Count < ShownUpgrades; i++)
        {
            if (!all[i].m_IsBuy)
            {
                // The with expression makes a copy, which has to go back into the full list, or
                // the new m_IsHave would be missing from the save.
                all[i] = all[i] with { m_IsHave = true };
                shown.Add(all[i]);
            }
        }

        return shown;
    }

    /// <summary>
    /// No id is stored. BuildUpgrades uses the row's id as the position of its entry, so the list
    /// must stay in the order of the ids.
    /// </summary>
    private static string UpgradesText(List<UpgradesData> upgrades) => SaveWriter.ArrayText(upgrades, (save, upgrade) =>
    {
        save.Put("m_IsBuy", upgrade.m_IsBuy);
        save.Put("m_IsHave", upgrade.m_IsHave);
    });

    private void BuildMoneyUpgrades(SavedValue saved)
    {
        m_MonyPayUpgradesData = BuildUpgrades(m_WorldUpgradesData, saved, paidWithMoney: true);
        AddTempUpgradesData();
    }

    private void BuildAngelUpgrades(SavedValue saved)
    {
        m_AngelPayUpgradesData = BuildUpgrades(m_WorldAngelUpgradesData, saved, paidWithMoney: false);
        AddTempAngelUpgradesData();
    }
}
