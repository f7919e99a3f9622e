namespace Beltworks.Game;

public static partial class GameDataUtils
{
    /// <summary>The tutorial is running; no progress is saved meanwhile.</summary>
    public static bool IsinGuidance;

    public static int m_GuideIndex;
    public static bool isNewPlayer;

    // True until the player first meets the feature.
    public static bool NotOpenedDoubleCash;
    public static bool NotOpenedQuestView;
    public static bool NotOpenedCashExpress;
    public static bool NotClickedSkip;
    public static bool NotOpenedSpeedUp;
    public static bool NotOpenedTurnTable;
    public static bool NotOpenedReset;
    public static bool NotOpenedChallenge;
    public static bool NotGuideQuest;

    // True until the button is revealed.
    public static bool NotOpenedChallengeButton;
    public static bool NotOpenedDoubleCashButton;
    public static bool NotOpenedCashExpressButton;
    public static bool NotOpenedSkipButton;
    public static bool NotOpenedTurnTableButton;
    public static bool NotOpenedSpeedUpButton;
    public static bool NotOpenedResetButton;
    public static bool NotOpenedMapButton = true;

    public static bool speedRedPointActive;
    public static bool doubleRedPointActive;

    /// <summary>The open tabs of the bottom bar.</summary>
    public static Stack<string> toggleStack = [];

    // The rating prompt.
    public static int guideScoreIndex = -1;
    public static bool isShowGuidedScore;
    public static bool isInGuidePanel;
    public static bool isGuideScoreEvaluate;
    public static bool isHasGuidedScore;
    public static int isGuidedScoreClose;
    public static string _EvaluateUrl = "";

    // Developer switches, off in the shipped game.
    public static bool removeAds;
    public static bool isShowStop;
    public static bool turnTableTest;
    public static bool RemoveNormalRandomBuff;
}
