/*
 * Draws one place of a title's ranking. Build makes the labels and the guild mark, and SetData
 * then overwrites their contents, so the same row can be filled again for another title.
 */
namespace Sorvan.Client;

/// <summary>A place in a title's ranking: who holds it, with their guild's mark and name.</summary>
public sealed class ListItem_TitleRank : View
{
    private Label _Text_Rank = null!;
    private Label _Text_Name = null!;
    private Label _Text_Score = null!;
    private Image _Image_Mark = null!;
    private Label _Text_MunpaName = null!;

    /// <summary>
    /// Needs a built row. The place is printed as given, so the caller passes 1 for the first entry
    /// of its array.
    /// </summary>
    public void SetData(TitleRank rank, int place)
    {
        _Text_Rank.Text = place.ToString(null, null);
        _Text_Name.Text = rank.wcName;
        _Text_Score.Text = Localized("UI.TITLE.SCORE", rank.i32Score);
        _Image_Mark.Sprite = Windows.GetMunpaIcon(rank.i32Simbol);
        // An empty guild name means no mark, whatever sprite was just set.
        _Image_Mark.Node.Active = rank.wcMunpaName != "";
        _Text_MunpaName.Text = rank.wcMunpaName;
    }

    protected override Node Build()
    {
        var row = Kit.Row(
            Kit.Text(out _Text_Rank, Theme.Strong).OneLine().Width(40),
            Kit.Text(out _Text_Name, Theme.Small).OneLine().Grow(),
            Kit.Icon(out _Image_Mark, 28),
            Kit.Text(out _Text_MunpaName, Theme.Caption).OneLine().Width(120),
            Kit.Text(out _Text_Score, Theme.Small).OneLine().Aligned(Align.Right).Width(120)
        );
        // Players name themselves and their guilds.
        _Text_Name.Rich = _Text_MunpaName.Rich = false;
        return row;
    }
}
