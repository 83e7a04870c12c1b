/*
 * Builds the promotion panel's node tree and holds the references to it that the rest of the class
 * reads and writes. Build fills the fields through out arguments and Ref calls, so none of them
 * can be used before it has run. It also sets up the result's timeline, whose numbered events go
 * to OnAnimationEvent, and ties the buttons to the click handlers. The slot, effect and blessing
 * arrays are indexed by position, and other methods rely on that order.
 */
namespace Sorvan.Client;

public sealed partial class HopePromotionCon
{
    public const string MaterialCountParameter = "MaterialCount";
    /// <summary>
    /// Written just after the timeline starts and read back at SettleEvent, where it picks the
    /// ending.
    /// </summary>
    public const string IsSuccessParameter = "IsSuccess";

    /// <summary>The resting state of the result's timeline.</summary>
    public const string BaseState = "PromotionBase";

    // The moments of the result's timeline, by the values of its events.
    private const int SoundTryEvent = 1;
    private const int MaterialStartEvent = 2;
    private const int MaterialEndEvent = 3;
    /// <summary>
    /// The tag's new index is stored as soon as the reply is staged, but the icon is redrawn only
    /// at this moment, after the material glow has gone.
    /// </summary>
    private const int ChangeItemEvent = 4;
    private const int SoundOnEvent = 5;
    /// <summary>
    /// Raised near the end of the landing clip. Its handler passes an ending code to the timeline,
    /// which plays the clip built for that code.
    /// </summary>
    private const int SettleEvent = 6;
    private const int SuccessEndEvent = 7;
    private const int FailEndEvent = 8;

    /// <summary>The reply is in before the timeline starts, so the wind-up hands on to the landing by itself.</summary>
    private const int WoundUpEvent = 9;
    /// <summary>
    /// The ending codes belong to the timeline alone. The server's result is compared with
    /// HopeUIContainer.Success and gets here only as the IsSuccess parameter.
    /// </summary>
    private const int SuccessEnding = 0;
    private const int FailureEnding = 1;

    private ListItem_Hope _main = null!;
    private Label _mainName = null!;
    /// <summary>
    /// Filled from the front in the order of Dic_RegistHope. Effect i lies over slot i, so the
    /// first Count effects match the occupied slots.
    /// </summary>
    private readonly ListItem_HopeRegist[] _slots = new ListItem_HopeRegist[DEFINE.MAX_HOPAE_MATERIAL];
    private readonly Node[] _materialEffects = new Node[DEFINE.MAX_HOPAE_MATERIAL];
    /// <summary>
    /// The position carries meaning: entry i shows item FirstSacrifice + i and becomes bit i of the
    /// request, so ticking entries 0 and 2 sends 5. Reordering them would send the wrong blessings.
    /// </summary>
    private readonly ListItem_Sacrifice[] _sacrifices = new ListItem_Sacrifice[DEFINE.MAX_HOPAE_RATE_INCREASE_ITEM];
    private Node _try = null!;
    private Label _requestCount = null!;
    private Label _cost = null!;
    private Label _rate = null!;
    /// <summary>
    /// Its Interactable state is also what CanPromote reports. PromotionSetting works it out, and
    /// UpdateAutoPromotion can turn it off at the top grade.
    /// </summary>
    private Button _promote = null!;
    private Label _nowRank = null!;
    private Label _goalRankText = null!;
    private Button _rankUp = null!;
    private Button _rankDown = null!;
    private Button _auto = null!;
    /// <summary>
    /// The node around the automatic button, shown or hidden in exchange with _cancelHolder.
    /// Whether the button can be pressed is set separately, through _auto.
    /// </summary>
    private Node _autoHolder = null!;
    private Node _cancelHolder = null!;
    private Node _autoBlock = null!;
    /// <summary>
    /// More than a cover: while it is active a result is being staged, and AutoPromotionProcess
    /// sends nothing.
    /// </summary>
    private Node _block = null!;
    private AttemptTimeline _timeline = null!;

    public ListItem_Hope MainHopeItem => _main;
    public IReadOnlyList<ListItem_HopeRegist> List_HopeRegist => _slots;
    public IReadOnlyList<ListItem_Sacrifice> List_Sacrifice => _sacrifices;
    public IReadOnlyList<Node> Effect_Material => _materialEffects;
    public Node Effect_Try => _try;
    public Label Text_MainHopeName => _mainName;
    public Label Text_RequestCount => _requestCount;
    public Label Text_Cost => _cost;
    public Label _textPromotionSuccessPerValue => _rate;
    public Button Button_PromotionTry => _promote;
    public Button Button_AutoPromotion => _auto;
    public Node Button_AutoPromotionCanel => _cancelHolder;
    public Button Button_RankUp => _rankUp;
    public Button Button_RankDown => _rankDown;
    public Label Text_NowRank => _nowRank;
    public Label Text_GoalRank => _goalRankText;
    public Node Image_AutoBlock => _autoBlock;
    public Node Image_Block => _block;
    public AttemptTimeline ResultAnimator => _timeline;

    /// <summary>The run sends its own attempts; a tap of the player's in between would send the same tags twice.</summary>
    private void TapPromotion()
    {
        // The test stands here and not in ClickButtonPromotion because the run calls that method
        // itself; a test there would stop the run's own attempts as well.
        if (!_bAutoPromotion)
            ClickButtonPromotion();
    }

    protected override Node Build()
    {
        // Select is deferred, so the slots and their glows are made only when the row below
        // enumerates this sequence. Enumerating it a second time would make new nodes and
        // overwrite the references in both arrays.
        var slots = Enumerable
            .Range(0, _slots.Length)
            .Select(i =>
                Kit.Stack(
                    Kit.View(out _slots[i]),
                    Kit.Picture("Glow")
                        .Tinted(Theme.Gold.WithAlpha(0.6f))
                        .Stretch(-16)
                        .Hidden()
                        .Ref(out _materialEffects[i])
                )
            );
        // Deferred in the same way: _sacrifices stays empty until its row is enumerated.
        var sacrifices = Enumerable.Range(0, _sacrifices.Length).Select(i => Kit.View(out _sacrifices[i]));
        // The clips are the wind-up, the landing and one ending per code, each with events at
        // seconds from its own start. Code 0 gives SuccessEndEvent at 0.15 and code 1 gives
        // FailEndEvent. Full lengths add up to 0.4 + 0.6 + 0.2 = 1.2 seconds, less than the 1.4 of
        // _autoWaitTime; if they are lengthened past it, a run's ticks will more often find the
        // staging unfinished and skip a turn.
        _timeline = new AttemptTimeline(
            AttemptTimeline.Clip(0.4f, (0, SoundTryEvent), (0.05f, MaterialStartEvent), (0.35f, WoundUpEvent)),
            AttemptTimeline.Clip(
                0.6f,
                (0.1f, MaterialEndEvent),
                (0.25f, ChangeItemEvent),
                (0.3f, SoundOnEvent),
                (0.55f, SettleEvent)
            ),
            code => AttemptTimeline.Clip(0.2f, (0.15f, code == SuccessEnding ? SuccessEndEvent : FailEndEvent)),
            [SuccessEnding, FailureEnding],
            waiting: new PropertyClip(0.05f, loops: true),
            idle: BaseState
        );
        // OnAnimationEvent has no default case, so an event value added to a clip without a case
        // there passes without effect.
        _timeline.Raised += OnAnimationEvent;
        var tryEffect = Kit.Picture("Glow").Tinted(Theme.Azure.WithAlpha(0.5f)).Stretch(-40).Hidden().Ref(out _try);
        // The two covers differ in reach. _autoBlock shares the inner stack with the column only,
        // which leaves the button row, and with it the cancel button, outside it during a run.
        // _block is stretched over the whole panel. Moving _autoBlock to the outer stack would
        // cover the cancel button too.
        return Kit.Stack(
                Kit.Panel(
                        Kit.Stack(
                                Kit.Column(
                                        Kit.Text("UI.HOPAE.MAIN", Theme.Caption),
                                        Kit.Row(
                                                Kit.Stack(Kit.View(out _main), tryEffect),
                                                Kit.Column(
                                                        Kit.Text(out _mainName, Theme.Subheading).OneLine(),
                                                        Kit.Text(out _rate, Theme.Small.In(Theme.Gold)).OneLine()
                                                    )
                                                    .Gap(0)
                                                    .Grow()
                                            )
                                            .Gap(2 * Theme.Unit),
                                        Kit.Divider(),
                                        Kit.Text(out _requestCount, Theme.Caption).OneLine(),
                                        Kit.Row(slots).Gap(2 * Theme.Unit),
                                        Kit.Text("UI.HOPAE.SACRIFICES", Theme.Caption),
                                        Kit.Row(sacrifices).Gap(Theme.Unit),
                                        Kit.Divider(),
                                        Kit.Row(
                                                Kit.Text("UI.HOPAE.NOW_RANK", Theme.Caption),
                                                Kit.Text(out _nowRank).OneLine(),
                                                Kit.Spacer(),
                                                Kit.Text("UI.HOPAE.GOAL_RANK", Theme.Caption),
                                                Kit.IconButton("Icon_Minus", () => ClickRankButton(-1))
                                                    .Also(node => _rankDown = node.Get<Button>()),
                                                Kit.Text(out _goalRankText).OneLine(),
                                                Kit.IconButton("Icon_Plus", () => ClickRankButton(1))
                                                    .Also(node => _rankUp = node.Get<Button>())
                                            )
                                            .Gap(Theme.Unit)
                                    )
                                    .Stretch(),
                                Kit.Fill(Theme.Shade.WithAlpha(0.25f)).Stretch().Solid().Hidden().Ref(out _autoBlock)
                            )
                            .Grow(),
                        Kit.Row(
                                Kit.Cost("UI.HOPAE.COST", out _cost, "Goods_00"),
                                Kit.Spacer(),
                                Kit.Button(out _auto, "UI.HOPAE.AUTO", ClickAutoPromotion).Ref(out _autoHolder),
                                Kit.Button("UI.HOPAE.AUTO_CANCEL", ClickAutoPromotionCancel, ButtonKind.Danger)
                                    .Hidden()
                                    .Ref(out _cancelHolder),
                                Kit.Button(out _promote, "UI.HOPAE.PROMOTE", TapPromotion, ButtonKind.Primary)
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Stretch(),
                Kit.Fill(Theme.Shade.WithAlpha(0.1f)).Stretch().Solid().Hidden().Ref(out _block)
            )
            .With(_timeline.Animator)
            .Also(_ => _main.Tapped = ClickButtonMainHope);
    }
}
