/*
 * Runs the title as a chain of delayed calls: LoginProcessStart clears the panels, TitleOn shows
 * the logo, and PermissionOK leads to the terms or directly to the sign-in buttons. The terms
 * resume the chain through AgreementOK. Calling AllOff breaks it at any point.
 */
namespace Sorvan.Client;

/// <summary>The title sequence: the logo, on a first run the terms, and then the sign-in buttons.</summary>
public sealed class Sorvan_login_title_Controler : LoginView
{
    public const string AgreementKey = "AgreementCheck";

    private const float fTitleWait = 1;
    /// <summary>
    /// Serves as the logo's fade-in value too, so a change alters both the fade and the pause after
    /// it.
    /// </summary>
    private const float fBtnWait = 1;

    /// <summary>How long the title pauses of itself before it offers the sign-in, once the terms are accepted.</summary>
    public const float PausesSeconds = fTitleWait + fBtnWait;

    public SocialLoginControler SocialLoginControler = null!;

    private Node Image_SpineTitle = null!;
    private AgreementUIContainer AgreementUIContainer = null!;
    private PermissionUIContainer PermissionUIContainer = null!;

    public void LoginProcessStart()
    {
        AllOff();
        CallAfter(fTitleWait, TitleOn);
    }

    /// <summary>Stops the sequence and hides all of it.</summary>
    public void AllOff()
    {
        // Pending calls go first; one left waiting could bring a panel back after it was hidden.
        CancelCalls();
        foreach (var panel in Content.Children)
            panel.Active = false;
    }

    public void PermissionCheck() => PermissionUIContainer.SetActive(true);

    public void AgreementOK()
    {
        AgreementUIContainer.SetActive(false);
        // Written only on acceptance, so a player who leaves at the terms meets them again.
        Preferences.SetInt(AgreementKey, 1);
        CallAfter(fBtnWait, OnSocialLoginControler);
    }

    protected override Node Build() =>
        Kit.Layer(
            LoadingUIManager.Logo().FadingIn(fBtnWait).Hidden().Ref(out Image_SpineTitle),
            Kit.View(out SocialLoginControler, active: false),
            Kit.View(out PermissionUIContainer, active: false),
            Kit.View(out AgreementUIContainer, active: false)
        );

    private void TitleOn()
    {
        Image_SpineTitle.Active = true;
        Login.Panel_Loading.Active = false;
        PermissionOK(fBtnWait);
    }

    private void PermissionOK(float wait)
    {
        PermissionUIContainer.SetActive(false);
        // Only the key's presence counts, not its value.
        CallAfter(wait, Preferences.HasKey(AgreementKey) ? OnSocialLoginControler : AgreementCheck);
    }

    private void AgreementCheck() => AgreementUIContainer.Open();

    private void OnSocialLoginControler()
    {
        // The server selection may have opened during the pause, and the buttons must then stay
        // away.
        if (Login.SelectServerManager.IsShown)
            return;
        SocialLoginControler.SetActive(true);
        SocialLoginControler.On();
    }
}
