/*
 * Runs the settings window from opening to closing. Open lends the title bar to the main UI,
 * copies its UI mode into the automatic page and lands on that page's tab. Close takes the title
 * bar back, sends the settings and has each affected system take them up. In between, the tab
 * callbacks go through ShowTab, which keeps the tab bar and the visible page in step.
 */
namespace Sorvan.Client;

/// <summary>The full editor of the settings. Its rows change the hub's copy; closing it sends and applies them.</summary>
public sealed partial class SettingUIContainer : Window
{
    private const int MusicChannel = 0;

    public void Open()
    {
        Windows.MainUIContainer.LendTopUI(TitleContainer);
        AutoSettingContainer.UIMode = Windows.MainUIContainer.UIMode;
        Hub.SetFrame();
        Hub.SetOtherEffect();
        if (Settings.SearchPrefersQuestTargets.IsOn)
            TargetPriorities.SearchMonOnOff(true);
        Tab_AutoSetting();
    }

    public override void Close()
    {
        // A call while the window is not open saves nothing and leaves the top UI alone; only the
        // base close still runs.
        if (IsOpen)
        {
            Windows.MainUIContainer.TakeBackTopUI();
            Network.SaveSetting();
            Windows.SetAutoSaveMode();
            Windows.AutoManager.SetAutoPlay();
            Hub.playerControl.SetNormalAttack();
            Windows.SetHitAlarm();
            Windows.SetCheckUIMode(AutoSettingContainer.UIMode);
            m_SearchRuleInfo.Close();
        }
        base.Close();
    }

    public void ClickButtonInfo() => m_SearchRuleInfo.Open();

    private static void Environment_SoundOnOff(int channel, bool on)
    {
        // The mute flag has to change first, because for the music channel ApplyVolume makes the
        // hub update its volume at once.
        Hub.SetMuted(channel, !on);
        ApplyVolume(channel);
    }

    /// <summary>The music follows at once; the other channels, when the settings come back from the server.</summary>
    private static void ApplyVolume(int channel)
    {
        if (channel == MusicChannel)
            Hub.VolumeUpdate();
    }

    private void Tab_AutoSetting()
    {
        ShowTab(AutoSettingContainer.Node);
        AutoSettingContainer.Open();
    }

    private void Tab_OperationAndEnvironment() => ShowTab(OperationAndEnvironmentContainer);

    private void Tab_Info()
    {
        ShowTab(InfoContainer.Node);
        InfoContainer.Open();
    }

    private void ShowTab(Node chosen)
    {
        // The order must match the tabs in Build, since a page's index here becomes the selected
        // tab: the operation page is at 1, the second tab.
        Node[] pages = [AutoSettingContainer.Node, OperationAndEnvironmentContainer, InfoContainer.Node];
        _tabs.Selected = Array.IndexOf(pages, chosen);
        foreach (var page in pages)
            page.Active = page == chosen;
    }
}
