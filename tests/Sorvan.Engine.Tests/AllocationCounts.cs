namespace Sorvan.Engine.Tests;

/// <summary>
/// Tests that count the bytes a frame allocates run on their own, after the rest: a test running beside them can grow
/// the caches that they share, such as the glyphs of a font, and its allocations would be counted as theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationCounts
{
    public const string Name = "Allocation counts";
}
