/*
 * Turns one report of a skill into visuals: phase 0 may launch a projectile and starts the shot
 * effect, while other phases start the target effect. SkillEff filters by who is in view and by
 * the display switches, then gets the skill's look, which is cached by id. Shot and target effects
 * run as routines of one runner that OnFrame pumps; they carry the target's id, not the character,
 * and look it up again after their delay. ByMastery picks the name of the effect, and CreateEffect
 * makes it.
 */
namespace Sorvan.Client;

/// <summary>Shows what a skill does: an effect as it is cast, a projectile, and an effect on whomever it lands on.</summary>
public sealed partial class SkillManage : Component
{
    private const int MasteredLevel = 15;
    private const int MasteredStep = 10;
    private const float FlightSecondsPerTile = 0.1f;
    private const float ProjectileLife = 10;

    /// <summary>The operator's switch that leaves the own character out of a film.</summary>
    private const int HidesOwnCharacter = 3;

    private readonly Dictionary<int, SkillInfo> skillEffInfoDic = [];
    private readonly ZeroCoroutineManager _ZeroCoroutine = new();

    /// <summary>Where too many fight for every effect to be shown in full.</summary>
    private static bool IsCrowded => Hub.CurrentMap?.MapType is enum_MapType.EventWorld or enum_MapType.BossRaid;

    /// <summary>How a skill looks; none for one that the table or the bundle lacks.</summary>
    public SkillInfo? GetSkillInfo(int skillID)
    {
        if (!Tables.Skills.m_dicTextData_SKillInfo.ContainsKey(skillID))
            return null;
        if (skillEffInfoDic.TryGetValue(skillID, out var known))
            return known;
        // Only a successful load is cached, so a skill that the bundle lacks is looked up and
        // logged again on each call.
        if (DataHolder.Instance().AssetBundle_SkillInfo?.Json<SkillInfo>(SkillInfo.AssetName(skillID)) is { } loaded)
            return skillEffInfoDic[skillID] = loaded;

        Hub.sceneProcess?.SetLog($"{skillID}_SkillInfo 파일이 없습니다.");
        return null;
    }

    /// <param name="phase">0 for the cast; anything else for the hit.</param>
    /// <param name="_iResistanceResult">0 when the target resisted, and so shows nothing.</param>
    public void SkillEff(int sid, int phase, uint who, uint target, int Lv, int _iStep, int _iResistanceResult)
    {
        var (caster, showsOthers) = (InView(who), Hub.i32ToggleOtherEffect != 0);
        if (InView(target) is not { } victim || (!showsOthers && caster?.myType == CharacterType.PC))
            return;
        if (
            (Hub.bOperator[HidesOwnCharacter] && victim.myType == CharacterType.YOU)
            || GetSkillInfo(sid) is not { } look
        )
            return;

        if (phase != 0)
        {
            var flight = look.bProjectile ? FirstRowOf(look).Skill_RangeTile * FlightSecondsPerTile : 0;
            // With others' effects switched off, a hit by a caster out of view is dropped too,
            // since its type cannot be checked.
            if ((showsOthers || caster is not null) && _iResistanceResult != 0)
                TargetEff(look, flight, target, Lv, _iStep);
            return;
        }

        if (look.bProjectile)
        {
            // A projectile needs the caster as its starting point; without one, the shot effect is
            // left out as well.
            if (caster is null)
                return;
            Launch(look, caster, victim);
        }
        ShotEff(look, target, Lv, _iStep);
    }

    /// <summary>Carries an effect to a point, and returns it to the pool there.</summary>
    public IEnumerable<Wait> MoveOverSeconds(Node objectToMove, Vector2 end, float seconds)
    {
        var start = objectToMove.WorldPosition;
        for (var elapsed = 0f; elapsed < seconds; elapsed += Time.Delta)
        {
            objectToMove.WorldPosition = Vector2.Lerp(start, end, elapsed / seconds);
            yield return Wait.EndOfFrame;

            // A change of map has pooled it already.
            if (!objectToMove.IsShown)
                yield break;
        }
        // The loop stops short of the end, so the last position is set here: 0.5 seconds in frames
        // of 0.2 gives fractions 0, 0.4 and 0.8.
        objectToMove.WorldPosition = end;
        Hub.EffectPoolManager.Pool(objectToMove);
    }

    protected override void OnAttached() => EffectTemplates.Register(DataHolder.Instance().AssetBundle_Effect);

    /// <summary>
    /// The runner was made without a wake, so it must be pumped every frame; otherwise the effects
    /// would never get past their delay.
    /// </summary>
    protected override void OnFrame() => _ZeroCoroutine.Update();

    /// <summary>
    /// Null both for an unknown id and for something in the field that is not a character.
    /// </summary>
    private static Character? InView(uint unique) => Hub.liveFieldDic.GetValueOrDefault(unique) as Character;

    private static _TextData_SKillInfo FirstRowOf(SkillInfo look) => Tables.Skills.GetSkillInfo(look.Skill_Index, 1)!;

    /// <summary>
    /// The level is checked before the step: level 14 at step 10 stays plain, level 15 at step 9 is
    /// mastered, and level 15 at step 10 is perfected, unless the map is crowded.
    /// </summary>
    private static string ByMastery(string plain, string mastered, string perfected, int level, int step) =>
        level < MasteredLevel || mastered == "" || IsCrowded ? plain
        : step >= MasteredStep ? perfected
        : mastered;

    private void Launch(SkillInfo look, Character caster, Character victim)
    {
        var end = victim is PC player ? player.pcPartSockets[(int)PCPartType.chest].Node : victim.centerPos;
        var start = getProjectileEffPos(caster, look);
        var angle = AnchorOf(caster, (enum_ShotEff_Pos)look.Projectile_StartPos)?.Rotation ?? 0;
        if (
            CreateEffect(look._strProjectile_Obj, look._strShotSound_Clip, start, angle, ProjectileLife, null, false) is
            { } projectile
        )
            Run(MoveOverSeconds(projectile, end.WorldPosition, 0));
    }

    private void ShotEff(SkillInfo look, uint target, int level, int step)
    {
        // Only the shot effect is held back while this panel is open; TargetEff makes no such
        // check.
        if (Windows.IfOpen<Panel_BG_SaveMode>() is not null)
            return;

        var name = ByMastery(look._strShotEff_Obj, look._strLv15ShotEff_Obj, look._strStep10ShotEff_Obj, level, step);
        _ZeroCoroutine.StartCoroutine(DeleyCreateEffectCor(look, name, target));
    }

    private void TargetEff(SkillInfo look, float fMoveTime, uint target, int level, int step)
    {
        var name = ByMastery(
            look._strTargetEff_Obj,
            look._strLv15TargetEff_Obj,
            look._strStep10TargetEff_Obj,
            level,
            step
        );
        _ZeroCoroutine.StartCoroutine(DeleyCreateEffect_TargetEffCor(look, name, target, fMoveTime));
    }

    private IEnumerable<float> DeleyCreateEffectCor(SkillInfo look, string name, uint target)
    {
        // StartCoroutine takes this step at once, so the delay counts from the report of the cast.
        yield return ZeroCoroutineManager.WaitForSeconds(look.ShotEfff_DelayTime);
        if (InView(target) is not { } victim)
            yield break;

        CreateEffect(
            name,
            look._strShotSound_Clip,
            getShotEffPos(victim, look),
            getTargetEffeulerAngles(victim, look),
            look.ShotEff_LifeTime,
            look.bShotEff_Attach ? victim : null,
            noneSkip: false
        );
    }

    private IEnumerable<float> DeleyCreateEffect_TargetEffCor(SkillInfo look, string name, uint target, float flight)
    {
        // The flight is added so that the hit shows later for longer ranges: a delay of 0.2 and a
        // range of 5 tiles wait 0.2 + 0.5 = 0.7 seconds.
        yield return ZeroCoroutineManager.WaitForSeconds(look.TargetEfff_DelayTime + flight);
        var (sid, skill) = (look.Skill_Index, FirstRowOf(look));
        // The buff is checked after the wait, so a lasting skill that the victim carries by then
        // gets no second effect.
        if (InView(target) is not { } victim || (skill.IsLasting && victim.BuffCheck(sid)))
            yield break;

        var effect = CreateEffect(
            name,
            look._strTargetSound_Clip,
            getTargetEffPos(victim, look),
            getTargetEffeulerAngles(victim, look),
            look.TargetEfff_LifeTime,
            look.bTargetEff_Attach ? victim : null,
            noneSkip: skill.IsLasting || sid is 405 or 1301 or 1401
        );
        // Only a lasting effect with a duration is handed to the victim under the skill's id;
        // others keep just the lifetime given above.
        if (effect is not null && skill.IsLasting && !GameMain.IsCleansing(sid) && skill.Skill_DurationTime != 0)
            victim.BuffEffectObjAdd(sid, effect);
    }
}
