namespace Sorvan.Data;

/// <summary>The size of one cycle of levels.</summary>
public static class DEFINE_LEVEL_UNIT
{
    /// <summary>The last ordinary level: level 1000 + n is rebirth level n.</summary>
    public const int Rebirth_1 = 1000;
}

/// <summary>Whether a rebirth level is written with its label or as the bare number.</summary>
public enum ENUM_LEVEL_TYPE
{
    INCLUDE_TEXT = 0,
    ONLY_NUM = 1,
}

/// <summary>Turns the server's ever-rising level into the cycle and the level that the player sees.</summary>
public static class LevelScheme
{
    private const int Cycle = DEFINE_LEVEL_UNIT.Rebirth_1;

    /// <summary>The level within its cycle, from 1 to 1000; 0 stays 0.</summary>
    public static int GetConvertLv(int level) => level != 0 && level % Cycle == 0 ? Cycle : level % Cycle;

    /// <summary>How many cycles lie behind the level.</summary>
    public static int GetRebirthCount(int level) => (level - 1) / Cycle;

    /// <summary>The level as every window prints it.</summary>
    public static string GetLvText(int level, ENUM_LEVEL_TYPE type = ENUM_LEVEL_TYPE.INCLUDE_TEXT) =>
        type == ENUM_LEVEL_TYPE.ONLY_NUM || level <= Cycle
            ? GetConvertLv(level).ToString()
            : LocalizationManage.GetLocalizationString("UI.TEXT.REBIRTH_LV", GetConvertLv(level));
}
