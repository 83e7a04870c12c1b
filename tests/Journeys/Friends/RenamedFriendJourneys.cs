/*
 * Shows that a rename reaches a friend's open window. Two clients share a world, their friendship
 * is written straight onto the server's heroes, and one of them uses a rename item while the other
 * keeps the friends list open.
 */
namespace Sorvan.Journeys;

public sealed class RenamedFriendJourneys
{
    private const int RenameDeed = 18066;

    [Fact]
    public void A_friend_who_takes_a_new_name_is_listed_under_it_at_once()
    {
        using var mira = Game.EnterWorld(hero => hero.Holding(RenameDeed));
        using var joon = mira.Invite("Joon");
        var me = mira.Me.userName;
        mira.Sandbox.Run(world =>
        {
            var (hero, friend) = (world.FindHero(me)!, world.FindHero("Joon")!);
            (hero.Friends, friend.Friends) = ([friend.Unique], [hero.Unique]);
        });
        joon.OpenFriends().Expect(me);

        var deed = mira.Hub.FindItemIndex(RenameDeed)!;
        // The item's use is sent directly through the network layer rather than by tapping the
        // bag; the rename dialog follows from it.
        mira.Hub.networkMain.ItemUse(deed.index, deed.unique, 1, -1);
        mira.Type("New name", "Mirabel").Tap("Rename").Expect("The name Mirabel is free").Tap("Confirm");
        mira.Expect("You are now known as Mirabel.");

        // Joon has neither reopened the window nor relogged, so the new name can only have come
        // from the server's notice.
        joon.Expect("Mirabel").Shot("social/friend-renamed");
        Assert.Equal(["Mirabel"], joon.Hub.dic_Friend.Values.Select(friend => friend.strName));
    }
}
