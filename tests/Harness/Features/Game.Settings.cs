namespace Sorvan.Harness;

// Changing settings. A row is found by the text key of its name.
public sealed partial class Game
{
    public Game OpenSettings() => Tap("Menu").Tap("UI.MENU.SETTINGS");

    /// <summary>Taps the button of a row that shows this text.</summary>
    public Game Choose(string row, string choice)
    {
        var text = Screen.Wording(choice);
        return Tap(Target.Of<Tab>(button => IsInRow(button, row) && button.Label.Text == text));
    }

    /// <summary>Clicks a row's slider at a fraction of its length.</summary>
    public Game Slide(string row, float fraction)
    {
        var track = Find<Slider>(slider => IsInRow(slider, row)).Handle!.Parent!.WorldBounds;
        return TapAt(
            new Vector2(float.Lerp(track.Min.X, track.Max.X, fraction), track.Center.Y) * Canvas.ScaleOf(Stage)
        );
    }

    /// <summary>A new client on this one's device, in play with the same hero. This one logs out first.</summary>
    public Game Restart()
    {
        var (left, hero) = (Hub, Hub.charUnique);
        Secrets.Set(NetworkMain.GameTokenKey, "");
        left.Run(left.FadeLogout());
        Hurry(() => !left.Exists, "the logout").WaitForLoginScene();
        return new Game().Join(this).Start(ProfileFolder).WaitForLoginScene().Enter(hero);
    }

    private static bool IsInRow(Component control, string row) => control.Node.Path.Contains($"/{row}/");
}
