/*
 * Lets the player pick a temple floor, read its ranking, details and rewards, and pay to challenge
 * or sweep it. Init chooses a starting floor and ClickListItemFloor changes it; the tabs, buttons
 * and requests then work from that stored selection. Pushed state comes from Hub, while prices,
 * limits and rewards come from the static Floors table, joined to it by floor number. Spending
 * takes two steps: a Click method opens a dialog with the price, and the matching Confirm method
 * sends the request when the player agrees.
 */
namespace Sorvan.Client;

/// <summary>
/// The temple's page on the board: its floors, highest first, with the ranking, the chosen floor's information and
/// rewards, and the challenge and sweep. It asks for nothing as it opens: it shows what the server has pushed.
/// </summary>
public sealed partial class YellowDragonTempleCon : View
{
    /// <summary>
    /// These numbers are also positions in _InfoContainer, so the panes there must stand in this
    /// order.
    /// </summary>
    private const int RankTab = 0,
        FloorTab = 1,
        RewardTab = 2;

    /// <summary>
    /// Compared with a floor's iType, both to pick the opening floor and to light the first-clear
    /// mark.
    /// </summary>
    private const int FirstClearPending = 2;
    private const int Sweepable = 1;

    /// <summary>
    /// Null when the floor list was empty at Init; the code that reads it treats null as nothing
    /// chosen.
    /// </summary>
    public YellowDragonTempleFloorInfo? _Selected_YDragonTempleFloorInfo { get; private set; }

    private static TableMap<int, _TextData_YellowDragonTempleInfo> Floors =>
        Tables.Get<TextData_YellowDragonTempleInfo>().m_dicTextData_YDragonTempleInfo;

    private static MyYellowDragonTempleInfo Mine => Hub._myYellowDragonTempleInfo;

    /// <summary>
    /// Turns true at zero and switches the button text, the price, the dialog and the request type
    /// from normal to extra challenge together.
    /// </summary>
    private static bool NoNormalChallengeLeft => Mine.iChallengeRemainCount < 1;

    public void Open()
    {
        // Init must run before ClickMainTab, because drawing a tab ends in SetButtonCon, which
        // reads the selected floor.
        SetActive(true);
        Init();
        ClickMainTab(RankTab);
    }

    public void Close()
    {
        _RuleInfoContainer.Close();
        SetActive(false);
    }

    /// <summary>Opens on the last floor whose first-clear reward is still to be earned.</summary>
    public void Init()
    {
        _RuleInfoContainer.Close();
        SetTextPeriod();
        var floors = Hub._list_YellowDragonTempleFloorInfo;
        // Floors are stored lowest first, so the last match is the highest one. For iType values
        // 1, 2, 2, 0 this gives index 2; with no match, -1 becomes 0, the first floor.
        var index = floors.FindLastIndex(floor => floor.iType == FirstClearPending);
        if (index < 0)
            index = 0;
        _YellowDragonTempleList.Show(floors);
        _YellowDragonTempleList.SetLine(_YellowDragonTempleList.ItemCount - index);
        // With an empty list index is 0 and Count is 0, so the selection becomes null instead of
        // the indexer throwing.
        _Selected_YDragonTempleFloorInfo = index < floors.Count ? floors[index] : null;
        _YellowDragonTempleList.ClickListItem(_Selected_YDragonTempleFloorInfo);
    }

    public void SetTextPeriod()
    {
        // Cleared first, so that a missing row for floor 1 leaves the period blank. That row's
        // dates stand for the whole temple.
        _Text_Period.Text = "";
        if (Floors.GetValueOrDefault(1) is not { } first)
            return;
        var format = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY");
        _Text_Period.Text = Localized(
            "UI.YDRAGON_TEMPLE.PERIOD",
            string.Format(format, Hub.GetDateTime_ByKor((uint)first.iStartDate)),
            string.Format(format, Hub.GetDateTime_ByKor((uint)first.iEndDay))
        );
    }

    /// <summary>New state was pushed: the rows redraw at once, the buttons only while the page is shown.</summary>
    public void Refresh()
    {
        // Enumerable.Reverse yields a reversed sequence and leaves the Hub list as it is.
        // Reversing the list in place would break SetButtonCon, which finds a floor at its number
        // minus one.
        _YellowDragonTempleList.Refresh(Enumerable.Reverse(Hub._list_YellowDragonTempleFloorInfo));
        if (IsShown)
            SetButtonCon();
    }

    public void ClickMainTab(int tab)
    {
        _MainTabs.Selected = tab;
        // Exactly the pane whose position equals the tab is shown. A number outside the array
        // would hide them all, though the switch would still fill the ranking.
        for (var i = 0; i < _InfoContainer.Length; i++)
            _InfoContainer[i].Active = i == tab;
        switch (tab)
        {
            case RewardTab:
                SetRewardInfo();
                break;
            case FloorTab:
                SetFloorInfo();
                break;
            default:
                SetRankInfo();
                break;
        }

        // Choosing a floor also comes through here, so the buttons follow the new selection.
        SetButtonCon();
    }

    public void ClickListItemFloor(ListItem_YellowDragonTemple row)
    {
        // A row that holds no floor is ignored and the earlier selection stays.
        if (row.GetFloorInfo() is not { } floor)
            return;
        _Selected_YDragonTempleFloorInfo = floor;
        _YellowDragonTempleList.ClickListItem(floor);
        // Going through ClickMainTab redraws the buttons for the new floor. The other two panes
        // are filled when their tabs are opened, so they need no update here.
        ClickMainTab(RankTab);
    }

    public void SetRankInfo()
    {
        // Rows are reused between calls. Hiding them first keeps leftovers of a longer ranking
        // from showing.
        foreach (var row in _List_ListItem_YDragonTempleRank)
            row.SetActive(false);
        var filled = false;
        var ranking = Hub._list_YellowDragonTempleRankInfo;
        for (var k = 0; k < ranking.Count; k++)
        {
            // The row is added before the name check, so row k belongs to entry k even when an
            // earlier entry is skipped.
            if (_List_ListItem_YDragonTempleRank.Count < k + 1)
                _List_ListItem_YDragonTempleRank.Add(View.Create<ListItem_YDragonTempleRank>(_rankRows, active: false));
            // An entry without a name keeps its row hidden, and if no entry has a name the "none"
            // text appears.
            if (ranking[k].strName.Length == 0)
                continue;
            _List_ListItem_YDragonTempleRank[k].SetActive(true);
            _List_ListItem_YDragonTempleRank[k].SetData(ranking[k]);
            filled = true;
        }

        _Text_NoneRank.Node.Active = !filled;
        var format = Localized("UI.YDRAGON_TEMPLE.MY_CLEAR_TIME");
        _Text_TodayBestClearTime.Text = string.Format(
            format,
            ListItem_YDragonTempleRank.Span(Mine.i64TodayElapseTickTime)
        );
        _Text_TodayBestClearFLoor.Text = Localized(
            "UI.YDRAGON_TEMPLE.MY_CLEAR_FLOOR",
            $"{Mine.i32TodayBestClearFloor}"
        );
        _Text_MyRank.Text = Localized("UI.YDRAGON_TEMPLE.MY_RANK", $"{Mine.i32Rank}");
        _Text_MyClearTime.Text = string.Format(format, ListItem_YDragonTempleRank.Span(Mine.i64ElapseTickTime));
        _Text_MyClearFloor.Text = Localized("UI.YDRAGON_TEMPLE.MY_CLEAR_FLOOR", $"{Mine.i32TopFloor}");
    }

    public void SetFloorInfo()
    {
        if (SelectedRow is not { } row)
            return;
        // The pattern needs at least one monster and names the first. A null or empty list, or an
        // unknown monster, ends as an empty name below.
        var monster = row.List_MonsterIndex is [var first, ..]
            ? Tables.Get<TextData_NPCInfo>().Find(first)?.strNPC_Name
            : null;
        // Splits the limit into whole sixties and the rest: 330 gives 5 and 30.
        _Text_FloorInfo.Text = Localized(
            "UI.YDRAGON_TEMPLE.FLOOR_INFO",
            $"{row.iLimitTIme / 60}",
            $"{row.iLimitTIme % 60}",
            monster ?? ""
        );
    }

    public void SetRewardInfo()
    {
        // Everything is hidden before the early return, so a floor without a table row can't keep
        // showing the previous floor's rewards.
        _Rect_FirstClearRewardCon.Active = false;
        foreach (var slot in _List_RewardItems)
            slot.Node.Parent!.Active = false;
        if (SelectedRow is not { } row)
            return;
        // One test picks both the icon and the experience amount, so the two agree.
        var reborn = Hub.myPC.GetRebirthCount() >= 1;
        _Image_RewardExp.Sprite = Assets.Sprite(reborn ? "Icon_ExpRestore_Rebirth" : "Icon_ExpRestore");
        _Text_ClearExp.Text = (reborn ? row.iReverseExp : row.iClearExp).Grouped();
        // A reward that is not in the item table leaves the first-clear block hidden.
        if (Tables.Items.Find(row.iFirstClearReward) is not null)
        {
            _Rect_FirstClearRewardCon.Active = true;
            _ItemIcon_FirstClearRewardItem.SetItemIcon(row.iFirstClearReward, row.iFirstClearCount, bJob: true);
            _Image_FirstClearMark.Active = _Selected_YDragonTempleFloorInfo?.iType == FirstClearPending;
        }

        // Stops at the shorter list: 7 rewards and 5 slots fill 5. An unknown item leaves its own
        // slot hidden and does not shift the later ones.
        for (var i = 0; i < row.List_vecRewardItem.Count && i < _List_RewardItems.Count; i++)
        {
            var (item, count) = row.List_vecRewardItem[i];
            if (Tables.Items.Find(item) is null)
                continue;
            _List_RewardItems[i].Node.Parent!.Active = true;
            _List_RewardItems[i].SetItemIcon(item, count, bJob: true);
        }
    }

    /// <summary>Only from a map of the ordinary kind that allows warping.</summary>
    public static bool bCanWarpMap() =>
        Windows.MiniMapContainer.WarpAbleCheck(bMainQuest: false) && Hub.CurrentMap?.MapType == enum_MapType.Normal;

    public void SetButtonCon()
    {
        var first = Floors.GetValueOrDefault(1);
        var floors = Hub._list_YellowDragonTempleFloorInfo;
        // Floor numbers start at 1 and list positions at 0, so floor 3 is read at 2. No selection
        // gives -1, which the test below rejects.
        var at = (_Selected_YDragonTempleFloorInfo?.iIndex ?? 0) - 1;
        // One remaining attempt of either sort is enough. The two range tests must stay ahead of
        // floors[at], since && stops there for a bad position.
        _Challenge.Interactable =
            bCanWarpMap()
            && (Mine.iChallengeRemainCount >= 1 || Mine.iExtraChallengeRemainCount >= 1)
            && at >= 0
            && at < floors.Count
            && floors[at].iType != 0;
        // Shows attempts left against the allowance in floor 1's row, or against 0 when that row
        // is missing.
        _Text_Challenge.Text = NoNormalChallengeLeft
            ? Localized(
                "UI.YDRAGON_TEMPLE.BUTTON.EXTRA_CHALLENGE",
                $"{Mine.iExtraChallengeRemainCount}",
                $"{first?.iExtraChallengeCount ?? 0}"
            )
            : Localized(
                "UI.YDRAGON_TEMPLE.BUTTON.CHALLENGE",
                $"{Mine.iChallengeRemainCount}",
                $"{first?.iDailyChallengeCount ?? 0}"
            );
        // With no selection the comparison is null against 1, which is false, so the button is
        // off.
        _Sweep.Interactable = _Selected_YDragonTempleFloorInfo?.iSweepType == Sweepable && bCanWarpMap();
        if (first is null)
            return;
        _Image_SweepCostTYpe.Sprite = Windows.GetSprite(Windows.GetCostIconStr((CostType)first.iSweepCostType));
        // Once the normal attempts are used up, a sweep also costs the extra entry: 200 plus 50
        // shows 250.
        _Text_SweepCost.Text = (
            NoNormalChallengeLeft ? first.iExtraChallengeCOst + first.iSweepCost : first.iSweepCost
        ).Grouped();
    }

    /// <summary>
    /// Null when nothing is selected or the table lacks the floor; the methods that use it then
    /// return without opening a dialog or filling their texts.
    /// </summary>
    private _TextData_YellowDragonTempleInfo? SelectedRow =>
        _Selected_YDragonTempleFloorInfo is { } floor ? Floors.GetValueOrDefault(floor.iIndex) : null;

    public void ClickChallenge()
    {
        if (SelectedRow is not { } row)
            return;
        // Currency, amount and question are chosen in one step so that they belong to the same
        // kind of attempt.
        var (type, cost, key) = NoNormalChallengeLeft
            ? (row.iExtraChallengeCostType, row.iExtraChallengeCOst, "UI.YDRAGON_TEMPLE.CONFIRM_EXTRA_CHALLEGNE")
            : (row.iCostType, row.iCost, "UI.YDRAGON_TEMPLE.CONFIRM_CHALLEGNE");
        Windows.ConfirmManager.SetConfirm_Cost2(
            Localized(key, $"{row.iIndex}"),
            (CostType)type,
            Localized("UI.YDRAGON_TEMPLE.ENTRY_FEE"),
            cost,
            ConfirmChallenge
        );
    }

    public void ConfirmChallenge(bool confirmed)
    {
        // The floor is read again when the dialog is answered, and declining ends here without a
        // request.
        if (!confirmed || _Selected_YDragonTempleFloorInfo is not { } floor)
            return;
        // A movement stun or a running PK cooldown is answered with a toast, and no request is
        // sent.
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else if (Windows.MainUIContainer.Image_Pk_Cool.Fill > 0)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_PK");
        else
            Network.SendYDragonTempleProcess(
                NoNormalChallengeLeft ? TempleRequest.ExtraChallenge : TempleRequest.Challenge,
                floor.iIndex
            );
    }

    public void ClickSweep()
    {
        if (SelectedRow is not { } row)
            return;
        var text = Localized("UI.YDRAGON_TEMPLE.ENTRY_CONFIRM", $"{row.iIndex}");
        var currency = (CostType)row.iSweepCostType;
        // The four-part dialog lists the extra fee, the sweep fee and their sum, for example 200,
        // 50 and 250. With normal attempts left, the sweep fee alone is asked.
        if (NoNormalChallengeLeft)
            Windows.ConfirmManager.SetConfirm_Cost4(
                text,
                currency,
                Localized("UI.YDRAGON_TEMPLE.EXTRACOST_CONFIRM"),
                Localized("UI.YDRAGON_TEMPLE.SWEEPCOST_CONFIRM"),
                Localized("UI.YDRAGON_TEMPLE.COSTSUM_CONFIRM"),
                row.iExtraChallengeCOst,
                row.iSweepCost,
                row.iExtraChallengeCOst + row.iSweepCost,
                ConfirmSweep
            );
        else
            Windows.ConfirmManager.SetConfirm_Cost2(
                text,
                currency,
                Localized("UI.YDRAGON_TEMPLE.ENTRY_FEE"),
                row.iSweepCost,
                ConfirmSweep
            );
    }

    public void ConfirmSweep(bool confirmed)
    {
        if (confirmed && _Selected_YDragonTempleFloorInfo is { } floor)
            Network.SendYDragonTempleProcess(TempleRequest.Sweep, floor.iIndex);
    }

    public void ClickHelp() =>
        _RuleInfoContainer.Open(
            Localized("UI.YDRAGON_TEMPLE.RULE_INFO.TITLE"),
            Localized("UI.YDRAGON_TEMPLE.RULE_INFO.CONTENT")
        );

    /// <summary>A sweep was made: its rewards, and how long the floor took.</summary>
    public void SetConfirmSweepReward(SP_YELLOW_DRAGON_TEMPLE_PROCESS reply) =>
        YellowDragonTempleMainUI.ShowReward(reply, Confirm);

    /// <summary>
    /// Fills the callback that ShowReward requires; closing the sweep's reward dialog needs no
    /// further step on this page.
    /// </summary>
    public void Confirm() { }
}
