namespace Sorvan.Client;

/// <summary>What a roll of options draws on: divine power for beasts, jade for transformations.</summary>
public enum enum_SinsuDoongapEnchantType
{
    None = 0,
    Sinsu = 1,
    Doonga = 2,
}

/// <summary>
/// Which options a divine-power grant or a jade roll can give, grade by grade, with their chances. Everything comes
/// from the tables; the server is asked nothing. The grant panel and the jade panel each hold one, hidden.
/// </summary>
public sealed class EnchantGachaRateUICon : View, IClosable
{
    private const int TopGrade = (int)enum_RankTab.Myth;

    private Node _tabRow = null!;

    public EnchantGachaRateList _EnchantGachaRateList { get; private set; } = null!;

    /// <summary>The grade tabs in the order they are shown, grade 6 first.</summary>
    public List<ListItem_SinsuDoongapEnchantRateTab> _List_MainTab { get; } = [];

    public Node _Image_SelectedMainTab { get; private set; } = null!;

    public enum_SinsuDoongapEnchantType _enum_SinsuDoongapEnchantType { get; private set; }

    /// <summary>The grade whose tab is lit; -1 before any.</summary>
    public int SelectedGrade { get; private set; } = -1;

    public void Open(int iType)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _enum_SinsuDoongapEnchantType = (enum_SinsuDoongapEnchantType)iType;
        SetMainTab();
        ClickTab(_List_MainTab[0]);
    }

    public void Close()
    {
        if (_EnchantGachaRateList is not null)
            _EnchantGachaRateList.Close();
        SetActive(false);
    }

    /// <summary>Seven tabs, the top grade first; more are copied from the first one as they are needed.</summary>
    public void SetMainTab()
    {
        foreach (var tab in _List_MainTab)
            tab.SetActive(false);
        var key =
            _enum_SinsuDoongapEnchantType == enum_SinsuDoongapEnchantType.Sinsu
                ? "UI.ENCHANT_GACHA_RATE.MAIN_TAB_1"
                : "UI.ENCHANT_GACHA_RATE.MAIN_TAB_2";
        for (var grade = TopGrade; grade >= 0; grade--)
        {
            var place = TopGrade - grade;
            while (_List_MainTab.Count <= place)
                AddMainTab();
            var tab = _List_MainTab[place];
            tab.SetActive(true);
            tab.SetData(
                grade,
                Localized(key).Replace("$!", Tables.Items.GetItemRank(grade)),
                (int)_enum_SinsuDoongapEnchantType
            );
        }
    }

    public void AddMainTab() => _List_MainTab.Add(Create<ListItem_SinsuDoongapEnchantRateTab>(_tabRow));

    /// <summary>Lights a tab and lists its grade.</summary>
    public void ClickTab(ListItem_SinsuDoongapEnchantRateTab tab)
    {
        SetSelectedImageMainTab(tab);
        SelectedGrade = tab._iRank;
        _EnchantGachaRateList.Open(_enum_SinsuDoongapEnchantType, tab._iRank);
    }

    public void SetSelectedImageMainTab(ListItem_SinsuDoongapEnchantRateTab tab)
    {
        foreach (var other in _List_MainTab)
            other.SetSelected(other == tab);
        _Image_SelectedMainTab = tab.SelectionMark;
    }

    /// <summary>The back key takes the popup away first, whichever panel holds it.</summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.Top);
        return Kit.Modal(
                Kit.Window(
                        "UI.ENCHANT_GACHA_RATE.TITLE",
                        Close,
                        Kit.Column(
                                Kit.Row().Gap(Theme.Unit).Ref(out _tabRow),
                                Kit.Well(
                                        Kit.View(out EnchantGachaRateList list)
                                            .Grow()
                                            .Also(_ => _EnchantGachaRateList = list)
                                    )
                                    .Height(480)
                            )
                            .Gap(2 * Theme.Unit)
                            .Pad(3 * Theme.Unit, 2 * Theme.Unit)
                    )
                    .Width(1280),
                onOutside: Close
            )
            .Also(_ => AddMainTab());
    }
}

/// <summary>One grade's tab of the rate popup.</summary>
public sealed class ListItem_SinsuDoongapEnchantRateTab : View
{
    private Node _selection = null!;

    public Label _Text_Content { get; private set; } = null!;
    public int _iRank { get; private set; }
    public enum_SinsuDoongapEnchantType _enum_SinsuDoongapEnchantType { get; private set; }

    public Node SelectionMark => _selection;

    public void SetData(int iRank, string strContent, int iType)
    {
        (_iRank, _enum_SinsuDoongapEnchantType) = (iRank, (enum_SinsuDoongapEnchantType)iType);
        _Text_Content.Text = strContent;
        _Text_Content.Color = Theme.Grade(iRank);
    }

    public void SetSelected(bool selected) => _selection.SetActive(selected);

    /// <summary>The popup that holds this tab lists its grade.</summary>
    public void ClickTab()
    {
        if (
            _enum_SinsuDoongapEnchantType
            is not (enum_SinsuDoongapEnchantType.Sinsu or enum_SinsuDoongapEnchantType.Doonga)
        )
            return;
        Node.FindAbove<EnchantGachaRateUICon>()?.ClickTab(this);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickTab,
                ButtonKind.Plain,
                Kit.Text(out var label, Theme.Small).OneLine().Also(_ => _Text_Content = label),
                Kit.Selection(out _selection)
            )
            .Pad(Theme.Unit, 0)
            .Grow();
}

/// <summary>One option of the rate popup: its range and its chance in millionths.</summary>
public sealed class Class_EnchantGachaRateData
{
    private static readonly Queue<Class_EnchantGachaRateData> Pool = new();

    public int iBuyeoOptionKey { get; set; }
    public int iBuyeoOptionMinValue { get; set; }
    public int iBuyeoOptionMaxValue { get; set; }
    public float fBuyeoOptionRate { get; set; }

    /// <summary>Entries left in the shared pool.</summary>
    public static int Pooled => Pool.Count;

    public static Class_EnchantGachaRateData GetData() => Pool.TryDequeue(out var data) ? data : new();

    public static void Enqueue(Class_EnchantGachaRateData data) => Pool.Enqueue(data);
}

/// <summary>The options of the first roll item of one grade, in the table's order.</summary>
public sealed class EnchantGachaRateList : RecyclingList<ListItem_EnchantStatRate, Class_EnchantGachaRateData>
{
    private const float Millionths = 1_000_000f;

    public List<Class_EnchantGachaRateData> _List_EnchantGachaRateData { get; } = [];

    public enum_SinsuDoongapEnchantType _enum_SinsuDoongapEnchantType { get; private set; }

    public int _iRank { get; private set; }

    public IReadOnlyList<ListItem_EnchantStatRate> _List_ListItem_EnchantStatRate => Rows;

    public EnchantGachaRateList() => EmptyKey = "UI.ENCHANT_GACHA_RATE.EMPTY";

    public void Open(enum_SinsuDoongapEnchantType kind, int iRank)
    {
        SetActive(true);
        (_enum_SinsuDoongapEnchantType, _iRank) = (kind, iRank);
        Refill();
        Show(_List_EnchantGachaRateData);
    }

    public void Close()
    {
        Release();
        Show([]);
        SetActive(false);
    }

    protected override void Draw(ListItem_EnchantStatRate row, Class_EnchantGachaRateData item, int index) =>
        row.SetData(Describe(item), item.fBuyeoOptionRate / Millionths);

    /// <summary>"Name (low ~ high)", each end with "%" for a percentage stat.</summary>
    public static string Describe(Class_EnchantGachaRateData option)
    {
        var unit = StatCodes.IsPercentage(option.iBuyeoOptionKey) ? "%" : "";
        return (Tables.Items.GetStatName(option.iBuyeoOptionKey, -1, -1).TrimEnd() + " ($! ~ $@)")
            .Replace("$!", option.iBuyeoOptionMinValue + unit)
            .Replace("$@", option.iBuyeoOptionMaxValue + unit);
    }

    private void Refill()
    {
        Release();
        foreach (var (stat, rate, min, max) in OptionsOfGrade(_enum_SinsuDoongapEnchantType, _iRank))
        {
            if (stat == 0)
                continue;
            var data = Class_EnchantGachaRateData.GetData();
            (data.iBuyeoOptionKey, data.iBuyeoOptionMinValue, data.iBuyeoOptionMaxValue, data.fBuyeoOptionRate) = (
                stat,
                min,
                max,
                rate
            );
            _List_EnchantGachaRateData.Add(data);
        }
    }

    private void Release()
    {
        foreach (var data in _List_EnchantGachaRateData)
            Class_EnchantGachaRateData.Enqueue(data);
        _List_EnchantGachaRateData.Clear();
    }

    /// <summary>The options of the first row, in table order, whose roll item is of the grade.</summary>
    private static IEnumerable<(int Stat, int Rate, int Min, int Max)> OptionsOfGrade(
        enum_SinsuDoongapEnchantType kind,
        int grade
    )
    {
        bool OfGrade(int item) => Tables.Items.Find(item)?.iItem_ItemRank == grade;
        return kind switch
        {
            enum_SinsuDoongapEnchantType.Sinsu => Tables
                .Get<TextData_SinSeongInfo>()
                .m_dicTextData_SinSeongInfo.Values.FirstOrDefault(row => OfGrade(row.iSineong_Index))
                ?.BuyeoOptionList.Select(option =>
                    (option.iBuyeoOptionKey, option.iBuyeoOptionRate, option.iMin, option.iMax)
                )
                ?? [],
            enum_SinsuDoongapEnchantType.Doonga => Tables
                .Get<TextData_DoongapJadeInfo>()
                .m_dicTextData_DoongapJadeInfo.Values.FirstOrDefault(row => OfGrade(row.iJade_Index))
                ?.JadeOptionList.Select(option =>
                    (option.iJadeOptionKey, option.iJadeOptionRate, option.iMin, option.iMax)
                )
                ?? [],
            _ => [],
        };
    }
}

/// <summary>An option with its range, and its chance.</summary>
public sealed class ListItem_EnchantStatRate : View
{
    public Label _Text_Name { get; private set; } = null!;
    public Label _Text_Rate { get; private set; } = null!;

    public void SetData(string strName, float fRate)
    {
        _Text_Name.Text = strName;
        _Text_Rate.Text = fRate.AsPercent("P2");
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out var name, Theme.Body).OneLine().Grow().Also(_ => _Text_Name = name),
                Kit.Text(out var rate, Theme.Strong).OneLine().Also(_ => _Text_Rate = rate)
            )
            .Height(64);
}
