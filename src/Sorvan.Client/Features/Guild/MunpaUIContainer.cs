/*
 * Decides what the guild window shows, from the player's clicks and the server's messages. Open
 * picks the pages for a member or for a player without a guild; TabClick then draws a page from
 * the caches or, where they are empty or out of date, sends a request whose reply fills it later.
 * MunpaInfoResult takes in the guild's state, and MunpaProcessResult applies answers and news.
 * UIType tells a late reply which page is current. Open lends out the currency bar, so both Close
 * and CallUIAllOff must take it back.
 */
namespace Sorvan.Client;

/// <summary>
/// The guild window. A player without a guild sees the recruiting guilds, the ranking, his applications and the
/// founding page; a member sees his guild's pages. It lives as long as the play scene, so its lists, their times and
/// the own guild's state survive between openings.
/// </summary>
public sealed partial class MunpaUIContainer : Window
{
    /// <summary>
    /// Added to Time.Now when the information reply comes; until that moment the page is shown
    /// again without asking the server.
    /// </summary>
    private const float fCheckWaitTime_100 = 100;
    private const float fCheckWaitTime_1200 = 1200;
    /// <summary>
    /// The message types that MunpaProcessResult tells apart. They must agree with the numbers the
    /// server sends.
    /// </summary>
    private const int TypeJoinSettings = 0;
    private const int TypeAttended = 1;
    private const int TypeDonated = 2;
    private const int TypeClassChanged = 4;
    private const int TypeAllianceMapWarp = 5;
    private const int TypeApproved = 100;
    private const int TypeRejected = 101;
    private const int TypeApplied = 102;
    private const int TypeApplicationCancelled = 103;
    private const int TypeJoined = 104;
    private const int TypeExpelled = 105;
    private const int TypeApplicationDropped = 106;
    private const int TypeMyClassChanged = 204;
    private const int TypeDisbanded = 1000;
    private const int TypeLeft = 1001;
    private const int TypeMarkChanged = 2000;
    private const int TypeNameChanged = 2001;
    private const int GuildBuffIcon = 1;
    private const int GuildSpecialBuffIcon = 13;

    // The caches, each in the server's order.
    private readonly OrderedDictionary<uint, MunpaData> dicRecruitMunpaData = [];
    private readonly OrderedDictionary<uint, MunpaData> dicRankMunpaData = [];
    private readonly OrderedDictionary<uint, MunpaData> dicApplyMunpaData = [];
    private readonly OrderedDictionary<uint, MunpaMemberData> dicMunpaMemberData = [];
    private readonly OrderedDictionary<uint, MunpaRequestData> dicMunpaRequestData = [];

    /// <summary>
    /// Moments on the Time.Now clock up to which a list counts as fresh; 0 marks it as out of date
    /// at once.
    /// </summary>
    private float fMemberCheckTime;
    private float fRankCheckTime;
    private float fHistoryCheckTime;

    private int uMyMunpaRank;
    private int iMunpaJoinMethod;
    private int iMunpaRecruit;
    private string strIntro = "";
    private string strNotice = "";
    /// <summary>
    /// Kept in Hub.GuildBadges and not in the window, so the badges and this page share one value.
    /// </summary>
    private static bool bMyTodayAtt
    {
        get => Hub.GuildBadges.bMyTodayAtt;
        set => Hub.GuildBadges.bMyTodayAtt = value;
    }

    private int iTodayAttCnt;
    private int iYesterdayAttCnt;
    private static int iRemainDonateCnt
    {
        get => Hub.GuildBadges.iRemainDonateCnt;
        set => Hub.GuildBadges.iRemainDonateCnt = value;
    }

    /// <summary>
    /// The server second last drawn, which keeps OnFrame from writing the same text on every frame.
    /// </summary>
    private uint _ui32PreviusTime;

    /// <summary>The guild or applicant that the pending request is about.</summary>
    private uint uApplyUnique;

    private uint uChangedClassUnique;
    private int iChangedClass;
    /// <summary>
    /// The join method and, in tempVar2, the recruiting flag wait here until the server confirms
    /// them; MunpaProcessResult then copies them over.
    /// </summary>
    private int tempVar1;
    private int tempVar2;

    /// <summary>The ranking shows a search, or must be fetched again.</summary>
    private bool bRankSearch;

    public MunpaData? MyMunpaData { get; set; }

    public int MyClass { get; private set; }

    /// <summary>The server time at which the hall's rent ends; 0 for none.</summary>
    public uint _ui32RemaindTimeStamp { get; set; }

    /// <summary>
    /// A MunpaUIType as a number. It keeps its value after closing, so code that asks which page is
    /// on view must test IsOpen as well.
    /// </summary>
    public int UIType { get; private set; }

    public float fInfoCheckTime { get; set; }

    public float fRequestCheckTime { get; set; }

    public RedDot _Image_Badge_Attend => Hub.GuildBadges.Attend;

    public RedDot _Image_Badge_Donate => Hub.GuildBadges.Donate;

    public RedDot _Image_Badge_Info => Hub.GuildBadges.Info;

    /// <summary>
    /// Built on first use. Open closes it each time, so the first opening of the window already
    /// creates it.
    /// </summary>
    public FederationContainer FederationContaner => field ??= Create<FederationContainer>(Node, active: false);

    /// <summary>
    /// Built on first use inside _QuestPage, which must exist by then. The information reply writes
    /// its counts, so it can be created before its page is visited.
    /// </summary>
    public MunpaQuest MunpaQuest => field ??= Create<MunpaQuest>(_QuestPage, active: false);

    public bool IsInfoShown => IsOpen && MunpaInfo.IsShown;

    public bool IsListShown => IsOpen && _ListPage.IsShown;

    private static bool InGuild => Hub.myPC.Exists && Hub.myPC.munpaInfo.MunpaUnique != 0;

    private static TextData_MunpaLevelInfo Levels => Tables.Get<TextData_MunpaLevelInfo>();

    public void Open(bool bMunpaQ)
    {
        SetActive(true);
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        _MunpaNameChangeUIContainer.Close();
        _MunpaHallRuleInfoContainer.Close();
        bRankSearch = false;
        HideOverlays();
        _MunpaFederationRuleInfoContainer.Close();
        FederationContaner.Close();

        NonMunpaTabContaner.Active = !InGuild;
        MunpaTabContaner.Active = InGuild;
        Button_Federation.Active = InGuild;
        if (InGuild)
        {
            // Hidden until MunpaInfoResult brings the player's class, which decides whether he
            // gets this tab.
            Button_Tab_Manage.Active = false;
            // Zeroed so that a member gets the server's present state at each opening. The
            // ranking's time is left alone, so that list can still come from its cache.
            fInfoCheckTime = fMemberCheckTime = fRequestCheckTime = fHistoryCheckTime = 0;
            UIType = (int)(bMunpaQ ? MunpaUIType.Quest : MunpaUIType.Info);

            // The quest page reads the guild's state too, which only the information reply brings.
            if (bMunpaQ)
                Network.GetMunpaInfo();
        }
        else
        {
            UIType = (int)MunpaUIType.Rank;
        }

        CheckAttend();
        CheckDonate();
        TabClick(UIType);
    }

    public override void Close()
    {
        Windows.MainUIContainer.TakeBackTopUI();
        _MunpaFederationRuleInfoContainer.Close();
        if (m_markChangeCon.IsShown)
            m_markChangeCon.ForceClose();
        CheckAttend();
        CheckDonate();
        Windows.BadgeManager.CheckMunpaBadge();
        FederationContaner.Close();
        base.Close();
    }

    /// <summary>Another window opens: this one goes without its badges or the currency bar.</summary>
    public override void CallUIAllOff()
    {
        m_markChangeCon.ForceClose();
        _MunpaHallRuleInfoContainer.Close();
        HideOverlays();
        _MunpaFederationRuleInfoContainer.Close();
        FederationContaner.Close();
        Windows.MainUIContainer.TakeBackTopUI();
        base.Close();
    }

    public void TabUpdate() => TabClick(UIType);

    public void TabClick(int tab)
    {
        // Refused before anything is hidden or UIType changes, so the present page stays up. While
        // MyMunpaData is null the comparison is false and the page opens.
        if (tab == (int)MunpaUIType.Buff && MyMunpaData?.lv < Levels.GetMunpaAbleLevel(Munpa_Function.Buff))
        {
            Tell(
                Localized("SYSTEM.GRADE.CAN_USE.VALUE").Replace("$", $"{Levels.GetMunpaAbleLevel(Munpa_Function.Buff)}")
            );
            return;
        }

        HidePages();
        MunpaDiplomacyCon.Close();
        MunpaAuctionContainer.Close();
        if (InGuild)
        {
            // A member's page number is turned into a tab position by MemberTabOf; without a guild
            // the page number is the tab index itself.
            _MunpaTabs.Selected = MemberTabOf((MunpaUIType)tab);
            // The mere presence of this entry hides the auction tab; its value is not read.
            Button_Tab_Auction.Active = !Tables.Get<TextData_Define>().Has("MunpaAuctionTab");
        }
        else
        {
            _NoMunpaTabs.Selected = tab;
        }

        // Set before a request goes out, since MunpaInfoResult compares it to decide whether its
        // page is on view.
        UIType = tab;
        switch ((MunpaUIType)tab)
        {
            // This list has no time limit: once filled it is shown as it is until something, such
            // as MunpaError, empties it.
            case MunpaUIType.Recruit:
                ShowList(search: true, recruit: true);
                if (dicRecruitMunpaData.Count > 0)
                    SetMunpaList();
                else
                    Network.GetMunpaList(MunpaListRequest.Recruiting, OnlyFreeJoin ? 1 : 0);
                break;
            // The cached ranking is used only if it has entries, is not the result of a search and
            // its time has not run out; otherwise it is fetched.
            case MunpaUIType.Rank or MunpaUIType.Rank2:
                ShowList(search: true, ranking: true);
                if (dicRankMunpaData.Count > 0 && !bRankSearch && Time.Now <= fRankCheckTime)
                    SetMunpaList();
                else
                    Network.GetMunpaList(MunpaListRequest.Ranking);
                break;
            case MunpaUIType.ApplyList:
                ShowList();
                if (dicApplyMunpaData.Count > 0)
                    SetMunpaList();
                else
                    Network.GetMunpaList(MunpaListRequest.AppliedTo);
                break;
            case MunpaUIType.Foundation:
                MunpaFoundation.Active = true;
                MunpaFoundationInit();
                break;
            case MunpaUIType.Info:
                // Once the time has run out, the page stays hidden until MunpaInfoResult shows it
                // with new values. Before that the labels still hold the last reply, and only the
                // relations go back to their first tab.
                if (Time.Now > fInfoCheckTime)
                {
                    Network.GetMunpaInfo();
                }
                else
                {
                    MunpaInfo.Active = true;
                    TabAlliance(0);
                }
                break;
            case MunpaUIType.Member:
                ShowList(members: true);
                if (dicMunpaMemberData.Count == 0 || Time.Now > fMemberCheckTime)
                    Network.GetMunpaMemberList();
                else
                    SetMunpaList();
                break;
            case MunpaUIType.Quest:
                _QuestPage.Active = true;
                MunpaQuest.SetActive(true);
                MunpaQuest.Open();
                break;
            // A plain member matches no case and gets no page. MunpaInfoResult hides the tab by
            // the same test, so the two must stay alike.
            case MunpaUIType.Manage when MyClass != (int)MunpaMemberClass.Member:
                ManageMethodSet();
                MunpaManage.Active = true;
                ClickManageTab(0);
                if (Time.Now > fRequestCheckTime)
                    Network.GetMunpaRequestList();
                else
                    SetRequestList();
                break;
            case MunpaUIType.Hall:
                _HallPage.Active = true;
                _HallContainer.Show();
                break;
            case MunpaUIType.Buff:
                MunpaBuffUICon.SetActive(true);
                break;
            case MunpaUIType.Auction:
                MunpaAuctionContainer.Open();
                break;
        }
    }

    /// <summary>Drops every list, and shows the present page anew from the server.</summary>
    public void MunpaError()
    {
        // Times and lists are reset before TabClick, whose freshness tests would otherwise accept
        // the old data and ask for nothing.
        fInfoCheckTime = fMemberCheckTime = fRankCheckTime = fRequestCheckTime = 0;
        dicRecruitMunpaData.Clear();
        dicRankMunpaData.Clear();
        dicApplyMunpaData.Clear();
        dicMunpaMemberData.Clear();
        dicMunpaRequestData.Clear();
        if (IsOpen)
            TabClick(UIType);
    }

    /// <summary>
    /// The own guild's state. It arrives for the information page, or because the window opened in a guild; only in
    /// the first case does it show the page.
    /// </summary>
    public void MunpaInfoResult(SP_Munpa_Info receive)
    {
        fInfoCheckTime = Time.Now + fCheckWaitTime_100;
        // A reply that arrives after the player has moved to another tab, or closed the window,
        // still updates the values but does not bring the information page up.
        var showsPage = IsOpen && UIType == (int)MunpaUIType.Info;
        if (showsPage)
        {
            HidePages();
            MunpaInfo.Active = true;
        }
        DonateUICon.Active = false;

        // Two packed words, read by mask and then shift. With info2 = 0x130C the level is 0x0C =
        // 12, the class in bits 8 to 11 is 3, bit 12 says that the player has attended today, and
        // the join method in bit 13 and the recruiting flag in bit 14 are 0.
        var info1 = receive.uMunpaInfo1;
        var info2 = receive.uMunpaInfo2;
        iMunpaJoinMethod = (int)Hub.GetOut_InBits(info2, 1, 13);
        iMunpaRecruit = (int)Hub.GetOut_InBits(info2, 1, 14);
        iRemainDonateCnt = receive.i32DonationCount;
        // A new object replaces the old one at each reply, so a reference kept elsewhere goes
        // stale. The intro is cut to 16 characters here, with the length tested first because the
        // range would throw on a shorter text; strIntro keeps the whole for the page.
        MyMunpaData = new()
        {
            munpaUnique = receive.uMyMunpaUnique,
            name = receive.strName,
            masterName = receive.strMasterName,
            markIDX = receive.iMarkIDX,
            lv = (int)Hub.GetOut_InBits(info2, 0xFF, 0),
            exp = receive.ui64Exp,
            CastleBattleExp = receive.ui64CastleBattleExp,
            intro = receive.strIntro.Length > 16 ? receive.strIntro[..16] : receive.strIntro,
            memberCnt = (int)Hub.GetOut_InBits(info1, 0xFF, 8),
            uMunpaDia = receive.uMunpaDia,
            u64MunpaCoin = receive.u64MunpaCoin,
            iFederationMark = receive.iFederationMark,
            iFederationUnique = receive.iFederationUnique,
            strFederationName = receive.strFederationName,
        };
        (Hub.munpa_Dia, Hub.munpa_Coin) = ((int)receive.uMunpaDia, receive.u64MunpaCoin);

        var level = LevelRow(MyMunpaData.lv);
        Text_Info_MunpaName.Text = receive.strName;
        Image_Info_Mark.Sprite = Windows.GetMunpaIcon(MarkOrFirst(receive.iMarkIDX));
        Text_Info_Lv.Text = Localized("UI.MUNPA.GRADE.VALUE").Replace("$", $"{MyMunpaData.lv}");
        // The share of the experience this level needs, capped at a full bar: 250 of 1000 gives
        // 0.25, 1200 gives 1. A missing row or a need of 0 counts as full, which also avoids
        // dividing by zero. The cast keeps the division from being done in whole numbers.
        var ratio =
            level is null || level.ui64MunpaLv_Exp == 0
                ? 1
                : Math.Min(1, (float)receive.ui64Exp / level.ui64MunpaLv_Exp);
        Image_Info_ExpFillAmount.Fill = ratio;
        Text_Info_Exp.Text = ratio.AsPercent("P");
        Text_Info_CastleExp.Text = receive.ui64CastleBattleExp.Grouped();
        Text_Info_MasterName.Text = receive.strMasterName;
        uMyMunpaRank = (int)Hub.GetOut_InBits(info1, 0xFF, 0);
        Text_Info_Rank.Text = Localized("UI.MUNPA.RANK.VALUE").Replace("$", $"{uMyMunpaRank}");
        Text_Info_Cnt.Text = $"{MyMunpaData.memberCnt}/{level?.iMunpaLv_MemberCnt ?? 0}";
        Text_Info_Dia.Text = receive.uMunpaDia.Grouped();
        Text_Info_Coin.Text = receive.u64MunpaCoin.Grouped();

        // Must be read before the lines below, which choose the leave or break-up text, the Manage
        // tab's label and whether that tab shows.
        MyClass = (int)Hub.GetOut_InBits(info2, 0xF, 8);
        Text_BreakUp.Text = Localized(MyClass == (int)MunpaMemberClass.Master ? "UI.MUNPA.BREAK_UP" : "UI.MUNPA.LEAVE");
        _MunpaTabs[MemberTabOf(MunpaUIType.Manage)].Label.Text = Localized(ManageTabKey(MyClass));
        Button_Tab_Manage.Active = MyClass != (int)MunpaMemberClass.Member;
        (strIntro, strNotice) = (receive.strIntro, receive.strNotice);
        (Text_Info_Intro.Text, Text_Info_Notice.Text) = (strIntro, strNotice);

        // Today's count is the top byte of info1 and yesterday's the one below it: 0x0A070000
        // means 10 today and 7 yesterday.
        iTodayAttCnt = (int)Hub.GetOut_InBits(info1, 0xFF, 24);
        iYesterdayAttCnt = (int)Hub.GetOut_InBits(info1, 0xFF, 16);
        Text_Info_CurAttendance.Text = Localized("UI.MUNPA.CUR_ATTEND.VALUE").Replace("$", $"{iTodayAttCnt}");
        bMyTodayAtt = Hub.GetOut_InBits(info2, 1, 12) == 1;
        Image_Info_AttendanceCheck.Sprite = Assets.Sprite(
            bMyTodayAtt ? "Icon_AttendanceCheck" : "Icon_AttendanceCheck2"
        );
        // A missing attendance here, or a donation left further down, is enough to light the menu
        // badge. Neither test turns it off, so one cannot undo the other.
        if (!bMyTodayAtt)
            Windows.BadgeManager.Switch(MenuIcon.Guild, true);

        // Runs even while the page is hidden. It returns the relations to their first tab and
        // drops the choice made there.
        TabAlliance(0);
        SetRemaindTime(receive.uMunpaHallRentalTime);
        MunpaQuest.iResetCnt = (int)Hub.GetOut_InBits(info2, 0xF, 20);
        MunpaQuest.iLimitCnt = (int)Hub.GetOut_InBits(info2, 0xF, 24);
        if (iRemainDonateCnt > 0)
            Windows.BadgeManager.Switch(MenuIcon.Guild, true);
        CheckAttend();
        CheckDonate();
    }

    /// <summary>
    /// Draws at once and notes the second, so OnFrame writes again only when the server's clock has
    /// moved on.
    /// </summary>
    public void SetRemaindTime(uint ui32RemaindTimeStamp)
    {
        _ui32RemaindTimeStamp = ui32RemaindTimeStamp;
        _ui32PreviusTime = Hub.GetTimestampNow_ByServer();
        SetTextMunpaHallTime();
    }

    /// <summary>
    /// The balances are held in Hub, in MyMunpaData and in the labels, and must be written together
    /// or they would disagree. MyMunpaData is skipped while null, as it is before the first
    /// information reply.
    /// </summary>
    public void MunpaMoneyUpdate(SP_MunpaMoneyUpdate money)
    {
        (Hub.munpa_Dia, Hub.munpa_Coin) = ((int)money._ui32Dia, money._ui64Coin);
        if (MyMunpaData is not null)
            (MyMunpaData.uMunpaDia, MyMunpaData.u64MunpaCoin) = (money._ui32Dia, money._ui64Coin);
        Text_Info_Dia.Text = money._ui32Dia.Grouped();
        Text_Info_Coin.Text = money._ui64Coin.Grouped();
        MunpaBuffUICon.UpdateMunpaMoney();
        _ManageContainer.ChangeDays();
    }

    /// <summary>A raid-buff tab's rental changed; the buff page records it, shown or not.</summary>
    public void SetRentalBuff(SP_MunpaSpecialSkill RentalBuff) => MunpaBuffUICon.SetRentalBuff(RentalBuff);

    public void CheckAttend() => Hub.GuildBadges.CheckAttend();

    public void CheckDonate() => Hub.GuildBadges.CheckDonate();

    /// <summary>The alliance's pages take the window's place while they are open.</summary>
    public void ClickOpenFederationUI()
    {
        MainContainer.Active = false;
        FederationContaner.Open();
    }

    /// <summary>The alliance's pages have closed: the guild's come back.</summary>
    public void FederationClosed() => MainContainer.Active = true;

    /// <summary>Passes a line of guild chat to the auction's chat, if that is showing.</summary>
    public void AddAuctionChat(ChatData line)
    {
        if (MunpaAuctionContainer.IsShown)
            MunpaAuctionContainer.AddChat(line);
    }

    public void OpenRuleInfo() => _MunpaFederationRuleInfoContainer.Open();

    /// <summary>The answer of a guild request, or news that the server sends of its own.</summary>
    public void MunpaProcessResult(int type, Munpa_Info info)
    {
        // A type without a case changes nothing here but still reaches the badge checks at the
        // end.
        switch (type)
        {
            // The new settings come from what was stored before the request, not from info.
            case TypeJoinSettings:
                (iMunpaJoinMethod, iMunpaRecruit) = (tempVar1, tempVar2);
                ManageMethodSet();
                break;
            case TypeAttended:
                Attended();
                break;
            case TypeDonated:
                Donated(info);
                break;
            case TypeClassChanged:
                ClassChanged();
                break;
            // The window stays open when the player agrees to the warp and closes only on this
            // answer.
            case TypeAllianceMapWarp:
                Close();
                break;
            case TypeApproved or TypeRejected:
                RequestAnswered(type == TypeApproved);
                break;
            case TypeApplied:
                Applied();
                break;
            case TypeApplicationCancelled:
                ApplicationCancelled();
                break;
            // The tag is set before Open, which chooses its pages by InGuild; the other way round
            // could show a new member the pages for players without a guild.
            case TypeJoined:
                dicApplyMunpaData.Clear();
                Hub.SetMyGuildTag(
                    new()
                    {
                        munpaUnique = info.munpaUnique,
                        iconIdx = info.iconIdx,
                        munpaName = info.munpaName,
                    }
                );
                if (IsOpen)
                    Open(false);
                break;
            case TypeExpelled:
                Expelled();
                break;
            // Takes out one application and keeps the rest. If none is left, TabClick on the
            // applications page asks the server for the list.
            case TypeApplicationDropped:
                dicApplyMunpaData.Remove(info.munpaUnique);
                if (IsOpen)
                    TabClick(UIType);
                break;
            case TypeMyClassChanged:
                MyClassChanged(info);
                break;
            case TypeDisbanded or TypeLeft:
                LeftGuild();
                break;
            case TypeMarkChanged:
                MunpaMarkChange();
                break;
            case TypeNameChanged:
                MunpaNameChange();
                break;
        }
        CheckAttend();
        CheckDonate();
        Windows.BadgeManager.CheckMunpaBadge();
    }

    /// <summary>Once a second while the rent runs, the hall's time on the information page.</summary>
    protected override void OnFrame()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Skips the frames of a second already drawn. An end of 0 never passes, as no unsigned
        // time lies below it.
        if (now < _ui32RemaindTimeStamp && now != _ui32PreviusTime)
        {
            _ui32PreviusTime = now;
            SetTextMunpaHallTime();
        }
    }

    private void SetTextMunpaHallTime()
    {
        var now = Hub.GetTimestampNow_ByServer();
        // Needed before the subtraction below: both values are unsigned, so an end already past
        // would wrap round to a huge remainder. An end of 0, for no rent, is caught here too.
        if (now >= _ui32RemaindTimeStamp)
        {
            Text_Info_HallTime.Text = Localized("UI.TIME.SECOND.VALUE").Replace("$", "0");
            Text_Info_HallTime.Color = Theme.Parchment;
            return;
        }

        // The present second is counted in. With an end of 10000 and now at 6401, 3600 seconds are
        // left and the hour form shows 01, 00, 00; at 6402 they are 3599, and the last form shows
        // 59 and 59 in the danger colour.
        var left = TimeSpan.FromSeconds(_ui32RemaindTimeStamp - now + 1);
        var (text, urgent) = left switch
        {
            { TotalDays: >= 1 } => (Localized("UI.TIME.DAY.HOUR.VALUE", $"{left.Days:D2}", $"{left.Hours:D2}"), false),
            { TotalHours: >= 1 } => (
                Localized("UI.TIME.HOUR.MINUTE.SECOND", $"{left.Hours:D2}", $"{left.Minutes:D2}", $"{left.Seconds:D2}"),
                false
            ),
            _ => (Localized("UI.TIME.0_HOUR.MINUE.SECOND", $"{left.Minutes:D2}", $"{left.Seconds:D2}"), true),
        };
        Text_Info_HallTime.Text = text;
        Text_Info_HallTime.Color = urgent ? Theme.Danger : Theme.Parchment;
    }

    /// <summary>
    /// An open window was drawn for the old class, so the dialog's answer closes it, and the next
    /// Open asks for the state anew. With the window closed a toast is enough, and an open
    /// ChukjiUIContainer on its guild page is brought up to date instead.
    /// </summary>
    private void MyClassChanged(Munpa_Info info)
    {
        MyClass = info.iclass;
        Hub.RenewMyGuildTag(rank: info.iclass);
        if (IsOpen)
        {
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.MUNPA.CHANGE_JOB"),
                _ => Close()
            );
            return;
        }

        ToastSuccess("SYSTEM.MUNPA.CHANGE_MUNPA_JOB");
        if (Windows.IfOpen<ChukjiUIContainer>() is { ShowsGuildPage: true } book)
        {
            // A player who is now neither master nor vice master has his order selection reset
            // before SetBtn sets the buttons.
            if (info.iclass is not ((int)MunpaMemberClass.Master or (int)MunpaMemberClass.ViceMaster))
                book.InitOrderSelected();
            book.SetBtn();
        }
    }

    /// <summary>The guild is gone for the player: its buffs, quests and teleport points go with it.</summary>
    private void LeftGuild()
    {
        // The empty tag goes first, so that Open finds no guild and starts on the ranking. The
        // clearing below runs whether or not the window is open.
        Hub.SetMyGuildTag(new());
        if (IsOpen)
            Open(false);
        Hub.dicMunpaBuff.Clear();
        Hub.dicMunpaSpecialBuff.Clear();
        Windows.BuffInfoManager.SetEffectIcon(GuildBuffIcon, false);
        Windows.BuffInfoManager.SetEffectIcon(GuildSpecialBuffIcon, false);
        // Emptied before QuestSet, so that the quest tab finds no guild quests when it is set
        // again.
        Hub.dicQuest_Munpa.Clear();
        Windows.QuestTabUIContainer.QuestSet();
        ForgetGuildTeleports();
    }

    private static void ForgetGuildTeleports()
    {
        // An open book is turned to its personal page, since the guild's list is now empty; if
        // none is open, nothing more is needed.
        Hub.list_MunpaChukji.Clear();
        Windows.IfOpen<ChukjiUIContainer>()?.ClickMainTab(ChukjiBook.Personal);
    }

    /// <summary>
    /// Falls back to the row of level 1, and gives null only if that is missing too.
    /// MunpaInfoResult answers null with a full experience bar and a member limit of 0.
    /// </summary>
    private static _TextData_MunpaLevelInfo? LevelRow(int level) =>
        Levels.m_dicTextData_MunpaLevelInfo.GetValueOrDefault(level)
        ?? Levels.m_dicTextData_MunpaLevelInfo.GetValueOrDefault(1);

    /// <summary>A mark that the table lacks shows as the first.</summary>
    private static int MarkOrFirst(int mark) =>
        Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.ContainsKey(mark) ? mark : 1;
}
