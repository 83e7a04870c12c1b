namespace Sorvan.Data;

/// <summary>What a reader does with a line because of its key cell.</summary>
public enum KeyRule
{
    StopAtNegative,
    SkipNegative,
    StopAtEmpty,
    SkipEmpty,
    None,
}

/// <summary>Declares a table's asset and the ways in which its text departs from the common format.</summary>
/// <param name="asset">The asset's name after "SorvanM_", or null for a table that is never loaded.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class TableAttribute(string? asset) : Attribute
{
    public const string AssetPrefix = "SorvanM_";

    public string? AssetName { get; } = asset is null ? null : AssetPrefix + asset;

    /// <summary>Lines end at LF alone, so a CR stays in the last cell.</summary>
    public bool LfOnly { get; set; }

    /// <summary>Every white-space character ends a cell, not only a tab.</summary>
    public bool WhiteSpaceCells { get; set; }

    /// <summary>The column that <see cref="Keys"/> tests and that other tables refer to.</summary>
    public int KeyColumn { get; set; }

    public KeyRule Keys { get; set; }

    /// <summary>How many lines at the top are passed over, whatever they hold.</summary>
    public int IgnoredLines { get; set; }
}
