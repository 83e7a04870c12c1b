/*
 * Times the spinner of the request lock. UIStartLoading and UIEndLoading switch only the disc; the
 * solid layer that takes the clicks goes on and off with the view's own node, which neither of
 * them touches.
 */
namespace Sorvan.Client;

/// <summary>Swallows clicks while a reply is awaited. It stays invisible unless the reply is slow.</summary>
public sealed class UILoadingControler : View
{
    private const float SpinnerDelay = 0.5f;
    private const float DegreesPerSecond = -300;

    private Node Image_LoadingSpriteAnim = null!;
    private Node _spinner = null!;

    public void UIStartLoading()
    {
        // Drops a pending call first: one made 0.3 s ago would otherwise show the spinner after
        // 0.2 s instead of 0.5.
        UIEndLoading();
        CallAfter(SpinnerDelay, SpriteAnimOn);
    }

    public void UIEndLoading()
    {
        // Without this, a reply within the delay would still be followed by the spinner.
        CancelCalls();
        Image_LoadingSpriteAnim.Active = false;
    }

    public void SpriteAnimOn() => Image_LoadingSpriteAnim.Active = true;

    protected override Node Build() =>
        Kit.Layer(
                Kit.Stack(Kit.Icon("Spinner", 96).Ref(out _spinner))
                    .Backed("Disc")
                    .Size(144)
                    .At(Align.Center)
                    .Hidden()
                    .Ref(out Image_LoadingSpriteAnim)
            )
            .Named("RequestLock")
            .Solid();

    /// <summary>
    /// One turn takes 1.2 s; at 2 s the angle is -600 % 360 = -240.
    /// </summary>
    protected override void OnFrame() => _spinner.Rotation = Time.RealNow * DegreesPerSecond % 360;
}
