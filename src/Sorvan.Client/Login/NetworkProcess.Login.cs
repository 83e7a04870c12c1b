/*
 * Turns the server's verdicts on sign-in, character tokens, server choice and closed links into a
 * message and an action for the player's answer. The reply handlers in NetworkMain pass in the raw
 * codes, which are cast to enums here and matched to a localized text and a callback. Most
 * messages go through ShowOnCurrentScreen, but ServerSelectFail uses the login scene's own dialog
 * and so needs that scene to exist.
 */
namespace Sorvan.Client;

/// <summary>The game server's verdict on a game token.</summary>
public enum LoginResult
{
    Accepted = 1,
    BadToken = 5,
    /// <summary>
    /// The two enums number the same verdicts differently: this is 100 here but 2 in
    /// CharTokenResult, where 100 means CreationOnly. A code must be cast to the enum of its own
    /// reply.
    /// </summary>
    AlreadyLoggedIn = 100,
    TimedBan = 101,
    Maintenance = 102,
    AddressBlocked = 103,
    AccountDeleted = 104,
}

/// <summary>The game server's verdict on a character token.</summary>
public enum CharTokenResult
{
    Disconnected = 0,
    Accepted = 1,
    AlreadyLoggedIn = 2,
    Banned = 3,
    Maintenance = 4,
    Full = 5,
    OldClient = 6,
    OldData = 7,
    CreationOnly = 100,
}

// Being let in, turned away or sent off by the game server.
public sealed partial class NetworkProcess
{
    private const int ClosedByNewLogin = 1;

    public void LoginProcess(SP_Login reply)
    {
        var isBannedForGood = reply.i32AccLockType is 1 or 3;
        switch ((LoginResult)reply.byResult)
        {
            case LoginResult.BadToken:
                TokenError_ConfirmRecive(true);
                break;
            case LoginResult.Accepted:
                // On(SP_Login) does the rest of an accepted sign-in after this returns.
                Network.currentOrder = ProcessOrder.login;
                break;
            // The place of this case matters. BadToken and Accepted are matched before it, while a
            // lasting ban wins over all the cases below: result 100 with lock type 3 shows the
            // ban, not the question about the other login.
            case var _ when isBannedForGood:
                ShowBan("UI.NETWORK_PROCESS.LOGIN.BAN_ACCOUNT", reply.wcLockComment, reply.wcLockComment);
                break;
            case LoginResult.AlreadyLoggedIn:
                AskToEndOtherLogin();
                break;
            case LoginResult.TimedBan:
                var format = Localized("SYSTEM.TIME.FORMAT.YEAR.MONTH.DAY.HOUR.MINUTE");
                var end = string.Format(format, Hub.GetDateTime_ByKor(reply._ui32AccountLockTime));
                // The end time is the first value and the comment the second, whereas the lasting
                // ban has the comment first. The texts must number their placeholders to match.
                ShowBan("UI.NETWORK_PROCESS.LOGIN.BAN_ACCOUNT.PERIOD", reply.wcLockComment, end, reply.wcLockComment);
                break;
            case LoginResult.Maintenance:
                ShowOnCurrentScreen(Localized("UI.NETWORK_PROCESS.CHECK_SERVER"), Hub.sceneProcess.Cafe_ConfirmRecive);
                break;
            case LoginResult.AddressBlocked:
                ShowOnCurrentScreen(
                    Localized("UI.NETWORK_PROCESS.LOGIN.CANT_ACCESS_LIMIT_IP"),
                    DisConnect_ConfirmRecive
                );
                break;
            case LoginResult.AccountDeleted:
                StoredSignIn.ForgetReturn();
                SelectServerManager.AccountDelete();
                break;
        }
    }

    public void TokenProcess(int iResult)
    {
        var result = (CharTokenResult)iResult;
        if (result == CharTokenResult.Accepted)
            return;
        // Kept out of the table below because it is a question with a cancel button; the others
        // only tell the player something.
        if (result == CharTokenResult.AlreadyLoggedIn)
        {
            AskToEndOtherLogin();
            return;
        }

        var scenes = Hub.sceneProcess;
        (string Key, Delegate_ConfirmReceive? Answered) refusal = result switch
        {
            CharTokenResult.Disconnected => ("UI.NETWORK_PROCESS.DISCONNECT_SERVER", DisConnect_ConfirmRecive),
            CharTokenResult.Banned => ("UI.NETWORK_PROCESS.BAN_ACCOUNT", scenes.Cafe_ConfirmRecive),
            CharTokenResult.Maintenance => ("UI.NETWORK_PROCESS.CHECK_SERVER", scenes.Cafe_ConfirmRecive),
            CharTokenResult.Full => ("UI.NETWORK_PROCESS.FULL_SERVER", LoginScene_ConfirmRecive),
            CharTokenResult.OldClient => ("UI.NETWORK_PROCESS.UPDATED_VERSION", scenes.Store_ConfirmRecive),
            CharTokenResult.OldData => ("UI.NETWORK_PROCESS.EXIST_UPDATE_DATA", DisConnect_ConfirmRecive),
            CharTokenResult.CreationOnly => ("UI.NETWORK_PROCESS.ONLY_CREATE_CHARACTER", null),
            _ => ("UI.NETWORK_PROCESS.FAIL_CONNECT", scenes.Cafe_ConfirmRecive),
        };
        // A "$" in the text becomes the code, so "Error $" with result 42 reads "Error 42".
        // CreationOnly alone passes no callback.
        ShowOnCurrentScreen(Localized(refusal.Key).Replace("$", $"{iResult}"), refusal.Answered);
    }

    /// <summary>
    /// On(SP_ChannelSelect) has already released the lock and hidden the waiting panel. The server
    /// screen learns of the refusal first, then the player is told.
    /// </summary>
    public void ServerSelectFail(int result)
    {
        Hub.LoginUIMnanger.SelectServerManager.ServerSelectFail((ChannelRefusal)result);
        var key = (ChannelRefusal)result switch
        {
            ChannelRefusal.Full => "UI.NETWORK_PROCESS.SERVER_FAIL.FULL",
            ChannelRefusal.ClosedToNewCharacters => "UI.CREATE_CHAR.MESSAGE.CANT_CREATE_BY_LIMIT",
            ChannelRefusal.Checking => "UI.NETWORK_PROCESS.SERVER_FAIL.CHECKING",
            _ => "UI.NETWORK_PROCESS.SERVER_FAIL.ACCESS",
        };
        Hub.LoginUIMnanger.Tell(Localized(key).Replace("$", $"{result}"));
    }

    /// <summary>Says why the server has closed the link.</summary>
    public void Disconnect(int itype) =>
        ShowOnCurrentScreen(
            Localized(
                itype == ClosedByNewLogin
                    ? "UI.NETWORK_PROCESS.DISCONNECT.NEW_LOGIN"
                    : "UI.NETWORK_PROCESS.DISCONNECT_SERVER"
            ),
            DisConnect_ConfirmRecive
        );

    /// <summary>
    /// The answer is ignored: confirming or not, the game quits. The parameter is there to fit the
    /// callback's type.
    /// </summary>
    public void DisConnect_ConfirmRecive(bool bConfirm) => Stage.Quit();

    private void AskToEndOtherLogin() =>
        ShowOnCurrentScreen(
            Localized("UI.NETWORK_PROCESS.ALREDAY_LOGIN"),
            Connect_ConfirmRecive,
            DialogButtons.ConfirmOrCancel
        );

    /// <summary>
    /// The comment only chooses the text: if it is not empty, ".COMMENT" is added to the key, as in
    /// "BAN_ACCOUNT.PERIOD.COMMENT". To appear in the message it must also be among the values,
    /// which is why callers pass it twice.
    /// </summary>
    private void ShowBan(string key, string comment, params ReadOnlySpan<object?> values) =>
        ShowOnCurrentScreen(
            Localized(comment.Length > 0 ? $"{key}.COMMENT" : key, values),
            Hub.sceneProcess.Cafe_ConfirmRecive
        );
}
