/*
 * Builds the node tree of the collection book and fills, through out arguments and Also callbacks,
 * the fields that the window's logic reads and writes later. Build sets the main tabs beside two
 * pages, the book and the item collections, and ClickDogamTab and ClickSuJibTab swap which of the
 * two is active. BookPage pulls in Summary and Detail, so one run of Build sets all the
 * references; until then they are null and Open, SetListItem and the rest cannot work. The lists
 * start without content: SetListItem supplies the entry ids and SetCollectAchieve the reward ids.
 * DogamEntryCell draws one entry of the grid and is told by the grid's callback whether it is the
 * chosen one.
 */
namespace Sorvan.Client;

public sealed partial class DogamUIContainer
{
    /// <summary>General, dungeon, boss, guild, field and boss raid.</summary>
    public const int CollectionKinds = 6;

    /// <summary>
    /// SetListItem compares the tab's number with iDogam_Kind, so these tabs cover kinds 0 to 2. An
    /// entry of kind 3 or more would appear under no tab, and TabBadgeUpdate passes over it.
    /// </summary>
    private const int Categories = 3;
    private const int EntryColumns = 6;
    private const float SideWidth = 600;
    private const float TabsWidth = 280;

    /// <summary>
    /// Position 0 is the book (BookTab) and collection kind k sits at k + 1, so kind 2 is tab 3.
    /// ClickSuJibTab and ShowTabBadges both count on this shift.
    /// </summary>
    private TabBar _mainTabs = null!;
    private TabBar _categoryTabs = null!;
    /// <summary>
    /// Holds entry ids, not rows of the table. The frame of the chosen cell depends on iClickDID,
    /// which the list does not watch, so SetData has to be called after iClickDID changes.
    /// </summary>
    private RecyclingList<DogamEntryCell, int> _entries = null!;
    private RecyclingList<ListItem_Dogam_Reward, int> _rewards = null!;
    private Label Text_DogamEff = null!;
    private Label Text_Name = null!;
    private Label Text_Achive = null!;
    private Image Image_AchiveBar = null!;
    /// <summary>
    /// Shares the side column with DogamDetailCon. Set_Image_Selected(null) shows this one,
    /// SetDogamDetail swaps to the other, and both are hidden when the chosen entry or its item is
    /// not in the tables.
    /// </summary>
    private Node DogamEffectCon = null!;
    private Node DogamDetailCon = null!;
    private Node DogamAchiveCon = null!;
    private NameBubble SimpleExplain = null!;

    public Node TitleContainer { get; private set; } = null!;
    /// <summary>
    /// The whole book page, which is switched off while SuJibContainer is shown.
    /// </summary>
    public Node EquipContainer { get; private set; } = null!;
    public SuJibContainer SuJibContainer { get; private set; } = null!;
    public ItemExplain ItemExplain { get; private set; } = null!;
    public Node Button_Type1_SetEff { get; private set; } = null!;
    public Button Button_Type1_AcquireInfo { get; private set; } = null!;
    public Button Button_Type1_AchiveBtn { get; private set; } = null!;
    /// <summary>
    /// SetAllRegistBtn enables it only while Hub.listDogamRegisterable has entries, so call that
    /// after the list changes.
    /// </summary>
    public Button Button_AllRegist { get; private set; } = null!;

    /// <summary>The entry cells drawn now; a test finds an entry here.</summary>
    public IReadOnlyList<DogamEntryCell> Entries => _entries.Rows;

    public IReadOnlyList<ListItem_Dogam_Reward> Rewards => _rewards.Rows;

    protected override Node Build()
    {
        // Kept in a property because Open passes it to MainUIContainer.LendTopUI.
        TitleContainer = Kit.TitleBar("UI.DOGAM.TITLE", Close);
        return Kit.Layer(
            Kit.FullScreen(
                TitleContainer,
                Kit.Row(
                        Kit.SideTabs(
                                out _mainTabs,
                                [
                                    ("UI.DOGAM.TAB.BOOK", ClickDogamTab),
                                    .. Kit.TabsAt(Numbered("UI.SUJIB.KIND.", CollectionKinds), ClickSuJibTab),
                                ]
                            )
                            .Width(TabsWidth),
                        new Node("Pages")
                            .With(
                                BookPage(),
                                Kit.View(out SuJibContainer panel, active: false).Also(_ => SuJibContainer = panel)
                            )
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.NameBubble(out SimpleExplain)
        );
    }

    /// <summary>The keys that end in the numbers from 0, one for each of <paramref name="count"/> tabs.</summary>
    private static string[] Numbered(string prefix, int count)
    {
        // The place in the array equals the number in the key: a count of 3 gives keys ending in
        // 0, 1 and 2. A count of 0 gives no tabs.
        var keys = new string[count];
        for (var number = 0; number < count; number++)
            keys[number] = $"{prefix}{number}";
        return keys;
    }

    /// <summary>
    /// The achievements card starts hidden, and its button passes the opposite of the card's
    /// present state to SetAchiveUIOnOff, so no separate flag has to be kept in step.
    /// Button_AllRegist is a property and cannot be an out argument, hence the local that Also
    /// copies into it.
    /// </summary>
    private Node BookPage() =>
        Kit.Column(
                Kit.Tabs(out _categoryTabs, Kit.TabsAt(Numbered("UI.DOGAM.CATEGORY.", Categories), ClickTab)),
                Kit.Row(
                        Kit.Well(
                                Kit.Tiles(
                                        out _entries,
                                        EntryColumns,
                                        (DogamEntryCell cell, int id) => cell.Show(id, id == iClickDID)
                                    )
                                    .Grow()
                            )
                            .Grow(),
                        new Node("Side").Width(SideWidth).With(Summary(), Detail())
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow(),
                Kit.Card(
                        Kit.Section("UI.DOGAM.ACHIEVEMENTS"),
                        Kit.SideList(out _rewards, (ListItem_Dogam_Reward row, int reward) => row.SetListItem(reward))
                            .Height(150)
                    )
                    .Hidden()
                    .Ref(out DogamAchiveCon),
                Kit.Row(
                    Kit.Text("UI.DOGAM.PROGRESS", Theme.Quiet).OneLine(),
                    Kit.Gauge(out Image_AchiveBar, out Text_Achive, Theme.Jade, 40).Grow(),
                    Kit.Button("UI.DOGAM.ACHIEVEMENTS", () => SetAchiveUIOnOff(!DogamAchiveCon.Active))
                        .Named("Achievements"),
                    Kit.Button(out var all, "UI.DOGAM.REGISTER_ALL", DogamAllRegist, ButtonKind.Primary)
                        .Named("RegisterAll")
                        .Also(_ => Button_AllRegist = all)
                )
            )
            .Gap(2 * Theme.Unit)
            .Stretch()
            .Also(page => EquipContainer = page);

    /// <summary>
    /// Starts visible while Detail starts hidden, which matches iClickDID being 0. The text scrolls
    /// because UpdateDogamInfo writes one line for each kind of effect gained.
    /// </summary>
    private Node Summary() =>
        Kit.Card(
                Kit.Section("UI.DOGAM.EFFECT_TITLE"),
                Kit.Well(Kit.Scroll(Kit.Text(out Text_DogamEff, Theme.Body)).Grow()).Grow()
            )
            .Stretch()
            .Ref(out DogamEffectCon);

    /// <summary>
    /// SetDogamDetail fills this card and shows it. The set-effect button is kept as a Node because
    /// it is hidden or lit as a whole, while the acquire button is fetched as a Button because its
    /// Interactable is set.
    /// </summary>
    private Node Detail() =>
        Kit.Card(
                Kit.Row(Kit.Text(out Text_Name, Theme.Subheading).OneLine().Grow(), Kit.CloseButton(CloseDetailInfo)),
                Kit.Well(Kit.View(out ItemExplain explain).Also(_ => ItemExplain = explain).Grow()).Grow(),
                Kit.Row(
                    Kit.SmallButton("UI.SUJIB.SET_EFFECT", ClickSetInfo)
                        .Named("SetEffect")
                        .Also(it => Button_Type1_SetEff = it)
                        .Grow(),
                    Kit.SmallButton("UI.SUJIB.ACQUIRE", ClickAcquireInfo)
                        .Named("WhereToGet")
                        .Also(it => Button_Type1_AcquireInfo = it.Get<Button>())
                        .Grow(),
                    Kit.SmallButton("UI.SUJIB.EXCHANGE", GoExchange).Named("SearchExchange").Grow()
                ),
                Kit.Button(out var register, "UI.DOGAM.REGISTER", DogamRegist, ButtonKind.Primary)
                    .Named("RegisterEntry")
                    .Also(_ => Button_Type1_AchiveBtn = register)
            )
            .Stretch()
            .Hidden()
            .Ref(out DogamDetailCon);
}

/// <summary>A cell of the book's grid: the entry, and the frame while it is the chosen one.</summary>
public sealed class DogamEntryCell : View
{
    private Node _selected = null!;

    public ListItem_Dogam Entry { get; private set; } = null!;

    /// <summary>
    /// Sets the frame both on and off, so a cell that held the chosen entry loses its frame when it
    /// is drawn again with another id. SetListItem also reads the hub's lists afresh, which is how
    /// a new registration reaches the grid.
    /// </summary>
    public void Show(int id, bool chosen)
    {
        Entry.SetListItem(id);
        _selected.Active = chosen;
    }

    protected override Node Build() =>
        Kit.Stack(Kit.View(out ListItem_Dogam entry).Also(_ => Entry = entry), Kit.Selection(out _selected));
}
