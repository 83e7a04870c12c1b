/*
 * Draws one row of the map window's list and hands a click on it to the WorldMpaUIContainer above
 * it. The window reuses its rows, so Show sets the row's whole state anew, clears the selection
 * and makes the row active again.
 */
namespace Sorvan.Client;

/// <summary>One destination in the map window's list.</summary>
public sealed class WarpListItem : View
{
    private Image Image_Icon = null!;
    private Label Text_Name = null!;
    private Node _selection = null!;

    /// <summary>The row's place in the list.</summary>
    public int ObjArray { get; private set; }

    /// <summary>
    /// Null in a row that merely names the map and has no destination behind it.
    /// </summary>
    public UIWarpInfo? UIWarpInfo { get; private set; }
    public string Caption => Text_Name.Text;

    public bool IsChosen
    {
        set => _selection.Active = value;
    }

    public void Show(int index, UIWarpInfo? entry, string caption, string icon, bool clickable)
    {
        (ObjArray, UIWarpInfo, Text_Name.Text, IsChosen) = (index, entry, caption, false);
        Image_Icon.Sprite = Windows.GetSprite(icon);
        Content.Get<Image>().TakesHits = clickable;
        SetActive(true);
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_Icon, 52),
                Kit.Text(out Text_Name).OneLine().Grow(),
                Kit.Selection(out _selection)
            )
            .Height(80)
            .OnClick(() => Node.FindOwner<WorldMpaUIContainer>()!.ClickListItem(this, MapMove.Glide));
}
