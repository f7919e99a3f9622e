using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

public class TableTests : DataFixture
{
    [Fact]
    public void EveryShippedMapLoadsAndComesBackAsItWasSaved()
    {
        LaunchPastTutorial();
        for (var map = 0; map <= LastMap; map++)
        {
            GoToMap(map);
            Assert.Equal(15, m_ProductionData.Count);
            Db.SaveData();
            var before = Store.Values.ToDictionary();
            GoToMap(map);
            Db.SaveData();
            Assert.Equal(before.Where(entry => entry.Key != SaveKeys.Universal), Store.Values.Where(entry => entry.Key != SaveKeys.Universal));
        }

        Assert.Empty(Notices.Concat(Log.Warnings));
    }

    [Fact]
    public void AMapsOwnTableReplacesTheCommonOneExceptOnTheFirstMap()
    {
        Table("CareerData", "[{'Ulock':5,'Ulock_index':2}]");
        Table("SceneData_1/CareerData", "[]");
        Table("SceneData_7/CareerData", "[{'Ulock':7}]");
        Launch();
        Assert.Equal([5_000_000_000], m_CareerData);
        GoToMap(6);
        Assert.Equal([7000], m_CareerData);
    }

    [Theory]
    [InlineData("QuestData", null, "\"Configs/QuestData\" is missing")]
    [InlineData("RandomBuff", "[\n{", "\"Configs/RandomBuff\" is not valid JSON at line 2")]
    [InlineData("ProductionManagerData", "[{'Cost':'1'},{'Cost':2}]", "ProductionManagerData\", row 1, column \"Cost\"")]
    [InlineData("EventRankData_2", "[{'Index':-1}]", "EventRankData_2\", row 0, column \"Index\"")]
    [InlineData("ProductionData", "[]", "ProductionData\", row 0: missing")]
    [InlineData("StatisticsData", "[3]", "StatisticsData\", row 0")]
    [InlineData("Language", "{'unti':[{'ID':'Buy','EN':'Buy'},{'ID':'Sell','EN':'\\uD800'}]}", "Language\", column \"unti\", row 1, column \"EN\"")]
    [InlineData("CareerData", "[{'Ulock':'1\\uDC00'}]", "CareerData\", row 0, column \"Ulock\"")]
    [InlineData("MyAllBuff", "{'\\uD800':{}}", "MyAllBuff\": expected names in valid Unicode text, found \"\\uD800\"")]
    [InlineData("CareerData", "[{'\\uD800':1,'Ulock':1}]", "CareerData\", row 0: expected names in valid Unicode text, found \"\\uD800\"")]
    [InlineData("ProductionData", "[{'Ulock':1,'x\\uDFFFy':2}]", "ProductionData\", row 0: expected names in valid Unicode text, found \"x\\uDFFFy\"")]
    [InlineData("Language", "{'unti':[{'ID':'Buy','\\uDBFF':'Buy'}]}", "Language\", column \"unti\", row 0: expected names in valid Unicode text, found \"\\uDBFF\"")]
    public void AFaultyTableIsNamedAndNothingIsSaved(string table, string? json, string message)
    {
        LaunchPastTutorial();
        Table(table, json);
        Launch();
        Db.SaveData();
        Assert.Contains(message, Assert.Single(Log.TakeErrors()));
        Assert.False(Db.IsLoaded);
        Assert.Equal(1, Store.Commits);
    }

    [Theory]
    [InlineData("", "EN", "Buy")]
    [InlineData("FR", "FR", "Acheter")]
    [InlineData("??", "EN", "Buy")]
    public void TextsComeFromTheStoredLanguageAndTheFirstRowWins(string stored, string chosen, string text)
    {
        Table("Language", "{'unti':[{'ID':'Buy','EN':'Buy','FR':'Acheter'},{'ID':'Buy','EN':'Again','FR':'Encore'}]}");
        Store.SetString("mLanguage", stored);
        Launch();
        Assert.Equal((chosen, text, "Nope"), (Store.GetString("mLanguage"), GetUnitLanguageStr("Buy"), GetUnitLanguageStr("Nope")));
        Assert.Equal(2, Log.TakeErrors().Length);
    }

    [Fact]
    public void BuffsAreMatchedByPositionAndTheDailyBonusKeepsItsOwnTypeColumn()
    {
        Table("MyAllBuff", "{'a':{'Multi':2,'duration':30,'DeductBullion':4},'b':{'duration':1},'c':{'duration':1},'d':{'duration':1},'e':{'duration':7},'f':{'duration':9}}");
        Table("DailyBonusData", "[{'Ulock_type':'Day','Reward_1':1},{'Unlock_type':'Day','Reward_1':1}]");
        Table("ChallengeChestData", "[{'Unlock_type':'Get_Medal','Unlock_ID':5,'Unlock_value':3}]");
        Table("RandomBuff", "[]");
        Launch();
        var speedUp = _AllBuffsJsonDic["SpeedUp"];
        Assert.Equal((2, 30L, 4, 7L), (speedUp.Multi, speedUp.duration, speedUp.deductBullion, _AllBuffsJsonDic["CostOffDuration"].duration));
        Assert.Equal([("Day", 0), ("", 1)], m_DailyBonusData.Select(day => (day.m_UnlockType, day.m_ID)));
        Assert.Contains("Ulock_type", Assert.Single(Log.Warnings));
        Assert.Equal((0, 3), (m_ChallengeChestData[0].m_Unlock_ID, m_ChallengeChestData[0].m_UnlockValue));
        Assert.True(randomBuffList.Count == 0 && randomBuffRemainTimes.Count == 0);
    }

    [Fact]
    public void RowsBecomeRecords()
    {
        Table("ProductionManagerData", "[{'Cost':'2.5','CostIndex':1}]");
        Table("DallyChallengeData", "[{'Unlock_type':'ClickBonus','Reward_2':5,'Reward_3':3},{'Unlock_type':'ClickBonus'}]");
        Table("QuestData", 11, $"{{'LineQuest':[{string.Join(',', Enumerable.Repeat("{'UnLockLevel':9,'RewardProfit':'3'}", 8))}]}}");
        Launch();
        Assert.Equal(2_500_000, m_ProductionManagersData[0].m_Cost);
        Assert.Equal([(2, 5), (0, 0)], m_DallyChallengeData.Select(row => (row.m_RewardType, row.m_RewardCount)));
        Assert.Equal([4, 4, 0], m_QuestViewData[1].m_QuestData.Select(page => page.m_LineQuestData.Count));
        Assert.Equal(9, m_ProductionData[0].m_QuestLevel);
        Assert.Equal(m_EventRankData.OrderByDescending(row => row.lifetimeMoney).Select(row => row.rank), Enumerable.Range(1, m_EventTopRankData.Count));
        Assert.All(m_EventRankData, row => Assert.Matches("^User_[a-zA-Z0-9]{8,14}$", row.userName));
    }
}
