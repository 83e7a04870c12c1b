/*
 * Lists the alliance level table, one row for each key, under a header with matching columns. Open
 * gathers the keys on first use and hands them to the list, which calls back with a row and a key
 * to draw. The row then reads its values from the table and compares its level with the one in the
 * hub's alliance info. Nothing is asked of the server.
 */
namespace Sorvan.Client;

/// <summary>Every alliance level: the guilds it allows, the points it brings and its upkeep; the own level marked.</summary>
public sealed class FederationBenefitCon : View
{
    private RecyclingList<ListItem_FederationBenefit, int> _List = null!;

    /// <summary>
    /// Keys of the level table, in the order the table yields them; no sorting happens here. They
    /// are the entries that the list draws.
    /// </summary>
    public List<int> _List_TextDataIndex { get; } = [];

    public void Open()
    {
        SetActive(true);
        Init();
        // Comes after Init, which makes sure the keys are there on the first opening.
        _List.Show(_List_TextDataIndex);
    }

    public void Close() => SetActive(false);

    public void Init()
    {
        // Filled only while empty, so opening again neither doubles the levels nor reads the keys
        // anew.
        if (_List_TextDataIndex.Count == 0)
            _List_TextDataIndex.AddRange(
                Tables.Get<TextData_FederationLevelInfo>().m_dicTextData_FederationLevelInfo.Keys
            );
    }

    /// <summary>
    /// The row callback indexes the table directly, which would throw on an unknown level; it
    /// relies on the keys having come from that same table.
    /// </summary>
    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.LEVEL_BENEFIT",
                    Close,
                    Kit.Row(
                        Kit.Text("UI.FEDERATION.BENEFIT.LEVEL", Theme.Quiet).OneLine().Width(160),
                        Kit.Text("UI.FEDERATION.BENEFIT.GUILDS", Theme.Quiet).OneLine().Width(200),
                        Kit.Text("UI.FEDERATION.BENEFIT.POINTS", Theme.Quiet).OneLine().Width(200),
                        Kit.Text("UI.FEDERATION.BENEFIT.UPKEEP", Theme.Quiet).OneLine().Grow()
                    ),
                    Kit.Well(
                            Kit.List(
                                    out _List,
                                    (row, level) =>
                                        row.SetData(
                                            Tables
                                                .Get<TextData_FederationLevelInfo>()
                                                .m_dicTextData_FederationLevelInfo[level]
                                        )
                                )
                                .Grow()
                        )
                        .Grow()
                )
                .Size(900, 640),
            Close
        );
    }
}

/// <summary>One alliance level.</summary>
public sealed class ListItem_FederationBenefit : View
{
    private Label _Text_Level = null!;
    private Label _Text_MunpaCount = null!;
    private Label _Text_FederationEffectPoint = null!;
    private Label _Text_Cost = null!;
    private Node _Selected = null!;

    public int _iLevel { get; private set; }

    public void SetData(_TextData_FederationLevelInfo level)
    {
        _iLevel = level.iIndex;
        _Text_Level.Text = $"{level.iIndex}";
        _Text_MunpaCount.Text = $"{level.iMunpaCount}";
        _Text_FederationEffectPoint.Text = $"{level.iFederationPoint}";
        _Text_Cost.Text = level.iFederationMaintenaceCost.Grouped();
        // Runs on each draw with true or false, so a row reused for another level also loses the
        // marker. With an own level of 3, only the row whose index is 3 wears it.
        CurrentSelectItem(level.iIndex == Hub._federationInfo.iLevel);
    }

    /// <summary>The own level wears the marker.</summary>
    public void CurrentSelectItem(bool selected) => _Selected.Active = selected;

    /// <summary>
    /// The widths 160, 200 and 200 repeat those of the header in the popup; change them together or
    /// the columns no longer line up.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Level, Theme.Strong).OneLine().Width(160),
                Kit.Text(out _Text_MunpaCount).OneLine().Width(200),
                Kit.Text(out _Text_FederationEffectPoint).OneLine().Width(200),
                Kit.Text(out _Text_Cost).OneLine().Grow(),
                Kit.Selection(out _Selected)
            )
            .Height(64);
}
