namespace Sorvan.Client;

// The buffs and talismans that are on a character. The hub's loop expires them.
public abstract partial class Character
{
    private const int HighestSkillLevel = 20;
    private const int SkillWithoutEffect = 19;
    private const uint MillisecondsPerSecond = 1000;

    /// <summary>By skill. A base skill and its rebirth variants share one record.</summary>
    public OrderedDictionary<int, Buff_ApplyInfo> dicApplyBuff { get; } = [];

    /// <summary>By item.</summary>
    public OrderedDictionary<int, BuJeog_ApplyInfo> dicApplyBuJeog { get; } = [];

    /// <summary>Records a buff, or refreshes it and keeps its effect.</summary>
    public void DicAddApplyBuff(int sid, float fEndT, float remainTime, int slv)
    {
        var level = slv is >= 1 and <= HighestSkillLevel ? slv : 1;
        if (Tables.Skills.Find(sid, level) is not { } skill)
            return;

        var index = BaseSkillOf(sid, level);
        var buff = dicApplyBuff.GetValueOrDefault(index) ?? (dicApplyBuff[index] = new Buff_ApplyInfo());
        (buff.iIndex, buff.iLevel, buff.fEndTime, buff.fRemainTime) = (index, level, fEndT, remainTime);
        buff.fDurationTime = (uint)skill.Skill_DurationTime / MillisecondsPerSecond;
    }

    public void DicRemoveApplyBuff(int sid)
    {
        if (dicApplyBuff.Remove(BaseSkillOf(sid), out var buff))
            EndEffect(buff.objEffect, nameof(DicRemoveApplyBuff));
    }

    public void ClearApplyBuff()
    {
        foreach (var buff in dicApplyBuff.Values)
            EndEffect(buff.objEffect, nameof(ClearApplyBuff));
        dicApplyBuff.Clear();
    }

    /// <summary>Gives a buff its effect. One that comes for no buff, or for one that already shows, is ended.</summary>
    public void BuffEffectObjAdd(int sid, Node? obj)
    {
        if (obj is null)
        {
            if (sid != SkillWithoutEffect)
                Debug.LogError($"BuffEffectObjAdd obj Null Skill Index : {sid}");
        }
        else if (dicApplyBuff.GetValueOrDefault(BaseSkillOf(sid)) is { objEffect: null } buff)
        {
            buff.objEffect = obj;
        }
        else
        {
            EndEffect(obj, nameof(BuffEffectObjAdd));
        }
    }

    /// <summary>Whether a buff of exactly this skill shows its effect.</summary>
    public bool BuffCheck(int sid) => dicApplyBuff.GetValueOrDefault(sid)?.objEffect is not null;

    /// <summary>Records a talisman that has just been used.</summary>
    public void DicAddApplyBuJeog(int bid)
    {
        if (Tables.Items.Find(bid) is not { } item)
            return;

        if (IsPeriodTalisman(bid))
        {
            var seconds = Math.Max(0, item.iItem_DurationTime - (long)Hub.GetTimestampNow_ByServer());
            dicApplyBuJeog[bid] = new BuJeog_ApplyInfo(Time.RealNow + seconds, (uint)seconds);
        }
        else
        {
            DicAddApplyBuJeog(bid, (uint)item.iItem_DurationTime);
        }
        Hub.playerControl.bujeogLock = false;
    }

    /// <summary>Records a talisman with the milliseconds that the server says are left.</summary>
    public void DicAddApplyBuJeog(int bid, uint remainT)
    {
        if (Tables.Items.Find(bid) is not { } item)
            return;

        var left = IsPeriodTalisman(bid) ? remainT : Math.Min(remainT, (uint)item.iItem_DurationTime);
        dicApplyBuJeog[bid] = new BuJeog_ApplyInfo(
            Time.RealNow + (float)left / MillisecondsPerSecond,
            left / MillisecondsPerSecond
        );
    }

    /// <summary>A period talisman stays until its date.</summary>
    public void DicRemoveApplyBuJeog(int bid)
    {
        if (!IsPeriodTalisman(bid) || Hub.GetTimestampNow_ByServer() >= Tables.Items.Find(bid)!.iItem_DurationTime)
            dicApplyBuJeog.Remove(bid);
    }

    public void ClearApplyBujeog(bool bExceptPeriodBuJeog)
    {
        foreach (var bid in dicApplyBuJeog.Keys.Where(bid => !bExceptPeriodBuJeog || !IsPeriodTalisman(bid)).ToList())
            dicApplyBuJeog.Remove(bid);
    }

    public bool CheckApplyBuJeog() => dicApplyBuJeog.Count > 0;

    /// <summary>The duration in such a talisman's row is the server time at which it ends.</summary>
    private static bool IsPeriodTalisman(int bid) =>
        Tables.Items.Find(bid)?.iItem_DetailType == ItemDetailType.PeriodBuJeog;

    private static int BaseSkillOf(int sid, int level = 1)
    {
        var origin = Tables.Skills.Find(sid, level)?.Skill_OriginIndex ?? 0;
        var family = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.GetValueOrDefault(origin);
        return origin != 0 && family?.List_RebirthSkills.Contains(sid) == true ? origin : sid;
    }

    /// <summary>An effect that ran out by itself is back in the pool, or on somebody else, and is left alone.</summary>
    private void EndEffect(Node? effect, string from)
    {
        if (effect?.Find<EffectEndEvent>() is { } end && liveEffectDic.GetValueOrDefault(end.charOnKey) == end)
            end.CharPoolEffect(from);
    }
}
