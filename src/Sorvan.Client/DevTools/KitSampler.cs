/*
 * Lays out a screen of three tabbed pages, controls, text and lists, with a dialog hidden above
 * them. Build makes the whole tree at once and keeps the few nodes that change later in fields;
 * after that the pages are only switched on and off, never rebuilt. Most buttons share Ask, which
 * opens the dialog, and all of the dialog's ways out share Dismiss. The static helpers each make
 * one sample widget and fill it with fixed values.
 */
namespace Sorvan.Client;

/// <summary>One of everything in the kit, for judging the theme and trying the widgets.</summary>
public sealed class KitSampler : View
{
    /// <summary>
    /// Indexed by the numbers that the tabs pass to Show, so a new page needs a larger array, a tab
    /// and an entry in the stack.
    /// </summary>
    private readonly Node[] _pages = new Node[3];
    private TabBar _tabs = null!;
    private Node _dialog = null!;
    private Label _count = null!;
    private int _counted;

    /// <summary>
    /// The dialog is the layer's last child and the second and third pages start hidden, so the
    /// first page shows without a call to Show.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                    "UI.SAMPLER.TITLE",
                    Stage.Quit,
                    Kit.Plate(Money("Goods_00", 1_284_500), Money("Goods_01", 320)).Gap(32).Height(56)
                ),
                Kit.Tabs(
                    out _tabs,
                    ("UI.SAMPLER.CONTROLS", () => Show(0)),
                    ("UI.SAMPLER.TEXT", () => Show(1)),
                    ("UI.SAMPLER.LISTS", () => Show(2))
                ),
                Kit.Stack(_pages[0] = Controls(), _pages[1] = Texts().Hidden(), _pages[2] = Lists().Hidden()).Grow()
            ),
            Question().Hidden().Ref(out _dialog)
        );

    /// <summary>
    /// The label exists only once Kit.Currency has returned, so its text is set in Also. N0 groups
    /// the digits by the current culture, as in 1,284,500.
    /// </summary>
    private static Node Money(string icon, int amount) =>
        Kit.Currency(out var label, icon).Also(_ => label.Text = $"{amount:N0}");

    /// <summary>
    /// The percentage feeds both the bar and the text: 72 fills 0.72 and reads "72 / 100". Dividing
    /// by 100f avoids whole-number division, which would leave each bar below 100 empty.
    /// </summary>
    private static Node Gauge(Color color, int percent) =>
        Kit.Gauge(out var bar, out var text, color)
            .Also(_ => (bar.Fill, text.Text) = (percent / 100f, $"{percent} / 100"));

    /// <summary>
    /// The cover is the filled share of the radial shade, from 0 for none to 1 for the whole icon.
    /// </summary>
    private static Node Item(int grade, float cover = 0) =>
        Kit.ItemFrame(out var frame, out var icon, 96)
            .With(Kit.RadialCover(out var shade))
            .Also(_ => (frame.Grade, icon.Sprite, shade.Fill) = (grade, Assets.Sprite("Goods_00"), cover));

    private static Node Choices()
    {
        // Both radios are given this one group, which is what ties them together as alternatives.
        var group = new ToggleGroup();
        var panel = Kit.Panel(
            Kit.Section("UI.SAMPLER.CHOICES"),
            Kit.Toggle(out var tick, "UI.SAMPLER.MUSIC"),
            Kit.Row(
                Kit.Radio(out var day, group, "UI.SAMPLER.DAY", () => { }),
                Kit.Radio(out _, group, "UI.SAMPLER.NIGHT", () => { })
            ),
            Kit.ListRow(Kit.Text("UI.SAMPLER.EFFECTS").Grow(), Kit.Switch(out var effects)),
            Kit.Slider(out var slider, 0, 10),
            Kit.Field(out _, "UI.SAMPLER.NAME"),
            Kit.Dropdown(out _, ["UI.SAMPLER.DAWN", "UI.SAMPLER.NOON", "UI.SAMPLER.DUSK"])
        );
        (tick.IsOn, day.IsOn, effects.IsOn, slider.Value) = (true, true, true, 6);
        return panel;
    }

    /// <summary>
    /// The grid shows grades 0 to 6; the row below it keeps grade 0 and covers a fifth more of each
    /// icon, from 0.2 to 0.8.
    /// </summary>
    private static Node ReadOuts() =>
        Kit.Panel(
            Kit.Section("UI.SAMPLER.READ_OUTS"),
            Gauge(Theme.Vermilion, 72),
            Gauge(Theme.Azure, 45),
            Gauge(Theme.Jade, 90),
            Kit.Grid(5, Enumerable.Range(0, 7).Select(grade => Item(grade))),
            Kit.Row(Enumerable.Range(1, 4).Select(fifths => Item(0, fifths / 5f))),
            Kit.Card(Kit.Property("UI.SAMPLER.ATTACK", out var attack).Also(_ => attack.Text = "128 - 164"))
        );

    private static Node Texts() =>
        Kit.Panel(
            Kit.Text("UI.SAMPLER.TITLE", Theme.Title),
            Kit.Text("UI.SAMPLER.TEXT", Theme.Heading),
            Kit.Well(Kit.Text("UI.SAMPLER.LATIN")),
            Kit.Well(Kit.Text("UI.SAMPLER.HANGUL")),
            Kit.Text("UI.SAMPLER.LATIN", Theme.Caption)
        );

    private static Node Lists()
    {
        const int Pages = 3;
        var lists = Kit.Row(
            Kit.Panel(Kit.Scroll(Enumerable.Range(1, 30).Select(ListLine)).Grow()).Grow(),
            Kit.Panel(
                Kit.Pages(
                    out var pager,
                    new Vector2(520, 240),
                    Enumerable.Range(1, Pages).Select(page => Kit.Card(Item(page)).Centered())
                ),
                Kit.Text(out var caption).Centered()
            )
        );
        // The pager counts from 0 and the caption from 1, so page 2 reads as 3 of 3. The caption
        // is also written once by hand below, since the event reports only changes.
        pager.PageChanged += page => caption.Text = Localized("UI.SAMPLER.PAGE", page + 1, Pages);
        caption.Text = Localized("UI.SAMPLER.PAGE", 1, Pages);
        return lists;
    }

    /// <summary>
    /// The remainder makes the grades repeat every six rows: row 8 has grade 2 and the amount
    /// 2,000. The row's text is already localized when it reaches the kit, hence Literal rather
    /// than Text, which is given keys.
    /// </summary>
    private static Node ListLine(int number) =>
        Kit.ListRow(
            Item(number % 6),
            Kit.Literal(Localized("UI.SAMPLER.ROW", number)).Grow(),
            Money("Goods_00", number * 250)
        );

    private Node Controls() => Kit.Row(Buttons().Grow(), Choices().Grow(), ReadOuts().Grow()).Gap(3 * Theme.Unit);

    /// <summary>
    /// Count(0) adds nothing but writes the first "0"; it can run there because Stepper has by then
    /// assigned _count.
    /// </summary>
    private Node Buttons() =>
        Kit.Panel(
            Kit.Section("UI.SAMPLER.BUTTONS"),
            Kit.Button("UI.SAMPLER.ASK", Ask, ButtonKind.Primary),
            Kit.Button("UI.SAMPLER.PLAIN", Ask).With(Kit.Badge(out var badge)).Also(_ => badge.Active = true),
            Kit.Button("UI.SAMPLER.DELETE", Ask, ButtonKind.Danger),
            Kit.Button(out var disabled, "UI.SAMPLER.DISABLED", Ask).Also(_ => disabled.Interactable = false),
            Kit.Stepper(out _count, () => Count(-1), () => Count(1)).Also(_ => Count(0)),
            Kit.Row(
                Kit.IconButton("Icon_Search", Ask).Tooltip("UI.SAMPLER.SEARCH"),
                Kit.IconButton("Icon_Refresh", Ask),
                Kit.IconButton("Icon_Lock", Ask),
                Kit.IconButton("Icon_Trash", Ask),
                Kit.Spacer(),
                Kit.RoundButton("Icon_Gear", "UI.SAMPLER.SETTINGS", Ask)
            )
        );

    /// <summary>
    /// Both answers and the dialog's own close action only hide it, so nothing records which one
    /// was chosen.
    /// </summary>
    private Node Question() =>
        Kit.Dialog(
            "UI.SAMPLER.TITLE",
            Dismiss,
            Kit.Text("UI.SAMPLER.LATIN").Centered(),
            Kit.Actions(
                Kit.Button("UI.SAMPLER.CANCEL", Dismiss),
                Kit.Button("UI.SAMPLER.OK", Dismiss, ButtonKind.Primary)
            )
        );

    private void Ask() => _dialog.Active = true;

    private void Dismiss() => _dialog.Active = false;

    /// <summary>
    /// Changes the total and shows it in one step. No limit is applied, so the count can go below
    /// zero.
    /// </summary>
    private void Count(int change) => _count.Text = $"{_counted += change}";

    /// <summary>
    /// Marks the tab and leaves exactly one page active; the others keep their state while hidden.
    /// </summary>
    private void Show(int page)
    {
        _tabs.Selected = page;
        for (var i = 0; i < _pages.Length; i++)
            _pages[i].Active = i == page;
    }
}
