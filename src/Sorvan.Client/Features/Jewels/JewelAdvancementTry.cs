namespace Sorvan.Client;

/// <summary>The advancement of an engraved jewel, opened from the engraving page for the slot picked there.</summary>
[NotBuilt]
public sealed partial class MetallurgyAdvancementContainer : View
{
    public JewelAdvancementTry JewelAdvancementTry { get; } = new();

    public void AddJewelToSlot() { }

    public void Open(int i32JewelIndex, int i32SlotIndex, ulong ui64ItemUnique) =>
        Unbuilt.Says<MetallurgyAdvancementContainer>();

    public void Close() => SetActive(false);

    protected override Node Build() => Kit.Layer();
}

/// <summary>The animated attempt of an advancement, which sends the request and reveals the outcome.</summary>
[NotBuilt]
public sealed partial class JewelAdvancementTry
{
    public void ClickClose() { }

    public void ItemNetworkResult(int i32Result, int i32AdvanceJewelIndex) { }
}

public sealed partial class MetallurgyEngraveCon
{
    public MetallurgyAdvancementContainer MetallurgyAdvancementContainer { get; private set; } = null!;
}
