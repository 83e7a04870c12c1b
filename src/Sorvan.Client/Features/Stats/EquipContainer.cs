namespace Sorvan.Client;

/// <summary>The worn items.</summary>
[NotBuilt]
public sealed class EquipContainer : UnbuiltView
{
    public void EquipOpen() { }
}
