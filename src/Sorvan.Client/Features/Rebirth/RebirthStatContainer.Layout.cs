/*
 * Lays out the rebirth page: the free-point label, a scrolling well with one row per stat kind,
 * and the reset, cancel and confirm buttons. Build also hands these controls to the properties
 * that UpdateRebirthPoint writes to, which is why Restart calls EnsureBuilt before it refreshes
 * anything.
 */
namespace Sorvan.Client;

public sealed partial class RebirthStatContainer
{
    /// <summary>
    /// Room for four rows plus one unit of spacing for each; further rows are reached by scrolling.
    /// </summary>
    private const float ListHeight = 4 * ListItem_RebirthStat.RowHeight + 4 * Theme.Unit;

    public Label Text_StatPoint { get; private set; } = null!;
    public List<ListItem_RebirthStat> _ItemStats { get; } = [];
    public Button _Button_Init { get; private set; } = null!;
    public Button _Button_Cancel { get; private set; } = null!;
    public Button _Button_Confirm { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out var points, Theme.Strong).OneLine(),
                Kit.Well(
                        Kit.Scroll(
                                Kit.Column(Enumerable.Range(1, KindCount - 1).Select(_ => StatRow())).Gap(Theme.Unit)
                            )
                            .Grow()
                    )
                    .Height(ListHeight),
                Kit.Row(
                    Kit.Button("UI.TEXT.REBIRTH_STAT.INIT", ClickInit, ButtonKind.Danger)
                        .Named("RebirthReset")
                        .Ref(out Button reset)
                        .Grow(),
                    Kit.Button("UI.CONFIRM.CANCEL", ClickCancel).Named("RebirthCancel").Ref(out Button cancel).Grow(),
                    Kit.Button("UI.TEXT.REBIRTH_STAT.CONFIRM", ClickConfirm, ButtonKind.Primary)
                        .Named("RebirthConfirm")
                        .Ref(out Button confirm)
                        .Grow()
                )
            )
            .Gap(Theme.Unit)
            .Also(_ =>
            {
                // A property cannot be an out argument, so the controls are caught in locals and
                // copied over here.
                Text_StatPoint = points;
                (_Button_Init, _Button_Cancel, _Button_Confirm) = (reset, cancel, confirm);
            });

    /// <summary>
    /// Rows are added in the order they are made, so kind 1 sits at index 0; UpdateRebirthPoint
    /// relies on that offset.
    /// </summary>
    private Node StatRow() => Kit.View(out ListItem_RebirthStat row).Also(_ => _ItemStats.Add(row));
}
