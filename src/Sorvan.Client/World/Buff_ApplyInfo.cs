namespace Sorvan.Client;

/// <summary>A buff on a character.</summary>
[NotBuilt]
public sealed class Buff_ApplyInfo;
