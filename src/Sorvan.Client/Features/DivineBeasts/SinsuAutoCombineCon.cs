namespace Sorvan.Client;

/// <summary>
/// The automatic fusion of divine beasts: every spare copy of the ranks picked, but of locked beasts, fused in
/// requests of at most ten. Each request's results are revealed, and the reveal's confirmation sends the next.
/// </summary>
public sealed class SinsuAutoCombineCon() : CompanionAutoCombine<ListItem_SinSuAutoCombine>(AutoCombineKind.SinSu)
{
    public int iSelectSinsuIndex => Picked;
    public Label Text_SinsuStat { get; private set; } = null!;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_SINSU", "SYSTEM.NOT_ENOUGH.COMBINE_SINSU");

    protected override CombineDetailType Rates => CombineDetailType.Sinsu;

    protected override GachaResultType Reveal => GachaResultType.Sinsu;

    protected override int JemulKind => (int)COMBINE_TYPE.SINSU;

    /// <summary>Festival beasts are left out.</summary>
    protected override IEnumerable<(int Id, int Rank, int Count)> Spares()
    {
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        return from id in Hub.dicSinSu_HoldData.Keys.Order()
            let beast = beasts.GetValueOrDefault(id)
            where beast is not null && beast.iSinSu_Class < AutoCombineBatches.Grades && id != Hub.InvisibleSkinIndex
            select (id, beast.iSinSu_Class, Hub.dicSinSu_HoldData[id].iSinSu_Cnt - 1);
    }

    public void SinsuDataInfo(ListItem_SinSuAutoCombine? row) => Pick(row?.Piece);

    protected override void DrawRow(ListItem_SinSuAutoCombine row, AutoCombinePiece? piece, bool picked) =>
        row.SetListItem(piece, picked);

    protected override Node Detail() => Kit.Well(Kit.Text(out var stat, Theme.Body).Also(_ => Text_SinsuStat = stat));

    protected override void ShowDetail(int id)
    {
        var beast = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id);
        Text_SinsuStat.Text = beast is null
            ? "-"
            : string.Join("\n", beast.List_SinSuEff.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)));
    }

    protected override void OpenCombineTab() => Windows.SinSuUIContainer?.SinSuCombineCon.CombineOpen();

    protected override void ShowWindowAgain() => Windows.SinSuUIContainer?.ShowAgain();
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
        if (piece is not null && Hub.dicSinSu_HoldData.ContainsKey(piece.Id) && piece.Count > 0)
        {
            SinSuIcon.SetActive(true);
            SinSuIcon.SetIcon(piece.Id, 0, 0);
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
