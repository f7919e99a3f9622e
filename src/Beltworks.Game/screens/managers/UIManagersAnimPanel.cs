namespace Beltworks.Game;

/// <summary>The overlay in which a new manager's portrait flies to their line.</summary>
public sealed class UIManagersAnimPanel : BaseView
{
    public const string ScreenName = "UIManagersAnimPanel";
    public const float FlightTime = 0.7f;

    private const float SlotScale = 0.4f;
    private const float GrowTime = 0.2f;
    private const float OpenTime = 0.8f;

    /// <summary>Both points are in world units. When the line is out of view, the portrait grows in the middle of the screen instead.</summary>
    public void PlayManagerAnim(Vector2 start, Vector2 end)
    {
        var id = Controller.m_WaitManagersID;
        var flies = Controller.TempMainFactory.P_ProductionController.ProductionInView(GameDataUtils.m_WorldProductionManagersDatas[id].m_ProductID);
        var body = Node.Find("MoveBody");
        body.Position = flies ? start : Vector2.Zero;
        body.Find<Image>("Image").Sprite = Controller.m_ManagerIcon[id];
        Node.Get<ClipPlayer>().Restart();

        var scale = body.Get<ZoTweenScale>();
        (scale.formScale, scale.toScale, scale.animTime) = flies ? (Vector3.One, new Vector3(SlotScale), FlightTime) : (Vector3.Zero, Vector3.One, GrowTime);
        scale.PlayForward();
        body.TweenPosition(flies ? end : Vector2.Zero, FlightTime).WithEase(Ease.InOutSine);
        AutoClose();
    }

    public void AutoClose() => Scheduler.After(OpenTime, () =>
    {
        Screens.ClosePanel(this);
        Raise(EventKeys.DisPlayAllManagersIcon);
    });
}
