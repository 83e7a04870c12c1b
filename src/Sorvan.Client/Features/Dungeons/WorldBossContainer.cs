using System.Text;

namespace Sorvan.Client;

/// <summary>
/// The bosses of one kind of raid, one row a boss group, as many as the window has rows. Open bosses come first, and
/// within each part the lower entry level.
/// </summary>
public sealed class WorldBossContainer : View
{
    public const int Rows = 4;

    private static readonly (CostType Type, string Cost, string Held)[] Fees =
    [
        (CostType.Coin, "UI.SPECIAL_DUNGEON.PAY_YEOPJEON", "UI.CONFIRM.HOLD_YEOPJEON"),
        (CostType.Dia, "UI.SPECIAL_DUNGEON.PAY_DIA", "UI.CONFIRM2.CASH_SHOP.MYDIA"),
        (CostType.MarkOfHonor, "UI.SPECIAL_DUNGEON.PAY_HONOR", "UI.CONFIRM2.MY_REWARD"),
        (CostType.MarkOfTraining, "UI.SPECIAL_DUNGEON.PAY_TRAINING", "UI.SPECIAL_DUNGEON.MY_TRAINING"),
    ];

    private readonly HashSet<int> _setRaidGroup = [];
    private ListItem_BossRaid[] _lst_ListItem_BossRaid = null!;
    private Node _rows = null!;

    public IReadOnlyList<ListItem_BossRaid> Items => _lst_ListItem_BossRaid;

    /// <summary>The kind of raid shown; -1 until a tab is shown.</summary>
    public int _i32CurTabIndex { get; private set; } = -1;

    /// <summary>The group whose entry waits for the player's answer.</summary>
    public int i32EntryBossRaidGroup { get; private set; }

    private static TextData_BossRaid Raids => TextDataHolder.GetTextData_BossRaid();

    public void Open(int type)
    {
        _i32CurTabIndex = type;
        _setRaidGroup.Clear();
        foreach (var row in _lst_ListItem_BossRaid)
            row.Node.Active = false;
        var n = 0;
        foreach (var raid in Raids.m_dicTextData_BossRaid.Values)
        {
            if (n >= _lst_ListItem_BossRaid.Length)
                break;
            if (raid.iRaidType != type || !_setRaidGroup.Add(raid.iBossGroup))
                continue;
            _lst_ListItem_BossRaid[n++].SetListItem(raid.iBossGroup);
        }
        SetDetail();
    }

    /// <summary>Fills each placed group's days, times, level and whether its boss is out.</summary>
    public void SetDetail()
    {
        _setRaidGroup.Clear();
        var n = 0;
        foreach (var raid in Raids.m_dicTextData_BossRaid.Values)
        {
            if (n >= _lst_ListItem_BossRaid.Length || !_lst_ListItem_BossRaid[n].Node.Active)
                break;
            if (raid.iRaidType != _i32CurTabIndex || !_setRaidGroup.Add(raid.iBossGroup))
                continue;
            _lst_ListItem_BossRaid[n++].SetDetail(raid, Raids.m_dicTextData_BossGroup[raid.iBossGroup]);
        }
        SortBossRaidList(n);
    }

    /// <summary>The weekdays of a raid, each followed by "/".</summary>
    public static string DungeonUseDow(_TextData_BossRaid raid)
    {
        // A plain loop: a query over the days would wait for the compiler when the raids are first listed.
        var days = new StringBuilder();
        for (var k = 0; k < raid.lstRaid_dow.Count; k++)
            if (raid.lstRaid_dow[k] is >= 1 and <= 7 and var day)
                days.Append(Localized(WeekdayKeys[day - 1])).Append('/');
        return days.ToString();
    }

    public static readonly string[] WeekdayKeys =
    [
        "UI.TIME.SUNDAY",
        "UI.TIME.MONDAY",
        "UI.TIME.THUSDAY",
        "UI.TIME.WENDSDAY",
        "UI.TIME.THURSDAY",
        "UI.TIME.FRIDAY",
        "UI.TIME.SATURDAY",
    ];

    /// <summary>Open bosses first, then within each part the lower entry level first; the rest keep their order.</summary>
    public void SortBossRaidList(int count)
    {
        var sorted = _lst_ListItem_BossRaid
            .Take(count)
            .OrderByDescending(row => row._bIsOpen)
            .ThenBy(row => row._i32EntryLevel)
            .ToList();
        for (var place = 0; place < sorted.Count; place++)
        {
            _lst_ListItem_BossRaid[place] = sorted[place];
            sorted[place].Node.SiblingIndex = place;
        }
    }

    public void ClickBossRaidListItem(int group)
    {
        if (Raids.m_dicTextData_BossGroup.GetValueOrDefault(group) is not [var first, ..])
            return;
        if (first.iRaidMapIndex == Hub.MyMapIndex)
            Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.USING");
        else if (!Windows.MiniMapContainer.WarpAbleCheck(false))
            Refuse("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
        else if (!NetworkMain.CheckCanMove() || !NetworkMain.CheckMayDepart())
            return;
        else if (Hub.myPC.level >= first.iRaidEntryLevel_Min)
            AskFee(group, first);
    }

    public void Entry_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm || !NetworkMain.CheckMayDepart())
            return;

        // The boss has gone meanwhile; at its last second it still lets the player in.
        if (Hub._ui32BossRaidEndTimeStamp < Hub.GetTimestampNow_ByServer())
            return;
        Network.DungeonStart(i32EntryBossRaidGroup, 1);
    }

    protected override Node Build()
    {
        _lst_ListItem_BossRaid = new ListItem_BossRaid[Rows];
        _rows = Kit.Column(Enumerable.Range(0, Rows).Select(i => Kit.View(out _lst_ListItem_BossRaid[i]).Hidden()))
            .Gap(2 * Theme.Unit);
        return Kit.Scroll(_rows);
    }

    private void AskFee(int group, _TextData_BossRaid first)
    {
        if (first.iRaid_EntryFeeType is < 0 || first.iRaid_EntryFeeType >= Fees.Length)
            return;
        var fee = Fees[first.iRaid_EntryFeeType];
        i32EntryBossRaidGroup = group;
        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized(fee.Cost),
            first.iRaid_EntryFee,
            Held(fee.Type),
            Entry_ConfirmRecive,
            Localized("SYSTEM.SPECIAL_DUNGEON.MESSAGE.ENTER"),
            Localized(fee.Held),
            fee.Type
        );
    }

    private static long Held(CostType type) =>
        type switch
        {
            CostType.Coin => Hub.money,
            CostType.Dia => Hub.rubies,
            CostType.MarkOfHonor => Hub.GetMainItemInvenCnt(MarkOfHonor),
            _ => Hub.GetMainItemInvenCnt(MarkOfTraining),
        };

    private const int MarkOfHonor = 18003;
    private const int MarkOfTraining = 18004;
}
