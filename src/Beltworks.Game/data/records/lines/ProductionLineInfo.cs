namespace Beltworks.Game;

/// <summary>The animation and cycle of a line at the moment it broke.</summary>
public struct ProductionLineInfo()
{
    public float productSpeed;
    public float trackSpeed;
    public Vector2 productVec2;
    public string productTime = "";
    public float m_CurrentOutTime;
    public float m_StartOutTime;
    public float m_LastSaveOutTime;
}
