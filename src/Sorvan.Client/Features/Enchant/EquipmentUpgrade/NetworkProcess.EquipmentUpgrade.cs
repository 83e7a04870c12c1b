namespace Sorvan.Client;

// The reply to an equipment upgrade.
public sealed partial class NetworkProcess
{
    /// <summary>The attempt whose request has gone, kept so that its reply reaches the bag even with the window shut.</summary>
    public EquipmentUpgradeData? PendingEquipmentUpgrade { get; set; }

    /// <summary>
    /// The attempt scene gets the result first, if it still waits for it. Otherwise the bag is cleaned of what the
    /// attempt used up here, and a window still open shows its list and recipe again without it; only the scene's
    /// staging needs the scene. A refusal is told.
    /// </summary>
    public void EquipmentUpgradeProcess(int result)
    {
        var attempt = PendingEquipmentUpgrade;
        PendingEquipmentUpgrade = null;
        var window = Windows.ItemEquipmentUpgradeInfoUIContainer is { IsOpen: true } open ? open : null;
        var seen = window?.EquipmentUpgradeTry is { IsShown: true } scene && scene.ItemNetworkResult(result);
        if (
            !seen
            && result is ItemEquipmentUpgradeTry.Success or ItemEquipmentUpgradeTry.Failure
            && attempt is not null
        )
        {
            ItemEquipmentUpgradeTry.MirrorInBag(attempt, result);
            window?.EquipmentUpgradeListUIContainer.ResetUI();
        }

        if (result is ItemEquipmentUpgradeTry.Success or ItemEquipmentUpgradeTry.Failure)
            return;
        Succeeded(result, "UI.NETWORK_PROCESS.EQUIPMENT_UPGRADE_PROCESS.ERROR");
    }
}
