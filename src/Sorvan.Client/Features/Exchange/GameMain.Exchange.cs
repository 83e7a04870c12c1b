namespace Sorvan.Client;

// The player's own listings on the exchange, by listing id, and the tax on them.
public sealed partial class GameMain
{
    public OrderedDictionary<uint, ExchangeItemData> dic_ExchangeLocalMyItem { get; } = [];
    public OrderedDictionary<uint, ExchangeItemData> dic_ExchangeWorldMyItem { get; } = [];
}
