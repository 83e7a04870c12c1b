namespace Sorvan.Client;

/// <summary>One node of a meditation tree.</summary>
[NotBuilt]
public sealed partial class MeditationIcon : UnbuiltView
{
    public int iNodeIndex { get; set; }
}
