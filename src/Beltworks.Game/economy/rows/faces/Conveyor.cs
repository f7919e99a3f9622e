namespace Beltworks.Game;

/// <summary>A line's workshop, with the belt that carries the product into the machine.</summary>
internal sealed class Conveyor(Node scene)
{
    /// <summary>The product shrinks away between these two points of its ride.</summary>
    private const float MachineMouth = 380;
    private const float RideEnd = 470;

    /// <summary>How many seconds of travel the picture may differ from the line's own position.</summary>
    private const float Slack = 0.03f;

    private readonly Material _belt = scene.Find<Image>("Track").Material!;
    private readonly Node _product = scene.Find("InudstryMask/Product");

    public void Draw(in OptionData line)
    {
        scene.Find<Image>("Industry_bg").Sprite = Controller.m_ProductionBackGroup[line.m_ProductionID];
        _product.Get<Image>().Sprite = Controller.m_ProductionOutIcon[line.m_ProductionID];
    }

    public void Refresh(in OptionData line)
    {
        var trackSpeed = line.IsRunning && !line.isBroken ? GameDataUtils.trackSpeed[line.m_ProductionID] : 0;
        _belt.SetFloat(RowMaterials.BeltSpeed, trackSpeed);

        // The line moves its product fifty times a second, which would judder against the belt at sixty frames.
        var position = GameDataUtils.productVec2[line.m_ProductionID];
        var speed = trackSpeed * UIProductionLineController.TrackSpeedUnit;
        var glided = _product.AnchoredPosition.X + (speed * Stage.Current.DeltaTime);
        var x = MathF.Abs(glided - position.X) < speed * Slack ? glided : position.X;
        _product.AnchoredPosition = position with { X = x };
        _product.Squash = Math.Clamp((RideEnd - x) / (RideEnd - MachineMouth), 0, 1);
    }
}
