/*
 * Lays out the enchant panel: item tabs and grid, then the enchant and downgrade views, then
 * materials, charms, cost and the start button, with the attempt scene layered over them all.
 * Build fills the fields that the properties expose, and Slots decides how many material buttons
 * there are. The start button calls UpgradeClick, whose checks lead to UpgradeReceive; that either
 * opens the attempt scene or, with the skip mark active, sends the request directly. Some nodes
 * carry state as well as looks: the activity of the skip mark, the cooling node and the charm
 * section is read by that logic.
 */
namespace Sorvan.Client;

public sealed partial class ItemUpgradeUIContainer
{
    private const float SideWidth = UpgradeInventoryContainer.SideWidth;

    /// <summary>
    /// Numbered from 1, unlike the tab bar: Build leaves element 0 unset.
    /// </summary>
    private readonly Label[] _tabNames = new Label[4];
    private TabBar _itemTabs = null!;
    private Button _start = null!;
    /// <summary>
    /// Its Active flag is the skip setting itself, with no separate field. Hidden at first, so the
    /// scene plays; UpgradeClick clears it on the enchant tab when the item has reached the skip
    /// level.
    /// </summary>
    private Node _skipMark = null!;
    /// <summary>
    /// An empty node that serves as a flag: while it is active, UpgradeClick returns at once.
    /// </summary>
    private Node _cool = null!;
    /// <summary>
    /// UpgradeClick warns about an unused charm only while this section is active.
    /// </summary>
    private Node _charms = null!;
    private Node _enchantView = null!;
    private Node _downgradeView = null!;
    private Label _explain = null!;
    private Label _coin = null!;
    private Label _title = null!;
    private Label _downTitle = null!;
    private ItemIcon _icon = null!;
    private ItemIcon _downIcon = null!;
    private UpgradeInfoContainer _info = null!;
    private UpgradeInfoContainer _downInfo = null!;
    private UpgradeInventoryContainer _grid = null!;
    /// <summary>
    /// One scene serves all attempts of this panel. UpgradeReceive activates it before calling
    /// Open_New.
    /// </summary>
    private ItemUpgradeTry _try = null!;

    public Node UpgradeContainer => _enchantView;
    public Node DowngradeContainer => _downgradeView;
    public ItemIcon ItemIcon_Upgrade => _icon;
    public ItemIcon ItemIcon_Downgrade => _downIcon;
    public Label Text_Upgrade_Title => _title;
    public Label Text_Title_Downgrade => _downTitle;
    public UpgradeInfoContainer UpgradeInfoContainer => _info;
    public UpgradeInfoContainer DowngradeInfoContainer => _downInfo;
    /// <summary>
    /// Element i holds the rate of rising by i + 1 levels, so element 2 is the rise of three.
    /// </summary>
    public Label[] _Text_UpgradeRate { get; } = new Label[3];
    /// <summary>
    /// In order: level kept, down one, down two, down three, reset, destroyed. EnchantView binds
    /// the captions to these positions, so whoever fills them must keep the order.
    /// </summary>
    public Label[] _Text_FailRate { get; } = new Label[6];
    public Label Text_Explain => _explain;
    /// <summary>
    /// Runs parallel to Slots, with materials and charms in the same array.
    /// </summary>
    public Button_Type_UpgradeMaterial[] Button_Mat { get; } = new Button_Type_UpgradeMaterial[Slots.Length];
    public Node LuckyCharmCon => _charms;
    public Label Text_Coin_Need => _coin;
    public Button Button_UpgradeStart => _start;
    /// <summary>
    /// Found through the start button, so wrapping that button in another node would change what
    /// this returns.
    /// </summary>
    public Node MidContainer => _start.Node.Parent!;
    public Node EffSkip_CheckMark => _skipMark;
    public Node Image_UpgradeCool => _cool;
    public UpgradeInventoryContainer _UpgradeInventoryContainer => _grid;
    public ItemUpgradeTry ItemUpgradeTry => _try;

    protected override Node Build()
    {
        // Index comes before Where, so a slot keeps its place in Slots: if slot 2 is the first
        // charm, it fills Button_Mat[2], not Button_Mat[0]. The query is lazy, so the buttons are
        // created only when the column below reads it.
        var materials = Slots
            .Index()
            .Where(slot => !EnchantMaterials.IsCharm(slot.Item))
            .Select(slot => Material(slot.Index));
        // The opposite test to the one above, so each slot falls into one list and none is left
        // without a button.
        var charms = Slots
            .Index()
            .Where(slot => EnchantMaterials.IsCharm(slot.Item))
            .Select(slot => Material(slot.Index));
        var body = Kit.Row(
                UpgradeInventoryContainer.WithTabs(out _itemTabs, ClickItemTab, out _grid),
                Kit.Column(EnchantView(), DowngradeView(), Kit.Text(out _explain, Theme.Quiet).Centered(), Kit.Spacer())
                    .Gap(Theme.Unit * 2)
                    .Grow(),
                Kit.Column(
                        Kit.Section("UI.UPGRADE.MATERIAL"),
                        Kit.Scroll(Kit.Column(materials).Gap(Theme.Unit)).Grow(),
                        Kit.Column(Kit.Section("UI.UPGRADE.LUCKY_CHARM"), Kit.Column(charms).Gap(Theme.Unit))
                            .Gap(Theme.Unit)
                            .Ref(out _charms),
                        Kit.Cost("UI.UPGRADE.COST", out _coin, "Goods_00"),
                        SkipToggle(),
                        Kit.Button(out _start, "UI.UPGRADE.START", UpgradeClick, ButtonKind.Primary),
                        new Node("Cooling").Hidden().Ref(out _cool)
                    )
                    .Gap(Theme.Unit)
                    .Width(SideWidth)
            )
            .Gap(Theme.Unit * 2)
            .Stretch();
        // Shifts by one: _tabNames[1] takes the label of _itemTabs[0] and _tabNames[3] that of
        // _itemTabs[2]. The bar needs at least three tabs, and must have been made by WithTabs
        // above.
        for (var tab = 1; tab < _tabNames.Length; tab++)
            _tabNames[tab] = _itemTabs[tab - 1].Label;
        return Kit.Layer(body, Kit.View(out _try).Stretch().Hidden());
    }

    /// <summary>
    /// Creates the button hidden and stores it under its slot number, which must be a valid index
    /// of Slots.
    /// </summary>
    private Node Material(int slot) => Kit.View(out Button_Mat[slot]).Hidden();

    private Node EnchantView() =>
        Kit.Column(
                Kit.Row(Kit.Item(out _icon), Kit.Text(out _title, Theme.Heading).Grow()).Gap(Theme.Unit * 2),
                Kit.View(out _info),
                Kit.Row(
                        Kit.Column(
                                Kit.Section("UI.UPGRADE.RATE.SUCCESS"),
                                Rate("UI.UPGRADE.RATE.UP1", out _Text_UpgradeRate[0]),
                                Rate("UI.UPGRADE.RATE.UP2", out _Text_UpgradeRate[1]),
                                Rate("UI.UPGRADE.RATE.UP3", out _Text_UpgradeRate[2])
                            )
                            .Grow(),
                        Kit.Column(
                                Kit.Section("UI.UPGRADE.RATE.FAIL"),
                                Rate("UI.UPGRADE.RATE.KEEP", out _Text_FailRate[0]),
                                Rate("UI.UPGRADE.RATE.DOWN1", out _Text_FailRate[1]),
                                Rate("UI.UPGRADE.RATE.DOWN2", out _Text_FailRate[2]),
                                Rate("UI.UPGRADE.RATE.DOWN3", out _Text_FailRate[3]),
                                Rate("UI.UPGRADE.RATE.RESET", out _Text_FailRate[4]),
                                Rate("UI.UPGRADE.RATE.DESTROY", out _Text_FailRate[5])
                            )
                            .Grow()
                    )
                    .Gap(Theme.Unit * 3)
            )
            .Gap(Theme.Unit * 2)
            .Hidden()
            .Ref(out _enchantView);

    /// <summary>
    /// Has its own icon, title and info, so filling it leaves the enchant view's nodes untouched;
    /// it has no rate table.
    /// </summary>
    private Node DowngradeView() =>
        Kit.Column(
                Kit.Row(Kit.Item(out _downIcon), Kit.Text(out _downTitle, Theme.Heading).Grow()).Gap(Theme.Unit * 2),
                Kit.View(out _downInfo)
            )
            .Gap(Theme.Unit * 2)
            .Hidden()
            .Ref(out _downgradeView);

    private static Node Rate(string key, out Label value) => Kit.Property(key, out value);

    /// <summary>
    /// The click covers the caption as well as the box. It does not flip the mark itself:
    /// ClickEffSkip may refuse and show a toast instead.
    /// </summary>
    private Node SkipToggle() =>
        Kit.Row(
                Kit.Stack(Kit.Icon("Mark_Ticked", 40).At(Align.Center).Hidden().Ref(out _skipMark))
                    .Backed("Well")
                    .Size(Theme.SmallControlHeight),
                Kit.Text("UI.UPGRADE.SKIP_EFFECT", Theme.Body).OneLine()
            )
            .Gap(Theme.Unit)
            .OnClick(ClickEffSkip);
}
