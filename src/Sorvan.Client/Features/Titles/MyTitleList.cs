/*
 * Shows the owned titles, or a notice in their place when there are none. Open and RefreshList
 * both go through Prepare, which copies the hub's list and picks which of the two is active, and
 * then hand the copy to the recycling list.
 */
namespace Sorvan.Client;

/// <summary>The titles that the player owns. It shows its own copy of the hub's list, made when it is prepared.</summary>
public sealed class MyTitleList : View
{
    /// <summary>
    /// Refilled in place, so whoever holds Shown sees the new contents after the next Prepare.
    /// </summary>
    private readonly List<MyTitleInfo> _List_MyTitleInfo = [];
    private RecyclingList<ListItem_MyTitle, MyTitleInfo> _list = null!;

    public Node _InnerContainer { get; private set; } = null!;
    public Node _EmptyContainer { get; private set; } = null!;

    /// <summary>Covers the list while the player is a villain: a villain cannot change titles.</summary>
    public Node _goTitleEquipBlocker { get; private set; } = null!;

    public IReadOnlyList<MyTitleInfo> Shown => _List_MyTitleInfo;

    public void Open()
    {
        Prepare();
        _list.Show(_List_MyTitleInfo);
        // Worked out on opening only; RefreshList leaves it alone. In the event world the cover
        // stays off, even for a villain.
        _goTitleEquipBlocker.Active = Hub._bVillainState && Hub.CurrentMap?.MapType != enum_MapType.EventWorld;
    }

    public void RefreshList()
    {
        Prepare();
        _list.Refresh(_List_MyTitleInfo);
    }

    protected override Node Build() =>
        Kit.Layer(
                Kit.Well(Kit.List(out _list, (row, title) => row.SetData(title)).Grow()).Stretch().Ref(out var inner),
                Kit.Well(Kit.Literal(Localized("UI.TITLE.NONE").WithLineBreaks(), Theme.Quiet).Centered().Grow())
                    .Stretch()
                    .Hidden()
                    .Ref(out var empty),
                Kit.Fill(Theme.Shade).Named("TitleEquipBlocker").Solid().Stretch().Hidden().Ref(out var blocker)
            )
            .Also(_ => (_InnerContainer, _EmptyContainer, _goTitleEquipBlocker) = (inner, empty, blocker));

    /// <summary>
    /// Must run before the list is shown or refreshed, which would otherwise draw the previous
    /// copy.
    /// </summary>
    private void Prepare()
    {
        _List_MyTitleInfo.Clear();
        _List_MyTitleInfo.AddRange(Hub._list_MyTitleInfo);
        _InnerContainer.Active = _List_MyTitleInfo.Count > 0;
        _EmptyContainer.Active = _List_MyTitleInfo.Count == 0;
    }
}
