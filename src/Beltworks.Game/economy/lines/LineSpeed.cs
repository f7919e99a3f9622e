namespace Beltworks.Game;

/// <summary>The rules of speed-ups: each halves a line's cycle or, once the cycle cannot get shorter, doubles its payout.</summary>
public static class LineSpeed
{
    public const float ShortestCycle = 0.25f;

    /// <summary>A lasting speed-up, which also shortens the cycle that a running boost goes back to.</summary>
    public static OptionData Faster(OptionData line) => Halved(line) with { m_LastSaveOutTime = Math.Max(ShortestCycle, line.m_LastSaveOutTime / 2) };

    /// <summary>The start of the timed speed-up.</summary>
    public static OptionData Boosted(OptionData line) => Halved(line) with { m_LastSaveOutTime = line.m_StartOutTime };

    /// <summary>The end of the timed speed-up. A line that has reached the shortest cycle stays there.</summary>
    public static OptionData Unboosted(OptionData line)
    {
        if (line.m_LineSpeedProfit > 1)
        {
            line.m_LineSpeedProfit /= 2;
        }
        else
        {
            line.m_StartOutTime = line.m_LastSaveOutTime;
        }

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
        line.m_StartOutTime /= 2;
        if (line.m_StartOutTime < ShortestCycle)
        {
            line.m_StartOutTime = line.m_CurrentOutTime = ShortestCycle;
            line.m_LineSpeedProfit *= 2;
            line.m_IsSpeedMax = true;
        }

        return line;
    }
}
