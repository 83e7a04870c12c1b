namespace Sorvan.Client;

/// <summary>The picture of a map from above, which the minimap and the local map share.</summary>
public static class MapPicture
{
    public const float Width = 2048;
    public const float Height = 1024;

    /// <summary>The picture is painted at twice its size in units, so that the minimap can show it enlarged.</summary>
    private const float PixelsPerUnit = 2;

    public static Sprite? Of(int map) => Windows.GetSprite($"Mini_Map_{map:D4}", AtlasType.MapAtlas);

    /// <summary>Where a cell lies, from the middle of the picture's bottom edge.</summary>
    public static Vector2 PointOf(int x, int y) => new(2 * x - 2 * y, x + y);

    public static Vector2 PointOf(Cell cell) => PointOf(cell.X, cell.Y);

    /// <summary>
    /// An empty picture at its full size, held by the point of cell (0, 0). <paramref name="image"/> shows the map in
    /// it, by <see cref="Show"/>.
    /// </summary>
    public static Node Blank(out Image image) =>
        new Node("Chart").Size(Width, Height).At(Align.Bottom).With(Kit.Picture(out image).At(Align.Bottom));

    /// <summary>
    /// Shows a map's picture where it belongs on the blank: the picture is cut to what is painted on it, and its
    /// pivot is the point of cell (0, 0).
    /// </summary>
    public static void Show(Image image, Sprite? sprite)
    {
        image.Sprite = sprite;
        if (sprite is null)
            return;
        image.Node.Size = sprite.Size / PixelsPerUnit;
        image.Node.Pivot = sprite.Pivot;
    }

    /// <summary>A point on a picture, with <paramref name="parts"/> centred on it.</summary>
    public static Node Mark(params IEnumerable<Node?> parts) => new Node("Mark").At(Align.Bottom).With(parts);
}

/// <summary>How a place's rule on fights between players is named and coloured.</summary>
public sealed record PvpLook(string Key, Color Color)
{
    public static PvpLook? Of(enum_PVP rule) =>
        rule switch
        {
            enum_PVP.HELLPVP => new("UI.MINIMAP.HELL_PVP", new Color(1, 0, 0)),
            enum_PVP.PVP => new("UI.MINIMAP.PVP", new Color(1, 0.5f, 0)),
            enum_PVP.NonePVP => new("UI.MINIMAP.NON_PVP", new Color(0, 0.69f, 1)),
            _ => null,
        };

    public void Tint(Label label) => label.Color = Hub.ColorCorrection(Color, alpha: false);
}

public static class MapKinds
{
    extension(MapInfo? map)
    {
        /// <summary>Players of several servers meet here, so a name goes with its server's.</summary>
        public bool MixesServers => map?.MapType is enum_MapType.UnionWorld or enum_MapType.BossRaid;

        /// <summary>The map lies outside the home world: nobody warps from it by the world map.</summary>
        public bool IsAbroad => map.MixesServers || map?.MapType is enum_MapType.WorldBoss or enum_MapType.EventWorld;

        public InnerMapInfo? Area(int number) => map?.InnerMapInfo.ElementAtOrDefault(number);
    }
}
