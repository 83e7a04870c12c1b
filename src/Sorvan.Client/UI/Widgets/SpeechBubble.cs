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
        speech.Text = text.Length > FirstLineLength ? text.Insert(FirstLineLength, "\n") : text;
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
}
