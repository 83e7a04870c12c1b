namespace Sorvan.Client;

/// <summary>The quests that have a part of their own in the client, nearly all of them lessons of the tutorial.</summary>
public enum enum_Quest
{
    QuestStart = 1,
    CharOperation = 2,
    ArmorEquip = 3,
    QuestMove = 4,
    AttackOperation = 5,
    SkillRegist = 6,
    StatUp = 7,
    GetEightStoneItemUse = 8,
    AfterEightStone = 9,
    HPRecovery = 12,
    PotionSettings = 13,
    CriticalTraining = 14,
    HorseEquip = 17,
    HorseRide = 18,
    MoveVillige = 20,
    FreePlay = 21,
    ItemUpgrade = 48,
    Equip = 1001,
    AutoAttack = 1002,
    ItemAutoUse = 1003,
    MiniMapUse = 1009,
    AreaQuest = 1011,
    Gethering = 1012,
    LevelUp = 1013,
    BujeogCombine = 1014,
    TrainingForest = 1017,
    ExilQuest = 100000,
}
