namespace Sorvan.Client;

/// <summary>One animated sprite of a player's figure, living or fallen.</summary>
public abstract class FigureSocket : Component
{
    private const int InvisibleOperator = 3;

    protected FigureSocket(AnimationGraph graph) => MyAnimator = new Animator(graph) { KeepsStateWhileHidden = true };

    public Animator MyAnimator { get; }
    public SpriteRenderer spriteRenderer { get; } = new() { Alpha = 0 };

    /// <summary>Whether this is a part of the player's own character.</summary>
    public bool bisMe { get; set; }

    /// <summary>The socket's own clips, which it plays while it has no look.</summary>
    protected ClipSet animatorOverrideController { get; private set; } = new();

    public virtual void Init()
    {
        animatorOverrideController = new ClipSet(over: FigureGraphs.EmptyPart);
        MyAnimator.Restart();
        MyAnimator.Clips = animatorOverrideController;
        spriteRenderer.Sprite = null;
        Initflip();
    }

    public void SetColor(Color color) =>
        spriteRenderer.Color = bisMe && Hub.bOperator[InvisibleOperator] ? color.WithAlpha(0) : color;

    public void Initflip() => spriteRenderer.FlipX = false;

    protected void MakeInvisible() => SetColor(spriteRenderer.Color.WithAlpha(0));

    protected override void OnAttached() => Node.With(spriteRenderer).With(MyAnimator);
}
