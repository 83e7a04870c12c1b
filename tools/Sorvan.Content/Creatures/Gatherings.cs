/*
 * Builds a fallen trunk as a Creature, so it carries the same six motions as a monster though it
 * hardly moves. Stand, Idle, Walk and Atk all show the one resting pose; only Hit and Dying shift
 * it.
 */
using static Sorvan.Content.Dyes;
using static Sorvan.Content.Solid;

namespace Sorvan.Content;

/// <summary>What is gathered with an axe rather than fought: it lies still, shudders when struck and settles when felled.</summary>
internal static class Gatherings
{
    private const int Heartwood = 0xC9A46E;
    private const int Willow = 0x7FA452;

    /// <summary>A willow trunk lying along the ground, its cut end pale and its last twigs still in leaf.</summary>
    public static Creature FallenWillow
    {
        get
        {
            var still = new Pose();
            // A small jolt, 2 back with a slight lean, used to open both Hit and Dying.
            var struck = still with { Shift = new(0, 0, -2), Lean = -4 };
            // Every piece hangs on the hips, so the trunk, twigs and leaves move as one rigid
            // body. The flat Ball at -31 caps the tube's end at -30 as the cut face.
            Solid[] trunk =
            [
                Tube((-30, 9, -8, 9.5f), (-6, 10, -2, 10.5f), (18, 9, 4, 9), (34, 8, 8, 7))
                    .Of(Bark)
                    .Mark(Leather, s => Spot.Wave(s.Along * 14 + s.Round * 3) < 0.3f)
                    .On(Joint.Hips),
                Ball(-31, 9, -8, 2.5f, 9, 9)
                    .Of(Heartwood)
                    .Mark(Tan, s => Spot.Wave(s.Y * 1.5f + s.Z * 1.5f) < 0.2f)
                    .On(Joint.Hips),
                Tube((4, 16, 0, 3.2f), (10, 28, 4, 2.2f), (16, 35, 10, 1.2f)).Of(Bark).On(Joint.Hips),
                Tube((22, 14, 6, 2.6f), (30, 22, -4, 1.8f), (38, 26, -10, 1)).Of(Bark).On(Joint.Hips),
                Ball(16, 37, 11, 7, 5, 6).Of(Willow).Tint(Pine, s => (36 - s.Y) / 8).On(Joint.Hips),
                Ball(38, 27, -10, 6, 4.5f, 5).Of(Willow).Tint(Pine, s => (26 - s.Y) / 8).On(Joint.Hips),
                Ball(-16, 3, 6, 6, 3, 4).Of(Slate).On(Joint.Hips),
            ];
            // The cycles ignore their sine and cosine, so they stay still. Hit returns to rest,
            // while Dying ends 6 lower and leaning 3.
            return new(
                "Mon_Willow",
                Physique.Human with
                {
                    IsUpright = false,
                },
                trunk,
                Motion.Cycle("Stand", 1.6f, 2, (_, _) => still),
                Motion.Once("Idle", 1, still),
                Motion.Cycle("Walk", 1, 2, (_, _) => still),
                Motion.Once("Atk", HumanMotions.AttackSeconds, still),
                Motion.Once("Hit", 0.3f, struck, struck, still),
                Motion.Once(
                    "Dying",
                    0.6f,
                    struck,
                    still with
                    {
                        Shift = new(0, -3, 0),
                    },
                    still with
                    {
                        Shift = new(0, -6, 0),
                        Lean = 3,
                    }
                )
            );
        }
    }
}
