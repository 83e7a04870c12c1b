namespace Sorvan.Client;

public sealed partial class GameMain
{
    /// <summary>The face of a character's name or level, by how often it has been reborn.</summary>
    public IReadOnlyList<FontFamily> levelFonts { get; } = [FontFamily.Sans, FontFamily.Serif];

    /// <summary>Counts beyond the list take its last face.</summary>
    public FontFamily LevelFont(int rebirths) => levelFonts[Math.Clamp(rebirths, 0, levelFonts.Count - 1)];
}
