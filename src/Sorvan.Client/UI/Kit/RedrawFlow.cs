namespace Sorvan.Client;

/// <summary>The texts that a redraw kind words its own way; the flow of keeping and changing is the same for all.</summary>
public sealed record RedrawWords
{
    /// <summary>The price's label, in the detail and in the change box.</summary>
    public required string Cost { get; init; }

    /// <summary>The change button's word, which is also the change box's title.</summary>
    public required string Change { get; init; }

    public required string Keep { get; init; }

    /// <summary>The price once no change is left.</summary>
    public required string NoChange { get; init; }

    /// <summary>The changes left, "$" standing for their number.</summary>
    public required string ChangesLeft { get; init; }

    /// <summary>The count once no change can be made.</summary>
    public required string NoChangesLeft { get; init; }

    /// <summary>
    /// Past how many changes made an entry that may not change shows <see cref="NoChangesLeft"/>; before that it
    /// keeps its count of changes left. Expired entries show it whatever their changes.
    /// </summary>
    public required int ZeroPast { get; init; }

    /// <summary>The question before one entry is kept.</summary>
    public required string KeepQuestion { get; init; }

    /// <summary>The question in the change box.</summary>
    public required string ChangeQuestion { get; init; }

    /// <summary>The marks that the two questions write for the grade's colour code and for the piece's name.</summary>
    public required (string Colour, string Name) Marks { get; init; }
}

/// <summary>What an entry holds, as the questions and the bonus window name it.</summary>
/// <param name="Index">The piece's own index, which the bonus window lists the candidates of.</param>
public readonly record struct RedrawPiece(int Index, int Grade, string Name);

/// <summary>
/// The keep-and-change flow that eight stones, beasts and forms share: the entries paged in, the one chosen and what
/// changing it costs, the bundle of entries kept at once, and the questions before each request. Each panel holds one,
/// gives it its kind, its words and its pieces, and keeps for itself the detail of a piece, the countdown and what
/// follows a reply.
/// </summary>
public sealed class RedrawFlow<TRow>
    where TRow : View, IRedrawRow, new()
{
    public const int Keep = 0;
    public const int Change = 1;

    /// <summary>The changes paid for in rubies; the one after them is the bonus change, and then none is left.</summary>
    public const int PaidChanges = 5;

    private readonly Func<int, RedrawPiece?> _piece;
    private int _reselect;

    /// <param name="kind">The kind that the requests name: 1 eight stones, 2 beasts, 3 forms.</param>
    /// <param name="piece">The piece of a table index, null where the tables have none.</param>
    public RedrawFlow(int kind, RedrawWords words, Func<int, RedrawPiece?> piece)
    {
        (Kind, Words, _piece) = (kind, words, piece);
    }

    public int Kind { get; }
    public RedrawWords Words { get; }

    /// <summary>Every entry received since the tab opened, by its unique.</summary>
    public OrderedDictionary<int, STRUCT_REDRAWINFO> ByUnique { get; } = [];

    /// <summary>The same entries in the order the list shows them.</summary>
    public List<STRUCT_REDRAWINFO> InOrder { get; } = [];

    /// <summary>The entries that the server holds, received or not.</summary>
    public int Size { get; private set; }

    public int SelectedId { get; set; }
    public int SelectedIcon { get; set; }
    public STRUCT_REDRAWINFO? Selected => ByUnique.GetValueOrDefault(SelectedId);

    public bool Bundling { get; private set; }

    /// <summary>The entries ticked for keeping at once, in the order ticked.</summary>
    public List<int> Ticked { get; } = [];

    /// <summary>The widgets of the panel, once <see cref="Build"/> has laid them out.</summary>
    public RedrawLayout Parts { get; private set; } = null!;

    public RedrawPages<TRow> List { get; private set; } = null!;

    private static TextData_ItemRedraw Redraws => Tables.Get<TextData_ItemRedraw>();

    /// <summary>
    /// The panel: the list with its explanation under it, and beside it the detail, whose head (the piece's picture,
    /// name and effects) the kind gives, over the price, the counts, the buttons and the bundle switch. Keeping is the
    /// panel's to ask, since what it forgets after a keep is its own. A panel that has the whole window to itself
    /// gives no detail width: its list is as broad as cells of an item's size need, and the detail takes the rest.
    /// </summary>
    public Node Build(View owner, RedrawPages<TRow> list, float? detailWidth, Action keep, params Node[] head)
    {
        List = list;
        var node = RedrawLayout.Build(
            out var parts,
            owner,
            list,
            Words,
            detailWidth,
            AskChange,
            keep,
            () => SetBundle(!Bundling),
            AnswerChange,
            head
        );
        Parts = parts;
        return node;
    }

    /// <summary>The tab opens afresh: no entry is known any more.</summary>
    public void Forget()
    {
        ByUnique.Clear();
        InOrder.Clear();
        Size = 0;
    }

    /// <summary>Merges a page into the entries received, and lays the list out anew or refreshes it.</summary>
    public void Take(IEnumerable<STRUCT_REDRAWINFO> page, int count)
    {
        Merge(page, count);
        Refresh();
    }

    /// <summary>Merges a page: entries already known keep their deadline and new mark, and take the piece and changes.</summary>
    public void Merge(IEnumerable<STRUCT_REDRAWINFO> page, int count)
    {
        RedrawEntries.Merge(ByUnique, InOrder, page);
        Size = count;
    }

    /// <summary>The list laid out for the first page since the tab opened, and refreshed in place for later ones.</summary>
    public void Refresh()
    {
        if (!List.INIT)
            List.ScrollSetting(Size);
        else
            List.DataUpdate(Size);
    }

    /// <summary>The entry to choose again as soon as its row is in view.</summary>
    public void ChooseWhenShown(int unique) => _reselect = unique;

    /// <summary>The row of the entry waiting to be chosen again, once the list shows it.</summary>
    public TRow? RowToChoose()
    {
        if (_reselect == 0 || List.GetItem(_reselect) is not { } row)
            return null;
        _reselect = 0;
        return row;
    }

    /// <summary>A change came back: the entry takes its new piece and one more change. Its place, -1 when unknown.</summary>
    public int Changed(int unique, int item)
    {
        var position = InOrder.FindIndex(entry => entry.iIndex == unique);
        if (ByUnique.GetValueOrDefault(unique) is { } entry)
            (entry.iItemIndex, entry.iDrawCount) = (item, entry.iDrawCount + 1);
        return position;
    }

    /// <summary>Lays the selection frame over a row, or parks it hidden on the panel.</summary>
    public void Frame(TRow? row)
    {
        var frame = Parts.Selection;
        if (row is null)
        {
            frame.Active = false;
            frame.SetParent(Parts.Owner.Node);
            return;
        }
        frame.SetParent(row.Node);
        frame.Stretch();
        frame.Active = true;
    }

    /// <summary>A row that now shows another entry gives the frame up; the entry stays chosen.</summary>
    public void Park(TRow row)
    {
        if (Parts.Selection.Parent == row.Node)
            Frame(null);
    }

    /// <summary>
    /// The chosen entry's price, its changes left and the buttons: a change is offered before the deadline, in a group
    /// of two pieces or more, for a paid change or the bonus change that the rubies cover; keeping always is.
    /// </summary>
    public void ShowOffer(STRUCT_REDRAWINFO entry, int secondsLeft)
    {
        var option = Redraws.GetTextDataItemRedraw(Kind, entry.iItemIndex);
        var drawn = entry.iDrawCount;
        var cost = drawn switch
        {
            < PaidChanges => option.iRedraw_ChangeCost.ElementAtOrDefault(drawn),
            PaidChanges => option.iSpecialCost,
            _ => -1,
        };
        Parts.CostRow.Active = true;
        Parts.Cost.Text = cost < 0 ? Localized(Words.NoChange) : cost.Grouped();
        Parts.Count.Text = Localized(Words.ChangesLeft).Replace("$", $"{PaidChanges - drawn}");

        var changeable =
            secondsLeft > 0
            && Redraws.GetGroupCount(Kind, option.iRedraw_Group) >= 2
            && drawn <= PaidChanges
            && Hub.rubies >= cost;
        Parts.Change.Interactable = changeable;
        if (changeable && drawn == PaidChanges)
            Parts.Count.Text = Localized("UI.REDRAW_BONUS.CAN_BONUS_COUNT").Replace("$", "1");
        else if (!changeable && (drawn > Words.ZeroPast || secondsLeft <= 0))
            Parts.Count.Text = Localized(Words.NoChangesLeft);
        Parts.Keep.Interactable = true;
    }

    /// <summary>Nothing chosen: neither keeping nor changing can be asked.</summary>
    public void Disable()
    {
        Parts.Change.Interactable = false;
        Parts.Keep.Interactable = false;
    }

    /// <summary>The chosen entry's deadline has passed: it may change no more, and a change asked about is dropped.</summary>
    public void Lapse()
    {
        Parts.Change.Interactable = false;
        Parts.ChangeBox.Active = false;
    }

    public void HideChangeBox() => Parts.ChangeBox.Active = false;

    public bool IsTicked(int unique) => Ticked.Contains(unique);

    /// <summary>
    /// In bundle mode a chosen row is ticked, or unticked when it was; a tick past the most that can be kept at once is
    /// refused with a toast.
    /// </summary>
    public void Toggle(TRow row)
    {
        if (Ticked.Remove(row.EntryId))
            row.SetCheck(false);
        else if (Ticked.Count >= DEFINE.REDRAW_BUNDLE_LIST_LENGTH)
            Toast("SYSTEM.MESSAGE.CAN_REDRAW_MAX_BUNDLE_LIST.VALUE", DEFINE.REDRAW_BUNDLE_LIST_LENGTH);
        else
        {
            Ticked.Add(row.EntryId);
            row.SetCheck(true);
        }
    }

    /// <summary>Enters or leaves bundle mode; leaving it forgets the ticks, unless <paramref name="release"/> is off.</summary>
    public void SetBundle(bool on, bool release = true)
    {
        Bundling = on;
        Parts.BundleLabel.Text = Localized(on ? "UI.BUTTON.CANCLE_CONFIRM" : "UI.BUTTON.BATCH_CONFIRM");
        if (!on && release)
            ReleaseBundle();
    }

    /// <summary>Nothing is ticked any more, and the list goes back to its first line.</summary>
    public void ReleaseBundle()
    {
        Ticked.Clear();
        List.ShowItemAt(0);
        List.DataUpdate(Size);
    }

    /// <summary>
    /// Keeping: in bundle mode the ticked entries, asked about together (nothing while none is ticked); otherwise the
    /// chosen entry, named in the kind's question.
    /// </summary>
    public void AskKeep(Delegate_ConfirmReceive keep, Delegate_ConfirmReceive keepTicked)
    {
        if (Bundling)
        {
            if (Ticked.Count > 0)
                Windows.ConfirmManager.SetConfirm(
                    DialogButtons.ConfirmOrCancel,
                    Localized("SYSTEM.CONFIRM.REDRAW_BUNDLE"),
                    keepTicked
                );
            return;
        }
        if (Selected is not { } entry || _piece(entry.iItemIndex) is not { } piece)
            return;
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, Named(Words.KeepQuestion, piece), keep);
    }

    /// <summary>A yes keeps the chosen entry. Whether it was sent.</summary>
    public bool SendKeep(bool yes)
    {
        if (!yes || Selected is not { } entry)
            return false;
        Network.SendRedraw(Keep, Kind, entry.iIndex);
        return true;
    }

    public void SendKeepTicked(bool yes)
    {
        if (yes)
            Network.SendRedrawBundleList(Kind, [.. Ticked]);
    }

    /// <summary>
    /// Changing, refused in bundle mode: a paid change asks in the change box what it costs; the bonus change opens
    /// the bonus window, where the player picks the candidates.
    /// </summary>
    public void AskChange()
    {
        if (Bundling)
        {
            Toast("SYSTEM.MESSAGE.REDRAWING_BUNDLE");
            return;
        }
        if (Selected is not { } entry || _piece(entry.iItemIndex) is not { } piece)
            return;
        var option = Redraws.GetTextDataItemRedraw(Kind, entry.iItemIndex);
        Parts.ChangeInfo.Text = Named(Words.ChangeQuestion, piece);
        if (entry.iDrawCount >= PaidChanges)
        {
            Parts.ChangeCost.Text = option.iSpecialCost.Grouped();
            Windows.RedrawBonusUIContainer.Open(Kind, piece.Index, entry.iIndex);
            return;
        }
        Parts.ChangeCost.Text = option.iRedraw_ChangeCost.ElementAtOrDefault(entry.iDrawCount).Grouped();
        Parts.ChangeBox.Active = true;
    }

    /// <summary>The change box answered: it closes, and a yes sends the change.</summary>
    public void AnswerChange(bool yes)
    {
        Parts.ChangeBox.Active = false;
        if (yes && Selected is { } entry)
            Network.SendRedraw(Change, Kind, entry.iIndex);
    }

    private string Named(string key, RedrawPiece piece) =>
        Localized(key)
            .Replace(Words.Marks.Colour, Tables.Items.GetItemHexColorCodes(piece.Grade))
            .Replace(Words.Marks.Name, piece.Name);

    /// <summary>The explanation under the list, from the definitions' help text with its breaks.</summary>
    /// <param name="fitted">The box grows with its text, from a least height; otherwise it keeps the layout's.</param>
    /// <param name="hideWhenMissing">Without the help text the box goes; otherwise it stays, empty.</param>
    public void ShowExplain(string helpKey, bool fitted, bool hideWhenMissing)
    {
        var has = Tables.Define.Has(helpKey);
        Parts.ExplainBox.Active = has || !hideWhenMissing;
        Parts.Explain.Text = has ? Localized(helpKey).Replace("|", "\n") : "";
        if (fitted && Parts.ExplainBox.Active)
            Parts.ExplainBox.Height(
                MathF.Max(
                    RedrawLayout.LeastExplainHeight,
                    Parts.Explain.MeasureHeight(RedrawLayout.ExplainWidth) + RedrawLayout.ExplainPadding
                )
            );
    }
}
