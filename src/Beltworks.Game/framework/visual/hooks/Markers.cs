namespace Beltworks.Game;

/// <summary>Marks the layer in which collected money flies.</summary>
public sealed class UIMoneyFlyMaskPanel : Component;

/// <summary>Marks the holder of the production list.</summary>
public sealed class UIProductionLineNavigation : Component;
