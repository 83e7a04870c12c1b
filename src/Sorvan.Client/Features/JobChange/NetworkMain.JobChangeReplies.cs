namespace Sorvan.Client;

// The reply to the job change.
public sealed partial class NetworkMain
{
    /// <summary>
    /// Only the answer to the player's own change may stop every request and send him back to the server list; one that
    /// comes unasked would leave the game dropping all that he does, and is reported instead.
    /// </summary>
    [Reply(Unlock.No)]
    private void On(SP_ChangeJob reply)
    {
        var asked = _jobChangeAsked;
        _jobChangeAsked = false;
        ReleaseLock();
        if (asked)
            Handlers.JobChange(reply);
        else
            Debug.LogError($"A job change reply came unasked, with result {reply.i32Result}");
    }
}
