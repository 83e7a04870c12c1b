using static Sorvan.Client.ZeroCoroutineManager;

namespace Sorvan.Client;

/// <summary>A field object that moves and fights: its live values, and its life from the pool to the field and back.</summary>
public abstract partial class Character : Clickable
{
    /// <summary>Seconds that a fade takes.</summary>
    public const float FadeTime = 0.4f;

    /// <summary>Lets the fade-out's effect finish before its owner goes.</summary>
    private const float LingerAfterFade = 0.7f;
    private const float SlowestAttack = -0.5f;
    private const float FastestAttack = 1;
    private const float ShortestRest = 1;
    private const float LongestRest = 8;

    private readonly StepSmoother _smoother = new();

    /// <summary>Whether the smoother was last told of a step of nothing, which only this tells it.</summary>
    private bool _smootherStill;

    private ulong IdleZeroCorRoutine;
    private ulong DieZeroCorRoutine;
    private ulong AttackZeroCorRoutine;
    private ulong DisAppearZeroCorRoutine;
    private ulong AppearZeroCorRoutine;

    // The routines that every standstill and every blow start, kept for the next.
    private Idling? _idling;
    private Striking? _striking;

    // Where effects attach.
    public Node overTopPos { get; } = new(nameof(overTopPos));
    public Node topPos { get; } = new(nameof(topPos));
    public Node centerPos { get; } = new(nameof(centerPos));
    public Node bottomPos { get; } = new(nameof(bottomPos));

    /// <summary>The point that the name plate follows.</summary>
    public Node HudCanvasTr { get; } = new(nameof(HudCanvasTr));

    /// <summary>The box that takes a click. It is on while the character lives.</summary>
    public BoxCollider collider2D { get; } = new();

    public long currentHP { get; set; }
    public long currentMP { get; set; }

    /// <summary>How much faster than normal it attacks: from -0.5 to 1. Anything else is reported and counts as 0.</summary>
    public float atkSpeed
    {
        get;
        set
        {
            var isAllowed = value is >= SlowestAttack and <= FastestAttack;
            if (!isAllowed)
                Debug.LogError($"attack speed exceeded limits : {value}");
            field = isAllowed ? value : 0;
        }
    }

    /// <summary>Its team in the world war; 0 for none.</summary>
    public int iworldTeam { get; private set; }

    /// <summary>Whether it is fading out.</summary>
    public bool IsFading { get; private set; }

    /// <summary>The panel that shows a number over it, if any.</summary>
    public TargetSearchUIContainer? targetSearchUI { get; protected set; }

    public SpeechBubble speechBubble => Plate.speechBubble;

    /// <summary>Holds everything that is seen of it.</summary>
    protected Node Drawn { get; } = new(nameof(Drawn));

    protected abstract CharacterPlate Plate { get; }
    protected abstract SimpleShaker shaker { get; }

    private Node EffParents { get; } = new(nameof(EffParents));

    /// <summary>Pumped in the late frames, which rest while none of its routines is due: see <see cref="OnLateFrame"/>.</summary>
    private ZeroCoroutineManager _ZeroCorRoutine { get; }

    protected Character() => _ZeroCorRoutine = new(wake: () => WantsLateFrames = true);

    public override void InitLiveData()
    {
        base.InitLiveData();
        (currentHP, currentMP, atkSpeed) = (0, 0, 0);
        SetWorldTeam(0);
    }

    public override void Init(
        int x,
        int y,
        uint _fieldUnique,
        CharacterType type,
        DeadOrAlive isDead,
        uint time,
        bool ClearEffect
    )
    {
        base.Init(x, y, _fieldUnique, type, DeadOrAlive.ALIVE, 0, ClearEffect);
        SetColliderEnabled(isDead != DeadOrAlive.DEAD);
        nAniDir = NoFacing;
        StopHit();
        StopIdling();
        deadOrAlive = isDead;
        speechBubble.Hide();
        curtilexy = finaltilexy;
        ClearTasks();
        SetStep(MovementStep.StandBy);
        SetAnimationSpeed(1);
        StopTimers();

        if (isDead == DeadOrAlive.DEAD)
            AlreadyDead(time);
        else
            OnNextTask();
        (liveSpeed, IsFading) = (1, false);
        ChangeColor(Color.White);
    }

    public override Node GetObjChildEffect() => EffParents;

    public override void PoolAllEffects()
    {
        base.PoolAllEffects();
        dicApplyBuff.Clear();
        dicApplyBuJeog.Clear();
        ForgetEffectKeys();
    }

    public override void ResearchNumberOnOff(bool _bOnOff, int _iNumber, TargetSearchUIContainer? _targetSearchUI)
    {
        targetSearchUI = _bOnOff ? _targetSearchUI : null;
        Plate.SetTargetMark(_bOnOff, _iNumber);
    }

    public void SetWorldTeam(int team)
    {
        iworldTeam = team;
        Plate.SetTeam(team);
    }

    /// <summary>Marks it as one that attacks the player.</summary>
    public void AttackerMarkOnOff(bool bOn) => Plate.AttackerMark.Active = bOn;

    public void OnSpeechBubble(string msg) => speechBubble.Show(msg);

    public void SetColliderEnabled(bool enable) => collider2D.Enabled = enable;

    public virtual void SetCollider(Vector2 offSet, Vector2 size) =>
        (collider2D.Offset, collider2D.Size) = (offSet, size);

    public abstract void ChangeColor(Color color);

    /// <summary>Tints it without disturbing a fade.</summary>
    public abstract void ChangeColorNoAlpha(Color color);

    public abstract float GetAnimationSpeed();

    public abstract void SetAnimationSpeed(float fspeed);

    public void DoFadeIn()
    {
        IsFading = false;
        StopFades();
        ShowArrival();
        AppearZeroCorRoutine = _ZeroCorRoutine.StartCoroutine(FadeInCor());
    }

    /// <summary>Fades it out, and then takes it off the field.</summary>
    public void DoFadeOut()
    {
        IsFading = true;
        StopFades();
        ShowFadeEffect("EFF_Char_FadeOut");
        DisAppearZeroCorRoutine = _ZeroCorRoutine.StartCoroutine(FadeOutCor());
    }

    /// <summary>It counts as dead at once, and falls after the delay.</summary>
    public void Die(float fDelay)
    {
        StopHit();
        StopIdling();
        StopTimers();
        DieZeroCorRoutine = _ZeroCorRoutine.StartCoroutine(DieProcessCor(fDelay));
    }

    public void StopIdling()
    {
        EndIdleGesture();
        if (IdleZeroCorRoutine == 0)
            return;
        _ZeroCorRoutine.Stop(ref IdleZeroCorRoutine);
        OnIdleFinished();
    }

    protected override void OnAttached()
    {
        Node.With(Drawn.With(_smoother).With(HudCanvasTr, EffParents));
        Node.Add(collider2D);
    }

    protected override void OnFixedStep()
    {
        // Standing or striking, it goes nowhere; where it stands is dear to work out in a crowd, so it is not asked.
        if (!_isOnTheWay)
        {
            // Told once: a crowd's figures stand for many steps, and the smoother lies elsewhere in memory.
            if (!_smootherStill)
                (_smoother.LastStep, _smootherStill) = (Vector2.Zero, true);
            return;
        }
        var before = RigidPos;
        Process();
        var step = RigidPos - before;
        (_smoother.LastStep, _smootherStill) = (step, step == Vector2.Zero);
    }

    // A crowd's figures rest, most of them, until a blow or a rest of theirs ends: the runner wakes the late frames
    // when a routine falls due or is started, which is in time for the pump in which it would have been stepped.
    protected override void OnLateFrame() => WantsLateFrames = _ZeroCorRoutine.Pump();

    protected override void OnHidden()
    {
        _ZeroCorRoutine.AllStopCoroutine();
        IdleZeroCorRoutine = DieZeroCorRoutine = AttackZeroCorRoutine = 0;
        DisAppearZeroCorRoutine = AppearZeroCorRoutine = 0;
    }

    /// <summary>Its effects have all gone back to the pool: forget their keys.</summary>
    protected abstract void ForgetEffectKeys();

    protected virtual void ShowArrival() => ShowFadeEffect("EFF_Char_FadeIn");

    protected abstract void OnIdle();

    protected virtual void OnIdleFinished() { }

    /// <summary>Lowers the animator's idle flag, for a body that has one animator.</summary>
    protected virtual void EndIdleGesture() { }

    /// <summary>Shows a body that was already lying when it came into view.</summary>
    protected abstract void AlreadyDead(uint time);

    /// <summary>The moment of falling.</summary>
    protected virtual void DieNow() => InitPosition(finaltilexy);

    protected virtual void OnDieFinished() { }

    /// <summary>Takes a dying character off the target search's list.</summary>
    /// <returns>Whether it was listed.</returns>
    protected bool LeaveTargetSearch()
    {
        if (!Hub.list_Research.Remove(this))
            return false;
        Plate.TargetMarkCon.Active = false;
        targetSearchUI?.TargetDie(this);
        return true;
    }

    /// <summary>Replaces whatever routine was to take it off the field.</summary>
    protected void StartDisappearing(IEnumerable<float> routine) =>
        _ZeroCorRoutine.Restart(ref DisAppearZeroCorRoutine, routine);

    /// <summary>Shows a pooled effect at an anchor, following the character.</summary>
    protected void AttachEffect(string name, Node anchor) =>
        LinkEffect(Hub.OutPoolEffect(this, name, anchor.WorldPosition));

    /// <summary>Shows an effect that stays until it is dropped.</summary>
    /// <returns>Its key; 0 when none was made.</returns>
    protected int AddAura(string name) =>
        KeyOf(Hub.SkillManage.CreateBuffEffect(name, this, 0, enum_ShotEff_Pos.Bot, true));

    protected static int KeyOf(Node? effect) => effect?.Get<EffectEndEvent>().charOnKey ?? 0;

    private void ShowFadeEffect(string name)
    {
        if (Hub.CurrentMap is { MapType: not enum_MapType.EventWorld })
            AttachEffect(name, topPos);
    }

    private void StopTimers()
    {
        _ZeroCorRoutine.Stop(ref IdleZeroCorRoutine);
        if (AttackZeroCorRoutine != 0)
            AttackEnd();
        _ZeroCorRoutine.Stop(ref AttackZeroCorRoutine);
        _ZeroCorRoutine.Stop(ref DieZeroCorRoutine);
        StopFades();
    }

    private void StopFades()
    {
        _ZeroCorRoutine.Stop(ref DisAppearZeroCorRoutine);
        _ZeroCorRoutine.Stop(ref AppearZeroCorRoutine);
    }

    private IEnumerable<float> IdleCor() => _idling ??= new Idling(this);

    /// <summary>A rest of a random length, a gesture, and then the next task.</summary>
    private sealed class Idling(Character owner) : RepeatedRoutine
    {
        protected override float? Step(int step)
        {
            switch (step)
            {
                case 0:
                    return WaitForSeconds(float.Lerp(ShortestRest, LongestRest, owner.Stage.Dice.NextSingle()));
                case 1:
                    owner.OnIdle();
                    return WaitForSeconds(DEFINE.IdleActionDelay);
                default:
                    owner.StopIdling();
                    owner.OnNextTask();
                    return null;
            }
        }
    }

    private IEnumerable<float> FadeInCor()
    {
        for (var alpha = 0f; alpha < 1; alpha += Time.Delta / FadeTime)
        {
            ChangeColor(Color.White.WithAlpha(alpha));
            yield return NextPump;
        }
        ChangeColor(Color.White);
    }

    private IEnumerable<float> FadeOutCor()
    {
        for (var alpha = 1f; alpha > 0; alpha -= Time.Delta / FadeTime)
        {
            ChangeColor(Color.White.WithAlpha(alpha));
            yield return NextPump;
        }
        ChangeColor(Color.White.WithAlpha(0));
        yield return WaitForSeconds(LingerAfterFade);
        Hub.RemoveFieldObject(unique);
        IsFading = false;
    }

    private IEnumerable<float> DieProcessCor(float fDelay)
    {
        deadOrAlive = DeadOrAlive.DEAD;
        SetColliderEnabled(false);
        yield return WaitForSeconds(fDelay);
        DieNow();
        yield return WaitForSeconds(DEFINE.DieProcessDelay);
        OnDieFinished();
    }
}
