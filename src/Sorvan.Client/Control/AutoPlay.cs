namespace Sorvan.Client;

/// <summary>Hunts automatically.</summary>
[NotBuilt]
public sealed partial class AutoPlay : Component;
