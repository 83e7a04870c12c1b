/*
 * Builds the season pass reward panel and exposes its parts for the rest of the class to fill.
 * Build makes one ticket for each pass kind, then stacks four layers: background, content column,
 * reward overview and confirmation. The last two start inactive and cover the content once opened.
 * No season data is set here; Build only places the parts, wires the buttons to their handlers and
 * copies what it captured into the properties at the end.
 */
namespace Sorvan.Client;

public sealed partial class SeasonPassRewardCon
{
    public Label Text_EventPeriod { get; private set; } = null!;
    /// <summary>
    /// Holds the heading at the start of the first row, captured as passName, and not the points;
    /// those are written on the gauge, through Text_MyCurPoint.
    /// </summary>
    public Label Text_PassPoint { get; private set; } = null!;
    public Label Text_CurGrade { get; private set; } = null!;
    public Label Text_MyCurPoint { get; private set; } = null!;
    public Image Image_BG { get; private set; } = null!;
    /// <summary>
    /// Comes from the same gauge as Text_MyCurPoint, so fill and text have to be updated together.
    /// </summary>
    public Image Image_SeasonPassPointBar { get; private set; } = null!;
    /// <summary>
    /// This is the whole button and not a picture on it, so hiding it takes its label away too.
    /// </summary>
    public Node Image_Button_Receive_All_Reward { get; private set; } = null!;
    public Node Image_Button_Buy_Exp { get; private set; } = null!;
    /// <summary>
    /// The icon inside the buy button; Build gives it no picture, so one has to be set for the
    /// payment in use.
    /// </summary>
    public Image Image_BuyExpPayMentType { get; private set; } = null!;
    public RewardItemContainer RewardItemContainer { get; private set; } = null!;

    /// <summary>The ticket rows, one for each pass kind.</summary>
    public List<ListItem_SeasonPass_Ticket> ListItem_Ticket { get; } = [];

    public SeasonPassRewardList SeasonPassRewardList { get; private set; } = null!;
    /// <summary>
    /// Starts inactive and stretches over the whole panel when shown, as RewardItemContainer does.
    /// </summary>
    public SeasonPassRewardConfirmCon SeasonPassConfirmCon { get; private set; } = null!;

    protected override Node Build()
    {
        var tickets = Kit.Row().Gap(Theme.Unit);
        for (var kind = 0; kind < PassKinds; kind++)
        {
            // A copy made in the loop body belongs to one ticket; capturing kind itself would
            // share a single variable between all the lambdas.
            var pass = (enum_SeasonPass)kind;
            tickets.With(
                Kit.View(out ListItem_SeasonPass_Ticket ticket)
                    .Grow()
                    .Also(_ =>
                    {
                        ticket.enum_SeasonPass = pass;
                        ListItem_Ticket.Add(ticket);
                    })
            );
        }

        // Later layers lie over earlier ones, so the overview and the confirmation must stay last
        // to cover the content.
        return Kit.Layer(
                // The painting fills the panel and is cut at its edges, so it never reaches over the tabs.
                Kit.Layer(Kit.Backdrop(out var background).Tinted(Theme.Parchment.WithAlpha(0.35f))).Clipped(),
                Kit.Column(
                        Kit.Row(
                                Kit.Text(out var passName, Theme.Heading).OneLine(),
                                Kit.Text(out var period, Theme.Quiet).OneLine(),
                                Kit.Spacer(),
                                Kit.IconButton("Icon_Info", ClickInfo),
                                Kit.SmallButton("UI.BUTTON.MENU.SEASONPASS_QUEST", ClickOpenQuest)
                            )
                            .Gap(2 * Theme.Unit),
                        Kit.Plate(
                            Kit.Row(
                                    Kit.Text(out var grade, Theme.Subheading).OneLine().Width(180),
                                    Kit.Gauge(out var bar, out var points, Theme.Jade).Width(440),
                                    Kit.Spacer(),
                                    Kit.Button(
                                            ClickBuyExp,
                                            ButtonKind.Primary,
                                            Kit.Icon(out var payment),
                                            Kit.Text("UI.SEASONPASS_REWARD.BUY_GRADE", Theme.Strong).OneLine()
                                        )
                                        .Ref(out var buy),
                                    Kit.Button(out _, "UI.SEASONPASS_REWARD.GET_ALL_REWARD", ClickReceiveAllReward)
                                        .Ref(out var claimAll)
                                )
                                .Gap(2 * Theme.Unit)
                        ),
                        tickets,
                        Kit.View(out SeasonPassRewardList list).Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Pad(2 * Theme.Unit)
                    .Stretch(),
                Kit.View(out RewardItemContainer overview, active: false).Stretch(),
                Kit.View(out SeasonPassRewardConfirmCon confirm, active: false).Stretch()
            )
            .Also(_ =>
            {
                (Text_EventPeriod, Text_PassPoint, Text_CurGrade, Text_MyCurPoint) = (period, passName, grade, points);
                (Image_BG, Image_SeasonPassPointBar, Image_BuyExpPayMentType) = (background, bar, payment);
                (Image_Button_Receive_All_Reward, Image_Button_Buy_Exp) = (claimAll, buy);
                (RewardItemContainer, SeasonPassRewardList, SeasonPassConfirmCon) = (overview, list, confirm);
            });
    }
}
