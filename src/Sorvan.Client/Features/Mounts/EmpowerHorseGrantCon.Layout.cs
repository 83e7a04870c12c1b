/*
 * Builds the grant tab's nodes in three columns: the list of mounts, the mount picked with its
 * places and stat lines, and the roll with its codex, chances and cost. Build puts the columns
 * together and stores the nodes in the properties here, which the logic of the class then fills
 * and switches. The buttons call back into that logic, and DrawMount draws the rows of the list.
 * Nothing here may be read before Build has run, as the properties are null until then.
 */
namespace Sorvan.Client;

public sealed partial class EmpowerHorseGrantCon
{
    private const int MountColumns = 3;
    /// <summary>
    /// Three tiles and six units of space; it follows MountColumns, so that constant can change
    /// alone.
    /// </summary>
    private const float MountListWidth = MountColumns * Theme.ItemSize + (MountColumns + 3) * Theme.Unit;
    /// <summary>
    /// The number of chance lines. SetEmpowerItem fills the same positions from the codex row,
    /// showing nought where the row is shorter.
    /// </summary>
    private const int Rates = 7;

    /// <summary>
    /// Its rows are recycled, so DrawMount must set both the item and the mark each time a row is
    /// drawn.
    /// </summary>
    private RecyclingList<ListItem_Empower, ItemEmpowerHorse> _mountList = null!;
    private Node _Text_NoMount = null!;

    public IReadOnlyList<ListItem_Empower> _ListItem_Empower => _mountList.Rows;
    public ItemIcon _Mount_Icon { get; private set; } = null!;
    public Label _Text_ItemName { get; private set; } = null!;
    public Label _Text_ItemEff { get; private set; } = null!;
    public Node _Rect_ItemEffCon { get; private set; } = null!;
    /// <summary>
    /// The array exists from the start but its elements are null until StatLine fills them, as with
    /// the slot and rate arrays below.
    /// </summary>
    public EmpowerHorseStat[] _Empower_Stat { get; } = new EmpowerHorseStat[SlotCount];
    public Node _SelectedStatEff { get; private set; } = null!;
    public ListItem_EmpowerSlot[] _ListItem_EmpowerSlot { get; } = new ListItem_EmpowerSlot[SlotCount];
    public Button _Button_SelectMapae { get; private set; } = null!;
    public Button _Button_EmpowerItemSelect { get; private set; } = null!;
    public ItemIcon _EmpowerItemIcon { get; private set; } = null!;
    public Label _Text_EmpowerItemCnt { get; private set; } = null!;
    public Label _Text_EmpowerCost { get; private set; } = null!;
    public Label[] _arrEmpowerPercentageValueTexts { get; } = new Label[Rates];
    public Button _Button_Empower { get; private set; } = null!;
    public Button _Button_Cancel { get; private set; } = null!;
    public Toggle _Image_SkipCheck { get; private set; } = null!;
    /// <summary>
    /// The cover over the whole tab, shown while a roll is played back.
    /// </summary>
    public Node _EmpowerLockContainer { get; private set; } = null!;

    /// <summary>
    /// The cover is a nearly transparent solid fill that starts hidden; EmpowerProcess shows it,
    /// and FinishReveal, Open and Close hide it. Nodes pass through a local variable and Also here
    /// and below, because C# does not let a property be an out argument.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Row(MountList(), Mount().Grow(), Rolling()).Gap(2 * Theme.Unit).Stretch(),
            Kit.Fill(Color.Black.WithAlpha(0.01f))
                .Stretch()
                .Solid()
                .Hidden()
                .Ref(out var blocker)
                .Also(_ => _EmpowerLockContainer = blocker)
        );

    /// <summary>
    /// The note about having no mount starts hidden; EmpowerItemListUpdate switches it by the
    /// list's count.
    /// </summary>
    private Node MountList() =>
        Kit.Panel(
                Kit.Section("UI.EMPOWER.MOUNTS"),
                Kit.Text("UI.EMPOWER.NO_MOUNT", Theme.Quiet).Hidden().Ref(out _Text_NoMount),
                Kit.Well(Kit.Tiles(out _mountList, MountColumns, DrawMount, row => row.SetItem(null)).Grow()).Grow()
            )
            .Width(MountListWidth);

    /// <summary>
    /// Places and stat lines are made from the same range, so index i means the same place in both
    /// arrays. The selection frame begins in this panel, and SlotSelectEffectOnOff later moves it
    /// under the stat line chosen.
    /// </summary>
    private Node Mount() =>
        Kit.Panel(
                Kit.Row(
                        Kit.Item(out var icon).Also(_ => _Mount_Icon = icon),
                        Kit.Text(out var name, Theme.Subheading).OneLine().Grow().Also(_ => _Text_ItemName = name)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.Text(out var stats, Theme.Body).Also(_ => _Text_ItemEff = stats))
                    .Ref(out var statBox)
                    .Also(_ => _Rect_ItemEffCon = statBox),
                Kit.Section("UI.EMPOWER.SLOTS"),
                Kit.Row(Enumerable.Range(0, SlotCount).Select(SlotRow)).Gap(Theme.Unit).Centered(),
                Kit.Column(Enumerable.Range(0, SlotCount).Select(StatLine)).Gap(0),
                Kit.Spacer(),
                Kit.Button(out var grant, "UI.EMPOWER.OPEN_GRANT", OpenGrantPopup, ButtonKind.Primary)
                    .Also(_ => _Button_SelectMapae = grant)
            )
            .Gap(Theme.Unit)
            .With(Kit.Selection(out var selected).Also(_ => _SelectedStatEff = selected));

    /// <summary>
    /// The place is told its own index, since the row is otherwise the same for each place.
    /// </summary>
    private Node SlotRow(int slot) =>
        Kit.View(out _ListItem_EmpowerSlot[slot]).Also(_ => _ListItem_EmpowerSlot[slot].SlotIndex = slot);

    /// <summary>
    /// Lines start inactive and SetItemInfo shows those of open places. The delay grows with the
    /// index: place 0 has none, place 3 has 0.3.
    /// </summary>
    private Node StatLine(int slot) =>
        Kit.View(out _Empower_Stat[slot], active: false).Also(_ => _Empower_Stat[slot].fDelay = 0.1f * slot);

    /// <summary>
    /// The skip toggle's new value is ignored, because ClickEmpowerSkip flips its own flag and
    /// writes that back to the toggle. The cancel button is shown by SetEmpowerItem while a codex
    /// is chosen.
    /// </summary>
    private Node Rolling() =>
        Kit.Panel(
                Kit.Section("UI.EMPOWER.BOOK"),
                Kit.Row(
                        Kit.Button(
                                ClickEmpowerItem,
                                ButtonKind.Plain,
                                Kit.Stack(
                                        Kit.Picture("Socket").Stretch(),
                                        Kit.Icon("Icon_Plus", Theme.IconSize).At(Align.Center),
                                        Kit.Item(out var book).Also(_ => _EmpowerItemIcon = book)
                                    )
                                    .Size(Theme.ItemSize)
                            )
                            .Size(Theme.ItemSize)
                            .Ref(out Button choose)
                            .Also(_ => _Button_EmpowerItemSelect = choose),
                        Kit.Column(
                                Kit.Text(out var count, Theme.Strong).OneLine().Also(_ => _Text_EmpowerItemCnt = count),
                                Kit.SmallButton(out _, "UI.EMPOWER.CANCEL_BOOK", ClickCancelEmpowerItem)
                                    .Ref(out Button cancel)
                                    .Also(_ => _Button_Cancel = cancel)
                            )
                            .Gap(Theme.Unit)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Section("UI.EMPOWER.RATES"),
                Kit.Column(Enumerable.Range(0, Rates).Select(RateLine)).Gap(0),
                Kit.Spacer(),
                Kit.Cost("UI.EMPOWER.COST", out var cost, "Goods_00").Also(_ => _Text_EmpowerCost = cost),
                Kit.Row(
                        Kit.Toggle(out var skip, "UI.EMPOWER.SKIP", _ => ClickEmpowerSkip())
                            .Also(_ => _Image_SkipCheck = skip),
                        Kit.Spacer()
                    )
                    .Gap(Theme.Unit),
                Kit.Button(out var roll, "UI.EMPOWER.ROLL", ClickEmpower, ButtonKind.Primary)
                    .Also(_ => _Button_Empower = roll)
            )
            .Gap(Theme.Unit)
            .Width(440);

    private Node RateLine(int colour) =>
        Kit.Row(
                Kit.Icon(out var place, 32)
                    .Also(_ =>
                        place.Sprite = TextDataHolder
                            .GetTextData_PowerHorseInfo()
                            .GetEmpowerSlotIcon((byte)(colour + 1))
                    ),
                Kit.Text($"UI.EMPOWER.RATE.{colour + 1}", Theme.Body).OneLine().Grow(),
                Kit.Text(out _arrEmpowerPercentageValueTexts[colour], Theme.Strong).OneLine()
            )
            .Gap(Theme.Unit)
            .Height(36);

    /// <summary>A mount's row, marked while it is the mount shown.</summary>
    private void DrawMount(ListItem_Empower row, ItemEmpowerHorse mount)
    {
        // The list holds copies, so the mount shown is recognised by its unique number and not by
        // reference. With no mount picked the comparison is false and the row is unmarked.
        row.SetItem(mount);
        row.Image_Check.Active = mount.ItemLiveData.unique == _SelectItem_Data?.unique;
    }

    /// <summary>
    /// Does nothing when the mount power window is not there.
    /// </summary>
    private void OpenGrantPopup() => Windows._EmpowerHorseUIContainer?.ClickEmpowerPopupOpen();
}
