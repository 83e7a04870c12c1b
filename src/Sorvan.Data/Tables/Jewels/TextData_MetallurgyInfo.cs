namespace Sorvan.Data;

/// <summary>The stat that a jewel gives and the range of its value.</summary>
public sealed record JewelStat(int iStatType, int iStatMin, int iStatMax);

/// <summary>A jewel.</summary>
public sealed class _TextData_MetallurgyInfo
{
    [Column(0)]
    public int iIndex { get; init; }

    [Localized("Text_Jewel_Name_", "name")]
    public string strJewelName { get; init; } = "";

    [Column(2, "icon"), Refers(To.Sprite)]
    public string strJewelIcon { get; init; } = "";

    [Column(3, "grade")]
    public int iRank { get; init; }

    [Column(4)]
    public int iSlotType { get; init; }

    [Column(5, "cost")]
    public int iBuyeoCost { get; init; }

    /// <summary>Always one entry.</summary>
    public TableList<JewelStat> dic_Stat { get; } = new();

    [Column(10, "advancesTo"), Refers(nameof(TextData_MetallurgyInfo))]
    public int i32AdvanceJewelIndex { get; init; }

    [Column(6)]
    private void ReadStat(int stat, int min, int max) => dic_Stat.Add(new(stat, min, max));
}

/// <summary>The jewels, and the pictures of the slots that they are set in.</summary>
[Table("MetallurgyInfo")]
public sealed class TextData_MetallurgyInfo : Table<_TextData_MetallurgyInfo>
{
    private static readonly string[] SlotColours = ["Purple", "Green", "Black", "White", "Blue", "Gold"];

    public TableMap<int, _TextData_MetallurgyInfo> m_dicTextData_MetallurgyInfo { get; } = new();

    public string GetStatName(int jewelIndex) =>
        m_dicTextData_MetallurgyInfo.TryGetValue(jewelIndex, out var jewel)
            ? this.Label(StatCodes.GrantedNameKey(jewel.dic_Stat[0].iStatType))
            : "";

    /// <summary>The sprite of a slot. Only the potential view tells a filled slot from an empty one.</summary>
    public string GetMetallurgySlotIcon(byte colour, int jewelIndex, bool potential)
    {
        if (SlotColours.ElementAtOrDefault(colour - 1) is not { } word)
            return "SlotNormal";
        if (!potential)
            return word + "Slot";
        return word + (jewelIndex == 0 ? "Slot_Empty" : "Slot_Line");
    }

    protected override void Add(_TextData_MetallurgyInfo row) => m_dicTextData_MetallurgyInfo.Add(row.iIndex, row);
}

public partial class TextDataHolder
{
    public static TextData_MetallurgyInfo GetTextData_MetallurgyInfo() => Instance().Get<TextData_MetallurgyInfo>();
}
