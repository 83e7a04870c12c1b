namespace Sorvan.Data;

/// <summary>A range of values and the chance of rolling within it.</summary>
public readonly record struct stAcupunctureRate(int i32MinValue, int i32MaxValue, int i32Probability);

/// <summary>The ten ranges that an acupuncture point rolls among.</summary>
public sealed class _TextData_AcupointProbability
{
    [Column(0)]
    public int iIndex { get; init; }

    public TableList<stAcupunctureRate> stAcupunctureRates { get; } = new();

    [Column(1, Repeat = TextData_AcupointProbability._i32RateCount)]
    private void AddRate(int min, int max, int chance) => stAcupunctureRates.Add(new(min, max, chance));
}

/// <summary>The roll tables of the acupuncture points.</summary>
[Table("AcupointProbability")]
public sealed class TextData_AcupointProbability : Table<_TextData_AcupointProbability>
{
    /// <summary>How many ranges each roll table has.</summary>
    public const int _i32RateCount = 10;

    public TableMap<int, _TextData_AcupointProbability> m_dicTextData_AcupointProbability { get; } = new();

    /// <summary>The top of the last range that can be rolled; -1 when none can.</summary>
    public int GetMaxStatValue(_TextData_Acupoint acupointInfo)
    {
        // A loop rather than a query: a query over the ranges waits for the compiler the first time a window asks.
        var rates = RatesOf(acupointInfo);
        for (var k = rates.Count - 1; k >= 0; k--)
        {
            if (rates[k].i32Probability != 0)
                return rates[k].i32MaxValue;
        }
        return -1;
    }

    /// <summary>A point's stats with the range that they can roll.</summary>
    public string GetStatRangeText(_TextData_Acupoint point) =>
        $"{StatNames(point)} {RatesOf(point)[0].i32MinValue} ~ {GetMaxStatValue(point)}{StatCodes.Unit(point.iOption_1)}";

    /// <summary>A point's stats with a value that was rolled.</summary>
    public string GetStatValueText(_TextData_Acupoint point, int value) =>
        $"{StatNames(point)} +{value}{StatCodes.Unit(point.iOption_1)}";

    protected override void Add(_TextData_AcupointProbability row) =>
        m_dicTextData_AcupointProbability.Add(row.iIndex, row);

    private TableList<stAcupunctureRate> RatesOf(_TextData_Acupoint point) =>
        m_dicTextData_AcupointProbability[point.iProbabilityGroup].stAcupunctureRates;

    private string StatNames(_TextData_Acupoint point)
    {
        var items = Tables.Get<TextData_ItemInfo>();
        List<string> names = [items.GetStatName(point.iOption_1)];
        if (point.iOption_2 > 0)
            names.Add(items.GetStatName(point.iOption_2));
        if (point.iOption_3 > 0)
            names.Add(items.GetStatName(point.iOption_3));
        // Each name comes with a blank behind it; the last one's goes, so that one blank stands before the value.
        return string.Join(',', names).Replace(" ,", ", ").TrimEnd();
    }
}

public partial class TextDataHolder
{
    public static TextData_AcupointProbability GetTextData_AcupointProbability() =>
        Instance().Get<TextData_AcupointProbability>();
}
