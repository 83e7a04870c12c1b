/*
 * Lays out the attempt scene and defines the clips whose numbered events drive its logic. Build
 * fills the node fields and creates the timeline, and everything the timeline raises goes to
 * OnAnimationEvent. In Windup, event 3 ends the time for cancelling and event 4 has BarReached
 * send the request; Waiting swings the hammer meanwhile. Once TakeResult calls Answer, event 10 of
 * Landing makes ApplyUpgradeResult show the result and settle the timeline on its code. The clip
 * from Ending then plays that code's sounds and raises FlashEvent, which starts the white flash.
 */
namespace Sorvan.Client;

public sealed partial class ItemUpgradeTry
{
    /// <summary>The event of the endings that starts the flash.</summary>
    public const int FlashEvent = 1000;

    /// <summary>
    /// Sizes both the row array and the rows that Build makes. ShowStatLines stops once this many
    /// rows are used, so a fifth stat that qualifies is not shown.
    /// </summary>
    private const int StatLines = 4;

    /// <summary>The sounds of the clips' events, by their numbers.</summary>
    private static readonly Dictionary<int, string> Sounds = new()
    {
        [101] = "BlowFx_SpColor_Whip",
        [102] = "FirstHitMajor",
        [103] = "Electric_Suc",
        [201] = "Fail",
        [302] = "UpgradeFail",
        [501] = "Glass_Break",
    };

    /// <summary>
    /// This field and the nodes below are null until Build has run, and Open_New uses the timeline
    /// in its first statement.
    /// </summary>
    private AttemptTimeline _timeline = null!;
    /// <summary>
    /// Windup drives the fill evenly from 0 to 1 over 2.7 s, so it stands at 0.5 after 1.35 s.
    /// Event 4, which sends the request, sits at the same 2.7 s: move one and the other must
    /// follow, or the request no longer goes at a full bar.
    /// </summary>
    private Image _bar = null!;
    private Node _hammer = null!;
    /// <summary>
    /// A destroyed item leaves this icon dimmed, so Open_New sets the colour back to white before
    /// the next attempt.
    /// </summary>
    private ItemIcon _icon = null!;
    private Label _name = null!;
    private Label _result = null!;
    private Node _resultBg = null!;
    private Node _stats = null!;
    private Button _confirm = null!;
    private Label _confirmCaption = null!;
    private Label _before = null!;
    private Label _after = null!;
    private Node _levels = null!;
    /// <summary>
    /// OnFrame raises its alpha to 1 over 0.75 s, then lowers it four times as fast per second of
    /// clock, over 0.25 s.
    /// </summary>
    private Image _flash = null!;
    private Node _success = null!;
    private ItemIcon _material = null!;
    private ItemIcon _charm = null!;

    public ItemIcon ItemIcon => _icon;
    public Node Image_ResultBg => _resultBg;
    public Label Text_ItemName => _name;
    public Label Text_Result => _result;
    public Node StatContainer => _stats;
    public Button Button_Confirm => _confirm;
    public Label Text_Button_Confirm => _confirmCaption;
    public Label Text_UpBefore => _before;
    public Label Text_UpAfter => _after;

    /// <summary>The levels before and after, shown only for a result that changed the level.</summary>
    public Node LevelChange => _levels;
    /// <summary>
    /// The array exists from construction, but its elements are null until Build writes them.
    /// </summary>
    public StatInfoListItem[] StatInfoListItem { get; } = new StatInfoListItem[StatLines];
    public Image FadeInOutImage => _flash;
    public Node SucEffObj => _success;
    public ItemIcon EnchantMaterial => _material;
    public ItemIcon luckyMaterial => _charm;

    protected override Node Build()
    {
        // ToList runs the lazy query here, exactly once. Each pass over it would create new views
        // and overwrite the array, leaving it pointing at rows other than those in the scene.
        var lines = Enumerable.Range(0, StatLines).Select(i => Kit.View(out StatInfoListItem[i]).Hidden()).ToList();
        // The timeline is created in the last call of the chain, after the nodes have been
        // assigned, because Ending hands over the current value of _success. A stat row is seen
        // only when the row, _stats and _resultBg are all active, since each lies inside the next.
        var scene = Kit.Layer(
                Kit.Fill(Theme.Shade).Stretch().Solid(),
                Kit.Panel(
                        Kit.Stack(
                                Kit.Picture("Glow")
                                    .Tinted(Theme.Gold.WithAlpha(0.5f))
                                    .Size(360)
                                    .Hidden()
                                    .Ref(out _success),
                                Kit.Picture("Icon_Anvil").Size(256, 160).At(Align.Bottom, 0, 0),
                                Kit.Item(out _icon, 144).At(Align.Center, 0, 40),
                                Kit.Picture("Icon_Hammer").Size(128).At(Align.Center, 120, 100).Ref(out _hammer)
                            )
                            .Size(480, 320),
                        Kit.Text(out _name, Theme.Heading).OneLine().Centered(),
                        Kit.Gauge(out _bar, Theme.Gold),
                        Kit.Row(Kit.Item(out _material, 72).Hidden(), Kit.Item(out _charm, 72).Hidden())
                            .Gap(Theme.Unit),
                        Kit.Column(
                                Kit.Text(out _result, Theme.Subheading).Centered(),
                                Kit.Row(
                                        Kit.Spacer(),
                                        Kit.Text(out _before, Theme.Heading).OneLine(),
                                        Kit.Icon("Icon_Right", 36),
                                        Kit.Text(out _after, Theme.Heading.In(Theme.Gain)).OneLine(),
                                        Kit.Spacer()
                                    )
                                    .Gap(Theme.Unit)
                                    .Ref(out _levels),
                                Kit.Column(lines).Gap(Theme.Unit / 2).Hidden().Ref(out _stats)
                            )
                            .Gap(Theme.Unit)
                            .Hidden()
                            .Ref(out _resultBg),
                        Kit.Spacer(),
                        Kit.Button(
                                ButtonClickOrCancel,
                                ButtonKind.Primary,
                                Kit.Text(out _confirmCaption, "UI.BUTTON.CANCEL", Theme.Strong).OneLine().Centered()
                            )
                            .Ref(out _confirm)
                    )
                    .Gap(Theme.Unit * 2)
                    .Width(720)
                    .Height(900)
                    .At(Align.Center),
                Kit.Fill(Color.White).Stretch().Hidden().Ref(out _flash)
            )
            .With((_timeline = new AttemptTimeline(Windup(), Landing(), Ending, [0, 1, 2, 3, 4], Waiting())).Animator);
        _timeline.Animator.KeepsStateWhileHidden = false;
        // Attached before any attempt can start; without it no blow would sound, no request would
        // go and no result would be shown.
        _timeline.Raised += OnAnimationEvent;
        return scene;
    }

    /// <summary>A cancel while the hammer may still be stopped; afterwards, the confirmation.</summary>
    private void ButtonClickOrCancel()
    {
        // True from Open_New until event 3, 2.25 s into the wind-up. Both branches end in
        // TryClose, but ButtonClick first refreshes the bag, character and enchant windows when
        // cancelling is over.
        if (bCancelable)
            Close();
        else
            ButtonClick();
    }

    /// <summary>Four blows fill the bar; the fourth cannot be taken back, and the full bar sends the request.</summary>
    private PropertyClip Windup() =>
        AttemptTimeline
            .Clip(2.8f, (0.45f, 0), (1.05f, 1), (1.65f, 2), (2.25f, 3), (2.7f, 4))
            .Drive(fill => _bar.Fill = fill, Ease.Linear, (0, 0), (2.7f, 1))
            .Drive(
                angle => _hammer.Rotation = angle,
                Ease.Linear,
                (0, 0),
                (0.3f, 40),
                (0.45f, -10),
                (0.9f, 40),
                (1.05f, -10),
                (1.5f, 40),
                (1.65f, -10),
                (2.1f, 55),
                (2.25f, -20),
                (2.8f, 0)
            );

    /// <summary>
    /// Starts and ends at angle 0, where Windup leaves the hammer, so neither the handover nor the
    /// loop makes it jump. It has no events, so the scene moves on only through a reply.
    /// </summary>
    private PropertyClip Waiting() =>
        new PropertyClip(0.6f, loops: true).Drive(angle => _hammer.Rotation = angle, (0, 0), (0.3f, 8), (0.6f, 0));

    /// <summary>
    /// Leaves 0.2 s before event 10 applies the result. If the scene closes within that time,
    /// bSetResult is still set and ApplyPending does the work instead.
    /// </summary>
    private static PropertyClip Landing() => AttemptTimeline.Clip(0.4f, (0.2f, 10));

    /// <summary>Success sparkles; a failure sounds low; a destroyed item breaks like glass. Each ends in the flash.</summary>
    private PropertyClip Ending(int code) =>
        code switch
        {
            0 => AttemptTimeline
                .Clip(1.2f, (0, 101), (0.15f, 102), (0.3f, 103), (0.35f, FlashEvent))
                .Switch(_success, (0, true)),
            4 => AttemptTimeline.Clip(1.2f, (0, 501), (0.2f, 201), (0.35f, FlashEvent)),
            _ => AttemptTimeline.Clip(1.2f, (0, 201), (0.2f, 302), (0.35f, FlashEvent)),
        };
}
