namespace Beltworks.Game;

/// <summary>The rules of speed-ups: each halves a line's cycle or, once the cycle cannot get shorter, doubles its payout.</summary>
public static class LineSpeed
{
    public const float ShortestCycle = 0.25f;

    /// <summary>A lasting speed-up, which also shortens the cycle that a running boost goes back to.</summary>
    public static OptionData Faster(OptionData line) => Halved(line) with { m_LastSaveOutTime = Math.Max(ShortestCycle, line.m_LastSaveOutTime / 2) };

    /// <summary>The start of the timed speed-up.</summary>
    public static OptionData Boosted(OptionData line) => Halved(line) with { m_LastSaveOutTime = line.m_StartOutTime };

    /// <summary>
    /// The end of the timed speed-up. The line goes back to the cycle that it would have without the boost and, where the
    /// boost's halving met the shortest cycle and doubled the payout instead, to the payout before that doubling.
    /// </summary>
    public static OptionData Unboosted(OptionData line)
    {
        if (DoublesInstead(line.m_LastSaveOutTime) && line.m_LineSpeedProfit > 1)
        {
            line.m_LineSpeedProfit /= 2;
            line.m_IsSpeedMax = line.m_LineSpeedProfit > 1;
        }

        line.m_StartOutTime = line.m_LastSaveOutTime;
        if (line.m_StartOutTime <= 0)
        {
            Log.Error($"Error__________StartOutTime Is Zero____{line.m_StartOutTime}");
        }

        line.m_addSpeedBuff--;
        return line;
    }

    private static OptionData Halved(OptionData line)
    {
        line.m_addSpeedBuff++;
        if (DoublesInstead(line.m_StartOutTime))
        {
            line.m_StartOutTime = line.m_CurrentOutTime = ShortestCycle;
            line.m_LineSpeedProfit *= 2;
            line.m_IsSpeedMax = true;
        }
        else
        {
            line.m_StartOutTime /= 2;
        }

        return line;
    }

    /// <summary>Whether halving a cycle of this length would take it below the shortest, so that the payout doubles instead.</summary>
    private static bool DoublesInstead(float cycle) => cycle / 2 < ShortestCycle;
}
