namespace Beltworks.Tools;

/// <summary>The spread of an event's top list, in unit indexes (powers of 1000) of lifetime earnings.</summary>
/// <param name="LastPlace">What the weakest rival of the top list has earned.</param>
/// <param name="FirstPlace">What the leader has earned.</param>
public sealed record Rivalry(int LastPlace, int FirstPlace);
