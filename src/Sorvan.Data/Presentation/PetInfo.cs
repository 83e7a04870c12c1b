using System.Text.Json.Serialization;

namespace Sorvan.Data;

/// <summary>The look of a divine beast.</summary>
public sealed class PetInfo
{
    public int Index { get; init; }
    public bool IsFlying { get; init; }

    /// <summary>The clip set of the same name in the same bundle.</summary>
    [JsonIgnore]
    public ClipSet? animatorOverrideControllers { get; set; }
}
