/*
 * Lays out the settings window: side tabs beside a column of three pages, with the search-rule
 * view layered over everything. Build fills the node fields that opening, closing and tab
 * switching rely on, so it has to run before any of them. The three pages share one column and
 * each starts hidden; ShowTab then keeps exactly one of them active.
 */
namespace Sorvan.Client;

public sealed partial class SettingUIContainer
{
    private readonly SettingInfoPage InfoContainer = Create<SettingInfoPage>(active: false);
    private TabBar _tabs = null!;
    private Node TitleContainer = null!;
    private Node OperationAndEnvironmentContainer = null!;
    private SearchRuleInfo m_SearchRuleInfo = null!;

    public AutoSettingContainer AutoSettingContainer { get; } = Create<AutoSettingContainer>(active: false);

    protected override Node Build()
    {
        OperationAndEnvironmentContainer = Kit.Scroll(
                Kit.Section("UI.SETTING.SECTION.CONTROL"),
                ListItem_Setting.Row(SettingOptions.GroundTouch),
                TargetPriorities.AttackList(),
                Kit.Section("UI.SETTING.SECTION.SOUND"),
                Volume(0, "UI.SETTING.MUSIC"),
                Volume(1, "UI.SETTING.SOUND_EFFECTS"),
                Volume(2, "UI.SETTING.ALARMS")
            )
            .Hidden();
        var tabs = Kit.SideTabs(
            out _tabs,
            ("UI.SETTING.TAB.AUTO", Tab_AutoSetting),
            ("UI.SETTING.TAB.OPERATION", Tab_OperationAndEnvironment),
            ("UI.SETTING.TAB.INFO", Tab_Info)
        );
        var pages = Kit.Column(
            AutoSettingContainer.Node.Grow(),
            OperationAndEnvironmentContainer.Grow(),
            InfoContainer.Node.Grow()
        );
        return Kit.Layer(
            Kit.FullScreen(
                TitleContainer = Kit.TitleBar("UI.SETTING.TITLE", Close),
                Kit.Row(tabs, pages.Grow()).Gap(3 * Theme.Unit).Grow()
            ),
            Kit.View(out m_SearchRuleInfo, active: false)
        );
    }

    /// <summary>
    /// Pairs an on/off switch with a percentage slider for one sound channel. Both get the same
    /// unmuted test, so they agree on whether the channel is heard. The channel indexes
    /// Settings.Volumes as well as the hub's mute flags.
    /// </summary>
    private static Node Volume(int channel, string key)
    {
        var volume = ListItem_Setting.Percentage(
            out var slider,
            Settings.Volumes[channel],
            () => !Hub.IsMuted(channel)
        );
        // The new slider value is dropped here; only the channel number is passed on, and
        // ApplyVolume acts on channel 0 alone.
        slider.Changed += _ => ApplyVolume(channel);
        var heard = SettingOption.Switch(key, () => !Hub.IsMuted(channel), on => Environment_SoundOnOff(channel, on));
        return ListItem_Setting.Row(heard, volume.Width(ListItem_Setting.ControlWidth));
    }
}
