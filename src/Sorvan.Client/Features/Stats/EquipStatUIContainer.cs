/*
 * Creates the worn-items view under its own node when EquipContainer is first read, starting
 * inactive.
 */
namespace Sorvan.Client;

/// <summary>The character's equipment and stats.</summary>
[NotBuilt]
public sealed class EquipStatUIContainer : UnbuiltWindow
{
    public EquipContainer EquipContainer => field ??= Create<EquipContainer>(Node, active: false);

    public void OpenEquip(bool bUpdate) { }
}
