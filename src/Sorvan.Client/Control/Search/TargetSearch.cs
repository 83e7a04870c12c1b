namespace Sorvan.Client;

public enum enum_TargetSearchType
{
    /// <summary>Lists single monsters and players.</summary>
    Search,

    /// <summary>Lists kinds of monster, from which to choose those that the hunt prefers.</summary>
    PriorityTarget,
}

/// <summary>Scans the field for the search panel: nearest first, unless the player's settings give one a head start.</summary>
public static class TargetSearch
{
    public const int MostResults = 8;

    // Each bonus counts as so many cells nearer.
    private const int OpponentBonus = 1000;
    private const int AlertBonus = 500;
    private const int EnemyGuildBonus = 300;
    private const int PlayerBonus = 100;
    private const int QuestTargetBonus = 50;

    private static IEnumerable<Clickable> Living =>
        Hub.liveFieldDic.Values.Where(thing => thing.deadOrAlive != DeadOrAlive.DEAD && thing != Hub.myPC);

    /// <param name="opponent">Whom the player attacked last.</param>
    public static IEnumerable<Clickable> Targets(Clickable? opponent) =>
        (
            from thing in Living
            where IsListable(thing)
            let bonus = Settings.SearchHasPriorities.IsOn ? BonusOf(thing, opponent) : 0
            where bonus is not null
            orderby DistanceOf(thing) - bonus
            select thing
        ).Take(MostResults);

    /// <summary>The saved kinds, and then those of the monsters nearby.</summary>
    public static IEnumerable<int> Kinds() =>
        Hub
            .list_SavedPriorityTarget.Select(saved => saved.iIndex)
            .Union(Living.OfType<NPC>().Where(IsMonster).OrderBy(DistanceOf).Select(npc => npc.Index))
            .Take(MostResults);

    /// <summary>Rounded down to a tenth of a cell.</summary>
    private static float DistanceOf(Clickable thing) =>
        MathF.Floor(thing.DistanceFrom(Hub.myPC.finaltilexy) * 10) * 0.1f;

    private static bool IsMonster(NPC npc) => !npc.isOurSide && !npc.OffersService;

    private static bool IsListable(Clickable thing) =>
        thing switch
        {
            PC player => !(Settings.SearchHidesFriends.IsOn && Hub.MyOurSide(player)),
            NPC npc => IsMonster(npc) && Hub.playerControl.isTargetMine(npc),
            _ => false,
        };

    /// <summary>Null for one whom the priorities leave out.</summary>
    private static int? BonusOf(Clickable thing, Clickable? opponent)
    {
        var bonus = 0;
        if (Settings.SearchPrefersOpponent.IsOn && thing == opponent)
            bonus += OpponentBonus;
        if (Settings.SearchPrefersAlerts.IsOn && Hub.dic_Alert.Values.Any(alert => alert.strName == thing.GetName()))
            bonus += AlertBonus;

        if (thing is PC player)
        {
            if (
                Settings.SearchPrefersEnemyGuilds.IsOn
                && Hub.dicEnemyMunpaData.ContainsKey(player.munpaInfo.MunpaUnique)
            )
                bonus += EnemyGuildBonus;
            if (Settings.SearchPrefersPlayers.IsOn)
                bonus += PlayerBonus;
            return bonus > 0 ? bonus : null;
        }

        if (Settings.SearchPrefersQuestTargets.IsOn && thing is NPC npc && npc.CheckMainQuestTarget())
            return bonus + QuestTargetBonus;
        return Settings.SearchHidesOtherMonsters.IsOn ? null : bonus;
    }
}
