namespace Sorvan.Client;

/// <summary>Effects over the whole screen.</summary>
[NotBuilt]
public sealed class ScreenEffectsManager : UnbuiltView;
