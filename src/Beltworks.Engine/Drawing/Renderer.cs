/*
 * Draws one frame per call of Draw: the background, the surround beside the canvas area, then the
 * tree from the root, depth first. DrawNode turns a placement, which is a node with its parent's
 * rectangle, matrix and opacity, into the node's own values, draws its components and passes the
 * values on to its children. Children with a positive sorting order are queued in _lifted and
 * drawn after the rest of the tree. One painter is shared throughout, so its opacity and material
 * are set before each use.
 */
using SkiaSharp;

namespace Beltworks.Engine;

/// <summary>Walks the scene tree and draws it, skipping whatever is inactive, parked, transparent or out of sight.</summary>
internal sealed class Renderer(Stage stage)
{
    private readonly Painter _painter = new();
    /// <summary>
    /// Sorted by order, then by arrival, because a PriorityQueue does not keep equal priorities in
    /// the order they were added.
    /// </summary>
    private readonly PriorityQueue<Placement, (int Order, int Arrival)> _lifted = new();
    private int _arrivals;

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        (_painter.Canvas, _painter.PixelsPerUnit, _painter.Time, _arrivals) = (canvas, viewport.Scale, stage.Time, 0);
        canvas.Clear(stage.Background.ToSkia());
        DrawSurround(viewport);
        canvas.Save();
        canvas.ClipRect(viewport.Bounds);
        DrawNode(new Placement(stage.Root, default, stage.Camera.WorldToView * viewport.ViewToPixels, 1));
        // A lifted node can queue lifted descendants of its own, so this runs until the queue is
        // empty. The clips of masks above it in the tree are undone by now, and only the viewport
        // still clips it.
        while (_lifted.TryDequeue(out var placement, out _))
        {
            DrawNode(placement);
        }

        canvas.Restore();
    }

    private void DrawSurround(Viewport viewport)
    {
        var window = new SKRect(0, 0, viewport.Width, viewport.Height);
        var bounds = viewport.Bounds;
        if (stage.Surround is not SvgSprite tile || bounds == window)
        {
            return;
        }

        (_painter.Alpha, _painter.Material) = (1, null);
        _painter.Canvas.Save();
        // The difference leaves just the bars beside the canvas area open to drawing. Scaling then
        // puts the tiles in canvas units, so the window's size is divided by the same scale.
        _painter.Canvas.ClipRect(bounds, SKClipOperation.Difference);
        _painter.Canvas.Scale(viewport.Scale);
        _painter.DrawTiled(tile, new SKRect(0, 0, window.Width / viewport.Scale, window.Height / viewport.Scale), tile.NativeSize, 0, Color.White);
        _painter.Canvas.Restore();
    }

    private void DrawNode(Placement placement)
    {
        var node = placement.Node;
        var rect = node.RectIn(placement.ParentRect);
        // The squash is applied first, about the centre of the rectangle, and the node's own
        // matrix after it. The nudge is added to the finished translation, so it counts in the
        // parent's units whatever the node's scale or rotation.
        var local = Matrix3x2.CreateScale(node.Squash, rect.Center) * node.MatrixIn(placement.ParentRect);
        local.Translation += node.Nudge;
        var toPixels = local * placement.ParentToPixels;
        var alpha = placement.ParentAlpha * node.Alpha;
        // Masks save the canvas without restoring it. Going back to this count at the end removes
        // their clips, which therefore hold for the node's later components and its children but
        // not for its siblings.
        var saved = _painter.Canvas.SaveCount;

        if (DrawComponents(node, new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y), toPixels, alpha))
        {
            DrawChildren(node, rect, toPixels, alpha);
        }

        _painter.Canvas.RestoreToCount(saved);
    }

    private void DrawChildren(Node node, Rect rect, Matrix3x2 toPixels, float alpha)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            // Skipping a child skips its whole subtree, lifted descendants included.
            if (!child.ActiveSelf || child.IsParked || child.Alpha <= 0 || child.LocalScale.X == 0 || child.LocalScale.Y == 0)
            {
                continue;
            }

            var placement = new Placement(child, rect, toPixels, alpha);
            if (child.SortingOrder > 0)
            {
                _lifted.Enqueue(placement, (child.SortingOrder, _arrivals++));
            }
            else
            {
                DrawNode(placement);
            }
        }
    }

    /// <summary>Returns false when the node is a mask that is wholly out of sight.</summary>
    private bool DrawComponents(Node node, SKRect rect, Matrix3x2 toPixels, float alpha)
    {
        var canvas = _painter.Canvas;

        // Nodes measure y upward and graphics draw downward, hence the flipped second column.
        var matrix = new SKMatrix(toPixels.M11, -toPixels.M21, toPixels.M31, toPixels.M12, -toPixels.M22, toPixels.M32, 0, 0, 1);
        foreach (var component in node.Components)
        {
            if (component is not (Graphic or Mask) || !component.Enabled)
            {
                continue;
            }

            // Set anew for each component, since a graphic that threw may have left the canvas
            // transformed.
            canvas.SetMatrix(in matrix);
            var isOutOfSight = canvas.QuickReject(rect);
            if (component is Mask mask)
            {
                if (isOutOfSight)
                {
                    return false;
                }

                Clip(rect, mask.CornerRadius);
            }
            else if (component is Graphic { Color.A: > 0 } graphic && !(isOutOfSight && graphic.StaysInRect))
            {
                DrawGraphic(graphic, rect, alpha);
            }
        }

        return true;
    }

    private void Clip(SKRect rect, float radius)
    {
        _painter.Canvas.Save();
        if (radius > 0)
        {
            using var shape = new SKRoundRect(rect, radius);
            _painter.Canvas.ClipRoundRect(shape, antialias: true);
        }
        else
        {
            _painter.Canvas.ClipRect(rect);
        }
    }

    private void DrawGraphic(Graphic graphic, SKRect rect, float alpha)
    {
        try
        {
            (_painter.Alpha, _painter.Material) = (alpha, graphic.MaterialForDrawing(graphic.Material));
            graphic.Draw(_painter, rect);
        }
        catch (Exception exception)
        {
            // A graphic that throws is logged and the frame goes on; any canvas state it left
            // saved is undone by DrawNode.
            Log.Error(exception);
        }
    }

    private readonly record struct Placement(Node Node, Rect ParentRect, Matrix3x2 ParentToPixels, float ParentAlpha);
}
