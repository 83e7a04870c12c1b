/*
 * Gives each packed option a name, so that callers read Value or IsOn without handling bits. The
 * enum type of the argument picks the Of overload, which supplies the word and the width, while
 * the member's number is the shift. Inverted adds the reversed reading for options whose stored 1
 * means off. The fields only describe places: each read or write goes to Hub.uSettings at that
 * moment, so they can be created before the server has sent anything.
 */
namespace Sorvan.Client;

/// <summary>Whether quick slots are used automatically in a village. Elsewhere they always are.</summary>
public enum VillageAutoUse
{
    /// <summary>
    /// The order is part of the stored format, since AutoUseInVillages casts the number straight to
    /// this type: 0 is Never, 1 Always, 2 OnTouch. Add new choices at the end.
    /// </summary>
    Never,
    Always,
    OnTouch,
}

/// <summary>The options that the server stores with the character, by name.</summary>
public static class Settings
{
    /// <summary>
    /// Added to the stored HitAlarmTerm both by SetHitAlarm and by the settings window's label, so
    /// a stored 0 means five seconds.
    /// </summary>
    public const int LeastAlarmSeconds = 5;
    /// <summary>
    /// The settings window uses this as the lower bound of the radius slider. Unlike
    /// LeastAlarmSeconds, it is not added to the number shown.
    /// </summary>
    public const int LeastScopeRadius = 3;

    // Potions are drunk below a percentage.
    public static readonly SettingField AutoHp = Of(QuickSetting_Option.HP);
    public static readonly SettingField AutoMp = Of(QuickSetting_Option.MP);
    /// <summary>
    /// The two thresholds share word 0, sixteen bits each: 0x00320046 holds 70 for health in the
    /// low half and 50 for mana in the high half.
    /// </summary>
    public static readonly SettingField HpThreshold = Of(QuickSetting_Recovery.HP);
    public static readonly SettingField MpThreshold = Of(QuickSetting_Recovery.MP);

    // Fighting
    public static readonly SettingField VillageMode = Of(QuickSetting_Option.BUFF);
    public static readonly SettingField BuffsTarget = Of(QuickSetting_Option2.BUFF_USE_TARGET);
    /// <summary>
    /// Inverted, so a stored 0 reads as on. The same 0 is read before the settings arrive, so this
    /// option counts as on until then.
    /// </summary>
    public static readonly SettingField NormalAttack = Inverted(QuickSetting_Option2.NORMAL_ATTACK);
    public static readonly SettingField MannerMode = Of(QuickSetting_Option.MANNERMODE);
    public static readonly SettingField PkMode = Of(QuickSetting_Option.PKMODE);
    public static readonly SettingField GroundTouch = Of(QuickSetting_Option.USEPAD);

    // How far the hunt strays from where it began
    public static readonly SettingField KeepsToScope = Of(QuickSetting_Option3.SEARCH_SCOPE_ON);
    /// <summary>
    /// Four bits from shift 3 fill bits 3 to 6 and hold 0 to 15. LOOT_DISPLAY starts at bit 7, so
    /// there is no room to widen the field.
    /// </summary>
    public static readonly SettingField ScopeRadius = Of(QuickSetting_Option3.SEARCH_SCOPE_VALUE, width: 4);

    // What the hunt picks up
    public static readonly SettingField PicksUp = Of(QuickSetting_Option.ITEMGAIN);
    /// <summary>
    /// Holds a rank in a nibble, not a switch, so its Value is what counts.
    /// </summary>
    public static readonly SettingField LowestLootRank = Of(QuickSetting_Option2.EQUIPITEMAUTOGET);
    public static readonly SettingField LootsConsumables = Of(QuickSetting_Option2.CONSUMITEMAUTOGET);
    public static readonly SettingField LootsSundries = Of(QuickSetting_Option2.ETCITEMAUTOGET);
    public static readonly SettingField LootsPotions = Inverted(QuickSetting_Option2.RECOVERYAUTOGET);

    // Whom the hunt and the next-target button choose. Only the server reads the third and the fourth.
    public static readonly SettingField HasPriorities = Of(Setting_Operation.USE_OF_ATTACK_PRIORITY);
    public static readonly SettingField PrefersPlayers = Of(Setting_Operation.ATTACK_PRIORITY_1);
    public static readonly SettingField PrefersAttackers = Of(Setting_Operation.ATTACK_PRIORITY_2);
    public static readonly SettingField ThirdPriority = Of(Setting_Operation.ATTACK_PRIORITY_3);
    public static readonly SettingField FourthPriority = Of(Setting_Operation.ATTACK_PRIORITY_4);
    public static readonly SettingField PrefersQuestTargets = Of(Setting_Operation.ATTACK_PRIORITY_5);
    public static readonly SettingField AcceptsAnyNpc = Of(Setting_Operation.ATTACK_PRIORITY_6);

    /// <summary>A copy of <see cref="PrefersQuestTargets"/>; <see cref="SetQuestTargetsFirst"/> writes both.</summary>
    public static readonly SettingField QuestTargetsFirst = Of(QuickSetting_Option2.QUESTNPCFIRSTTARGET);

    // The target search. The first is the master switch of all the others but the last.
    public static readonly SettingField SearchHasPriorities = Of(Setting_Operation.SearchMaster);
    /// <summary>
    /// The enum numbers on from SearchMaster = 8, which puts this option at bit 9 and
    /// SearchHidesFriends at bit 15. Inserting a member between them would shift the stored meaning
    /// of those after it.
    /// </summary>
    public static readonly SettingField SearchPrefersOpponent = Of(Setting_Operation.SearchOpponent);
    public static readonly SettingField SearchPrefersAlerts = Of(Setting_Operation.SearchAlerts);
    public static readonly SettingField SearchPrefersEnemyGuilds = Of(Setting_Operation.SearchEnemyGuilds);
    public static readonly SettingField SearchPrefersPlayers = Of(Setting_Operation.SearchPlayers);
    public static readonly SettingField SearchPrefersQuestTargets = Of(Setting_Operation.SearchQuestTargets);
    public static readonly SettingField SearchHidesOtherMonsters = Of(Setting_Operation.SearchHidesOtherMonsters);
    public static readonly SettingField SearchHidesFriends = Of(Setting_Operation.SearchHidesFriends);

    // Battery saving, and the alarm at another player's hit
    public static readonly SettingField AutoSaveMode = Of(QuickSetting_Option.SAVINGMODE);
    public static readonly SettingField WakesOnHit = Of(QuickSetting_Option2.SAVINGMODECANCEL_BYPK);
    /// <summary>
    /// As both alarms are inverted, stored zeros mean that sound and vibration are on.
    /// </summary>
    public static readonly SettingField HitAlarmSound = Inverted(QuickSetting_Option2.HIT_ALARM_SOUND);
    public static readonly SettingField HitAlarmVibration = Inverted(QuickSetting_Option2.HIT_ALARM_VIBRATION);

    /// <summary>Seconds between two alarms, beyond <see cref="LeastAlarmSeconds"/>.</summary>
    public static readonly SettingField HitAlarmTerm = Of(Setting_Environment.HIT_ALARM_TURM);

    // What is shown
    public static readonly SettingField ShowsTitle = Of(QuickSetting_Option3.TITLE);
    public static readonly SettingField ShowsRelic = Inverted(QuickSetting_Option2.RELIC);
    public static readonly SettingField RebirthFont = Of(QuickSetting_Option2.REBIRTH);
    public static readonly SettingField ShowsLoot = Of(QuickSetting_Option3.LOOT_DISPLAY);

    // Only the server writes these.
    public static readonly SettingField PushNotices = Of(Setting_Info.PUSH_NOTICE);
    public static readonly SettingField PushNoticesAtNight = Of(Setting_Info.PUSH_NOTICE_NIGHTTIME);

    /// <summary>Percentages by channel: music, effects, alarms.</summary>
    public static readonly IReadOnlyList<SettingField> Volumes =
    [
        Of(Setting_Environment.SOUND_BGM),
        Of(Setting_Environment.SOUND_EFFECT),
        Of(Setting_Environment.SOUND_ALARM),
    ];

    /// <summary>
    /// VillageMode lies in the nibble called BUFF. The cast checks nothing, so a stored number
    /// above 2 gives a value with no name.
    /// </summary>
    public static VillageAutoUse AutoUseInVillages => (VillageAutoUse)VillageMode.Value;

    /// <summary>
    /// Both assignments receive the argument itself, not one field read back from the other. The
    /// copies lie in different words, 3 and 1, so setting either field alone would let them
    /// disagree.
    /// </summary>
    public static void SetQuestTargetsFirst(bool on) => QuestTargetsFirst.IsOn = PrefersQuestTargets.IsOn = on;

    private static SettingField Of(QuickSetting_Recovery option) => new(Word: 0, (int)option, Width: 16);

    /// <summary>
    /// The width follows from the shift: members below BROADCAST (24) are nibbles, the rest single
    /// bits. CONSUMITEMAUTOGET at 12 takes bits 12 to 15, RELIC at 29 only bit 29. A new member's
    /// number therefore also settles its width.
    /// </summary>
    private static SettingField Of(QuickSetting_Option2 option) =>
        new((int)SaveArr.OptionType2, (int)option, option < QuickSetting_Option2.BROADCAST ? 4 : 1);

    private static SettingField Of(QuickSetting_Option option) => new((int)SaveArr.OptionType1, (int)option, Width: 4);

    private static SettingField Of(Setting_Operation option) => new(Word: 3, (int)option, Width: 1);

    /// <summary>
    /// One byte each, so 0 to 255.
    /// </summary>
    private static SettingField Of(Setting_Environment option) => new(Word: 4, (int)option, Width: 8);

    private static SettingField Of(Setting_Info option) => new(Word: 5, (int)option, Width: 1);

    /// <summary>
    /// The width defaults to one bit; an option that holds a number has to pass its own, as
    /// ScopeRadius does.
    /// </summary>
    private static SettingField Of(QuickSetting_Option3 option, int width = 1) =>
        new((int)SaveArr.OptionType3, (int)option, width);

    /// <summary>
    /// Only IsOn is reversed. Value still gives the raw bit, so an inverted option that is on has a
    /// Value of 0.
    /// </summary>
    private static SettingField Inverted(QuickSetting_Option2 option) => Of(option) with { IsInverted = true };
}
