/*
 * Keeps Hub.dic_MonsterCollection, the progress of collection monsters and bounties by index, in
 * step with the server. A list reply rebuilds the dictionary and an index reply changes one entry;
 * both then refresh badges and the window if there is one. Replies to a claimed reward or a bought
 * stage change no progress here and only inform the window.
 */
namespace Sorvan.Client;

// The monster collection and its bounties: the whole list, one monster's progress, a claimed step and a bought one.
public sealed partial class NetworkProcess
{
    private const int StageBought = 0;

    public void MonsterCollectionListProcess(SP_MONSTERCOLLECTION_LIST reply, bool bReward)
    {
        // An empty collection is reported, yet the work goes on, so the old entries are still
        // cleared and any bounties are taken in.
        if (reply.stMonsterCollection.Length == 0)
            Toast("UI.NETWORK_PROCESS.MONSTER_COLLECTION.ERROR");

        var rows = MonsterDogamRules.Table.m_dicTextData_MonDogamInfo;
        Hub.dic_MonsterCollection.Clear();
        // Collection entries come before bounties and TryAdd keeps the first, so if both hold
        // index 40 the collection's entry stays. An index without a table row is dropped.
        foreach (var entry in reply.stMonsterCollection.Concat(reply.stMonsterWanted))
        {
            if (rows.ContainsKey(entry.i16Index))
                Hub.dic_MonsterCollection.TryAdd(
                    entry.i16Index,
                    new()
                    {
                        i32Index = entry.i16Index,
                        byDone = entry.byDone,
                        byStage = entry.byStage,
                        i32HuntValue = entry.i32HuntValue,
                    }
                );
        }
        Hub.MonsterDogamBadge();

        if (Windows.MonsterDogamUIContainer is { } window)
        {
            window.TakeEntries(Hub.dic_MonsterCollection.Values);
            window.SetBadgeImage();
            if (bReward)
                window.MonsterCollectionUpdate();
            window.Redraw();
        }
        Windows.BuffInfoManager.MonsterWantedBuff();
    }

    public void MonsterCollectionIndexUpdate(SP_MONSTERCOLLECTION_INDEX_INFO reply)
    {
        // A held entry is changed in place. An index not held yet gets a new entry only if the
        // table has a row for it; otherwise the method returns before any badge or window is
        // touched.
        if (Hub.dic_MonsterCollection.GetValueOrDefault(reply.i32Index) is { } entry)
            (entry.byStage, entry.i32HuntValue, entry.byDone) = (
                (byte)reply.i32Step,
                reply.i32HuntValue,
                (byte)reply.i32Done
            );
        else if (MonsterDogamRules.Row(reply.i32Index) is not null)
            Hub.dic_MonsterCollection[reply.i32Index] = new()
            {
                i32Index = reply.i32Index,
                byStage = (byte)reply.i32Step,
                i32HuntValue = reply.i32HuntValue,
                byDone = (byte)reply.i32Done,
            };
        else
            return;

        // The badge is only lit here; a reply with another state does not put it out.
        if (reply.i32Done == MonsterCollection.RewardWaiting)
            Windows.BadgeManager.CheckMonsterDogam(true);
        Windows.IfOpen<MonsterDogamUIContainer>()?.MonsterListItemUpdate(reply);
    }

    public void MonsterCollectionReward(int _iResult)
    {
        if (Succeeded(_iResult, "UI.NETWORK_PROCESS.MONSTER_COLLECTION.ERROR.VALUE"))
            Windows.MonsterDogamUIContainer?.MonsterCollectionReward();
    }

    /// <summary>Bought or not, the chosen bounty is shown again and the question goes away.</summary>
    public void MonsterCollectionStageBuy(SP_MONSTER_COLLECTION_STAGE_BUY reply)
    {
        if (reply.i32Result == StageBought)
            ToastSuccess("UI.MONSTER_DOGAM.MESSAGE.BUY_LEVEL");
        Windows.MonsterDogamUIContainer?.StageBought();
    }
}
