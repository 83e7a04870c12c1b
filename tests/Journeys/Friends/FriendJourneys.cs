/*
 * Follows the friends window through requests, the watch list and a list too long for the screen.
 * Where two players are needed, a second client is invited into the first one's world, and the
 * steps alternate between them, because what one does must reach the other's screen. Heroes who
 * need not be online are created straight in the server's world through the Sandbox. Results are
 * read from the labels, from the client's Hub and from the heroes on the server.
 */
namespace Sorvan.Journeys;

public sealed class FriendJourneys
{
    [Fact]
    public void A_friend_is_asked_by_name_accepts_is_seen_online_and_is_whispered_to_from_the_list()
    {
        using var mira = Game.EnterWorld();
        using var joon = mira.Invite("Joon", job: PCJob.Archer);
        var me = mira.Me.userName;

        mira.OpenFriends().Expect("Nobody here yet.").Tap("UI.FRIEND.ADD").Name("Joon");
        mira.Expect("You have asked Joon to be your friend.").Tap("UI.FRIEND.TAB.REQUEST").Expect("Sent: 1", "Asked");
        mira.Shot("social/friend-request-sent");

        // The request reaches Joon's client in its own time, so the test waits for the badge
        // before it reads the message. Accepting must put the badge out again.
        joon.WaitUntil(() => joon.Hub.PlayUIManager.BadgeManager.Image_Badge_RequestTab.Active);
        joon.Expect($"{me} would like to be your friend.").OpenFriends().Tap("UI.FRIEND.TAB.REQUEST");
        joon.Expect("Received: 1", "Asks you").Tap(joon.FriendRow(me)).Shot("social/friend-request-menu");
        joon.Tap("UI.BUTTON.ACCEPT").Expect($"You and {me} are now friends.");
        Assert.False(joon.Hub.PlayUIManager.BadgeManager.Image_Badge_RequestTab.Active);

        mira.Expect("Joon has accepted your friendship.").Tap("UI.FRIEND.TAB.FRIEND").Expect("Friends: 1", "Online");
        mira.Shot("social/friends").Tap(mira.FriendRow("Joon")).Tap("UI.BUTTON.WHISPER").Expect("Joon :");
        // Choosing to whisper closes the friends window and leaves the chat addressed to Joon, so
        // the next Say goes to him alone.
        Assert.Null(mira.Hub.PlayUIManager.IfOpen<FriendUIContainer>());
        mira.Say("Over here, friend");
        joon.ExpectChat($"[Whisper] From {me} : Over here, friend");

        joon.Relog().OpenFriends().Expect("Friends: 1", me, "Online");
        // After the relog Joon's list holds just Mira's id, and the server's hero Joon names her
        // too, so the friendship is kept on his side and not only on that of the one who asked.
        Assert.Equal([mira.Hub.charUnique], joon.Hub.dic_Friend.Keys);
        Assert.True(mira.Sandbox.Run(world => world.FindHero("Joon")!.Friends.Contains(mira.Hub.charUnique)));
    }

    [Fact]
    public void A_watched_player_is_added_by_name_refused_for_oneself_and_removed()
    {
        using var mira = Game.EnterWorld();
        // Dara exists only as a hero on the server, with no client of her own: a player can be
        // watched without being online or giving consent.
        mira.Sandbox.Run(world => world.CreateHero(world.AccountOf("Dara"), "Dara", PCJob.Magician, 1));
        var me = mira.Me.userName;

        mira.OpenFriends().Tap("UI.FRIEND.TAB.ALERT").Expect("Watched: 0").Tap("UI.FRIEND.ADD_ALERT").Name(me);
        mira.Expect("You cannot watch yourself.").Tap("UI.CONFIRM.CHECK");
        mira.Tap("UI.FRIEND.ADD_ALERT").Name("Dara").Expect("You will be warned of Dara.", "Watched: 1", "Just now");
        mira.Shot("social/watched");

        // The relog comes before the removal, to show that the watch was kept by the server and
        // can still be ended from the reloaded list.
        mira.Relog().OpenFriends().Tap("UI.FRIEND.TAB.ALERT").Expect("Watched: 1").Tap(mira.FriendRow("Dara"));
        mira.Tap("UI.FRIEND.DELETE_ALERT").Expect("You will no longer be warned of Dara.", "Watched: 0");
        Assert.Empty(mira.Sandbox.Run(world => world.FindHero(me)!.Alerts));
    }

    [Fact]
    public void A_list_longer_than_the_screen_scrolls_to_its_last_friend()
    {
        using var mira = Game.EnterWorld();
        mira.Sandbox.Run(world =>
        {
            var hero = world.FindHero("Mira")!;
            for (var i = 1; i <= 20; i++)
            {
                // Pal number i logged out i times 3 hours ago: Pal1 reads "3h ago", and Pal20, at
                // 60 hours, reads "2d ago". The friendship is written on both heroes, as accepting
                // a request would leave it.
                var friend = world.CreateHero(world.AccountOf($"Pal{i}"), $"Pal{i}", PCJob.Monk, 0);
                (friend.LoggedOutAt, hero.Friends, friend.Friends) = (
                    world.Timestamp - (uint)i * 3 * 3600,
                    [.. hero.Friends, friend.Unique],
                    [hero.Unique]
                );
            }
        });

        // Pal1's row is on screen at the start and serves as the place to scroll from. The tap on
        // Pal20 then shows that the last row can be reached and used, not merely drawn.
        mira.OpenFriends().Expect("Friends: 20", "3h ago").ScrollTo(mira.FriendRow("Pal20"), mira.FriendRow("Pal1"));
        mira.Tap(mira.FriendRow("Pal20")).Expect("Remove friend");
        mira.Expect("2d ago").Shot("social/long-friend-list");
    }
}
