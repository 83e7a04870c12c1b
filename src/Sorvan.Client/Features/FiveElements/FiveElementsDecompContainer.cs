namespace Sorvan.Client;

/// <summary>
/// The decomposition tab: the bag's items that break down into element force, by grade, and a row of slots to register
/// them in, whole or in part, by hand or by the ticked grades. One request breaks every registered item down; the
/// server decides, and the bag is read again after its answer. The working is the kit's <see cref="DecompBench{TRow}"/>,
/// shared with the soul fire's tab; this tab's rules are below, and the item's name it shows a moment after a tap goes
/// at the next tap of the tab's buttons.
/// </summary>
public sealed partial class FiveElementsDecompContainer : View, IDecompPanel<ListItem_FiveElements_Item>
{
    public const int MAX_ITEM_DECOMP_COUNT = RandomResultUIContainer.MAX_ITEM_DECOMP_COUNT;
    private const int IntoElementForce = 1;
    private const float ExplainDelay = 0.1f;

    private readonly DecompBench<ListItem_FiveElements_Item> _bench;

    public FiveElementsDecompContainer() =>
        _bench = new(
            this,
            new DecompRules
            {
                Kind = ItemDecompType.FiveElements,
                RequestType = IntoElementForce,
                GradeLineKey = "UI.FIVE_ELEMENTS_DECOMP.REGISTER_ITEM",
                NamedFromGrade = (int)ItemRank.Rare,
                CountedApart =
                [
                    (
                        ItemDetailType.ElementItem,
                        () => Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.ElementItem),
                        "UI.ELEMENT_DECOMP.REGISTER_ONLY_ELEMENT"
                    ),
                ],
                NothingTickedKey = "UI.FIVE_ELEMENTS_DECOMP.MESSAGE.NO_SELECT_AUTO_GRADE",
                TakenFirst = row =>
                    row.iItem_DetailType == ItemDetailType.ElementItem
                    && _FiveElementsDecompSettingContainer.GetItemRankCheck(
                        FiveElementsDecompSettingContainer.ElementItems
                    ),
                NeverByGrade =
                [
                    ItemDetailType.ElementItem,
                    ItemDetailType.ReinforceItem,
                    ItemDetailType.ItemMakeMaterial,
                ],
                ByGrade = ((int)ItemRank.Rare, int.MaxValue),
                WarnFromGrade = (int)ItemRank.Legend,
                NoWarning = [ItemDetailType.ReinforceItem, ItemDetailType.ElementItem],
                WarningKey = "UI.FIVE_ELEMENTS_DECOMP.CONFIRM.DECOMP_WITH_LEGEND",
                SkipKey = "UI.FIVE_ELEMENTS_DECOMP.CONFIRM.SKIP",
                SuccessKey = "UI.FIVE_ELEMENTS_DECOMP.SUCCESS",
                SuccessTitleKey = "UI.FIVE_ELEMENTS_DECOMP.MESSAGE.DECOMP",
            }
        );

    public OrderedDictionary<int, OrderedDictionary<int, List<ItemLiveData>>> _Dic_Inventory_ItemType => _bench.ByGrade;
    public OrderedDictionary<bool, OrderedDictionary<int, List<ItemLiveData>>> _Dic_Inventory_ItemAttribution =>
        _bench.ByTrade;
    public List<ItemLiveData> _List_InventoryItem => _bench.Items;
    public OrderedDictionary<ulong, ListItem_FiveElements_Item> _Dic_InventoryItem => _bench.BagRowOf;
    public bool _bIsSetting => _bench.IsSetting;
    public ItemInfo[] _ItemInfos => _bench.ItemInfos;
    public int _i32DecompCost => _bench.Cost;
    public int _i32Type => _bench.Type;
    public List<string> _List_GetResult => _bench.Results;

    /// <summary>The player asked not to be warned again.</summary>
    public bool _bSkip => _bench.Skip;

    public Routine? _CoFiveElements_ItemExplain { get; private set; }

    public void Open()
    {
        SetActive(true);
        _Obj_TabBadge.Active = false;
        _bench.Open();
        ItemExplainClose();
    }

    /// <summary>The next opening reads the bag again, with the settings as they begin.</summary>
    public void Close()
    {
        _bench.Close();
        ItemExplainClose();
        SetActive(false);
    }

    /// <summary>
    /// Reads the bag and then the curios: neither worn nor locked items that break down into element force, the higher
    /// grades first, in the order found within a grade.
    /// </summary>
    public void LoadInventory(bool _Reload) => _bench.LoadInventory(_Reload);

    public void ClickButtonTypeTab(int i32Type) => _bench.ClickButtonTypeTab(i32Type);

    public bool CheckRegistAble() => _bench.CheckRegistAble();

    public bool CheckRegistUnique(ulong u) => _bench.CheckRegistUnique(u);

    public void SetDecompItem(ItemLiveData item, int count) => _bench.SetDecompItem(item, count);

    public void SetInvenItem(ItemLiveData item, int value) => _bench.SetInvenItem(item, value);

    public void ClickButtonInvenItem(ListItem_FiveElements_Item row) => _bench.ClickButtonInvenItem(row);

    public void ClickButtonInvenCheck(ListItem_FiveElements_Item row) => _bench.ClickButtonInvenCheck(row);

    public void ClickButtonDecompItem(ListItem_FiveElements_Item slot) => _bench.ClickButtonDecompItem(slot);

    /// <summary>
    /// What the registered items give, grade by grade and the element items apart, the total and its cost, and
    /// whether they can go.
    /// </summary>
    public void SetRegistItemElement() => _bench.Summarise();

    public void SetValueInit() => _bench.SetValueInit();

    /// <summary>
    /// Registers whole stacks by the ticked settings, at most ten items: what cannot be traded first, the lower grades
    /// first; the element items first of all, if ticked.
    /// </summary>
    public void ClickButtonAutoRegist() => _bench.ClickButtonAutoRegist();

    /// <summary>Sends every registered item, warning first of legendary items or enchanted equipment.</summary>
    public void ClickButtonDecompTry() => _bench.ClickButtonDecompTry();

    public void ConfirmReceiveDecomp(bool bConfirm, bool bCheck) => _bench.ConfirmReceiveDecomp(bConfirm, bCheck);

    public void SetDecompSuccess(int i32GetElement) => _bench.SetDecompSuccess(i32GetElement);

    public void SetDecompEnd(int i32Reason) => _bench.SetDecompEnd(i32Reason);

    public void ClickButtonRegistSetRank(ListItem_FiveElements_RegistRank toggle) =>
        _bench.ClickButtonRegistSetRank(toggle);

    private void StartItemExplain(ListItem_FiveElements_Item row)
    {
        _CoFiveElements_ItemExplain?.Stop();
        _CoFiveElements_ItemExplain = Run(ItemExplain(row));
    }

    /// <summary>The item's name in its grade's colour, beside its row, a moment after the tap.</summary>
    private IEnumerable<Wait> ItemExplain(ListItem_FiveElements_Item row)
    {
        yield return Wait.Seconds(ExplainDelay);
        if (row._ItemLiveData?.Row is not { } item)
            yield break;
        foreach (
            var step in _Obj_SimpleExplain.ShowLater(
                item.strItem_Name,
                Tables.Items.GetItemColor(item.iItem_ItemRank),
                row.Node
            )
        )
            yield return step;
    }

    public void ItemExplainClose()
    {
        _Obj_SimpleExplain.Hide();
        _CoFiveElements_ItemExplain?.Stop();
        _CoFiveElements_ItemExplain = null;
    }

    ListItem_FiveElements_Item[] IDecompPanel<ListItem_FiveElements_Item>.Slots => _Arr_ListItem_Decomp;
    Node IDecompPanel<ListItem_FiveElements_Item>.BagContent => _Content_Inventory;
    DecompGradeFilter[] IDecompPanel<ListItem_FiveElements_Item>.GradeFilters => _Arr_ListItem_ViewGrade;
    IDecompSettings IDecompPanel<ListItem_FiveElements_Item>.Settings => _FiveElementsDecompSettingContainer;
    DecompCountPicker IDecompPanel<ListItem_FiveElements_Item>.CountPicker => _FiveElementsMultiDecompContainer;
    Label IDecompPanel<ListItem_FiveElements_Item>.GainText => _Text_ElementGain;
    Label IDecompPanel<ListItem_FiveElements_Item>.CostText => _Text_DecompCost;
    Button IDecompPanel<ListItem_FiveElements_Item>.DecompButton => _Button_DecompTry;

    void IDecompPanel<ListItem_FiveElements_Item>.ShowName(ListItem_FiveElements_Item row) => StartItemExplain(row);

    void IDecompPanel<ListItem_FiveElements_Item>.NameAway() => ItemExplainClose();
}
