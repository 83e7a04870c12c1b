/*
 * Builds the node tree of the acupuncture window and keeps the parts that the window's logic
 * switches later. Build makes one picture for each body part, then the title bar, tab row, kind
 * buttons, point list and three panels that start hidden. Block adds hidden shades to Image_Block
 * while the tree is built, and SetBlockActive later shows or hides them together. AddTab needs the
 * row that Build stores in _TabParent, so Build must have run first.
 */
namespace Sorvan.Client;

public sealed partial class AcupunctureUIContainer
{
    private const float BodyWidth = AcupunctureBody.Width + 32;

    private Node _TabParent = null!;

    public Node TitleContainer { get; private set; } = null!;

    /// <summary>One picture a body part, by body part.</summary>
    public List<AcupunctureBody> _BodyCon { get; } = [];

    /// <summary>The three kind buttons' marks of choice, by kind.</summary>
    public Node[] _Image_AcupuncturePointsButton { get; } = new Node[KindCount];

    public AcupunctureList _AcupunctureList { get; private set; } = null!;
    public AcupunctureRateUICon _AcupunctureRateUICon { get; private set; } = null!;
    public AcupunctureAutoUpgradeCon _AcupunctureAutoUpgradeCon { get; private set; } = null!;
    public RuleInfoContainer _AcupuncturePointInfo { get; private set; } = null!;

    /// <summary>What covers the window while an automatic run goes on; the list's stop button stays free.</summary>
    public List<Node> Image_Block { get; } = [];

    protected override Node Build()
    {
        // The pictures share one stack and start inactive; ClickMainTab activates the one for the
        // chosen body part.
        var bodies = Kit.Stack().Size(AcupunctureBody.Width, AcupunctureBody.Height);
        foreach (var bodyPart in Tables.Get<TextData_Acupoint>().m_setBodyPart.Order())
        {
            var body = View.Create<AcupunctureBody>(bodies, active: false);
            body.SetBodyPart(bodyPart);
            // Keeps a picture's place in the list equal to its body part, which BodyOf relies on.
            // Ascending order makes this work: with parts 0, 1 and 3, a blank filler goes in at 2
            // before the picture of 3 lands at 3.
            while (_BodyCon.Count < bodyPart)
                _BodyCon.Add(View.Create<AcupunctureBody>(bodies, active: false));
            _BodyCon.Insert(bodyPart, body);
        }

        return Kit.Layer(
            Kit.FullScreen(
                Kit.TitleBar(
                        "UI.ACUPUNCTURE_POINT.TITLE",
                        Close,
                        Kit.IconButton("Icon_Info", OpenHelp),
                        Kit.SmallButton("UI.ACUPUNCTURE_POINT.RATE", ClickProbabilityButton)
                    )
                    .Ref(out var title)
                    .Also(_ => TitleContainer = title),
                Kit.Stack(Kit.Row().Gap(Theme.Unit).Ref(out _TabParent), Block()),
                Kit.Row(
                        Kit.Stack(Kit.Panel(bodies).Centered(), Block()).Width(BodyWidth),
                        Kit.Column(
                                Kit.Stack(
                                    Kit.Row(Enumerable.Range(0, KindCount).Select(KindButton)).Gap(Theme.Unit),
                                    Block()
                                ),
                                Kit.Well(Kit.View(out AcupunctureList list).Grow().Also(_ => _AcupunctureList = list))
                                    .Grow()
                            )
                            .Gap(2 * Theme.Unit)
                            .Grow()
                    )
                    .Gap(2 * Theme.Unit)
                    .Grow()
            ),
            Kit.View(out AcupunctureAutoUpgradeCon auto, active: false)
                .Stretch()
                .Also(_ => _AcupunctureAutoUpgradeCon = auto),
            Kit.View(out AcupunctureRateUICon rates, active: false).Stretch().Also(_ => _AcupunctureRateUICon = rates),
            Kit.View(out RuleInfoContainer help, active: false).Stretch().Also(_ => _AcupuncturePointInfo = help)
        );
    }

    private Node KindButton(int kind) =>
        Kit.Stack(
                Kit.Button($"UI.ACUPUNCTURE_POINT.KIND_{kind}", () => ClickAcupuncturePointButton(kind)),
                Kit.Selection(out _Image_AcupuncturePointsButton[kind])
            )
            .Grow();

    /// <summary>
    /// Makes a new shade on each call and records it. Build places three, over the tabs, the
    /// picture and the kind buttons, but none over the list.
    /// </summary>
    private Node Block() =>
        Kit.Fill(Theme.Shade.WithAlpha(0.35f)).Stretch().Solid().Hidden().Also(node => Image_Block.Add(node));

    private AcupunctureMainTab AddTab()
    {
        var tab = View.Create<AcupunctureMainTab>(_TabParent);
        _lst_AcupunctureMainTab.Add(tab);
        return tab;
    }
}
