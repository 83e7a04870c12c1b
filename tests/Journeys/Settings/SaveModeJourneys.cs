/*
 * Covers the save screen, which blanks the world while the player is away and tallies what was
 * gained. One journey reaches it by idling and two by the quick settings. Each then lets the
 * server act on the hidden character and checks what the screen shows or whether it closes.
 */
namespace Sorvan.Journeys;

public sealed class SaveModeJourneys
{
    /// <summary>
    /// Sits in settings word 2, in the bits that hold the waiting time before the screen appears.
    /// </summary>
    private const uint AfterFiveMinutes = 1 << 12;

    [Fact]
    public void An_idle_player_gets_the_save_screen_which_tallies_the_gains()
    {
        using var game = Game.EnterWorld(hero =>
        {
            hero.AtLevel(20).At(Maps.Fields).Settings[2] |= AfterFiveMinutes;
            hero.Experience = hero.ExperienceNeeded() / 2;
        });
        // 305 seconds is just past the 300 of the setting, and the coarse step keeps the number of
        // frames low.
        game.ClearField().Wait(305, step: 0.3f).Expect("Reedwind Fields (Safe)");
        // An empty layer mask means the camera draws no part of the world.
        Assert.Equal(0, Camera.Main!.LayerMask);

        // Half of this level and a quarter of the next.
        game.OnServer(player => player.GainExperience(player.Hero.ExperienceNeeded() - player.Hero.Experience));
        // Half a level plus a quarter of the next is 75 percent. Whole-number division can lose a
        // fraction, so 74.9 is accepted as well.
        game.OnServer(player => player.GainExperience(player.Hero.ExperienceNeeded() / 4));
        // The tally is net: 1200 - 2 = 1198.
        game.OnServer(player => player.AddMoney(1200))
            .OnServer(player => player.AddMoney(-2))
            .Expect("Coins gained : 1,198");
        Assert.Contains(
            game.Screen.Texts,
            text => text.StartsWith("Experience gained : 74.9") || text.StartsWith("Experience gained : 75.0")
        );

        var screen = game.Find<Panel_BG_SaveMode>();
        // Potions share one icon with a count of 2, while each sword keeps an icon of its own with
        // 0.
        foreach (var item in new[] { Items.SmallHpPotion, Items.IronSword, Items.SmallHpPotion, Items.IronSword })
            screen.GetItem(item);
        game.Wait(60, step: 0.5f);
        var icons = screen.Node.AllBelow<ItemIcon>().Where(icon => icon.IsShown && icon.iItemIndex != 0);
        Assert.Equal(
            [(Items.SmallHpPotion, 2), (Items.IronSword, 0), (Items.IronSword, 0)],
            icons.Select(icon => (icon.iItemIndex, icon.UpOrCnt))
        );
        // The time away counts from when the screen appeared, not from the start of idling, so the
        // minute waited above reads 01m.
        game.Tap(icons.Last()).Expect("Iron Sword", "Time away : 01m").Shot("settings/save-mode");

        game.Tap("UI.BG_SAVEMODE.WAKE").Wait(1).Shot("settings/save-mode-left");
        Assert.NotEqual(0, Camera.Main.LayerMask);
    }

    [Fact]
    public void A_hit_by_another_player_ends_the_saving_and_raises_the_alarm()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran().At(Maps.Cave));
        var rival = game.ClearField().Meet("Rook", dx: 1);
        game.Tap("QuickSettings").Tap("UI.QUICK_SETTING.SAVE_MODE").Expect("Emberdeep Cave").Wait(1);

        // The wake button is gone because the hit itself closed the screen; nobody tapped it.
        game.OnServer(rival, (player, rook) => rook.Strike(player.Avatar)).ExpectNo("UI.BG_SAVEMODE.WAKE");
        Assert.Contains(
            game.Stage.Root.AllBelow<AudioSource>(),
            source => source is { IsPlaying: true, Clip.Name: "narration_voice_11" }
        );
    }

    [Fact]
    public void A_death_behind_the_save_screen_is_told_there()
    {
        using var game = Game.EnterWorld(hero => hero.AsVeteran().At(Maps.Fields));
        var boar = game.ClearField().Spawn(Npcs.Boar, dx: 1);
        // The death notice must be absent beforehand, or finding it after the blow would prove
        // nothing.
        game.Tap("QuickSettings").Tap("UI.QUICK_SETTING.SAVE_MODE").ExpectNo("UI.BG_SAVEMODE.DEAD");

        game.DieTo(boar).Expect("UI.BG_SAVEMODE.DEAD").Shot("settings/save-mode-death");
        var told = game.Stage.Root.AllBelow<Label>().Single(label => label.Text.StartsWith("Fell at ")).Text;
        Assert.Matches(@"^Fell at [0-2][0-9]:[0-5][0-9]$", told);
    }
}
