namespace Sorvan.Engine;

public sealed partial class TextLayout
{
    /// <summary>The top of a caret standing before the character at <paramref name="index"/>, and its height.</summary>
    public (Vector2 Top, float Height) CaretAt(int index)
    {
        var line = _lines[0];
        foreach (var later in _lines)
        {
            if (later.Start <= index)
                line = later;
        }
        return (new Vector2(XOf(line, index), line.Top), line.Height);
    }

    /// <summary>The caret position nearest to a point.</summary>
    public int IndexAt(Vector2 point)
    {
        var found = 0;
        for (var i = 0; i < _lines.Count; i++)
        {
            if (_lines[i].Top <= point.Y)
                found = i;
        }
        var line = _lines[found];
        var x = line.Left;
        for (var i = line.Start; i < line.End; i++)
        {
            var advance = _letters[i].Advance * Scale;
            if (point.X < x + advance / 2)
                return i;
            x += advance;
        }

        // The end of a wrapped line is the same position as the start of the next.
        var wrapped = line.End < _letters.Count && _characters[line.End].Value != '\n';
        return wrapped ? line.End - 1 : line.End;
    }

    /// <summary>The boxes, one a line, that cover the characters from <paramref name="start"/> up to <paramref name="end"/>.</summary>
    public IEnumerable<Rect> BoxesOf(int start, int end)
    {
        foreach (var line in _lines.Where(line => line.Start < end && start < line.End))
        {
            var left = XOf(line, start);
            yield return new Rect(left, line.Top, XOf(line, end) - left, line.Height);
        }
    }

    private float XOf(Line line, int index)
    {
        var x = line.Left;
        for (var i = line.Start; i < Math.Min(index, line.End); i++)
            x += _letters[i].Advance * Scale;
        return x;
    }
}
