/*
 * Builds the card's nodes and the animation that turns it from back to face. Build fills the
 * fields that the rest of the class writes to, so EnsureBuilt has to run before they are touched.
 * Control then comes through one integer: SetStandBy stores it in the animator, the graph moves to
 * the state of that number, and its clip switches the back and the reel's strip. ShowFace sets the
 * same two nodes directly, so both must agree on the side that a value shows.
 */
namespace Sorvan.Client;

public sealed partial class ListItem_RandomResult
{
    /// <summary>The whole number that drives the card: 1 or 2 face down (2 for a rare result), 5 or 3 spinning, 6 or 4
    /// revealed by its reel, 8 or 7 revealed by open-all. The state is kept while the card is hidden. Face down, the
    /// card shows its back alone: the reel's symbols, the result and its decoys, show from the middle of the turn.</summary>
    public const string StandByParameter = "StandBy";

    public const float CardWidth = 232;
    public const float CardHeight = 320;

    private Animator _animator = null!;
    private SlotReel _reel = null!;
    private Node _back = null!;
    private Image _backGlow = null!;
    private Node _nameRow = null!;
    private Label _name = null!;
    private Image _nameGlow = null!;
    private Node _bonus = null!;
    private Node _special = null!;
    private ParticleEmitter _sparks = null!;
    private Node _selected = null!;
    private Node _decomposed = null!;
    private Label _gain = null!;

    /// <summary>The select button of a revealed card takes taps.</summary>
    private bool _selectable;

    protected override Node Build()
    {
        // Both glows start clear: the clips of values 1 and 2 colour the back's, and SetName
        // colours the name's when it shows the row.
        var card = Kit.Stack(
                Kit.Picture("Card").Stretch(),
                Kit.Stack(Kit.View(out _reel)).At(Align.Top, 0, -2 * Theme.Unit),
                Kit.Stack(
                        Kit.Picture("Glow").Tinted(Color.Clear).Stretch().Ref(out _backGlow),
                        Kit.Picture("Ornament").Size(120)
                    )
                    .Backed("Plate")
                    .Stretch(Theme.Unit)
                    .Ref(out _back),
                Kit.Stack(
                        Kit.Picture("Glow").Tinted(Color.Clear).Stretch().Ref(out _nameGlow),
                        Kit.Text(out _name, Theme.Strong).Centered()
                    )
                    .Width(CardWidth - 2 * Theme.Unit)
                    .At(Align.Bottom, 0, 5 * Theme.Unit)
                    .Hidden()
                    .Ref(out _nameRow),
                Kit.Text(out _gain, Theme.Small.In(Theme.Gain)).OneLine().At(Align.Bottom, 0, Theme.Unit),
                Kit.Selection(out _selected),
                Kit.Stack(Kit.Fill(Theme.Shade).Stretch(), Kit.Icon("Icon_Check", 72))
                    .Stretch()
                    .Hidden()
                    .Ref(out _decomposed),
                Kit.Icon("Icon_Star", 40).At(Align.TopRight, Theme.Unit, Theme.Unit).Hidden().Ref(out _bonus),
                Sparks().Hidden().Ref(out _special)
            )
            .Size(CardWidth, CardHeight);
        // The graph comes after the card because ClipOf hands _back and _reel.Strip to the clips
        // at once, and both are null until the stack is built.
        _animator = new Animator(StandByGraph());
        return card.With(_animator).OnClick(Tapped);
    }

    /// <summary>Face down, a tap turns the card; face up, it picks the card for decomposition.</summary>
    private void Tapped()
    {
        // OpenItem sets bClicked at the first tap, but _selectable waits for the end of the
        // reveal, so taps during the spin do nothing.
        if (!bClicked)
            ClickResult();
        else if (_selectable)
            ClickButtonItem();
    }

    private Node Sparks()
    {
        // SetEffColorByRank later copies this recipe and replaces only its colours and alpha
        // curve, so the rate, area, life, speed and size set here hold for every grade.
        _sparks = new ParticleEmitter(
            new ParticleRecipe(Assets.Sprite("Glow") ?? Sprite.White)
            {
                Duration = 1.2f,
                Loops = true,
                PerSecond = 24,
                Area = new Vector2(CardWidth / 2, CardHeight / 2),
                OnRim = true,
                Life = (0.8f, 1.4f),
                Speed = (20, 60),
                Size = (24, 48),
                AlphaOverLife = SpecialAlpha,
            }
        );
        return new Node("Sparks").With(new RendererGraphic(_sparks)).At(Align.Center);
    }

    /// <summary>Every value of "StandBy" has its state, reached from any other as soon as the value is set.</summary>
    private AnimationGraph StandByGraph()
    {
        // "Empty" has no clip, and no transition leads back to it. A state skips the transition to
        // its own value, so setting the same number again does not restart its clip.
        var states = new List<AnimationState> { new("Empty") };
        states.AddRange(Enumerable.Range(1, 8).Select(value => new AnimationState(StateOf(value), ClipOf(value))));
        foreach (var state in states)
        foreach (var value in Enumerable.Range(1, 8).Where(value => StateOf(value) != state.Name))
            state.When(it => it.GetInt(StandByParameter) == value, StateOf(value));
        return new AnimationGraph([.. states]);
    }

    /// <summary>
    /// States and transitions both take their names from here, so they match: 3 gives "StandBy3".
    /// </summary>
    private static string StateOf(int value) => $"{StandByParameter}{value}";

    /// <summary>
    /// For 3 and 5 the sides swap at 0.15, when the width is down to 0.05 and the change is hardest
    /// to see. The last arm serves 4, 6, 7 and 8: the face shows from the start and shrinks to full
    /// size, from 1.12 for the special 4 and 7, from 1.05 for 6 and 8.
    /// </summary>
    private PropertyClip ClipOf(int value) =>
        value switch
        {
            1 => new PropertyClip(2, loops: true)
                .Switch(_back, (0, true))
                .Switch(_reel.Strip, (0, false))
                .Drive(alpha => _backGlow.Color = Theme.Brass.WithAlpha(alpha), (0, 0.05f), (1, 0.2f), (2, 0.05f)),
            2 => new PropertyClip(1.2f, loops: true)
                .Switch(_back, (0, true))
                .Switch(_reel.Strip, (0, false))
                .Drive(alpha => _backGlow.Color = Theme.Gold.WithAlpha(alpha), (0, 0.2f), (0.6f, 0.7f), (1.2f, 0.2f)),
            3 or 5 => new PropertyClip(0.3f)
                .Switch(_back, (0, true), (0.15f, false))
                .Switch(_reel.Strip, (0, false), (0.15f, true))
                .Drive(scale => Node.Scale = new Vector2(scale, 1), (0, 1), (0.15f, 0.05f), (0.3f, 1)),
            _ => new PropertyClip(0.4f)
                .Switch(_back, (0, false))
                .Switch(_reel.Strip, (0, true))
                .Drive(
                    scale => Node.Scale = new Vector2(scale, scale),
                    (0, value is 4 or 7 ? 1.12f : 1.05f),
                    (0.4f, 1)
                ),
        };
}
