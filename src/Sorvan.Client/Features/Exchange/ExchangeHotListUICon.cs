namespace Sorvan.Client;

/// <summary>The favourites of the search, with their own pages.</summary>
[NotBuilt]
public sealed class ExchangeHotListUICon : UnbuiltView
{
    public void Open() { }

    public void Close() { }

    public void HideRows() { }

    public void SetHotList(Trade_Item[] entries) { }

    public void ClickFavoriteButton(ListItem_Exchange row) => Toast("UI.NOT_AVAILABLE_YET");
}
