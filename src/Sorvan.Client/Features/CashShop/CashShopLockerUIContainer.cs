/*
 * Lists the purchases waiting in the locker and takes them out one at a time or all together. Open
 * asks the server for the list, GetLockerListResult stores it in dicCashShopLocker, and
 * SetLockerList redraws from there. A row's button goes through ClickItemGain to ItemGain, which
 * notes the request in iTempType and uTempUnique before sending it. ItemGainResult reads those two
 * fields to know what to remove, because the confirmation reaches it without arguments.
 */
namespace Sorvan.Client;

/// <summary>
/// What was bought and waits to be taken into the bag. The server owns the locker: the panel shows the last list it
/// sent and removes entries only once the server confirms.
/// </summary>
public sealed class CashShopLockerUIContainer : Window
{
    private const int One = 0;
    private const int All = 1;

    private RecyclingList<ListItem_CashShopLocker, (uint Unique, int Product)> _list = null!;
    private Button Button_Type1_AllGain = null!;

    /// <summary>
    /// Maps an entry's unique number to its product index, in the order the server sent them.
    /// </summary>
    public OrderedDictionary<uint, int> dicCashShopLocker { get; } = [];
    /// <summary>
    /// The keys of dicCashShopLocker whose product is in the shop table, which are the entries
    /// drawn.
    /// </summary>
    public List<uint> _listUnique { get; } = [];
    public int iTempType { get; private set; }
    public uint uTempUnique { get; private set; }

    /// <summary>Set when a purchase may have added to the locker since the list was read.</summary>
    public bool bRefresh { get; set; }

    private static TextData_CashShop Shop => Tables.Get<TextData_CashShop>();

    public void Init() { }

    public void Open()
    {
        // Empties the drawn list at once, while dicCashShopLocker keeps its entries until the
        // reply replaces them.
        _listUnique.Clear();
        _list.Show([]);
        Network.GetCashShopLockerList();
    }

    public void GetLockerListResult(CashShopLocker[] lockers)
    {
        dicCashShopLocker.Clear();
        // Entries numbered 0 are skipped, and TryAdd keeps the first of two entries with the same
        // number.
        foreach (var locker in lockers.Where(locker => locker.uLockerUnique != 0))
            dicCashShopLocker.TryAdd(locker.uLockerUnique, locker.CSIDX);
        SetLockerList();
    }

    private void SetLockerList()
    {
        // Counts the whole locker, even entries that the shop table lacks and the list leaves out,
        // since taking all is asked for without naming entries.
        Button_Type1_AllGain.Interactable = dicCashShopLocker.Count > 0;
        _listUnique.Clear();
        _listUnique.AddRange(
            dicCashShopLocker
                .Where(entry => Shop.m_dicTextData_CashShop.ContainsKey(entry.Value))
                .Select(entry => entry.Key)
        );
        _list.Show([.. _listUnique.Select(unique => (unique, dicCashShopLocker[unique]))]);
    }

    public void ItemGain(uint unique)
    {
        // Ignores an entry that is already gone, for example a second click after the first was
        // confirmed.
        if (!dicCashShopLocker.ContainsKey(unique))
            return;
        (iTempType, uTempUnique) = (One, unique);
        Network.CashShopLockerOut(unique, One);
    }

    public void AllItemGain()
    {
        iTempType = All;
        // The 0 names no entry: GetLockerListResult leaves that number out of the dictionary.
        Network.CashShopLockerOut(0, All);
    }

    public void ItemGainResult()
    {
        if (iTempType != One)
            dicCashShopLocker.Clear();
        else
            dicCashShopLocker.Remove(uTempUnique);
        SetLockerList();
    }

    public override void Close()
    {
        // The badge follows the entries left, so closing with one untaken purchase keeps it lit.
        var waiting = dicCashShopLocker.Count > 0;
        Windows.BadgeManager.Image_Badge_CashShopLocker.Active = waiting;
        Windows.BadgeManager.CheckCashShopBadge();
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Dialog(
                        "UI.CASH_SHOP.LOCKER",
                        Close,
                        Kit.List(
                                out _list,
                                (row, entry) => row.SetData(entry.Unique, entry.Product),
                                emptyKey: "UI.CASH_SHOP.LOCKER.EMPTY"
                            )
                            .Height(560),
                        Kit.Actions(
                            Kit.Button(
                                out Button_Type1_AllGain,
                                "UI.CASH_SHOP.LOCKER.GAIN_ALL",
                                AllItemGain,
                                ButtonKind.Primary
                            )
                        )
                    )
                    .Width(880),
                Close
            )
            .ClosesOnBack(BackFloor.SubWindow, Close);
}

/// <summary>One entry of the locker, with its take button.</summary>
public sealed class ListItem_CashShopLocker : View
{
    private Label Text_Name = null!;
    private Image Image_Icon = null!;

    public uint unique { get; private set; }

    public void SetData(uint entry, int product)
    {
        var row = Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(product);
        // Hides the row for a zero entry, a zero product or one missing from the table. The early
        // return then leaves the old unique and texts in place.
        Node.Active = entry != 0 && product != 0 && row is not null;
        if (!Node.Active)
            return;
        unique = entry;
        Text_Name.Text = row!.strCashShop_Name;
        Image_Icon.Sprite = Windows.GetSprite(row.strCashShop_Sprite);
    }

    /// <summary>
    /// Looks for the panel among the nodes above, so a row outside a locker panel does nothing.
    /// </summary>
    public void ClickItemGain() => Node.FindAbove<CashShopLockerUIContainer>()?.ItemGain(unique);

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Icon(out Image_Icon, 72),
            Kit.Text(out Text_Name, Theme.Strong).OneLine().Grow(),
            Kit.SmallButton("UI.CASH_SHOP.LOCKER.GAIN", ClickItemGain, ButtonKind.Primary)
        );
}
