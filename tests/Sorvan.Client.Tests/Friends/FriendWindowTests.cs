/*
 * Checks that calling up the friend window sets the request tab's dot from Hub.dic_FriendAccept,
 * even while the friend tab is the one shown.
 */
namespace Sorvan.Client.Tests;

public sealed class FriendWindowTests : PlayScreenTest
{
    [Fact]
    public void Opening_on_the_friend_tab_shows_the_request_tab_dot_while_a_received_request_waits()
    {
        var dot = PlayUI.BadgeManager.Image_Badge_RequestTab;
        PlayUI.FriendUIOpen();
        Assert.False(dot.Active);
        PlayUI.FriendUIOpen();

        // Nothing announces the new request, so the dot can only come from the next call reading
        // the dictionary.
        Hub.dic_FriendAccept[41] = new FriendData { strName = "Mira", byType = 2 };
        PlayUI.FriendUIOpen();

        Assert.Equal(FriendTab.Friend, PlayUI.FriendUIContainer!.enum_FriendTab);
        Assert.True(dot.Active);
    }
}
