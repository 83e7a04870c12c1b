/*
 * Keeps a player's riding state and the effects that go with the mount. A change of stand moves
 * the anchors, while a change of horse item replaces the aura and starts the old trail fading. The
 * trail follows movement: the first step after a halt creates or revives it, and stopping
 * schedules a delayed fade that another step can cancel. The effect keys, the step flag and the
 * record in transformMove are shared by these paths and have to stay in step.
 */
namespace Sorvan.Client;

// Riding, and the auras and trail of a fine mount.
public sealed partial class PC
{
    private const string MountEffectsSwitch = "Horse_Effect";
    private const float MountAppearTime = 1.5f;

    /// <summary>
    /// Keys of the running aura and trail; 0 means none, which is what lets a new trail be created.
    /// </summary>
    private int _HorseKeepEffectsIndex;
    private int _HorseMoveEffectsIndex;

    /// <summary>Whether it has taken a step since it last stood still.</summary>
    private bool bMoveCheck;

    public Horse_TransformInfo transformHorse { get; private set; } = new();
    public MoveEffect_TransformInfo transformMove { get; } = new();

    private static bool ShowsAppearEffects =>
        !Hub.LowMemoryCheck() && Hub.CurrentMap?.MapType != enum_MapType.EventWorld;

    private bool ShowsTrail =>
        standType == PCStandType.Horse && !Hub.LowMemoryCheck() && Tables.Define.Has(MountEffectsSwitch);

    private HorseEffects? MountEffects =>
        Tables.Items.Find(transformHorse.iHorseID) is { } horse
            ? HorseEffects.Of(horse.iItem_ItemRank, transformHorse.iReinforcement, horse.iItem_Index)
            : null;

    public void OnHorse() => ChangeStand(PCStandType.Horse);

    public void OffHorse() => ChangeStand(PCStandType.Normal);

    /// <summary>
    /// Returns the stand that now holds, which is the old one if a form blocked the change.
    /// </summary>
    public PCStandType SwitchHorse()
    {
        ChangeStand(standType == PCStandType.Horse ? PCStandType.Normal : PCStandType.Horse);
        return standType;
    }

    /// <summary>Changes the mount's effects to those of an item; 0 for none.</summary>
    public void SetTransformHorse(int sid, int iReinforcement)
    {
        // An unknown item leaves the present mount and its effects untouched.
        if (!Tables.Define.Has(MountEffectsSwitch) || (sid != 0 && Tables.Items.Find(sid) is null))
            return;

        (transformHorse.iHorseID, transformHorse.iReinforcement) = (sid, sid == 0 ? 0 : iReinforcement);
        Effects.Drop(ref _HorseKeepEffectsIndex, "Horse", nameof(PC));
        if (_HorseMoveEffectsIndex != 0)
            PCHorseOut();
        // MountEffects reads transformHorse, so the new item must be recorded before this.
        if (MountEffects is { } effects)
            SetHorseEffect(effects);
    }

    /// <summary>Ends at once a trail that is fading.</summary>
    public void PCEffectCoStop()
    {
        if (transformMove.effectCo is not { IsRunning: true } fade)
            return;
        // Stopping the fade also skips its own last step, so the trail has to be ended here.
        fade.Stop();
        EndTrail();
    }

    protected override void StopCheck()
    {
        bMoveCheck = false;
        if (transformMove.effectAnim is not null)
            FadeTrail(afterPause: true);
    }

    private void ChangeStand(PCStandType stand)
    {
        if (IsTransform || standType == stand)
            return;
        // Both calls below read standType, so it must change first. Mounting lifts the plate from
        // 1.714 to 2.014.
        standType = stand;
        CheckHorse();
        SetTopEffectPos();
    }

    private void SetHorseEffect(HorseEffects effects)
    {
        if (ShowsAppearEffects)
            ShowAppearEffect(effects.Appear, MountAppearTime);
        _HorseKeepEffectsIndex = Auras.AreHiddenHere ? 0 : AddAura(effects.Aura);
        // While the character is already walking, MoveCheck returns early, so the trail must be
        // started here.
        if (_HorseKeepEffectsIndex != 0 && bMoveCheck)
            InifMoveEffect();
    }

    private void ShowAppearEffect(string name, float seconds) =>
        Hub.SkillManage.CreateBuffEffect(name, this, seconds, enum_ShotEff_Pos.Bot, false);

    private void MoveCheck()
    {
        if (bMoveCheck)
            return;
        bMoveCheck = true;
        InifMoveEffect();
    }

    /// <summary>Starts the trail, or revives one that is fading.</summary>
    private void InifMoveEffect()
    {
        if (!ShowsTrail)
            return;
        if (_HorseMoveEffectsIndex == 0 && !Auras.AreHiddenHere && MountEffects is { } effects)
            SetHorseMoveEffect(effects);
        if (transformMove.effectAnim is null)
            return;

        transformMove.MoveEffectAnimation(MoveEffect_TransformInfo.Start);
        // A fade left pending would drop the revived trail in mid-ride.
        MoveCoReset();
        transformMove.EffectRotate(nAniDir);
    }

    /// <summary>Keeps a trail that was about to fade.</summary>
    private void MoveCoReset()
    {
        transformMove.effectCo?.Stop();
        transformMove.effectCo = null;
    }

    /// <summary>Fades the trail at once, as when the horse is changed.</summary>
    private void PCHorseOut() => FadeTrail(afterPause: false);

    private void SetHorseMoveEffect(HorseEffects effects)
    {
        var trail = Hub.SkillManage.CreateBuffEffect(effects.Trail, this, 0, effects.TrailAnchor, false);
        _HorseMoveEffectsIndex = KeyOf(trail);
        transformMove.MoveEffectReset();
        transformMove.effectAnim = trail?.FindBelow<Animator>();
        transformMove.MoveEffectClipSet();
    }

    private void FadeTrail(bool afterPause)
    {
        // Only one fade may run, so a new one replaces the old and its waits begin again.
        transformMove.effectCo?.Stop();
        transformMove.effectCo = Run(HorseMoveEffectCo(afterPause));
    }

    /// <param name="_bOut">Waits first, so that a short halt between steps does not break the trail.</param>
    private IEnumerable<Wait> HorseMoveEffectCo(bool _bOut)
    {
        if (_bOut)
            yield return Wait.Seconds(MoveEffect_TransformInfo.waitPoolTime);
        transformMove.MoveEffectAnimation(MoveEffect_TransformInfo.Stop);
        // Leaves time for the stop animation before the effect is dropped. After a halt, that
        // comes three waitPoolTime spans later in all; after a change of horse, two.
        yield return Wait.Seconds(2 * MoveEffect_TransformInfo.waitPoolTime);
        EndTrail();
    }

    private void EndTrail()
    {
        Effects.Drop(ref _HorseMoveEffectsIndex, "Horse", nameof(PC));
        transformMove.MoveEffectReset();
    }
}
