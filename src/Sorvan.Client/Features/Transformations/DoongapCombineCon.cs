namespace Sorvan.Client;

/// <summary>Combining and decomposing transformations.</summary>
[NotBuilt]
public sealed partial class DoongapCombineCon : UnbuiltView
{
    public void SetSpirit() { }
}
