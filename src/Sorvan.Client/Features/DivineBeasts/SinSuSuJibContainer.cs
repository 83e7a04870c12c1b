namespace Sorvan.Client;

/// <summary>
/// The collections of divine beasts: of one grade, or of all, started ones first (higher grades and fuller ones
/// first), the complete ones last; with the bonuses of every complete collection and how many are complete.
/// </summary>
public sealed class SinSuSuJibContainer : View
{
    private VariableList<ListItem_SinSuSuJib, _TextData_SinSuCollectionInfo> _list = null!;

    public List<_TextData_SinSuCollectionInfo> _SujibList { get; } = [];
    public Label Text_SuJibEff { get; private set; } = null!;
    public Image Image_AchiveBar { get; private set; } = null!;
    public Label Text_Achive { get; private set; } = null!;
    public OrderedDictionary<int, int> dic_SuJibEff { get; } = [];

    public void Init() => EnsureBuilt();

    public void Open(enum_RankTab sinSuClass)
    {
        EnsureBuilt();
        SetActive(true);
        _SujibList.Clear();
        _SujibList.AddRange(
            SuJibOrder.Ordered(SuJibOrder.ByClass(sinSuClass == enum_RankTab.All ? null : (int)sinSuClass, _ => true))
        );
        _list.Show(_SujibList);
        SetSinSuSuJibEff();
    }

    public void SetSinSuSuJibEff()
    {
        dic_SuJibEff.Clear();
        var sets = Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo;
        foreach (
            var set in Hub.listSinSu_SuJibAttain.Select(sets.GetValueOrDefault).OfType<_TextData_SinSuCollectionInfo>()
        )
            dic_SuJibEff[set.iSinSuCollection_Stat] =
                dic_SuJibEff.GetValueOrDefault(set.iSinSuCollection_Stat) + set.iSinSuCollection_Var;

        var text = new System.Text.StringBuilder();
        foreach (var stat in Tables.Get<TextData_SujibStatInfo>().List_StatSort.Where(dic_SuJibEff.ContainsKey))
            text.Append(Tables.Get<TextData_DogamInfo>().GetDogamEffString(stat, dic_SuJibEff[stat])).Append('\n');
        Text_SuJibEff.Text = text.ToString();

        var complete = Hub.listSinSu_SuJibAttain.Count;
        var fill = sets.Count == 0 ? 0 : (float)complete / sets.Count;
        Image_AchiveBar.Fill = fill;
        Text_Achive.Text = $"{complete} / {sets.Count} ({fill * 100:0.00}%)";
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Panel(Kit.List(out _list, (row, set) => row.SetData(set), emptyKey: "UI.SINSU.SUJIB.EMPTY").Grow())
                    .Grow(),
                Kit.Panel(
                        Kit.Text("UI.SINSU.SUJIB.EFFECT", Theme.Subheading),
                        Kit.Scroll(Kit.Text(out var effects, Theme.Body).Also(_ => Text_SuJibEff = effects)).Grow(),
                        Kit.Gauge(out var bar, out var achieved, Theme.Jade)
                            .Also(_ => (Image_AchiveBar, Text_Achive) = (bar, achieved))
                    )
                    .Gap(Theme.Unit)
                    .Width(420)
            )
            .Gap(2 * Theme.Unit);
}

/// <summary>The collections one beast belongs to, in the same order as the collection tab.</summary>
public sealed class OwnSinSuSuJibCon : View
{
    private VariableList<ListItem_SinSuSuJib, _TextData_SinSuCollectionInfo> _list = null!;

    public Label Text_Title { get; private set; } = null!;
    public List<_TextData_SinSuCollectionInfo> _SujibList { get; } = [];

    public void Init() => EnsureBuilt();

    public void Open(int id)
    {
        EnsureBuilt();
        if (Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id) is not { } beast)
        {
            Close();
            return;
        }
        SetActive(true);
        Text_Title.Text = Localized("UI.OWN_SINSU.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class))
            .Replace("$@", beast.strSinSu_Name);
        _SujibList.Clear();
        _SujibList.AddRange(
            SuJibOrder.Ordered(SuJibOrder.ByClass(null, set => set.List_SinSuCollectionCondition.Contains(id)))
        );
        _list.Show(_SujibList);
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_Title = title), Close),
                    Kit.List(out _list, (row, set) => row.SetOwnData(set), emptyKey: "UI.SINSU.SUJIB.NONE").Height(640)
                )
                .Width(1200),
            Close
        );
}

/// <summary>The order both collection views show: started collections by grade and fullness, the rest after.</summary>
internal static class SuJibOrder
{
    private const int MaxClass = 999;
    private const int MaxItemCount = 8;

    /// <summary>One class, or every class from the highest down; each in table order.</summary>
    public static List<_TextData_SinSuCollectionInfo> ByClass(int? only, Func<_TextData_SinSuCollectionInfo, bool> keep)
    {
        var rows = Tables
            .Get<TextData_SinSuCollectionInfo>()
            .m_dicTextData_SinSuCollectionInfo.Values.Where(keep)
            .ToList();
        if (only is { } single)
            return [.. rows.Where(set => set.iSinSuCollection_Class == single)];
        return
        [
            .. Enumerable
                .Range(0, MaxClass + 1)
                .Reverse()
                .SelectMany(grade => rows.Where(set => set.iSinSuCollection_Class == grade)),
        ];
    }

    public static List<_TextData_SinSuCollectionInfo> Ordered(List<_TextData_SinSuCollectionInfo> rows)
    {
        var complete = rows.Where(set => Hub.listSinSu_SuJibAttain.Contains(set.iSinSuCollection_Index)).ToList();
        var walked = rows.Except(complete).Concat(complete).ToList();
        var counted = new Dictionary<_TextData_SinSuCollectionInfo, int>();
        foreach (var set in walked.Except(complete))
        {
            var held = set.List_SinSuCollectionCondition.Count(Hub.dicSinSu_HoldData.ContainsKey);
            if (held > 0)
                counted[set] = held;
        }

        var order = new List<_TextData_SinSuCollectionInfo>();
        for (var grade = MaxClass; grade >= 0 && order.Count < counted.Count; grade--)
        {
            for (var held = MaxItemCount - 1; held >= 1; held--)
                order.AddRange(
                    walked.Where(set => set.iSinSuCollection_Class == grade && counted.GetValueOrDefault(set) == held)
                );
        }
        order.AddRange(walked.Except(order));
        return order;
    }
}
