/*
 * Builds the node trees for the level-attain tab and for its step rows; the other halves of both
 * classes fill them. The tab is layered: backdrop, then title, period and scrolling steps, then
 * the padlock and the registration cover. Each row holds its reward slots beside a button and a
 * progress label that share one place. The rows and slots are created once and reused, so the
 * filling code reaches them by index and hides those it doesn't need.
 */
namespace Sorvan.Client;

public sealed partial class LevelAttainCon
{
    /// <summary>The most steps that one tab may have.</summary>
    public const int StepRows = 10;

    public Label Text_Title { get; private set; } = null!;
    public Label Text_EventPeriod { get; private set; } = null!;
    public Image Image_EventBG { get; private set; } = null!;
    /// <summary>
    /// Filled by Build in display order, so the index of a row is the position of its step within
    /// the tab.
    /// </summary>
    public List<ListItem_Event_Level> ListItem_Event_Level_Step { get; } = [];
    public ScrollView ScrollRect_Progress { get; private set; } = null!;

    /// <summary>
    /// The padlock: SetLevelUp resets it for a locked tab, and LockOpen opens it once registration
    /// succeeds.
    /// </summary>
    private EventLockObject _EventLock = null!;

    /// <summary>The cover over a tab not yet registered, with the button that registers it.</summary>
    private Node _HideObject = null!;

    protected override Node Build()
    {
        // The query is lazy: a row is created and added to the list only when the scroll view
        // reads it. Reading it twice would add a second set of rows.
        var rows = Enumerable
            .Range(0, StepRows)
            .Select(_ => Kit.View(out ListItem_Event_Level row).Also(_ => ListItem_Event_Level_Step.Add(row)));
        return Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Place_Mountain"),
                Kit.Column(
                        Kit.Row(
                            Kit.Text(out var title, Theme.Heading).OneLine(),
                            Kit.Spacer(),
                            Kit.Text(out var period, Theme.Quiet).OneLine()
                        ),
                        Kit.Scroll(out var scroll, rows).Grow()
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch(),
                Kit.View(out _EventLock).Stretch(),
                Kit.Stack(
                        Kit.Card(
                                Kit.Text("UI.EVENT.LEVEL_ATTAIN.LOCKED", Theme.Strong).Centered(),
                                Kit.Button("UI.EVENT.LEVEL_ATTAIN.REGISTER", ClickRegistEvent, ButtonKind.Primary)
                            )
                            .Gap(2 * Theme.Unit)
                            .Width(640)
                            .At(Align.Center)
                    )
                    .Stretch()
                    .Hidden()
                    .Ref(out _HideObject)
            )
            .Also(_ =>
            {
                (Text_Title, Text_EventPeriod, Image_EventBG) = (title, period, background);
                // Properties can't be out arguments, so the locals are copied over after the tree
                // is built.
                ScrollRect_Progress = scroll;
            })
            .Stretch();
    }
}

public sealed partial class ListItem_Event_Level
{
    /// <summary>
    /// SetListItem indexes slots 0 to 3, so a smaller number would make it throw.
    /// </summary>
    public const int Slots = 4;

    public Label Text_Title { get; private set; } = null!;
    public Label Text_Progress { get; private set; } = null!;
    public Node Button_Type1_Reward { get; private set; } = null!;
    public List<RewardItemCon> RewardItemCon { get; } = [];
    /// <summary>
    /// Makes a new list on each read, with the same indexes as RewardItemCon.
    /// </summary>
    public IReadOnlyList<ItemIcon> ItemIcons => [.. RewardItemCon.Select(slot => slot.ItemIcon)];

    protected override Node Build()
    {
        var slots = Enumerable
            .Range(0, Slots)
            .Select(_ => Kit.View(out RewardItemCon slot).Also(_ => RewardItemCon.Add(slot)));
        // Button and progress text lie in one stack and are shown in turn: the button while the
        // reward can be claimed, the text otherwise.
        return Kit.ListRow(
                Kit.Text(out var title, Theme.Strong).OneLine().Width(360),
                Kit.Row(slots).Grow(),
                Kit.Stack(
                        Kit.Button("UI.EVENT.REWARD.TAKE", ClickReward, ButtonKind.Primary).Ref(out var button),
                        Kit.Text(out var progress, Theme.Strong).OneLine().Centered().Hidden()
                    )
                    .Width(240)
            )
            .Also(_ => (Text_Title, Text_Progress, Button_Type1_Reward) = (title, progress, button));
    }
}
