namespace Sorvan.Client;

/// <summary>The two lists of ticks that rank targets, each under a master switch that a new tick turns on.</summary>
public static class TargetPriorities
{
    private static readonly IReadOnlyList<SettingField> AttackPriorities =
    [
        Settings.PrefersPlayers,
        Settings.PrefersAttackers,
        Settings.ThirdPriority,
        Settings.FourthPriority,
        Settings.PrefersQuestTargets,
        Settings.AcceptsAnyNpc,
    ];

    /// <summary>Whom the hunt attacks first.</summary>
    public static Node AttackList() =>
        List(
            SettingOption.Switch("UI.SETTING.PRIORITY", Settings.HasPriorities),
            ClickOperation,
            ("UI.SETTING.PRIORITY.PLAYERS", Settings.PrefersPlayers),
            ("UI.SETTING.PRIORITY.ATTACKERS", Settings.PrefersAttackers),
            ("UI.SETTING.PRIORITY.QUEST", Settings.PrefersQuestTargets),
            ("UI.SETTING.PRIORITY.ANY", Settings.AcceptsAnyNpc)
        );

    /// <summary>Whom the target search lists first.</summary>
    public static Node SearchList() =>
        List(
            SettingOption.Switch("UI.SETTING.SEARCH", Settings.SearchHasPriorities),
            ClickSearch,
            ("UI.SETTING.SEARCH.OPPONENT", Settings.SearchPrefersOpponent),
            ("UI.SETTING.SEARCH.ALERTS", Settings.SearchPrefersAlerts),
            ("UI.SETTING.SEARCH.ENEMY_GUILDS", Settings.SearchPrefersEnemyGuilds),
            ("UI.SETTING.SEARCH.PLAYERS", Settings.SearchPrefersPlayers),
            ("UI.SETTING.SEARCH.QUEST", Settings.SearchPrefersQuestTargets)
        );

    /// <summary>Ranking quest monsters up and leaving monsters out exclude each other.</summary>
    public static void SearchMonOnOff(bool bOnOff)
    {
        Settings.SearchPrefersQuestTargets.IsOn = bOnOff;
        if (bOnOff)
            Settings.SearchHidesOtherMonsters.IsOn = false;
    }

    private static void ClickOperation(SettingField priority)
    {
        priority.IsOn = !priority.IsOn;
        if (priority == Settings.PrefersQuestTargets)
            Settings.SetQuestTargetsFirst(priority.IsOn);
        if (priority.IsOn || !AttackPriorities.Any(other => other.IsOn))
            Settings.HasPriorities.IsOn = priority.IsOn;
    }

    private static void ClickSearch(SettingField priority)
    {
        priority.IsOn = !priority.IsOn;
        if (priority == Settings.SearchPrefersQuestTargets)
            SearchMonOnOff(priority.IsOn);
        if (priority.IsOn)
            Settings.SearchHasPriorities.IsOn = true;
    }

    private static Node List(
        SettingOption master,
        Action<SettingField> onClick,
        params (string Key, SettingField Setting)[] ticks
    )
    {
        // A plain loop: a query over the pairs would wait for the compiler when the window is first built.
        var boxes = new Node[ticks.Length];
        for (var k = 0; k < ticks.Length; k++)
        {
            var (key, setting) = ticks[k];
            boxes[k] = ListItem_Setting.Tick(key, setting, () => onClick(setting));
        }
        return Kit.Column(ListItem_Setting.Row(master), Kit.Well(Kit.Grid(2, boxes)));
    }
}
