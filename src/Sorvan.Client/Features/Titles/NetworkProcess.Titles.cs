/*
 * Stores the server's title replies in the hub and brings the title windows up to date.
 * SetTitleProcess picks a method by the reply's type. Owned titles and the book replace their hub
 * lists, sorted by grade, while a ranking is kept per title in a dictionary with the time it came.
 * The owned list and the ranking are then pushed to their views.
 */
namespace Sorvan.Client;

// Titles: the server sends the owned list, the book and rankings, each by its own type, whatever was asked.
public sealed partial class NetworkProcess
{
    private const int OwnedTitles = 0;
    private const int TitleBook = 1;
    private const int OneRanking = 2;

    public void SetTitleProcess(SP_TITLE_PROCESS reply)
    {
        // A reply of another type changes nothing.
        switch (reply.i32Type)
        {
            case OwnedTitles:
                TakeOwnedTitles(reply);
                break;
            case TitleBook:
                TakeTitleBook(reply);
                break;
            case OneRanking:
                TakeRanking(reply);
                break;
        }
    }

    private static void TakeOwnedTitles(SP_TITLE_PROCESS reply)
    {
        Hub._list_MyTitleInfo.Clear();
        Hub._iUsingTitleIndex = reply.i32UsingTitleIndex;
        Hub.myPC.SetMyTitle(Hub.ShownTitleIndex);
        Hub.myPC.SetRelicEffect(Hub.ShownRelicWords, true);
        Hub.SetTopEffPos(Hub.ShownRelicWords, Hub.myPC);

        // Zero entries are dropped. From 7, 0, 9 with 9 in use come two records: 7 with iUsing 0
        // and 9 with iUsing 1.
        foreach (var title in reply.i32PossibleTitleIndex.Where(title => title != 0))
            Hub._list_MyTitleInfo.Add(
                new MyTitleInfo { iTitleIndex = title, iUsing = title == reply.i32UsingTitleIndex ? 1 : 0 }
            );
        // Sort before the refresh below, because the window copies the list in the order it finds.
        SortByGrade(Hub._list_MyTitleInfo, title => title.iTitleIndex);

        // A closed window needs no push: MyTitleList copies the hub's list when it opens.
        if (Windows.IfOpen<EquipStatUIContainer>() is { } window)
            window.TitleContainer.MyTitleList.RefreshList();
    }

    /// <summary>An open book is not redrawn: it shows the new list from its next page turn.</summary>
    private static void TakeTitleBook(SP_TITLE_PROCESS reply)
    {
        Hub._list_TitleInfo.Clear();
        // Titles without a table row are dropped, so they take up no place in the book's pages.
        foreach (var entry in reply.stTitleLockInfo.Where(entry => TitleRow(entry.i32TitleIndex) is not null))
            Hub._list_TitleInfo.Add(
                new TitleInfo { i32TitleIndex = entry.i32TitleIndex, i32IsLock = entry.i32IsLockList }
            );
        SortByGrade(Hub._list_TitleInfo, title => title.i32TitleIndex);
    }

    private static void TakeRanking(SP_TITLE_PROCESS reply)
    {
        var title = reply.stTitleInfo.i32TitleIndex;
        if (!Hub._dic_TitleRankInfo.TryGetValue(title, out var ranking))
            Hub._dic_TitleRankInfo[title] = ranking = new TitleRankInfo();

        // TitleListContainer.bCanUpdate measures the ranking's age from this time.
        ranking._uiPrevTime = Hub.GetTimestampNow_ByServer();
        for (var place = 0; place < ranking._TitleRankList.Length; place++)
        {
            // Past the end of the server's list this is null, and the place gets an empty record.
            // With three rankers, indexes 3 to 9 are blanked, which clears older holders; an empty
            // name hides the row.
            var rank = reply.stTitleInfo.stTopRank.ElementAtOrDefault(place);
            ranking._TitleRankList[place] = new TitleRank
            {
                wcName = rank?.wcName ?? "",
                wcMunpaName = rank?.wcMunpaName ?? "",
                i32Score = rank?.i32Score ?? 0,
                i32Simbol = rank?.i32Simbol ?? 0,
            };
        }
        (ranking.iMyRank, ranking.iMyScore) = (reply.i32MyRank, reply.i32MyScore);
        Windows.EquipStatUIContainer.TitleContainer.TitleListContainer.SetRankData(title);
    }

    private static _TextData_TitleInfo? TitleRow(int title) =>
        Tables.Get<TextData_TitleInfo>().m_dicTextData_TitleInfo.GetValueOrDefault(title);

    /// <summary>Highest grade first; the sort is stable, so equals keep the server's order.</summary>
    private static void SortByGrade<T>(List<T> titles, Func<T, int> index)
    {
        // A title without a row sorts as grade 0. ToList must run before the Clear below, since
        // the ordering is lazy and would otherwise read an emptied list.
        var sorted = titles.OrderByDescending(title => TitleRow(index(title))?.iRank ?? 0).ToList();
        titles.Clear();
        titles.AddRange(sorted);
    }
}
