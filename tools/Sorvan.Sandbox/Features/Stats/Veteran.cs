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
    private const int ChampionLevel = 900; // the level from which the boss raid window opens
    private const int RebornLevel = 1005; // past the thousandth, where the rebirth window opens

    /// <summary>The scripted guild whose vice master the ready-made champion is, with the loot of its raids on sale.</summary>
    public const string ChampionsGuild = "Jade Lotus";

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

    /// <summary>A veteran of the level that the boss raids ask, with the points of the levels above spent alike.</summary>
    public static Hero AsChampion(this Hero hero)
    {
        hero.AsVeteran().AtLevel(ChampionLevel);
        hero.SpentStats[hero.MainStat] += hero.StatPoints - UnspentStatPoints;
        hero.StatPoints = UnspentStatPoints;
        return hero;
    }

    /// <summary>A champion gone past the thousandth level: its rebirth points are free, its trees unclimbed.</summary>
    public static Hero AsReborn(this Hero hero)
    {
        hero.AsChampion().AtLevel(RebornLevel);
        hero.SpentStats[hero.MainStat] += hero.StatPoints - UnspentStatPoints;
        hero.StatPoints = UnspentStatPoints;
        return hero.ReadyForRebirth();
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
            .AsVeteran()
            .WithKeptMail();
        var champion = world
            .CreateHero(account, world.FindHero("Champion") is null ? "Champion" : $"Champion{account.Unique}")
            .AsChampion();
        GuildBook.Enlist(champion, GuildBook.Named(world, ChampionsGuild), GuildRank.ViceMaster);
        world.CreateHero(account, world.FindHero("Reborn") is null ? "Reborn" : $"Reborn{account.Unique}").AsReborn();
    }
}
