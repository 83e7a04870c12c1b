namespace Sorvan.Client.Tests;

public static class EmptiedRows
{
    /// <summary>A pooled stone row that stands empty yet still keeps the copy of a stone it showed before.</summary>
    public static StoneRow<TStone, TIcon> Emptied<TStone, TIcon>(this IEnumerable<StoneRow<TStone, TIcon>> rows)
        where TStone : class, IHeldStone, new()
        where TIcon : StoneIcon, new() =>
        rows.First(row => row.Node.IsShown && !row.Icon.Node.Active && row.Data.StoneIndex != 0);
}
