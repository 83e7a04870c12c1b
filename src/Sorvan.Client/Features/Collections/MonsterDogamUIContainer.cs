namespace Sorvan.Client;

/// <summary>The monster collection.</summary>
[NotBuilt]
public sealed class MonsterDogamUIContainer : UnbuiltWindow;
