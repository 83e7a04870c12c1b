/*
 * Stores the points that the server reports, then refreshes what shows them; a failed result ends
 * either handler before anything is stored.
 */
namespace Sorvan.Client;

// The replies about acupuncture points.
public sealed partial class NetworkMain
{
    [Reply(Unlock.After)]
    private void On(SP_ACUPUNCTURE_POINT_LOAD reply)
    {
        if (!Handlers.Succeeded(reply.i32Result))
            return;

        Handlers.SetAcupunctureData(reply);
        Handlers.ShowAcupunctureIcon();
    }

    [Reply(Unlock.After)]
    private void On(SP_ACUPUNCTURE_POINT reply)
    {
        if (!Handlers.Succeeded(reply.i32Result))
            return;

        // Stored before the window refresh, whose automatic run compares the held value.
        Handlers.SetAcupunctureData(reply.stAcupunturePoint);
        if (Windows.AcupunctureUIContainer is not { } window)
            return;

        window.UpdateAcupunctureUI();
        Handlers.ShowAcupunctureIcon();
    }
}
