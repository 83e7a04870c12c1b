/*
 * Drives a sandbox server through a bare client to check when a hero is offered the tutorial skip,
 * and what taking it does to quest, map, bag and worn gear. A test brings its hero in through
 * SignedIn, or through Arrived, which also reports the map as loaded, then compares the packets
 * heard with the state that Hero reads inside the server. Those helpers share the instance's one
 * sandbox, and xUnit makes a new instance for each case, so no case sees another's hero. Refusals
 * are checked by taking a Snapshot before and after.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The offer to skip the tutorial at entry, and the skip itself, which only a hero in the lessons may take.</summary>
public sealed class TutorialSkipTests : IDisposable
{
    private const int TrainingGround = 1;
    private const int Pinebrook = 2;
    private const int HorseToken = 3501;
    private const int StoneAxe = 13001;
    private const int HerbalTonic = 10001;
    /// <summary>
    /// Also the second entry in the swordsman's gear below, so it is an item that a skip by the
    /// default hero has to account for.
    /// </summary>
    private const int Helm = 401;

    /// <summary>
    /// EnsureBuilt keeps its result for the whole process, so a fresh sandbox for each case does
    /// not repeat the content build.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Single throws unless exactly one hero is playing, so this works only once a client has
    /// signed in.
    /// </summary>
    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    /// <summary>A new hero at a quest on the training grounds, whose client has its character token accepted.</summary>
    private (BareClient Client, List<SIOCPPacket> Heard) SignedIn(
        int quest,
        bool asked,
        PCJob job = PCJob.SwordsMan,
        int sex = 0,
        Action<Hero>? prepare = null
    )
    {
        // The prepare step runs after the quest and map are set and before the token is issued, so
        // the hero already has its changed bag or gear when the client enters.
        var token = _sandbox.Run(world =>
        {
            var account = world.AccountOf("Mira");
            var hero = world.CreateHero(account, "Mira", job, sex).OnQuest(quest).At(TrainingGround);
            prepare?.Invoke(hero);
            return world.IssueToken(account, hero);
        });
        // The caller owns the client and must dispose of it. The list holds what the token alone
        // brought, before any map is reported as loaded.
        var client = new BareClient(_sandbox);
        return (client, client.Ask(new CP_CharToken { token = token, i32TutorialSkip = asked ? 1 : 0 }));
    }

    /// <summary>
    /// Drops the packets of both steps, so a test that starts here has the entry, and any offer
    /// made in it, behind it.
    /// </summary>
    private BareClient Arrived(
        int quest,
        bool asked,
        PCJob job = PCJob.SwordsMan,
        int sex = 0,
        Action<Hero>? prepare = null
    )
    {
        var client = SignedIn(quest, asked, job, sex, prepare).Client;
        client.Ask(new CP_MapLoad_End());
        return client;
    }

    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(1005, true, 1)]
    [InlineData(1, false, 0)]
    [InlineData(389, true, null)]
    [InlineData(1018, true, null)]
    public void At_entry_a_hero_in_the_lessons_hears_whether_the_skip_is_offered(int quest, bool asked, int? offer)
    {
        var (client, heard) = SignedIn(quest, asked);
        // A deconstructed variable cannot be declared with using, so this second name is what
        // disposes of the client.
        using var _ = client;
        // The offer must wait for the loaded map: the answer to the token may not carry it yet.
        Assert.Empty(heard.OfType<SP_LOAD_TUTORIAL_SKIP>());

        var offers = client.Ask(new CP_MapLoad_End()).OfType<SP_LOAD_TUTORIAL_SKIP>();
        // Null and 0 differ: quest 389 expects no packet at all, while quest 1 without the request
        // expects exactly one packet that says 0. Comparing whole sequences also catches an offer
        // sent twice.
        Assert.Equal(offer is null ? [] : [offer.Value], offers.Select(news => news.i32Tutorial_Skip));

        // Only the entry is told, not each later arrival.
        Assert.Empty(client.Ask(new CP_MapLoad_End()).OfType<SP_LOAD_TUTORIAL_SKIP>());
    }

    [Theory]
    [InlineData(PCJob.SwordsMan, 0, new[] { 1, 401, 801, 1202, 1601 }, 7)]
    [InlineData(PCJob.Archer, 1, new[] { 101, 501, 901, 1301, 1701 }, 107)]
    public void The_skip_leaves_the_hero_where_the_lessons_end_and_a_second_one_changes_nothing(
        PCJob job,
        int sex,
        int[] gear,
        int practiceWeapon
    )
    {
        // Tonics are taken out before entry, so the ten counted after the skip cannot include any
        // that the hero began with.
        using var client = Arrived(
            1,
            asked: true,
            job,
            sex,
            hero => hero.Bag.RemoveAll(item => item.Index == HerbalTonic)
        );
        var wornBefore = Hero(hero => hero.WornSet().Values.ToHashSet());

        var heard = client.Ask(new CP_TUTORIAL_QUEST_PASS());

        // Single also fails if the quest or the map is told twice.
        Assert.Equal(389, heard.OfType<SP_MyQuestInfo>().Single().quest_Main.iQIDX);
        Assert.Equal(Pinebrook, heard.OfType<SP_MapLoad>().Single().mapIndex);
        // The worn items are joined into text because arrays inside a tuple would be compared by
        // reference. For the swordsman the text is "1,401,801,1202,1601,3501", the horse token
        // being worn too.
        Assert.Equal(
            (389, Pinebrook, string.Join(",", gear.Append(HorseToken).Order()), 1, 1, 1, 10),
            Hero(hero =>
                (
                    hero.MainQuest,
                    hero.Map,
                    string.Join(",", hero.WornItems().Select(item => item.Index).Order()),
                    hero.CountOf(practiceWeapon),
                    hero.CountOf(HorseToken),
                    hero.CountOf(StoneAxe),
                    hero.CountOf(HerbalTonic)
                )
            )
        );
        // Only items that were not worn before may be announced, once each. Both sides are sorted,
        // so the order of the packets is free.
        var newlyWorn = Hero(hero => hero.WornSet().Values.Except(wornBefore).Order().ToArray());
        Assert.Equal(newlyWorn, heard.OfType<SP_myEquip>().Select(news => news.u64ItemUnique).Order());

        // The skip moved the hero to another map, so its arrival is finished before the snapshot;
        // otherwise a change made on arrival could be blamed on the second skip.
        client.Ask(new CP_MapLoad_End());
        var before = Hero(Snapshot);
        Assert.Empty(client.Ask(new CP_TUTORIAL_QUEST_PASS()));
        Assert.Equal(before, Hero(Snapshot));
    }

    [Fact]
    public void A_skip_that_was_never_offered_from_a_hero_past_the_lessons_is_refused_and_changes_nothing()
    {
        using var client = Arrived(450, asked: false);
        var before = Hero(Snapshot);

        // Empty covers packets of every type: the refusal is silent.
        Assert.Empty(client.Ask(new CP_TUTORIAL_QUEST_PASS()));
        Assert.Equal(before, Hero(Snapshot));
    }

    [Fact]
    public void A_hero_halfway_through_wears_what_the_lessons_gave_and_is_given_no_second_one()
    {
        // The helm starts in the bag and the sword is already worn, which gives the skip one
        // lesson item to put on and one to leave alone.
        using var client = Arrived(1003, asked: false, prepare: hero => hero.Holding(Helm));
        var (sword, helm) = Hero(hero =>
            (hero.WornAt(ItemEquipPos.weapon)!, hero.Bag.Single(item => item.Index == Helm))
        );

        client.Ask(new CP_TUTORIAL_QUEST_PASS());

        // Counts of one rule out a second copy, and the slots must hold the very items read
        // earlier. The helm's slot comes from its item row, so it need not be known here.
        Assert.Equal(
            (1, 1, sword, helm, 389),
            Hero(hero =>
                (
                    hero.CountOf(sword.Index),
                    hero.CountOf(Helm),
                    hero.WornAt(ItemEquipPos.weapon),
                    hero.WornAt(hero.World.ItemRow(Helm).iItem_EquipLoc),
                    hero.MainQuest
                )
            )
        );
    }

    /// <summary>The lessons' plain sword is for a hero with none better: a weapon already worn stays, but for a tool.</summary>
    [Theory]
    [InlineData(1017, 102, 102)]
    [InlineData(1013, 7, 7)]
    [InlineData(1012, StoneAxe, 1)]
    public void A_hero_late_in_the_lessons_keeps_the_weapon_worn_and_a_tool_gives_way_to_the_sword(
        int quest,
        int worn,
        int after
    )
    {
        // Only weapon 7 is worn with an enchantment of 1; the other two rows use 0.
        using var client = Arrived(
            quest,
            asked: false,
            prepare: hero => hero.Wearing(worn, enchant: worn == 7 ? 1 : 0)
        );

        client.Ask(new CP_TUTORIAL_QUEST_PASS());

        // The quest must reach 389 in each row, so a kept weapon cannot be mistaken for a refused
        // skip.
        Assert.Equal((after, 389), Hero(hero => (hero.WornAt(ItemEquipPos.weapon)!.Index, hero.MainQuest)));
    }

    /// <summary>The state that a skip changes.</summary>
    private static string Snapshot(Hero hero) =>
        string.Join(
            ";",
            hero.MainQuest,
            hero.Map,
            string.Join(",", hero.Bag.Select(item => $"{item.Index}x{item.Count}")),
            string.Join(",", hero.WornSet().Values)
        );
}
