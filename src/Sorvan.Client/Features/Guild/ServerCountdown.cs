namespace Sorvan.Client;

/// <summary>
/// A countdown to a server time, a rental's end or a raid's deadline: it is started with the end, and each frame's tick says
/// whether the whole seconds left have changed since they were last drawn. It stops by itself at 0.
/// </summary>
public sealed class ServerCountdown
{
    public uint _ui32RemaindTimeStamp { get; private set; }

    public int _i32CurrentTime { get; private set; }

    public int _i32PreviusTime { get; private set; }

    public bool _IsTimer { get; private set; }

    public uint _ServerTime { get; private set; }

    public void Start(uint end)
    {
        _ui32RemaindTimeStamp = end;
        _ServerTime = Hub.GetTimestampNow_ByServer();
        _IsTimer = true;
        _i32CurrentTime = _i32PreviusTime = Remaining();
    }

    /// <summary>True when the seconds left have changed and are to be drawn again.</summary>
    public bool Tick()
    {
        if (!_IsTimer)
            return false;
        _ServerTime = Hub.GetTimestampNow_ByServer();
        _i32CurrentTime = Remaining();
        if (_i32CurrentTime == _i32PreviusTime)
            return false;
        _i32PreviusTime = _i32CurrentTime;
        return true;
    }

    /// <summary>Nothing left: the countdown stops, and forgets its end.</summary>
    public void Stop()
    {
        _IsTimer = false;
        (_i32CurrentTime, _i32PreviusTime, _ui32RemaindTimeStamp) = (0, 0, 0);
    }

    private int Remaining() =>
        _ui32RemaindTimeStamp == 0 || _ui32RemaindTimeStamp <= _ServerTime
            ? 0
            : (int)(_ui32RemaindTimeStamp - _ServerTime);
}
