namespace Sorvan.Journeys;

public sealed class MapJourneys
{
    private const int Scroll = 80009;

    [Fact]
    public void The_minimap_follows_the_player_and_announces_the_next_area()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 253, 190)).ClearField();
        var windows = game.Hub.PlayUIManager;
        var picture = windows.MiniMapContainer.Button_MinMap.Children[0];
        var before = picture.Position;
        game.Expect("Reedwind Fields", "Safe");
        game.Hub.dicPartyMember[77] = new()
        {
            MemberNum = 2,
            name = "Joon",
            MapID = Maps.Fields,
            MapNum = 9,
            PosX = 268,
            PosY = 188,
        };
        windows.MiniMapContainer.PartyMemberMove(77);
        game.ExpectNo("Joon");

        game.WalkTo(new Cell(259, 190)).Expect("Bandit's Pass", "PvP", "Joon").Wait(2).Shot("hud/minimap");
        Assert.Equal(before - 3 * new Vector2(12, 6), picture.Position);
        Assert.Equal((9, false), (game.Hub.MyMapNum, windows.MiniMapContainer.CheckSafeZone()));
        game.WaitUntil(() => game.Hub.SoundManager.BGM_AudioSource.Clip?.Name == "BGM_Pass");

        game.Tap("Hide minimap").ExpectNo("Joon").Tap("Hide minimap").Expect("Joon");
    }

    /// <summary>
    /// Members whose dots stand near the minimap's frame, on either side or among the marks along its foot, are named whole
    /// on its inner side and above those marks, and a name of twenty letters wider than the frame is cut to it; the names
    /// follow as the picture moves under the frame.
    /// </summary>
    [Fact]
    public void A_party_members_name_near_the_minimaps_frame_is_not_cut_by_it()
    {
        using var game = Game.EnterWorld(hero => hero.At(Maps.Fields, 259, 190)).ClearField();
        var minimap = game.Hub.PlayUIManager.MiniMapContainer;
        (uint Unique, string Name, int X, int Y)[] members =
        [
            (77, "Seo-yeon of the Reeds", 274, 189),
            (78, "Haneul Windcaller", 253, 200),
            (79, Widest.Name, 269, 200),
            // A dot among the marks along the foot: its name, under it, goes above them.
            (80, "Dawon", 249, 180),
        ];
        foreach (var (number, (unique, name, x, y)) in members.Index())
        {
            game.Hub.dicPartyMember[unique] = new()
            {
                MemberNum = number + 1,
                name = name,
                MapID = Maps.Fields,
                MapNum = 9,
                PosX = x,
                PosY = y,
            };
            minimap.PartyMemberMove(unique);
        }
        // Half a unit for the rounding of a place to whole units.
        var frame = game.Screen.BoundsOf(minimap.Button_MinMap) is var well
            ? new Rect(well.Min - new Vector2(0.5f), well.Size + new Vector2(1))
            : default;
        var fights = game.Screen.BoundsOf(game.Screen.Labels.Single(label => label.PlainText == "PvP").Node.Parent!);
        foreach (var step in (int[])[0, 1])
        {
            game.Frames(2);
            foreach (var (_, name, _, _) in members)
            {
                var label = game.Screen.Labels.Single(label => label.PlainText == name);
                var dot = game.Screen.BoundsOf(label.Node.Parent!).Center;
                Assert.True(frame.Contains(dot), $"{name}'s dot {dot} is outside the minimap {frame}");
                var words = Words(game, label);
                Assert.True(
                    frame.Contains(words.Min) && frame.Contains(words.Max),
                    $"{name} at {words} is cut by the minimap's frame {frame} ({step} steps)"
                );
                Assert.False(words.Overlaps(fights), $"{name} at {words} lies under the kind of fights {fights}");
            }
            game.Shot("hud/minimap-names-at-the-frame");
            game.WalkTo(new Cell(260, 190));
        }
    }

    /// <summary>Where a text stands on the screen, as its alignment sets it about the point or in the box that holds it.</summary>
    private static Rect Words(Game game, Label label)
    {
        var box = game.Screen.BoundsOf(label.Node);
        var size =
            label.Arranged.Size * (box.Width > 0 ? box.Width / label.Node.Rect.Width : Canvas.ScaleOf(game.Stage));
        var place = label.Align.FromTopLeft;
        var (left, top) = (box.X + (box.Width - size.X) * place.X, box.Max.Y - (box.Height - size.Y) * place.Y);
        return new Rect(left, top - size.Y, size.X, size.Y);
    }

    [Fact]
    public void A_rider_is_set_down_in_an_area_that_forbids_the_mount()
    {
        using var game = Game.EnterWorld(hero =>
            hero.AtLevel(20).Riding(Items.BrassHorseToken).At(Maps.Fields, 253, 190)
        );
        game.ClearField().Hub.CurrentMap!.InnerMapInfo[9] = new() { MapName = "Scree", Rideable = enum_Ride.HeroClass };

        game.WalkTo(new Cell(258, 190)).Expect("Only a mount of Heroic grade or better can be ridden here.");
        game.WaitUntil(() => game.Me.standType != PCStandType.Horse);
        Assert.False(game.Hub.PlayUIManager.MiniMapContainer.ClickRideableCheck());
    }

    /// <summary>
    /// The server names a second map while the first is still coming up, as one that was restarted on a save from before
    /// the warp does: the hero ends on the map named last, entered once, and the first is never reported ready again.
    /// </summary>
    [Theory]
    [InlineData(Maps.Cave, MapChangeStep.Loading)]
    [InlineData(Maps.Cave, MapChangeStep.Arriving)]
    [InlineData(Maps.Village, MapChangeStep.Loading)]
    [InlineData(Maps.Village, MapChangeStep.Arriving)]
    public void A_map_named_while_another_comes_up_is_the_one_entered(int second, MapChangeStep step)
    {
        using var game = Game.EnterWorld();
        var scenes = game.Hub.sceneProcess;
        var readyTold = 0;
        game.Hub.networkMain.Sent += record => readyTold += record is CP_MapLoad_End ? 1 : 0;
        // Once the first map is up, it says so to a server that will not place the hero there.
        if (step == MapChangeStep.Arriving)
            game.Sandbox.AnswerNext<CP_MapLoad_End>();

        game.OnServer(player => player.Warp(Maps.Fields));
        game.WaitUntil(() => scenes.MapChange == step, what: $"the first map's {step}");
        var toldBefore = readyTold;
        game.OnServer(player => player.Warp(second)).WaitForArrival().Wait(2);

        Assert.Equal((second, MapChangeStep.None), (game.Hub.MyMapIndex, scenes.MapChange));
        Assert.Equal($"Map_Scene_{second:D4}", game.Stage.Scene.Name);
        Assert.Equal(toldBefore + 1, readyTold);
        Assert.Equal(second, game.FromServer(player => player.Hero.Map));
        Assert.True(game.IsInPlay && !game.Hub.playerControl.Lock);
    }

    /// <summary>
    /// The terrains' pictures come late: each map asks for their zone atlas when it is named and as it is built, and
    /// the change of map lets it go. Any other atlas asked for waits for its bundle, with the first one who asked.
    /// </summary>
    [Fact]
    public void A_map_asks_for_the_atlas_of_its_lands_and_other_atlases_wait_for_their_bundle()
    {
        using var game = Game.EnterWorld();
        var holder = game.Stage.Get<DataHolder>();
        Assert.Equal([MapScenery.Lands], holder.dicMapAtlas.Keys);
        List<string> asked = [];
        game.Stage.Get<Assets>().AtlasRequested += (name, _) => asked.Add(name);

        game.OnServer(player => player.Warp(Maps.Fields)).WaitUntil(() => holder.dicMapAtlas.Count == 0);
        game.WaitForArrival().Shot("maps/lands");
        Assert.Equal([MapScenery.Lands, MapScenery.Lands], asked);
        Assert.Equal(MapScenery.Lands, holder.dicMapAtlas.Values.Single().Name);

        var (first, second) = (new List<Atlas>(), new List<Atlas>());
        Assets.RequestAtlas("CommonAtlas", first.Add);
        Assets.RequestAtlas("CommonAtlas", second.Add);
        holder.dicAtlasBinding["CommonAtlas"](holder.dicMapAtlas[MapScenery.Lands]);
        Assert.Equal((1, 0), (first.Count, second.Count));
    }

    /// <summary>
    /// A server that names a map which this client's data lacks has the player told that there is new data, and the
    /// missing piece logged by its name; the hero stays where the screen shows him until the player starts again.
    /// </summary>
    [Theory]
    [InlineData(9999, "MapInfo_9999 파일이 없습니다.")]
    [InlineData(9998, "MapPlan_9998 파일이 없습니다.")]
    public void A_map_that_the_client_lacks_is_reported_and_the_player_asked_to_start_again(int map, string logged)
    {
        using var game = Game.EnterWorld();
        // A map that the info bundle describes, though neither its plan nor its scene came with the data.
        game.Hub.mapManage.mapInfoDic[9998] = game.Hub.CurrentMap!;
        List<string> errors = [];
        game.Stage.Log.Written += entry => errors.Add(entry.Message);
        game.AllowError(logged);

        game.Sandbox.Push(new SP_MapLoad { mapIndex = map });
        game.Expect("There is new game data. Please start the game again.").Shot("maps/unknown-map");
        Assert.Equal((Maps.Village, false), (game.Hub.MyMapIndex, game.Stage.QuitRequested));
        Assert.Contains(logged, errors);

        game.Confirm();
        Assert.True(game.Stage.QuitRequested);
    }

    /// <summary>
    /// Signing out from the menu closes the link and asks for the title at once, while a map comes up; a map reply that
    /// came in before the link closed is handled after that, and must not take the title's place.
    /// </summary>
    [Fact]
    public void A_map_named_on_a_link_closed_for_signing_out_does_not_keep_the_player_from_the_title()
    {
        using var game = Game.EnterWorld();
        var scenes = game.Hub.sceneProcess;
        game.OnServer(player => player.Warp(Maps.Fields));
        game.WaitUntil(() => scenes.MapChange == MapChangeStep.Loading, what: "the map loading");

        game.Hub.networkMain.disconnected();
        scenes.ChangeScene(SceneProcess.LoginScene);
        scenes.ChangeScene($"Map_Scene_{Maps.Cave:D4}");

        game.WaitForLoginScene();
        Assert.Equal((SceneProcess.LoginScene, false), (game.Stage.Scene.Name, scenes.IsChanging));
        Assert.Equal(MapChangeStep.None, scenes.MapChange);
    }

    [Fact]
    public void Signing_out_while_a_map_loads_returns_to_the_title_and_the_hero_enters_again()
    {
        using var game = Game.EnterWorld();
        game.OnServer(player => player.Warp(Maps.Fields));

        game.Relog().WaitForArrival();
        Assert.Equal((Maps.Fields, "Map_Scene_0003"), (game.Hub.MyMapIndex, game.Stage.Scene.Name));
        Assert.True(game.IsInPlay && !game.Hub.playerControl.Lock);
    }

    [Fact]
    public void A_warp_from_the_world_map_charges_the_fare_shown()
    {
        using var game = Game.EnterWorld();
        game.Tap("Map").Expect("01. Pinebrook Village").Shot("hud/map-local");
        var destinations = game.Hub.PlayUIManager.WorldMpaUIContainer.Node.AllBelow<ScrollView>().Single();
        Assert.Equal(0, destinations.Offset);
        game.Tap("Zoom").Shot("hud/map-whole").Tap("Zoom").Tap("World").Shot("hud/map-world");
        game.Tap("Reedwind Fields").Tap("02. Bandit's Pass").Wait(0.4f).Expect("300").Shot("hud/map-fare");
        game.Tap("Travel").WaitForArrival();
        Assert.Equal(
            (Maps.Fields, new Cell(260, 190), 200L),
            (game.Hub.MyMapIndex, game.Me.finaltilexy, game.Hub.money)
        );

        game.Tap("Map").Tap("World").Tap("Emberdeep Cave").Tap("Travel").Expect("UI.NETWORKMAIN.WARP.NOT_ENOUGH_COST");
        Assert.Equal((Maps.Fields, 200L), (game.Hub.MyMapIndex, game.Hub.money));
    }

    [Fact]
    public void A_heavy_bag_doubles_the_fare_and_reddens_one_that_the_purse_could_otherwise_pay()
    {
        using var game = Game.EnterWorld(hero =>
        {
            while (hero.BagLoad() < 0.7f)
                hero.Add(Items.SmallHpPotion, 1000);
        });
        game.Tap("Map").Tap("World").Tap("Reedwind Fields").Tap("02. Bandit's Pass").Expect("600(+100%)");
        var labels = game.Hub.PlayUIManager.WorldMpaUIContainer.BotContainer.AllBelow<Label>();
        Assert.Equal(Theme.Danger, labels.Single(label => label.Text.StartsWith("600")).Color);

        game.Tap("01. Reedwind Fields").Expect("200(+100%)").Tap("Travel").WaitForArrival();
        Assert.Equal(300, game.Hub.money);
    }

    [Fact]
    public void An_event_world_is_shown_under_its_name_with_no_travel()
    {
        using var game = Game.EnterWorld();
        var village = game.Hub.CurrentMap!;
        game.Hub.mapManage.mapInfoDic[Maps.Village] = new()
        {
            Index = village.Index,
            MapType = enum_MapType.EventWorld,
            WorldMapName = village.WorldMapName,
            MapShape = village.MapShape,
            UIWarpListInfo = village.UIWarpListInfo,
            InnerMapInfo = village.InnerMapInfo,
        };

        game.Tap("Map").Expect("UI.WORLDMAP.CANT_WARP").ExpectNo("UI.WORLDMAP.TAB.WORLD").Shot("hud/map-event");
        Assert.Equal(MapType.Event, game.Hub.PlayUIManager.WorldMpaUIContainer.MapType);
        Assert.False(game.Hub.PlayUIManager.WorldMpaUIContainer.Button_Warp.Interactable);
    }

    [Fact]
    public void A_shortcut_on_the_local_map_leads_to_its_landmark()
    {
        using var game = Game.EnterWorld();
        game.Tap("Map").Tap("Road to Reedwind Fields").Tap("Travel").WaitForArrival();
        Assert.Equal(Maps.Village, game.Hub.MyMapIndex);
        Assert.InRange(game.Me.finaltilexy.Y, 155, 160);
    }

    [Fact]
    public void A_timed_stay_counts_down_and_then_asks_to_leave()
    {
        using var game = Game.EnterWorld();
        var village = game.Hub.CurrentMap!;
        game.Hub.mapManage.mapInfoDic[Maps.Village] = new()
        {
            MapType = enum_MapType.SpecialDungeon,
            InnerMapInfo = village.InnerMapInfo,
        };
        game.Sandbox.AnswerNext<CP_Dungeon_Out>();
        game.Hub.WindDungeonClock(62);
        game.Hub.PlayUIManager.MiniMapContainer.MapTypeCheck();

        game.Expect("01m 01s").Shot("hud/minimap-timed").Expect("59s").Wait(59, step: 0.5f).Expect("Time is up");
        Assert.Empty(game.Sandbox.Received<CP_Dungeon_Out>());
        game.Wait(3.5f);
        Assert.Single(game.Sandbox.Received<CP_Dungeon_Out>());
    }

    [Fact]
    public void A_teleport_point_is_saved_renamed_reordered_kept_and_used()
    {
        using var game = Game.EnterWorld(hero => hero.Holding(Scroll, 2).At(Maps.Village, 191, 170));
        game.Tap("UI.MAIN.TELEPORT").Tap("Save this spot").Expect("1/20").Tap("Close");
        game.Warp(Maps.Cave).ClearField().Tap("UI.MAIN.TELEPORT").Tap("Save this spot").Expect("2/20");

        game.Tap("Rename").Type("idiot").Key(Key.Enter).Expect("SYSTEM.MESSAGE.FORBIDDEN_WORD").Tap("UI.CONFIRM.CHECK");
        game.Tap("Rename").Type("Tiger's den").Key(Key.Enter).Expect("Tiger's den");
        game.Tap("Reorder").Tap(Row(0)).Shot("hud/teleport-reorder").Tap("Move here").Expect("Reorder");

        game.Relog();
        Assert.Equal(["Tiger's den", "Pinebrook"], game.Hub.list_Chukji[0].Select(point => point.strChukjiName));
        game.Tap("UI.MAIN.TELEPORT")
            .Tap(Row(1))
            .Tap(Row(1))
            .Shot("hud/teleport-confirm")
            .Tap("UI.CONFIRM.CHECK")
            .WaitForArrival();
        Assert.Equal(
            (Maps.Village, new Cell(191, 170), 1),
            (game.Hub.MyMapIndex, game.Me.finaltilexy, game.CountOf(Scroll))
        );

        Target Row(int index) =>
            game
                .Hub.PlayUIManager.ChukjiUIContainer.Node.AllBelow<ListItem_Chukji>()
                .Where(row => row.IsShown)
                .OrderByDescending(row => row.Node.WorldPosition.Y)
                .ElementAt(index);
    }

    [Fact]
    public void Teleporting_needs_a_scroll_and_a_refused_change_leaves_the_buttons_working()
    {
        using var game = Game.EnterWorld();
        game.Tap("UI.MAIN.TELEPORT").Tap("UI.CHUKJI.TAB.GUILD", beside: "Mine").Expect("You are not in a guild.");
        game.Sandbox.AnswerNext<CP_CHUKJI_SAVE>(new SP_CHUKJI_LIST { iResult = 1 });
        game.Tap("Save this spot").Expect("That cannot be done right now.", "0/20");
        game.Tap("Save this spot").Expect("1/20").Tap("Pinebrook").Expect("UI.TEXT.CHUKJI.ITEM_ERROR");
        game.Tap("Delete").Expect("0/20");
    }
}
