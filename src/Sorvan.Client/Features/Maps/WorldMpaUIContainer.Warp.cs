/*
 * Prices a chosen destination and sends the warp. ClickListItem and ClickShortcutIcon record the
 * choice in WarpType, WarpIndex and either ClickedUIWarpInfo or WarpPos, then call
 * SetWarpCostAndBtn, which looks the index up in the open map's warp list and shows either a fare
 * or a refusal. ClickWarp reads the same fields to build the request, and WarpResult resets the
 * player control and closes the window once the server agrees. Open and Close clear the entry and
 * the index.
 */
namespace Sorvan.Client;

// Choosing a destination, its fare, and the warp.
public sealed partial class WorldMpaUIContainer
{
    private static readonly Color Surcharged = new(1, 0.5f, 0);
    private static readonly Color Discounted = new(0, 1, 0);

    private int WarpIndex;
    private WarpKind WarpType;
    private Cell WarpPos;
    private UIWarpInfo? ClickedUIWarpInfo;

    /// <summary>
    /// Sums the discounts of the worn items, found by index and reinforcement, and lets
    /// WarpFare.Adjusted weigh that sum against the carried weight. The result can therefore lie on
    /// either side of the given cost.
    /// </summary>
    public static int GetWarpDiscountOrExtraCost(int cost)
    {
        var discount = 0;
        foreach (var (item, _) in Hub.WornItems)
            discount += WarpFare.DiscountOf(Tables.Items.Find(item.index), item.reinforcement);
        return WarpFare.Adjusted(cost, discount, Hub.GetInvenWeight());
    }

    public void ClickListItem(WarpListItem row, MapMove moveType)
    {
        WarpType = WarpKind.Listed;
        if (_localMap is null || row.UIWarpInfo is not { } entry)
            return;

        WarpListItem.ForEach(other => other.IsChosen = other == row);
        (ClickedUIWarpInfo, WarpIndex) = (entry, row.ObjArray);
        SetWarpCostAndBtn(WarpIndex);

        // An area's land may fill only a corner of it, so its middle is the second choice.
        var arrival = _localMap.ArrivalOf(entry) ?? _layout.MiddleOf(entry.MapNum);
        MoveTo(arrival, moveType);
        PlaceMarker(arrival);
        Text_ShortcutName.Text = row.Caption;
    }

    public void ClickShortcutIcon(LocalMapShortcutIcon icon)
    {
        WarpListItem.ForEach(row => row.IsChosen = false);
        (WarpType, WarpIndex, WarpPos) = (WarpKind.Shortcut, icon.WarpIndex, icon.WarpPos);
        SetWarpCostAndBtn(WarpIndex);
        // The lift is divided by Zoom because the point is in picture units: at Zoom 2 the marker
        // is raised by half as many.
        PlaceMarker(MapPicture.PointOf(WarpPos) + new Vector2(0, ShortcutLift / Zoom));
        Text_ShortcutName.Text = icon.WarpName;
    }

    public void SetWarpCostAndBtn(int warpID)
    {
        // With no open map, or an index outside its list, the fare and the button stay as they
        // were.
        if (openMapInfo?.UIWarpListInfo.ElementAtOrDefault(warpID) is not { } entry)
            return;

        // The confinement rule looks at the area the character stands in, so it applies when the
        // open map is the character's own.
        var isConfined =
            OpenMapIndex == Hub.MyMapIndex && openMapInfo.Area(Hub.MyMapNum)?.MiniMapUse == enum_MiniMapUse.LimitWarp;
        if (entry.WarpPossible == enum_WarpPossible.Impossible || Hub.CurrentMap.IsAbroad || isConfined)
        {
            ShowNoWarp();
            return;
        }

        ShowFare(entry);
        (Button_Warp.Interactable, Text_Warp.Text) = (true, Localized("UI.WORLDMAP.WARP"));
    }

    public void ClickWarp()
    {
        if (!Button_Warp.Interactable || ClickedUIWarpInfo is not { } entry)
            return;

        Hub.playerControl.ClearAllAction(false);
        if (Hub.myPC.deadOrAlive == DeadOrAlive.DEAD)
        {
            Toast("SYSTEM.DEAD.CANT_WARP");
            Close();
            return;
        }

        var (area, arrival) = WarpType == WarpKind.Shortcut ? (WarpPos.X, WarpPos.Y) : (entry.MapNum, entry.InWarpNum);
        Network.UIWarp(WarpType, WarpIndex, OpenMapIndex, area, arrival, entry.InWarpDir);
    }

    /// <summary>The server has granted the warp.</summary>
    public void WarpResult()
    {
        Hub.playerControl.networkLock = false;
        Hub.playerControl.Init();
        Hub.playerControl.ClearAllAction(false);
        Close();
    }

    private void ShowNoWarp()
    {
        Image_Cost.Sprite = Windows.GetSprite("Goods_00");
        (Text_CostCoin.Text, Text_CostCoin.Color) = ("0", Color.White);
        (Button_Warp.Interactable, Text_Warp.Text) = (false, Localized("UI.WORLDMAP.CANT_WARP"));
    }

    private void ShowFare(UIWarpInfo entry)
    {
        // Cost type 0 is paid from Hub.money and is adjusted for gear and weight; other types are
        // paid from Hub.rubies at the listed price.
        var inCoins = entry.CostType == 0;
        var fare = inCoins ? GetWarpDiscountOrExtraCost(entry.WarpCost) : entry.WarpCost;
        // Widened to long so that neither the subtraction nor the later product with 100
        // overflows. A cost of 1000 and a fare of 875 give -125, shown as 875(-12%), since the
        // integer division drops the half.
        var change = (long)fare - entry.WarpCost;
        Image_Cost.Sprite = Windows.GetSprite(inCoins ? "Goods_00" : "Goods_01");
        Text_CostCoin.Text =
            change == 0
                ? fare.Grouped()
                : $"{fare.Grouped()}({(change > 0 ? '+' : '-')}{Math.Abs(change) * 100 / entry.WarpCost}%)";
        // A fare beyond the purse takes the danger colour first, even when it is discounted.
        Text_CostCoin.Color =
            (inCoins ? Hub.money : Hub.rubies) < fare ? Theme.Danger
            : change > 0 ? Surcharged
            : change < 0 ? Discounted
            : Color.White;
    }
}
