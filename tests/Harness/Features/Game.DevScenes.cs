using Sorvan.Content;

namespace Sorvan.Harness;

// The developers' scenes, launched as `./dev scenes` launches them.
public sealed partial class Game
{
    /// <summary>The client launched for its developers' scenes, showing their list once start-up is done.</summary>
    public static Game DevScenes()
    {
        var game = new Game().StartSandbox().Start(adjust: options => options with { DevScene = "" });
        Install(ContentBuilder.EnsureBuilt());
        Preferences.SetInt(SceneProcess.VideoCountKey, 1);
        return game.WaitForLoginScene().Expect("Developers' scenes");
    }

    /// <summary>The launcher of the developers' scenes.</summary>
    public DevScenes Launcher =>
        Stage.Root.FindBelow<DevScenes>() ?? throw Failure("The developers' scenes are not open.");

    /// <summary>Opens a scene from the launcher's list by its title, and gives the scene.</summary>
    public T OpenDevScene<T>(string title)
        where T : DevScene
    {
        Tap(title).Frames(2);
        return Launcher.Current as T ?? throw Failure($"\"{title}\" opened no {typeof(T).Name}.");
    }
}
