/*
 * Checks which replies the sandbox records as its own when TalliesReplies is on. Each test mixes
 * replies produced by the rules with records the test injects itself, then looks for their
 * protocol numbers in OwnReplies. The injected kinds differ from the genuine ones, so a number
 * found in the tally can have only one source.
 */
using Sorvan.Content;

namespace Sorvan.Sandbox.Tests;

public sealed class ReplyTallyTests
{
    [Fact]
    public void Only_what_the_rules_send_counts_as_the_sandboxs_own_not_what_a_test_made()
    {
        using var sandbox = new SandboxServer(new() { Clock = new VirtualCalendar(), TalliesReplies = true });
        using var client = BareClient.Playing(sandbox, "Mira");

        client.Ask<SP_Ping>(new CP_Ping { _Tick = 1 });
        // Three ways for a test to put words in the server's mouth: pushing a record, sending it
        // through a player, and fixing the answer to the next request. None may be tallied.
        sandbox.Push(new SP_YUT_INFO());
        sandbox.Run(world => world.Playing.Single().Send(new SP_HUNNAP()));
        sandbox.AnswerNext<CP_Coupon>(new SP_EVENTSERVER_COIN());
        client.Ask(new CP_Coupon());
        // A refusal forced by the test still counts as the sandbox's own, unlike an answer the
        // test supplied.
        sandbox.RefuseNext<CP_RETURN_CHARSELECT>(7);
        client.Ask<SP_RETURN_CHARSELECT>(new CP_RETURN_CHARSELECT());
        client.HearWhatever();

        var own = sandbox.OwnReplies;
        Assert.Contains(PROTOCOL.SM_PING, own);
        Assert.Contains(PROTOCOL.SM_RETURN_CHARSELECT, own);
        Assert.DoesNotContain(PROTOCOL.SM_YUT_INFO, own);
        Assert.DoesNotContain(PROTOCOL.SM_HUNNAP, own);
        Assert.DoesNotContain(PROTOCOL.SM_EVENTSERVER_COIN, own);
    }

    [Fact]
    public void Records_that_a_test_has_told_or_broadcast_are_not_the_sandboxs_own_though_the_rules_relay_theirs()
    {
        using var sandbox = new SandboxServer(
            new()
            {
                Clock = new VirtualCalendar(),
                Content = ContentBuilder.EnsureBuilt(),
                TalliesReplies = true,
            }
        );
        using var client = BareClient.Playing(sandbox, "Mira");
        client.Ask(new CP_MapLoad_End());

        // The rules pass this chat on themselves, so it must be tallied even though relayed, while
        // the two records after it come from the test.
        client.Ask(new CP_Chat { iType = (int)enum_Chat.Normal, Msg = "Hello" });
        sandbox.Run(world => world.Playing.Single().Avatar.Tell(new SP_YUT()));
        sandbox.Run(world => world.Broadcast(new SP_HUNNAP()));
        client.HearWhatever();

        var own = sandbox.OwnReplies;
        Assert.Contains(PROTOCOL.SM_CHAT, own);
        Assert.DoesNotContain(PROTOCOL.SM_YUT, own);
        Assert.DoesNotContain(PROTOCOL.SM_HUNNAP, own);
    }

    [Fact]
    public void A_sandbox_not_asked_to_tally_keeps_nothing()
    {
        // TalliesReplies is left unset, so even a genuine ping reply must leave the tally empty.
        using var sandbox = new SandboxServer(new() { Clock = new VirtualCalendar() });
        using var client = BareClient.Playing(sandbox, "Mira");
        client.Ask<SP_Ping>(new CP_Ping());
        Assert.Empty(sandbox.OwnReplies);
    }
}
