/*
 * Registers node factories under effect names, so that a lookup by name can build the puffs, auras
 * and trails of pets, transformations and horses. RegisterTemplates pairs each row of Horses with
 * each enchant band and derives the names through HorseEffects.Of. The factories compose a few
 * builders: Lasting makes the root with its EffectEndEvent, Emitter wraps a particle recipe, and
 * Motes is the base recipe that Puff and Trail adjust.
 */
namespace Sorvan.Client;

/// <summary>The looks of the effects that go with mounts, followers and transformations.</summary>
public static class CompanionEffects
{
    /// <summary>An enchant level in each band that has effects of its own.</summary>
    private static readonly int[] EnchantBands = [0, 7, 10];

    /// <summary>
    /// Only the Myth rows tell items apart; the other grades use item 0. HorseEffects.Of must
    /// return names for every row at each enchant band, as the result is used unchecked.
    /// </summary>
    private static readonly (ItemRank Grade, int Item, int Rgb)[] Horses =
    [
        (ItemRank.Rare, 0, 0xB070FF),
        (ItemRank.Hero, 0, 0xFF5030),
        (ItemRank.Legend, 0, 0xFFA030),
        (ItemRank.Myth, 3600, 0x50B0FF),
        (ItemRank.Myth, 3601, 0xF0F0FF),
        (ItemRank.Myth, 3602, 0xFF6080),
        (ItemRank.Myth, 3603, 0x50F0B0),
    ];

    /// <summary>
    /// Looked up at each use, so the sprite is needed when an effect is built, not when this class
    /// is initialised.
    /// </summary>
    private static Sprite Spot => Assets.Sprite("Fx_Glow")!;

    public static void RegisterTemplates()
    {
        Templates.Register("EFF_Pet_FadeIn", () => Puff(Color.Hex(0xB8F0D0), size: 0.6f));
        Templates.Register("EFF_Pet_FadeOut", () => Puff(Color.Hex(0xB8D0F0), size: 0.6f));
        Templates.Register("EFF_DoonGap_Normal_Transform", () => Puff(Color.Hex(0xE0C8FF), size: 1));
        foreach (var (grade, item, rgb) in Horses)
        foreach (var (band, enchant) in EnchantBands.Index())
        {
            // Declared inside the loop, so each factory captures its own colour and richness.
            // Enchant 7 is band 1, hence richness 2: 14 motes and 70 trail flames a second.
            var (names, color, richness) = (HorseEffects.Of((int)grade, enchant, item)!, Color.Hex(rgb), band + 1);
            Templates.Register(names.Appear, () => Puff(color, size: 1.2f));
            Templates.Register(names.Aura, () => Glow(color).With(Emitter(Motes(color, richness))));
            Templates.Register($"{names.Aura}_low", () => Glow(color));
            Templates.Register(names.Trail, () => Trail(color, richness));
        }
    }

    private static Node Lasting(float seconds = 0) => new Node().With(new EffectEndEvent { WaitTime = seconds });

    private static Node Emitter(ParticleRecipe recipe) => new Node("Particles").With(new ParticleEmitter(recipe));

    /// <summary>A cloud that bursts from the ground, with sparks rising through it.</summary>
    private static Node Puff(Color color, float size)
    {
        var cloud = new ParticleRecipe(Spot)
        {
            Burst = 14,
            Area = new Vector2(0.3f, 0.15f) * size,
            Direction = (20, 160),
            Speed = (0.8f * size, 3 * size),
            Drag = 3,
            Life = (0.5f, 0.9f),
            Size = (0.7f * size, 1.1f * size),
            Color = Color.Lerp(color, Color.White, 0.6f),
            Blend = Blend.Normal,
        };
        // Both bursts fit in this one second: the cloud lives at most 0.9 and the sparks 0.95. The
        // overrides turn the steady motes into a single burst of 18, which does not scale with
        // size.
        return Lasting(1)
            .With(
                Emitter(cloud),
                Emitter(Motes(color, 1) with { Loops = false, PerSecond = 0, Burst = 18, Speed = (1, 2.2f) })
            );
    }

    private static Node Glow(Color color)
    {
        var pool = new SpriteRenderer(Spot)
        {
            SortingLayer = SortingLayer.Default,
            Blend = Blend.Additive,
            Color = color,
        };
        // The uneven scale flattens the round glow into an ellipse twice as wide as high.
        return Lasting().With(new Node("Glow") { Scale = new(2.2f, 1.1f) }.With(pool));
    }

    private static ParticleRecipe Motes(Color color, int richness) =>
        new(Spot)
        {
            Loops = true,
            PerSecond = 7 * richness,
            Area = new(0.5f, 0.22f),
            Direction = 90,
            Speed = (0.4f, 0.9f),
            Life = (0.6f, 0.95f),
            Size = (0.12f, 0.24f),
            Color = Color.Lerp(color, Color.White, 0.4f),
            EndColor = color,
        };

    /// <summary>Flames that stream behind the hooves between the states "Start" and "Stop".</summary>
    private static Node Trail(Color color, int richness)
    {
        // Flames leave around 180 degrees, behind a run to the right; EffectRotate turns the
        // animator's node for other facings.
        var flames = new ParticleEmitter(
            Motes(color, richness) with
            {
                PerSecond = 30 + 20 * richness,
                Area = new(0.15f, 0.12f),
                Direction = (165, 195),
                Gravity = new(0, 0.8f),
                Life = (0.3f, 0.6f),
                Size = (0.3f, 0.55f),
                SizeOverLife = new((0, 1), (1, 0.2f)),
                StaysBehind = true,
                Blend = Blend.Normal,
            }
        )
        {
            SortingLayer = SortingLayer.Dead,
        };
        // MoveEffectClipSet finds these states by name, so the names must contain Start and Stop.
        // Their clips only switch the emitter and ignore the driven value.
        var graph = new AnimationGraph(
            new AnimationState(MoveEffect_TransformInfo.Start, new PropertyClip(1).Drive(_ => flames.Play(), (0, 0))),
            new AnimationState(MoveEffect_TransformInfo.Stop, new PropertyClip(1).Drive(_ => flames.Stop(), (0, 0)))
        );
        return Lasting().With(new Node("Trail").With(flames).With(new Animator(graph)));
    }
}
