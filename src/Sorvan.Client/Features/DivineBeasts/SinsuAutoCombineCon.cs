namespace Sorvan.Client;

/// <summary>
/// The automatic fusion of divine beasts: every spare copy of the ranks picked, but of locked beasts, fused in
/// requests of at most ten. Each request's results are revealed, and the reveal's confirmation sends the next.
/// </summary>
public sealed class SinsuAutoCombineCon : View, IJemulHost, IAutoCombinePanel
{
    private RecyclingList<ListItem_SinSuAutoCombine, AutoCombinePiece> _list = null!;
    private Node _statBox = null!;

    public AutoCombineBatches Batches { get; } = new(AutoCombineKind.SinSu);

    public int iSelectSinsuIndex { get; private set; }
    public uint _ui32CheckJemul { get; private set; }
    public bool _bOnCombine { get; private set; }

    public JemulConfirm JemulConfirm { get; private set; } = null!;
    public AutoCombineRankInfo[] AutoCombineRankInfo { get; } = new AutoCombineRankInfo[AutoCombineBatches.Grades];
    public Label Text_SinsuStat { get; private set; } = null!;
    public Label Text_SinSeongEff { get; private set; } = null!;
    public Label Text_SinEvolEff { get; private set; } = null!;

    /// <summary>The evolution column, shown only for a beast held evolved.</summary>
    public Node SinSuEvolEffCon { get; private set; } = null!;
    public Label Text_CombineAllInfo { get; private set; } = null!;
    public Label Text_CombineCost { get; private set; } = null!;
    public Button _Image_Confirm { get; private set; } = null!;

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
                Localized("SYSTEM.NOT_ENOUGH.COMBINE_SINSU"),
                _ => Close()
            );
            return;
        }
        _list.Show(Batches.Pieces.Values);
        SinsuDataInfo(null);
        JemulConfirm.SetJemulInit((int)COMBINE_TYPE.SINSU);
        SetAutoCombineRankInfo();
        JemulConfirm.UpdateCombineJemulItem(Batches.Combines);
        _bOnCombine = false;
    }

    /// <summary>The spare copies of the ranks picked, the last copy of each beast always kept, festival beasts left out.</summary>
    public void SetList()
    {
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        var held =
            from id in Hub.dicSinSu_HoldData.Keys.Order()
            let beast = beasts.GetValueOrDefault(id)
            where beast is not null && beast.iSinSu_Class < AutoCombineBatches.Grades && id != Hub.InvisibleSkinIndex
            select (id, beast.iSinSu_Class, Hub.dicSinSu_HoldData[id].iSinSu_Cnt - 1);
        Batches.Build(held, Windows.AutoCombineConfirmManager.List_CombineRankInfo);
    }

    /// <summary>
    /// The chosen beast's blessing, the evolution it has reached and its divine powers; with none chosen, a dash in
    /// each.
    /// </summary>
    public void SinsuDataInfo(ListItem_SinSuAutoCombine? row)
    {
        var beast = row?.Piece is { } piece
            ? Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(piece.Id)
            : null;
        iSelectSinsuIndex = beast?.iSinSu_Index ?? 0;
        if (beast is null)
        {
            (Text_SinsuStat.Text, Text_SinEvolEff.Text, Text_SinSeongEff.Text) = ("-", "-", "-");
            SinSuEvolEffCon.Active = true;
        }
        else
        {
            Text_SinsuStat.Text =
                beast.List_SinSuEff.Count == 0
                    ? Localized("UI.SINSU.SINSUNG.EFF_EMPTY")
                    : string.Join("\n", beast.List_SinSuEff.Select(effect => StatLine(effect.iStat, effect.iVer)));
            var held = Hub.dicSinSu_HoldData.GetValueOrDefault(beast.iSinSu_Index);
            SinSuEvolEffCon.Active = held is { iSinSu_Level: >= 1 };
            if (held is { iSinSu_Level: >= 1 })
                Text_SinEvolEff.Text = string.Join(
                    "\n",
                    (beast.dic_EvolutionEff.GetValueOrDefault(held.iSinSu_Level) ?? []).Select(effect =>
                        StatLine(effect.iStat, effect.iVer)
                    )
                );
            Text_SinSeongEff.Text = held is { dic_SinSungStat.Count: > 0 }
                ? string.Concat(held.dic_SinSungStat.Select(stat => StatLine(stat.Key, stat.Value) + "\n"))
                : "-";
        }
        _list.SetData();
        SetRankInfo();
    }

    private static string StatLine(int stat, int value) =>
        $"{Tables.Items.GetStatName(stat, -1, -1).TrimEnd()} +{value}{(RedrawBonusUIContainer.IsPercentStat(stat) ? "%" : "")}";

    public void SetRankInfo()
    {
        var cost = Batches.TotalCost;
        Text_CombineCost.Text = cost.Grouped();
        var affordable = Hub.money >= cost;
        Text_CombineCost.Color = affordable ? Theme.Parchment : Theme.Danger;
        _Image_Confirm.Interactable = affordable && Batches.Pieces.Count > 0;
        Text_CombineAllInfo.Text = Localized("UI.AUTO_COMBINE.COUNT.TOTAL").Replace("$!", $"{Batches.Combines}");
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
                    rates.GetCombineSuccessPercentage(CombineDetailType.Sinsu, rank, ticked),
                    ticked > 0,
                    false
                );
    }

    public void ClickJemulItemCheckBox(int iArr)
    {
        if (!JemulConfirm.CanTick(iArr) || JemulConfirm.Held(iArr) is not { } item || item.qtx < Batches.Combines)
            return;
        JemulConfirm.Toggle(iArr);
        SetAutoCombineRankInfo();
    }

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
        Windows.RandomResultUIContainer.ResultStart(
            (int)GachaResultType.Sinsu,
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

    /// <summary>A refused request leaves the fusion tab to be set up again from the beasts now held.</summary>
    public void RunRefused()
    {
        if (!Node.Active)
            Windows.SinSuUIContainer?.SinSuCombineCon.CombineOpen();
    }

    public void Recive_RandomResult()
    {
        Windows.SinSuUIContainer?.ShowAgain();
        if (Batches.Remaining <= 0)
        {
            Windows.SinSuUIContainer?.SinSuCombineCon.CombineOpen();
            return;
        }
        ClickConfirm();
    }

    public void Close() => SetActive(false);

    /// <summary>The detail box of the kit's body holds three columns: blessing, evolution, divine powers.</summary>
    private void DetailColumns(Label blessing)
    {
        var columns = Kit.Row(
                Kit.Column(Kit.Text("UI.SINSU.EFF", Theme.Subheading).OneLine()).Ref(out var first),
                Kit.Column(
                        Kit.Text("UI.SINSU.EVOL_EFF", Theme.Subheading).OneLine(),
                        Kit.Text(out var evolved, Theme.Body)
                    )
                    .Ref(out var second),
                Kit.Column(
                    Kit.Text("UI.SINSU.SINSUNG_EFF", Theme.Subheading).OneLine(),
                    Kit.Text(out var powers, Theme.Body)
                )
            )
            .Gap(3 * Theme.Unit)
            .Aligned(Align.TopLeft);
        columns.SetParent(_statBox);
        blessing.Node.SetParent(first);
        (Text_SinEvolEff, Text_SinSeongEff, SinSuEvolEffCon) = (evolved, powers, second);
    }

    private void Send() => Network.SendAutoCombine((int)AutoCombineKind.SinSu, (int)_ui32CheckJemul, Batches.Request);

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.AUTO_COMBINE.TITLE_SINSU", Close),
                    Kit.AutoCombineBody(
                            out _list,
                            (row, piece) => row.SetListItem(piece, piece.Id == iSelectSinsuIndex),
                            row => row.SetListItem(null),
                            out _statBox,
                            out var stat,
                            AutoCombineRankInfo,
                            out var total
                        )
                        .Also(_ => (Text_SinsuStat, Text_CombineAllInfo) = (stat, total))
                        .Also(_ => DetailColumns(stat)),
                    Kit.View(out JemulConfirm jemul).Also(_ => JemulConfirm = jemul),
                    Kit.Actions(
                        Kit.Cost("UI.SINSU.COST", out var cost, "Goods_00").Also(_ => Text_CombineCost = cost),
                        Kit.Button(out var confirm, "UI.BUTTON.AUTO_COMBINE", ClickConfirm, ButtonKind.Primary)
                            .Also(_ => _Image_Confirm = confirm)
                    )
                )
                .Width(1500),
            onOutside: Close
        );
}

/// <summary>A beast of the automatic fusion, with the copies it gives; picked, its blessing shows.</summary>
public sealed class ListItem_SinSuAutoCombine : View
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Selected { get; private set; } = null!;
    public AutoCombinePiece? Piece { get; private set; }

    public void SetListItem(AutoCombinePiece? piece, bool picked = false)
    {
        EnsureBuilt();
        SetActive(true);
        Selected.Active = picked && piece is not null;
        Piece = piece;
        if (piece is not null && Hub.dicSinSu_HoldData.GetValueOrDefault(piece.Id) is { } held && piece.Count > 0)
        {
            SinSuIcon.SetActive(true);
            SinSuIcon.SetIcon(piece.Id, held.iSinSu_Level, 0);
            Text_Cnt.Text = piece.Count.Grouped();
        }
        else
        {
            SinSuIcon.SetActive(false);
            Text_Cnt.Text = "";
        }
    }

    public void ClickSinsu() => Node.FindAbove<SinsuAutoCombineCon>()?.SinsuDataInfo(this);

    protected override Node Build() =>
        Kit.Button(
                ClickSinsu,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch(),
                        Kit.View(out SinSuIcon icon).Stretch().Also(_ => SinSuIcon = icon),
                        Kit.Text(out var count, Theme.SmallOverlay)
                            .OneLine()
                            .At(Align.BottomRight, -8, -4)
                            .Also(_ => Text_Cnt = count),
                        Kit.Selection(out var selected).Also(_ => Selected = selected)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
