namespace Sorvan.Client;

/// <summary>The server-stored settings that steer attacking, hunting and the target search, by name.</summary>
internal static class ControlSettings
{
    public const int TargetWord = 3;

    /// <summary>The bit of <see cref="SearchHidesOtherMonsters"/>.</summary>
    public const int OtherMonstersBit = 14;

    /// <summary>The bit of <see cref="SearchHidesFriends"/>.</summary>
    public const int FriendsBit = 15;

    private const int LootWord = 1;
    private const int ScopeWord = 6;

    public static bool SkillsOnly => Hub.IsSettingOn(LootWord, 25);

    // What the hunt picks up.
    public static int LowestLootRank => Nibble(LootWord, 8);
    public static bool LootsConsumables => Nibble(LootWord, 12) == 1;
    public static bool LootsSundries => Nibble(LootWord, 16) == 1;
    public static bool LootsPotions => !Hub.IsSettingOn(LootWord, 28);

    // Whom the hunt and the next-target button choose.
    public static bool PrefersPlayers => Hub.IsSettingOn(TargetWord, 1);
    public static bool PrefersAttackers => Hub.IsSettingOn(TargetWord, 2);
    public static bool PrefersQuestTargets => Hub.IsSettingOn(TargetWord, 5);
    public static bool AcceptsAnyNpc => Hub.IsSettingOn(TargetWord, 6);

    // How far the hunt strays from where it began.
    public static bool KeepsToScope => Hub.IsSettingOn(ScopeWord, 9);
    public static int ScopeRadius => Nibble(ScopeWord, 3);

    /// <summary>The master switch of the search options below, all but <see cref="SearchHidesFriends"/>.</summary>
    public static bool SearchHasPriorities => Hub.IsSettingOn(TargetWord, 8);
    public static bool SearchPrefersOpponent => Hub.IsSettingOn(TargetWord, 9);
    public static bool SearchPrefersAlerts => Hub.IsSettingOn(TargetWord, 10);
    public static bool SearchPrefersEnemyGuilds => Hub.IsSettingOn(TargetWord, 11);
    public static bool SearchPrefersPlayers => Hub.IsSettingOn(TargetWord, 12);
    public static bool SearchPrefersQuestTargets => Hub.IsSettingOn(TargetWord, 13);
    public static bool SearchHidesOtherMonsters => Hub.IsSettingOn(TargetWord, OtherMonstersBit);
    public static bool SearchHidesFriends => Hub.IsSettingOn(TargetWord, FriendsBit);

    private static int Nibble(int word, int shift) =>
        (int)Hub.GetOut_InBits(Hub.uSettings.ElementAtOrDefault(word), 0xF, shift);
}
