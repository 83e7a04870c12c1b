/*
 * Lays out the engraving panel and turns its timeline's events into calls on the rest of the
 * panel. Build makes the timeline first, then the effects, the pages of soul fires and the column
 * of details, and fills the fields that the other methods use. While an engrave plays, the
 * timeline raises numbered moments, and OnAnimationEvent answers each one: the wind-up ends, the
 * result is settled from the animator's success flag, and the success or failure view is shown
 * before the end is reported.
 */
namespace Sorvan.Client;

public sealed partial class SoulFireEngraveCon
{
    public const string EngraveTrigger = "Engrave";
    public const string AutoTrigger = "Auto";
    /// <summary>
    /// A flag on the timeline's animator, read when SettleEvent arrives: true picks SuccessEnding,
    /// false picks FailureEnding.
    /// </summary>
    public const string SuccessParameter = "Success";

    /// <summary>The resting state of the engrave's timeline.</summary>
    public const string BaseState = "Assignment";

    // The moments of the engrave's timeline, by the values of its events.
    private const int AnimStartEvent = 1;
    private const int SoundEvent = 2;
    private const int WoundUpEvent = 3;
    private const int SettleEvent = 4;
    private const int SuccessViewEvent = 5;
    private const int FailViewEvent = 6;
    private const int AnimEndEvent = 7;
    /// <summary>
    /// Codes for the timeline's endings, a separate set from the event values above: 1 is
    /// FailureEnding here but AnimStartEvent there.
    /// </summary>
    private const int SuccessEnding = 0;
    private const int FailureEnding = 1;

    private const float PageWidth = 900;
    private const float PageHeight = 560;

    /// <summary>
    /// The fields marked null! get their values in Build. Until it has run they are null, and so
    /// are the public properties that return them.
    /// </summary>
    private Toggle _skip = null!;
    /// <summary>
    /// One glow for each soul fire, added in page order as Build makes them, so that an index here
    /// matches the same index in m_SoulCon.
    /// </summary>
    private readonly List<Node> m_Obj_UpgradeEffect = [];
    private Node m_Obj_BlockClick = null!;
    private readonly SoulFireEngraveSoulCon[] m_SoulCon = new SoulFireEngraveSoulCon[SoulFireCount];
    private Label m_Text_InfoLevel = null!;
    private Label m_Text_EngraveLevelEffect = null!;
    private ItemIcon m_ItemIcon_SoulBurner = null!;
    private Label m_Text_SoulBurner = null!;
    private Label m_Text_EngraveCost = null!;
    private Label m_Text_EngraveRate = null!;
    private Button m_Button_Engrave = null!;
    private Button m_Button_EngraveAuto = null!;
    private Button m_Button_LastViewEffect = null!;
    private Label m_Text_LastViewButton = null!;
    /// <summary>
    /// The holders are the buttons' nodes, kept beside the Button fields so that a whole button can
    /// be shown or hidden. Build starts _stopHolder and _effectCloseHolder hidden, next to
    /// _autoHolder and _lastViewHolder.
    /// </summary>
    private Node _engraveHolder = null!;
    private Node _autoHolder = null!;
    private Node _stopHolder = null!;
    private Node _lastViewHolder = null!;
    private Node _effectCloseHolder = null!;
    private Node m_Obj_EffectFail = null!;
    private readonly Node[] m_Obj_EffectSuccess = new Node[SoulFireCount];
    private Node m_Obj_EffectSelect = null!;
    private Node _effects = null!;
    private Pager _ScrollSnapPage = null!;
    private readonly Node[] _ButtonArrowPage = new Node[2];
    /// <summary>
    /// Two fillings for the same space beside the pages: the details, and a line saying that the
    /// soul fire is not held. Build leaves _content shown and _empty hidden.
    /// </summary>
    private Node _content = null!;
    private Node _empty = null!;
    private AttemptTimeline _timeline = null!;

    public Button Button_Engrave => m_Button_Engrave;
    public Button Button_EngraveAuto => m_Button_EngraveAuto;
    public Node Button_EngraveStop => _stopHolder;
    public Node Obj_BlockClick => m_Obj_BlockClick;
    public Label Text_InfoLevel => m_Text_InfoLevel;
    public Label Text_EngraveLevelEffect => m_Text_EngraveLevelEffect;
    public Label Text_EngraveCost => m_Text_EngraveCost;
    public Label Text_EngraveRate => m_Text_EngraveRate;
    public IReadOnlyList<SoulFireEngraveSoulCon> SoulCon => m_SoulCon;
    public Pager ScrollSnapPage => _ScrollSnapPage;
    public AttemptTimeline Timeline => _timeline;

    /// <summary>
    /// Indexed by soul fire, from 0, in both the success glows and the page glows; it needs at
    /// least SoulFireCount entries, or Build throws.
    /// </summary>
    private static readonly Color[] FlameColours = [Theme.Highlight, Theme.Danger];

    protected override Node Build()
    {
        // Each clip takes its length and then pairs of time and event value. The ending is made
        // per code: code 0 raises SuccessViewEvent at 0.05, code 1 raises FailViewEvent there, and
        // both raise AnimEndEvent at 0.65 of 0.7. Keep an event's time within its clip when
        // changing a length.
        _timeline = new AttemptTimeline(
            AttemptTimeline.Clip(0.5f, (0, AnimStartEvent), (0.05f, SoundEvent), (0.45f, WoundUpEvent)),
            AttemptTimeline.Clip(0.5f, (0.45f, SettleEvent)),
            code =>
                AttemptTimeline.Clip(
                    0.7f,
                    (0.05f, code == SuccessEnding ? SuccessViewEvent : FailViewEvent),
                    (0.65f, AnimEndEvent)
                ),
            [SuccessEnding, FailureEnding],
            idle: BaseState
        );
        // Each Build makes a new timeline, so the handler is attached once to each.
        _timeline.Raised += OnAnimationEvent;

        _effects = new Node("Effects").Stretch();
        m_Obj_EffectSelect = Kit.Picture("Selection").Stretch(-6).Hidden();
        m_Obj_EffectFail = Kit.Picture("Glow").Tinted(Theme.Vermilion.WithAlpha(0.7f)).Stretch(-24).Hidden();
        m_Obj_EffectSelect.SetParent(_effects);
        m_Obj_EffectFail.SetParent(_effects);
        for (var i = 0; i < SoulFireCount; i++)
        {
            m_Obj_EffectSuccess[i] = Kit.Picture("Glow").Tinted(FlameColours[i].WithAlpha(0.8f)).Stretch(-24).Hidden();
            m_Obj_EffectSuccess[i].SetParent(_effects);
        }

        // Nothing runs on this line: the query is lazy, and m_SoulCon is filled only as Kit.Pages
        // goes through it. Going through it again would make new views and overwrite the entries.
        var pages = Enumerable.Range(0, SoulFireCount).Select(i => Kit.View(out m_SoulCon[i]));
        // Lazy as well, with a side effect: spreading it into the stack below is what adds each
        // glow to m_Obj_UpgradeEffect. Spread it once only, or the list gets extra glows and its
        // indexes no longer match the pages.
        var flames = Enumerable
            .Range(0, SoulFireCount)
            .Select(i =>
                Kit.Picture("Glow")
                    .Tinted(FlameColours[i].WithAlpha(0.45f))
                    .Stretch(-40)
                    .Hidden()
                    .Also(m_Obj_UpgradeEffect.Add)
            );

        // Arrow 0 calls SetPage with -1 and arrow 1 with 1. The glows are stacked after the pages,
        // at the same place, and start hidden.
        var pageView = Kit.Row(
                Kit.IconButton("Icon_Left", () => SetPage(-1)).Ref(out _ButtonArrowPage[0]),
                Kit.Stack([Kit.Pages(out _ScrollSnapPage, new(PageWidth, PageHeight), pages), .. flames]),
                Kit.IconButton("Icon_Right", () => SetPage(1)).Ref(out _ButtonArrowPage[1])
            )
            .Gap(Theme.Unit);

        // The last-view button gives out its label, because its text changes apart from the
        // button, so its Button is fetched from the node instead.
        var info = Kit.Column(
                Kit.Text(out m_Text_InfoLevel, Theme.Subheading).OneLine(),
                Kit.Well(Kit.Scroll(Kit.Text(out m_Text_EngraveLevelEffect, Theme.Body)).Grow()).Grow(),
                Kit.Row(
                        Kit.Item(out m_ItemIcon_SoulBurner),
                        Kit.Column(
                                Kit.Text(out m_Text_SoulBurner, Theme.Strong).OneLine(),
                                Kit.Text(out m_Text_EngraveCost, Theme.Body).OneLine(),
                                Kit.Text(out m_Text_EngraveRate, Theme.Small.In(Theme.Gold)).OneLine()
                            )
                            .Gap(0)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Row(
                        Kit.SmallButton(
                                out m_Text_LastViewButton,
                                "UI.SOULFIRE_ENGRAVE.SELECT_LEVEL.FINAL",
                                ClickButtonLastView
                            )
                            .Also(node => m_Button_LastViewEffect = node.Get<Button>())
                            .Ref(out _lastViewHolder),
                        Kit.SmallButton("UI.SOULFIRE_ENGRAVE.BACK_TO_NOW", ClickButtonEffectClose)
                            .Hidden()
                            .Ref(out _effectCloseHolder),
                        Kit.Spacer(),
                        Kit.Toggle(out _skip, "UI.SOULFIRE_ENGRAVE.SKIP", _ => ClickEngraveSkip())
                    )
                    .Gap(Theme.Unit),
                Kit.Row(
                        Kit.Button(out m_Button_EngraveAuto, "UI.SOULFIRE_ENGRAVE.AUTO", ClickButtonEngraceAuto)
                            .Ref(out _autoHolder)
                            .Grow(),
                        Kit.Button("UI.SOULFIRE_ENGRAVE.STOP", ClickButtonEngraceStop, ButtonKind.Danger)
                            .Hidden()
                            .Ref(out _stopHolder)
                            .Grow(),
                        Kit.Button(
                                out m_Button_Engrave,
                                "UI.SOULFIRE_ENGRAVE.ENGRAVE",
                                ClickButtonEngraveStart,
                                ButtonKind.Primary
                            )
                            .Ref(out _engraveHolder)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
            )
            .Grow()
            .Gap(2 * Theme.Unit)
            .Ref(out _content);

        // Both take what the pages leave, so that the panel reaches the window's right margin as the break-down does.
        var empty = Kit.Column(Kit.Text("UI.SOULFIRE_ENGRAVE.NOT_HELD", Theme.Quiet).Centered().Grow())
            .Grow()
            .Hidden()
            .Ref(out _empty);

        // The order matters: the effects come after the row and the blocking sheet comes last, to
        // lie over both. The timeline's animator is attached to the root node returned here.
        return Kit.Stack(
                Kit.Row(pageView, info, empty).Gap(3 * Theme.Unit).Stretch(),
                _effects,
                Kit.Fill(Theme.Shade.WithAlpha(0.1f)).Stretch().Solid().Hidden().Ref(out m_Obj_BlockClick)
            )
            .With(_timeline.Animator);
    }

    /// <summary>
    /// Receives the values set in Build's clips. A success runs 1, 2, 3, 4, 5, 7 and a failure 1,
    /// 2, 3, 4, 6, 7; a value with no case is ignored, so a new event needs a case here too.
    /// </summary>
    private void OnAnimationEvent(int moment)
    {
        switch (moment)
        {
            case AnimStartEvent:
                SetEngraveAnimStart();
                break;
            case SoundEvent:
                PlaySoundEngrave();
                break;
            case WoundUpEvent:
                _timeline.Answer();
                break;
            // The flag is read at this moment, so the result must be in the animator before the
            // second clip reaches 0.45; whatever it holds then decides which ending plays.
            case SettleEvent:
                _timeline.Settle(_timeline.Animator.GetBool(SuccessParameter) ? SuccessEnding : FailureEnding);
                break;
            case SuccessViewEvent:
                SetSuccessView();
                break;
            case FailViewEvent:
                SetFailView();
                break;
            case AnimEndEvent:
                SetEngraveAnimEnd();
                break;
        }
    }
}
