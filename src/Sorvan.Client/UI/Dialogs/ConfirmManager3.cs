/*
 * Serves two guild screens with one dialog: an editor for two texts, and a read-only list of past
 * events and kills. Both entry points set the mode, build their body and hand it to Pose. The
 * editor's answer reads its fields only when a button is clicked, so it reports what was typed
 * last. For the list, GetHistory turns an entry's type, name and value into a localized sentence,
 * and History and KillRow make the rows.
 */
namespace Sorvan.Client;

public delegate void Delegate_Confirm3Receive(bool bConfirm);

public delegate void Delegate_Confirm3Receive_IntroNotice(bool bConfirm, string intro, string notice);

public enum Confirm3UIType
{
    IntroNotice,
    Log,
}

/// <summary>The guild's large dialog: editing its introduction and notice, and reading its history and kill log.</summary>
public sealed class ConfirmManager3 : CallbackDialog
{
    private const int TextLength = 100;

    public Confirm3UIType UIType { get; private set; }

    /// <summary>The editor reports the texts whichever button answers it.</summary>
    public void SetConfirm_IntroNotice(
        DialogButtons btnType,
        string intro,
        string notice,
        Delegate_Confirm3Receive_IntroNotice? dele,
        string? title
    )
    {
        UIType = Confirm3UIType.IntroNotice;
        // Declared ahead because the answer callback captures both fields before the later
        // arguments create them. They are set by the time Pose receives its arguments, hence the
        // null-forgiving marks inside the callback.
        InputField? introField = null;
        InputField? noticeField = null;
        Pose(
            TitleOf(title),
            btnType,
            confirmed => dele?.Invoke(confirmed, introField!.Text, noticeField!.Text),
            Kit.Section("UI.CONFIRM3.NOTICE"),
            Kit.Field(out noticeField, "UI.CONFIRM3.NOTICE_HINT", TextLength),
            Kit.Section("UI.CONFIRM3.INTRODUCTION"),
            Kit.Field(out introField, "UI.CONFIRM3.INTRODUCTION_HINT", TextLength)
        );
        AskedBy(dele);
        // The fields start out empty of the current texts, so these are put in once both exist.
        // Note the order of the parameters: notice is the upper field, intro the lower.
        noticeField.SetSilently(notice);
        introField.SetSilently(intro);
    }

    /// <summary>The history: one line a kept entry, dated, then a line a kill. Empty entries show nothing.</summary>
    public void SetConfirm_History(
        DialogButtons btnType,
        MunpaLog[] log,
        stMunpaKillList[] KillLog,
        Delegate_Confirm3Receive? dele,
        string? title
    )
    {
        UIType = Confirm3UIType.Log;
        // Type 0 marks an unused place in the array. The rest keep the array's order, and the list
        // is made once because it is both counted and shown.
        var entries = log.Where(entry => entry.type != 0)
            .Select(entry => History(GetHistory(entry.type, entry.name, entry.var), entry.time))
            .ToList();
        // Here a time stamp of 0 marks the unused place. With no kills left, the section heading
        // is dropped as well, whereas an empty history shows a line saying so.
        var kills = KillLog.Where(kill => kill.i32TimeStamp != 0).ToList();
        Pose(
            TitleOf(title),
            btnType,
            _ => { },
            Kit.Well(
                    Kit.Scroll(
                            entries.Count == 0 ? Kit.Text("UI.CONFIRM3.HISTORY.NONE", Theme.Quiet).Centered() : null,
                            Kit.Column(entries).Gap(Theme.Unit),
                            kills.Count == 0 ? null : Kit.Section("UI.CONFIRM3.KILL_LOG"),
                            Kit.Column(kills.Select(KillRow)).Gap(Theme.Unit)
                        )
                        .Grow()
                )
                .Height(560)
        );
    }

    /// <summary>"#" is the name, "@" the value, "!" the class that the value names.</summary>
    public static string GetHistory(int type, string name, int var)
    {
        // A type without a key gives an empty text, not an error, so a new type of entry needs its
        // line here.
        var key = type switch
        {
            1 => "UI.CONFIRM3.GET_HISTORY.CREATION",
            2 => "UI.CONFIRM3.GET_HISTORY.JOIN",
            3 => "UI.CONFIRM3.GET_HISTORY.BAN",
            4 => "UI.CONFIRM3.GET_HISTORY.LEAVE",
            5 => "UI.CONFIRM3.GET_HISTORY.LEVEL_UP",
            6 => "UI.CONFIRM3.GET_HISTORY.BE_ALLIANCE",
            7 => "UI.CONFIRM3.GET_HISTORY.ADD_ENEMY",
            8 => "UI.CONFIRM3.GET_HISTORY.BREAK_ALLIANCE",
            9 => "UI.CONFIRM3.GET_HISTORY.PEACE",
            10 => "UI.CONFIRM3.GET_HISTORY.CHANGE_JOB",
            12 => "UI.CONFIRM3.GET_HISTORY.RENT_HALL",
            13 => "UI.CONFIRM3.GET_HISTORY.CHANGE_MARK",
            14 => "UI.CONFIRM3.GET_HISTORY.CHANGE_NAME",
            _ => null,
        };
        var text = key is null ? "" : Localized(key);
        // The marks are replaced whatever the type; a text simply leaves out those it does not
        // need. With var 2, "@" becomes "2" and "!" becomes the text of UI.MUNPA.BUMUNJU. A value
        // outside 0 to 3 makes "!" vanish.
        return text.Replace("#", name).Replace("@", $"{var}").Replace("!", GetMemberClass(var));
    }

    public static string GetMemberClass(int memberClass) =>
        memberClass switch
        {
            0 => Localized("UI.MUNPA.PEOPLE"),
            1 => Localized("UI.MUNPA.MUNJU"),
            2 => Localized("UI.MUNPA.BUMUNJU"),
            3 => Localized("UI.MUNPA.JANGLO"),
            _ => "",
        };

    /// <summary>
    /// Null and empty differ: null asks for no title, while an empty string asks for the general
    /// alarm title.
    /// </summary>
    private static string TitleOf(string? title) =>
        title switch
        {
            null => "",
            "" => Localized("UI.CONFIRM.ALARM"),
            _ => title,
        };

    /// <summary>
    /// Rich text is turned off because the line contains a name from the entry, whose characters
    /// should show as they are and not act as markup.
    /// </summary>
    private static Node History(string text, uint time) =>
        Kit.ListRow(
                Kit.Literal(text).Also(line => line.Get<Label>().Rich = false).Grow(),
                Kit.Literal($"{Hub.GetDateTime(time):yyyy-M-d}", Theme.Caption).OneLine()
            )
            .Named("ListItem_History");

    /// <summary>
    /// The view is created first and assigns row, so Also can fill it straight away.
    /// </summary>
    private static Node KillRow(stMunpaKillList kill) =>
        Kit.View(out ListItem_MunpaKillLog row).Also(_ => row.SetListItem(kill));
}
