namespace Sorvan.Client;

/// <summary>The values of <see cref="Node.Layer"/> in the world.</summary>
public static class FieldLayer
{
    public const int Default = 0;
    public const int Player = 1;
    public const int NPC = 2;
    public const int FieldItem = 3;
    public const int ObstacleCollider = 4;

    /// <summary>The mask of everything that a click can select.</summary>
    public const int Selectable = 1 << Player | 1 << NPC | 1 << FieldItem;
}
