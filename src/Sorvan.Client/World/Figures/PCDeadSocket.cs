namespace Sorvan.Client;

/// <summary>The body or the hair of a fallen player.</summary>
public sealed class PCDeadSocket() : FigureSocket(FigureGraphs.Corpse)
{
    /// <summary>Shows the look from the start of its fall.</summary>
    public void EquipController(ClipSet? set)
    {
        MyAnimator.Clips = set;
        MyAnimator.Play("Falling");
        SetColor(Color.White);
        Initflip();
    }

    public void Dequip()
    {
        Initflip();
        MakeInvisible();
    }

    /// <param name="bdead">True for a body that is lying already, false for one that is seen to fall.</param>
    public void SetDead(bool bdead) => MyAnimator.SetBool("Dead", bdead);

    public void SetAnimation(IReadOnlyList<AnimationClip> clips)
    {
        animatorOverrideController[FigureGraphs.FallingKey] = clips[0];
        animatorOverrideController[FigureGraphs.LyingKey] = clips[1];
        EquipController(animatorOverrideController);
    }
}
