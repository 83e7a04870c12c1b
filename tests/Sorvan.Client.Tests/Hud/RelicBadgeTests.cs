/*
 * Follows one material's lock state into the relic badge: unlocking lists the relic it belongs to,
 * and locking takes it off again.
 */
namespace Sorvan.Client.Tests;

public sealed class RelicBadgeTests() : HubTest(FixtureFolder())
{
    private const int BellShard = 7;

    [Fact]
    public void A_material_lists_its_relic_while_it_is_unlocked()
    {
        var (badges, shard) = (Hub.PlayUIManager.BadgeManager, Give(BellShard));
        // The call is repeated on purpose: the relic's id must be listed once, not once per call.
        badges.CheckRelickLockOrDelete(shard.unique, (int)ItemLock.UnLock);
        badges.CheckRelickLockOrDelete(shard.unique, (int)ItemLock.UnLock);
        Assert.Equal([1], badges.list_Badge_RelicID);
        Assert.True(badges.Image_Badge_Menu_Icon.Active);

        badges.CheckRelickLockOrDelete(shard.unique, (int)ItemLock.Lock);
        Assert.Empty(badges.list_Badge_RelicID);
        Assert.False(badges[MenuIcon.Relics].Active);
    }
}
