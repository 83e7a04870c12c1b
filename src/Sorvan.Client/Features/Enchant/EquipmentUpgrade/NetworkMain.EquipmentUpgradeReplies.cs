namespace Sorvan.Client;

// What came of an equipment upgrade.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_EQUIPMENT_UPGRADE reply) => Handlers.EquipmentUpgradeProcess(reply.i32Result);
}
