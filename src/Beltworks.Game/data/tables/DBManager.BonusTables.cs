/*
 * Reads the tables behind the bonuses: the flying bonuses and their triggers, the timed buffs, the
 * click-error bonus and the two wheels. Each loader turns rows into records and replaces a field
 * of GameDataUtils. A missing number column reads as zero, while one that holds something else
 * stops the load with a TableException.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

public sealed partial class DBManager
{
    public void LoadRandomBuffJson()
    {
        randomBuffList = ReadTable("RandomBuff", row => new RandomBuff
        {
            ID = row.Int("ID"),
            Animation = row.Int("Animation"),
            Window = row.Int("Window"),
            RewardType = row.Text("Reward_type"),
            RewardValue = row.Float("Reward_value"),
            RewardValue1 = row.Float("Reward_value1"),
            Weight = row.Int("Weight"),
            Bullion = row.Int("Bullion"),
            ResetTimes = row.Int("ResetTimes"),
            Expand_trigger = row.Float("Expand_trigger"),
            Expand_weight = row.Int("Expand_weight"),
            Lineexpand_trigger = row.Float("Lineexpand_trigger"),
            Lineexpand_weight = row.Int("Lineexpand_weight"),
            Allexpand_trigger = row.Float("Allexpand_trigger"),
            Allexpand_weight = row.Int("Allexpand_weight"),
            Reset_trigger = row.Float("Reset_trigger"),
            Reset_weight = row.Int("Reset_weight"),
            Upper_limit_per_reset = row.Int("Upper_limit_per_reset"),
        });
        // One counter per row, at the same position as its bonus. Loading the table again refills
        // all counters, even in the middle of a run.
        randomBuffRemainTimes = randomBuffList.ConvertAll(bonus => bonus.Upper_limit_per_reset);
    }

    public void LoadTriggerRandomBuffJson() => triggerRandomBuffList = ReadTable("TriggerBonus", row => new TriggerRandomBuff
    {
        ID = row.Int("ID"),
        Trigger_reset = row.Int("Trigger_reset"),
        Trigger_line = row.Int("Trigger_line"),
        Delay_time = row.Long("Delay_time"),
        Bonus_value = row.Int("Bonus_value"),
    });

    /// <summary>The table's members are matched to the buffs by position, whatever they are called.</summary>
    public void LoadAllBuffForJSON()
    {
        // The third member, for example, becomes the buff _buffName[2], so reordering the members
        // in the table swaps the buffs' values without any error.
        var rows = DeserializeObjectJsonObject("MyAllBuff").Members();
        // A short table is refused here; otherwise the last buffs would be absent from the
        // dictionary and fail only when looked up.
        RequireRows("MyAllBuff", rows.Count, _buffName.Length);
        // Take drops surplus members, whose index would run past the end of _buffName.
        _AllBuffsJsonDic = rows.Take(_buffName.Length).ToDictionary(
            row => _buffName[row.Index],
            row => new BaseBuff { duration = row.Long("duration"), Multi = row.Int("Multi"), deductBullion = row.Int("DeductBullion") });
    }

    public void LoadErrorBuffJSON()
    {
        // This table is a single object, and an array of rows is refused.
        var table = DeserializeObjectJsonObject("BrokenBuff");
        ErrorRandomBuffJson = new ClickErrorRandomBuff
        {
            AppearTimer = table.Int("AppearTimer"),
            TriggerTimes = table.Int("TriggerTimes"),
            CheckTimer = table.Float("CheckTimer"),
            ClickTimes = table.Float("ClickTimes"),
            rate1 = table.Float("rate1"),
            rate2 = table.Float("rate2"),
            award = table.Long("Award"),
        };
    }

    public void LoadTurnTableJSon()
    {
        turnTableInfoList0 = ReadTable("TurnTable0", Segment);
        turnTableInfoList1 = ReadTable("TurnTable1", Segment);

        static TurnTableInfo Segment(TableRow row) =>
            new() { ID = row.Int("ID"), rewards = row.Text("rewards"), value = row.Int("value"), weight = row.Int("weight") };
    }
}
