/*
 * Builds the packets for enchanting, equipment upgrades and hopae promotion and hands each to
 * Request with a UILock value of its own kind. Nothing is returned or checked here, so callers
 * must pass ids that are ready to send.
 */
namespace Sorvan.Client;

// Requests that improve equipment.
public sealed partial class NetworkMain
{
    /// <summary>
    /// The arguments are ids of single bag entries, not item indexes. ItemUpgradeUIContainer uses 0
    /// for a charm that is not chosen.
    /// </summary>
    public void ItemUpgrade(ulong targetUnique, ulong materialUnique, ulong luckyCharmUnique) =>
        Request(
            new CP_ItemEnchant
            {
                u64ItemUnique_Target = targetUnique,
                u64ItemUnique_Material = materialUnique,
                u64ItemUnique_LuckyCharm = luckyCharmUnique,
            },
            UILock.ItemUpgrade
        );

    /// <summary>
    /// One material stack and one charm stack serve the whole batch. The sequence is run through
    /// once and copied into an array, so a lazy query is evaluated here.
    /// </summary>
    public void ItemMultiUpgrade(IEnumerable<ulong> keyUniques, ulong materialUnique, ulong luckyCharmUnique) =>
        Request(
            new CP_ITEMMULTIENCHANT
            {
                u64ItemUniques = [.. keyUniques],
                u64ItemUnique_Material = materialUnique,
                u64ItemUnique_LuckyCharm = luckyCharmUnique,
            },
            UILock.ItemMultiUpgrade
        );

    /// <summary>
    /// Mixes two kinds of number: the upgrade and the materials go by index, the two pieces of
    /// equipment by unique id.
    /// </summary>
    public void ItemEquipmentUpgrade(
        int _iUpgradeItemIndex,
        ulong _iMainItemUnique,
        ulong _iSubItemUnique,
        int[] iMaterialIndex
    ) =>
        Request(
            new CP_EQUIPMENT_UPGRADE
            {
                i32UpgradeItemIndex = _iUpgradeItemIndex,
                i64MainEquip_Unipue = _iMainItemUnique,
                i64EquipMaterial_Unipue = _iSubItemUnique,
                i32MaterialIndex = iMaterialIndex,
            },
            UILock.EquipmentUpgrade
        );

    /// <summary>Promotes an ID tag. <paramref name="_Sacrifice"/> has one bit for each rate-raising item used.</summary>
    public void SendHopePromotionTry(int _Sacrifice, ulong _TargetHopeUnique, ulong[] _MaterialHopeaUnique) =>
        Request(
            new CP_Hopae_Promotion
            {
                _i32RateIncreaseItemFlag = _Sacrifice,
                _i64TargetHopaeUnique = _TargetHopeUnique,
                _i64MaterialHopaeUnique = _MaterialHopeaUnique,
            },
            UILock.Hope
        );
}
