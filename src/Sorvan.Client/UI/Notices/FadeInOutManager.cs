namespace Sorvan.Client;

/// <summary>The fades over the whole screen.</summary>
[NotBuilt]
public sealed class FadeInOutManager : Component;
