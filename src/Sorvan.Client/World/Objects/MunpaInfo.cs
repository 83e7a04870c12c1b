namespace Sorvan.Client;

/// <summary>The guild tag of a player.</summary>
public sealed class MunpaInfo
{
    public uint MunpaUnique { get; set; }

    /// <summary>The guild's mark; 0 for a player without a guild.</summary>
    public int MunpaIconIDX { get; set; }
    public string MunpaName { get; set; } = "";

    /// <summary>The member's rank.</summary>
    public int iClass { get; set; }
}
