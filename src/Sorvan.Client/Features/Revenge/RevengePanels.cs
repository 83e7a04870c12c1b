namespace Sorvan.Client;

/// <summary>The revenge quests: the player's own requests and the board of others'.</summary>
[NotBuilt]
public sealed class RevengeQuestContainer : UnbuiltView
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => Node.Active = false;
}

/// <summary>Pays for a revenge request and sends it.</summary>
[NotBuilt]
public sealed class RevengeConfirmCon : UnbuiltView
{
    public void Open(int iType, int iIndex) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => Node.Active = false;
}
