/*
 * Draws and sells the offers below the lines. DrawSkip sets the texts when a cell is bound or
 * pressed, while RefreshOffer runs every frame and keeps the button's price up to date. Paying
 * follows the same order as that display: a ticket first, then gold bars, or an advert where the
 * gold price is 0. Advert rewards are paid in a callback, which is also where the cooldown starts.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// The cost-off cell and the four skip cells.
public sealed partial class UIProductionLineItem
{
    /// <summary>
    /// The skip id is the position in SkipOffer.All and in m_SkipFreeCount, so both must keep the
    /// same order.
    /// </summary>
    private SkipOffer Skip => SkipOffer.All[m_Item.m_SkipID];

    private int FreeSkips => m_SkipFreeCount[m_Item.m_SkipID];

    private void DrawSkip()
    {
        var id = m_Item.m_SkipID;
        var amount = AmountText(Controller.GetFutureProfits(Skip.Span));
        _skip.Describe(Controller.m_SkipIcon[id], Localize($"SkipItem_{id}_Title"), $"{Localize($"SkipItem_{id}_Content")}\n<color=#9FFF55>{amount}</color>");
    }

    /// <summary>
    /// For example, skip 1 asks for a ticket while its count is above 0 and for 30 gold bars after
    /// that; skip 0 has no gold price and falls through to the advert.
    /// </summary>
    private void RefreshOffer()
    {
        if (m_Item.m_IsCostOffItem)
        {
            _costOff.AskForAdvert(AdvertCooldown.CostOff, Controller.m_MapRoot.CostOffCDDuration);
        }
        else if (FreeSkips > 0)
        {
            _skip.AskForTicket(FreeSkips);
        }
        else if (Skip.GoldPrice > 0)
        {
            _skip.AskForGold(Skip.GoldPrice);
        }
        else
        {
            _skip.AskForAdvert(AdvertCooldown.Skip, Controller.m_MapRoot.SkipCDDuration);
        }
    }

    private void SkipButtonTriggerUp()
    {
        var (offer, from) = (Skip, _skip.Button.Position);
        var amount = Controller.GetFutureProfits(offer.Span);
        if (FreeSkips > 0)
        {
            if (offer.FreeEvent is not null)
            {
                Report(offer.FreeEvent);
            }

            Controller.PayOut(amount, from);
            // Has to come before the red point check, which looks for a kind with no tickets left:
            // the last ticket takes the count from 1 to 0, and that puts an open point out.
            m_SkipFreeCount[m_Item.m_SkipID]--;
            Controller.RestoreSkipRedPointInfo(isUsed: true);
        }
        else if (offer.GoldPrice == 0)
        {
            SkipForAdvert(offer, amount, from);
        }
        else if (Controller.TryPayBricks(offer.GoldPrice))
        {
            Controller.PayOut(amount, from);
            Report(offer.PaidEvent);
        }

        // Redraws after every outcome, a refused payment included, so the amount shown is worked
        // out afresh.
        DrawSkip();
    }

    /// <summary>Static, because the row may show another cell by the time the reward arrives.</summary>
    private static void SkipForAdvert(SkipOffer offer, BigInteger amount, Vector2 from)
    {
        if (!AdvertCooldown.Skip.IsOnOffer)
        {
            return;
        }

        // Records the press before the advert is shown; the reward has its own event in the
        // callback.
        Report(offer.PaidEvent);
        ShowAdvert(AdvertPlace.LineOffer, () =>
        {
            Controller.PayOut(amount, from);
            AdvertCooldown.Skip.Start();
            ReportBeforeFirstClaim("Reset_0_UseSkip30m");
            Report("Skip30m_ADS", "2");
        });
    }

    private static void CostOffOnClick()
    {
        if (!AdvertCooldown.CostOff.IsOnOffer)
        {
            return;
        }

        Report("CostOff_Click");
        ShowAdvert(AdvertPlace.LineOffer, () =>
        {
            AdvertCooldown.CostOff.Start();
            Controller.m_MapRoot.AddBuff(BuffKeys.CostOffDuration);
            // Set before the event below, so that listeners which read the flag already find the
            // discount on.
            Controller.m_UseingCostOff = true;
            Raise(EventKeys.UpdateProductionExpandByOnClick);
            Report("CostOff_ADS", "2");
        });
    }
}
