using System.Globalization;

namespace Sorvan.Client;

/// <summary>One line of the bundle list. Only a line with exactly both its texts is loaded; others merely count.</summary>
public sealed record BundleLine(string Name, int Version, float Megabytes, string[] Texts)
{
    /// <summary>The largest bundle that is built is some 23 MB.</summary>
    public const float MostMegabytes = 256;

    private const long Megabyte = 1024 * 1024;

    public bool IsLoadable => Texts.Length == 2;

    /// <summary>The download may be a quarter larger than the list says, and a megabyte more, for its rounding.</summary>
    public long MostBytes => (long)(Megabytes * 1.25 * Megabyte) + Megabyte;

    /// <summary>"&amp;" of "@" bundles, "#" of "$" megabytes.</summary>
    public string DownloadText => Texts[0];

    public string LoadingText => Texts[1];

    public bool IsNewerThanStored => Preferences.GetInt(Name) < Version;
}

/// <summary>Reads the list of downloadable bundles.</summary>
public static class BundleList
{
    /// <summary>The list that is built is under two kilobytes.</summary>
    public const long MostBytes = 1024 * 1024;

    /// <exception cref="FormatException">A line is faulty, or none names a bundle.</exception>
    public static List<BundleLine> Parse(string text)
    {
        var lines = text.Split(['\n', '\r'], StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('\t'))
            .Where(columns => !columns[0].Contains(';'))
            .Select(ParseLine)
            .ToList();
        return lines.Any(line => line.IsLoadable) ? lines : throw new FormatException("It names no bundle.");
    }

    private static BundleLine ParseLine(string[] columns)
    {
        if (
            columns is not [var name, var version, var size, .. var texts]
            || !IsBundleName(name)
            || !int.TryParse(version, CultureInfo.InvariantCulture, out var number)
            || !float.TryParse(size, CultureInfo.InvariantCulture, out var megabytes)
        )
            throw new FormatException($"The line of \"{columns[0]}\" is faulty.");

        return megabytes is >= 0 and <= BundleLine.MostMegabytes
            ? new BundleLine(name, number, megabytes, texts)
            : throw new FormatException($"The line of \"{name}\" gives a size that no bundle can have.");
    }

    /// <summary>
    /// A name becomes part of an address, a cache path and a preference key. The key of every other preference but the
    /// list's own has a capital in it, so a name without one cannot overwrite a setting.
    /// </summary>
    private static bool IsBundleName(string name) =>
        BundleCache.IsPlainName(name) && !name.Any(char.IsAsciiLetterUpper) && name != ContentRelease.BundleList;
}
