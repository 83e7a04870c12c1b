/*
 * Turns each recipe file into a painter that synthesises its sounds and files them in a bundle
 * according to their folder. Play reads a file from top to bottom, starting a new Recipe at each
 * heading and feeding it the lines that follow. FilePainter then writes one asset for every name.
 */
namespace Sorvan.Content;

/// <summary>Synthesises the recipes in <c>content/sounds/</c>, with one painter for each file.</summary>
public sealed class SoundRecipes : IPainterFamily
{
    public IEnumerable<Painter> Painters(ContentFolder content) =>
        content.Files("sounds", "*.sound").Select(file => new FilePainter(file));

    /// <summary>The sounds of a file as WAV. A heading such as <c>[Name, Other name]</c> begins each.</summary>
    public static IEnumerable<(string Name, byte[] Wav)> Play(ContentFolder content, string file)
    {
        List<(string[] Names, Recipe Recipe)> sounds = [];
        foreach (var (number, line) in content.Read(file).Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                // All names in a heading share one recipe, so they get the same sound. Blank lines
                // and those starting with "#" are skipped, but still count towards the line number
                // in errors.
                if (line is ['[', .. var names, ']'])
                    sounds.Add((names.Split(',', StringSplitOptions.TrimEntries), new Recipe()));
                else if (line is not ([] or ['#', ..]))
                    (sounds.LastOrDefault().Recipe ?? throw new FormatException("a [heading] must come first")).Play(
                        line
                    );
            }
            catch (FormatException cause)
            {
                throw new ContentException($"{file}:{number + 1}: {cause.Message}", cause);
            }
        }
        // Parsing is complete by now, so a faulty line throws before any sound is handed out. The
        // WAV bytes are made only as the caller enumerates, once for each name.
        return sounds.SelectMany(sound => sound.Names.Select(name => (name, sound.Recipe.Track.ToWav())));
    }

    private sealed class FilePainter(string file) : Painter
    {
        public override string Name => file.Replace('/', '.');

        public override IEnumerable<string> Sources => [file];

        public override void Paint(ContentFolder content, PaintOutput output)
        {
            // The folder below "sounds" decides: "sounds/music/a.sound" goes to "audiodata",
            // without a folder prefix.
            var (bundle, folder) = file.Split('/')[1] switch
            {
                "effects" => (output.BuiltIn, "AudioClip/Effect/"),
                "voices" => (output.BuiltIn, "AudioClip/Voice/"),
                "music" => (output.To("audiodata"), ""),
                _ => throw new ContentException($"{file} must lie in effects, voices or music."),
            };
            foreach (var (name, wav) in Play(content, file))
                bundle.File(folder + name + AssetFormat.Sound, wav);
        }
    }
}
