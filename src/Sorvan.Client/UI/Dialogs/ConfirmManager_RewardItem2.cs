/*
 * Builds a reward from the caller's amounts and item lists and shows it as a sheet, with coins and
 * diamonds of 10,000 or more shortened.
 */
namespace Sorvan.Client;

/// <summary>Shows an event's reward, all of which the caller names.</summary>
public sealed class ConfirmManager_RewardItem2 : CallbackDialog
{
    private const int MostItems = 4;
    private const int Myriad = 10_000;

    public void SetConfirm_QuestReward2(
        string strTitle,
        int exp,
        int coin,
        int dia,
        IReadOnlyList<int> itemID,
        IReadOnlyList<int> itemVar,
        Action? callback
    )
    {
        // Zip would silently drop the tail of the longer list, so unequal counts are refused
        // before it.
        if (itemID.Count > MostItems || itemVar.Count != itemID.Count)
            return;
        var reward = new Reward()
            .WithAmount(Reward.ExpIcon, exp)
            .WithAmount(Reward.CoinIcon, coin, Shortened(coin))
            .WithAmount(Reward.DiamondIcon, dia, Shortened(dia))
            .WithItems(itemID.Zip(itemVar));
        Present(strTitle, callback, RewardSheet.Of(reward));
    }

    /// <summary>
    /// Integer division drops the remainder: 25,999 puts 2 in place of the "$".
    /// </summary>
    private static string Shortened(int money) =>
        money < Myriad
            ? money.Grouped()
            : Localized("UI.CONFIRM_REWARD_ITEM2.REWARDCOIN").Replace("$", (money / Myriad).Grouped());
}
