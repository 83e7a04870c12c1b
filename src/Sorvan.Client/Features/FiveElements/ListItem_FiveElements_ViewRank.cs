namespace Sorvan.Client;

/// <summary>A rank filter of the decomposition tab: one grade, or every grade (999).</summary>
public sealed partial class ListItem_FiveElements_ViewRank : View
{
    public const int AllRanks = 999;

    public Node _Image_CheckMark { get; private set; } = null!;
    public Node _Image_Badge { get; private set; } = null!;
    public int _i32Type { get; set; }

    public static Node Make(int type, out ListItem_FiveElements_ViewRank button)
    {
        var node = Kit.View(out button);
        button._i32Type = type;
        button._caption.Text =
            type == AllRanks ? Localized("UI.FIVE_ELEMENTS_DECOMP.RANK_ALL") : Tables.Items.GetItemRank(type);
        button._caption.Color = type == AllRanks ? Theme.Parchment : Theme.Grade(type);
        return node;
    }

    private Label _caption = null!;

    public void SelectButton()
    {
        if (Windows._FiveElementsUIContainer is not { } window)
            return;
        window._FiveElementsDecompContainer.ClickButtonTypeTab(_i32Type);
        window._FiveElementsDecompContainer.ItemExplainClose();
    }

    public void SetSelectedCheck(int type)
    {
        if (type == _i32Type)
        {
            _Image_CheckMark.Active = true;
            _Image_Badge.Active = false;
            return;
        }
        _Image_CheckMark.Active = false;
    }

    public void SetBadgeCheck(int type)
    {
        if (type == _i32Type)
            _Image_Badge.Active = true;
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Button(
                        SelectButton,
                        ButtonKind.Plain,
                        Kit.Text(out _caption, Theme.Small with { Bold = true }).OneLine()
                    )
                    .Height(Theme.SmallControlHeight),
                Kit.Selection(out var mark).Also(_ => _Image_CheckMark = mark),
                Kit.Badge(out var badge).Also(_ => _Image_Badge = badge)
            )
            .Grow();
}
