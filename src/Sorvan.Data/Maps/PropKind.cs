namespace Sorvan.Data;

/// <summary>What moves about a prop.</summary>
public enum PropEffect
{
    None,
    Flame,
    Smoke,

    /// <summary>It fades in and out, like a glint on water.</summary>
    Shimmer,

    /// <summary>Motes rise from it, to mark a way out.</summary>
    Beacon,
}

/// <summary>A kind of thing that stands or lies on a map: a tree, a house, a tuft of grass.</summary>
public sealed record PropKind(string Name)
{
    /// <summary>A prop's picture has its pivot this far below the middle of its footprint, just as a character's node stands at the bottom corner of its cell.</summary>
    public const float PivotDrop = IsoGrid.CellHeight / 2;

    public const string ShadowSuffix = "_Shadow";

    /// <summary>The footprint in cells, along x and y.</summary>
    public Vector2 Size { get; init; } = Vector2.One;

    /// <summary>How many pictures it has.</summary>
    public int Looks { get; init; } = 1;

    /// <summary>Whether each picture has a twin, turned to face the lower left instead of the lower right.</summary>
    public bool Turns { get; init; }

    public bool Blocks { get; init; }

    /// <summary>Whether it lies on the ground, under everything that stands.</summary>
    public bool Flat { get; init; }

    /// <summary>Whether it turns see-through while the player is behind it.</summary>
    public bool Fades { get; init; }

    /// <summary>Its colour on the minimap; clear leaves it out.</summary>
    public Color Chart { get; init; }

    /// <summary>The colour of its light; clear for none.</summary>
    public Color Light { get; init; }
    public float LightRadius { get; init; }

    public PropEffect Effect { get; init; }

    /// <summary>Where its glow and its effect are, in world units from the middle of its footprint.</summary>
    public Vector2 Source { get; init; }

    public string SpriteName(int look, bool turned) => $"Prop_{Name}_{look}{(turned ? "_Turned" : "")}";
}

/// <summary>Every prop of a map that has the same picture.</summary>
/// <param name="Places">X and Y are the middle of the footprint, in cells; Z is the scale.</param>
public sealed record PropBatch(PropKind Kind, int Look, bool Turned, List<Vector3> Places);
