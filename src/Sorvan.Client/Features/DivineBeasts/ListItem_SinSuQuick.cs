namespace Sorvan.Client;

/// <summary>
/// A quick slot, on the registration panel and on the quick bar: the slotted beast, or the empty socket, with a mark and
/// a sign while the beast is away exploring.
/// </summary>
public sealed class ListItem_SinSuQuick : View
{
    private const int Returned = 2;

    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Node Image_Selected { get; private set; } = null!;
    public Node Image_SinSuBg { get; private set; } = null!;
    public Node _Image_ExploreInActive { get; private set; } = null!;
    public Image _Image_Explore { get; private set; } = null!;
    public Node? TrailObj { get; private set; }

    public int SinSuID { get; private set; }
    public int Arr { get; private set; }

    /// <summary>Shows slot <paramref name="arr"/> with its beast, or empty for 0.</summary>
    public void Show(int arr, int beast, int level, int orb)
    {
        EnsureBuilt();
        (Arr, SinSuID) = (arr, beast);
        SinSuIcon.SetActive(beast != 0);
        Image_SinSuBg.Active = beast == 0;
        if (beast != 0)
            SinSuIcon.SetIcon(beast, level, orb);
        SetExploreImage();
    }

    public void SetExploreImage()
    {
        _Image_ExploreInActive.Active = SinSuID != 0 && Hub.IsSinsuExploring(SinSuID);
        if (!_Image_ExploreInActive.Active)
            return;
        var trip = Hub._list_SinsuExplore.First(trip => trip.i32SinsuIndex == SinSuID);
        _Image_Explore.Sprite = Windows.GetSprite(
            trip.i32ExploreState == Returned ? "SinsuExplore_Fin" : "SinsuExplore_Ing"
        );
    }

    /// <summary>While the beast window is up a tap registers its chosen beast here; otherwise it summons from the bar.</summary>
    public void ClickIcon()
    {
        if (Windows.SinSuUIContainer is { IsShown: true } window)
            window.QuickRegistCon.QuickRegist(Arr);
        else
            Windows.SinSuQuickUIContainer?.QuickListItem(Arr, SinSuID);
    }

    public void SetTrail(bool bOn)
    {
        if (!bOn)
        {
            TrailObj?.SetActive(false);
            return;
        }
        if (TrailObj is null)
        {
            TrailObj = Kit.AutoUseTrail(out _, 150);
            TrailObj.SetParent(Content);
        }
        TrailObj.SetActive(true);
    }

    protected override Node Build() =>
        Kit.Button(
                ClickIcon,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Picture("Socket").Stretch().Ref(out var empty),
                        Kit.View(out SinSuIcon icon).Stretch().Also(_ => SinSuIcon = icon),
                        Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon(out var away, 56).At(Align.Center))
                            .Stretch()
                            .Hidden()
                            .Ref(out var exploring),
                        Kit.Selection(out var mark)
                    )
                    .Size(Theme.ItemSize)
                    .Also(_ =>
                    {
                        (Image_SinSuBg, Image_Selected) = (empty, mark);
                        (_Image_ExploreInActive, _Image_Explore) = (exploring, away);
                    })
            )
            .Size(Theme.ItemSize);
}
