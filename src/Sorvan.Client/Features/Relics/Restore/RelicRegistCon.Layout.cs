/*
 * Lays out the restore page: a strip of tabs, a scrolled area for the relic with two drop lists
 * over it, the info panel, and the overlays for the lock and for a restore's result. Build creates
 * the tree, keeps its handles in properties and seeds the tab strip and both drop lists with one
 * button. Lock and ResultOverlay assemble their nodes and fill the fields of the components that
 * run them, RelicLockObject and RelicRestoreResult.
 */
namespace Sorvan.Client;

public sealed partial class RelicRegistCon
{
    private const float TabStripWidth = 300;
    private const float ListWidth = 440;
    private const float ListHeight = 560;
    private const float LockSize = 160;

    public List<RelicTabButton> TabButtonList { get; } = [];
    public List<RelicInnerTabButton> InnerTabButtonList { get; } = [];
    public List<RelicInnerTabButton> SecondInnerTabButtonList { get; } = [];

    /// <summary>The badges of the window's group tabs; the last is the event group's.</summary>
    public Node[] MainTabBadge => Node.FindAbove<RelicUIContainer>()?.Image_Badge_RelicRegistTab ?? [];

    /// <summary>
    /// The containers of the two drop lists, both hidden when built.
    /// </summary>
    public Node InnerTabContainer { get; private set; } = null!;
    public Node SecondInnerTabContainer { get; private set; } = null!;
    public ScrollView Scroll { get; private set; } = null!;
    public ScrollView Scroll_Tab { get; private set; } = null!;
    public Node RelicContentsRectTr { get; private set; } = null!;
    public Node TabLayout { get; private set; } = null!;
    public RelicLockObject LockObject { get; private set; } = null!;
    public RelicRestoreEffectCon EffectCon { get; private set; } = null!;
    public RelicRestoreResult RestoreResult { get; private set; } = null!;
    public Node SelectRelicEffRectTr { get; private set; } = null!;

    private ScrollView _secondScroll = null!;

    /// <summary>Stands in the middle until a relic is shown there.</summary>
    private Label _choosingHint = null!;

    protected override Node Build()
    {
        // The out values land in locals and are copied to the properties once the tree exists. The
        // second drop list is placed ListWidth plus one unit to the right, so the two stand side
        // by side with that unit as the gap.
        var node = Kit.Row(
                Kit.Panel(Kit.Scroll(Kit.Column().Gap(Theme.Unit).Ref(out var strip)).Grow()).Width(TabStripWidth),
                Kit.Stack(
                        Kit.Well(
                                Kit.Scroll(out var scroll, new Node("RelicContents").Height(0).Ref(out var contents))
                                    .Grow()
                            )
                            .Stretch(),
                        Kit.Text(out _choosingHint, "UI.RELIC_RESOTRE.CHOOSE", Theme.Quiet)
                            .Centered()
                            .Stretch(2 * Theme.Unit),
                        DropList(out var first, out var firstEntries, out var firstScroll, 0),
                        DropList(out var second, out var secondEntries, out _secondScroll, ListWidth + Theme.Unit)
                    )
                    .Grow(),
                Kit.View(out RelicRestoreEffectCon info).Also(_ => EffectCon = info)
            )
            .Gap(2 * Theme.Unit)
            .Stretch();

        (TabLayout, Scroll, RelicContentsRectTr) = (strip, scroll, contents);
        (InnerTabContainer, SecondInnerTabContainer, Scroll_Tab) = (first, second, firstScroll);
        // The tab stays active, while the two entries below are made inactive by NewEntry.
        TabButtonList.Add(NewTab(strip));
        InnerTabButtonList.Add(NewEntry(firstEntries, second: false));
        SecondInnerTabButtonList.Add(NewEntry(secondEntries, second: true));
        LockObject = Lock();
        // The lock hangs inside the scrolled contents and so moves with them; the selection frame
        // and the result overlay hang on the page's root instead.
        LockObject.Node.SetParent(contents);
        SelectRelicEffRectTr = Kit.Picture("Selection").Tinted(Theme.Gold).Stretch().Hidden();
        SelectRelicEffRectTr.SetParent(node);
        // The call also sets RestoreResult, which StopRun in the automatic runs relies on.
        ResultOverlay().SetParent(node);
        return node;
    }

    /// <summary>
    /// RegistCon is set after Create returns, so nothing the button does while it is being created
    /// may use it.
    /// </summary>
    private RelicTabButton NewTab(Node parent)
    {
        var tab = Create<RelicTabButton>(parent);
        tab.RegistCon = this;
        return tab;
    }

    /// <summary>
    /// The entry comes back inactive, so whoever fills it has to turn it on. The flag second tells
    /// it which of the two lists it is in.
    /// </summary>
    private RelicInnerTabButton NewEntry(Node parent, bool second)
    {
        var entry = Create<RelicInnerTabButton>(parent);
        (entry.RegistCon, entry.bSecond) = (this, second);
        entry.Node.Active = false;
        return entry;
    }

    /// <summary>
    /// Both lists share this shape and differ in x, their offset from the top left corner of the
    /// middle area.
    /// </summary>
    private static Node DropList(out Node list, out Node entries, out ScrollView scroll, float x) =>
        Kit.Panel(Kit.Scroll(out scroll, Kit.Column().Gap(Theme.Unit).Ref(out entries)).Grow())
            .Size(ListWidth, ListHeight)
            .At(Align.TopLeft, x, 0)
            .Solid()
            .Hidden()
            .Ref(out list);

    private static RelicLockObject Lock()
    {
        var padlock = Kit.Icon("Icon_Lock", LockSize).Tinted(Theme.Gold).At(Align.Center);
        // The padlock bobs from 0 to 8 and back over 2; the first and last keys are equal, so the
        // loop has no jump.
        var idle = new PropertyClip(2, loops: true).Drive(
            y => padlock.Position = new Vector2(0, y),
            (0, 0),
            (1, 8),
            (2, 0)
        );
        // The padlock swings until 0.8, swells to 1.3 by 1.2 and shrinks to 0.2 at the end. The
        // last key uses OpeningLength, from which RelicLockObject also takes its timing, so the
        // two stay together when that value changes.
        var opening = new PropertyClip(RelicLockObject.OpeningLength)
            .Drive(angle => padlock.Rotation = angle, (0, 0), (0.2f, 12), (0.4f, -12), (0.6f, 8), (0.8f, 0))
            .Drive(
                scale => padlock.Scale = new Vector2(scale),
                (0, 1),
                (0.8f, 1),
                (1.2f, 1.3f),
                (RelicLockObject.OpeningLength, 0.2f)
            );
        // The states carry the names that RelicLockObject passes to Play, so both sides must use
        // the same constants.
        var graph = new AnimationGraph(
            new AnimationState(RelicLockObject.Idle, idle),
            new AnimationState(RelicLockObject.Opening, opening)
        );
        var node = new Node("RelicLock").Stretch();
        // The light comes last, over the shade and the padlock, so that it can cover their
        // removal. It is plain white when there is no Glow sprite.
        node.With(
            new Node("Back").Stretch().With(new Image { Sprite = Sprite.White, Color = Theme.Shade }, out var back),
            padlock.With(new Animator(graph), out var animator),
            new Node("Light")
                .Stretch()
                .With(new Image { Sprite = Assets.Sprite("Glow") ?? Sprite.White }, out var light)
        );
        node.Solid();
        // The padlock is both the animated node and LockObject. The light is its sibling, not its
        // child, so it can go on fading after LockObject has been turned off.
        var component = node.Add<RelicLockObject>();
        (component.skeletonAnimation, component.BackImage, component.LightImage, component.LockObject) = (
            animator,
            back,
            light,
            padlock
        );
        // Turned off until a relic needs it; OnShown uses the fields filled above, so they must be
        // set before the node is turned on.
        node.Active = false;
        return component;
    }

    private Node ResultOverlay()
    {
        const float EffectSize = 200;
        // The grade pictures come with the downloaded interface; the overlay takes them when it first plays.
        Node Effect(string sprite, Color color) =>
            new Node(sprite)
                .With(new Image { Color = color, KeepsAspect = true })
                .Size(EffectSize)
                .At(Align.Center)
                .Hidden()
                .FadingIn(0.2f);
        // The holder has no size and the effects are centred on it, so moving the holder moves
        // them together.
        var holder = new Node("Effects").Size(0);
        // The position carries meaning: grades 1, 2 and 3 have their pictures at indices 1, 2 and
        // 3, as RelicIcon.UpdateIcon maps them for type 1, with the glow before them and the cross
        // after. Moving an entry changes what an index shows.
        Node[] effects =
        [
            Kit.Picture("Selection").Size(EffectSize).Tinted(Theme.Highlight).At(Align.Center).Hidden().Pulsing(),
            Effect("Relic_Middle", Color.White),
            Effect("Relic_Superior", Color.White),
            Effect("Relic_Hero", Color.White),
            Kit.Picture("Icon_Close").Size(EffectSize).Tinted(Theme.Danger).At(Align.Center).Hidden().FadingIn(0.2f),
        ];
        holder.With(effects);
        // An almost clear image, with alpha 0.01, that covers the whole page while the overlay is
        // shown.
        var blocker = new Node("Blocker")
            .Stretch()
            .With(new Image { Sprite = Sprite.White, Color = Color.Black.WithAlpha(0.01f) });
        blocker.Solid();
        var cancelBack = Kit.Fill(Theme.Shade).Size(460, 96).At(Align.Bottom, 0, 24).Hidden();
        var cancel = Kit.Button(
                Result_ClickAutoCancel,
                ButtonKind.Primary,
                Kit.Text(out var caption, Theme.Strong).OneLine()
            )
            .At(Align.Bottom, 0, 40)
            .Hidden();
        // The blocker goes first, so that the cancel button, which comes last, lies above it.
        var overlay = new Node("RestoreResult").Stretch().With(blocker, holder, cancelBack, cancel).Hidden();
        var result = overlay.Add<RelicRestoreResult>();
        (result.EffRectTr, result.EffObjects, result.LockObject) = (holder, effects, blocker);
        (result._AutoCancelButton, result._AutoCancelText, result._ButtonBack) = (cancel, caption, cancelBack);
        RestoreResult = result;
        return overlay;
    }

    /// <summary>
    /// Looks RestoreResult up at the time of the click. The button is made before that property is
    /// set, so handing the button RestoreResult.ClickAutoCancel directly would fail on null.
    /// </summary>
    private void Result_ClickAutoCancel() => RestoreResult.ClickAutoCancel();
}
