/*
 * Fills a reusable row of the beast list from a table entry and from what Hub knows about the
 * player's beasts. SetData is the way in: it has the nodes built, stores the beast's index in ID,
 * and then sets the lock and the exploring mark, both of which are looked up by that ID.
 * SetExploreImage reads only ID and Hub, so it can be called again by itself when an exploration
 * changes. Nothing here turns the badge or the selection frame on; both nodes are exposed for
 * other code to switch.
 */
namespace Sorvan.Client;

/// <summary>
/// A beast in the beast list: its portrait, the copies to spare, a badge while new, a mask while not held, its lock
/// against automatic combining, and a mark while it is away exploring.
/// </summary>
public sealed class ListItem_SinSu : View
{
    private const int EventGrade = (int)enum_RankTab.Event;
    /// <summary>
    /// The i32ExploreState that picks the finished sprite; other non-zero states show the ongoing
    /// one.
    /// </summary>
    private const int Returned = 2;

    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Node _Contents { get; private set; } = null!;
    public Label Text_Cnt { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;
    public Node Image_InActive { get; private set; } = null!;
    public Node Image_Lock { get; private set; } = null!;
    public Node _Image_ExploreInActive { get; private set; } = null!;
    public Image _Image_Explore { get; private set; } = null!;

    /// <summary>Shown on the row of the beast chosen in the list.</summary>
    public Node Selection { get; private set; } = null!;

    /// <summary>
    /// Index of the beast shown, or 0 while the row is empty.
    /// </summary>
    public int ID { get; private set; }
    public _TextData_SinSuInfo? _Data { get; private set; }
    public int iEvolLev { get; private set; }
    public int iOrbIndex { get; private set; }

    public _TextData_SinSuInfo? GetData() => _Data;

    /// <summary><paramref name="Count"/> is the copies to spare, 0 to show none, or -1 for a beast not held.</summary>
    public void SetData(_TextData_SinSuInfo? Data, int Count, int _iEvolLev, int iOrbIndex)
    {
        // The nodes below are assigned by Build and are null until it has run, so this has to come
        // first.
        EnsureBuilt();
        (_Data, iEvolLev, this.iOrbIndex) = (Data, _iEvolLev, iOrbIndex);
        // Cleared before the null check so that a reused row does not keep the previous beast's
        // lock; the real state is set once ID is known.
        Image_Lock.Active = false;
        if (Data is null)
        {
            ID = 0;
            _Contents.Active = false;
            Selection.Active = false;
            return;
        }

        // Undoes the hiding done for a null entry. Selection is not touched on this path, so a
        // reused row keeps its frame until the list changes it.
        _Contents.Active = true;
        SinSuIcon.SetIcon(Data.iSinSu_Index, _iEvolLev, iOrbIndex);
        ID = Data.iSinSu_Index;
        // A Count of -1 gives no number and the mask, 0 gives no number and no mask, and 3 gives
        // "3" without the mask. Beasts of the event grade show no number even then.
        if (Count < 1)
        {
            Text_Cnt.Text = "";
            Image_InActive.Active = Count != 0;
        }
        else
        {
            Text_Cnt.Text = Data.iSinSu_Class == EventGrade ? "" : $"{Count}";
            Image_InActive.Active = false;
        }
        Image_Lock.Active = Hub.List_SinsuLock.Contains(ID);
        SetExploreImage();
    }

    /// <summary>
    /// Needs ID to be set already. The sprite is changed only while the mark is visible, so a
    /// hidden mark may hold an old one.
    /// </summary>
    public void SetExploreImage()
    {
        _Image_ExploreInActive.Active = Hub.IsSinsuExploring(ID);
        if (!_Image_ExploreInActive.Active)
            return;
        // First finds an entry here because IsSinsuExploring has just matched this ID in the same
        // list.
        var trip = Hub._list_SinsuExplore.First(trip => trip.i32SinsuIndex == ID);
        _Image_Explore.Sprite = Windows.GetSprite(
            trip.i32ExploreState == Returned ? "SinsuExplore_Fin" : "SinsuExplore_Ing"
        );
    }

    public void ClickListItem() => Windows.SinSuUIContainer?.SinsuList.ClickListItem(this);

    /// <summary>
    /// The contents start hidden, so a row that has been built but not filled shows no beast.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                ClickListItem,
                ButtonKind.Plain,
                Kit.Stack(
                        Kit.Stack(
                                Kit.View(out SinSuIcon icon).Stretch().Also(_ => SinSuIcon = icon),
                                Kit.Fill(Theme.Shade).Stretch().Hidden().Ref(out var mask),
                                Kit.Text(out var count, Theme.SmallOverlay).OneLine().At(Align.BottomRight, -8, -4),
                                Kit.Icon("Icon_Lock", 28).At(Align.TopLeft, 6, -6).Hidden().Ref(out var padlock),
                                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon(out var away, 56).At(Align.Center))
                                    .Stretch()
                                    .Hidden()
                                    .Ref(out var exploring),
                                Kit.Badge(out var badge)
                            )
                            .Stretch()
                            .Hidden()
                            .Ref(out var contents)
                            .Also(_ =>
                            {
                                (_Contents, Image_InActive, Text_Cnt, Image_Lock) = (contents, mask, count, padlock);
                                (_Image_ExploreInActive, _Image_Explore, Image_Badge) = (exploring, away, badge);
                            }),
                        Kit.Selection(out var chosen).Also(_ => Selection = chosen)
                    )
                    .Size(Theme.ItemSize)
            )
            .Size(Theme.ItemSize);
}
