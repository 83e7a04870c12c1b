/*
 * Builds the node tree of the season-pass window: a title bar, the tab bar, the reward panel
 * beside the quest panel, and a hidden dialog for explanations. Build stores the nodes in the
 * properties through which the rest of the class fills, shows and hides them. The tabs and both
 * panels start inactive; opening the window and choosing a tab turns them on.
 */
namespace Sorvan.Client;

public sealed partial class SeasonPassUIContainer
{
    private const float QuestPanelWidth = 640;

    public SeasonPassRewardCon SeasonPassRewardCon
    {
        // The backing field is null until Build assigns it, so EnsureBuilt has to come before the
        // read.
        get
        {
            EnsureBuilt();
            return field;
        }
        private set;
    } = null!;

    public SeasonPassQuestCon SeasonPassQuestCon
    {
        get
        {
            EnsureBuilt();
            return field;
        }
        private set;
    } = null!;

    /// <summary>
    /// Unlike the two panels, these do not build on demand: they are null until Build has run. Open
    /// reads TitleContainer only after SetSeasonPassTab has called EnsureBuilt.
    /// </summary>
    public Node SeasonPassExplainCon { get; private set; } = null!;
    public Node TitleContainer { get; private set; } = null!;
    public Label Text_SeasonPassExplain { get; private set; } = null!;

    /// <summary>The tab pool, one tab for each pass the server can send.</summary>
    public List<SeasonPassTab> arrSeasonPassTab { get; } = [];

    /// <summary>The tab bar.</summary>
    public Node SeasonPassTab { get; private set; } = null!;

    protected override Node Build()
    {
        var bar = Kit.Row().Gap(Theme.Unit);
        // SetSeasonPassTab reuses these tabs and shows no more passes than there are tabs. Each
        // run of this loop appends to the list, so a second Build would double the pool.
        for (var n = 0; n < DEFINE.MAX_SEASONPASS_COUNT; n++)
            bar.With(Kit.View(out SeasonPassTab tab, active: false).Also(_ => arrSeasonPassTab.Add(tab)));
        SeasonPassTab = bar;
        // The out variables are assigned while the arguments are evaluated, so each Also finds
        // them set.
        return Kit.FullScreen(
            Kit.TitleBar("UI.BUTTON.MENU.SEASONPASS", Close).Also(title => TitleContainer = title),
            bar,
            Kit.Row(
                    // The reward panel fills what holds it, so it is held by a place of the row's own.
                    Kit.Stack(Kit.View(out SeasonPassRewardCon reward, active: false)).Grow(),
                    Kit.View(out SeasonPassQuestCon quests, active: false).Width(QuestPanelWidth)
                )
                .Gap(2 * Theme.Unit)
                .Grow()
                .Also(_ => (SeasonPassRewardCon, SeasonPassQuestCon) = (reward, quests)),
            Kit.Dialog(
                    "UI.EVENT.SEASONPASS.EXPLAIN_TITLE",
                    SeasonPassExplainClose,
                    Kit.Scroll(Kit.Text(out var explain)).Height(480)
                )
                .Hidden()
                .ClosesOnBack(close: SeasonPassExplainClose)
                .Also(it => (SeasonPassExplainCon, Text_SeasonPassExplain) = (it, explain))
        );
    }
}
