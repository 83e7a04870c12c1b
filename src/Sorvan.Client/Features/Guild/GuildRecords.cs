namespace Sorvan.Client;

/// <summary>Another guild, as the lists of allies and enemies show it.</summary>
public sealed class MunpaData_Simple
{
    public uint munpaUnique { get; set; }
    public string name { get; set; } = "";
    public string masterName { get; set; } = "";
    public int markIDX { get; set; }
}

/// <summary>One lot of the guild's item auction.</summary>
public sealed class MunpaAuctionData
{
    public ulong ui64GroupUnique { get; set; }
    public int i32ItemIndex { get; set; }
    public int i32ItemCount { get; set; }
    public string strName { get; set; } = "";
    public int i32BidderUnique { get; set; }
    public int i32State { get; set; }
    public int i32MunpaRaidGrade { get; set; }
    public int i32MunpaRaidType { get; set; }
    public long i64Price { get; set; }
    public uint ui32LimitTimeStamp { get; set; }
    public int i32Biddable { get; set; }
}
