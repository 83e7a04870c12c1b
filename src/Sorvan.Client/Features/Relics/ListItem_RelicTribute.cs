/*
 * Shows one held offering as a button with its icon, count and badge. SetTribute fills or hides
 * the row, and a click hands the row itself to the RelicOblationCon above it in the tree.
 */
namespace Sorvan.Client;

/// <summary>An offering that the player holds, with how many are left to put in.</summary>
public sealed class ListItem_RelicTribute : View
{
    private RelicTributeIcon _icon = null!;
    private Label _count = null!;
    private Node _badge = null!;

    public int ID { get; private set; }
    public RelicTributeIcon TributeIcon => _icon;
    public Label Text_Cnt => _count;
    public Node Image_Badge => _badge;

    /// <summary>A count below 1 hides the row.</summary>
    public void SetTribute(int _Id, int _Cnt)
    {
        // Set before the count is checked, so a row hidden for a count of 0 still keeps its ID;
        // only Clear resets it to 0.
        ID = _Id;
        if (_Cnt < 1)
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        _badge.Active = Windows.BadgeManager.list_Badge_RelicTributeID.Contains(_Id);
        _icon.SetIcon(_Id);
        _count.Text = $"{_Cnt}";
    }

    public void Clear()
    {
        ID = 0;
        SetActive(false);
    }

    /// <summary>
    /// With no RelicOblationCon above the row, the click does nothing.
    /// </summary>
    public void ClickListItem() => Node.FindAbove<RelicOblationCon>()?.SetSelectTribute(this);

    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                    Kit.View(out _icon),
                    Kit.Text(out _count, Theme.Small.In(Theme.Highlight)).OneLine().At(Align.BottomRight, -8, -4),
                    Kit.Badge(out _badge)
                )
            )
            .Size(Theme.ItemSize);
}
