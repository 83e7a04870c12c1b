namespace Sorvan.Client;

// Each frame's input: the Enter key, the joystick, and clicks that began on the field.
public sealed partial class PlayerControl
{
    /// <summary>An axis of the joystick counts from here on.</summary>
    private const float DeadZone = 0.5f;
    private const int Facings = 8;
    private const int WalkingLesson = 2;

    private bool _pressBeganOnField;

    /// <summary>Whether the joystick is steering.</summary>
    public bool joystickclicked { get; set; }

    /// <summary>Whether a step has been sent since the joystick was last pressed.</summary>
    public bool bJoyStickMove { get; private set; }

    /// <summary>Whether a click on empty ground walks there.</summary>
    public bool groundTouch { get; set; } = true;

    /// <summary>Whether the destination is a cell that the player clicked.</summary>
    public bool _IsTile { get; set; }

    private static Joystick joystick => Windows.Joystick;

    public void JoyStickDown() => bJoyStickMove = false;

    protected override void OnFrame()
    {
        if (Hub.PlayUIManager is { IsShown: true })
            InputProcess();
    }

    /// <summary>What Enter does in play when no dialog or talk takes it.</summary>
    public static void ToggleChat()
    {
        var chat = Windows.ChattingUIContainer;
        if (!chat.IsOpen)
            chat.ChatOpen();
        else if (chat.HasDraft)
            chat.SendChat();
        else
            chat.Close();
    }

    /// <summary>Where a step towards a taken cell goes instead: only a diagonal one can slide along the wall.</summary>
    private static Cell? GetFinalJoyTarget(int nDir, Cell pos, Cell next)
    {
        var isDiagonal = nDir % 2 == 0;
        Cell[] choices = isDiagonal ? [next, new(next.X, pos.Y), new(pos.X, next.Y)] : [next];
        return choices.Where(Hub.IsTileAvailable).Cast<Cell?>().FirstOrDefault();
    }

    private static void FinishWalkingLesson()
    {
        if (!IsTutorialAt(WalkingLesson, enum_TutorialProcess.CharOperation2))
            return;

        Windows.TutorialUIContainer.enum_Process = enum_TutorialProcess.None;
        Windows.TutorialUIContainer.ClickTutoButton();
        Network.QuestProcess(QuestRequest.TutorialMove, WalkingLesson);
    }

    private void InputProcess()
    {
        if (CanIAct() == Hindrance.None)
        {
            var wasSteering = joystickclicked;
            if (!Steer() && wasSteering)
                ActIfFree();
        }

        TrackPointer();
    }

    private void TrackPointer()
    {
        var input = Stage.Input;
        if (input.PointerPressed)
            _pressBeganOnField = !input.PointerIsOverUi;
        if (!input.PointerReleased || !_pressBeganOnField)
            return;

        _pressBeganOnField = false;
        if (Me.Exists && Camera.Main is { } camera && Fallen.CanAct())
            ProcessMouseUp(camera.ScreenToWorld(input.Pointer));
    }

    /// <summary>Lets the joystick take the next step if it is pushed.</summary>
    private bool Steer()
    {
        joystickclicked = GetJoyInput_New();
        if (joystickclicked)
            _IsTile = false;
        return joystickclicked;
    }

    private bool GetJoyInput_New()
    {
        var push = new Vector2(BeyondDeadZone(joystick.Horizontal), BeyondDeadZone(joystick.Vertical));
        if (push.LengthSquared() > 1)
            push = Vector2.Normalize(push);

        var facing = Character.DirectionTo8(push, Facings);
        return facing >= 0 && ProcessJoyInput_New(facing);

        static float BeyondDeadZone(float axis) => MathF.Abs(axis) < DeadZone ? 0 : axis;
    }

    /// <returns>True when the push was dealt with, even if a wall allows no step.</returns>
    private bool ProcessJoyInput_New(int nDir)
    {
        finaldest = NoTile;
        var pos = GetValidMyPos();
        var next = Character.GetNextTileofDir(pos, nDir);
        if (next == NoTile || RequestedTile == NoTile)
        {
            Debug.LogError("Fatal Error : ProcessJoyInput_New");
            return false;
        }

        // That step is already under way.
        if (next == RequestedTile)
            return true;

        if (GetFinalJoyTarget(nDir, pos, next) is { } step)
        {
            finaldest = step;
            StepTo(step);
            bJoyStickMove = true;
            FinishWalkingLesson();
        }
        return true;
    }
}
