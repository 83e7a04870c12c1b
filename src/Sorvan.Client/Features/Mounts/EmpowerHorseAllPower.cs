namespace Sorvan.Client;

/// <summary>Every power granted into the player's mounts, summed by stat.</summary>
[NotBuilt]
public sealed partial class EmpowerHorseAllPower
{
    public void Open() => Toast("UI.NOT_AVAILABLE_YET");

    public void Close() { }
}
