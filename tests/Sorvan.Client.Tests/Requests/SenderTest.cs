namespace Sorvan.Client.Tests;

/// <summary>What a player may be in the middle of when a request is made.</summary>
[Flags]
public enum Situation
{
    Calm = 0,
    Stunned = 1 << 0,
    Rooted = 1 << 1,
    Riding = 1 << 2,
    MountTired = 1 << 3,
    BagFull = 1 << 4,
    CollectionBagFull = 1 << 5,
    PkMode = 1 << 6,
    JustFought = 1 << 7,
    ReadyForDungeon = 1 << 8,
    Leading = 1 << 9,
    InStagedDungeon = 1 << 10,
    LoadingMap = 1 << 11,
}

/// <summary>A hero on a plain map, with a few tables of its own and no server: requests are caught as they leave.</summary>
public abstract class SenderTest : HubTest
{
    protected SenderTest()
        : base(FixtureFolder())
    {
        Hub.PlayUIManager.Node.Active = true;
        (Hub.myPC.userName, Hub.myPC.myType) = ("Mira", CharacterType.YOU);
        Hub.uSettings = new uint[7];
        Hub.playerControl.normalAttack = true;
        Enter(enum_MapType.Normal);
        Network.Sent += Catch;
    }

    protected static UILock Lock => Hub.playerControl.uinetworkLock;

    protected List<SIOCPPacket> Outbox { get; } = [];

    /// <summary>Moves to the map of that kind, whose index is one more than the kind's number.</summary>
    protected static void Enter(enum_MapType type)
    {
        Hub.MyMapIndex = (int)type + 1;
        Hub.mapManage.mapInfoDic[Hub.MyMapIndex] = new MapInfo { MapType = type };
    }

    protected static void Be(Situation situation)
    {
        bool Is(Situation part) => situation.HasFlag(part);

        Hub.playerControl.StunNow(Is(Situation.Stunned) ? STUN.STUN : STUN.NONE);
        Hub.playerControl.movestun = Is(Situation.Rooted) ? STUN.MOVELOCK : STUN.NONE;
        Hub.myPC.standType = Is(Situation.Riding) ? PCStandType.Horse : PCStandType.Normal;
        Hub.uSettings[2] = Is(Situation.PkMode) ? 1u << 28 : 0;
        Hub.iPartyDungeonType = Is(Situation.InStagedDungeon) ? 1 : 0;
        Hub.PlayUIManager.MainUIContainer.Image_Horse_Cool.Fill = Is(Situation.MountTired) ? 0.01f : 0;
        Hub.PlayUIManager.MainUIContainer.Image_Pk_Cool.Fill = Is(Situation.JustFought) ? 0.01f : 0;
        Hub.PlayUIManager.PartyDungeonConfirm.bReady = Is(Situation.ReadyForDungeon);
        Hub.PlayUIManager.PartyTabUIContainer.PartyState = Is(Situation.Leading)
            ? PartyState.PartyLeader
            : PartyState.PartyMember;
        Network.currentOrder = Is(Situation.LoadingMap) ? ProcessOrder.mapLoad : ProcessOrder.regen;
        if (Is(Situation.BagFull))
            Hub.inventoryCnt = Hub.inventoryItems.Count;
        while (Is(Situation.CollectionBagFull) && Hub.sujibItems.Count < DEFINE.MAX_SUJIB_INVENTORY_COUNT)
            Hub.sujibItems.Add(5000 + (ulong)Hub.sujibItems.Count, new() { index = TestItems.PressedFlower });
    }

    /// <summary>Puts five of an item into the bag and returns their unique.</summary>
    protected static ulong Hold(int index)
    {
        var unique = 1000 + (ulong)index;
        Hub.inventoryItems[unique] = new()
        {
            index = index,
            unique = unique,
            qtx = 5,
        };
        return unique;
    }

    protected static T OnField<T>(CharacterType type, uint unique)
        where T : Clickable, new()
    {
        var thing = new Node(type.ToString(), Stage.Current.Scene) { Active = false }.Add<T>();
        (thing.myType, thing.unique) = (type, unique);
        Hub.liveFieldDic[unique] = thing;
        return thing;
    }

    /// <summary>The one request that has left since the last call.</summary>
    protected T Took<T>()
    {
        var request = Assert.IsType<T>(Assert.Single(Outbox));
        Outbox.Clear();
        return request;
    }

    protected void AssertRefused(params string[] toastKeys)
    {
        Assert.Empty(Outbox);
        Assert.Equal(UILock.None, Lock);
        Assert.Equal(toastKeys.Select(key => Localized(key)), Toasts);
    }

    /// <summary>Either one request left without a word, or with a refusal given, none did.</summary>
    protected void AssertOutcome(string? refusal)
    {
        if (refusal is not null)
        {
            AssertRefused(refusal);
            return;
        }

        Assert.Empty(Toasts);
        Assert.Single(Outbox);
    }

    /// <summary>Takes a request as the server would read it. The reports that there is no link are left out.</summary>
    private void Catch(SIOCPPacket request)
    {
        if (request is not CP_ErrorLog)
            Outbox.Add(PacketCodec.Read(PacketCodec.ToBytes(request)));
    }
}
