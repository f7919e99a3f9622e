using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game.Tests;

/// <summary>A first line with numbers that can be worked by hand: it earns 10 a level, and the step from level L costs 1000 times 2 to the L.</summary>
internal static class PlainLine
{
    public static ref OptionData Line => ref Lines[0];

    /// <summary>A game in which this line, idle and without milestones, is the only one open.</summary>
    public static HeadlessGame Start(int level = 1, float cycle = 2, int map = 0)
    {
        var game = HeadlessGame.Start(Saves.MidGame, map);
        Shorthand.Sdk._dBManager.ReSetGame();
        (m_AllProductionProfits, m_CurrentMoney, m_CurrentExpandCount) = (1, 0, 0);
        m_QuestData.ForEach(list => list.m_LineQuestData.Clear());
        m_ProductionMathfNew[0] = new() { MathfNub = GrowthExponents.ToDictionary(exponent => exponent, exponent => TPow << exponent) };
        m_EquationList[0] = new() { Equation = [.. ExpandByIndex.Select(size => (TPow << (size + 1)) - (2 * TPow))] };
        Line = Line with { m_StartCost = 1000, m_RealNumber = (BigInteger)500 << level, m_StartPrice = 10, m_ProductionLevel = level, m_QuestLevel = 0 };
        Line.m_StartOutTime = Line.m_LastSaveOutTime = Line.m_CurrentOutTime = cycle;
        game.Controller.RepriceLines();
        return game;
    }

    public static void ChooseMode(int mode)
    {
        Shorthand.Controller.m_ExpandBy = mode;
        Shorthand.Raise(EventKeys.UpdateProductionExpandByOnClick);
    }

    /// <summary>Raises an event about a line.</summary>
    public static void Tell(string key, int line = 0) => Shorthand.Raise(key, new CEventObj { ProductionID = line, OptionData = Lines[line] });

    /// <summary>Grants a period of a boost, as its screen does.</summary>
    public static void Boost(string key)
    {
        if (key == BuffKeys.SpeedUp && !IsBoostRunning(key))
        {
            Shorthand.Raise(EventKeys.ALLProductionSpeedUPBuffUp);
        }

        Shorthand.Controller.m_MapRoot.AddBuff(key);
        Shorthand.Controller.RepriceLines();
    }

    public static void LeaveSeconds(string buff, long seconds) => _AllBuffsList[buff] = _AllBuffsList[buff] with { duration = seconds };
}
