/*
 * Builds the nodes of the combination result and of its talisman and mount cards. Each card class
 * supplies its own face and leaves the rest to CardLook.Build, which hands the shared parts back
 * through the card's Bind and connects the tap to its ClickResult. The card's Animator returns
 * through an out parameter, and SetCard restarts it for each new result.
 */
namespace Sorvan.Client;

public sealed partial class BuJeogCombineResult
{
    /// <summary>Places for results, as a combination gives at most.</summary>
    public const int Places = 10;

    public List<ListItem_BuJeogCombineResult> ListItem_BuJeogCombineResult { get; } = [];
    public Button Button_AllOpen { get; private set; } = null!;
    public Button Button_ConfirmOrNext { get; private set; } = null!;
    /// <summary>
    /// Kept apart from its button because ResultStart rewrites it: with 4 or more of the material
    /// left it offers the next combination, with 3 only a check.
    /// </summary>
    public Label Text_ConfirmOrNext { get; private set; } = null!;

    protected override Node Build()
    {
        // The query is lazy: cards come into being, and join the list, as the grid reads it.
        // Reading it a second time would create and add another ten. Result lets a card report
        // back through EachCardEnd.
        var cards = Enumerable
            .Range(0, Places)
            .Select(_ =>
                Kit.View(out ListItem_BuJeogCombineResult card, active: false)
                    .Also(_ => ListItem_BuJeogCombineResult.Add(card))
                    .Also(_ => card.Result = this)
            );
        return Kit.Layer(
            Kit.Fill(Theme.Shade).Stretch().Solid(),
            Kit.Column(
                    Kit.Text("UI.BUJEOG.COMBINE_RESULT", Theme.Heading).Centered(),
                    Kit.Grid(
                            5,
                            new Vector2(ListItem_BuJeogCombineResult_Size.X, ListItem_BuJeogCombineResult_Size.Y),
                            cards
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Actions(
                        Kit.Button(out var allOpen, "UI.BUJEOG.ALL_OPEN", AllOpen).Also(_ => Button_AllOpen = allOpen),
                        Kit.Button(ConfirmOrNext, ButtonKind.Primary, Kit.Text(out var caption, Theme.Strong).OneLine())
                            .Also(node => Button_ConfirmOrNext = node.Get<Button>())
                            .Also(_ => Text_ConfirmOrNext = caption)
                    )
                )
                .Gap(3 * Theme.Unit)
                .At(Align.Center)
        );
    }

    /// <summary>
    /// The cell is larger than the 160 by 200 card, which leaves room for the name below it.
    /// </summary>
    private static readonly Vector2 ListItem_BuJeogCombineResult_Size = new(200, 260);
}

public sealed partial class ListItem_BuJeogCombineResult
{
    private Animator _rotate = null!;

    public ItemIcon ItemIcon { get; private set; } = null!;
    public Node Image_Deco_C { get; private set; } = null!;
    public SpriteAnimController Image_ClickEff { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;

    protected override Node Build() =>
        CardLook.Build(this, out _rotate, face: Kit.Item(out var icon).Also(_ => ItemIcon = icon));

    /// <summary>
    /// Called by CardLook while Build is still running, so these parts are set before the card's
    /// node is returned.
    /// </summary>
    internal void Bind(Node back, SpriteAnimController flash, Label name) =>
        (Image_Deco_C, Image_ClickEff, Text_Name) = (back, flash, name);
}

public sealed partial class ListItem_HorseCombineResult
{
    private Animator _rotate = null!;

    public Image Image_Horse { get; private set; } = null!;
    public Node Image_Deco_C { get; private set; } = null!;
    public SpriteAnimController Image_ClickEff { get; private set; } = null!;
    public Label Text_Name { get; private set; } = null!;

    /// <summary>
    /// The picture starts hidden, unlike the talisman's icon, and is shown by ClickResult or
    /// HorseCardChangeEffEnd.
    /// </summary>
    protected override Node Build() =>
        CardLook.Build(
            this,
            out _rotate,
            face: Kit.Icon(out var horse, Theme.ItemSize).Hidden().Also(_ => Image_Horse = horse)
        );

    internal void Bind(Node back, SpriteAnimController flash, Label name) =>
        (Image_Deco_C, Image_ClickEff, Text_Name) = (back, flash, name);
}

/// <summary>The look that the talisman and mount cards share: a face, a turning back over it, a flash and a name.</summary>
internal static class CardLook
{
    private const string Rotate = "Rotate";

    public static Node Build(View card, out Animator rotate, Node face)
    {
        var back = Kit.Picture("Card").Stretch().Named("Image_Deco_C");
        // Scaling only the width makes the back seem to turn: full at 0 s, 0.15 at 0.6 s, full
        // again at 1.2 s. The first and last keys are equal, so the loop has no jump.
        var turn = new PropertyClip(1.2f, loops: true).Drive(
            width => back.Scale = new Vector2(width, 1),
            (0, 1),
            (0.6f, 0.15f),
            (1.2f, 1)
        );
        rotate = new Animator(new AnimationGraph(new AnimationState(Rotate, turn)));
        back.With(rotate);
        var flash = new SpriteAnimController
        {
            mSpriteList = SpriteAnimator.Frames("ClickSquare_"),
            loop = false,
            OneTime = true,
        };
        // Stacked last, over face and back, and hidden until the card activates this node and
        // calls EffStart.
        var flashNode = new Node("Image_ClickEff").With(new Image { Blend = Blend.Additive }).Add(flash).Node;
        flashNode.Stretch(new Edges(-16, -16)).Hidden();
        var name = Kit.Text(out var label, Theme.Strong).OneLine().Centered();
        var node = Kit.Column(Kit.Stack(face.At(Align.Center), back, flashNode).Size(160, 200), name)
            .Gap(Theme.Unit)
            .Solid();
        // Bind and ClickResult have no common base type, so each card type needs its own case. A
        // new type without one would still get its node, but no tap and no bound parts.
        switch (card)
        {
            case ListItem_BuJeogCombineResult talisman:
                talisman.Bind(back, flash, label);
                node.OnClick(talisman.ClickResult);
                break;
            case ListItem_HorseCombineResult mount:
                mount.Bind(back, flash, label);
                node.OnClick(mount.ClickResult);
                break;
        }
        return node;
    }
}
