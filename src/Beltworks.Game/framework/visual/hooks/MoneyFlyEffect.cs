namespace Beltworks.Game;

/// <summary>Gathers the clip players of the five flying banknotes below its node.</summary>
public sealed class MoneyFlyEffect : Component
{
    private const int Banknotes = 5;

    public readonly List<ClipPlayer?> m_MoneyFlyAnim = [];
    public Node m_Bankonte_Parent = null!;

    protected override void OnCreate()
    {
        m_Bankonte_Parent = Node.Find("bankonte_parent");
        for (var i = 0; i < Banknotes; i++)
        {
            m_MoneyFlyAnim.Add(m_Bankonte_Parent.Find($"banknote_ani_{i}").TryGet<ClipPlayer>());
        }
    }
}
