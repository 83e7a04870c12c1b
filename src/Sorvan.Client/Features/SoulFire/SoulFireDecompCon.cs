namespace Sorvan.Client;

/// <summary>The soul-fire window's page for breaking items down into souls.</summary>
[NotBuilt]
public sealed class SoulFireDecompCon
{
    public void SetDecompEnd(int result) { }

    public void SetDecompSuccess(int gain) { }
}
