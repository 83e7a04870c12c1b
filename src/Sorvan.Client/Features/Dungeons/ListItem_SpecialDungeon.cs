/*
 * Shows one dungeon of the board, either a special dungeon or a party dungeon. The two SetListItem
 * overloads store the index in SDID and mark the kind in iParyDungeonType, then share Fill for the
 * picture, fee and featured items. Both tap handlers look at that mark first, because it decides
 * which table SDID belongs to, and then pass the index on to the board's containers. The clocks,
 * opening hours and use count are only built here, hidden, and are exposed for other code to fill.
 */
namespace Sorvan.Client;

/// <summary>One dungeon of the board: its picture, fee, clocks, opening hours, featured rewards and drops.</summary>
public sealed class ListItem_SpecialDungeon : View
{
    /// <summary>
    /// Sizes both slot arrays and bounds the loops of Fill and Build, so the number of slots
    /// changes here alone.
    /// </summary>
    private const int FeaturedSlots = 4;

    private Image Image_UIBg = null!;
    private Label Text_Title = null!;
    private Label Text_Cost = null!;
    private Image Image_Cost = null!;
    /// <summary>
    /// Runs parallel to _MainItemIcon: the node at an index is what gets shown or hidden, the icon
    /// at the same index is what gets its picture.
    /// </summary>
    private readonly Node[] _MainItem = new Node[FeaturedSlots];
    private readonly ItemIcon[] _MainItemIcon = new ItemIcon[FeaturedSlots];

    public Node _BaseTimeCon { get; private set; } = null!;
    public Label Text_BaseTime { get; private set; } = null!;
    public Node _ChargingTimeCon { get; private set; } = null!;
    public Label Text_ChargingTime { get; private set; } = null!;
    public Node _LimitTimeCon { get; private set; } = null!;
    public Label Text_LimitTime { get; private set; } = null!;
    public Node Image_InActive { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public Label Text_LimitLevel { get; private set; } = null!;
    public Node _OpenTimeCon { get; private set; } = null!;
    public Label Text_OpenTime { get; private set; } = null!;
    public Label Text_UseTime { get; private set; } = null!;
    public Node _UseCountCon { get; private set; } = null!;
    public Label Text_UseCount { get; private set; } = null!;
    public Node Image_Info { get; private set; } = null!;
    public Node Text_Ready { get; private set; } = null!;
    public Node Text_PartyLock { get; private set; } = null!;
    public Node Text_Play { get; private set; } = null!;

    /// <summary>
    /// An index into the special dungeon table or the party dungeon table, as iParyDungeonType
    /// tells; the number alone does not say which.
    /// </summary>
    public int SDID { get; private set; }

    /// <summary>0 for a special dungeon; else the party dungeon's index.</summary>
    public int iParyDungeonType { get; private set; }

    public void SetListItem(_TextData_SpecialDungeonInfo row)
    {
        SetActive(true);
        SDID = row.iDungeon_Index;
        Text_Title.Text = row.strDungeon_MapName;
        Fill(
            row.strDungeon_UIBg,
            (CostType)row.iDungeon_EntryFeeType,
            row.iDungeon_EntryFee,
            row.List_iDungeon_MainItemIndex
        );
        Image_Info.Active = true;
        // Removes the mark that a party dungeon may have left on this row; otherwise the taps
        // would look SDID up in the party table.
        iParyDungeonType = 0;
    }

    public void SetListItem(_TextData_NewPartyDungeonInfo row)
    {
        SetActive(true);
        // The index doubles as the mark of the kind, so a party dungeon's index must not be 0.
        SDID = iParyDungeonType = row.iDungeonIndex;
        Text_Title.Text = row.strDungeonName;
        Fill(row.strIconName, (CostType)row.iCostType, row.iCostValue, row.List_iDungeon_MainItemIndex);
    }

    private void Fill(string picture, CostType fee, int cost, IReadOnlyList<int> featured)
    {
        Image_UIBg.Sprite = Windows.GetSprite(picture, AtlasType.PictureUIAtlas);
        Image_Cost.Sprite = Windows.GetSprite(Windows.GetCostIconStr(fee));
        Text_Cost.Text = cost.Grouped();
        // Starts the row unlocked. The shade also blocks ClickListItem, so one left from an
        // earlier dungeon would make this one deaf to taps.
        Image_InActive.Active = Image_Lock.Active = false;
        foreach (var slot in _MainItem)
            slot.Active = false;
        // Slots keep the table's positions: with 5, 0, 6, 7, 8 the first, third and fourth slots
        // show 5, 6 and 7, the second stays hidden and the fifth item is dropped.
        for (var i = 0; i < featured.Count && i < FeaturedSlots; i++)
        {
            if (featured[i] == 0)
                continue;
            _MainItem[i].Active = true;
            _MainItemIcon[i].SetItemIcon(featured[i], 0, bJob: true);
        }
    }

    public void ClickListItem()
    {
        // The shade is the row's only switch for taps: whoever shows it also turns entry off.
        if (Image_InActive.Active)
            return;
        var board = Windows.DungeonUIContainer;
        if (iParyDungeonType != 0)
        {
            // A party dungeon whose first floor is not in the table ignores the tap.
            if (PartyFloor() is not null)
                board.SpecialDungeonContainer.ClickPartyDungeonListItem(SDID);
            return;
        }

        // Keeps an index that the table does not know from reaching the containers below.
        if (!SpecialRows.ContainsKey(SDID))
            return;
        // GetFloorStatus decides the way on: if it holds, the info window opens for the dungeon,
        // else the container handles the tap itself.
        if (board.SpecialDungeonContainer.GetFloorStatus(SDID))
        {
            board._DungeonInfoUIContainer.SetActive(true);
            board._DungeonInfoUIContainer.Open(SDID);
        }
        else
            board.SpecialDungeonContainer.ClickListItem(SDID);
    }

    /// <summary>
    /// Ends in one of three ways: nothing at all if the dungeon's row is missing, the drops window
    /// if the row names a drop list, or else the notice at the bottom that there are no items.
    /// </summary>
    public void ClickDropInfo()
    {
        var drops = Windows.DungeonUIContainer.DropItemContainer;
        var lists = Tables.Get<TextData_DropListInfo>().m_dicTextData_DropListInfo;
        if (iParyDungeonType != 0)
        {
            if (PartyFloor() is not { } floor)
                return;
            // An index of 0 or less means no drops, and falls through to the notice.
            if (floor.iDropIndex > 0)
            {
                drops.SetActive(true);
                drops.Open(floor.iDropIndex, 0);
                return;
            }
        }
        else
        {
            if (SpecialRows.GetValueOrDefault(SDID) is not { } row)
                return;
            // An empty list, or a first entry that the drop table lacks, falls through to the
            // notice. Only the first entry is checked.
            if (row.iDungeon_DropList is [var first, ..] && lists.ContainsKey(first))
            {
                drops.SetActive(true);
                // A dungeon on the floors tab passes its whole list on, the others just the first
                // entry: of 11, 12, 13 they open 11.
                if (row.iDungeon_Tab == DungeonUIContainer.FloorsTab)
                    drops.DropListsOpen(row.iDungeon_DropList);
                else
                    drops.Open(first, 0);
                return;
            }
        }

        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("SYSTEM.MESSAGE.NO_ITEM_AREA"),
            ClickConfirm,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    /// <summary>
    /// The notice has a single button and nothing depends on the answer, so it is dropped.
    /// </summary>
    public void ClickConfirm(bool _) { }

    private static TableMap<int, _TextData_SpecialDungeonInfo> SpecialRows =>
        Tables.Get<TextData_SpecialDungeonInfo>().m_dicTextData_SpecialDungeonInfo;

    /// <summary>
    /// Makes sense only while SDID holds a party dungeon's index. The table is keyed by dungeon and
    /// then by floor; the result is null if either the dungeon or its floor 1 is missing.
    /// </summary>
    private _TextData_NewPartyDungeonInfo? PartyFloor() =>
        Tables
            .Get<TextData_NewPartyDungeonInfo>()
            .m_dicTextData_NewPartyDungeonInfo.GetValueOrDefault(SDID)
            ?.GetValueOrDefault(1);

    /// <summary>A clock of the row: what it counts, then its time.</summary>
    private static Node Clock(string key, out Label time) =>
        Kit.Row(Kit.Text(key, Theme.Quiet).OneLine(), Kit.Text(out time, Theme.Body).OneLine()).Hidden();

    protected override Node Build()
    {
        var slots = new Node[FeaturedSlots];
        // Fills the node and the icon of each slot together, before the card that takes the
        // finished slots is put together.
        for (var i = 0; i < FeaturedSlots; i++)
            slots[i] = _MainItem[i] = Kit.Item(out _MainItemIcon[i], 88).Hidden();

        // C# does not let a property be passed as an out argument, so the parts exposed as
        // properties are caught in locals and assigned once the card stands.
        var card = Kit.Card(
                Kit.Row(
                    Kit.Picture(out Image_UIBg).Size(220, 160),
                    Kit.Column(
                            Kit.Row(
                                Kit.Text(out Text_Title, Theme.Subheading).OneLine(),
                                Kit.Icon("Icon_Info", 32).Ref(out var info)
                            ),
                            Kit.Text(out var limitLevel, Theme.Body.In(Theme.Danger)).OneLine().Hidden(),
                            _BaseTimeCon = Clock("UI.SPECIAL_DUNGEON.BASE_TIME", out var baseTime),
                            _ChargingTimeCon = Clock("UI.SPECIAL_DUNGEON.CHARGE_TIME", out var chargeTime),
                            _LimitTimeCon = Clock("UI.SPECIAL_DUNGEON.LIMIT_TIME", out var limitTime),
                            _OpenTimeCon = Clock("UI.SPECIAL_DUNGEON.OPEN_TIME", out var openTime),
                            _UseCountCon = Kit.Row(Kit.Text(out var useCount, Theme.Body).OneLine()).Hidden(),
                            Kit.Text("UI.SPECIAL_DUNGEON.READY", Theme.Body.In(Theme.Gain))
                                .OneLine()
                                .Hidden()
                                .Ref(out var ready),
                            Kit.Text("UI.SPECIAL_DUNGEON.PARTY_LOCK", Theme.Quiet)
                                .OneLine()
                                .Hidden()
                                .Ref(out var partyLock)
                        )
                        .Gap(Theme.Unit / 2)
                        .Grow()
                ),
                Kit.Row(
                    Kit.Row(slots).Gap(Theme.Unit).Grow(),
                    Kit.Column(
                        Kit.Row(Kit.Icon(out Image_Cost, 36), Kit.Text(out Text_Cost, Theme.Strong).OneLine()),
                        Kit.SmallButton("UI.SPECIAL_DUNGEON.DROPS", ClickDropInfo)
                    )
                )
            )
            .OnClick(ClickListItem);
        (Text_BaseTime, Text_ChargingTime, Text_LimitTime) = (baseTime, chargeTime, limitTime);
        (Text_OpenTime, Text_UseCount, Text_LimitLevel) = (openTime, useCount, limitLevel);
        (Text_Ready, Text_PartyLock, Image_Info) = (ready, partyLock, info);
        // The card is as tall as its lines, which a trial's clock of the day and a level it asks for make six.
        return Kit.Stack(
                card,
                Image_InActive = Kit.Layer(
                        Kit.Fill(Theme.Shade).Solid().Stretch(),
                        Kit.Text(out var useTime, Theme.Overlay).Centered().Hidden(),
                        Kit.Text("UI.SPECIAL_DUNGEON.PLAYING", Theme.Overlay).Centered().Hidden().Ref(out var play)
                    )
                    .Hidden(),
                Image_Lock = Kit.Icon("Icon_Lock", 56).At(Align.TopRight, 16, 16).Hidden()
            )
            .Width(880)
            .Also(_ => (Text_UseTime, Text_Play) = (useTime, play));
    }
}
