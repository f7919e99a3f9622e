/*
 * Damages saved values in many ways and checks what a launch makes of them. The usual path is to
 * save a known state, copy it with BackUp, damage the live store and call Launch, which loads as a
 * new process would. A test then looks at the restored state, at the single notice to the player
 * and at the copy kept of the damaged data. Tests without a backup check that only the damaged
 * part starts afresh. Put, Lengthen and Damage edit the saved JSON for them.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class DamagedSaveTests : DataFixture
{
    /// <summary>
    /// xUnit builds a new instance for each case, so every one starts from this save: 5000 money, 7
    /// medals and manager 0 gone, which leaves 29. These differ from a fresh start, so a restored
    /// save can be told from a new one.
    /// </summary>
    public DamagedSaveTests()
    {
        LaunchPastTutorial();
        (m_CurrentMoney, m_MedalCount) = (5000, 7);
        m_ProductionManagersData.RemoveAt(0);
        Db.SaveData();
    }

    [Theory]
    [InlineData("{\"m_TotalClaims\":")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("{\"m_CurrentMony\":\"\\ud800\"}")]
    [InlineData(3f)]
    [InlineData(null)]
    public void ADamagedValueComesFromTheBackup(object? damaged)
    {
        // The backup has to be taken before the damage, or it would hold the damaged value too.
        BackUp();
        Store.Values.Remove(SaveKeys.User);
        // Null stands for a value that is missing altogether, so the key then stays removed.
        if (damaged is not null)
        {
            Store.Values[SaveKeys.User] = damaged;
        }

        Launch();
        Assert.Equal(5000, m_CurrentMoney);
        Assert.Single(Notices);
        Assert.True(Store.HasDamagedCopy);
    }

    /// <summary>Members that play reads only at times, or not at all: past the end of what a table or the game uses, or under a condition.</summary>
    [Theory]
    [InlineData(SaveKeys.Universal, "isOpenEvent", "7")]
    [InlineData(SaveKeys.Universal, "EventDataOption/4/Event_Ranking", "\"x\"")]
    [InlineData(SaveKeys.Universal, "UnLockCapitalSceneName/7/UnLockScene7", "7")]
    [InlineData(SaveKeys.Universal, "UnLockCapitalSceneName/7/UnLockScene7", "\"NOWHERE\"")]
    [InlineData(SaveKeys.User, "m_SkipFreeCount/4/m_Count_4", "\"x\"")]
    [InlineData(SaveKeys.Lines, "15/m_IsAuto", "7")]
    [InlineData(SaveKeys.Lines, "0/m_ManagersIconID/30/ID30", "\"x\"")]
    [InlineData(SaveKeys.Managers, "0", """{"m_ID":"x","m_IsBuy":true}""")]
    [InlineData(SaveKeys.Managers, "30/m_ID", "\"x\"")]
    [InlineData(SaveKeys.MoneyUpgrades, "+/m_IsBuy", "7")]
    [InlineData(SaveKeys.AngelUpgrades, "+/m_IsHave", "7")]
    [InlineData(SaveKeys.Quests, "+/m_ID", "\"x\"")]
    [InlineData(SaveKeys.Quests, "0/m_LineQuestData/+/m_IsUnLock", "7")]
    [InlineData(SaveKeys.Buffs, "+/Multi", "\"x\"")]
    [InlineData(SaveKeys.Challenges, "+/m_IsCompleted", "7")]
    [InlineData(SaveKeys.Chests, "+/m_IsCompleted", "7")]
    [InlineData(SaveKeys.DailyBonus, "+/m_IsCompleted", "7")]
    [InlineData(SaveKeys.Leaderboard, "1000/rank", "\"x\"")]
    [InlineData(SaveKeys.EventRewards, "+/finish", "7")]
    [InlineData(SaveKeys.EventRewards, "0/rewards/+/rewardNum6", "\"x\"")]
    public void AMemberThatPlayDoesNotUseIsStillCheckedAndComesFromTheBackup(string key, string path, string damaged)
    {
        // The reward tiers are only saved on an event map, yet they are read on every map.
        CapitalScene = FirstEventMap;
        Db.SaveUserEventRewardData();
        CapitalScene = 0;
        BackUp();
        Edit(key, json => Put(json, path, JsonNode.Parse(damaged)));
        Launch();
        // The live value must equal the backup again, so the damage is gone from the store and not
        // just passed over in memory.
        Assert.Equal(Store.Backup[key], Store.Values[key]);
        Assert.Single(Notices);
        Assert.True(Store.HasDamagedCopy);
    }

    /// <summary>
    /// The older layout has one cell fewer after the ten lines. Removing cell 10 and numbering the
    /// rest 10 to 13 again turns the current save into such a layout.
    /// </summary>
    [Fact]
    public void EverySkipCellOfAnOlderLayoutIsCheckedThoughTheyAreAllMadeFromTheLast()
    {
        Edit(SaveKeys.Lines, cells =>
        {
            cells.AsArray().RemoveAt(10);
            for (var id = 10; id < 14; id++)
            {
                cells[id]!["m_ProductionID"] = id;
            }
        });
        BackUp();
        // The damaged cell is the first after the lines, not the last one from which the new cells
        // are made, so only a check of every cell can find it.
        Edit(SaveKeys.Lines, cells => cells[10]!["m_IsSkip"] = 7);
        Launch();

        // The lines are written over in the present layout, so only the copy keeps the damage.
        Assert.True(m_ProductionData[10].m_IsCostOffItem);
        Assert.Single(Notices);
        Assert.True(Store.HasDamagedCopy);
    }

    [Theory]
    [InlineData(SaveKeys.Universal, "isOpenEvent", "true")]
    [InlineData(SaveKeys.Universal, "EventDataOption/4", "{}")]
    [InlineData(SaveKeys.Managers, "0", """{"m_IsBuy":true}""")]
    [InlineData(SaveKeys.Challenges, "+/m_IsCompleted", "true")]
    [InlineData(SaveKeys.Quests, "0/m_LineQuestData/+", "{}")]
    public void ASoundMemberThatPlayDoesNotUseIsNoDamage(string key, string path, string sound)
    {
        // No backup is made here: a sound value must load without a notice, even where play has no
        // use for it.
        Edit(key, json => Put(json, path, JsonNode.Parse(sound)));
        Launch();
        Assert.Empty(Notices);
    }

    [Theory]
    [InlineData(SaveKeys.Lines)]
    [InlineData(SaveKeys.Managers)]
    public void AnEmptyListThatContradictsTheRestComesFromTheBackup(string key)
    {
        // Level 40 marks the saved lines. An empty list is valid JSON, so it is only found out by
        // comparing it with the rest of the save.
        m_ProductionData[0] = m_ProductionData[0] with { m_ProductionLevel = 40 };
        Db.SaveData();
        BackUp();
        Store.SetString(key, "[]");
        Launch();
        Assert.Equal((40, 29), (m_ProductionData[0].m_ProductionLevel, m_ProductionManagersData.Count));
        Assert.Single(Notices);
        Assert.True(Store.HasDamagedCopy);
    }

    /// <summary>
    /// The damaged values are a letter O among digits, a month 13, a number where text belongs and
    /// text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("GatherImdex2", "1900000000", "19000O0000")]
    [InlineData("EventAgainTimeSpan", "2030-03-04 00:00:00", "2030-13-04 00:00:00")]
    [InlineData("TurnTable", "2030-03-04 09:00:00", 3f)]
    [InlineData("GlobalBGM", 0f, "loud")]
    public void ADamagedTimestampOrSettingIsCopiedBeforeItIsReplaced(string key, object sound, object damaged)
    {
        (Store.Backup[key], Store.Values[key]) = (sound, damaged);
        Launch();
        Assert.Equal((sound, true), (Store.Values[key], Store.HasDamagedCopy));
    }

    [Fact]
    public void WithoutABackupOnlyWhatIsDamagedStartsFresh()
    {
        Edit(SaveKeys.User, user => (user["m_CurrentMony"], user["m_ChallengeChestIndex"]) = ("5x", 999));
        Edit(SaveKeys.Managers, managers => managers[0]!["m_ID"] = 999);
        Launch();
        // Money falls back to its start value of 1000 while the medals stay at 7, and the chest
        // index 999 is brought down to the last chest. The constructor removed manager 0 and the
        // damaged entry was manager 1, so the list now begins with 2.
        Assert.Equal((1000, 7, m_ChallengeChestData.Count - 1, 2), ((int)m_CurrentMoney, m_MedalCount, m_ChallengeChestIndex, m_ProductionManagersData[0].m_ID));
        Assert.Single(Notices);
    }

    [Fact]
    public void AnotherMapIsMendedAtLaunchWhileItsBackupStillExists()
    {
        GoToMap(1);
        m_MedalCount = 3;
        Db.SaveData();
        BackUp();
        Store.SetString("World2UserData", "{");
        Launch();
        // The launch ends on map 0 with its 7 medals, while the record of map 1 already has its 3
        // back in the store, without that map being entered.
        Assert.Equal((0, 7, 3), (CapitalScene, m_MedalCount, (int)Saved("World2UserData")["m_MedalCount"]!));
    }

    [Fact]
    public void LostLinesBringTheirManagersBackAndALostPlayerRecordDoesNotRestartTheTutorial()
    {
        GoToMap(1);
        Db.SaveData();
        Store.SetString(SaveKeys.Lines, "[]");
        Store.SetString(SaveKeys.Universal, "?");
        Launch();
        // Manager 0 was missing from the save, so finding it first shows that the managers were
        // reset together with the lines.
        Assert.Equal((15, 0, false), (m_ProductionData.Count, m_ProductionManagersData[0].m_ID, IsinGuidance));
        Assert.Equal(["FIRSTSCENE", "SECONDSCENE"], UnLockCapitalSceneName);
    }

    [Fact]
    public void RandomDamageLeavesAPlayableStateThatIsMendedForGood()
    {
        string[] junk = ["null", "-7", "1e300", "4000000000", "\"x\"", "\"-5\"", "true", "[]", "{}", "[1]", "0", "99"];
        // Every round damages the same sound values, so damage doesn't pile up from round to
        // round.
        var good = Store.Values.ToDictionary();
        string[] keys = [.. SaveKeys.PerMap, SaveKeys.Universal, SaveKeys.DailyBonus];
        for (var round = 0; round < 60; round++)
        {
            foreach (var key in keys)
            {
                Store.Values[key] = good[key];
                // The junk is parsed anew each time because a JsonNode can have only one parent.
                Edit(key, json => Damage(json, JsonNode.Parse(junk[Random.Next(junk.Length)])));
            }

            Launch();
            Assert.Equal(Enumerable.Range(0, 15), m_ProductionData.Select(cell => cell.m_ProductionID));
            Assert.All(m_ProductionData, cell => Assert.True(cell.m_StartOutTime > 0 && cell.m_StartCost > 0 && cell.m_ProductionLevel >= 0));
            Assert.Equal((4, 4, 11), (m_SkipFreeCount.Count, _eventOptionDataList.Count, m_QuestData.Count));
            // A reset followed by a launch must bring no notice, so no damage may survive in what
            // the game saves itself.
            Db.ReSetGame();
            Launch();
            Assert.Empty(Notices);
        }
    }

    /// <summary>Puts a value at a path such as "0/m_LineQuestData/+/m_IsUnLock", lengthening arrays with copies of their last element.</summary>
    private static void Put(JsonNode node, string path, JsonNode? value)
    {
        var steps = path.Split('/');
        // All steps but the last lead down to the container; the last one names the place to write
        // to.
        foreach (var step in steps[..^1])
        {
            node = node is JsonArray items ? items[Lengthen(items, step)]! : node[step]!;
        }

        if (node is JsonArray array)
        {
            array[Lengthen(array, steps[^1])] = value;
        }
        else
        {
            node[steps[^1]] = value;
        }
    }

    private static int Lengthen(JsonArray items, string step)
    {
        // A plus means the place just past the end. In a list of 5, "+" adds one element and
        // returns 5, while "7" adds three and returns 7.
        var index = step == "+" ? items.Count : int.Parse(step, CultureInfo.InvariantCulture);
        while (items.Count <= index)
        {
            // The copy must be a deep clone, as a node that already has a parent can't be added
            // again. An empty list, or one ending in null, gets an empty object instead.
            items.Add(items.LastOrDefault()?.DeepClone() ?? new JsonObject());
        }

        return index;
    }

    /// <summary>
    /// Picks one child at random. A filled container is entered four times out of five; otherwise
    /// the child is replaced three times out of four and removed once. The node must have at least
    /// one child, which is why empty containers are never entered.
    /// </summary>
    private void Damage(JsonNode node, JsonNode? junk)
    {
        JsonNode?[] children = node is JsonObject members ? [.. members.Select(member => member.Value)] : [.. node.AsArray()];
        var index = Random.Next(children.Length);
        if (children[index] is (JsonObject { Count: > 0 } or JsonArray { Count: > 0 }) and { } inner && Random.Next(5) > 0)
        {
            Damage(inner, junk);
        }
        else if (Random.Next(4) > 0)
        {
            node[index] = junk;
        }
        else
        {
            (node as JsonObject)?.RemoveAt(index);
            (node as JsonArray)?.RemoveAt(index);
        }
    }
}
