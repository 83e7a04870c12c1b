namespace Sorvan.Client;

/// <summary>
/// One side of a succession: the bag's equipment that may give its jewels (the source) or take them (the target).
/// Each side is a snapshot of the bag, narrowed to the kind of item chosen on the other side and never offering the
/// item chosen there.
/// </summary>
public abstract partial class MetallurgySuccessionList : View
{
    private const int NotWorn = 4;

    public OrderedDictionary<ulong, ItemMetallurgy> Dic_ItemData { get; } = [];
    public List<ItemMetallurgy> List_ViewItem { get; } = [];

    /// <summary>The item chosen on this side; none while nothing is.</summary>
    public ItemLiveData? SelectItemData { get; set; }

    /// <summary>What the other side has chosen, which this side never offers.</summary>
    protected abstract ItemLiveData? OtherChoice { get; }

    protected abstract enum_MetallurgyType RowKind { get; }

    /// <summary>An item of a kind that may carry jewels: equipment of grade 3 and up, in no barred place.</summary>
    public static bool GetItemCheck(_TextData_ItemInfo info) => info.CarriesJewels();

    /// <summary>Two kinds match when one group holds both; a kind in no group matches nothing, itself included.</summary>
    public static bool GetDetailTypeCheck(int _iMainType, int _iSubType) =>
        JewelCarriers.SameJewelKind(_iMainType, _iSubType);

    /// <summary>The equipment set that wears an item, from the first; 4 for none.</summary>
    public static int EquipSetOf(ulong unique)
    {
        foreach (var set in new[] { 1, 2, 3 })
            if (Hub.equipedSet.TryGetValue(set, out var worn) && worn.ContainsKey(unique))
                return set;
        return NotWorn;
    }

    protected void Fill(IEnumerable<ItemMetallurgy> candidates)
    {
        Dic_ItemData.Clear();
        foreach (var candidate in candidates.OrderByDescending(entry => entry.iRank).OrderBy(entry => entry.iEquipSet))
            Dic_ItemData[candidate.ItemLiveData.unique] = candidate;
    }

    protected static IEnumerable<(ItemLiveData Item, _TextData_ItemInfo Row)> Eligible() =>
        from item in Hub.inventoryItems.Values
        where item.itemLock != ItemLock.Lock && item.delTimeStemp == 0
        let row = Tables.Items.Find(item.index)
        where row is not null && GetItemCheck(row)
        select (item, row);

    public abstract void SetMatterItemList();

    /// <summary>-1 offers every candidate; another kind only those that match it.</summary>
    public void SetViewList(int _iDetailType)
    {
        List_ViewItem.Clear();
        foreach (var entry in Dic_ItemData.Values)
        {
            if (Tables.Items.Find(entry.ItemLiveData.index) is not { } row)
                continue;
            if (_iDetailType != -1 && !GetDetailTypeCheck((int)row.iItem_DetailType, _iDetailType))
                continue;
            if (OtherChoice is { } other && other.unique == entry.ItemLiveData.unique)
                continue;
            if (!Offers(row))
                continue;
            List_ViewItem.Add(entry);
        }
        _list.Show(List_ViewItem);
    }

    protected virtual bool Offers(_TextData_ItemInfo row) => true;

    /// <summary>Chooses the row's item, and shows its slots.</summary>
    public void SetMatterItem(ListItem_Metallurgy _ListItem)
    {
        if (_ListItem.ItemMetallurgy is not { } entry)
            return;
        var item = Hub.inventoryItems.GetValueOrDefault(entry.ItemLiveData.unique) ?? entry.ItemLiveData;
        SelectItemData = new ItemLiveData(item);
        ItemIcon.SetActive(true);
        ItemIcon.SetItemIcon(SelectItemData);
        ShowSlots(SelectItemData.MetallurgySlot);
        MarkChosen(_ListItem);
        Windows.MetallurgyUIContainer?.SuccessionBtnCheck();
    }

    protected abstract void MarkChosen(ListItem_Metallurgy row);

    /// <summary>One stat line for each open slot.</summary>
    protected void ShowSlots(IReadOnlyList<MetallurgySlot> slots)
    {
        foreach (var line in Potential_Stat)
            line.SetActive(false);
        foreach (var (index, slot) in slots.Index().Take(Potential_Stat.Count))
        {
            if (slot.byOpen == 0)
                continue;
            var line = Potential_Stat[index];
            line.SetActive(true);
            line.SetJewel(slot.byJewelryIndex, slot.i16Value);
            line.Image_Slot.Sprite = Windows.GetSprite(
                TextDataHolder.GetTextData_MetallurgyInfo().GetMetallurgySlotIcon(slot, false)
            );
        }
    }

    public void RemoveSelectItem()
    {
        ItemIcon.SetActive(false);
        foreach (var line in Potential_Stat)
            line.SetActive(false);
        foreach (var row in _list.Rows)
            row.Image_Check.Active = false;
    }

    protected void ResetView()
    {
        Dic_ItemData.Clear();
        List_ViewItem.Clear();
        Image_EffAlpha.Active = false;
        SelectItemData = null;
        ItemIcon.SetActive(false);
        foreach (var line in Potential_Stat)
            line.SetActive(false);
    }

    private void ShowRow(ListItem_Metallurgy row, ItemMetallurgy entry)
    {
        row.MetallurgyType = RowKind;
        row.SetItem(entry);
        row.Image_Check.Active = SelectItemData is { } chosen && chosen.unique == entry.ItemLiveData.unique;
    }
}

/// <summary>The source: unworn equipment with at least one open slot.</summary>
public sealed class MetallurgySuccessionMatterList : MetallurgySuccessionList
{
    private Routine? itemReleseCo;

    /// <summary>The target chosen on the other side.</summary>
    public ItemLiveData? ResultItemData { get; set; }

    public Node Image_OldCheck { get; private set; } = new();
    public Node SuccessionLockContainer { get; private set; } = new();

    /// <summary>How long the source side stays blocked after a succession.</summary>
    public float DelayTime { get; } = 2;

    protected override ItemLiveData? OtherChoice => ResultItemData;

    protected override enum_MetallurgyType RowKind => enum_MetallurgyType.SuccessionMatter;

    protected override string TitleKey => "UI.METALLURGY.SUCCESSION.SOURCE";

    protected override int Side => 0;

    protected override Node Decorate(Node node)
    {
        Kit.Padlock(out var cover).SetParent(node);
        cover.IgnoresLayout = true;
        SuccessionLockContainer = cover;
        return node;
    }

    public override void SetMatterItemList()
    {
        EnsureBuilt();
        ResetView();
        ResultItemData = null;
        SuccessionLockContainer.Active = false;
        Fill(
            from pair in Eligible()
            where pair.Item.MetallurgySlot.Any(slot => slot.byOpen != 0) && EquipSetOf(pair.Item.unique) == 4
            select new ItemMetallurgy
            {
                ItemLiveData = new ItemLiveData(pair.Item),
                iRank = pair.Row.iItem_ItemRank,
                iEquipSet = 4,
            }
        );
        SetViewList(-1);
    }

    protected override void MarkChosen(ListItem_Metallurgy row)
    {
        Image_OldCheck.Active = false;
        row.Image_Check.Active = true;
        Image_OldCheck = row.Image_Check;
    }

    /// <summary>The jewels have left: the side shows its effect and stays blocked for a moment, then both sides reload.</summary>
    public void SuccessionProcess()
    {
        foreach (var line in Potential_Stat)
        {
            line.Image_Slot.Sprite = null;
            (line.Text_Stat.Text, line.Text_Var.Text) = ("", "");
            line.SetActive(false);
        }
        Image_EffAlpha.Active = true;
        SuccessionLockContainer.Active = true;
        Restart(ref itemReleseCo, ItemReleseCo());
    }

    public IEnumerable<Wait> ItemReleseCo()
    {
        yield return Wait.Seconds(DelayTime);
        ItemIcon.SetItemIcon(0, 0, false);
        SuccessionLockContainer.Active = false;
        Windows.MetallurgyUIContainer?.ResetSuccessList();
    }
}

/// <summary>The target: any eligible equipment that allows a succession, worn or not.</summary>
public sealed class MetallurgySuccessionResultList : MetallurgySuccessionList
{
    /// <summary>The source chosen on the other side.</summary>
    public ItemLiveData? MatterItemData { get; set; }

    protected override ItemLiveData? OtherChoice => MatterItemData;

    protected override enum_MetallurgyType RowKind => enum_MetallurgyType.SuccessionResult;

    protected override string TitleKey => "UI.METALLURGY.SUCCESSION.TARGET";

    protected override int Side => 1;

    public override void SetMatterItemList()
    {
        EnsureBuilt();
        ResetView();
        MatterItemData = null;
        Fill(
            from pair in Eligible()
            where pair.Row.iItemSuccession != 0
            select new ItemMetallurgy
            {
                ItemLiveData = new ItemLiveData(pair.Item),
                iRank = pair.Row.iItem_ItemRank,
                iEquipSet = EquipSetOf(pair.Item.unique),
            }
        );
        SetViewList(-1);
    }

    protected override bool Offers(_TextData_ItemInfo row) => row.iItemSuccession != 0;

    public bool RemoveItemList(int itemIndex) => Tables.Items.Find(itemIndex) is { iItemSuccession: 0 };

    protected override void MarkChosen(ListItem_Metallurgy row)
    {
        foreach (var shown in _list.Rows)
            shown.Image_Check.Active = false;
        row.Image_Check.Active = true;
    }

    /// <summary>The target's slots as the server left them.</summary>
    public void SuccessionProcess(ItemInfo _Info)
    {
        ShowSlots([
            .. _Info.stMetallurgySlot.Zip(_Info.byColor).Select(pair => new MetallurgySlot(pair.First, pair.Second)),
        ]);
        Image_EffAlpha.Active = true;
    }
}
