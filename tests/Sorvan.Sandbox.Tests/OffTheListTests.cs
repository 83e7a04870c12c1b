using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>
/// A field that chooses among a fixed set (a store, a bag, a kind of disposal, a share-out, a step, a floor) and names
/// none of it: the request is refused as its handler refuses a request that it cannot carry out, and nothing changes.
/// </summary>
public sealed class OffTheListTests : IDisposable
{
    private const int Castle = 1;
    private const int Workings = 1;
    private const int TigersDen = 1;
    private const int UnknownKind = 9;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>A scene, a request whose one bad field is off its list, and what its answer says of it.</summary>
    public sealed record Case(
        Action<World, Hero> Arrange,
        Func<Hero, SIOCPPacket> Request,
        Func<List<SIOCPPacket>, int> Answer,
        int Refusal
    );

    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["deleting from a store that does not exist"] = new(
            Nothing,
            hero => new CP_Item_Del
            {
                iType = UnknownKind,
                iItemIndex = Items.RattanShield,
                u64ItemUnique = Shield(hero),
            },
            replies => replies.OfType<SP_Item_Del>().Single().iResult,
            (int)DeleteResult.Refused
        ),
        ["sorting a bag that does not exist"] = new(
            Nothing,
            _ => new CP_Item_Sort { i32Type = UnknownKind },
            replies => replies.OfType<SP_Item_Sort>().Single().iResult,
            2
        ),
        ["disposing of items in a way that does not exist"] = new(
            Nothing,
            hero => new CP_Item_Del_Bundle { iType = 4, u64ItemUnique = [Shield(hero)] },
            replies =>
                replies.OfType<SP_Item_Inven>().Single().ItemLiveData.Count(item => item.index == Items.RattanShield),
            1
        ),
        ["sharing out the taxes in a way that does not exist"] = new(
            HoldsTheCastle,
            _ => ShareOut(UnknownKind),
            replies => replies.OfType<SP_CastleProcess>().Single().iResult,
            11
        ),
        ["a party-dungeon step that does not exist"] = new(
            ReadyForTheWorkings,
            _ => new CP_PARTYDUNGEON_PROCESS { i32Type = UnknownKind, i32PartyDungeonIndex = Workings },
            replies => replies.OfType<SP_PARTYDUNGEON_PROCESS>().Single().i16Result,
            1
        ),
        ["starting a party dungeon at a floor that it does not have"] = new(
            ReadyForTheWorkings,
            _ => new CP_PARTYDUNGEON_PROCESS
            {
                i32Type = (int)PartyDungeonStageRequest.Start,
                iValue = 5,
                i32PartyDungeonIndex = Workings,
            },
            replies => replies.OfType<SP_PARTYDUNGEON_PROCESS>().Single().i16Result,
            1
        ),
        ["picking a card that is not on the table"] = new(
            DealtTheDensCards,
            _ => new CP_PARTYREWARD { iPick = DEFINE.PARTY_DUNGEON_REWARD_SELECT + 1 },
            replies => replies.OfType<SP_PARTYREWARD>().Single().iResult,
            1
        ),
    };

    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void A_request_that_names_nothing_of_its_list_is_refused_and_takes_nothing(string name)
    {
        var (arrange, request, answer, refusal) = Cases[name];
        using var mira = BareClient.Playing(
            _sandbox,
            "Mira",
            hero => hero.AtLevel(30).Holding(Items.RattanShield).Holding(10002, 5)
        );
        mira.Ask(new CP_MapLoad_End());
        _sandbox.Run(world => arrange(world, world.FindHero("Mira")!));
        mira.Hear();
        var before = _sandbox.Run(State);

        var asked = _sandbox.Run(world => request(world.FindHero("Mira")!));
        Assert.Equal(refusal, answer(mira.Ask(asked)));
        Assert.Equal(before, _sandbox.Run(State));
    }

    [Fact]
    public void A_share_out_of_a_known_kind_is_still_paid()
    {
        using var mira = BareClient.Playing(_sandbox, "Mira");
        _sandbox.Run(world => HoldsTheCastle(world, world.FindHero("Mira")!));
        var rubies = _sandbox.Run(world => world.FindHero("Mira")!.Rubies);

        Assert.Equal(0, mira.Ask<SP_CastleProcess>(ShareOut(1)).iResult);
        Assert.Equal(rubies + 100, _sandbox.Run(world => world.FindHero("Mira")!.Rubies));
    }

    /// <summary>All that is saved, and what is not: the floors of the party dungeons under way and the cards they deal.</summary>
    private static string State(World world) =>
        AsSaved.Text(world.Saved)
        + string.Join(",", world.DungeonRuns.Select(run => run.Floor))
        + string.Join(",", world.QuestRuns.Select(run => run.Offers.Count));

    private static void Nothing(World world, Hero hero) { }

    private static ulong Shield(Hero hero) => hero.Bag.First(item => item.Index == Items.RattanShield).Unique;

    private static CP_CastleProcess ShareOut(long kind) =>
        new()
        {
            iType = (int)CastleRequest.DistributeFunds,
            iCastleID = Castle,
            i64Var1 = kind,
        };

    private static void HoldsTheCastle(World world, Hero hero)
    {
        var castle = Holdings.Find(world, Castle)!;
        castle.Holder = GuildBook.Found(hero, "Pine Wardens", 6).Unique;
        (castle.WaitingDia, castle.WaitingCoin) = (100, 50_000);
    }

    /// <summary>The hero leads a party of one, and the workings' ready panel is up for it.</summary>
    private static void ReadyForTheWorkings(World world, Hero hero) =>
        PartyDungeons.Offer(world, PartyOfOne(world, hero), Workings);

    /// <summary>The hero's party of one has cleared a chamber of the Tiger's Den, and its cards lie face down.</summary>
    private static void DealtTheDensCards(World world, Hero hero)
    {
        var run = new QuestRun(PartyOfOne(world, hero), TigersDen) { IsCleared = true };
        run.Offers[hero.Unique] = [(10002, 1), (10002, 2), (10002, 3), (10002, 4)];
        world.QuestRuns.Add(run);
    }

    private static Party PartyOfOne(World world, Hero hero)
    {
        var party = new Party();
        party.Members.Add(hero.Unique);
        world.Parties.Add(party);
        return party;
    }
}
