/*
 * Gives the panel its free or gold look and keeps the gold wheel's countdown text fresh.
 * InitTurnTableInfo follows the panel's own flag and also sets GameDataUtils.baseTurnTableInfo,
 * the list from which Award later reads the amount, so the face must not change while a spin is
 * unpaid.
 */
namespace Beltworks.Game;

public sealed partial class UITurnTablePanel
{
    private const float CountdownInterval = 0.5f;

    /// <summary>Dresses the wheel as the free or the gold one and puts that one's prizes on it.</summary>
    public void InitTurnTableInfo()
    {
        var isFree = isCanGainFreeTrunTable;
        GameDataUtils.baseTurnTableInfo = isFree ? GameDataUtils.turnTableInfoList0 : GameDataUtils.turnTableInfoList1;
        Node.Find<Image>("BackGroup").Sprite = isFree ? Slab.Cream : WheelTemplate.GoldPanel;
        _wheel.Get<Image>().Sprite = isFree ? IconSprite("wheel-free-face") : Controller.turnTableBG;
        _table.Find<Image>("Padding").Sprite = isFree ? IconSprite("wheel-free-rim") : Controller.turnTablePadding;
        foreach (var bulbs in _table.Find("Light").All<Image>())
        {
            bulbs.Sprite = isFree ? IconSprite("wheel-free-bulbs") : Controller.turnTableFlash;
        }

        _table.Find("FreeInfo").SetShown(isFree);
        _table.Find("GoldInfo").SetShown(!isFree);
        // Segments and prizes pair up by position, and Zip stops at the shorter list. A reward
        // without an icon leaves the segment's present sprite.
        foreach (var (index, (segment, prize)) in _wheel.Children.Zip(GameDataUtils.baseTurnTableInfo).Index())
        {
            var icon = segment.Find<Image>("Icon");
            icon.Sprite = PrizeIcon(prize.rewards, index) ?? icon.Sprite;
            segment.Find<Text>("Text").Value = $"X{prize.value}";
        }
    }

    /// <summary>
    /// Each run books the next one 0.5 s later, under the name that OnClosing cancels. The chain
    /// ends once the shared flag, not the panel's own, says that the free wheel is back.
    /// </summary>
    public void LoopTurnTableUpdate()
    {
        if (!GameDataUtils.isCanGainFreeTrunTable)
        {
            _table.Find<Text>("GoldInfo/TimeText").Value = Controller.m_MapRoot.turnTableTimeText;
            Scheduler.Schedule(LoopTurnTableUpdate, CountdownInterval, nameof(LoopTurnTableUpdate));
        }
    }

    /// <summary>
    /// On the gold wheel the Reward_1 pictures are shifted by one: segment 0 takes picture 1, and
    /// segment 5 wraps round to picture 0.
    /// </summary>
    private Sprite? PrizeIcon(string reward, int segment) => reward switch
    {
        "Reward_1" => isCanGainFreeTrunTable ? Controller.brickTurnTableSprite : Controller.turnTableBirckSpriteArray[(segment + 1) % SegmentCount],
        "Reward_2" => Controller.goldTurnTableSprite,
        "Reward_3" => Controller.expressTurnTableSprite,
        "Reward_4" => Controller.skipTurnTableSprite,
        "Reward_5" => Controller.skipX7TurnTableSprite,
        _ => null,
    };
}
