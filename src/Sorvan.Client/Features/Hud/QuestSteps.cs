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

    /// <summary>The lessons that come again later in the story, from putting on new equipment to the training forest.</summary>
    public const int FirstLaterLesson = (int)enum_Quest.Equip;

    public const int LastLaterLesson = (int)enum_Quest.TrainingForest;

    /// <summary>The same lessons on auto-hunting and on potions, given again later in the story.</summary>
    public const int LaterAutoLesson = (int)enum_Quest.AutoAttack;

    public const int LaterPotionLesson = (int)enum_Quest.ItemAutoUse;

    /// <summary>The later lesson at a merchant's, on buying.</summary>
    public const int BuyingLesson = 1015;

    /// <summary>Where a main quest stands in the story: the later lessons just before <see cref="TutorialOver"/>.</summary>
    public static double StoryPlace(int questIndex) =>
        questIndex is >= FirstLaterLesson and <= LastLaterLesson
            ? TutorialOver - 1 + (questIndex - FirstLaterLesson + 1) / (LastLaterLesson - FirstLaterLesson + 2.0)
            : questIndex;

    /// <summary>Whether a main quest is one that the tutorial guides.</summary>
    public static bool IsLesson(int questIndex) =>
        questIndex < TutorialOver || questIndex is >= FirstLaterLesson and <= LastLaterLesson;

    /// <summary>Whether <see cref="FreePlay"/> has been reached; a toast says so if not.</summary>
    public static bool CheckFreePlay() =>
        Hub.mainQuest.iQuestIndex >= FreePlay || Refuse("SYSTEM.MOVE_VILLIGE.END_LAND");

    /// <summary>Ends the tutorial's step, if it is waiting for this one during one of these main quests.</summary>
    public static void AnswerTutorial(enum_TutorialProcess step, params ReadOnlySpan<int> questSteps)
    {
        var tutorial = Windows.Existing<TutorialUIContainer>();
        if (
            questSteps.Contains(Hub.mainQuest.iQuestIndex)
            && tutorial is { MainUIContainer.Active: true }
            && tutorial.enum_Process == step
        )
            tutorial.ClickTutoButton();
    }
}
