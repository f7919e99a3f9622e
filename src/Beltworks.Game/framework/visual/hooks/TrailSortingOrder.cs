namespace Beltworks.Game;

/// <summary>Lifts a trail to a sorting order before its first frame.</summary>
public sealed class TrailSortingOrder : Component
{
    public required Trail m_TrailRanderer;
    public int m_SortingOrder;

    protected override void OnStart() => m_TrailRanderer.Node.SortingOrder = m_SortingOrder;
}
