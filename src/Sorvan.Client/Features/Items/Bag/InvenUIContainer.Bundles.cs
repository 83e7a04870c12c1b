namespace Sorvan.Client;

// The two modes in which a tap ticks a slot: deleting and decomposing several items at once.
public sealed partial class InvenUIContainer
{
    private readonly List<ulong> _listDelete = [];
    private readonly HashSet<ulong> _setSelectedDecompItems = [];

    public bool _bBundleDeleteState { get; private set; }
    public bool _bBundleDecompState { get; private set; }
    public ItemDecompType _itemDecompType { get; private set; }

    [NotBuilt]
    public void SetBundleDeleteState(bool bState) { }

    [NotBuilt]
    public void SetBundleDecompState(bool bState) { }

    [NotBuilt]
    private void ClickItemOnDeleteState(InvenListItem listItem, Inven_Item invenItem) { }

    [NotBuilt]
    private void ClickItemOnDecompState(InvenListItem? listItem, Inven_Item invenItem) { }

    /// <summary>What stands beside the sort button.</summary>
    [NotBuilt]
    private Node[] BundleButtons() => [];

    /// <summary>What the modes show beside the bag.</summary>
    [NotBuilt]
    private Node[] BundlePanels() => [];
}
