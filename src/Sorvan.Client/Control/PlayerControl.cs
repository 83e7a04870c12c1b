namespace Sorvan.Client;

/// <summary>How far a debuff holds the own character.</summary>
public enum STUN
{
    NONE,
    STUN,
    MOVELOCK,
}

/// <summary>The reasons why the player cannot act right now.</summary>
[Flags]
public enum Hindrance
{
    None = 0,
    NotCreated = 1,
    Stunned = 2,
    Locked = 4,
    AwaitingReply = 8,
    Busy = 16,
    Dead = 32,
}

/// <summary>
/// The player's hands in the world: it reads clicks and the joystick, holds the target, and turns both into requests,
/// one at a time. Whoever must know whether the player may act asks here.
/// </summary>
public sealed partial class PlayerControl : Component
{
    /// <summary>The player may not act: dead, cut off or leaving.</summary>
    public bool Lock { get; set; }

    public STUN stun { get; private set; }
    public STUN movestun { get; set; }
    public bool IsStun => stun == STUN.STUN;
    public bool IsMoveStun => movestun != STUN.NONE || stun != STUN.NONE;

    /// <summary>An attack waits for its reply.</summary>
    public bool networkLock { get; set; }

    /// <summary>The window's request that waits for its reply.</summary>
    public UILock uinetworkLock { get; set; }

    // The use of a talisman, a divine beast or a transformation waits for its reply.
    public bool bujeogLock { get; set; }
    public bool sinsuLock { get; set; }
    public bool isDoongapLock { get; set; }

    /// <summary>Mounting waits for the character's current action to end.</summary>
    public bool isHorse { get; set; }

    /// <summary>Whether plain attacks are sent. Casters can leave the fighting to their skills.</summary>
    public bool normalAttack { get; set; } = true;

    private static PC Me => Hub.myPC;
    private static MainUIContainer Hud => Windows.MainUIContainer;

    /// <summary>Forgets what was under way. Stuns and the locks of single uses stay.</summary>
    public void Init()
    {
        (Lock, networkLock, uinetworkLock) = (false, false, UILock.None);
        finaldest = NoTile;
        RequestedTile = Me.Exists ? Me.finaltilexy : NoTile;
        joystickclicked = false;
        joystick.Release();

        // Only the target tells which button is down; left down, it would attack whatever is selected next.
        SetActButton(false);
        ClearClickedTarget();
    }

    public void AllStateClear()
    {
        Init();
        ClearAllAction(keepTarget: false);
    }

    /// <summary>Takes hold of the own character, which has entered a map.</summary>
    public void SetMyPC()
    {
        Me.InitReceiver(almostArrived: null, MyPCOnArrived_New, attackFinished: ContinueAct, standby: null);
        bFov = true;
        CreateFOVDebug();
    }

    public void StunNow(STUN value)
    {
        stun = value;
        if (IsStun)
            ClearAllAction(keepTarget: false);
    }

    public void SetNormalAttack() =>
        normalAttack =
            Me.job is PCJob.SwordsMan or PCJob.Archer or PCJob.Gunner or PCJob.Fighter || Settings.NormalAttack.IsOn;

    /// <summary><see cref="Hindrance.None"/> when the player may act now.</summary>
    public Hindrance CanIAct()
    {
        if (!Me.Exists)
            return Hindrance.NotCreated;

        var reasons =
            If(IsStun, Hindrance.Stunned)
            | If(Lock, Hindrance.Locked)
            | If(networkLock, Hindrance.AwaitingReply)
            | If(!Me.IsStandby, Hindrance.Busy)
            | If(Me.deadOrAlive == DeadOrAlive.DEAD, Hindrance.Dead);
        return reasons == Hindrance.None && Me.deadOrAlive != DeadOrAlive.ALIVE ? Hindrance.NotCreated : reasons;

        static Hindrance If(bool holds, Hindrance reason) => holds ? reason : Hindrance.None;
    }

    /// <summary>Whether the tutorial is showing that step of that main quest.</summary>
    private static bool IsTutorialAt(int quest, enum_TutorialProcess step) =>
        Hub.mainQuest.bProgress
        && Hub.mainQuest.iQuestIndex == quest
        && Windows.Existing<TutorialUIContainer>() is { MainUIContainer.Active: true } tutorial
        && tutorial.enum_Process == step;
}
