namespace Sorvan.Client;

/// <summary>Plays music, voices and effects.</summary>
[NotBuilt]
public sealed class SoundManager : Component;
