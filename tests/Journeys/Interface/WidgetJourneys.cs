/*
 * Runs single widgets and effects of the play screen through simulated time and checks what state
 * they reach. Most tests build a small node tree with Kit, mount it through Show, move the clock
 * with Game.Wait or Game.Frames, and then read the widget itself. Others drive managers that the
 * play screen already owns, reached through Hub and PlayUI. The order of calls matters throughout:
 * a widget is mounted before it is started, and each wait is chosen to land between two expected
 * changes.
 */
namespace Sorvan.Journeys;

public sealed class WidgetJourneys : PlayScreenJourney
{
    [Fact]
    public void A_change_of_map_stays_covered_until_the_hero_is_there()
    {
        List<string> steps = [];
        var cover = Hub.FadeInOutManager;
        cover.StartFadeOutAndIn(
            1,
            Color.Black,
            () => steps.Add("covered"),
            () => steps.Add("opening"),
            () => steps.Add("open"),
            bScene: true
        );
        // Three seconds are well past the fade of one second, yet only "covered" may have been
        // noted: a cover started with bScene holds until the hero has arrived.
        Game.Wait(3);
        // A second fade asked for meanwhile must not lift the cover or set off the remaining
        // callbacks.
        cover.StartFadeIn(0.1f, Color.White);
        Game.Wait(1);
        Assert.Equal(["covered"], steps);
        Assert.True(cover.IsCovering);

        // The regen order is what releases the cover. The wait of 1.1 then spans the fade of one
        // second with a small margin, so "opening" and "open" both come, in that order.
        Hub.networkMain.currentOrder = ProcessOrder.regen;
        Game.Wait(1.1f);
        Assert.Equal(["covered", "opening", "open"], steps);
        Assert.False(cover.IsCovering);
    }

    [Fact]
    public void A_resumed_cool_down_drains_evenly_from_what_is_left()
    {
        Show(Kit.Stack(Kit.View(out SimpleVerticalCool cool)).Size(100));
        // 30 seconds are left of 180, so the fill starts at 30 / 180 = 1/6. After 15 more it is 15
        // / 180 = 1/12, and the last wait passes the end by half a second.
        cool.ActiveSet(30, 180);
        Game.Frames(1);
        Assert.Equal(1 / 6f, cool.Image_Cool.Fill, 0.001);
        Game.Wait(15, step: 0.25f).Expect("15");
        Assert.Equal(1 / 12f, cool.Image_Cool.Fill, 0.002);
        Game.Wait(15.5f, step: 0.25f);
        Assert.False(cool.IsCooling);
    }

    [Fact]
    public void A_cooling_button_takes_no_clicks_and_a_second_start_does_not_extend_a_fixed_one()
    {
        var clicks = 0;
        var button = Show(
            Kit.IconButton("Icon_Refresh", () => clicks++)
                .With(Kit.View(out CoolUIManager cool), Kit.View(out SimpleVerticalCoolManager set))
        );
        // WorldBounds is in canvas units while TapAt takes stage coordinates, hence the scaling.
        var middle = button.WorldBounds.Center * Canvas.ScaleOf(Game.Stage);
        set.fCoolTime = 3;
        set.CoolStart();
        cool.CoolStart(2);
        // This tap falls in the two-second cool-down and is swallowed. The wait then lets that
        // cool-down run out while the three-second one still has up to a second left.
        Game.TapAt(middle).Wait(2);
        // Had this second start extended the running cool-down, about 3 seconds would remain. The
        // range ends at 1 = 3 - 2, and its lower end leaves room for the frames that the tap took.
        set.CoolStart();
        Assert.InRange(set.GetRemainTime(), 0.5f, 1);

        Game.TapAt(middle);
        // This kind of cool-down leaves the button open to clicks, so the taps before and after it
        // both count, which makes two of three.
        cool.DisuseRayCooltimeStart(2);
        Game.TapAt(middle);
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void Click_flashes_are_reused_and_outlive_a_destroyed_control()
    {
        var slots = Enumerable.Range(0, 10).Select(_ => new Node().Size(64)).ToList();
        var row = Show(Kit.Row(slots));
        // Ten flashes are asked for but eight exist at once: the ninth and tenth are taken from
        // the first two slots, the oldest, which are left without a child.
        slots.ForEach(Hub.UIClickEffManager.UIEffect);
        Assert.Equal([0, 0, 1, 1, 1, 1, 1, 1, 1, 1], slots.Select(slot => slot.Children.Count));

        // The flash below this slot goes down with it. The next request must still yield a usable
        // flash and not the destroyed one.
        slots[2].Destroy();
        Hub.UIClickEffManager.UIEffect(slots[0]);
        Assert.Single(slots[0].Children);
        Game.Wait(0.6f);
        Assert.Empty(row.AllBelow<SpriteAnimController>());
    }

    [Fact]
    public void Trails_run_clockwise_and_in_step()
    {
        Show(Kit.Row(Kit.AutoUseTrail(out var first), Kit.AutoUseTrail(out var second)));
        // The first dot starts at the middle of the top edge, is on the right edge after 0.7
        // seconds and on the bottom edge after 1.3, which is clockwise with y counting upwards.
        first.OnHighLight();
        Assert.Equal(new Vector2(0, 50), first.Dots[0].Node.Position);
        Game.Wait(0.7f);
        Assert.Equal(50, first.Dots[0].Node.X);

        // The second trail starts 0.7 seconds later, yet its dots must match the first one's: the
        // phase is common to both and does not begin anew with each trail.
        second.OnHighLight();
        Game.Wait(0.6f);
        Assert.Equal(-50, first.Dots[0].Node.Y);
        Assert.Equal(first.Dots.Select(dot => dot.Node.Position), second.Dots.Select(dot => dot.Node.Position));
    }

    [Fact]
    public void Timed_pieces_come_and_go_on_their_own()
    {
        var title = Show(
            new Node().With(new Group(), out var group).With(new WaitAndFadeInOut_CanvasGroup(), out var fade)
        );
        Show(Kit.View(out SpeechBubble bubble));
        Show(Kit.Slider(out var slider, 0, 1).Width(200).With(new SmoothSlider(), out var glide));
        fade.StartFadeInOut();
        // The letters appear at ten a second and the tag takes none of that time: after 1.5
        // seconds the text ends at "o", the fifteenth letter.
        bubble.Show("<size=900>abcdefghijklmnopqrstuvwxyz");
        // The target lies above the slider's range of 0 to 1, so the glide has to end at 1. A
        // quarter of a second in, it is about half way.
        glide.SetSlider(1.4f);
        Game.Wait(0.25f);
        Assert.Equal(0.5f, slider.Value, 0.12);

        Game.Wait(1.25f).Expect("<size=900>abcdefghijklmno");
        Assert.Equal(0.5f, group.Opacity, 0.15);
        Assert.Equal(1, slider.Value);
        // At 5.5 seconds the title has faded out and switched its node off, while the bubble,
        // fully written after 2.6, still stands. It is gone by 9.5.
        Game.Wait(4);
        Assert.Equal((false, true), (title.Active, bubble.IsShown));
        Game.Wait(4);
        Assert.False(bubble.IsShown);
    }

    [Fact]
    public void Swipes_turn_the_slot_page_or_switch_a_slot()
    {
        var slot = new Slot();
        Node[] pages = [new Node().Solid().With(slot), new Node(), new Node()];
        var bar = Show(Kit.Pages(out var pager, new Vector2(600, 300), pages).With(new EventSystem_DragEnd()));
        var middle = bar.WorldBounds.Center * Canvas.ScaleOf(Game.Stage);

        // The longer axis decides: 60 up against 5 across switches the slot on and leaves the page
        // alone. The next drag, 60 across against 20, turns the page and leaves the slot on.
        Game.DragBetween(middle, middle + new Vector2(5, 60));
        Assert.Equal((true, 0), (slot.IsAuto, pager.Page));
        Game.DragBetween(middle, middle + new Vector2(-60, -20));
        Assert.Equal((true, 1), (slot.IsAuto, pager.Page));
    }

    /// <summary>
    /// The network picks the icon family and the ping its strength. 999.9 and 1000 sit on either
    /// side of a limit, and with no network even a ping of 5 gets the weakest icon.
    /// </summary>
    [Theory]
    [InlineData(NetworkKind.Local, 30, "Wifi_04")]
    [InlineData(NetworkKind.Local, 999.9, "Wifi_02")]
    [InlineData(NetworkKind.Carrier, 1000, "LTE_01")]
    [InlineData(NetworkKind.None, 5, "Wifi_01")]
    public void The_signal_follows_the_ping(NetworkKind network, double ping, string icon)
    {
        // The device is replaced before SetSystemInfo runs, since the icon and the battery are
        // expected to reflect it.
        Game.Stage.Set<Device>(new Laptop(network));
        PlayUI.SystemInfoManager.SetSystemInfo(ping);
        var images = PlayUI.SystemInfoManager.Node.AllBelow<Image>().ToList();
        Assert.Contains(images, image => image.Sprite?.Name == icon);
        Assert.Contains(images, image => image is { Fill: Laptop.Charge } && image.Color == Color.Red);
    }

    [Fact]
    public void The_boss_bar_shows_until_the_boss_falls()
    {
        Show(Kit.Column(Kit.View(out SingleHPUIContainer bar, active: false)));
        // The bar is mounted inactive, so it is SetHP that brings it up. Health counts in tenths
        // of a percent: 625 reads as 62.5, and 0 hides the bar again.
        bar.SetHP(new() { _i32NPCIndex = 1100, _i32NPCHP = 625 });
        PlayUI.SystemInfoManager.SetSystemInfo(42);
        Game.Expect("Ember Tiger", "62.5").Shot("dialogs/boss-bar");
        bar.SetHP(new() { _i32NPCIndex = 1100, _i32NPCHP = 0 });
        Assert.False(bar.IsShown);
    }

    [Fact]
    public void The_developers_test_scenes_work()
    {
        Show(Kit.View(out TestInfiniteScroll2 numbers).Size(300, 400));
        Game.Wheel(numbers.ViewTransform, -100).Expect("100");

        // With the main interface switched off, the names tapped below are looked for in the scene
        // that is created next.
        PlayUI.MainUIContainer.SetActive(false);
        View.Create<UIManager>(PlayUI.LayerOf(UILayer.Popups));
        Game.Tap("Icon_Menu").Tap("Character").Tap("Stats").Tap("Log out").Expect("SYSTEM.CONFIRM.LOGOUT");
    }

    /// <summary>
    /// Centres the node in the Windows layer and runs one frame, so that callers can read its
    /// bounds straight away. Returns the same node for chaining.
    /// </summary>
    private Node Show(Node node)
    {
        PlayUI.LayerOf(UILayer.Windows).With(node.At(Align.Center));
        Game.Frames(1);
        return node;
    }

    private sealed class Slot : Component, IAutoUseSwitch
    {
        public bool IsAuto { get; private set; }

        public void AutoOn() => IsAuto = true;

        public void AutoOff() => IsAuto = false;
    }

    private sealed class Laptop(NetworkKind network) : Device
    {
        /// <summary>
        /// Must stay a const, because the signal test uses it in a property pattern to single out
        /// the battery image among the others.
        /// </summary>
        public const float Charge = 0.149f;

        public override NetworkKind Network => network;
        public override Battery Battery => new(Charge, BatteryStatus.Discharging);
    }
}
