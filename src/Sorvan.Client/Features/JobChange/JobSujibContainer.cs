namespace Sorvan.Client;

/// <summary>The step in which completed collections are moved to others of the new job.</summary>
[NotBuilt]
public sealed partial class JobSujibContainer : UnbuiltView
{
    /// <summary>Forgets the moves and results of an earlier flow.</summary>
    public void Reset() { }

    public void Open()
    {
        SetActive(true);
        Unbuilt.Says<JobSujibContainer>();
    }
}

/// <summary>The collection moves, as the last step lists them; it adds their price to the total.</summary>
[NotBuilt]
public sealed partial class ListItem_SujibChangeList : UnbuiltView
{
    public void Open(IReadOnlyDictionary<short, short> moves) => SetActive(false);
}
