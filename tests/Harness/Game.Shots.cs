namespace Sorvan.Harness;

public sealed partial class Game
{
    private static readonly string? ShotsFolder = Environment.GetEnvironmentVariable("SORVAN_SHOTS");
    private static readonly string? ShotsArea = Environment.GetEnvironmentVariable("SORVAN_SHOTS_AREA");

    /// <summary>Fails on any of the screen's <see cref="Blemishes"/>. Under <c>./dev shots</c> it saves the picture too.</summary>
    /// <param name="name">"area/name".</param>
    /// <param name="after">Seconds to wait first, so that fades have ended.</param>
    public Game Shot(string name, float after = 0.3f)
    {
        Wait(after);
        var picture = new DrawList();
        Stage.Draw(picture);
        if (ShotsFolder is not null && (string.IsNullOrEmpty(ShotsArea) || name.StartsWith($"{ShotsArea}/")))
            Save(picture, Path.Combine(ShotsFolder, $"{name}.png"));

        FailOnErrors();
        var blemishes = Blemishes.On(Screen).ToList();
        return blemishes.Count == 0
            ? this
            : throw Failure($"The shot {name} shows:\n- {string.Join("\n- ", blemishes)}");
    }

    public Game Resize(int width, int height)
    {
        Stage.ScreenSize = new Vector2(width, height);
        return Frames(2);
    }

    private void Save(DrawList picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = File.Create(path);
        RealWindow.Use(window => window.Photograph(picture, Stage.ScreenSize, file));
    }
}
