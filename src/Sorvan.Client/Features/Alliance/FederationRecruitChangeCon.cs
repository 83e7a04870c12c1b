/*
 * Edits the alliance's recruit setting as a choice between two states. Open ticks the state that
 * Hub holds, a tap on a choice moves the tick and _iRecruitState together, and only ClickConfirm
 * sends the result. Closing without confirming needs no undo, because the next Open reads the
 * setting again.
 */
namespace Sorvan.Client;

/// <summary>Whether the alliance takes applications.</summary>
public sealed class FederationRecruitChangeCon : View
{
    /// <summary>
    /// Indexed by the recruit state itself, so its length must match the choices made in Build,
    /// which pass 0 and 1.
    /// </summary>
    private readonly Node[] _Image_CheckMark = new Node[2];

    public int _iRecruitState { get; private set; }

    public void Open()
    {
        SetActive(true);
        Init();
    }

    public void Close() => SetActive(false);

    public void Init() => ClickCheckMark(Hub._federationInfo.iSetting);

    /// <summary>
    /// Serves both the initial state and the taps. A state other than 0 or 1 would tick neither
    /// choice, yet still be kept as the value to send.
    /// </summary>
    public void ClickCheckMark(int state)
    {
        for (var i = 0; i < _Image_CheckMark.Length; i++)
            _Image_CheckMark[i].Active = i == state;
        _iRecruitState = state;
    }

    public void ClickConfirm()
    {
        Network.SendFederationProcess(FederationRequest.ChangeRecruiting, 0, _iRecruitState);
        Close();
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(close: Close);
        return Kit.Modal(
            Kit.Window(
                    "UI.FEDERATION.RECRUIT_CHANGE",
                    Close,
                    RecruitChoice("UI.FEDERATION.RECRUIT_0", 0),
                    RecruitChoice("UI.FEDERATION.RECRUIT_1", 1),
                    Kit.Actions(
                        Kit.Button("UI.MUNPA.MARK.CANCEL", Close),
                        Kit.Button("UI.FEDERATION.RECRUIT_CHANGE.SEND", ClickConfirm, ButtonKind.Primary)
                    )
                )
                .Width(Kit.DialogWidth),
            Close
        );
    }

    /// <summary>
    /// Stores the tick straight into the slot for its state, so a state outside the array would
    /// throw while the window is being built.
    /// </summary>
    private Node RecruitChoice(string key, int state) =>
        FederationRecruitChoice.Choice(key, out _Image_CheckMark[state], () => ClickCheckMark(state));
}
