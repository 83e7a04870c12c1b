namespace Sorvan.Client;

/// <summary>A player on one of the friend window's lists.</summary>
public sealed class FriendData
{
    public string strName { get; set; } = "";
    public byte byType { get; set; }
    public PCJob job { get; set; }
    public uint uLogoutTime { get; set; }
}

/// <summary>A blocked player.</summary>
public sealed class BlockData
{
    public uint uCUnique { get; set; }
    public PCJob job { get; set; }
}
