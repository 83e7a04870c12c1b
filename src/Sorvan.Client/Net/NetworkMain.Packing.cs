/*
 * Packs and unpacks map positions and the bit fields of the detail word, by shifts and masks
 * alone.
 */
namespace Sorvan.Client;

/// <summary>The parts of the detail word with which a character or an NPC appears.</summary>
public enum detailApart
{
    dir,
    appearType,
    atkSpeed,
    deadOrAlive,
    disappearTime,
    atkFirst,
    ourside,
    PCworldTeam,
    NPCworldTeam,
}

// Values that travel packed into one word.
public sealed partial class NetworkMain
{
    /// <summary>
    /// Here y must lie within 0 to 65535, or its upper bits run into x: 3 and 5 give 0x00030005.
    /// </summary>
    public static uint CombineXY(int x, int y) => (uint)((x << 16) | y);

    public static uint UncombineX(uint pos) => pos >> 16;

    public static uint UncombineY(uint pos) => pos & 0xFFFF;

    public static Cell UncombineCell(uint pos) => new((int)UncombineX(pos), (int)UncombineY(pos));

    public static uint ApartDetail(uint detail, detailApart part)
    {
        // Bits 16 to 19 serve both disappearTime and PCworldTeam, so the caller must know which
        // one the word carries.
        var (firstBit, width) = part switch
        {
            detailApart.dir => (0, 4),
            detailApart.appearType => (4, 4),
            detailApart.atkSpeed => (8, 7),
            detailApart.deadOrAlive => (15, 1),
            detailApart.disappearTime => (16, 8),
            detailApart.atkFirst => (24, 1),
            detailApart.ourside => (25, 1),
            detailApart.PCworldTeam => (16, 4),
            detailApart.NPCworldTeam => (28, 4),
            _ => (0, 0),
        };
        // For atkSpeed, 0x1234 shifted by 8 and masked with 127 gives 18; an unknown part has
        // width 0 and gives 0.
        return (detail >> firstBit) & ((1u << width) - 1);
    }
}
