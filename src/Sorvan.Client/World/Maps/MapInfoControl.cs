namespace Sorvan.Client;

/// <summary>The parts of a map scene: its description, its sixteen pieces, its lights and its hidden layers.</summary>
public sealed partial class MapInfoControl : Component
{
    public const string PropertyLayerName = "Tilemap_Property";
    public const string SpawnsName = "NPCContainer";

    public MapInfo myMapInfo { get; private set; } = new();

    /// <summary>Never shown; the names of its tiles say which cells block and which are exits.</summary>
    public TileMap? Tilemap_Property { get; set; }

    /// <summary>The map's settings of light, of which one is shown.</summary>
    public Node[] MapLightObj { get; private set; } = [];

    public Node MapContainerTr => field ??= new Node("MapContainer", Node);

    /// <summary>The pieces, by number.</summary>
    public Node[] MapObject { get; private set; } = [];

    /// <summary>The materials that are lit on a map with lighting, and unlit on any other.</summary>
    public List<Material> MapLightMaterials { get; } = [];

    /// <summary>The spawn markers, for the exports; never shown.</summary>
    public Node? NPCContainer { get; set; }

    /// <summary>Never shown.</summary>
    public Node? Tilemap_Collider { get; set; }

    // The tutorial's markers, which start hidden. Most maps have none.
    public Node? Tuto_TileZoneUI { get; private set; }
    public Node? Tuto_Tree { get; private set; }
    public Node? Tuto_TileZoneUI_Horse { get; private set; }

    /// <summary>Marks the guide.</summary>
    public Node? Tuto_CharacterA { get; private set; }

    /// <summary>Marks the skill teacher.</summary>
    public Node? Tuto_CharacterB { get; private set; }

    public Node? Tuto_Guide => Tuto_CharacterA;
    public Node? Tuto_SkillTeacher => Tuto_CharacterB;

    /// <summary>The piece's cell with the lowest coordinates.</summary>
    public static Cell OriginOf(int piece) =>
        new(MapPlan.PieceSize * (piece / MapPlan.PiecesAcross), MapPlan.PieceSize * (piece % MapPlan.PiecesAcross));

    /// <summary>Places the pieces that the description names, loading each template once.</summary>
    public IEnumerable<Wait> SetMapInfo(MapInfo info, IMapTemplates templates, Node lights)
    {
        myMapInfo = info;
        MapLightObj = [.. lights.Children];
        var loaded = info.MapObjects.Distinct().ToDictionary(name => name, templates.Load);
        MapObject = [.. info.MapObjects.Select((name, piece) => PlacePiece(loaded[name], piece))];
        yield return Wait.Frame;
    }

    public void MapObjectAllOff()
    {
        foreach (var piece in MapObject)
            piece.Active = false;
    }

    /// <summary>Shows the light object that belongs to a piece.</summary>
    public void MapLightSet(int curInnerMap)
    {
        var chosen = myMapInfo.InnerMapInfo[curInnerMap].MapLightArr;
        if (chosen >= MapLightObj.Length)
        {
            Debug.LogError("MapLightObj.Length Error.");
            chosen = 0;
        }

        foreach (var (index, lights) in MapLightObj.Index())
            lights.Active = index == chosen;
        MapLightObj.ElementAtOrDefault(chosen)?.Find<Light>()?.Intensity = 1;
    }

    public void SetLightShader() => Hub.ShadeForMap(MapLightMaterials);

    protected override void OnCreated()
    {
        NPCContainer ??= Node.Children.LastOrDefault(child => child.Name.Contains(SpawnsName));
        Tilemap_Collider ??= Node.Find(nameof(Tilemap_Collider));
        Tilemap_Property ??= Node.Find(PropertyLayerName)?.Find<TileMap>();
        NPCContainer?.SetActive(false);
        Tilemap_Collider?.SetActive(false);
        Tilemap_Property?.SetActive(false);
    }

    private Node PlacePiece(Node template, int number)
    {
        var piece = template.Clone();
        piece.Position = IsoGrid.CellToWorld(OriginOf(number));
        piece.SetParent(MapContainerTr);
        if (piece.Find<TutoMapParts>() is { } parts)
        {
            Tuto_TileZoneUI = parts.Tuto_TileZoneUI ?? Tuto_TileZoneUI;
            Tuto_CharacterA = parts.Tuto_CharacterA ?? Tuto_CharacterA;
            Tuto_Tree = parts.Tuto_Tree ?? Tuto_Tree;
            Tuto_CharacterB = parts.Tuto_CharacterB ?? Tuto_CharacterB;
            Tuto_TileZoneUI_Horse = parts.Tuto_TileZoneUI_Horse ?? Tuto_TileZoneUI_Horse;
        }
        return piece;
    }
}
