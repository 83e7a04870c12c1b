using System.Globalization;

namespace Sorvan.Data;

/// <summary>
/// How every window writes a number with a .NET format: the pinned culture, with a percentage's sign right after its
/// digits ("12.5%"), as the game's texts write them. Every "P" format on screen goes through here.
/// </summary>
public static class NumberWording
{
    private static readonly NumberFormatInfo Numbers = NumberFormatInfo.ReadOnly(
        new() { PercentPositivePattern = 1, PercentNegativePattern = 1 }
    );

    /// <summary><paramref name="value"/> written with <paramref name="format"/>, such as "P1", "F2" or "#,##0".</summary>
    public static string Format(double value, string format) => value.ToString(format, Numbers);

    /// <inheritdoc cref="Format(double, string)"/>
    public static string Format(float value, string format) => value.ToString(format, Numbers);

    /// <summary>A share written as a percentage: 0.125 with "P1" reads "12.5%".</summary>
    public static string AsPercent(this double share, string format = "P0") => Format(share, format);

    /// <inheritdoc cref="AsPercent(double, string)"/>
    public static string AsPercent(this float share, string format = "P0") => share.ToString(format, Numbers);
}
