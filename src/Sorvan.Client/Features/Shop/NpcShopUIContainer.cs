using static Sorvan.Data.enum_NpcFunction;

namespace Sorvan.Client;

/// <summary>
/// A merchant's shop: the goods on the left, the bag on the right, and between them the deal. Tapping something on
/// either side turns the shop to buying or to selling.
/// </summary>
public sealed partial class NpcShopUIContainer : CounterWindow, IExplainsItems
{
    private const int GoodsTabCount = 3;
    private const int TaxFreeCastleType = 2;

    private _TextData_NPCInfo _merchant = new();
    private uint OpenNpcFieldUnique;
    private int CurShopTab;

    public int OpenNpcIndex => _merchant.iNPC_Index;

    /// <summary>The player is buying rather than selling.</summary>
    public bool bBuy { get; private set; } = true;

    /// <summary>The castles' tax, in percent.</summary>
    public int TaxRate { get; private set; }

    private IReadOnlyList<_TextData_NPCShopInfo> Goods => Tables.Shops.GoodsOf(OpenNpcIndex);

    /// <summary>The row that speaks for the whole shop: its type, its currency, and whether it buys automatically.</summary>
    private _TextData_NPCShopInfo FirstRow => Goods.Count > 0 ? Goods[0] : new();

    private bool IsTaxed => !_merchant.IsSpecialShop && Windows.bCastleSystemOpen;

    public void Open(int npcIndex, uint npcFUnique)
    {
        if (Tables.Npcs.Find(npcIndex) is not { } merchant)
            return;

        (_merchant, OpenNpcFieldUnique) = (merchant, npcFUnique);
        StartOver();
        if (IsTaxed && Hub.dic_Castle.Count == 0)
            Network.GetCastleInfo();
        else
            LayOutGoods();

        // The lesson on buying begins at the first merchant met while it is under way.
        if (Hub.mainQuest is { bProgress: true, iQuestIndex: QuestSteps.BuyingLesson })
            Windows.TutorialUIContainer.BeginLesson(enum_TutorialProcess.ItemBuy1);
    }

    /// <summary>The tax is known now. It is not asked for again, even if the answer named no castle.</summary>
    public void CastleInfoResult()
    {
        StartOver();
        LayOutGoods();
    }

    /// <summary>Drops the deal and the picks, and shows the bag as it now is.</summary>
    public void NpcShopReset()
    {
        NoneSelected();
        _InvenUICon._listSelect.Clear();
        ChangeShopState(bBuy, bEff: false);
        Windows.MainUIContainer.SetInvenWeight();
        Hub.CreateAllItemBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateAllItemBadge();
    }

    protected override void PutAway() => Windows.MainUIContainer.ChangeViewCurrency(CurrencyType.Type_Coin);

    private static int CastleTax()
    {
        var castles = Tables.Get<TextData_CastleInfo>().m_dicTextData_CastleInfo;
        return Hub
            .dic_Castle.Values.Where(castle =>
                castles.GetValueOrDefault(castle.iCastleID) is { iCastle_Type: not TaxFreeCastleType }
            )
            .Sum(castle => castle.iTaxRate);
    }

    /// <summary>Shows the merchant behind an empty counter.</summary>
    private void StartOver()
    {
        LendTopUI();
        SetupCurrency();
        Text_Title.Text = _merchant.strNPC_Role;
        _figure.Show(_merchant);
        Text_TaxRate.Node.Parent!.Active = false;
        Button_Type1_BundleDeleteState.Interactable = !_merchant.IsSpecialShop;
        Button_AutoSet.Interactable = false;

        _TradeItemCountCon.Close();
        _NpcShopDetailContainer.SetActive(false);
        SimpleExplainOff();
        _NpcShopListUICon.Show([]);
        ShowAutoBuyList(false);
        ChangeShopState(buy: true, bEff: false);
        _InvenUICon.InvenTab(InvenUIListType.All);
    }

    private void LayOutGoods()
    {
        TaxRate = IsTaxed ? CastleTax() : 0;
        (Text_TaxRate.Text, Text_TaxRate.Node.Parent!.Active) = ($"{TaxRate}%", IsTaxed);
        Button_AutoSet.Interactable = FirstRow.iNPCShop_AutoBuyEnabled != 0;

        var list_SubTabIndex = Goods.Select(row => row.iNPCShop_Tab).Distinct().ToList();
        foreach (var (position, tab) in _goodsTabs.Tabs.Index())
            tab.Label.Text = Localized(
                position < list_SubTabIndex.Count
                    ? $"UI.NPCSHOP.MAIN_TAB_{FirstRow.iNPCShop_Type}_SUB_TAB_{list_SubTabIndex[position]}"
                    : "UI.ITEM.ETC"
            );
        SetShopList(0);
    }

    /// <summary>The first tab lists all the goods.</summary>
    private void SetShopList(int tab)
    {
        _goodsTabs.Selected = CurShopTab = tab;
        InnerDetailUIContainer.Close();
        NoneSelected();

        var listed = Goods.Where(row => tab == 0 || row.iNPCShop_Tab == tab);
        if (bAutoCheck)
            _NpcShopListUICon.Show(listed);
        else
            AutoBuyContainer.Show(listed.Where(CanBuyAutomatically));
    }

    /// <summary>Turns the shop to buying or selling, with an empty deal.</summary>
    private void ChangeShopState(bool buy, bool bEff)
    {
        bBuy = buy;
        if (bEff)
            Restart(ref _flash, Image_AlphaEff.Fade(1, 0, FlashSeconds));
        if (buy)
            SetBundleDeleteState(false);
        else if (!bAutoCheck)
            AutoBuySetting(save: false);

        MainContainer.Color = buy ? BuyingTint : SellingTint;
        Text_BuyOrSell.Text = Localized(buy ? "UI.EXCHANGE.BUY" : "UI.NPCSHOP.SELL");
        CheckAutoList();
        DealContainerInit();
    }

    /// <summary>A shop with a currency of its own shows that in the HUD's bar, in place of the coins.</summary>
    private void SetupCurrency()
    {
        if (Tables.Items.Find(FirstRow.iNPCShop_ConsumeItemIndex) is not { } currency)
            return;

        var (hud, type) = (Windows.MainUIContainer, GetNPCCurrencyType());
        hud.ChangeViewCurrency(type);
        hud.SetCurrencyImage(type, currency.strItem_Sprite);
        hud.SetCurrencyCount(type, Hub.GetItemInvenCnt(currency.iItem_Index));
    }

    private CurrencyType GetNPCCurrencyType() =>
        _merchant.iNPC_Function switch
        {
            HONOR_NPC or MUNPA_NPC => CurrencyType.Type_Honor,
            TRAINING_NPC => CurrencyType.Type_Training,
            UNION_NPC => CurrencyType.Type_WooSan,
            EVENT_NPC => CurrencyType.Type_Event,
            YELLOW_DRAGON_TEMPLE_NPC => CurrencyType.Type_YDT,
            FEDERATION_SHOP_NPC => CurrencyType.Type_Federation,
            FOUR_GUARDIAN_SHOP_NPC => CurrencyType.Type_Sasinsu,
            _ => CurrencyType.Type_Coin,
        };
}
