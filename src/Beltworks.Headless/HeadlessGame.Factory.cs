namespace Beltworks.Headless;

// The player's moves on the main screen.
public sealed partial class HeadlessGame
{
    public const int CostOffCell = GameDataUtils.LineCount;

    /// <summary>The 30-minute skip; the longer ones follow it.</summary>
    public const int FirstSkipCell = CostOffCell + 1;

    private const int WheelTurns = 40;
    private const float NotchesPerRow = 2;

    public Node ProductionList => Controller.TempMainFactory.P_ProductionController.Node;

    public Node BuyModeButton => Find("UIMainFactory/ExpandController/ExpandButton");

    public Node FlyingBonus => Find("UIMainFactory/RandomBuff/random_umbrella/aircraft_01");

    /// <summary>Wheels a line's row into view.</summary>
    public ProductionRow Line(int line) => Cell(line);

    /// <summary>Wheels the row of a line or an offer into view; no time passes when it is there already.</summary>
    public ProductionRow Cell(int index)
    {
        var view = ProductionList.Rect;
        for (var turn = 0; turn < WheelTurns; turn++)
        {
            var nearest = ProductionList.All<UIProductionLineItem>().Where(row => row.IsRunning).MinBy(row => Math.Abs(row.dataIndex - index))!;
            var y = ProductionList.ToLocal(nearest.Node.WorldCenter).Y;
            var room = (view.Height - nearest.Height) / 2;
            if (nearest.dataIndex == index && MathF.Abs(y) <= room)
            {
                return new(nearest.Node);
            }

            Scroll(ProductionList, NotchesPerRow * (index - nearest.dataIndex - (y / ProductionRowTemplate.LineHeight)));
        }

        throw new InvalidOperationException($"Scrolling the production list never showed cell {index}.");
    }

    /// <summary>Taps the buy-mode button until it shows "x1", "x10", "Next" or "Max".</summary>
    public void ChooseBuyMode(string label)
    {
        for (var taps = 0; BuyModeButton.Find<Text>("MultipleText_Pro").Value != label; taps++)
        {
            if (taps == Game.BuyModeButton.Pictures.Count)
            {
                throw new InvalidOperationException($"The buy mode \"{label}\" is not on offer.");
            }

            Tap(BuyModeButton);
        }
    }

    /// <summary>Queues a flying bonus ahead of its time.</summary>
    public void SendBonus(SpareTriggerRandomBuff bonus)
    {
        Controller.m_MapRoot.triggerBuffIndexList.Add(bonus);
        Shorthand.Raise(EventKeys.WelfareBuffAppear);
    }

    /// <summary>Breaks a line without waiting for chance to do it.</summary>
    public void BreakLine(int line)
    {
        Controller.m_MapRoot.BreakLine(line);
        Step();
    }
}
