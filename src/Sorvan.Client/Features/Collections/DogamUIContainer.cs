namespace Sorvan.Client;

/// <summary>The collection book.</summary>
[NotBuilt]
public sealed class DogamUIContainer : UnbuiltWindow;
