namespace Sorvan.Client;

/// <summary>
/// The socket behind an item's picture, lit in its grade's colour. <see cref="Rank"/> also plays the grade's light:
/// the rarer grades breathe behind the picture, through an animator driven by the whole number "Rank".
/// </summary>
public sealed class GradeFrame : View
{
    public const string PlainState = "Normal";
    public const string RankParameter = "Rank";

    private Image _glow = null!;
    private Animator _animator = null!;

    /// <summary>0, the common grade, shows the bare socket. Setting it leaves the light as it is.</summary>
    public int Grade
    {
        get;
        set
        {
            field = value;
            _glow.Color = Theme.Grade(value);
            _glow.SetActive(value > 0);
        }
    }

    /// <summary>The grade, with its light played afresh from the start.</summary>
    public int Rank
    {
        get => Grade;
        set
        {
            Grade = value;
            _animator.Play(PlainState);
            _animator.SetInt(RankParameter, value);
        }
    }

    /// <summary>Plays <see cref="PlainState"/>, then "Shimmer" from the rare grade up.</summary>
    public Animator Animator => _animator;

    protected override Node Build() =>
        Kit.Stack(Kit.Picture("GradeGlow").Hidden().Ref(out _glow), Shimmer()).Backed("Socket");

    /// <summary>A light that breathes behind the rarer grades.</summary>
    private Node Shimmer()
    {
        var node = Kit.Picture("Glow").Tinted(Color.Clear).Stretch().Ref(out Image light);
        light.Blend = Blend.Additive;
        var plain = new PropertyClip(0.1f).Drive(Shine, (0, 0));
        var breathing = new PropertyClip(2.4f, loops: true).Drive(Shine, (0, 0.15f), (1.2f, 0.6f), (2.4f, 0.15f));
        var graph = new AnimationGraph(
            new AnimationState(PlainState, plain).When(it => it.GetInt(RankParameter) >= (int)ItemRank.Rare, "Shimmer"),
            new AnimationState("Shimmer", breathing)
        );
        return node.With(new Animator(graph), out _animator);

        void Shine(float strength) => light.Color = Theme.Grade(Grade).WithAlpha(strength);
    }
}
