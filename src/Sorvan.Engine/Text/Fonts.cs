namespace Sorvan.Engine;

public enum FontFamily
{
    /// <summary>The plain face, for everything that is read.</summary>
    Sans,

    /// <summary>The brush-like face, for titles.</summary>
    Serif,
}

/// <summary>Finds the system's fonts: Nanum on Linux, and what Windows and macOS bring for Latin and Hangul.</summary>
internal static class Fonts
{
    private static readonly string[] Folders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        "/System/Library/Fonts",
        "/Library/Fonts",
        Environment.GetFolderPath(Environment.SpecialFolder.Fonts),
    ];

    private static readonly string[] RegularFiles =
    [
        "NanumBarunGothic.ttf",
        "NanumGothic.ttf",
        "malgun.ttf",
        "AppleGothic.ttf",
        "Arial Unicode.ttf",
    ];
    private static readonly string[] BoldFiles =
    [
        "NanumBarunGothicBold.ttf",
        "NanumGothicBold.ttf",
        "malgunbd.ttf",
        "Arial Bold.ttf",
    ];
    private static readonly string[] SerifFiles = ["NanumMyeongjoBold.ttf", "georgiab.ttf", "Georgia Bold.ttf"];

    private static readonly Lazy<Typeface?> Regular = FirstOf(RegularFiles);
    private static readonly Lazy<Typeface?> Bold = FirstOf(BoldFiles);
    private static readonly Lazy<Typeface?> Serif = FirstOf(SerifFiles);

    /// <summary>The file of the face asked for, as <see cref="Find"/> prefers it, or null where the system has none.</summary>
    public static string? FileOf(FontFamily family, bool bold) => (
            family == FontFamily.Serif ? SerifFiles
            : bold ? BoldFiles
            : RegularFiles
        ).SelectMany(Paths).FirstOrDefault();

    private static readonly Lazy<Typeface?> Symbols = FirstOf("DejaVuSans.ttf", "seguisym.ttf", "Arial Unicode.ttf");

    /// <summary>The character in the face asked for, else in the nearest face that has it, else a question mark.</summary>
    public static Glyph Find(char character, FontFamily family, bool bold)
    {
        var preferred =
            family == FontFamily.Serif ? Serif
            : bold ? Bold
            : Regular;
        return preferred.Value?.Find(character)
            ?? Regular.Value?.Find(character)
            ?? Symbols.Value?.Find(character)
            ?? Regular.Value?.Find('?')
            ?? throw new FileNotFoundException("No font with Hangul was found. On Debian, install fonts-nanum.");
    }

    private static Lazy<Typeface?> FirstOf(params string[] names) =>
        new(() => names.SelectMany(Paths).FirstOrDefault() is { } path ? new Typeface(File.ReadAllBytes(path)) : null);

    private static IEnumerable<string> Paths(string name) =>
        Folders
            .Where(Directory.Exists)
            .SelectMany(folder =>
                Directory.EnumerateFiles(folder, name, new EnumerationOptions { RecurseSubdirectories = true })
            );
}

/// <summary>The files of the faces that the game writes with, for a tool that draws words into a picture.</summary>
public static class FontFiles
{
    public static string? Of(FontFamily family, bool bold) => Fonts.FileOf(family, bold);
}
