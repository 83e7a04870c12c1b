/*
 * Dispatches server replies about transformations and checks what they write into the shared Hub:
 * held forms, jade stats, quick slots, meditation nodes, spirit and the chosen form and look.
 * Refusals are followed to their toast and to the release of the lock that was waiting for the
 * reply. No window is opened; a test dispatches a packet and then reads the Hub, the badges or the
 * toasts. Several tests send a second packet on top of the first, so the order of the dispatches
 * matters.
 */
namespace Sorvan.Client.Tests;

public sealed class TransformationReplyTests : PlayScreenTest
{
    private const int Boar = 1;
    private const int Wolf = 2;
    private const int Goblin = 3;
    private const int Tiger = 4;
    private const int Unknown = 77;

    public TransformationReplyTests()
        : base(FixtureFolder())
    {
        // Refusal codes log errors under these names, and the tests provoke them on purpose.
        Game.AllowError("DoongapError");
        Game.AllowError("JadeError");
    }

    private static (int, int)[] Forms =>
        [.. Hub.dicDoongap_HoldData.Select(pair => (pair.Key, pair.Value.iDoongap_Cnt))];

    private static DoongapInfo Form(int index, int count, int[]? stats = null, int[]? values = null) =>
        new()
        {
            iIndex = index,
            iCount = count,
            iJadeStat = stats ?? new int[4],
            iJadeVar = values ?? new int[4],
        };

    /// <summary>
    /// Boar's stats 10, 0, 10, 62 with values 5, 9, 7, 2 end as 10 with 5 and 62 with 2: stat 0 is
    /// an empty line and the second 10 loses to the first. Form 77 is unknown, so it is not held
    /// and its quick slot becomes 0. The level sent for Wolf adds no held form.
    /// </summary>
    [Fact]
    public void The_list_keeps_known_forms_first_jade_line_of_a_stat_and_blanks_unknown_quick_slots()
    {
        (Hub.selectDoongap, Hub.lookSelectDoongap) = (Goblin, Wolf);
        Network.Dispatch(
            new SP_DOONGAP_LIST
            {
                _stDoongapLists = [Form(Boar, 3, [10, 0, 10, 62], [5, 9, 7, 2]), Form(Unknown, 1), Form(Tiger, 1)],
                _stDoongapUpgradeInfo =
                [
                    new() { i16Index = Tiger, i16Level = 2 },
                    new() { i16Index = Wolf, i16Level = 1 },
                ],
                _i32QuickDoongapLists = [Tiger, Unknown, 0, Boar],
                _i32DoongapSpirit = 120,
                _i32DoongapMeditation = 7,
            }
        );

        Assert.Equal([(Boar, 3), (Tiger, 1)], Forms);
        Assert.Equal(
            [(10, 5), (62, 2)],
            Hub.dicDoongap_HoldData[Boar].dic_JadeStat.Select(pair => (pair.Key, pair.Value))
        );
        Assert.Equal(
            (0, 2),
            (Hub.dicDoongap_HoldData[Boar].iDoongap_Level, Hub.dicDoongap_HoldData[Tiger].iDoongap_Level)
        );
        Assert.Equal([Tiger, 0, 0, Boar], Hub.listDoongap_QuickSlot);
        // The list reply carries no choice of form or look, so the values set before it must
        // survive, even though neither form is in the list.
        Assert.Equal((Goblin, Wolf), (Hub.selectDoongap, Hub.lookSelectDoongap));
        Assert.Equal((120, 7), (Hub.iSpiritCount, Hub.iMeditationCount));
        Assert.Equal([2], Hub.listDoongap_SuJibAttain);
    }

    /// <summary>
    /// The levels arrive in blocks of 30 for a tree, while node numbers run on without gaps. The
    /// first tree has 12 nodes, so node 12 reads level 12, and node 13, the first of the second
    /// tree, reads array position 30, which holds 31. Positions 12 to 29 belong to no node.
    /// </summary>
    [Fact]
    public void Node_numbers_run_tree_by_tree_and_each_tree_reads_only_its_own_nodes_of_its_block()
    {
        var levels = new short[DEFINE.MAX_DOONGAP_MEDITATION_NODE_COUNT];
        for (var at = 0; at < 60; at++)
            levels[at] = (short)(at + 1);
        Network.Dispatch(new SP_DOONGAP_LIST { i16DoongapMeditationNode = levels });

        Assert.Equal(42, Hub.dicMeditation_HoldData.Count);
        Assert.Equal([.. Enumerable.Range(1, 42)], Hub.dicMeditation_HoldData.Keys);
        Assert.Equal([.. Enumerable.Range(1, 12), .. Enumerable.Range(31, 30)], Hub.dicMeditation_HoldData.Values);
    }

    [Fact]
    public void A_gain_sets_the_total_and_a_new_form_is_badged_and_may_complete_a_collection()
    {
        // The packet holds the new total and not the gain: 1 followed by 5 leaves five Boars, not
        // six. The second Boar packet must not add a second badge either.
        Network.Dispatch(
            new SP_DOONGAP
            {
                _i32DoongapIndex = Boar,
                _i32Count = 1,
                _i32Type = 1,
            }
        );
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Boar, _i32Count = 5 });
        Assert.Empty(Hub.listDoongap_SuJibAttain);
        // Wolf next to Boar completes collection 1, which Boar alone did not.
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Wolf, _i32Count = 2 });
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Unknown, _i32Count = 2 });

        Assert.Equal([(Boar, 5), (Wolf, 2)], Forms);
        Assert.Equal([1], Hub.listDoongap_SuJibAttain);
        Assert.Equal([Boar, Wolf], PlayUI.BadgeManager._List_Badge_DoongapID);
    }

    [Fact]
    public void Transforming_again_writes_the_form_and_look_and_a_refusal_still_ends_the_wait()
    {
        // The flag stands for a request under way; both the acceptance and the refusal have to
        // take it down, or the player could not transform again.
        Hub.playerControl.isDoongapLock = true;
        Network.Dispatch(
            new SP_DOONGAP_TRANSFORM
            {
                _i32Type = (int)SummonRequest.AutoSummon,
                _i32TransformDoongapIndex = Goblin,
                _i32TransformDoongapLookSelectIndex = Wolf,
                _i32TransformDoongapLookIndex = 9,
            }
        );
        // The three indexes of the reply land in different fields: 9 is the look worn and Wolf the
        // look selected.
        Assert.Equal(
            (Goblin, 9, Wolf, false),
            (Hub.selectDoongap, Hub.lookDoongap, Hub.lookSelectDoongap, Hub.playerControl.isDoongapLock)
        );

        Hub.playerControl.isDoongapLock = true;
        Network.Dispatch(
            new SP_DOONGAP_TRANSFORM
            {
                _i32Result = 19,
                _i32Type = 1,
                _i32TransformDoongapIndex = Tiger,
            }
        );
        // The refusal names Tiger, yet Goblin remains the form: a non-zero result writes no
        // choice.
        Assert.Equal((Goblin, false), (Hub.selectDoongap, Hub.playerControl.isDoongapLock));
        Assert.Equal([Localized("UI.NETWORK_PROCESS.JADE.ERROR.CANT_DOONGAP_YET")], Toasts);
    }

    /// <summary>
    /// Code 25 is where the two tables part: forms have a text about the mount, jades have none. An
    /// empty key expects one toast with an empty text, not the absence of a toast. Form code 15 and
    /// jade code 24 lead to the same message.
    /// </summary>
    [Theory]
    [InlineData(false, 25, "UI.NETWORK_PROCESS.JADE.ERROR.CANT_DOONGAP_WHILE_HORSE_COOLTIME")]
    [InlineData(true, 25, "")]
    [InlineData(false, 15, "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_JADE_DOONGAP")]
    [InlineData(true, 24, "UI.NETWORK_PROCESS.JADE.ERROR.FAIL_JADE_DOONGAP")]
    [InlineData(true, 14, "SYSTEM.NOT_ENOUGH_DIA")]
    [InlineData(false, 26, "")]
    public void Form_and_jade_refusals_share_their_texts_but_for_the_mount_cool_down(bool jade, int code, string key)
    {
        if (jade)
            Hub.networkProcess.JadeError(code);
        else
            Hub.networkProcess.DoongapError(code);
        Assert.Equal([key.Length == 0 ? "" : Localized(key)], Toasts);
    }

    [Fact]
    public void A_combine_refusal_frees_the_request()
    {
        // The lock is set by hand in place of a sent request, so the reply alone accounts for its
        // release.
        PlayUI.UILock_On(UILock.Doongap_Combine);
        Network.Dispatch(new SP_DOONGAP_COMBINE { _i32Result = 3 });
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
        Assert.Equal([Localized("UI.NETWORK_PROCESS.JADE.ERROR.NOT_ENOUGH_DOONGAP")], Toasts);
    }

    [Fact]
    public void Resetting_a_tree_empties_only_its_own_nodes()
    {
        // Sixty levels of 2 fill the blocks of both trees, so what the reset of page 2 clears
        // stands out against nodes 1 to 12.
        Network.Dispatch(new SP_DOONGAP_LIST { i16DoongapMeditationNode = [.. Enumerable.Repeat((short)2, 60)] });
        Network.Dispatch(new SP_DOONGAP_MEDITATION_INIT { i32Page = 2, i32MeditationCount = 40 });

        Assert.All(Hub.dicMeditation_HoldData.Where(pair => pair.Key <= 12), pair => Assert.Equal(2, pair.Value));
        Assert.All(Hub.dicMeditation_HoldData.Where(pair => pair.Key > 12), pair => Assert.Equal(0, pair.Value));
        Assert.Equal(40, Hub.iMeditationCount);

        Network.Dispatch(
            new SP_DOONGAP_MEDITATION
            {
                i32Page = 2,
                i32NodeIndex = 3,
                i32NodeLevel = 1,
                i32MeditationCount = 39,
            }
        );
        // There is no third tree. The packet leaves its meditation count unset, so the 39 below
        // shows that the whole reply is ignored, not just its node.
        Network.Dispatch(
            new SP_DOONGAP_MEDITATION
            {
                i32Page = 3,
                i32NodeIndex = 1,
                i32NodeLevel = 5,
            }
        );
        // Node 3 of page 2 is number 15, because the 12 nodes of the first tree come before it.
        Assert.Equal((1, 39), (Hub.dicMeditation_HoldData[15], Hub.iMeditationCount));
    }

    [Fact]
    public void Decomposing_adds_spirit_up_to_the_cap_and_evolving_sets_it()
    {
        // Ten below the cap, so a gain of 30 would pass it; the total stops at 2,000,000,000 and a
        // toast tells the player.
        Hub.iSpiritCount = 1_999_999_990;
        Network.Dispatch(new SP_DOONGAP_DECOMP { i32Spirit = 30 });
        Assert.Equal(2_000_000_000, Hub.iSpiritCount);
        Assert.Contains(Localized("UI.SPIRIT_COUNT.MAX.ERROR"), Toasts);

        // The level is kept in the held form's data, so Tiger has to be held before it can evolve.
        // The spirit of 55 then replaces the capped total instead of adding to it.
        Network.Dispatch(new SP_DOONGAP { _i32DoongapIndex = Tiger, _i32Count = 1 });
        Network.Dispatch(
            new SP_DOONGAP_EVOULTION
            {
                i32DoongapIndex = Tiger,
                i32DoongapLevel = 1,
                i32Spirit = 55,
                i32MeditationCount = 3,
            }
        );
        Assert.Equal(
            (55, 3, 1),
            (Hub.iSpiritCount, Hub.iMeditationCount, Hub.dicDoongap_HoldData[Tiger].iDoongap_Level)
        );
    }
}
