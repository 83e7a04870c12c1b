/*
 * Creates its AutoSettingContainer inactive on first access, and hands out the same one
 * afterwards.
 */
namespace Sorvan.Client;

/// <summary>The settings window.</summary>
[NotBuilt]
public sealed class SettingUIContainer : UnbuiltWindow
{
    public AutoSettingContainer AutoSettingContainer => field ??= Create<AutoSettingContainer>(Node, active: false);

    public void SearchMonOnOff(bool bOnOff) { }
}
