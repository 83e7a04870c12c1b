namespace Sorvan.Client;

/// <summary>An item's description for another window to carry. It has no size of its own.</summary>
public sealed class InnerDetailUIContainer : View, IClosable
{
    private ItemHeading _heading = null!;
    private ItemExplain _explain = null!;
    private Node _closeButton = null!;

    public ItemExplain ItemExplain => _explain;
    public ItemIcon ItemIcon => _heading.ItemIcon;

    /// <summary>Setting this gives the panel a close button.</summary>
    public Action? CloseClicked
    {
        get;
        set => (field, _closeButton.Active) = (value, value is not null);
    }

    /// <summary>Describes a kind of item.</summary>
    public void DetailOpen(int index) => SetDetail(index, null);

    public void DetailOpen(int index, ItemLiveData itemData) => SetDetail(index, Hub.FindCarried(itemData.unique));

    public void DetailOpen_Inven(ulong unique)
    {
        if (Hub.FindCarried(unique) is { } item)
            SetDetail(item.index, item);
    }

    public void DetailOpen_Warehouse(ulong keyUnique)
    {
        if (Hub.warehouseItems.TryGetValue(keyUnique, out var item))
            SetDetail(item.index, item);
    }

    /// <summary>Describes an item that the player does not own, at an enchant level.</summary>
    public void DetailOpen_Other(int i32ItemIndex, int i32ReinforcementLevel)
    {
        if (Tables.Items.Find(i32ItemIndex) is not { } row)
        {
            Debug.LogError("없는 아이템");
            Close();
            return;
        }

        _heading.Show(row, i32ReinforcementLevel);
        _explain.SetupAddUpgradeMainExplain(i32ItemIndex, i32ReinforcementLevel);
        CloseContents();
    }

    /// <summary>Goes back to the table's description of the item shown, if there has been one yet.</summary>
    public void InitDetailOpen_Inven()
    {
        if (ItemIcon.itemInfo is { } row)
            _explain.SetupMainExplain(row, 0);
    }

    public void Close()
    {
        CloseContents();
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Panel(
                Kit.Row(
                    Kit.View(out _heading).Grow(),
                    Kit.CloseButton(() => CloseClicked?.Invoke()).Hidden().Ref(out _closeButton)
                ),
                Kit.View(out _explain).Grow()
            )
            .Pad(2.5f * Theme.Unit);

    private static void CloseContents() => Windows.IfOpen<ItemListUIContainer>()?.Close();

    private void SetDetail(int index, ItemLiveData? item)
    {
        if (Tables.Items.Find(index) is not { } row)
            return;

        _heading.Show(row, item);
        _explain.SetupMainExplain(index, item?.unique ?? 0, item);
        CloseContents();
    }
}
