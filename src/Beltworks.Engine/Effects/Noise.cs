namespace Beltworks.Engine;

/// <summary>Repeatable scatter for looks, which must not draw on the game's random source.</summary>
internal static class Noise
{
    /// <summary>A number from 0 to 1 that depends only on the arguments.</summary>
    public static float At(int seed, int channel)
    {
        var hash = unchecked((uint)((seed * 374761393) + (channel * 668265263)));
        hash = unchecked((hash ^ (hash >> 13)) * 1274126177);
        return ((hash ^ (hash >> 16)) & ushort.MaxValue) / (float)ushort.MaxValue;
    }
}
