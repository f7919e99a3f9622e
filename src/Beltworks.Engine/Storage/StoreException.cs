namespace Beltworks.Engine;

/// <summary>A save folder that cannot be played from. The message is for the player.</summary>
public sealed class StoreException(string message, Exception cause) : Exception(message, cause);
