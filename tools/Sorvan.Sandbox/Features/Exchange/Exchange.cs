namespace Sorvan.Sandbox;

public sealed partial class SavedState
{
    /// <summary>Every listing on both markets, sold or not, until its seller takes back the item or the payment.</summary>
    public List<Listing> Listings { get; set; } = [];

    /// <summary>The sales made, for the market prices, the item's trade history and the traders' records.</summary>
    public SaleBook Sales { get; set; } = [];

    public uint LastListing { get; set; }
}

public sealed partial class Hero
{
    /// <summary>The favourite items of each market, by item index.</summary>
    public List<int>[] Favourites { get; set; } =
    [
        [],
        [],
    ];
}

/// <summary>One item on the exchange.</summary>
public sealed class Listing
{
    public const int OnSale = 0;
    public const int Sold = 1;
    public const int Expired = 2;

    public uint Id { get; set; }
    public int Zone { get; set; }
    public uint Seller { get; set; }
    public Item Item { get; set; } = new();

    /// <summary>The price of all the pieces together, in diamonds.</summary>
    public uint Price { get; set; }

    /// <summary>What the seller collects once it has sold.</summary>
    public uint Proceeds { get; set; }

    public uint Ends { get; set; }
    public int State { get; set; }

    /// <summary>
    /// A special trade's six digits, which the buyer must give, kept only as a salted digest; empty for an ordinary one.
    /// </summary>
    public string Password { get; set; } = "";

    [System.Text.Json.Serialization.JsonIgnore]
    public bool IsPrivate => Password != "";

    public static string Digest(uint id, string digits) =>
        Convert.ToHexString(
            System.Security.Cryptography.SHA256.HashData(System.Text.Encoding.UTF8.GetBytes($"{id}:{digits}"))
        );
}

/// <param name="Actual">What the seller received after tax.</param>
/// <param name="Buyer">Who bought it; 0 in sales saved before buyers were kept.</param>
public sealed record Sale(
    int Zone,
    uint Seller,
    int Index,
    int Enchant,
    int Count,
    uint Price,
    uint Actual,
    uint Time,
    uint Buyer = 0
);

/// <summary>
/// The player exchange. Listings belong to the world, not to a player, so they outlive both sides' visits; a sale
/// tells a seller who is in play at once.
/// </summary>
internal static class Exchange
{
    private const int Done = 0;
    private const int PageSize = DEFINE.MAX_TRADE_PRODUCT_LIST;
    internal const uint SaleSeconds = 7 * 24 * 3600;
    private const int HonourMark = 18003;
    private const int LocalFee = 5000;
    private const int LocalZone = 0;
    private const int WorldZone = 1;
    private const int SoldNotice = 4;

    // What the search's drop-downs offer: eight sort codes, all jobs and each of six, all grades and each of seven.
    private const int SortCodes = 8;
    private const int JobChoices = 7;
    private const int GradeChoices = 8;

    // A listing for anyone, or a special trade for whoever has its six digits.
    private const int OrdinaryTrade = 0;
    private const int SpecialTrade = 1;

    // What a favourite's request asks: to add the item, or to drop it.
    private const int AddFavourite = 0;
    private const int DropFavourite = 1;

    // Refusals of a registration.
    private const int TooManyListings = 1;
    private const int NotRegistered = 2;
    private const int Worn = 4;
    private const int Locked = 5;
    private const int NotOnWorld = 8;
    private const int HonourShort = 9;
    private const int NoItem = 10;

    // Refusals of a cancellation and of a purchase.
    private const int Gone = 1;
    private const int AlreadySold = 3;
    private const int OwnListing = 3;
    private const int NoRoom = 4;
    private const int TooHeavy = 5;
    private const int DiamondsShort = 6;
    private const int SaleOver = 7;
    private const int WrongPassword = 8;

    [Handles]
    private static void Serve(Player player, CP_Trade_Process request)
    {
        ExpireOverdue(player.World);
        Traders.Keep(player.World);
        switch ((ExchangeRequest)request.m_iType)
        {
            case ExchangeRequest.Register:
                Answer(player, request, Register(player, request));
                break;
            case ExchangeRequest.Cancel:
                Answer(player, request, Cancel(player, request));
                break;
            case ExchangeRequest.Buy:
                Buy(player, request);
                break;
            case ExchangeRequest.TakeProceeds:
                TakeProceeds(player, request);
                break;
            case ExchangeRequest.Relist:
                Answer(player, request, Relist(player, request));
                break;
            case ExchangeRequest.MyListings:
                SendMyListings(player, request.m_iWorld);
                break;
            case ExchangeRequest.Prices:
                SendPrices(player, request);
                break;
            case ExchangeRequest.MyRecords:
                SendHistory(player, request);
                break;
            default:
                Search(player, request);
                break;
        }
    }

    private static void Answer(Player player, CP_Trade_Process request, int result) =>
        player.Send(
            new SP_Trade_Process
            {
                m_iWorld = request.m_iWorld,
                m_iType = request.m_iType,
                m_iResult = result,
            }
        );

    private static int Register(Player player, CP_Trade_Process request)
    {
        var (hero, world) = (player.Hero, player.World);
        if (!IsMarket(request.m_iWorld) || request.m_isPassword is not (OrdinaryTrade or SpecialTrade))
            return NotRegistered;
        var item = hero.FindItem(request.u64ItemUnique);
        if (item is null || item.Index != request.m_iItemIndex || request.m_itemCount < 1)
            return NoItem;
        if (request.m_itemCount > item.Count)
            return NoItem;
        if (hero.WornItems().Contains(item))
            return Worn;
        if (item.IsLocked)
            return Locked;

        var deal = world.ItemRow(item.Index).iItem_DealType;
        if (request.m_iWorld != LocalZone && !deal.HasFlag(ItemDeal.ExchangeWorld))
            return NotOnWorld;
        if (request.m_iWorld == LocalZone && !deal.HasFlag(ItemDeal.Exchange))
            return NotRegistered;
        if (request.m_Price < MinimumPrice(world) || request.m_isPassword == 1 && !IsPassword(request.m_wcPassword))
            return NotRegistered;
        // No purse holds more gems than that, so no buyer could ever pay a higher price.
        if (request.m_Price > int.MaxValue)
            return NotRegistered;
        if (MyListings(player, request.m_iWorld).Count() >= DEFINE.MAX_ADD_ITEM_TRADEDB)
            return TooManyListings;
        if (!PayFee(player, request.m_iWorld, RegistrationFee(world, request.m_Price)))
            return request.m_iWorld == LocalZone ? NotRegistered : HonourShort;

        var id = ++world.Saved.LastListing;
        world.Saved.Listings.Add(
            new Listing
            {
                Id = id,
                Zone = request.m_iWorld,
                Seller = hero.Unique,
                Item = TakeForSale(player, item, request.m_itemCount),
                Price = request.m_Price,
                Proceeds = AfterTax(world, request.m_Price),
                Ends = world.Timestamp + SaleSeconds,
                Password = request.m_isPassword == 1 ? Listing.Digest(id, request.m_wcPassword) : "",
            }
        );
        return Done;
    }

    /// <summary>Takes back an item that has not sold, whether still on sale or run out.</summary>
    private static int Cancel(Player player, CP_Trade_Process request)
    {
        var listing = MyListings(player, request.m_iWorld).FirstOrDefault(mine => mine.Id == request.m_ProductID);
        if (listing is null)
            return Gone;
        if (listing.State == Listing.Sold)
            return AlreadySold;
        if (!player.Hero.HasRoomFor(listing.Item.Index, listing.Item.Count))
            return NoRoom;
        if (!player.Hero.CanCarry([(listing.Item.Index, listing.Item.Count)]))
            return TooHeavy;

        player.World.Saved.Listings.Remove(listing);
        Receive(player, listing.Item);
        return Done;
    }

    private static void Buy(Player player, CP_Trade_Process request)
    {
        var world = player.World;
        var listing = world.Saved.Listings.FirstOrDefault(entry =>
            entry.Id == request.m_ProductID && entry.Zone == request.m_iWorld && entry.State != Listing.Sold
        );
        var result =
            listing is null ? Gone
            : listing.State == Listing.Expired ? SaleOver
            : listing.Seller == player.Hero.Unique ? OwnListing
            : listing.IsPrivate && listing.Password != Listing.Digest(listing.Id, request.m_wcPassword) ? WrongPassword
            : player.Hero.Rubies < listing.Price ? DiamondsShort
            : !player.Hero.HasRoomFor(listing.Item.Index, listing.Item.Count) ? NoRoom
            : !player.Hero.CanCarry([(listing.Item.Index, listing.Item.Count)]) ? TooHeavy
            : Done;
        Answer(player, request, result);
        if (result != Done)
            return;

        player.AddRubies(-(int)listing!.Price);
        Receive(player, listing.Item);
        listing.State = Listing.Sold;
        var item = listing.Item;
        world.Saved.Sales.Add(
            new(
                listing.Zone,
                listing.Seller,
                item.Index,
                item.Enchant,
                item.Count,
                listing.Price,
                listing.Proceeds,
                world.Timestamp,
                player.Hero.Unique
            )
        );
        Traders.Paid(world, listing);
        foreach (var seller in world.Players.Where(other => other.IsPlaying && other.Hero.Unique == listing.Seller))
            Answer(seller, new CP_Trade_Process { m_iWorld = listing.Zone, m_iType = SoldNotice }, Done);
    }

    /// <summary>The payment of a sold listing; the purse's reply follows the answer.</summary>
    private static void TakeProceeds(Player player, CP_Trade_Process request)
    {
        var listing = MyListings(player, request.m_iWorld)
            .FirstOrDefault(mine => mine.Id == request.m_ProductID && mine.State == Listing.Sold);
        Answer(player, request, listing is null ? Gone : Done);
        if (listing is null)
            return;

        player.World.Saved.Listings.Remove(listing);
        player.AddRubies((int)listing.Proceeds);
    }

    private static int Relist(Player player, CP_Trade_Process request)
    {
        var world = player.World;
        var listing = MyListings(player, request.m_iWorld)
            .FirstOrDefault(mine => mine.Id == request.m_ProductID && mine.State == Listing.Expired);
        if (listing is null)
            return Gone;
        if (!PayFee(player, listing.Zone, RelistFee(world, listing)))
            return listing.Zone == LocalZone ? NotRegistered : HonourShort;

        (listing.State, listing.Ends) = (Listing.OnSale, world.Timestamp + SaleSeconds);
        return Done;
    }

    private static void SendMyListings(Player player, int zone)
    {
        if (!IsMarket(zone))
            return;
        player.Send(
            new SP_Trade_My_ProductList
            {
                m_iWorld = zone,
                m_MyItemList =
                [
                    .. MyListings(player, zone)
                        .Take(DEFINE.MAX_ADD_ITEM_TRADEDB)
                        .Select(listing => new Trade_MyItem
                        {
                            m_ProductID = listing.Id,
                            m_iState = listing.State,
                            m_dwLimitTime = listing.Ends,
                            m_Price = listing.Price,
                            m_ReceiveDia = listing.Proceeds,
                            m_Tax = (int)(listing.Price - listing.Proceeds),
                            m_ItemInfo = listing.Item.Describe(),
                            m_byLockType = (byte)(listing.IsPrivate ? 1 : 0),
                        }),
                ],
            }
        );
    }

    /// <summary>
    /// The three stages of the search: a summary row per item of a category, a row per enchant level of one item, and
    /// the listings of one item at one level. The favourites and a special-trade search answer in the same way. A
    /// search on no market, or by an option that the drop-downs do not offer, is answered nothing, as one of no kind.
    /// </summary>
    private static void Search(Player player, CP_Trade_Process request)
    {
        if (
            !IsMarket(request.m_iWorld)
            || request.m_bySort >= SortCodes
            || request.m_wCategorie_3 >= JobChoices
            || request.m_wCategorie_4 >= GradeChoices
        )
            return;
        var world = player.World;
        var type = (ENUM_EXCHANGE_SEARCH_TYPE)request.m_iType;
        var onSale = world
            .Saved.Listings.Where(listing => listing.Zone == request.m_iWorld && listing.State == Listing.OnSale)
            .Where(listing => request.m_byLockType == 0 || listing.IsPrivate)
            .Where(listing => request.m_Engraved == 0 || listing.Item.Enchant > 0);
        var favourites = Favourites(player.Hero, request.m_iWorld);
        List<Trade_Item> rows;
        switch (type)
        {
            case ENUM_EXCHANGE_SEARCH_TYPE.FIRST:
            case ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST:
                var inCategory = onSale.Where(listing =>
                    type == ENUM_EXCHANGE_SEARCH_TYPE.HOTLIST
                        ? favourites.Contains(listing.Item.Index)
                        : InCategory(world.ItemRow(listing.Item.Index), request.m_wCategorie_2)
                            && Fits(world.ItemRow(listing.Item.Index), request)
                );
                rows = Summaries(world, inCategory.GroupBy(listing => (listing.Item.Index, 0)), favourites, request);
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.UPGRADE:
                var named = onSale.Where(listing =>
                    world.ItemRow(listing.Item.Index).strItem_Name == request.strSearch
                );
                rows = Summaries(
                    world,
                    named.GroupBy(listing => (listing.Item.Index, listing.Item.Enchant)),
                    favourites,
                    request
                );
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO:
                var atLevel = onSale.Where(listing =>
                    world.ItemRow(listing.Item.Index).strItem_Name == request.strSearch
                    && (world.ItemRow(listing.Item.Index).Stacks || listing.Item.Enchant == request.m_iReinforce)
                );
                rows = [.. Sorted(atLevel, request.m_bySort).Select(listing => Row(listing, favourites))];
                break;
            case ENUM_EXCHANGE_SEARCH_TYPE.SPECIAL_TRADE_SEARCH:
                var special = onSale.Where(listing => listing.IsPrivate && $"{listing.Id}" == request.strSearch.Trim());
                rows = [.. special.Select(listing => Row(listing, favourites))];
                type = ENUM_EXCHANGE_SEARCH_TYPE.ITEMINFO;
                break;
            default:
                return;
        }

        var page = Math.Max(1, request.m_iRequestPageNum);
        player.Send(
            new SP_Trade_ProductList
            {
                m_iWorld = request.m_iWorld,
                m_iCurPage = page,
                m_iLastPage = Math.Max(1, (rows.Count + PageSize - 1) / PageSize),
                m_dwTotalCount = (uint)rows.Count,
                m_ProductList = [.. rows.Skip((page - 1) * PageSize).Take(PageSize)],
                m_byType = (byte)type,
            }
        );
    }

    private static List<Trade_Item> Summaries(
        World world,
        IEnumerable<IGrouping<(int Index, int Enchant), Listing>> groups,
        HashSet<int> favourites,
        CP_Trade_Process request
    ) =>
        [
            .. groups
                .Where(group =>
                    request.strSearch == "" || world.ItemRow(group.Key.Index).strItem_Name.Contains(request.strSearch)
                )
                .OrderBy(group => group.Key.Enchant)
                .Select(group =>
                {
                    var cheapest = group.MinBy(listing => listing.Price)!;
                    var row = Row(cheapest, favourites);
                    row.m_i32SellCount = group.Count();
                    return row;
                }),
        ];

    private static Trade_Item Row(Listing listing, HashSet<int> favourites) =>
        new()
        {
            m_ProductID = listing.Id,
            m_dwLimitTime = listing.Ends,
            m_Price = listing.Price,
            m_ItemInfo = listing.Item.Describe(),
            m_i32SellCount = 1,
            m_bPassword = listing.IsPrivate,
            m_bHotList = favourites.Contains(listing.Item.Index),
        };

    /// <summary>The sort codes of the search: newest, price, level, time left and unit price.</summary>
    private static IEnumerable<Listing> Sorted(IEnumerable<Listing> listings, byte sort) =>
        sort switch
        {
            1 => listings.OrderBy(listing => listing.Price),
            2 => listings.OrderByDescending(listing => listing.Price),
            3 => listings.OrderBy(listing => listing.Item.Enchant),
            4 => listings.OrderByDescending(listing => listing.Item.Enchant),
            5 => listings.OrderBy(listing => listing.Ends),
            6 => listings.OrderBy(listing => (double)listing.Price / listing.Item.Count),
            7 => listings.OrderByDescending(listing => (double)listing.Price / listing.Item.Count),
            _ => listings.OrderByDescending(listing => listing.Id),
        };

    /// <summary>The options of a category: a grade (its position after "all"), and a job (likewise).</summary>
    private static bool Fits(_TextData_ItemInfo row, CP_Trade_Process request) =>
        (request.m_wCategorie_4 == 0 || row.iItem_ItemRank == request.m_wCategorie_4 - 1)
        && (request.m_wCategorie_3 == 0 || row.iItem_Job.HasFlag((ItemJob)(1 << (request.m_wCategorie_3 - 1))));

    /// <summary>Materials and enchant stones take in their kin, as the search's tabs do.</summary>
    private static bool InCategory(_TextData_ItemInfo row, int detailType) =>
        (int)row.iItem_DetailType == detailType
        || (ItemDetailType)detailType == ItemDetailType.ItemMakeMaterial
            && row.iItem_DetailType == ItemDetailType.TranscendItem
        || (ItemDetailType)detailType == ItemDetailType.SinSuSinSungBuyeo
            && row.iItem_DetailType == ItemDetailType.DoongapJadeItem;

    /// <summary>The lowest, last and average prices of one piece of the item sold, and the cheapest on sale.</summary>
    private static void SendPrices(Player player, CP_Trade_Process request)
    {
        if (!IsMarket(request.m_iWorld))
            return;
        var world = player.World;
        var sold = world
            .Saved.Sales.Of(request.m_iWorld, request.m_iItemIndex, request.m_iReinforce)
            .Select(sale => (double)sale.Price / Math.Max(1, sale.Count))
            .ToList();
        var onSale = world
            .Saved.Listings.Where(listing => listing.Zone == request.m_iWorld && listing.State == Listing.OnSale)
            .Where(listing =>
                listing.Item.Index == request.m_iItemIndex && listing.Item.Enchant == request.m_iReinforce
            )
            .Select(listing => (double)listing.Price / Math.Max(1, listing.Item.Count))
            .ToList();
        player.Send(
            new SP_Trade_Market_Price
            {
                dMinPrice = sold.Count == 0 ? 0 : sold.Min(),
                dLastPrice = sold.Count == 0 ? 0 : sold[^1],
                dAveragePrice = sold.Count == 0 ? 0 : sold.Average(),
                dLowerPrice = onSale.Count == 0 ? 0 : onSale.Min(),
            }
        );
    }

    /// <summary>The sales of an item at one level on the zone, newest first; without an item, the player's own.</summary>
    private static void SendHistory(Player player, CP_Trade_Process request)
    {
        if (!IsMarket(request.m_iWorld))
            return;
        var book = player.World.Saved.Sales;
        var me = player.Hero.Unique;
        var sales = (
            request.m_iItemIndex == 0
                ? book.Of(me).Where(sale => sale.Seller == me)
                : book.Of(request.m_iWorld, request.m_iItemIndex, request.m_iReinforce)
        ).Reverse();
        player.Send(
            new SP_Trade_RecordList
            {
                m_ItemRecordList =
                [
                    .. sales
                        .Take(DEFINE.MAX_TRADE_RECORD_LIST)
                        .Select(sale => new Trade_Record
                        {
                            index = sale.Index,
                            m_dwTime = sale.Time,
                            m_Price = sale.Price,
                            m_ActualPrice = sale.Actual,
                            m_ItemInfo = new ItemInfo
                            {
                                index = sale.Index,
                                reinforcement = sale.Enchant,
                                qtx = sale.Count,
                            },
                        }),
                ],
            }
        );
    }

    /// <summary>The exchange has two markets: the own server's and the one that the servers share.</summary>
    internal static bool IsMarket(int zone) => zone is LocalZone or WorldZone;

    private static IEnumerable<Listing> MyListings(Player player, int zone) =>
        player.World.Saved.Listings.Where(listing => listing.Seller == player.Hero.Unique && listing.Zone == zone);

    private static void ExpireOverdue(World world)
    {
        foreach (var listing in world.Saved.Listings.Where(listing => listing.State == Listing.OnSale))
        {
            if (listing.Ends <= world.Timestamp)
                listing.State = Listing.Expired;
        }
    }

    /// <summary>The whole entry when it is all sold, else a new entry of the count, split off the stack.</summary>
    private static Item TakeForSale(Player player, Item item, int count)
    {
        if (count < item.Count)
        {
            var part = player.World.CreateItem(item.Index, count, item.Enchant);
            part.Durability = item.Durability;
            player.Take(item, count);
            return part;
        }

        player.Take(item);
        return item;
    }

    private static void Receive(Player player, Item item)
    {
        if (player.World.ItemRow(item.Index).Stacks)
        {
            player.Give(item.Index, item.Count, item.Enchant);
            return;
        }

        player.Hero.Bag.Add(item);
        player.Send(new SP_Item { iType = (int)ItemNews.New, item = item.Describe() });
    }

    /// <summary>Coins on the own server's market, honour marks on the shared one.</summary>
    private static bool PayFee(Player player, int zone, int fee) =>
        zone == LocalZone ? player.AddMoney(-LocalFee) : fee == 0 || player.Take(HonourMark, fee);

    private static int RegistrationFee(World world, uint price)
    {
        var (divisor, multiplier) = FeeRule(world);
        var fee = divisor == 0 ? 0 : (int)(price / divisor) * multiplier;
        return fee == 0 ? multiplier : fee;
    }

    private static int RelistFee(World world, Listing listing)
    {
        var (divisor, multiplier) = FeeRule(world);
        return divisor == 0 ? 0 : (int)(listing.Price / divisor) * multiplier;
    }

    private static (uint Divisor, int Multiplier) FeeRule(World world) =>
        ((uint)Defined(world, "iExchange_DivisionValue", 100), Defined(world, "iExchange_MultiplicationValue", 8));

    private static uint MinimumPrice(World world) => (uint)Defined(world, "ExchangeMinSellPrice", 10);

    private static int Defined(World world, string key, int fallback) =>
        int.TryParse(world.Tables.Get<TextData_Define>().Find(key), out var value) && value >= 0 ? value : fallback;

    internal static uint AfterTax(World world, uint price) =>
        price - (uint)((long)price * Castles.BasicRate(world) / 100);

    private static bool IsPassword(string text) => text.Length == 6 && text.All(char.IsAsciiDigit);

    private static HashSet<int> Favourites(Hero hero, int zone) => [.. FavouritesOf(hero, zone)];

    private static List<int> FavouritesOf(Hero hero, int zone) => hero.Favourites[zone == LocalZone ? 0 : 1];

    /// <summary>
    /// A kind 1 drops a favourite, a kind 0 adds one, up to the list's size; either answers with the list. A request of
    /// another kind changes nothing and is answered with the list as it stands; one for a market that does not exist,
    /// with an empty list.
    /// </summary>
    [Handles]
    private static void SaveFavourite(Player player, CP_SAVE_TRADE_HOTLIST request)
    {
        if (!IsMarket(request.i32World) || request.i32Type is not (AddFavourite or DropFavourite))
        {
            SendFavourites(player, request.i32World);
            return;
        }
        var favourites = FavouritesOf(player.Hero, request.i32World);
        var isKnown = player.World.Tables.Get<TextData_ItemInfo>().Find(request.i32ItemIndex) is { IsTradeable: true };
        if (request.i32Type == DropFavourite)
            favourites.Remove(request.i32ItemIndex);
        else if (isKnown && !favourites.Contains(request.i32ItemIndex) && favourites.Count < DEFINE.MAX_TRADE_HOT_LIST)
            favourites.Add(request.i32ItemIndex);
        SendFavourites(player, request.i32World);
    }

    [Handles]
    private static void LoadFavourites(Player player, CP_LOAD_TRADE_HOTLIST request) =>
        SendFavourites(player, request.i32World);

    /// <summary>A favourite with something on sale is marked so.</summary>
    private static void SendFavourites(Player player, int zone)
    {
        var onSale = player
            .World.Saved.Listings.Where(listing => listing.Zone == zone && listing.State == Listing.OnSale)
            .Select(listing => listing.Item.Index)
            .ToHashSet();
        player.Send(
            new SP_LOAD_TRADE_HOTLIST
            {
                i32World = zone,
                stHotlist =
                [
                    .. (IsMarket(zone) ? FavouritesOf(player.Hero, zone) : []).Select(index => new HotList
                    {
                        i32Itemindex = index,
                        byState = (byte)(onSale.Contains(index) ? 1 : 0),
                    }),
                ],
            }
        );
    }
}
