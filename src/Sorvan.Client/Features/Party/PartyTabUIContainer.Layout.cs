/*
 * Builds the party panel: member rows in a scroll, an invitation bar with its gauge, and the
 * buttons for making or inviting and for the target. Rows, bar and target mark are created hidden
 * here and held in fields for the panel's other methods to fill and show. OnShown calls PartyNone
 * on the first showing only.
 */
namespace Sorvan.Client;

public sealed partial class PartyTabUIContainer
{
    /// <summary>
    /// One row for each possible member, built once and inactive, so that a change in the party
    /// needs no new nodes.
    /// </summary>
    private readonly ListItem_PartyList[] ListItem_PartyList = new ListItem_PartyList[DEFINE.MAX_PARTY_MEMBER];
    private Label Text_Party_ShareMethod = null!;
    private Node Button_PartyControl = null!;
    private Label Text_PartyControl = null!;
    private Node Button_Type2_PartyTarget = null!;
    private Node InviteControl = null!;
    private Image Image_InviteJobIcon = null!;
    private Label Text_InviteName = null!;
    private Image Invite_Fill = null!;

    /// <summary>The mark over the party's target, which lies under this panel while it marks nobody.</summary>
    public Node Image_PartyTarget { get; private set; } = null!;

    protected override Node Build()
    {
        // ToList makes the rows at once, so the array is filled here and no row is built twice by
        // a second walk.
        var rows = Enumerable
            .Range(0, ListItem_PartyList.Length)
            .Select(i => Kit.View(out ListItem_PartyList[i], active: false))
            .ToList();
        Image_PartyTarget = NPCCanvas.Carried(Kit.Icon("Icon_PartyTarget", 48).At(Align.Center).Hidden());
        // The mark lies over the target, so it must let touches through to what is beneath.
        Image_PartyTarget.Get<Graphic>().TakesHits = false;
        return Kit.Column(
                Kit.Text(out Text_Party_ShareMethod, Theme.Caption).OneLine().Hidden(),
                Kit.Scroll(Kit.Column(rows).Gap(Theme.Unit / 2)).Grow(),
                InviteControl = Kit.Row(
                        Kit.Icon(out Image_InviteJobIcon, 44),
                        Kit.Column(
                                Kit.Text(out Text_InviteName, Theme.Small).OneLine(),
                                Kit.Gauge(out Invite_Fill, Theme.Jade, 12)
                            )
                            .Gap(2)
                            .Grow(),
                        Kit.SmallButton("UI.BUTTON.CANCEL", PartyInviteCancel)
                    )
                    .Hidden(),
                Kit.Row(
                    Button_PartyControl = Kit.Button(
                            ClickCreateOrInvite,
                            ButtonKind.Primary,
                            Kit.Text(out Text_PartyControl, "UI.PARTY.MAKE_PARTY").OneLine()
                        )
                        .Grow(),
                    Button_Type2_PartyTarget = Kit.IconButton("Icon_PartyTargetButton", ClickPartyTarget)
                        .Tooltip("UI.PARTY.TARGET")
                )
            )
            .Gap(Theme.Unit)
            .Pad(Theme.Unit)
            .Stretch()
            .With(Image_PartyTarget);
    }

    protected override void OnShown()
    {
        // Later showings skip this, so reopening the tab keeps the party that is on display.
        if (!_started)
            PartyNone();
        _started = true;
    }

    private bool _started;
}
