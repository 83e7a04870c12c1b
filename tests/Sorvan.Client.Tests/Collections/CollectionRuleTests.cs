/*
 * Checks the rules behind collections, the book and bounties, partly by calling the rule classes
 * directly and partly by sending a request and then handing its result to the network handler.
 * Results carry a code but not the slot, so the handler has to rely on the request made just
 * before. The hub's attain lists hold the outcome, and no window is opened for it.
 */
namespace Sorvan.Client.Tests;

public sealed class CollectionRuleTests : HubTest
{
    public CollectionRuleTests()
        : base(FixtureFolder()) { }

    /// <summary>
    /// The id must have a row in the fixture tables; the null is suppressed here, not checked.
    /// </summary>
    private static _TextData_SuJibInfo Collection(int id) => CollectionRules.Collection(id)!;

    [Fact]
    public void Collections_nearest_to_completion_and_registerable_come_first_and_complete_ones_last()
    {
        Hub.listSuJibAttain_Item.AddRange([11, 21, 31, 32, 41, 42, 51, 52, 53, 54, 55, 56, 57]);
        Hub.networkProcess.SetSuJibAttain();
        // Cleared after the call above, so that the list holds just the entries added next. Slot
        // 43 stands there twice, and the repeat must not lift collection 4 above collection 5.
        Hub.listSuJibRegisterable_Item.Clear();
        Hub.listSuJibRegisterable_Item.AddRange([22, 43, 43, 58, 61]);

        var order = CollectionRules.Ordered([.. Enumerable.Range(1, 6).Select(Collection)]);

        // 7 and 2 and 1 registered and registerable; none registered but registerable; 2 registered and stuck; done.
        Assert.Equal([5, 4, 2, 6, 3, 1], order.Select(row => row.iSuJib_Index));
        // Slot 11 completes collection 1, which is why it comes last in the order.
        Assert.Equal([1], Hub.listSuJibAttain);
    }

    [Fact]
    public void A_registration_is_recorded_without_a_window_and_a_release_takes_its_slots_back()
    {
        Network.SuJibRegist(0, 11);
        Hub.networkProcess.SuJibRegistResult(0);
        Assert.Equal([11], Hub.listSuJibAttain_Item);
        Assert.Equal([1], Hub.listSuJibAttain);

        Network.SuJibRegist(0, 21);
        Hub.networkProcess.SuJibRegistResult(7);
        // The toast list holds this one entry, so the successful registration before it showed
        // none. The code 7 takes the place of the dollar sign.
        Assert.Equal([Localized("UI.NETWORK_PROCESS.SUJIB_REGISTER.FAIL").Replace("$", "7")], Toasts);
        Assert.DoesNotContain(21, Hub.listSuJibAttain_Item);

        Hub.networkProcess.SujibDeregistration(new SP_SujibDeregistration { i32SujibIndex = 1 });
        // The completed collections are derived from the registered slots, so they are worked out
        // again once slot 11 has gone.
        Hub.networkProcess.SetSuJibAttain();
        Assert.Empty(Hub.listSuJibAttain_Item);
        Assert.Empty(Hub.listSuJibAttain);
    }

    [Fact]
    public void A_book_registration_is_recorded_even_with_the_book_closed()
    {
        Network.DogamRegist(0, 7);
        Hub.networkProcess.DogamRegistResult(3);
        Assert.Empty(Hub.listDogamAttain);

        // This answers the same request a second time, so the refusal with code 3 must have left
        // the requested 7 in place.
        Hub.networkProcess.DogamRegistResult(1);
        Assert.Equal([7], Hub.listDogamAttain);

        Network.DogamRegist(1, 0);
        Hub.networkProcess.DogamRegistResult(2);
        Assert.Equal([7], Hub.listDogamAttain);
    }

    /// <summary>
    /// At stage 3 two steps lie behind. The third counts from 30 kills on, but not while byDone is
    /// 2, which leaves its reward unclaimed. Stage 0 and the out-of-range stage 4 give nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 29, 0, 2)]
    [InlineData(3, 30, 2, 2)]
    [InlineData(3, 30, 1, 3)]
    [InlineData(3, 30, 0, 3)]
    [InlineData(1, 5, 0, 0)]
    [InlineData(0, 0, 0, 0)]
    [InlineData(4, 50, 0, 0)]
    public void Steps_count_as_completed_once_their_kills_are_met_and_their_reward_is_claimed(
        int stage,
        int kills,
        int done,
        int completed
    )
    {
        var entry = new MonsterCollection
        {
            i32Index = 1,
            byStage = (byte)stage,
            i32HuntValue = kills,
            byDone = (byte)done,
        };
        Assert.Equal(completed, MonsterDogamRules.CompletedSteps(entry, MonsterDogamRules.Row(1)));
    }

    [Fact]
    public void Bounties_grant_the_stats_of_their_last_completed_step_summed_in_the_order_of_the_groups()
    {
        // Kills stay at zero, so the entries at stage 3 have two completed steps and the one at
        // stage 1 has none. The lines expected below do not follow the order of these entries.
        MonsterCollection[] entries =
        [
            new() { i32Index = 1, byStage = 1 },
            new()
            {
                i32Index = 2,
                byStage = 3,
                byDone = 1,
            },
            new()
            {
                i32Index = 1,
                byStage = 3,
                byDone = 2,
            },
        ];

        string Line(int code, int value) => MonsterDogamRules.StatLine(code, value);
        Assert.Equal(Line(8, 11) + Line(51, 2) + Line(10, 100), MonsterDogamRules.EffectText(entries));
        Assert.EndsWith("%\n", Line(51, 2));
        Assert.Equal("", MonsterDogamRules.EffectText([entries[0]]));
    }

    /// <summary>
    /// 1 of 200 is 0.5 percent and shows as 1; 199 of 200 is 99.5 and shows as 99. Going over the
    /// maximum stops at 100, and a maximum of zero gives 0 without a division error.
    /// </summary>
    [Theory]
    [InlineData(0, 200, "0%")]
    [InlineData(1, 200, "1%")]
    [InlineData(100, 200, "50%")]
    [InlineData(199, 200, "99%")]
    [InlineData(200, 200, "100%")]
    [InlineData(300, 200, "100%")]
    [InlineData(0, 0, "0%")]
    public void A_share_never_rounds_to_none_or_all_before_it_is(int now, int most, string shown) =>
        Assert.Equal(shown, MonsterDogamRules.WholePercent(MonsterDogamRules.Fill(now, most)));
}
