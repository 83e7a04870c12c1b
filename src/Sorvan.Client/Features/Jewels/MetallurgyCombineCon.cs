namespace Sorvan.Client;

/// <summary>The combine tab of jewel metallurgy.</summary>
[NotBuilt]
public sealed partial class MetallurgyCombineCon
{
    public JewelAutoCombineCon JewelAutoCombienCon { get; } = new();

    public void CombineReuslt(SP_COMBINE_JEWELY reply) => Windows.UILock_Off();

    public void AddCombineList(ListItem_JewelItem row) { }

    public void CombineListItemClick(ListItem_JewelItem slot) { }
}

/// <summary>The automatic combine of jewels.</summary>
[NotBuilt]
public sealed partial class JewelAutoCombineCon
{
    public void JewelDataInfo(ListItem_JewelItem row) { }
}

public sealed partial class MetallurgyUIContainer
{
    public MetallurgyCombineCon MetallurgyCombineCon { get; } = new();
}
