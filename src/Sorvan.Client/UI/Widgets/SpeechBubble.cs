namespace Sorvan.Client;

/// <summary>What a character says, over its head. It stays a while and then fades.</summary>
public sealed class SpeechBubble : View
{
    private const int FirstLineLength = 25;

    /// <summary>The least room between a bubble and the edge of the screen, in canvas units.</summary>
    private const float EdgeMargin = 8;

    private Label? _speech;
    private Group cgroup = null!;
    private float ftimeElapsed;

    /// <summary>Seconds fully shown.</summary>
    public float ftime { get; set; } = 8;

    /// <summary>Seconds of fading.</summary>
    public float gtime { get; set; } = 1;

    public void Show(string text)
    {
        Speech.Text = Worded(text);
        (ftimeElapsed, cgroup.Opacity) = (0, 1);
        SetActive(true);
    }

    /// <summary>Whether it was made ready for some lines, and so keeps room for them whoever speaks next.</summary>
    public bool KeepsRoom { get; private set; }

    /// <summary>
    /// The lines that the speaker is known to say, such as a townsperson's idle talk, in place of those of whoever it
    /// was before: the bubble is made ready for them now, and saying one later makes nothing new. Empty ones are none.
    /// </summary>
    public void Expect(params ReadOnlySpan<string> lines)
    {
        // Worded from the lines expected before, which a body that comes back as the same speaker says again.
        foreach (var line in lines)
        {
            if (line.Length == 0)
                continue;
            var worded = Worded(line);
            Speech.Expect(worded);
            _nowExpected.Add((line, worded));
            KeepsRoom = true;
        }
        (_expected, _nowExpected) = (_nowExpected, _expected);
        _nowExpected.Clear();
    }

    public void Hide()
    {
        // Most never speak: a bubble that has said nothing has no words to take away.
        if (_speech is not null)
            _speech.Text = "";
        SetActive(false);
    }

    protected override Node Build()
    {
        return Kit.Bubble().With(new Group(), out cgroup);
    }

    /// <summary>The words, made when the bubble is first given some: most characters never speak.</summary>
    private Label Speech
    {
        get
        {
            if (_speech is not null)
                return _speech;
            Content.With(Kit.Text(out var speech, Theme.Small).OneLine().Centered());
            // Other players write this text.
            speech.Rich = false;
            return _speech = speech;
        }
    }

    protected override void OnFrame()
    {
        var fading = ftimeElapsed - ftime;
        cgroup.Opacity = Maths.Clamp01(1 - fading / gtime);
        if (fading >= gtime)
            SetActive(false);
        ftimeElapsed += Time.Delta;
    }

    /// <summary>
    /// The bubble of a speaker near the edge of the screen slides along it, so that the words are never cut; the
    /// bubble of one who stands off the screen is not shown.
    /// </summary>
    protected override void OnLateFrame()
    {
        if (Node.FindAbove<NamePlate>() is not { } plate)
            return;

        var screen = Stage.ScreenSize / Canvas.ScaleOf(Stage);
        var speaker = plate.Node.Position;
        if (speaker.X < 0 || speaker.X > screen.X || speaker.Y < 0 || speaker.Y > screen.Y)
        {
            cgroup.Opacity = 0;
            return;
        }

        var bubble = Content;
        var box = bubble.WorldBounds;
        if (bubble.Rect.Width <= 0)
            return;
        var unitsPerLocal = box.Width / bubble.Rect.Width;
        var left = box.Min.X - bubble.X * unitsPerLocal;
        var right = left + box.Width;
        var push =
            left < EdgeMargin ? EdgeMargin - left
            : right > screen.X - EdgeMargin ? screen.X - EdgeMargin - right
            : 0;
        var x = MathF.Round(push / unitsPerLocal);
        if (bubble.X != x)
            bubble.X = x;
    }

    // The lines that it was made ready for, as they are shown: a townsperson says the same two again and again.
    // The second list takes the lines as they come and then changes places with the first. Each has room for a
    // townsperson's two lines from the start, so that an arrival adds them without making room.
    private List<(string Line, string Worded)> _expected = new(2);
    private List<(string Line, string Worded)> _nowExpected = new(2);

    private string Worded(string text)
    {
        foreach (var (line, worded) in _expected)
        {
            if (ReferenceEquals(line, text))
                return worded;
        }
        return text.Length > FirstLineLength ? InTwoLines(text) : text;
    }

    /// <summary>Hangul may break anywhere, but a Latin word moves down whole.</summary>
    private static string InTwoLines(string text)
    {
        var space = text.LastIndexOf(' ', FirstLineLength);
        return space > 0 && char.IsAscii(text[FirstLineLength])
            ? $"{text[..space]}\n{text[(space + 1)..]}"
            : text.Insert(FirstLineLength, "\n");
    }
}
