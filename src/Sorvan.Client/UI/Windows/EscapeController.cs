namespace Sorvan.Client;

/// <summary>The floors that the back key searches, from the highest down.</summary>
public enum BackFloor
{
    /// <summary>Feature windows.</summary>
    Window,

    /// <summary>The sub-windows of a feature.</summary>
    SubWindow,

    /// <summary>Dialogs, help panels and whatever else opens over those.</summary>
    Top,
}

/// <summary>A question that a window asks in a panel of its own: Enter answers it yes, as it does the dialogs.</summary>
public interface IAnswersEnter
{
    void AnswerYes();
}

/// <summary>The back key: it closes the topmost open window, and with none open asks whether to leave.</summary>
public sealed class EscapeController : Component
{
    public List<Node> UIList_Floor1 { get; } = [];
    public List<Node> UIList_Floor2 { get; } = [];
    public List<Node> UIList_Floor3 { get; } = [];

    public Node? GetOpenUIObj() => UIList_Floor3.Concat(UIList_Floor2).Concat(UIList_Floor1).FirstOrDefault(IsOpen);

    /// <summary>
    /// A window that has begun to fade or slide out is as good as gone: the back key and Enter reach what lies beneath
    /// it, as the pointer does, rather than sending it away a second time.
    /// </summary>
    private static bool IsOpen(Node node) => node.Exists && node.IsShown && !node.IsGoing;

    public List<Node> Floor(BackFloor floor) =>
        floor switch
        {
            BackFloor.Window => UIList_Floor1,
            BackFloor.SubWindow => UIList_Floor2,
            _ => UIList_Floor3,
        };

    /// <summary>What the key does when neither a web page nor the tutorial holds it.</summary>
    public void EscapeTest()
    {
        if (GetOpenUIObj() is { } open)
            open.Find<IClosable>()?.Close();
        else if (!Windows.IsShown)
            AskToLeave();
        else if (IsOutOfCombat())
            Windows.ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.ESCAPE_CONTROLLER.CONFIRM.EXIT"),
                Quit_ConfirmRecive
            );
    }

    /// <summary>What the key does before play, with nothing open: it asks whether to leave the game.</summary>
    public static void AskToLeave() =>
        Windows.ExitMessage.SetConfirm(DialogButtons.ConfirmOrCancel, Localized("UI.ESCAPE_CONTROLLER.CONFIRM.EXIT"));

    /// <summary>
    /// Enter answers the dialog in front with its confirmation; with no dialog open it turns a townsperson's talk on
    /// to its next page, and over the death screen it does nothing. Returns false when it has nothing to do, so that
    /// the key may open the chat.
    /// </summary>
    public bool EnterTest()
    {
        if (UIList_Floor3.FirstOrDefault(IsOpen) is { } top)
        {
            // As a tap does, so that the tutorial, when it has lifted the button, hears of it too.
            if (top.Find<DialogShell>() is { Button_Confirm: { IsShown: true, Interactable: true } confirm })
                confirm.Clicked?.Invoke();
            else
                top.Find<IAnswersEnter>()?.AnswerYes();
            return true;
        }
        // The death screen lies over the windows: a chat opened beneath it would take the keyboard unseen.
        if (Windows.IsShown && Windows.IfOpen<DeathUIContainer>() is not null)
            return true;
        if (Windows.IsShown && Windows.IfOpen<NpcTalkUIContainer>() is { Node.IsGoing: false } talk)
        {
            talk.ClickNext();
            return true;
        }
        return false;
    }

    protected override void OnFrame()
    {
        if (Hub.WebViewControler.IsOpen)
            return;
        // A lesson's shade holds the keys: the chat would open beneath it, where nothing could close it.
        if (Stage.Input.WasPressed(Key.Enter) && !EnterTest() && Windows.IsShown && !IsLessonShown())
            PlayerControl.ToggleChat();
        if (Stage.Input.WasPressed(Key.Escape) && !IsLessonShown())
            EscapeTest();
    }

    private static bool IsLessonShown() => Windows.Existing<TutorialUIContainer>()?.TutoButtonEffCon.IsShown == true;

    private static bool IsOutOfCombat() => Hub.m_LogoutLimit <= 0 || Refuse("UI.ESCAPE_CONTROLLER.CONFIRM.CANT_LOGOUT");

    private static void Quit_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm && IsOutOfCombat())
            Windows.LeaveUnlessHeld(LogoutRequest.Quit);
    }
}
