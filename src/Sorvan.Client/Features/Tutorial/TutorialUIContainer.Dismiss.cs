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

    /// <summary>
    /// Lets go of the screen in the middle of a lesson that cannot go on for now, as a combine without the coins for it:
    /// the control goes home and the shade goes, so that the window's own notice can be read. The lesson is given again
    /// at the next entry.
    /// </summary>
    public void LetGo()
    {
        if (!MainUIContainer.Active)
            return;

        ReconnectTutoButtonCheck();
        Clear(bContinue: false);
    }

    /// <summary>Whether the combining lesson is on the screen, to hand its quest in when it ends.</summary>
    public bool IsCombining => MainUIContainer.Active && enum_Process is >= BuJeogCombine1 and <= BuJeogCombine8;
}
