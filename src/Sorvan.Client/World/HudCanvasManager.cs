namespace Sorvan.Client;

/// <summary>Holds the name plates over the field.</summary>
[NotBuilt]
public sealed class HudCanvasManager : UnbuiltView;
