/*
 * Shows one applicant in a list row and passes the player's answer on to the guild window.
 * SetMunpaRequestListItem fills the row and keeps the applicant's id in uUnique. The two buttons
 * hand that id to Windows.MunpaUIContainer, so the row must be filled before a click means
 * anything.
 */
namespace Sorvan.Client;

/// <summary>A hero who asks to join: his job, level, name and message, with approve and reject.</summary>
public sealed class ListItem_MunpaRequest : View
{
    private const int RebirthLevels = 1000;

    private Image Image_Job = null!;
    private Label Text_LevelName = null!;
    private Label Text_Msg = null!;

    public uint uUnique { get; private set; }

    public void SetMunpaRequestListItem(MunpaRequestData data)
    {
        uUnique = data.uCUnique;
        Image_Job.Sprite = Windows.GetSprite(Hub.GetJobIcon((PCJob)data.job));
        Text_LevelName.Text = LevelAndName(data.lv, data.name);
        // Uses the same test as LevelAndName, so font and wording switch together: 1000 still
        // reads "Lv.1000" in font 0, while 1001 shows rebirth level 1 in font 1.
        Text_LevelName.Family = Hub.levelFonts[data.lv > RebirthLevels ? 1 : 0];
        Text_Msg.Text = data.msg;
    }

    /// <summary>"Lv." and the level; a rebirth level counts from 1000, after the rebirth word.</summary>
    public static string LevelAndName(int level, string name) =>
        level > RebirthLevels
            ? $"Lv.{Localized("UI.TEXT.REBIRTH_LV").Replace("$!", "")}{level - RebirthLevels} {name}"
            : $"Lv.{level} {name}";

    public void ClickApproved() => Windows.MunpaUIContainer.MunpaRequestApproved(uUnique);

    public void ClickReject() => Windows.MunpaUIContainer.MunpaRequestReject(uUnique);

    /// <summary>
    /// Rich is turned off on the message because the applicant's words are to be shown as plain
    /// text.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_Job, 56),
                Kit.Column(
                        Kit.Text(out Text_LevelName, Theme.Strong).OneLine(),
                        Kit.Text(out Text_Msg, Theme.Quiet).OneLine()
                    )
                    .Grow(),
                Kit.Button("UI.MUNPA.MANAGE.APPROVE", ClickApproved, ButtonKind.Primary),
                Kit.Button("UI.MUNPA.MANAGE.REJECT", ClickReject)
            )
            .Height(96)
            .Also(_ => Text_Msg.Rich = false);
}
