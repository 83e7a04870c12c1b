/*
 * Sends the world events' requests, all under UILock.WorldEvent; the event type stays 0 unless the
 * caller names one, as entering does.
 */
namespace Sorvan.Client;

// Requests for the world events.
public sealed partial class NetworkMain
{
    public void SendRequestWorldEvent() => Request(new CP_EVENTSERVER_EVENTLIST(), UILock.WorldEvent);

    public void SendApplicationWorldEvent(WorldEventRequest _iType, int _iEnvetType = 0) =>
        Request(new CP_EVENTSERVER_PROCESS { i32Type = (int)_iType, i32Value = _iEnvetType }, UILock.WorldEvent);
}
