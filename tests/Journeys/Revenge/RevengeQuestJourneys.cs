/*
 * Plays one revenge request through from posting to withdrawal, with Mira as the victim, Dara as
 * the killer and Joon as the hunter. All three share one world, and each step builds on the
 * request, rubies and quota left by the step before, so the order cannot change. Time is not
 * waited out: Lapse rewrites the deadlines on the server, and a relog follows before the changed
 * state is looked for on screen.
 */
namespace Sorvan.Journeys;

public sealed class RevengeQuestJourneys
{
    [Fact]
    public void The_fallen_posts_a_revenge_request_a_hunter_takes_it_and_an_unanswered_one_is_posted_again_and_withdrawn()
    {
        using var mira = Game.EnterWorld(hero => hero.At(Maps.Cave, 192, 192).Rubies = 500);
        using var dara = mira.Invite("Dara", hero => hero.At(Maps.Cave, 194, 192), job: PCJob.Archer);
        using var joon = mira.Invite("Joon", hero => hero.At(Maps.Cave, 190, 192), job: PCJob.Monk);

        mira.DieTo(mira.PlayerNamed("Dara")).Tap("Return to town").WaitForArrival();
        mira.OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.DEATH").Expect("Dara").Tap("RevengeQuest");
        mira.Expect("Post a request that others take revenge on your killer?").Shot("dungeons/revenge-request");
        mira.Tap("ConfirmRevenge").Expect("Your request is posted on the revenge board.").Tap("UI.CONFIRM.CHECK");
        // Posting costs 100 rubies of the 500 she entered with, and one of three open requests,
        // hence the two left.
        Assert.Equal(400, mira.Hub.rubies);
        mira.Tap("UI.KILLING_BOOK.TAB.QUEST").Expect("Dara", "Posted", "You may post 2 more requests.");
        mira.Shot("dungeons/revenge-my-requests");

        joon.OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.QUEST").Tap("RevengeView").Tap("Revenge board");
        joon.Expect("Dara", "Accept", "Quests you may still take today: 5").Tap("AcceptQuest");
        joon.Expect("Take this revenge quest?").Tap("UI.CONFIRM.CHECK").Expect("Travel").Shot("dungeons/revenge-board");
        mira.Relog().OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.QUEST").Expect("Being hunted", "Joon");

        // A day and the hunter's hour go by.
        Lapse(mira);
        mira.Relog().OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.QUEST").Expect("Unanswered");
        mira.Tap(Target.Of<ListItem_MyRevengeRequest>())
            .Tap("Rerequest")
            .Expect("Post this request again for another day?");
        mira.Tap("ConfirmRevenge").Expect("Your request is posted again.").Tap("UI.CONFIRM.CHECK");
        // Posting again costs another 100, so 400 becomes 300.
        Assert.Equal(300, mira.Hub.rubies);

        Lapse(mira);
        mira.Relog().OpenKillingBook().Tap("UI.KILLING_BOOK.TAB.QUEST").Expect("Unanswered");
        mira.Tap(Target.Of<ListItem_MyRevengeRequest>()).Tap("RequestCheck").Expect("Your request is withdrawn.");
        mira.Tap("UI.CONFIRM.CHECK").Expect("You may post 3 more requests.");
        Assert.Empty(mira.Sandbox.Run(world => world.FindHero("Mira")!.RevengeRequests));
    }

    /// <summary>
    /// Moves the deadlines of Mira's first request one tick into the past. It needs at least one
    /// request to exist. HuntEnds stays 0 where it is 0, so a request without a hunt deadline does
    /// not gain one.
    /// </summary>
    private static void Lapse(Game game) =>
        game.Sandbox.Run(world =>
        {
            var requests = world.FindHero("Mira")!.RevengeRequests;
            requests[0] = requests[0] with
            {
                Ends = world.Timestamp - 1,
                HuntEnds = requests[0].HuntEnds == 0 ? 0 : world.Timestamp - 1,
            };
        });
}
