/*
 * Builds the guild window's node tree and holds the references that the window's logic works with.
 * Build places two tab strips above a stack of pages, one strip for players without a guild and
 * one for members, and lays the panels over them. The tab buttons end in TabClick with a
 * MunpaUIType, and a member's button finds its type by its place in MemberTabs. HidePages and
 * HideOverlays switch off pages and panels as groups.
 */
namespace Sorvan.Client;

public sealed partial class MunpaUIContainer
{
    private const float InfoCardWidth = 620;

    /// <summary>The member's tabs, in the order of their buttons.</summary>
    private static readonly MunpaUIType[] MemberTabs =
    [
        MunpaUIType.Info,
        MunpaUIType.Rank2,
        MunpaUIType.Member,
        MunpaUIType.Quest,
        MunpaUIType.Manage,
        MunpaUIType.Hall,
        MunpaUIType.Buff,
        MunpaUIType.Auction,
    ];

    /// <summary>
    /// The nodes below are null until Build has run, so nothing may touch them before.
    /// </summary>
    private Node TitleContainer = null!;
    private Node MainContainer = null!;
    private Node NonMunpaTabContaner = null!;
    private Node MunpaTabContaner = null!;
    /// <summary>
    /// This strip has its types written into Build, while the buttons of the members' strip are
    /// addressed by place, through MemberTabOf.
    /// </summary>
    private TabBar _NoMunpaTabs = null!;
    private TabBar _MunpaTabs = null!;
    private Node Button_Federation = null!;
    private Node Button_Tab_Manage = null!;
    private Node Button_Tab_Auction = null!;

    // Pages.
    private Node _ListPage = null!;
    private Node MunpaFoundation = null!;
    private Node MunpaInfo = null!;
    private Node MunpaManage = null!;
    /// <summary>
    /// Built as an empty layer, unlike the other pages, so its content has to be added after Build.
    /// </summary>
    private Node _QuestPage = null!;
    private Node _HallPage = null!;
    private Node _BuffPage = null!;

    // The information page.
    private Label Text_Info_MunpaName = null!;
    private Image Image_Info_Mark = null!;
    private Label Text_Info_Lv = null!;
    private Image Image_Info_ExpFillAmount = null!;
    private Label Text_Info_Exp = null!;
    private Label Text_Info_MasterName = null!;
    private Label Text_Info_Rank = null!;
    private Label Text_Info_Cnt = null!;
    private Label Text_Info_CastleExp = null!;
    private Label Text_Info_Dia = null!;
    private Label Text_Info_Coin = null!;
    private Label Text_Info_HallTime = null!;
    /// <summary>
    /// The leave button's own label, caught so that its words can be set after building.
    /// </summary>
    private Label Text_BreakUp = null!;
    private Label Text_Info_Notice = null!;
    private Label Text_Info_Intro = null!;
    private Label Text_Info_CurAttendance = null!;
    private Image Image_Info_AttendanceCheck = null!;
    /// <summary>
    /// Its Active flag is also read as state: Donated redraws the panel while it is on.
    /// </summary>
    private Node DonateUICon = null!;
    private Label Text_DonateLimit = null!;

    // Panels over the pages.
    public MunpaMarkChangeContainer m_markChangeCon { get; private set; } = null!;
    public MunpaMarkSelectContainer MunpaMarkSelectContainer { get; private set; } = null!;
    public MunpaNameChangeUIContainer _MunpaNameChangeUIContainer { get; private set; } = null!;
    public MunpaDiplomacyCon MunpaDiplomacyCon { get; private set; } = null!;
    public MunpaAuctionCon MunpaAuctionContainer { get; private set; } = null!;
    public MunpaBuffUIContainer MunpaBuffUICon { get; private set; } = null!;
    public MunpaDonate_Confirm MunpaDonate_Confirm { get; private set; } = null!;
    private MunpaManageContainer _ManageContainer = null!;
    private MunpaHallContainer _HallContainer = null!;
    public RuleInfoContainer _MunpaHallRuleInfoContainer { get; private set; } = null!;
    private MunpaRuleInfoContainer _MunpaFederationRuleInfoContainer = null!;

    /// <summary>
    /// A property cannot be an out argument, so views kept in properties go through locals and are
    /// assigned in an Also step once their nodes exist. The panels follow the full screen in the
    /// outer layer so that they lie over it. Views built with active: false stay out of sight until
    /// something opens them.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
                Kit.FullScreen(
                    (
                        TitleContainer = Kit.TitleBar(
                            "UI.MUNPA.TITLE",
                            Close,
                            Button_Federation = Kit.Button("UI.MUNPA.FEDERATION", ClickOpenFederationUI),
                            Kit.IconButton("Icon_Info", OpenRuleInfo)
                        )
                    ),
                    MainContainer = Kit.Column(
                            NonMunpaTabContaner = Kit.Tabs(
                                out _NoMunpaTabs,
                                ("UI.MUNPA.TAB.RECRUIT", () => TabClick((int)MunpaUIType.Recruit)),
                                ("UI.MUNPA.TAB.RANK", () => TabClick((int)MunpaUIType.Rank)),
                                ("UI.MUNPA.TAB.APPLY_LIST", () => TabClick((int)MunpaUIType.ApplyList)),
                                ("UI.MUNPA.TAB.FOUNDATION", () => TabClick((int)MunpaUIType.Foundation))
                            ),
                            MunpaTabContaner = Kit.Tabs(
                                out _MunpaTabs,
                                Kit.TabsAt(MemberTabKeys(), place => TabClick((int)MemberTabs[place]))
                            ),
                            new Node("Pages")
                                .With(
                                    _ListPage = ListPage().Stretch(),
                                    MunpaFoundation = FoundationPage().Stretch(),
                                    MunpaInfo = InfoPage().Stretch(),
                                    MunpaManage = ManagePage().Stretch(),
                                    _QuestPage = Kit.Layer(),
                                    _HallPage = Kit.View(out _HallContainer).Stretch(),
                                    _BuffPage = Kit.View(out MunpaBuffUIContainer buffs, active: false).Stretch(),
                                    Kit.View(out MunpaAuctionCon auction, active: false).Stretch()
                                )
                                .Also(_ => (MunpaBuffUICon, MunpaAuctionContainer) = (buffs, auction))
                                .Grow()
                        )
                        .Grow()
                ),
                Kit.View(out MunpaDonate_Confirm donate, active: false),
                Kit.View(out MunpaMarkSelectContainer markSelect, active: false),
                Kit.View(out MunpaMarkChangeContainer markChange, active: false),
                Kit.View(out MunpaNameChangeUIContainer rename, active: false),
                Kit.View(out MunpaDiplomacyCon diplomacy, active: false),
                Kit.View(out RuleInfoContainer hallRules, active: false),
                Kit.View(out MunpaRuleInfoContainer allianceRules, active: false)
            )
            .Also(_ =>
            {
                (MunpaDonate_Confirm, MunpaMarkSelectContainer, m_markChangeCon) = (donate, markSelect, markChange);
                (_MunpaNameChangeUIContainer, MunpaDiplomacyCon) = (rename, diplomacy);
                (_MunpaHallRuleInfoContainer, _MunpaFederationRuleInfoContainer) = (hallRules, allianceRules);
                // MemberTabOf gives -1 for a type that is not in MemberTabs, and no button has
                // that place, so Manage, Auction and Info must stay in the list.
                Button_Tab_Manage = _MunpaTabs[MemberTabOf(MunpaUIType.Manage)].Node;
                Button_Tab_Auction = _MunpaTabs[MemberTabOf(MunpaUIType.Auction)].Node;
                // The button's own badge is tied to _Image_Badge_Info, so the window's logic has
                // only that one to switch.
                _MunpaTabs[MemberTabOf(MunpaUIType.Info)].Badge.Follows(_Image_Badge_Info);
            });

    // The management tab's words follow the member's class (set with the guild's facts); it starts as a leader's.
    private static string TabKey(MunpaUIType tab) =>
        tab == MunpaUIType.Manage
            ? ManageTabKey((int)MunpaMemberClass.Master)
            : $"UI.MUNPA.TAB.{tab.ToString().ToUpperInvariant()}";

    /// <summary>
    /// Master, vice master and elder read the management words; any other number, known or not,
    /// reads the recruiting ones.
    /// </summary>
    private static string ManageTabKey(int memberClass) =>
        memberClass is (int)MunpaMemberClass.Master or (int)MunpaMemberClass.ViceMaster or (int)MunpaMemberClass.Elder
            ? "UI.MUNPA.MANAGE"
            : "UI.MUNPA.RECRUIT.MANAGE";

    // Plain loops: a query or a search over a list of an enum waits for the compiler on the window's first opening.
    private static string[] MemberTabKeys()
    {
        // The keys stand in the order of MemberTabs, so a button's place is also its type's index.
        // TabKey turns Rank2 into UI.MUNPA.TAB.RANK2, so a new type needs a text under its
        // upper-case name.
        var keys = new string[MemberTabs.Length];
        for (var place = 0; place < keys.Length; place++)
            keys[place] = TabKey(MemberTabs[place]);
        return keys;
    }

    /// <summary>
    /// The reverse of MemberTabs[place]: Manage gives 4 and Auction gives 7. Places shift when the
    /// list is reordered, so callers ask here instead of writing numbers.
    /// </summary>
    private static int MemberTabOf(MunpaUIType tab)
    {
        for (var place = 0; place < MemberTabs.Length; place++)
        {
            if (MemberTabs[place] == tab)
                return place;
        }
        return -1;
    }

    /// <summary>
    /// The left card holds the guild's facts and the actions, the right column attendance, notice,
    /// introduction and relations, and the donation panel is a third column, hidden until
    /// ClickDonate. The badges on the attendance and donation buttons are handed in, not made here,
    /// so they must exist before this runs. Rich is switched off for the name, notice and
    /// introduction, which are words typed by players, so that markup in them is shown as typed.
    /// </summary>
    private Node InfoPage() =>
        Kit.Row(
                Kit.Card(
                        Kit.Row(
                            Kit.Icon(out Image_Info_Mark, 96),
                            Kit.Column(
                                    Kit.Text(out Text_Info_MunpaName, Theme.Heading).OneLine(),
                                    Kit.Row(
                                        Kit.Text(out Text_Info_Lv, Theme.Strong).OneLine(),
                                        Kit.Text(out Text_Info_Rank, Theme.Quiet).OneLine()
                                    )
                                )
                                .Grow(),
                            Kit.IconButton("Icon_Info", ClickMunpaLevelInfo)
                        ),
                        Kit.Row(
                            Kit.Gauge(out Image_Info_ExpFillAmount, Theme.Jade).Grow(),
                            Kit.Text(out Text_Info_Exp, Theme.Small).OneLine()
                        ),
                        Fact("UI.MUNPA.INFO.MASTER", out Text_Info_MasterName),
                        Fact("UI.MUNPA.INFO.MEMBERS", out Text_Info_Cnt),
                        Fact("UI.MUNPA.INFO.CASTLE_EXP", out Text_Info_CastleExp),
                        Kit.Row(
                            Kit.Currency(out Text_Info_Dia, "Goods_01").Grow(),
                            Kit.Currency(out Text_Info_Coin, "Goods_00").Grow()
                        ),
                        Fact("UI.MUNPA.INFO.HALL_TIME", out Text_Info_HallTime),
                        Kit.Spacer(),
                        Kit.Grid(
                            2,
                            Kit.Button("UI.MUNPA.ATTENDANCE", ClickAttendance, ButtonKind.Primary)
                                .With(Kit.Badge(_Image_Badge_Attend)),
                            Kit.Button("UI.MUNPA.DONATE", ClickDonate).With(Kit.Badge(_Image_Badge_Donate)),
                            Kit.Button("UI.MUNPA.HISTORY", ClickHistory),
                            Kit.Button("UI.MUNPA.EDIT_INFO", ClickIntroNotice),
                            Kit.Button("UI.MUNPA.ALLIANCE_MAP", ClickAllianceMapWarp),
                            Kit.Button("UI.MUNPA.LEAVE", ClickBreakUp, ButtonKind.Danger).Ref(out Text_BreakUp)
                        )
                    )
                    .Width(InfoCardWidth),
                Kit.Column(
                        Kit.Row(
                            Kit.Icon(out Image_Info_AttendanceCheck, 44),
                            Kit.Text(out Text_Info_CurAttendance, Theme.Strong).OneLine().Grow()
                        ),
                        Kit.Section("UI.MUNPA.NOTICE"),
                        Kit.Well(Kit.Text(out Text_Info_Notice).Grow()).Height(150),
                        Kit.Section("UI.MUNPA.INTRODUCTION"),
                        Kit.Well(Kit.Text(out Text_Info_Intro).Grow()).Height(150),
                        RelationsPanel().Grow()
                    )
                    .Grow(),
                DonateUICon = DonatePanel()
            )
            .Gap(3 * Theme.Unit)
            .Also(_ => Text_Info_Notice.Rich = Text_Info_Intro.Rich = Text_Info_MunpaName.Rich = false);

    /// <summary>
    /// Both buttons only pass their type to Donate, which checks the donations left and asks for
    /// confirmation before anything is sent.
    /// </summary>
    private Node DonatePanel() =>
        Kit.Card(
                Kit.Row(
                    Kit.Text("UI.MUNPA.DONATE", Theme.Subheading).Grow(),
                    Kit.IconButton("Icon_Close", CloseDonate)
                ),
                Kit.Text(out Text_DonateLimit, Theme.Quiet).Centered(),
                Kit.Button(
                    () => Donate(MunpaDonate_Confirm.CoinDonation),
                    ButtonKind.Plain,
                    Kit.Icon("Goods_00", 36),
                    Kit.Text("UI.MUNPA.NORMAL_DONATE").OneLine()
                ),
                Kit.Button(
                    () => Donate(MunpaDonate_Confirm.DiaDonation),
                    ButtonKind.Plain,
                    Kit.Icon("Goods_01", 36),
                    Kit.Text("UI.MUNPA.HIGH_DONATE").OneLine()
                )
            )
            .Width(420)
            .Hidden();

    /// <summary>
    /// One line of the card: the caption grows, which pushes the value to the far end, and the
    /// value's label is handed out to be filled later.
    /// </summary>
    private static Node Fact(string key, out Label value) =>
        Kit.Row(Kit.Text(key, Theme.Quiet).OneLine().Grow(), Kit.Text(out value, Theme.Strong).OneLine());

    /// <summary>
    /// Hides the pages without choosing another, so the caller must show one afterwards. A new page
    /// has to be added to this list, or it stays visible when the tab changes. The auction view
    /// also stands among the pages but is not listed, so this call leaves it as it is.
    /// </summary>
    private void HidePages()
    {
        foreach (
            var page in new[] { _ListPage, MunpaFoundation, MunpaInfo, MunpaManage, _QuestPage, _HallPage, _BuffPage }
        )
            page.Active = false;
    }

    /// <summary>
    /// Closes whatever may lie open over a page without asking first, so Close must bear being
    /// called on a panel that is already closed.
    /// </summary>
    private void HideOverlays()
    {
        MunpaDonate_Confirm.Close();
        MunpaMarkSelectContainer.Close();
        MunpaDiplomacyCon.Close();
        // This dialog belongs to the raid list inside the buff page, so it is reached through that
        // page's view.
        MunpaBuffUICon._RaidBuffList._RentalConfirm.Close();
        // The donation panel is part of the information page; hiding the page alone would leave
        // this flag on, and the panel would return with the page.
        DonateUICon.Active = false;
    }
}
