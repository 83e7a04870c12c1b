namespace Sorvan.Client;

/// <summary>Makes a template of every effect in the bundle, and a light twin of each.</summary>
public static class EffectTemplates
{
    private const int LightLayers = 2;

    private static readonly Dictionary<EffectFade, Curve> Fades = new()
    {
        [EffectFade.Out] = new((0, 1), (0.45f, 1), (1, 0)),
        [EffectFade.InAndOut] = new((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
        [EffectFade.None] = new((0, 1), (1, 1)),
    };

    public static void Register(Bundle? bundle)
    {
        foreach (var name in bundle?.NamesOf(AssetFormat.Json) ?? [])
        {
            var recipe = new KeptRecipe(bundle!, name);
            Templates.Register(name, () => Build(recipe.Read(), int.MaxValue));
            Templates.Register(name + GOPoolManager.LowQuality, () => Build(recipe.Read(), LightLayers));
        }
    }

    private static Node Build(ReadRecipe read, int mostLayers)
    {
        var (effect, particles) = read;
        var root = new Node()
            .With(new EffectEndEvent { WaitTime = effect.Life })
            .With(effect.Layers.Take(mostLayers).Select((layer, order) => Build(layer, particles[order], order)));
        return effect.Wake is null ? root : root.With(new Projectile(effect.Wake));
    }

    private static Node Build(EffectLayer layer, ParticleRecipe particles, int order)
    {
        var emitter = new ParticleEmitter(particles)
        {
            PlayWhenShown = layer.Delay == 0,
            SortingLayer = layer.Plane == EffectPlane.Ground ? SortingLayer.Default : SortingLayer.Effect,
            Order = order,
        };
        var source = new Node(layer.Sprite).With(emitter);
        if (layer.Delay > 0 || layer.Orbit != 0)
            source.Add(new Conductor(layer, emitter));
        if (layer.Homes)
            source.Add(new ParticleToTarget());

        // The ground is seen at a slant, which halves its depth.
        var shape = new Vector2(1, layer.Plane == EffectPlane.Upright ? 1 : 0.5f);
        return new Node("Layer") { Position = layer.Offset, Scale = shape * layer.Scale }.With(source);
    }

    private static ParticleRecipe RecipeOf(EffectLayer layer) =>
        new(Assets.Sprite(layer.Sprite)!)
        {
            Burst = layer.Burst,
            PerSecond = layer.PerSecond,
            Duration = layer.Duration,
            Loops = layer.Loops,
            Area = layer.Area,
            OnRim = layer.OnRim,
            Life = layer.Life,
            Speed = layer.Speed,
            Direction = layer.Direction,
            Gravity = new Vector2(0, -layer.Gravity),
            Drag = layer.Drag,
            FacesTravel = layer.FacesTravel,
            StaysBehind = layer.StaysBehind,
            Size = layer.Size,
            SizeOverLife = new Curve(
                (0, layer.Growth.Min),
                (0.3f, float.Lerp(layer.Growth.Min, layer.Growth.Max, 0.7f)),
                (1, layer.Growth.Max)
            ),
            Rotation = layer.Rotation,
            Spin = layer.Spin,
            Color = layer.Color ?? Color.White,
            EndColor = layer.EndColor,
            AlphaOverLife = Fades[layer.Fade],
            Blend = layer.Glows ? Blend.Additive : default,
        };

    /// <summary>An effect's recipe and its layers' particles, which every copy of it shares.</summary>
    private readonly record struct ReadRecipe(EffectRecipe Effect, ParticleRecipe[] Particles);

    /// <summary>
    /// An effect's recipe, read from the bundle when its first copy is made and kept for the others: a fight builds
    /// copies of its hits by the dozen as the pool fills, and each read would unpack and parse it again.
    /// </summary>
    private sealed class KeptRecipe(Bundle bundle, string name)
    {
        private ReadRecipe? _read;

        public ReadRecipe Read() => _read ??= ReadNow();

        private ReadRecipe ReadNow()
        {
            var effect = bundle.Json<EffectRecipe>(name)!;
            return new(effect, [.. effect.Layers.Select(RecipeOf)]);
        }
    }

    /// <summary>Starts a layer that comes late, and turns one that orbits.</summary>
    private sealed class Conductor(EffectLayer layer, ParticleEmitter emitter) : Component
    {
        protected override void OnShown() => Run(Start());

        protected override void OnFrame() => Node.Rotation += layer.Orbit * Time.Delta;

        private IEnumerable<Wait> Start()
        {
            if (emitter.PlayWhenShown)
                yield break;
            yield return Wait.Seconds(layer.Delay);
            emitter.Play();
        }
    }

    /// <summary>A projectile arrives in the frame in which it is fired. What the eye follows is its wake.</summary>
    private sealed class Projectile(string wake) : Component
    {
        private const float WakeSeconds = 0.2f;

        private Vector2 _start;

        protected override void OnShown() => _start = Node.WorldPosition;

        protected override void OnHidden()
        {
            var (end, skills) = (Node.WorldPosition, Hub.SkillManage);
            var heading = float.RadiansToDegrees(MathF.Atan2(end.Y - _start.Y, end.X - _start.X));
            if (
                skills.CreateEffect(wake, sound: "", _start, heading, lifeTime: 0, character: null, noneSkip: false) is
                { } seen
            )
                skills.Run(skills.MoveOverSeconds(seen, end, WakeSeconds));
        }
    }
}
