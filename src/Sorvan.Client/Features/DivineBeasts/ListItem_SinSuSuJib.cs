/*
 * Draws one collection of beasts as a row of up to eight cells and works out on the spot whether
 * it is complete. SetData and SetOwnData both go through Fill, which compares the members with
 * Hub.dicSinSu_HoldData and passes each known one to a SinSuSuJibCon cell. Completeness is derived
 * afresh on every fill and not read from Hub.listSinSu_SuJibAttain, so a row must be filled again
 * after the holding changes.
 */
namespace Sorvan.Client;

/// <summary>A collection: its name, its bonus, its members (dimmed while not held) and its complete mark.</summary>
public sealed class ListItem_SinSuSuJib : View
{
    /// <summary>
    /// Size of the cell array and the limit on members read in Fill; the two must agree or the cell
    /// index would run past the array.
    /// </summary>
    private const int Cells = 8;
    private const float Width = 1136;
    private const float ShortHeight = 100;
    private const float TallHeight = 190;

    public Node Image_Complete { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;
    public Label Text_Eff { get; private set; } = null!;
    /// <summary>
    /// The array exists from construction, but its elements are null until Build fills them.
    /// </summary>
    public SinSuSuJibCon[] SinSuSuJibCon { get; } = new SinSuSuJibCon[Cells];

    public void SetData(_TextData_SinSuCollectionInfo? Data) => Fill(Data, badge: true);

    /// <summary>
    /// Differs from SetData only in that the new badge stays off, even for a set the badge manager
    /// lists.
    /// </summary>
    public void SetOwnData(_TextData_SinSuCollectionInfo? Data) => Fill(Data, badge: false);

    private void Fill(_TextData_SinSuCollectionInfo? set, bool badge)
    {
        EnsureBuilt();
        if (set is null)
        {
            // An empty row is collapsed to no height as well as hidden; the next real set restores
            // both.
            Content.Size(Width, 0);
            SetActive(false);
            return;
        }
        SetActive(true);
        // Four members or fewer take the 100 height, five or more take 190.
        Content.Size(Width, set.List_SinSuCollectionCondition.Count > 4 ? TallHeight : ShortHeight);
        Text_Eff.Text = CollectionBook.Effect(set.iSinSuCollection_Stat, set.iSinSuCollection_Var);
        Text_Name.Text =
            $"{Tables.Items.GetItemHexColorCodes(set.iSinSuCollection_Class)}{set.strSinSuCollection_Name}</color>";

        // Rows are reused, so all cells are hidden first; those without a known member then stay
        // hidden.
        foreach (var cell in SinSuSuJibCon)
            cell.SetActive(false);
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        var complete = true;
        // The position is counted before unknown beasts are skipped, so cells are not closed up:
        // if the second of three members is unknown, cells 0 and 2 show and cell 1 stays hidden.
        foreach (var (position, member) in set.List_SinSuCollectionCondition.Take(Cells).Index())
        {
            if (!beasts.ContainsKey(member))
                continue;
            var held = Hub.dicSinSu_HoldData.ContainsKey(member);
            SinSuSuJibCon[position].Show(member, held);
            // One known member that is not held makes this false for good; skipped members have no
            // effect on it.
            complete &= held;
        }
        Image_Complete.Active = complete;
        // The badge needs a caller that allows it, a complete set, and the set's index in the
        // badge manager's list.
        Image_Badge.Active =
            badge && complete && Windows.BadgeManager.list_Badge_SinSuCollectionID.Contains(set.iSinSuCollection_Index);
    }

    /// <summary>
    /// The collection expression runs through the cells at once, so the array is filled before Row
    /// lays them out. The height given here is provisional, as Fill sets it for each set.
    /// </summary>
    protected override Node Build() =>
        CollectionBook
            .Row(
                Width,
                ShortHeight,
                [.. Enumerable.Range(0, Cells).Select(cell => Kit.View(out SinSuSuJibCon[cell]))],
                out var name,
                out var effect,
                out var done,
                out var badge
            )
            .Also(_ => (Text_Name, Text_Eff, Image_Complete, Image_Badge) = (name, effect, done, badge));
}

/// <summary>A member of a collection; dimmed while not held. A tap does nothing.</summary>
public sealed class SinSuSuJibCon : View
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Node Image_InActive { get; private set; } = null!;
    public Node Image_Badge_SinSuSuJib { get; private set; } = null!;
    public int iSinSuID { get; private set; }

    /// <summary>
    /// Makes the cell visible again after Fill has hidden it. The icon is drawn with level 0 and
    /// orb 0, so the player's own evolution and orb do not appear in the collection.
    /// </summary>
    public void Show(int beast, bool held)
    {
        EnsureBuilt();
        SetActive(true);
        iSinSuID = beast;
        SinSuIcon.SetIcon(beast, 0, 0);
        Image_Badge_SinSuSuJib.Active = false;
        Image_InActive.Active = !held;
    }

    protected override Node Build() =>
        CollectionBook
            .Cell(Kit.View(out SinSuIcon icon), out var dim, out var badge)
            .Also(_ => (SinSuIcon, Image_InActive, Image_Badge_SinSuSuJib) = (icon, dim, badge));
}
