/*
 * Fills one row of a rank list from its record and shows the place as a medal or a number. Both
 * outcomes of each choice are set on every call, so a row given another record shows nothing of
 * the last.
 */
namespace Beltworks.Game;

/// <summary>One row of either rank list.</summary>
public sealed class UILeaderboardRankItem : BaseCell<EventRankData>
{
    public override void UpdateContent(EventRankData item)
    {
        var card = Node.Find("BackGroup");
        card.Get<Image>().Sprite = item.isPlayer ? LeaderboardRowTemplates.PlayerCard : Slab.Card;
        card.Find<PlaceBadge>("RankBackGroup").Show(item.rank);
        // Summing the letters' codes gives a name the same icon at each redraw: "AB" is 65 + 66 =
        // 131, which picks index 5 of seven icons.
        card.Find<Image>("UserIcon").Sprite = item.isPlayer ? IconSprite("manager") : Controller.m_ManagerIcon[item.userName.Sum(letter => letter) % Controller.m_ManagerIcon.Length];
        card.Find<Text>("UserNameText").Value = item.userName;
        card.Find<Text>("LifetimeMoney/LifetimeMoneyText").Value = AmountText(item.lifetimeMoney);
        card.Find("You").SetActive(item.isPlayer);
    }
}

/// <summary>A medal for the first three places, and the number for all others.</summary>
public sealed class PlaceBadge : Component
{
    public static Node Build(string name) =>
        Group(name,
            Plate("Number", Slab.Well, 132, 84, Label("RankText", "", TextStyle.Ink(42), 116)),
            Picture("RankIcon", null, 116, 116))
        .With(new PlaceBadge());

    public void Show(int place)
    {
        // Places count from 1 and icons from 0. Past the last icon the result is null, which
        // brings up the number.
        var medal = Controller.TopRankIcon.ElementAtOrDefault(place - 1);
        Node.Find<Image>("RankIcon").Sprite = medal;
        Node.Find("RankIcon").SetActive(medal is not null);
        Node.Find("Number").SetActive(medal is null);
        Node.Find<Text>("Number/RankText").Value = $"{place}";
    }
}
