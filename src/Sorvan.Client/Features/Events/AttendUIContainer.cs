namespace Sorvan.Client;

/// <summary>
/// The attendance board as a popup: it opens by itself after entering a map while today's stamp waits, from the menu,
/// and at a day change. It is drawn from the hub's last attendance once a day; opened again that day, it only says
/// that today's attendance is in.
/// </summary>
public sealed partial class AttendUIContainer : Window, IExplainsItems
{
    public AttendBoard Board { get; private set; } = null!;

    /// <param name="FirstAccese">The opening that follows entering a map; it behaves as any other.</param>
    public void Open(bool FirstAccese)
    {
        EnsureBuilt();
        Board.SimpleExplainOff();
        if (Board.bAttendServerCheck)
        {
            Board.OnText_TodayAttend();
            return;
        }

        Board.GridLayoutGroup_Attend.Active = false;
        Board.GridLayoutGroup_Continuous.Active = false;
        var attendance = Hub.AttendData;
        ServerCheckResult(
            attendance.iResult,
            attendance.iAttend,
            attendance.iAttend_Continuous,
            attendance.iAttend_Continuous_Reward
        );
        Board.Text_TodayAttend.Node.Active = false;
        Hub.bAttend = false;
    }

    public void ServerCheckResult(int iResult, int iAttend, int iAttendContinuous, int iAttendContinuousReward)
    {
        EnsureBuilt();
        Board.ServerCheckResult(iResult, iAttend, iAttendContinuous, iAttendContinuousReward);
    }

    /// <summary>A new day: the board is to be drawn afresh.</summary>
    public void ChangeDay()
    {
        EnsureBuilt();
        Board.bAttendServerCheck = false;
        Board.Text_TodayAttend.Node.Active = false;
        Open(false);
    }

    /// <summary>Any release of the pointer closes the explanation; a tapped cell opens its own a frame later.</summary>
    public void SimpleExplainOff() => Board.SimpleExplainOff();

    public override void Close()
    {
        SetActive(false);
        Board.DestroyStamps();
        base.Close();
    }

    // The window manager hears the back key for it as for any feature window, on the floor beneath a talk or a question
    // that opens over it.
    protected override Node Build() =>
        Kit.Modal(
            Kit.Window(
                    "UI.ATTENDUI.TITLE",
                    Close,
                    Kit.View(out AttendBoard board).Grow().Also(_ => (Board = board).Closes = Close)
                )
                .Size(1640, 820),
            onOutside: Close
        );
}
