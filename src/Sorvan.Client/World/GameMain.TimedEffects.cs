namespace Sorvan.Client;

// Buffs and talismans, which the server announces and the client lets run out. End times are on the real-time clock.
public sealed partial class GameMain
{
    private const int BuffTab = 0;
    private const int HighestSkillLevel = 20;

    /// <summary>The twice-a-second sweep of whatever has run out.</summary>
    public void GameMainLoop()
    {
        CheckRemeveApplyBuff();
        CheckRemeveApply_SinSu();
        CheckRemeveApply_Doongap();
    }

    /// <param name="remainTime">In milliseconds; 0 for the skill's whole duration.</param>
    public void AddApplyBuff(int sid, int slv, uint target, uint remainTime = 0)
    {
        var level = slv is >= 1 and <= HighestSkillLevel ? slv : 1;
        if (
            FindCharacter(target) is not { } character
            || Tables.Skills.Find(sid, level) is not { } skill
            || !Lingers(skill)
        )
            return;

        var seconds = (remainTime != 0 ? remainTime : skill.Skill_DurationTime) / 1000f;
        character.DicAddApplyBuff(sid, Time.RealNow + seconds, seconds, level);
        if (character == myPC)
        {
            Windows.BuffInfoManager.AddBuffIcon(sid);
            OpenBuffTab?.SetBuffListItem(sid);
            Hinder(skill, isOn: true);
        }

        if ((BuffType)skill.iSkill_BuffType != BuffType.Slow)
            return;
        if (character is not PC)
            Debug.LogError("slow effect only effects only to PC ");
        character.liveSpeed = skill.listSkill_Var[2];
    }

    public void RemeveApplyBuff(int sid, uint target)
    {
        if (FindCharacter(target) is not { } character)
            return;

        character.DicRemoveApplyBuff(sid);
        if (Tables.Skills.Find(sid, 1) is not { } skill)
            return;

        if (character == myPC)
        {
            // A rebirth variant is shown under its base skill.
            var icon = skill.Skill_OriginIndex != 0 ? skill.Skill_OriginIndex : sid;
            Windows.BuffInfoManager.RemoveBuffIcon(icon);
            Windows.IfOpen<BuffListUIContainer>()?.RemoveBuffListItem(icon);
            Hinder(skill, isOn: false);
        }
        if ((BuffType)skill.iSkill_BuffType == BuffType.Slow)
            character.liveSpeed = 1;
    }

    /// <summary>Takes off the target whatever a skill that has just landed puts an end to.</summary>
    public void ApplyBuffReleaseCheck(int sid, uint target)
    {
        if (FindCharacter(target) is not { } character || Tables.Skills.Find(sid, 1) is not { } skill)
            return;

        foreach (var carried in character.dicApplyBuff.Keys.Where(IsEnded).ToList())
            RemeveApplyBuff(carried, target);

        bool IsEnded(int buff) =>
            IsCleansing(sid)
                ? KindOf(buff) == SkillType.DeBuff
                : skill.list_ReleaseSID.Contains(buff) || (IsStance(KindOf(sid)) && IsStance(KindOf(buff)));

        static bool IsStance(SkillType kind) => kind is SkillType.PowerShot2 or SkillType.PowerShot3;
    }

    /// <summary>Starts a talisman on the own character, for the item's whole duration.</summary>
    public void AddApplyBuJoog(int ItemID)
    {
        if (Tables.Items.Find(ItemID) is null)
            return;

        myPC.DicAddApplyBuJeog(ItemID);
        Windows.BuffInfoManager.AddBuJeogIcon(ItemID);
        OpenBuffTab?.AddBuJeogListItem(ItemID, myPC.dicApplyBuJeog[ItemID].fEndTime);
    }

    /// <summary>Resumes a talisman on the own character, for so many milliseconds.</summary>
    public void AddApplyBuJoog(int ItemID, uint remainT)
    {
        if (Tables.Items.Find(ItemID) is null)
            return;

        myPC.DicAddApplyBuJeog(ItemID, remainT);
        Windows.BuffInfoManager.AddBuJeogIcon(ItemID);
    }

    /// <summary>Only the server ends a talisman.</summary>
    public void RemeveApplyBuJeog(int sid, uint target)
    {
        if (FindCharacter(target) is not { } character)
            return;

        // The bar only takes down the icon of a talisman that the character still carries.
        if (character == myPC)
            Windows.BuffInfoManager.RemoveBuJeogIcon(sid);
        character.DicRemoveApplyBuJeog(sid);
        if (character != myPC)
            return;

        Windows.IfOpen<BuffListUIContainer>()?.RemoveBuJeogListItem(sid);
        if (CurrentMap?.MapType == enum_MapType.EventWorld)
            myPC.PCHudCanvas.RemoveWorldWarBuff(sid);
        myPC.PCHudCanvas.RemovePCBuff(sid);
    }

    private static BuffListUIContainer? OpenBuffTab =>
        Windows.IfOpen<BuffListUIContainer>() is { curTab: BuffTab } list ? list : null;

    // Runs twice a second for everyone in view, so it allocates only when a buff has run out.
    private void CheckRemeveApplyBuff()
    {
        const SkillType endedByServer = SkillType.PowerShot3 | SkillType.PowerShot4;
        List<(int Skill, uint Target)>? expired = null;
        foreach (var field in liveFieldDic.Values)
        {
            if (field is not Character character)
                continue;
            foreach (var (skill, buff) in character.dicApplyBuff)
            {
                if (buff.fEndTime < Time.RealNow && (KindOf(skill) & endedByServer) == 0)
                    (expired ??= []).Add((skill, character.unique));
            }
        }
        if (expired is null)
            return;
        foreach (var (skill, target) in expired)
            RemeveApplyBuff(skill, target);
    }

    /// <summary>Enforces what a buff forbids the own character, or lifts it.</summary>
    private void Hinder(_TextData_SKillInfo skill, bool isOn)
    {
        switch ((BuffType)skill.iSkill_BuffType)
        {
            case BuffType.Restraint:
                playerControl.movestun = isOn ? STUN.MOVELOCK : STUN.NONE;
                break;
            case BuffType.Freezing or BuffType.Stun:
                playerControl.StunNow(isOn ? STUN.STUN : STUN.NONE);
                break;
        }
    }

    private Character? FindCharacter(uint unique) => liveFieldDic.GetValueOrDefault(unique) as Character;

    private static SkillType KindOf(int sid) => (SkillType)(Tables.Skills.Find(sid, 1)?.iSkill_Type ?? 0);

    /// <summary>These two strip debuffs, and never become buffs themselves.</summary>
    public static bool IsCleansing(int sid) => sid is 17 or 269;

    private static bool Lingers(_TextData_SKillInfo skill) =>
        (SkillType)skill.iSkill_Type
            is SkillType.Buff
                or SkillType.DeBuff
                or SkillType.PowerShot1
                or SkillType.PowerShot2
                or SkillType.PowerShot3
                or SkillType.PowerShot4
        && !IsCleansing(skill.iSkill_Index)
        && skill.Skill_DurationTime != 0;
}
