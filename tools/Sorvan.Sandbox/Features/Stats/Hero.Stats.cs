namespace Sorvan.Sandbox;

// A hero's growth and health.
public sealed partial class Hero
{
    public const int StatPointsPerLevel = 3;
    public const int SkillPointsPerLevel = 1;

    private const int StartingStat = 10;
    private const int StartingMainStat = 16;

    /// <summary>What has been gathered towards the next level.</summary>
    public long Experience { get; set; }

    /// <summary>The alignment; below zero the hero is an outlaw.</summary>
    public int Tendency { get; set; }

    /// <summary>The points that have been put into each stat, on top of the job's own.</summary>
    public Dictionary<CharacterStat, int> SpentStats { get; set; } = [];

    public int StatPoints { get; set; }

    public int SkillPoints { get; set; }

    /// <summary>Never reads as more than the maximum.</summary>
    public long Hp
    {
        get => Math.Min(field, Balance().ihp);
        set => field = Math.Max(0, value);
    } = long.MaxValue;

    /// <inheritdoc cref="Hp"/>
    public long Mp
    {
        get => Math.Min(field, Balance().imp);
        set => field = Math.Max(0, value);
    } = long.MaxValue;

    /// <summary>The stat that the job lives by.</summary>
    public CharacterStat MainStat =>
        Job switch
        {
            PCJob.Archer => CharacterStat.SPD,
            PCJob.Magician => CharacterStat.ENR,
            PCJob.Gunner => CharacterStat.FRP,
            PCJob.Fighter => CharacterStat.TP,
            _ => CharacterStat.STR,
        };

    public int BaseStat(CharacterStat stat) =>
        (stat == MainStat ? StartingMainStat : StartingStat) + SpentStats.GetValueOrDefault(stat);

    /// <summary>The statistics as they stand, with every <see cref="GrantsAttribute"/> source counted in.</summary>
    public BalanceInfo Balance() => new BalanceSheet(this).Total();

    public void Heal() => Hp = Mp = long.MaxValue;

    /// <summary>Rises to a level, with the points that the levels bring left unspent.</summary>
    public Hero AtLevel(int level)
    {
        StatPoints += (level - Level) * StatPointsPerLevel;
        SkillPoints += (level - Level) * SkillPointsPerLevel;
        Level = level;
        return this;
    }
}

public sealed partial class Player
{
    /// <summary>Tells the client the hero's health and mana.</summary>
    public void SendVitals() => Send(new SP_UpdateMyHP_MP_PC { iCurHP = Hero.Hp, iCurMP = Hero.Mp });

    /// <summary>Tells the client the statistics, after anything that may have changed them.</summary>
    public void SendStats()
    {
        Send(new SP_CharStat { balanceInfo = Hero.Balance() });
        SendVitals();
    }
}
