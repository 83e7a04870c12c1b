namespace Sorvan.Client;

/// <summary>The player's own guild.</summary>
[NotBuilt]
public sealed class MunpaData
{
    public int lv { get; set; }

    public uint uMunpaDia { get; set; }

    public ulong u64MunpaCoin { get; set; }
}
