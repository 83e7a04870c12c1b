namespace Sorvan.Client;

/// <summary>Counts the frames of each interval and shows the count on its label, red when low, yellow, green when high.</summary>
public sealed class FPS : Component
{
    private const int Uncapped = 1000;
    private const int Low = 30;
    private const int High = 50;

    /// <summary>The yellow of the count between low and high: 255, 235, 4.</summary>
    public static readonly Color Middling = new(1, 0.92156863f, 0.015686275f);

    private Label text = null!;
    private int frames;
    private int _cappedAt;

    public float UpdateInterval { get; set; } = 1;

    /// <summary>The label's colour for that many frames in an interval.</summary>
    public static Color Grade(int frames) =>
        frames switch
        {
            < Low => Color.Red,
            <= High => Middling,
            _ => Color.Green,
        };

    public void UpdateFPS()
    {
        text.Color = Grade(frames);
        text.Text = $"FPS: {frames}";
        frames = 0;
    }

    protected override void OnCreated()
    {
        _cappedAt = Stage.TargetFrameRate;
        Stage.TargetFrameRate = Uncapped;
        text = Node.Get<Label>()!;
        CallEvery(UpdateInterval, UpdateInterval, UpdateFPS);
    }

    protected override void OnFrame() => frames++;

    // The cap is the whole stage's: the counter gives back what it found, so leaving the overlay leaves play as it was.
    protected override void OnDestroyed() => Stage.TargetFrameRate = _cappedAt;
}
