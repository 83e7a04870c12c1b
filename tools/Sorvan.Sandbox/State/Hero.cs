namespace Sorvan.Sandbox;

/// <summary>A player's character.</summary>
public sealed partial class Hero
{
    private const int StartingMap = 2;

    public uint Unique { get; set; }

    public uint AccountUnique { get; set; }

    public int Server { get; set; }

    public string Name { get; set; } = "";

    public PCJob Job { get; set; }

    /// <summary>0 man, 1 woman.</summary>
    public int Sex { get; set; }

    public int Level { get; set; } = 1;

    public int Map { get; set; } = StartingMap;

    public bool SkipsTutorial { get; set; }

    /// <summary>When a requested deletion becomes final, in seconds since 1970; 0 while none is pending.</summary>
    public uint DeleteTime { get; set; }
}
