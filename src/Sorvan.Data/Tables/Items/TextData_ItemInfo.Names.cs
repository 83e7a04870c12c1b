/*
 * Turns an item's grade, job mask, kind and deal flags into the display texts and colours that the
 * rest of the class puts into tooltips. The methods take plain values instead of an item index, so
 * they look up no item and can serve callers that hold only a grade or a flag set. Most of them
 * choose a text key and resolve it through Text or TextOrEmpty; the grade methods leave the choice
 * of key and colour to Grades. The tooltip methods find the item first and then pass its columns
 * in here, so a changed wording or key shows up there too.
 */
namespace Sorvan.Data;

// The names and colours of grades, jobs, kinds and deal rights.
public sealed partial class TextData_ItemInfo
{
    /// <summary>
    /// Pairs each job bit with its text key. GetItemJob walks the array from top to bottom, so this
    /// order is the order in which the names appear in the joined text. A new job needs an entry
    /// here, or an item limited to it would show no name for it.
    /// </summary>
    private static readonly (ItemJob Job, string Key)[] JobNames =
    [
        (ItemJob.SwordsMan, "DATA.JOB.KNIGHT"),
        (ItemJob.Archer, "DATA.JOB.ARCHER"),
        (ItemJob.Magician, "DATA.JOB.TAOIST"),
        (ItemJob.Monk, "DATA.JOB.MONKS"),
        (ItemJob.Gunner, "DATA.JOB.GUNNER"),
        (ItemJob.Fighter, "DATA.JOB.FIGHTER"),
    ];

    public Color GetItemColor(int grade) => Grades.ColorOf(grade);

    /// <summary>
    /// Gives the grade's colour as a string to put in front of text, where GetItemColor gives it as
    /// a Color value. Both go by the same grade number.
    /// </summary>
    public string GetItemHexColorCodes(int grade) => Grades.ColorTag(grade);

    /// <summary>
    /// Returns only the opening tag, so the caller has to append the closing one after its text.
    /// SoulfireItem alone gets its own colour; SoulfireMaterial is white, although KindKey gives
    /// both the same name.
    /// </summary>
    public string GetItemTypeGexColorCodes(ItemDetailType kind) =>
        kind == ItemDetailType.SoulfireItem ? "<color=#36EEFF>" : "<color=#ffffff>";

    /// <summary>
    /// The key may be missing for a grade, which is why this goes through TextOrEmpty instead of
    /// Text.
    /// </summary>
    public string GetItemRank(int grade) => this.TextOrEmpty(Grades.NameKey(grade));

    /// <summary>
    /// The full mask is tested first, by equality, so that it gives one word instead of six joined
    /// names. Any other mask lists the jobs whose bit is set, with a slash between them: SwordsMan
    /// with Archer gives the KNIGHT and ARCHER texts as "a/b". A mask with none of the listed bits
    /// gives an empty string.
    /// </summary>
    public string GetItemJob(ItemJob jobs) =>
        jobs == ItemJob.All
            ? Text("DATA.JOB.ALL")
            : string.Join('/', JobNames.Where(name => jobs.HasFlag(name.Job)).Select(name => Text(name.Key)));

    /// <summary>
    /// A kind that KindKey doesn't list has a null key, which TextOrEmpty turns into an empty name.
    /// </summary>
    public string GetDetailType(ItemDetailType kind) => this.TextOrEmpty(KindKey(kind));

    /// <summary>
    /// Looks at the Exchange flag alone and ignores ExchangeWorld, so an item that trades only on
    /// the world exchange reads as not exchangeable here. GetItemExchangeText weighs both flags
    /// together.
    /// </summary>
    public string GetItemExchangeLocal(ItemDeal deal) =>
        Text(
            deal.HasFlag(ItemDeal.Exchange)
                ? "TEXTDATA.ITEM_INFO.SERVER_CAN_EXCHANGE"
                : "TEXTDATA.ITEM_INFO.SERVER_CANT_EXCHANGE"
        );

    /// <summary>
    /// The counterpart for the ExchangeWorld flag; the two rights are independent, and an item may
    /// have both, one or neither.
    /// </summary>
    public string GetItemExchangeWorld(ItemDeal deal) =>
        Text(
            deal.HasFlag(ItemDeal.ExchangeWorld)
                ? "TEXTDATA.ITEM_INFO.WORLD_CAN_EXCHANGE"
                : "TEXTDATA.ITEM_INFO.WORLD_CANT_EXCHANGE"
        );

    /// <summary>
    /// The result is a phrase that GetItemKeepText sets into the warehouse line of the tooltip.
    /// </summary>
    public string GetItemWarehouse(ItemDeal deal) =>
        Text(deal.HasFlag(ItemDeal.Warehouse) ? "TEXTDATA.ITEM_INFO.CAN_STORE" : "TEXTDATA.ITEM_INFO.CANT_STORE");

    /// <summary>
    /// The price counts only when the SellToNpc flag is set; without it the refusal text is
    /// returned, whatever the price. The price replaces each "$" in the text, so a translation must
    /// keep that sign or the number is lost. It is grouped by thousands, with the separator of the
    /// current culture: 1234567 becomes 1,234,567 where that is a comma, and 0 is written as 0.
    /// </summary>
    public string GetItemSell(ItemDeal deal, int price) =>
        deal.HasFlag(ItemDeal.SellToNpc)
            ? Text("TEXTDATA.ITEM_INFO.YEOPJEON").Replace("$", $"{price:#,##0}")
            : Text("TEXTDATA.ITEM_INFO.CANT_SELL");

    /// <summary>
    /// Maps a kind to its text key, or to null when the kind has no arm here. Several kinds share
    /// one key, such as the HP and MP potions or a random box and its draw box, so a name can't be
    /// turned back into a kind. Keys don't follow the enum names and come from several groups
    /// (SYSTEM.ITEM, UI.ITEM, UI.MONEY), so each must be written out and can't be built from the
    /// kind.
    /// </summary>
    private static string? KindKey(ItemDetailType kind) =>
        kind switch
        {
            ItemDetailType.Helmet => "SYSTEM.ITEM.CAP",
            ItemDetailType.Chest => "SYSTEM.ITEM.CHEST",
            ItemDetailType.Pants => "SYSTEM.ITEM.LEG",
            ItemDetailType.Shoes => "SYSTEM.ITEM.SHOES",
            ItemDetailType.Sword => "SYSTEM.ITEM.ONE_HAND_SWORD",
            ItemDetailType.TwoHandSword => "SYSTEM.ITEM.TWO_HAND_SWORD",
            ItemDetailType.Bow => "SYSTEM.ITEM.BOW",
            ItemDetailType.Fan => "SYSTEM.ITEM.FAN",
            ItemDetailType.Spear => "SYSTEM.ITEM.SPEAR",
            ItemDetailType.Shield => "SYSTEM.ITEM.SHIELD",
            ItemDetailType.Necklace => "SYSTEM.ITEM.NECKLACE",
            ItemDetailType.Bracelet => "SYSTEM.ITEM.BRACELET",
            ItemDetailType.Ring => "SYSTEM.ITEM.CASH_RING",
            ItemDetailType.Charm => "UI.ITEM.CHARM",
            ItemDetailType.MaPae => "UI.ITEM.MAPAE",
            ItemDetailType.Hopae => "UI.ITEM.HOPAE",
            ItemDetailType.Gun => "SYSTEM.ITEM.GUN",
            ItemDetailType.Claw => "SYSTEM.ITEM.FIST",
            ItemDetailType.HpPotion or ItemDetailType.MpPotion => "SYSTEM.ITEM.HEAL_ITEM",
            ItemDetailType.BuJeog or ItemDetailType.PeriodBuJeog => "SYSTEM.ITEM.BUFF_ITEM",
            ItemDetailType.SkillBook => "SYSTEM.ITEM.SKILL_BOOK_ITEM",
            ItemDetailType.QuestItem => "SYSTEM.ITEM.QUEST_ITEM",
            ItemDetailType.TimeRecharge => "SYSTEM.ITEM.TIME_RECHARGE_TICKET",
            ItemDetailType.SinSuSinSungBuyeo => "SYSTEM.ITEM.SINSUNG_ITEM",
            ItemDetailType.SinSuSummon => "SYSTEM.ITEM.SUMMON_SINSU_ITEM",
            ItemDetailType.EventItem => "SYSTEM.ITEM.EVENT_ITEM",
            ItemDetailType.EventUpgradeMaterial => "SYSTEM.ITEM.EVENT_UPGRADE_MATERIAL",
            ItemDetailType.EventUpgradeItem => "SYSTEM.ITEM.EVENT_UPGRADE_ITEM",
            ItemDetailType.ReinforceItem => "SYSTEM.ITEM.UPGRADE_ITEM",
            ItemDetailType.ItemMakeMaterial => "SYSTEM.ITEM.MAKING_ITEM",
            ItemDetailType.EightStoneRandomBox or ItemDetailType.EightStoneDrawBox => "SYSTEM.ITEM.EIGHTSTONE_BOX",
            ItemDetailType.PackageItemBox => "SYSTEM.ITEM.PACKAGE_ITEM",
            ItemDetailType.ItemRandomBox or ItemDetailType.ItemDrawBox => "SYSTEM.ITEM.ITEM_BOX",
            ItemDetailType.SinsuRandomBox or ItemDetailType.SinsuDrawBox => "SYSTEM.ITEM.SINSU_EGG",
            ItemDetailType.CoinExchange => "SYSTEM.ITEM.YEOPJEON_EXCHANGE_ITEM",
            ItemDetailType.Functional or ItemDetailType.FunctionalTicket => "SYSTEM.ITEM.FUNCTIONAL_ITEM",
            ItemDetailType.ETC => "SYSTEM.ITEM.ETC_ITEM",
            ItemDetailType.Diamond => "UI.MONEY.DIAMOND",
            ItemDetailType.PurifiedWater => "UI.ITEM_MAKE.DETAIL_TAB.PURIFIED_WATER",
            ItemDetailType.Sujib => "SYSTEM.ITEM.SUJIB_ITEM",
            ItemDetailType.Belt => "SYSTEM.ITEM.CASH_BELT",
            ItemDetailType.ShoulderGuard => "SYSTEM.ITEM.SHOULDER_GUARD",
            ItemDetailType.Glove => "SYSTEM.ITEM.GLOVE",
            ItemDetailType.Norigea => "SYSTEM.ITEM.CASH_NORIGEA",
            ItemDetailType.ArmWarmer => "SYSTEM.ITEM.ARM_WARMER",
            ItemDetailType.SoulfireItem or ItemDetailType.SoulfireMaterial => "SYSTEM.ITEM.EXCLUSIVE_SOULFIRE_ITEM",
            ItemDetailType.Soul => "SYSTEM.ITEM.SOUL",
            ItemDetailType.Relic => "SYSTEM.ITEM.RELIC_ITEM",
            ItemDetailType.OrnamentalKnife => "SYSTEM.ITEM.ORNAMENTAL_KNIFE",
            ItemDetailType.Doongapsul => "SYSTEM.ITEM.DOONGAP_ITEM",
            ItemDetailType.DoongapJadeItem => "SYSTEM.ITEM.DOONGAP_JADE_ITEM",
            ItemDetailType.DoongapRandomBox => "SYSTEM.ITEM.DOONGAP_SUMMON_ITEM",
            ItemDetailType.TranscendItem => "SYSTEM.ITEM.TRANSCEND_MATERIAL_ITEM",
            ItemDetailType.Uncollected => "SYSTEM.ITEM.UNCOLLECTED_ITEM",
            ItemDetailType.WorldWarPoint => "SYSTEM.ITEM.WORLDWAR_POINT_ITEM",
            ItemDetailType.Warp => "SYSTEM.ITEM.WARP_ITEM",
            ItemDetailType.LevelUp => "SYSTEM.ITEM.LEVEL_UP_ITEM",
            ItemDetailType.Alchemy => "SYSTEM.ITEM.ALCHEMY_ITEM",
            ItemDetailType.MetallurgyEngrave => "SYSTEM.ITEM.METALLURGY_ENGRAVE",
            ItemDetailType.JewelRandomBox or ItemDetailType.JewelDrawBox => "SYSTEM.ITEM.METALLURGY_JEWEL_RANDOM",
            ItemDetailType.MetallurgyLock => "SYSTEM.ITEM.METALLURGY_LOCK",
            ItemDetailType.MetallurgyPotential => "SYSTEM.ITEM.METALLURGY_POTENTIAL",
            ItemDetailType.SinsuStellate => "SYSTEM.ITEM.SINSU_STELLATE",
            ItemDetailType.SinsuEvolution => "SYSTEM.ITEM.SINSU_EVOLUTION",
            ItemDetailType.DoongapEvolution => "SYSTEM.ITEM.DOONGAP_EVOLUTION",
            ItemDetailType.EightStoneSlot => "SYSTEM.ITEM.EIGHTSTONE_SLOT",
            ItemDetailType.ExpPotion => "SYSTEM.ITEM.EXP",
            ItemDetailType.TitleUnlockItemChallenge or ItemDetailType.TitleUnlockItemGet =>
                "SYSTEM.ITEM.TITLE_UNLOCK_ITEM",
            _ => null,
        };
}
