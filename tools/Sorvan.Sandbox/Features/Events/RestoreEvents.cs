namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The pieces that the hero has lost and that a restore ticket can bring back.</summary>
    public List<Item> RestorableItems { get; set; } = [];
}

public sealed partial class Account
{
    /// <summary>Whether a hero of this account has had an item restored: restoring works once an account.</summary>
    public bool HasRestored { get; set; }
}

/// <summary>
/// The restore event: the lost pieces that a ticket's kind covers, listed 20 a page and filtered by item category,
/// and one of them brought back to the bag for the ticket.
/// </summary>
public static class RestoreEvents
{
    public const int Restore = 10;
    public const int PageSize = DEFINE.MAX_RESTORE_EVETN_LIST;

    public const int Refused = 1;
    public const int AlreadyUsed = 9;

    /// <summary>The category of every tab of All.</summary>
    private const int AllCategories = 999;

    private const int Combine = 3;

    /// <summary>
    /// The item categories that each ticket kind covers: weapons; armour and jewellery; cash ornaments; the boxes of
    /// the combination systems.
    /// </summary>
    private static readonly int[][] KindCategories =
    [
        [4, 6, 7, 8, 17, 18],
        [0, 1, 2, 3, 9, 11, 12, 13],
        [13, 12, 60, 63, 69, 98],
        [36, 72, 33],
    ];

    /// <summary>Cash ornaments share their categories with rings and bracelets: the cash grade tells them apart.</summary>
    private static bool KindTakes(int kind, _TextData_ItemInfo row) =>
        KindCategories[kind].Contains((int)row.iItem_DetailType) && (kind is 0 or Combine || row.IsCash == (kind == 2));

    private const int WeaponCoupon = 17513;
    private const int IronSword = 102;
    private const int LostEnchant = 7;

    /// <summary>A veteran has lost a well-enchanted sword, and holds the coupon that brings it back.</summary>
    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero)
    {
        hero.Add(WeaponCoupon, 1);
        hero.RestorableItems.Add(world.CreateItem(IronSword, enchant: LostEnchant));
    }

    [Handles]
    private static void Ask(Player player, CP_RestoreEvent_Process request)
    {
        if (request.m_iType == Restore)
            GiveBack(player, request);
        else
            List(player, request);
    }

    private static void List(Player player, CP_RestoreEvent_Process request)
    {
        var matching = Listed(player, request.m_iType, request.m_wCategorie_2).ToList();
        var last = Math.Max(1, (matching.Count + PageSize - 1) / PageSize);
        var page = Math.Clamp(request.m_iRequestPageNum, 1, last);
        var shown = matching.Skip((page - 1) * PageSize).Take(PageSize).Select(item => item.Describe());
        player.Send(
            new SP_RestoreEvent_List
            {
                m_iCurPage = page,
                m_iLastPage = last,
                ItemLiveData = [.. shown, .. Enumerable.Range(0, PageSize).Select(_ => new ItemInfo())],
            }
        );
    }

    private static void GiveBack(Player player, CP_RestoreEvent_Process request)
    {
        var hero = player.Hero;
        var kind = player.World.Tables.Get<TextData_ItemInfo>().CheckRestoreItem(request.i32ItemIndex);
        // A combination is asked for by its item index, the others by their unique.
        var lost = hero.RestorableItems.FirstOrDefault(item =>
            kind == Combine ? (ulong)item.Index == request.u64ItemUnique : item.Unique == request.u64ItemUnique
        );
        var result =
            player.Account.HasRestored ? AlreadyUsed
            : kind < 0 || hero.CountOf(request.i32ItemIndex) < 1 || lost is null ? Refused
            : !Listed(player, kind, AllCategories).Contains(lost) ? Refused
            : 0;
        if (result == 0)
        {
            hero.RestorableItems.Remove(lost!);
            player.Account.HasRestored = true;
            player.Take(request.i32ItemIndex);
            player.Give(lost!.Index, lost.Count, lost.Enchant, announce: true);
        }
        player.Send(new SP_RestoreEvent_Process { m_iType = request.m_iType, m_iResult = result });
    }

    private static IEnumerable<Item> Listed(Player player, int kind, int category) =>
        kind is < 0 or > 3
            ? []
            : player.Hero.RestorableItems.Where(item =>
                player.World.ItemRow(item.Index) is var row
                && KindTakes(kind, row)
                && (category == AllCategories || (int)row.iItem_DetailType == category)
            );
}
