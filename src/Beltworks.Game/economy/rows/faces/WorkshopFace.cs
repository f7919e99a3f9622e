/*
 * Shows one line's state in two passes. Draw sets the plates, icon, name, income and level bar,
 * and Refresh sets what moves with time: visibility, hint, cycle bar and time left. Both take
 * their data from the line and the shared Controller, and both can end in DrawManagers, though
 * Refresh calls it only while a manager is waiting to be placed.
 */
namespace Beltworks.Game;

/// <summary>The card of an unlocked line: its icon, level, cycle bar, managers and tap hint.</summary>
internal sealed class WorkshopFace(Node card)
{
    private const float StripeSpeed = 20;

    private readonly Node _hint = card.Find("ClickMask");
    private readonly Node _iconPlate = card.Find("ProductionIconBackGroup");
    private readonly Slider _cycle = card.Find<Slider>("ProductionSlider");
    private readonly Text _timeLeft = card.Find<Text>("ProductionSlider/OutTimeText");
    private readonly Image _stripes = card.Find<Image>("ProductionSlider/Fill Area/Fill/ImageUVSlider");
    private readonly Image[] _slots = [.. card.Find("OverseersList").Children.Select(slot => slot.Find<Image>("Portrait"))];

    public void Draw(in OptionData line)
    {
        var look = RowLook.Of(line);
        card.Get<Image>().Sprite = look.Card;
        _iconPlate.Find<Image>("Disc").Sprite = look.Disc;
        _iconPlate.Find<Image>("Icon").Sprite = Controller.m_ProductionIcon[line.m_ProductionID + 1];
        card.Find<Text>("NameOfProduct").Value = RowTexts.Name(line);
        card.Find<Text>("ProductionSlider/PirceText").Value = RowTexts.Income(line);
        card.Find<Text>("LevelSlider/LevelText").Value = $"{line.m_ProductionLevel}";
        // The bar runs from the start level to the quest level: from 10 to 25, level 13 gives 3 /
        // 15 = 0.2. Without a span it is drawn full, which also avoids a division by zero.
        var span = line.m_QuestLevel - line.m_QuestStartLevel;
        card.Find<Slider>("LevelSlider").Value = span > 0 ? (float)(line.m_ProductionLevel - line.m_QuestStartLevel) / span : 1;
        foreach (var slot in _slots)
        {
            slot.Node.Parent!.Get<Image>().Sprite = look.Slot;
        }

        DrawManagers(line);
    }

    public void Refresh(in OptionData line, bool showsHint)
    {
        card.SetShown(!line.m_IsLock);

        // The guide brings a hand of its own.
        _hint.SetShown(showsHint && (Controller.IsMainScreenOnTop || !GameDataUtils.IsinGuidance));
        // An automatic line at top speed shows a full bar under the stripes. Otherwise the bar
        // fills as the time left falls, so 2 left of 8 gives 0.75, and a line at rest shows 0.
        var isBlur = line.m_IsAuto && line.m_IsSpeedMax;
        _cycle.Value = isBlur ? 1 : line.IsRunning ? 1 - (line.m_CurrentOutTime / line.m_StartOutTime) : 0;
        SwitchIsSpeedMax(isBlur, line.isBroken);
        _timeLeft.Value = Controller.m_ProductionHMS[line.m_ProductionID];

        // A new manager flies to a slot that moves with the list.
        if (Controller.m_WaitManagersID != GameController.NoManager)
        {
            DrawManagers(line);
        }
    }

    public void BumpIcon() => _iconPlate.Get<ClipPlayer>().Restart();

    private void SwitchIsSpeedMax(bool isSpeedMax, bool isBroken)
    {
        _stripes.Node.Alpha = isSpeedMax ? 1 : 0;
        _stripes.Material!.SetFloat(RowMaterials.StripeSpeed, isBroken ? 0 : StripeSpeed);
    }

    /// <summary>
    /// Empties the slots first, so that a manager no longer listed leaves no portrait behind. The
    /// slot is the ID divided by LineCount, capped at the last one: if LineCount were 10, ID 23
    /// would go to slot 2. The slot of the waiting manager stays empty, and its position is handed
    /// to the Controller as the end of the flight.
    /// </summary>
    private void DrawManagers(in OptionData line)
    {
        foreach (var slot in _slots)
        {
            slot.Sprite = Controller.NullManagerIcon;
        }

        foreach (var manager in line.m_ManagersIconID)
        {
            var slot = _slots[Math.Min(manager / GameDataUtils.LineCount, _slots.Length - 1)];
            if (manager == Controller.m_WaitManagersID)
            {
                Controller.m_ManagersAnimEndPos = slot.Node.Position;
            }
            else
            {
                slot.Sprite = Controller.m_ManagerIcon[manager];
            }
        }
    }
}
