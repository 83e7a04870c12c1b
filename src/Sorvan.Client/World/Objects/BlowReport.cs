/*
 * Builds and animates the texts that Character.ShowReport takes from the pool by name.
 * RegisterTemplates ties each name to a builder, so it has to run before the first report is
 * taken. Once shown, a report adds up its age each frame, and Pose derives size, height and
 * opacity from that age alone.
 */
namespace Sorvan.Client;

/// <summary>The number or word that leaps from a blow: it pops, rises and fades.</summary>
public sealed class BlowReport(TextRenderer text, float pop) : Component
{
    public const string Damage = "EFF_UI_DamageReport";
    public const string MyDamage = "EFF_UI_MyDamageReport";
    public const string Critical = "EFF_UI_CriticalReport";
    public const string Miss = "EFF_UI_MissReport";
    public const string Resistance = "EFF_UI_Resistance";

    /// <summary>The scale at which reports are taken from the pool.</summary>
    public const float Scale = 0.02f;

    /// <summary>
    /// Also the WaitTime of the EffectEndEvent, so the fade and the effect run out together.
    /// </summary>
    private const float Life = 0.9f;
    private const float PopTime = 0.12f;
    private const float FadeFrom = 0.6f;
    private const float Rise = 0.45f;

    /// <summary>The pop passes through a few sizes only, as each size has its own pictures in the glyph atlas.</summary>
    private const int PopSteps = 3;

    private float _age;

    public static void RegisterTemplates()
    {
        var cream = Color.Hex(0xFFF3D6);
        Templates.Register(Damage, () => Build(size: 34, pop: 0.5f, cream));
        Templates.Register(MyDamage, () => Build(size: 32, pop: 0.3f, Theme.Lacquer));
        Templates.Register(Critical, () => Build(size: 50, pop: 0.9f, Color.Hex(0xFFE14D)));
        Templates.Register(Miss, () => Word("UI.FIELD.MISS", Theme.Parchment));
        Templates.Register(Resistance, () => Word("UI.FIELD.RESIST", Color.Hex(0x9CD2FF)));
    }

    /// <summary>
    /// A pooled report still has the pose of its last use, so it is posed anew at once.
    /// </summary>
    protected override void OnShown()
    {
        _age = 0;
        Pose();
    }

    protected override void OnFrame()
    {
        _age += Time.Delta;
        Pose();
    }

    private static Node Word(string key, Color color)
    {
        // The word and its colour are set once, at building; numbers get theirs from SetDamage at
        // each showing.
        var report = Build(size: 28, pop: 0.3f, Theme.Lacquer).Ref(out TextRenderer word);
        (word.Text, word.Color) = (Localized(key), color);
        return report;
    }

    private static Node Build(float size, float pop, Color outline)
    {
        var text = new TextRenderer(new TextStyle(size) { Bold = true })
        {
            Outline = outline,
            SortingLayer = SortingLayer.Effect,
            Order = short.MaxValue,
        };
        // The text has a node of its own, so Pose can move and scale it while the outer node keeps
        // its place.
        return new Node()
            .With(new Node("Text").With(text).With(new BlowReport(text, pop)))
            .With(new EffectEndEvent { WaitTime = Life, Displaytext = text });
    }

    private void Pose()
    {
        // Rounded up to thirds: with a pop of 0.9 the size is 1.9 at 0 s, 1.6 at 0.06 s and 1.3 at
        // 0.1 s.
        var swell = MathF.Ceiling(Maths.InverseLerp(PopTime, 0, _age) * PopSteps) / PopSteps;
        var left = Maths.InverseLerp(Life, 0, _age);
        Node.Scale = new Vector2((1 + pop * swell) / Scale);
        // Starts 0.45 below its resting place and slows as it nears it; dividing by Scale undoes
        // the pool's scale.
        Node.Y = -Rise * left * left / Scale;
        text.Alpha = Maths.InverseLerp(Life, FadeFrom, _age);
    }
}
