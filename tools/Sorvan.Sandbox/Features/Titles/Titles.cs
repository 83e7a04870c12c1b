namespace Sorvan.Sandbox;

public sealed partial class Hero
{
    /// <summary>The titles that the hero has earned, in the order earned.</summary>
    public List<int> Titles { get; set; } = [];

    /// <summary>The title worn; 0 for none.</summary>
    public int WornTitle { get; set; }

    public Hero Earning(params int[] titles)
    {
        Titles.AddRange(titles.Except(Titles));
        return this;
    }
}

/// <summary>
/// Titles: what a hero has earned and wears, the book of every title, and each title's ranking. A title is earned
/// here only by being given; its score is the hero's level, which is what the ranking orders by.
/// </summary>
internal static class Titles
{
    private const int OwnedTitles = 0;
    private const int TitleBook = 1;
    private const int OneRanking = 2;
    private const int Wear = 3;
    private const int TakeOff = 4;

    private const int Earned = 1;
    private const int NotEarned = 0;

    /// <summary>The error row that a request for a title the hero lacks is answered with.</summary>
    private const int NotOwned = 1;

    /// <summary>The server tells a hero its titles and the book unasked, once it has its character.</summary>
    [On(Moment.HeroChosen)]
    private static void Tell(Player player)
    {
        player.Send(Owned(player.Hero));
        player.Send(Book(player));
    }

    [Handles]
    private static void Ask(Player player, CP_TITLE_PROCESS request)
    {
        var hero = player.Hero;
        switch (request.i32Type)
        {
            case OneRanking when IsInTheBook(player.World, request.i32TitleIndex):
                player.Send(Ranking(player, request.i32TitleIndex));
                break;
            case Wear when hero.Titles.Contains(request.i32TitleIndex):
                hero.WornTitle = request.i32TitleIndex;
                player.Send(Owned(hero));
                player.SendStats();
                ShowToOthers(player);
                break;
            case TakeOff when hero.WornTitle == request.i32TitleIndex && hero.WornTitle != 0:
                hero.WornTitle = 0;
                player.Send(Owned(hero));
                player.SendStats();
                ShowToOthers(player);
                break;
            default:
                player.Send(new SP_TITLE_PROCESS { i32Type = request.i32Type, i32Result = NotOwned });
                break;
        }
    }

    private static bool IsInTheBook(World world, int title) =>
        world.Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo.ContainsKey(title);

    /// <summary>Those who see the hero see the title change over its head. Its own client has the list.</summary>
    private static void ShowToOthers(Player player)
    {
        var avatar = player.Avatar;
        if (!avatar.IsOnMap)
            return;

        var look = new SP_UPDATE_APPEAR
        {
            _dwFieldunique = avatar.FieldId,
            iTitleIndex = player.Hero.WornTitle,
            _dwDetail = Relics.CompletionWords(player.World, player.Hero),
        };
        foreach (var viewer in avatar.Zone.Viewers.Where(viewer => viewer != avatar && viewer.Sees(avatar)))
            viewer.Player?.Send(look);
    }

    /// <summary>The worn title adds its stats.</summary>
    [Grants]
    private static IEnumerable<Bonus> Worn(Hero hero) =>
        hero.World.Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo.GetValueOrDefault(hero.WornTitle) is { } row
            ? row.List_TitleEff.Select(effect => new Bonus(effect.iStat, effect.iVer))
            : [];

    [Fills]
    private static void Show(Hero hero, SP_Appear appear) => appear.iTitleIndex = hero.WornTitle;

    private static SP_TITLE_PROCESS Owned(Hero hero) =>
        new()
        {
            i32Type = OwnedTitles,
            i32PossibleTitleIndex = [.. hero.Titles.Take(DEFINE.MAX_TITLE_COUNT)],
            i32UsingTitleIndex = hero.WornTitle,
        };

    private static SP_TITLE_PROCESS Book(Player player) =>
        new()
        {
            i32Type = TitleBook,
            stTitleLockInfo =
            [
                .. player
                    .World.Tables.Get<TextData_TitleInfo>()
                    .m_dicTextData_TitleInfo.Keys.Take(DEFINE.MAX_TITLE_COUNT)
                    .Select(title => new stTitleLockInfo
                    {
                        i32TitleIndex = title,
                        i32IsLockList = player.Hero.Titles.Contains(title) ? Earned : NotEarned,
                    }),
            ],
        };

    /// <summary>Every hero of the world who holds the title, best first.</summary>
    private static SP_TITLE_PROCESS Ranking(Player player, int title)
    {
        var holders = player
            .World.Saved.Heroes.Where(hero => hero.Titles.Contains(title))
            .OrderByDescending(hero => hero.Level)
            .ThenBy(hero => hero.Unique)
            .ToList();
        var place = holders.IndexOf(player.Hero);
        return new SP_TITLE_PROCESS
        {
            i32Type = OneRanking,
            i32MyScore = place < 0 ? 0 : player.Hero.Level,
            i32MyRank = place + 1,
            stTitleInfo = new stTitleInfo
            {
                i32TitleIndex = title,
                stTopRank =
                [
                    .. holders
                        .Take(DEFINE.MAX_TITLE_RANK)
                        .Select(hero => new stTitleRank { wcName = hero.Name, i32Score = hero.Level }),
                ],
            },
        };
    }
}
