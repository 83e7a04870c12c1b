/*
 * Suggests item names for a search text and starts the search when one is tapped. SearchName fills
 * the list from the item table, and a tap closes it and hands the name to whichever part of the
 * exchange window above it is in use.
 */
namespace Sorvan.Client;

/// <summary>The names of tradeable items that hold the text typed, under the search box.</summary>
public sealed class SearchNameCon : View
{
    private const float MostHeight = 400;

    private Node _rows = null!;

    public ENUM_SEARCH_TYPE Search_Type { get; set; } = ENUM_SEARCH_TYPE.Exchange_Search;

    public void SearchName(string _Name)
    {
        // With no text, or with the Default type, nothing is looked up and the list stays as it
        // was.
        if (_Name == "" || Search_Type == ENUM_SEARCH_TYPE.Default)
            return;
        var names = Tables.Items.GetSearchItemName(Search_Type, _Name);
        if (names.Count == 0)
            return;

        SetActive(true);
        // The rows of the previous text must go first, or the new names would be added below them.
        _rows.DestroyChildren();
        foreach (var name in names)
            _rows.With(
                Kit.ListRow(Kit.Literal(name, Theme.Body).OneLine())
                    .Height(Theme.ControlHeight)
                    .OnClick(() => ClickButtonName(name))
            );
    }

    public void CloseNameCon() => SetActive(false);

    private void ClickButtonName(string name)
    {
        CloseNameCon();
        if (Node.FindAbove<ExchangeUIContainer>() is not { } window)
            return;
        if (window.ExchangePriceUIContainer.IsShown)
            window.ExchangePriceUIContainer.Search(name);
        else
            window.ItemSearch(name, null);
    }

    protected override Node Build() =>
        Kit.Bubble(Kit.Scroll(Kit.Column().Gap(0).Ref(out _rows)).Grow()).Height(MostHeight);
}
