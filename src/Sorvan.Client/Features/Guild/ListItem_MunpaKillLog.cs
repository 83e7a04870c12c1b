/*
 * Shows one entry of the guild's kill record. SetListItem turns the entry into texts and icons on
 * the nodes that Build made, and SetJob serves both the member's and the enemy's job icon. The
 * member always stands on the left and the enemy on the right, whoever won; only the result in the
 * middle tells which way it went.
 */
namespace Sorvan.Client;

/// <summary>A kill by a member of the guild, or of one: when, who, against whom and of which guild.</summary>
public sealed class ListItem_MunpaKillLog : View
{
    private Label _Text_Time = null!;
    private Label _Text_Name = null!;
    private Image _Image_Job = null!;
    private Label _Text_Result = null!;
    private Image _Image_ResultIcon = null!;
    private Label _Text_TargetName = null!;
    private Image _Image_TargetJob = null!;
    private Label _Text_Munpa = null!;
    private Image _Image_Munpa = null!;

    public void SetListItem(stMunpaKillList data)
    {
        // The line feed inside the format puts the time under the date; month and day are
        // unpadded, hour and minute have two digits.
        _Text_Time.Text = $"{Hub.GetDateTime((uint)data.i32TimeStamp):yyyy-M-d\nHH:mm}";
        // Type 0 is a kill by the member; any other value is shown as the member's death.
        var killed = data.i32Type == 0;
        _Text_Result.Text = Localized(killed ? "UI.KILLING_BOOK.KILL_RESULT" : "UI.KILLING_BOOK.DEAD_RESULT");
        _Image_ResultIcon.Sprite = Assets.Sprite(killed ? "Icon_Kill" : "Icon_Dead");
        _Text_Name.Text = data.i32MemberName;
        SetJob(_Image_Job, data.i32MemberJob);
        SetJob(_Image_TargetJob, data.i32EnemyJob);
        _Text_TargetName.Text = data.i32EnemyName;
        // The enemy counts as having a guild only when its mark is not 0 and is in the table. An
        // unknown mark therefore hides the guild's name too and shows a dash.
        var hasGuild =
            data.i32EnemyMunpaSimbol != 0
            && Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo.ContainsKey(data.i32EnemyMunpaSimbol);
        // The icon is hidden rather than cleared, since its sprite is set only for a known mark
        // and would otherwise stay from an earlier entry.
        _Image_Munpa.Node.Active = hasGuild;
        if (hasGuild)
            _Image_Munpa.Sprite = Windows.GetMunpaIcon(data.i32EnemyMunpaSimbol);
        _Text_Munpa.Text = hasGuild ? data.i32EnemyMunpaName : "-";
    }

    /// <summary>Another job code leaves the icon as it was.</summary>
    private static void SetJob(Image icon, int job)
    {
        if (Hub.GetJobAttackIcon((PCJob)job) is { Length: > 0 } name)
            icon.Sprite = Assets.Sprite(name);
    }

    /// <summary>
    /// Names of players and guilds are shown as typed, with Rich off so that markup in them has no
    /// effect.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out _Text_Time, Theme.Caption).Width(140),
                Kit.Icon(out _Image_Job, 44),
                Kit.Text(out _Text_Name, Theme.Strong).OneLine().Grow(),
                Kit.Icon(out _Image_ResultIcon, 40),
                Kit.Text(out _Text_Result, Theme.Small).OneLine(),
                Kit.Icon(out _Image_TargetJob, 44),
                Kit.Text(out _Text_TargetName, Theme.Strong).OneLine().Grow(),
                Kit.Icon(out _Image_Munpa, 40),
                Kit.Text(out _Text_Munpa, Theme.Small).OneLine()
            )
            .Height(88)
            .Also(_ => _Text_Name.Rich = _Text_TargetName.Rich = _Text_Munpa.Rich = false);
}
