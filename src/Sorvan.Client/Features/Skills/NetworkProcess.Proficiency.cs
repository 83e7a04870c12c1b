namespace Sorvan.Client;

// Proficiency: the list of skills in their slots, the coins that feeding took, and a reset.
public sealed partial class NetworkProcess
{
    private const string ProficiencyError = "UI.NETWORK_PROCESS.SKILL_PROFICIENCY_INFO.ERROR";
    private const string ResetError = "UI.NETWORK_PROCESS.SKILL_PROFICIENCY_INFO.ERROR.INIT";

    /// <summary>The skill whose reset is on its way; the reply does not name it.</summary>
    public int ResettingSkill { get; set; }

    /// <param name="_bRegist">The list answers a registration, which opens the lock instead of running the bar.</param>
    public void SkillProficiencyInfo(SP_SKILL_PROFICIENCY_INFO receive, bool _bRegist)
    {
        if (!ProficiencySucceeded(receive.iResult, ProficiencyError))
            return;

        var slots = Tables.Get<TextData_SkillProficiency>().m_dicTextdata_Level.Count;
        foreach (var skill in receive.stSkillProficiencyList.Where(skill => skill.i16SkillIndex != 0))
        {
            if (Hub.dic_MyProficiency.TryGetValue(skill.i16SkillIndex, out var held))
            {
                (held.iStep, held.iExp) = (skill.i16SkillStage, skill.i32SkillExp);
            }
            else if (Hub.dic_MyProficiency.Count < slots && Hub.iProficiencyPoint > 0)
            {
                Hub.dic_MyProficiency[skill.i16SkillIndex] = new SkillProData
                {
                    iStep = skill.i16SkillStage,
                    iExp = skill.i32SkillExp,
                };
                Hub.iProficiencyPoint--;
                Windows.BadgeManager.CheckBonusSkillPoint();
            }
        }

        if (Windows.IfOpen<SkillProficiencyUIContainer>() is { } window)
        {
            if (_bRegist)
                window.LockObject.SetOpen();
            else if (!window.bInit)
                window.SkillProficiencyProgress();
            window.bInit = false;
            window.UpdatePointText();
        }
        Windows.BuffInfoManager.SkillProficiencyBuff();
    }

    /// <summary>The coins are the server's whether or not the feed went through.</summary>
    public void SkillProficiencyFeedExpProcess(SP_SKILL_PROFICIENCY_FEED_EXP receive)
    {
        ProficiencySucceeded(receive.iResult, ProficiencyError);
        Hub.money = receive.i64YeobJeon;
        Hub.CreateCoinBadge();
        Windows.ItemEquipmentUpgradeInfoUIContainer?.CreateCoinBadge();
        Windows.MainUIContainer.SetCoin();
    }

    public void SkillProficiencyInitProcess(SP_SKILL_PROFICIENCY_INIT receive)
    {
        if (!ProficiencySucceeded(receive.iResult, ResetError))
        {
            // No list follows a refusal: the window's next list, the answer to a feed, must still run its bar.
            ResettingSkill = 0;
            Windows.SkillProficiencyUIContainer?.bInit = false;
            return;
        }

        // Without the window only the skill that was reset loses its entry, not every other skill as well.
        if (Windows.SkillProficiencyUIContainer is { } window)
            window.ResetProcess();
        else
            Hub.dic_MyProficiency.Remove(ResettingSkill);
        ResettingSkill = 0;
        Hub.CountProficiencyPoints();
        Windows.BadgeManager.CheckBonusSkillPoint();
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.NETWORK_PROCESS.SKILL_PROFICIENCY_INFO.INIT", Hub.strJopSkillType),
            ConfirmSkillProInit,
            Localized("UI.CONFIRM.ALARM")
        );
        Windows.BuffInfoManager.SkillProficiencyBuff();
    }

    private static void ConfirmSkillProInit(bool bConfirm) { }

    /// <summary>The error table's word if it has one; otherwise the reply's own text, with the skill word and the code.</summary>
    private bool ProficiencySucceeded(int result, string fallbackKey)
    {
        if (result == 0)
            return true;

        if (TextDataHolder.GetTextData_ErrorMsg().m_dicTextData_ErrorMsg.TryGetValue(result, out var row))
            PrintErrorMsg(row);
        else
            ToastText(Localized(fallbackKey).Replace("$!", Hub.strJopSkillType).Replace("$@", $"{result}"));
        return false;
    }
}
