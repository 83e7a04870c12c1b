/*
 * Leads the player through deleting the account. ClickAccountDel passes through two questions to
 * AskForWord, which opens a dialog whose button works only while the typed text equals
 * ConfirmationWord. DeleteUser then asks the identity service, and ClearAccountData follows only
 * if that succeeds. AppleAccountDelete reaches the same clearing by way of a token revocation.
 */
namespace Sorvan.Client;

// Deleting the account: two questions, a word to type, and then no way back.
public sealed partial class SelectServerManager
{
    private static string ConfirmationWord => Localized("UI.SELECT_SERVER.DELETE_TEXT");

    /// <summary>Deletes the user of an account that the game server is already deleting.</summary>
    public static void AccountDelete() => DeleteUser(bSendServer: false);

    /// <summary>Revokes an Apple sign-in, and then clears as any deletion does.</summary>
    public static IEnumerable<Wait> AppleAccountDelete(string AccessKey, bool bSendServer)
    {
        // Revoke gives null when no client secret is stored. There is then nothing to wait for,
        // and the clearing follows at once.
        if (AppleTokenExchange.Current.Revoke(AccessKey) is { } request)
            yield return request.Finished;
        Secrets.Delete(StoredSignIn.AppleRefreshTokenKey);
        ClearAccountData(bSendServer);
    }

    private static void ClearAccountData(bool bSendServer)
    {
        // The request goes out before the stored sign-in is erased and the player is logged out.
        if (bSendServer)
            Network.CharCreate(CharCreateRequest.ClearAccount);
        StoredSignIn.Erase();
        Hub.Logout();
    }

    private static void DeleteUser(bool bSendServer)
    {
        if (Identity.Service.CurrentUser is null)
        {
            DeletionFailed("AccountDel : user null");
            return;
        }

        // The outcome arrives in the callback. A cancelled or failed deletion clears nothing, so
        // the stored sign-in is still there.
        Identity.Service.DeleteUser(result =>
        {
            if (result.Outcome == IdentityOutcome.Done)
                ClearAccountData(bSendServer);
            else if (result.Outcome == IdentityOutcome.Cancelled)
                DeletionFailed("DeleteAsync was canceled.");
            else
                DeletionFailed($"DeleteAsync encountered an error: {result.Error}");
        });
    }

    private static void DeletionFailed(string reason)
    {
        Debug.Log(reason);
        Hub.networkProcess.ShowOnCurrentScreen(Localized("UI.SELECT_SERVER.DELETE_FAILED"));
    }

    private void ClickAccountDel() =>
        Login.Ask(Localized("UI.SELECT_SERVER.CONFIRM.DELETE_CUR_ACCOUNT"), NextAccountDel);

    private void NextAccountDel() => Login.Ask(Localized("UI.SELECT_SERVER.CONFIRM.DELETE_NOT_REPAIR"), AskForWord);

    private void AskForWord()
    {
        Panel_AccountDelConfirm.Active = true;
        // Takes away the word and the enabled button that an earlier opening may have left behind.
        InputContainer.Text = "";
        Button_Type1_Confirm.Interactable = false;
    }

    /// <summary>
    /// The match is exact: another case or an extra space keeps the button off.
    /// </summary>
    private void InputEditEndAccountDel(string typed) => Button_Type1_Confirm.Interactable = typed == ConfirmationWord;

    private void ClickAccountDelConfirm()
    {
        CloseAccountDel();
        DeleteUser(bSendServer: true);
    }

    private void CloseAccountDel() => Panel_AccountDelConfirm.Active = false;
}
