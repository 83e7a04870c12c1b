/*
 * Shows the schedule's options from a local copy of the values and sends each choice at once. Open
 * fills the copy from the hub before the window appears, and each row reads and writes its own
 * place in it through the delegates made by Option. There is no save step, so closing the window
 * sends nothing.
 */
using static Sorvan.Protocol.ENUM_USER_SCHEDULE_OPTION_TYPE;

namespace Sorvan.Client;

/// <summary>The schedule's five options. Each is sent as it is chosen.</summary>
public sealed class ScheduleSettingContainer : Window
{
    private const float PanelWidth = 1440;
    private const float RestoreWidth = 720;

    private readonly int[] _values = new int[DEFINE.MAX_USER_SCHEDULE_OPTION];

    public void Open()
    {
        // Places the hub has no value for become 0, so all of them are 0 if no plan has been
        // loaded yet.
        for (var option = 0; option < _values.Length; option++)
            _values[option] = Hub._list_ScheduleOptionValue.ElementAtOrDefault(option);
        SetActive(true);
    }

    protected override Node Build()
    {
        Node.ClosesOnBack(BackFloor.SubWindow);
        // This option alone brings its own list of choices; the other rows keep what SettingOption
        // gives them.
        var restore = Option("UI.SCHEDULE.OPTION.RESTORE", ENUM_USER_SCHEDULE_OPTION2_RESTORE) with
        {
            Choices =
            [
                "UI.SETTING.OFF",
                "UI.SCHEDULE.RESTORE.FREE",
                "UI.SCHEDULE.RESTORE.TICKET",
                "UI.SCHEDULE.RESTORE.DIAMONDS",
                "UI.SCHEDULE.RESTORE.COINS",
            ],
        };
        var rows = Kit.Column(
            ListItem_Setting.Row(Option("UI.SCHEDULE.OPTION.DEAD", ENUM_USER_SCHEDULE_OPTION1_DEAD)),
            ListItem_Setting.Row(restore.Key, ListItem_Setting.Buttons(restore).Width(RestoreWidth)),
            ListItem_Setting.Row(Option("UI.SCHEDULE.OPTION.AUTO_BUY", ENUM_USER_SCHEDULE_OPTION3_AUTO_BUY)),
            ListItem_Setting.Row(Option("UI.SCHEDULE.OPTION.MOVEMENT", ENUM_USER_SCHEDULE_OPTION4_MOVEMENT)),
            ListItem_Setting.Row(Option("UI.SCHEDULE.OPTION.SOUL_FIRE", ENUM_USER_SCHEDULE_OPTION5_SOULFIRE))
        );
        return Kit.Modal(Kit.Window("UI.SCHEDULE.SETTING", Close, rows).Width(PanelWidth), onOutside: Close);
    }

    /// <summary>
    /// The enum's number is the index into the values, so it must stay below the array's length.
    /// The getter looks the value up when called and so sees what a later Open has copied in.
    /// </summary>
    private SettingOption Option(string key, ENUM_USER_SCHEDULE_OPTION_TYPE type) =>
        new(key, () => _values[(int)type], value => Choose((int)type, value));

    private void Choose(int option, int value)
    {
        // The copy changes at once, without waiting for the reply.
        _values[option] = value;
        Network.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.OPTION, option, value);
    }
}
