/*
 * Turns a numbered system message from the server into a banner or a chat line. OnChat_System
 * cleans the player's name and gives the values to an Announcer, whose Word picks a helper by
 * message type. The helper looks up a table row, fills a localized sentence and returns an
 * Announcement, or null when there is nothing to tell. Banners then go to the alarm manager, and
 * the rest to the chat if their grade passes the player's filter. What index, uVar1 and uVar2 mean
 * depends on the type.
 */
namespace Sorvan.Client;

/// <summary>Something that the server tells everybody, in words.</summary>
/// <param name="Grade">The grade of the thing announced, by which the player filters; 0 always passes.</param>
public sealed record Announcement(string Text, int Grade = 0, bool IsBanner = false);

/// <summary>Words one announcement. Whatever names a row that the tables lack is dropped.</summary>
/// <param name="index">The row of the thing announced.</param>
/// <param name="player">Who has done it.</param>
public sealed class Announcer(int index, uint uVar1, uint uVar2, string player)
{
    /// <summary>
    /// The index is mostly a table row, but a map for 23 and a grade for 19. For 7 the monster's
    /// map is in uVar1 and its cell in uVar2, and without a known map the message is dropped, while
    /// 12 names no place at all.
    /// </summary>
    public Announcement? Word(int systemType) =>
        systemType switch
        {
            1 => IsQuietRecipe ? null : OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.MAKE_ITEM"),
            2 => OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.GACHA_ITEM"),
            3 => OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.UPGRADE_ITEM"),
            4 => OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.GET_ITEM"),
            5 => OfStone("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.GACHA_EIGHTSTONE"),
            6 => OfStone("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.COMBINE_EIGHTSTONE"),
            7 => Place() is { } place
                ? OfMonster("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.APPEAR_MONSTER", place)
                : null,
            8 => OfLevel("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.ACHIEVE_LEVEL"),
            9 => OfBeast("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.GACHA_SINSU"),
            10 => OfBeast("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.COMGINE_SINSU"),
            11 => OfRelic("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.RESTORE_RELIC"),
            12 => OfMonster("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.APPEAR_MONSTER_AREA", place: ""),
            13 => OfForm("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.GACHA_DOONGAP"),
            14 => OfForm("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.COMGINE_DOONGAP"),
            15 => OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.TRANSCEND"),
            16 => OfItem("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.ALCHEMY"),
            17 => OfJewel("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.JEWEL"),
            18 => OfJewel("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.COMGINE_JEWEL"),
            19 => OfSlot(),
            20 => OfDungeon("UI.NETWORK_PROCESS.CHAT.MESSAGE.OPEN_20"),
            21 => OfOrb(),
            22 => OfJewel("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.ADVANCE_JEWEL"),
            23 => OfVillain(),
            24 => OfDungeon("UI.NETWORK_PROCESS.CHAT.MESSAGE.OPEN_24"),
            25 => OfWorldPrize(),
            26 => OfPower("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.POWER"),
            27 => OfPower("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.COMBINE_POWER"),
            _ => Tables.Items.Find(index) is { } item ? new Announcement("", item.iItem_ItemRank) : null,
        };

    /// <summary>
    /// A recipe is found by the pair of index and uVar1. The same uVar1 also becomes the "+" number
    /// when OfItem words the message.
    /// </summary>
    private bool IsQuietRecipe =>
        Tables.Get<TextData_ItemMakeInfo>().m_dicTextData_ItemMakeIndexInfo.GetValueOrDefault((index, (int)uVar1))
            is { BroadCast: not 1 };

    /// <summary>
    /// "@ made $" with Kim and Sword becomes "Kim made Sword". The thing goes in first, so that a
    /// "$" in a player's name is not taken for the placeholder.
    /// </summary>
    private static string Sentence(string key, string subject, string thing) =>
        Localized(key).Replace("$", thing).Replace("@", subject);

    /// <summary>
    /// Leaves the colour tag open, so each caller has to add the closing tag where the colour
    /// should end.
    /// </summary>
    private static string GradeName(int grade) => Grades.ColorTag(grade) + Tables.Items.GetItemRank(grade);

    /// <summary>
    /// A grade left at 0 passes the chat filter, so relics, levels, slots and orbs are not held
    /// back by grade.
    /// </summary>
    private Announcement Line(string key, string thing, int grade = 0) => new(Sentence(key, player, thing), grade);

    /// <summary>The grade's colour is left open, for the sentence to close.</summary>
    private Announcement Graded(string key, int grade, string name, string prefix = "") =>
        Line(key, prefix + Grades.ColorTag(grade) + name, grade);

    /// <summary>
    /// With uVar1 at 7 the name is preceded by "+7 ", which stands before the colour tag and so
    /// keeps the sentence's own colour. At 0 there is no prefix.
    /// </summary>
    private Announcement? OfItem(string key) =>
        Tables.Items.Find(index) is { } item
            ? Graded(key, item.iItem_ItemRank, item.strItem_Name, uVar1 == 0 ? "" : $"+{uVar1} ")
            : null;

    /// <summary>
    /// An index missing from the table gives null, which drops the message. The beast, form, jewel
    /// and power helpers below work the same way, each with its own table and grade column.
    /// </summary>
    private Announcement? OfStone(string key) =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.TryGetValue(index, out var stone)
            ? Graded(key, stone.iES_Grade, stone.strES_Name)
            : null;

    private Announcement? OfBeast(string key) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.TryGetValue(index, out var beast)
            ? Graded(key, beast.iSinSu_Class, beast.strSinSu_Name)
            : null;

    private Announcement? OfForm(string key) =>
        Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.TryGetValue(index, out var form)
            ? Graded(key, form.iDoongap_Class, form.strName)
            : null;

    private Announcement? OfJewel(string key) =>
        Tables.Get<TextData_MetallurgyInfo>().m_dicTextData_MetallurgyInfo.TryGetValue(index, out var jewel)
            ? Graded(key, jewel.iRank, jewel.strJewelName)
            : null;

    private Announcement? OfPower(string key) =>
        Tables.Get<TextData_PowerHorseInfo>().m_dicTextData_PowerHorseInfo.TryGetValue(index, out var power)
            ? Graded(key, power.iRank, power.strPowerName)
            : null;

    /// <summary>
    /// Uses Line and not Graded, so no colour tag is opened and the sentence for this key has none
    /// to close.
    /// </summary>
    private Announcement? OfRelic(string key) =>
        Tables.Get<TextData_RelicInfo>().m_dicTextData_RelicInfo.TryGetValue(index, out var relic)
            ? Line(key, relic.strRelic_Name)
            : null;

    /// <summary>
    /// At 0 the sentence is shown as it is, with neither player nor level filled in.
    /// </summary>
    private Announcement OfLevel(string key) => uVar1 == 0 ? new(Localized(key)) : Line(key, Hub.GetLvText((int)uVar1));

    /// <summary>Here the index is the slot's grade.</summary>
    private Announcement OfSlot() =>
        uVar1 == 0
            ? Line("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.SLOT_ENCHANT_UP_RANK", $"{GradeName(index)}</color>")
            : Line("UI.NETWORK_PROCESS.CHAT.MESSAGE.SUCCESS.SLOT_ENCHANT", $"{GradeName(index)}</color> +{uVar1}");

    /// <summary>
    /// Takes two lookups: the index finds the orb, and the orb's iOrbEnchantInfoIndex finds the
    /// step that holds its rank and reinforcement.
    /// </summary>
    private Announcement? OfOrb()
    {
        var steps = Tables.Get<TextData_SinsuOrbEnchantInfo>().m_dicTextData_SinsuOrbEnchantInfo;
        // If either row is missing, the message is dropped.
        if (
            !Tables.Get<TextData_SinsuOrbInfo>().m_dicTextData_SinSuOrbInfo.TryGetValue(index, out var orb)
            || !steps.TryGetValue(orb.iOrbEnchantInfoIndex, out var step)
        )
            return null;

        var grade = GradeName(step.iRank);
        // Reinforcement 0 is worded as a new rank, with the colour running over the orb's name
        // too. At 3 the colour ends after the grade, and "+3" and the name follow uncoloured.
        return step.iReinforcement == 0
            ? Line("UI.NETWORK_PROCESS.CHAT.MESSAGE.RANK_UP_21", $"{grade} {orb.strName}</color>")
            : Line(
                "UI.NETWORK_PROCESS.CHAT.MESSAGE.UPGRADE_21",
                $"{grade}</color> +{step.iReinforcement} {orb.strName}"
            );
    }

    /// <summary>
    /// The place takes the "@" that stands for the player in other sentences; an empty place just
    /// removes it.
    /// </summary>
    private Announcement? OfMonster(string key, string place) =>
        Tables.Npcs.Find(index) is { } monster ? new(Sentence(key, place, monster.strNPC_Name), IsBanner: true) : null;

    /// <summary>
    /// The dungeon's key comes in uVar1 here; the index is not used.
    /// </summary>
    private Announcement? OfDungeon(string key) =>
        Tables
            .Get<TextData_SpecialDungeonInfo>()
            .m_dicTextData_SpecialDungeonInfo.TryGetValue((int)uVar1, out var floor)
            ? new(Localized(key).Replace("$", floor.strDungeon_MapName), IsBanner: true)
            : null;

    /// <summary>
    /// The index is a map here. The names go in as arguments of Localized, not through "$" and "@".
    /// </summary>
    private Announcement? OfVillain() =>
        Hub.mapManage.GetMapInfo(index) is { } map
            ? new(Localized("UI.NETWORK_PROCESS.CHAT.MESSAGE.VILLAIN.ENTER", map.WorldMapName, player), IsBanner: true)
            : null;

    /// <summary>
    /// The winner's world is in uVar1. The item's rank is not passed on, as a banner is not
    /// filtered by grade.
    /// </summary>
    private Announcement? OfWorldPrize() =>
        Tables.Items.Find(index) is { } item
            ? new(
                Localized(
                    "UI.NETWORK_PROCESS.CHAT.MESSAGE.25",
                    Hub.GetWorldName((int)uVar1),
                    player,
                    item.strItem_Name
                ),
                IsBanner: true
            )
            : null;

    /// <summary>A map's name, then that of an area. Announcements count the areas along x first, unlike the rest of the game.</summary>
    private string? Place()
    {
        // Null makes Word drop the whole message, whereas an unknown area below only shortens the
        // text.
        if (Hub.mapManage.GetMapInfo((int)uVar1) is not { } map)
            return null;

        var cell = NetworkMain.UncombineCell(uVar2);
        // A uVar2 of 0 means that no cell was sent. Y and X are swapped on purpose, to match the
        // order in which announcements count areas.
        var area = uVar2 == 0 ? null : map.Area(MapPlan.PieceOf(cell.Y, cell.X));
        return area is null ? map.WorldMapName : $"{map.WorldMapName} {area.MapName}";
    }
}

public sealed partial class NetworkProcess
{
    /// <summary>
    /// Like 0, a grade that is shown whatever the player has chosen to filter.
    /// </summary>
    private const int UnfilteredGrade = 100;

    public void OnChat_System(int systemType, int index, uint uVar1, uint uVar2, string name)
    {
        // Turning the broadcast channel off silences the banners as well as the chat lines.
        if (!Hub.TakesChat(enum_Chat.Broadcast))
            return;

        // Only the name is stripped of tags, since a player chose it; the tags that the helpers
        // add must survive to colour the line.
        var player = name == "" ? Localized("UI.NETWORK_PROCESS.CHAT.NO_NAME") : ChatStyle.Defused(name);
        if (new Announcer(index, uVar1, uVar2, player).Word(systemType) is not { } news)
            return;

        // A banner skips the grade filter and is not kept in the chat. Of the others, grade 5 is
        // stored only if iItemChatTypeCheck contains 5.
        if (news.IsBanner)
            Windows.NoticeAlarmManager.SetAlarm(news.Text, fwait: 10, fwaitL: 15);
        else if (news.Grade is 0 or UnfilteredGrade || Hub.iItemChatTypeCheck.Contains(news.Grade))
            Hub.StoreChat(new ChatData { iType = (int)enum_Chat.Broadcast, strMsg = ChatStyle.Stamped(news.Text) });
    }
}
