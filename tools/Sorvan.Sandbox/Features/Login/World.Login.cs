namespace Sorvan.Sandbox;

public sealed partial class World
{
    /// <summary>The servers on offer. They differ in name and state only: all heroes meet in this one world.</summary>
    public List<GameServer> Servers { get; } =
    [
        new(1, "Pinebrook") { IsRecommended = true },
        new(2, "Reedwind") { IsNew = true },
        new(3, "Emberdeep") { Load = ServerLoad.Congested },
        new(4, "Cranefall") { Load = ServerLoad.Maintenance },
    ];

    /// <summary>The clients that have a hero in play.</summary>
    public IEnumerable<Player> Playing => Players.Where(player => player.IsPlaying);

    /// <summary>The account of an identity, opened on first use.</summary>
    public Account AccountOf(string userId)
    {
        var account = Saved.Accounts.Find(known => known.UserId == userId);
        if (account is null)
            Saved.Accounts.Add(account = new Account { Unique = Saved.NextUnique(), UserId = userId });
        return account;
    }

    public List<Hero> HeroesOf(Account account) => Saved.Heroes.FindAll(hero => hero.AccountUnique == account.Unique);

    public Hero? FindHero(uint unique) => Saved.Heroes.Find(hero => hero.Unique == unique);

    public Hero? FindHero(string name) =>
        Saved.Heroes.Find(hero => hero.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Whether a hero or a scripted guild's member bears the name: names are the world's, and the rankings find the
    /// player's own line by it.
    /// </summary>
    public bool IsNameTaken(string name) =>
        FindHero(name) is not null
        || GuildBook
            .All(this)
            .Exists(guild =>
                guild.Scripted
                && guild.Members.Exists(member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase))
            );

    /// <summary>The client that is playing a hero, if any is.</summary>
    public Player? PlayerOf(Hero hero) => Playing.FirstOrDefault(player => player.Hero == hero);

    /// <summary>Adds a hero on the account's last server, fitted out by every <see cref="OutfitsAttribute"/> method.</summary>
    public Hero CreateHero(Account account, string name, PCJob job = PCJob.SwordsMan, int sex = 0)
    {
        var hero = new Hero
        {
            World = this,
            Unique = Saved.NextUnique(),
            AccountUnique = account.Unique,
            Server = account.LastServer,
            Name = name,
            Job = job,
            Sex = sex,
        };
        Saved.Heroes.Add(hero);
        foreach (var outfit in Features.Outfitters)
            outfit(this, hero);

        return hero;
    }
}
