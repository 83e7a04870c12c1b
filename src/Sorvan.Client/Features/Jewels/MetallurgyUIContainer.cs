namespace Sorvan.Client;

/// <summary>Jewel metallurgy.</summary>
[NotBuilt]
public sealed partial class MetallurgyUIContainer : UnbuiltWindow
{
    public MetallurgyEngraveCon MetallurgyEngraveCon { get; } = new();

    public MetallurgyPotentialCon MetallurgyPotentialCon { get; } = new();

    /// <summary>The red dot of the combine tab, for jewels gained.</summary>
    public Node Image_Badge_Combine { get; } = new();

    public MetallurgyJewelList MetallurgyJewelList { get; } = new();

    /// <summary>The all-potentials view, which stands over the window.</summary>
    public MetallurgyAllPotentialCon MetallurgyAllPotentialCon => Windows.MetallurgyAllPotentialCon;

    public MetallurgySuccessionList MetallurgySuccessionMatterList { get; } = new();

    public MetallurgySuccessionList MetallurgySuccessionResultList { get; } = new();

    public void SuccessionProcess(SP_METALLURGY_SUCCESSION reply) { }

    /// <summary>Names a jewel in the bubble beside its icon.</summary>
    public void _SimpleExplainOpen(int _iIndex, Node listItem) { }

    /// <summary>Takes the item of one side of a succession (0 the material, 1 the result) back out.</summary>
    public void ClickSuccessionSelectItem(int side) { }

    public void ClickSuccessionItem(ItemLiveData item, int side) { }
}

/// <summary>The held jewels, with their details and locks.</summary>
[NotBuilt]
public sealed partial class MetallurgyJewelList : IAutoLockList
{
    public void AutoLockProcess(int _iResult) { }

    public void JewelDataInfo(ListItem_JewelItem row) { }
}

/// <summary>One side of a succession: the items that may give their jewels, or take them.</summary>
[NotBuilt]
public sealed partial class MetallurgySuccessionList
{
    public void SetMatterItem(ListItem_Metallurgy row) { }
}

/// <summary>The engraving page, which chooses the hammer in its confirm.</summary>
[NotBuilt]
public sealed partial class MetallurgyEngraveCon
{
    public void SelectEngraveItem(ListItem_EngraveHammer row) { }

    public void EngraveProcess(SP_METALLURGY_ENGRAVE reply) { }

    public void EngraveItemListUpdate() { }

    public void SetItemInfo(ItemLiveData item) { }

    /// <summary>Whether another slot may be locked: a hammer is chosen and it allows more locks.</summary>
    public bool GetMaxLockCount() => false;

    public void LockItemSetting() { }

    public void OnClickSlot(int slot) { }

    public void SetSelectItem(ListItem_Metallurgy row) { }
}

/// <summary>The page that grants a held jewel into an item's slot as its potential.</summary>
[NotBuilt]
public sealed partial class MetallurgyPotentialCon
{
    public void SinSungBuyeoResult(int jewelIndex, ItemInfo item) { }

    public void ClickBuyeoItem(ListItem_JewelItem row) { }

    /// <summary>Lists the held jewels that fit a slot of that colour.</summary>
    public void SetJewelList(int slot, int colour) { }
}
