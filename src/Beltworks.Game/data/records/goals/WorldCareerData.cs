namespace Beltworks.Game;

/// <summary>The lifetime earnings of a career star, as a mantissa and a unit index.</summary>
public struct WorldCareerData
{
    public int Unlock;
    public int UnlockIndex;
}
