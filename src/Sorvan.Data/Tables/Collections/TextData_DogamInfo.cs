namespace Sorvan.Data;

/// <summary>An entry of the collection book: an item to register, and the effect that this grants.</summary>
public sealed class _TextData_DogamInfo
{
    [Column(0)]
    public int iDogam_Index { get; init; }

    /// <summary>The book's tab.</summary>
    [Column(1)]
    public int iDogam_Kind { get; init; }

    /// <summary>The mask of the jobs that see the entry.</summary>
    [Column(2, Default = "63")]
    public int iDogam_Job { get; init; }

    [Column(3, "item"), Refers(To.Item)]
    public int iDogam_ItemID { get; init; }

    [Column(4, "count")]
    public int iDogam_NeedCnt { get; init; }

    [Column(5)]
    public int iDogam_Effect { get; init; }

    [Column(6, "value")]
    public int iDogam_EffectVar { get; init; }

    /// <summary>Which of its kind's words holds the entry's bit in the server's list.</summary>
    [Column(7, "word")]
    public int iDogam_SaveGroup { get; init; }

    [Column(8, "bit")]
    public int iDogam_SaveBit { get; init; }
}

/// <summary>The collection book. It also words the stat effects of many other features.</summary>
[Table("DoGamInfo")]
public sealed class TextData_DogamInfo : Table<_TextData_DogamInfo>
{
    public TableMap<int, _TextData_DogamInfo> m_dicTextData_DogamInfo { get; } = new();

    /// <summary>An effect as a line such as "Health +500"; empty for an unknown code.</summary>
    public string GetDogamEffString(int eff, int var)
    {
        if (DogamEffects.LineKey(eff) is not { } key)
            return "";
        if (eff == DogamEffects.GetExp)
            return Text(key) + " ";
        return $"{Text(key)} +{var}{StatCodes.Unit(eff)}";
    }

    /// <summary>An effect's name alone. Unless <paramref name="combine"/> is set, a percentage is marked as one.</summary>
    public string GetDogamEffNameString(bool combine, int eff)
    {
        if (eff is 96 or 97 or > 400 || DogamEffects.NameKey(eff) is not { } key)
            return "";
        if (eff is >= DogamEffects.GetExp and <= 48)
            return Text(key) + " ";
        return StatCodes.IsPercentage(eff) && !combine ? Text(key) + " %" : Text(key);
    }

    protected override void Add(_TextData_DogamInfo row) => m_dicTextData_DogamInfo.Add(row.iDogam_Index, row);
}

public partial class TextDataHolder
{
    public static TextData_DogamInfo GetTextData_DogamInfo() => Instance().Get<TextData_DogamInfo>();
}
