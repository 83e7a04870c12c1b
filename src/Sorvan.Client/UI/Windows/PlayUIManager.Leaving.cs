namespace Sorvan.Client;

// Leaving the world. The checks are made again at the answer, since a fight may begin while the question is open.
public sealed partial class PlayUIManager
{
    public void Logout()
    {
        if (IsAtPeace())
            ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("SYSTEM.CONFIRM.LOGOUT"),
                Logout_ConfirmRecive
            );
    }

    /// <summary>An event server has no character screen, so from there the way leads to the server list.</summary>
    public void ChangeCharacter()
    {
        if (!IsAtPeace())
            return;

        if (Hub.SelectedServer < ServerInfo.FirstEventServer)
            ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SETTING.CONFIRM.MOVE_CHARSELECT"),
                GoCharSelect_ConfirmRecive
            );
        else
            ConfirmManager.SetConfirm(
                DialogButtons.ConfirmOrCancel,
                Localized("UI.SETTING.MOVE_SERVER_SELECT"),
                GoServerSelect_ConfirmRecive
            );
    }

    public void Logout_ConfirmRecive(bool bConfirm) => Leave(bConfirm, LogoutRequest.SignIn);

    public void GoCharSelect_ConfirmRecive(bool bConfirm) => Leave(bConfirm, LogoutRequest.CharacterSelection);

    public void GoServerSelect_ConfirmRecive(bool bConfirm) => Leave(bConfirm, LogoutRequest.ServerSelection);

    internal void LeaveUnlessHeld(LogoutRequest destination)
    {
        if (Hub.playerControl.IsMoveStun)
            Toast("SYSTEM.SPECIAL_DUNGEON.MESSAGE.CANT_MOVE_BY_SKILL");
        else
            Network.SendLogout(destination);
    }

    private void Leave(bool confirmed, LogoutRequest destination)
    {
        if (confirmed && IsAtPeace())
            LeaveUnlessHeld(destination);
    }

    private bool IsAtPeace() =>
        (Hub.m_LogoutLimit <= 0 || Refuse("SYSTEM.MESSAGE.CANT_LOGOUT_BY_FIGHT"))
        && (MainUIContainer.Image_Pk_Cool.Fill <= 0 || Refuse("SYSTEM.MESSAGE.CANT_LOGOUT_BY_PK"));
}
