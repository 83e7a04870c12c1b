namespace Sorvan.Client;

/// <summary>The drops of a dungeon or of a raid boss.</summary>
[NotBuilt]
public sealed class DropItemContainer : UnbuiltView
{
    public void Open(int iDropListIndex, int iType) => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() => Node.Active = false;
}
