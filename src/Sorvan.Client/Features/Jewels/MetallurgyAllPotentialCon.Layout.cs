/*
 * Builds a modal window with two scrolling wells side by side: a column of item rows on the left
 * and a single body text on the right. Build creates these controls and stores them in
 * ListItem_AllPotential and Text_AllStat, so neither is usable before it has run. The title bar
 * and a click outside both lead to Close.
 */
namespace Sorvan.Client;

public sealed partial class MetallurgyAllPotentialCon
{
    /// <summary>
    /// Sized to Rows at construction, but an entry is null until Build writes its view there
    /// through the out argument.
    /// </summary>
    public ListItem_AllPotential[] ListItem_AllPotential { get; } = new ListItem_AllPotential[Rows];
    public Label Text_AllStat { get; private set; } = null!;

    /// <summary>
    /// The rows are created inactive, so a row stays hidden until it is switched on.
    /// </summary>
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    Kit.TitleBar("UI.METALLURGY.ALL_POTENTIAL.TITLE", Close),
                    Kit.Row(
                            Kit.Well(
                                    Kit.Scroll(
                                            Kit.Column(
                                                    Enumerable
                                                        .Range(0, Rows)
                                                        .Select(row =>
                                                            Kit.View(out ListItem_AllPotential[row], active: false)
                                                        )
                                                )
                                                .Gap(Theme.Unit)
                                        )
                                        .Grow()
                                )
                                .Grow(),
                            Kit.Well(
                                    Kit.Scroll(Kit.Text(out var stats, Theme.Body).Also(_ => Text_AllStat = stats))
                                        .Grow()
                                )
                                .Width(460)
                        )
                        .Gap(2 * Theme.Unit)
                        .Height(620)
                )
                .Width(1200),
            onOutside: Close
        );
}
