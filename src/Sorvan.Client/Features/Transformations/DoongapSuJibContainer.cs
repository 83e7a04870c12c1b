/*
 * Lists the collections that forms make up, by grade with the summed effects and again for a
 * single form. Both views fill their own row list from CollectionBook, which reads the tables and
 * the player's holdings through FormSets.Kind, and hand it to a list that draws one row a
 * collection and one cell a member form. Widgets exist once EnsureBuilt has run Build, so it is
 * called before they are touched. A change in held forms shows at the next fill.
 */
namespace Sorvan.Client;

/// <summary>
/// The collections of forms: of one grade, or of all, started ones first (higher grades and fuller ones first), the
/// complete ones last; with the effects of every complete collection and how many are complete.
/// </summary>
public sealed class DoongapSuJibContainer : View
{
    private VariableList<ListItem_DoongapSujib, _TextData_DoongapCollectionInfo> _list = null!;

    public List<_TextData_DoongapCollectionInfo> _SujibList { get; } = [];
    public Label _Text_SuJibEff { get; private set; } = null!;
    public Image _Image_AchiveBar { get; private set; } = null!;
    public Label _Text_Achive { get; private set; } = null!;

    /// <summary>Stat code to its sum over the complete collections.</summary>
    public OrderedDictionary<int, int> _Dic_SuJibEff { get; } = [];

    /// <summary>The rows are laid out once; each opening fills them afresh.</summary>
    public void Init() => EnsureBuilt();

    public void Open(int doongapClass)
    {
        EnsureBuilt();
        SetActive(true);
        _SujibList.Clear();
        // Null asks Gather for no grade filter; another value keeps the collections of that grade.
        // The predicate lets everything through.
        var only = doongapClass == (int)enum_RankTab.All ? (int?)null : doongapClass;
        _SujibList.AddRange(
            CollectionBook.Ordered(FormSets.Kind, CollectionBook.Gather(FormSets.Kind, only, _ => true))
        );
        _list.Show(_SujibList);
        SetDoongapSuJibEff();
    }

    /// <summary>
    /// Totals runs over the whole collection table, not over _SujibList, so effects, bar and count
    /// are the same whichever grade tab is open. The widgets must be built before this is called.
    /// </summary>
    public void SetDoongapSuJibEff() =>
        (_Text_SuJibEff.Text, _Image_AchiveBar.Fill, _Text_Achive.Text) = CollectionBook.Totals(
            FormSets.Kind,
            FormSets.Sets,
            _Dic_SuJibEff
        );

    /// <summary>
    /// A property cannot be an out argument, so the widgets land in locals and Also copies them to
    /// the properties once the builder call has filled them.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(
                Kit.Panel(
                        Kit.List(out _list, (row, set) => row.SetData(set), emptyKey: "UI.DOONGAP.SUJIB.EMPTY").Grow()
                    )
                    .Grow(),
                Kit.Panel(
                        Kit.Text("UI.DOONGAP.SUJIB.EFFECT", Theme.Subheading),
                        Kit.Scroll(Kit.Text(out var effects, Theme.Body).Also(_ => _Text_SuJibEff = effects)).Grow(),
                        Kit.Gauge(out var bar, out var achieved, Theme.Jade)
                            .Also(_ => (_Image_AchiveBar, _Text_Achive) = (bar, achieved))
                    )
                    .Gap(Theme.Unit)
                    .Width(EffectBoxes.Width)
            )
            .Gap(2 * Theme.Unit);
}

/// <summary>The collections one form belongs to, in the order of the collection tab.</summary>
public sealed class OwnDoongapSujibCon : View
{
    private VariableList<ListItem_DoongapSujib, _TextData_DoongapCollectionInfo> _list = null!;

    public Label _Text_Title { get; private set; } = null!;
    public List<_TextData_DoongapCollectionInfo> _SujibList { get; } = [];

    public void Init() => EnsureBuilt();

    public void Open(_TextData_DoongapInfo? Info)
    {
        EnsureBuilt();
        if (Info is null)
        {
            Close();
            return;
        }
        SetActive(true);
        Node.BringToFront();
        // The localized text carries two marks: $ becomes the colour code of the form's grade and
        // ^ its name. The name goes in last, so a $ inside it stays as written.
        _Text_Title.Text = Localized("UI.SUJIB.DOONGAP.LIST")
            .Replace("$", Tables.Items.GetItemHexColorCodes(Info.iDoongap_Class))
            .Replace("^", Info.strName);
        _SujibList.Clear();
        // No grade filter here: a collection of any grade qualifies if its member list names this
        // form, held or not.
        var id = Info.iDoongap_Index;
        _SujibList.AddRange(
            CollectionBook.Ordered(
                FormSets.Kind,
                CollectionBook.Gather(FormSets.Kind, null, set => set.List_DoongapCollectionCondition.Contains(id))
            )
        );
        _list.Show(_SujibList);
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(
                        Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => _Text_Title = title),
                        Close
                    ),
                    Kit.List(out _list, (row, set) => row.SetOwnData(set), emptyKey: "UI.DOONGAP.SUJIB.NONE")
                        .Height(640)
                )
                .Width(1200),
            Close
        );
}

/// <summary>The forms' collections as the collection views read them.</summary>
internal sealed class FormSets : ICollectionKind<_TextData_DoongapCollectionInfo>
{
    /// <summary>
    /// Holds no state of its own and reads the tables and Hub at each call, so one shared instance
    /// serves both views and the rows.
    /// </summary>
    public static readonly FormSets Kind = new();

    public static TableMap<int, _TextData_DoongapCollectionInfo> Sets =>
        TextDataHolder.GetTextData_DoongapCollectionInfo().m_dicTextData_DoongapCollectionInfo;

    public int Grade(_TextData_DoongapCollectionInfo set) => set.iDoongapCollection_Class;

    public int Index(_TextData_DoongapCollectionInfo set) => set.iDoongapCollection_Index;

    public IReadOnlyList<int> Members(_TextData_DoongapCollectionInfo set) => set.List_DoongapCollectionCondition;

    public int Stat(_TextData_DoongapCollectionInfo set) => set.iDoongapCollection_Stat;

    public int Value(_TextData_DoongapCollectionInfo set) => set.iDoongapCollection_Var;

    public bool Known(int member) =>
        TextDataHolder.GetTextData_DoongapInfo().m_dicTextData_DoongapInfo.ContainsKey(member);

    /// <summary>
    /// Having an entry is what counts; the copies and level in it are not looked at.
    /// </summary>
    public bool Held(int member) => Hub.dicDoongap_HoldData.ContainsKey(member);

    public IEnumerable<_TextData_DoongapCollectionInfo> Rows => Sets.Values;

    public IReadOnlyList<int> Complete => Hub.listDoongap_SuJibAttain;
}

/// <summary>A collection of forms: its name, its effect, its forms (dimmed while not held) and its complete mark.</summary>
public sealed class ListItem_DoongapSujib : View
{
    /// <summary>
    /// The number of cells built and the most members Fill draws, so a position from Take(Cells)
    /// stays inside _DoongapSujibCon.
    /// </summary>
    private const int Cells = 8;
    private const float Width = 1136;
    private const float ShortHeight = 100;
    private const float TallHeight = 190;

    public Node _Image_Complete { get; private set; } = null!;
    public Node _Image_Badge { get; private set; } = null!;
    public Label _Text_Name { get; private set; } = null!;
    public Label _Text_Eff { get; private set; } = null!;
    public DoongapSujibCon[] _DoongapSujibCon { get; } = new DoongapSujibCon[Cells];

    public void SetData(_TextData_DoongapCollectionInfo? Data) => Fill(Data, badge: true);

    public void SetOwnData(_TextData_DoongapCollectionInfo? Data) => Fill(Data, badge: false);

    /// <summary>
    /// Draws into a row that may have shown another collection before, so badge, size, texts, cells
    /// and mark are set again. With null the row shrinks to height 0 and hides.
    /// </summary>
    private void Fill(_TextData_DoongapCollectionInfo? set, bool badge)
    {
        EnsureBuilt();
        _Image_Badge.Active = false;
        if (set is null)
        {
            Content.Size(Width, 0);
            SetActive(false);
            return;
        }
        SetActive(true);
        // Up to four members fit the short row: 4 gives 100, 5 gives 190.
        Content.Size(Width, set.List_DoongapCollectionCondition.Count > 4 ? TallHeight : ShortHeight);
        _Text_Eff.Text = CollectionBook.Effect(set.iDoongapCollection_Stat, set.iDoongapCollection_Var);
        _Text_Name.Text =
            $"{Tables.Items.GetItemHexColorCodes(set.iDoongapCollection_Class)}{set.strDoongapCollection_Name}</color>";

        foreach (var cell in _DoongapSujibCon)
            cell.SetActive(false);
        var complete = true;
        // A member keeps its position, so an unknown one leaves a gap and has no say in
        // completeness. With members 11, 12 and 13 where 12 is unknown, cells 0 and 2 show, and
        // the row is complete when 11 and 13 are held. Members past the eighth are neither drawn
        // nor counted.
        foreach (var (position, member) in set.List_DoongapCollectionCondition.Take(Cells).Index())
        {
            if (!FormSets.Kind.Known(member))
                continue;
            var held = FormSets.Kind.Held(member);
            _DoongapSujibCon[position].Show(member, held);
            complete &= held;
        }
        _Image_Complete.Active = complete;
        // The dot needs a caller that wants it, a complete row and an entry in the badge list;
        // SetOwnData passes false and so shows none.
        _Image_Badge.Active =
            badge
            && complete
            && Windows.BadgeManager._List_Badge_DoongapCollectionID.Contains(set.iDoongapCollection_Index);
    }

    /// <summary>
    /// The spread runs before Row is called, so the cell array is full by then. An array element,
    /// unlike a property, can be an out argument.
    /// </summary>
    protected override Node Build() =>
        CollectionBook
            .Row(
                Width,
                ShortHeight,
                [.. Enumerable.Range(0, Cells).Select(cell => Kit.View(out _DoongapSujibCon[cell]))],
                out var name,
                out var effect,
                out var done,
                out var badge
            )
            .Also(_ => (_Text_Name, _Text_Eff, _Image_Complete, _Image_Badge) = (name, effect, done, badge));
}

/// <summary>A form of a collection; dimmed while not held. A tap does nothing.</summary>
public sealed class DoongapSujibCon : View
{
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    public Node _Image_InActive { get; private set; } = null!;
    public Node _Image_Badge_DoongapSuJib { get; private set; } = null!;
    public int _iDoongapID { get; private set; }

    public void Show(int form, bool held)
    {
        EnsureBuilt();
        SetActive(true);
        _iDoongapID = form;
        _DoongapIcon.SetIcon(form, 0);
        _Image_Badge_DoongapSuJib.Active = false;
        _Image_InActive.Active = !held;
    }

    public void ClickItem() { }

    protected override Node Build() =>
        CollectionBook
            .Cell(Kit.View(out DoongapIcon icon), out var dim, out var badge)
            .Also(_ => (_DoongapIcon, _Image_InActive, _Image_Badge_DoongapSuJib) = (icon, dim, badge));
}
