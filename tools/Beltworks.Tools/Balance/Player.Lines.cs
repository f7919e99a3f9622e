using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Tools;

// Running lines by hand, and buying their levels and unlocks.
internal sealed partial class Player
{
    /// <summary>A new line opens new challenges, milestones and bonuses, so it is worth more than its first level earns.</summary>
    private const int UnlockWeight = 3;

    private const int NextMode = 2;
    private const int ChallengeWeight = 4;

    /// <summary>The first map offers the two small modes at first, and one more with each of the first two claims.</summary>
    private static int ModesOnOffer => CapitalScene == 0 ? Math.Min(NextMode + m_TotalClaims, BuyMode.All.Count) : BuyMode.All.Count;

    /// <summary>Lines that run only while tapped need the player on the screen.</summary>
    private bool NeedsHands => LineIds.Any(line => !Lines[line].m_IsLock && !Lines[line].m_IsAuto);

    private static IEnumerable<int> LineIds => Enumerable.Range(0, LineCount);

    /// <summary>Mends the broken lines first: a broken line neither earns nor takes levels.</summary>
    private bool RepairLines() => TapLines(IsLineBroken, row => row.RepairButton);

    /// <summary>Starts a cycle on each idle line that has no manager; false when none needed a hand.</summary>
    private bool TapIdleLines() => TapLines(line => !Lines[line].m_IsLock && !Lines[line].IsRunning, row => row.Background);

    private bool TapLines(Func<int, bool> needsIt, Func<ProductionRow, Node> where)
    {
        var tapped = false;
        foreach (var line in LineIds.Where(needsIt))
        {
            var target = where(_game.Line(line));
            if (_game.CanTap(target))
            {
                _game.Tap(target);
                tapped = true;
            }
        }

        return tapped;
    }

    private IEnumerable<Offer> LineOffers()
    {
        foreach (var line in LineIds.Where(line => !IsLineBroken(line)))
        {
            var data = Lines[line];
            if (data.m_IsLock)
            {
                yield return Unlock(line, data);
                continue;
            }

            var perLevel = data.m_PersecondPrice * (IsAskedToRaise(line) ? ChallengeWeight : 1) / Math.Max(1, data.m_ProductionLevel);
            var single = LineCosts.Reduced(data, LineCosts.OfChunk(data));
            var reachesMilestone = data.m_ProductionLevel + 1 >= data.m_QuestLevel;
            yield return new($"a level of line {line}", single, perLevel + (reachesMilestone ? data.m_PersecondPrice : 0), () => Expand(line, "x1"));

            var ten = LineCosts.Reduced(data, LineCosts.OfChunk(data, 1));
            var reachesMilestoneInTen = data.m_ProductionLevel + 10 >= data.m_QuestLevel;
            yield return new($"ten levels of line {line}", ten, (10 * perLevel) + (reachesMilestoneInTen ? data.m_PersecondPrice : 0), () => Expand(line, "x10"));
            if (ModesOnOffer > NextMode)
            {
                var (levels, cost) = LineCosts.ExpandNextQuestLevelEquation(data);
                var withMilestone = 2 * (data.m_PersecondPrice + (perLevel * levels));
                yield return new($"{levels} levels of line {line}", LineCosts.Reduced(data, cost), withMilestone - data.m_PersecondPrice, () => Expand(line, "Next"));
            }
        }
    }

    /// <summary>Levels that the current challenge asks for are worth chasing.</summary>
    private static bool IsAskedToRaise(int line) => CurrentChallenge switch
    {
        { m_UnlockType: "Lineexpand" } challenge => challenge.m_Unlock_ID == line && Lines[line].m_ProductionLevel < challenge.m_UnlockValue,
        { m_UnlockType: "Allexpand" } challenge => Lines[line].m_ProductionLevel < challenge.m_UnlockValue,
        _ => false,
    };

    private Offer Unlock(int line, OptionData data)
    {
        var cost = LineCosts.Reduced(data, data.m_StartCost);
        var firstLevel = LineIncome.Priced(data with { m_ProductionLevel = 1, m_IsLock = false }).m_PersecondPrice;
        return new($"line {line}", cost, UnlockWeight * BigInteger.Max(firstLevel, 1), () =>
        {
            _game.ChooseBuyMode("x1");
            _game.Tap(_game.Line(line).UnlockButton);
            if (line == LineCount - 1 || m_TotalClaims == 0)
            {
                Journal.Note(Moment.LineUnlocked, $"line {line}, map {CapitalScene}", line);
            }
        });
    }

    private void Expand(int line, string mode)
    {
        _game.ChooseBuyMode(mode);
        _game.Tap(_game.Line(line).ExpandButton);
    }
}
