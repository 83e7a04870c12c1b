namespace Sorvan.Client;

/// <summary>Jewel metallurgy.</summary>
[NotBuilt]
public sealed partial class MetallurgyUIContainer : UnbuiltWindow
{
    public MetallurgyEngraveCon MetallurgyEngraveCon { get; } = new();

    public MetallurgyPotentialCon MetallurgyPotentialCon { get; } = new();

    /// <summary>The red dot of the combine tab, for jewels gained.</summary>
    public Node Image_Badge_Combine { get; } = new();

    public void SuccessionProcess(SP_METALLURGY_SUCCESSION reply) { }
}

/// <summary>The engraving page, which chooses the hammer in its confirm.</summary>
[NotBuilt]
public sealed partial class MetallurgyEngraveCon
{
    public void SelectEngraveItem(ListItem_EngraveHammer row) { }

    public void EngraveProcess(SP_METALLURGY_ENGRAVE reply) { }

    public void EngraveItemListUpdate() { }

    public void SetItemInfo(ItemLiveData item) { }
}

/// <summary>The page that grants a held jewel into an item's slot as its potential.</summary>
[NotBuilt]
public sealed partial class MetallurgyPotentialCon
{
    public void SinSungBuyeoResult(int jewelIndex, ItemInfo item) { }
}
