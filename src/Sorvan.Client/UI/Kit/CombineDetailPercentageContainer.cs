/*
 * Lists the draw group behind one kind and grade of combine, under a row of grade tabs. Open
 * stores the kind, grade and a use count of zero, hides the tabs that have no group, and lists at
 * once. Afterwards a grade click either lists directly or first shows the use counts, whose click
 * then lists. Both paths end in SetTab, which reads the three stored selections, so they must be
 * set before it runs.
 */
namespace Sorvan.Client;

/// <summary>
/// The possible results of a combine and their chances, by the grade of the pieces and, for the kinds that take
/// sacrifice items, by how many go with it. Every combine window holds one, hidden, and opens it from its rate button.
/// </summary>
public sealed class CombineDetailPercentageContainer : View
{
    /// <summary>
    /// Sizes the tab arrays and bounds the grade loops, so each kind's row in DEFINE.Arr_GroupIndex
    /// needs entries for grades 0 to 6.
    /// </summary>
    private const int GradeCount = 7;
    private const int UseCounts = 5;

    private readonly Node[] _arrMainTabActives = new Node[GradeCount];
    private readonly Node[] _mainTabs = new Node[GradeCount];
    /// <summary>
    /// Build fills this and the other null! fields through out parameters, so nothing may touch
    /// them before EnsureBuilt in Open.
    /// </summary>
    private ItemListGachaContainer _itemListGachaContainer = null!;
    private Node _goInnerTabs = null!;
    private Label _textTitle = null!;

    public CombineDetailType _curCombineDetailType { get; private set; }
    public ItemRank _curMainTab { get; private set; }
    public CombineItemUseType _curInnerTab { get; private set; }

    public ItemListGachaContainer ItemListGachaContainer => _itemListGachaContainer;

    /// <summary>The draw group listed now.</summary>
    public int ShownGroup { get; private set; }

    /// <summary>
    /// True from a grade click until a count is picked; meanwhile the list still shows the former
    /// selection.
    /// </summary>
    public bool ChoosesUseCount => _goInnerTabs.Active;

    public bool HasTab(int grade) => _mainTabs[grade].Active;

    public void Open(CombineDetailType combineDetailType, ItemRank itemRank)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _goInnerTabs.SetActive(false);
        (_curCombineDetailType, _curMainTab, _curInnerTab) = (combineDetailType, itemRank, CombineItemUseType.Zero);
        _textTitle.Text = Localized(
            ListsAtOnce ? "UI.BUTTON.COMBINE.DETAIL_PERCENTAGE" : "UI.BUTTON.COMBINE.DETAIL_SUCCESS_PERCENTAGE_BY_RANK"
        );
        // A group of 0 marks a grade without results for this kind, and its tab is hidden.
        for (var grade = 0; grade < GradeCount; grade++)
            _mainTabs[grade].SetActive(Group(combineDetailType, grade) != 0);
        // ClickMainTab would not do here: the grade is already stored, so it would return early
        // for the kinds that list at once and ask for a count for the others.
        SetMainTabActive((int)_curMainTab);
        SetTab();
    }

    public void Close()
    {
        _itemListGachaContainer.Close();
        _goInnerTabs.SetActive(false);
        SetActive(false);
    }

    /// <summary>Jewels and mount powers take no sacrifice items, so their list changes at once.</summary>
    public void ClickMainTab(int i32MainTabIndex)
    {
        // Only the kinds that list at once skip a repeated click. For the others, clicking the
        // current grade again is the way to bring back the use counts.
        if (ListsAtOnce && i32MainTabIndex == (int)_curMainTab)
            return;
        SetMainTabActive(i32MainTabIndex);
        _curMainTab = (ItemRank)i32MainTabIndex;
        if (ListsAtOnce)
            SetTab();
        else
            _goInnerTabs.SetActive(true);
    }

    /// <summary>
    /// The button's position is cast straight to the enum, so positions 0 to 4 must match its
    /// values.
    /// </summary>
    public void ClickInnerTab(int i32InnerTabIndex)
    {
        _curInnerTab = (CombineItemUseType)i32InnerTabIndex;
        _goInnerTabs.SetActive(false);
        SetTab();
    }

    protected override Node Build()
    {
        var tabs = Kit.Row().Gap(Theme.Unit);
        for (var grade = 0; grade < GradeCount; grade++)
        {
            // The handler needs its own copy: the loop variable is shared, and every tab would
            // otherwise pass 7.
            var index = grade;
            tabs.With(
                Kit.Button(
                        () => ClickMainTab(index),
                        ButtonKind.Plain,
                        Kit.Literal(Tables.Items.GetItemRank(grade), Theme.Small.In(Theme.Grade(grade))).OneLine(),
                        Kit.Selection(out _arrMainTabActives[grade])
                    )
                    .Pad(Theme.Unit, 0)
                    .Grow()
                    .Ref(out _mainTabs[grade])
            );
        }

        var useCounts = Kit.Row().Gap(Theme.Unit);
        for (var count = 0; count < UseCounts; count++)
        {
            var index = count;
            useCounts.With(
                Kit.Button(
                    () => ClickInnerTab(index),
                    ButtonKind.Plain,
                    Kit.Literal(Localized("UI.COMBINE.DETAIL.USE_COUNT").Replace("$", count.ToString())).OneLine()
                )
            );
        }

        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out _textTitle, Theme.Heading), Close),
                    Kit.Column(
                            tabs,
                            Kit.Card(Kit.Text("UI.COMBINE.DETAIL.CHOOSE_USE_COUNT", Theme.Quiet), useCounts)
                                .Gap(Theme.Unit)
                                .Hidden()
                                .Ref(out _goInnerTabs),
                            Kit.Well(Kit.View(out _itemListGachaContainer, active: false).Grow()).Height(480)
                        )
                        .Gap(2 * Theme.Unit)
                        .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                )
                .Width(1120),
            onOutside: Close
        );
    }

    private bool ListsAtOnce => _curCombineDetailType is CombineDetailType.Jewel or CombineDetailType.Power;

    private static int Group(CombineDetailType kind, int grade) => DEFINE.Arr_GroupIndex[(int)kind][grade];

    private void SetMainTabActive(int i32MainTabIndex)
    {
        // Clears every highlight first, so that exactly one stays lit whichever was lit before.
        foreach (var highlight in _arrMainTabActives)
            highlight.SetActive(false);
        _arrMainTabActives[i32MainTabIndex].SetActive(true);
    }

    private void SetTab()
    {
        // Kind and grade alone pick the group; the use count is handed to the list separately.
        ShownGroup = Group(_curCombineDetailType, (int)_curMainTab);
        _itemListGachaContainer.Open(ShownGroup, ShowItemList.RandomBoxShowPer, _curInnerTab);
    }
}
