/*
 * Holds character entries in a two-level ordered dictionary, empty at first.
 */
namespace Sorvan.Client;

/// <summary>The character selection screen.</summary>
[NotBuilt]
public sealed class SelectCharManager
{
    public OrderedDictionary<int, OrderedDictionary<int, SelectCharInfo>> dicServerInfo { get; } = [];
}
