using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

// Where each line's product is on its belt and how fast the belt runs; the rows draw both.
public sealed partial class UIProductionLineController
{
    public const float BeltLength = 750;

    /// <summary>The belt that passes for one unit of track speed.</summary>
    public const float TrackSpeedUnit = 2.35f;

    /// <summary>Where a product starts.</summary>
    public static readonly Vector2 productOriginVec2 = new(-280, -18.5f);

    private const int MostSpeedUpsShown = 12;

    // However many speed-ups a line has, its product neither jumps nor runs backwards.
    private const float ShortestCrossing = 0.2f;

    protected override void OnFixedUpdate()
    {
        foreach (ref readonly var line in Lines)
        {
            if (line.m_IsLock)
            {
                RestartProduct(line.m_ProductionID);
            }
            else if (line.IsRunning)
            {
                ClculateSpeed(line.m_ProductionID, line.m_addSpeedBuff);
            }
        }
    }

    private static void RestartProduct(int id) => (productSpeed[id], productVec2[id]) = (0, productOriginVec2);

    private static void ClculateSpeed(int id, int speedUps)
    {
        if (IsLineBroken(id))
        {
            HoldProduct(id);
            return;
        }

        var shown = CapitalScene == 0 ? speedUps : Math.Min(speedUps, MostSpeedUpsShown);
        var crossing = Math.Max(ShortestCrossing, speedOfProductJson[id].Basic_speed - (shown * speedOfProductJson[id].Speed_up));
        productSpeed[id] += BeltLength / crossing / Stage.FixedStepsPerSecond;
        trackSpeed[id] = BeltLength / crossing / TrackSpeedUnit;
        productVec2[id] = productOriginVec2 + new Vector2(productSpeed[id], 0);
        if (productSpeed[id] > BeltLength)
        {
            RestartProduct(id);
        }
    }

    private static void HoldProduct(int id)
    {
        if (brokenProductLineDic.TryGetValue(id, out var frozen))
        {
            (productSpeed[id], trackSpeed[id], productVec2[id]) = (frozen.productSpeed, frozen.trackSpeed, frozen.productVec2);
        }
        else
        {
            Log.Error(MapRoot.UnknownBrokenLine);
        }
    }
}
