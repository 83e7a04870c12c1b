/*
 * Builds the node tree of the killing book window and keeps references to the controls that the
 * window's logic fills and switches. Build makes the title bar, the side tabs and the stacked
 * pages; it calls RecordPage for the fight list with its detail card, and Info for the help
 * dialog. Controls come back through out arguments, Ref calls and assignments inside the
 * expressions, so the fields hold nothing usable until Build has run. Of the stacked pages only
 * the fight list starts visible, and ClickMainTab later decides which one is seen.
 */
namespace Sorvan.Client;

public sealed partial class KillingBookUIContainer
{
    /// <summary>
    /// The rows are built once and reused for both list tabs. A tab therefore shows at most 40
    /// fights, and SetListItem stops at the next match after that.
    /// </summary>
    private const int PoolRows = 40;
    /// <summary>
    /// Sizes the icon row of the detail card; SetKillingInfo stops once five known items have been
    /// placed.
    /// </summary>
    private const int LostItemSlots = 5;
    private const float DetailWidth = 620;

    /// <summary>
    /// One text key for each help tab, in tab order. Info turns each key into a page node and
    /// InfoTab shows the node whose index equals the tab, so another page needs both a key here and
    /// a tab in Info.
    /// </summary>
    private static readonly string[] InfoPages =
    [
        "UI.KILLING_BOOK.INFO.PAGE_0",
        "UI.KILLING_BOOK.INFO.PAGE_1",
        "UI.KILLING_BOOK.INFO.PAGE_2",
    ];

    private Node TitleContainer = null!;
    private TabBar _mainTabs = null!;
    /// <summary>
    /// Kept apart from the tab bar so that Open can hide this one tab on raid maps.
    /// </summary>
    private Node _goVillainMainTab = null!;
    private CoolUIManager _coolUIManagerVillainTab = null!;
    private Node KillingBookContainer = null!;
    private ScrollView _list = null!;

    /// <summary>Says so when the book holds no fight of the tab's kind.</summary>
    private Label _noFights = null!;
    private ListItem_KillingBook[] ListItem_KillingBook = null!;
    private Label Text_Name = null!;
    private Label Text_Munpa = null!;
    private Label Text_Damage = null!;
    private Label Text_KPT = null!;
    private Label Text_KP = null!;
    private Label Text_AttackerMsg = null!;
    private Label Text_DeathInfoT = null!;
    private Label Text_LossExp = null!;
    private ItemIcon[] ItemIcon = null!;
    private Button Button_Type1_Revenge = null!;
    private Label Text_Revenge = null!;
    /// <summary>
    /// Held as a Node, so SetRevengeButtons has to fetch its Button with Get before it can enable
    /// or disable it.
    /// </summary>
    private Node Button_Type1_RevengeQuest = null!;
    private Label Text_RevengeQuest = null!;
    private SimpleVerticalCoolManager RevengeQuestCoolManager = null!;
    private Node RevengeQuestBoard = null!;
    private Node KillingInfoCon = null!;
    private TabBar _infoTabs = null!;
    private Node[] KillingInfoContainer = null!;
    private KillingRankContainer _killingRank = null!;
    private RevengeQuestContainer _RevengeQuestContainer = null!;
    private RevengeConfirmCon _RevengeConfirmCon = null!;
    private VillainRankingContainer _villainRankingContainer = null!;

    /// <summary>
    /// Built inactive, which is why ClickSetMsg activates it before calling its Open.
    /// </summary>
    private SetKillingMsgCon _setKillingMsgCon = null!;

    public SetKillingMsgCon SetKillingMsgCon => _setKillingMsgCon;

    protected override Node Build()
    {
        // Both arrays must exist before the tree is built, because RecordPage passes their
        // elements as out arguments and would otherwise write into a null array.
        ListItem_KillingBook = new ListItem_KillingBook[PoolRows];
        ItemIcon = new ItemIcon[LostItemSlots];
        var window = Kit.Layer(
            Kit.FullScreen(
                TitleContainer = Kit.TitleBar(
                    "UI.KILLING_BOOK.TITLE",
                    Close,
                    Kit.SmallButton("UI.KILLING_BOOK.SET_MESSAGE", ClickSetMsg).Named("SetMessage"),
                    Kit.IconButton("Icon_Info", OpenInfo).Named("KillingBookInfo")
                ),
                Kit.Row(
                        Kit.SideTabs(
                                out _mainTabs,
                                ("UI.KILLING_BOOK.TAB.KILL", () => ClickMainTab((int)MainTab.Tab_kill)),
                                ("UI.KILLING_BOOK.TAB.DEATH", () => ClickMainTab((int)MainTab.Tab_death)),
                                ("UI.KILLING_BOOK.TAB.CUR_RANK", () => ClickMainTab((int)MainTab.Tab_curRank)),
                                ("UI.KILLING_BOOK.TAB.PREV_RANK", () => ClickMainTab((int)MainTab.Tab_prevRank)),
                                ("UI.KILLING_BOOK.TAB.QUEST", () => ClickMainTab((int)MainTab.Tab_quest)),
                                ("UI.KILLING_BOOK.TAB.VILLAIN", () => ClickMainTab((int)MainTab.Tab_villain))
                            )
                            .Width(300),
                        new Node("Pages")
                            .Grow()
                            .With(
                                Kit.Layer(
                                    KillingBookContainer = RecordPage().Stretch(),
                                    Kit.View(out _killingRank).Hidden(),
                                    Kit.View(out _RevengeQuestContainer).Hidden(),
                                    Kit.View(out _villainRankingContainer).Hidden()
                                )
                            )
                    )
                    .Grow()
            ),
            Kit.View(out _RevengeConfirmCon).Hidden(),
            KillingInfoCon = Info(),
            Kit.View(out _setKillingMsgCon, active: false)
        );
        // The tab bar is assigned while the tree above is being built, so it can be indexed only
        // from here on. The index is the MainTab value, so the order of the side tabs must match
        // that enum: Tab_quest is 4 and has to stay the fifth entry.
        var questTab = _mainTabs[(int)MainTab.Tab_quest];
        questTab.Node.With(Kit.Badge(QuestBadge));
        _goVillainMainTab = _mainTabs[(int)MainTab.Tab_villain].Node;
        // The cooldown view sits on the tab's own node, so hiding the tab on a raid map hides it
        // as well.
        _goVillainMainTab.With(Kit.View(out _coolUIManagerVillainTab));
        return window;
    }

    /// <summary>
    /// Lays the list beside the details. The empty-list label is stacked with the scroll view in
    /// one well, so SetListItem can show it without touching the layout. Each row and item icon is
    /// stored under its own index as the sequences are run through, and that index order is the
    /// order in which rows and icons are later filled.
    /// </summary>
    private Node RecordPage() =>
        Kit.Row(
            Kit.Well(
                    Kit.Stack(
                            Kit.Scroll(
                                    out _list,
                                    Enumerable
                                        .Range(0, PoolRows)
                                        .Select(i => Kit.View(out ListItem_KillingBook[i]).Hidden())
                                )
                                .Stretch(),
                            Kit.Text(out _noFights, Theme.Quiet).Centered().Stretch(2 * Theme.Unit)
                        )
                        .Grow()
                )
                .Pad(Theme.Unit)
                .Grow(),
            Kit.Card(
                    Kit.Text(out Text_DeathInfoT, Theme.Heading).OneLine(),
                    Detail("UI.KILLING_BOOK.NAME", out Text_Name),
                    Detail("UI.KILLING_BOOK.GUILD", out Text_Munpa),
                    Detail("UI.KILLING_BOOK.DAMAGE", out Text_Damage),
                    Kit.Row(
                        Kit.Text(out Text_KPT, Theme.Quiet).OneLine().Width(220),
                        Kit.Text(out Text_KP).OneLine().Grow()
                    ),
                    Detail("UI.KILLING_BOOK.MESSAGE", out Text_AttackerMsg),
                    Kit.Text(out Text_LossExp, Theme.Body).OneLine(),
                    Kit.Row(Enumerable.Range(0, LostItemSlots).Select(i => Kit.Item(out ItemIcon[i], 96))),
                    Kit.Spacer(),
                    RevengeQuestBoard = Kit.Text("UI.KILLING_BOOK.REVENGE_QUEST.INFO", Theme.Caption),
                    Kit.Row(
                        Kit.Button(ClickRevenge, ButtonKind.Primary, Kit.Text(out Text_Revenge).OneLine())
                            .Ref(out Button_Type1_Revenge)
                            .Named("Revenge")
                            .Grow(),
                        Button_Type1_RevengeQuest = Kit.Button(
                                () => ClickRequestRevenge(1),
                                ButtonKind.Plain,
                                Kit.Text(out Text_RevengeQuest).OneLine()
                            )
                            .With(Kit.View(out RevengeQuestCoolManager))
                            .Named("RevengeQuest")
                            .Grow()
                    )
                )
                .Width(DetailWidth)
        );

    /// <summary>
    /// Makes one caption and value line. The caption is a text key with a fixed width of 220, so
    /// the values line up, and the value label goes back to the caller to be filled for each fight.
    /// </summary>
    private static Node Detail(string key, out Label value)
    {
        var row = Kit.Row(Kit.Text(key, Theme.Quiet).OneLine().Width(220), Kit.Text(out value).OneLine().Grow());
        // These labels take player names, guild names and a message written by a player, so rich
        // text is turned off for them.
        value.Rich = false;
        return row;
    }

    private Node Info()
    {
        // The pages are collected into an array at once, because the same nodes are needed twice:
        // by the stack below and by InfoTab, which switches them by index. All start hidden, and
        // OpenInfo shows page 0.
        KillingInfoContainer = [.. InfoPages.Select(key => Kit.Text(key).Width(900).Hidden())];
        // CloseInfo is handed over three times, to the dialog, to the modal around it and to the
        // back handling, so each way out ends in the same method.
        return Kit.Modal(
                Kit.Dialog(
                    "UI.KILLING_BOOK.INFO.TITLE",
                    CloseInfo,
                    Kit.Tabs(
                        out _infoTabs,
                        ("UI.KILLING_BOOK.INFO.TAB_0", () => InfoTab(0)),
                        ("UI.KILLING_BOOK.INFO.TAB_1", () => InfoTab(1)),
                        ("UI.KILLING_BOOK.INFO.TAB_2", () => InfoTab(2))
                    ),
                    Kit.Stack(KillingInfoContainer)
                ),
                CloseInfo
            )
            .ClosesOnBack(BackFloor.Top, CloseInfo)
            .Hidden();
    }
}
