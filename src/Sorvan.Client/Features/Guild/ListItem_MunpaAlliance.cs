/*
 * Draws one guild in a list of alliances or alliance requests. SetMunpaAllianceListItem keeps the
 * guild's number and its tab and fills the nodes that Build made. A click hands the kept values to
 * the guild window, so it speaks for the guild the row was last given.
 */
namespace Sorvan.Client;

/// <summary>An allied or enemy guild, or one of an alliance request: its mark, name and master.</summary>
public sealed class ListItem_MunpaAlliance : View
{
    private Image Image_Munpa = null!;
    private Label Text_MunpaName = null!;
    private Label Image_MunpaMaster = null!;
    private Node _SentMark = null!;
    private Node _ReceivedMark = null!;
    private Node _Selected = null!;

    public uint uMUnique { get; private set; }

    public int iType { get; private set; }

    public void SetMunpaAllianceListItem(MunpaData_Simple data, int tab)
    {
        (uMUnique, iType) = (data.munpaUnique, tab);
        // A mark index that the table lacks is drawn as mark 1.
        var marks = Tables.Get<TextData_MunpaMarkInfo>().m_dicTextData_MunpaMarkInfo;
        Image_Munpa.Sprite = Windows.GetMunpaIcon(marks.ContainsKey(data.markIDX) ? data.markIDX : 1);
        Text_MunpaName.Text = data.name;
        Image_MunpaMaster.Text = data.masterName;
        var isRequest = tab == (int)enum_MunpaAllianceStatusTab.Request;
        // On the request tab, a guild among the hub's sent applications counts as sent and any
        // other as received; on other tabs both marks stay hidden.
        var sent = Hub.dicAllianceApplySendData.ContainsKey(data.munpaUnique);
        _SentMark.Active = isRequest && sent;
        _ReceivedMark.Active = isRequest && !sent;
        _Selected.Active = Windows.MunpaUIContainer.SelectMunpaAlliance == data.munpaUnique;
    }

    /// <summary>
    /// Rich is off so that markup typed into a guild's or master's name is shown as plain text.
    /// </summary>
    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_Munpa, 56),
                Kit.Text(out Text_MunpaName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out Image_MunpaMaster, Theme.Quiet).OneLine(),
                Kit.Text("UI.MUNPA.REQUEST.SENT", Theme.Caption).OneLine().Ref(out _SentMark),
                Kit.Text("UI.MUNPA.REQUEST.RECEIVED", Theme.Caption).OneLine().Ref(out _ReceivedMark),
                Kit.Selection(out _Selected)
            )
            .Height(80)
            .OnClick(() => Windows.MunpaUIContainer.ClickAllianceBtn(uMUnique, Text_MunpaName.Text, iType))
            .Also(_ => Text_MunpaName.Rich = Image_MunpaMaster.Rich = false);
}
