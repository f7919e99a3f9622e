namespace CommonWorkFlow.UIBase;

/// <summary>How a closed screen is kept out of sight.</summary>
public enum RectTransformType
{
    /// <summary>Its node is deactivated.</summary>
    ACTIVE,

    /// <summary>Its node stays active and is parked off screen.</summary>
    MOVING,
}
