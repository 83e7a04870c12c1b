using static Sorvan.Client.enum_TutorialProcess;

namespace Sorvan.Client;

public sealed partial class TutorialUIContainer
{
    /// <summary>
    /// Puts the tutorial away at once, whatever step it is showing or waiting for, when the story has left the lessons
    /// under it, as a skip does: the lifted control goes home and the shade goes.
    /// </summary>
    public void Dismiss()
    {
        ReconnectTutoButtonCheck();
        Clear(bContinue: false);
        enum_Process = None;
        SetActive(false);
    }
}
