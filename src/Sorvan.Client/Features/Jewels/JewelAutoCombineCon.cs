namespace Sorvan.Client;

/// <summary>
/// The automatic combine of jewels: every held jewel of the grades picked, but the locked ones, trimmed to whole combines
/// and sent in requests of at most ten. Jewels always combine, so every grade with a combine shows as certain; each
/// request's results are revealed, and the reveal's confirmation sends the next.
/// </summary>
public sealed partial class JewelAutoCombineCon : View, IAutoCombinePanel
{
    private const float StatWidth = 420;
    private const float EmptyStatHeight = 88;
    private const float StatLine = 30;
    private const float StatPadding = 58;

    private RecyclingList<ListItem_JewelItem, AutoCombinePiece> _list = null!;
    private Node _statBox = null!;

    public AutoCombineBatches Batches { get; } = new(AutoCombineKind.Jewel);

    public int iSelectJewelIndex { get; private set; }

    public AutoCombineRankInfo[] AutoCombineRankInfo { get; } = new AutoCombineRankInfo[AutoCombineBatches.Grades];
    public Label Text_JewelStat { get; private set; } = null!;
    public Label Text_CombineJewelAllInfo { get; private set; } = null!;
    public Label Text_CombineCost { get; private set; } = null!;
    public Button _Image_Confirm { get; private set; } = null!;

    public IReadOnlyList<ListItem_JewelItem> Rows => _list.Rows;

    public void Open()
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        SetList();
        if (Batches.Pieces.Count == 0)
        {
            Close();
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOnly,
                Localized("SYSTEM.NOT_ENOUGH.COMBINE_JEWEL"),
                ConfirmClose
            );
            return;
        }
        _list.Show(Batches.Pieces.Values);
        JewelDataInfo(null);
    }

    /// <summary>The held jewels of the grades picked: by grade, then slot colour, then index; less the locked and the excess.</summary>
    public void SetList()
    {
        var held =
            from jewel in Hub.Dic_JewelInven.Values
            orderby jewel.JewelInfo.iRank descending, jewel.JewelInfo.iSlotType, jewel.JewelInfo.iIndex
            select (jewel.JewelInfo.iIndex, jewel.JewelInfo.iRank, jewel.iQtx);
        Batches.Build(held, Windows.AutoCombineConfirmManager.List_CombineRankInfo);
    }

    /// <summary>Shows a jewel's stats; with none, a dash.</summary>
    public void JewelDataInfo(ListItem_JewelItem? _ListItem)
    {
        var jewel = _ListItem is { Data.iQtx: > 0 } row ? row.Data.JewelInfo : null;
        if (jewel is not null && jewel.iIndex != 0)
        {
            iSelectJewelIndex = jewel.iIndex;
            Text_JewelStat.Text = JewelWords.StatLines(jewel);
            _statBox.Size = new(StatWidth, jewel.dic_Stat.Count * StatLine + StatPadding);
        }
        else
        {
            iSelectJewelIndex = 0;
            Text_JewelStat.Text = "-";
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
        Text_CombineJewelAllInfo.Text = Localized("UI.AUTO_COMBINE.COUNT.TOTAL")
            .Replace("$!", $"{Batches.Remaining / DEFINE.MIN_COMMON_COMBINE_COUNT}");
    }

    public long GetCombineCost(int grade, int cnt) => AutoCombineBatches.Cost(AutoCombineKind.Jewel, grade, cnt);

    /// <summary>Cuts the next request and sends it, never asking first.</summary>
    public void ClickConfirm()
    {
        if (!Batches.NextBatch())
            return;
        Network.SendAutoCombine((int)AutoCombineKind.Jewel, 0, Batches.Request);
    }

    /// <summary>The results of a request: the panel gives way to the reveal, whose confirmation sends the next one.</summary>
    public void RandomResultStart(stAutoCombineInfo[] results)
    {
        Close();
        if (Batches.Pieces.Count <= AutoCombineBatches.CombinesPerRequest)
            Node.FindAbove<MetallurgyCombineCon>()?.Open();
        Windows.RandomResultUIContainer.ResultStart(
            RevealKinds.Jewels,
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

    public void Recive_RandomResult() => ClickConfirm();

    public void Close() => SetActive(false);

    public void ConfirmClose(bool bCheck) => Close();

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.AUTO_COMBINE.TITLE_JEWEL", Close),
                    Kit.AutoCombineBody(
                            out _list,
                            ShowPiece,
                            row => row.SetListItem(null),
                            out _statBox,
                            out var stat,
                            AutoCombineRankInfo,
                            out var total
                        )
                        .Also(_ => (Text_JewelStat, Text_CombineJewelAllInfo) = (stat, total)),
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

    /// <summary>A working copy drawn as a held jewel of its count, framed while it is the one picked.</summary>
    private void ShowPiece(ListItem_JewelItem row, AutoCombinePiece piece)
    {
        row.JewelItemType = enum_JewelItemType.AutoCombine;
        if (
            TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo.GetValueOrDefault(piece.Id)
            is not { } jewel
        )
        {
            row.SetListItem(null);
            return;
        }
        var copy = JewelLiveData.Of(jewel);
        copy.iQtx = piece.Count;
        row.SetListItem(copy);
        row.Image_Lock.Active = false;
        row.Image_Select.Active = piece.Id == iSelectJewelIndex;
    }
}
