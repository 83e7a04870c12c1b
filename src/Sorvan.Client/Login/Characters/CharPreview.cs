/*
 * Show clears the previous figure and its routine before it sets up the new job, so it can be
 * called again for every choice. RandomAnim then runs without end on that one figure until the
 * next Show stops it.
 */
namespace Sorvan.Client;

/// <summary>The stage behind the two character screens: a job's landscape, and its figure, which gestures now and then.</summary>
public sealed class CharPreview : View
{
    private const float Pause = 1;
    private const int Gestures = 3;
    private const int GestureTrack = 1;
    private const float FeetBelowCenter = 380;

    private Image _background = null!;
    private Node CharCon = null!;
    private Routine? _gestures;

    /// <param name="x">Where the figure stands, from the middle of the screen.</param>
    public void Show(SelectedJob job, int gender, float x)
    {
        SetActive(true);
        CharCon.X = x;
        CharCon.DestroyChildren();
        // The old loop holds on to the old figure and would go on playing gestures on it.
        _gestures?.Stop();
        // A job without a look leaves the stage visible with its last background and no figure.
        if (JobLook.Of(job) is not { } look)
            return;

        _background.Sprite = Assets.Sprite(look.Background);
        var figure = HeroPortrait.Create((PCJob)job, (PCSex)gender);
        CharCon.With(
            Kit.Picture("Glow").Tinted(Theme.Shade).Size(480, 96).At(Align.Center),
            new Node("Figure").With(new RendererGraphic(figure))
        );
        _gestures = Run(RandomAnim(figure));
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Backdrop(out _background, LoadingUIManager.StartPicture),
            new Node("CharCon").Size(1).At(Align.Center, 0, -FeetBelowCenter).Ref(out CharCon)
        );

    private IEnumerable<Wait> RandomAnim(Figure figure)
    {
        while (true)
        {
            yield return Wait.Seconds(Pause);
            // Next(4) gives 0 to 3. A 0 only leads to another pause, while 1 to 3 play random1 to
            // random3 and wait for the gesture to end, so gestures never overlap.
            if (Stage.Dice.Next(Gestures + 1) is > 0 and var gesture)
                yield return Wait.Seconds(figure.Play($"random{gesture}", track: GestureTrack).Length);
        }
    }
}
