namespace Sorvan.Client;

public sealed partial class TutorialUIContainer
{
    private const float FrameMargin = 6;

    /// <summary>Where each speech box stands, by the number that a step's row gives: a place of the screen and an offset.</summary>
    private static readonly (Align Anchor, Vector2 Offset)[] BoxPlaces =
    [
        (Align.Center, new(0, 0)),
        // Above the middle, below the banners that slide down from the top edge.
        (Align.Center, new(0, 276)),
        (Align.Center, new(0, -300)),
        (Align.Center, new(-440, 200)),
        (Align.Center, new(440, 200)),
        (Align.Center, new(-440, -200)),
        (Align.Center, new(440, -200)),
        // High above the middle, clear of a question as tall as a quest's offer.
        (Align.Center, new(0, 390)),
        // Low on the right, over the rows of a merchant's bag side that the tutorial leaves empty, clear of the counter.
        (Align.Center, new(624, -200)),
        // Low on a trainer's panel, below his figure and below what the panel says of the chosen skill.
        (Align.Center, new(440, -330)),
        // At the foot of the screen, below an item's window that opens beside the bag, over the quick slots: the item's
        // name and stats stay in sight, and so does a window open on the left.
        (Align.Bottom, new(0, 24)),
        // High in the middle column of a window that fills the screen, between the chosen item's lines and the chances
        // below them: what the enchanting takes, on the right, stays in sight.
        (Align.Top, new(0, -430)),
    ];

    private Image BackGround = null!;
    private Node ObjContainer = null!;
    private Node Image_Selected_Square = null!;
    private Node Image_ShopSelected = null!;
    private Node Image_Arrow = null!;
    private Node _speechBox = null!;
    private Label Text_Tuto = null!;

    /// <summary>The overlay, which is shown while a step runs.</summary>
    public Node MainUIContainer { get; private set; } = null!;

    /// <summary>The box in which a step's words are typed.</summary>
    public Node SpeechBox => _speechBox;

    /// <summary>The frame round the lifted control. The back key does nothing while it shows.</summary>
    public Node TutoButtonEffCon { get; private set; } = null!;

    protected override Node Build()
    {
        TutoButtonEffCon = Kit.Layer(
                Kit.Picture("Tutorial_Frame").Stretch(-FrameMargin).Ref(out Image_Selected_Square),
                Kit.Picture("Selection").Stretch().Ref(out Image_ShopSelected),
                Kit.Icon("Quest_Arrow", 72).At(Align.Top, 0, 84).Ref(out Image_Arrow)
            )
            .Pulsing()
            .Hidden();
        MainUIContainer = Kit.Layer(
                Kit.Fill(Color.Clear).Solid().Stretch().Hidden().Ref(out BackGround),
                Kit.Layer(TutoButtonEffCon).Ref(out ObjContainer),
                Kit.Bubble(Kit.Text(out Text_Tuto, Theme.Strong).Centered().Height(120))
                    .Width(640)
                    .At(Align.Center)
                    .Hidden()
                    .Ref(out _speechBox)
            )
            .Hidden();
        return Kit.Layer(MainUIContainer);
    }
}
