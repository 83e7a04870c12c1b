namespace Sorvan.Data;

/// <summary>What a skill does; one skill may do several things.</summary>
[Flags]
public enum SkillType
{
    Passive = 1,
    Attack = 2,
    HpRecovery = 4,
    Buff = 8,
    DeBuff = 16,
    MpRecovery = 32,
    PowerShot1 = 128,
    PowerShot2 = 256,
    PowerShot3 = 1024,
    PowerShot4 = 2048,
    AnyPowerShot = PowerShot1 | PowerShot2 | PowerShot3 | PowerShot4,
}

/// <summary>What a skill's buff does to whoever carries it.</summary>
public enum BuffType
{
    None,
    Slow,
    Restraint,
    Freezing,
    Stun,
    Blind,
    DurationDamage,
    Silence,
    BlindEffect,
}

/// <summary>Whom a skill may be cast on.</summary>
public enum SkillTarget
{
    Passive,
    Anybody,
    OnlyMyself,
    PC_or_NPC,
    Myself_or_PC,
    Other_PC,
    Other_NPC,
}
