namespace Sorvan.Client;

/// <summary>What a character says, over its head. It stays a while and then fades.</summary>
public sealed class SpeechBubble : View
{
    private const int FirstLineLength = 25;

    private Label speech = null!;
    private Group cgroup = null!;
    private float ftimeElapsed;

    /// <summary>Seconds fully shown.</summary>
    public float ftime { get; set; } = 8;

    /// <summary>Seconds of fading.</summary>
    public float gtime { get; set; } = 1;

    public void Show(string text)
    {
        speech.Text = text.Length > FirstLineLength ? InTwoLines(text) : text;
        (ftimeElapsed, cgroup.Opacity) = (0, 1);
        SetActive(true);
    }

    public void Hide()
    {
        speech.Text = "";
        SetActive(false);
    }

    protected override Node Build()
    {
        var bubble = Kit.Bubble(Kit.Text(out speech, Theme.Small).OneLine().Centered()).With(new Group(), out cgroup);
        // Other players write this text.
        speech.Rich = false;
        return bubble;
    }

    protected override void OnFrame()
    {
        var fading = ftimeElapsed - ftime;
        cgroup.Opacity = Maths.Clamp01(1 - fading / gtime);
        if (fading >= gtime)
            SetActive(false);
        ftimeElapsed += Time.Delta;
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
