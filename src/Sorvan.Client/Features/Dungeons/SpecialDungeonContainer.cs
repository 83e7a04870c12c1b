namespace Sorvan.Client;

/// <summary>
/// The board's list of dungeons, one row a dungeon group, and the seconds that the server still grants each group.
/// The three maps hold seconds counted from the server's reply, not time stamps, and only server messages change them.
/// </summary>
public sealed partial class SpecialDungeonContainer : View
{
    /// <summary>The number of row widgets, which caps the rows of a tab.</summary>
    public const int RowCount = 12;

    private const int SpecialDungeonStart = 0;

    public OrderedDictionary<int, uint> dic_SD_RemainT_Sec { get; } = [];
    public OrderedDictionary<int, uint> dic_SD_ChargeT_Sec { get; } = [];
    public OrderedDictionary<int, uint> dic_SD_LimitT_Sec { get; } = [];

    public int CurTab { get; private set; } = -1;

    /// <summary>The dungeon that waits for the answer of the cost dialog.</summary>
    public int iEntrySDID { get; private set; }

    public uint uRemainSec { get; private set; }
    public uint uChargeSec { get; private set; }

    public List<ListItem_SpecialDungeon> ListItem_SpecialDungeon { get; } = [];
    public List<int> _DungeonGroupList { get; } = [];
    public List<_TextData_SpecialDungeonInfo> _SpecialDungeonList1 { get; } = [];
    public List<_TextData_SpecialDungeonInfo> _SpecialDungeonList { get; } = [];
    public List<_TextData_NewPartyDungeonInfo> _PartyDungeonList { get; } = [];

    private static TextData_SpecialDungeonInfo Dungeons => Tables.Get<TextData_SpecialDungeonInfo>();

    private static TableMap<int, TableMap<int, _TextData_NewPartyDungeonInfo>> PartyDungeons =>
        Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo;

    /// <summary>Builds the rows of a tab, or, for the tab already built, only weighs their states again.</summary>
    public void Open(int tab)
    {
        if (tab == DungeonUIContainer.PartyTab)
        {
            OpenParty();
            return;
        }

        if (tab != CurTab)
        {
            CurTab = tab;
            HideRows();
            _SpecialDungeonList1.Clear();
            _SpecialDungeonList.Clear();
            _DungeonGroupList.Clear();
            // Each group is listed once, by its first row in the table's order.
            foreach (var row in Dungeons.m_dicTextData_SpecialDungeonInfo.Values)
            {
                if (row.iDungeon_Tab != CurTab || _DungeonGroupList.Contains(row.iDungeon_GroupIndex))
                    continue;
                _DungeonGroupList.Add(row.iDungeon_GroupIndex);
                _SpecialDungeonList1.Add(row);
            }

            _SpecialDungeonList.AddRange(_SpecialDungeonList1);
            foreach (var (row, widget) in _SpecialDungeonList.Zip(ListItem_SpecialDungeon))
                widget.SetListItem(row);
        }

        SetDetail(tab);
    }

    /// <summary>The party tab, rebuilt on every showing from each dungeon's first floor.</summary>
    private void OpenParty()
    {
        CurTab = DungeonUIContainer.PartyTab;
        HideRows();
        _PartyDungeonList.Clear();
        _SpecialDungeonList1.Clear();
        _SpecialDungeonList.Clear();
        _DungeonGroupList.Clear();
        foreach (var floors in PartyDungeons.Values)
            if (floors.GetValueOrDefault(1) is { } first)
                _PartyDungeonList.Add(first);

        var given = new HashSet<int>();
        var widgets = ListItem_SpecialDungeon.GetEnumerator();
        foreach (var row in _PartyDungeonList)
        {
            if (!given.Add(row.iDungeonIndex))
                continue;
            if (!widgets.MoveNext())
                break;
            widgets.Current.SetListItem(row);
        }

        SetDetail(DungeonUIContainer.PartyTab);
    }

    private void HideRows()
    {
        foreach (var widget in ListItem_SpecialDungeon)
            widget.SetActive(false);
    }

    /// <summary>Whether the dungeon is a group of floors, whose row opens the info panel.</summary>
    public bool GetFloorStatus(int dungeon) =>
        Dungeons.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(dungeon) is { iDungeon_Floor: > 0 };

    /// <summary>The special-dungeon entry: every check in its order, then the cost dialog.</summary>
    public void ClickListItem(int sdid)
    {
        if (Dungeons.m_dicTextData_SpecialDungeonInfo.GetValueOrDefault(sdid) is not { } row)
            return;
        if (row.iDungeon_MapID == Hub.MyMapIndex)
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.USING");
            return;
        }

        if (!MayTravel())
            return;
        // The remaining refusals say nothing: the row already shows the level, and the time that is spent.
        if (Hub.myPC.level < row.iDungeon_EntryLimitedLv_Min)
            return;
        if (!dic_SD_RemainT_Sec.TryGetValue(row.iDungeon_GroupIndex, out var remain))
            return;
        (uRemainSec, uChargeSec) = (remain, dic_SD_ChargeT_Sec.GetValueOrDefault(row.iDungeon_GroupIndex));
        if (row.iDungeon_UseTime_Sce != 0 && uRemainSec == 0 && uChargeSec == 0)
            return;

        iEntrySDID = sdid;
        if (Fee.Of((CostType)row.iDungeon_EntryFeeType) is not { } fee)
            return;
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized(fee.CostCaption),
            row.iDungeon_EntryFee,
            fee.Held(),
            Entry_ConfirmRecive,
            Localized("SYSTEM.SPECIAL_DUNGEON.MESSAGE.ENTER"),
            Localized(fee.HoldingsCaption),
            (CostType)row.iDungeon_EntryFeeType
        );
    }

    public void Entry_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        else if (IsHeldByReadyParty)
            Toast("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
        else
            Network.DungeonStart(iEntrySDID, SpecialDungeonStart);
    }

    /// <summary>The party-dungeon entry from a party row.</summary>
    public void ClickPartyDungeonListItem(int dungeon)
    {
        if (PartyDungeons.GetValueOrDefault(dungeon)?.GetValueOrDefault(1) is not { } row)
            return;
        if (row.iMapIndex == Hub.MyMapIndex)
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.USING");
            return;
        }

        if (!MayTravel())
            return;
        iEntrySDID = row.iDungeonIndex;
        if (Hub.iPartyDungeonType == row.iDungeonIndex)
        {
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Choose, 0, iEntrySDID);
            return;
        }

        if (Fee.Of((CostType)row.iCostType) is not { } fee)
            return;
        Windows.ConfirmManager.SetConfirm_PartyDungeonCost(
            DialogButtons.ConfirmOrCancel,
            Localized(fee.CostCaption),
            row.iCostValue,
            fee.Held(),
            EntryPartyDungeon_ConfirmRecive,
            Localized("UI.SPECIAL_DUNGEON.EXPLAIN_INFO", Hub.GetLvText(row.iEntryLevel)),
            Localized("SYSTEM.SPECIAL_DUNGEON.MESSAGE.ENTER"),
            Localized(fee.HoldingsCaption),
            (CostType)row.iCostType
        );
    }

    public void EntryPartyDungeon_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        if (Hub.dicPartyMember.Count == 0)
            Toast("SYSTEM.CHAT.MESSAGE.TYPE.PARTY");
        else if (Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader)
            Toast("UI.PARTY.MESSAGE.CAN_ONLY_READER");
        else if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.MESSAGE.CANT_LOGOUT_BY_PK");
        else
            Network.PartyDungeonProcess(PartyDungeonStageRequest.Choose, 0, iEntrySDID);
    }

    private static bool IsHeldByReadyParty =>
        Windows.PartyDungeonConfirm.bReady && Windows.PartyTabUIContainer.PartyState != PartyState.PartyLeader;

    /// <summary>The checks that every way into a dungeon makes first, each refusal said aloud.</summary>
    private static bool MayTravel()
    {
        if (!Windows.MiniMapContainer.WarpAbleCheck(bMainQuest: false))
            return Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
        if (Hub.playerControl.IsMoveStun)
            return Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            return Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        return !IsHeldByReadyParty || Refuse("UI.CASTLE_WARP.MESSAGE.CANT_WARP");
    }

    protected override Node Build()
    {
        var rows = new List<Node>();
        for (var i = 0; i < RowCount; i++)
        {
            rows.Add(Kit.View(out ListItem_SpecialDungeon row, active: false));
            ListItem_SpecialDungeon.Add(row);
        }

        return Kit.Scroll(Kit.Grid(2, rows).Gap(2 * Theme.Unit)).Stretch();
    }
}

/// <summary>An entry fee's currency: how the cost dialog names it, and what the player holds of it.</summary>
public sealed record Fee(string CostCaption, string HoldingsCaption, Func<long> Held)
{
    public static Fee? Of(CostType type) =>
        type switch
        {
            CostType.Coin => new("UI.SPECIAL_DUNGEON.PAY_YEOPJEON", "UI.CONFIRM.HOLD_YEOPJEON", () => Hub.money),
            CostType.Dia => new("UI.SPECIAL_DUNGEON.PAY_DIA", "UI.CONFIRM2.CASH_SHOP.MYDIA", () => Hub.rubies),
            CostType.MarkOfHonor => new(
                "UI.SPECIAL_DUNGEON.PAY_HONOR",
                "UI.CONFIRM2.MY_REWARD",
                () => Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfHonor)
            ),
            CostType.MarkOfTraining => new(
                "UI.SPECIAL_DUNGEON.PAY_TRAINING",
                "UI.SPECIAL_DUNGEON.MY_TRAINING",
                () => Hub.GetMainItemInvenCnt(MainItemIndex.MarkOfTraining)
            ),
            _ => null,
        };
}
