namespace Sorvan.Engine;

/// <summary>A scroll view that always comes to rest on a whole page. A page is as long as the view.</summary>
public sealed class Pager(Node content, Axis axis = Axis.Horizontal) : ScrollView(content, axis)
{
    /// <summary>A release at this speed turns the page however short the drag was.</summary>
    private const float FlickSpeed = 600;

    public event Action<int>? PageChanged;

    public int PageCount => ViewLength > 0 ? (int)MathF.Round(MaxOffset / ViewLength) + 1 : 1;

    /// <summary>The page on which the view rests, or towards which it is gliding.</summary>
    public int Page { get; private set; }

    public void GoTo(int page, bool glide = true)
    {
        Content.LayOutNow();
        var before = Page;
        Page = Math.Clamp(page, 0, PageCount - 1);
        if (!glide)
            ScrollTo(Page * ViewLength);
        if (Page != before)
            PageChanged?.Invoke(Page);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        base.OnEndDrag(pointer);
        var nearest = (int)MathF.Round(Offset / ViewLength);
        GoTo(nearest == Page && MathF.Abs(Speed) > FlickSpeed ? Page + MathF.Sign(Speed) : nearest);
    }

    public override void OnWheel(float notches) => GoTo(Page - MathF.Sign(notches));

    protected override void Coast(float seconds) => SpringTowards(Page * ViewLength, seconds);
}
