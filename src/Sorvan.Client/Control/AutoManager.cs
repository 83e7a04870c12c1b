namespace Sorvan.Client;

/// <summary>Uses potions and quick slots automatically.</summary>
[NotBuilt]
public sealed class AutoManager : UnbuiltView
{
    public void BujeogAndQuickSlotAuto() { }

    public void AutoStart() { }
}
