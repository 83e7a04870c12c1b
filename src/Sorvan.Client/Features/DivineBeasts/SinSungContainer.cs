namespace Sorvan.Client;

/// <summary>Grants attributes to a divine beast.</summary>
[NotBuilt]
public sealed class SinSungContainer : UnbuiltView
{
    public void ItemUpdate() { }
}
