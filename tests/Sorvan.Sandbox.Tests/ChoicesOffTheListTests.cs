/*
 * Sends requests whose choosing field holds a value outside the set, and checks that the sandbox
 * refuses them without changing what it would save. Two tables drive the theories: Refused pairs a
 * scene and a request with the expected answer, and Looks pairs a search that is answered with one
 * that must not be. A refused case runs in a fixed order: scene, login, board watch, snapshot,
 * request, snapshot again. Registration builds both the refused registrations and the accepted
 * one, which shows that the scene itself would let a request through.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>
/// Requests whose field chooses among a fixed set (a market, a kind, a way to pay, a state) and names none of it. Each
/// is refused as its handler refuses a request it cannot carry out, and takes nothing: the world is saved as it was.
/// </summary>
public sealed class ChoicesOffTheListTests : IDisposable
{
    private const int Sword = 104;
    private const int IronSword = 102;
    private const int Stone = 12001;
    private const int HerbalTonic = 10001;
    private const int Ginseng = 10003;
    /// <summary>
    /// The listing fee is paid in these: the accepted registration below takes 8 of the 100 held.
    /// </summary>
    private const int HonourMark = 18003;

    /// <summary>
    /// xUnit makes a new instance of the class for each case, so each one starts with its own world
    /// and nothing a scene sets up reaches another case.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <param name="Prepare">Sets the scene, in which the request could take something.</param>
    /// <param name="Request">The request, which may name the hero's things.</param>
    /// <param name="Refusal">Reads the refusal from what is heard; null when no answer of the kind came.</param>
    private sealed record Case(
        Action<Hero> Prepare,
        Func<Hero, SIOCPPacket> Request,
        Func<List<SIOCPPacket>, int?> Refusal,
        int Expected
    );

    /// <summary>
    /// The table is static and shared by the cases, so it holds functions and not heroes or items:
    /// those exist only once a case's own sandbox runs. Expected is a result code for most entries,
    /// but for the favourites it is how many the answer lists: 0 for market -7, and 1 for the
    /// unknown kind on market 1, where the Ginseng stays and the Iron Sword is not added.
    /// </summary>
    private static readonly Dictionary<string, Case> Refused = new()
    {
        ["a registration on market -7"] = Registration(-7),
        ["a registration on market 12345"] = Registration(12345),
        ["a registration neither ordinary nor special"] = Registration(zone: 1, password: 2),
        ["the favourites of market -7"] = new(
            hero => hero.Favourites[1].Add(Ginseng),
            _ => new CP_LOAD_TRADE_HOTLIST { i32World = -7 },
            heard => Favourites(heard),
            Expected: 0
        ),
        ["a favourite saved on market -7"] = new(
            hero => hero.Favourites[1].Add(Ginseng),
            _ => new CP_SAVE_TRADE_HOTLIST { i32World = -7, i32ItemIndex = IronSword },
            heard => Favourites(heard),
            Expected: 0
        ),
        ["a favourite saved by a kind that is neither add nor drop"] = new(
            hero => hero.Favourites[1].Add(Ginseng),
            _ => new CP_SAVE_TRADE_HOTLIST
            {
                i32World = 1,
                i32Type = 2,
                i32ItemIndex = IronSword,
            },
            heard => Favourites(heard),
            Expected: 1
        ),
        ["an item bought back in a way to pay that there is not"] = new(
            hero =>
            {
                // The item is made by the world but goes only into the losses, so its unique
                // number is real and the request can name it through Losses[0].
                var sword = hero.World.CreateItem(Sword);
                hero.Losses.Add(new Loss(sword.Unique, hero.World.Timestamp + 3_600, Item: sword));
                // Money is plentiful so that the way to pay, and not the price, is what the
                // request fails on.
                hero.Money = 1_000_000;
            },
            hero => new CP_Restore
            {
                iType = 1,
                u64ItemUnique = hero.Losses[0].Unique,
                iRestoreType = 9,
            },
            heard => heard.OfType<SP_Restore>().SingleOrDefault()?.iResult,
            Expected: 12
        ),
        ["many items enchanted with a tonic for a charm"] = new(
            hero => hero.Holding(Sword, 2, enchant: 1).Holding(Stone, 5).Holding(HerbalTonic, 5).Money = 100_000,
            hero => new CP_ITEMMULTIENCHANT
            {
                u64ItemUniques = [.. UniquesOf(hero, Sword), .. new ulong[16]],
                u64ItemUnique_Material = UniquesOf(hero, Stone)[0],
                u64ItemUnique_LuckyCharm = UniquesOf(hero, HerbalTonic)[0],
            },
            heard => heard.OfType<SP_ITEMMULTIENCHANT>().SingleOrDefault()?.iResult,
            Expected: 6
        ),
        ["a donation of a third kind"] = new(
            hero => Leading(hero, dia: 10_000),
            _ => Federation(FederationRequest.Donate, unique: 2, value: 1),
            heard => heard.OfType<SP_FEDERATION>().SingleOrDefault()?.i32Result,
            Expected: 1217
        ),
        ["a recruit state that is neither open nor closed"] = new(
            hero => Leading(hero, dia: 0).Setting = 1,
            _ => Federation(FederationRequest.ChangeRecruiting, value: 5),
            heard => heard.OfType<SP_FEDERATION>().SingleOrDefault()?.i32Result,
            Expected: 1203
        ),
        ["an alliance founded in a recruit state that is neither open nor closed"] = new(
            hero => GuildBook.Found(hero, "Pine Hall", 1).Dia = 20_000,
            _ => new CP_FEDERATION
            {
                i32Type = (int)FederationRequest.Found,
                i32FederationUnique = 101,
                i32Value = -1,
                cwName = "Pine Accord",
            },
            heard => heard.OfType<SP_FEDERATION>().FirstOrDefault()?.i32Result,
            Expected: 1203
        ),
        ["the world dungeon's board neither shown nor hidden"] = new(
            _ => { },
            _ => new CP_WORLD_DUNGEON_SCORE { i32OpenType = 7 },
            heard => heard.OfType<SP_WORLD_DUNGEON_SCORE>().SingleOrDefault()?.i32Result,
            Expected: 1
        ),
    };

    /// <summary>
    /// Only the names go to xUnit, which can show and serialise strings but not the delegates of a
    /// Case. The test looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> RefusedCases => [.. Refused.Keys];

    [Theory]
    [MemberData(nameof(RefusedCases))]
    public void A_request_that_names_none_of_its_choices_is_refused_and_takes_nothing(string what)
    {
        // A case whose answer never came reads as null, which equals no expected number, so
        // silence fails the test just as a wrong code does.
        var (prepare, request, refusal, expected) = Refused[what];
        using var client = BareClient.Playing(_sandbox, "Mira", prepare);
        // This request and the next go out before the first snapshot, so whatever they change is
        // in both texts and cannot be blamed on the request under test.
        client.Ask(new CP_MapLoad_End());
        // The board is watched, so that a request that stops its telling is seen to.
        client.Ask(new CP_WORLD_DUNGEON_SCORE { i32OpenType = 0 });
        // Must be taken after the scene and the board watch and before the request. Taken earlier,
        // it would differ from the second snapshot for reasons of the test's own.
        var before = Snapshot();

        // The request is built only now, because it may need unique numbers that the items got
        // when the scene was prepared.
        var heard = client.Ask(request(_sandbox.Run(world => world.FindHero("Mira")!)));

        Assert.Equal(expected, refusal(heard));
        // Compares whole texts, so a change to anything saved fails the case, not only a change to
        // what the request named.
        Assert.Equal(before, Snapshot());
    }

    [Fact]
    public void A_registration_on_a_market_there_is_takes_the_ware_and_its_fee()
    {
        // The same scene and request as the refused registrations, with only the market changed to
        // 1. The expected code is dropped because it is the refusal's, while success is 0.
        var (prepare, request, refusal, _) = Registration(zone: 1);
        using var client = BareClient.Playing(_sandbox, "Mira", prepare);

        Assert.Equal(0, refusal(client.Ask(request(_sandbox.Run(world => world.FindHero("Mira")!)))));
        // All 30 Ginseng leave the hero, 100 - 8 = 92 marks remain, and the world holds a single
        // listing.
        Assert.Equal(
            (0, 100 - 8, 1),
            _sandbox.Run(world =>
            {
                var hero = world.FindHero("Mira")!;
                return (hero.CountOf(Ginseng), hero.CountOf(HonourMark), world.Saved.Listings.Count);
            })
        );
    }

    /// <summary>A look at a market, each with the same look at one that exists or by options that the client offers.</summary>
    private static readonly Dictionary<string, (SIOCPPacket Sound, SIOCPPacket OffTheList)> Looks = new()
    {
        ["a category on market -7"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, -7)
        ),
        ["an item's listings on market 12345"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, 1),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO, 12345)
        ),
        ["the favourites' listings on market -7"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST, 1),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST, -7)
        ),
        ["a category sorted by a ninth order"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, sort: 7),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, sort: 8)
        ),
        ["a category for a seventh job"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, job: 6),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, job: 33)
        ),
        ["a category of a grade past the last"] = (
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, grade: 7),
            Look(ENUM_EXCHANGE_SEARCH_TYPE.FIRST, 0, grade: 9)
        ),
        ["prices on market -7"] = (Look(ExchangeRequest.Prices, 0), Look(ExchangeRequest.Prices, -7)),
        ["an item's trade history on market -7"] = (
            Look(ExchangeRequest.MyRecords, 1),
            Look(ExchangeRequest.MyRecords, -7)
        ),
        ["own listings on market 12345"] = (
            Look(ExchangeRequest.MyListings, 1),
            Look(ExchangeRequest.MyListings, 12345)
        ),
        ["own trade records on market -7"] = (
            new CP_LOAD_TRADE_RECORD { i32World = 1, i32RequestPage = 1 },
            new CP_LOAD_TRADE_RECORD { i32World = -7, i32RequestPage = 1 }
        ),
    };

    public static TheoryData<string> LookCases => [.. Looks.Keys];

    /// <summary>There is nothing to see there: the exchange answers such a look as it answers a search of no kind.</summary>
    [Theory]
    [MemberData(nameof(LookCases))]
    public void A_look_at_a_market_there_is_not_or_by_an_option_not_offered_is_answered_nothing(string what)
    {
        // Each pair differs in one field. Options count from zero, so sort 7 is the eighth order
        // and is answered, while sort 8 would be the ninth. Market 0 is answered for categories
        // and prices; the other sound looks name market 1.
        var (sound, offTheList) = Looks[what];
        using var client = BareClient.Playing(_sandbox, "Mira");

        // The sound look goes first and must be answered. Without it, an empty answer to the
        // second look could merely mean that the exchange had nothing to show.
        Assert.NotEmpty(Trades(client.Ask(sound)));
        Assert.Empty(Trades(client.Ask(offTheList)));
    }

    /// <summary>
    /// Builds a registration that can fail only by its market or its password flag. The refused
    /// entries vary one of them at a time: zone -7 or 12345 with flag 0, or zone 1 with flag 2.
    /// Expected is the refusal code, which the accepted registration ignores.
    /// </summary>
    private static Case Registration(int zone, int password = 0) =>
        new(
            hero =>
            {
                // The count held matches the 30 that the request lists, and marks and money are
                // ample, so no shortage can be the reason for a refusal.
                hero.Holding(Ginseng, 30).Holding(HonourMark, 100);
                hero.Money = 100_000;
            },
            hero => new CP_Trade_Process
            {
                m_iType = (int)ExchangeRequest.Register,
                m_iWorld = zone,
                m_iItemIndex = Ginseng,
                u64ItemUnique = UniquesOf(hero, Ginseng)[0],
                m_itemCount = 30,
                m_Price = 100,
                m_isPassword = password,
                m_wcPassword = "123456",
            },
            heard => heard.OfType<SP_Trade_Process>().SingleOrDefault()?.m_iResult,
            Expected: 2
        );

    /// <summary>
    /// Makes the hero's guild first, with the given dia in it, and then an alliance through the
    /// same hero. The donation needs 10,000 there so that something could be taken. The alliance is
    /// returned so that a scene can set its recruit state to 1, a value the refused request would
    /// have to change.
    /// </summary>
    private static Alliance Leading(Hero hero, uint dia)
    {
        GuildBook.Found(hero, "Old Oak", 1, level: 5).Dia = dia;
        return AllianceBook.Found(hero, "Oak Accord", level: 1);
    }

    /// <summary>
    /// Fields a case does not name stay 0. The donation gives its kind in unique, while the recruit
    /// state goes in value.
    /// </summary>
    private static CP_FEDERATION Federation(FederationRequest type, int unique = 0, int value = 0) =>
        new()
        {
            i32Type = (int)type,
            i32FederationUnique = unique,
            i32Value = value,
        };

    /// <summary>
    /// A search by stage. The overload is picked by the enum's type, though both write to m_iType.
    /// The category is always the sword one, and the item's name is filled in only for ITEMINFO.
    /// Sort, job and grade default to 0, so a case changes just the option it is about.
    /// </summary>
    private static CP_Trade_Process Look(
        ENUM_EXCHANGE_SEARCH_TYPE stage,
        int zone,
        byte sort = 0,
        ushort job = 0,
        ushort grade = 0
    ) =>
        new()
        {
            m_iType = (int)stage,
            m_iWorld = zone,
            m_wCategorie_2 = (ushort)ItemDetailType.Sword,
            m_wCategorie_3 = job,
            m_wCategorie_4 = grade,
            m_bySort = sort,
            strSearch = stage == ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO ? "Iron Sword" : "",
            m_iRequestPageNum = 1,
        };

    /// <summary>
    /// The looks that are not searches: they name one item by its index and leave category, sort
    /// and page at their defaults.
    /// </summary>
    private static CP_Trade_Process Look(ExchangeRequest type, int zone) =>
        new()
        {
            m_iType = (int)type,
            m_iWorld = zone,
            m_iItemIndex = IronSword,
        };

    /// <summary>What the exchange answered, of its lists and prices.</summary>
    private static List<SIOCPPacket> Trades(List<SIOCPPacket> heard) =>
        [.. heard.Where(record => record.Protocol.ToString().Contains("TRADE"))];

    /// <summary>The favourites that the answer lists.</summary>
    private static int? Favourites(List<SIOCPPacket> heard) =>
        heard.OfType<SP_LOAD_TRADE_HOTLIST>().SingleOrDefault()?.stHotlist.Count(entry => entry.i32Itemindex != 0);

    /// <summary>
    /// Gives one number for each carried item of the index, in the order they are carried. It is
    /// empty when there is none, so callers that take element 0 rely on the scene having handed the
    /// item out.
    /// </summary>
    private static ulong[] UniquesOf(Hero hero, int index) =>
        [.. hero.CarriedItems().Where(item => item.Index == index).Select(item => item.Unique)];

    /// <summary>
    /// The world as it would be saved, with the scripted alliances that stand from the first look at them, and whether
    /// the player's board is still told its scores.
    /// </summary>
    private string Snapshot() =>
        _sandbox.Run(world =>
        {
            // Called for its effect alone. If the request were the first to look at the alliances,
            // their appearing would make the second snapshot differ although nothing was taken.
            AllianceBook.All(world);
            // The watch flag is added to the saved text by hand, so that one string comparison
            // covers both. Single requires exactly one player to be in the world.
            return AsSaved.Text(world.Saved) + world.Playing.Single().WatchesWorldScore;
        });
}
