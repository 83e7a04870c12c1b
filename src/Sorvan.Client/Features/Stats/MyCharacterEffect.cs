/*
 * Plays the level-up effect over the character. OnAttached builds one hidden node with two spark
 * groups and the level text; LevelUp picks a group, sets the text, shows the node and starts
 * FloatUp, which moves and fades the text and hides everything at the end.
 */
namespace Sorvan.Client;

/// <summary>The own character's level-up: a ring of light, rising sparks, and the new level floating up.</summary>
public sealed class MyCharacterEffect : Component
{
    private const int LevelsBetweenMilestones = 100;
    private const float Seconds = 2.4f;

    /// <summary>
    /// The rise now playing, kept so that another level-up restarts it instead of running a second
    /// beside it.
    /// </summary>
    private Routine? _playing;

    public Node normalEffGrp { get; private set; } = null!;

    /// <summary>The grander effect of every hundredth level.</summary>
    public Node specialEffGrp { get; private set; } = null!;

    public Node LevelUpEff { get; private set; } = null!;
    public TextRenderer LevelUpText { get; private set; } = null!;

    public void LevelUp(int level)
    {
        Hub.SoundEffect("DragonCry");
        Hub.SoundEffect("WarBell");

        // Hiding it first rewinds the sparks.
        LevelUpEff.Active = false;
        // Level 200 leaves no remainder and gets the special group, while 250 gets the normal one.
        // Zero is excluded because 0 % 100 is 0 too.
        specialEffGrp.Active = level != 0 && level % LevelsBetweenMilestones == 0;
        normalEffGrp.Active = !specialEffGrp.Active;
        LevelUpText.Text = Hub.GetConvertLv(Hub.myPC.level).ToString();
        LevelUpEff.Active = true;
        Restart(ref _playing, FloatUp());
    }

    protected override void OnAttached()
    {
        LevelUpEff = new Node(nameof(LevelUpEff), Node) { Active = false };
        normalEffGrp = Sparks(Theme.Gold, strength: 1);
        specialEffGrp = Sparks(Theme.Vermilion, strength: 2);
        LevelUpText = new Node("Level", LevelUpEff).Add(
            new TextRenderer(new TextStyle(64) { Bold = true, Family = FontFamily.Serif })
            {
                Color = Theme.Gold,
                Outline = Theme.Lacquer,
                SortingLayer = SortingLayer.Effect,
                Order = 1,
            }
        );
    }

    /// <summary>
    /// If the component is hidden midway, FloatUp may not reach its last line, so the effect is
    /// switched off here.
    /// </summary>
    protected override void OnHidden() => LevelUpEff.Active = false;

    /// <summary>
    /// A strength of 2 doubles the burst from 48 to 96 and the stream from 90 to 180 a second, and
    /// raises the stream's top speed from 3 to 4.
    /// </summary>
    private Node Sparks(Color endColor, int strength)
    {
        var spark = new ParticleRecipe(Assets.Sprite("Glow")!)
        {
            Color = Theme.Gold,
            EndColor = endColor,
            OnRim = true,
        };
        ParticleRecipe[] recipes =
        [
            spark with
            {
                Burst = 48 * strength,
                Area = new(0.2f, 0.1f),
                Speed = 1.2f * strength,
                Drag = 2,
                Size = 0.3f,
                Life = 0.8f,
            },
            spark with
            {
                PerSecond = 90 * strength,
                Area = new(0.5f, 0.25f),
                Direction = 90,
                Speed = (1, 2 + strength),
                Size = (0.1f, 0.35f),
                Life = (0.6f, 1.2f),
            },
        ];
        return new Node("Sparks", LevelUpEff).With(
            recipes.Select(recipe =>
                new Node().With(new ParticleEmitter(recipe) { SortingLayer = SortingLayer.Effect })
            )
        );
    }

    private IEnumerable<Wait> FloatUp()
    {
        for (var done = 0f; done < 1; done += Time.Delta / Seconds)
        {
            // The square root makes the rise quick at first and slow later: 2.3 at the start, 2.65
            // after a quarter of the time, 3 at the end.
            LevelUpText.Node.Y = 2.3f + 0.7f * MathF.Sqrt(done);
            // Fades in over the first tenth (0.24 s) and out over the last quarter (0.6 s), at
            // full strength between.
            LevelUpText.Alpha = MathF.Min(1, MathF.Min(done * 10, (1 - done) * 4));
            yield return Wait.Frame;
        }
        LevelUpEff.Active = false;
    }
}
