/*
 * Packs each jewel action into its packet and sends it under a UI lock, which is lifted when the
 * matching reply is handled. Nothing held changes here: the reply handlers update the bag and the
 * jewel counts.
 */
namespace Sorvan.Client;

// Requests for jewel metallurgy.
public sealed partial class NetworkMain
{
    /// <summary>
    /// The three uniques share a type, so a swapped pair still compiles; the order is lock item,
    /// hammer, item.
    /// </summary>
    public void SendMetallrugryEngrave(
        int _iEngraveLock,
        ulong _uiLockItemUnique,
        ulong _uiHammerUnique,
        ulong _uiItemUnique
    ) =>
        Request(
            new CP_METALLURGY_ENGRAVE
            {
                i32EngraveLock = _iEngraveLock,
                ui64UseLockItemUniuqe = _uiLockItemUnique,
                ui64UseHammerItemUnique = _uiHammerUnique,
                ui64MaterialItemUnique = _uiItemUnique,
            },
            UILock.Metallugry
        );

    /// <summary>
    /// The reply brings back the changed item and the jewel's remaining count, which
    /// MetallurgyPotentialEngrave stores.
    /// </summary>
    public void SendJewelPotentialEngrave(int _iJewelIndex, int _iSlotIndex, ulong _uiItemUnique) =>
        Request(
            new CP_ENGRAVE_JEWELY
            {
                i32JewelIndex = _iJewelIndex,
                i32SlotIndex = _iSlotIndex,
                ui64ItemUnique = _uiItemUnique,
            },
            UILock.Metallugry
        );

    /// <summary>Combines once (0) or as often as the jewels allow (1).</summary>
    public void SendJewelCombine(int _iCombineType, Jewel_Info[] _Jewel_Info)
    {
        // The packet holds index and count as signed 16-bit numbers, so each must be at most
        // 32767.
        var jewels = _Jewel_Info.Select(jewel => new stUserJewelyList
        {
            i16JewelryIndex = (short)jewel.iIndex,
            i16Qtx = (short)jewel.iQtx,
        });
        // The spread runs the lazy Select here, once, and copies the entries into the packet.
        Request(new CP_COMBINE_JEWELY { iRequestType = _iCombineType, stJewelList = [.. jewels] }, UILock.Metallugry);
    }

    /// <summary>Passes jewels on. This request alone has room for only the low 32 bits of an item's unique.</summary>
    public void SendMetallurgySuccession(
        ulong _uiMatterUnique,
        int _iSuccssionMatterUnique,
        int _iSuccessionResultUnique
    ) =>
        Request(
            new CP_METALLURGY_SUCCESSION
            {
                ui32MaterialItemUnique = (uint)_uiMatterUnique,
                ui32SuccssionMaterialItemUnique = (uint)_iSuccssionMatterUnique,
                ui32SuccessionedItemUnique = (uint)_iSuccessionResultUnique,
            },
            UILock.Metallugry
        );

    /// <summary>
    /// Takes its own lock kind, unlike the other jewel requests, which share UILock.Metallugry.
    /// </summary>
    public void SendJewelAdvancement(ulong ui64ItemUnique, int i32JewelSlotIndex) =>
        Request(
            new CP_JEWEL_ADVANCEMENT { i32JewelSlotIndex = i32JewelSlotIndex, ui64ItemUnique = ui64ItemUnique },
            UILock.JewelAdvancement
        );
}
