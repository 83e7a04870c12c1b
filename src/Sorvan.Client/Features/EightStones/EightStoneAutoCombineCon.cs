namespace Sorvan.Client;

/// <summary>
/// The automatic combine of eight stones: every held stone of the grades picked, but the locked ones, combined in
/// requests of at most ten combines. Each result is revealed, and the reveal's confirmation sends the next request;
/// with one request's worth of stones or less, the combine tab is set up again under the reveal, and the last reveal
/// ends the run where it stands.
/// </summary>
public sealed class EightStoneAutoCombineCon() : AutoCombinePanel<ListItem_ESAutoCombine>(AutoCombineKind.EightStone)
{
    private const float StatLine = 30;
    private const float StatPadding = 58;
    private const float EmptyStatHeight = 88;

    private Node _statBox = null!;

    public int iSelectEightStoneIndex => Picked;
    public int iTotalJemulCount => TotalCombines;
    public Label Text_JewelStat { get; private set; } = null!;
    public Label Text_CombineJewelAllInfo => Text_CombineAllInfo;

    private static TableMap<int, _TextData_EightStoneInfo> Stones =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo;

    protected override (string Title, string Empty) Keys =>
        ("UI.AUTO_COMBINE.TITLE_EIGHTSTONE", "SYSTEM.NOT_ENOUGH.COMBINE_EIGHTSTONE");

    protected override string CostKey => "UI.EIGHTSTONE.COST";

    protected override (CombineDetailType Rates, int Jemul)? Chances =>
        (CombineDetailType.EightStone, (int)COMBINE_TYPE.EIGHTSTONE);

    protected override GachaResultType Reveal => GachaResultType.EightStone;

    protected override bool ReopensUnderReveal => Batches.Pieces.Count <= AutoCombineBatches.CombinesPerRequest;

    protected override bool ReturnsWhenDone => false;

    /// <summary>Every held stone of the table, in index order: none is kept back.</summary>
    protected override IEnumerable<(int Id, int Rank, int Count)> Spares() =>
        from id in Hub.dicEightStone_HoldData.Keys.Order()
        let stone = Stones.GetValueOrDefault(id)
        where stone is not null
        select (id, stone.iES_Grade, Hub.dicEightStone_HoldData[id].iESCnt);

    /// <summary>Shows a stone's stats; with none, a dash.</summary>
    public void EightStoneDataInfo(ListItem_ESAutoCombine? _ListItem) => Pick(_ListItem?.EightStoneData);

    protected override void DrawRow(ListItem_ESAutoCombine row, AutoCombinePiece? piece, bool picked) =>
        row.SetListItem(piece, picked);

    protected override Node Detail() =>
        Kit.Well(Kit.Text(out var stat, Theme.Body).Also(_ => Text_JewelStat = stat)).Ref(out _statBox);

    protected override void ShowDetail(int id)
    {
        if (Stones.GetValueOrDefault(id) is not { iES_Index: not 0 } stone)
        {
            Text_JewelStat.Text = "-";
            _statBox.Height = EmptyStatHeight;
            return;
        }
        var dogam = Tables.Get<TextData_DogamInfo>();
        Text_JewelStat.Text = string.Concat(
            stone.dicES_Stats.Select(stat => dogam.GetDogamEffString(stat.Key, stat.Value) + "\n")
        );
        _statBox.Height =
            stone.dicES_Stats.Count == 0 ? EmptyStatHeight : StatLine * stone.dicES_Stats.Count + StatPadding;
    }

    public int GetCombineCost(int grade, int cnt) =>
        (int)AutoCombineBatches.Cost(AutoCombineKind.EightStone, grade, cnt);

    protected override void OpenCombineTab() =>
        Windows.EightStoneUIContainer?.ClickTab(EightStoneUIContainer.CombineTabIndex);

    protected override void ShowWindowAgain() => Windows.EightStoneUIContainer?.ShowAgain();
}
