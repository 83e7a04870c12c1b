namespace Sorvan.Client;

/// <summary>Turns a prop of a map's scenery into nodes.</summary>
internal static class Props
{
    /// <summary>A character's box reaches about this far above its feet, and this far to each side.</summary>
    private static readonly Vector2 CharacterReach = new(0.33f, 1.3f);

    private static Bundle Art => Assets.Bundle(MapScenery.ArtBundle)!;

    /// <param name="place">The middle of the footprint in cells, and the scale.</param>
    public static Node Build(PropBatch batch, Vector3 place, Material material)
    {
        var kind = batch.Kind;
        var name = kind.SpriteName(batch.Look, batch.Turned);
        var sprite = Art.Sprite(name) ?? throw new KeyNotFoundException($"There is no sprite named \"{name}\".");
        var node = new Node(kind.Name)
        {
            Position = IsoGrid.ToWorld(new Vector2(place.X, place.Y)) - new Vector2(0, PropKind.PivotDrop),
            Scale = new Vector2(place.Z),
        };
        var layer = kind.Flat ? SortingLayer.Default : SortingLayer.Foreground;
        var renderer = node.Add(new SpriteRenderer(sprite) { SortingLayer = layer, Material = material });

        node.With(Shade(name), MapEffects.Of(kind, renderer));
        if (kind.Fades)
            LetFade(node, renderer, batch);
        return node;
    }

    /// <summary>Every sheet that the props' pictures and shadows lie on; none while their bundle is not loaded.</summary>
    public static IEnumerable<Texture> SheetsOf(IEnumerable<PropBatch> batches) =>
        Assets.Bundle(MapScenery.ArtBundle) is not { } art
            ? []
            : batches
                .Select(batch => batch.Kind.SpriteName(batch.Look, batch.Turned))
                .Distinct()
                .SelectMany(name => (Sprite?[])[art.Sprite(name), art.Sprite(name + PropKind.ShadowSuffix)])
                .OfType<Sprite>()
                .Select(sprite => sprite.Texture)
                .Distinct();

    private static Node? Shade(string spriteName) =>
        Art.Sprite(spriteName + PropKind.ShadowSuffix) is { } shadow
            ? new Node("Shade").With(
                new SpriteRenderer(shadow) { SortingLayer = SortingLayer.Shadow, Color = ObstacleObj.ShadeColor }
            )
            : null;

    private static void LetFade(Node node, SpriteRenderer renderer, PropBatch batch)
    {
        node.Add(new PolygonCollider(AreaBehind(renderer.Sprite!)) { IsTrigger = true, Tag = ObstacleObj.Tag });
        var footprint = new Node("Footprint", node) { Layer = FieldLayer.ObstacleCollider, Y = PropKind.PivotDrop };
        var size = batch.Turned ? new Vector2(batch.Kind.Size.Y, batch.Kind.Size.X) : batch.Kind.Size;
        var (along, across) = (IsoGrid.ToWorld(size with { Y = 0 }) / 2, IsoGrid.ToWorld(size with { X = 0 }) / 2);
        var collider = new PolygonCollider(-along - across, along - across, along + across, across - along)
        {
            Enabled = false,
        };
        node.Add(new ObstacleObj { bObstacle = batch.Kind.Blocks, obstacleCollider = footprint.Add(collider) });
    }

    /// <summary>
    /// The part of a picture that a character's box touches only while the picture hides much of it: one who stands
    /// in front, with their head before the leaves, must not set it off.
    /// </summary>
    private static Vector2[] AreaBehind(Sprite sprite)
    {
        var size = sprite.Size / sprite.PixelsPerUnit;
        var min = -size * sprite.Pivot;
        var (middle, half) = (min.X + size.X / 2, MathF.Max(size.X / 2 - 2 * CharacterReach.X, 0.05f));
        var (bottom, top) = (CharacterReach.Y + 0.1f, MathF.Max(min.Y + size.Y - 0.6f, CharacterReach.Y + 0.2f));
        var shoulder = float.Lerp(bottom, top, 0.55f);
        return
        [
            new(middle - half, bottom),
            new(middle + half, bottom),
            new(middle + half, shoulder),
            new(middle + half / 3, top),
            new(middle - half / 3, top),
            new(middle - half, shoulder),
        ];
    }
}
