namespace Sorvan.Client;

/// <summary>
/// What an alchemy draw can make: a tab for each belonging type, a tab for each draw row of that type (its range of
/// points), a tab for each grade that the row's draw holds (with that grade's chance), and the items of the grade's
/// draw group with theirs. It reads the tables only.
/// </summary>
public sealed partial class AlchemyGachaRateUICon : View
{
    private const double RateScale = 10_000_000;
    private const int FirstRow = 1;
    private const int FirstGrade = 1;

    public List<AlchemyTab> _List_Alchemytab { get; } = [];
    public List<AlchemyTab> _List_AlchemyInnerTab { get; } = [];

    /// <summary>The draw group listed now.</summary>
    public int ShownGroup { get; private set; }

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _InnerTab.Active = false;
        SetSelectedImageTypeTab(0);
        SetTab(0);
        if (_List_Alchemytab.FirstOrDefault(tab => tab.Node.Active) is { } first)
            SetSelectedImageMainTab(first);
        ShowGroup(GroupOf(FirstRow, FirstGrade));
    }

    public void Close()
    {
        EnsureBuilt();
        _InnerTab.Active = false;
        _ItemListGachaContainer.Close();
        SetActive(false);
    }

    public void ClickTypeTab(int iType)
    {
        _InnerTab.Active = false;
        SetSelectedImageTypeTab(iType);
        SetTab(iType);
    }

    public void ClickTab(AlchemyTab tab)
    {
        _InnerTab.Active = true;
        SetSelectedImageMainTab(tab);
        SetInnerTab(tab._iAlchemyIndex);
    }

    public void ClickInnerTab(AlchemyTab tab)
    {
        _InnerTab.Active = false;
        ShowGroup(GroupOf(tab._iAlchemyIndex, tab._iRank));
    }

    /// <summary>A tab for each draw row of the belonging type, labelled with its range of points.</summary>
    public void SetTab(int iType)
    {
        foreach (var tab in _List_Alchemytab)
            tab.Node.Active = false;
        var k = 0;
        foreach (var row in Rows.Where(row => row.iBelonging == iType))
        {
            var tab = k < _List_Alchemytab.Count ? _List_Alchemytab[k] : AddMainTab();
            tab.Node.Active = true;
            tab.SetData($"{row.iPointMin.ToString("#,##")}\n~{row.iPointMax.ToString("#,##")}", row.iIndex, 0);
            k++;
        }
    }

    /// <summary>A tab for each grade that the row's draw holds, with the chance of the whole grade.</summary>
    public void SetInnerTab(int iIndex)
    {
        foreach (var tab in _List_AlchemyInnerTab)
            tab.Node.Active = false;
        if (!TextDataHolder.GetTextData_AlchemyDraw().m_dicTextData_AlchemyDraw.TryGetValue(iIndex, out var row))
            return;

        var k = 0;
        foreach (var (grade, count) in row.dic_ItemCountByRank)
        {
            if (count == 0)
                continue;
            var tab = k < _List_AlchemyInnerTab.Count ? _List_AlchemyInnerTab[k] : AddInnerTab();
            tab.Node.Active = true;
            var chance = (row.dic_GachaRateByRank.GetValueOrDefault(grade) / RateScale).AsPercent("P2");
            tab.SetData(Tables.Items.GetItemRank(grade) + "($!)".Replace("$!", chance), iIndex, grade);
            k++;
        }
    }

    private static IEnumerable<_TextData_AlchemyDraw> Rows =>
        TextDataHolder.GetTextData_AlchemyDraw().m_dicTextData_AlchemyDraw.Values;

    private static int GroupOf(int row, int grade) =>
        TextDataHolder
            .GetTextData_AlchemyDraw()
            .m_dicTextData_AlchemyDraw.GetValueOrDefault(row)
            ?.dic_GachaGroupByRank.GetValueOrDefault(grade)
        ?? 0;

    private void ShowGroup(int group)
    {
        ShownGroup = group;
        _ItemListGachaContainer.Open(group, ShowItemList.RandomBoxShowPer, CombineItemUseType.Zero);
    }

    private void SetSelectedImageTypeTab(int iType)
    {
        if (_typeTabs.TryGetValue(iType, out var tab))
            Mark(_Image_SelectedTypeTab, tab);
    }

    private void SetSelectedImageMainTab(AlchemyTab tab) => Mark(_Image_SelectedMainTab, tab.Node);

    /// <summary>A mark covers the chosen tab: it becomes the tab's child, placed over the whole of it.</summary>
    private static void Mark(Node mark, Node tab)
    {
        mark.SetParent(tab);
        mark.Stretch();
        mark.Scale = Vector2.One;
        mark.Active = true;
    }

    private AlchemyTab AddMainTab() => AddTab(_mainTabs, _List_Alchemytab, AlchemyTab.enum_AlchemyTab.MainTab);

    private AlchemyTab AddInnerTab() => AddTab(_innerTabs, _List_AlchemyInnerTab, AlchemyTab.enum_AlchemyTab.InnerTab);

    private static AlchemyTab AddTab(Node parent, List<AlchemyTab> tabs, AlchemyTab.enum_AlchemyTab kind)
    {
        var tab = View.Create<AlchemyTab>(parent);
        tab._enum_AlchemyTab = kind;
        tabs.Add(tab);
        return tab;
    }
}

/// <summary>One tab of the alchemy rate panel: a draw row (a main tab), or a grade of its draw (an inner tab).</summary>
public sealed class AlchemyTab : View
{
    public enum enum_AlchemyTab
    {
        MainTab = 0,
        InnerTab = 1,
    }

    private Label _label = null!;

    public Label _Text_content => _label;
    public enum_AlchemyTab _enum_AlchemyTab { get; set; }
    public int _iAlchemyIndex { get; private set; }
    public int _iRank { get; private set; }

    public void SetData(string strContent, int iAlchemyIndex, int iRank)
    {
        EnsureBuilt();
        (_iAlchemyIndex, _iRank, _label.Text) = (iAlchemyIndex, iRank, strContent);
    }

    public void ClickTab()
    {
        if (Windows.Existing<AlchemyUIContainer>()?.AlchemyGachaRateUICon is not { } panel)
            return;
        if (_enum_AlchemyTab == enum_AlchemyTab.MainTab)
            panel.ClickTab(this);
        else
            panel.ClickInnerTab(this);
    }

    protected override Node Build() =>
        Kit.Button(ClickTab, ButtonKind.Plain, Kit.Text(out _label, Theme.Small).Centered()).Size(228, 80);
}
