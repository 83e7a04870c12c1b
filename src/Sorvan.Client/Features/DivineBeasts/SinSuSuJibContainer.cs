/*
 * Shows beast collections in two views: one lists them by grade beside the summed bonuses, the
 * other lists those that a given beast belongs to. Both clear their own list, refill it with what
 * CollectionBook gathers and orders, and hand it to the list control that Build created, so
 * EnsureBuilt must come before any use of the controls. BeastSets is the adapter through which
 * CollectionBook reads the beast tables and the player's holdings.
 */
namespace Sorvan.Client;

/// <summary>
/// The collections of divine beasts: of one grade, or of all, started ones first (higher grades and fuller ones
/// first), the complete ones last; with the bonuses of every complete collection and how many are complete.
/// </summary>
public sealed class SinSuSuJibContainer : View
{
    /// <summary>
    /// Assigned by Build through an out argument, so it is null until EnsureBuilt has run.
    /// </summary>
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
        // The list object is reused, so without clearing it the collections of the previous
        // opening would stay in front of the new ones.
        _SujibList.Clear();
        _SujibList.AddRange(
            CollectionBook.Ordered(
                BeastSets.Kind,
                CollectionBook.Gather(
                    BeastSets.Kind,
                    sinSuClass == enum_RankTab.All ? null : (int)sinSuClass,
                    _ => true
                )
            )
        );
        _list.Show(_SujibList);
        SetSinSuSuJibEff();
    }

    public void SetSinSuSuJibEff()
    {
        // The whole table is passed, not _SujibList, so the bonuses and the progress do not change
        // with the grade on show.
        var sets = Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo;
        (Text_SuJibEff.Text, Image_AchiveBar.Fill, Text_Achive.Text) = CollectionBook.Totals(
            BeastSets.Kind,
            sets,
            dic_SuJibEff
        );
    }

    /// <summary>
    /// The list grows into the width that the 420 wide bonus panel leaves. Properties cannot be
    /// passed as out arguments, so the labels and the bar arrive in locals and are stored by Also.
    /// </summary>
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
        // A beast missing from the table closes the view, so the collections of the beast shown
        // before do not stay open under the wrong title.
        if (Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id) is not { } beast)
        {
            Close();
            return;
        }
        SetActive(true);
        // The title text carries two placeholders: $! takes the colour code of the beast's grade
        // and $@ its name.
        Text_Title.Text = Localized("UI.OWN_SINSU.TITLE")
            .Replace("$!", Tables.Items.GetItemHexColorCodes(beast.iSinSu_Class))
            .Replace("$@", beast.strSinSu_Name);
        _SujibList.Clear();
        _SujibList.AddRange(
            CollectionBook.Ordered(
                BeastSets.Kind,
                CollectionBook.Gather(BeastSets.Kind, null, set => set.List_SinSuCollectionCondition.Contains(id))
            )
        );
        _list.Show(_SujibList);
    }

    public void Close() => SetActive(false);

    /// <summary>
    /// Close is handed to both the title bar and the modal. The rows are filled with SetOwnData
    /// here, where the collection tab uses SetData.
    /// </summary>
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

/// <summary>The beasts' collections as the collection views read them.</summary>
internal sealed class BeastSets : ICollectionKind<_TextData_SinSuCollectionInfo>
{
    /// <summary>
    /// The adapter has no state of its own, so both views share this one instance.
    /// </summary>
    public static readonly BeastSets Kind = new();

    public int Grade(_TextData_SinSuCollectionInfo set) => set.iSinSuCollection_Class;

    public int Index(_TextData_SinSuCollectionInfo set) => set.iSinSuCollection_Index;

    public IReadOnlyList<int> Members(_TextData_SinSuCollectionInfo set) => set.List_SinSuCollectionCondition;

    public int Stat(_TextData_SinSuCollectionInfo set) => set.iSinSuCollection_Stat;

    public int Value(_TextData_SinSuCollectionInfo set) => set.iSinSuCollection_Var;

    /// <summary>
    /// Known asks whether the beast table has the member, whoever owns it; Held asks whether the
    /// player has it.
    /// </summary>
    public bool Known(int member) => Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(member);

    public bool Held(int member) => Hub.dicSinSu_HoldData.ContainsKey(member);

    /// <summary>
    /// The table is looked up on each read and not cached here.
    /// </summary>
    public IEnumerable<_TextData_SinSuCollectionInfo> Rows =>
        Tables.Get<TextData_SinSuCollectionInfo>().m_dicTextData_SinSuCollectionInfo.Values;

    /// <summary>
    /// Which collections are complete is taken from the list in Hub, not worked out from the
    /// members held.
    /// </summary>
    public IReadOnlyList<int> Complete => Hub.listSinSu_SuJibAttain;
}
