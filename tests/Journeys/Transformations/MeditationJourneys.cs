/*
 * Drives the meditation panel through taps and then compares what it draws with the client's held
 * levels and point count. The first method follows one node through learning, reset, learning
 * again and a relog. The second moves between trees to check that the selection follows the
 * screen, and the third meets the level gate. Each builds its own game, so no state passes between
 * them. Within a method the order matters, because later checks build on the points and levels
 * left by earlier taps.
 */
namespace Sorvan.Journeys;

/// <summary>Meditation: a node learned lights its lines and opens the nodes after it; a bowl of still water takes it back.</summary>
public sealed class MeditationJourneys
{
    private const int Bowl = 14036;

    [Fact]
    public void A_learned_node_lights_its_lines_opens_its_followers_and_a_reset_empties_only_its_tree()
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("Meditation").Frames(2);
        var meditation = game.Hub.PlayUIManager.DoongapUIContainer!.DoongapMeditationCon;
        Assert.False(meditation.ContentLcokCon.Active);
        // Taken before anything is learned, so the later checks are relative to the preset's
        // balance: 10 less after learning, and exactly this number again after the reset.
        var points = game.Hub.iMeditationCount;
        game.Expect("Stillness", "Motion", "Nodes learned").Tap("Stillness").Frames(1).Shot("forms/meditation-tabs");
        game.Tap("Breath").Frames(2);

        // Read only after Breath is opened, since SelectData follows the tree on screen. The three
        // icons are used again after the tabs change, so they must remain the same objects when
        // the panel returns to this tree.
        var tree = meditation.SelectData!;
        var (root, left, right) = (tree.MeditationIcon[0], tree.MeditationIcon[1], tree.MeditationIcon[2]);
        Assert.Equal(
            [MeditationState.Unlock, MeditationState.Lock, MeditationState.Lock],
            new[] { root, left, right }.Select(icon => icon.State)
        );
        Assert.False(meditation.Button_Reset.Interactable);
        game.Expect("Deep Breath", "Now: level 0", "Meditation points needed: 10").Shot("forms/meditation-tree");

        game.Tap("Meditate").Expect("Meditate on Deep Breath for 10 meditation points?").Confirm().Frames(2);
        Assert.Equal(1, game.Hub.dicMeditation_HoldData[root.iNodeIndex]);
        Assert.Equal(points - 10, game.Hub.iMeditationCount);
        Assert.Equal(
            [MeditationState.Open, MeditationState.Unlock, MeditationState.Unlock],
            new[] { root, left, right }.Select(icon => icon.State)
        );
        // A lit line is recognised by its parent: learning the root moves its segments under
        // _OnLineTr.
        Assert.All(
            root._Dic_LineList.Values.SelectMany(line => line),
            segment => Assert.Same(root._OnLineTr, segment.Node.Parent)
        );
        Assert.True(left.OpenEff.Active);
        Assert.Equal("1 / 3", root.Text_Level.Text);
        game.Expect("Now: level 1", "Maximum HP + 30").Shot("forms/meditation-learned");

        // The bowl resets the tree on screen: on a tree with nothing learned it is not offered.
        game.Tap("Stillness").Frames(1).Tap("Pulse").Frames(2);
        // Pulse has no learned node, so the button is off here although Breath has one. This shows
        // that the check is made per tree and not over the whole panel.
        Assert.False(meditation.Button_Reset.Interactable);
        game.Tap("Stillness").Frames(1).Tap("Breath").Frames(2);
        Assert.True(meditation.Button_Reset.Interactable);

        game.Tap("Reset").Expect("Spend one Bowl of Still Water").Confirm().Frames(2);
        Assert.Equal(0, game.Hub.dicMeditation_HoldData[root.iNodeIndex]);
        Assert.Equal(points, game.Hub.iMeditationCount);
        // The prompt names a price of one bowl and one is left, so the champion preset has to
        // bring two.
        Assert.Equal(1, game.Hub.GetItemInvenCnt(Bowl));
        Assert.Equal(MeditationState.Lock, left.State);
        game.Shot("forms/meditation-reset");

        // Learned a second time so that the relog has a level to restore; after the reset alone, a
        // lost save would look the same as a kept one.
        game.Tap("Meditate").Confirm().Frames(2);
        meditation.Open();
        game.Frames(1).Tap("Deep Breath").Frames(1).Expect("[Level now: 1]").Shot("forms/meditation-learned-list");
        game.Relog();
        Assert.Equal(1, game.Hub.dicMeditation_HoldData[root.iNodeIndex]);
        Assert.Equal(points - 10, game.Hub.iMeditationCount);
    }

    /// <summary>
    /// Opens Pulse first and Stride second, so a selection left over from the first tree would show
    /// up as a wrong index or as a level raised on the wrong node.
    /// </summary>
    [Fact]
    public void Each_tree_shows_its_own_nodes_and_a_try_raises_the_node_on_screen()
    {
        using var game = Game.EnterWorld(hero => hero.AsChampion());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("Meditation").Frames(2);
        var meditation = game.Hub.PlayUIManager.DoongapUIContainer!.DoongapMeditationCon;
        game.Tap("Stillness").Frames(1).Tap("Pulse").Frames(2).Expect("Slow Pulse");

        game.Tap("Motion").Frames(1).Tap("Stride").Frames(2).Expect("First Step");
        var first = meditation.SelectData!.MeditationIcon[0];
        Assert.Equal(meditation.iSelectMeditation, meditation.SelectData.iMeditationIndex);
        game.Tap("Meditate").Confirm().Frames(2).Expect("Now: level 1").Shot("forms/meditation-second-tab");
        Assert.Equal(1, game.Hub.dicMeditation_HoldData[first.iNodeIndex]);
        Assert.Equal("1 / 2", first.Text_Level.Text);
    }

    [Fact]
    public void Below_level_six_hundred_meditation_is_covered()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.Tap("Menu").Tap("UI.MENU.TRANSFORMATIONS").Frames(2).Tap("Meditation").Frames(2);
        game.Expect("Meditation opens at level 600.");
        // The message alone could sit beside a usable panel, so this also checks that the tabs
        // beneath it can't be tapped.
        Assert.False(game.CanTap("Stillness"));
    }
}
