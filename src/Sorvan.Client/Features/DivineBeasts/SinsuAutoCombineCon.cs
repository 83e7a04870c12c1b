/*
 * Adapts the shared AutoCombinePanel to divine beasts, supplying the beasts that can be fused, the
 * detail area and the window to go back to. A tap on a cell climbs the node tree to the panel,
 * which hands the cell's piece to Pick. Detail creates the three labels and ShowDetail writes to
 * them, so Detail has to run first. Panel and cells both read the player's beasts from
 * Hub.dicSinSu_HoldData, while the fixed facts about a beast come from TextData_SinSuInfo.
 */
namespace Sorvan.Client;

/// <summary>
/// The automatic fusion of divine beasts: every spare copy of the ranks picked, but of locked beasts, fused in
/// requests of at most ten. Each request's results are revealed, and the reveal's confirmation sends the next.
/// </summary>
public sealed class SinsuAutoCombineCon() : AutoCombinePanel<ListItem_SinSuAutoCombine>(AutoCombineKind.SinSu)
{
    public Label Text_SinsuStat { get; private set; } = null!;
    public Label Text_SinSeongEff { get; private set; } = null!;
    public Label Text_SinEvolEff { get; private set; } = null!;

    /// <summary>The evolution column, shown only for a beast held evolved.</summary>
    public Node SinSuEvolEffCon { get; private set; } = null!;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_SINSU", "SYSTEM.NOT_ENOUGH.COMBINE_SINSU");

    protected override (CombineDetailType Rates, int Jemul)? Chances =>
        (CombineDetailType.Sinsu, (int)COMBINE_TYPE.SINSU);

    protected override GachaResultType Reveal => GachaResultType.Sinsu;

    /// <summary>Festival beasts are left out.</summary>
    protected override IEnumerable<(int Id, int Rank, int Count)> Spares()
    {
        var beasts = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo;
        // Goes through the held ids in ascending order, dropping ids without a table row and
        // classes at or above AutoCombineBatches.Grades. One copy is kept back from the count: 5
        // held gives 4, and 1 held gives 0. The query itself tests neither locks nor a count of 0,
        // so a beast held once is still returned.
        return from id in Hub.dicSinSu_HoldData.Keys.Order()
            let beast = beasts.GetValueOrDefault(id)
            where beast is not null && beast.iSinSu_Class < AutoCombineBatches.Grades && id != Hub.InvisibleSkinIndex
            select (id, beast.iSinSu_Class, Hub.dicSinSu_HoldData[id].iSinSu_Cnt - 1);
    }

    /// <summary>
    /// A null row and a row without a piece both reach Pick as null.
    /// </summary>
    public void SinsuDataInfo(ListItem_SinSuAutoCombine? row) => Pick(row?.Piece);

    protected override void DrawRow(ListItem_SinSuAutoCombine row, AutoCombinePiece? piece, bool picked) =>
        row.SetListItem(piece, picked);

    /// <summary>Three columns: blessing, evolution, divine powers.</summary>
    protected override Node Detail() =>
        Kit.Well(
            Kit.Row(
                    Kit.Column(
                        Kit.Text("UI.SINSU.EFF", Theme.Subheading).OneLine(),
                        Kit.Text(out var blessing, Theme.Body).Also(_ => Text_SinsuStat = blessing)
                    ),
                    Kit.Column(
                            Kit.Text("UI.SINSU.EVOL_EFF", Theme.Subheading).OneLine(),
                            Kit.Text(out var evolved, Theme.Body).Also(_ => Text_SinEvolEff = evolved)
                        )
                        .Ref(out var second)
                        .Also(_ => SinSuEvolEffCon = second),
                    Kit.Column(
                        Kit.Text("UI.SINSU.SINSUNG_EFF", Theme.Subheading).OneLine(),
                        Kit.Text(out var powers, Theme.Body).Also(_ => Text_SinSeongEff = powers)
                    )
                )
                .Gap(3 * Theme.Unit)
                .Aligned(Align.TopLeft)
        );

    /// <summary>
    /// The chosen beast's blessing, the evolution it has reached and its divine powers; with none chosen, a dash in
    /// each.
    /// </summary>
    protected override void ShowDetail(int id)
    {
        var beast = Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.GetValueOrDefault(id);
        if (beast is null)
        {
            (Text_SinsuStat.Text, Text_SinEvolEff.Text, Text_SinSeongEff.Text) = ("-", "-", "-");
            // The beast shown before may have hidden this column, so it is switched on again for
            // its dash to be seen.
            SinSuEvolEffCon.Active = true;
            return;
        }
        Text_SinsuStat.Text =
            beast.List_SinSuEff.Count == 0
                ? Localized("UI.SINSU.SINSUNG.EFF_EMPTY")
                : string.Join("\n", beast.List_SinSuEff.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)));
        // A beast can be in the table without being held. Then held is null, both patterns below
        // fail, the evolution column is hidden and the powers show a dash.
        var held = Hub.dicSinSu_HoldData.GetValueOrDefault(beast.iSinSu_Index);
        SinSuEvolEffCon.Active = held is { iSinSu_Level: >= 1 };
        // Below level 1 the label keeps its old text, unseen because the column is hidden. A level
        // with no entry in dic_EvolutionEff falls back to an empty list and so to empty text.
        if (held is { iSinSu_Level: >= 1 })
            Text_SinEvolEff.Text = string.Join(
                "\n",
                (beast.dic_EvolutionEff.GetValueOrDefault(held.iSinSu_Level) ?? []).Select(effect =>
                    EffectBoxes.Line(effect.iStat, effect.iVer)
                )
            );
        // Each power ends with its own line break, the last one included, unlike the joined lists
        // above.
        Text_SinSeongEff.Text = held is { dic_SinSungStat.Count: > 0 }
            ? string.Concat(held.dic_SinSungStat.Select(stat => EffectBoxes.Line(stat.Key, stat.Value) + "\n"))
            : "-";
    }

    protected override void OpenCombineTab() => Windows.SinSuUIContainer?.SinSuCombineCon.CombineOpen();

    protected override void ShowWindowAgain() => Windows.SinSuUIContainer?.ShowAgain();
}

/// <summary>A beast of the automatic fusion, with the copies it gives; picked, its blessing shows.</summary>
public sealed class ListItem_SinSuAutoCombine : AutoCombineCell
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    /// <summary>
    /// Makes the base's Shown readable from outside, which SinsuDataInfo needs to pick the cell's
    /// piece.
    /// </summary>
    public AutoCombinePiece? Piece => Shown;

    protected override View IconView => SinSuIcon;

    /// <summary>
    /// A property can't be an out argument, so the view comes out into a local and Also copies it
    /// to the property.
    /// </summary>
    protected override Node Icon() => Kit.View(out SinSuIcon icon).Stretch().Also(_ => SinSuIcon = icon);

    protected override bool Held(int id) => Hub.dicSinSu_HoldData.ContainsKey(id);

    /// <summary>
    /// Indexes the dictionary directly, so the id must be held, or the lookup throws. Held tests
    /// the same dictionary.
    /// </summary>
    protected override void ShowIcon(int id) => SinSuIcon.SetIcon(id, Hub.dicSinSu_HoldData[id].iSinSu_Level, 0);

    protected override void Tapped() => ClickSinsu();

    /// <summary>
    /// Climbing the tree spares the cell a reference to its panel. With no such panel above it, the
    /// tap does nothing.
    /// </summary>
    public void ClickSinsu() => Node.FindAbove<SinsuAutoCombineCon>()?.SinsuDataInfo(this);
}
