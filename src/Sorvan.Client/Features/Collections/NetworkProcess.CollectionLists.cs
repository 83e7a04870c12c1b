/*
 * Turns the bit words of the list replies into the attained lists on Hub, then brings the badges,
 * the book window and the buff icons into line. An entry counts as attained when the bit named by
 * its table row is set. Registered slots come straight from the reply, while complete collections
 * are derived from them in SetSuJibAttain, so the slot list must be filled first.
 */
namespace Sorvan.Client;

// The server keeps the collections as words of bits, and each row of their tables says where its bit lies.
public sealed partial class NetworkProcess
{
    private const int BookIcon = 0;
    private const int CollectionIcon = 5;
    /// <summary>
    /// Each kind owns six words in a row, so kind 2 with save group 3 lies in word 2 * 6 + 3 = 15.
    /// </summary>
    private const int BookWordsPerKind = 6;

    private static IEnumerable<_TextData_DogamInfo> OwnJobsBook =>
        Tables.Get<TextData_DogamInfo>().m_dicTextData_DogamInfo.Values.Where(row => Hub.CheckJobBit(row.iDogam_Job));

    public void GetDogamListResult(uint[] dogamInfo)
    {
        Hub.listDogamAttain.Clear();
        Hub.listDogamAttain.AddRange(AttainedEntries(dogamInfo));
        Windows.DogamUIContainer?.iTotalCntByJob = OwnJobsBook.Count();
        LightIconOf(Hub.listDogamAttain, BookIcon);
    }

    /// <param name="result">1 when all that could be was registered; 2 when a reward was mailed as well.</param>
    public void DogamAllRegistResult(int result, uint[] dogamInfo)
    {
        if (result is not (1 or 2))
            return;

        // The difference is taken before the list grows, because the window is to be told only of
        // the new entries.
        var gained = AttainedEntries(dogamInfo).Except(Hub.listDogamAttain).ToList();
        Hub.listDogamAttain.AddRange(gained);
        // Comes after the list has grown, since attained entries are left out of the registrable
        // ones.
        SetDogamBadgeInfo(false);
        Windows.IfOpen<DogamUIContainer>()?.DogamAllRegistResult(result, gained);
        LightIconOf(Hub.listDogamAttain, BookIcon);
    }

    public void GetSuJibListResult(int result, uint[] sujibInfo)
    {
        if (result != 0)
            return;

        Hub.listSuJibAttain_Item.Clear();
        Hub.listSuJibAttain_Item.AddRange(
            from entry in Tables.Get<TextData_SuJibInfo_Item>().m_dicTextData_SuJibInfo_Item.Values
            where HasBit(sujibInfo, entry.iSuJibItem_SaveGroup, entry.iSuJibItem_SaveBit)
            select entry.iSuJibItem_Index
        );
        SetSuJibAttain();
    }

    /// <summary>Works out again which collections have all their items registered.</summary>
    public void SetSuJibAttain()
    {
        // The 0 makes a 0 in a collection's item list count as filled: 11, 12, 0 is complete once
        // 11 and 12 are registered.
        HashSet<int> registered = [0, .. Hub.listSuJibAttain_Item];
        Hub.listSuJibAttain.Clear();
        Hub.listSuJibAttain.AddRange(
            from collection in Tables.Get<TextData_SuJibInfo>().m_dicTextData_SuJibInfo.Values
            where collection.List_SuJibItem.All(registered.Contains)
            select collection.iSuJib_Index
        );
        SetDogamBadgeInfo(false);
        LightIconOf(Hub.listSuJibAttain, CollectionIcon);
    }

    private static IEnumerable<int> AttainedEntries(uint[] words) =>
        from entry in OwnJobsBook
        where HasBit(words, entry.iDogam_Kind * BookWordsPerKind + entry.iDogam_SaveGroup, entry.iDogam_SaveBit)
        select entry.iDogam_Index;

    /// <summary>
    /// A word beyond the end of the array reads as 0, so a short reply means "not attained" instead
    /// of an exception.
    /// </summary>
    private static bool HasBit(uint[] words, int word, int bit) =>
        Hub.GetOut_InBits(words.ElementAtOrDefault(word), 1, bit) == 1;

    /// <summary>
    /// Only switches the icon on; an empty list leaves it as it is.
    /// </summary>
    private static void LightIconOf(List<int> attained, int icon)
    {
        if (attained.Count > 0)
            Windows.BuffInfoManager.SetEffectIcon(icon, true);
    }
}
