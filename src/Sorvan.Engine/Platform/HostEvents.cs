namespace Sorvan.Engine;

/// <summary>What the host tells a stage about the world outside it.</summary>
public sealed class HostEvents
{
    public static HostEvents Current => Stage.Current.GetOrCreate<HostEvents>();

    /// <summary>The application went to the background (true) or came back (false).</summary>
    public event Action<bool>? PauseChanged;

    /// <summary>Sound goes to another device now (true), or the sound system was reset (false).</summary>
    public event Action<bool>? AudioChanged;

    public void SendPause(bool paused) => PauseChanged?.Invoke(paused);

    public void SendAudioChange(bool deviceWasChanged) => AudioChanged?.Invoke(deviceWasChanged);
}
