using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>What a challenge asks for and how far the player has come, as the check, the banner and the cards all see it.</summary>
public sealed record ChallengeGoal(string Text, int Count, int Target, Sprite? Picture)
{
    /// <summary>Up to this place in the list, any prestige claim ever made on the map counts.</summary>
    private const int LastLenientReset = 8;

    public static bool AreAllClaimed => m_ChallengeData[^1].m_IsCompleted;

    /// <summary>Null when every challenge is claimed or the current one is of an unknown type.</summary>
    public static ChallengeGoal? Current => AreAllClaimed ? null : Of(m_ChallengeData[m_ChallengeIndex]);

    /// <summary>Null when the current daily challenge is of an unknown type.</summary>
    public static ChallengeGoal? Daily => m_DallyChallengeData[m_DallyChallengeIndex] is { m_UnlockType: "ClickBonus", m_UnlockValue: var taps }
        ? new(Localize("ClickBonus") + taps, Controller.m_CurrentClickBonusCount, taps, IconSprite("gift"))
        : null;

    public bool IsReached { get; private init; } = Count >= Target;

    private static ChallengeGoal? Of(ChallengeData challenge)
    {
        var (value, line) = (challenge.m_UnlockValue, challenge.m_Unlock_ID);
        return challenge.m_UnlockType switch
        {
            "Unlock" => Once(Localize("Challenge_Unlock") + Product(value), !m_ProductionData[value].m_IsLock, ProductIcon(value)),
            "Expand" => new(Localize("Challenge_Expand") + value, m_CurrentExpandCount, value, IconSprite("upgrade")),
            "Reset" => new(Localize("Challenge_Reset"), Controller.m_CurrentReSetCount, value, IconSprite("angel"))
            {
                IsReached = m_ChallengeIndex <= LastLenientReset ? m_TotalClaims >= 1 : Controller.m_CurrentReSetCount >= value,
            },
            "Allexpand" => new(Localize("Challenge_Allexpand") + value, GetProductionMinLevel(), value, Controller.m_ProductionIcon[0]),
            "Hire" => Once("Hire" + Localize($"Manage_{value}"), IsHiredUpTo(value), Controller.m_ManagerIcon[value]),
            "Lineexpand" => new(Product(line) + Localize("Lineexpand") + value, m_ProductionData[line].m_ProductionLevel, value, ProductIcon(line)),
            "Usecashexpress" => new("Use a Cash Express", Controller.m_CurrentUseCashCount, value, IconSprite("express")),
            _ => null,
        };
    }

    private static ChallengeGoal Once(string text, bool isDone, Sprite? picture) => new(text, isDone ? 1 : 0, 1, picture);

    private static bool IsHiredUpTo(int manager) => m_ProductionManagersData.Count == 0 || manager < m_ProductionManagersData[0].m_ID;

    private static string Product(int line) => Localize($"Product_{line + 1}");

    private static Sprite? ProductIcon(int line) => Controller.m_ProductionIcon[line + 1];
}
