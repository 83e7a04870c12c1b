/*
 * Lets the player set a count for one stack and passes it to the window as a transfer. Open stores
 * the stack and direction, works out the maximum and refreshes the display. Keys, plus and minus
 * and typed text then change _i32ItemCount freely, and UpdateViews clamps it before anything is
 * shown, so every change must end there. ClickGetOrSet writes the result into the window's
 * DealItemList and calls KeepOrOut.
 */
namespace Sorvan.Client;

/// <summary>Chooses how many of one stack to take out or to keep, within what the bag or the storage has room for.</summary>
public sealed partial class WarehouseKeyPadContainer : View
{
    /// <summary>
    /// The digits, 10 and 100 double as the amounts the handlers append or add, so their values
    /// cannot be renumbered. Delete, clear and maximum are mere codes.
    /// </summary>
    public enum KeyPad
    {
        KEY_ZERO = 0,
        KEY_ONE = 1,
        KEY_TWO = 2,
        KEY_THREE = 3,
        KEY_FOUR = 4,
        KEY_FIVE = 5,
        KEY_SIX = 6,
        KEY_SEVEN = 7,
        KEY_EIGHT = 8,
        KEY_NINE = 9,
        KEY_TEN = 10,
        KEY_HUNDRED = 100,
        KEY_DELETE = 101,
        KEY_CLEAR = 102,
        KEY_MAX = 1000,
    }

    /// <summary>More than any stack holds, which the clamp turns into the maximum.</summary>
    private const int BeyondAnyMaximum = 987654321;

    /// <summary>
    /// True when taking out of the storage, false when keeping in it.
    /// </summary>
    public bool _bOnGet { get; private set; }
    public int _i32ItemCount { get; private set; }
    /// <summary>
    /// 0 means that nothing can be moved: the clamp then holds the count at 0 and the button stays
    /// disabled.
    /// </summary>
    public int _i32MaxItemCount { get; private set; }

    private ItemLiveData? _itemLiveData;
    private _TextData_ItemInfo? _itemInfo;

    private WarehouseUIContainer Window => Node.FindAbove<WarehouseUIContainer>()!;

    public void Open(bool bOnGet, ItemLiveData stack)
    {
        SetActive(true);
        // Clears the previous stack first, so that the early return below leaves a maximum of 0
        // instead of an old one.
        ClearData();
        (_bOnGet, _itemLiveData) = (bOnGet, stack);
        _ItemIcon.SetItemIcon(stack, ItemIconPlace.Single);
        if (Tables.Items.Find(stack.index) is not { } row)
        {
            Debug.LogError("실행될 수 없는 로직, 존재하지 않는 아이템을 다루고있음");
            return;
        }

        _itemInfo = row;
        // Needs the direction, stack and table row set above, and has to precede UpdateViews,
        // which clamps to its result.
        SetMaxItemCount();
        _weightHolder.Active = !row.IsCurio;
        _textItemName.Text = stack.reinforcement != 0 ? $"+{stack.reinforcement} {row.strItem_Name}" : row.strItem_Name;
        _textItemName.Color = Grades.ColorOf(row.iItem_ItemRank);
        _imagePotential.Active = stack.bEngraved;
        _textGetOrSet.Text = Localized(bOnGet ? "UI.WAREHOUSE.GET" : "UI.WAREHOUSE.SET");
        UpdateViews();
    }

    /// <summary>Also empties the window's list, which the pad was filling.</summary>
    public void Close()
    {
        SetActive(false);
        ClearData();
        Window.DealContainerReset();
        Window.WarehouseReset();
    }

    public void ClearData()
    {
        _ItemIcon.Init();
        (_i32ItemCount, _i32MaxItemCount, _itemLiveData, _itemInfo) = (0, 0, null, null);
    }

    /// <summary>What the bag's weight and slots allow when taking out; the storage's slots and the stack size when keeping.</summary>
    public void SetMaxItemCount()
    {
        if (_itemLiveData is not { } stack || _itemInfo is not { } row)
            return;

        _i32MaxItemCount = 0;
        if (_bOnGet)
        {
            // The weight of one unit is included, so a negative value means that not even one can
            // be carried.
            var free = Hub.inventoryLimitWeight - (Hub.GetInvenTotalWeight() + row.iItem_Weight);
            if (free < 0)
            {
                Toast("SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED");
                return;
            }

            // A full bag still has room for a kind it already holds. Curios are checked against
            // the collection bag, other items against the ordinary one.
            var hasRoom = row.IsCurio
                ? Hub.sujibItems.Count < DEFINE.MAX_SUJIB_INVENTORY_COUNT || Hub.CheckSujibItem(row.iItem_Index)
                : Hub.inventoryItems.Count < Hub.inventoryCnt || Hub.CheckInvenItem(row.iItem_Index);
            if (!hasRoom)
            {
                Toast("SYSTEM.NOT_ENOUGH_BAG_SPACE");
                return;
            }

            // A weightless item would divide by zero, so its limit is the stack size instead.
            var byWeight = row.iItem_Weight > 0 ? (int)(free / row.iItem_Weight) : row.iItem_OverlapMaxCnt;
            _i32MaxItemCount = new[] { byWeight, row.iItem_OverlapMaxCnt, stack.qtx }.Min();
            return;
        }

        // A full storage refuses only kinds it does not hold yet.
        if (Hub.warehouseItems.Count >= Hub.wherehouseCnt && !Hub.CheckWarehouseItem(row.iItem_Index))
        {
            Toast("SYSTEM.MESSAGE.NOT_ENOUGH_SPACE");
            return;
        }

        // A stored stack can stand above a limit that has since been lowered: then nothing more fits.
        var room = Math.Max(0, row.iItem_OverlapMaxCnt - GetAlreadyWarehouseItemCount(row.iItem_Index));
        // With a stack limit of 100 and 80 already stored, room is 20, so a carried stack of 50
        // gives a maximum of 20.
        _i32MaxItemCount = Math.Min(room, stack.qtx);
    }

    /// <summary>
    /// Looks only at the first stored stack of the kind, and gives 0 when there is none.
    /// </summary>
    public int GetAlreadyWarehouseItemCount(int index) =>
        Hub.warehouseItems.Values.FirstOrDefault(item => item.index == index)?.qtx ?? 0;

    public void ClickKeyPad(int key)
    {
        // The handlers' results are discarded: the views are refreshed whether or not the key
        // changed anything.
        _ = key switch
        {
            >= (int)KeyPad.KEY_ZERO and <= (int)KeyPad.KEY_NINE => OnClickZeroToNineKeyPad(key),
            (int)KeyPad.KEY_TEN or (int)KeyPad.KEY_HUNDRED or (int)KeyPad.KEY_MAX => OnClickAddKeyPad(key),
            (int)KeyPad.KEY_DELETE => OnClickDeleteKeyPad(),
            (int)KeyPad.KEY_CLEAR => OnClickClearKeyPad(),
            _ => false,
        };
        UpdateViews();
    }

    public bool OnClickZeroToNineKeyPad(int digit)
    {
        if (_i32ItemCount == _i32MaxItemCount)
            return false;
        // Appends the digit: 12 and 5 give 125, which UpdateViews lowers to 30 if that is the
        // maximum. The sum is made as a long so that it cannot wrap round before it is capped.
        _i32ItemCount = (int)Math.Min((long)_i32ItemCount * 10 + digit, int.MaxValue);
        return true;
    }

    public bool OnClickAddKeyPad(int key)
    {
        if (_i32ItemCount == _i32MaxItemCount)
            return false;
        // The maximum key adds a huge number and leaves it to the clamp in UpdateViews to bring
        // the count down.
        var added = key == (int)KeyPad.KEY_MAX ? BeyondAnyMaximum : key;
        _i32ItemCount = (int)Math.Min((long)_i32ItemCount + added, int.MaxValue);
        return true;
    }

    public bool OnClickDeleteKeyPad()
    {
        if (_i32ItemCount < 1)
            return false;
        // Whole-number division drops the last digit: 125 becomes 12, and 7 becomes 0.
        _i32ItemCount /= 10;
        return true;
    }

    public bool OnClickClearKeyPad()
    {
        if (_i32ItemCount == 0)
            return false;
        _i32ItemCount = 0;
        return true;
    }

    public void ClickPlusMinus(bool plus)
    {
        if (plus && _i32ItemCount != _i32MaxItemCount)
            _i32ItemCount++;
        else if (!plus && _i32ItemCount >= 1)
            _i32ItemCount--;
        UpdateViews();
    }

    /// <summary>Reads the field as the pad writes it, with its thousands separators; anything else counts as 0.</summary>
    public void InputItemCount(string typed)
    {
        _i32ItemCount = ParseCount(typed);
        UpdateViews();
    }

    /// <summary>
    /// Only digits and separators are accepted, so "1,250" gives 1250, while an empty text, "-5" or
    /// "12a" gives 0. A number beyond the range of int is cut to its largest value.
    /// </summary>
    public static int ParseCount(string typed) =>
        long.TryParse(
            typed.Trim(),
            System.Globalization.NumberStyles.AllowThousands,
            System.Globalization.CultureInfo.InvariantCulture,
            out var count
        )
            ? (int)Math.Clamp(count, 0, int.MaxValue)
            : 0;

    public void SetValidItemCount() => _i32ItemCount = Math.Clamp(_i32ItemCount, 0, _i32MaxItemCount);

    public void UpdateViews()
    {
        // Comes first because the button, weight, capacity and text are all drawn from the clamped
        // count.
        SetValidItemCount();
        UpdateButton();
        UpdateWeight();
        UpdateCapacity();
        UpdateInputCountText();
    }

    /// <summary>Writes the count into the list's first entry, which the second tap on the item made, and asks.</summary>
    public void ClickGetOrSet()
    {
        if (_itemLiveData is not { } stack || _i32ItemCount < 1)
            return;

        // Only the first entry is overwritten, and one is added if the list is empty. It must be
        // filled before KeepOrOut is called.
        var list = Window.DealItemList;
        if (list.Count == 0)
            list.Add(new DealItem());
        (list[0].Unique, list[0].Index, list[0].Cnt) = (stack.unique, stack.index, _i32ItemCount);
        Window.KeepOrOut();
    }

    public bool IsItemInInventory(bool bSujib, int index) =>
        bSujib ? Hub.CheckSujibItem(index) : Hub.CheckInvenItem(index);

    public void UpdateCapacityText(int current, int maximum) => _textCapacity.ShowSpace(current, maximum);

    private void UpdateButton() => _getOrSet.Interactable = _i32ItemCount != 0;

    private void UpdateWeight()
    {
        if (_itemInfo is not { IsCurio: false } row)
            return;

        // Previews the weight after the transfer: 3 units of weight 5 add 15 when taken out and
        // subtract 15 when kept.
        _textWeight.ShowWeight(
            Hub.GetInvenWeight((_bOnGet ? 1 : -1) * row.iItem_Weight * _i32ItemCount),
            _imageWeightFill
        );
    }

    private void UpdateCapacity()
    {
        if (_itemInfo is not { } row)
            return;

        var (current, maximum) = row.IsCurio
            ? (Hub.sujibItems.Count, DEFINE.MAX_SUJIB_INVENTORY_COUNT)
            : (Hub.inventoryItems.Count, Hub.inventoryCnt);
        if (!_bOnGet && _i32ItemCount == _i32MaxItemCount)
            current--;
        // A kind the bag does not hold yet will take one more slot, whatever the count.
        if (_bOnGet && _i32ItemCount > 0 && !IsItemInInventory(row.IsCurio, row.iItem_Index))
            current++;
        UpdateCapacityText(current, maximum);
    }

    /// <summary>
    /// Uses the silent setter because typing in the field itself leads here, through InputItemCount
    /// and UpdateViews.
    /// </summary>
    private void UpdateInputCountText() => _inputField.SetSilently(_i32ItemCount.ToString("#,##0"));
}
