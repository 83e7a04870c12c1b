namespace Sorvan.Client;

/// <summary>The guild tag of a player.</summary>
[NotBuilt]
public sealed class MunpaInfo
{
    public uint MunpaUnique { get; set; }
}
