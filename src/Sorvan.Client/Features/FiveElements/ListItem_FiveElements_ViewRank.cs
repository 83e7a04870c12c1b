/*
 * Ties the general grade filter to the five elements window: Make creates a button for one filter
 * type, and choosing it passes that type to the decomposition panel.
 */
namespace Sorvan.Client;

/// <summary>A rank filter of the decomposition tab: one grade, or every grade (999).</summary>
public sealed partial class ListItem_FiveElements_ViewRank : DecompGradeFilter
{
    public Node _Image_CheckMark => FilterCheckMark;
    public Node _Image_Badge => FilterBadge;
    public int _i32Type
    {
        get => FilterType;
        set => FilterType = value;
    }

    public static Node Make(int type, out ListItem_FiveElements_ViewRank button) =>
        Make<ListItem_FiveElements_ViewRank>(type, out button);

    /// <summary>
    /// Switches the filter and closes the item explanation; without a window it does nothing.
    /// </summary>
    public override void SelectButton()
    {
        if (Windows._FiveElementsUIContainer is not { } window)
            return;
        window._FiveElementsDecompContainer.ClickButtonTypeTab(_i32Type);
        window._FiveElementsDecompContainer.ItemExplainClose();
    }
}
