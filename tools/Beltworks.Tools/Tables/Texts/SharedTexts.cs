/*
 * Holds the fixed English texts as pairs of key and text, which LanguageTable joins into each
 * map's table. It takes Screens and Guide for every map and puts either StoryMap or EventMap
 * between them, depending on whether the map has a rivalry. The names of products and managers are
 * added there from the map itself. Keys go out unchanged as the ID column, and nothing checks for
 * duplicates, so a key repeated across the lists would produce two rows.
 */
namespace Beltworks.Tools;

/// <summary>The English texts that every map shares. The game appends a name or a number to those that end in a space.</summary>
internal static class SharedTexts
{
    /// <summary>
    /// Product_0 stands for all lines together; LanguageTable numbers a map's own products from 1,
    /// so the two do not collide. Several keys are built on the Unlock_type strings of the reward
    /// tables: Challenge_Unlock, Challenge_Expand, Challenge_Reset and Challenge_Allexpand carry a
    /// prefix, while Lineexpand, ClickBonus and Day are the bare type. Spaces at the ends of texts
    /// are part of the sentence: "Buy more levels: " with 20 after it reads "Buy more levels: 20".
    /// Lineexpand also begins with a space, which leaves room for a name in front.
    /// </summary>
    public static IReadOnlyList<(string Key, string Text)> Screens { get; } =
    [
        ("Buy", "Buy"),
        ("Free", "Free"),
        ("Open", "Open"),
        ("Loading", "Loading"),
        ("WatchADS", "Watch ad"),
        ("NotEnoughGold", "Not enough gold bars"),
        ("NotEnoughCoin", "Not enough gold coupons"),
        ("Welcome_back", "Welcome Back!"),
        ("Product_0", "All Lines"),
        ("Expand", "Levels to go:"),
        ("Unlock_all_0", "All reached"),
        ("Unlock_all_1", "Well done!"),
        ("Manager_out", "Everyone is hired. What a crew!"),
        ("Upgrades", "Upgrades"),
        ("StockUpgrades", "Angel Stocks"),

        ("MenuBut_0", "Settings"),
        ("MenuBut_1", "Milestones"),
        ("MenuBut_2", "Angel Stocks"),
        ("MenuBut_3", "Upgrades"),
        ("MenuBut_4", "Managers"),

        ("Boost_1", "Milestones"),
        ("Boost_2", "Express"),
        ("Boost_3", "Boosts"),
        ("Boost_4", "Speed Up"),
        ("Boost_5", "Wheel"),
        ("Boost_6", "Skip Time"),

        ("SkipItem_0_Title", "Skip 30 Minutes"),
        ("SkipItem_0_Content", "Half an hour's profit, now"),
        ("SkipItem_1_Title", "Skip 1 Day"),
        ("SkipItem_1_Content", "A whole day's profit, now"),
        ("SkipItem_2_Title", "Skip 7 Days"),
        ("SkipItem_2_Content", "A whole week's profit, now"),
        ("SkipItem_3_Title", "Skip 14 Days"),
        ("SkipItem_3_Content", "Two weeks' profit, now"),

        ("CashExpress", "Cash Express"),
        ("CashExpressTipsText0", "Three hours of profit, delivered at once!"),
        ("CashExpressTipsText1", "The bigger your factory, the bigger the parcel."),
        ("GoldTickets", "Gold Coupons"),
        ("ExChange", "Exchange"),

        ("Shop", "Shop"),
        ("Discount_0", "Biggest"),
        ("Discount_1", "Huge"),
        ("Discount_2", "Hefty"),
        ("Gold_0", "Vault of Gold"),
        ("Gold_1", "Hoard of Gold"),
        ("Gold_2", "Heap of Gold"),
        ("Gold_3", "Stack of Gold"),
        ("Gold_4", "Handful of Gold"),

        ("Challenge", "Challenges"),
        ("ChallengeToBeRich", "Road to Riches"),
        ("AllChallengeIsCompleted", "Every challenge is done. Bravo!"),
        ("Challenge_Unlock", "Unlock "),
        ("Challenge_Expand", "Buy more levels: "),
        ("Challenge_Reset", "Claim angel stocks"),
        ("Challenge_Allexpand", "All lines to level "),
        ("Lineexpand", " to level "),
        ("TyconnChest", "Medal Chest"),
        ("ChestEndofCollection", "All opened"),
        ("DailyChallenge", "Daily Challenge"),
        ("ClickBonus", "Catch flying bonuses: "),
        ("Day", "Day "),
    ];

    /// <summary>
    /// Used when a map has no rivalry. Boost_0 and Boost_7 are missing from Screens because their
    /// wording depends on the kind of map, so this list and EventMap must define the same keys, or
    /// one kind of map would lack a text.
    /// </summary>
    public static IReadOnlyList<(string Key, string Text)> StoryMap { get; } = [("Boost_0", "Challenges"), ("Boost_7", "Coupons")];

    /// <summary>
    /// Used when a map has a rivalry: the entry that reads "Challenges" on a story map reads
    /// "Ranking" here, and "Coupons" becomes "Home".
    /// </summary>
    public static IReadOnlyList<(string Key, string Text)> EventMap { get; } = [("Boost_0", "Ranking"), ("Boost_7", "Home")];

    /// <summary>What the mascot says; each must fit its speech bubble.</summary>
    public static IReadOnlyList<(string Key, string Text)> Guide { get; } =
    [
        ("Guide_0", "Hello, boss! I'm Bolt. Welcome to your very own factory!"),
        ("Guide_1", "Every empire starts with a mug. Tap the line to make one!"),
        ("Guide_2", "Lovely mugs! Now expand the line, so each batch earns more."),
        ("Guide_3", "Twice the mugs, twice the money. Give it a tap!"),
        ("Guide_4", "That's the way. And again!"),
        ("Guide_5", "One more! Is your finger tired yet?"),
        ("Guide_6", "Let's find someone to do the tapping. Look in here!"),
        ("Guide_7", "Managers keep a line running. This one's on me!"),
        ("Guide_8", "Look at those savings! Time to open a second line."),
        ("Guide_9", "You've finished a challenge! Come and get your reward."),
        ("Guide_Quest_0", "Milestones make lines faster and richer. See what's next!"),
        ("Guide_DoubleProfit", "Fancy twice the profit? Switch on Double Cash here!"),
        ("Guide_CashExpress", "Cash Express pays three hours of profit. Have two on me!"),
        ("Guide_Skip", "Why wait? Skip ahead and collect the profit right now."),
        ("Guide_SpeedUp", "Speed Up sets every belt racing. Hold on to your hat!"),
        ("Guide_Spin", "Give the wheel a spin. There's a prize on every slice!"),
        ("Guide_Stock_0", "Investors love us! Their angel stocks raise all your profits."),
        ("Guide_Stock_1", "Reset to claim them. You'll rebuild in no time, I promise!"),
        ("Guide_Stock_2", "The angel stocks are yours! Let's see what they do."),
        ("Guide_Stock_3", "Every line now earns this much more. Off we go again!"),
    ];
}
