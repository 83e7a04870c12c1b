/*
 * Builds the access-time tab and the cards of its strip. AccessTimeCon.Build creates a fixed set
 * of rows, which SetAccessTime in the other part of the class later shows, hides and fills, so
 * rows are reused and not created for each drawing. Each card's claim button calls its own
 * ClickReward, which passes the card on to the tab. The properties here stay null until Build has
 * run.
 */
namespace Sorvan.Client;

public sealed partial class AccessTimeCon
{
    /// <summary>As many steps as the server's list can hold.</summary>
    public const int StepRows = 12;

    public Image Image_EventBG { get; private set; } = null!;
    public Label Text_SumTimeExplain { get; private set; } = null!;
    public ScrollView ScrollRect_Progress { get; private set; } = null!;
    public Node ContentsTransform { get; private set; } = null!;
    /// <summary>
    /// The first row, used to measure a card's width; it exists only after Build has filled the
    /// list.
    /// </summary>
    public Node OriginItem => ListItem_AccessTime_Step[0].Node;
    public Node Image_GetAllReward { get; private set; } = null!;
    public List<ListItem_AccessTime_Step> ListItem_AccessTime_Step { get; } = [];

    protected override Node Build()
    {
        // The query is lazy: a row is created and added to the list only when the strip walks it.
        // Walking it twice would create a second set of rows and leave the list with both.
        var rows = Enumerable
            .Range(0, StepRows)
            .Select(_ => Kit.View(out ListItem_AccessTime_Step row).Also(_ => ListItem_AccessTime_Step.Add(row)));
        return Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Place_Fields"),
                Kit.Column(
                        Kit.Row(
                            Kit.Text("UI.ACCESSTIME.TITLE", Theme.Heading).OneLine(),
                            Kit.Spacer(),
                            Kit.Text(out var today, Theme.Strong).OneLine()
                        ),
                        Kit.Text("UI.ACCESSTIME.EXPLAIN", Theme.Quiet),
                        EventPanelLayout.Strip(out var strip, out var content, rows).Grow(),
                        Kit.Row(
                            Kit.Spacer(),
                            Kit.Button("UI.EVENT.REWARD.TAKE_ALL", ClickGetAllReward).Ref(out var takeAll)
                        )
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch()
            )
            .Also(_ =>
            {
                (Image_EventBG, Text_SumTimeExplain, ScrollRect_Progress) = (background, today, strip);
                (ContentsTransform, Image_GetAllReward) = (content, takeAll);
            })
            .Stretch();
    }
}

public sealed partial class ListItem_AccessTime_Step
{
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Label Text_Time { get; private set; } = null!;
    public Label Text_Complete { get; private set; } = null!;
    public Node Button_Type1_Reward { get; private set; } = null!;

    /// <summary>
    /// Like the tab's Build, this takes the controls in locals and copies them to the properties
    /// last.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out var time, Theme.Strong).OneLine().Centered(),
                Kit.Stack(Kit.Item(out var icon)).Grow(),
                EventPanelLayout.Claim(out var button, out var complete, ClickReward)
            )
            .Size(EventPanelLayout.CardWidth, EventPanelLayout.CardHeight)
            .Also(_ => (ItemIcon, Text_Time, Text_Complete, Button_Type1_Reward) = (icon, time, complete, button));
}
