/*
 * Cycles through the buy modes and shows the current one on top of a stack of plates. A tap moves
 * to the next mode on offer, stores it in the controller, redraws the plates and asks the lines to
 * price their purchases again. Max also needs a repeating refresh, which Choose starts and stops.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The button that chooses how many levels a tap on a line buys.</summary>
public sealed class BuyModeButton : Component
{
    private const int StartingModes = 2;
    private const long TestMoney = 100_000_000_000;
    private const int TestCurrency = 10;

    /// <summary>The names of the button's plates, from the front to the back.</summary>
    public static IReadOnlyList<string> Pictures { get; } = ["Expand_1", "Expand_10", "Expand_100", "Expand_Max"];

    /// <summary>On the first map, each of the first two prestige claims adds a mode.</summary>
    private static int ModesOnOffer => CapitalScene == 0 ? Math.Min(StartingModes + m_TotalClaims, BuyMode.All.Count) : BuyMode.All.Count;

    protected override void OnCreate()
    {
        OpenExpandByMax = true;
        InitExpandButton();
        Node.OnTap("ExpandButton", EXPandByOnClick, Sounds.BuyMode);
        EventBus.AddKeyEventListener(EventKeys.InitExpandButton, InitExpandButton);
        EventBus.AddKeyEventListener(EventKeys.UnlockExpandType, UnlockExpandType);
        EventBus.AddKeyEventListener(EventKeys.PlayExpandButtonAnimation, PlayExpandButtonAnimation);
    }

    /// <summary>
    /// Creating the button resets the mode to the first one, whatever was chosen before.
    /// </summary>
    private void InitExpandButton() => Choose(0);

    /// <summary>
    /// Only the pictures change; the chosen mode stays, and the new one is reached by tapping.
    /// </summary>
    private void UnlockExpandType() => Draw();

    private void EXPandByOnClick()
    {
        if (SDKSupervisorDemo.isTest())
        {
            Controller.ADDMony(TestMoney);
            Controller.ADDCoupon(TestCurrency);
            Controller.ADDBrick(TestCurrency);
        }

        // Wraps within the modes on offer: with two of them, a tap on index 1 goes back to 0.
        Choose((Controller.m_ExpandByIndex + 1) % ModesOnOffer);
        // Raised after the choice, because the handler prices the lines with the mode stored in
        // the controller.
        Raise(EventKeys.UpdateProductionExpandByOnClick);
    }

    private void Choose(int index)
    {
        (Controller.m_ExpandByIndex, Controller.m_ExpandBy) = (index, BuyMode.All[index]);
        Draw();
        if (Controller.m_ExpandBy == BuyMode.Max)
        {
            Controller.TempMainFactory.P_ProductionController.ExpandMax();
        }
        else
        {
            // Leaving Max stops its refresh at once instead of at its next tick.
            Scheduler.UnSchedule(BuyMode.MaxRefreshKey);
        }
    }

    private void Draw()
    {
        for (var depth = 0; depth < Pictures.Count; depth++)
        {
            var picture = Node.Find<Image>($"ExpandButton/{Pictures[depth]}");
            // The front plate shows the current mode and those behind it the following ones: with
            // three modes and index 2, the plates show 2, 0 and 1. Plates beyond the number on
            // offer are hidden below, so the repeated pictures they get are not seen.
            picture.Sprite = Controller.expandSpriteArray[(Controller.m_ExpandByIndex + depth) % ModesOnOffer];
            picture.Node.SetActive(depth < ModesOnOffer);
        }

        Node.Find<Text>("ExpandButton/MultipleText_Pro").Value = Controller.m_ExpandBy switch
        {
            BuyMode.Next => "Next",
            BuyMode.Max => "Max",
            var levels => $"x{levels}",
        };
    }

    /// <summary>Hints that a smaller mode might be affordable.</summary>
    private void PlayExpandButtonAnimation()
    {
        var shake = Node.Get<ClipPlayer>();
        // At index 0 there is no smaller mode to hint at, and a shake already playing is left to
        // finish.
        if (Controller.m_ExpandByIndex != 0 && !shake.IsPlaying)
        {
            shake.Restart();
        }
    }
}
