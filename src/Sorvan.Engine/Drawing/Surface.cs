namespace Sorvan.Engine;

/// <summary>Something that paints the screen: a camera or a canvas.</summary>
public abstract class Surface : Component
{
    /// <summary>Higher orders are drawn later. Cameras use negative ones, to stay under the interface.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            if (Stage.ShownSurfaces.Remove(this))
                Enlist();
        }
    }

    public abstract void Draw(DrawList list);

    /// <summary>Runs at the end of every frame, whether or not the frame is drawn.</summary>
    protected internal virtual void Prepare() { }

    protected override void OnShown() => Enlist();

    protected override void OnHidden() => Stage.ShownSurfaces.Remove(this);

    private void Enlist() =>
        Stage.ShownSurfaces.Insert(Stage.ShownSurfaces.FindLastIndex(other => other.Order <= Order) + 1, this);
}
