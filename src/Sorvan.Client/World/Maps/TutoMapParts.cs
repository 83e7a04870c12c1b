namespace Sorvan.Client;

/// <summary>The tutorial's markers on one piece of a map: its children of these names.</summary>
public sealed class TutoMapParts : Component
{
    public Node? Tuto_TileZoneUI => Node.Find(nameof(Tuto_TileZoneUI));
    public Node? Tuto_CharacterA => Node.Find(nameof(Tuto_CharacterA));
    public Node? Tuto_Tree => Node.Find(nameof(Tuto_Tree));
    public Node? Tuto_CharacterB => Node.Find(nameof(Tuto_CharacterB));
    public Node? Tuto_TileZoneUI_Horse => Node.Find(nameof(Tuto_TileZoneUI_Horse));
}
