namespace Sorvan.Client;

/// <summary>Something that stands on the map and can be selected.</summary>
[NotBuilt]
public class Clickable : Component
{
    public uint unique { get; set; }
    public bool isOurSide { get; set; }

    public CharacterType myType { get; set; } = CharacterType.UNINIT;
    public Cell finaltilexy { get; set; }
    public DeadOrAlive deadOrAlive { get; set; }

    public int tileSize { get; set; }
}
