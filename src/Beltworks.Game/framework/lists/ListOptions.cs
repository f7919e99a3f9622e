namespace CommonWorkFlow;

/// <summary>The axis along which a list scrolls.</summary>
public enum Direction
{
    Vertical,
    Horizontal,
}

/// <summary>What a list does with a row that is bound to no record.</summary>
public enum ReuseType
{
    /// <summary>The row is deactivated.</summary>
    SetActive,

    /// <summary>The row stays active and is made transparent to the eye and the pointer.</summary>
    MoveingOut,
}

/// <summary>The insets between the edges of a list's content and its rows.</summary>
public readonly record struct Padding(int left, int right, int top, int bottom);
