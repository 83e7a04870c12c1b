namespace Sorvan.Client;

/// <summary>
/// The effect boxes of a companion's detail: a heading over stat lines, 420 wide, a line's height more for each line.
/// The divine beasts and the transformation forms show their powers this way.
/// </summary>
public static class EffectBoxes
{
    public const float LineHeight = 30;
    public const float BoxPadding = 58;
    public const float EmptyBoxHeight = 88;
    public const float Width = 420;

    /// <summary>A stat's name, " +", the value, and "%" for the stats counted in hundredths.</summary>
    public static string Line(int stat, int value) => $"{StatName(stat)} +{value}{PercentSign(stat)}";

    /// <summary>
    /// A line for each stat of the map, in its order. A plain loop: a query over the map's pairs of numbers would wait for
    /// the compiler the first time a window shows them.
    /// </summary>
    public static List<string> Lines(OrderedDictionary<int, int> stats)
    {
        var lines = new List<string>(stats.Count);
        for (var k = 0; k < stats.Count; k++)
        {
            var (stat, value) = stats.GetAt(k);
            lines.Add(Line(stat, value));
        }
        return lines;
    }

    public static string StatName(int stat) => Tables.Items.GetStatName(stat, -1, -1).TrimEnd();

    public static string PercentSign(int stat) => RedrawBonusUIContainer.IsPercentStat(stat) ? "%" : "";

    /// <summary>One line per entry joined by line breaks; with none, the empty text in a box of the empty height.</summary>
    public static void Fill(Node box, Label text, IReadOnlyList<string> lines, string empty)
    {
        box.Width(Width);
        if (lines.Count == 0)
        {
            text.Text = empty;
            box.Height(EmptyBoxHeight);
            return;
        }
        text.Text = string.Join("\n", lines);
        box.Height(lines.Count * LineHeight + BoxPadding);
    }

    /// <summary>Each line followed by a line break, as the imbued lines are written; "-" when there are none.</summary>
    public static void FillTrailing(Node box, Label text, IReadOnlyList<string> lines)
    {
        box.Width(Width);
        if (lines.Count == 0)
        {
            text.Text = "-";
            box.Height(EmptyBoxHeight);
            return;
        }
        text.Text = string.Concat(lines.Select(line => line + "\n"));
        box.Height(lines.Count * LineHeight + BoxPadding);
    }

    /// <summary>
    /// A heading over a box of effect lines. The box holds the lines alone, so that its height, a line's height for each
    /// with room to spare, always takes them; the heading goes and comes with it.
    /// </summary>
    public static Node Box(string headingKey, out Label text, out Node box) =>
        Kit.Column(
                Kit.Text(headingKey, Theme.Subheading).OneLine(),
                Kit.Well(Kit.Text(out text, Theme.Body)).Width(Width).Ref(out box)
            )
            .Gap(Theme.Unit / 2)
            .Aligned(Align.TopLeft);

    /// <summary>A box shows or hides with its heading.</summary>
    public static void Show(Node box, bool shown) => box.Active = box.Parent!.Active = shown;
}
