namespace Sorvan.Client;

/// <summary>A grade filter of the soul fire's decomposition tab: one grade, or every grade (999).</summary>
public sealed partial class ListButton_SoulFire_ViewType : View
{
    public const int AllRanks = 999;

    private Label _caption = null!;

    public Node m_Image_CheckMark { get; private set; } = null!;
    public Node m_Image_Badge { get; private set; } = null!;
    public int m_iType { get; private set; }

    public static Node Make(int type, out ListButton_SoulFire_ViewType button)
    {
        var node = Kit.View(out button);
        button.m_iType = type;
        button._caption.Text =
            type == AllRanks ? Localized("UI.FIVE_ELEMENTS_DECOMP.RANK_ALL") : Tables.Items.GetItemRank(type);
        button._caption.Color = type == AllRanks ? Theme.Parchment : Theme.Grade(type);
        return node;
    }

    /// <summary>Unlike the five elements' filter, it leaves the item's name shown.</summary>
    public void SelectButton() => Windows.Existing<SoulFireUIContainer>()?.m_DecompCon.ClickButtonTypeTab(m_iType);

    public void SetSelectedCheck(int type)
    {
        if (type == m_iType)
        {
            m_Image_CheckMark.Active = true;
            m_Image_Badge.Active = false;
            return;
        }
        m_Image_CheckMark.Active = false;
    }

    public void SetBadgeCheck(int type)
    {
        if (type == m_iType)
            m_Image_Badge.Active = true;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Button(
                        SelectButton,
                        ButtonKind.Plain,
                        Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
                    )
                    .Height(Theme.SmallControlHeight),
                Kit.Selection(out var mark).Also(_ => m_Image_CheckMark = mark),
                Kit.Badge(out var badge).Also(_ => m_Image_Badge = badge)
            )
            .Grow();
}
