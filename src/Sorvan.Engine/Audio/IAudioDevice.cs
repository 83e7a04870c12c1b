namespace Sorvan.Engine;

/// <summary>Where sound goes. A host with a loudspeaker sets one on the stage; without one the game is silent.</summary>
public interface IAudioDevice
{
    /// <param name="volume">From 0 to 1.</param>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    /// <returns>The sounding voice, or null when the device has none to spare.</returns>
    IAudioVoice? Start(AudioClip clip, float volume, float pan, bool loop);
}

/// <summary>One clip sounding on a device. Disposing of it stops it.</summary>
public interface IAudioVoice : IDisposable
{
    void Adjust(float volume, float pan, bool loop);
}
