namespace Sorvan.Client;

/// <summary>Keeps the camera on the player.</summary>
[NotBuilt]
public sealed class BasicCameraFollow : Component;
