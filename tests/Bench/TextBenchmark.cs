/*
 * Measures frames that show 200 outlined labels scattered over the screen.
 */
using Sorvan.Client;

namespace Sorvan.Bench;

/// <summary>A screen crowded with outlined names, as in a busy town.</summary>
public sealed class TextBenchmark : Benchmark
{
    private const int Names = 200;

    public override string Name => "text";

    public override IEnumerable<(string Key, double Value)> Measure()
    {
        // The fixed seed puts the names in the same places on each run, so that figures can be
        // compared.
        var dice = new Random(1);
        using var game = Game.Showing(() =>
            new Node("Names").Stretch().With(Enumerable.Range(0, Names).Select(NamePlate))
        );
        var times = FrameTimes.Measure(game);
        // The ratio sets the frame against the measured floor: 6 ms over a floor of 4 gives 1.5.
        return
        [
            ("text_cpu_ms", times.Cpu),
            ("text_frame_ms", times.Frame),
            ("text_frame_over_floor", times.Frame / times.Floor),
        ];

        // Each plate draws x, then y; the upper bounds are exclusive, so x ends at 799.
        Node NamePlate(int number) =>
            Kit.Literal($"Wanderer {number}")
                .At(Align.Center, dice.Next(-800, 800), dice.Next(-480, 480))
                .Also(node => node.Get<Label>().Outline = Theme.Lacquer);
    }
}
