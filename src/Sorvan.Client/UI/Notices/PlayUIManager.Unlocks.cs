/*
 * Picks at most one unlock hint for the character's level and shows it as a schedule banner. The
 * hint methods return null when they have nothing to say, so the two LevelScheduleProcess methods
 * chain them with ?? and the first answer wins. LevelUpProcess runs the Attain variant and then
 * gives the messages for the level just reached. The other methods put NPC arrivals and a greeting
 * on banners, and handle the review dialog's answer.
 */
namespace Sorvan.Client;

// Telling the player what the next levels unlock, and what a level has just unlocked.
public sealed partial class PlayUIManager
{
    /// <summary>Before this step of the main quest, the tutorial does all the talking.</summary>
    public const int FirstHintStep = 22;

    private const int ProficiencyHintLead = 50;
    /// <summary>
    /// The same level as the last entry of EarlyUnlocks, so reaching it brings both that entry's
    /// message and the review dialog.
    /// </summary>
    private const int ReviewLevel = (int)LevelLimitUI.MunpaAndDungeonUI;

    /// <summary>
    /// EarlyHint takes the first entry above the level as the next unlock, so the entries must
    /// stand in ascending order of level.
    /// </summary>
    private static readonly IReadOnlyList<(LevelLimitUI Level, string HintKey, string OpenedKey)> EarlyUnlocks =
    [
        (LevelLimitUI.CashShopUI, "UI.PLAY.ACTIVE.CASH_SHOP.LIMIT_LEVEL", "UI.PLAY.MESSAGE.CAN_USE.CASH_SHOP"),
        (LevelLimitUI.DogamUI, "UI.PLAY.ACTIVE.DOGAM.LIMIT_LEVEL", "UI.PLAY.MESSAGE.CAN_USE.DOGAM"),
        (LevelLimitUI.ExchangeUI, "UI.PLAY.ACTIVE.EXCHANGE.LIMIT_LEVEL", "UI.PLAY.MESSAGE.CAN_USE.EXCHANGE"),
        (
            LevelLimitUI.MunpaAndDungeonUI,
            "UI.PLAY.ACTIVE.MUNPA_SPECIAL_AREA.LIMIT_LEVEL",
            "UI.PLAY.MESSAGE.CAN_USE.MUNPA_SPECIAL_AREA"
        ),
    ];

    /// <summary>
    /// Without an entry for key 1 this is 0, which puts the advance hint at level -50.
    /// </summary>
    private static int ProficiencyLevel =>
        TextDataHolder.GetTextData_SkillProficiency().m_dicTextdata_Level.GetValueOrDefault(1);

    private static IEnumerable<_TextData_SpecialDungeonInfo> SpecialDungeons =>
        TextDataHolder.GetTextData_SpecialDungeonInfo().m_dicTextData_SpecialDungeonInfo.Values;

    /// <summary>Names the next unlock.</summary>
    public void LevelScheduleProcess_Start()
    {
        var level = Hub.myPC.level;
        ShowUnlockHint(
            EarlyHint(level)
                ?? ProficiencyHint(level)
                ?? FiveElementsHint(level)
                ?? AreaHint(EntrancesAbove(level).FirstOrDefault())
        );
    }

    /// <summary>Names the next unlock, if the level just reached was itself one.</summary>
    public void LevelScheduleProcess_Attain()
    {
        var level = Hub.myPC.level;
        // Between two early unlocks the early hint is held back, so that it is not repeated at
        // every level-up.
        var reachedEarlyUnlock = EarlyUnlocks.Any(unlock => (int)unlock.Level == level);
        ShowUnlockHint(
            (reachedEarlyUnlock ? EarlyHint(level) : null) ?? ProficiencyHint(level) ?? AreaHintOnReaching(level)
        );
    }

    public void LevelUpProcess(int lv)
    {
        if (Hub.mainQuest.iQuestIndex < FirstHintStep)
            return;

        // The hints read Hub.myPC.level and the checks below read lv, so the character must
        // already have its new level here.
        LevelScheduleProcess_Attain();
        // With no match the default tuple comes back, whose OpenedKey is null, and no message is
        // shown.
        if (EarlyUnlocks.FirstOrDefault(unlock => (int)unlock.Level == lv).OpenedKey is { } opened)
            ToastSuccess(opened);
        if (lv == ReviewLevel)
            GoSurvey();
        if (lv == ProficiencyLevel)
            ToastText(Localized("UI.PLAY.MESSAGE.CAN_USE.SKILL").Replace("$", Hub.strJopSkillType), success: true);
    }

    public void NPCScheduleProcess_Start(string npcName, uint scheduleTS)
    {
        var time = string.Format(Localized("SYSTEM.TIME.FORMAT.HOUR.MINUTE.AT"), Hub.GetDateTime(scheduleTS));
        // A time equal to now counts as arrived: with the clock at 1000, 1060 is announced with
        // its hour and 1000 without.
        var text =
            Hub.GetTimestampNow_ByServer() < scheduleTS
                ? Localized("UI.PLAY.EVENT_ALARM.TIME.NPC_SUMMON", time, npcName)
                : Localized("UI.PLAY.EVENT_ALARM.NPC_SUMMON").Replace("$", npcName);
        ScheduleAndPushCon.SetSchedule(Localized("UI.PLAY.EVENT_ALARM"), text);
    }

    public void SetPush() =>
        ScheduleAndPushCon.SetPushNotice(
            Localized("UI.PLAY.HELLO"),
            Localized("UI.PLAY.MESSAGE.START_EVENT"),
            push: true
        );

    public void GoSurvey() => ConfirmManager_Review.SetConfirm(Survey_ConfirmRecive);

    private static string? EarlyHint(int level) =>
        EarlyUnlocks.FirstOrDefault(unlock => level < (int)unlock.Level) is { HintKey: not null } next
            ? Localized(next.HintKey).Replace("$", $"{(int)next.Level}")
            : null;

    /// <summary>
    /// Given at one exact level: if the proficiency level were 120, at 70 and not at 71.
    /// </summary>
    private static string? ProficiencyHint(int level) =>
        level == ProficiencyLevel - ProficiencyHintLead
            ? Localized("UI.PLAY.ACTIVE.SKILL_PROFICIENCY.LIMIT_LEVEL")
                .Replace("$", $"{ProficiencyLevel}")
                .Replace("^", Hub.strJopSkillType)
            : null;

    /// <summary>
    /// Only LevelScheduleProcess_Start asks for this; a level-up does not bring it.
    /// </summary>
    private static string? FiveElementsHint(int level) =>
        level < (int)LevelLimitUI.FiveElementsUI
            ? Localized("UI.PLAY.ACTIVE.FIVE_ELEMENTS.LIMIT_LEVEL", (int)LevelLimitUI.FiveElementsUI)
            : null;

    /// <summary>The last dungeons of all are not announced at a level-up.</summary>
    private static string? AreaHintOnReaching(int level)
    {
        // Dungeons of every floor count here, while the hint itself names only first floors.
        var isMilestone =
            level == (int)LevelLimitUI.MunpaAndDungeonUI
            || SpecialDungeons.Any(dungeon => dungeon.iDungeon_EntryLimitedLv_Min == level);
        var ahead = EntrancesAbove(level).DistinctBy(dungeon => dungeon.iDungeon_EntryLimitedLv_Min).ToList();
        // With entrances at 50, 60 and 70, reaching 50 leaves two levels ahead and names 60;
        // reaching 60 leaves only 70, which is not named.
        return isMilestone && ahead.Count > 1 ? AreaHint(ahead[0]) : null;
    }

    private static string? AreaHint(_TextData_SpecialDungeonInfo? dungeon) =>
        dungeon is null
            ? null
            : Localized("UI.PLAY.ACTIVE.AREA.LIMIT_LEVEL")
                .Replace("$", Hub.GetLvText(dungeon.iDungeon_EntryLimitedLv_Min))
                .Replace("^", dungeon.strDungeon_MapName);

    /// <summary>The first floors that are still out of reach, nearest first.</summary>
    private static IEnumerable<_TextData_SpecialDungeonInfo> EntrancesAbove(int level) =>
        SpecialDungeons
            .Where(dungeon => dungeon.iDungeon_Floor <= 1 && dungeon.iDungeon_EntryLimitedLv_Min > level)
            .OrderBy(dungeon => dungeon.iDungeon_EntryLimitedLv_Min);

    /// <summary>
    /// A null text leaves whatever the banner shows untouched.
    /// </summary>
    private void ShowUnlockHint(string? text)
    {
        if (text is not null)
            ScheduleAndPushCon.SetSchedule(Localized("UI.PLAY.ALARM.OPEN_CONTENT"), text);
    }

    private void Survey_ConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
        {
            // Declining sends nothing to the network; the dialog is hidden by the callback handed
            // to this second question.
            Ask(Localized("UI.PLAY.CONFIRM.CLOSE_SURVEY"), () => ConfirmManager_Review.SetActive(false));
            return;
        }
        Hub.sceneProcess.StoreOpen();
        Network.QuestProcess(QuestRequest.AnswerSurvey, 0);
    }
}
