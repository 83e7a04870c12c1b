namespace Sorvan.Client;

// The player's own listings that have sold or run out.
public sealed partial class BadgeManager
{
    public bool bBadge_Exchange_SaleTab_Local { get; private set; }
    public bool bBadge_Exchange_SaleTab_World { get; private set; }

    // The exchange window's sale tab wears the dot of the zone that it is showing.
    public RedDot Image_Badge_Exchange_SaleTab_Local { get; } = new();
    public RedDot Image_Badge_Exchange_SaleTab_World { get; } = new();

    public void ExchangeUIBadgeSync(bool forceOff)
    {
        var zone = forceOff ? null : Windows.IfOpen<ExchangeUIContainer>()?.ZoneTab;
        Image_Badge_Exchange_SaleTab_Local.Active = zone == ZoneTab.Local && bBadge_Exchange_SaleTab_Local;
        Image_Badge_Exchange_SaleTab_World.Active = zone == ZoneTab.World && bBadge_Exchange_SaleTab_World;
    }

    /// <summary>The sale tab of a zone has been seen.</summary>
    public void ClearExchangeSaleTab(ZoneTab zone)
    {
        bBadge_Exchange_SaleTab_Local &= zone != ZoneTab.Local;
        bBadge_Exchange_SaleTab_World &= zone != ZoneTab.World;
        ExchangeUIBadgeSync(forceOff: false);
    }

    public void CheckExchangeExpiration()
    {
        if (!this[MenuIcon.Exchange].Active)
        {
            if (AnyWaitsOnceExpired(Hub.dic_ExchangeLocalMyItem))
                ShowSale(ZoneTab.Local);
            if (AnyWaitsOnceExpired(Hub.dic_ExchangeWorldMyItem))
                ShowSale(ZoneTab.World);
        }
        ExchangeUIBadgeSync(forceOff: false);
    }

    /// <summary>A listing has been dealt with: clears the dots that no other listing accounts for.</summary>
    public void CheckExchangeBadge()
    {
        ExchangeMyItemCheck();
        if (!bBadge_Exchange_SaleTab_Local && !bBadge_Exchange_SaleTab_World)
            Switch(MenuIcon.Exchange, false);
    }

    public void ExchangeMyItemCheck()
    {
        bBadge_Exchange_SaleTab_Local = Hub.dic_ExchangeLocalMyItem.Values.Any(Waits);
        bBadge_Exchange_SaleTab_World = Hub.dic_ExchangeWorldMyItem.Values.Any(Waits);
        ExchangeUIBadgeSync(forceOff: false);
    }

    private static bool Waits(ExchangeItemData listing) =>
        listing.m_iState is ExchangeItemData.Sold or ExchangeItemData.Expired;

    /// <summary>Whether a listing waits, marking those that ran out on the way, up to the first that waits.</summary>
    /// <remarks>A loop, not a query: it runs every ten seconds, and should leave nothing to collect.</remarks>
    private static bool AnyWaitsOnceExpired(OrderedDictionary<uint, ExchangeItemData> listings)
    {
        foreach (var (_, listing) in listings)
        {
            if (WaitsOnceExpired(listing))
                return true;
        }
        return false;
    }

    private static bool WaitsOnceExpired(ExchangeItemData listing)
    {
        if (!Waits(listing) && listing.m_dwLimitTime < Hub.GetTimestampNow())
            listing.m_iState = ExchangeItemData.Expired;
        return Waits(listing);
    }

    private void ShowSale(ZoneTab zone)
    {
        bBadge_Exchange_SaleTab_Local |= zone == ZoneTab.Local;
        bBadge_Exchange_SaleTab_World |= zone == ZoneTab.World;
        Switch(MenuIcon.Exchange, true);
    }
}
