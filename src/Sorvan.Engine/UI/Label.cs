namespace Sorvan.Engine;

/// <summary>Rich text in a node's rectangle.</summary>
[NotBuilt]
public sealed class Label : Graphic, IMeasurable
{
    public string Text
    {
        get;
        set => SetForLayout(ref field, value ?? "");
    } = "";
    public float FontSize
    {
        get;
        set => SetForLayout(ref field, value);
    } = 26;
    public bool Bold
    {
        get;
        set => SetForLayout(ref field, value);
    }
    public bool Wraps
    {
        get;
        set => SetForLayout(ref field, value);
    } = true;

    /// <summary>Text that does not fit shrinks, down to this size; 0 never shrinks it.</summary>
    public float MinFontSize
    {
        get;
        set => SetForLayout(ref field, value);
    }

    public Align Align { get; set; } = Align.Left;

    /// <summary>The colour of the line round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    public float MeasureWidth() => 0;

    public float MeasureHeight(float width) => 0;

    public override void Draw(DrawList list, in Matrix3x2 toScreen, float opacity) { }
}
