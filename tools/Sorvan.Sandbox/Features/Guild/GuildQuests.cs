namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The guild quests offered to the hero on <see cref="GuildQuestDay"/>, in order.</summary>
    public List<int> GuildQuestOffer { get; set; } = [];

    public DateOnly GuildQuestDay { get; set; }

    /// <summary>Guild quests taken that day; giving one up does not give the place back.</summary>
    public int GuildQuestsTaken { get; set; }

    public int GuildQuestRefreshesLeft { get; set; }
}

/// <summary>
/// The guild quests: each day a member is offered five of the table's, takes up to three, and may ask for a new offer
/// a few times, but not while one that he has taken is still running.
/// </summary>
public static class GuildQuests
{
    public const int Offered = 5;
    public const int MostTaken = 3;
    public const int RefreshesADay = 3;
    private const int Refused = -1;

    /// <summary>The hero's guild-quest day, begun anew on the first look of each day.</summary>
    public static Hero Today(Hero hero)
    {
        var today = hero.World.Today;
        if (hero.GuildQuestDay == today && hero.GuildQuestOffer.Count > 0)
            return hero;
        hero.GuildQuestDay = today;
        (hero.GuildQuestsTaken, hero.GuildQuestRefreshesLeft) = (0, RefreshesADay);
        DropTaken(hero);
        hero.GuildQuestOffer = Draw(hero, after: 0);
        return hero;
    }

    public static void Take(Player player, _TextData_QuestInfo quest, SP_Quest_Process reply)
    {
        var hero = Today(player.Hero);
        var index = quest.iQuest_Index;
        var mayTake =
            GuildBook.Of(hero) is not null && hero.GuildQuestOffer.Contains(index) && !hero.Quests.ContainsKey(index);
        if (mayTake && hero.GuildQuestsTaken >= MostTaken)
        {
            player.Answer(reply, QuestResult.DailyLimit);
            return;
        }
        if (mayTake)
        {
            hero.Undertaking(index);
            hero.GuildQuestsTaken += 1;
        }
        reply.iVar = mayTake ? hero.GuildQuestsTaken : Refused;
        player.Answer(reply, QuestResult.Done);
    }

    public static void GiveUp(Player player, _TextData_QuestInfo quest, SP_Quest_Process reply)
    {
        var hero = Today(player.Hero);
        var isRunning = hero.Quests.GetValueOrDefault(quest.iQuest_Index) is { IsRewarded: false };
        if (isRunning)
            hero.DropQuest(quest.iQuest_Index);
        reply.iVar = isRunning ? hero.GuildQuestsTaken : Refused;
        player.Answer(reply, QuestResult.Done);
    }

    /// <summary>A new offer, which the reply's count of refreshes left is followed by.</summary>
    public static void Refresh(Player player, SP_Quest_Process reply)
    {
        var hero = Today(player.Hero);
        if (hero.HeldQuests(QuestType.Munpa).Any(held => !held.Progress.IsRewarded))
        {
            player.Answer(reply, QuestResult.CannotRefresh);
            return;
        }
        if (GuildBook.Of(hero) is null || hero.GuildQuestRefreshesLeft < 1)
        {
            reply.iVar = Refused;
            player.Answer(reply, QuestResult.Done);
            return;
        }

        hero.GuildQuestRefreshesLeft -= 1;
        DropTaken(hero);
        hero.GuildQuestOffer = Draw(hero, after: hero.GuildQuestOffer.LastOrDefault());
        reply.iVar = hero.GuildQuestRefreshesLeft;
        player.Answer(reply, QuestResult.Done);
        player.Send(
            new SP_Quest_Init
            {
                m_byInterval = (byte)QuestReset.Guild,
                iMunpaQidx = [.. hero.GuildQuestOffer.Select(index => (uint)index)],
            }
        );
    }

    /// <summary>The next five of the table's guild quests after one, going round.</summary>
    private static List<int> Draw(Hero hero, int after)
    {
        var all = hero.World.QuestsOf(QuestType.Munpa).Select(quest => quest.iQuest_Index).Order().ToList();
        var start = all.FindIndex(index => index > after);
        return [.. all.Skip(Math.Max(0, start)).Concat(all).Take(Math.Min(Offered, all.Count))];
    }

    /// <summary>The guild quests taken leave with the offer they came from.</summary>
    private static void DropTaken(Hero hero)
    {
        foreach (var (quest, _) in hero.HeldQuests(QuestType.Munpa))
            hero.DropQuest(quest.iQuest_Index);
    }

    [Fills]
    private static void Offer(Hero hero, SP_MyQuestInfo info)
    {
        if (GuildBook.Of(hero) is not null)
            info.iMunpaQidx = [.. Today(hero).GuildQuestOffer.Select(index => (uint)index)];
    }
}
