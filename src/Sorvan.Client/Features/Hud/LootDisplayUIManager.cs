namespace Sorvan.Client;

/// <summary>Lists loot as it is gained.</summary>
[NotBuilt]
public sealed class LootDisplayUIManager : UnbuiltView
{
    public void Init() { }

    public void SetDisplayEXP() { }

    public void SetDisplayLevelUp() { }

    public void InitYeopjeon() { }

    public void SetDisplayYeopjeon() { }

    public void SetDisplayItem(int iIndex) { }
}
