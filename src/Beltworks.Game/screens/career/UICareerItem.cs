namespace Beltworks.Game;

/// <summary>One total of the career screen.</summary>
public sealed class UICareerItem : Component
{
    public Text m_Tlite => Node.Find<Text>("Tlite");

    public Text m_Content => Node.Find<Text>("Content");
}
