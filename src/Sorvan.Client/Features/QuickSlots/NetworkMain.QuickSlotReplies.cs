/*
 * Hands each quick-slot reply to the code that applies it: the bar's container, the shared reply
 * handlers or the hub.
 */
namespace Sorvan.Client;

// Replies about the quick-slot bar.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_QuickSlot reply) => Windows.QuickSlotUIContainer.RegistResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_QuickSlot_Auto reply) =>
        Handlers.QuickSlotAutoResult(reply.iResult, reply.iType, reply.iQuickSlotIndex);

    [Reply(Unlock.After)]
    private void On(SP_QuickSlot_Change reply) => Hub.QuickSlotChange(reply._i32Result);
}
