/*
 * Plays season pass purchases and reward claims against a sandbox server through a bare client.
 * Each test sets up one hero in the callback given to BareClient.Playing, sends requests, and then
 * compares the replies with the hero the world has saved. Both sides are checked because a refusal
 * must leave gems, coins, grade and mailbox as they were, whatever the reply says. Saved reads a
 * single hero, so a test here can have only one in its world.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

/// <summary>The server's side of the season pass: which grades can be bought, and which rewards claimed.</summary>
public sealed class SeasonPassTests : IDisposable
{
    // The spring pass sells its grades for 50 gems each; the harvest pass for 20,000 coins each.
    private const int Spring = 1;
    private const int Harvest = 2;
    private const int Gems = 1;
    private const int Coins = 0;
    private const int ClaimAll = 3;
    private const int SpringTicket = 21001;
    private const int SpringGoldTicket = 21002;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so purchases and claims never
    /// carry over from one case to the next.
    /// </summary>
    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    /// <summary>
    /// Single throws unless the world holds exactly one hero. Ask for the hero again after each
    /// request, as the checks below do, rather than keeping an earlier reading.
    /// </summary>
    private Hero Saved() => _sandbox.Run(world => world.Saved.Heroes.Single());

    /// <summary>
    /// The message carries currency and grade as 16-bit numbers, hence the casts; the values used
    /// here are far inside that range.
    /// </summary>
    private static CP_SEASONPASS_STAGEBUY Buy(int group, int currency, int grade) =>
        new()
        {
            i32Group = group,
            i16Type = (short)currency,
            i16Stage = (short)grade,
        };

    [Fact]
    public void Bought_grades_come_as_a_quest_push_before_the_answer_and_are_paid_in_the_pass_currency()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Rubies = 120);

        var heard = client.Ask(Buy(Spring, Gems, 2));

        // Takes whichever of the two kinds came first, so the type check fails if the answer
        // arrives before the push.
        var push = Assert.IsType<SP_SEASONPASS_QUEST>(
            heard.First(record => record is SP_SEASONPASS_QUEST or SP_SEASONPASS_STAGEBUY)
        );
        Assert.Equal((Spring, 2, 200), (push.iGroup, (int)push.i16SeasonPassLevel, (int)push.i16SeasonPassExp));
        Assert.Equal(0, heard.OfType<SP_SEASONPASS_STAGEBUY>().Single().i32Result);
        // Two grades at 50 gems cost 100, which leaves 20 of the 120.
        Assert.Equal((20, 2), (Saved().Rubies, Saved().SeasonPasses[Spring].Grade));
    }

    /// <summary>
    /// Each row breaks one rule and leaves the hero rich enough otherwise. Eleven grades would cost
    /// 550 gems, so with 10,000 in hand only the missing grade can be the cause.
    /// </summary>
    [Theory]
    [InlineData(Spring, Coins, 1, 1000)] // the spring pass does not sell for coins
    [InlineData(Spring, Gems, 3, 100)] // 150 gems are needed
    [InlineData(Spring, Gems, 11, 10000)] // there is no grade 11
    [InlineData(Harvest, Coins, 0, 1000)] // not above the grade held
    public void A_purchase_that_cannot_be_made_is_refused_and_takes_nothing(
        int group,
        int currency,
        int grade,
        int gems
    )
    {
        using var client = BareClient.Playing(
            _sandbox,
            "Mira",
            hero =>
            {
                (hero.Rubies, hero.Money) = (gems, 1_000_000);
            }
        );

        var heard = client.Ask(Buy(group, currency, grade));

        Assert.DoesNotContain(heard, record => record is SP_SEASONPASS_QUEST);
        Assert.NotEqual(0, heard.OfType<SP_SEASONPASS_STAGEBUY>().Single().i32Result);
        Assert.Equal((gems, 1_000_000L), (Saved().Rubies, Saved().Money));
        // A hero may have no entry for a pass he never bought into; that counts as grade 0, the
        // same as an entry still at 0.
        Assert.Equal(0, Saved().SeasonPasses.GetValueOrDefault(group)?.Grade ?? 0);
    }

    [Fact]
    public void Claims_pay_reached_rewards_of_owned_passes_once_to_the_mailbox()
    {
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.AtPassGrade(Spring, 2));
        // Counted before the claims, so the checks hold whatever mail the hero starts with.
        var letters = Saved().Mail.Count;

        // Stage 3 lies above the hero's grade of 2, so it is not yet reached.
        var above = client.Ask<SP_SEASONPASS_REWARD>(
            new CP_SEASONPASS_REWARD
            {
                iGroup = Spring,
                iType = 0,
                iStage = 3,
            }
        );
        // Stage 1 is reached, but reward type 1 belongs to a pass the hero does not own, so
        // ownership alone refuses it.
        var locked = client.Ask<SP_SEASONPASS_REWARD>(
            new CP_SEASONPASS_REWARD
            {
                iGroup = Spring,
                iType = 1,
                iStage = 1,
            }
        );
        Assert.Equal((1, 1), (above.i32Result, locked.i32Result));
        Assert.Equal(letters, Saved().Mail.Count);

        var one = client.Ask<SP_SEASONPASS_REWARD>(
            new CP_SEASONPASS_REWARD
            {
                iGroup = Spring,
                iType = 0,
                iStage = 2,
            }
        );
        // Stage n is bit n - 1 of the mask, so claiming stage 2 before stage 1 gives 0b10.
        Assert.Equal((0, 0b10L), (one.i32Result, one.i64RewardBit[0]));
        // Claiming all takes only what is left, here stage 1, and fills the mask to 0b11. The
        // second mask stays 0 because its pass is not owned.
        var all = client.Ask<SP_SEASONPASS_REWARD>(new CP_SEASONPASS_REWARD { iGroup = Spring, iType = ClaimAll });
        Assert.Equal((0, 0b11L, 0L), (all.i32Result, all.i64RewardBit[0], all.i64RewardBit[1]));
        Assert.Equal(letters + 2, Saved().Mail.Count);

        var again = client.Ask<SP_SEASONPASS_REWARD>(new CP_SEASONPASS_REWARD { iGroup = Spring, iType = ClaimAll });
        // With nothing left to claim the result is 1, yet the reply still carries the mask of what
        // was claimed earlier.
        Assert.Equal((1, 0b11L), (again.i32Result, again.i64RewardBit[0]));
        Assert.Equal(letters + 2, Saved().Mail.Count);
    }

    [Fact]
    public void A_ticket_for_a_pass_already_owned_is_refused_and_costs_nothing()
    {
        // Every hero owns the normal spring pass, whose ticket sells for 100,000 coins.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => (hero.Money, hero.Rubies) = (1_000_000, 1000));

        // The hero could pay the price ten times over, so the refusal can only come from owning
        // the pass.
        var owned = client.Ask<SP_BuyCashShop>(new CP_BuyCashShop { iCSIDX = SpringTicket, iBuyCnt = 1 });
        var golden = client.Ask<SP_BuyCashShop>(new CP_BuyCashShop { iCSIDX = SpringGoldTicket, iBuyCnt = 1 });

        Assert.NotEqual(0, owned.iResult);
        // Read after both purchases, so it also shows that the second ticket took no coins.
        Assert.Equal(1_000_000L, Saved().Money);
        Assert.Equal(0, golden.iResult);
    }
}
