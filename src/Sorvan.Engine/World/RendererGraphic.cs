namespace Sorvan.Engine;

/// <summary>
/// Puts the renderer on its node, such as a figure or a particle emitter, on the canvas: drawn in its turn among the
/// other graphics, clipped and faded with them, and measured in canvas units.
/// </summary>
public sealed class RendererGraphic(Renderer renderer) : Graphic
{
    public Renderer Renderer => renderer;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity)
    {
        // Looking at a renderer may change the stage's list of renderers, which a camera may be walking on another
        // thread; this waits for the cameras to be done.
        CanvasesAside.WaitForWorld();
        float scale = Canvas.ScaleOf(Stage);
        var view = new Rect(list.Clip.Min / scale, list.Clip.Size / scale);
        if (renderer.IsRunning && renderer.ShowsIn(view))
            renderer.Draw(
                new Viewpoint(list, Matrix3x2.CreateScale(scale), view, Color.WithAlpha(Alpha * opacity), null)
            );
    }

    protected override void OnAttached()
    {
        renderer.IsOnCanvas = true;
        Node.Add(renderer);
    }
}
