/*
 * Sends requests whose choice field holds a value outside its set and checks that each is refused
 * with its own code and changes nothing. The packet cases are rows of a table: the theory takes a
 * row by its name, brings the hero into play as Prepare says, sets the scene on the server, then
 * compares a snapshot taken before the request with one taken after it. Web rankings are reached
 * by a form instead of a packet, so they have a test of their own that needs no client in play.
 */
using System.Net.Http.Json;
using System.Text.Json;
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>
/// A field that chooses among a fixed set (a kind of request, a bag, a step, a period, a dungeon, a ranking) and names
/// none of its members is refused as the handler refuses what it cannot carry out, and leaves the hero as he was. Each
/// scene is one in which the same request with a member of the set would take or change something.
/// </summary>
public sealed class ChoiceOutsideItsSetTests : IDisposable
{
    /// <summary>
    /// The hood and the tusk are both carried in the book case, so that a registration, of one
    /// entry or of all, would have something to work on.
    /// </summary>
    private const int HempHood = 22702;
    private const int BoarTusk = 7001;
    /// <summary>
    /// The combine case brings four of these and a million in money and names all four in its
    /// request, so that neither jewels nor money can be the reason for the refusal.
    /// </summary>
    private const int RoughAmethyst = 1;
    /// <summary>
    /// The request for a new name states its step in iResult, despite that field's name. The deed
    /// is carried and named rightly, which leaves the step 2 as the fault.
    /// </summary>
    private const int RenamingDeed = 18066;
    /// <summary>
    /// A dungeon that has a ranking, so the case of no period fails on its period alone. The case
    /// of the wrong dungeon does the reverse: dungeon 7 with period 0.
    /// </summary>
    private const int MountWoosan = 1;

    /// <summary>
    /// Nothing here advances the virtual calendar, so no passing of time can account for a
    /// difference between two snapshots.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <param name="Prepare">What the hero brings into play.</param>
    /// <param name="Scene">Sets the scene once the hero stands on the map, and gives the request.</param>
    /// <param name="Refusal">The result code of the reply that answers the request; null when none does.</param>
    private sealed record Case(
        Action<Hero>? Prepare,
        Func<Player, SIOCPPacket> Scene,
        Func<List<SIOCPPacket>, int?> Refusal,
        int Expected
    );

    /// <summary>
    /// Takes the last reply of the given type. When none came the result is null, which equals no
    /// expected code, so a request left unanswered fails the test instead of passing as refused.
    /// </summary>
    private static Func<List<SIOCPPacket>, int?> Result<TReply>(Func<TReply, int> code) =>
        heard => heard.OfType<TReply>().LastOrDefault() is { } reply ? code(reply) : null;

    /// <summary>
    /// The rows are static and shared by all runs, so they hold functions and not heroes or items:
    /// whatever a case needs is made afresh in the world of its own server. The key serves as the
    /// test's name and as the way to find the row.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["automatic use switched neither on nor off"] = new(
            hero => hero.Holding(Items.SmallHpPotion, 5).WithItemSlot(0, Items.SmallHpPotion, auto: true),
            _ => new CP_QuickSlot_Auto { iType = 7, iQuickSlotIndex = 0 },
            Result<SP_QuickSlot_Auto>(reply => reply.iResult),
            1
        ),
        ["a warp of no kind"] = new(
            hero => hero.Money = 100_000,
            _ => new CP_Warp { iType = 0, iMapIndex = Maps.Fields },
            Result<SP_Warp>(reply => reply.iResult),
            1
        ),
        ["a storehouse trade with a flag of no meaning"] = new(
            hero => hero.Holding(Items.SmallHpPotion, 5),
            player =>
            {
                // The keeper has to stand beside the hero, or the trade could be refused for want
                // of him and the flag would go untested.
                var potion = PotionBeside(player, Npcs.Keeper);
                return new CP_Storage_Trade
                {
                    iType = 4,
                    ItemStorageSlot =
                    [
                        new()
                        {
                            iItemIndex = potion.Index,
                            iItemCnt = 1,
                            u64ItemUnique = potion.Unique,
                        },
                    ],
                };
            },
            Result<SP_Storage_Trade>(reply => reply.iResult),
            1
        ),
        ["everything stored from a bag that is neither"] = new(
            hero => hero.Holding(AStorableCurio(hero.World)),
            player =>
            {
                // The keeper is near and the curio is one that the storehouse accepts, so storing
                // from a proper bag would move it.
                Beside(player, Npcs.Keeper);
                return new CP_Storage_Store_All_Together
                {
                    i32Type = 2,
                    CitemStorageSlot = [.. player.Hero.CollectionBag.Select(item => item.Unique)],
                };
            },
            Result<SP_Storage_Store_All_Together_STORAGE>(reply => reply.i32Result),
            2
        ),
        ["a block that neither blocks nor unblocks"] = new(
            null,
            player =>
            {
                var other = Another(player.World);
                // He is blocked beforehand, so a request wrongly taken for an unblocking would
                // shorten the list and show in the snapshot.
                player.Hero.Blocked.Add(other.Unique);
                return new CP_UserBlock
                {
                    m_iType = 3,
                    uCUnique = other.Unique,
                    m_wszName = other.Name,
                };
            },
            Result<SP_UserBlock>(reply => reply.m_iResult),
            1
        ),
        ["a friend request of no kind"] = new(
            null,
            player =>
            {
                // The other hero exists and is named correctly by unique and name, which leaves
                // the kind 0 as the reason for the refusal.
                var other = Another(player.World);
                return new CP_Friend
                {
                    m_iType = 0,
                    uCUnique = other.Unique,
                    m_wszName = other.Name,
                };
            },
            Result<SP_Friend>(reply => reply.m_iResult),
            1
        ),
        ["mail taken neither one by one nor all at once"] = new(
            hero => hero.Post("Sorvan", "Coins for the road", 1, 500),
            player => new CP_Mail { m_iType = 0, m_NoteUnique = player.Hero.Mail.Single().Unique },
            Result<SP_Mail>(reply => reply.m_iResult),
            1
        ),
        ["the locker emptied neither by one entry nor whole"] = new(
            null,
            player =>
            {
                // Takes the next entry number and moves the counter on, as a product put there
                // later would otherwise get the same number and overwrite this one.
                var entry = player.Hero.NextLockerEntry++;
                // Something must wait under the entry asked for, or the request would fail for an
                // empty entry and not for its type.
                player.Hero.Locker[entry] = ALockerProduct(player.World);
                return new CP_CashShopLockerOut { iType = 2, uLockerUnique = entry };
            },
            Result<SP_CashShopLockerOut>(reply => reply.iResult),
            1
        ),
        ["a book registration neither of one entry nor of all"] = new(
            hero => hero.Holding(HempHood).Holding(BoarTusk),
            _ => new CP_DogamRegist { iType = 2, iDogamID = 1 },
            Result<SP_DogamRegist>(reply => reply.iResult),
            3
        ),
        ["a jewel combine neither once nor as many as can be"] = new(
            hero => hero.HoldingJewel(RoughAmethyst, 4).Money = 1_000_000,
            _ => new CP_COMBINE_JEWELY
            {
                iRequestType = 2,
                stJewelList = [new stUserJewelyList { i16JewelryIndex = RoughAmethyst, i16Qtx = 4 }],
            },
            Result<SP_COMBINE_JEWELY>(reply => reply.iResult),
            1
        ),
        ["a sale from neither bag"] = new(
            hero => hero.Holding(Items.SmallHpPotion, 5),
            player =>
            {
                // The hostess spawned here is the one named in iNpcIndex below, so the sale does
                // not fail for want of a buyer at hand.
                var potion = PotionBeside(player, Npcs.Hostess);
                return new CP_ShopSell
                {
                    iNpcIndex = Npcs.Hostess,
                    iType = 2,
                    ItemShopSell =
                    [
                        new()
                        {
                            iItemIndex = potion.Index,
                            iItemCnt = 1,
                            u64ItemUnique = potion.Unique,
                        },
                    ],
                };
            },
            Result<SP_ShopSell>(reply => reply.iResult),
            1
        ),
        ["the soul fire neither lit nor put out"] = new(
            null,
            player =>
            {
                // Starts from a burning fire, so that taking the unknown request for a putting out
                // would show. Whether it burns is not in the saved text of the hero, which is why
                // Snapshot adds it.
                player.IsSoulFireLit = true;
                return new CP_SoulFire_On_Off { _i32Request = 2, _i32SoulFireType = 1 };
            },
            Result<SP_SoulFire_On_Off>(reply => reply._i32Result),
            2
        ),
        ["a new name asked at no step"] = new(
            hero => hero.Holding(RenamingDeed),
            player => new CP_ChangeName
            {
                iResult = 2,
                i64ItemUnique = player.Hero.Bag.First(item => item.Index == RenamingDeed).Unique,
                m_strChangeName = "Wanderer",
            },
            Result<SP_ChangeName>(reply => reply.iResult),
            4
        ),
        ["the ranking of a title that the book does not hold"] = new(
            null,
            _ => new CP_TITLE_PROCESS { i32Type = (int)TitleRequest.Select, i32TitleIndex = 999_999 },
            Result<SP_TITLE_PROCESS>(reply => reply.i32Result),
            1
        ),
        ["the world dungeon's ranking of no period"] = new(
            null,
            _ => new CP_WORLD_DUNGEON_RANK { i32DungeonType = MountWoosan, i32RankType = 2 },
            Result<SP_WORLD_DUNGEON_RANK>(reply => reply.i32Result),
            1
        ),
        ["the ranking of a dungeon that is no world dungeon"] = new(
            null,
            _ => new CP_WORLD_DUNGEON_RANK { i32DungeonType = 7, i32RankType = 0 },
            Result<SP_WORLD_DUNGEON_RANK>(reply => reply.i32Result),
            1
        ),
    };

    /// <summary>
    /// Passes the names alone to the test runner. The rows consist of functions, which cannot be
    /// shown or serialized as test data, so the test looks its row up itself.
    /// </summary>
    public static TheoryData<string> Requests => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Requests))]
    public void A_choice_outside_its_set_is_refused_and_takes_nothing(string what)
    {
        var (prepare, scene, refusal, expected) = Cases[what];
        // Prepare works on the hero before he enters play; the scene, by contrast, needs his
        // avatar on the map and so has to wait until the map is loaded.
        using var client = BareClient.Playing(_sandbox, "Mira", prepare);
        client.Ask(new CP_MapLoad_End());
        // The scene spawns townspeople and alters the hero, so it runs inside the server's own
        // turn and hands the request out.
        var request = _sandbox.Run(world => scene(world.Playing.Single(player => player.Hero.Name == "Mira")));
        // Clears away what the scene caused to be sent, so that the replies gathered next belong
        // to the request.
        client.Hear();
        // Taken after the scene, whose own changes, such as a blocked hero or a filled locker,
        // thus belong to the state that must be kept.
        var before = Snapshot();

        var heard = client.Ask(request);

        // The code is checked as well as the state: an unchanged hero alone could also mean that
        // the request was ignored.
        Assert.Equal(expected, refusal(heard));
        Assert.Equal(before, Snapshot());
    }

    /// <summary>The level rankings are of all jobs or of one; from 100 on they are the killing rankings.</summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(7, 1)]
    [InlineData(50, 1)]
    [InlineData(150, 1)]
    [InlineData(0, 0)]
    [InlineData(6, 0)]
    [InlineData(100, 0)]
    [InlineData(200, 0)]
    public async Task A_web_ranking_of_no_job_and_no_period_is_a_bad_form(int type, int result)
    {
        var (unique, server) = _sandbox.Run(world =>
        {
            // The ranking is asked for by the hero's unique and server, so he needs to exist but
            // not to be in play.
            var hero = world.CreateHero(world.AccountOf("mira"), "Mira");
            return (hero.Unique, hero.Server);
        });
        // The sandbox is called directly; a proxy set on the machine could otherwise catch the
        // request.
        using var web = new HttpClient(new HttpClientHandler { UseProxy = false })
        {
            BaseAddress = _sandbox.WebAddress,
        };

        using var reply = await web.PostAsync(
            "rank",
            new FormUrlEncodedContent([
                new("group_num", $"{server}"),
                new("type", $"{type}"),
                new("cunique", $"{unique}"),
            ])
        );

        // The verdict is read from the JSON body. Types 0 and 6, the ends of the job range, answer
        // 0, while -1 and 7 just outside it answer 1. From 100 on, 100 and 200 are known, but 150
        // between them is not.
        Assert.Equal(result, (await reply.Content.ReadFromJsonAsync<JsonElement>()).GetProperty("result").GetInt32());
    }

    /// <summary>The hero as the sandbox would save him, and whether his soul fire burns.</summary>
    private string Snapshot() =>
        _sandbox.Run(world => AsSaved.Text(world.FindHero("Mira")) + $"; lit: {world.Playing.Single().IsSoulFireLit}");

    /// <summary>
    /// One cell away in the hero's own zone, near enough to deal with.
    /// </summary>
    private static void Beside(Player player, int npc) =>
        player.Avatar.Zone.Spawn(npc, player.Avatar.Cell + new Cell(1, 0));

    /// <summary>Puts the townsperson beside the hero, and gives the stack of potions that the hero brought.</summary>
    private static Item PotionBeside(Player player, int npc)
    {
        Beside(player, npc);
        // First throws if the hero holds no potions, so a case that calls this must bring them in
        // its Prepare.
        return player.Hero.Bag.First(item => item.Index == Items.SmallHpPotion);
    }

    /// <summary>
    /// Created in the world but not brought into play, so that Mira remains the one player whom
    /// Snapshot expects to find.
    /// </summary>
    private static Hero Another(World world) => world.CreateHero(world.AccountOf("Jun"), "Jun");

    /// <summary>
    /// Searches the item table for a collection item that may be stored, so the case does not
    /// depend on a fixed index; it throws if the content has none.
    /// </summary>
    private static int AStorableCurio(World world) =>
        world
            .Tables.Get<TextData_ItemInfo>()
            .m_dicTextData_ItemInfo.Values.First(row =>
                row.iItem_DetailType == ItemDetailType.Sujib && row.iItem_DealType.HasFlag(ItemDeal.Warehouse)
            )
            .iItem_Index;

    /// <summary>A product that waits in the locker, whose goods are items.</summary>
    private static int ALockerProduct(World world) =>
        world
            .Tables.Get<TextData_CashShop>()
            .m_dicTextData_CashShop.Values.First(row =>
                row.iCashShop_GoodsType is not (1 or 2 or 5 or 10)
                && row.dicCashShop_Product.Count > 0
                && row.dicCashShop_Product.Keys.All(item =>
                    world.Tables.Get<TextData_ItemInfo>().Find(item) is not null
                )
            )
            .iCashShop_Index;
}
