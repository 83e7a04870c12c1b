/*
 * Takes one scene load from its held state to the swap of nodes, then replaces that scene with an
 * empty one by a direct load.
 */
namespace Sorvan.Engine.Tests;

public sealed class SceneTests : StageTest
{
    [Fact]
    public void A_held_load_leaves_the_old_scene_until_it_is_allowed_and_spares_what_is_kept()
    {
        Scenes.Define("Map_", (name, root) => root.With(new Node($"Ground of {name}")));
        Scenes.Define("Map_Empty", (_, _) => { });
        var kept = new Node("Hub", Stage.Scene);
        Scenes.Keep(kept);

        var load = Scenes.BeginLoad("Scenes/Map_0002.scene", allowActivation: false);
        Frames(20);
        Assert.Equal(SceneLoad.Ready, load.Progress);
        Assert.True(Ui.Exists);

        load.AllowActivation = true;
        Frames(2);
        Assert.True(load.IsDone);
        Assert.False(Ui.Exists);
        Assert.True(kept.IsShown);
        // Hub was created under Stage.Scene too, so a single child here means that keeping it took
        // it out of the scene's children.
        Assert.Equal("Ground of Map_0002", Assert.Single(Stage.Scene.Children).Name);

        Scenes.Load("Map_Empty");
        Assert.Empty(Stage.Scene.Children);
    }
}
