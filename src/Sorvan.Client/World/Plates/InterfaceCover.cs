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

    private const byte Clear = 0;
    private const byte Edge = 1;
    private const byte Inside = 2;

    private readonly List<Rect> _areas = [];
    private byte[] _cells = [];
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
        if (column >= 0 && column < _columns && row >= 0 && row < _rows)
        {
            var cell = _cells[row * _columns + column];
            if (cell != Edge)
                return cell == Inside;
        }
        foreach (var area in CollectionsMarshal.AsSpan(_areas))
        {
            if (area.Contains(point))
                return true;
        }
        return false;
    }

    /// <summary>Whether any of the interface may lie over a box, in canvas units: false only where none does.</summary>
    public bool MayCover(Rect box)
    {
        Gather();
        var (first, last) = (CellOf(box.Min), CellOf(box.Max));
        if (last.X < 0 || last.Y < 0 || first.X >= _columns || first.Y >= _rows)
            return false;
        (first, last) = (Vector2.Max(first, Vector2.Zero), Vector2.Min(last, new Vector2(_columns - 1, _rows - 1)));
        for (var row = (int)first.Y; row <= last.Y; row++)
        {
            for (var column = (int)first.X; column <= last.X; column++)
            {
                if (_cells[row * _columns + column] != Clear)
                    return true;
            }
        }
        return false;
    }

    private static Vector2 CellOf(Vector2 point) => new(MathF.Floor(point.X / Cell), MathF.Floor(point.Y / Cell));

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

    /// <summary>Marks each square of the screen as clear of the areas, inside one of them, or on an edge.</summary>
    private void Grid()
    {
        var screen = stage.ScreenSize / Canvas.ScaleOf(stage);
        (_columns, _rows) = ((int)MathF.Ceiling(screen.X / Cell), (int)MathF.Ceiling(screen.Y / Cell));
        if (_cells.Length < _columns * _rows)
            _cells = new byte[_columns * _rows];
        Array.Clear(_cells, 0, _columns * _rows);
        foreach (var area in CollectionsMarshal.AsSpan(_areas))
        {
            var first = Vector2.Max(CellOf(area.Min), Vector2.Zero);
            var last = Vector2.Min(CellOf(area.Max), new Vector2(_columns - 1, _rows - 1));
            for (var row = (int)first.Y; row <= last.Y; row++)
            {
                for (var column = (int)first.X; column <= last.X; column++)
                {
                    ref var cell = ref _cells[row * _columns + column];
                    var square = new Rect(column * Cell, row * Cell, Cell, Cell);
                    cell = area.Intersect(square) == square ? Inside : Math.Max(cell, Edge);
                }
            }
        }
    }
}
