namespace Sorvan.Client;

/// <summary>One automatic purchase: how many to keep, and what they weigh.</summary>
public sealed class AutoItem
{
    public int iCount { get; set; }
    public float iWehgit { get; set; }

    public void SetAutoItem(int count, float weight)
    {
        iCount = count;
        iWehgit = weight;
    }
}
