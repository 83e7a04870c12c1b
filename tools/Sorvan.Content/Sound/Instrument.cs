/*
 * Synthesises single notes as arrays of samples at the track's rate. A recipe looks an instrument
 * up by name and calls it with a note and dice, and the entry passes its own settings to one of
 * three generators: Struck for sounds that die away, Blown for held ones and Noise for filtered
 * hiss. All three follow the note's pitch sample by sample. Nothing is kept between calls except
 * the state of the dice.
 */
namespace Sorvan.Content;

/// <summary>A sound to make: how long it is held, and its pitch in hertz at the start and at the end.</summary>
public readonly record struct Note(double Seconds, double From, double To)
{
    /// <summary>The pitch slides evenly, as the ear hears it.</summary>
    public double PitchAt(double time) => From == To ? From : From * Math.Pow(To / From, Math.Min(time / Seconds, 1));
}

/// <summary>Turns a note into samples between -1 and 1.</summary>
public delegate float[] Instrument(Note note, Random dice);

/// <summary>The instruments that a recipe can name.</summary>
public static class Instruments
{
    /// <summary>
    /// A double, so that dividing a sample's index by it gives fractions of a second and not whole
    /// ones.
    /// </summary>
    private const double Rate = Track.Rate;

    /// <summary>
    /// The keys are the words that a recipe line may begin with, in exactly this case. An entry may
    /// reshape its note first: a drum at a steady 100 Hz slides from 140 to 70, and a pluck rings
    /// for 1.2 seconds longer than written.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, Instrument> ByName = new Dictionary<string, Instrument>
    {
        ["tone"] = (note, _) => Struck(note, [(1, 1), (2, 0.15)]),
        ["pluck"] = (note, _) =>
            Struck(
                note with
                {
                    Seconds = note.Seconds + 1.2,
                },
                [(1, 0.7), (2, 0.4), (3, 0.28), (4, 0.12), (5.02, 0.1), (6.03, 0.05)]
            ),
        ["bell"] = (note, _) => Struck(note, [(1, 0.7), (2.01, 0.25), (2.76, 0.22), (5.4, 0.08)]),
        ["gong"] = (note, _) =>
            Struck(note, [(1, 0.5), (1.02, 0.3), (1.52, 0.25), (2.14, 0.2), (2.93, 0.14), (4.1, 0.08)]),
        ["metal"] = (note, _) => Struck(note, [(1, 0.4), (1.47, 0.3), (2.09, 0.3), (2.56, 0.2), (3.39, 0.15)]),
        ["wood"] = (note, _) => Struck(note, [(1, 0.8), (2.57, 0.35), (4.2, 0.15)]),
        ["drum"] = (note, _) =>
            Struck(note with { From = note.From * 1.4, To = note.To * 0.7 }, [(1, 1), (1.6, 0.35), (2.3, 0.2)]),
        ["flute"] = (note, dice) => Blown(note, dice, swell: 0.09, breath: 0.04, [0.7, 0.2, 0.1, 0.03]),
        ["reed"] = (note, dice) => Blown(note, dice, swell: 0.04, breath: 0.03, [0.4, 0.3, 0.28, 0.18, 0.1, 0.06]),
        ["pad"] = (note, dice) => Blown(note, dice, swell: 0.9, breath: 0, [0.6, 0.25, 0.08]),
        ["noise"] = (note, dice) => Noise(note, dice, along => Math.Min(along * 60, 1) * Math.Pow(1 - along, 3)),
        ["whoosh"] = (note, dice) => Noise(note, dice, along => Math.Pow(Math.Sin(along * Math.PI), 2)),
    };

    /// <summary>Overtones that start at once and die away, the higher ones sooner.</summary>
    private static float[] Struck(Note note, (double Ratio, double Level)[] overtones)
    {
        var samples = new float[(int)(note.Seconds * Rate)];
        // Overtones that would reach half the sample rate, 11025 Hz, at the higher end of the
        // slide are dropped, because they would fold back as false low tones. A bell at 2500 Hz
        // loses its 5.4 overtone, which would be at 13500.
        foreach (var (ratio, loudness) in overtones.Where(tone => tone.Ratio * Math.Max(note.From, note.To) < Rate / 2))
        {
            var (phase, level) = (0.0, loudness);
            // The factor for one sample, chosen so that the fall over the whole note is the same
            // whatever its length: to e^-5, about 0.7%, for ratio 1 and to e^-6.5, about 0.15%,
            // for ratio 2.
            var decay = Math.Exp(-(3.5 + ratio * 1.5) / samples.Length);
            for (var i = 0; i < samples.Length; i++, level *= decay)
            {
                // The phase is summed step by step because the pitch may slide; working it out
                // from the time alone would bend the wave wrongly.
                phase += Math.Tau * ratio * note.PitchAt(i / Rate) / Rate;
                samples[i] += (float)(Math.Sin(phase) * level * Edges(i, samples.Length, 0.003));
            }
        }
        return samples;
    }

    /// <summary>Harmonics that swell and hold, with a vibrato that grows on long notes.</summary>
    private static float[] Blown(Note note, Random dice, double swell, double breath, double[] harmonics)
    {
        // The extra time holds the fade-out, during which the pitch stays at its final value.
        var samples = new float[(int)((note.Seconds + swell) * Rate)];
        var (phase, air) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = i / Rate;
            // Five wavers a second, whose depth grows to 0.7% after 0.875 seconds. The sign of the
            // breath is 0 for an instrument without any, which switches the vibrato off, as for
            // the pad.
            var vibrato = 1 + Math.Sin(Math.Tau * 5 * time) * Math.Min(time * 0.008, 0.007) * Math.Sign(breath);
            phase += Math.Tau * note.PitchAt(time) * vibrato / Rate;
            // Moving only 0.3 of the way to each new random value dulls the hiss into breath.
            air += (dice.NextDouble() * 2 - 1 - air) * 0.3;
            var sum = air * breath;
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                sum += harmonics[harmonic] * Math.Sin(phase * (harmonic + 1));
            samples[i] = (float)(sum * Edges(i, samples.Length, swell));
        }
        return samples;
    }

    /// <summary>Noise through a band-pass filter that follows the pitch.</summary>
    private static float[] Noise(Note note, Random dice, Func<double, double> envelope)
    {
        var samples = new float[(int)(note.Seconds * Rate)];
        var (low, band) = (0.0, 0.0);
        for (var i = 0; i < samples.Length; i++)
        {
            // The cap keeps the filter from running away. It is reached at about 3509 Hz, and
            // higher pitches sound no different.
            var step = Math.Min(Math.Tau * note.PitchAt(i / Rate) / Rate, 1);
            // The order matters: this uses the band of the previous sample, and the next line uses
            // the new low.
            low += step * band;
            band += step * (dice.NextDouble() * 2 - 1 - low - 0.8 * band);
            // A low pitch lets less of the noise through, and dividing by the root of the step
            // makes up for that loudness.
            samples[i] = (float)(band * 0.5 / Math.Sqrt(step) * envelope((double)i / samples.Length));
        }
        return samples;
    }

    /// <summary>Fades both ends, which would otherwise click.</summary>
    private static double Edges(int sample, int length, double seconds) =>
        Math.Min(Math.Min(sample, length - sample) / (seconds * Rate), 1);
}
