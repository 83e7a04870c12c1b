namespace Sorvan.Protocol;

/// <summary>What <see cref="CP_CharCreate"/> asks for.</summary>
public enum CharCreateRequest
{
    CheckName = 0,
    Delete = 1,
    CancelDeletion = 2,
    Create = 3,
    ConfirmName = 4,
    ClearAccount = 100,
}

/// <summary>Where <see cref="CP_RETURN_CHARSELECT"/> leads.</summary>
public enum LogoutRequest
{
    CharacterSelection = 0,
    SignIn = 1,
    ServerSelection = 2,
    Quit = 3,
}

/// <summary>The steps of <see cref="CP_ChangeName"/>.</summary>
public enum NameChangeRequest
{
    Check = -1,
    Confirm = 0,
    Decline = 1,
}
