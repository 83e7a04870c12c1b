/*
 * Runs the killing book window: it switches the main tabs, fills the fight list, shows the chosen
 * fight and starts warps and revenge requests. ClickMainTab hides the pages and opens one; for the
 * two list tabs it calls SetListItem, which fills the row pool and selects the first fight through
 * Set_Image_Selected, which in turn redraws the details. The choice lives in iClickedArrID and
 * iClickedRecordID, and later clicks look the fight up again in Records instead of holding on to
 * it. A warp goes from ClickRevenge through the cost dialog to RevengeMove_ConfirmRecive and the
 * server, and a successful reply ends in RevengeResult.
 */
namespace Sorvan.Client;

/// <summary>
/// The killing book: the fights against other players of this month, won and lost, with the details of each and a
/// paid warp to a killer; beside them the killing rankings, the revenge quests and the villains. The fights come when
/// the server sends them; the book only shows the last list it had.
/// </summary>
public sealed partial class KillingBookUIContainer : Window
{
    public enum MainTab
    {
        Tab_kill = 0,
        Tab_death = 1,
        Tab_curRank = 2,
        Tab_prevRank = 3,
        Tab_quest = 4,
        Tab_villain = 5,
    }

    /// <summary>
    /// These two values tell SetKillingRank which ranking to show; ClickMainTab picks one by the
    /// tab.
    /// </summary>
    public const int CurrentRanking = 200;
    public const int PreviousRanking = 100;
    private const int RevengeCostStep = 100;
    /// <summary>
    /// One more than the three warps a fight allows, so that the fare rises as the count falls:
    /// with 3 left it is (4 - 3) * 100 = 100, with 1 left (4 - 1) * 100 = 300.
    /// </summary>
    private const int MostRevengeMoves = 4;
    /// <summary>
    /// One day in seconds, counted from the time of the fight.
    /// </summary>
    private const uint QuestAskableSeconds = 86_400;
    private const float _i32VillainMainTabCoolTime = 5;

    public KillingRankContainer? KillingRankContainer => _killingRank;

    public VillainRankingContainer VillainRankingContainer => _villainRankingContainer;

    public RevengeQuestContainer _RevengeQuest => _RevengeQuestContainer;

    public RevengeConfirmCon RevengeConfirm => _RevengeConfirmCon;

    /// <summary>The red dot of the revenge quests' tab, lit while new quests wait on the board.</summary>
    public RedDot QuestBadge => Hub.KillingBook.QuestDot;

    public bool bWinMsg => Hub.KillingBook.bWinMsg;
    public bool bLoseMsg => Hub.KillingBook.bLoseMsg;
    public string strWinMsg => Hub.KillingBook.strWinMsg;
    public string strLoseMsg => Hub.KillingBook.strLoseMsg;

    /// <summary>The key of the chosen fight, and its record's index; 0 when none is chosen.</summary>
    public int iClickedArrID { get; private set; }

    /// <summary>
    /// Copied from the record's own index, unlike iClickedArrID, which is the key into Records.
    /// This is the number that a revenge request is opened with.
    /// </summary>
    public int iClickedRecordID { get; private set; }

    public MainTab CurrentTab { get; private set; }

    /// <summary>The fights by their place in the server's list, the last of it first.</summary>
    public IReadOnlyDictionary<int, KillingBookData> Records => Hub.KillingBook.Records;

    /// <summary>
    /// False as well when there is no current map. It both hides the villain tab in Open and keeps
    /// ClickMainTab from opening that page.
    /// </summary>
    private bool IsRaidMap => Hub.CurrentMap?.MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid;

    public void Open()
    {
        // Lends the title bar to the main UI's top area; Close takes it back.
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        // The badge manager hears of the opening only while the quest dot is dark.
        if (!QuestBadge.Active)
            Windows.BadgeManager.KillingBookOpen();
        KillingInfoCon.Active = false;
        // The quest button and its notice depend on one entry of the define table, so they appear
        // or vanish together.
        var offersQuests = Tables.Define.Find("RevengeButton") is not null;
        Button_Type1_RevengeQuest.Active = RevengeQuestBoard.Active = offersQuests;
        _goVillainMainTab.Active = !IsRaidMap;
        // Each opening starts on the kills. The call also hides whatever page was left open and
        // resets the chosen fight, so it comes last, after the tabs are set up.
        ClickMainTab((int)MainTab.Tab_kill);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        // Ends a villain tab cooldown that is still running, so it does not carry over to the next
        // opening.
        _coolUIManagerVillainTab.ActiveSet();
        base.Close();
    }

    public override void CallUIAllOff()
    {
        // Shuts the help dialog and goes straight to the base close, so the two extra steps of
        // Close are not run here.
        KillingInfoCon.Active = false;
        base.Close();
    }

    /// <summary>Redraws a list tab on show, after a new list.</summary>
    public void KillingBookDataChanged()
    {
        // The or joins the two tab patterns, so IsOpen is required for both. A closed book or
        // another tab needs no redraw, because ClickMainTab fills the list whenever a list tab is
        // entered. The redraw also moves the choice back to the first fight.
        if (IsOpen && CurrentTab is MainTab.Tab_kill or MainTab.Tab_death)
            SetListItem(CurrentTab == MainTab.Tab_kill);
    }

    /// <summary>
    /// Takes the number of a MainTab. Every page is shut before the switch opens one, so two pages
    /// are never left showing together; the request confirmation is shut too, since it belongs to
    /// the fight or quest just left.
    /// </summary>
    public void ClickMainTab(int tab)
    {
        CurrentTab = (MainTab)tab;
        _mainTabs.Selected = tab;
        KillingBookContainer.Active = false;
        _killingRank.Node.Active = false;
        _RevengeQuestContainer.Close();
        _RevengeConfirmCon.Close();
        _villainRankingContainer.Close();
        switch (CurrentTab)
        {
            case MainTab.Tab_kill or MainTab.Tab_death:
                KillingBookContainer.Active = true;
                Set_Image_Selected(null);
                SetListItem(CurrentTab == MainTab.Tab_kill);
                break;
            case MainTab.Tab_curRank or MainTab.Tab_prevRank:
                _killingRank.Node.Active = true;
                _killingRank.SetKillingRank(CurrentTab == MainTab.Tab_curRank ? CurrentRanking : PreviousRanking);
                break;
            case MainTab.Tab_quest:
                _RevengeQuestContainer.Open();
                break;
            // On a raid map no case matches and all pages stay hidden.
            case MainTab.Tab_villain when !IsRaidMap:
                // The cooldown starts on each visit to the villain page and ends early through
                // EndVillainTabCool or Close.
                _coolUIManagerVillainTab.CoolStart(_i32VillainMainTabCoolTime);
                _villainRankingContainer.Open();
                break;
        }
    }

    /// <summary>
    /// Fills the rows with the fights of one kind, true for kills and false for deaths, in the
    /// order of Records. It always ends with a valid choice: the first fight shown, or none.
    /// </summary>
    public void SetListItem(bool bOnKill)
    {
        foreach (var row in ListItem_KillingBook)
            row.Node.Active = false;
        _noFights.Text = Localized(bOnKill ? "UI.KILLING_BOOK.EMPTY.KILL" : "UI.KILLING_BOOK.EMPTY.DEATH");
        _noFights.Node.Active = true;
        if (Records.Count == 0)
        {
            Set_Image_Selected(null);
            _list.ScrollTo(0);
            return;
        }

        var shown = 0;
        foreach (var (key, data) in Records)
        {
            // Skips the other kind. On the kill tab bOnKill is true, so deaths drop out; on the
            // death tab it is false, so kills do.
            if (data.IsDeath == bOnKill)
                continue;
            // Checked after the filter, so only a fight that belongs on this tab can end the loop
            // when the pool is full.
            if (shown == ListItem_KillingBook.Length)
                break;
            var row = ListItem_KillingBook[shown++];
            // The row must have its data before it is selected, because the selection copies the
            // key and index from the row.
            row.SetListItem(key, data);
            row.Node.Active = true;
            if (shown == 1)
                Set_Image_Selected(row);
        }
        _noFights.Node.Active = shown == 0;
        if (shown == 0)
            Set_Image_Selected(null);
        _list.ScrollTo(0);
    }

    /// <summary>Tracking a villain makes the villain tab usable again at once.</summary>
    public void EndVillainTabCool() => _coolUIManagerVillainTab.ActiveSet();

    public void ListItemClick(ListItem_KillingBook listItem) => Set_Image_Selected(listItem);

    /// <summary>
    /// The single place where the choice changes. The two ids are set before SetKillingInfo runs,
    /// since that method finds the record by iClickedArrID; null clears the ids, the marks and the
    /// details.
    /// </summary>
    public void Set_Image_Selected(ListItem_KillingBook? listItem)
    {
        (iClickedArrID, iClickedRecordID) = listItem is null
            ? (0, 0)
            : (listItem.iKillingBookArrID, listItem.iKillingRecordIndex);
        foreach (var row in ListItem_KillingBook)
            row.IsSelected = row == listItem;
        SetKillingInfo(listItem);
    }

    public void OpenInfo()
    {
        KillingInfoCon.Active = true;
        InfoTab(0);
    }

    public void InfoTab(int tab)
    {
        _infoTabs.Selected = tab;
        for (var page = 0; page < KillingInfoContainer.Length; page++)
            KillingInfoContainer[page].Active = page == tab;
    }

    public void CloseInfo() => KillingInfoCon.Active = false;

    public void ClickSetMsg()
    {
        SetKillingMsgCon.SetActive(true);
        SetKillingMsgCon.Open();
    }

    /// <summary>Refusals first, then the fare: 100 gems for the first warp, 200 for the second, 300 for the third.</summary>
    public void ClickRevenge()
    {
        if (!Windows.MiniMapContainer.WarpAbleCheck(false))
        {
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE");
            return;
        }
        // A key that is not in the list gives null, as when nothing is chosen, and the click ends
        // without a message.
        if (Records.GetValueOrDefault(iClickedArrID) is not { } record)
            return;
        // A non-zero server number marks a fight whose details name a server instead of points;
        // such a fight gets a message and no warp.
        if (record.i32ServerNum != 0)
        {
            Toast("SYSTEM.KILLING_BOOK.CANT.REVENGE");
            return;
        }
        // These cases end silently. A count below 1 would otherwise make a fourth fare: (4 - 0) *
        // 100 = 400.
        if (!NetworkMain.CheckMayDepart() || !record.IsDeath || record.iRevengeMoveCnt < 1)
            return;

        Windows.ConfirmManager.SetConfirm_Cost(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.INVEN.ITEM.COST_MOVE"),
            (MostRevengeMoves - record.iRevengeMoveCnt) * RevengeCostStep,
            Hub.rubies,
            RevengeMove_ConfirmRecive,
            Localized("SYSTEM.KILLING_BOOK.CONFIRM.REVENGE.VALUE").Replace("$", record.strName),
            Localized("UI.CONFIRM2.CASH_SHOP.MYDIA"),
            CostType.Dia
        );
    }

    /// <summary>
    /// Looks the fight up again, because a new list may have come while the dialog was open; if it
    /// is gone nothing is sent. The server is told the fight by its time.
    /// </summary>
    public void RevengeMove_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm && Records.GetValueOrDefault(iClickedArrID) is { } record)
            Network.KillingRevenge(record.uPKTime);
    }

    /// <summary>The warp was made: one fewer is left for that fight, and the book closes while the server moves the player.</summary>
    public void RevengeResult()
    {
        // Lowers the count on the record held in the list, so the next fare goes up without
        // waiting for a new list: from 3 to 2 left means 200 instead of 100.
        if (Records.GetValueOrDefault(iClickedArrID) is { } record)
            record.iRevengeMoveCnt--;
        Close();
    }

    public void ClickRequestRevenge(int iType)
    {
        // A click while the cooldown image is showing is ignored; otherwise the confirmation opens
        // and the cooldown begins.
        if (RevengeQuestCoolManager.Image_Cool.Node.Active)
            return;
        _RevengeConfirmCon.Open(iType, iClickedRecordID);
        RevengeQuestCoolManager.CoolStart();
    }

    /// <summary>The details of the chosen fight, or dashes when none is chosen.</summary>
    private void SetKillingInfo(ListItem_KillingBook? row)
    {
        // Cleared first, because the loop below fills only as many icons as there are items and
        // the rest would keep those of the previous fight.
        foreach (var icon in ItemIcon)
            icon.Init();
        if (row is null || Records.GetValueOrDefault(iClickedArrID) is not { } record)
        {
            Text_Name.Text = Text_Munpa.Text = Text_Damage.Text = Text_KP.Text = Text_AttackerMsg.Text = "-";
            Text_KPT.Text = Localized("UI.KILLING_BOOK.POINT");
            Text_DeathInfoT.Text = Localized("UI.KILLING_BOOK.DEATH_INFO") + " : -";
            Text_LossExp.Text = Localized("UI.KILLING_BOOK.LOSS_EXP") + " : -";
            Text_KP.Color = Color.White;
            SetRevengeButtons(revenge: null, questAllowed: false);
            return;
        }

        var me = Hub.myPC;
        // Name and guild are those of the killer: the opponent when the player died, the player
        // otherwise. The heading below names the victim, so it takes the opposite side.
        if (record.IsDeath)
            (Text_Name.Text, Text_Munpa.Text) = (record.strName, record.iMunpaIcon != 0 ? record.strMunpaName : "-");
        else
            (Text_Name.Text, Text_Munpa.Text) = (
                me.GetName(),
                me.munpaInfo.MunpaUnique != 0 ? me.munpaInfo.MunpaName : "-"
            );
        var victim = record.IsDeath ? me.GetName() : record.strName;
        Text_DeathInfoT.Text = Localized("UI.KILLING_BOOK.DEATH_INFO") + " : " + victim;
        Text_Damage.Text = record.m_dwDamage.Grouped();
        if (record.i32ServerNum != 0)
        {
            (Text_KPT.Text, Text_KP.Text) = (Localized("UI.SERVER"), Hub.GetServerName(record.i32ServerNum));
            Text_KP.Color = Color.White;
        }
        else
        {
            (Text_KPT.Text, Text_KP.Text) = (Localized("UI.KILLING_BOOK.POINT"), record.iPKPoint.Grouped());
            Text_KP.Color = record.iPKPoint switch
            {
                0 => Color.White,
                < 0 => Theme.Danger,
                _ => Theme.Jade,
            };
        }
        Text_AttackerMsg.Text = record.strKillingMsg;
        Text_LossExp.Text = Localized("UI.KILLING_BOOK.LOSS_EXP") + " : " + record.m_dwLossExp.Grouped();
        var slot = 0;
        // An item missing from the tables is skipped without using up a slot. With six lost items
        // of which the second is unknown, the other five fill all the icons.
        foreach (var (item, count) in record.dic_LossItem)
        {
            if (slot == ItemIcon.Length)
                break;
            if (Tables.Items.Find(item) is null)
                continue;
            ItemIcon[slot++].SetItemIcon(item, count, true);
        }

        // The fight counts as requested only while a request with its index is still running; one
        // whose end has passed no longer blocks a new request.
        var requested = Hub._dicMyRevengeRequest.Values.Any(request =>
            request.i32Index == row.iKillingRecordIndex && request.i32EndTimeStamp > Hub.GetTimestampNow_ByServer()
        );
        // All conditions must hold. The time limit includes its last second: 86,400 seconds after
        // the fight a request is still allowed, at 86,401 it is not.
        var questAllowed =
            !requested
            && row.iState != 0
            && record.i32ServerNum == 0
            && unchecked(Hub.GetTimestampNow() - row.iPKTimeStamp) < QuestAskableSeconds + 1
            && row.bRevengeQuestButtonActive;
        var canMove = record.iResult == 1 && record.iRevengeMoveCnt >= 1 && record.i32ServerNum == 0;
        SetRevengeButtons(canMove ? record : null, questAllowed);
    }

    /// <summary>
    /// A null record disables the warp button and shows its bare label; otherwise the label carries
    /// the warps left, as in " : 2". The quest button is switched separately, since a fight may
    /// allow one and not the other.
    /// </summary>
    private void SetRevengeButtons(KillingBookData? revenge, bool questAllowed)
    {
        Button_Type1_Revenge.Interactable = revenge is not null;
        Text_Revenge.Text = revenge is null
            ? Localized("UI.KILLING_BOOK.REVENGE")
            : Localized("UI.KILLING_BOOK.REVENGE") + " : " + revenge.iRevengeMoveCnt;
        Text_RevengeQuest.Text = Localized("UI.KILLING_BOOK.REVENGE_QUEST");
        Button_Type1_RevengeQuest.Get<Button>().Interactable = questAllowed;
    }
}
