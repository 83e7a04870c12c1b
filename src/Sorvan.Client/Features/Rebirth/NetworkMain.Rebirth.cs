namespace Sorvan.Client;

// Requests for rebirth stats and skills.
public sealed partial class NetworkMain
{
    /// <summary>Applies (0) or resets (1) the distribution of rebirth points.</summary>
    public void SendRebirthStat(int type, stRebirthCharInfo rebirthCharInfo) =>
        Request(new CP_CharRebirthStat { iType = type, RebirthCharInfo = rebirthCharInfo }, UILock.RebirthStat);

    /// <summary>Upgrades (0) or activates (1) a rebirth skill.</summary>
    public void SendRebirthSkill(int iType, int iSkillIndex) =>
        Request(new CP_REBIRTH_SKILL { i32Type = iType, i32SkillIndex = iSkillIndex }, UILock.RebirthSkill);
}
