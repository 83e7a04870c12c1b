namespace Sorvan.Client;

/// <summary>
/// The login scene: it owns the screens from the title to the character list, their dialogs, and the counters that
/// they share.
/// </summary>
public sealed partial class LoginUIMnanger : View
{
    private Node? LoginBGEffects;

    /// <summary>The chosen server's number, then that of the old server merged into it (0 for none).</summary>
    public int[] _arrServerNums { get; } = new int[2];

    // The characters filed so far and the usable slots, on each of those two servers.
    public int i32MainServerCharCnt { get; set; }
    public int i32SubServerCharCnt { get; set; }
    public int i32MainServerCharSlotCnt { get; set; }
    public int i32SubServerCharSlotCnt { get; set; }

    /// <summary>How many characters the account had on the server when it was chosen.</summary>
    public int CreatedCharCnt { get; set; }

    /// <summary>The server only lets players reserve a name, one for each account.</summary>
    public bool bSetNickEvent { get; set; }

    public int MonthlyCharCnt { get; set; }

    /// <summary>0 is no limit.</summary>
    public int MonthlyCharLimitCnt { get; set; }

    public bool HasReservedName => bSetNickEvent && CreatedCharCnt != 0;

    public Node LoginUI_SelectServer => SelectServerManager.Node;
    public Node LoginUI_SelectChar => SelectCharManager.Node;
    public Node LoginUI_CreateChar => CreateCharManager.Node;

    public void SetLoginBGEffects(bool on)
    {
        if (on && LoginBGEffects is null && DataHolder.Instance().LoginBGEffects is { } template)
            _backdrop.With(LoginBGEffects = template());
        LoginBGEffects?.Active = on;
    }

    /// <summary>Asks for the chosen server's characters, and waits for them.</summary>
    public void LoadCharacters()
    {
        Network.SelectServer();
        Panel_Loading.Active = true;
    }

    /// <summary>Puts the title's picture and music back in place of the characters'.</summary>
    public void LeaveCharacterScreens()
    {
        if (SpineCharContainer.IsShown)
            Hub.BGMProcess(SceneProcess.TitleMusic, bQuick: true, bLoop: true);
        SpineCharContainer.Node.Active = LoginUI_SelectChar.Active = LoginUI_CreateChar.Active = false;
        SetLoginBGEffects(true);
    }

    /// <summary>Shows the server screen again, and brings its list up to date.</summary>
    public void ReturnToServers()
    {
        LoginUI_SelectServer.Active = true;
        Network.UpdateServerState();
        SelectServerManager.SetServerSelectBtn(bUpdate: true);
    }

    public void Tell(string text, Action? then = null) =>
        ConfirmManager.SetConfirm(DialogButtons.ConfirmOnly, text, _ => then?.Invoke());

    public void Ask(string text, Action onConfirm) =>
        ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, text, OnConfirm(onConfirm));

    public void ServerDisConnect() => Stage.Quit();
}

/// <summary>A screen or panel of the login scene.</summary>
public abstract class LoginView : View
{
    protected static LoginUIMnanger Login => Hub.LoginUIMnanger;
}
