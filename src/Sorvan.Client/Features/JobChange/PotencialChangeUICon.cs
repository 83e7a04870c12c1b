namespace Sorvan.Client;

/// <summary>The choice of the jewel potentials that a converted piece is to carry.</summary>
[NotBuilt]
public sealed partial class PotencialChangeUICon : UnbuiltView
{
    public void Open(ItemLiveData item, JobChangeItemData[] records, JobChangeItemData[] changeData) =>
        Unbuilt.Says<PotencialChangeUICon>();

    public void Close() => SetActive(false);
}

/// <summary>The choice of the mount powers that a converted mount is to carry.</summary>
[NotBuilt]
public sealed partial class PowerChangeUICon : UnbuiltView
{
    public void Open(ItemLiveData item, JobChangeItemData[] records, JobChangeItemData[] changeData) =>
        Unbuilt.Says<PowerChangeUICon>();

    public void Close() => SetActive(false);
}
