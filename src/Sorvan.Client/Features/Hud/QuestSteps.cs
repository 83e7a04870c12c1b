namespace Sorvan.Client;

/// <summary>The steps of the main quest at which the HUD's controls are let go.</summary>
public static class QuestSteps
{
    public const int CombatButtons = 5;
    public const int AutoLesson = 6;
    public const int PotionSlots = 7;
    public const int QuickSettings = 12;
    public const int PotionLesson = 13;

    /// <summary>The buttons that the tutorial held back appear.</summary>
    public const int HeldButtons = 20;

    /// <summary>Those buttons, and the left menu's tabs, start to work.</summary>
    public const int FreePlay = 21;
    public const int TutorialOver = 389;

    /// <summary>Whether <see cref="FreePlay"/> has been reached; a toast says so if not.</summary>
    public static bool CheckFreePlay() =>
        Hub.mainQuest.iQuestIndex >= FreePlay || Refuse("SYSTEM.MOVE_VILLIGE.END_LAND");

    /// <summary>Ends the tutorial's step, if it is waiting for this one.</summary>
    public static void AnswerTutorial(int questStep, enum_TutorialProcess step)
    {
        var tutorial = Windows.Existing<TutorialUIContainer>();
        if (
            Hub.mainQuest.iQuestIndex == questStep
            && tutorial is { MainUIContainer.Active: true }
            && tutorial.enum_Process == step
        )
            tutorial.ClickTutoButton();
    }
}
