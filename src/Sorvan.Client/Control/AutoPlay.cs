namespace Sorvan.Client;

/// <summary>Hunts automatically.</summary>
[NotBuilt]
public sealed partial class AutoPlay : Component
{
    public bool autoPlaytoggle { get; set; }

    public void StopAutoPlay() { }

    public bool pickUpItem { get; set; }

    public void StartAutoPlay() { }
}
