/*
 * Holds plain values for one bonus; as a struct, a copy read from a list must be stored back to
 * keep a change.
 */
namespace Beltworks.Game;

/// <summary>A kind of flying bonus, with its weights in the draw.</summary>
public struct RandomBuff()
{
    public int ID;
    public int Animation;
    public int Window;
    /// <summary>
    /// Null in a default value or new array element, which skip this initializer.
    /// </summary>
    public string RewardType = "";
    public float RewardValue;
    public float RewardValue1;
    public int Weight;
    public int Bullion;
    public int ResetTimes;
    public float Expand_trigger;
    public int Expand_weight;
    public float Lineexpand_trigger;
    public int Lineexpand_weight;
    public float Allexpand_trigger;
    public int Allexpand_weight;
    public float Reset_trigger;
    public int Reset_weight;
    public int Upper_limit_per_reset;
}
