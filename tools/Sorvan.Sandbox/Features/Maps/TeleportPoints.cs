/*
 * Keeps two pages of named places for each hero, edits them on request, and warps to one for a
 * scroll. Requests number pages from 1 but points from 0, and PageOf does the conversion for both
 * handlers. Only the personal book has pages; any other book yields null, which refuses the edit
 * or teleport and lists as empty. Each edit, done or refused, is answered with both pages as they
 * then stand.
 */
namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The two pages of saved teleport points.</summary>
    public List<ChukjiInfo>[] TeleportPoints { get; set; } =
    [
        [],
        [],
    ];
}

/// <summary>The books of saved points, and teleporting to one for a scroll.</summary>
internal static class TeleportPoints
{
    private const int Scroll = 80009;
    private const int NotNow = 1;

    /// <summary>The client never asks for its book.</summary>
    [On(Moment.HeroChosen)]
    private static void SendBook(Player player) => player.Send(Describe(player.Hero, (int)ChukjiBook.Personal));

    [Outfits(Veterans = true)]
    private static void Supply(World world, Hero hero) => hero.Add(Scroll, 50);

    [Handles]
    private static void Edit(Player player, CP_CHUKJI_SAVE request)
    {
        // Apply runs only when the page exists; a missing page counts as a refused edit.
        var isDone =
            PageOf(player.Hero, request.i32UseType, request.i32Page) is { } page && Apply(player, page, request);
        var reply = Describe(player.Hero, request.i32UseType);
        (reply.iType, reply.iResult) = (request.iType, isDone ? 0 : NotNow);
        player.Send(reply);
    }

    [Handles]
    private static void Teleport(Player player, CP_CHUKJI_MOVE request)
    {
        var (world, hero) = (player.World, player.Hero);
        // An index outside the page, negative ones included, gives null and so a refusal.
        var point = PageOf(hero, request.i32UseType, request.i32Page)?.ElementAtOrDefault(request.iChukjiIndex);
        // Take comes last because it uses up the scroll: && stops at the first failure, so a
        // refused teleport leaves the scrolls alone.
        var goes =
            point is not null
            && player.Avatar.CanWalk
            && ChukjiRules.MayTeleport(
                world.Tables,
                world.Maps[hero.Map],
                world.Maps[point.i32MapIndex],
                isOnWorldTeam: false
            )
            && player.Take(Scroll);
        // The answer is sent before the warp, so the client hears the result first.
        player.Send(new SP_CHUKJI_SIGN { iResult = goes ? 0 : NotNow });
        if (goes)
            player.Warp(point!.i32MapIndex, new Cell(point.i16PositionX, point.i16PositionY));
    }

    private static List<ChukjiInfo>[]? BookOf(Hero hero, int book) =>
        book == (int)ChukjiBook.Personal ? hero.TeleportPoints : null;

    /// <summary>
    /// Page 1 is list 0 and page 2 is list 1. Page 0 becomes -1 and page 3 becomes 2, both out of
    /// range, so both give null.
    /// </summary>
    private static List<ChukjiInfo>? PageOf(Hero hero, int book, int page) =>
        BookOf(hero, book)?.ElementAtOrDefault(page - 1);

    /// <summary>
    /// Returns whether the page was changed. A case whose guard fails falls to the default, so a
    /// full page or a missing point changes nothing.
    /// </summary>
    private static bool Apply(Player player, List<ChukjiInfo> page, CP_CHUKJI_SAVE request)
    {
        var point = page.ElementAtOrDefault(request.iIndex);
        switch ((ChukjiRequest)request.iType)
        {
            case ChukjiRequest.Save when page.Count < DEFINE.MAX_CHUKJI_LIST && MaySaveHere(player):
                // A new point goes to the end of the page; the request's index plays no part here.
                page.Add(Here(player, request.chukjiInfo.strChukjiName));
                return true;
            case ChukjiRequest.Rename when point is not null:
                point.strChukjiName = request.chukjiInfo.strChukjiName;
                return true;
            case ChukjiRequest.Delete when point is not null:
                return page.Remove(point);
            // The cast turns a negative index into a huge number, so one comparison checks both
            // ends. Count is taken before the removal, which leaves the last place reachable: in
            // A, B, C, moving A to 2 first leaves B, C, then inserts at the end for B, C, A.
            case ChukjiRequest.Reorder when point is not null && (uint)request.iOrderIndex < page.Count:
                page.Remove(point);
                page.Insert(request.iOrderIndex, point);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// IsOnMap is tested first, so the map's own rule is asked only for a hero who stands on one.
    /// </summary>
    private static bool MaySaveHere(Player player) =>
        player.Avatar.IsOnMap && ChukjiRules.MaySave(player.World.Tables, player.World.Maps[player.Hero.Map]);

    /// <summary>The place is where the hero really stands, whatever the request says.</summary>
    private static ChukjiInfo Here(Player player, string name) =>
        new()
        {
            i32MapIndex = player.Hero.Map,
            i16PositionX = (short)player.Avatar.Cell.X,
            i16PositionY = (short)player.Avatar.Cell.Y,
            strChukjiName = name,
        };

    /// <summary>
    /// Each page is spread into a new collection for the reply; a book without pages gives two
    /// empty ones.
    /// </summary>
    private static SP_CHUKJI_LIST Describe(Hero hero, int book) =>
        new()
        {
            i32UseType = book,
            chukjiLists1 = [.. PageOf(hero, book, 1) ?? []],
            chukjiLists2 = [.. PageOf(hero, book, 2) ?? []],
        };
}
