/*
 * Passes the server's load and enchant replies to the handlers that update the hub and the window.
 */
namespace Sorvan.Client;

// The five elements' replies.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_LOAD_FIVE_ELEMENT reply) => Handlers.SetFiveElementsData(reply);

    [Reply(Unlock.After)]
    private void On(SP_ENCHANT_FIVE_ELEMENT reply) => Handlers.SetFiveElementsEnchantData(reply);
}
