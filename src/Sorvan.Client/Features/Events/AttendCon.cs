namespace Sorvan.Client;

/// <summary>
/// The attendance board as a tab of the event window. Each opening asks the server for the attendance; the board is
/// drawn when the answer comes.
/// </summary>
public sealed partial class AttendCon : View
{
    public AttendBoard Board { get; private set; } = null!;

    public void Open(bool bFirst)
    {
        EnsureBuilt();
        SetActive(true);
        Board.SimpleExplainOff();
        Network.AttendCheck();
        if (!Hub.bAttend)
        {
            Board.OnText_TodayAttend();
            return;
        }

        Board.GridLayoutGroup_Attend.Active = false;
        Board.GridLayoutGroup_Continuous.Active = false;
        Board.Text_TodayAttend.Node.Active = false;
        Hub.bAttend = false;
    }

    public void Close() => SetActive(false);

    /// <summary>The event window lets go: the stamps go with it.</summary>
    public void Release()
    {
        EnsureBuilt();
        Board.DestroyStamps();
    }

    public void ServerCheckResult(int iResult, int iAttend, int iAttendContinuous, int iAttendContinuousReward)
    {
        EnsureBuilt();
        Board.ServerCheckResult(iResult, iAttend, iAttendContinuous, iAttendContinuousReward);
    }

    protected override Node Build() =>
        Kit.View(out AttendBoard board)
            .Stretch()
            .Also(_ =>
            {
                Board = board;
                board.IsTab = true;
                board.Closes = Close;
            });
}
