namespace Beltworks.Game;

/// <summary>A story map's tile: open, affordable or locked, and marked when the player is on it.</summary>
public sealed class StoryMapTile(int map) : Component
{
    public int Map => map;

    public bool IsVisited => map == 0 || GameDataUtils.UnLockCapitalSceneName.Contains(GameDataUtils.sceneName[map]);

    /// <summary>The tile is drawn locked. It stays so until the page is shown again, even if the price is reached meanwhile.</summary>
    public bool IsLockShown { get; private set; }

    /// <summary>The map is new and the wallet is short of its price at this moment, whatever the tile shows.</summary>
    public bool IsLocked => !IsVisited && !CanPay;

    private OpenSceneCondition Price => GameDataUtils.condition[map];

    private bool CanPay => Price.costType switch
    {
        CostType.Money => Controller.EnoughMoney(Price.cost),
        CostType.Bullion => Controller.EnoughBrick(Price.cost),
        CostType.Coupon => Controller.EnoughCoupon(Price.cost),
        _ => true,
    };

    public void Refresh()
    {
        var isHere = map == GameDataUtils.CapitalScene;
        IsLockShown = IsLocked;
        Node.Find("Scene").SetGrey(IsLockShown);
        Node.Find("Lock").SetActive(IsLockShown);
        Node.Find("Map_glow").SetActive(isHere);
        Node.Find("Go").SetActive(IsVisited && !isHere);
        Node.Find("Condition").SetActive(!IsVisited);
        Node.Find("Condition").SetGrey(IsLockShown);
        (Node.Find<Image>("Condition/Cost/Icon").Sprite, Node.Find<Text>("Condition/Cost/Text").Value) = Price.costType switch
        {
            CostType.Money => (IconSprite("money"), $"${AmountText(Price.cost)}"),
            CostType.Bullion => (IconSprite("gold-bar"), $"{Price.cost}"),
            _ => (IconSprite("coupon"), $"{Price.cost}"),
        };
    }
}
