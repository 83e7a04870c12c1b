namespace Sorvan.Client;

/// <summary>
/// The sheet of one item: a listing of the search, or one of the player's own, whose button puts it up for sale
/// through the large dialog. Engraved items open their jewels or their mount's powers beside the description, and
/// items that belong to a collection open it.
/// </summary>
public sealed class ExchangeDetailUIContainer : View
{
    private ItemIcon _icon = null!;
    private Label Text_Name = null!;
    private Image Image_Potential = null!;
    private ItemExplain ItemExplain = null!;
    private Button Button_Potential = null!;
    private Button _Button_PowerHorse = null!;
    private Button Button_Sujib = null!;
    private Node VerticalLayoutGroup = null!;
    private Label _price = null!;
    private Node _action = null!;
    private Label Text_Exchange = null!;

    /// <summary>The price of the listing shown; 0 for one of the player's own items.</summary>
    public uint Price { get; private set; }

    public ulong uUnique { get; private set; }
    public int iItemIndex { get; private set; }
    public bool _bPotential { get; private set; }
    public bool _bPowerHorse { get; private set; }

    /// <summary>
    /// The buy panel's sheet of the listing: it hides the view buttons of an item that is not engraved, and leaves the
    /// price to the panel.
    /// </summary>
    public bool IsListingSheet { get; set; }

    public ItemExplain Explain => ItemExplain;

    /// <summary>A listing of the search.</summary>
    public void DetailOpen(ExchangeItemData listing)
    {
        SetActive(true);
        if (Tables.Items.Find(listing.ItemID) is not { } row)
            return;

        iItemIndex = listing.ItemID;
        if (row.iItem_EquipLoc == ItemEquipPos.horse)
            ItemExplain.SetupPowerHorseExplain(listing);
        else
            ItemExplain.SetupPotentialExplain(listing);
        _icon.SetItemIcon(listing.ItemID, row.IsEquipment ? listing.ItemUp : listing.ItemCnt);
        SetDetail(row, listing.ItemUp, listing.m_Price, listing.iMetallurgyCount);
        SetViewButtons(row, listing.bEngraved, hideWhenNot: IsListingSheet);
    }

    /// <summary>One of the player's own items, from the bag or the collection bag; the sheet closes when it has gone.</summary>
    public void DetailOpen(ulong unique)
    {
        if (Hub.FindCarried(unique) is not { Row: { } row } item)
        {
            Close();
            return;
        }

        SetActive(true);
        (iItemIndex, uUnique) = (item.index, unique);
        ItemExplain.SetupPotentialExplain(item, bItemUpdate: false);
        ItemExplain.SetupPowerHorseExplain(item, bItemUpdate: false);
        _icon.SetItemIcon(item.index, row.IsEquipment ? item.reinforcement : item.qtx);
        SetDetail(row, item.reinforcement, 0, item.iMetallurgyCount);
        SetViewButtons(row, item.bEngraved, hideWhenNot: false);
    }

    private void SetDetail(_TextData_ItemInfo iteminfo, int upGrade, uint price, int _iMetallurgyCnt)
    {
        Price = price;
        var own = price == 0;
        VerticalLayoutGroup.Active = !own && !IsListingSheet;
        _price.Text = ExchangePrices.Plain(price);
        // A listing is bought from the buy panel; only an own item has the sheet's button.
        _action.Active = own;
        Text_Exchange.Text = Localized("UI.EXCHANGE.SALE");
        Text_Name.Text = ItemHeading.NameOf(iteminfo, upGrade);
        Text_Name.Color = Tables.Items.GetItemColor(iteminfo.iItem_ItemRank);
        ItemExplain.SetupExchangeExplain(iteminfo.iItem_Index, upGrade, _iMetallurgyCnt, 0);
        (_bPotential, _bPowerHorse) = (false, false);
        var collected = iteminfo.iItem_UseSuJib == 1;
        Button_Sujib.Node.Active = collected;
        Button_Sujib.Interactable = collected;
    }

    /// <summary>A horse shows its powers' button, anything else its jewels'; only an engraved item's can be pressed.</summary>
    private void SetViewButtons(_TextData_ItemInfo row, bool engraved, bool hideWhenNot)
    {
        var horse = row.iItem_EquipLoc == ItemEquipPos.horse;
        _Button_PowerHorse.Node.Active = horse && (engraved || !hideWhenNot);
        Button_Potential.Node.Active = !horse && (engraved || !hideWhenNot);
        _Button_PowerHorse.Interactable = Button_Potential.Interactable = engraved;
        Image_Potential.SetActive(engraved);
        Image_Potential.Sprite = Windows.GetSprite(horse ? "Power_ItemIcon" : "Metallurgy_ItemIcon");
    }

    public void ClickPotential()
    {
        _bPotential = !_bPotential;
        ItemExplain.Open(_bPotential ? ExplainBlock.Potential : ExplainBlock.Main);
    }

    public void ClickPowerHorse()
    {
        _bPowerHorse = !_bPowerHorse;
        ItemExplain.Open(_bPowerHorse ? ExplainBlock.PowerHorse : ExplainBlock.Main);
    }

    public void ClickSujip() =>
        Windows.OpenSujibContainer(new ItemLiveData { index = iItemIndex }, withArchiveButton: false);

    /// <summary>An own item goes to the large dialog, which asks for a count and a price and then for the fee.</summary>
    public void ClickExchangeBtn()
    {
        if (Price != 0)
            return;
        var dialog = Windows.ConfirmManager2;
        dialog.Open(0);
        dialog.SetConfirm_Exchange(uUnique, ExchangeRegist_ConfirmRecive);
    }

    public void ExchangeRegist_ConfirmRecive(bool bConfirm, int cnt, int price)
    {
        if (!bConfirm || Hub.FindCarried(uUnique) is not { } item)
            return;
        Network.ExchangeProcess(
            ExchangeRequest.Register,
            ItemID: item.index,
            ItemUnique: uUnique,
            ItemCnt: cnt,
            Price: (uint)price
        );
    }

    public void ExchangeRegistResult() => Close();

    public void Close()
    {
        (_bPotential, _bPowerHorse) = (false, false);
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                        Kit.Item(out _icon).With(Kit.Icon(out Image_Potential, 36).At(Align.TopLeft, -4, 4).Hidden()),
                        Kit.Text(out Text_Name, Theme.Subheading).Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Well(Kit.View(out ItemExplain).Grow()).Grow(),
                Kit.Row(
                    Kit.SmallButton("UI.INVEN.ITEM.POTENTIAL", ClickPotential).Ref(out var potential),
                    Kit.SmallButton("UI.INVEN.ITEM.POWERS", ClickPowerHorse).Ref(out var powers),
                    Kit.SmallButton("UI.ITEM.SUJIB", ClickSujip).Ref(out var collection)
                ),
                Kit.Cost("UI.EXCHANGE.PURCHASE_PRICE", out _price, Windows.GetCostIconStr(CostType.Dia))
                    .Ref(out VerticalLayoutGroup),
                Kit.Button(ClickExchangeBtn, ButtonKind.Primary, Kit.Text(out Text_Exchange, Theme.Strong).OneLine())
                    .Named("SheetAction")
                    .Ref(out _action)
            )
            .Gap(Theme.Unit)
            .Stretch()
            .Also(_ =>
            {
                Button_Potential = potential.Get<Button>();
                _Button_PowerHorse = powers.Get<Button>();
                Button_Sujib = collection.Get<Button>();
            });
}
