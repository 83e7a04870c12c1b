namespace Sorvan.Client;

/// <summary>
/// The soul fire's decomposition tab, twin of the five elements' own: the bag's items that break down into souls, by
/// grade, and a row of slots to register them in, whole or in part, by hand or by the ticked settings. One request
/// breaks every registered item down; the server decides, and the bag is read again after its answer. The working is
/// the kit's <see cref="DecompBench{TRow}"/>; this tab's rules are below. Unlike its twin it leaves the item's name
/// shown through taps of its buttons: the next touch anywhere hides it.
/// </summary>
public sealed partial class SoulFireDecompCon : UIContainer, IDecompPanel<ListItem_SoulFire_Item>
{
    public const int MAX_ITEM_DECOMP_COUNT = RandomResultUIContainer.MAX_ITEM_DECOMP_COUNT;
    private const int IntoSouls = 0;

    private readonly DecompBench<ListItem_SoulFire_Item> _bench;

    public SoulFireDecompCon() =>
        _bench = new(
            this,
            new DecompRules
            {
                Kind = ItemDecompType.SoulFire,
                RequestType = IntoSouls,
                GradeLineKey = "UI.SOULFIRE_DECOMP.REGISTER_ITEM",
                NamedFromGrade = (int)ItemRank.Normal,
                CountedApart =
                [
                    (
                        ItemDetailType.ReinforceItem,
                        () => Tables.Items.GetItemHexColorCodes((int)ItemRank.Normal),
                        "UI.SOULFIRE_DECOMP.REGISTER_UPGRADE_MATERIAL"
                    ),
                    (
                        ItemDetailType.SoulfireItem,
                        () => Tables.Items.GetItemTypeGexColorCodes(ItemDetailType.SoulfireItem),
                        "UI.SOULFIRE_DECOMP.REGISTER_ONLY_SOULFIRE"
                    ),
                ],
                NothingTickedKey = "UI.SUILFIRE_DECOMP.MESSAGE.NO_SELECTED_AUTO_GRADE",
                TakenFirst = TakenFirst,
                NeverByGrade =
                [
                    ItemDetailType.SoulfireItem,
                    ItemDetailType.Sujib,
                    ItemDetailType.ReinforceItem,
                    ItemDetailType.ItemMakeMaterial,
                    ItemDetailType.PurifiedWater,
                ],
                ByGrade = (int.MinValue, (int)ItemRank.Rare),
                WarnFromGrade = (int)ItemRank.Rare,
                NoWarning = [ItemDetailType.ReinforceItem, ItemDetailType.SoulfireItem],
                WarningKey = "UI.SOULFIRE_DECOMP.CONFIRM.DECOMP_WITH_RARE",
                SkipKey = "UI.SOULFIRE_DECOMP.CONFIRM.SKIP",
                SuccessKey = "UI.SOULFIRE_DECOMP.SUCCESS",
                SuccessTitleKey = "UI.SOULFIRE_DECOMP.MESSAGE.DECOMP",
            }
        );

    /// <summary>The auto register takes the soul-fire items, and the curios of Superior grade or lower, first.</summary>
    private bool TakenFirst(_TextData_ItemInfo row) =>
        row.iItem_DetailType == ItemDetailType.SoulfireItem
            ? m_InvenSettingCon.GetItemRankCheck(SoulFireInvenSettingCon.SoulFireItems)
            : row.iItem_DetailType == ItemDetailType.Sujib
                && row.iItem_ItemRank <= (int)ItemRank.High
                && m_InvenSettingCon.GetItemRankCheck(SoulFireInvenSettingCon.LowCurios);

    public OrderedDictionary<int, OrderedDictionary<int, List<ItemLiveData>>> dic_Inventory_Item_Type => _bench.ByGrade;
    public OrderedDictionary<bool, OrderedDictionary<int, List<ItemLiveData>>> dic_Inventory_Item_Attribution =>
        _bench.ByTrade;
    public List<ItemLiveData> list_Inventory_Item => _bench.Items;
    public OrderedDictionary<ulong, ListItem_SoulFire_Item> dic_Inven_Item => _bench.BagRowOf;
    public bool m_bIsSetting => _bench.IsSetting;
    public ItemInfo[] m_ItemInfos => _bench.ItemInfos;
    public int m_iDecompCost => _bench.Cost;
    public int m_iType => _bench.Type;
    public List<string> list_sResult => _bench.Results;

    /// <summary>The player asked not to be warned again.</summary>
    public bool _bSkip => _bench.Skip;

    /// <summary>The values are not read.</summary>
    public override void Open(params object[] values)
    {
        base.Open(values);
        m_Obj_TabBadge.Active = false;
        _bench.Open();
        SimpleExplainOff();
    }

    /// <summary>The next opening reads the bag again, with the settings as they begin.</summary>
    public override void Close()
    {
        _bench.Close();
        base.Close();
    }

    /// <summary>
    /// Reads the bag and then the curios: neither worn nor locked items that break down into souls, the higher grades
    /// first, in the order found within a grade.
    /// </summary>
    public void LoadInventory(bool _Reload) => _bench.LoadInventory(_Reload);

    public void ClickButtonTypeTab(int i32Type) => _bench.ClickButtonTypeTab(i32Type);

    public bool CheckRegistAble() => _bench.CheckRegistAble();

    public bool CheckRegistUnique(ulong u) => _bench.CheckRegistUnique(u);

    public void SetDecompItem(ItemLiveData item, int count) => _bench.SetDecompItem(item, count);

    public void SetInvenItem(ItemLiveData item, int value) => _bench.SetInvenItem(item, value);

    public void ClickButtonInvenItem(ListItem_SoulFire_Item row) => _bench.ClickButtonInvenItem(row);

    public void ClickButtonInvenCheck(ListItem_SoulFire_Item row) => _bench.ClickButtonInvenCheck(row);

    public void ClickButtonDecompItem(ListItem_SoulFire_Item slot) => _bench.ClickButtonDecompItem(slot);

    /// <summary>
    /// What the registered items give, grade by grade, the enhancement materials and the soul-fire items apart, the
    /// total and its cost, and whether they can go.
    /// </summary>
    public void SetRegistItemSoul() => _bench.Summarise();

    public void SetValueInit() => _bench.SetValueInit();

    /// <summary>
    /// Registers whole stacks by the ticked settings, at most ten items: what cannot be traded first, the lower grades
    /// first; the soul-fire items and the low curios first of all, if ticked.
    /// </summary>
    public void ClickButtonAutoRegist() => _bench.ClickButtonAutoRegist();

    /// <summary>Sends every registered item, warning first of rare items or enchanted equipment.</summary>
    public void ClickButtonDecompTry() => _bench.ClickButtonDecompTry();

    public void ConfirmReceiveDecomp(bool bConfirm, bool bCheck) => _bench.ConfirmReceiveDecomp(bConfirm, bCheck);

    public void SetDecompSuccess(int i32GetSoul) => _bench.SetDecompSuccess(i32GetSoul);

    public void SetDecompEnd(int i32Reason) => _bench.SetDecompEnd(i32Reason);

    public void ClickButtonRegistSetRank(ListButton_SoulFire_RegistRank toggle) =>
        _bench.ClickButtonRegistSetRank(toggle);

    /// <summary>The item's name in its grade's colour, beside its row, a frame after the tap.</summary>
    private void StartItemExplain(ListItem_SoulFire_Item row)
    {
        if (row.m_ItemLiveData?.Row is { } item)
            Run(SimpleExplain.ShowLater(item.strItem_Name, Tables.Items.GetItemColor(item.iItem_ItemRank), row.Node));
    }

    public void SimpleExplainOff() => SimpleExplain.Hide();

    /// <summary>Any touch released while the name is shown hides it; the one that showed it has been released.</summary>
    protected override void OnFrame()
    {
        if (SimpleExplain.Node.Active && Stage.Input.PointerReleased)
            SimpleExplainOff();
    }

    ListItem_SoulFire_Item[] IDecompPanel<ListItem_SoulFire_Item>.Slots => list_Decomp_Item;
    Node IDecompPanel<ListItem_SoulFire_Item>.BagContent => rt_Inven_Content;
    DecompGradeFilter[] IDecompPanel<ListItem_SoulFire_Item>.GradeFilters => list_Button_ViewGrade;
    IDecompSettings IDecompPanel<ListItem_SoulFire_Item>.Settings => m_InvenSettingCon;
    DecompCountPicker IDecompPanel<ListItem_SoulFire_Item>.CountPicker => m_MultiUseCon;
    Label IDecompPanel<ListItem_SoulFire_Item>.GainText => m_Text_SoulGain;
    Label IDecompPanel<ListItem_SoulFire_Item>.CostText => m_Text_DecompCost;
    Button IDecompPanel<ListItem_SoulFire_Item>.DecompButton => m_Button_DecompTry;

    void IDecompPanel<ListItem_SoulFire_Item>.ShowName(ListItem_SoulFire_Item row) => StartItemExplain(row);

    /// <summary>The name stays until the next touch anywhere.</summary>
    void IDecompPanel<ListItem_SoulFire_Item>.NameAway() { }
}
