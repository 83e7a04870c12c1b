namespace Sorvan.Client;

/// <summary>
/// The automatic combine of jewels and of mount powers: every held stone of the grades picked, but the locked ones,
/// trimmed to whole combines and sent in requests of at most ten. These always combine, so every grade with a combine
/// shows as certain; each request's results are revealed, and the reveal's confirmation sends the next.
/// </summary>
public abstract class StoneAutoCombineCon<TStone, TIcon, TRow> : View, IAutoCombinePanel
    where TStone : class, IHeldStone, new()
    where TIcon : StoneIcon, new()
    where TRow : StoneRow<TStone, TIcon>, new()
{
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    private RecyclingList<TRow, AutoCombinePiece> _list = null!;
    private Node _statBox = null!;

    protected StoneAutoCombineCon(AutoCombineKind kind) => Batches = new(kind);

    public AutoCombineBatches Batches { get; }

    public int SelectIndex { get; private set; }

    public AutoCombineRankInfo[] AutoCombineRankInfo { get; } = new AutoCombineRankInfo[AutoCombineBatches.Grades];
    public Label Text_Stat { get; private set; } = null!;
    public Label Text_CombineAllInfo { get; private set; } = null!;
    public Label Text_CombineCost { get; private set; } = null!;
    public Button _Image_Confirm { get; private set; } = null!;

    public IReadOnlyList<TRow> Rows => _list.Rows;

    // What each kind of stone does its own way.
    protected abstract int RevealKind { get; }
    protected abstract string TitleKey { get; }
    protected abstract string NothingKey { get; }
    protected abstract OrderedDictionary<int, TStone> Hold { get; }

    /// <summary>The order that the list and the requests walk: grade, then the kind's own order, then index.</summary>
    protected abstract IEnumerable<TStone> Ordered(IEnumerable<TStone> stones);

    protected abstract TStone? Make(int index);

    /// <summary>The stone's stat lines and how many there are.</summary>
    protected abstract (string Stats, int Lines) StatsOf(TStone stone);

    protected abstract void SetRole(TRow row);

    /// <summary>The combine tab that hosts the panel, which opens again when the run is nearly done.</summary>
    protected abstract void ReopenHost();

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        SetList();
        if (Batches.Pieces.Count == 0)
        {
            Close();
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(NothingKey), ConfirmClose);
            return;
        }
        _list.Show(Batches.Pieces.Values);
        DataInfo(null);
    }

    /// <summary>The held stones of the grades picked, less the locked and the excess.</summary>
    public void SetList() =>
        Batches.Build(
            Ordered(Hold.Values).Select(stone => (stone.StoneIndex, stone.StoneRank, stone.iQtx)),
            Windows.AutoCombineConfirmManager.List_CombineRankInfo
        );

    /// <summary>Shows a stone's stats; with none, a dash.</summary>
    public void DataInfo(TRow? _ListItem)
    {
        if (_ListItem is { ShowsStone: true, Data.iQtx: > 0 } row)
        {
            SelectIndex = row.Data.StoneIndex;
            var (stats, lines) = StatsOf(row.Data);
            Text_Stat.Text = stats;
            _statBox.Size = new(StatWidth, lines * StatLine + StatPadding);
        }
        else
        {
            SelectIndex = 0;
            Text_Stat.Text = "-";
            _statBox.Size = new(StatWidth, EmptyStatHeight);
        }
        _list.SetData();
        SetRankInfo();
    }

    /// <summary>Each grade's combines, certain whenever there is one, and the coins of them all.</summary>
    public void SetRankInfo()
    {
        for (var rank = 0; rank < AutoCombineBatches.Grades; rank++)
            AutoCombineRankInfo[rank].SetData(rank, Batches.CombinesOf(rank), -1, false, true);
        var cost = Batches.TotalCost;
        Text_CombineCost.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        Text_CombineCost.Color = affordable ? Theme.Parchment : Theme.Danger;
        _Image_Confirm.Interactable = affordable && Batches.Pieces.Count > 0;
        Text_CombineAllInfo.Text = Localized("UI.AUTO_COMBINE.COUNT.TOTAL")
            .Replace("$!", $"{Batches.Remaining / DEFINE.MIN_COMMON_COMBINE_COUNT}");
    }

    public long GetCombineCost(int grade, int cnt) => AutoCombineBatches.Cost(Batches.Kind, grade, cnt);

    /// <summary>Cuts the next request and sends it, never asking first.</summary>
    public void ClickConfirm()
    {
        if (Batches.NextBatch())
            Network.SendAutoCombine((int)Batches.Kind, 0, Batches.Request);
    }

    /// <summary>The results of a request: the panel gives way to the reveal, whose confirmation sends the next one.</summary>
    public void RandomResultStart(stAutoCombineInfo[] results)
    {
        Close();
        if (Batches.Pieces.Count <= AutoCombineBatches.CombinesPerRequest)
            ReopenHost();
        Windows.RandomResultUIContainer.ResultStart(
            RevealKind,
            0,
            [.. results.Take(DEFINE.RECEIVE_AUTO_COMBINE_COUNT).Select(result => (int)result.i16Index)],
            0,
            Recive_RandomResult,
            Batches.Remaining,
            0,
            false,
            0,
            0,
            0,
            [.. Batches.MatterRanks]
        );
    }

    /// <summary>A refused later batch finds the panel closed: the combine tab is set up again from the stones now held.</summary>
    public void RunRefused()
    {
        if (!Node.Active)
            ReopenHost();
    }

    public void Recive_RandomResult() => ClickConfirm();

    public void Close() => SetActive(false);

    public void ConfirmClose(bool bCheck) => Close();

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(TitleKey, Close),
                    Kit.AutoCombineBody(
                            out _list,
                            ShowPiece,
                            row => row.SetListItem(null),
                            out _statBox,
                            out var stat,
                            AutoCombineRankInfo,
                            out var total
                        )
                        .Also(_ => (Text_Stat, Text_CombineAllInfo) = (stat, total)),
                    Kit.Actions(
                        Kit.Cost("UI.METALLURGY.COMBINE.COST", out var cost, "Goods_00")
                            .Also(_ => Text_CombineCost = cost),
                        Kit.Button(out var confirm, "UI.BUTTON.AUTO_COMBINE", ClickConfirm, ButtonKind.Primary)
                            .Also(_ => _Image_Confirm = confirm)
                    )
                )
                .Width(1500),
            onOutside: Close
        );

    /// <summary>A working copy drawn as a held stone of its count, framed while it is the one picked.</summary>
    private void ShowPiece(TRow row, AutoCombinePiece piece)
    {
        SetRole(row);
        if (Make(piece.Id) is not { } copy)
        {
            row.SetListItem(null);
            return;
        }
        copy.iQtx = piece.Count;
        row.SetListItem(copy);
        row.Image_Lock.Active = false;
        row.Image_Select.Active = piece.Id == SelectIndex;
    }
}
