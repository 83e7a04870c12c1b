namespace Sorvan.Client;

/// <summary>The orbs that beasts carry.</summary>
[NotBuilt]
public sealed partial class SinsuOrbContainer : UnbuiltView
{
    public void Open() { }

    public void Close() => SetActive(false);
}
