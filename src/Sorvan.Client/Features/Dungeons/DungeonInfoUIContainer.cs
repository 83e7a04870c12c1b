/*
 * Shows one group of dungeon floors and passes the chosen one on for entry. Open finds the group,
 * picks a floor by the player's level and fills the floor list. UpdateInfo then turns group and
 * floor into a dungeon index, and SetInfo writes the details and settles whether the entry button
 * works. A tap on a floor row comes back through UpdateInfo. The remaining times are read from the
 * dictionaries that DungeonUIContainer.GetDataResult fills.
 */
namespace Sorvan.Client;

/// <summary>
/// A dungeon of several floors: the floors, the one that suits the player's level chosen first, its level range, the
/// group's time, the fee against what the player holds of its currency, and the floor's rewards.
/// </summary>
public sealed class DungeonInfoUIContainer : Window
{
    private RecyclingList<ListItem_DungeonFloor, int> _dungeonFloorList = null!;
    private RecyclingList<ListItem_RewardItem, int> RewardList = null!;
    private Label Text_Title = null!;
    private Label Text_SubTitle = null!;
    private Label Text_EntryLv = null!;
    private Label Text_MyLv = null!;
    private Label Text_DefaultTime = null!;
    private Label Text_ChargingTime = null!;
    private Label Text_Cost = null!;
    private Image Image_Cost = null!;
    private Label Text_MyMoney = null!;
    private Image Image_MyMoney = null!;
    private Button Button_Entry = null!;

    /// <summary>
    /// Follows the chosen floor: UpdateInfo overwrites it with that floor's row, so after Open it
    /// can differ from the dungeon passed in.
    /// </summary>
    public int _iDungeonIndex { get; private set; }
    public int _iGroupIndex { get; private set; }
    public int _iFloor { get; private set; }
    /// <summary>
    /// Seconds of base time and of charged time for the group, copied from the time maps by
    /// SetInfo; entry needs at least one of them above zero.
    /// </summary>
    public uint uRemainSec { get; private set; }
    public uint uChargeSec { get; private set; }

    /// <summary>The group's floors in the table's order, neither sorted nor merged.</summary>
    public List<int> _listIndex { get; } = [];

    private static TextData_SpecialDungeonInfo Dungeons => Tables.Get<TextData_SpecialDungeonInfo>();

    public int GetDungeonFloor() => _iFloor;

    public int GetDungeonIndex() => _iDungeonIndex;

    /// <summary>
    /// An unknown dungeon leaves the panel as it was. Otherwise the floor is picked from the
    /// player's level, not from the row passed in: opening floor 1's dungeon at a level that first
    /// fits floor 3 shows floor 3.
    /// </summary>
    public void Open(int dungeon)
    {
        if (Dungeons.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(dungeon) is not { } row)
            return;
        (_iDungeonIndex, _iGroupIndex) = (dungeon, row.iDungeon_GroupIndex);
        _iFloor = GetMyLvFloor(_iGroupIndex, Hub.myPC.level);
        Text_Title.Text = row.strDungeon_MapName;
        // The list must hold this group's floors before UpdateInfo redraws the rows to mark the
        // chosen one.
        SetDicData(_iGroupIndex);
        UpdateInfo(_iFloor);
        _dungeonFloorList.SetLine(_iFloor);
    }

    /// <summary>The first floor of the group whose level range holds the level; floor 1 when none does.</summary>
    public static int GetMyLvFloor(int group, int level) =>
        Dungeons
            .m_dicTextData_SpecialDungeonInfo.Values.FirstOrDefault(row =>
                row.iDungeon_GroupIndex == group
                && row.iDungeon_EntryLimitedLv_Min <= level
                && level <= row.iDungeon_EntryLimitedLv_Max
            )
            ?.iDungeon_Floor
        ?? 1;

    public void UpdateInfo(int floor)
    {
        // Floor numbers repeat from group to group, so both must match. Without a match the former
        // choice and its details stay.
        if (
            Dungeons.m_dicTextData_SpecialDungeonInfo.Values.FirstOrDefault(row =>
                row.iDungeon_GroupIndex == _iGroupIndex && row.iDungeon_Floor == floor
            ) is
            { } row
        )
        {
            (_iDungeonIndex, _iFloor) = (row.iDungeon_Index, floor);
            SetInfo();
        }

        // Each row compares its floor with _iFloor when it is filled, so the rows must be redrawn
        // after _iFloor changes for the mark to move.
        SetTabActive();
    }

    private void SetInfo()
    {
        if (Dungeons.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(_iDungeonIndex) is not { } row)
            return;
        // The button starts enabled and the checks below can only disable it, so one failure
        // (level, fee or time) is enough and a later check cannot undo it.
        Button_Entry.Interactable = true;
        Text_SubTitle.Text = Localized(
            "SYSTEM.SPECIAL_DUNGEON.SUBTITLE",
            row.strDungeon_MapName,
            $"{row.iDungeon_Floor}"
        );
        Text_EntryLv.Text = Localized(
            "SYSTEM.SPECIAL_DUNGEON.ENTRY_LV",
            Hub.GetLvText(row.iDungeon_EntryLimitedLv_Min),
            Hub.GetLvText(row.iDungeon_EntryLimitedLv_Max)
        );
        var level = Hub.myPC.level;
        Text_MyLv.Text = Localized("SYSTEM.SPECIAL_DUNGEON.MY_LV", Hub.GetLvText(level));
        // Both ends count: a range of 40 to 60 admits levels 40 and 60 but not 39 or 61.
        var fits = row.iDungeon_EntryLimitedLv_Min <= level && level <= row.iDungeon_EntryLimitedLv_Max;
        Text_MyLv.Color = fits ? Theme.Gold : Theme.Danger;
        if (!fits)
            Button_Entry.Interactable = false;

        var times = Windows.DungeonUIContainer.SpecialDungeonContainer;
        // The maps are keyed by group, and GetDataResult numbers groups from 1, so group 3 reads
        // the third value of the server's reply.
        if (!times.dic_SD_RemainT_Sec.TryGetValue(_iGroupIndex, out var remain))
            return;
        uRemainSec = remain;
        (Text_DefaultTime.Text, Text_DefaultTime.Color) =
            remain > 0
                ? (SpecialDungeonContainer.PlayTime(remain), Color.White)
                : (Localized("UI.SPECIAL_DUNGEON.TIME_END"), Theme.Danger);
        // The two times read differently at zero: spent base time shows the ended text in the
        // danger colour, while no charged time is a plain 0 seconds in white.
        if (!times.dic_SD_ChargeT_Sec.TryGetValue(_iGroupIndex, out var charge))
            return;
        uChargeSec = charge;
        (Text_ChargingTime.Text, Text_ChargingTime.Color) =
            charge > 0
                ? (SpecialDungeonContainer.PlayTime(charge), Color.White)
                : (Localized("UI.TIME.SECOND.VALUE").Replace("$", "0"), Color.White);

        // The fee is weighed against the holdings of its own currency, as the cost dialog that follows does.
        var currency = (CostType)row.iDungeon_EntryFeeType;
        // A currency that Fee does not know counts as none held, so a positive fee blocks entry
        // while a fee of 0 still passes.
        var held = Fee.Of(currency)?.Held() ?? 0;
        Text_Cost.Text = row.iDungeon_EntryFee == 0 ? "" : row.iDungeon_EntryFee.Grouped();
        Image_Cost.Sprite = Image_MyMoney.Sprite = Windows.GetSprite(Windows.GetCostIconStr(currency));
        // For coins only the displayed text comes from Hub.GetMyMoney; the colour and the check
        // below still use the held amount.
        Text_MyMoney.Text = currency == CostType.Coin ? Hub.GetMyMoney() : held.Grouped();
        Text_MyMoney.Color = held < row.iDungeon_EntryFee ? Theme.Danger : Color.White;
        // Holding exactly the fee is enough: with a fee of 500, holding 500 passes and 499 does
        // not.
        if (held < row.iDungeon_EntryFee)
            Button_Entry.Interactable = false;

        SetDungeonRewardList(row);
        // Either time will do: 0 base seconds with 600 charged seconds does not block entry.
        if (uRemainSec == 0 && uChargeSec == 0)
            Button_Entry.Interactable = false;
    }

    /// <summary>
    /// Enters the floor on display, since UpdateInfo keeps _iDungeonIndex on the chosen floor's
    /// row.
    /// </summary>
    public void ClickEntry() => Windows.DungeonUIContainer.SpecialDungeonContainer.ClickListItem(_iDungeonIndex);

    public override void Close() => SetActive(false);

    /// <summary>
    /// Refills the one list in place, so the former group's floors are cleared first. The values
    /// are floor numbers, which the rows show and hand back to UpdateInfo.
    /// </summary>
    public void SetDicData(int group)
    {
        _listIndex.Clear();
        _listIndex.AddRange(
            Dungeons
                .m_dicTextData_SpecialDungeonInfo.Values.Where(row => row.iDungeon_GroupIndex == group)
                .Select(row => row.iDungeon_Floor)
        );
        _dungeonFloorList.Show(_listIndex);
    }

    /// <summary>
    /// Called without new items: the floors stay the same and only their marks need to follow
    /// _iFloor.
    /// </summary>
    public void SetTabActive() => _dungeonFloorList.SetData();

    /// <summary>Every item of the floor's drop lists, in their order, repeats included.</summary>
    public void SetDungeonRewardList(_TextData_SpecialDungeonInfo row)
    {
        var lists = Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        // Drop list ids missing from the table are filtered out first, as indexing with them would
        // throw. Lists of items 1, 2 and 2, 3 give four icons: 1, 2, 2, 3.
        RewardList.Show(row.iDungeon_DropList.Where(lists.ContainsKey).SelectMany(list => lists[list].list_DropItemID));
    }

    protected override void OnCreated() => Node.ClosesOnBack();

    /// <summary>
    /// The floor list's callback reads _iFloor each time a row is filled, not once at build time,
    /// so a redraw marks the current choice.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog(
            "UI.SPECIAL_DUNGEON.FLOOR_INFO",
            Close,
            Kit.Text(out Text_Title, Theme.Heading).OneLine().Centered(),
            Kit.Row(
                    Kit.Well(
                            Kit.List(out _dungeonFloorList, (row, floor) => row.SetData(floor, floor == _iFloor)).Grow()
                        )
                        .Width(200),
                    Kit.Column(
                            Kit.Text(out Text_SubTitle, Theme.Subheading).OneLine(),
                            Kit.Text(out Text_EntryLv, Theme.Body).OneLine(),
                            Kit.Text(out Text_MyLv, Theme.Body).OneLine(),
                            Kit.Row(
                                Kit.Text("UI.SPECIAL_DUNGEON.BASE_TIME", Theme.Quiet).OneLine(),
                                Kit.Text(out Text_DefaultTime, Theme.Body).OneLine()
                            ),
                            Kit.Row(
                                Kit.Text("UI.SPECIAL_DUNGEON.CHARGE_TIME", Theme.Quiet).OneLine(),
                                Kit.Text(out Text_ChargingTime, Theme.Body).OneLine()
                            ),
                            Kit.Row(
                                Kit.Text("UI.SPECIAL_DUNGEON.FEE", Theme.Quiet).OneLine(),
                                Kit.Icon(out Image_Cost, 36),
                                Kit.Text(out Text_Cost, Theme.Strong).OneLine(),
                                Kit.Spacer(),
                                Kit.Text("UI.SPECIAL_DUNGEON.HELD", Theme.Quiet).OneLine(),
                                Kit.Icon(out Image_MyMoney, 36),
                                Kit.Text(out Text_MyMoney, Theme.Strong).OneLine()
                            ),
                            Kit.Section("UI.SPECIAL_DUNGEON.REWARDS"),
                            Kit.Well(Kit.List(out RewardList, (row, item) => row.SetData(item), columns: 5).Grow())
                                .Height(260)
                        )
                        .Grow()
                )
                .Height(640),
            Kit.Actions(Kit.Button(out Button_Entry, "UI.SPECIAL_DUNGEON.ENTER", ClickEntry, ButtonKind.Primary))
        );
}

/// <summary>A floor of the info panel; a tap shows that floor.</summary>
public sealed class ListItem_DungeonFloor : View
{
    private Label Text_Floor = null!;
    private Node Image_Active = null!;

    /// <summary>
    /// Set again whenever the row is filled, so a tap reports the floor that the row shows now.
    /// </summary>
    public int iFloor { get; private set; }

    public void SetData(int floor, bool isChosen)
    {
        iFloor = floor;
        Text_Floor.Text = Localized("UI.DUNGEON.FLOOR.VALUE", floor);
        Image_Active.Active = isChosen;
    }

    /// <summary>
    /// The row finds its panel by searching up the tree, so it must sit beneath a
    /// DungeonInfoUIContainer; elsewhere the result would be null and the tap would throw.
    /// </summary>
    public void ClickFloor() => Node.FindAbove<DungeonInfoUIContainer>()!.UpdateInfo(iFloor);

    protected override Node Build() =>
        Kit.ListRow(Kit.Text(out Text_Floor, Theme.Strong).OneLine().Centered(), Kit.Selection(out Image_Active))
            .Height(72)
            .OnClick(ClickFloor);
}

/// <summary>A reward of the info panel: the icon alone.</summary>
public sealed class ListItem_RewardItem : View
{
    private ItemIcon _item = null!;

    public void SetData(int item) => _item.SetItemIcon(item, 0, bJob: true);

    protected override Node Build() => Kit.Item(out _item, 96);
}
