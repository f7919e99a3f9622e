namespace Beltworks.Game;

/// <summary>A segment of the wheel of fortune.</summary>
public struct TurnTableInfo()
{
    public int ID;
    public string rewards = "";
    public int value;
    public int weight;
}
