namespace Sorvan.Client;

// Packed fields in the words of packets and settings. Shifts count modulo the width of the word.
public sealed partial class GameMain
{
    /// <summary>The field that the mask <paramref name="initVar"/> selects when it is placed at <paramref name="shift"/>.</summary>
    public uint GetOut_InBits(uint targetVar, uint initVar, int shift) => (targetVar & (initVar << shift)) >> shift;

    /// <inheritdoc cref="GetOut_InBits"/>
    public ulong Getout_InBits64(ulong targetVar, ulong initVar, int shift) =>
        (targetVar & (initVar << shift)) >> shift;

    /// <summary>The <paramref name="size"/> bits from bit <paramref name="start"/> on. A size of 0 takes all the rest.</summary>
    public uint BitSplitter_Right(uint src, int start, int size) => (src >> start) & (uint.MaxValue >> (32 - size));

    /// <summary>The word with its field of <paramref name="bit"/> bits replaced. The new value must fit the field.</summary>
    public uint SetSettingVar_InBits(uint targetVar, uint controlVar, int shift, int bit)
    {
        var mask = bit is 2 or 3 or 4 or 8 or 16 ? (1u << bit) - 1 : 1;
        return (targetVar & ~(mask << shift)) | (controlVar << shift);
    }
}
