using static Sorvan.Client.ZeroCoroutineManager;

namespace Sorvan.Client;

// A character acts through a queue of tasks. The one at the head is in progress; with none it stands by.
public abstract partial class Character
{
    /// <summary>Seconds that an attack takes at normal speed.</summary>
    private const float normalAttackSpd = 0.75f;

    /// <summary>A slide covers this many times its remaining distance in a second, so it slows as it ends.</summary>
    private const float SlideRate = 7;

    /// <summary>
    /// Room for the tasks that a figure of a busy field has queued at once, its steps and blows, made with the body:
    /// grown on the way, the queues of a crowd that has just gathered would all grow in its first fights.
    /// </summary>
    private const int TasksQueued = 8;

    private readonly Queue<CharacterTask> taskQueue = new(TasksQueued);

    /// <summary>
    /// The task at the head of the queue, if any; whether it is a walk or a slide, which <see cref="Process"/> advances;
    /// and a copy of where that one goes. Every figure of a crowd asks for these at each fixed step, and reaching through
    /// the queue to its head, and on to the task, cost more than the step: they are set whenever the queue changes, by
    /// <see cref="TasksChanged"/>.
    /// </summary>
    private CharacterTask? _head;

    /// <summary>Whether the task at the head has come almost there, which it tells once; and which task that is.</summary>
    private (int Task, bool IsAlmostThere) _headArrival;

    /// <summary>How many tasks it has queued, which numbers the next.</summary>
    private int _tasksQueued;

    private bool _isOnTheWay;
    private (TaskType Kind, Cell Tile, Vector2 Point) _way;

    /// <summary>The sector of the last step between two tiles that a walk faced along, worked out once for the walk.</summary>
    private (Cell Step, int Sector) _walkFacing = (default, SectorBetween(default, default));

    /// <summary>How far the task in progress had to go when it began.</summary>
    private float fMoveDelta;

    public MovementStep myMovementstep { get; private set; }

    /// <summary>The tile at which it last arrived, or was put.</summary>
    public Cell curtilexy { get; set; }

    /// <summary>Multiplies its walking speed.</summary>
    public float liveSpeed { get; set; } = 1;

    public PCStandType standType
    {
        get;
        set
        {
            field = value;
            HandleAniLayers();
        }
    }

    public bool IsStandby => myMovementstep == MovementStep.StandBy;
    public bool IsMoving => myMovementstep == MovementStep.Moving;
    public bool IsActing => myMovementstep == MovementStep.Acting;
    public bool IsPushing => myMovementstep == MovementStep.Pushing;
    public bool IsPulling => myMovementstep == MovementStep.Pulling;
    public bool IsRushing => myMovementstep == MovementStep.Rushing;

    public Vector2 RigidPos => Node.WorldPosition;

    /// <summary>The animation layer that fits what it is doing.</summary>
    protected virtual string CurrentLayer => IsMoving ? FigureGraphs.WalkLayer : FigureGraphs.StandLayer;

    public static float GetFinDist() => Hub.gameOption.finDistance;

    public static float GetAlmostDist() => Hub.gameOption.almostArrivedDistance;

    public bool IsMe(uint uniq) => unique == uniq;

    public Cell CalCurrentXY() => WorldToCell(RigidPos);

    public int GetDistanceSqr(Cell compair)
    {
        var (x, y) = finaltilexy - compair;
        return x * x + y * y;
    }

    /// <summary>Settles it on the tile that it stands over.</summary>
    public void InitTileLocation()
    {
        finaltilexy = curtilexy = CalCurrentXY();
        InitPosition(curtilexy);
    }

    public void SetServerPosition(Cell DestTile) => finaltilexy = DestTile;

    public void ForceMove(Vector2 pos) => Node.WorldPosition = pos;

    /// <summary>Tiles a second.</summary>
    public virtual float GetMovementSpeed() => liveSpeed;

    /// <summary>Walks to a tile. A walk in progress is finished at once; any other task is waited for.</summary>
    /// <param name="bFromServer">False for the own character's step, which the server has yet to confirm.</param>
    public void Move(Cell DestTile, bool bFromServer)
    {
        StopHit();
        if (bFromServer)
            SetServerPosition(DestTile);

        var isIdle = !taskQueue.TryPeek(out var head);
        taskQueue.Enqueue(NewTask(TaskType.Move, DestTile));
        TasksChanged();
        if (isIdle)
        {
            OnNextTask();
        }
        else if (head.taskType == TaskType.Move)
        {
            taskQueue.Dequeue();
            TasksChanged();
            SnapTo(head.moveDest, refused: false);
        }
    }

    /// <summary>The server refused a step: puts the character back on the server's tile.</summary>
    public void MoveFail(Cell DestTile)
    {
        StopHit();
        ClearTasks();
        SetServerPosition(DestTile);
        SnapTo(DestTile, refused: true);
    }

    public void PushMove(Cell DestTile) => Slide(TaskType.Push, DestTile);

    public void PullMove(Cell DestTile) => Slide(TaskType.Pull, DestTile);

    public void RushMove(Cell DestTile) => Slide(TaskType.Rush, DestTile);

    public void Attack(Cell DestTile)
    {
        StopHit();
        taskQueue.Enqueue(NewTask(TaskType.Attack, DestTile));
        TasksChanged();
        if (taskQueue.Count == 1)
            OnNextTask();
    }

    /// <summary>Starts the task at the head of the queue, or stands by.</summary>
    /// <returns>Whether there was one.</returns>
    public bool OnNextTask()
    {
        SetAnimationSpeed(1);
        if (!taskQueue.TryPeek(out var task))
        {
            StandBy();
            return false;
        }

        StopIdling();
        fMoveDelta = Vector2.Distance(RigidPos, task.targetposition);
        switch (task.taskType)
        {
            case TaskType.Move:
                BeginWalk(task.moveDest);
                break;
            case TaskType.Push:
                BeginSlide(MovementStep.Pushing, "footstep6_0", "EFF_Shot_KnockBack");
                break;
            case TaskType.Pull:
                BeginSlide(MovementStep.Pulling, "EFF_ChainCapture", "EFF_ChainCapture");
                break;
            case TaskType.Rush:
                SetDirection(curtilexy, task.moveDest);
                BeginSlide(MovementStep.Rushing, "EFF_Shot_Buff", "EFF_Onslaught_Rush");
                break;
            case TaskType.Attack:
                SetDirection(curtilexy, task.moveDest);
                SetStep(MovementStep.Acting);
                _ZeroCorRoutine.Restart(ref AttackZeroCorRoutine, AttackZCo());
                break;
        }
        return true;
    }

    public void HandleAniLayers() => ActivateLayer(CurrentLayer);

    protected abstract void ActivateLayer(string layerName);

    protected virtual void SetMoveAnimationSpeed() => SetAnimationSpeed(liveSpeed);

    /// <summary>A step begins.</summary>
    /// <param name="from">The tile that it leaves.</param>
    protected virtual void OnMove(Cell from, float speed) { }

    /// <summary>The queue ran empty.</summary>
    protected virtual void StopCheck() { }

    protected virtual void OnStandby() { }

    protected virtual void OnAlmostArrived() { }

    protected virtual void OnArrived(bool bFail) { }

    protected abstract void OnAttack();

    /// <summary>An attack has made way for the next task.</summary>
    protected virtual void OnAttackFinished() { }

    /// <summary>The last attack of a chain has played out.</summary>
    protected virtual void AttackEnd() { }

    /// <summary>It has stopped acting, so changes of look that were held back may be made.</summary>
    protected virtual void EquipQueueProcess() { }

    private void SetStep(MovementStep step)
    {
        var before = myMovementstep;
        myMovementstep = step;
        if (before != step && before == MovementStep.Acting)
            EquipQueueProcess();
        else if (before != step && step == MovementStep.StandBy)
            OnStandby();
        HandleAniLayers();
    }

    private void StandBy()
    {
        StopCheck();
        SetStep(MovementStep.StandBy);
        // Hearing of the standby, the controller may have begun something.
        if (IdleZeroCorRoutine == 0 && taskQueue.Count == 0)
            IdleZeroCorRoutine = _ZeroCorRoutine.StartCoroutine(IdleCor());
    }

    private void SnapTo(Cell tile, bool refused)
    {
        curtilexy = tile;
        SetStep(MovementStep.StandBy);
        InitPosition(tile);
        OnAlmostArrived();
        OnArrived(refused);
        OnNextTask();
    }

    private void Slide(TaskType kind, Cell tile)
    {
        StopHit();
        SetServerPosition(tile);
        if (kind == TaskType.Rush && taskQueue.Count > 0 && myType == CharacterType.YOU)
            Hub.playerControl.ClearTargetTile();
        taskQueue.Clear();
        taskQueue.Enqueue(NewTask(kind, tile));
        TasksChanged();
        OnNextTask();
    }

    private void BeginWalk(Cell tile)
    {
        OnMove(curtilexy, GetMovementSpeed());
        if (standType == PCStandType.Horse)
            Hub.SoundEffect("horsewalk");
        SetMoveAnimationSpeed();
        SetDirection(curtilexy, tile);
        SetStep(MovementStep.Moving);
    }

    private void BeginSlide(MovementStep step, string sound, string effect)
    {
        SetStep(step);
        Hub.SoundEffect(sound);
        AttachEffect(effect, bottomPos);
    }

    /// <summary>Empties the queue, with no arrival for what it held.</summary>
    private void ClearTasks()
    {
        taskQueue.Clear();
        TasksChanged();
    }

    private CharacterTask NewTask(TaskType kind, Cell tile) => new(kind, tile, ++_tasksQueued);

    /// <summary>Follows every change of the queue.</summary>
    private void TasksChanged()
    {
        var hasHead = taskQueue.TryPeek(out var task);
        _head = hasHead ? task : null;
        _isOnTheWay = hasHead && task.taskType != TaskType.Attack;
        _way = hasHead ? (task.taskType, task.moveDest, task.targetposition) : default;
        if (!hasHead || task.Number != _headArrival.Task)
            _headArrival = (hasHead ? task.Number : 0, false);
    }

    /// <summary>True the first time only, for the task at the head.</summary>
    private bool HeadAlmostArrives()
    {
        var isFirst = !_headArrival.IsAlmostThere;
        _headArrival.IsAlmostThere = true;
        return isFirst;
    }

    /// <summary>Advances a walk or a slide by one fixed step.</summary>
    private void Process()
    {
        if (!_isOnTheWay)
            return;

        var (head, (kind, tile, target)) = (_head!.Value, _way);
        var position = RigidPos;
        var isWalk = kind == TaskType.Move;
        if (isWalk && nAniDir != WalkSector(curtilexy, tile))
            SetDirection(curtilexy, tile);
        var pace = isWalk ? GetMovementSpeed() * fMoveDelta : SlideRate * Vector2.Distance(position, target);
        // The crowd steps every figure here: the hub and the clock are taken from its own stage, which is the current
        // one, rather than looked up by thread each time.
        var (options, delta) = (Stage.Get<GameMain>().gameOption, Stage.Clock.Delta);
        var next = Maths.MoveTowards(position, target, pace * delta);
        var left = Vector2.Distance(next, target);
        if (left < options.finDistance)
        {
            Arrive(head);
            return;
        }

        if (left < options.almostArrivedDistance && HeadAlmostArrives())
            OnAlmostArrived();
        ForceMove(next);
    }

    /// <summary><see cref="SectorBetween"/>, which a walk asks at every fixed step of the same two tiles.</summary>
    private int WalkSector(Cell from, Cell to)
    {
        var step = to - from;
        if (step != _walkFacing.Step)
            _walkFacing = (step, SectorBetween(from, to));
        return _walkFacing.Sector;
    }

    private void Arrive(CharacterTask task)
    {
        curtilexy = task.moveDest;
        taskQueue.Dequeue();
        TasksChanged();
        SetStep(MovementStep.StandBy);
        OnArrived(bFail: false);
        OnNextTask();
        ForceMove(task.targetposition);
    }

    /// <summary>When another attack follows, that one replaces this routine, so a chain has one <see cref="AttackEnd"/>.</summary>
    private IEnumerable<float> AttackZCo() => _striking ??= new Striking(this);

    /// <summary>A blow: the swing, the next task once it has played out, and a moment later its end.</summary>
    private sealed class Striking(Character owner) : RepeatedRoutine
    {
        protected override float? Step(int step)
        {
            switch (step)
            {
                case 0:
                    return owner.Swing();
                case 1:
                    owner.FinishSwing();
                    return WaitForSeconds(DEFINE.AttackCoDelay);
                default:
                    owner.AttackEnd();
                    return null;
            }
        }
    }

    /// <returns>When the swing has played out.</returns>
    private float Swing()
    {
        EndIdleGesture();
        StopHit();
        SetAnimationSpeed(atkSpeed + 1);
        OnAttack();
        if (myType == CharacterType.NPC)
            Hub.SoundEffect(GetAttSound());
        return WaitForSeconds(normalAttackSpd / (atkSpeed + 1) - DEFINE.AttackCoDelay);
    }

    private void FinishSwing()
    {
        if (taskQueue.TryPeek(out var head) && head.taskType == TaskType.Attack)
        {
            taskQueue.Dequeue();
            TasksChanged();
        }
        OnNextTask();
        SetAnimationSpeed(1);
        OnAttackFinished();
    }
}
