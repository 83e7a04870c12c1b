/*
 * Numbers the restore window's tabs and ties each number to a label key and a server item
 * category. Apart from All, the window does not name a tab directly: it adds the tab's position to
 * the ticket's base, casts the sum to this enum and looks it up in Categories. Tab 3 of the armor
 * ticket, for instance, gives 200 + 3, which is Leg with category 2. A value without an entry has
 * no label, and SetKindTexts hides its tab, so a new tab needs both an enum value and an entry.
 */
namespace Sorvan.Client;

/// <summary>A category of the restore window's tabs: base 100, 200, 300 or 400 by ticket, plus the tab's position.</summary>
public enum RestoreDetailType
{
    /// <summary>
    /// Stands outside the bases, since position 0 selects it whichever ticket is used.
    /// </summary>
    All = 0,
    WeaponStart = 100,
    Sword = 101,
    Bow = 102,
    Fan = 103,
    Spear = 104,
    Gun = 105,
    Fist = 106,
    /// <summary>
    /// Has no entry in Categories, so the weapon ticket's position 7 gets no label and stays
    /// hidden; the Start and other Max values have none either.
    /// </summary>
    WeaponMax = 107,
    ArmorStart = 200,
    Cap = 201,
    Chest = 202,
    Leg = 203,
    Shoes = 204,
    Shield = 205,
    Ring = 206,
    Bracelet = 207,
    Necklace = 208,
    ArmorMax = 209,
    CashStart = 300,
    Cash_Ring = 301,
    Cash_Bracelet = 302,
    Cash_Belt = 303,
    Cash_Norigea = 304,
    Cash_Ornamental_Knife = 305,
    Cash_Hyangnang = 306,
    CashMax = 307,
    CombineStart = 400,
    Sinsu = 401,
    Doongap = 402,
    EightStone = 403,
    CombineMax = 404,
}

public sealed partial class RestoreEventUIContainer
{
    /// <summary>Each category's label and the item category that the server filters by; any other sends 999.</summary>
    private static readonly Dictionary<RestoreDetailType, (string Key, ushort Category)> Categories = new()
    {
        [RestoreDetailType.All] = (null!, 999),
        [RestoreDetailType.Sword] = ("SYSTEM.ITEM.SWORD", 4),
        [RestoreDetailType.Bow] = ("SYSTEM.ITEM.BOW", 6),
        [RestoreDetailType.Fan] = ("SYSTEM.ITEM.FAN", 7),
        [RestoreDetailType.Spear] = ("SYSTEM.ITEM.SPEAR", 8),
        [RestoreDetailType.Gun] = ("SYSTEM.ITEM.GUN", 17),
        [RestoreDetailType.Fist] = ("SYSTEM.ITEM.FIST", 18),
        [RestoreDetailType.Cap] = ("SYSTEM.ITEM.CAP", 0),
        [RestoreDetailType.Chest] = ("SYSTEM.ITEM.CHEST", 1),
        [RestoreDetailType.Leg] = ("SYSTEM.ITEM.LEG", 2),
        [RestoreDetailType.Shoes] = ("SYSTEM.ITEM.SHOES", 3),
        [RestoreDetailType.Shield] = ("SYSTEM.ITEM.SHIELD", 9),
        [RestoreDetailType.Ring] = ("SYSTEM.ITEM.RING", 13),
        [RestoreDetailType.Bracelet] = ("SYSTEM.ITEM.BRACELET", 12),
        [RestoreDetailType.Necklace] = ("SYSTEM.ITEM.NECKLACE", 11),
        [RestoreDetailType.Cash_Ring] = ("SYSTEM.ITEM.CASH_RING", 13),
        [RestoreDetailType.Cash_Bracelet] = ("SYSTEM.ITEM.CASH_BRACELET", 12),
        [RestoreDetailType.Cash_Belt] = ("SYSTEM.ITEM.CASH_BELT", 60),
        [RestoreDetailType.Cash_Norigea] = ("SYSTEM.ITEM.CASH_NORIGEA", 63),
        [RestoreDetailType.Cash_Ornamental_Knife] = ("SYSTEM.ITEM.ORNAMENTAL_KNIFE", 69),
        [RestoreDetailType.Cash_Hyangnang] = ("SYSTEM.ITEM.HYANGNANG", 98),
        [RestoreDetailType.Sinsu] = ("SYSTEM.SINSU", 36),
        [RestoreDetailType.Doongap] = ("SYSTEM.DOONGAP", 72),
        [RestoreDetailType.EightStone] = ("SYSTEM.EIGHTSTONE", 33),
    };
}
