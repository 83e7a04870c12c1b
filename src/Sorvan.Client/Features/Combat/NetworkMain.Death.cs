namespace Sorvan.Client;

// Requests after a death.
public sealed partial class NetworkMain
{
    public void Die() => SendNetwork(new CP_Die { iItemValue = 999 });

    /// <summary>Comes back to life: 1 on the spot for a fee, otherwise 0 or 2 by the kind of map.</summary>
    public void Resurrection(int type)
    {
        iTempID = type;
        Request(new CP_Resurrection { iType = type }, UILock.Resurrection);
    }

    public void GetRestoreData() => Request(new CP_RestoreInfo(), UILock.GetRestoreData);

    /// <summary>Buys back a lost item; its <paramref name="type"/> is 1.</summary>
    public void RestoreItem(int type, ulong key, Enum_RESTORE_COST_TYPE restoreType) =>
        Request(
            new CP_Restore
            {
                iType = type,
                u64ItemUnique = key,
                iRestoreType = (int)restoreType,
            },
            UILock.Restore
        );

    /// <summary>Buys back lost experience; its <paramref name="type"/> is 0.</summary>
    public void RestoreExp(int type, uint key, Enum_RESTORE_COST_TYPE restoreType) =>
        RestoreItem(type, key, restoreType);
}
