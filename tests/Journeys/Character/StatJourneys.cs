/*
 * Tests the stat page, where points are first placed in a plan and reach the server only when
 * decided. The sheet keeps the plan in ChangeStats, which holds whole stat values and not just the
 * added part, and in remainBonus, the points still free. GreenGain reads the promised health gain
 * from the sheet's text, and the first test compares that promise with the health the hero really
 * has afterwards. The second covers the step size, the limits and an empty plan.
 */
namespace Sorvan.Journeys;

/// <summary>Spending the points that levels bring, on the stat page of the character window.</summary>
public sealed class StatJourneys
{
    [Fact]
    public void Points_are_placed_previewed_taken_back_and_decided_and_health_rises_by_the_preview()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(10));
        var points = game.Hub.bonusStat;
        var health = game.Hub.maxHp;
        var strength = game.Hub.myStat[CharacterStat.STR];

        game.OpenEquipment().Tap("Stats").Expect($"Points to spend: {points}", "Health").Shot("character/stats");

        // Two points in strength and one in speed leave points - 3; the speed point stays placed
        // while strength is lowered below.
        game.Tap("Raise_STR").Tap("Raise_STR").Tap("Raise_SPD");
        var sheet = game.Hub.PlayUIManager.EquipStatUIContainer.StatContainer;
        Assert.Equal((strength + 2, points - 3), (sheet.ChangeStats[(int)CharacterStat.STR], sheet.remainBonus));
        var preview = GreenGain(sheet.Text_BalanceStats[0].Text);
        Assert.True(preview > 0);
        game.Expect($"Points to spend: {points - 3}").Shot("character/stats-preview");

        game.Tap("Lower_STR");
        Assert.Equal(strength + 1, sheet.ChangeStats[(int)CharacterStat.STR]);
        // The first of these taps brings strength back to its starting value and the second must
        // do nothing, as a stat cannot go below what the hero already has. Only the speed point is
        // still out, hence points - 1.
        game.Tap("Lower_STR").Tap("Lower_STR");
        Assert.Equal((strength, points - 1), (sheet.ChangeStats[(int)CharacterStat.STR], sheet.remainBonus));
        game.Tap("Reset");

        game.Tap("Raise_STR").Tap("Raise_STR");
        // The preview is read again because the plan is different now: two points in strength and
        // none in speed.
        preview = GreenGain(sheet.Text_BalanceStats[0].Text);
        game.Tap("Decide").Expect("Spend these points?").Shot("character/stats-decide").Tap("UI.CONFIRM.CHECK");
        game.Expect("Your stats have risen.", $"Points to spend: {points - 2}");

        // The gain promised by the text must match the real rise in maximum health to the point.
        Assert.Equal(health + preview, game.Hub.maxHp);
        Assert.Equal(strength + 2, game.Hub.myStat[CharacterStat.STR]);
        // Once decided, the gain is part of the value itself, so the text no longer shows one.
        Assert.Equal(0, GreenGain(sheet.Text_BalanceStats[0].Text));

        game.Relog();
        Assert.Equal((strength + 2, points - 2), (game.Hub.myStat[CharacterStat.STR], game.Hub.bonusStat));
    }

    [Fact]
    public void The_step_cycles_the_sheet_switches_and_deciding_nothing_only_tells()
    {
        using var game = Game.EnterWorld(hero => hero.AtLevel(20));
        var points = game.Hub.bonusStat;
        game.OpenEquipment().Tap("Stats");

        // With a step of x100 the raise takes just the points that are left, down to 0, and one
        // tap on lower returns them all.
        game.Tap("StatVolume").Expect("x10").Tap("StatVolume").Expect("x100").Tap("Raise_SPD");
        game.Expect("Points to spend: 0");
        game.Tap("Lower_SPD").Expect($"Points to spend: {points}");
        // Reset gives the points back and also returns the step to x1.
        game.Tap("Max_ENR").Expect("Points to spend: 0").Tap("Reset").Expect($"Points to spend: {points}", "x1");

        game.Tap("Decide").Expect("You have not placed any points yet.").Tap("UI.CONFIRM.CHECK");
        // Deciding an empty plan is answered on the client alone, with no request sent.
        Assert.Empty(game.Sandbox.Received<CP_CharStatUp>());

        game.Tap("EtcChange").Expect("Modifiers and resistances", "Damage dealt").Shot("character/stats-modifiers");
        game.Tap("Icon_Info")
            .Expect("About stats")
            .Shot("character/stats-help")
            .Key(Key.Escape)
            .ExpectNo("About stats");
    }

    /// <summary>
    /// Reads the number in "(+N)" and gives 0 when the text has no such part. In "1200 (+35)" the
    /// bracket is at 5, so the slice runs from 7 up to the closing bracket at 9 and yields 35. The
    /// part between must be a plain whole number, or int.Parse throws.
    /// </summary>
    private static int GreenGain(string text)
    {
        var start = text.IndexOf("(+", StringComparison.Ordinal);
        return start < 0 ? 0 : int.Parse(text[(start + 2)..text.IndexOf(')', start)]);
    }
}
