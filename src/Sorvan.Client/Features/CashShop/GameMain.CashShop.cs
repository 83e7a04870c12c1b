namespace Sorvan.Client;

// The cash shop's personal offers.
public sealed partial class GameMain
{
    /// <summary>Offers to new and returning players, by cash item index.</summary>
    public OrderedDictionary<int, CashNewReturnItem> _dicCashNewReturnItems { get; } = [];
}
