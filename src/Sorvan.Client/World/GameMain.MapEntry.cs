namespace Sorvan.Client;

// Entering and leaving a map.
public sealed partial class GameMain
{
    [NotBuilt]
    public void MapStart() { }

    [NotBuilt]
    public void UpdateQuestDirection() { }
}
