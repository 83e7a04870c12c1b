/*
 * Checks the registering and releasing of collected items, and the claiming and buying of monster
 * collection steps, by asking the sandbox server as a bare client. Both tests are sequences: each
 * request relies on what the earlier ones registered, spent or advanced. The result codes differ
 * by request, so 1 means success for one registration and refusal for another.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class CollectionTests : IDisposable
{
    private const int BookBoar = 101;
    private const int BountyBoar = 1;
    private const int HempHood = 22702;
    private const int UnbindingSeal = 18100;

    private readonly SandboxServer _sandbox = new(
        new() { Clock = new VirtualCalendar(), Content = ContentBuilder.EnsureBuilt() }
    );

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void Registrations_ask_for_the_item_and_a_release_for_its_seal()
    {
        // One of each item is held, so a registration that asks for something else has nothing to
        // take.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Holding(HempHood).Holding(7001));

        Assert.Equal(3, client.Ask<SP_DogamRegist>(new CP_DogamRegist { iDogamID = 2 }).iResult);
        // Here 1 is success and 3 refusal: entry 2 is refused for want of its item, and entry 1
        // works once but not again.
        Assert.Equal(1, client.Ask<SP_DogamRegist>(new CP_DogamRegist { iDogamID = 1 }).iResult);
        Assert.Equal(3, client.Ask<SP_DogamRegist>(new CP_DogamRegist { iDogamID = 1 }).iResult);

        // In this registration 0 is success and 1 refusal, the reverse of what the numbers suggest
        // beside the one above.
        Assert.Equal(1, client.Ask<SP_SuJibRegist>(new CP_SuJibRegist { iSuJibID = 2 }).iResult);
        Assert.Equal(0, client.Ask<SP_SuJibRegist>(new CP_SuJibRegist { iSuJibID = 1 }).iResult);
        Assert.Equal(
            90,
            client.Ask<SP_SujibDeregistration>(new CP_SujibDeregistration { i32SujibIndex = 1 }).i32Result
        );

        // The seal is handed over only after the release was refused with 90, so the same request
        // now succeeds for that one reason.
        _sandbox.Run(world => world.FindHero("Mira")!.Holding(UnbindingSeal));
        Assert.Equal(0, client.Ask<SP_SujibDeregistration>(new CP_SujibDeregistration { i32SujibIndex = 1 }).i32Result);
        // The word is back to 0 because the only registration in it was released. The hood does
        // not come back with the release.
        Assert.Equal(0u, _sandbox.Run(world => world.FindHero("Mira")!.CollectionWords[0]));
        Assert.Equal(0, _sandbox.Run(world => world.FindHero("Mira")!.CountOf(HempHood)));
    }

    [Fact]
    public void Only_a_met_step_is_claimed_and_only_an_unmet_bounty_step_is_bought()
    {
        // 15 rubies pay for the first bounty step and leave too little for the second, which the
        // last request depends on.
        using var client = BareClient.Playing(_sandbox, "Mira", hero => hero.Rubies = 15);

        Assert.Equal(
            1,
            client
                .Ask<SP_MONSTERCOLLECTION_REWARD>(new CP_MONSTERCOLLECTION_REWARD { iIndex = BookBoar, iStep = 1 })
                .iResult
        );

        var wrongCurrency = new CP_MONSTER_COLLECTION_STAGE_BUY
        {
            i32Type = 0,
            i32Stage = 1,
            i32FieldIndex = BountyBoar,
        };
        Assert.Equal(1, client.Ask<SP_MONSTER_COLLECTION_STAGE_BUY>(wrongCurrency).i32Result);
        // Type 1 is the accepted currency, but step 2 is refused with 1 while step 1 is still
        // unmet.
        var later = new CP_MONSTER_COLLECTION_STAGE_BUY
        {
            i32Type = 1,
            i32Stage = 2,
            i32FieldIndex = BountyBoar,
        };
        Assert.Equal(1, client.Ask<SP_MONSTER_COLLECTION_STAGE_BUY>(later).i32Result);

        // Asked without a reply type because a purchase answers with several packets: its result,
        // the bounty now at step 2 with 0 done, and the whole list.
        var bought = client.Ask(
            new CP_MONSTER_COLLECTION_STAGE_BUY
            {
                i32Type = 1,
                i32Stage = 1,
                i32FieldIndex = BountyBoar,
            }
        );
        Assert.Equal(0, Assert.Single(bought.OfType<SP_MONSTER_COLLECTION_STAGE_BUY>()).i32Result);
        Assert.Equal(
            (2, 0),
            bought.OfType<SP_MONSTERCOLLECTION_INDEX_INFO>().Select(info => (info.i32Step, info.i32Done)).Single()
        );
        var list = Assert.Single(bought.OfType<SP_MONSTERCOLLECTION_LIST>());
        Assert.Contains(list.stMonsterWanted, entry => entry is { i16Index: BountyBoar, byStage: 2 });
        Assert.NotEmpty(list.stMonsterCollection);

        // The same request as the one for the later step above. It got 1 then because its turn had
        // not come; now its turn has come and it gets 2, since the rubies are short.
        var unpaid = new CP_MONSTER_COLLECTION_STAGE_BUY
        {
            i32Type = 1,
            i32Stage = 2,
            i32FieldIndex = BountyBoar,
        };
        Assert.Equal(2, client.Ask<SP_MONSTER_COLLECTION_STAGE_BUY>(unpaid).i32Result);
    }
}
