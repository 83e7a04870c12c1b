/*
 * Builds the party dialog as one window with three bodies, for the settings, the invitation by
 * name and the response with its gauge, above a shared pair of buttons. Build fills the fields as
 * it creates the nodes, so none of them can be used before it has run. It hides none of the bodies
 * itself; the fields are kept so that other code can pick the body and change the title and button
 * texts.
 */
namespace Sorvan.Client;

public sealed partial class PartyUIContainer
{
    /// <summary>
    /// Goes to the name field in Build, one below the shared nickname length.
    /// </summary>
    private const int LongestName = DEFINE.LENGTH_CHARACTER_NICKNAME - 1;

    private Label Text_Title = null!;
    private Node PartySettingCon = null!;
    private Node PartyInviteCon = null!;
    private Node PartyResponseCon = null!;
    private InputField Text_InviteInput = null!;
    private Label Text_JoinMsg = null!;
    private Image Image_ResponsFill = null!;
    /// <summary>
    /// Index 0 stands for FewestMembers, so a limit's toggle is at the limit minus FewestMembers.
    /// </summary>
    private Toggle[] Checkmark_Member = null!;
    private Toggle Checkmark_Normal = null!;
    private Toggle Checkmark_Auto = null!;
    private Node Button_Type1_Confirm = null!;
    private Label Text_Confirm = null!;
    private Label Text_Cancel = null!;

    protected override Node Build()
    {
        // Two groups, so that choosing a member limit leaves the choice of share alone.
        var limits = new ToggleGroup();
        var shares = new ToggleGroup();
        // Both ends count, hence the 1: limits from 2 to 4 would need 4 - 2 + 1 = 3 toggles. The
        // array must exist before the choices below write into it.
        Checkmark_Member = new Toggle[DEFINE.MAX_PARTY_MEMBER - FewestMembers + 1];
        // ToList creates the radios here, once; a lazy sequence would create them anew, and
        // overwrite the toggles, each time it was walked.
        var limitChoices = Enumerable
            .Range(0, Checkmark_Member.Length)
            .Select(i =>
                Kit.Radio(out Checkmark_Member[i], limits, null, () => ClickMemberCnt(i + FewestMembers))
                    .With(Kit.Literal($"{i + FewestMembers}", Theme.Body).OneLine())
            )
            .ToList();
        // Going back takes the same path as the cancel button.
        Node.ClosesOnBack(close: ClickCancel);
        // The share radios pass 0 for turns and 1 for free, the same values that
        // PartyTabUIContainer keeps in ShareMethod_Auto.
        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out Text_Title, Theme.Heading), null),
                    PartySettingCon = Kit.Column(
                        Kit.Section("UI.PARTY.MEMBER_LIMIT"),
                        Kit.Row(limitChoices).Gap(4 * Theme.Unit),
                        Kit.Section("UI.PARTY.SHARE_METHOD"),
                        Kit.Row(
                                Kit.Radio(
                                    out Checkmark_Normal,
                                    shares,
                                    "UI.PARTY.SHARE_METHOD.NORMAL",
                                    () => ClickShareMethod(0)
                                ),
                                Kit.Radio(
                                    out Checkmark_Auto,
                                    shares,
                                    "UI.PARTY.SHARE_METHOD.FREE",
                                    () => ClickShareMethod(1)
                                )
                            )
                            .Gap(4 * Theme.Unit)
                    ),
                    PartyInviteCon = Kit.Column(
                        Kit.Field(out Text_InviteInput, "SYSTEM.FRIEND.INPUT.NAME", LongestName)
                    ),
                    PartyResponseCon = Kit.Column(
                        Kit.Text(out Text_JoinMsg).Centered(),
                        Kit.Gauge(out Image_ResponsFill, Theme.Gold, 16)
                    ),
                    Kit.Actions(
                        Kit.Button(
                            ClickCancel,
                            ButtonKind.Plain,
                            Kit.Text(out Text_Cancel, "UI.CONFIRM.CANCEL").OneLine()
                        ),
                        Button_Type1_Confirm = Kit.Button(
                            ClickConfirm,
                            ButtonKind.Primary,
                            Kit.Text(out Text_Confirm, "UI.CONFIRM.CHECK").OneLine()
                        )
                    )
                )
                .Width(Kit.DialogWidth)
        );
    }
}
