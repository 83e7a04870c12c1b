namespace Sorvan.Client;

/// <summary>A character as the selection screen lists it.</summary>
[NotBuilt]
public sealed class SelectCharInfo;
