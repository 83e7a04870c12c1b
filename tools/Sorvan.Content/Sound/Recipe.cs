/*
 * Interprets a sound's recipe line by line and mixes the result into its track. A line either
 * changes the beat or scale, treats the whole track, or names an instrument whose notes Single or
 * Tune works out. Order matters: beat and scale hold for later lines only, while hall and loop act
 * on what has been mixed before them. Each sound needs an instance of its own, since all of this
 * state builds up.
 */
using System.Globalization;

namespace Sorvan.Content;

/// <summary>Plays the lines of one sound's recipe into a track. <c>docs/content.md</c> describes the notation.</summary>
public sealed class Recipe
{
    /// <summary>
    /// Semitones above the root for the degrees 1 to 5.
    /// </summary>
    private static readonly int[] MajorSteps = [0, 2, 4, 7, 9];
    private static readonly int[] MinorSteps = [0, 3, 5, 7, 10];

    /// <summary>
    /// The fixed seed makes a recipe sound the same on every build. All lines draw from it in turn,
    /// so adding a flute, say, alters the noise in the lines after it.
    /// </summary>
    private readonly Random _dice = new(1);
    private double _beat = 0.5;
    private double _root = Pitch("D4");
    private int[] _steps = MajorSteps;

    public Track Track { get; } = new();

    /// <exception cref="FormatException">The line is not understood.</exception>
    public void Play(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        switch (words)
        {
            case ["beat", var seconds]:
                _beat = Number(seconds);
                break;
            case ["scale", var note, "major" or "minor"]:
                (_root, _steps) = (Pitch(note), words[2] == "major" ? MajorSteps : MinorSteps);
                break;
            case ["hall", var amount]:
                Track.Reverberate(Number(amount));
                break;
            case ["loop", var beats]:
                // Beats are converted at the current tempo: 32 beats of 0.5 make 16 seconds.
                Track.Loop(Number(beats) * _beat);
                break;
            // A known word with the wrong number of arguments, such as "beat" alone, matches no
            // case and ends in the error below.
            case [var name, .. var rest] when Instruments.ByName.TryGetValue(name, out var instrument):
                Play(instrument, rest);
                break;
            default:
                throw new FormatException(
                    $"expected beat, scale, hall, loop or one of {string.Join(", ", Instruments.ByName.Keys)}"
                );
        }
    }

    private void Play(Instrument instrument, string[] words)
    {
        var options = new Dictionary<string, double>
        {
            ["at"] = 0,
            ["gain"] = 0.4,
            ["octave"] = 0,
            ["times"] = 1,
            ["every"] = 0,
            ["ring"] = 0,
        };
        // Options may stand anywhere after the instrument, and the last of a repeated one wins.
        foreach (var option in words.Where(word => word.Contains('=')).Select(word => word.Split('=')))
            options[
                options.ContainsKey(option[0])
                    ? option[0]
                    : throw new FormatException($"there is no option {option[0]}")
            ] = Number(option[1]);

        // Bar lines are dropped before the tune is counted, so they take no time. A pitch such as
        // "440>220" slides, and one without the arrow serves as both start and end.
        var (notes, length) = words.Where(word => !word.Contains('=')).ToArray() switch
        {
            [":", .. var tune] => Tune([.. tune.Where(step => step != "|")], options["octave"], options["ring"]),
            [var pitch, var seconds] => Single(pitch.Split('>'), Number(seconds)),
            _ => throw new FormatException("expected a pitch and a length, or a colon and a tune"),
        };
        // Without "every", rounds follow each other directly, at the length of the tune or note.
        // That length leaves out any ring, so tails overlap the next round.
        var period = options["every"] > 0 ? options["every"] : length;
        foreach (var (start, note) in notes)
        {
            // Made once per note and mixed in for every round, so the rounds are identical and the
            // dice do not advance between them.
            var sound = instrument(note, _dice);
            for (var round = 0; round < options["times"]; round++)
                Track.Mix(options["at"] + round * period + start, sound, options["gain"]);
        }
    }

    private static (List<(double Start, Note Note)> Notes, double Length) Single(string[] slide, double seconds) =>
        ([(0, new Note(seconds, Pitch(slide[0]), Pitch(slide[^1])))], seconds);

    /// <summary>One word a beat: a degree of the scale, "-" to hold it or "." to rest.</summary>
    private (List<(double Start, Note Note)> Notes, double Length) Tune(string[] tune, double octave, double ring)
    {
        List<(double, Note)> notes = [];
        foreach (var (position, word) in tune.Index().Where(step => step.Item is not ("-" or ".")))
        {
            // Only the holds directly after the degree count: "3 - - ." lasts three beats.
            var beats = 1 + tune.Skip(position + 1).TakeWhile(next => next == "-").Count();
            var degree = word[0] is >= '1' and <= '5'
                ? word[0] - '1'
                : throw new FormatException($"\"{word}\" is not a degree from 1 to 5");
            // Each apostrophe raises the note by an octave and each comma lowers it by one, on top
            // of the option.
            var octaves = octave + word.Count('\'') - word.Count(',');
            // With the root D4, about 293.7 Hz, degree 3 of the major scale is 4 semitones up,
            // about 370 Hz.
            var pitch = _root * Math.Pow(2, octaves + _steps[degree] / 12.0);
            notes.Add((position * _beat, new Note(beats * _beat + ring, pitch, pitch)));
        }
        return (notes, tune.Length * _beat);
    }

    /// <summary>Hertz, or a note such as A4 or F#3.</summary>
    private static double Pitch(string word)
    {
        // A letter's place in the string is its number of semitones above C, with blanks for the
        // black keys. Anything else, such as a digit, gives -1 and is read as hertz.
        var letter = "C D EF G A B".IndexOf(word[0]);
        if (letter < 0)
            return Number(word);
        // F#3 gives 5 + 1 + 36 = 42, which is 15 below A4 at 57, so about 185 Hz. A letter without
        // an octave fails as a number.
        var semitones = letter + word.Count('#') + 12 * Number(word[1..].TrimStart('#'));
        const int concertA = 9 + 12 * 4;
        return 440 * Math.Pow(2, (semitones - concertA) / 12);
    }

    /// <summary>
    /// Recipes use a decimal point whatever the machine's culture. A bad number throws the
    /// FormatException that Play documents.
    /// </summary>
    private static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);
}
