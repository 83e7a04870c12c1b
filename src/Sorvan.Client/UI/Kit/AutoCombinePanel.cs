namespace Sorvan.Client;

/// <summary>
/// The automatic combine of eight stones, divine beasts, transformation forms, jewels and mount powers: every piece of
/// the ranks picked that the kind lets go, but the locked ones, combined in requests of at most ten. The panel shows the
/// pieces, the one picked, a line for each rank and the count and price of the whole run; each request's results are
/// revealed, and the reveal's confirmation sends the next. Each kind gives its pieces, its rows, the detail of the piece
/// picked, its chances and sacrifices, if it has them, and where the run returns to.
/// </summary>
public abstract class AutoCombinePanel<TRow> : View, IJemulHost, IAutoCombinePanel
    where TRow : View, new()
{
    private RecyclingList<TRow, AutoCombinePiece> _list = null!;

    protected AutoCombinePanel(AutoCombineKind kind) => Batches = new(kind);

    public AutoCombineBatches Batches { get; }

    public IReadOnlyList<TRow> Rows => _list.Rows;

    /// <summary>The combines of the whole list, as the count line last gave them.</summary>
    public int TotalCombines { get; private set; }

    /// <summary>The piece whose detail shows, 0 for none.</summary>
    protected int Picked { get; private set; }

    public uint _ui32CheckJemul { get; private set; }
    public bool _bOnCombine { get; private set; }

    public JemulConfirm JemulConfirm { get; private set; } = null!;
    public AutoCombineRankInfo[] AutoCombineRankInfo { get; } = new AutoCombineRankInfo[AutoCombineBatches.Grades];
    public Label Text_CombineAllInfo { get; private set; } = null!;
    public Label Text_CombineCost { get; private set; } = null!;
    public Button _Image_Confirm { get; private set; } = null!;

    protected abstract (string Title, string Empty) Keys { get; }

    /// <summary>The price's label.</summary>
    protected virtual string CostKey => "UI.SINSU.COST";

    /// <summary>
    /// The table of the kind's chances and its sacrifices' kind in <see cref="JemulConfirm"/>. A kind without them
    /// always combines: every grade with a combine shows as certain, and a request never asks first.
    /// </summary>
    protected abstract (CombineDetailType Rates, int Jemul)? Chances { get; }

    protected abstract GachaResultType Reveal { get; }

    /// <summary>The spare copies held, id ascending: id, grade and copies above the one always kept.</summary>
    protected abstract IEnumerable<(int Id, int Rank, int Count)> Spares();

    protected abstract void DrawRow(TRow row, AutoCombinePiece? piece, bool picked);

    /// <summary>The detail column of the piece picked; the stats of none when it is 0.</summary>
    protected abstract Node Detail();

    protected abstract void ShowDetail(int id);

    /// <summary>The combine tab that the run returns to.</summary>
    protected abstract void OpenCombineTab();

    protected abstract void ShowWindowAgain();

    /// <summary>Whether the combine tab opens underneath the reveal, for a run of one request or more.</summary>
    protected virtual bool ReopensUnderReveal => false;

    /// <summary>Whether the last reveal of a run sets the combine tab up again; otherwise the run just stops.</summary>
    protected virtual bool ReturnsWhenDone => true;

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        SetList();
        if (Batches.Pieces.Count == 0)
        {
            Close();
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized(Keys.Empty), ConfirmClose);
            _Image_Confirm.Interactable = false;
            return;
        }
        _list.Show(Batches.Pieces.Values);
        Pick(0);
        if (Chances is not { } chances)
        {
            SetAutoCombineRankInfo();
            return;
        }
        JemulConfirm.SetJemulInit(chances.Jemul);
        SetAutoCombineRankInfo();
        JemulConfirm.UpdateCombineJemulItem(Batches.Combines);
        _bOnCombine = false;
    }

    /// <summary>The spare copies of the ranks picked, the last copy of each piece always kept.</summary>
    public void SetList() => Batches.Build(Spares(), Windows.AutoCombineConfirmManager.List_CombineRankInfo);

    protected void Pick(AutoCombinePiece? piece) => Pick(piece?.Id ?? 0);

    protected void Pick(int id)
    {
        Picked = id;
        ShowDetail(Picked);
        _list.SetData();
        SetRankInfo();
    }

    public void SetRankInfo()
    {
        var cost = Batches.TotalCost;
        Text_CombineCost.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        Text_CombineCost.Color = affordable ? Theme.Parchment : Theme.Danger;
        _Image_Confirm.Interactable = affordable && Batches.Pieces.Count > 0;
        TotalCombines = Batches.Combines;
        Text_CombineAllInfo.Text = Localized("UI.AUTO_COMBINE.COUNT.TOTAL").Replace("$!", $"{TotalCombines}");
    }

    public void SetAutoCombineRankInfo()
    {
        if (Chances is not { } chances)
        {
            for (var rank = 0; rank < AutoCombineBatches.Grades; rank++)
                AutoCombineRankInfo[rank].SetData(rank, Batches.CombinesOf(rank), -1, false, true);
            return;
        }
        var ticked = JemulConfirm.CheckedCount;
        var rates = Tables.Get<TextData_GachaRateInfo>();
        for (var rank = 0; rank < AutoCombineBatches.Grades; rank++)
            AutoCombineRankInfo[rank]
                .SetData(
                    rank,
                    Batches.CombinesOf(rank),
                    rates.GetCombineSuccessPercentage(chances.Rates, rank, ticked),
                    ticked > 0,
                    false
                );
    }

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (Chances is not null && JemulConfirm.TryToggle(iArr, Batches.Combines))
            SetAutoCombineRankInfo();
    }

    public void ClickConfirm()
    {
        if (!Batches.NextBatch())
            return;
        _ui32CheckJemul = Chances is null ? 0 : JemulConfirm.Mask(Batches.RequestCombines);
        JemulConfirm.SendOrAsk(_ui32CheckJemul, _bOnCombine, Send, Confirm_UseJemulCombine);
    }

    public void Confirm_UseJemulCombine(bool bConfirm)
    {
        if (!bConfirm)
        {
            Open();
            return;
        }
        _bOnCombine = true;
        Send();
    }

    /// <summary>The results of a request: the panel gives way to the reveal, whose confirmation sends the next one.</summary>
    public void RandomResultStart(stAutoCombineInfo[] results)
    {
        Close();
        if (ReopensUnderReveal)
            OpenCombineTab();
        Windows.RandomResultUIContainer.ResultStart(
            (int)Reveal,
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

    /// <summary>A refused request leaves the combine tab to be set up again from the pieces now held.</summary>
    public void RunRefused()
    {
        if (!Node.Active)
            OpenCombineTab();
    }

    public void Recive_RandomResult()
    {
        ShowWindowAgain();
        if (Batches.Remaining <= 0 && ReturnsWhenDone)
        {
            OpenCombineTab();
            return;
        }
        ClickConfirm();
    }

    public void Close() => SetActive(false);

    public void ConfirmClose(bool bCheck) => Close();

    private void Send() => Network.SendAutoCombine((int)Batches.Kind, (int)_ui32CheckJemul, Batches.Request);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Keys.Title, Close),
                    Kit.AutoCombineBody(
                            out _list,
                            (row, piece) => DrawRow(row, piece, piece.Id == Picked),
                            row => DrawRow(row, null, false),
                            Detail(),
                            AutoCombineRankInfo,
                            out var total
                        )
                        .Also(_ => Text_CombineAllInfo = total),
                    Kit.View(out JemulConfirm jemul, active: Chances is not null).Also(_ => JemulConfirm = jemul),
                    Kit.Actions(
                        Kit.Cost(CostKey, out var cost, "Goods_00").Also(_ => Text_CombineCost = cost),
                        Kit.Button(out var confirm, "UI.BUTTON.AUTO_COMBINE", ClickConfirm, ButtonKind.Primary)
                            .Also(_ => _Image_Confirm = confirm)
                    )
                )
                .Width(1500),
            onOutside: Close
        );
}
