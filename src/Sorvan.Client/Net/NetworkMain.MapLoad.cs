/*
 * Offers a map-load hook that does nothing when it is called.
 */
namespace Sorvan.Client;

public sealed partial class NetworkMain
{
    [NotBuilt]
    public void MapLoadReady() { }
}
