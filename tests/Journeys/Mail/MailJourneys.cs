/*
 * Follows letters and notes from sender to reader and checks that screen, hub and server agree.
 * Letters come from the server with attachments, through a hero's setup, a pushed list or a
 * coupon; notes are written between two players who share one sandbox. Journeys take or delete
 * what has come, then some sign in again to show that the result was saved and not merely drawn.
 */
namespace Sorvan.Journeys;

public sealed class MailJourneys
{
    private const byte Coins = 1,
        Diamonds = 2;

    [Fact]
    public void Mail_is_taken_one_at_a_time_or_all_at_once_with_what_it_carries()
    {
        // The letters are posted before the hero enters, so the tab's badge must already be lit on
        // arrival.
        using var game = Game.EnterWorld(hero =>
        {
            hero.Post("Sorvan", "Coins for the road", Coins, 5_000);
            hero.Post("Sorvan", "A handful of gems", Diamonds, 30);
            hero.PostItem("Sorvan", "Tonics for the hunt", Items.SmallHpPotion, 20);
        });
        // Holdings are read before any letter is taken, and every later check is a difference from
        // them.
        var (money, rubies, tonics) = (game.Hub.money, game.Hub.rubies, game.CountOf(Items.SmallHpPotion));
        Assert.True(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);

        game.OpenMail()
            .Expect("Coins for the road", "5,000", "Tonics for the hunt", "29d 23h left")
            .Shot("social/mailbox");
        game.Tap("UI.MAIL.GET", beside: "Coins for the road").Expect("You have taken the attachments.");
        game.ExpectNo("Coins for the road");
        Assert.Equal(money + 5_000, game.Hub.money);

        game.Tap("UI.MAIL.GET_ALL").Expect("No mail is waiting for you.");
        // Only the gems and tonics are added here, as the coins were taken on their own before.
        Assert.Equal((rubies + 30, tonics + 20), (game.Hub.rubies, game.CountOf(Items.SmallHpPotion)));
        Assert.False(game.Hub.PlayUIManager.BadgeManager.Image_Badge_MailTab.Active);

        var now = game.Hub.GetTimestampNow();
        // The list is pushed while the mailbox is open. The first letter ran out a minute ago and
        // must be left out; the second has 25.5 hours, shown as 1d 1h with the half hour dropped.
        game.Sandbox.Push(
            new SP_Mail_List
            {
                m_MailList =
                [
                    new()
                    {
                        m_MailUnique = 7,
                        m_wszComment = "Long gone",
                        m_dwLimitTime = now - 60,
                    },
                    new()
                    {
                        m_MailUnique = 8,
                        m_wszComment = "Still here",
                        // Half an hour spare, so that a second gone by before it shows changes nothing.
                        m_dwLimitTime = now + 25 * 3600 + 1800,
                    },
                ],
            }
        );
        game.Expect("Still here", "1d 1h left").ExpectNo("Long gone");

        // The pushed letters were never in the hero's mailbox on the server, so they are gone
        // after signing in again, while what was taken remains.
        game.Relog().OpenMail().Expect("No mail is waiting for you.");
        Assert.Equal(
            (money + 5_000, rubies + 30, tonics + 20),
            (game.Hub.money, game.Hub.rubies, game.CountOf(Items.SmallHpPotion))
        );
    }

    [Fact]
    public void A_redeemed_coupon_waits_in_the_mailbox()
    {
        using var game = Game.EnterWorld();
        game.OpenSettings().Tap("UI.SETTING.TAB.INFO").Type("UI.SETTING.COUPON.PLACEHOLDER", Coupons.Welcome);
        game.Tap("UI.SETTING.COUPON.REDEEM").Expect("Coupon redeemed.").Tap("UI.CONFIRM.CHECK");
        // Redeeming puts nothing in the bag; the ten potions come only when the letter is taken.
        Assert.Equal(0, game.CountOf(Items.LargeHpPotion));
        // Escape leaves the settings, and two frames pass before the mailbox is opened.
        game.Key(Key.Escape).Frames(2).OpenMail().Expect("A gift for your road").Tap("UI.MAIL.GET");
        game.Expect("You have taken the attachments.");
        Assert.Equal(10, game.CountOf(Items.LargeHpPotion));
    }

    [Fact]
    public void A_note_is_written_read_answered_its_sender_blocked_and_deleted()
    {
        using var mira = Game.EnterWorld(hero => hero.Money = 10_000);
        // Joon plays in a second client in Mira's world, so what one sends can reach the other.
        using var joon = mira.Invite("Joon", hero => hero.Money = 10_000, PCJob.Archer);
        var me = mira.Me.userName;
        var purse = joon.Hub.money;

        joon.OpenMail().Tap("UI.MAIL.TAB.WRITE").Expect("2,000").Type("Enter the recipient's name.", me);
        joon.Type("Title", "Hunting").Type("What would you like to say?", "Meet me by the cave at dusk");
        joon.Shot("social/note-writing").Tap("UI.MAIL.SEND").Expect("Your note is on its way.").Tap("UI.CONFIRM.CHECK");
        // The sender pays the 2,000 shown on the writing page.
        Assert.Equal(purse - 2_000, joon.Hub.money);

        // The note reaches Mira's client in its own time, so the badge is waited for before the
        // mailbox is opened.
        mira.WaitUntil(() => mira.Hub.PlayUIManager.BadgeManager.Image_Badge_NoteTab.Active);
        mira.OpenMail().Tap("UI.MAIL.TAB.NOTE").Expect("Hunting", "New", "From Joon").Shot("social/notes");
        mira.Tap("Hunting").Expect("Meet me by the cave at dusk").Shot("social/note-read");
        // Replying fills in the recipient, so only the title and the text are typed.
        mira.Tap("UI.MAIL.REPLY")
            .Expect("Joon")
            .Type("Title", "Re: Hunting")
            .Type("What would you like to say?", "Yes");
        // Once the reply is sent, the note that was marked New is marked Read.
        mira.Tap("UI.MAIL.SEND").Expect("Your note is on its way.").Tap("UI.CONFIRM.CHECK").Expect("Read");

        mira.Tap("Hunting").Tap("UI.BUTTON.BLOCK").Expect("SYSTEM.CHAT.MESSAGE.BAN").Tap("UI.CONFIRM.CHECK");
        // A sender already blocked cannot be blocked a second time.
        Assert.False(mira.CanTap("UI.BUTTON.BLOCK"));
        mira.Tap("UI.MAIL.DELETE").Expect("Nobody has written to you.");

        // Mira's reply went out before she blocked Joon, so it is there for him to mark and
        // delete.
        joon.Tap("UI.MAIL.TAB.NOTE").Expect("Re: Hunting").Tap("UI.MAIL.SELECT_ALL").Tap("UI.MAIL.DELETE_MARKED");
        joon.Expect("Nobody has written to you.");
        joon.Tap("UI.MAIL.TAB.WRITE")
            .Type("Enter the recipient's name.", me)
            .Type("Title", "Again")
            .Type("What would you like to say?", "?");
        // The block is on Mira's side, yet it is Joon who is told, when he sends.
        joon.Tap("UI.MAIL.SEND").Expect("That player does not take notes from you.").Tap("UI.CONFIRM.CHECK");

        // Both the deletion and the block must outlast the session.
        mira.Relog().OpenMail().Tap("UI.MAIL.TAB.NOTE").Expect("Nobody has written to you.");
        Assert.True(mira.Hub.dic_BlockUser.ContainsKey("Joon"));
        // Joon's deletion of the marked notes has to reach the server as well as his screen.
        Assert.Empty(mira.Sandbox.Run(world => world.FindHero("Joon")!.Notes));
    }
}
