namespace Sorvan.Client;

/// <summary>
/// A box of a decomposition tab's auto-register setting: a grade, or a kind of item named by its caption. Each tab's own
/// says which panel its taps reach.
/// </summary>
public abstract class DecompSettingBox : View
{
    private Label _caption = null!;

    protected Node BoxCheck { get; private set; } = null!;
    protected internal bool BoxTicked { get; private set; }
    protected internal int BoxIndex { get; private set; }
    protected int BoxRank { get; private set; }

    /// <summary>A tap on the box.</summary>
    public abstract void ClickButtonRank();

    /// <summary>
    /// Makes the box for setting <paramref name="index"/>: a grade, captioned in the grade's colour, or, where
    /// <paramref name="key"/> is given, the kind of item it names.
    /// </summary>
    protected static Node Make<T>(int index, int rank, string? key, out T box)
        where T : DecompSettingBox, new()
    {
        var node = Kit.View(out box);
        (box.BoxIndex, box.BoxRank) = (index, rank);
        box._caption.Text = key is null ? Tables.Items.GetItemRank(rank) : Localized(key);
        box._caption.Color = key is null ? Theme.Grade(rank) : Theme.Parchment;
        return node;
    }

    /// <summary>
    /// A setting's layout: its heading, its boxes three to a row, and below them the summary of what the registered
    /// items give.
    /// </summary>
    public static Node Board(IEnumerable<Node> boxes, out Label effect) =>
        Kit.Column(
                Kit.Text("UI.FIVE_ELEMENTS_DECOMP.AUTO_SETTING", Theme.Subheading).OneLine(),
                Kit.Grid(3, boxes),
                Kit.Well(Kit.Scroll(Kit.Text(out effect, Theme.Body)).Grow()).Grow()
            )
            .Gap(Theme.Unit);

    public void Init()
    {
        BoxTicked = false;
        BoxCheck.Active = false;
    }

    /// <summary>Forced, it ticks; otherwise it flips.</summary>
    public void SetCheckMark(bool _ForceCheck)
    {
        BoxTicked = _ForceCheck || !BoxTicked;
        BoxCheck.Active = BoxTicked;
    }

    protected override Node Build() =>
        Kit.Button(
                ClickButtonRank,
                ButtonKind.Plain,
                Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out var check)).Size(40).Backed("Socket"),
                Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
            )
            .Pad(Theme.Unit, 0)
            .Gap(Theme.Unit)
            .Also(_ => BoxCheck = check);
}
