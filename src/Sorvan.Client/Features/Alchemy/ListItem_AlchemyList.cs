namespace Sorvan.Client;

/// <summary>What a row of the alchemy window stands for: a piece in the list, or one of the five slots.</summary>
public enum enum_AlchmeyListType
{
    ListItem = 0,
    Matter = 1,
}

/// <summary>A piece of equipment in the alchemy window's list, or in one of its matter slots.</summary>
public sealed class ListItem_AlchemyList : View
{
    private ItemIcon _icon = null!;
    private Node _socket = null!;

    public enum_AlchmeyListType enum_Type { get; set; }
    public ItemIcon ItemIcon => _icon;
    public AlchemyItemData ItemData { get; } = new();

    /// <summary>Shows the offered piece of that unique, or nothing.</summary>
    public void SetItem(ulong _Unique)
    {
        EnsureBuilt();
        if (_Unique != 0 && Window?.Dic_InvenItem.TryGetValue(_Unique, out var data) == true)
        {
            ItemData.DataCopy(data);
            Show(data.iItemIndex, data.iItemReinforcement);
            return;
        }

        ItemData.DataReset();
        Hide();
    }

    /// <summary>Shows a piece of the matter that the server keeps; one unknown to the item table leaves the row as it was.</summary>
    public void SetLoadMatterItem(ItemLiveData? _Data)
    {
        EnsureBuilt();
        if (_Data is null)
        {
            ItemData.DataReset();
            Hide();
            return;
        }
        if (_Data.Row is not { } row)
            return;

        ItemData.iItemUnique = _Data.unique;
        ItemData.iItemIndex = _Data.index;
        ItemData.iItemReinforcement = _Data.reinforcement;
        ItemData.iItemRank = row.iItem_ItemRank;
        ItemData.iItemDetailType = (int)row.iItem_DetailType;
        ItemData.iBelongingType = row.iItem_Belonging;
        Show(_Data.index, _Data.reinforcement);
    }

    /// <summary>Shows a kind of item at level 0, or nothing for 0.</summary>
    public void SetExpectationItem(int _iIndex)
    {
        EnsureBuilt();
        if (_iIndex == 0)
            Hide();
        else
            Show(_iIndex, 0);
    }

    public void ClickListItem()
    {
        if (Window is not { } window)
            return;
        if (Tables.Items.Find(ItemData.iItemIndex) is { } row)
            window.SimpleExplainOpen(row, Node);
        if (enum_Type == enum_AlchmeyListType.Matter)
            window.ClickMatterItem(ItemData);
        else
            window.ClickListItem(ItemData);
    }

    /// <summary>The list's rows are reused, so a row draws all of its entry.</summary>
    public void Draw(AlchemyItemData data)
    {
        enum_Type = enum_AlchmeyListType.ListItem;
        ItemData.DataCopy(data);
        Show(data.iItemIndex, data.iItemReinforcement);
    }

    private AlchemyUIContainer? Window => Windows.Existing<AlchemyUIContainer>();

    private void Show(int index, int level)
    {
        _icon.SetActive(true);
        _icon.SetItemIcon(index, level);
        _socket.Active = false;
    }

    private void Hide()
    {
        _icon.Init();
        _icon.SetActive(false);
        _socket.Active = true;
    }

    protected override Node Build() =>
        Kit.Stack(Kit.Picture("Socket").Stretch().Ref(out _socket), Kit.View(out _icon).Stretch())
            .Size(Theme.ItemSize)
            .OnClick(ClickListItem);
}

/// <summary>One of the five expected results, with its chance.</summary>
public sealed class ListItem_AlchemyExpectation : View
{
    private ItemIcon _ItemIcon = null!;
    private Label _Text_Rate = null!;
    private Node _socket = null!;

    public ItemIcon ItemIcon => _ItemIcon;
    public Label Text_Rate => _Text_Rate;
    public int ItemIndex { get; private set; }

    /// <summary>0 shows nothing; any other item shows with its share of the chance.</summary>
    public void SetExpectationItem(int _iIndex, double fRate)
    {
        EnsureBuilt();
        ItemIndex = _iIndex;
        if (_iIndex == 0)
        {
            _ItemIcon.Init();
            _ItemIcon.SetActive(false);
            _Text_Rate.Text = "";
            _socket.Active = true;
            return;
        }

        _ItemIcon.SetActive(true);
        _ItemIcon.SetItemIcon(_iIndex, 0);
        _Text_Rate.Text = fRate.AsPercent("P2");
        _socket.Active = false;
    }

    public void ClickListItem()
    {
        if (Tables.Items.Find(ItemIndex) is { } row)
            Windows.Existing<AlchemyUIContainer>()?.SimpleExplainOpen(row, Node);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Stack(Kit.Picture("Socket").Stretch().Ref(out _socket), Kit.View(out _ItemIcon).Stretch())
                    .Size(Theme.ItemSize)
                    .OnClick(ClickListItem),
                Kit.Text(out _Text_Rate, Theme.Small).OneLine().Centered()
            )
            .Gap(Theme.Unit / 2);
}

/// <summary>A line that names an essential grade of the matter, ticked once the matter holds enough of it.</summary>
public sealed class ListItem_AlchemyEssential : View
{
    private Label _text = null!;
    private Node _check = null!;

    public Label Text_Essential => _text;
    public Node Image_Check => _check;

    protected override Node Build() =>
        Kit.Row(
                Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out _check)).Size(40).Backed("Socket"),
                Kit.Text(out _text, Theme.Body).OneLine()
            )
            .Gap(Theme.Unit);
}
