/*
 * Builds the widget tree of the grant popup and keeps the references that its logic reads and
 * writes. Three columns follow the flow of a grant: a place tapped in the first goes through
 * SetPowerList, which refills the list in the second, and the chosen power fills the third with
 * its range, chance and cost. The grant button asks for confirmation before sending, and the reply
 * plays the flash and selects the same place again. The references are null until the tree is
 * built, so Open calls EnsureBuilt before it touches them.
 */
namespace Sorvan.Client;

public sealed partial class EmpowerHorseGrantPopup
{
    private const int ListColumns = 5;
    /// <summary>
    /// Grows with the column count: 5 columns give five item sizes plus 8 units, and a sixth would
    /// add one item size and one unit.
    /// </summary>
    private const float ListWidth = ListColumns * Theme.ItemSize + (ListColumns + 3) * Theme.Unit;
    /// <summary>
    /// Confrim_Empower starts this cooldown after sending, and ClickEmpower ignores clicks while it
    /// runs, which holds back a second request.
    /// </summary>
    private const float CoolTime = 1;

    private RecyclingList<ListItem_EmpowerHorseItem, PowerLiveData> _list = null!;
    private Animator _effFlash = null!;

    /// <summary>
    /// Indexed by place number, the same index as MetallurgySlot, so a mount must carry at least
    /// SlotCount slots or Open fails while filling these.
    /// </summary>
    public ListItem_EmpowerPopupSlot[] _Arr_ListItem_EmpowerPopupSlot { get; } =
        new ListItem_EmpowerPopupSlot[ItemLiveData.SlotCount];

    public IReadOnlyList<ListItem_EmpowerHorseItem> _Arr_ListItem_EmpowerHorseItem => _list.Rows;
    /// <summary>
    /// Repeats the chosen place beside its stat line, and is hidden like the others when the colour
    /// is 0.
    /// </summary>
    public ListItem_EmpowerPopupSlot _Select_Slot { get; private set; } = null!;
    /// <summary>
    /// One frame serves all places: SetPowerList reparents it to the chosen widget, or parks it
    /// hidden on the popup root when that widget is inactive.
    /// </summary>
    public Node _Image_SlotSelected { get; private set; } = null!;
    /// <summary>
    /// List rows are reused for other powers, so this frame is reattached or put away each time a
    /// row is drawn, not just on a click.
    /// </summary>
    public Node _Image_EmpowerSelected { get; private set; } = null!;
    public Node _Image_NotRegist_Item { get; private set; } = null!;
    public EmpowerHorseIcon _EmpowerItemIcon { get; private set; } = null!;
    public Label _Text_EmpowerItemName { get; private set; } = null!;
    public Label _Text_Max { get; private set; } = null!;
    /// <summary>
    /// With a power chosen, gives the chance of each value: a range of 1 to 5 has five values, so
    /// 100 / 5 shows 20.
    /// </summary>
    public Label _Text_Explain { get; private set; } = null!;
    /// <summary>
    /// Must keep at least one element, since element 0 is accessed directly for both the present
    /// power and the granted one.
    /// </summary>
    public EmpowerHorseStat[] _EmpowerHorse_Stat { get; } = new EmpowerHorseStat[1];
    public Label _Text_Cost { get; private set; } = null!;
    public Label _Text_My { get; private set; } = null!;
    public Button _Button_Type1_Empower { get; private set; } = null!;
    /// <summary>
    /// Open disables it and EmpowerResult enables it, so it can be pressed only once a grant has
    /// been answered.
    /// </summary>
    public Button _Button_Type1_Cancel { get; private set; } = null!;
    public SimpleVerticalCoolManager _CoolTime_Image { get; private set; } = null!;
    public Node _Image_EffAlpha { get; private set; } = null!;

    /// <summary>
    /// The flash lies over the whole window, so it ignores layout and takes no hits; otherwise it
    /// could shift the columns or swallow clicks meant for the buttons.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.EMPOWER.GRANT.TITLE", Close),
                    Kit.Row(Places(), Powers().Grow(), Granting()).Gap(2 * Theme.Unit).Grow()
                )
                .Size(1600, 860)
                .With(
                    Kit.Flash(out var flash)
                        .Hidden()
                        .Also(node => (node.IgnoresLayout, _Image_EffAlpha, _effFlash) = (true, node, flash))
                        .Also(node => node.Get<Image>().TakesHits = false)
                ),
            Close
        );

    /// <summary>
    /// Select is lazy, so the widget array is filled only as the column enumerates it.
    /// </summary>
    private Node Places() =>
        Kit.Panel(
                Kit.Section("UI.EMPOWER.GRANT.SLOT_HINT"),
                Kit.Column(
                        Enumerable
                            .Range(0, ItemLiveData.SlotCount)
                            .Select(slot => (Node)Kit.View(out _Arr_ListItem_EmpowerPopupSlot[slot]))
                    )
                    .Gap(Theme.Unit)
                    .Centered()
            )
            .Width(Theme.ItemSize + 10 * Theme.Unit)
            .With(Kit.Selection(out var frame).Also(_ => _Image_SlotSelected = frame));

    private Node Powers() =>
        Kit.Panel(
                Kit.Section("UI.EMPOWER.GRANT.POWERS"),
                Kit.Well(Kit.Tiles(out _list, ListColumns, Draw, DrawEmpty).Grow()).Grow()
            )
            .Width(ListWidth)
            .With(Kit.Selection(out var frame).Also(_ => _Image_EmpowerSelected = frame));

    /// <summary>
    /// A property cannot be an out argument, so each widget lands in a local and Also copies it to
    /// its property. The cooldown view shares a stack with the grant button to cover the same area,
    /// and gets its duration here, before any CoolStart.
    /// </summary>
    private Node Granting() =>
        Kit.Panel(
                Kit.Row(
                        Kit.View(out ListItem_EmpowerPopupSlot place).Also(_ => _Select_Slot = place),
                        Kit.Column(
                                Kit.Text("UI.EMPOWER.GRANT.NOW", Theme.Quiet),
                                Kit.View(out _EmpowerHorse_Stat[0], active: false)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Divider(),
                Kit.Row(
                        Kit.Stack(
                                Kit.View(out EmpowerHorseIcon icon).Also(_ => _EmpowerItemIcon = icon),
                                Kit.Icon("Icon_Plus", Theme.IconSize)
                                    .At(Align.Center)
                                    .Ref(out var none)
                                    .Also(_ => _Image_NotRegist_Item = none)
                            )
                            .Size(Theme.ItemSize)
                            .Backed("Socket"),
                        Kit.Column(
                                Kit.Text(out var name, Theme.Subheading)
                                    .OneLine()
                                    .Also(_ => _Text_EmpowerItemName = name),
                                Kit.Text(out var range, Theme.Body).OneLine().Also(_ => _Text_Max = range)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Text(out var explain, Theme.Quiet).Also(_ => _Text_Explain = explain),
                Kit.Spacer(),
                Kit.Cost("UI.EMPOWER.COST", out var cost, "Goods_00").Also(_ => _Text_Cost = cost),
                Kit.Cost("UI.EMPOWER.GRANT.MY", out var mine, "Goods_00").Also(_ => _Text_My = mine),
                Kit.Row(
                        Kit.Button(out var done, "UI.EMPOWER.GRANT.DONE", Close)
                            .Grow()
                            .Also(_ => _Button_Type1_Cancel = done),
                        Kit.Stack(
                                Kit.Button(out var grant, "UI.EMPOWER.GRANT.BUTTON", ClickEmpower, ButtonKind.Primary)
                                    .Stretch()
                                    .Also(_ => _Button_Type1_Empower = grant),
                                Kit.View(out SimpleVerticalCoolManager cool)
                                    .Stretch()
                                    .Also(_ => (_CoolTime_Image, cool.fCoolTime) = (cool, CoolTime))
                            )
                            .Height(Theme.ControlHeight)
                            .Grow()
                    )
                    .Gap(Theme.Unit)
            )
            .Gap(2 * Theme.Unit)
            .Width(560);
}
