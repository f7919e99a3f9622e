namespace Beltworks.Game;

/// <summary>The bubble that says how few levels are left to a line's next milestone.</summary>
internal sealed class MilestoneTip(Node bubble)
{
    private const float ShowTime = 5;
    private const int NoLine = -1;

    private readonly ClipPlayer _clip = bubble.Get<ClipPlayer>();
    private int _line = NoLine;

    private string CloseKey => $"CloseExpandTips{_line}";

    private string HideKey => $"HidExpandTips{_line}";

    /// <summary>Takes the line as it is before the purchase.</summary>
    public void OpenExpandTips(in OptionData line)
    {
        var gap = line.m_QuestLevel - line.m_ProductionLevel - Controller.m_ExpandBy;
        if (gap is not (1 or 3 or 5 or 10))
        {
            return;
        }

        _line = line.m_ProductionID;
        if (!Scheduler.IsPending(CloseKey))
        {
            Scheduler.UnSchedule(HideKey);
            bubble.SetShown(true);
            _clip.Restart();
        }

        Scheduler.Schedule(CloseExpandTips, ShowTime, CloseKey);
        bubble.Find<Text>("TipsText").Value = $"{Localize("Expand")} {gap}";
    }

    /// <summary>The tip belongs to its line, not to the row, which the list hands on to other cells.</summary>
    public void KeepOnlyFor(in OptionData cell)
    {
        if (_line != NoLine && (!cell.IsLine || cell.m_ProductionID != _line))
        {
            HidExpandTips();
        }
    }

    public void HidExpandTips()
    {
        Scheduler.UnSchedule(CloseKey);
        Scheduler.UnSchedule(HideKey);
        _line = NoLine;
        bubble.SetShown(false);
    }

    private void CloseExpandTips()
    {
        Controller.PlayBackwardAnimation(_clip, _clip.Default.Name);
        Scheduler.Schedule(HidExpandTips, _clip.Default.Length, HideKey);
    }
}
