namespace Sorvan.Protocol;

/// <summary>Where an item that is deleted lies.</summary>
public enum ItemStore
{
    /// <summary>The bag or the collection bag.</summary>
    Carried = 0,
    Storage = 1,
}

/// <summary>What a purchase of room is for.</summary>
public enum Enlargement
{
    Bag = 0,
    Storage = 1,
    ThirdSet = 2,
}

/// <summary>What a pushed item record means.</summary>
public enum ItemNews
{
    New = 0,
    Unchanged = 1,
    Changed = 2,

    /// <summary>Added to any of the others, for a line in the chat.</summary>
    Announced = 100,
}

public enum DeleteResult
{
    Deleted = 0,
    Refused = 1,
    WrongCount = 2,
}

public enum EquipSetResult
{
    Changed = 0,
    Refused = 1,

    /// <summary>The set has to be bought first.</summary>
    Locked = 10,
}

/// <summary>What came of using an item.</summary>
public enum UseResult
{
    Used = 0,

    /// <summary>The client shows nothing for this one.</summary>
    TooSoon = 1,
    Gone = 2,
    BagFull = 10,
    TooHeavy = 11,
    CannotExtend = 20,
    NeedsDangun = 40,
    CannotUse = 50,
    NotHere = 51,
    WrongLevel = 52,
    AtLastNormalLevel = 53,
    AtLastLevel = 54,
    NotReborn = 55,
    SoulsFull = 70,
    NotInVillage = 87,
    NeedsQuest = 88,
    InParty = 89,
    AtWeekend = 90,
    InTraining = 91,
    Villain = 92,
}

/// <summary>What the use of an item has yielded.</summary>
public enum ItemUseResultType
{
    None,
    Item,
    Eightstone,
    Sinsu,
    Doongap,
    Jewel,
    End,
}

/// <summary>The direction of a warehouse transfer, and whether collection-bag items go with it.</summary>
[Flags]
public enum StorageTrade
{
    Keep = 0,
    TakeOut = 1,
    WithCollectionBag = 2,
}
