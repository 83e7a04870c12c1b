namespace Sorvan.Client;

// Where each option lies in the seven words that the server stores. But for SaveArr, the values are shifts.

/// <summary>The three words of mixed options.</summary>
public enum SaveArr
{
    OptionType2 = 1,
    OptionType1 = 2,
    OptionType3 = 6,
}

/// <summary>Word 0.</summary>
public enum QuickSetting_Recovery
{
    HP = 0,
    MP = 16,
}

/// <summary>Word 1: six nibbles, then single bits.</summary>
public enum QuickSetting_Option2
{
    QUESTNPCFIRSTTARGET = 0,
    SAVINGMODECANCEL_BYPK = 4,
    EQUIPITEMAUTOGET = 8,
    CONSUMITEMAUTOGET = 12,
    ETCITEMAUTOGET = 16,
    BUFF_USE_TARGET = 20,
    BROADCAST = 24,
    NORMAL_ATTACK = 25,
    HIT_ALARM_SOUND = 26,
    HIT_ALARM_VIBRATION = 27,
    RECOVERYAUTOGET = 28,
    RELIC = 29,
    REBIRTH = 31,
}

/// <summary>Word 2: eight nibbles.</summary>
public enum QuickSetting_Option
{
    HP = 0,
    MP = 4,
    BUFF = 8,
    SAVINGMODE = 12,
    MANNERMODE = 16,
    ITEMGAIN = 20,
    USEPAD = 24,
    PKMODE = 28,
}

/// <summary>Word 3: single bits.</summary>
public enum Setting_Operation
{
    USE_OF_ATTACK_PRIORITY,
    ATTACK_PRIORITY_1,
    ATTACK_PRIORITY_2,
    ATTACK_PRIORITY_3,
    ATTACK_PRIORITY_4,
    ATTACK_PRIORITY_5,
    ATTACK_PRIORITY_6,
    SearchMaster = 8,
    SearchOpponent,
    SearchAlerts,
    SearchEnemyGuilds,
    SearchPlayers,
    SearchQuestTargets,
    SearchHidesOtherMonsters,
    SearchHidesFriends,
}

/// <summary>Word 4: four bytes, the first three of which are the sound channels' volumes.</summary>
public enum Setting_Environment
{
    SOUND_BGM = 0,
    SOUND_EFFECT = 8,
    SOUND_ALARM = 16,
    HIT_ALARM_TURM = 24,
}

/// <summary>Word 5, which only the server writes.</summary>
public enum Setting_Info
{
    PUSH_NOTICE,
    PUSH_NOTICE_NIGHTTIME,
}

/// <summary>Word 6.</summary>
public enum QuickSetting_Option3
{
    TITLE = 0,
    PARTY = 1,
    SEARCH_SCOPE_VALUE = 3,
    LOOT_DISPLAY = 7,
    SEARCH_SCOPE_ON = 9,
}
