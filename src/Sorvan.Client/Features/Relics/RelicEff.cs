namespace Sorvan.Client;

/// <summary>The constellation of completed relics over a character.</summary>
[NotBuilt]
public sealed class RelicEff : Component;
