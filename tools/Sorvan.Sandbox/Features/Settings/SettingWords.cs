namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The seven packed words of the client's options.</summary>
    public uint[] Settings { get; set; } =
    [
        0x001E_0032, // potions below 50% health and 30% mana
        0x0001_1011, // quest monsters first; a hit wakes the screen; pick up everything
        0x0111_0011, // automatic potions, good manners and pick-up; a click on the ground walks
        0x0000_0065, // attackers and quest monsters first, then any monster
        0x0550_5046, // music 70, effects and alarms 80; the hit alarm every 10 s
        0x0000_0001, // push notices by day
        0x0000_00D1, // show the title and loot; a search scope of 10, switched off
    ];
}

/// <summary>The server keeps the options and hands them back.</summary>
internal static class SettingWords
{
    [On(Moment.HeroChosen, Entry.BeforeCharacter - 1)]
    private static void Send(Player player) => player.Send(new SP_Setting { dwSettings = player.Hero.Settings });

    [Handles]
    private static void Store(Player player, CP_Setting request)
    {
        var wasInPkMode = player.Hero.IsInPkMode;
        player.Hero.Settings = request.dwSettings;
        Send(player);
        if (player.Hero.IsInPkMode != wasInPkMode)
            player.Avatar.ShowTendency();
        if (player.Hero.DrinksByItself())
            player.Achieve(GoalType.Lesson, Lessons.AutoPotions);
    }
}
