namespace Sorvan.Client;

/// <summary>
/// A player's character, the own or another's. Each use of a pooled one begins with <see cref="InitLiveData"/>,
/// <see cref="InitSoc"/>, <see cref="InitDeadSoc"/>, <see cref="InitMySocket"/> and <see cref="Init"/>, in that order.
/// </summary>
public sealed partial class PC : Character
{
    private const string Undefined = "undefined";

    private readonly Queue<EquipTask> equipTaskQueue = [];

    private Action? callOnAlmostArrived;
    private Action<bool>? callOnArrived;
    private Action? callOnAttackFinished;
    private Action? callOnStandby;

    public string userName { get; set; } = Undefined;
    public string helloCmt { get; set; } = Undefined;
    public PCJob job { get; set; } = PCJob.SwordsMan;

    public PCSex sex
    {
        get => _figure.Sex;
        set => _figure.Sex = value;
    }

    /// <summary>With the rebirths folded in, a thousand levels to each.</summary>
    public int level { get; set; }

    /// <summary>The character's id, which unlike its field id lasts.</summary>
    public uint uiCharUnique { get; set; }

    /// <summary>Its home server, on a map that several share.</summary>
    public int serverNumber { get; set; }
    public uint castleTeamUnique { get; set; }

    /// <summary>The item shown in each slot.</summary>
    public OrderedDictionary<ItemEquipPos, int> equipedDisplay { get; } = [];

    /// <summary>What the pool makes a new one from.</summary>
    public static Node Template() => new Node().With(new PC());

    public override void InitLiveData()
    {
        base.InitLiveData();
        (userName, helloCmt, job, sex, level) = (Undefined, Undefined, PCJob.SwordsMan, PCSex.Man, 0);
        ForgetLastWearer();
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
        Effects.Drop(ref _DoongapKeepEffectsIndex, "Doongap", nameof(PC));
        if (standType == PCStandType.Horse && Tables.Items.Find(transformHorse.iHorseID) is not null)
            SetTransformHorse(transformHorse.iHorseID, transformHorse.iReinforcement);
        ResetPlate(showsBars: type == CharacterType.YOU);
        ShowLook(
            isDead == DeadOrAlive.DEAD ? Look.Dead
            : IsTransform ? Look.Transformed
            : Look.Living
        );
        // The own character keeps its form through a warp.
        if (isDead != DeadOrAlive.DEAD && IsTransform && FormOf(TransformIndex) is { } form)
            SetDoongapEffect(form, transformDoongap.iDoongapLv);
        base.Init(x, y, _fieldUnique, type, isDead, time, ClearEffect);
        Initflip(EverySocket);
        PCHudCanvas.SetTargetTr(HudCanvasTr);
    }

    /// <summary>Tells the controller of the own character's progress.</summary>
    public void InitReceiver(Action? almostArrived, Action<bool>? arrived, Action? attackFinished, Action? standby) =>
        (callOnAlmostArrived, callOnArrived, callOnAttackFinished, callOnStandby) = (
            almostArrived,
            arrived,
            attackFinished,
            standby
        );

    public override string GetName() => userName;

    /// <summary>The level within the current rebirth.</summary>
    public int GetConvertLv() => LevelScheme.GetConvertLv(level);

    public int GetRebirthCount() => LevelScheme.GetRebirthCount(level);

    public override float GetMovementSpeed() =>
        liveSpeed * (standType == PCStandType.Horse ? Hub.gameOption.fHorseMoveSpeed : Hub.gameOption.fMoveSpeed);

    /// <summary>Holds a change of equipment back until the attack has ended.</summary>
    public void AddEquipTask(EquipTask task) => equipTaskQueue.Enqueue(task);

    public override void OnRemove()
    {
        myPet?.DestroyPet(bFade: false);
        myPet = null;
        if (IsTransform)
            SetTransformDoongap(0, 0, 0, 0, bRemoveBuff: false);
        Initflip(EverySocket);
    }

    protected override void OnShown() => _plate?.SetActive(true);

    protected override void OnHidden()
    {
        base.OnHidden();
        _plate?.SetActive(false);
    }

    protected override void OnDestroyed() => _plate?.Node.Destroy();

    protected override void OnStandby() => callOnStandby?.Invoke();

    protected override void OnAlmostArrived() => callOnAlmostArrived?.Invoke();

    protected override void OnArrived(bool bFail) => callOnArrived?.Invoke(bFail);

    protected override void OnAttackFinished() => callOnAttackFinished?.Invoke();

    protected override void OnMove(Cell from, float speed)
    {
        MoveCheck();
        myPet?.Move(from, speed);
    }

    protected override void EquipQueueProcess()
    {
        ApplyReservedTransform();
        if (equipTaskQueue.Count == 0)
            return;

        while (equipTaskQueue.TryDequeue(out var task))
        {
            if (task.bEquip)
                Hub.EquipPC(task.unique, task.index, 0);
            else
                Hub.DequipPC(task.unique, task.part);
        }
        HandleAniLayers();
    }

    protected override void ForgetEffectKeys()
    {
        transformMove.effectCo?.Stop();
        transformMove.MoveEffectReset();
        _DoongapKeepEffectsIndex = _HorseKeepEffectsIndex = _HorseMoveEffectsIndex = 0;
    }

    /// <summary>A pooled figure must show nothing of the player that it was before.</summary>
    private void ForgetLastWearer()
    {
        equipTaskQueue.Clear();
        equipedDisplay.Clear();
        DropAuras();
        (summonSinSu, transformDoongap, transformHorse) = (new(), new(), new());
        (TransformIndex, IsTransformReservation, bMoveCheck) = (0, false, false);
        // Until the server says otherwise, a newcomer belongs to no siege team and shows no relics.
        castleTeamUnique = 0;
        relicEff?.SetEffect([], false);
        standType = PCStandType.Normal;
        RestoreOwnShape();
        PCHudCanvas.Clear();
    }

    private void DropAuras()
    {
        Effects.Drop(ref _DoongapKeepEffectsIndex, "Doongap", nameof(PC));
        Effects.Drop(ref _HorseKeepEffectsIndex, "Horse", nameof(PC));
        Effects.Drop(ref _HorseMoveEffectsIndex, "Horse", nameof(PC));
        ForgetEffectKeys();
    }
}
