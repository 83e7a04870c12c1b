/*
 * Drives the changes between scenes in a launched game: a logout to the server list, a map that
 * loads behind its picture, and the camera save mode. Each test launches its own game and then
 * works on the current scene process and hub, so nothing here may touch them before Game.Launch.
 */
namespace Sorvan.Journeys;

public sealed class SceneChangeJourneys
{
    private static SceneProcess Process => SceneProcess.instance;

    [Fact]
    public void A_logout_fades_out_and_brings_a_new_hub_and_leaves_nothing_behind()
    {
        using var game = Game.Launch();
        // Both are taken before the logout: the hub to prove that this very one goes, the count to
        // prove that the stage root ends with as many children as before.
        var (oldHub, kept) = (GameMain.instance, game.Stage.Root.Children.Count);

        oldHub.GoServerSelect();
        Assert.False(game.Wait(1).Sees("UI.LOGIN.CHECK.LOGIN_SORVAN"));
        game.WaitUntil(() => Scenes.ActiveName == SceneProcess.EmptyScene).Shot("launch/loading").WaitForLoginScene();

        Assert.False(oldHub.Exists);
        Assert.True(GameMain.instance.LoginUIMnanger.Node.IsShown);
        Assert.Equal(kept, game.Stage.Root.Children.Count);
    }

    [Fact]
    public void A_map_waits_for_the_quests_behind_the_picture_that_it_names()
    {
        using var game = Game.Launch();
        Process.ChangeScene("Map_Scene_0002", "Loading_1");
        game.Wait(5).Shot("launch/loading-map");
        // The picture is already up, yet the login scene is still the active one.
        Assert.Equal(SceneProcess.LoginScene, Scenes.ActiveName);
        Assert.Contains(
            game.Stage.Root.SelfAndDescendants(),
            node => node.IsShown && node.Find<Image>()?.Sprite?.Name == "Loading_1"
        );
    }

    [Fact]
    public void The_battery_save_view_draws_nothing_else_and_is_silent()
    {
        using var game = Game.Launch();
        var picture = new DrawList();

        Process.SetCameraSaveMode(true);
        game.Stage.Draw(picture);
        Assert.Equal(0, picture.Quads.Length);
        Assert.True(game.Stage.IsMuted);

        Process.SetCameraSaveMode(false);
        game.Stage.Draw(picture);
        Assert.NotEqual(0, picture.Quads.Length);
    }
}
