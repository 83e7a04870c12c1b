namespace Sorvan.Client;

/// <summary>The summon event's map: the minimap of a place's map, moved so that the place lies under the mark.</summary>
public sealed partial class SummonMapCon : View
{
    private const float ViewSize = 600;
    private const float SpotHeight = 300;

    /// <summary>The map is shown at twice the minimap's size, so that the place can be made out.</summary>
    private const float MapScale = 2;

    private Node _chart = null!;
    private Node _mark = null!;

    public Image m_Image_Map { get; private set; } = null!;
    public Image m_Image_Mark { get; private set; } = null!;

    /// <summary>The map pictures loaded, by map, while the view lives.</summary>
    public Dictionary<int, Sprite?> m_Dic_MapSprite { get; } = [];

    public string MarkImage { get; private set; } = "";

    /// <summary>Where the map picture stands in the view.</summary>
    public Vector2 MapPosition => _chart.Position;

    public Vector2 MarkPosition => _mark.Position;

    public void Open(int _MapIndex, Vector2 _MapViewPos, Vector2 _MarkPos, string _MarkImage)
    {
        EnsureBuilt();
        SetActive(true);
        if (!m_Dic_MapSprite.TryGetValue(_MapIndex, out var sprite))
            m_Dic_MapSprite[_MapIndex] = sprite = Windows.GetSprite($"Mini_Map_{_MapIndex:D4}", AtlasType.MapAtlas);
        MapPicture.Show(m_Image_Map, sprite);

        var s = _chart.Scale.X;
        var (x, y) = (_MapViewPos.X, _MapViewPos.Y);
        _chart.Position = new Vector2(2 * y * s - 2 * x * s, SpotHeight - (x + y) * s);
        _mark.Position = _MarkPos;
        // The mark keeps the picture of the layout; the name is kept for whoever reads it.
        MarkImage = _MarkImage;
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                    "UI.SUMMON_EVENT.MAP",
                    Close,
                    new Node("Map")
                        .Backed("Well")
                        .Clipped()
                        .Size(ViewSize, ViewSize)
                        .With(
                            MapPicture
                                .Blank(out var image)
                                .Ref(out _chart)
                                .Also(chart => chart.Scale = new Vector2(MapScale)),
                            new Node("MarkSpot").At(Align.Center).With(Kit.Icon("Map_Pin", 56).Ref(out _mark))
                        )
                        .Also(_ => (m_Image_Map, m_Image_Mark) = (image, _mark.Get<Image>()))
                ),
                Close
            )
            .ClosesOnBack(close: Close);
}
