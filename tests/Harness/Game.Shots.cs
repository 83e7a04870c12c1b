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
        // A banner on its way in or out stands partly past the top edge; the picture is of what stays.
        bool BannerMoving() => Stage.Root.AllBelow<BannerPanel>().Any(banner => banner.IsSliding);
        for (var waited = 0f; waited < 2 && BannerMoving(); waited += 0.1f)
            Wait(0.1f);
        var picture = new DrawList();
        Stage.Draw(picture);
        if (PictureFile(name, ShotsFolder, ShotsArea) is { } file)
            Save(picture, file);

        FailOnErrors();
        var blemishes = Blemishes.On(Screen).ToList();
        return blemishes.Count == 0
            ? this
            : throw Failure($"The shot {name} shows:\n- {string.Join("\n- ", blemishes)}");
    }

    /// <summary>
    /// Where <c>./dev shots</c> keeps the picture of a shot, or null when it keeps none: when it is not running, when the
    /// shot lies outside the area asked for, or when the name has no area, as the harness's own checks of shots do.
    /// </summary>
    public static string? PictureFile(string name, string? folder, string? area)
    {
        if (folder is null || name.IndexOf('/') <= 0)
            return null;
        return string.IsNullOrEmpty(area) || name.StartsWith($"{area}/") ? Path.Combine(folder, $"{name}.png") : null;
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
