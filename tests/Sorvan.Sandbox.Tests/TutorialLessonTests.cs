/*
 * Drives the tutorial's quests with the requests a client would send, then reads the quest counts
 * from the hero. A test puts the hero straight on a quest with OnQuest, performs the action of
 * that lesson, and expects the first count to rise only if the action was granted. Move and Counts
 * cover the common request and reading, while Hero runs the reading inside the world. The last
 * test differs in needing no client: it creates heroes in the world and inspects how they start.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>How the sandbox counts what the tutorial's lessons ask for, and the hero whom the first lesson greets.</summary>
public sealed class TutorialLessonTests : IDisposable
{
    private const int Walking = 2;
    private const int Stats = 7;
    private const int Stones = 8;
    private const int Potions = 13;
    private const int Riding = 18;
    private const int Enchanting = 48;
    private const int HeavenStone = 1;
    /// <summary>
    /// Items, stones and quests are numbered separately: this 7 is an item, while the 7 of Stats is
    /// a quest.
    /// </summary>
    private const int PracticeSword = 7;
    private const int Darksteel = 12001;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    /// <summary>
    /// Reads the progress of a quest that the hero already has; asking for another one throws.
    /// </summary>
    private int[] Counts(int quest) => Hero(hero => hero.Quests[quest].Counts);

    private static CP_Quest_Process Move(int quest) => new() { iType = (int)QuestRequest.TutorialMove, iQIDX = quest };

    [Theory]
    [InlineData(Walking)]
    [InlineData(Riding)]
    public void A_lessons_move_counts_for_the_main_quest_that_asked_for_it_and_nothing_else(int lesson)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.OnQuest(lesson, accepted: true));

        // Reports the move of a different lesson first. It must be refused and leave the count at
        // 0, so that the 1 seen later can only come from the right move.
        var refused = client.Ask(Move(Stats)).OfType<SP_Quest_Process>().Single();
        Assert.NotEqual(0, refused.iResult);
        Assert.Equal(0, Counts(lesson)[0]);

        var heard = client.Ask(Move(lesson)).OfType<SP_Quest_Process>().ToList();
        Assert.Equal(1, Counts(lesson)[0]);
        // Reaching the count also announces that the main quest's goals are met, possibly among
        // other quest news, so the list is searched and no single reply is expected.
        Assert.Contains(heard, news => news.iType == (int)QuestNews.MainGoalsMet && news.iQIDX == lesson);

        // The goal is already met, so the same move is refused the second time.
        var again = client.Ask(Move(lesson)).OfType<SP_Quest_Process>().Single();
        Assert.Equal((int)QuestResult.Refused, again.iResult);
    }

    /// <summary>The main quest of another lesson has no move to make, so a report of one is not granted.</summary>
    [Fact]
    public void A_move_reported_for_a_main_quest_that_asks_for_none_is_refused()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.OnQuest(Stats, accepted: true));

        var answer = client.Ask(Move(Stats)).OfType<SP_Quest_Process>().Single();
        Assert.Equal(((int)QuestResult.Refused, 0), (answer.iResult, Counts(Stats)[0]));
    }

    /// <summary>Points that the hero does not hold are refused, and a refused spending teaches nothing.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Spending_a_stat_point_ends_the_stat_lesson(bool beyondThoseHeld, int count)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtLevel(3).OnQuest(Stats, accepted: true));
        var (shown, held) = Hero(hero => (hero.Balance(), hero.StatPoints));
        // One point more than the hero holds is the smallest excess, so it tests the exact limit.
        var spent = beyondThoseHeld ? held + 1 : 1;

        var answer = client
            .Ask(
                new CP_CharStatUp
                {
                    iHim = shown.ihim + spent,
                    iMin = shown.imin,
                    iKi = shown.iki,
                    iGee = shown.igee,
                    iHwa = shown.i32Hwa,
                    iTo = shown.i32To,
                    iAddStat = spent,
                }
            )
            .OfType<SP_CharStatUp>()
            .Single();
        Assert.Equal((beyondThoseHeld ? 1 : 0, count), (answer.iResult, Counts(Stats)[0]));
        // A refusal must leave the points unspent as well as the lesson uncounted.
        Assert.Equal(beyondThoseHeld ? held : held - 1, Hero(hero => hero.StatPoints));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Potions_drunk_by_themselves_before_their_quest_is_taken_count_as_it_is_taken(bool isOn, int count)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // The quest is given without being accepted, because the test is about what
                // happens at the moment of accepting it.
                hero.OnQuest(Potions);
                // The two values differ only in the lowest byte, 0x11 against 0x00, so nothing
                // else in the setting can explain a different count.
                hero.Settings[2] = isOn ? 0x0111_0011u : 0x0111_0000u;
            }
        );

        client.Ask(new CP_Quest_Process { iType = (int)QuestRequest.AcceptMain, iQIDX = Potions });
        // The setting was made before the quest was taken, so the count can only come from a check
        // of the hero's state on accepting.
        Assert.Equal(count, Counts(Potions)[0]);
    }

    [Fact]
    public void Setting_the_heaven_stone_ends_the_stone_lesson()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.HoldingStone(HeavenStone).OnQuest(Stones, accepted: true)
        );
        // The request carries a place for every stone that can be worn; only the first is filled
        // and the rest stay 0.
        var slots = new int[DEFINE.MAX_EIGHTSTONE_EQUIP];
        slots[0] = HeavenStone;

        client.Ask(new CP_EightStone_Regist { type = 1, id = slots });
        // The quest keeps three counts, and setting this stone may raise only the first.
        Assert.Equal([1, 0, 0], Counts(Stones));
    }

    /// <summary>The enchanting window and the one that enchants several items at a time.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Enchanting_the_practice_weapon_ends_the_enchanting_lesson(bool severalAtATime)
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                hero.Holding(PracticeSword).Holding(Darksteel, 3).OnQuest(Enchanting, accepted: true).Money = 10_000;
            }
        );
        // Single requires the sword and the ore to be one bag entry each, so the three pieces of
        // ore must lie in one stack.
        var (sword, ore) = Hero(hero =>
            (
                hero.Bag.Single(item => item.Index == PracticeSword).Unique,
                hero.Bag.Single(item => item.Index == Darksteel).Unique
            )
        );
        // Settles the outcome in advance: fate 0 makes the enchanting succeed. It has to be queued
        // before the request that uses it.
        _sandbox.Run(world => world.EnchantFates.Enqueue(0));

        if (severalAtATime)
        {
            // This window takes a fixed number of items, so the sword goes in the first place and
            // the others stay 0.
            var items = new ulong[DEFINE.MULTIENCHANT_RESULT];
            items[0] = sword;
            client.Ask(new CP_ITEMMULTIENCHANT { u64ItemUniques = items, u64ItemUnique_Material = ore });
        }
        else
            client.Ask(new CP_ItemEnchant { u64ItemUnique_Target = sword, u64ItemUnique_Material = ore });
        // Both windows must lead to the same end: the sword at +1 and the lesson counted once.
        Assert.Equal(
            (1, 1),
            (Hero(hero => hero.Bag.Single(item => item.Index == PracticeSword).Enchant), Counts(Enchanting)[0])
        );
    }

    /// <summary>
    /// Kit and skills are numbered apart, so the 401 in the swordsman's kit is an item and the 401
    /// of the monk is a skill.
    /// </summary>
    [Theory]
    [InlineData(PCJob.SwordsMan, PCSex.Man, new[] { 1, 401, 801, 1202, 1601 }, new int[0])]
    [InlineData(PCJob.Monk, PCSex.Woman, new[] { 301, 701, 1101, 1501, 1901 }, new[] { 401, 10 })]
    [InlineData(PCJob.Gunner, PCSex.Man, new[] { 40001, 40201, 40401, 40602, 40801 }, new int[0])]
    public void A_hero_at_the_tutorials_start_waits_at_the_yard_with_the_kit_of_the_dressing_lesson_in_the_bag(
        PCJob job,
        PCSex sex,
        int[] kit,
        int[] skills
    )
    {
        // The hero is created directly in the world and never enters play, so the Hero helper,
        // which looks among those playing, cannot be used here.
        var hero = _sandbox.Run(world =>
            world.CreateHero(world.AccountOf("Mira"), "Mira", job, (int)sex).AtTutorialStart()
        );

        // The main quest already points to 1, but the hero has no entry for it yet, so it still
        // has to be taken.
        Assert.Equal((1, 1, false), (hero.MainQuest, hero.Map, hero.Quests.ContainsKey(1)));
        // Nothing may be worn, since the lesson is about putting the kit on; each piece must be in
        // the bag exactly once.
        Assert.Empty(hero.WornItems());
        Assert.All(kit, piece => Assert.Equal(1, hero.CountOf(piece)));
        // Both sides are sorted, so the order in which skills are stored does not matter, and an
        // empty list means that the hero knows none.
        Assert.Equal(skills.Order(), hero.Skills.Keys.Order());
        Assert.False(hero.DrinksByItself());
    }
}
