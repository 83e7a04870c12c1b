namespace Sorvan.Client;

// Requests for alchemy.
public sealed partial class NetworkMain
{
    /// <summary>Sends nothing while one of the material places is empty.</summary>
    public void SendAlchemyItem(AlchemyRequest _iType, ulong _uiUseItem = 0, ulong[]? _uiUnique = null)
    {
        var materials = _uiUnique ?? [];
        if (!materials.Contains(0ul))
            Request(
                new CP_ALCHEMY_ITEM
                {
                    i32RequestType = (int)_iType,
                    i64UseItemUnique = _uiUseItem,
                    i64ItemUnique = materials,
                },
                UILock.Alchemy
            );
    }
}
