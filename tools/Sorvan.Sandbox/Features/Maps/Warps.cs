/*
 * Answers a warp request from the map window: Judge settles the verdict, the map and the cell, the
 * client is told, and only a granted verdict moves the player. The place is fully resolved before
 * Charge runs, so a request for a bad place costs nothing. The fare is paid in rubies or coins, as
 * the warp entry says.
 */
namespace Sorvan.Sandbox;

/// <summary>Warps from the map window, and their fares.</summary>
internal static class Warps
{
    /// <summary>The client names this town in a few fixed warps. Here they end in the village, and are free.</summary>
    private const int RealCapital = 1001;
    private const int Village = 2;

    /// <summary>
    /// Sent to the client as iResult, so the numbers are fixed.
    /// </summary>
    private enum Verdict
    {
        Granted = 0,
        NoSuchPlace = 1,
        CannotPay = 2,
        HeldFast = 4,
    }

    [Handles]
    private static void Serve(Player player, CP_Warp request)
    {
        var verdict = Judge(player, request, out var map, out var cell);
        player.Send(new SP_Warp { iResult = (int)verdict });
        if (verdict == Verdict.Granted)
            player.Warp(map, cell);
    }

    /// <summary>
    /// The out values matter only when the verdict is Granted. A null cell with Granted occurs just
    /// for the capital: a request for 1001 gives map 2 and no cell.
    /// </summary>
    private static Verdict Judge(Player player, CP_Warp request, out int map, out Cell? cell)
    {
        (map, cell) = (request.iMapIndex == RealCapital ? Village : request.iMapIndex, null);
        if (!Enum.IsDefined((WarpKind)request.iType))
            return Verdict.NoSuchPlace;
        if (!player.Avatar.CanWalk)
            return Verdict.HeldFast;
        // Returning here skips both the warp list and Charge, which is what makes this warp free.
        if (request.iMapIndex == RealCapital)
            return Verdict.Granted;

        // An unknown map or an index outside its list gives null, which the pattern below rejects
        // along with closed entries.
        var entry = player.World.Maps.GetValueOrDefault(map)?.UIWarpListInfo.ElementAtOrDefault(request.iWarpIndex);
        if (entry is not { WarpPossible: enum_WarpPossible.Possible })
            return Verdict.NoSuchPlace;

        // A spot that cannot be found leaves the cell null and ends the request before any fare is
        // taken.
        cell = Arrival(player.World.Plans[map], entry, request)?.Cell;
        return cell is null ? Verdict.NoSuchPlace
            : Charge(player, entry) ? Verdict.Granted
            : Verdict.CannotPay;
    }

    /// <summary>A shortcut must name a landmark in the area whose fare it pays.</summary>
    private static MapSpot? Arrival(MapPlan plan, UIWarpInfo entry, CP_Warp request) =>
        request.iType == (int)WarpKind.Shortcut
            ? plan
                .Exits.Concat<MapSpot>(plan.Spawns)
                .FirstOrDefault(spot =>
                    spot.Piece == entry.MapNum && (spot.X, spot.Y) == (request.iMapNum, request.iInWarpNum)
                )
            : plan.FindEntrance(entry.MapNum, entry.InWarpNum);

    /// <summary>
    /// Takes the fare and returns whether it could be paid, so it must be the last check.
    /// </summary>
    private static bool Charge(Player player, UIWarpInfo entry)
    {
        if (entry.CostType != 0)
            return player.AddRubies(-entry.WarpCost);

        // Discounts of all worn items add up, each by its row and enchant level; the sum and the
        // bag load then adjust the coin fare. Ruby fares skip this.
        var discount = player
            .Hero.WornItems()
            .Sum(item => WarpFare.DiscountOf(player.World.ItemRow(item.Index), item.Enchant));
        return player.AddMoney(-WarpFare.Adjusted(entry.WarpCost, discount, player.Hero.BagLoad()));
    }
}
