namespace Sorvan.Client;

// The outcomes of enchanting. The window applies them to the bag, so it is told even if the player has closed it since.
public sealed partial class NetworkProcess
{
    public void ItemEnchantResult(int result, int detail)
    {
        if (Windows.Existing<UpgradeUIContainer>()?.ItemUpgradeUIContainer is not { } window)
            return;
        if (!window.IsAwaitingSkipped && (window.ItemUpgradeTry.Node.Active || !window.EffSkip_CheckMark.Active))
            window.ItemUpgradeTry.ItemNetworkResult(result, detail);
        else
            window.ItemNetworkResult_Skip(result, detail);
    }

    public void ItemMultiEnchantResult(int result, ulong[] keyUniques, int[] results, int[] details) =>
        Windows
            .Existing<UpgradeUIContainer>()
            ?.ItemMultiUpgradeUIContainer.ItemMultiUpgradeResult(result, keyUniques, results, details);
}
