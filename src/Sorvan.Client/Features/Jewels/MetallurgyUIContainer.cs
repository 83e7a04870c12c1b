namespace Sorvan.Client;

/// <summary>Jewel metallurgy.</summary>
[NotBuilt]
public sealed class MetallurgyUIContainer : UnbuiltWindow
{
    public MetallurgyEngraveCon MetallurgyEngraveCon { get; } = new();
}

/// <summary>The engraving page, which chooses the hammer in its confirm.</summary>
[NotBuilt]
public sealed class MetallurgyEngraveCon
{
    public void SelectEngraveItem(ListItem_EngraveHammer row) { }
}
