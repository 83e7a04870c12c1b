/*
 * Lays out the login scene and fills the fields through which the rest of the class reaches its
 * screens, panels and dialogs. Build creates them together, and all but the backdrop layer and the
 * title start hidden, so a change of screen only switches nodes that already exist. The fields are
 * null until Build has run.
 */
namespace Sorvan.Client;

public sealed partial class LoginUIMnanger
{
    public Sorvan_login_title_Controler Sorvan_login_title = null!;
    public SelectServerManager SelectServerManager = null!;
    public FindAllCharManager FindAllCharManager = null!;
    public SelectCharManager SelectCharManager = null!;
    public CreateCharManager CreateCharManager = null!;
    public CharPreview SpineCharContainer = null!;

    public Node Panel_Loading = null!;
    public Node Panel_Confirm_DisConnect = null!;
    public ConfirmManager_Login ConfirmManager = null!;
    public ConfirmManager_LoginTutoSkip ConfirmManager_TutorialSkip = null!;
    public ConfirmManager_Request ConfirmManager_Request = null!;

    /// <summary>
    /// An empty layer until SetLoginBGEffects is first called with true and a template is there to
    /// fill it.
    /// </summary>
    private Node _backdrop = null!;
    private Node RedundantConnectUI = null!;
    private Image ProgressBar_RedundantConnect = null!;

    /// <summary>
    /// Later children cover earlier ones, so the backdrop comes first and the lost-link dialog
    /// last, above the other confirm dialogs.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Layer().Ref(out _backdrop),
            Kit.View(out SpineCharContainer, active: false),
            Kit.View(out Sorvan_login_title),
            Kit.View(out SelectServerManager, active: false),
            Kit.View(out FindAllCharManager, active: false),
            Kit.View(out SelectCharManager, active: false),
            Kit.View(out CreateCharManager, active: false),
            Waiting().Hidden().Ref(out Panel_Loading),
            RedundantConnection().Hidden().Ref(out RedundantConnectUI),
            Kit.Layer(
                Kit.View(out ConfirmManager_Request, active: false),
                Kit.View(out ConfirmManager_TutorialSkip, active: false),
                Kit.View(out ConfirmManager, active: false)
            ),
            LinkLost().Hidden().Ref(out Panel_Confirm_DisConnect)
        );

    private static Node Waiting() =>
        Kit.Layer(
                Kit.Plate(Kit.Text("UI.LOGIN.CONNECTING", Theme.Overlay).OneLine().Pulsing())
                    .Pad(6 * Theme.Unit, 2 * Theme.Unit)
                    .At(Align.Center, 0, -80)
            )
            .Solid();

    /// <summary>
    /// With no close handler and no button, the player can only wait here.
    /// </summary>
    private Node RedundantConnection() =>
        Kit.Dialog(
            "UI.LOGIN.REDUNDANT.TITLE",
            onClose: null,
            Kit.Text("UI.LOGIN.REDUNDANT.CONTENT").Centered().Height(112).Pulsing(),
            Kit.Gauge(out ProgressBar_RedundantConnect, Theme.Gold)
        );

    /// <summary>
    /// The one way out is the button, which quits the game through ServerDisConnect.
    /// </summary>
    private Node LinkLost() =>
        Kit.Dialog(
            "UI.CONFIRM.ALARM",
            onClose: null,
            Kit.Text("UI.LOGIN.DISCONNECTED").Centered().Height(136),
            Kit.Button("UI.LOGIN.QUIT", ServerDisConnect, ButtonKind.Primary)
        );
}
