namespace Sorvan.Client;

// From the login screen into the world, and the two loops that run there.
public sealed partial class GameMain
{
    private Routine? CorZonePlay;

    /// <summary>Connects to the game server, and ends once the own character has appeared on a map.</summary>
    public IEnumerable<Wait> MainProcess()
    {
        yield return Run(EverythingLoaded());
        yield return Run(ConnectZone());
        yield return Wait.Frame;
    }

    /// <summary>Starts play on the map that has just been entered.</summary>
    public IEnumerable<Wait> MapLoadEnd()
    {
        Debug.Log("SceneProcess/MapLoadEnd");
        yield return Run(MapEnter());
        Restart(ref CorZonePlay, ZonePlay());
        yield return Wait.Frame;
    }

    /// <summary>How long the way into the world pauses of itself before it connects.</summary>
    public const float ConnectPauseSeconds = 1;

    private static IEnumerable<Wait> EverythingLoaded()
    {
        yield return Wait.Seconds(ConnectPauseSeconds);
    }

    // There is no time limit: when the connection fails, the reconnect popup takes over.
    private IEnumerable<Wait> ConnectZone()
    {
        Debug.Log("GameMain/ConnectZone Start");
        PCPoolManager.ResetPool();
        Debug.Log("GameMain/PC ResetPool End");
        NPCPoolManager.ResetPool();
        Debug.Log("GameMain/NPC ResetPool End");

        networkMain.Connect();
        do yield return Wait.EndOfFrame;
        while (networkMain.currentOrder != ProcessOrder.regen);
    }

    private IEnumerable<Wait> MapEnter()
    {
        MapStart();
        yield return Wait.Frame;
    }

    private IEnumerable<Wait> ZonePlay()
    {
        while (true)
        {
            yield return Wait.Seconds(DEFINE.GameLoopDelay);
            GameMainLoop();
            yield return Wait.Frame;
        }
    }

    private void TimeLoop_1Sec()
    {
        ForgetStaleAttackers();
        ExpireOverdueListings();
    }
}
