/*
 * Acts on the server's answers about the world events. A failed result goes no further than
 * Succeeded, under one shared error key; a good one opens the list or is sorted by the request
 * type that comes back in i32Type.
 */
namespace Sorvan.Client;

// The world events' lists and applications.
public sealed partial class NetworkProcess
{
    private const string WorldEventError = "UI.NETWORK_PROCESS.WORLD_EVENT.ERROR";

    public void WorldEventOpen(SP_EVENTSERVER_EVENTLIST Packet)
    {
        if (Succeeded(Packet.i32Result, WorldEventError))
            Windows.WorldEventOpen(Packet);
    }

    public void WorldEventProcess(SP_EVENTSERVER_PROCESS Packet)
    {
        if (!Succeeded(Packet.i32Result, WorldEventError))
            return;

        switch ((WorldEventRequest)Packet.i32Type)
        {
            case WorldEventRequest.Apply:
                Tell(Localized("UI.NETWORK_PROCESS.WORLD_EVENT.COMPLETED_APPLY_WORLD_EVENT"));
                // Either success rests the apply and the cancel button together.
                Windows._WorldEventUIContainer.SetReadyCool();
                break;
            case WorldEventRequest.CancelApplication:
                Tell(Localized("UI.NETWORK_PROCESS.WORLD_EVENT.CANCEL_APPLY_WORLD_EVENT"));
                Windows._WorldEventUIContainer.SetReadyCool();
                break;
            case WorldEventRequest.Enter:
                // The server's value replaces the type that the window set before it sent the
                // request.
                Hub.iEventWorldType = Packet.i32Value;
                break;
            case WorldEventRequest.LeaveWar:
                Hub.iEventWorldType = 0;
                break;
        }
    }
}
