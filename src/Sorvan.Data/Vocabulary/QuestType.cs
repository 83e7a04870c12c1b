namespace Sorvan.Data;

/// <summary>The line of quests that a quest belongs to.</summary>
public enum QuestType
{
    Main = 0,
    Area = 1,
    Mission = 2,
    Achieve = 3,
    Munpa = 4,
    Target = 5,
    Sub = 7,
    PartyDungeon = 8,
    Rebirth = 10,
    Exile = 101,
}

/// <summary>How often a mission starts anew. It is also the mission's tab.</summary>
public enum MissionPeriod
{
    Daily = 0,
    Weekly = 1,
    Monthly = 2,
    Event = 3,
}

/// <summary>What must hold before a quest is offered.</summary>
public enum QuestCondition
{
    None = 0,
    QuestDone = 1,
    HoldsItem = 2,
    IsSwordsMan = 3,
    IsArcher = 4,
    IsMagician = 5,
    IsMonk = 6,
    InGuild = 7,
    MinLevel = 8,
}

/// <summary>The goal types that code tells apart. The tables know many more, which only need wording.</summary>
public static class GoalType
{
    public const int Talk = 2;
    public const int Kill = 3;
    public const int Use = 4;
    public const int Collect = 5;
    public const int Equip = 6;
    public const int Upgrade = 7;
    public const int Make = 9;
    public const int EquipEightStone = 12;
    public const int Attack = 13;

    /// <summary>A lesson of the tutorial: its target says what the lesson has the hero do. Its line is the quest's title.</summary>
    public const int Lesson = 14;

    public const int ClearDungeon = 20;
    public const int SpendDungeonTime = 21;
    public const int GainItem = 33;
    public const int ConsumeItem = 34;
    public const int TrainSkill = 44;
    public const int KillAny = 101;
    public const int UseAny = 102;
    public const int BuyAny = 105;
    public const int FinishAreaQuest = 109;
    public const int CombineEightStone = 202;
    public const int KillPlayer = 203;
    public const int ReachLevel = 205;
    public const int FinishDailyMission = 207;
}
