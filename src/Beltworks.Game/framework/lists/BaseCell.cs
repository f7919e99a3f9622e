namespace CommonWorkFlow;

/// <summary>A row of a recycled list. Its edges are measured in the content's layout space.</summary>
public abstract class BaseCell<T> : Component
{
    /// <summary>The index of the bound record; outside the records for a row that shows none.</summary>
    public int dataIndex = -1;

    protected BaseController<T> _mController = null!;

    public BaseController<T> mController { set => _mController = value; }

    public Node RectTransform => Node;

    public float Width
    {
        get => Node.SizeDelta.X;
        set => Node.SizeDelta = Node.SizeDelta with { X = value };
    }

    public float Height
    {
        get => Node.SizeDelta.Y;
        set => Node.SizeDelta = Node.SizeDelta with { Y = value };
    }

    public float Left
    {
        get => Node.AnchoredPosition.X + Node.Rect.Min.X;
        set => Node.AnchoredPosition = new(value - Node.Rect.Min.X, 0);
    }

    public float Right
    {
        get => Node.AnchoredPosition.X + Node.Rect.Max.X;
        set => Node.AnchoredPosition = new(value - Node.Rect.Max.X, 0);
    }

    public float Top
    {
        get => Node.AnchoredPosition.Y + Node.Rect.Max.Y;
        set => Node.AnchoredPosition = new(0, value - Node.Rect.Max.Y);
    }

    public float Bottom
    {
        get => Node.AnchoredPosition.Y + Node.Rect.Min.Y;
        set => Node.AnchoredPosition = new(0, value - Node.Rect.Min.Y);
    }

    public abstract void UpdateContent(T item);

    /// <summary>Runs just before the row is recycled to the other end of the list.</summary>
    public virtual void OnReuse() { }

    public void SetAnchors(Vector2 min, Vector2 max) => (Node.AnchorMin, Node.AnchorMax) = (min, max);

    public void SetOffsetVertical(float top, float bottom)
    {
        Node.OffsetMin = Node.OffsetMin with { Y = bottom };
        Node.OffsetMax = Node.OffsetMax with { Y = -top };
    }

    public void SetOffsetHorizontal(float left, float right)
    {
        Node.OffsetMin = Node.OffsetMin with { X = left };
        Node.OffsetMax = Node.OffsetMax with { X = -right };
    }

    /// <summary>Slides the row's top edge to <paramref name="_value"/> in <paramref name="_detal"/> seconds.</summary>
    public void SetTopWithAnim(float _value, float _detal) =>
        Node.TweenAnchoredPosition(Node.AnchoredPosition with { Y = _value - Node.Rect.Max.Y }, _detal);

    public void CellSelfAnim(float _value, float _detal) => SetTopWithAnim(_value, _detal);
}
