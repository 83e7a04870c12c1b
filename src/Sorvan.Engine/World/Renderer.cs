namespace Sorvan.Engine;

/// <summary>Whether a renderer takes the colour of the lights around it.</summary>
public enum Shading
{
    Unlit,
    Lit,
}

/// <summary>A shading that many renderers share, so that it can be switched for all of them at once.</summary>
public sealed class Material
{
    public Shading Shading { get; set; }
}

/// <summary>What a renderer needs to draw itself.</summary>
/// <param name="ToScreen">From world units, or canvas units, to screen pixels.</param>
/// <param name="View">The part of that space that is on screen.</param>
/// <param name="Lighting">Null where nothing is lit.</param>
public readonly record struct Viewpoint(DrawList List, Matrix3x2 ToScreen, Rect View, Color Tint, Lighting? Lighting);

/// <summary>Something that cameras draw.</summary>
public abstract class Renderer : Component
{
    private readonly Scenery _scenery;
    private readonly int _serial;
    private SortingGroup? _group;
    private Node? _parentOfGroup;
    private bool _isListed;

    protected Renderer()
    {
        _scenery = Scenery.Of(Stage);
        _serial = Roster<Renderer>.Of(Stage).NextSerial();
    }

    public SortingLayer SortingLayer
    {
        get;
        set => SetKept(ref field, value);
    } = SortingLayer.Foreground;

    /// <summary>Higher is in front, whatever the depth.</summary>
    public int Order
    {
        get;
        set => SetKept(ref field, value);
    }

    public Color Color
    {
        get;
        set
        {
            bool wasSeeThrough = !(field.A > 0);
            field = value;
            // A fade changes the colour in every frame, but what shows reads only whether it is see-through.
            if (wasSeeThrough != !(value.A > 0))
                ShowingChanged();
        }
    } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Without one the renderer is unlit.</summary>
    public Material? Material { get; set; }

    /// <summary>Lets shadows, whose order cannot be seen, be drawn texture by texture: the same number for one texture.</summary>
    protected virtual int TextureOrder => 0;

    /// <summary>Set while a <see cref="RendererGraphic"/> draws it in place of the cameras.</summary>
    internal bool IsOnCanvas
    {
        get;
        set
        {
            field = value;
            LetGo();
        }
    }

    /// <summary>
    /// How many looks in a row found it standing as before; negative while it is not to be held until it changes. Once
    /// it has stood still long enough a camera hands it to the stage's <see cref="Scenery"/>, which holds it by where
    /// it stands.
    /// </summary>
    internal int StillLooks;

    internal bool IsStill => StillLooks >= Scenery.StillLooks;

    /// <summary>The squares of the scenery that hold it; null while the cameras walk it.</summary>
    internal ((int X, int Y) Min, (int X, int Y) Max)? HeldFrom { get; set; }

    /// <summary>Where it stands in the cameras' walk; -1 while it is not on it.</summary>
    internal int WalkPlace = -1;

    /// <summary>
    /// In which look a camera last drew it, and where in that look's order: a hint for the next sort. Looks are numbered
    /// across every camera, so the number also tells which camera it was.
    /// </summary>
    internal (int Look, int Index) LastPlace { get; set; }

    /// <summary>Whether anything of it would show in that part of the world.</summary>
    public abstract bool ShowsIn(in Rect view);

    /// <summary>
    /// False while it could show nothing wherever it looked, such as a sprite renderer with no sprite: the cameras then
    /// pass it by, which spares them a crowd's empty sockets. Cheap, and without effects. It reads the colour only by
    /// whether it is see-through: other changes of the colour do not tell the listing.
    /// </summary>
    protected virtual bool MayShow => true;

    public abstract void Draw(in Viewpoint viewpoint);

    /// <summary>The lights that fall on this renderer; null when it is unlit.</summary>
    protected Lighting? LightingIn(in Viewpoint viewpoint) =>
        Material?.Shading == Shading.Lit ? viewpoint.Lighting : null;

    /// <summary>The renderer's colour in the light that falls where its node stands.</summary>
    protected Color ColorIn(in Viewpoint viewpoint)
    {
        // A product with white is left out: it changes no bit, and most renderers of a crowd are unlit under a white
        // tint, so that each of them was multiplied by white twice.
        var color = viewpoint.Tint == Color.White ? Color : Color * viewpoint.Tint;
        return LightingIn(viewpoint) is { } lighting ? color * lighting.At(Node.WorldPosition) : color;
    }

    protected override void OnShown()
    {
        _parentOfGroup = null;
        _isListed = MayShow;
        if (_isListed)
            RendererWalk.Of(Stage).Add(this);
    }

    protected override void OnHidden()
    {
        _isListed = false;
        LetGo();
        RendererWalk.Of(Stage).Remove(this);
    }

    /// <summary>Sets something that the scenery keeps of what it holds, and lets go of the renderer if it changes.</summary>
    private protected void SetKept<T>(ref T value, T newValue)
    {
        if (EqualityComparer<T>.Default.Equals(value, newValue))
            return;
        value = newValue;
        LetGo();
    }

    /// <summary>Puts it back on the cameras' walk if the scenery holds it, after a change of what the hold kept.</summary>
    internal void LetGo()
    {
        if (HeldFrom is not null)
            _scenery.LetGo(this);
        // Counted afresh, so that what changes often is not held and let go over and over.
        StillLooks = 0;
    }

    /// <summary>
    /// Runs after a change of what <see cref="MayShow"/> reads, or of what the <see cref="MayShow"/> of another renderer
    /// reads of this one: that one is then told here.
    /// </summary>
    protected virtual void ShowingChanged() => UpdateListing();

    /// <summary>Puts it on the cameras' list or takes it off, after a change of what <see cref="MayShow"/> reads.</summary>
    protected void UpdateListing()
    {
        if (!IsRunning || MayShow == _isListed)
            return;
        _isListed = !_isListed;
        if (_isListed)
            RendererWalk.Of(Stage).Add(this);
        else
        {
            LetGo();
            RendererWalk.Of(Stage).Remove(this);
        }
    }

    internal DepthKey SortKey()
    {
        if (SortingLayer == SortingLayer.Shadow)
            return DepthKey.Of(SortingLayer, 0, TextureOrder, 0, 0, _serial);

        if (_parentOfGroup != Node.Parent)
            (_parentOfGroup, _group) = (Node.Parent, Node.FindAbove<SortingGroup>());
        return _group is { IsRunning: true } group && group.SortingLayer == SortingLayer
            ? DepthKey.Of(SortingLayer, group.Order, DepthKey.DepthOf(group.Node), group.Serial, Order, _serial)
            : DepthKey.Of(SortingLayer, Order, DepthKey.DepthOf(Node), _serial, 0, _serial);
    }
}
