namespace Sorvan.Client;

/// <summary>One layer of a player character's figure.</summary>
[NotBuilt]
public sealed class PCPartSocket : Component
{
    public void EquipController(ClipSet set) { }

    public void EquipController(ClipSet set, string PartsName) { }
}
