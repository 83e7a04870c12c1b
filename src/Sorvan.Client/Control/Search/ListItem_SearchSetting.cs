namespace Sorvan.Client;

/// <summary>A row of the settings window that lets the search list, or leave out, one sort of target.</summary>
public sealed class ListItem_SearchSetting : View
{
    private const int LeaveOut = 1;

    private SettingField _setting = null!;
    private Label _name = null!;
    private TabBar Button_Type1_Option = null!;

    public static Node ForOtherMonsters(out ListItem_SearchSetting row) =>
        Make(out row, Settings.SearchHidesOtherMonsters, "UI.TARGET_SEARCH.SETTING.OTHER_MONSTERS");

    public static Node ForFriends(out ListItem_SearchSetting row) =>
        Make(out row, Settings.SearchHidesFriends, "UI.TARGET_SEARCH.SETTING.FRIENDS");

    public void ClickSearchOption(int option)
    {
        Button_Type1_Option.Selected = option;
        _setting.Value = option;
        if (option == LeaveOut && _setting == Settings.SearchHidesOtherMonsters)
            Windows.SettingUIContainer?.SearchMonOnOff(false);
    }

    protected override Node Build() =>
        Kit.ListRow(
            Kit.Text(out _name).Grow(),
            Kit.Tabs(
                    out Button_Type1_Option,
                    ("UI.TARGET_SEARCH.SETTING.LIST", () => ClickSearchOption(0)),
                    ("UI.TARGET_SEARCH.SETTING.LEAVE_OUT", () => ClickSearchOption(LeaveOut))
                )
                .Width(48 * Theme.Unit)
        );

    protected override void OnShown() => Button_Type1_Option.Selected = _setting.Value;

    private static Node Make(out ListItem_SearchSetting row, SettingField setting, string nameKey)
    {
        var node = Kit.View(out row);
        (row._setting, row._name.Text) = (setting, Localized(nameKey));
        return node;
    }
}
