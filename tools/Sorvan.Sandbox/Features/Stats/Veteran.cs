namespace Sorvan.Sandbox;

public sealed partial record SandboxOptions
{
    /// <summary>Gives each account a ready-made veteran when it first signs in.</summary>
    public bool AddsVeterans { get; init; }
}

public sealed partial class Account
{
    public bool WasGivenVeteran { get; set; }
}

/// <summary>A hero who is high in level and rich, for trying what a new one could not reach for days.</summary>
public static class Veteran
{
    private const int Level = 100;
    private const int UnspentStatPoints = 30;

    public static Hero AsVeteran(this Hero hero)
    {
        hero.AtLevel(Level);
        hero.SpentStats[hero.MainStat] = hero.StatPoints - UnspentStatPoints;
        hero.StatPoints = UnspentStatPoints;
        hero.SkipsTutorial = true;
        foreach (var outfit in Features.VeteranOutfitters)
            outfit(hero.World, hero);
        return hero;
    }

    [On(Moment.SignedIn)]
    private static void JoinAccount(Player player)
    {
        var (world, account) = (player.World, player.Account);
        if (!world.Options.AddsVeterans || account.WasGivenVeteran)
            return;

        account.WasGivenVeteran = true;
        world
            .CreateHero(account, world.FindHero("Veteran") is null ? "Veteran" : $"Veteran{account.Unique}")
            .AsVeteran();
    }
}
