namespace Sorvan.Engine;

/// <summary>A line of text in the world, centred on its node and sorted among the sprites.</summary>
/// <param name="style">Its size is in hundredths of a world unit.</param>
public sealed class TextRenderer(TextStyle style) : Renderer
{
    private const float WorldUnitsPerTextUnit = 0.01f;

    private readonly TextLayout _layout = new();

    public string Text
    {
        get;
        set
        {
            field = value;
            _layout.Set(value, style);
            _layout.Arrange(_layout.NaturalSize);
        }
    } = "";

    /// <summary>The line round the letters; clear for none.</summary>
    public Color Outline { get; set; }

    private Matrix3x2 ToWorld => Matrix3x2.CreateScale(WorldUnitsPerTextUnit) * Node.ToWorld;

    public override bool ShowsIn(in Rect view) =>
        Text != "" && Alpha > 0 && new Rect(-_layout.Size / 2, _layout.Size).Transform(ToWorld).Overlaps(view);

    public override void Draw(in Viewpoint viewpoint)
    {
        var topLeft = Matrix3x2.CreateTranslation(-_layout.Size.X / 2, _layout.Size.Y / 2);
        _layout.Draw(viewpoint.List, topLeft * ToWorld * viewpoint.ToScreen, ColorIn(viewpoint), Outline);
    }
}
