/*
 * Defines the grade numbers and translates them into text keys, colours and rich-text tags. The
 * methods of Grades take a plain number, cast it to ItemRank and pick a case. The cast accepts
 * numbers that the enum lacks, so the fallback case decides what those give: null for a name,
 * white for a colour or tag.
 */
namespace Sorvan.Data;

/// <summary>The grades of items, which stones, talismans and titles share. Tables hold them as plain numbers.</summary>
public enum ItemRank
{
    Normal = 0,
    Middle = 1,
    High = 2,
    Rare = 3,
    Hero = 4,
    Legend = 5,
    Myth = 6,
    SoulFire = 7,
    /// <summary>
    /// The numbers jump from 7 to 100, so a grade cannot serve as an index into a list without a
    /// range check.
    /// </summary>
    Cash = 100,
}

/// <summary>How each grade is named and coloured.</summary>
public static class Grades
{
    /// <summary>
    /// Callers must handle null, which is what a title's grade 101 gives.
    /// </summary>
    public static string? NameKey(int grade) =>
        (ItemRank)grade switch
        {
            ItemRank.Normal => "DATA.ITEM_RANK.NORMAL",
            ItemRank.Middle => "DATA.ITEM_RANK.MIDDLE",
            ItemRank.High => "DATA.ITEM_RANK.SUPERIOR",
            ItemRank.Rare => "DATA.ITEM_RANK.RARE",
            ItemRank.Hero => "DATA.ITEM_RANK.HERO",
            ItemRank.Legend => "DATA.ITEM_RANK.LEGEND",
            ItemRank.Myth => "DATA.ITEM_RANK.MYTH",
            ItemRank.SoulFire => "DATA.SOULFIRE",
            ItemRank.Cash => "DATA.ITEM_RANK.CASH",
            _ => null,
        };

    /// <summary>For the tables whose grades end at legend.</summary>
    internal static string? NameKeyUpToLegend(int grade) => grade <= (int)ItemRank.Legend ? NameKey(grade) : null;

    /// <summary>
    /// Normal and SoulFire have no case and come out white. ColorTag repeats this palette in
    /// hexadecimal, so change both together.
    /// </summary>
    public static Color ColorOf(int grade) =>
        (ItemRank)grade switch
        {
            ItemRank.Middle => new(0f, 1f, 0.23f),
            ItemRank.High => new(0f, 0.647f, 1f),
            ItemRank.Rare => new(0.82f, 0.31f, 0.99f),
            ItemRank.Hero => new(0.9411f, 0.0117f, 0.0117f),
            ItemRank.Legend => new(0.9725f, 0.3529f, 0.098f),
            ItemRank.Myth => new(0.8784f, 0.7725f, 0.6235f),
            ItemRank.Cash => new(1f, 0.92f, 0.29f),
            _ => Color.White,
        };

    /// <summary>The opening rich-text tag; the caller closes it.</summary>
    public static string ColorTag(int grade) =>
        (ItemRank)grade switch
        {
            ItemRank.Middle => "<color=#00FF3C>",
            ItemRank.High => "<color=#00A5FF>",
            ItemRank.Rare => "<color=#d24ffd>",
            ItemRank.Hero => "<color=#f00303>",
            ItemRank.Legend => "<color=#f85a19>",
            ItemRank.Myth => "<color=#E0C59F>",
            ItemRank.Cash => "<color=#FFEB4A>",
            _ => "<color=#ffffff>",
        };
}
