namespace Sorvan.Client;

// The reply to an equipment upgrade.
public sealed partial class NetworkProcess
{
    /// <summary>The attempt whose request has gone, kept so that its reply reaches the bag even with the window shut.</summary>
    public EquipmentUpgradeData? PendingEquipmentUpgrade { get; set; }

    /// <summary>
    /// The attempt scene gets the result first, if it still waits for it. Either way the bag is cleaned of what the
    /// attempt used up; only the scene's staging needs the window. A refusal is told.
    /// </summary>
    public void EquipmentUpgradeProcess(int result)
    {
        var attempt = PendingEquipmentUpgrade;
        PendingEquipmentUpgrade = null;
        var scene = Windows.ItemEquipmentUpgradeInfoUIContainer is { IsOpen: true } window
            ? window.EquipmentUpgradeTry
            : null;
        if (scene is { IsShown: true, IsAwaitingReply: true })
            scene.ItemNetworkResult(result);
        else if (result is ItemEquipmentUpgradeTry.Success or ItemEquipmentUpgradeTry.Failure && attempt is not null)
            ItemEquipmentUpgradeTry.MirrorInBag(attempt, result);

        if (result is ItemEquipmentUpgradeTry.Success or ItemEquipmentUpgradeTry.Failure)
            return;
        Succeeded(result, "UI.NETWORK_PROCESS.EQUIPMENT_UPGRADE_PROCESS.ERROR");
    }
}
