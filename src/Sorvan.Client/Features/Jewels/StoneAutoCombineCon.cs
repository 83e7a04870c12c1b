namespace Sorvan.Client;

/// <summary>
/// The automatic combine of jewels and of mount powers: every held stone of the grades picked, but the locked ones,
/// trimmed to whole combines and sent in requests of at most ten. These always combine, with no sacrifices, so every
/// grade with a combine shows as certain; with one request's worth of stones or less the combine tab is set up again
/// under the reveal, and the last reveal ends the run where it stands.
/// </summary>
public abstract class StoneAutoCombineCon<TStone, TIcon, TRow> : AutoCombinePanel<TRow>
    where TStone : class, IHeldStone, new()
    where TIcon : StoneIcon, new()
    where TRow : StoneRow<TStone, TIcon>, new()
{
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    private Node _statBox = null!;

    protected StoneAutoCombineCon(AutoCombineKind kind)
        : base(kind) { }

    public int SelectIndex => Picked;

    public Label Text_Stat { get; private set; } = null!;

    // What each kind of stone does its own way.
    protected abstract OrderedDictionary<int, TStone> Hold { get; }

    /// <summary>The order that the list and the requests walk: grade, then the kind's own order, then index.</summary>
    protected abstract IEnumerable<TStone> Ordered(IEnumerable<TStone> stones);

    protected abstract TStone? Make(int index);

    /// <summary>The stone's stat lines and how many there are.</summary>
    protected abstract (string Stats, int Lines) StatsOf(TStone stone);

    protected abstract void SetRole(TRow row);

    /// <summary>The combine tab that hosts the panel, which opens again when the run is nearly done.</summary>
    protected abstract void ReopenHost();

    protected override (CombineDetailType Rates, int Jemul)? Chances => null;

    protected override string CostKey => "UI.METALLURGY.COMBINE.COST";

    protected override bool ReopensUnderReveal => Batches.Pieces.Count <= AutoCombineBatches.CombinesPerRequest;

    protected override bool ReturnsWhenDone => false;

    /// <summary>Every held stone, in the kind's order: none is kept back.</summary>
    protected override IEnumerable<(int Id, int Rank, int Count)> Spares() =>
        Ordered(Hold.Values).Select(stone => (stone.StoneIndex, stone.StoneRank, stone.iQtx));

    /// <summary>Shows a stone's stats; with none, a dash.</summary>
    public void DataInfo(TRow? _ListItem) =>
        Pick(_ListItem is { ShowsStone: true, Data.iQtx: > 0 } row ? row.Data.StoneIndex : 0);

    public long GetCombineCost(int grade, int cnt) => AutoCombineBatches.Cost(Batches.Kind, grade, cnt);

    /// <summary>A working copy drawn as a held stone of its count, framed while it is the one picked.</summary>
    protected override void DrawRow(TRow row, AutoCombinePiece? piece, bool picked)
    {
        if (piece is null)
        {
            row.SetListItem(null);
            return;
        }
        SetRole(row);
        if (Make(piece.Id) is not { } copy)
        {
            row.SetListItem(null);
            return;
        }
        copy.iQtx = piece.Count;
        row.SetListItem(copy);
        row.Image_Lock.Active = false;
        row.Image_Select.Active = picked;
    }

    protected override Node Detail() =>
        Kit.Well(Kit.Text(out var stat, Theme.Body).Also(_ => Text_Stat = stat)).Ref(out _statBox);

    protected override void ShowDetail(int id)
    {
        if (id != 0 && Make(id) is { } stone)
        {
            var (stats, lines) = StatsOf(stone);
            Text_Stat.Text = stats;
            _statBox.Size = new(StatWidth, lines * StatLine + StatPadding);
            return;
        }
        Text_Stat.Text = "-";
        _statBox.Size = new(StatWidth, EmptyStatHeight);
    }

    protected override void OpenCombineTab() => ReopenHost();

    /// <summary>The combine tab stays where it is under the reveal.</summary>
    protected override void ShowWindowAgain() { }
}
