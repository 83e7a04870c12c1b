/*
 * Accepts calls about the map, loot, experience and death for the battery-save screen; every
 * method body is empty, so none of them changes anything.
 */
namespace Sorvan.Client;

/// <summary>The battery-save screen.</summary>
[NotBuilt]
public sealed class Panel_BG_SaveMode : UnbuiltView
{
    public void SetMapName() { }

    public void SetChangedMap() { }

    public void SaveModeStart() { }

    public void SetInvenWeight() { }

    public void SetLevelUpTextExup() { }

    public void GetItem(int index) { }

    public void SetTextExp(float ratio) { }

    public void SetCoin() { }

    public void SimpleExplainOff() { }

    public void SetDeath() { }
}
