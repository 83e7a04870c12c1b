namespace Sorvan.Client;

// Requests for the collection book (Dogam), the item collection (SuJib) and the monster collection.
public sealed partial class NetworkMain
{
    /// <summary>Whether the monster list on its way is a reload after a reward; the reply does not say.</summary>
    public bool bReward { get; set; }

    public void GetDogamInfo() => Request(new CP_Dogam_List(), UILock.GetDogamList);

    /// <summary>The book's entry of the last registration of one, which its reply does not name.</summary>
    public int? SentDogamEntry { get; private set; }

    /// <summary>The collection's slot of the last registration, which its reply does not name.</summary>
    public int? SentSuJibSlot { get; private set; }

    /// <summary>Registers one entry (type 0) or all that can be (type 1).</summary>
    public void DogamRegist(int type, int did)
    {
        SentDogamEntry = type == 0 ? did : null;
        Request(new CP_DogamRegist { iType = type, iDogamID = did }, UILock.DogamRegist);
    }

    public void GetSuJibInfo() => Request(new CP_SuJib_List(), UILock.GetSuJibList);

    public void SuJibRegist(int type, int sid)
    {
        SentSuJibSlot = sid;
        Request(new CP_SuJibRegist { iType = type, iSuJibID = sid }, UILock.SuJibRegist);
    }

    public void SendSuJibDeregistration(int sid) =>
        Request(new CP_SujibDeregistration { i32SujibIndex = sid }, UILock.SuJibDeregistration);

    public void MonsterCollectionListUpdate() => Request(new CP_MONSTERCOLLECTION_LIST(), UILock.MonsterCollection);

    public void MonsterCollectionListUpdate(bool _bReward)
    {
        bReward = _bReward;
        MonsterCollectionListUpdate();
    }

    public void MonsterCollectionRewardUpdate(int _iIndex, int _iStep) =>
        Request(new CP_MONSTERCOLLECTION_REWARD { iIndex = _iIndex, iStep = _iStep }, UILock.MonsterCollection);

    public void SendMonsterDogamBuyLevel(int iType, int iStage, int iFieldIndex) =>
        Request(
            new CP_MONSTER_COLLECTION_STAGE_BUY
            {
                i32Type = iType,
                i32Stage = iStage,
                i32FieldIndex = iFieldIndex,
            },
            UILock.BuyMonsterDogamLevel
        );

    public void SendMonsterDogamWarp(int iIndex) =>
        Request(new CP_MONSTERCOLLECTION_WARP { i32MonsterCollectionIndex = iIndex }, UILock.MonsterDogamWarp);
}
