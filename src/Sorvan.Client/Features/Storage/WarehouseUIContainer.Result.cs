namespace Sorvan.Client;

// The answer to a transfer. The maps have already taken it; the window shows a refusal, or starts afresh.
public sealed partial class WarehouseUIContainer
{
    private static readonly IReadOnlyDictionary<int, string> Refusals = new Dictionary<int, string>
    {
        [2] = "SYSTEM.MESSAGE.NOT_ENOUGH_SPACE",
        [3] = "SYSTEM.WAREHOUSE.WEIGHT_EXCEEDED",
        [4] = "SYSTEM.NOT_ENOUGH_YEOPJEON",
        [5] = "SYSTEM.WAREHOUSE.NOT_ENOUGH_ITEM",
    };

    public void WarehouseTradeResult(int iResult, int iType, ItemInfo[] records)
    {
        if (iResult != 0)
        {
            var reason = Refusals.TryGetValue(iResult, out var key)
                ? Localized(key)
                : $"{Localized("SYSTEM.WAREHOUSE.ERROR_CODE")} : {iResult}";
            Tell($"{Localized("SYSTEM.MESSAGE.FAIL")}\n{reason}");
            return;
        }

        WarehouseReset();
        _keyPad.Close();
        SetBundleSelectState(false);
    }
}
