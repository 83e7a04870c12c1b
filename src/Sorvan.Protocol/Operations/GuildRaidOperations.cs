namespace Sorvan.Protocol;

/// <summary>The state of a guild's summoned raid, as <see cref="SP_MunpaRaid_Process"/> and its information carry it.</summary>
public enum ENUM_MUNPA_MAP_STATE
{
    RAID_MAP_STATE_NOT_SUMMON = 0,

    /// <summary>Summoned: the members may enter until the deadline.</summary>
    RAID_MAP_STATE_WAIT_ENTER = 1,

    /// <summary>The pause before the next wave.</summary>
    RAID_MAP_STATE_WAVE_REFRESH = 2,
    RAID_MAP_STATE_RUN_WAVE = 3,

    /// <summary>Over: the members are leaving the map.</summary>
    RAID_MAP_STATE_WAIT_LEAVE = 4,
    RAID_MAP_STATE_CLEAR = 5,
    RAID_MAP_STATE_FAIL = 6,
    RAID_MAP_STATE_LEAVE = 7,
}

/// <summary>
/// The types of <see cref="SP_MunpaRaid_Process"/>: 1 to 5 answer the sender's own request, those from 100 on are
/// told to every member of the guild.
/// </summary>
public enum ENUM_MUNPA_RAID_PROCESS_TYPE
{
    MUNPA_RAID_PROCESS_TYPE_ACTIVE_RAID = 1,
    MUNPA_RAID_PROCESS_TYPE_INCREASE_ENTER_USER = 2,
    MUNPA_RAID_PROCESS_TYPE_SUMMON_RAID = 3,
    MUNPA_RAID_PROCESS_TYPE_ENTER_RAID = 4,
    MUNPA_RAID_PROCESS_TYPE_EXIT_RAID = 5,
    MUNPA_RAID_PROCESS_TYPE_BC_ACTIVE_RAID = 100,
    MUNPA_RAID_PROCESS_TYPE_BC_INCREASE_ENTER_USER = 101,
    MUNPA_RAID_PROCESS_TYPE_BC_SUMMON_RAID = 102,
    MUNPA_RAID_PROCESS_TYPE_BC_ENTER_USER = 103,
    MUNPA_RAID_PROCESS_TYPE_BC_END_RAID = 104,
    MUNPA_RAID_PROCESS_TYPE_BC_ENTER_DEADLINE = 105,

    /// <summary>To the members on the raid map: the state in the value, its end in the second value.</summary>
    MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE = 106,

    /// <summary>To the members on the raid map: the targets defeated in this wave.</summary>
    MUNPA_RAID_PROCESS_TYPE_BC_HUNT_UPDATE = 107,

    /// <summary>To the members on the raid map: the wave's row, and the targets already defeated.</summary>
    MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO = 108,

    /// <summary>The deadline in the value, the state in the second value.</summary>
    MUNPA_RAID_PROCESS_TYPE_BC_WAIT_LEAVE = 109,
    MUNPA_RAID_PROCESS_TYPE_BC_WAVE_INFO_UI = 110,

    /// <summary>The wave number in the value.</summary>
    MUNPA_RAID_PROCESS_TYPE_BC_IN_STATE_UI = 111,
}

/// <summary>The refusals of a guild-raid request.</summary>
public enum ENUM_MUNPA_RAID_PROCESS_RESULT
{
    MUNPA_RAID_PROCESS_RESULT_SUCCESS = 0,
    MUNPA_RAID_PROCESS_RESULT_FAIL = 1,
    MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_DIA = 2,
    MUNPA_RAID_PROCESS_RESULT_NOT_ENOUGH_MONEY = 3,
    MUNPA_RAID_PROCESS_RESULT_ALREADY_OPEN = 4,
    MUNPA_RAID_PROCESS_RESULT_FULL_INCREASE = 5,
    MUNPA_RAID_PROCESS_RESULT_LACK_MUNPA_LEVEL = 6,
    MUNPA_RAID_PROCESS_RESULT_ALREADY_SUMMON = 7,
    MUNPA_RAID_PROCESS_RESULT_CANT_SUMMON_DAY = 8,
    MUNPA_RAID_PROCESS_RESULT_FULL_BUY_COUNT = 9,
    MUNPA_RAID_PROCESS_RESULT_NOT_ENTER_STATE = 10,
    MUNPA_RAID_PROCESS_RESULT_FULL_ENTER_USER = 11,
    MUNPA_RAID_PROCESS_RESULT_NOT_JOIN_MUNPA = 12,
    MUNPA_RAID_PROCESS_RESULT_IS_NOT_MUNPA_HALL = 13,
    MUNPA_RAID_PROCESS_RESULT_NOT_RANT_HALL = 14,
    MUNPA_RAID_PROCESS_RESULT_TYPE_ERROR = 15,
    MUNPA_RAID_PROCESS_RESULT_NOT_RAID_FIELD = 16,
    MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MANAGER = 17,
    MUNPA_RAID_PROCESS_RESULT_NOT_MUNPA_MEMBER = 18,
    MUNPA_RAID_PROCESS_RESULT_NOT_OPEN = 19,
    MUNPA_RAID_PROCESS_RESULT_ALREADY_WARP = 20,
    MUNPA_RAID_PROCESS_RESULT_DIE_STATE = 21,
    MUNPA_RAID_PROCESS_RESULT_NOT_SUMMON_RAID = 22,
    MUNPA_RAID_PROCESS_RESULT_HALL_RENTAL_TIME = 23,
}

/// <summary>What a guild's purchase count is of.</summary>
public enum ENUM_MUNPA_PURCHASE_TYPE
{
    /// <summary>Summons of a raid group; the bundle index is the group.</summary>
    MUNPA_PURCHASE_TYPE_MUNPA_RAID = 1,
}
