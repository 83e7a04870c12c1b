namespace Sorvan.Client;

/// <summary>What every combine tab checks before it sends what the player placed.</summary>
public static class CombinePlacing
{
    /// <summary>
    /// Whether the pieces placed, of no more kinds than the slots hold, make whole combines that the coins cover. When
    /// only the coins fall short, the player is told, and the notice's answer goes to <paramref name="answered"/>.
    /// </summary>
    public static bool CanSend(
        int kinds,
        int slots,
        int placed,
        int perCombine,
        Func<int, long> costOf,
        Delegate_ConfirmReceive answered
    )
    {
        if (kinds > slots || placed < perCombine || placed % perCombine != 0)
            return false;
        if (Hub.money >= costOf(placed / perCombine))
            return true;
        Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, Localized("SYSTEM.NOT_ENOUGH_YEOPJEON"), answered);
        return false;
    }
}
