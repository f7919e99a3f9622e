using Beltworks.Game;

namespace CommonWorkFlow;

/// <summary>An event's payload; each key uses only the fields that concern it.</summary>
public sealed class CEventObj
{
    public int PlayerID;
    public string? KeyName;
    public Callback? EventType0;
    public BigInteger _Money;
    public bool iShow;
    public Vector2 StartPos;
    public int GatherTypeAnim;
    public OptionData OptionData;
    public ProductionManagers ManagersData;
    public int ProductionID;
    public int OpenWathQuestView;

    /// <summary>0 for speed, anything else for profit.</summary>
    public int QuestRewardType;

    public BigInteger QuestRewardPorftis;
    public UpgradesData UpgradesData;
    public int CostReductionType;
    public int QuestTipID;
    public bool RedPointOpen;

    /// <summary>The image that the tutorial overlay frames.</summary>
    public Image? GuideTargetImage;

    /// <summary>What a tap on the framed image does.</summary>
    public Callback? GuideCallBack;

    public int boostItemID;
    public EventRewardData EventRewardData;
}
