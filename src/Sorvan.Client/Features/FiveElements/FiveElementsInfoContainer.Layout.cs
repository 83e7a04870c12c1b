/*
 * Builds the info tab: element tabs, board and effect switch on the left, the status board on the
 * right. The arrays here share one index, the element's number from wood 0 to water 4, so sprites,
 * colours, angles and nodes must keep the same order. Build runs SubTab, Board, LargeEffect and
 * EffectSkip, which store their nodes for the tab's logic to show and hide later.
 */
namespace Sorvan.Client;

public sealed partial class FiveElementsInfoContainer
{
    private const float BoardSize = 560;
    /// <summary>
    /// Distance from the board's centre to an emblem's centre. With half an emblem, 190 + 60 = 250,
    /// which stays within the board's half width of 280.
    /// </summary>
    private const float BoardRadius = 190;
    private const float ElementSize = 120;
    private const float EffectSize = 230;
    private const float BoardWidth = 700;

    /// <summary>The emblems, wood to water.</summary>
    public static readonly string[] ElementSprites =
    [
        "Element_Wood",
        "Element_Fire",
        "Element_Earth",
        "Element_Metal",
        "Element_Water",
    ];

    /// <summary>
    /// Tints for the glow behind each large emblem, in the order of ElementSprites.
    /// </summary>
    private static readonly Color[] ElementColors =
    [
        Theme.Jade,
        Theme.Vermilion,
        Theme.Gold,
        Theme.Parchment,
        Theme.Azure,
    ];

    /// <summary>Where each element stands on the board: wood on the left, fire on top, and on round clockwise.</summary>
    private static readonly float[] ElementAngles = [162, 90, 18, -54, -126];

    /// <summary>
    /// The node arrays are made at full length up front because array slots, unlike properties, can
    /// be passed straight to out parameters as the tree is built.
    /// </summary>
    public Image[] _Ani_Elements { get; } = new Image[5];
    public Node[] _Obj_ElementEffects { get; } = new Node[5];
    public Node[] _Image_SubTabCheckmarks { get; } = new Node[5];
    public Node[] _Image_SubTabBadges { get; } = new Node[5];
    public Node _EffectSkipContainer { get; private set; } = null!;
    public Node _Image_Checkmark { get; private set; } = null!;
    public Label _Text_MainGrade { get; private set; } = null!;
    public FiveElementsStatusBoardContainer _FiveElementsStatusBoardContainer { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Row(
                Kit.Panel(
                        Kit.Row(Enumerable.Range(0, 5).Select(SubTab)).Gap(Theme.Unit),
                        Kit.Text(out var grade, Theme.Heading).OneLine().Centered().Also(_ => _Text_MainGrade = grade),
                        Board().Grow(),
                        EffectSkip()
                    )
                    .Width(BoardWidth),
                Kit.View(out FiveElementsStatusBoardContainer board)
                    .Grow()
                    .Also(_ => _FiveElementsStatusBoardContainer = board)
            )
            .Gap(2 * Theme.Unit)
            .Stretch();

    /// <summary>
    /// The element is a parameter, so each button's click handler keeps its own number. The
    /// selection mark and the badge are stacked with the button and switched separately.
    /// </summary>
    private Node SubTab(int element) =>
        Kit.Stack(
                Kit.SmallButton(ElementKeys[element], () => ClickTab(element)).Stretch(),
                Kit.Selection(out _Image_SubTabCheckmarks[element]),
                Kit.Badge(out _Image_SubTabBadges[element])
            )
            .Height(Theme.SmallControlHeight)
            .Grow();

    private Node Board()
    {
        var board = Kit.Stack(
            Kit.Picture("Well").Stretch(),
            Kit.Icon("Menu_FiveElements", BoardSize * 0.55f).Tinted(Theme.Parchment.WithAlpha(0.18f))
        );
        for (var element = 0; element < 5; element++)
        {
            // MathF takes radians. Wood at 162 degrees lands at about x = -181, y = 59, and each
            // following element is 72 degrees further round.
            var angle = ElementAngles[element] * MathF.PI / 180;
            board.With(
                Kit.Icon(ElementSprites[element], ElementSize)
                    .At(Align.Center, BoardRadius * MathF.Cos(angle), BoardRadius * MathF.Sin(angle))
                    .Ref(out _Ani_Elements[element])
            );
        }
        // A second loop, so that the large effects join the stack after all five emblems; in one
        // loop, later emblems would follow the earlier effects.
        for (var element = 0; element < 5; element++)
            board.With(LargeEffect(element));
        return board.Size(BoardSize).Centered();
    }

    /// <summary>An element's emblem, large, in a light of its colour.</summary>
    private Node LargeEffect(int element)
    {
        // The glow is 230 * 1.6 = 368 across, wider than the emblem, so light shows around it. The
        // enclosing stack takes the same size to hold it.
        var glow = Kit.Picture("Glow").Tinted(ElementColors[element].WithAlpha(0.8f)).Size(EffectSize * 1.6f);
        // Additive blending adds the glow's light to what lies behind it instead of covering it.
        glow.Get<Image>().Blend = Blend.Additive;
        return Kit.Stack(glow.At(Align.Center), Kit.Icon(ElementSprites[element], EffectSize).At(Align.Center))
            .Size(EffectSize * 1.6f)
            .At(Align.Center)
            .Hidden()
            .Ref(out _Obj_ElementEffects[element]);
    }

    /// <summary>
    /// Box and caption form one button, so a click on either toggles. The check starts hidden to
    /// match _bDisableEffect, which starts false.
    /// </summary>
    private Node EffectSkip() =>
        Kit.Button(
                ClickEffectSkip,
                ButtonKind.Plain,
                Kit.Stack(Kit.Icon("Icon_Check", 32).Hidden().Ref(out var check)).Size(40).Backed("Socket"),
                Kit.Text("UI.FIVE_ELEMENTS.EFFECT_SKIP", Theme.Body).OneLine()
            )
            .Also(_ => _Image_Checkmark = check)
            .Ref(out var skip)
            .Also(_ => _EffectSkipContainer = skip);
}
