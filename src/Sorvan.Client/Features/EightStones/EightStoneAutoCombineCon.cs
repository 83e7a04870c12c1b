namespace Sorvan.Client;

/// <summary>
/// The automatic combine of eight stones: every held stone of the grades picked, but the locked ones, combined in
/// requests of at most ten combines. Each result is revealed, and the reveal's confirmation sends the next request.
/// </summary>
public sealed partial class EightStoneAutoCombineCon : View, IJemulHost, IAutoCombinePanel
{
    private const float StatLine = 30;
    private const float StatPadding = 58;
    private const float EmptyStatHeight = 88;

    private RecyclingList<ListItem_ESAutoCombine, AutoCombinePiece> _list = null!;
    private Node _statBox = null!;

    public AutoCombineBatches Batches { get; } = new(AutoCombineKind.EightStone);

    public int iSelectEightStoneIndex { get; private set; }
    public int iTotalJemulCount { get; private set; }
    public uint _ui32CheckJemul { get; private set; }
    public bool _bOnCombine { get; private set; }

    public JemulConfirm JemulConfirm { get; private set; } = null!;
    public AutoCombineRankInfo[] AutoCombineRankInfo { get; } = new AutoCombineRankInfo[AutoCombineBatches.Grades];
    public Label Text_JewelStat { get; private set; } = null!;
    public Label Text_CombineJewelAllInfo { get; private set; } = null!;
    public Label Text_CombineCost { get; private set; } = null!;
    public Button _Image_Confirm { get; private set; } = null!;

    public IReadOnlyList<ListItem_ESAutoCombine> Rows => _list.Rows;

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
                Localized("SYSTEM.NOT_ENOUGH.COMBINE_EIGHTSTONE"),
                ConfirmClose
            );
            _Image_Confirm.Interactable = false;
            return;
        }

        _Image_Confirm.Interactable = true;
        _list.Show(Batches.Pieces.Values);
        EightStoneDataInfo(null);
        JemulConfirm.SetJemulInit((int)COMBINE_TYPE.EIGHTSTONE);
        SetAutoCombineRankInfo();
        JemulConfirm.UpdateCombineJemulItem(Batches.Combines);
        _bOnCombine = false;
    }

    /// <summary>The held stones of the grades picked, in index order, less the locked and the excess.</summary>
    public void SetList()
    {
        var stones = Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;
        var held =
            from id in Hub.dicEightStone_HoldData.Keys.Order()
            let stone = stones.GetValueOrDefault(id)
            where stone is not null
            select (id, stone.iES_Grade, Hub.dicEightStone_HoldData[id].iESCnt);
        Batches.Build(held, Windows.AutoCombineConfirmManager.List_CombineRankInfo);
    }

    /// <summary>Shows a stone's stats; with none, a dash.</summary>
    public void EightStoneDataInfo(ListItem_ESAutoCombine? _ListItem)
    {
        var stone = _ListItem?.EightStoneData is { } piece
            ? Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.GetValueOrDefault(piece.Id)
            : null;
        if (stone is not null && stone.iES_Index != 0)
        {
            iSelectEightStoneIndex = stone.iES_Index;
            var dogam = Tables.Get<TextData_DogamInfo>();
            Text_JewelStat.Text = string.Concat(
                stone.dicES_Stats.Select(stat => dogam.GetDogamEffString(stat.Key, stat.Value) + "\n")
            );
            _statBox.Height =
                stone.dicES_Stats.Count == 0 ? EmptyStatHeight : StatLine * stone.dicES_Stats.Count + StatPadding;
        }
        else
        {
            iSelectEightStoneIndex = 0;
            Text_JewelStat.Text = "-";
            _statBox.Height = EmptyStatHeight;
        }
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
        iTotalJemulCount = Batches.Combines;
        Text_CombineJewelAllInfo.Text = Localized("UI.AUTO_COMBINE.COUNT.TOTAL").Replace("$!", $"{iTotalJemulCount}");
    }

    public void SetAutoCombineRankInfo()
    {
        var ticked = JemulConfirm.CheckedCount;
        var rates = Tables.Get<TextData_GachaRateInfo>();
        for (var rank = 0; rank < AutoCombineBatches.Grades; rank++)
            AutoCombineRankInfo[rank]
                .SetData(
                    rank,
                    Batches.CombinesOf(rank),
                    rates.GetCombineSuccessPercentage(CombineDetailType.EightStone, rank, ticked),
                    ticked > 0,
                    false
                );
    }

    public int GetCombineCost(int grade, int cnt) =>
        (int)AutoCombineBatches.Cost(AutoCombineKind.EightStone, grade, cnt);

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (!JemulConfirm.CanTick(iArr) || JemulConfirm.Held(iArr) is not { } item || item.qtx < Batches.Combines)
            return;
        JemulConfirm.Toggle(iArr);
        SetAutoCombineRankInfo();
    }

    /// <summary>Cuts the next request and sends it; the first one with offerings ticked asks first.</summary>
    public void ClickConfirm()
    {
        if (!Batches.NextBatch())
            return;

        _ui32CheckJemul = JemulConfirm.Mask(Batches.RequestCombines);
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
        if (Batches.Pieces.Count <= AutoCombineBatches.CombinesPerRequest)
            Windows.EightStoneUIContainer?.ClickTab(EightStoneUIContainer.CombineTabIndex);
        Windows.RandomResultUIContainer.ResultStart(
            (int)GachaResultType.EightStone,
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

    /// <summary>
    /// A refused later batch finds the panel closed and the combine tab as the last result left it, or as it was
    /// before the run: the tab is set up again from the stones now held.
    /// </summary>
    public void RunRefused()
    {
        if (!Node.Active)
            Windows.EightStoneUIContainer?.ClickTab(EightStoneUIContainer.CombineTabIndex);
    }

    public void Recive_RandomResult()
    {
        Windows.EightStoneUIContainer?.ShowAgain();
        ClickConfirm();
    }

    public void Close() => SetActive(false);

    public void ConfirmClose(bool bCheck) => Close();

    private void Send() =>
        Network.SendAutoCombine((int)AutoCombineKind.EightStone, (int)_ui32CheckJemul, Batches.Request);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.AUTO_COMBINE.TITLE_EIGHTSTONE", Close),
                    Kit.AutoCombineBody(
                            out _list,
                            (row, piece) => row.SetListItem(piece, piece.Id == iSelectEightStoneIndex),
                            row => row.SetListItem(null),
                            out _statBox,
                            out var stat,
                            AutoCombineRankInfo,
                            out var total
                        )
                        .Also(_ => (Text_JewelStat, Text_CombineJewelAllInfo) = (stat, total)),
                    Kit.View(out JemulConfirm jemul).Also(_ => JemulConfirm = jemul),
                    Kit.Actions(
                        Kit.Cost("UI.EIGHTSTONE.COST", out var cost, "Goods_00").Also(_ => Text_CombineCost = cost),
                        Kit.Button(out var confirm, "UI.BUTTON.AUTO_COMBINE", ClickConfirm, ButtonKind.Primary)
                            .Also(_ => _Image_Confirm = confirm)
                    )
                )
                .Width(1500),
            onOutside: Close
        );
}
