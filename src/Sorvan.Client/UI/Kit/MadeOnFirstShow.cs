namespace Sorvan.Client;

/// <summary>
/// Gives its node the parts that it is made with the first time the node is shown, or sooner when they are asked for.
/// It is for what most of its kind never show, such as the buff rows of a name plate: a crowd holds hundreds of plates,
/// and every node is memory that the walks of the tree pass.
/// </summary>
public sealed class MadeOnFirstShow(Func<IEnumerable<Node>> parts) : Component
{
    public bool IsMade { get; private set; }

    /// <summary>Makes the parts now, unless they are made already.</summary>
    public void Make()
    {
        if (IsMade)
            return;
        IsMade = true;
        Node.With(parts());
    }

    /// <summary>
    /// Something of the parts, which are made first if they are not yet: the way in for whoever reaches them before
    /// they show, such as a reply or a timer.
    /// </summary>
    public T Made<T>(Func<T> part)
    {
        Make();
        return part();
    }

    protected override void OnCreated() => Make();
}
