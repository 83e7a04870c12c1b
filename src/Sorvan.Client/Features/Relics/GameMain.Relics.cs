namespace Sorvan.Client;

// Relics, their parts and offerings. The maps are keyed by table index.
public sealed partial class GameMain
{
    public OrderedDictionary<int, RelicTributeData> dicRelicTribute_HoldData { get; } = [];
    public OrderedDictionary<int, RelicData> dicRelic_HoldData { get; } = [];
    public OrderedDictionary<int, RelicPartsData> dicRelicParts_HoldData { get; } = [];

    /// <summary>Stat totals by code, worked out afresh wherever a sum of stats is shown.</summary>
    public OrderedDictionary<int, int> dicComputeStatus { get; } = [];

    /// <summary>Points earned by offerings.</summary>
    public int relicEnergy { get; set; }

    /// <summary>The bit words of the completed relics, which draw the constellation over the character.</summary>
    public uint[] CompleteRelic { get; } = new uint[10];

    /// <summary>All zero: drawn in their place while the player hides the constellation.</summary>
    public uint[] UnCompleteRelic { get; } = new uint[10];

    /// <summary>The words from which the own character's constellation is drawn, as the settings allow.</summary>
    public uint[] ShownRelicWords => Settings.ShowsRelic.IsOn ? CompleteRelic : UnCompleteRelic;

    public bool RelicBuffCheck() => dicRelicParts_HoldData.Count > 0;

    /// <summary>The summed stats of all held parts, each line ended by "|".</summary>
    public string GetRelicBuff()
    {
        var totals = dicRelicParts_HoldData
            .Values.SelectMany(StatsOf)
            .Where(stat => stat.Code != 0)
            .ToLookup(stat => stat.Code, stat => stat.Value);
        return string.Concat(Tables.Get<TextData_SujibStatInfo>().List_StatSort.Where(totals.Contains).Select(Line));

        string Line(int code) =>
            $"{Tables.Items.GetStatName(code, -1, -1)} + {totals[code].Sum()}{StatCodes.Unit(code)}|";
    }

    /// <summary>Makes the constellation that floats over a character.</summary>
    public RelicEff? NewRelicEffect(Node parent)
    {
        if (Templates.Create("Relic_Eff", parent) is not { } effect)
            return null;

        effect.Scale = new(0.5f);
        effect.LocalPosition = new(0, 15);
        return effect.Get<RelicEff>();
    }

    /// <summary>The stats of the option that a part rolled, followed by its completion stats.</summary>
    private static IEnumerable<(int Code, int Value)> StatsOf(RelicPartsData part)
    {
        if (
            !Tables
                .Get<TextData_RelicPartsInfo>()
                .m_dicTextData_RelicPartsInfo.TryGetValue(part.iRelicParts_Index, out var row)
        )
            return [];

        var option = part.iRelic_Option - 1;
        var rolled = option >= 0 && option < row.iStatus.Count ? row.iStatus[option].Zip(row.iStatusValue[option]) : [];
        return rolled.Concat(row.iComplete_Status.Zip(row.iComplete_StatusValue));
    }
}
