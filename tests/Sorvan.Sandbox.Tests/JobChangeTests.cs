/*
 * Follows a hero from swordsman to archer: the calling item is used, the change is requested, the
 * worn weapon is converted, and seals pay for it. Outfit supplies the items and seals, and Request
 * builds the message from the ids those items received on the server, so it can only be called
 * once the client is playing. Later tests add collection moves to the same request, which succeeds
 * or fails as a whole. Hero reads the outcome back from the server's world.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class JobChangeTests : IDisposable
{
    private const int MoonlightBlade = 104;
    private const int FalconBow = 204;
    private const int CallingOfTheBow = 21800;
    /// <summary>
    /// Seals charged for turning the blade into the bow: exactly 4000 succeeds and leaves 0, while
    /// 3999 is refused.
    /// </summary>
    private const int SwordFamilyCost = 4000;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    private T Hero<T>(Func<Hero, T> read) => _sandbox.Run(world => read(world.Playing.Single().Hero));

    /// <summary>
    /// Throws if the hero carries no item of that index, so it must be asked before a change
    /// converts or consumes the item.
    /// </summary>
    private ulong Unique(int index) => Hero(hero => hero.Bag.First(item => item.Index == index).Unique);

    private static void Outfit(Hero hero, int seals) =>
        hero.Wearing(MoonlightBlade).Holding(CallingOfTheBow).Holding(DEFINE.JOB_CHANGE_COST_INDEX, seals);

    /// <summary>
    /// Both arrays have the fixed length CHANGE_JOB_CAHNGE_ITEM_AMOUNT, with unused places left as
    /// 0 and as an empty ItemInfo. The blade sits at place 0 in both, which pairs the item given
    /// with the index it should turn into.
    /// </summary>
    private CP_ChangeJob Request(int into)
    {
        var request = new CP_ChangeJob
        {
            i32Gender = 1,
            i64ItemUnique = (long)Unique(CallingOfTheBow),
            i64ChangeUnique = new long[DEFINE.CHANGE_JOB_CAHNGE_ITEM_AMOUNT],
            cChangeItemInfo =
            [
                .. Enumerable.Range(0, DEFINE.CHANGE_JOB_CAHNGE_ITEM_AMOUNT).Select(_ => new ItemInfo()),
            ],
        };
        request.i64ChangeUnique[0] = (long)Unique(MoonlightBlade);
        request.cChangeItemInfo[0] = new ItemInfo { index = into, u64ItemUnique = Unique(MoonlightBlade) };
        return request;
    }

    [Fact]
    public void Using_the_calling_takes_nothing_and_the_change_converts_the_worn_blade_and_is_paid_for()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => Outfit(hero, SwordFamilyCost));
        var use = client
            .Ask(
                new CP_ItemUse
                {
                    u64ItemUnique = Unique(CallingOfTheBow),
                    ItemIndex = CallingOfTheBow,
                    ItemCount = 1,
                }
            )
            .OfType<SP_ItemUse>()
            .Single();
        // The use succeeds and the calling still has a quantity of 1; it is the change itself that
        // consumes it.
        Assert.Equal((0, 1), (use.iResult, use.itemInfo.qtx));

        // Kept from before the change, because afterwards the item has the bow's index and a
        // search for the blade would find nothing.
        var blade = Unique(MoonlightBlade);
        var reply = client.Ask(Request(FalconBow)).OfType<SP_ChangeJob>().Single();

        Assert.Equal(0, reply.i32Result);
        // The calling and all 4000 seals are gone, and the old blade's Unique now leads to an item
        // with the bow's index.
        Assert.Equal(
            (PCJob.Archer, 1, 0, 0, FalconBow),
            Hero(hero =>
                (
                    hero.Job,
                    hero.Sex,
                    hero.CountOf(CallingOfTheBow),
                    hero.CountOf(DEFINE.JOB_CHANGE_COST_INDEX),
                    hero.FindItem(blade)!.Index
                )
            )
        );
        // The converted item is still worn, now in the bow's place, under the same Unique.
        Assert.Equal(blade, Hero(hero => hero.WornAt(ItemEquipPos.bow)?.Unique));
    }

    /// <summary>
    /// The first row can pay in full, so only the target is wrong (code 1). The second has a valid
    /// target and is one seal short (code 2).
    /// </summary>
    [Theory]
    [InlineData("a target outside the blade's family", 102, SwordFamilyCost, 1)]
    [InlineData("too few seals", FalconBow, SwordFamilyCost - 1, 2)]
    public void A_refused_change_changes_nothing(string refusal, int into, int seals, int code)
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => Outfit(hero, seals));
        Assert.False(string.IsNullOrEmpty(refusal));

        var reply = client.Ask(Request(into)).OfType<SP_ChangeJob>().Single();

        Assert.Equal(code, reply.i32Result);
        Assert.Equal(
            (PCJob.SwordsMan, 1, seals),
            Hero(hero => (hero.Job, hero.CountOf(CallingOfTheBow), hero.CountOf(DEFINE.JOB_CHANGE_COST_INDEX)))
        );
    }

    // The school's blades (word 1, bits 0-1) may become the bows of the hunt (bits 2-3) or the fletcher's rack (bits
    // 4-8), for 3 seals.
    private const int Blades = 21850;
    private const int Bows = 21851;
    private const int Rack = 21852;
    private const uint BladesBits = 0b11;
    private const uint RackBits = 0b1_1111_0000;
    private const int MovePrice = 3;

    [Fact]
    public void A_complete_collection_moves_its_registrations_to_the_one_chosen_and_the_move_is_paid_for()
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // 4000 seals for the blade and 3 for the move, so a count of 0 at the end proves
                // that both were charged.
                Outfit(hero, SwordFamilyCost + MovePrice);
                hero.CollectionWords[1] = BladesBits;
            }
        );
        var request = Request(FalconBow);
        request.stChangeSujibIdx = [new stChangeSujibIndex { i16SourIndex = Blades, i16DestIndex = Rack }];

        Assert.Equal(0, client.Ask(request).OfType<SP_ChangeJob>().Single().i32Result);
        // The word must equal the rack's bits alone: the two blade bits are cleared as the five
        // rack bits are set, so 0b11 becomes 0b1_1111_0000.
        Assert.Equal(
            (RackBits, 0),
            Hero(hero => (hero.CollectionWords[1], hero.CountOf(DEFINE.JOB_CHANGE_COST_INDEX)))
        );
    }

    /// <summary>
    /// In turn: only one of the two blade bits is set; target 2 is not among those the blades may
    /// become; the rack's five bits are set already; and the blades are sent to the bows and to the
    /// rack in one request, though either move alone is on offer.
    /// </summary>
    [Theory]
    [InlineData("a collection that is not complete", 0b01u, Blades, Rack, 0)]
    [InlineData("a target its row does not offer", BladesBits, Blades, 2, 0)]
    [InlineData("a target that is complete already", BladesBits | RackBits, Blades, Rack, 0)]
    [InlineData("one collection moved twice", BladesBits, Blades, Bows, Rack)]
    public void A_collection_move_that_cannot_be_made_refuses_the_whole_change(
        string refusal,
        uint words,
        int from,
        int to,
        int secondTo
    )
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                // Enough for two moves, 4006 seals in all, so that none of the rows can fail for
                // lack of payment.
                Outfit(hero, SwordFamilyCost + 2 * MovePrice);
                hero.CollectionWords[1] = words;
            }
        );
        Assert.False(string.IsNullOrEmpty(refusal));
        var request = Request(FalconBow);
        // With secondTo at 0 the second entry is all zeros and asks for no move; otherwise it
        // names the same source again.
        request.stChangeSujibIdx =
        [
            new stChangeSujibIndex { i16SourIndex = (short)from, i16DestIndex = (short)to },
            new stChangeSujibIndex { i16SourIndex = (short)(secondTo == 0 ? 0 : from), i16DestIndex = (short)secondTo },
        ];

        Assert.Equal(1, client.Ask(request).OfType<SP_ChangeJob>().Single().i32Result);
        // The weapon part of the request was valid, yet the job, the collection word and the seals
        // all stay as they were.
        Assert.Equal(
            (PCJob.SwordsMan, words, SwordFamilyCost + 2 * MovePrice),
            Hero(hero => (hero.Job, hero.CollectionWords[1], hero.CountOf(DEFINE.JOB_CHANGE_COST_INDEX)))
        );
    }
}
