namespace Beltworks.Game;

// Moving the production list for the player.
public sealed partial class UIMainFactory
{
    private const float RowPitch = ProductionRowTemplate.LineHeight + ProductionRowTemplate.Gap;

    private ScrollView List => P_ProductionController.Node.Get<ScrollView>();

    public void OpenScroll() => List.Vertical = true;

    public void CloseScroll() => List.Vertical = false;

    private static int FirstLineBelowCouponTier() =>
        Math.Max(0, GameDataUtils.m_ProductionData.FindIndex(cell => cell.IsLine && (!cell.m_IsCouponUp || cell.m_CouponUpCount != GameDataUtils.m_AllCouponUpCount)));

    private void ContentDoToSkip() => JumpToCell(GameDataUtils.LineCount);

    private void ContentDoToCouponUp() => JumpToCell(FirstLineBelowCouponTier());

    private void ResetContentPos() => JumpToCell(0);

    /// <summary>Brings a line, or the first offer, to the top, or as near to it as the end of the list allows.</summary>
    private void JumpToCell(int index)
    {
        var content = List.Content;
        var end = MathF.Max(0, content.Size.Y - List.Node.Size.Y);
        var move = content.Get<ZoTweenRectTranPosition>();
        List.StopMovement();
        (move.Form, move.To) = (new(content.AnchoredPosition, 0), new(0, MathF.Min(index * RowPitch, end), 0));
        move.PlayForward();
    }
}
