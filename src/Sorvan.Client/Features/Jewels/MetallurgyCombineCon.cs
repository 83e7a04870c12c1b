namespace Sorvan.Client;

/// <summary>The combine tab of jewel metallurgy.</summary>
[NotBuilt]
public sealed partial class MetallurgyCombineCon
{
    public void CombineReuslt(SP_COMBINE_JEWELY reply) => Windows.UILock_Off();
}

public sealed partial class MetallurgyUIContainer
{
    public MetallurgyCombineCon MetallurgyCombineCon { get; } = new();
}
