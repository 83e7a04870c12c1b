namespace Sorvan.Client;

/// <summary>A grade filter of the soul fire's decomposition tab: one grade, or every grade (999).</summary>
public sealed partial class ListButton_SoulFire_ViewType : DecompGradeFilter
{
    public Node m_Image_CheckMark => FilterCheckMark;
    public Node m_Image_Badge => FilterBadge;
    public int m_iType => FilterType;

    public static Node Make(int type, out ListButton_SoulFire_ViewType button) =>
        Make<ListButton_SoulFire_ViewType>(type, out button);

    /// <summary>Unlike the five elements' filter, it leaves the item's name shown.</summary>
    public override void SelectButton() =>
        Windows.Existing<SoulFireUIContainer>()?.m_DecompCon.ClickButtonTypeTab(m_iType);
}
