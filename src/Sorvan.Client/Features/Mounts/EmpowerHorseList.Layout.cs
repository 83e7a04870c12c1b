/*
 * Builds the power list's screen, with type tabs over a tile grid on the left and the picked
 * power's detail on the right. Build fills the null! fields through out variables and Also
 * callbacks, so Open calls EnsureBuilt before it touches them. A tab press runs CilckTapType,
 * which refills the grid; the grid then calls Draw for a tile with a power and DrawEmpty for one
 * without.
 */
namespace Sorvan.Client;

public sealed partial class EmpowerHorseList
{
    private const int ListColumns = 6;
    /// <summary>
    /// Tiles take 6 * ItemSize and the units come to 6 + 10 = 16, so changing ListColumns widens
    /// the panel as well.
    /// </summary>
    private const float ListWidth = ListColumns * Theme.ItemSize + (ListColumns + 10) * Theme.Unit;

    /// <summary>The four type tabs, then the tab of every power.</summary>
    private static readonly string[] TypeKeys =
    [
        "UI.EMPOWER.TYPE.0",
        "UI.EMPOWER.TYPE.1",
        "UI.EMPOWER.TYPE.2",
        "UI.EMPOWER.TYPE.3",
        "UI.EMPOWER.TYPE.ALL",
    ];

    private RecyclingList<ListItem_EmpowerHorseItem, PowerLiveData> _list = null!;
    private TabBar _typeTabs = null!;
    private Node _statBox = null!;

    public Label _Text_EmpowerName { get; private set; } = null!;
    public Label _Text_EmpowerStat { get; private set; } = null!;
    public EmpowerHorseIcon _EmpowerIcon { get; private set; } = null!;
    public Label _Text_SelectType { get; private set; } = null!;
    public Label _Text_SelectPowerName { get; private set; } = null!;
    public Node _Image_LockCheck { get; private set; } = null!;
    public Node _SelectRectTr { get; private set; } = null!;

    /// <summary>The four type tabs' words, which the detail repeats.</summary>
    public Label[] _Text_PowerType => [.. _typeTabs.Tabs.Take(4).Select(tab => tab.Label)];

    /// <summary>
    /// Indexed by tab, so 4 is the all tab, which Open lights beside the type's own. Each read
    /// builds a new array over the same nodes.
    /// </summary>
    public Node[] _Image_TabBadge => [.. _typeTabs.Tabs.Select(tab => tab.Badge)];

    public IReadOnlyList<ListItem_EmpowerHorseItem> Rows => _list.Rows;

    /// <summary>
    /// The selection frame only starts under the root: CurrentSelectItem moves it into the picked
    /// row's node, and back here when that row shows another power.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(
                Kit.Panel(
                        Kit.Tabs(out _typeTabs, Kit.TabsAt(TypeKeys, CilckTapType)),
                        Kit.Well(Kit.Tiles(out _list, ListColumns, Draw, DrawEmpty).Grow()).Grow()
                    )
                    .Width(ListWidth),
                Detail().Grow()
            )
            .Gap(2 * Theme.Unit)
            .With(Kit.Selection(out var frame).Also(_ => _SelectRectTr = frame));

    /// <summary>
    /// The stat box is kept because PowerDataInfo resizes it to the text: two lines give 2 * 30 +
    /// 58 = 118.
    /// </summary>
    private Node Detail() =>
        Kit.Panel(
                Kit.Row(
                        Kit.View(out EmpowerHorseIcon icon).Also(_ => _EmpowerIcon = icon),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => _Text_EmpowerName = name),
                                Kit.Text(out var type, Theme.Quiet).OneLine().Also(_ => _Text_SelectType = type),
                                Kit.Text(out var plain, Theme.Caption)
                                    .OneLine()
                                    .Also(_ => _Text_SelectPowerName = plain)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Text(out var stat, Theme.Body).Also(_ => _Text_EmpowerStat = stat)).Ref(out _statBox),
                Kit.Spacer(),
                Kit.Row(
                        Kit.Text("UI.EMPOWER.LIST.LOCK_HINT", Theme.Quiet).Grow(),
                        Kit.Icon("Icon_Lock", Theme.IconSize).Hidden().Ref(out var lockCheck),
                        Kit.Button("UI.EMPOWER.LIST.LOCK", ClickAutoLock)
                    )
                    .Gap(Theme.Unit)
                    .Also(_ => _Image_LockCheck = lockCheck)
            )
            .Gap(2 * Theme.Unit);
}
