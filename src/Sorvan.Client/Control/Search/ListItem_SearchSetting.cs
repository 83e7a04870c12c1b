namespace Sorvan.Client;

/// <summary>A row of the settings window that lets the search list, or leave out, one sort of target.</summary>
public sealed class ListItem_SearchSetting : View
{
    private const int LeaveOut = 1;

    private Label _name = null!;
    private TabBar Button_Type1_Option = null!;

    /// <summary>The bit of the settings that the row stands for.</summary>
    public int iSetIndex { get; private set; }

    public static Node ForOtherMonsters(out ListItem_SearchSetting row) =>
        Make(out row, ControlSettings.OtherMonstersBit, "UI.TARGET_SEARCH.SETTING.OTHER_MONSTERS");

    public static Node ForFriends(out ListItem_SearchSetting row) =>
        Make(out row, ControlSettings.FriendsBit, "UI.TARGET_SEARCH.SETTING.FRIENDS");

    public void ClickSearchOption(int option)
    {
        Button_Type1_Option.Selected = option;
        ref var word = ref Hub.uSettings[ControlSettings.TargetWord];
        word = Hub.SetSettingVar_InBits(word, (uint)option, iSetIndex, 1);
        if (option == LeaveOut && iSetIndex == ControlSettings.OtherMonstersBit)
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

    protected override void OnShown() =>
        Button_Type1_Option.Selected = Hub.IsSettingOn(ControlSettings.TargetWord, iSetIndex) ? LeaveOut : 0;

    private static Node Make(out ListItem_SearchSetting row, int bit, string nameKey)
    {
        var node = Kit.View(out row);
        (row.iSetIndex, row._name.Text) = (bit, Localized(nameKey));
        return node;
    }
}
