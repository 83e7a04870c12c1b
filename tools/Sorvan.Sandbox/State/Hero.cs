using System.Text.Json.Serialization;

namespace Sorvan.Sandbox;

/// <summary>
/// A player's character. Its methods only change what is saved; those of <see cref="Player"/> tell the client too. The
/// ones that return the hero set a scene: <c>hero.AtLevel(20).Wearing(103).At(3, 192, 192)</c>.
/// </summary>
public sealed partial class Hero
{
    [JsonIgnore]
    public World World { get; internal set; } = null!;

    public uint Unique { get; set; }

    public uint AccountUnique { get; set; }

    public int Server { get; set; }

    public string Name { get; set; } = "";

    public PCJob Job { get; set; }

    /// <summary>0 man, 1 woman.</summary>
    public int Sex { get; set; }

    public int Level { get; set; } = 1;

    public bool SkipsTutorial { get; set; }

    /// <summary>When a requested deletion becomes final, in seconds since 1970; 0 while none is pending.</summary>
    public uint DeleteTime { get; set; }
}
