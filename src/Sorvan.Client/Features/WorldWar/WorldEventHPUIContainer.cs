namespace Sorvan.Client;

/// <summary>The health bars of a world event's targets.</summary>
[NotBuilt]
public sealed class WorldEventHPUIContainer : UnbuiltView
{
    public void Clear() => SetActive(false);
}
