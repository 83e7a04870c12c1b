/*
 * Trains one skill through its whole course: unlock, three ways of feeding, reset, and a relog
 * after the feeding and after the reset. The hero starts with fixed books and 10,000 money, and
 * each stage checks step, experience, books or money against what the stage before left. The
 * experience is a running total that is not cut back when a step is passed, so it goes 0, 300,
 * 600, 800 while the step goes 0, 2, 3, 3. Changing a starting amount or the order of feeding
 * shifts the numbers after it.
 */
namespace Sorvan.Journeys;

/// <summary>Putting a skill in a proficiency slot, feeding it books three ways, and clearing it again.</summary>
public sealed class ProficiencyJourneys
{
    private const int CleavingStrike = 101;
    private const int Vitality = 20;
    private const int SwordManual = 8001;
    private const int TrainingNotes = 14061;
    private const int Commentary = 14062;
    private const int Draught = 14025;

    /// <summary>
    /// Finds a book's cell in the training window. The cell must also show its icon, so one that
    /// merely carries the index is not matched.
    /// </summary>
    private static Target Book(int item) =>
        Target.Of<ListItem_SkillProficiency>(cell => cell.SkillBookData.iIndex == item && cell.ItemIcon.IsShown) with
        {
            Description = $"the cell of book {item}",
        };

    /// <summary>
    /// Gives null for a skill that is not in training, which is different from (0, 0), a skill just
    /// unlocked and not yet fed.
    /// </summary>
    private static (int Step, int Exp)? Trained(Game game, int skill) =>
        game.Hub.dic_MyProficiency.TryGetValue(skill, out var entry) ? (entry.iStep, entry.iExp) : null;

    /// <summary>
    /// The counts are chosen for the three feedings: one commentary goes in whole, three of six
    /// manuals are picked by number, and ten notes are taken together. The draught is there for the
    /// reset, which uses it up.
    /// </summary>
    private static Game EnterTraining(Action<Hero>? more = null) =>
        Game.EnterWorld(hero =>
        {
            hero.AtLevel(30)
                .Knowing(CleavingStrike, 3)
                .Knowing(Vitality)
                .Holding(SwordManual, 6)
                .Holding(TrainingNotes, 10)
                .Holding(Commentary)
                .Holding(Draught);
            hero.Money = 10_000;
            more?.Invoke(hero);
        });

    /// <summary>Opens the window from a book in the bag, as a player finds it.</summary>
    private static Game OpenFromBag(Game game) =>
        game.OpenBag()
            .TapItem(SwordManual)
            .Tap("MainAction")
            .Expect("This book deepens your Skills. Open your proficiency?")
            .Tap("UI.CONFIRM.CHECK")
            .Expect("Free Skills slots: ");

    /// <summary>
    /// Feeds the books already chosen, confirms the question if one is expected, and waits for the
    /// result. The result window stays open on return, so the caller must close it with
    /// UI.CONFIRM.CHECK before tapping anything else.
    /// </summary>
    private static Game Feed(Game game, bool asks = true)
    {
        game.Tap("Feed");
        if (asks)
            game.Expect("Feed these books to your Skills? They are used up.").Tap("UI.CONFIRM.CHECK");
        return game.Wait(3).Expect("Skills training complete");
    }

    [Fact]
    public void A_skill_is_unlocked_fed_by_tap_by_chooser_and_by_itself_and_reset_surviving_relogs()
    {
        using var game = EnterTraining();
        OpenFromBag(game).Expect("Cleaving Strike", "Vitality", "Not yet in training", "Free Skills slots: 2");
        game.Shot("character/proficiency-locked");

        game.Tap("Unlock").Expect("Train the proficiency of Cleaving Strike?").Tap("UI.CONFIRM.CHECK");
        // Caught 1.2 seconds after the confirmation, while the slot is still opening; the checks
        // wait three seconds more.
        game.Wait(1.2f).Shot("character/proficiency-opening");
        game.Wait(3).ExpectNo("Not yet in training").Expect("Free Skills slots: 1");
        Assert.Equal((0, 0), Trained(game, CleavingStrike));
        game.Expect("Step 0  Cleaving Strike +0%", "Step 10  Cleaving Strike +17%")
            .Shot("character/proficiency-unlocked");
        game.Tap("ProficiencyRules").Expect("Proficiency is a second way to grow a skill, beside its level.");
        game.Shot("character/proficiency-rules").Key(Key.Escape).ExpectNo("Proficiency is a second way");

        // By tap: the one commentary goes in whole and passes two steps.
        game.Tap(Book(Commentary)).Expect("Skills step 2").Expect("2,000");
        game.Shot("character/proficiency-chosen");
        Feed(game).Shot("character/proficiency-result").Tap("UI.CONFIRM.CHECK");
        // The single commentary is worth 300, enough to go from step 0 to step 2 at once.
        Assert.Equal((2, 300), Trained(game, CleavingStrike));
        // The 2,000 shown before feeding is the price: 10,000 - 2,000 = 8,000, so unlocking itself
        // cost no money.
        Assert.Equal((0, 8_000), (game.CountOf(Commentary), game.Hub.money));

        // By chooser: three of the six manuals, at 100 each.
        game.Tap(Book(SwordManual)).Expect("How many do you feed to your Skills?");
        // The chooser starts at one, so two taps on plus make three books. At 100 each they lift
        // the total from 300 to 600, and three manuals stay in the bag.
        game.Tap("Icon_Plus").Tap("Icon_Plus").Shot("character/proficiency-chooser").Tap("Put in");
        game.Expect("Skills step 3").Expect("1,500");
        Feed(game).Tap("UI.CONFIRM.CHECK");
        Assert.Equal((3, 600), Trained(game, CleavingStrike));
        Assert.Equal(3, game.CountOf(SwordManual));

        // By itself: the plain grade is chosen at first, which takes every note.
        game.Tap("AutoChoose").Expect("Choose books of these grades").Shot("character/proficiency-auto");
        game.Tap("ChooseBooks").Expect("1,000");
        Feed(game).Tap("UI.CONFIRM.CHECK");
        // Ten notes add 200, or 20 each, and the step stays at 3. Had the three manuals left over
        // been taken too, the total would be 300 higher.
        Assert.Equal((3, 800), Trained(game, CleavingStrike));
        Assert.Equal(0, game.CountOf(TrainingNotes));

        game.Relog();
        Assert.Equal((3, 800), Trained(game, CleavingStrike));
        Assert.Equal(1, game.Hub.iProficiencyPoint);

        // The skill window leads there too.
        game.Tap("UI.SKILL.MUGONG").Tap("Study Skills").Expect("Free Skills slots: 1", "Skills step 3  ·  50.000%");
        game.Tap("ResetProficiency").Expect("You are given Master's Commentary");
        game.Tap("UI.CONFIRM.CHECK").Expect("The proficiency has been reset").Shot("character/proficiency-reset");
        game.Tap("UI.CONFIRM.CHECK").Expect("Not yet in training", "Free Skills slots: 2");
        Assert.Null(Trained(game, CleavingStrike));
        // The reset swaps the draught for one commentary and frees the slot.
        Assert.Equal((0, 1), (game.CountOf(Draught), game.CountOf(Commentary)));

        // A second relog shows that the reset itself was stored, with the entry gone and both
        // slots free.
        game.Relog();
        Assert.Null(Trained(game, CleavingStrike));
        Assert.Equal(2, game.Hub.iProficiencyPoint);
    }
}
