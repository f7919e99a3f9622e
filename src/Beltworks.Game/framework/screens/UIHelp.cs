namespace CommonWorkFlow.UIBase;

/// <summary>A marker component without behaviour.</summary>
public sealed class UIHelp : Component;
