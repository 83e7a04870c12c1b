/*
 * Follows a hero into the world by several ways: a first entry, the title screen, a relog, a
 * reconnect and a warp, and out again when the worn items do not fit the bag. Each journey starts
 * its own game and disposes it at the end. The pattern is to note client state, cause the change
 * through the sandbox server or the client's own objects, wait for arrival where needed, and
 * compare.
 */
namespace Sorvan.Journeys;

public sealed class EntryJourneys
{
    [Fact]
    public void A_new_hero_stands_in_the_village_square_among_the_townsfolk()
    {
        using var game = Game.EnterWorld();

        game.Expect("Mira", "Elder Hwang").Shot("world/entered", after: 1);
        Assert.Equal((Maps.Village, new Cell(192, 192)), (game.Hub.MyMapIndex, game.Me.finaltilexy));
        Assert.Equal((game.Hub.maxHp, Quests.Warden), (game.Me.currentHP, game.Hub.mainQuest.iQuestIndex));
        Assert.Equal(Items.BronzeSword, game.Hub.WornAt(ItemEquipPos.weapon)?.index);
        Assert.Equal(UILock.None, game.Hub.playerControl.uinetworkLock);
        Assert.NotEmpty(game.Hub.dic_Castle);
    }

    [Fact]
    public void The_ready_made_veteran_is_played_from_the_title_screen_on()
    {
        using var game = new Game().StartSandbox(options => options with { AddsVeterans = true }).LaunchToTitle();

        game.SignIn().OpenCharacters().Tap("Veteran").Tap("Enter the World");
        // The map index is 0 until the client has a map, so this wait must come before the one for
        // arrival.
        game.WaitUntil(() => game.Hub.MyMapIndex != 0).WaitForArrival().WalkTo(new(190, 191));

        Assert.Equal((100, 50_000_000, new Cell(190, 191)), (game.Me.level, game.Hub.money, game.Me.finaltilexy));
    }

    [Fact]
    public void A_relog_brings_back_the_place_and_the_purse()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Warp(Maps.Cave).OnServer(player => player.AddMoney(-1234));
        // Read from the client before the relog, so that the comparison below is with what the
        // player last saw. The odd sum taken off on the server keeps the purse from matching a
        // fresh veteran's.
        var (place, money, bag) = (game.Me.finaltilexy, game.Hub.money, game.Hub.inventoryItems.Count);

        game.Relog().Shot("world/veteran", after: 1);

        Assert.Equal((Maps.Cave, place), (game.Hub.MyMapIndex, game.Me.finaltilexy));
        Assert.Equal((money, bag, 100), (game.Hub.money, game.Hub.inventoryItems.Count, game.Me.level));
    }

    [Fact]
    public void A_reconnect_keeps_the_figure_under_a_new_id_and_drops_its_buffs()
    {
        using var game = Game.EnterWorld(hero => hero.Riding(Items.BrassHorseToken));
        // The reference and the old id are both kept: the first proves that the figure is the same
        // object, the second that its id has changed.
        var (me, unique) = (game.Me, game.Me.unique);
        game.Hub.AddApplyBuff(5, 1, unique);

        game.Sandbox.CutLinks();
        // Reconnect is called only after the client has noticed the cut and raised bServerChange.
        game.WaitUntil(() => game.Hub.networkMain.bServerChange).Hub.networkMain.Reconnect();
        game.WaitUntil(() => me.unique != unique).WaitForArrival();

        Assert.Same(me, game.Hub.liveFieldDic[me.unique]);
        Assert.DoesNotContain(unique, game.Hub.liveFieldDic.Keys);
        Assert.Empty(me.dicApplyBuff);
        Assert.Equal(PCStandType.Horse, me.standType);
    }

    [Fact]
    public void A_worn_item_that_the_bag_lacks_ends_the_visit()
    {
        using var game = Game.EnterWorld();

        // Only the bag entry goes; the item still counts as worn, and rebuilding the display is
        // what brings up the mismatch.
        game.Hub.inventoryItems.Remove(game.Hub.WornAt(ItemEquipPos.weapon)!.unique);
        game.Hub.RebuildWornDisplay();
        game.Expect("SYSTEM.ERROR.MESSAGE.WEARING_NOT_EXIST");
        // The answer has to be arranged before the tap, because confirming the message is what
        // sends the request.
        game.Sandbox.AnswerNext<CP_RETURN_CHARSELECT>();
        game.Tap(game.Hub.PlayUIManager.ConfirmManager.Button_Confirm);

        Assert.Single(game.Sandbox.Received<CP_RETURN_CHARSELECT>());
    }

    [Fact]
    public void An_event_world_without_a_table_row_still_loads()
    {
        using var game = Game.EnterWorld();
        var maps = game.Hub.mapManage;
        // The initializer runs before the entry is replaced, so both GetMapInfo calls still read
        // the old entry and the new one keeps its map data.
        maps.mapInfoDic[Maps.Cave] = new MapInfo
        {
            Index = Maps.Cave,
            MapType = enum_MapType.EventWorld,
            InnerMapInfo = maps.GetMapInfo(Maps.Cave)!.InnerMapInfo,
            MapObjects = maps.GetMapInfo(Maps.Cave)!.MapObjects,
        };

        game.Warp(Maps.Cave);

        Assert.Equal("Map_Scene_0004", game.Stage.Scene.Name);
        Assert.False(game.Hub.playerControl.Lock);
    }
}
