/*
 * Gives the hub a MapLoadEnd whose sequence yields no waits.
 */
namespace Sorvan.Client;

public sealed partial class GameMain
{
    [NotBuilt]
    public IEnumerable<Wait> MapLoadEnd() => [];
}
