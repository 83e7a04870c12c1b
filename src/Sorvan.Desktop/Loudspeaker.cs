/*
 * Plays clips through MonoGame: Open readies the device, and Start gives a voice that the caller
 * adjusts and disposes of.
 */
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Audio;

namespace Sorvan.Desktop;

/// <summary>The system's sound device.</summary>
internal sealed class Loudspeaker : IAudioDevice
{
    /// <summary>
    /// Lets the voices of a clip share one converted sound, without keeping the clip alive once
    /// nothing else uses it.
    /// </summary>
    private readonly ConditionalWeakTable<AudioClip, SoundEffect> _sounds = [];

    /// <summary>Null on a machine without sound.</summary>
    public static Loudspeaker? Open()
    {
        QuietAlsa.Apply();
        try
        {
            SoundEffect.Initialize();
            return new Loudspeaker();
        }
        catch (NoAudioHardwareException)
        {
            return null;
        }
    }

    /// <summary>
    /// Returns null when too many sounds are playing already, so callers must do without a voice.
    /// </summary>
    public IAudioVoice? Start(AudioClip clip, float volume, float pan, bool loop)
    {
        var sound = _sounds.GetValue(
            clip,
            static clip => new SoundEffect(clip.Pcm, clip.SampleRate, (AudioChannels)clip.Channels)
        );
        var instance = sound.CreateInstance();
        var voice = new Voice(instance);
        // Set before playing, so that the sound does not begin at the wrong volume.
        voice.Adjust(volume, pan, loop);
        try
        {
            instance.Play();
            return voice;
        }
        catch (InstancePlayLimitException)
        {
            // No caller will receive this voice, so it is released here.
            voice.Dispose();
            return null;
        }
    }

    private sealed class Voice(SoundEffectInstance instance) : IAudioVoice
    {
        /// <summary>
        /// SoundEffectInstance throws on values outside these ranges; a volume of 1.3 plays as 1.
        /// </summary>
        public void Adjust(float volume, float pan, bool loop) =>
            (instance.Volume, instance.Pan, instance.IsLooped) = (
                Math.Clamp(volume, 0, 1),
                Math.Clamp(pan, -1, 1),
                loop
            );

        public void Dispose()
        {
            instance.Stop();
            instance.Dispose();
        }
    }
}
