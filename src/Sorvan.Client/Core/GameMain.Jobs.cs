namespace Sorvan.Client;

// Jobs and levels.
public sealed partial class GameMain
{
    /// <summary>Whether a job mask includes the own character's job.</summary>
    public bool CheckJobBit(int checkBit) =>
        myPC.job is >= PCJob.SwordsMan and < PCJob.JobEnd && (checkBit & (1 << JobColumn)) != 0;

    /// <summary>Where the own character's job stands in a list that has one entry a job.</summary>
    public int JobColumn => (int)myPC.job - 1;

    /// <summary>1 for the jobs that fight from a distance, otherwise 0.</summary>
    public int CheckJobAttackType() => myPC.job is PCJob.Archer or PCJob.Gunner ? 1 : 0;

    /// <summary>The name of the job's sprite.</summary>
    public string GetJobIcon(PCJob job) => LookOf(job)?.Icon ?? "";

    /// <summary>The name of the sprite of the job's attack, as the kill records show a fighter.</summary>
    public string GetJobAttackIcon(PCJob job) => LookOf(job)?.Attack ?? "";

    public string GetJobName(PCJob job) => LookOf(job) is { } look ? Localized(look.NameKey) : "";

    /// <inheritdoc cref="LevelScheme.GetConvertLv"/>
    public int GetConvertLv(int level) => LevelScheme.GetConvertLv(level);

    /// <inheritdoc cref="LevelScheme.GetRebirthCount"/>
    public int GetRebirthCount(int level) => LevelScheme.GetRebirthCount(level);

    /// <inheritdoc cref="LevelScheme.GetLvText"/>
    public string GetLvText(int level, ENUM_LEVEL_TYPE type = ENUM_LEVEL_TYPE.INCLUDE_TEXT) =>
        LevelScheme.GetLvText(level, type);

    private static (string Icon, string NameKey, string Attack)? LookOf(PCJob job) =>
        job switch
        {
            PCJob.SwordsMan => ("Icon_Sword", "DATA.JOB.KNIGHT", "Icon_sword_attack_01"),
            PCJob.Archer => ("Icon_Bow", "DATA.JOB.ARCHER", "Icon_archer_attack_01"),
            PCJob.Magician => ("Icon_Shaman", "DATA.JOB.TAOIST", "Icon_sorcerer_attack_01"),
            PCJob.Monk => ("Icon_Priest", "DATA.JOB.MONKS", "Icon_monk_attack_01"),
            PCJob.Gunner => ("Icon_Gunner", "DATA.JOB.GUNNER", "Icon_gunner_attack_01"),
            PCJob.Fighter => ("Icon_Fighter", "DATA.JOB.FIGHTER", "Icon_fighter_attack_01"),
            _ => null,
        };
}
