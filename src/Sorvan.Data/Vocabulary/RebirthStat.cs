namespace Sorvan.Data;

/// <summary>The stats bought with rebirth points; <see cref="POINT"/> counts the points still free.</summary>
public enum RebirthStat
{
    POINT = 0,
    ADD_PH_POWER = 1,
    ADD_PHA_POWER = 2,
    ADD_MA_POWER = 3,
    ADD_PH_DEPOWER = 4,
    ADD_PHA_DEPOWER = 5,
    ADD_MA_DEPOWER = 6,
    INC_HP = 7,
    INC_MP = 8,
    INC_HP_RECOVER = 9,
    INC_MP_RECOVER = 10,
    SLOW_RESIST = 11,
    GROGI_RESIST = 12,
    STUN_RESIST = 13,
    BLIND_RESIST = 14,
    INC_EXP = 15,
    INC_IGNORE_SKILL_DAMAGE = 16,
    DEC_IGNORE_SKILL_DAMAGE = 17,
    INC_IGNORE_BONUS_DAMAGE = 18,
    DEC_IGNORE_BONUS_DAMAGE = 19,
    INC_IGNORE_CRI_DAMAGE = 20,
    DEC_IGNORE_CRI_DAMAGE = 21,
}
