/*
 * Lays out the loading screen in layers: the painting with its tip and bar, the black cover for
 * fades, and the two dialogs. Everything starts hidden, and each layer is switched on by itself,
 * so a fade can run without the painting. The public fields let other classes drive the bar, the
 * cover and the dialogs directly.
 */
namespace Sorvan.Client;

public sealed partial class LoadingUIManager
{
    /// <summary>
    /// Shown until ShowPicture brings another; a null picture there leaves the current one.
    /// </summary>
    public const string StartPicture = "Startup_Backdrop";

    private Image Image_Loading = null!;
    private Node Image_Logo = null!;
    /// <summary>
    /// Starts hidden because it takes turns with the logo: ShowLogo and ShowTipPicture each show
    /// one and hide the other.
    /// </summary>
    private Image Image_Tip = null!;
    private Label Text_Title = null!;
    private Label Text_Content = null!;

    /// <summary>Everything but the fade and the dialogs: the picture, the tip and the bar.</summary>
    public Node ProgressBg = null!;

    /// <summary>
    /// The whole gauge, while Slider_Loading is the image inside it, so hiding the bar goes through
    /// this one.
    /// </summary>
    public Node SliderContainer = null!;
    public Image Slider_Loading = null!;
    public Label Text_DownLoad = null!;
    /// <summary>
    /// Fade switches it on and sets its opacity. After a fade-in it is hidden again, but after a
    /// fade-out it stays and keeps the screen black.
    /// </summary>
    public Image FadeInOutImage = null!;
    public ConfirmManager_UpdateScene ConfirmManager_UpdateScene = null!;
    public InspectionUIContainer InspectionUIContainer = null!;

    public static Node Logo() => Kit.Picture("Startup_Logo").Size(900, 300).At(Align.Center, 0, 200);

    /// <summary>A column at the foot of a painting, over a shade that keeps it readable.</summary>
    public static Node Footer(params IEnumerable<Node?> children) =>
        Kit.Picture("Startup_Shade")
            .Along(Align.Bottom, 440)
            .With(Kit.Column(children).Gap(2 * Theme.Unit).Width(1280).At(Align.Bottom, 0, 56));

    protected override Node Build() =>
        Kit.Layer(
            Kit.Layer(
                    Kit.Backdrop(out Image_Loading, StartPicture),
                    Logo().Ref(out Image_Logo),
                    Kit.Picture(out Image_Tip).Size(960, 420).At(Align.Center, 0, 80).Hidden(),
                    Footer(
                        Kit.Text(out Text_Title, Theme.Heading with { Outlined = true }).Centered(),
                        Kit.Text(out Text_Content, Theme.Overlay).Centered(),
                        Kit.Gauge(out Slider_Loading, Theme.Gold, 20).Ref(out SliderContainer),
                        Kit.Text(out Text_DownLoad, Theme.Body).Centered()
                    )
                )
                .Hidden()
                .Ref(out ProgressBg),
            Kit.Fill(Color.Black).Solid().Stretch().Hidden().Ref(out FadeInOutImage),
            Kit.View(out InspectionUIContainer, active: false),
            Kit.View(out ConfirmManager_UpdateScene, active: false)
        );
}
