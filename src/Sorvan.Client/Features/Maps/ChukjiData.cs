/*
 * Plain mutable data: a map, a cell on it and the player's name for it.
 */
namespace Sorvan.Client;

/// <summary>A saved teleport point.</summary>
public sealed class ChukjiData
{
    public int iMapIndex { get; set; }
    public short iPositionX { get; set; }
    public short iPositionY { get; set; }
    public string strChukjiName { get; set; } = "";
}
