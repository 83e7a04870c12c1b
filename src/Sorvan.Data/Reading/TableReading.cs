namespace Sorvan.Data;

/// <summary>Small steps that many tables take in reading their rows and wording their lookups.</summary>
internal static class TableReading
{
    /// <summary>Tables that give each job its own entry list them in job order.</summary>
    public const int JobCount = 6;

    /// <summary>A list cell as an array of fixed length, with 0 where the cell says nothing.</summary>
    public static int[] Padded(this TableCell cell, int length)
    {
        var parts = cell.Ints();
        if (parts.Length > length)
            throw new FormatException($"\"{cell.Text()}\" has more than {length} parts");
        Array.Resize(ref parts, length);
        return parts;
    }

    /// <summary>The days whose bits a cell sets, from 1 for the lowest bit to 7.</summary>
    public static int[] Weekdays(this TableCell cell)
    {
        const int daysInWeek = 7;
        var bits = cell.UInt();
        return [.. Enumerable.Range(1, daysInWeek).Where(day => (bits & (1u << (day - 1))) != 0)];
    }

    public static void AddOnce<T>(this TableList<T> list, T entry)
    {
        if (!list.Contains(entry))
            list.Add(entry);
    }

    /// <summary>The text of a key, or nothing at all where there is no key.</summary>
    public static string TextOrEmpty(this TableMember table, string? key) => key is null ? "" : table.Text(key);

    /// <summary>The same with a blank after it, ready for a value to follow.</summary>
    public static string Label(this TableMember table, string? key) => key is null ? "" : table.Text(key) + " ";
}
