namespace Sorvan.Client;

/// <summary>The left menu's tab for a party dungeon.</summary>
[NotBuilt]
public sealed class PartyDungeonCon : UnbuiltView
{
    public void HideInfo() { }

    public bool RewardCheck() => false;

    public bool LastCheck() => false;

    public void DungeonOutButtonClick() { }

    public void NewPartyDungeonQuest() { }

    public void NewPartyDungeonClear(int type, int qidx) { }

    public void NewPartyQuestAllClear(int qidx) { }
}
