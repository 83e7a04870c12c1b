namespace Sorvan.Client;

// The replies of alchemy.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_ALCHEMY_ITEM reply) => Handlers.AlchemyResultItemProcess(reply);

    /// <summary>The handler releases the lock itself, on both of its paths.</summary>
    [Reply(Unlock.No)]
    private void On(SP_ALCHEMY_ITEM_LIST reply)
    {
        Handlers.AlchemyItemListProcess(reply);
        Windows.Existing<AlchemyUIContainer>()?.LoadSavedUI();
    }
}
