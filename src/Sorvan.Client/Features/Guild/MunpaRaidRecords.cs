namespace Sorvan.Client;

/// <summary>The extra places for entrants bought for one grade of a raid group.</summary>
public sealed class MunpaRaidData(int count = 0)
{
    public int _i32AddCount { get; set; } = count;
}

/// <summary>One raid group of the guild: whether it is open, its summons this cycle, and its grades' bought places.</summary>
public sealed class MunpaRaidGroupData
{
    public MunpaRaidGroupData()
    {
        for (var grade = 1; grade <= DEFINE.MAX_MUNPA_RAID_GRADE; grade++)
            _dicRaidData.Add(grade, new());
    }

    public bool _IsOpen { get; set; }

    public int _SummonCount { get; set; }

    public OrderedDictionary<int, MunpaRaidData> _dicRaidData { get; } = [];

    /// <summary>Closed, with nothing summoned or bought; the grades stay.</summary>
    public void Clear()
    {
        (_IsOpen, _SummonCount) = (false, 0);
        foreach (var grade in _dicRaidData.Values)
            grade._i32AddCount = 0;
    }

    public MunpaRaidData GetRaidData(int grade)
    {
        if (!_dicRaidData.TryGetValue(grade, out var data))
            _dicRaidData.Add(grade, data = new());
        return data;
    }
}

/// <summary>The guild's one summoned raid, its deadline and entrants, as the server last told.</summary>
public sealed class MunpaCurrentRaidData
{
    public int _i32ActiveGroup { get; set; }
    public int _i32ActiveGrade { get; set; }

    /// <summary>The end of the present state, in server seconds.</summary>
    public int _i32EnterEndTimestamp { get; set; }
    public int _i32EnterUserCount { get; set; }
    public int _i32EnterMaxUserCount { get; set; }
    public ENUM_MUNPA_MAP_STATE _EnumState { get; set; }
    public int _i32CurrentWave { get; set; }

    public bool Is(int group, int grade) => _i32ActiveGroup == group && _i32ActiveGrade == grade;

    public bool IsSummoned => _i32ActiveGroup != 0 && _i32ActiveGrade != 0;
}

/// <summary>The names of a raid's grades, shared by the grade tabs and the detail panel.</summary>
public static class MunpaRaidGrades
{
    private static readonly string[] Keys =
    [
        "NORMAL",
        "MIDDLE",
        "SUPERIOR",
        "RARE",
        "HERO",
        "LEGEND",
        "MYTH",
        "ANCIENT",
        "SACRED",
        "PRIMAL",
        "REAL_RARE",
        "REAL_HERO",
        "REAL_LEGEND",
        "REAL_MYTH",
        "REAL_ANCIENT",
        "REAL_SACRED",
        "REAL_PRIMAL",
    ];

    public static string NameOf(int grade) =>
        grade >= 1 && grade <= Keys.Length ? Localized($"UI.MUNPA_RAID.BOSS_GRADE.{Keys[grade - 1]}") : "";
}
