namespace Sorvan.Client;

public sealed partial class RedrawBonusUIContainer
{
    private readonly List<RedrawBonusRow> _rows = [];
    private Label _title = null!;
    private Label _count = null!;
    private Label _picked = null!;
    private Label _cost = null!;
    private Label _infoName = null!;
    private Label _info = null!;
    private Label _rule = null!;
    private Layout _list = null!;
    private Button _change = null!;

    public Label Text_SelectTitle => _title;
    public Label Text_SelectCount => _count;
    public Label Text_SelectList => _picked;
    public Label Text_RubyCost => _cost;
    public Label Text_ItemName => _infoName;
    public Label Text_Info => _info;
    public Button Button_Change => _change;

    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.REDRAW_BONUS.TITLE",
                    Close,
                    Kit.Text(out _title, Theme.Subheading).OneLine(),
                    Kit.Row(
                            Kit.Well(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out _list)).Grow()).Size(420, 420),
                            Kit.Well(
                                    Kit.Text(out _infoName, Theme.Strong).OneLine(),
                                    Kit.Text(out _info, Theme.Body),
                                    Kit.Text(out _rule, Theme.Quiet)
                                )
                                .Size(420, 420)
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Row(Kit.Text(out _count, Theme.Body).Grow(), Kit.Text(out _picked, Theme.Body).Grow()),
                    Kit.Row(
                        Kit.Cost("UI.REDRAW_BONUS.COST", out _cost, "Goods_01"),
                        Kit.Spacer(),
                        Kit.Button(out _change, "UI.REDRAW_BONUS.CHANGE", ClickRedraw, ButtonKind.Primary)
                    )
                )
                .Width(920)
        );
}

/// <summary>A candidate of the special redraw: a tap picks it while picks are left, and a picked one lets it go.</summary>
public sealed class RedrawBonusRow : View
{
    private RedrawBonusUIContainer _window = null!;
    private Label _name = null!;
    private Node _check = null!;

    public int Kind { get; private set; }
    public int Index { get; private set; }
    public bool IsPicked => _window.List_SelectIndex.Contains(Index);

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _name, Theme.Strong).OneLine().Grow(),
                Kit.Icon("Icon_Check", 32).Hidden().Ref(out _check)
            )
            .OnClick(Tapped);

    public void SetItem(RedrawBonusUIContainer window, int kind, int index)
    {
        EnsureBuilt();
        (_window, Kind, Index) = (window, kind, index);
        SetActive(index != 0 && RevealKinds.Find(kind, index) is not null);
        if (RevealKinds.Find(kind, index) is { } candidate)
        {
            _name.Text = candidate.Name;
            _name.Color = Tables.Items.GetItemColor(candidate.Grade);
        }
        Refresh();
    }

    public void Refresh() => _check.Active = IsPicked;

    private void Tapped()
    {
        if (IsPicked || _window.iMaxCount >= _window.List_SelectIndex.Count + 1)
            _window.SetSelectItem(Kind, Index);
    }
}
