namespace Sorvan.Client;

// How a refusal by the server reaches the player.
public sealed partial class NetworkProcess
{
    private const int TickerMessage = 1;
    private const int ToastMessage = 2;

    /// <summary>
    /// Whether a result is a success. A failure is shown as its row of the error table says; one without a row shows the
    /// toast of <paramref name="fallbackKey"/> with the code for its "$", or nothing.
    /// </summary>
    public bool Succeeded(int result, string? fallbackKey = null)
    {
        if (result == 0)
            return true;

        if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row))
            PrintErrorMsg(row);
        else if (fallbackKey is not null)
            ToastText(Localized(fallbackKey).Replace("$", $"{result}"));
        return false;
    }

    public void PrintErrorMsg(_TextData_ErrorMsg row)
    {
        if (row.MsgType == ToastMessage)
            ToastText(row.ErrorMsg);
        else if (row.MsgType == TickerMessage)
            Windows.NoticeAlarmManager.SetAlarm(row.ErrorMsg);
        else
            Tell(row.ErrorMsg);
    }

    /// <summary>For a failure that ends a flow: uses the dialog of whichever screen is showing, login or play.</summary>
    public void ShowOnCurrentScreen(
        string text,
        Delegate_ConfirmReceive? answered = null,
        DialogButtons buttons = DialogButtons.ConfirmOnly
    )
    {
        if (Hub.LoginUIMnanger is { Exists: true, IsShown: true } login)
            login.ConfirmManager.SetConfirm(buttons, text, answered);
        else if (Windows is { Exists: true, IsShown: true })
            Windows.ConfirmManager.SetConfirm(buttons, text, answered);
    }

    /// <summary>The answer to "this account is already playing".</summary>
    public void Connect_ConfirmRecive(bool bConfirm)
    {
        if (bConfirm)
            Network.DuplicateKill();
        else
            Stage.Quit();
    }

    public void LoginScene_ConfirmRecive(bool bConfirm) => Hub.GoServerSelect();

    public void TokenError_ConfirmRecive(bool bConfirm)
    {
        StoredSignIn.ForgetReturn();
        Hub.LoginUIMnanger.LoginProcessStart();
    }
}
