/*
 * Numbers the kinds of row, from 0 to 27 without gaps; the list gives each row its number, and
 * BuffDetialInfo hands a number on to the detail popup.
 */
namespace Sorvan.Client;

/// <summary>What a buff list row stands for, and so how the detail popup explains it.</summary>
public static class BuffSource
{
    /// <summary>
    /// Used for applied buffs and passive skills alike, with the skill index as key.
    /// </summary>
    public const int Skill = 0;
    public const int Talisman = 1;
    public const int Dogam = 2;
    public const int MunpaBuff = 3;
    public const int EightStone = 4;
    public const int PkRank = 5;
    public const int Tendency = 6;
    public const int SuJib = 7;
    /// <summary>
    /// This and Doongap are the fixed rows of the timed tab; their key is the selected companion.
    /// </summary>
    public const int SinSu = 8;
    public const int SinSuSuJib = 9;
    public const int WorldCastle = 10;
    public const int Relic = 11;
    public const int DoongapSuJib = 12;
    public const int Doongap = 13;
    public const int SoulFire = 14;
    public const int MunpaSpecialBuff = 15;
    public const int Bulgul = 16;
    public const int SkillProficiency = 17;
    public const int MonsterWanted = 18;
    public const int Stellate = 19;
    public const int Meditation = 20;
    public const int SlotEnchant = 21;
    public const int OrbSet = 22;
    public const int Title = 23;
    public const int Rebirth = 24;
    public const int Villain = 25;
    public const int Acupuncture = 26;
    public const int FiveElements = 27;
}
