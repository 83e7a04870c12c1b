/*
 * Builds the pages of buttons and keeps their visibility and the dots in step with scrolling.
 * Build creates everything first, then each Scrolled event runs ShowPagesInView.
 */
namespace Sorvan.Client;

/// <summary>One half of the bar: five pages of five slots, with a dot for each page.</summary>
public sealed class QuickSlotPager : View
{
    private const int PageCount = 5;
    private const int SlotsPerPage = 5;
    private const float DotHeight = 6;

    private static readonly Vector2 PageSize = new(488, 122);

    private Pager _pager = null!;
    private Node _dots = null!;

    /// <summary>The rows of buttons. Only those in view are live.</summary>
    public IReadOnlyList<Node> QuickPage { get; private set; } = [];

    /// <summary>
    /// Goes page by page, hidden pages included, and is empty until Build has filled QuickPage.
    /// </summary>
    public IEnumerable<QuickSlotBtn> Buttons =>
        QuickPage.SelectMany(page => page.Children).Select(slot => slot.Get<QuickSlotBtn>());

    /// <summary>Shows a page at once, counting from 0.</summary>
    public void SetPage(int page) => _pager.GoTo(page, glide: false);

    protected override Node Build()
    {
        QuickPage = [.. Enumerable.Range(0, PageCount).Select(_ => Page())];
        var pages = Kit.Pages(out _pager, PageSize, QuickPage.Select(page => new Node("Page").With(page)))
            .With(new EventSystem_DragEnd());
        _dots = Kit.Row(QuickPage.Select(_ => Kit.Fill(Theme.Muted).Size(3 * DotHeight, DotHeight))).Centered();
        _pager.Scrolled += ShowPagesInView;
        // Sets the first state without waiting for a scroll; it reads the pager, pages and dots,
        // so all must exist by now.
        ShowPagesInView();
        return Kit.Column(pages, _dots).Gap(0);
    }

    private static Node Page() =>
        Kit.Row(Enumerable.Range(0, SlotsPerPage).Select(_ => Kit.View(out QuickSlotBtn _)))
            .Gap(Theme.Unit / 2)
            .Centered()
            .Stretch();

    private void ShowPagesInView()
    {
        // Scroll position in page widths: an offset of 732 gives 732 / 488 = 1.5, so pages 1 and 2
        // are both active. At exactly 488 only page 1 is.
        var position = _pager.Offset / PageSize.X;
        foreach (var (number, page) in QuickPage.Index())
        {
            page.Active = MathF.Abs(number - position) < 1;
            // MathF.Round takes halves to the even number, so 1.5 lights dot 2, and so does 2.5.
            _dots.Children[number].Tinted(number == MathF.Round(position) ? Theme.Gold : Theme.Shade);
        }
    }
}
