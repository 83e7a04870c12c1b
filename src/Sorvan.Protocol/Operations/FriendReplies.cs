namespace Sorvan.Protocol;

/// <summary>What a reply about a friend reports. The first seven answer the requests of the same numbers.</summary>
public enum FriendEvent
{
    Asked = 1,
    Withdrawn = 2,
    Accepted = 3,
    AlertAdded = 4,
    AlertDeleted = 5,
    FriendDeleted = 6,
    Refused = 7,
    OtherAccepted = 100,
    OtherAsked = 101,
}

/// <summary>Why a request about a friend failed.</summary>
public enum FriendRefusal
{
    None = 0,
    NoSuchName = 1,
    RequestsFull = 2,
    FriendsFull = 3,
    RequestWithdrawn = 4,
    Blocked = 101,
    AlreadyFriends = 102,
}

/// <summary>Which way a waiting friend request runs.</summary>
public enum FriendAsking : byte
{
    Sent = 1,
    Received = 2,
}
