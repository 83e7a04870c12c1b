namespace Sorvan.Client;

/// <summary>Tells the animator on its node which grade's effect to play.</summary>
public sealed class SetClassAniController(int rank) : Component
{
    protected override void OnCreated() => Node.Get<Animator>().SetInt("Rank", rank);
}
