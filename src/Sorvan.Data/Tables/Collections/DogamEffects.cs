namespace Sorvan.Data;

/// <summary>The effect codes of the collection book: most of the <see cref="StatCodes"/>, a few under other names.</summary>
internal static class DogamEffects
{
    /// <summary>The one effect that is written without its value.</summary>
    public const int GetExp = 29;

    /// <summary>The key of the name that begins an effect's line. Five percentages are worded as items word them.</summary>
    public static string? LineKey(int code) => code is >= 51 and <= 55 ? StatCodes.NameKey(code) : NameKey(code);

    public static string? NameKey(int code) =>
        code switch
        {
            5 or 51 => "TEXTDATA.DOGAM_INFO.MELEE_DAMAGE",
            6 or 52 => "TEXTDATA.DOGAM_INFO.RANGE_DAMAGE",
            7 or 53 => "TEXTDATA.DOGAM_INFO.DOSUL_DAMAGE",
            8 or 54 => "TEXTDATA.DOGAM_INFO.MELEE_DEFENSE",
            9 or 55 => "TEXTDATA.DOGAM_INFO.DOSUL_DEFENSE",
            151 => "TEXTDATA.DOGAM_INFO.DANGUN_BOX",
            203 => "TEXTDATA.DOGAM_INFO.ADD_CHARACTER_SLOT",
            _ => IsUnknownToTheBook(code) ? null : StatCodes.NameKey(code),
        };

    /// <summary>The four base stats, and a few effects that only items have.</summary>
    private static bool IsUnknownToTheBook(int code) =>
        code is (>= 1 and <= 4) or (>= 71 and <= 74) or 86 or 152 or 208 or 209 or 231;
}
