/*
 * Tests what an item icon displays: its marks, its count or enhancement, the time left and the
 * name shown on a tap. Icon adds a fresh icon to a shelf in the window layer and fills it, so
 * icons made earlier in a test stay on screen beside it. Marks then reads the visible mark sprites
 * back.
 */
namespace Sorvan.Journeys;

public sealed class ItemIconJourneys : PlayScreenJourney
{
    private const int IronSword = 102;
    private const int MoonlightBlade = 104;
    private const int FourTigersSword = 105;
    private const int Bow = 101;
    private const int TimedRing = 2203;
    private const int Tonic = 10001;

    private readonly Node _shelf;

    /// <summary>
    /// A swordsman of level 99 makes the job the reason why the bow is marked unusable, rather than
    /// the level.
    /// </summary>
    public ItemIconJourneys()
    {
        (Hub.myPC.job, Hub.myPC.level) = (PCJob.SwordsMan, 99);
        _shelf = Kit.Grid(6, new Vector2(Theme.ItemSize));
        PlayUI.LayerOf(UILayer.Windows).With(Kit.Panel(_shelf).At(Align.Center));
    }

    [Fact]
    public void An_icon_wears_the_marks_that_its_place_allows()
    {
        var sword = new ItemLiveData
        {
            index = MoonlightBlade,
            unique = 1,
            reinforcement = 3,
            itemLock = ItemLock.Lock,
        };
        // Worn items are found by their unique number, not their index, and being in set 2 is
        // enough for the mark. An equipment slot leaves that mark out, and storage leaves out the
        // lock too.
        Hub.equipedSet[2] = new() { [sword.unique] = default };
        Assert.Equal(["Mark_Worn", "Mark_Lock"], Marks(Icon(icon => icon.SetItemIcon(sword))));
        Assert.Equal(["Mark_Lock"], Marks(Icon(icon => icon.SetItemIcon(sword, ItemIconPlace.EquipmentSlot))));
        Assert.Empty(Marks(Icon(icon => icon.SetItemIcon(sword, ItemIconPlace.Storage))));
        Assert.Equal(["Mark_Unusable"], Marks(Icon(icon => icon.SetItemIcon(Bow, 0))));
        Assert.Empty(Marks(Icon(icon => icon.SetItemIcon(Bow, 0, bJob: false))));

        // A stackable item shows its count even when it is 1, while equipment shows its
        // enhancement with a plus and nothing at 0.
        Assert.Equal("1", Icon(icon => icon.SetItemIcon(new ItemLiveData { index = Tonic, qtx = 1 })).Text_Up.Text);
        Assert.Equal("", Icon(icon => icon.SetItemIcon(IronSword, 0)).Text_Up.Text);
        Assert.Equal("+5", Icon(icon => icon.SetItemIcon(FourTigersSword, 5)).Text_Up.Text);
        Icon(icon => icon.SetItemIcon(RingWith(minutes: 45)));
        Icon(icon => icon.Init());
        Game.Tap(Icon(icon => icon.SetDirectly("Goods_00", "1,500")).Image_ItemIcon);
        Game.Expect("Coins 1,500").Shot("dialogs/item-icons");
    }

    [Fact]
    public void The_last_hour_of_a_timed_item_is_counted_by_the_server_s_clock()
    {
        // The server's clock is set two hours apart from the device's, so an icon that counted by
        // the device would miss the 45 minutes.
        Hub.differTimeStamp = 7200;
        Icon(icon => icon.SetItemIcon(RingWith(minutes: 61)));
        Icon(icon => icon.SetItemIcon(RingWith(minutes: -1)));
        // Both rings are on the shelf by now: one has just over an hour left, the other ran out 30
        // seconds ago, and neither may show minutes.
        Game.Frames(1).ExpectNo(" min");
        Icon(icon => icon.SetItemIcon(RingWith(minutes: 45)));
        Game.Expect("45 min");
    }

    [Fact]
    public void A_short_tap_names_the_item_until_the_next_click()
    {
        var tonics = Icon(icon => icon.SetItemIcon(Tonic, 20)).Image_ItemIcon;
        // Holding for 1.6 seconds is too long to count as a short tap, so no name appears.
        Game.Hold(tonics, 1.6f).Frames(3);
        Assert.False(Game.Sees("Herbal Tonic"));
        Game.Tap(tonics).Expect("Herbal Tonic ×20").TapAt(new Vector2(20, 200)).ExpectNo("Herbal Tonic");
    }

    [Fact]
    public void An_icon_inside_a_button_leaves_the_click_to_it()
    {
        var clicks = 0;
        var item = Kit.Item(out var icon);
        icon.SetItemIcon(Tonic, 1);
        _shelf.With(Kit.Stack(item).OnClick(() => clicks++));
        Game.Tap(icon).Frames(3);
        // The button counts the click and the icon inside it keeps its name to itself.
        Assert.Equal((1, false), (clicks, Game.Sees("Herbal Tonic")));
    }

    /// <summary>
    /// The extra 30 seconds keep the minutes steady while the test runs: 45 gives 2,730 seconds,
    /// which still reads 45 after a few have passed.
    /// </summary>
    private static ItemLiveData RingWith(int minutes) =>
        new() { index = TimedRing, delTimeStemp = (uint)(Hub.GetTimestampNow_ByServer() + 60 * minutes + 30) };

    /// <summary>
    /// Hidden images are skipped, so a mark counts if it can be seen, and the names come in the
    /// order of the nodes.
    /// </summary>
    private static IEnumerable<string> Marks(ItemIcon icon) =>
        icon
            .Node.AllBelow<Image>()
            .Where(image => image.IsShown)
            .Select(image => image.Sprite?.Name ?? "")
            .Where(name => name.StartsWith("Mark_"));

    private ItemIcon Icon(Action<ItemIcon> fill)
    {
        _shelf.With(Kit.Item(out var icon));
        fill(icon);
        return icon;
    }
}
