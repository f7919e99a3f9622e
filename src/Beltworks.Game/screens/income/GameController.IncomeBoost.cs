namespace Beltworks.Game;

public sealed partial class GameController
{
    public void OpenIncomeBoostPanel()
    {
        Open<UIIncomeBoost>(UIIncomeBoost.ScreenName).UpdateText();
        Report("IncomeBoost_Open");
    }

    /// <summary>Multiplies all of this map's profits for good, and has the lines and the resource bar follow.</summary>
    public void BoostIncome(int factor)
    {
        GameDataUtils.m_AllProfits *= factor;
        Raise(EventKeys.ALLProductionPorfitsUP, new CEventObj { QuestRewardPorftis = 1 });
        Raise(EventKeys.UpdateResourcesAllProfit);
    }
}
