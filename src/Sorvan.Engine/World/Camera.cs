using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>Shows the world around its node, without perspective, over the whole window.</summary>
public sealed class Camera : Surface
{
    private const int UnderTheInterface = -100;

    private readonly List<Renderer> _seen = [];
    private readonly List<DepthKey> _keys = [];
    private readonly Lighting _lighting = new();

    public Camera() => Order = UnderTheInterface;

    /// <summary>The hindmost camera that is showing.</summary>
    public static Camera? Main => (Camera?)Stage.Current.ShownSurfaces.Find(static surface => surface is Camera);

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    /// <summary>The view never gets wider than twice this; a very wide window zooms in instead.</summary>
    public float MaxHalfWidth { get; set; } = float.PositiveInfinity;

    /// <summary>One bit for each <see cref="Node.Layer"/> that the camera sees.</summary>
    public int LayerMask { get; set; } = ~0;

    /// <summary>What shows where nothing is drawn; null leaves it as it is.</summary>
    public Color? Background { get; set; }

    /// <summary>Finishes the picture by darkening it softly towards its edges.</summary>
    public bool PostProcessing { get; set; }

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Between(ScreenToWorld(Vector2.Zero), ScreenToWorld(Stage.ScreenSize));

    private float PixelsPerUnit =>
        MathF.Max(MathF.Max(Stage.ScreenSize.Y, 1) / HalfHeight, Stage.ScreenSize.X / MaxHalfWidth) / 2;

    /// <summary>To pixels from the screen's bottom-left.</summary>
    public Vector2 WorldToScreen(Vector2 point) => (point - Node.WorldPosition) * PixelsPerUnit + Stage.ScreenSize / 2;

    /// <summary>To the world position of an interface node that is to stand over the point.</summary>
    public Vector2 WorldToCanvas(Vector2 point) => WorldToScreen(point) / Canvas.ScaleOf(Stage);

    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - Stage.ScreenSize / 2) / PixelsPerUnit + Node.WorldPosition;

    public override void Draw(DrawList list)
    {
        var view = View;
        var toScreen = Matrix3x2.CreateScale(PixelsPerUnit) with { Translation = WorldToScreen(Vector2.Zero) };
        var viewpoint = new Viewpoint(list, toScreen, view, Color.White, _lighting);
        list.Background = Background ?? list.Background;
        _lighting.Gather(Stage, view);

        FindSeen(view);
        foreach (var renderer in _seen)
            renderer.Draw(viewpoint);
        _seen.Clear();

        if (PostProcessing && LayerMask != 0)
            Vignette.Draw(list, Stage.ScreenSize);
    }

    private void FindSeen(in Rect view)
    {
        _seen.Clear();
        _keys.Clear();
        foreach (var renderer in Roster<Renderer>.Of(Stage).Members)
        {
            if (renderer.IsOnCanvas || (LayerMask & 1 << renderer.Node.Layer) == 0 || !renderer.ShowsIn(view))
                continue;
            _seen.Add(renderer);
            _keys.Add(renderer.SortKey());
        }
        CollectionsMarshal.AsSpan(_keys).Sort(CollectionsMarshal.AsSpan(_seen));
    }
}
