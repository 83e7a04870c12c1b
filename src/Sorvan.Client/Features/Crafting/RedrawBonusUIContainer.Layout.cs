/*
 * Lays out the window for picking special redraw candidates and supplies the rows that list them.
 * Opening the window builds the nodes, then makes a row per candidate with Create and fills it
 * with SetItem. A tap goes through Tapped to one of the two click methods and on to the window's
 * SetSelectItem, which changes List_SelectIndex and refreshes the rows in _rows. That list is the
 * record of the picks; a row holds only its index, its window and a check mark that must agree
 * with the list.
 */
namespace Sorvan.Client;

public sealed partial class RedrawBonusUIContainer
{
    /// <summary>
    /// Rebuilt with the children of _list whenever candidates are listed, so both must be cleared
    /// together. Rows that SetItem hid are in here too.
    /// </summary>
    private readonly List<RedrawBonusRow> _rows = [];
    /// <summary>
    /// The nodes from here on are null until Build assigns them, which is why Open calls
    /// EnsureBuilt before it writes any text.
    /// </summary>
    private Label _title = null!;
    private Label _count = null!;
    private Label _picked = null!;
    private Label _cost = null!;
    private Label _infoName = null!;
    private Label _info = null!;
    private Label _rule = null!;
    private Layout _list = null!;
    private Button _change = null!;

    public Label Text_SelectTitle => _title;
    public Label Text_SelectCount => _count;
    public Label Text_SelectList => _picked;
    public Label Text_RubyCost => _cost;
    public Label Text_ItemName => _infoName;
    public Label Text_Info => _info;
    public Button Button_Change => _change;

    /// <summary>
    /// The close button gets the window's own Close, which also takes Node out of UIList_Floor2.
    /// The candidate column stays empty here, since its rows depend on the kind and group given to
    /// Open.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.REDRAW_BONUS.TITLE",
                    Close,
                    Kit.Text(out _title, Theme.Subheading).OneLine(),
                    Kit.Row(
                            Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _list)).Grow()).Size(420, 420),
                            Kit.Well(
                                    Kit.Text(out _infoName, Theme.Strong).OneLine(),
                                    Kit.Text(out _info, Theme.Body),
                                    Kit.Text(out _rule, Theme.Quiet)
                                )
                                .Size(420, 420)
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Row(Kit.Text(out _count, Theme.Body).Grow(), Kit.Text(out _picked, Theme.Body).Grow()),
                    Kit.Row(
                        Kit.Cost("UI.REDRAW_BONUS.COST", out _cost, "Goods_01"),
                        Kit.Spacer(),
                        Kit.Button(out _change, "UI.REDRAW_BONUS.CHANGE", ClickRedraw, ButtonKind.Primary)
                    )
                )
                .Width(920)
        );
}

/// <summary>
/// A candidate of the special redraw, with its kind's icon and its name: a tap picks it while picks are left, and a tap
/// on a picked one, which shows its check mark, lets it go. Each kind has its own row.
/// </summary>
public abstract class RedrawBonusRow : View
{
    private const float IconSide = 80;

    private Label _name = null!;

    /// <summary>
    /// Null until SetItem, so IsPicked and the taps work only after it.
    /// </summary>
    public RedrawBonusUIContainer RedrawBonusUIContainer { get; private set; } = null!;
    public Node Image_Check { get; private set; } = null!;
    public int iIndex { get; private set; }
    public int Index => iIndex;
    /// <summary>
    /// Selects the table for the lookup and goes along with each pick, so it must equal the kind
    /// for which Create makes the row.
    /// </summary>
    public abstract int Kind { get; }
    public bool IsPicked => RedrawBonusUIContainer.List_SelectIndex.Contains(iIndex);

    /// <summary>The row of a kind's candidates under <paramref name="parent"/>; null for a kind without candidates.</summary>
    public static RedrawBonusRow? Create(int kind, Node parent) =>
        kind switch
        {
            RevealKinds.EightStones => Create<ListItem_ESBonus>(parent),
            RevealKinds.DivineBeasts => Create<ListItem_SinsuBonus>(parent),
            RevealKinds.Transformations => Create<ListItem_DoongapBonus>(parent),
            _ => null,
        };

    protected abstract Node Icon();

    protected abstract void ShowIcon(int index);

    /// <summary>
    /// The check mark passes through a local because C# does not accept a property as an out
    /// argument; the icons of the derived rows do the same.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Stack(Icon().Stretch()).Size(IconSide),
                Kit.Text(out _name, Theme.Strong).OneLine().Grow(),
                Kit.Icon("Icon_Check", 40).Hidden().Ref(out var check)
            )
            .Also(_ => Image_Check = check)
            .OnClick(Tapped);

    /// <summary>A candidate shows with its check mark hidden; 0 hides the row.</summary>
    public void SetItem(RedrawBonusUIContainer window, int _iIndex)
    {
        // Comes first because the icon, the name label and the check mark used below exist only
        // once Build has run.
        EnsureBuilt();
        (RedrawBonusUIContainer, iIndex) = (window, _iIndex);
        // Index 0 skips the lookup, and an index that the lookup does not find hides the row as
        // well. The window and index are stored before this, since Refresh still reaches a hidden
        // row.
        var found = _iIndex == 0 ? null : RevealKinds.Find(Kind, _iIndex);
        SetActive(found is not null);
        if (found is not { } candidate)
            return;
        ShowIcon(_iIndex);
        _name.Text = candidate.Name;
        _name.Color = Tables.Items.GetItemColor(candidate.Grade);
        Image_Check.Active = false;
    }

    public void Refresh() => Image_Check.Active = IsPicked;

    /// <summary>Picks the candidate, while the window has room for one more.</summary>
    public void ClickListItemIcon()
    {
        // SetSelectItem itself checks no limit, so it is held here. With iMaxCount 3 and 2 picked,
        // 3 < 3 is false and the pick goes on; with 3 picked, 3 < 4 stops it.
        if (RedrawBonusUIContainer.iMaxCount < RedrawBonusUIContainer.List_SelectIndex.Count + 1)
            return;
        RedrawBonusUIContainer.SetSelectItem(Kind, iIndex);
        Image_Check.Active = true;
    }

    /// <summary>Lets the candidate go.</summary>
    public void ClickCheckIcon()
    {
        // The same call as for picking: SetSelectItem removes an index that it finds in the list
        // and adds one that it does not.
        RedrawBonusUIContainer.SetSelectItem(Kind, iIndex);
        Image_Check.Active = false;
    }

    // While the check mark shows, a tap on the row is a tap on it.
    private void Tapped()
    {
        // Letting go skips the room test, so a picked row still answers when the window is full.
        if (Image_Check.Active)
            ClickCheckIcon();
        else
            ClickListItemIcon();
    }
}

/// <summary>
/// The derived rows differ only in kind and icon: Icon creates the view during Build and keeps it,
/// and ShowIcon fills it later from SetItem.
/// </summary>
public sealed class ListItem_ESBonus : RedrawBonusRow
{
    public EightStoneIcon EightStoneIcon { get; private set; } = null!;
    public override int Kind => RevealKinds.EightStones;

    protected override Node Icon() => Kit.View(out EightStoneIcon icon).Also(_ => EightStoneIcon = icon);

    protected override void ShowIcon(int index) => EightStoneIcon.SetIcon(index);
}

public sealed class ListItem_SinsuBonus : RedrawBonusRow
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public override int Kind => RevealKinds.DivineBeasts;

    protected override Node Icon() => Kit.View(out SinSuIcon icon).Also(_ => SinSuIcon = icon);

    protected override void ShowIcon(int index) => SinSuIcon.SetIcon(index, 0, 0);
}

public sealed class ListItem_DoongapBonus : RedrawBonusRow
{
    public DoongapIcon DoongapIcon { get; private set; } = null!;
    public override int Kind => RevealKinds.Transformations;

    protected override Node Icon() => Kit.View(out DoongapIcon icon).Also(_ => DoongapIcon = icon);

    protected override void ShowIcon(int index) => DoongapIcon.SetIcon(index, 0);
}
