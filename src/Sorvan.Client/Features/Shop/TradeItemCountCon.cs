namespace Sorvan.Client;

/// <summary>Asks how many to trade. The shop and the storage each keep one, hidden, that <c>ClosesOnBack</c>.</summary>
public sealed class TradeItemCountCon : ItemCountDialog
{
    private Action<int>? _chosen;

    /// <param name="owned">The stack that the count is taken from; none for a merchant's goods.</param>
    public void SetItem(_TextData_ItemInfo item, ItemLiveData? owned, int max, Action<int> chosen)
    {
        _chosen = chosen;
        Present(item, owned?.unique ?? 0, max, held: owned?.qtx);
    }

    public override void ConfirmButton()
    {
        Close();
        _chosen?.Invoke(Count.ItemCount);
    }

    protected override Node Build() =>
        Compose(Kit.Text("UI.TRADE_COUNT.TITLE", Theme.Heading), Kit.Divider(), "UI.CONFIRM.CHECK");
}
