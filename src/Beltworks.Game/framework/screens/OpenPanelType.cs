namespace CommonWorkFlow.UIBase;

/// <summary>What opening a screen does to the screen below.</summary>
public enum OpenPanelType
{
    /// <summary>It is hidden, and comes back when the new screen closes.</summary>
    Open_Mul,

    /// <summary>It is hidden, and the back stack is emptied.</summary>
    Open_Single,

    /// <summary>It is neither hidden nor remembered.</summary>
    Open_Single_WithFunction,

    /// <summary>It stays shown, and is current again when the new screen closes.</summary>
    Open_NotDisable,
}
