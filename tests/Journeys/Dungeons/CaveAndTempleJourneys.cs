/*
 * Plays the training cave and the temple from the dungeon window to the way out, and checks what
 * each entry costs in tries. The buttons are tapped by their full text, such as "Challenge (4/5)",
 * so each tap also proves how many tries are left. The steps therefore depend on their order: an
 * entry added or taken out shifts the counts expected after it. The last journey enters each place
 * twice with a warp between, to show that leaving that way does not bar the hero.
 */
namespace Sorvan.Journeys;

public sealed class CaveAndTempleJourneys
{
    private const int CaveMap = 702;
    private const int TempleMap = 713;
    /// <summary>
    /// The board journeys reach the second gallery of the Sealed Mine under this same map number,
    /// so arriving here does not by itself tell which of the two was entered.
    /// </summary>
    private const int EmberdeepGate = 712;

    [Fact]
    public void A_hero_clears_a_cave_floor_goes_on_down_and_later_skips_the_first_floor_twice()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.CAVE").Expect("Challenge (5/5)", "Boar").Shot("dungeons/cave");
        // Read before the tap, because going in takes 100 of it.
        var dangun = game.Hub.dangun;
        game.Tap("Challenge (5/5)").ArriveIn(CaveMap).Expect("(0/4)");
        Assert.Equal(dangun - 100, game.Hub.dangun);

        // Entering the cave starts the hunt by itself, and the name of what it hunts keeps below the floor's panel.
        Assert.True(game.Hub.PlayUIManager.MainUIContainer.Button_Type2_Auto.IsOn);
        // The target comes first and the plate with its name after it, so two frames pass before
        // the plate is measured.
        game.WaitUntil(() => game.Control.TargetClickable is not null, what: "a target").Frames(2);
        var floor = game.Hub.PlayUIManager.MainUIContainer.trainingCaveUI.Node.WorldBounds;
        // Single fails unless exactly one label on the plate is running, so a second running label
        // there would break this line.
        var name = game.Find<TargetPlate>().Node.AllBelow<Label>().Single(label => label.IsRunning).Node.WorldBounds;
        // Edges that just touch are allowed; any overlap in height fails.
        Assert.True(name.Max.Y <= floor.Min.Y, $"The target's name {name} lies over the floor's panel {floor}.");
        game.Shot("dungeons/cave-inside");
        game.WaitUntil(() => game.Sees("(4/4)"), seconds: 120, what: "the floor cleared");
        game.Expect("UI.TRAINING_CAVE.NEXT").Shot("dungeons/cave-cleared").Confirm();
        // Going down counts as another entry: 5 tries become 4 on the first floor and 3 on the
        // second, which is the "Challenge (3/5)" expected after the relog.
        game.Tap("UI.TRAINING_CAVE.NEXT").Expect("Go down to the next floor?").Confirm().ArriveIn(CaveMap);
        game.Expect("(0/4)").Tap("UI.TRAINING_CAVE.LEAVE").Expect("Leave the training cave?").Confirm();
        game.ArriveIn(Maps.Village);

        game.Relog();
        // Clearing floor 1 put the hero on floor 2, and leaving that one at 0 of 4 neither raises
        // nor lowers it.
        Assert.Equal(2, game.FromServer(player => player.Hero.CaveFloor));
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.CAVE").Expect("Challenge (3/5)");
        game.Tap("UI.TRAINING_CAVE.CLEAR").Tap("UI.TRAINING_CAVE.SKIP").Expect("Skip a floor");
        // The most that can be picked is the three tries left. At the 100 that an entry cost
        // above, this makes 300, and the board then shows 0 of 5.
        game.Tap("UI.COUNT_PICKER.MAX").Expect("300").Shot("dungeons/cave-skip");
        game.Tap("UI.TRAINING_CAVE.SKIP_CONFIRM")
            .Expect("Training cave floor 1 cleared")
            .Shot("dungeons/cave-skip-reward")
            .Confirm();
        game.Expect("Challenge (0/5)");
        // Asks the server's own rule as well, so the label cannot pass on a wrong count in the
        // client.
        Assert.Equal(0, game.FromServer(player => TrainingCave.TriesLeft(player.World, player.Hero)));
    }

    [Fact]
    public void A_hero_challenges_the_temple_clears_its_first_floor_and_then_sweeps_it()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());
        game.OpenDungeons()
            .Tap("UI.SPECIAL_DUNGEON.TAB.TEMPLE")
            .Expect("Nobody has cleared a floor yet.", "Challenge (3/3)");
        game.Shot("dungeons/temple");
        game.Tap("UI.YDRAGON_TEMPLE.TAB.REWARD").Expect("First clear").Shot("dungeons/temple-rewards");
        game.Tap("Challenge (3/3)").Expect("Challenge floor 1?").Confirm().ArriveIn(TempleMap);
        game.Expect("Defeated 0 of 6").Shot("dungeons/temple-inside");

        game.Tap("Auto").WaitUntil(() => game.Sees("Floor 1 rewards"), seconds: 120, what: "the floor cleared");
        // The reward window is confirmed before anything else is tapped, and Auto is tapped again
        // before the way out.
        game.Shot("dungeons/temple-cleared").Confirm().Tap("Auto");
        game.Tap("UI.YDRAGON_TEMPLE.LEAVE").ArriveIn(Maps.Village);

        game.Relog();
        // The board was empty before this clear, so the hero ranks first. One of the three tries
        // is spent.
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.TEMPLE").Expect("Your rank: 1", "Challenge (2/3)");
        game.Tap("UI.YDRAGON_TEMPLE.FLOOR_TYPE_1")
            .Tap("UI.YDRAGON_TEMPLE.SWEEP")
            .Expect("Sweep floor 1 for its reward?");
        game.Shot("dungeons/temple-sweep").Confirm().Expect("Floor 1 rewards").Shot("dungeons/temple-swept").Confirm();
        // A sweep costs a try like a challenge does: 3 less the clear and the sweep leaves 1. The
        // top floor stays at 1, since a sweep repeats a floor already cleared.
        game.Expect("Challenge (1/3)");
        Assert.Equal(1, game.FromServer(player => player.Hero.TempleTopFloor));
    }

    [Fact]
    public void A_hero_carried_out_of_the_cave_a_dungeon_or_the_temple_by_a_warp_may_go_in_again()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran());

        // A fall inside wakes the hero in the village, as this warp does; the way back in stays open.
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.CAVE").Tap("Challenge (5/5)").ArriveIn(CaveMap);
        game.Warp(Maps.Village);
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.CAVE").Tap("Challenge (4/5)").ArriveIn(CaveMap);
        game.Warp(Maps.Village);

        // This card shows no count of tries, so the same text is tapped both times and only the
        // second arrival proves the way in is open.
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.EVENT").Tap("Emberdeep Gate").Confirm().ArriveIn(EmberdeepGate);
        game.Warp(Maps.Village);
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.EVENT").Tap("Emberdeep Gate").Confirm().ArriveIn(EmberdeepGate);
        game.Warp(Maps.Village);

        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.TEMPLE").Tap("Challenge (3/3)").Confirm().ArriveIn(TempleMap);
        game.Warp(Maps.Village);
        game.OpenDungeons().Tap("UI.SPECIAL_DUNGEON.TAB.TEMPLE").Tap("Challenge (2/3)").Confirm().ArriveIn(TempleMap);
    }
}
