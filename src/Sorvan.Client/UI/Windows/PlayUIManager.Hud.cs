/*
 * Sets up the HUD when a character enters a map, and switches between the minimap and the inner
 * menu. UIInit requests the castles, chooses between the tutorial and the quest tab, then brings
 * the buff icons into line with Hub. The tutorial and the attendance board are put off through
 * CallAfter, so they run only after UIInit has returned.
 */
namespace Sorvan.Client;

// Entering play, and the HUD's menu.
public sealed partial class PlayUIManager
{
    private const int LastGuidedStep = 387;
    private const int FirstAttendanceStep = 20;

    private const int StandingBuffIcon = 4;
    private const int WorldCastleBuffIcon = 8;
    private const int RelicBuffIcon = 9;
    private const float SettlingSeconds = 1;

    private static bool IsOnEventWorld => Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    /// <summary>Runs whenever the character has entered a map.</summary>
    public void UIInit()
    {
        Network.GetCastleInfo();
        // A guided step counts only while its quest is in progress; otherwise the quest tab takes
        // over, except on an event world.
        if (Hub.mainQuest is { bProgress: true, iQuestIndex: var quest } && IsGuidedOnEntry(quest))
            CallAfter(SettlingSeconds, TutorialStart);
        else if (!IsOnEventWorld)
            QuestTabUIContainer.MainQuestAutoStart();
        FirstAttendCheck();

        BuffInfoManager.SetEffectIcon(StandingBuffIcon, true);
        BuffInfoManager.SetHide();
        Existing<UpgradeUIContainer>()?.ItemUpgradeUIContainer.EffSkip_CheckMark.Active = false;
        BuffInfoManager.SetEffectIcon(WorldCastleBuffIcon, Hub.iworldCastleBuff != 0);
        BuffInfoManager.SetEffectIcon(RelicBuffIcon, Hub.RelicBuffCheck());

        Hub.playerControl.SetNormalAttack();
        SetHitAlarm();
    }

    /// <summary>Offers the attendance board if today's reward is still waiting.</summary>
    public void FirstAttendCheck()
    {
        if (!IsOnEventWorld)
            CallAfter(SettlingSeconds, _FirstAttendCheck);
    }

    public void MenuClick()
    {
        if (MainUIContainer.TopRightUI_InnerMain.Active)
            InnerMainOff();
        else
            InnerMainOn();
    }

    public void InnerMainOn()
    {
        MiniMapContainer.SetActive(false);
        MainUIContainer.SetMainUIOn();
    }

    public void InnerMainOff()
    {
        MiniMapContainer.SetActive(true);
        MainUIContainer.SetMainUIOff();
    }

    public void SetCheckUIMode(enum_UIMode mode)
    {
        // Only a difference counts as a click, so asking for the mode in use changes nothing.
        if (MainUIContainer.UIMode != mode)
            MainUIContainer.ClickButtonUIMode();
    }

    private static void TutorialStart() => Hub.networkProcess.TutorialStart(true);

    /// <summary>The quest just before the story proper asks for nothing that the tutorial shows.</summary>
    private static bool IsGuidedOnEntry(int quest) =>
        quest <= LastGuidedStep || quest is >= QuestSteps.FirstLaterLesson and <= QuestSteps.LastLaterLesson;

    /// <summary>
    /// The conditions are judged when the delay is over, not when it began: at step 19 nothing
    /// opens, at step 20 the board opens if the badge is lit and the period is running. Other
    /// windows stay open, since AllOff is not called.
    /// </summary>
    private void _FirstAttendCheck()
    {
        var isWaiting = BadgeManager[MenuIcon.Attendance].Active;
        if (isWaiting && IsAttendancePeriod && Hub.mainQuest.iQuestIndex >= FirstAttendanceStep)
            Show(AttendUIContainer).Open(true);
    }
}
