/*
 * Builds the nodes of the new member's attendance panel and of a single day's card. The panel's
 * strip starts empty, and the other half of the class adds the cards under _Content. Both Build
 * methods hand the nodes they make to properties, which that half then fills.
 */
namespace Sorvan.Client;

public sealed partial class NewMemberAttendCon
{
    /// <summary>
    /// Null until Build has run, so code that uses it must call EnsureBuilt first.
    /// </summary>
    public Image Image_EventBG { get; private set; } = null!;
    public ScrollView ScrollRect_Progress { get; private set; } = null!;
    /// <summary>
    /// Index 0 holds day 1. Rows are added when the panel is set up and kept for later openings.
    /// </summary>
    public List<ListItem_NewMemberDay> ListItem_NewMemberDay { get; } = [];

    /// <summary>The row of the strip, whose layout gives the spacing and the end's padding.</summary>
    private Node _Content = null!;

    /// <summary>The size of one day's card.</summary>
    private Vector2 _OriginRect => new(EventPanelLayout.CardWidth, EventPanelLayout.CardHeight);

    protected override Node Build() =>
        Kit.Layer(
                EventPanelLayout.Backdrop(out var background, "Place_Village"),
                Kit.Column(
                        Kit.Text("UI.EVENT.NEW_MEMBER.TITLE", Theme.Heading).OneLine(),
                        Kit.Text("UI.EVENT.NEW_MEMBER.EXPLAIN", Theme.Quiet),
                        EventPanelLayout.Strip(out var strip, out _Content).Grow()
                    )
                    .Pad(3 * Theme.Unit, 3 * Theme.Unit)
                    .Gap(2 * Theme.Unit)
                    .Stretch()
            )
            .Also(_ => (Image_EventBG, ScrollRect_Progress) = (background, strip))
            .Stretch();
}

public sealed partial class ListItem_NewMemberDay
{
    public Label Text_Day { get; private set; } = null!;
    public ItemIcon ItemIcon { get; private set; } = null!;
    public Node Button_Type1_Reward { get; private set; } = null!;
    public Label Text_Complete { get; private set; } = null!;

    /// <summary>
    /// The card has the same size as _OriginRect, which the scrolling uses as its step. If the two
    /// differed, the strip would stop at the wrong place.
    /// </summary>
    protected override Node Build() =>
        Kit.Card(
                Kit.Text(out var day, Theme.Strong).OneLine().Centered(),
                Kit.Stack(Kit.Item(out var icon)).Grow(),
                EventPanelLayout.Claim(out var button, out var complete, ClickReward)
            )
            .Size(EventPanelLayout.CardWidth, EventPanelLayout.CardHeight)
            .Also(_ => (Text_Day, ItemIcon, Button_Type1_Reward, Text_Complete) = (day, icon, button, complete));
}
