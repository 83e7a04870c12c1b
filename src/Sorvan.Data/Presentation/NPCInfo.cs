using System.Text.Json.Serialization;

namespace Sorvan.Data;

/// <summary>The look and the measures of a townsperson, a monster or a transformation.</summary>
public sealed record NPCInfo
{
    public int Index { get; init; }

    /// <summary>The clip set of the same name in the same bundle.</summary>
    [JsonIgnore]
    public ClipSet? animatorOverrideControllers { get; set; }

    // Where effects attach.
    public Vector2 topPos { get; init; }
    public Vector2 centerPos { get; init; }
    public Vector2 botPos { get; init; }

    // The box that takes a click.
    public Vector2 offSet { get; init; }
    public Vector2 size { get; init; }

    public float offSet_BodyX { get; init; }
    public float offSet_BodyY { get; init; } = 0.18f;

    /// <summary>How many tiles it occupies around its own.</summary>
    public int TileSize { get; init; }

    public int BodySize { get; init; }
}
