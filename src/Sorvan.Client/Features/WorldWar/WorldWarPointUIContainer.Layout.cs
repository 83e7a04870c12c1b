/*
 * Builds the score board's modal window from two calls of Side, blue then red, and stores the
 * labels and lists they create where the class's other methods write scores, results and rankings.
 */
namespace Sorvan.Client;

public sealed partial class WorldWarPointUIContainer
{
    protected override Node Build()
    {
        Node.ClosesOnBack();
        // LeftList and RightList are properties, which C# does not accept as out arguments, so
        // Side fills two locals and Also copies them over. Without that step both lists would stay
        // null.
        return Kit.Modal(
            Kit.Window(
                    "UI.WORLD_WAR.SCORE_BOARD",
                    Close,
                    Kit.Row(
                            Side("UI.WORLD_WAR.BLUE", out Text_TeamBlueScore, out Text_EndBlue, out var left),
                            Side("UI.WORLD_WAR.RED", out Text_TeamReadScore, out Text_EndRed, out var right)
                        )
                        .Gap(3 * Theme.Unit)
                        .Grow()
                        .Also(_ => (LeftList, RightList) = (left, right))
                )
                .Size(1800, 940),
            onOutside: Close
        );
    }

    /// <summary>
    /// The end label starts hidden, and Open shows it once bWorldWarEnd is set.
    /// </summary>
    private static Node Side(string team, out Label score, out Label end, out WorldWarListContainer list) =>
        Kit.Column(
                Kit.Row(
                    Kit.Text(team, Theme.Heading).OneLine(),
                    Kit.Text(out end, Theme.Heading.In(Theme.Gold)).OneLine().Hidden(),
                    Kit.Spacer(),
                    Kit.Text(out score, Theme.Heading).OneLine()
                ),
                Kit.View(out list).Grow()
            )
            .Gap(Theme.Unit)
            .Grow();
}
