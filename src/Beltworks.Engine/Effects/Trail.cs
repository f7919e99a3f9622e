/*
 * Draws a streak through the node's recent world positions, sampled once per late update and
 * turned into local space only when drawn.
 */
using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>A tapering streak along the way that its node has just come.</summary>
public sealed class Trail : Graphic
{
    private readonly Queue<Vector2> _points = [];

    public float Seconds { get; init; } = 0.25f;

    public float Width { get; init; } = 20;

    protected internal override bool StaysInRect => false;

    /// <summary>
    /// Without this, re-enabling elsewhere would draw a line from the old place.
    /// </summary>
    protected internal override void OnDisable() => _points.Clear();

    protected internal override void OnLateUpdate()
    {
        _points.Enqueue(Node.Position);
        while (_points.Count > Seconds * Stage.FramesPerSecond)
        {
            _points.Dequeue();
        }
    }

    protected internal override void Draw(Painter painter, SKRect rect)
    {
        var points = _points.Select(Node.ToLocal).ToArray();
        for (var i = 1; i < points.Length; i++)
        {
            // Width grows towards the newest point: five points and a width of 20 give 5, 10, 15,
            // 20.
            var paint = painter.Stroke(Color, Width * i / (points.Length - 1));
            painter.Canvas.DrawLine(points[i - 1].X, -points[i - 1].Y, points[i].X, -points[i].Y, paint);
        }
    }
}
