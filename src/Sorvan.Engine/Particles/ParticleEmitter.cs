using System.Runtime.InteropServices;

namespace Sorvan.Engine;

/// <summary>
/// Emits and draws particles by a recipe. It starts whenever it is shown, and hiding it removes its particles.
/// On a canvas, wrap it in a <see cref="RendererGraphic"/>.
/// </summary>
public sealed class ParticleEmitter : Renderer
{
    private const int MostParticles = 1000;
    private const float PrewarmStep = ParticleRecipe.LongestStep;

    private readonly List<Particle> _particles = [];

    // Its own dice, so that how many sparks happen to fly never changes a roll of the game's.
    private readonly Random _dice;
    private float _runTime;
    private float _owed;

    public ParticleEmitter(ParticleRecipe recipe)
    {
        Recipe = recipe;
        SortingLayer = SortingLayer.Effect;
        _dice = new Random(Roster<ParticleEmitter>.Of(Stage).NextSerial());
    }

    public ParticleRecipe Recipe { get; set; }
    public bool PlayWhenShown { get; set; } = true;
    public bool IsEmitting { get; private set; }
    public bool IsPlaying => IsEmitting || _particles.Count > 0;

    /// <summary>The live particles, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    /// <summary>From the space of the particles' positions to the world.</summary>
    public Matrix3x2 ParticlesToWorld => Recipe.StaysBehind ? Matrix3x2.Identity : Node.ToWorld;

    /// <summary>Starts a run, unless one is under way.</summary>
    public void Play()
    {
        if (IsEmitting)
            return;
        IsEmitting = true;
        WantsFrames = true;
        // Its list is made for as many as the recipe keeps alive, rather than grown as the first run fills it.
        _particles.EnsureCapacity(Math.Min(MostParticles, Recipe.MostAlive));
        _runTime = 0;
        _owed = Recipe.Burst;
        for (float time = 0; Recipe.Prewarms && time < Recipe.Life.Max; time += PrewarmStep)
            Advance(PrewarmStep);
    }

    /// <summary>Emits no more; the live particles play out.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear()
    {
        _particles.Clear();
        UpdateListing();
    }

    // The cameras pass by an emitter with nothing live, such as a weapon's glow between swings.
    protected override bool MayShow => _particles.Count > 0 && Alpha > 0;

    public override bool ShowsIn(in Rect view) => _particles.Count > 0 && Alpha > 0;

    public override void Draw(in Viewpoint viewpoint)
    {
        var toScreen = ParticlesToWorld * viewpoint.ToScreen;
        var tint = ColorIn(viewpoint);
        // What every particle shares is read once, not once a particle: a burst can be hundreds.
        var (recipe, list) = (Recipe, viewpoint.List);
        var sprite = recipe.Sprite;
        var (uvMin, uvMax) = (sprite.Uv(Vector2.Zero), sprite.Uv(Vector2.One));
        var (startColor, endColor) = (recipe.Color, recipe.EndColor ?? recipe.Color);
        var shape = sprite.Size / sprite.Size.X;
        foreach (ref var particle in Particles)
        {
            float progress = particle.Progress;
            var color = Color.Lerp(startColor, endColor, progress) * tint;
            var size = shape * particle.Size * (recipe.SizeOverLife?.At(progress) ?? 1);
            float heading = recipe.FacesTravel ? MathF.Atan2(particle.Velocity.Y, particle.Velocity.X) : 0;
            var place = Matrix3x2.CreateRotation(heading + float.DegreesToRadians(particle.Rotation));
            place.Translation = particle.Position;
            color = color.WithAlpha(color.A * recipe.AlphaOverLife.At(progress));
            list.Add(
                sprite.Texture,
                uvMin,
                uvMax,
                new Rect(-size * sprite.Pivot, size),
                place * toScreen,
                color,
                recipe.Blend
            );
        }
    }

    protected override void OnShown()
    {
        base.OnShown();
        if (PlayWhenShown)
            Play();
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        Stop();
        Clear();
    }

    // Only the emitter's own stage runs its hooks, so its clock is the current one, read without the thread's lookup.
    protected override void OnFrame() => Advance(Stage.Clock.Delta);

    private void Advance(float seconds)
    {
        // Most emitters of a crowd, such as a weapon's glow between swings, have nothing live and emit nothing: they
        // rest from their frames until they play again, as only playing gives them anything to do there.
        if (_particles.Count == 0 && !IsEmitting)
        {
            WantsFrames = false;
            return;
        }

        // One pass moves the particles and closes the ranks over those that die, in order, as removing them would.
        float slowing = MathF.Exp(-Recipe.Drag * seconds);
        var fall = Recipe.Gravity * seconds;
        var particles = Particles;
        int kept = 0;
        for (int i = 0; i < particles.Length; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Rotation += particle.Spin * seconds;
            if (particle.Age >= particle.Life)
                continue;
            if (kept != i)
                particles[kept] = particle;
            kept++;
        }
        _particles.RemoveRange(kept, particles.Length - kept);

        if (IsEmitting)
            Emit(seconds);
        UpdateListing();
    }

    private void Emit(float seconds)
    {
        for (_owed += Recipe.PerSecond * seconds; _owed >= 1; _owed--)
        {
            if (_particles.Count < MostParticles)
                _particles.Add(NewParticle());
        }

        _runTime += seconds;
        if (_runTime < Recipe.Duration)
            return;
        IsEmitting = Recipe.Loops;
        _runTime -= Recipe.Duration;
        _owed += Recipe.Burst;
    }

    private Particle NewParticle()
    {
        var outward = Heading(_dice.NextSingle() * 360);
        var place = outward * Recipe.Area * (Recipe.OnRim ? 1 : MathF.Sqrt(_dice.NextSingle()));
        if (place != Vector2.Zero)
            outward = Vector2.Normalize(place);
        var velocity =
            (Recipe.Direction is { } direction ? Heading(direction.Draw(_dice)) : outward) * Recipe.Speed.Draw(_dice);
        var toSpace = Recipe.StaysBehind ? Node.ToWorld : Matrix3x2.Identity;
        return new Particle
        {
            Position = Vector2.Transform(place, toSpace),
            Velocity = Vector2.TransformNormal(velocity, toSpace),
            Size = Recipe.Size.Draw(_dice),
            Rotation = Recipe.Rotation.Draw(_dice),
            Spin = Recipe.Spin.Draw(_dice),
            Life = Recipe.Life.Draw(_dice),
        };
    }

    private static Vector2 Heading(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2(cos, sin);
    }
}
