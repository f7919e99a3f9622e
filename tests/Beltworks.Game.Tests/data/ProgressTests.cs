/*
 * Checks how player progress goes into the store and comes back from it: start values, defaults
 * for older saves, separate progress per map, a reset and migration. A test first prepares tables
 * or stored strings, calls Launch or LaunchPastTutorial, and then reads the static members of
 * GameDataUtils, which the game and the tests share. Edits to the store therefore have to come
 * before the Launch that is to read them. Edits to the static members have to come after one
 * launch and before the save, map change or reset under test.
 */
using System.Text.Json.Nodes;
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class ProgressTests : DataFixture
{
    [Fact]
    public void DuringTheTutorialOnlySettingsAreSaved()
    {
        Launch();
        Db.SaveData();
        Assert.True(IsinGuidance && NotGuideQuest);
        Assert.Equal(["mLanguage"], Store.Values.Keys);
        // One commit in total covers both the launch and the save, so a launch that committed
        // something of its own as well would fail here.
        Assert.Equal(1, Store.Commits);
    }

    [Fact]
    public void ANewPlayerStartsFromTheStartValues()
    {
        Launch();
        // A cast from BigInteger to int throws on overflow instead of wrapping, so a start value
        // that is far too large fails here too.
        Assert.Equal((1000, 1000, 0, 0), ((int)m_CurrentMoney, (int)m_LifetimeEarnings, (int)m_CurrentAngel, (int)m_CurrentBrick));
        Assert.All([m_AllProfits, m_AngelProfits, m_AllProductionProfits, m_BuffTempProfits, m_MaxSpeedProfits], factor => Assert.Equal(1, factor));
        Assert.Equal((0.02f, 14_400.0, 1, BigInteger.Pow(10, 36)), (m_AngelPercentage, m_TimeChestCD, m_AllCouponUpCount, m_CurrentChangeCouponCost));
        Assert.Equal([0, 0, 0, 0], m_SkipFreeCount);
        Assert.Equal((true, false, true, -1), (NotOpenedDoubleCash, NotOpenedQuestView, NotOpenedMapButton, guideScoreIndex));
        // The second date is the midnight that follows the host's current time, not a time 24
        // hours ahead.
        Assert.Equal((DateTime.MinValue, Host.Now.Date.AddDays(1)), (m_DailyBonusSaveTime, m_DailyChallengeSaveTime));
        Assert.Equal((-1, -1, false, true), (CurrentEventScene, previousEventScene, isOpenEvent, isReAward));
        Assert.Equal(["FIRSTSCENE"], UnLockCapitalSceneName);
        Assert.Contains(m_UserName, DBManager.UserName);
        Assert.InRange(m_CurrentEventRank, 2900, 3300);
    }

    [Fact]
    public void MembersThatAnOlderSaveLacksTakeTheirDefaults()
    {
        LaunchPastTutorial();
        // The members are taken out, not set to zero. The coupon count then loads as 1 and the
        // rank falls in 2900 to 3300, but the angel percentage becomes 0 and not the 0.02 of a new
        // player.
        Edit(SaveKeys.User, user => Array.ForEach(["m_AllCouponUpCount", "m_CurrentEventRank", "m_AngelPercentage"], name => user.AsObject().Remove(name)));
        Edit(SaveKeys.Universal, player =>
        {
            // The scenes are stored as objects here, and the load has to come back to FIRSTSCENE
            // alone, so SECONDSCENE does not survive. The false isReAward is stored together with
            // a previousEventScene of -1 and is expected to load as true.
            player["UnLockCapitalSceneName"] = JsonNode.Parse("""[{"UnLockScene0":"FIRSTSCENE"},{"UnLockScene0":"SECONDSCENE"}]""");
            (player["isReAward"], player["previousEventScene"]) = (false, -1);
        });
        Edit(SaveKeys.Lines, cells => Array.ForEach(["m_LastSaveOutTime", "m_CouponPrifit"], name => cells[3]!.AsObject().Remove(name)));
        Store.SetString(SaveKeys.Leaderboard, "[]");
        Table("EventRewardData", 3, "{'lowRank':1,'highRank':10,'rewardNum_0':1,'rewardNum_1':2,'rewardNum_2':3,'rewardNum_3':4,'rewardNum_4':5,'rewardNum_5':6}");
        // Stored rewards are laid over the table row: 9 replaces the first number, and the two
        // empty objects leave the table's 2 and 3, which gives 9, 2, 3. The third row has no
        // stored entry and stays unfinished.
        Store.SetString(SaveKeys.EventRewards, """[{"finish":true,"rewards":[{"rewardNum0":9},{},{}]},{"lowRank":7}]""");
        Launch();

        Assert.Equal((1, 0f, true), (m_AllCouponUpCount, m_AngelPercentage, isReAward));
        Assert.InRange(m_CurrentEventRank, 2900, 3300);
        Assert.Equal(["FIRSTSCENE"], UnLockCapitalSceneName);
        // A missing m_LastSaveOutTime takes the cell's own m_StartOutTime, while a missing
        // m_CouponPrifit becomes 1000.
        Assert.Equal((m_ProductionData[3].m_StartOutTime, 1000), (m_ProductionData[3].m_LastSaveOutTime, (int)m_ProductionData[3].m_CouponPrifit));
        Assert.Empty(m_EventRankData);
        Assert.Equal([9, 2, 3], m_EventRewardData[0].rewards);
        Assert.Equal((true, 7, false), (m_EventRewardData[0].finish, m_EventRewardData[1].lowRank, m_EventRewardData[2].finish));
        Assert.Empty(Notices);
    }

    [Fact]
    public void ProgressSurvivesARelaunchPerMap()
    {
        LaunchPastTutorial();
        // A double ends near 1.8e308 and has about 16 digits, so the final 1 survives only if the
        // amount is stored and read as a whole number.
        var fortune = BigInteger.Pow(10, 1000) + 1;
        (m_CurrentMoney, m_CurrentBrick, m_TimeChestCD, m_GuideIndex, NotOpenedReset) = (fortune, 12, 1234.6, 11, false);
        m_ProductionData[2] = m_ProductionData[2] with { m_ProductionLevel = 77, m_IsClickIng = true, m_ManagersIconID = [2, 12] };
        m_ProductionManagersData.RemoveAll(manager => manager.m_ID != 3);
        m_MonyPayUpgradesData[0] = m_MonyPayUpgradesData[0] with { m_IsBuy = true };
        m_ChallengeData = m_ChallengeData.ConvertAll(challenge => challenge with { m_IsCompleted = true });
        _AllBuffsList["DoubleCash"] = new BaseBuff { duration = 90, Multi = 2 };
        _eventOptionDataList[1].AddCouponCount[9] = 4;
        // No SaveData comes before this move, so the first map's values can reach the relaunch
        // only if the move itself stores them.
        GoToMap(3);
        // Money belongs to a map and starts again at 1000, while the 12 bricks are shared and come
        // along.
        Assert.Equal((1000, 12), ((int)m_CurrentMoney, (int)m_CurrentBrick));
        m_EventRewardData[1] = m_EventRewardData[1] with { finish = true };
        Db.SaveData();

        Launch();
        // Some values return changed: 1234.6 seconds are rounded to 1235, and guide index 11 comes
        // back as 8. The fortune shows that the relaunch begins on the first map, although the
        // last save was made on map 3.
        Assert.Equal((fortune, 1235.0, 8, false), (m_CurrentMoney, m_TimeChestCD, m_GuideIndex, NotOpenedReset));
        Assert.Equal((77, false), (m_ProductionData[2].m_ProductionLevel, m_ProductionData[2].m_IsClickIng));
        Assert.Equal([2, 12], m_ProductionData[2].m_ManagersIconID);
        Assert.Equal(3, Assert.Single(m_ProductionManagersData).m_ID);
        Assert.Equal(Enumerable.Range(1, 20), m_UpgradesData.Select(upgrade => upgrade.m_ID));
        // With each challenge completed, the index stays on the last one instead of running past
        // the end of the list.
        Assert.Equal(m_ChallengeData.Count - 1, m_ChallengeIndex);
        Assert.Equal((90, 4, true), (_AllBuffsList["DoubleCash"].duration, _eventOptionDataList[1].AddCouponCount[9], m_EventRewardData[1].finish));
        Assert.Equal("1000", (string?)Saved("World4UserData")["m_CurrentMony"]);
        Assert.Empty(Notices);
    }

    [Fact]
    public void QuittingHalfWayThroughAMapChangeDoesNotSaveOneMapAsAnother()
    {
        LaunchPastTutorial();
        // Changing the number alone imitates the moment when the new map is chosen but the old
        // map's data is still in memory. Map 1 saves under World2, as the key counts from one.
        CapitalScene = 1;
        Db.SaveData();
        Assert.False(Store.HasKey("World2UserData"));
    }

    /// <summary>
    /// A running speed-up of 2 halves the cycle, even with one second left: 3 becomes 1.5 and 2.5
    /// becomes 1.25. Half of 0.4 would be 0.2, but the cycle is expected to be 0.25 with a speed
    /// profit of 2.
    /// </summary>
    [Theory]
    [InlineData("0.4", 10, 0.25f, 2, 24_000)]
    [InlineData("3", 10, 1.5f, 1, 3000)]
    [InlineData("2.5", 1, 1.25f, 1, 3000)]
    [InlineData("2.5", 0, 2.5f, 1, 2000)]
    public void AResetKeepsCouponUpgradesAndARunningSpeedUp(string tableCycle, int speedUpLeft, float cycle, int speedProfit, int perSecond)
    {
        Table("ProductionData", 10, $"{{'LockExPandCost':'1','Cost':'2','CostIndex':'0','CostMultiple':'1.1','Price':'6','PriceInedx':'0','StartTime':'{tableCycle}'}}");
        Launch();
        _AllBuffsList["SpeedUp"] = new BaseBuff { duration = speedUpLeft, Multi = speedUpLeft > 0 ? 2 : 0 };
        m_ProductionData[9] = m_ProductionData[9] with { m_ProductionLevel = 50, m_IsLock = false, m_CouponUpCount = 3 };
        m_QuestData[1].m_LineQuestData[0] = m_QuestData[1].m_LineQuestData[0] with { m_IsUnLock = true };
        Db.ReSetGame();

        var line = m_ProductionData[9];
        Assert.Equal((0, true, 3, 3), (line.m_ProductionLevel, line.m_IsLock, line.m_CouponUpCount, m_ProductionData[14].m_CouponUpCount));
        Assert.Equal((cycle, speedProfit, perSecond), (line.m_StartOutTime, (int)line.m_LineSpeedProfit, (int)line.m_PersecondPrice));
        Assert.False(m_QuestViewData[1].m_QuestData[0].m_LineQuestData[0].m_IsUnLock);
    }

    [Fact]
    public void OlderSavesAreMigrated()
    {
        LaunchPastTutorial();
        Store.Values.Remove(SaveKeys.Universal);
        Edit(SaveKeys.User, user => (user["m_CurrentBrick"], user["m_CurrentCoupon"], user["NotOpenedMapButton"]) = ("40", "2", false));
        Edit(SaveKeys.Lines, cells =>
        {
            // Cell 10 is removed and the later cells move down one number, as in a save with 14
            // lines. The load has to put a cost-off line back at 10 and number the cells 0 to 14
            // again.
            cells.AsArray().RemoveAt(10);
            for (var id = 10; id < 14; id++)
            {
                cells[id]!["m_ProductionID"] = id;
            }
        });
        Launch();

        Assert.Equal(["Load___SADAD40"], Log.TakeErrors());
        Assert.Equal((40, false, false), ((int)m_CurrentBrick, NotOpenedMapButton, IsinGuidance));
        Assert.Equal(Enumerable.Range(0, 15), m_ProductionData.Select(cell => cell.m_ProductionID));
        Assert.True(m_ProductionData[10].m_IsCostOffItem);
        Assert.Empty(Notices);
    }

    [Theory]
    [InlineData("""[{},{"Event_Ranking":3000}]""")]
    [InlineData("""[{"Event_Scene":4,"Event_Ranking":3000}]""")]
    public void AnEventCountsAsOpenWhenItsMapWasEnteredAndNothingSaysOtherwise(string eventMaps)
    {
        // With two dollar signs, single braces are plain JSON and double braces insert the
        // parameter. The store has no previousEventScene, which is expected to take the 4 of
        // CurrentEventScene.
        Store.SetString(SaveKeys.Universal, $$"""{"CurrentEventScene":4,"isReAward":false,"EventDataOption":{{eventMaps}}}""");
        Launch();
        Assert.Equal((true, 4, false), (isOpenEvent, previousEventScene, isReAward));
        Assert.Equal([3, 4, 5, 6], _eventOptionDataList.Select(map => map.capitalScene));
    }
}
