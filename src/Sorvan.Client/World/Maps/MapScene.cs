using System.Text.Json;

namespace Sorvan.Client;

/// <summary>Builds the scene of a map from its plan and scenery. The camera and everyone on the map come from elsewhere.</summary>
public static class MapScene
{
    public static void Define() =>
        Scenes.Define(
            MapScenery.ScenePrefix,
            (name, root) => Build(int.Parse(name[MapScenery.ScenePrefix.Length..]), root)
        );

    /// <summary>
    /// Whether the map can be built: its info, its plan and its scenery are all at hand. A missing one is logged by its
    /// name, as the other caches log what their bundles lack.
    /// </summary>
    public static bool Has(int map)
    {
        if (Hub.mapManage.GetMapInfo(map) is null)
            return false;
        if (Assets.Bundle(MapPlan.Bundle)?.Has(MapPlan.AssetName(map) + AssetFormat.Json) != true)
            return Lacks(MapPlan.AssetName(map));
        if (Assets.Bundle(MapScenery.SceneBundle)?.Has(MapScenery.SceneName(map) + AssetFormat.Scene) != true)
            return Lacks(MapScenery.SceneName(map));
        return Lands() is not null || Lacks(MapScenery.Lands);
    }

    /// <summary>The atlas of the terrains, which whoever knows the zone atlases answers at once, or never.</summary>
    private static Atlas? Lands()
    {
        Atlas? lands = null;
        Assets.RequestAtlas(MapScenery.Lands, atlas => lands = atlas);
        return lands;
    }

    private static bool Lacks(string asset)
    {
        Debug.LogError($"{asset} 파일이 없습니다.");
        return false;
    }

    /// <summary>
    /// The scenery read for the map that is about to be built, and its ground's mixer, which its building takes; and the
    /// sheets of its props asked for ahead, until the map shows.
    /// </summary>
    private sealed class ReadAhead
    {
        public (int Map, MapScenery Scenery, GroundMixer? Ground)? Map { get; set; }

        public List<Texture> Sheets { get; } = [];
    }

    private static ReadAhead Ahead => Stage.Current.GetOrCreate<ReadAhead>();

    /// <summary>
    /// While the loading screen holds the map back, reads the map's scenery and has the sheets of its props and of the
    /// looks of those whom it spawns decoded on workers and handed to the host, one a frame, for the first frames round
    /// the hero, which draw them; and, where anything is drawn at all, the terrains' pictures, which the ground is
    /// mixed from as soon as it is first drawn. A field's view never draws all of a map's props, so the sheets that the
    /// first frames did not draw are withdrawn once the map shows (<see cref="WithdrawPicturesAhead"/>): held until
    /// drawn, they kept a crowd on the fields about 170 MB heavier.
    /// </summary>
    /// <param name="scene">The scene about to be loaded; any that is not a map's is left alone.</param>
    public static void PreparePictures(string scene)
    {
        Ahead.Map = null;
        WithdrawPicturesAhead();
        var name = Path.GetFileNameWithoutExtension(scene);
        if (
            !name.StartsWith(MapScenery.ScenePrefix, StringComparison.Ordinal)
            || !int.TryParse(name.AsSpan(MapScenery.ScenePrefix.Length), out var map)
            || ReadScenery(map) is not { } scenery
        )
            return;
        var ground = Stage.Current.HasDrawn && Lands() is { } lands ? new GroundMixer(scenery.Ground, lands) : null;
        ground?.ReadPicturesAhead();
        Ahead.Map = (map, scenery, ground);
        Ahead.Sheets.AddRange(Props.SheetsOf(scenery.Props).Concat(SheetsOfSpawns(map)).Distinct());
        Ahead.Sheets.ForEach(sheet => sheet.Prepare());
    }

    /// <summary>The sheets of the looks of the townsfolk and monsters that the map's spawns name.</summary>
    private static IEnumerable<Texture> SheetsOfSpawns(int map) =>
        Assets.Bundle(MapPlan.Bundle)?.Json<MapPlan>(MapPlan.AssetName(map)) is not { } plan
        || DataHolder.Instance().AssetBundle_NPCInfo is not { } looks
            ? []
            : plan
                .Spawns.Select(spawn => Tables.Npcs.Find(spawn.Npc)?.strNPC_NPCInfoName)
                .OfType<string>()
                .Distinct()
                .Select(looks.Atlas)
                .OfType<Atlas>()
                .SelectMany(atlas => atlas.Sprites.Values.Select(sprite => sprite.Texture))
                .Distinct();

    /// <summary>
    /// Once the map shows, withdraws the props' sheets asked for ahead: those that its first frames have not drawn are
    /// let go, and decoded when they come into view, as any other sheet is.
    /// </summary>
    public static void WithdrawPicturesAhead()
    {
        Ahead.Sheets.ForEach(sheet => sheet.Withdraw());
        Ahead.Sheets.Clear();
    }

    private static MapScenery? ReadScenery(int map) =>
        Assets.Bundle(MapScenery.SceneBundle)?.Bytes(MapScenery.SceneName(map) + AssetFormat.Scene) is { } scene
            ? JsonSerializer.Deserialize<MapScenery>(scene, AssetFormat.JsonOptions)
            : null;

    /// <summary>Builds the map under the root: its grid, ground, weather, spawn markers and scenery.</summary>
    public static void Build(int map, Node root)
    {
        var info = Hub.mapManage.GetMapInfo(map);
        var plan = Assets.Bundle(MapPlan.Bundle)?.Json<MapPlan>(MapPlan.AssetName(map));
        var ahead = Ahead.Map is { } read && read.Map == map ? read : default;
        Ahead.Map = null;
        var scenery = ahead.Scenery ?? ReadScenery(map);
        var lands = Lands();
        if (info is null || plan is null || scenery is null || lands is null)
            throw new KeyNotFoundException($"There is no map {map}.");

        var material = new Material();
        var control = new MapInfoControl { MapLightMaterials = { material } };
        new Node("Grid")
            .With(control)
            .With(new GlobalGrid(control), out var grid)
            .With(
                new Node("Ground").With(
                    new GroundRenderer(ahead.Ground ?? new GroundMixer(scenery.Ground, lands)) { Material = material }
                ),
                MapEffects.Air(scenery.Weather),
                SpawnMarkers(plan)
            );

        // The loading screen is up and the map must be whole when it is announced, so its steps do not wait for frames.
        foreach (var _ in grid.SetMapObject(info, new MapTemplates(plan, scenery, material))) { }
        grid.Node.SetParent(root);
        if (GameMain.InstanceOrNull is { } hub)
        {
            hub.ReadyNpcBodies.Expect(plan.Spawns);
            hub.ReadyHitSparks.Expect(plan.Spawns.Count);
        }
    }

    private static Node SpawnMarkers(MapPlan plan) =>
        new Node(MapInfoControl.SpawnsName).With(
            plan.Spawns.Select(spawn =>
                new Node($"NPC {spawn.Npc}") { Position = IsoGrid.CellCenter(spawn.Cell) }.With(
                    new NPCRegenContainer
                    {
                        NPC = spawn.Npc,
                        RegenPattern = spawn.RegenPattern,
                        MoveAIPattern = spawn.MovePattern,
                        BattleAIPattern = spawn.BattlePattern,
                    }
                )
            )
        );
}
