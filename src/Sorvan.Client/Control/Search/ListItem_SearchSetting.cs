/*
 * Builds two settings rows over one shared switch row, in which on means the target is left out
 * and off means it is listed.
 */
namespace Sorvan.Client;

/// <summary>The rows of the settings window that let the search list, or leave out, one sort of target.</summary>
public static class ListItem_SearchSetting
{
    public static Node ForOtherMonsters() =>
        Row("UI.TARGET_SEARCH.SETTING.OTHER_MONSTERS", Settings.SearchHidesOtherMonsters, HideOtherMonsters);

    public static Node ForFriends() =>
        Row(
            "UI.TARGET_SEARCH.SETTING.FRIENDS",
            Settings.SearchHidesFriends,
            hide => Settings.SearchHidesFriends.IsOn = hide
        );

    /// <summary>
    /// Reading goes straight to the setting, but writing goes through the caller's delegate, so
    /// that a row can do more than store the value.
    /// </summary>
    private static Node Row(string key, SettingField setting, Action<bool> write) =>
        ListItem_Setting.Row(
            SettingOption.Switch(key, () => setting.IsOn, write) with
            {
                Choices = ["UI.TARGET_SEARCH.SETTING.LIST", "UI.TARGET_SEARCH.SETTING.LEAVE_OUT"],
            }
        );

    private static void HideOtherMonsters(bool hide)
    {
        Settings.SearchHidesOtherMonsters.IsOn = hide;
        // Only hiding calls on the priorities; listing the monsters again just stores the setting.
        if (hide)
            TargetPriorities.SearchMonOnOff(false);
    }
}
