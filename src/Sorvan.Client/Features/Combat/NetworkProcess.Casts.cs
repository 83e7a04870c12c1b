/*
 * Turns skill records into what the player sees and into the bookkeeping of fights and cool-downs.
 * Skill wraps a record in a SkillUse and sends a failure to FailSkill; a success passes through
 * NoteSkillOf and React, then has its buffs applied, and is drawn last. SkillCool works out which
 * table row the own character really used and writes the end times into Hub.holdSkill. Fights with
 * other players end in the NoteHarm methods, which the plain attacks use too, as they do Shake,
 * BarOf and the landing queue behind CheckOnLanding.
 */
namespace Sorvan.Client;

// The use of a skill comes as one record for the cast, and then one for each whom it lands on.
public sealed partial class NetworkProcess
{
    /// <summary>
    /// A record's Type is compared with these two. Cool-downs start only on the cast phase; buffs
    /// and damage are shown only on the hit phase.
    /// </summary>
    private const int CastPhase = 0;
    private const int HitPhase = 1;
    private const float SkillBlowDelay = 0.1f;
    private const float ResistEffectSeconds = 0.9f;
    private const float GlobalCoolSeconds = 1;

    private const int SkillWithSequel = 60;
    private const int SkillWithoutReaction = 19;

    /// <summary>
    /// Of the codes other than success, only these are shown. FailSkill drops any other without
    /// drawing it.
    /// </summary>
    private enum SkillOutcome
    {
        Success = 0,
        NothingToCleanse = 8,
        Missed = 10,

        /// <summary>A miss that also spends the caster's charges.</summary>
        Wasted = 11,
    }

    /// <summary>
    /// Skill indexes of the buffs that FailSkill takes from the caster when the outcome is Wasted.
    /// </summary>
    private static ReadOnlySpan<int> Charges => [87, 91];

    public void Skill(SP_Skill reply)
    {
        var use = new SkillUse(reply);
        if (use.Result.Outcome != (int)SkillOutcome.Success)
        {
            // A failed use never reaches NoteSkillOf, so a missed own cast starts no cool-down and
            // leaves networkLock as it is.
            FailSkill(use);
            return;
        }

        // Queued before the checks below, so it happens even when they end the method early, and
        // once for each successful record of this skill, whatever its phase.
        if (use.Index == SkillWithSequel)
            CheckOnLanding(use.CasterId, use.TargetId, DEFINE.ExtraSkillAttackEffectDelay);
        // False comes back only when a cast on the own character has no table row at its level;
        // then nothing is drawn. A caster out of view skips the bookkeeping, but the target can
        // still react.
        if (use.Caster is not null && !NoteSkillOf(use.Caster, use))
            return;
        if (use is { Caster: null, Target: null })
            Debug.LogError($"skill unkown who and target : {use.CasterId}");
        // The row of level 1 is enough here, since React reads only what kind of skill it is; the
        // damage comes from the record.
        if (Tables.Skills.Find(use.Index, 1) is not { } skill)
        {
            Debug.LogError($"unkown SkillIdx(sid) :{use.Index} / {use.Phase} / {use.CasterId} / {use.TargetId}");
            return;
        }

        if (use.Target is not null)
            React(use.Target, use, skill);
        // The release check runs for resisted hits as well. The buff itself is added only when
        // iResistance is 1; with 0 the skill was resisted, and React has shown that if it was a
        // debuff.
        if (use.Phase == HitPhase)
        {
            Hub.ApplyBuffReleaseCheck(use.Index, use.TargetId);
            if (reply.iResistance == 1)
                Hub.AddApplyBuff(use.Index, use.Level, use.TargetId);
        }
        use.Draw();
    }

    /// <summary>Starts the own, the group and the global cool-down of a skill that the own character has cast.</summary>
    public void SkillCool(CharacterType cType, int sType, int sid, uint target, ulong u64Damage)
    {
        if (cType != CharacterType.YOU || sType != CastPhase || Tables.Skills.Find(sid, 1) is not { } first)
            return;

        var origin = first.Skill_OriginIndex;
        // A rebirth variant in use is tried first, then the held skill at its raised level. If
        // neither gives a row, or the row is passive, no cool-down starts.
        if ((VariantInUse(sid, origin) ?? HeldRow(sid)) is not { } used || used.IsAny(SkillType.Passive))
            return;

        // A variant whose origin is not held cools down under its own name.
        var held = Hub.holdSkill.GetValueOrDefault(origin) ?? Hub.holdSkill[sid];
        // The indexer finds its entry: a row from VariantInUse means that the origin is held, and
        // a row from HeldRow means that sid is. Table times are divided by 1000 to get seconds, so
        // 1500 ends the cool-down 1.5 seconds from now.
        held.fEndTime_OwnCool = Time.Now + used.Skill_Own_CoolTime / 1000f;
        // The loop also meets the skill just used, which so gets its group and global cool-downs
        // along with its own.
        foreach (var other in Hub.holdSkill.Values)
            ShareCoolDowns(used, other);

        Windows.QuickSlotUIContainer.SetCool();
        Windows.IfOpen<SkillUIContainer>()?.SetColl();
        if (IsHostile(used, u64Damage) && IsRival(Fighter(target)))
            NoteHarmToPlayer();
    }

    public bool bIsMyRebirthSkill(int sid) => RebirthSkillShownAs(sid) is not null;

    /// <summary>
    /// The dictionary is keyed by the origin, but sid is the variant in use, so the values have to
    /// be searched. Null means that sid is no active variant.
    /// </summary>
    private static RebirthSkillInfo? RebirthSkillShownAs(int sid) =>
        Hub.dic_MyRebirthSkill.Values.FirstOrDefault(rebirth => rebirth.i32ActiveIndex == sid);

    private static void ShareCoolDowns(_TextData_SKillInfo used, SkillData other)
    {
        // Held skills with no row at level 1, or with a passive target, take no shared cool-down.
        if (Tables.Skills.Find(other.iSkillIndex, 1) is not { Target: not SkillTarget.Passive } row)
            return;

        // The global second applies only between two skills that both have type 0; any other value
        // on either side exempts the pair.
        if (used.Skill_GlobulCoolType == 0 && row.Skill_GlobulCoolType == 0)
            other.fEndTime_WholeCool = Time.Now + GlobalCoolSeconds;
        // The length comes from the skill used, not from the one being blocked: a use with a type
        // time of 3000 holds every skill of its group for 3 seconds.
        if (row.Skill_CoolType == used.Skill_CoolType)
            other.fEndTime_TypeCool = Time.Now + used.Skill_Type_CoolTime / 1000f;
    }

    /// <summary>The row of a rebirth variant, if it is learned and in use in place of its held origin.</summary>
    private static _TextData_SKillInfo? VariantInUse(int sid, int origin)
    {
        if (!Hub.holdSkill.ContainsKey(origin) || Hub.dic_MyRebirthSkill.GetValueOrDefault(origin) is not { } rebirth)
            return null;

        var family = Tables.Get<TextData_RebirthSkillInfo>().m_dicTextData_RebirthSkill.GetValueOrDefault(origin);
        // The place of sid in the family is also the place of its level in i32LevelList. With
        // levels 1, 0, 4, the third variant reads level 4, while the second reads 0, which counts
        // as not learned. An unknown family or sid gives -1.
        var place = family?.List_RebirthSkills.ToList().IndexOf(sid) ?? -1;
        if (rebirth.i32ActiveIndex != sid || place < 0)
            return null;

        // A list too short for the place yields 0, and so null, just like a variant not learned.
        return rebirth.i32LevelList.ElementAtOrDefault(place) is var level and >= 1
            ? Tables.Skills.Find(sid, level)
            : null;
    }

    /// <summary>The row of a held skill, raised by what worn items add where the table goes that far.</summary>
    private static _TextData_SKillInfo? HeldRow(int sid)
    {
        const int neverRaised = 401;

        if (
            Hub.holdSkill.GetValueOrDefault(sid) is not { } held
            || Tables.Skills.Find(sid, held.iSkillLevel) is not { } row
        )
            return null;
        // Passive skills and this one index stay at the held level, whatever the items add.
        if (row.IsAny(SkillType.Passive) || sid == neverRaised)
            return row;

        // Held at level 9 with 2 added, the skill reads level 11; if the table has no such row it
        // falls back to 9, not to 10. A negative addition counts as zero.
        return Tables.Skills.Find(sid, held.iSkillLevel + Math.Max(0, Hub.activeSkillLevelAddedByItem)) ?? row;
    }

    /// <summary>
    /// An attack that did no damage is not hostile, but a debuff is hostile even at zero damage.
    /// </summary>
    private static bool IsHostile(_TextData_SKillInfo skill, ulong damage) =>
        (skill.IsAny(SkillType.Attack) && damage != 0) || skill.IsAny(SkillType.DeBuff);

    private void FailSkill(SkillUse use)
    {
        var outcome = (SkillOutcome)use.Result.Outcome;
        // Nothing to cleanse counts only on the cast phase; on the hit phase it falls to the next
        // branch and returns. On the cast phase it goes on to the miss below, whoever cast it.
        if (outcome == SkillOutcome.NothingToCleanse && use.Phase == CastPhase)
        {
            if (IsOwn(use.Caster))
            {
                Toast("UI.NETWORK_PROCESS.SKILL.CANT.REMOVE.DEBUFF");
                // The cast still costs the player its cool-down, although it removed nothing.
                SkillCool(CharacterType.YOU, use.Phase, use.Index, use.TargetId, use.Damage);
            }
        }
        else if (outcome is not (SkillOutcome.Missed or SkillOutcome.Wasted))
        {
            return;
        }

        // The health bar moves only when the caster is in view.
        if (use.Target is { } target)
            Shake(target, SkillBlowDelay, Shown.Miss, 0, use.Caster is null ? BarUnchanged : BarOf(target, use.Result));
        use.Draw();
        // Only Wasted walks the list; for the other outcomes it is empty.
        foreach (var charge in outcome == SkillOutcome.Wasted ? Charges : [])
            Hub.RemeveApplyBuff(charge, use.CasterId);
    }

    /// <summary>The bookkeeping of a skill whose caster is in view. False when there is nothing more to show.</summary>
    private bool NoteSkillOf(Character caster, SkillUse use)
    {
        // The own cast leaves the note about harming a player to SkillCool, which makes it itself.
        // Calling NotePlayerFight as well would make it twice, so that is kept for all other
        // records.
        if (IsOwn(caster) && use.Phase == CastPhase)
        {
            Hub.playerControl.networkLock = false;
            SkillCool(CharacterType.YOU, use.Phase, use.Index, use.TargetId, use.Damage);
        }
        else
        {
            NotePlayerFight(use);
        }

        if (use.Target is null)
            return true;

        NoteProgressOn(use.Target, caster);
        if (use.Phase != CastPhase || !IsOwn(use.Target))
            return true;
        // This needs the row of the level that was cast, because NoteCastOnPlayer takes the
        // duration from it.
        if (Tables.Skills.GetSkillInfo(use.Index, use.Level) is not { } skill)
            return false;

        NoteCastOnPlayer(caster, skill);
        return true;
    }

    private static void NotePlayerFight(SkillUse use)
    {
        if (IsOwn(use.Caster) && IsRival(use.Target))
        {
            // HeldRow knows only held skills, so the index of an active variant is first turned
            // back into that of the skill it stands in for.
            if (
                HeldRow(RebirthSkillShownAs(use.Index)?.i32SkillIndex ?? use.Index) is { } held
                && IsHostile(held, use.Damage)
            )
                NoteHarmToPlayer();
        }
        else if (IsRival(use.Caster) && IsOwn(use.Target))
        {
            // A rival's skill is judged by its row at level 1, since holdSkill lists only what the
            // own character holds.
            if (
                Tables.Skills.Find(use.Index, 1) is { } skill
                && !skill.IsAny(SkillType.Passive)
                && IsHostile(skill, use.Damage)
            )
                NoteHarmFromPlayer();
        }
    }

    private static void NoteCastOnPlayer(Character caster, _TextData_SKillInfo skill)
    {
        // A debuff that the player casts on themselves names no assailant, but the blindness below
        // applies to it all the same.
        if ((SkillType)skill.iSkill_Type == SkillType.DeBuff && !IsOwn(caster))
            NoteAssailant(caster);
        if ((BuffType)skill.iSkill_BuffType == BuffType.BlindEffect)
            Windows._ScreenEffectsManager.SetScreenEffect(
                enum_ScreenEffectType.BLINDNESS,
                skill.Skill_DurationTime / 1000f
            );
    }

    private static void NoteAssailant(Character caster)
    {
        // Every assailant joins the attacker list; only another player ends the save mode and
        // holds the logout.
        if (IsRival(caster))
        {
            Windows.CheckSaveModeCancel_ByPK();
            HoldLogout();
        }
        Hub.SetAttackerList(caster.unique);
    }

    private static void React(Character target, SkillUse use, _TextData_SKillInfo skill)
    {
        // A lasting skill shows something here only when it is a debuff and was resisted. One that
        // took hold shows through the buff that Skill adds.
        if (skill.IsLasting)
        {
            if (!use.IsResisted || !skill.IsAny(SkillType.DeBuff))
                return;

            Shake(target, SkillBlowDelay, Shown.Resistance, use.Damage);
            Hub.SkillManage.CreateBuffEffect(
                "EFF_DeBuff_Resist",
                target,
                ResistEffectSeconds,
                enum_ShotEff_Pos.Bot,
                true
            );
        }
        else if (use is { Phase: HitPhase, Index: not SkillWithoutReaction })
        {
            if (use.Damage != 0)
                ShowSkillDamage(target, use);
            // A monster counts as an assailant even when its hit did no damage; a player must have
            // done some. Both tests fail for a null caster, so the use below cannot meet one.
            if (IsOwn(target) && (use.Caster is NPC || (IsRival(use.Caster) && use.Damage != 0)))
                NoteAssailant(use.Caster!);
        }
    }

    private static void ShowSkillDamage(Character target, SkillUse use)
    {
        // For these two skills a resisted hit shows the resistance and leaves the health bar
        // alone.
        if (use is { IsResisted: true, Index: 86 or 97 })
            Shake(target, SkillBlowDelay, Shown.Resistance, use.Damage);
        else
            Shake(
                target,
                SkillBlowDelay,
                IsOwn(target) || IsOwn(use.Caster) ? Shown.Damage : Shown.Nothing,
                use.Damage,
                BarOf(target, use.Result)
            );
    }

    /// <summary>A skill record, with those whom it names if they are in view.</summary>
    private sealed class SkillUse(SP_Skill record)
    {
        public int Index => (int)record.iSkillIndex;
        public int Level => record.iSkillLv;
        public int Phase => record.Type;
        public ResultWord Result => new(record._result);
        public ulong Damage => record.u64Damage;
        /// <summary>
        /// The reverse of what the name of the field suggests: 0 is resisted, and Skill adds the
        /// buff on 1.
        /// </summary>
        public bool IsResisted => record.iResistance == 0;
        public uint CasterId => record.dwFieldUnique1;
        public uint TargetId => record.dwFieldUnique2;
        /// <summary>
        /// Looked up once, when the record is wrapped, so every step sees the same character. Null
        /// stands for id 0, for one not on the field and for a thing that is no Character.
        /// </summary>
        public Character? Caster { get; } = Fighter(record.dwFieldUnique1);
        public Character? Target { get; } = Fighter(record.dwFieldUnique2);

        public void Draw() =>
            Hub.SkillManage.SkillEff(Index, Phase, CasterId, TargetId, Level, record.iStep, record.iResistance);
    }
}
