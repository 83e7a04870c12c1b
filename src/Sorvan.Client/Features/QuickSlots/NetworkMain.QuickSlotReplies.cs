namespace Sorvan.Client;

// What the quick slots hold, and which of them are used automatically.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_QuickSlot reply) => Windows.QuickSlotUIContainer.RegistResult(reply);

    [Reply(Unlock.After)]
    private void On(SP_QuickSlot_Auto reply) =>
        Handlers.QuickSlotAutoResult(reply.iResult, reply.iType, reply.iQuickSlotIndex);
}

public sealed partial class NetworkProcess
{
    private const int AutoUseOn = 1;
    private const int AllAutoUseOff = 100;

    public void QuickSlotAutoResult(int iResult, int iType, int iQuickSlotIndex)
    {
        if (iResult != 0)
            return;

        var (page, bar) = (Hub.quickSlotItem[Hub.applyingQuickSlotPage], Windows.QuickSlotUIContainer);
        if (iType == AllAutoUseOff)
        {
            foreach (var slot in page.Values)
                slot.iAutoUse = 0;
            bar.AllAutoOff();
            return;
        }

        page[iQuickSlotIndex].iAutoUse = iType;
        if (iType == AutoUseOn)
            bar.QuickSlotBtn.ElementAtOrDefault(iQuickSlotIndex)?.SetAutoOn();
        else
            bar.QuickSlotBtn.ElementAtOrDefault(iQuickSlotIndex)?.SetAutoOff(false);
    }
}
