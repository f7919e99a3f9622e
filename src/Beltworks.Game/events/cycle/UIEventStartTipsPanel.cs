namespace Beltworks.Game;

/// <summary>Announces that an event has opened, and offers the way there.</summary>
public sealed class UIEventStartTipsPanel : PopupScreen
{
    public const string ScreenName = "UI_EventStartTipsPanel";

    public static int GainCapitalScene => Math.Clamp(GameDataUtils.CurrentEventScene, GameDataUtils.FirstEventMap, GameDataUtils.LastMap);

    public void OnShow()
    {
        var theme = Theme.Of(GainCapitalScene);
        Node.Find<Image>("BackGroup/EventPic/Picture").Sprite = theme.Picture;
        Node.Find<Text>("BackGroup/EventName").Value = $"The {theme.Name} is open!";
    }

    protected override void OnCreate()
    {
        Node.OnTap("BackGroup/Banner/CloseButton", Close, Sounds.Close);
        Node.OnTap("BackGroup/EnterButton", EnterEvent);
    }

    /// <summary>The event may have ended while this screen stood open.</summary>
    private void EnterEvent()
    {
        if (GameDataUtils.isOpenEvent)
        {
            Controller.JumpingScene(GainCapitalScene);
        }
        else
        {
            Close();
        }
    }
}
