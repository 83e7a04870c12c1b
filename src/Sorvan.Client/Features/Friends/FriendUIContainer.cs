namespace Sorvan.Client;

/// <summary>The friend list.</summary>
[NotBuilt]
public sealed class FriendUIContainer : UnbuiltWindow
{
    public void FriendOpen() => Open();

    public void FriendClickedConClose() { }

    public void GetFriendListResult() { }

    public void SetListItem() { }

    public void AcceptError() { }

    public void UpdateList(SP_ChangeUserAppear change) { }
}
