namespace Sorvan.Data;

/// <summary>
/// Fills a row's property from the cell at <paramref name="position"/>. On a method, calls it with one cell for
/// each parameter, starting there.
/// </summary>
/// <param name="name">The column's name in the sources; by default taken from the property or the parameters.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method, AllowMultiple = true)]
public class ColumnAttribute(int position, string? name = null) : Attribute
{
    public int Position { get; } = position;
    public string? Name { get; } = name;

    /// <summary>How often the cells recur. A property takes one entry each time; a method is called each time.</summary>
    public int Repeat { get; set; } = 1;

    /// <summary>The number that ends the name of the first repeat in the sources.</summary>
    public int FirstNumber { get; set; } = 1;

    /// <summary>The distance between repeats, where they do not follow one another directly.</summary>
    public int Stride { get; set; }

    /// <summary>The method is called for as long as the line has cells, however many repeats the sources name.</summary>
    public bool ToLineEnd { get; set; }

    /// <summary>Entries of a list property that are 0 are left out.</summary>
    public bool DropZeros { get; set; }

    /// <summary>What the builder writes where a source says nothing.</summary>
    public string Default { get; set; } = "0";

    /// <summary>The same for each parameter of a method, where they differ.</summary>
    public string[] Defaults { get; set; } = [];
}

/// <summary>Fills a property or calls a method of the table itself from one of the lines that precede its rows.</summary>
/// <param name="position">Which of the leading lines, counted from 0 without comments.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Method)]
public sealed class ValueLineAttribute(int position, string? name = null) : ColumnAttribute(position, name)
{
    /// <summary>Where on the line the value stands. A method's further parameters take the cells after it.</summary>
    public int FirstCell { get; set; }
}

/// <summary>Fills a row's property with the text whose key is <paramref name="prefix"/> and the row's id.</summary>
/// <param name="name">The column under which a source may give the English text beside the row.</param>
[AttributeUsage(AttributeTargets.Property)]
public sealed class LocalizedAttribute(string prefix, string? name = null) : Attribute
{
    public string Prefix { get; } = prefix;
    public string? Name { get; } = name;

    /// <summary>The column that holds the id.</summary>
    public int IdColumn { get; set; }

    /// <summary>The id is the cell's text as it stands, not a number.</summary>
    public bool AsWritten { get; set; }

    /// <summary>The content check accepts rows that lack this text.</summary>
    public bool Optional { get; set; }
}

/// <summary>Marks the parameter that takes no cell but the number of the repeat, from 0.</summary>
[AttributeUsage(AttributeTargets.Parameter)]
public sealed class NthAttribute : Attribute;

/// <summary>Tells the content check that a column's values must exist elsewhere. Zero and below mean "none".</summary>
/// <param name="target">One of <see cref="To"/>, or <c>nameof</c> any table class.</param>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Parameter)]
public sealed class RefersAttribute(string target) : Attribute
{
    public string Target { get; } = target;
}

/// <summary>The common targets of <see cref="RefersAttribute"/>.</summary>
public static class To
{
    public const string Item = "TextData_ItemInfo";
    public const string Skill = "TextData_SKillInfo";
    public const string Npc = "TextData_NPCInfo";
    public const string Quest = "TextData_QuestInfo";
    public const string Map = "map";
    public const string Sprite = "sprite";
    public const string Sound = "sound";

    /// <summary>The base name of a picture in three pieces, the name followed by "_1", "_2" and "_3".</summary>
    public const string Backdrop = "backdrop";

    /// <summary>A clip set: a body part or a creature.</summary>
    public const string Look = "look";
}
