/*
 * Draws one line of a castle's list of challengers and asks for that guild's point details on a
 * click. Show fills the line from a challenge entry, with the points already worded by the caller,
 * and ShowEmpty turns it into a placeholder. Both set uMUnique, which ClickListItem reads to
 * decide whether there is a guild to open.
 */
namespace Sorvan.Client;

/// <summary>A guild that challenges the castle: its rank, its master, and the points of its bid.</summary>
public sealed class ListItem_CastleChallenge : View
{
    private Label Text_Rank = null!;
    private Node Text_NoMunpa = null!;
    private Label Text_MunpaName = null!;
    private Image Image_MunpaMark = null!;
    private Label Text_MunpaMaster = null!;
    private Label Text_Point = null!;
    private Node Image_Selected = null!;

    /// <summary>
    /// The guild id of this row, or 0 when it stands for none.
    /// </summary>
    public uint uMUnique { get; private set; }

    public void Show(class_CastleChallengeInfo entry, string points, bool isChosen)
    {
        SetActive(true);
        var guild = entry.m_MunpaSimpleInfo;
        Text_Rank.Text = $"{entry.iRank}";
        Text_NoMunpa.Active = false;
        // The name and the no-challenge text grow into the same space, so one is switched off as
        // the other comes on; ShowEmpty does the reverse.
        Text_MunpaName.Node.Active = Image_MunpaMark.Node.Active = true;
        Text_MunpaName.Text = guild.strName;
        Text_MunpaMaster.Text = guild.strMasterName;
        Image_MunpaMark.Sprite = Windows.GetMunpaIcon(guild.iMarkIDX);
        Text_Point.Text = points;
        uMUnique = guild.uMUnique;
        Image_Selected.Active = isChosen;
    }

    /// <summary>The player's own row while the guild has filed nothing.</summary>
    public void ShowEmpty()
    {
        // Changes the contents only: unlike Show, this does not switch the row itself on.
        Text_Rank.Text = "-";
        Text_NoMunpa.Active = true;
        Text_MunpaName.Node.Active = Image_MunpaMark.Node.Active = false;
        Text_MunpaMaster.Text = "";
        Text_Point.Text = "-";
        uMUnique = 0;
        Image_Selected.Active = false;
    }

    public void ClickListItem()
    {
        // 0 marks the placeholder, which has no points to open.
        if (uMUnique != 0)
            Node.FindAbove<CastleInfoContainer>()?.OpenPointInfo(uMUnique);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Text(out Text_Rank, Theme.Subheading).OneLine().Width(64),
                Kit.Icon(out Image_MunpaMark, 48),
                Kit.Text("UI.CASTLE.NO_CHALLENGE", Theme.Quiet).OneLine().Ref(out Text_NoMunpa).Grow(),
                Kit.Text(out Text_MunpaName, Theme.Strong).OneLine().Grow(),
                Kit.Text(out Text_MunpaMaster, Theme.Quiet).OneLine().Width(200),
                Kit.Text(out Text_Point, Theme.Strong).OneLine().Aligned(Align.Right).Width(180),
                Kit.Selection(out Image_Selected)
            )
            .OnClick(ClickListItem);
}
