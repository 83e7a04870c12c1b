/*
 * Builds the nodes of the start-up and loading screens and fills the fields that the rest of the
 * class drives, so nothing may touch those before Build has run. The start picture goes on a
 * canvas of the scene, while the loading view, the rating, the video and the dialog hang from this
 * view's own node, which UpdateProcess keeps across scene changes.
 */
namespace Sorvan.Client;

public sealed partial class SceneProcess
{
    private const int CanvasOrder = 400;

    /// <summary>
    /// Sits on the start-up scene's canvas, so it is of use only until that scene goes.
    /// </summary>
    private Label Text_UpdateScene = null!;
    private Node GameRatingScreen = null!;
    private Node OpeningVideoCon = null!;
    private VideoPlayer OpeningVideoPlayer = null!;
    private ConfirmManager_Update ConfirmManager_Update = null!;
    private LoadingUIManager _loadingUI = null!;

    public LoadingUIManager loadingUI => _loadingUI;

    protected override Node Build()
    {
        // This much belongs to the start-up scene and goes with it.
        Canvas.Create("StartScreen", Stage.Scene).With(StartScreen());
        Node.Add(new Canvas { Order = CanvasOrder });
        // All four start hidden, and the step that needs one activates it.
        return Kit.Layer(
            Kit.View(out _loadingUI, active: false),
            RatingScreen().Hidden().Ref(out GameRatingScreen),
            VideoScreen().Hidden().Ref(out OpeningVideoCon),
            Kit.View(out ConfirmManager_Update, active: false)
        );
    }

    private Node StartScreen() =>
        Kit.Layer(
            Kit.Backdrop(out _, LoadingUIManager.StartPicture),
            LoadingUIManager.Logo(),
            LoadingUIManager.Footer(Kit.Text(out Text_UpdateScene, Theme.Overlay).Centered())
        );

    private static Node RatingScreen() =>
        Kit.Layer(
                Kit.Column(
                        Kit.Row(
                                RatingMark("Rating_Age", "UI.RATING.AGE"),
                                RatingMark("Rating_Violence", "UI.RATING.VIOLENCE"),
                                RatingMark("Rating_Chat", "UI.RATING.CHAT")
                            )
                            .Centered(),
                        Kit.Divider(),
                        Kit.Text("UI.RATING.TITLE", Theme.Heading).Centered(),
                        Kit.Text("UI.RATING.ADVICE", Theme.Quiet).Centered()
                    )
                    .Gap(4 * Theme.Unit)
                    .Width(1200)
                    .At(Align.Center, 0, 40)
            )
            .Backed("Backdrop")
            .Solid();

    private static Node RatingMark(string icon, string key) =>
        Kit.Column(Kit.Stack(Kit.Icon(icon, 176)), Kit.Text(key, Theme.Strong).Centered())
            .Gap(2 * Theme.Unit)
            .Width(280);

    /// <summary>
    /// The button calls OpeningVideo_End directly. That stops the video's routine, so
    /// UpdateProcess, which waits for it, does not go on to start a second download.
    /// </summary>
    private Node VideoScreen() =>
        Kit.Layer(
            Kit.Fill(Color.Black).Solid().Stretch(),
            Kit.Layer().With(new VideoPlayer(), out OpeningVideoPlayer),
            Kit.Button("UI.OPENING.SKIP", OpeningVideo_End).Width(200).At(Align.BottomRight, -40, 40)
        );
}
