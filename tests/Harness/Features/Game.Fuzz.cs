namespace Sorvan.Harness;

// Feeding the client records that the server would never send.
public sealed partial class Game
{
    /// <summary>Requests whose answers the sandbox holds back and has not sent yet. Counted on the sandbox's thread.</summary>
    private int _heldAnswers;

    /// <summary>Whether an answer that <see cref="HoldNextAnswer{TRequest}"/> held back has still to go out.</summary>
    public bool IsHoldingAnswer => Volatile.Read(ref _heldAnswers) > 0;

    /// <summary>Has the sandbox hold the answer to the next request of a kind back for a time on its clock.</summary>
    public Game HoldNextAnswer<TRequest>(float seconds)
        where TRequest : SIOCPPacket
    {
        Interlocked.Increment(ref _heldAnswers);
        Sandbox.DelayNext<TRequest>(seconds, served: () => Interlocked.Decrement(ref _heldAnswers));
        return this;
    }

    /// <summary>Whether the client is on a map with a live link, the screen clear and no request waiting.</summary>
    public bool IsInPlay =>
        GameMain.InstanceOrNull is { Exists: true } hub
        && Stage.Scene.Name != SceneProcess.LoginScene
        && hub.networkMain.currentOrder == ProcessOrder.regen
        && hub.networkMain.network_manager.is_connected()
        && !IsLoading;

    /// <summary>What stands between the client and play, as <see cref="IsInPlay"/> reads it.</summary>
    public string OutOfPlayReason =>
        GameMain.InstanceOrNull is not { Exists: true } hub ? "no hub"
        : Stage.Scene.Name == SceneProcess.LoginScene ? "at the login scene"
        : hub.networkMain.currentOrder != ProcessOrder.regen ? $"order {hub.networkMain.currentOrder}"
        : !hub.networkMain.network_manager.is_connected() ? "no link"
        : IsLoading ? "loading"
        : "in play";

    /// <summary>Whether a request is waiting for its reply, which holds back the player's clicks.</summary>
    public bool IsLocked => GameMain.InstanceOrNull is { } hub && hub.playerControl.uinetworkLock != UILock.None;

    /// <summary>Sends a record's raw bytes from the sandbox, and lets the client hear them.</summary>
    public Game Receive(byte[] record)
    {
        Sandbox.PushBytes(record);
        return this;
    }
}
