namespace Sorvan.Client;

/// <summary>The friend list.</summary>
[NotBuilt]
public sealed class FriendUIContainer : UnbuiltWindow
{
    public void FriendOpen() => Open();

    public void FriendClickedConClose() { }
}
