/*
 * Builds the jewel list's node tree: tabs above a tile grid on the left, the details of one jewel
 * on the right. Build runs before anything else here can be used, since it fills the label, icon
 * and node properties that Open, CilckTapType and JewelDataInfo write to. Tab clicks lead to
 * CilckTapType, which hands the chosen jewels to _list, and ShowRow fills a tile from one of them.
 * One selection frame serves the whole grid and is moved from tile to tile.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyJewelList
{
    private const int ListColumns = 6;
    private const float StatLine = 30;
    /// <summary>
    /// Height of the stat box beyond its lines: three stats give 3 * 30 + 58 = 148.
    /// </summary>
    private const float StatPadding = 58;

    private RecyclingList<ListItem_JewelItem, JewelLiveData> _list = null!;

    /// <summary>
    /// Keyed by tab number, AllTab included; CilckTapType lights the mark whose key equals the
    /// chosen tab.
    /// </summary>
    public Dictionary<int, Node> Tab_Active { get; } = [];
    /// <summary>
    /// Open indexes this with AllTab directly, so JewelTabs.ByColour must hold an entry for that
    /// tab or opening throws.
    /// </summary>
    public Dictionary<int, Node> Image_TabBadge { get; } = [];

    /// <summary>The tabs' words, by jewel type.</summary>
    public Dictionary<int, Label> Text_JewelType { get; } = [];

    public IReadOnlyList<ListItem_JewelItem> ListItem_JewelItem => _list.Rows;
    public Label Text_JewelName { get; private set; } = null!;
    public Label Text_JewelStat { get; private set; } = null!;
    public Node RectTransform_Detail { get; private set; } = null!;
    public Node RectTransform_Stat { get; private set; } = null!;
    public JewelIcon JewelIcon { get; private set; } = null!;
    public Label Text_SelectType { get; private set; } = null!;
    public Label Text_SelectJewelName { get; private set; } = null!;
    public Node _SelectRectTr { get; private set; } = null!;
    public Node Image_LockCheck { get; private set; } = null!;

    protected override Node Build()
    {
        var list = Kit.Panel(
                Kit.Grid(4, TypeTabs()).Gap(Theme.Unit),
                Kit.Well(Kit.Tiles(out _list, ListColumns, ShowRow, row => row.SetListItem(null)).Grow()).Grow()
            )
            .Width(ListColumns * Theme.ItemSize + (ListColumns + 3) * Theme.Unit);
        // A property can't be passed as an out argument, so each part lands in a local first and
        // Also copies it over. The tick starts hidden, and a click on its row only sends the
        // request; AutoLockProcess changes the tick.
        var detail = Kit.Panel(
                Kit.Row(
                        Kit.View(out JewelIcon icon).Also(_ => JewelIcon = icon),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => Text_JewelName = name),
                                Kit.Text(out var plain, Theme.Quiet).OneLine().Also(_ => Text_SelectJewelName = plain),
                                Kit.Text(out var type, Theme.Quiet).OneLine().Also(_ => Text_SelectType = type)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Text(out var stat, Theme.Body).Also(_ => Text_JewelStat = stat))
                    .Ref(out var statBox)
                    .Also(_ => RectTransform_Stat = statBox),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Stack(Kit.Icon("Icon_Check", 32).Tinted(Theme.Gold).Hidden().Ref(out var tick))
                            .Backed("Field")
                            .Size(Theme.IconSize),
                        Kit.Text("UI.METALLURGY.JEWEL.AUTOLOCK", Theme.Body).OneLine()
                    )
                    .Gap(Theme.Unit)
                    .Height(Theme.ControlHeight)
                    .OnClick(ClickAutoLock)
                    .Also(_ => Image_LockCheck = tick)
            )
            .Gap(2 * Theme.Unit)
            .Grow()
            .Ref(out var box);
        RectTransform_Detail = box;
        Kit.Selection(out var frame);
        // The frame hangs under nodes that arrange their children, so it must stay out of the
        // layout or it would take up a place of its own.
        frame.IgnoresLayout = true;
        _SelectRectTr = frame;
        var node = Kit.Row(list, detail).Gap(2 * Theme.Unit);
        frame.SetParent(node);
        return node;
    }

    // A plain loop: a query over the colours' pairs would wait for the compiler when the window is first built.
    private Node[] TypeTabs()
    {
        var tabs = new Node[JewelTabs.ByColour.Length];
        for (var k = 0; k < tabs.Length; k++)
            tabs[k] = TypeTab(JewelTabs.ByColour[k].Tab, JewelTabs.ByColour[k].Key);
        return tabs;
    }

    /// <summary>
    /// The click handler captures the parameter, so each button keeps its own tab number; capturing
    /// the loop's counter would leave them all with its final value.
    /// </summary>
    private Node TypeTab(int tab, string key) =>
        Kit.Stack(
            Kit.SmallButton(key, () => CilckTapType(tab))
                .Also(button =>
                {
                    // AllTab is no slot colour, so its words are left out; JewelDataInfo shows an
                    // empty type for a key that is missing.
                    if (tab != AllTab && button.FindBelow<Label>() is { } words)
                        Text_JewelType[tab] = words;
                }),
            Kit.Selection(out var mark).Also(_ => Tab_Active[tab] = mark),
            Kit.Badge(out var badge).At(Align.TopRight, 0, 0).Also(_ => Image_TabBadge[tab] = badge)
        );

    private void ShowRow(ListItem_JewelItem row, JewelLiveData jewel)
    {
        row.JewelItemType = enum_JewelItemType.List;
        // Must come before SetListItem, while the row still holds its old jewel. If jewel 12 is
        // selected and its row is reused for 15, this call matches 12 and parks the frame on the
        // list, and the later call ignores 15. When a row passes from 15 to 12, the later call
        // puts the frame on.
        CurrentSelectItem(row, false);
        row.SetListItem(jewel);
        CurrentSelectItem(row, true);
    }
}
