namespace Sorvan.Engine;

/// <summary>
/// Plain loops over the maps that windows walk. A query over a map keyed by numbers has its code made for those keys the
/// first time it runs, on the frame that first opens the window; these share the code of every map of objects.
/// </summary>
public static class Ordered
{
    /// <summary>The map's keys from the lowest.</summary>
    public static int[] KeysFromLowest<T>(OrderedDictionary<int, T> map)
    {
        var keys = new int[map.Count];
        for (var k = 0; k < keys.Length; k++)
            keys[k] = map.GetAt(k).Key;
        Array.Sort(keys);
        return keys;
    }
}
