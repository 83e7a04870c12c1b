using System.Runtime.InteropServices;

namespace Sorvan.Client;

/// <summary>
/// Where the interface stands solid over the field in this frame: the HUD's controls and words, the windows and the
/// dialogs. The plates are drawn beneath them, but through a window's lacquer, or between the pictures of the HUD's
/// buttons, a name or a bubble would still read as if it lay on top; so each part of a plate whose middle lies there is
/// not shown. A dialog's shade only veils the field, and what it veils stays. The notices that keep clear of the windows
/// read the same areas, so the interface is walked once a frame, by whoever asks first.
/// </summary>
public sealed class InterfaceCover(Stage stage)
{
    /// <summary>Fainter than this, a graphic veils the field rather than hides it.</summary>
    public const float LeastSolid = 0.8f;

    /// <summary>The side of a square of the grid by which a point finds the areas near it, in canvas units.</summary>
    private const float Cell = 64;

    private readonly List<Rect> _areas = [];

    /// <summary>The areas that the grid was last made of, and the screen it covered.</summary>
    private readonly List<Rect> _gridded = [];
    private Vector2 _griddedScreen;

    /// <summary>Per square, whether an area covers it whole.</summary>
    private bool[] _inside = [];

    /// <summary>Per square, where its areas begin in <see cref="_crossing"/>, and at the end where the last ends.</summary>
    private int[] _firstCrossing = [];

    /// <summary>The areas that cross the squares without covering them whole, square after square.</summary>
    private int[] _crossing = [];

    private int _columns;
    private int _rows;
    private int _firstOverHud;
    private int _frame = -1;

    /// <summary>The solid areas of the windows, the popups and the dialogs over the HUD, in canvas units.</summary>
    public ReadOnlySpan<Rect> OverHud
    {
        get
        {
            Gather();
            return CollectionsMarshal.AsSpan(_areas)[_firstOverHud..];
        }
    }

    /// <summary>Whether a point, in canvas units, lies under the interface.</summary>
    public bool Covers(Vector2 point)
    {
        Gather();
        var (column, row) = ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));
        if (column < 0 || column >= _columns || row < 0 || row >= _rows)
            return AnyCovers(point);
        var square = row * _columns + column;
        if (_inside[square])
            return true;
        for (var i = _firstCrossing[square]; i < _firstCrossing[square + 1]; i++)
        {
            if (_areas[_crossing[i]].Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether any of the interface lies over a box, in canvas units.</summary>
    public bool Overlaps(Rect box)
    {
        Gather();
        var (first, last) = (SquareOf(box.Min), SquareOf(box.Max));
        if (first.X < 0 || first.Y < 0 || last.X >= _columns || last.Y >= _rows)
            return AnyOverlaps(box);
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                var square = row * _columns + column;
                if (_inside[square])
                    return true;
                for (var i = _firstCrossing[square]; i < _firstCrossing[square + 1]; i++)
                {
                    if (_areas[_crossing[i]].Overlaps(box))
                        return true;
                }
            }
        }
        return false;
    }

    // Off the grid, as a plate part beyond the screen's edge may stand, every area is asked.
    private bool AnyCovers(Vector2 point)
    {
        foreach (var area in CollectionsMarshal.AsSpan(_areas))
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    private bool AnyOverlaps(Rect box)
    {
        foreach (var area in CollectionsMarshal.AsSpan(_areas))
        {
            if (area.Overlaps(box))
                return true;
        }
        return false;
    }

    private static (int X, int Y) SquareOf(Vector2 point) =>
        ((int)MathF.Floor(point.X / Cell), (int)MathF.Floor(point.Y / Cell));

    private void Gather()
    {
        if (_frame == stage.Clock.Frame)
            return;
        _frame = stage.Clock.Frame;
        _areas.Clear();
        _firstOverHud = 0;
        var surfaces = stage.Surfaces;
        for (var i = 0; i < surfaces.Count; i++)
        {
            // The tutorial's guidance and what lies above it cover the whole screen by design.
            if (surfaces[i] is not Canvas { Order: > (int)UILayer.Plates and < (int)UILayer.Cover } canvas)
                continue;
            canvas.AddSolidAreas(_areas, LeastSolid);
            if (canvas.Order <= (int)UILayer.Hud)
                _firstOverHud = _areas.Count;
        }
        Grid();
    }

    /// <summary>
    /// Files each area under the squares of the screen that it crosses, or marks those that it covers whole, so that a
    /// point or a box looks only at the few areas near it.
    /// </summary>
    private void Grid()
    {
        var screen = stage.ScreenSize / Canvas.ScaleOf(stage);
        // While the interface stands still, as it mostly does, so does its grid.
        if (
            screen == _griddedScreen
            && CollectionsMarshal.AsSpan(_areas).SequenceEqual(CollectionsMarshal.AsSpan(_gridded))
        )
            return;
        _griddedScreen = screen;
        _gridded.Clear();
        _gridded.AddRange(_areas);
        (_columns, _rows) = ((int)MathF.Ceiling(screen.X / Cell), (int)MathF.Ceiling(screen.Y / Cell));
        var squares = _columns * _rows;
        if (_inside.Length < squares)
            (_inside, _firstCrossing) = (new bool[squares], new int[squares + 1]);
        Array.Clear(_inside, 0, squares);
        Array.Clear(_firstCrossing, 0, squares + 1);

        // First how many areas cross each square, then where each square's begin, then the areas themselves.
        var areas = CollectionsMarshal.AsSpan(_areas);
        for (var i = 0; i < areas.Length; i++)
            File(areas[i], -1);
        var total = 0;
        for (var square = 0; square < squares; square++)
            (_firstCrossing[square], total) = (total, total + _firstCrossing[square]);
        _firstCrossing[squares] = total;
        if (_crossing.Length < total)
            _crossing = new int[total * 2];
        for (var i = 0; i < areas.Length; i++)
            File(areas[i], i);
        // Filing moved each square's start on to the next's; it begins where the one before it ends.
        for (var square = squares; square > 0; square--)
            _firstCrossing[square] = _firstCrossing[square - 1];
        _firstCrossing[0] = 0;
    }

    /// <summary>Counts an area in the squares that it crosses (<paramref name="index"/> −1), or files it there.</summary>
    private void File(Rect area, int index)
    {
        var (first, last) = (SquareOf(area.Min), SquareOf(area.Max));
        (first.X, first.Y) = (Math.Max(first.X, 0), Math.Max(first.Y, 0));
        (last.X, last.Y) = (Math.Min(last.X, _columns - 1), Math.Min(last.Y, _rows - 1));
        for (var row = first.Y; row <= last.Y; row++)
        {
            for (var column = first.X; column <= last.X; column++)
            {
                var square = row * _columns + column;
                var box = new Rect(column * Cell, row * Cell, Cell, Cell);
                if (area.Intersect(box) == box)
                    _inside[square] = true;
                else if (index < 0)
                    _firstCrossing[square]++;
                else
                    _crossing[_firstCrossing[square]++] = index;
            }
        }
    }
}
