/*
 * Builds the server screen: a full-size layer whose click connects, the side buttons, the server
 * list and the dialog for deleting the account. The last two start hidden and are shown by
 * Panel_ServerSelect_Open and AskForWord. Build also assigns the fields that the rest of the class
 * writes to, so those methods need it to have run.
 */
namespace Sorvan.Client;

public sealed partial class SelectServerManager
{
    private Label Text_LastConnect = null!;
    /// <summary>
    /// Holds the text chosen by HintKey: the call to touch the screen, or the reason why a full or
    /// checked server cannot be entered.
    /// </summary>
    private Label Text_LastServerState = null!;
    private Label Text_ClientVersion = null!;
    /// <summary>
    /// SetServerSelectBtn refills the list on a refresh only while this panel is active.
    /// </summary>
    private Panel_ServerSelect_New Panel_ServerSelect = null!;
    private Node Panel_AccountDelConfirm = null!;
    private InputField InputContainer = null!;
    private Button Button_Type1_Confirm = null!;

    protected override Node Build() =>
        Kit.Layer(
            Kit.Layer(
                    LoadingUIManager.Logo(),
                    LoadingUIManager.Footer(
                        Kit.Row(ChosenServer()).Centered(),
                        Kit.Text(out Text_LastServerState, Theme.Heading with { Outlined = true })
                            .Centered()
                            .Height(120)
                            .Pulsing()
                    ),
                    Kit.Text(out Text_ClientVersion, Theme.Caption).OneLine().At(Align.BottomLeft, 24, 16)
                )
                .Solid()
                .With(new Button { Clicked = ScreenTouch }),
            SideButtons().At(Align.TopRight, -56, -32),
            Kit.View(out Panel_ServerSelect, active: false),
            TypedConfirmation().Hidden().Ref(out Panel_AccountDelConfirm)
        );

    /// <summary>
    /// Sits inside the layer whose own click connects, but opens the server list instead.
    /// </summary>
    private Node ChosenServer() =>
        Kit.Button(
                Panel_ServerSelect_Open,
                ButtonKind.Plain,
                Kit.Icon("Login_Gate", 56),
                Kit.Text(out Text_LastConnect, Theme.Subheading).OneLine().Grow(),
                Kit.Text("UI.SELECT_SERVER.CHANGE").OneLine(),
                Kit.Icon("Icon_Right", 28)
            )
            .Gap(2 * Theme.Unit)
            .Size(760, 88);

    /// <summary>
    /// Signing out and deleting the account both ask before they act. The notices and the search
    /// open at once.
    /// </summary>
    private Node SideButtons() =>
        Kit.Column(
                Kit.RoundButton("Login_Notices", "UI.SELECT_SERVER.NOTICES", ClickWebView, 96),
                Kit.RoundButton("Icon_Search", "UI.SELECT_SERVER.FIND", ClickFindCharButton, 96),
                Kit.RoundButton("Login_SignOut", "UI.SELECT_SERVER.SIGN_OUT", AccChangeClick, 96),
                Kit.RoundButton("Icon_Trash", "UI.SELECT_SERVER.DELETE_ACCOUNT", ClickAccountDel, 96)
            )
            .Gap(5 * Theme.Unit);

    /// <summary>
    /// The guide names the same ConfirmationWord with which the typed text is compared. Kit.Field
    /// assigns InputContainer before Also runs, so the handler can be attached there. The dialog's
    /// close action, Cancel and the back action all lead to CloseAccountDel, which only hides the
    /// dialog.
    /// </summary>
    private Node TypedConfirmation() =>
        Kit.Dialog(
                "UI.SELECT_SERVER.DELETE_ACCOUNT.TITLE",
                CloseAccountDel,
                Kit.Literal(Localized("UI.SELECT_SERVER.DELETE_GUIDE", ConfirmationWord)).Centered().Height(112),
                Kit.Field(out InputContainer, "UI.CONFIRM.INPUT_MESSAGE")
                    .Also(_ => InputContainer.Changed += InputEditEndAccountDel),
                Kit.Actions(
                    Kit.Button("UI.CONFIRM.CANCEL", CloseAccountDel),
                    Kit.Button(
                        out Button_Type1_Confirm,
                        "UI.SELECT_SERVER.DELETE_FOREVER",
                        ClickAccountDelConfirm,
                        ButtonKind.Danger
                    )
                )
            )
            .ClosesOnBack(BackFloor.SubWindow, CloseAccountDel);
}
