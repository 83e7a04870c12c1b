namespace Sorvan.Client;

// What happens to the warehouse.
public sealed partial class NetworkMain
{
    /// <summary>The bag's list follows a success, and its row ends the wait.</summary>
    [Reply(Unlock.No)]
    private void On(SP_Storage_Store_All_Together_STORAGE reply)
    {
        Handlers.Storage_All_Storage(reply);
        if (reply.i32Result is not (0 or 1))
            ReleaseLock();
    }

    [Reply(Unlock.After)]
    private void On(SP_Storage_Store_All_Together_INVEN reply) => Handlers.Storage_All_Inven(reply);
}
