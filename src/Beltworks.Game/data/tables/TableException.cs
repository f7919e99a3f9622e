namespace Beltworks.Game;

/// <summary>A table that the game cannot be played with. The message names the table and, where it can, the row and column.</summary>
public sealed class TableException(string message) : Exception(message);
