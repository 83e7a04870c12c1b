namespace Sorvan.Client;

/// <summary>The rings on the ground that answer a click and a search.</summary>
public static class ControlEffects
{
    public const string GroundClick = "EFF_Click_Ground";
    public const string SearchPulse = "EFF_SearchEffect";

    public static void RegisterTemplates()
    {
        Templates.Register(GroundClick, () => Rings(Theme.Gold, perSecond: 7, life: 0.45f, from: 1.3f, to: 0.3f));
        Templates.Register(SearchPulse, () => Rings(Theme.Gain, perSecond: 6, life: 1.1f, from: 0.5f, to: 11));
    }

    /// <summary>A few rings, one after another, that grow or shrink as they fade.</summary>
    private static Node Rings(Color color, float perSecond, float life, float from, float to)
    {
        const float Duration = 0.35f;
        var recipe = new ParticleRecipe(Assets.Sprite("Fx_Ripple")!)
        {
            Duration = Duration,
            Burst = 1,
            PerSecond = perSecond,
            Life = life,
            SizeOverLife = new Curve((0, from), (1, to)),
            Color = color,
        };
        return new Node()
            .With(new EffectEndEvent { WaitTime = Duration + life })
            .With(new ParticleEmitter(recipe) { SortingLayer = SortingLayer.Default });
    }
}
