/*
 * Draw writes the caption and price when the row is bound; Refresh then follows the money, the
 * lock and the fault each frame to colour the button and its glow.
 */
using static Beltworks.Game.GameDataUtils;

namespace Beltworks.Game;

/// <summary>The button that buys a line's levels.</summary>
internal sealed class ExpandFace(Node button)
{
    /// <summary>Before the first prestige, a glow leads the player to this level, line by line.</summary>
    private const int HintedLevel = 25;

    private readonly Node _glow = button.Parent!.Find("ExpandBackGroup_glow");
    private int _hintedLine;

    public Image Image { get; } = button.Get<Image>();

    public void Draw(in OptionData line)
    {
        // When m_ExpandByLevel is 0 the caption still reads "Expand x 1", while ChangeColor turns
        // the button grey.
        button.Find<Text>("ExpandText").Value = $"Expand x {Math.Max(1, line.m_ExpandByLevel)}";
        button.Find<Text>("NeedGoldText").Value = RowTexts.Money(line.m_CurrentCost);
        // Looked up at binding and not per frame, so the glow moves to another line only when rows
        // are drawn again.
        _hintedLine = GetUnLockProductionMinLevelData().m_ProductionID;
    }

    public void Refresh(in OptionData line)
    {
        var isAffordable = Controller.EnoughMoney(line.m_CurrentCost);
        button.SetShown(!line.m_IsLock);
        ChangeColor(line, isOn: isAffordable && !line.isBroken);
        var isNewcomer = CapitalScene == 0 && m_TotalClaims < 1 && !IsinGuidance;
        // The glow goes out at level 25 itself, since 24 is the last level that passes.
        _glow.SetActive(isNewcomer && !line.m_IsLock && isAffordable && line.m_ProductionID == _hintedLine && line.m_ProductionLevel < HintedLevel);
    }

    private void ChangeColor(in OptionData line, bool isOn) => Image.Sprite = isOn && line.m_ExpandByLevel != 0 ? RowLook.Of(line).Button : Slab.Grey;
}
