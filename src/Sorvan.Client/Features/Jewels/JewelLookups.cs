namespace Sorvan.Client;

/// <summary>The jewel table's lookups for the slots of owned items.</summary>
public static class JewelLookups
{
    public static string GetMetallurgySlotIcon(
        this TextData_MetallurgyInfo jewels,
        MetallurgySlot slot,
        bool potential
    ) => jewels.GetMetallurgySlotIcon(slot.byOpen, slot.byJewelryIndex, potential);
}

/// <summary>How the combine panels word a jewel's stats.</summary>
public static class JewelWords
{
    /// <summary>A new unlocked jewel of that index, with no count; null for an index without a row.</summary>
    public static JewelLiveData? Make(int index) =>
        TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(index) is { } row
            ? JewelLiveData.Of(row)
            : null;

    /// <summary>One line a stat, its range of values: "Damage +1~3", "Melee damage +1%~2%".</summary>
    public static string StatLines(_TextData_MetallurgyInfo jewel)
    {
        var name = TextDataHolder.GetTextData_MetallurgyInfo().GetStatName(jewel.iIndex).TrimEnd();
        return string.Join(
            "\n",
            jewel.dic_Stat.Select(stat =>
            {
                var unit = StatCodes.IsPercentage(stat.iStatType) ? "%" : "";
                return $"{name} +{stat.iStatMin}{unit}~{stat.iStatMax}{unit}";
            })
        );
    }

    /// <summary>Grade from the highest, then slot colour, then index.</summary>
    public static IEnumerable<JewelLiveData> Ordered(IEnumerable<JewelLiveData> jewels) =>
        jewels
            .OrderByDescending(jewel => jewel.JewelInfo.iRank)
            .ThenBy(jewel => jewel.JewelInfo.iSlotType)
            .ThenBy(jewel => jewel.JewelInfo.iIndex);

    /// <summary>The jewel's name in the colour of its grade.</summary>
    public static string ColouredName(_TextData_MetallurgyInfo jewel) =>
        Tables.Items.GetItemHexColorCodes(jewel.iRank) + jewel.strJewelName + "</color>";
}

/// <summary>The slot-colour tabs of the jewel lists and their words; the first lists every jewel.</summary>
public static class JewelTabs
{
    public const int All = (int)enum_MetallurgySlotColor.All;

    public static readonly (int Tab, string Key)[] ByColour =
    [
        (All, "UI.METALLURGY.TAB.ALL"),
        ((int)enum_MetallurgySlotColor.Purple, "UI.METALLURGY.TAB.PURPLE"),
        ((int)enum_MetallurgySlotColor.Green, "UI.METALLURGY.TAB.GREEN"),
        ((int)enum_MetallurgySlotColor.Black, "UI.METALLURGY.TAB.BLACK"),
        ((int)enum_MetallurgySlotColor.White, "UI.METALLURGY.TAB.WHITE"),
        ((int)enum_MetallurgySlotColor.Blue, "UI.METALLURGY.TAB.BLUE"),
        ((int)enum_MetallurgySlotColor.Gold, "UI.METALLURGY.TAB.GOLD"),
    ];
}
