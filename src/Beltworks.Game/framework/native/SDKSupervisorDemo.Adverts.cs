/*
 * Requests adverts from the native layer and tracks what it reports about them. ShowADS filters a
 * request, stores its completion and sends it; receivedAdMsg later updates availability, clears
 * the playing flag and runs that completion. One completion slot serves all kinds of advert, so a
 * request that is sent replaces the completion before it, even with null.
 */
using System.Text.Json.Nodes;

namespace Beltworks.Game;

public sealed partial class SDKSupervisorDemo
{
    private const int InterstitialCoolDownSeconds = 30;

    private int ScreenASDShowCD = InterstitialCoolDownSeconds;
    private bool CanScreenASDShow = true;
    private Callback? _isfinish;

    /// <summary>Whether an interstitial or a rewarded video is showing.</summary>
    public bool ADSPlaying { get; set; }

    public bool HasBanner { get; set; }

    public bool HasScreenADS { get; set; }

    public bool HasVideoADS { get; set; }

    /// <summary>The <see cref="AdvertPlace"/> of the last request.</summary>
    public int AdPlace { get; set; }

    /// <summary>Requests an advert. The completion runs when a video pays out or an interstitial closes, and never if it is skipped.</summary>
    public void ShowADS(int adType, int adPlace, Callback? isfinish = null)
    {
        if (adType != AdvertType.RewardedVideo && GameDataUtils.removeAds)
        {
            return;
        }

        if (adType == AdvertType.Interstitial)
        {
            // Only interstitials are held to their availability and a cooldown; a video or banner
            // request is sent whatever its flag says.
            if (!HasScreenADS || !CanScreenASDShow)
            {
                return;
            }

            CanScreenASDShow = false;
            loopAdsShowCD();
        }

        _isfinish = isfinish;
        AdPlace = adPlace;
        // The advert counts as used up until the native layer reports a new one.
        SetADSState(adType, false);
        // Or-ing keeps the flag set when a banner is requested while a video plays.
        ADSPlaying |= adType is AdvertType.Interstitial or AdvertType.RewardedVideo;
        Send(NativeCalls.ShowAdvert, new() { ["adType"] = adType, ["adPlace"] = adPlace });
    }

    public void SetADSState(int adType, bool state)
    {
        switch (adType)
        {
            case AdvertType.RewardedVideo:
                HasVideoADS = state;
                break;
            case AdvertType.Interstitial:
                HasScreenADS = state;
                break;
            case AdvertType.Banner:
                HasBanner = state;
                break;
        }
    }

    public void RemoveADS() => Send(NativeCalls.RemoveAdverts, new() { ["adType"] = AdvertType.Banner });

    public void UnlockForADS(string level) => _androidSDKMsgHandler.DeployFunc(NativeCalls.UnlockForAdverts, level);

    public void receivedAdMsg(JsonObject jobj)
    {
        // A missing or non-integer member reads as 0, so a message without msgType is taken as an
        // availability report.
        int Member(string name) => jobj[name] is JsonValue value && value.TryGetValue(out int number) ? number : 0;

        var adType = Member("adType");
        switch (Member("msgType"))
        {
            case AdvertReport.Availability:
                SetADSState(adType, Member("hasAd") != 0);
                break;
            case AdvertReport.Reward when Member("reward") != 0:
                _isfinish?.Invoke();
                ADSPlaying = false;
                break;
            // Closing a video only clears the flag; its completion is run by the reward report.
            case AdvertReport.PlayStatus when Member("adPlayStatus") == 0:
                ADSPlaying = false;
                if (adType == AdvertType.Interstitial)
                {
                    _isfinish?.Invoke();
                }

                break;
        }
    }

    /// <summary>
    /// Counts down once a second. The first step runs inside ShowADS and takes 30 to 29 at once, so
    /// 0 is reached after 29 waits.
    /// </summary>
    private void loopAdsShowCD()
    {
        if (--ScreenASDShowCD >= 1)
        {
            GameController._instance.mLogicScheduler.Schedule(loopAdsShowCD, 1, nameof(loopAdsShowCD));
            return;
        }

        CanScreenASDShow = true;
        ScreenASDShowCD = InterstitialCoolDownSeconds;
    }
}
