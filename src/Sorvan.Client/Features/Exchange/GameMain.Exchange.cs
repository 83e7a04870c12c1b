namespace Sorvan.Client;

// The player's own listings on the exchange, by listing id, and the tax on them.
public sealed partial class GameMain
{
    public OrderedDictionary<uint, ExchangeItemData> dic_ExchangeLocalMyItem { get; } = [];
    public OrderedDictionary<uint, ExchangeItemData> dic_ExchangeWorldMyItem { get; } = [];

    // Reading a rate that has not arrived yet asks the server for all four, and gives 0 for now.
    public int iTax_Local
    {
        get => RateOrAsk(field);
        set;
    }
    public int i32Tax_World
    {
        get => RateOrAsk(field);
        set;
    }
    public int i32DefaultTaxLocal
    {
        get => RateOrAsk(field);
        set;
    }
    public int i32DefaultTaxWorld
    {
        get => RateOrAsk(field);
        set;
    }

    private int RateOrAsk(int rate)
    {
        if (rate == 0)
            networkMain.Tax();
        return rate;
    }

    private void ExpireOverdueListings()
    {
        ExpireOverdue(dic_ExchangeLocalMyItem.Values, zone: 0);
        ExpireOverdue(dic_ExchangeWorldMyItem.Values, zone: 1);
    }

    // Runs every second: it allocates only when a listing has run out.
    private void ExpireOverdue(OrderedDictionary<uint, ExchangeItemData>.ValueCollection listings, int zone)
    {
        var now = GetTimestampNow_ByServer();
        List<ExchangeItemData>? overdue = null;
        foreach (var listing in listings)
        {
            if (listing.m_iState == ExchangeItemData.OnSale && listing.m_dwLimitTime <= now)
                (overdue ??= []).Add(listing);
        }
        if (overdue is null)
            return;
        foreach (var listing in overdue)
        {
            listing.m_iState = ExchangeItemData.Expired;
            Windows.ExchangeUIContainer.ExchangeMyRegistUIContainer.MyListItemTimeOut(listing, zone);
        }
    }
}
