namespace Sorvan.Client;

/// <summary>The title page of the character window.</summary>
[NotBuilt]
public sealed class TitleContainer : UnbuiltView
{
    public void Open() { }

    public void Close() { }
}
