/*
 * Keeps a hero's standing quests in step with the calendar. Entering with a hero and the regular
 * watch both go through TurnPage, which compares the hero's MissionDay with the world's day and
 * then moves it on, so a change of day is acted on once. Entry goes on to deal what is missing;
 * the watch tells the client of each reset.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The day for which the missions were last dealt; none before the first visit.</summary>
    public DateOnly? MissionDay { get; set; }
}

/// <summary>Deals missions and achievements, and starts missions and area quests anew as days, weeks and months end.</summary>
internal static class QuestCalendar
{
    private const double WatchSeconds = 1;

    [On(Moment.HeroChosen, Entry.BeforeCharacter)]
    private static void Deal(Player player)
    {
        var (world, hero) = (player.World, player.Hero);
        TurnPage(hero);

        // Only the first step of a chain of achievements is dealt; QuestRewards.Settle brings on
        // the later ones.
        var laterSteps = world.QuestsOf(QuestType.Achieve).Select(quest => quest.iQuest_NextIndex);
        var standing = world
            .QuestsOf(QuestType.Mission)
            .Concat(world.QuestsOf(QuestType.Achieve))
            .Select(quest => quest.iQuest_Index);
        // Held quests are left out because Undertaking would set their counts back to zero.
        foreach (var index in standing.Except([.. laterSteps, .. hero.QuestsDone, .. hero.Quests.Keys]))
            hero.Undertaking(index);
    }

    [Every(WatchSeconds)]
    private static void Watch(World world)
    {
        foreach (var player in world.Playing)
        foreach (var reset in TurnPage(player.Hero))
            player.Send(Features.Fill(player.Hero, new SP_Quest_Init { m_byInterval = (byte)reset }));
    }

    /// <summary>Brings a hero up to today, and gives the resets that this took.</summary>
    private static List<QuestReset> TurnPage(Hero hero)
    {
        var today = hero.World.Today;
        // A hero without a MissionDay counts as last seen today, so nothing is reset.
        var last = hero.MissionDay ?? today;
        hero.MissionDay = today;

        List<QuestReset> resets = [];
        if (last != today)
            resets.Add(StartOver(hero, QuestReset.Daily, MissionPeriod.Daily, MissionPeriod.Event));
        // Weeks turn on Monday: day 6 is in week 0, day 7 in week 1.
        if (WeekOf(last) != WeekOf(today))
        {
            resets.Add(StartOver(hero, QuestReset.Weekly, MissionPeriod.Weekly));
            foreach (var area in hero.World.QuestsOf(QuestType.Area))
            {
                hero.DropQuest(area.iQuest_Index);
                hero.QuestsDone.Remove(area.iQuest_Index);
            }
        }

        if ((last.Year, last.Month) != (today.Year, today.Month))
            resets.Add(StartOver(hero, QuestReset.Monthly, MissionPeriod.Monthly));
        return resets;
    }

    /// <summary>Day 0 was a Monday.</summary>
    private static int WeekOf(DateOnly day) => day.DayNumber / 7;

    private static QuestReset StartOver(Hero hero, QuestReset reset, params MissionPeriod[] periods)
    {
        // Undertaking puts fresh progress in place of the old, so a paid mission can be earned
        // again.
        foreach (
            var (mission, _) in hero.HeldQuests(QuestType.Mission)
                .Where(held => periods.Contains((MissionPeriod)held.Quest.iQuest_Tab))
        )
            hero.Undertaking(mission.iQuest_Index);
        return reset;
    }
}
