/*
 * Translates an operator's typed line into a command and up to four values to send. Read finds the
 * row whose spellings include the first word, then lets that row's reader take the remaining words
 * in order from an OperatorArguments. Readers do not stop at a bad word; they finish with filler
 * values, and Read discards the order afterwards if the arguments were spoilt. The small functions
 * below the table are shared readers, builders of keyword readers, and tests that check a number
 * against the game's tables.
 */
using static Sorvan.Protocol.OperatorCommand;
using Reader = System.Func<Sorvan.Client.OperatorArguments, Sorvan.Client.OperatorOrder>;

namespace Sorvan.Client;

/// <summary>The words that an operator may type after "/GM", and what each of them sends.</summary>
public static class OperatorCommands
{
    /// <summary>
    /// Rows are searched from the top and the first match wins, so a spelling repeated further down
    /// is never reached. Arguments are evaluated as written, even when named, so their order here
    /// is the order of the typed words: "문파 경험치 500" reads the keyword first and gives Cnt 1, its
    /// place in the list, and Index 500. Values left out stay -1. "서버시간분 5" sends Cnt 300, because
    /// the number is multiplied by 60.
    /// </summary>
    private static readonly IReadOnlyList<Row> Table =
    [
        new(Headcount, "동접", Nothing),
        new(Coins, "엽전", a => new(Cnt: a.Amount())),
        new(Item, "아이템 ITEM item Item", ItemAndCount),
        new(EightStone, "팔괘석", a => new(a.Number(IsStone), a.Amount(orElse: 1))),
        new(Warp, "Warp warp 워프 이동", a => new(a.Number(IsMap), a.Number(IsOnMap), a.Number(IsOnMap))),
        new(MainQuest, "메인퀘스트", a => new(a.Number(IsMainQuest))),
        new(Tendency, "pk", Count),
        new(ResetQuests, "퀘스트초기화", Index),
        new(Level, "레벨", a => new(Math.Clamp(a.Number(), 1, HighestLevel))),
        new(TestHero, "테스트 test TEST Test", a => new(Math.Clamp(a.Number(), 1, DEFINE_LEVEL_UNIT.Rebirth_1))),
        new(ExperienceRate, "경험치배율", Index),
        new(ResetSpecialAreas, "특수지역초기화", Nothing),
        new(ResetAccessEvent, "누적접속이벤트초기화", Nothing),
        new(Formula, "공식", Nothing),
        new(CastleBid, "점령지입찰", ThreeNumbers),
        new(CastleSettle, "점령지확정", Index),
        new(CastleCloseBids, "점령지마감", Index),
        new(CastleBattle, "전투시작", Index),
        new(CastleOwner, "점령지주인", Index),
        new(CastleWarp, "점령지워프", TwoNumbers),
        new(CastleFortify, "점령지강화", TwoNumbers),
        new(CastlePrepare, "점령지전투준비", Index),
        new(ServerTime, "서버시간분", a => new(Cnt: Math.Max(0, a.Number() * 60))),
        new(ServerTime, "다음", _ => new(Cnt: 0)),
        new(Invisible, "투명", _ => new(Cnt: 0)),
        new(ClockMinutes, "timemin 시간분 TIMEMIN", a => new(Cnt: Math.Max(0, a.Number()))),
        new(AddTime, "시간추가", Index),
        new(MoveWorld, "월드이동", Nothing),
        new(Transformation, "둔갑", a => new(a.Number(IsFormOrZero), a.Amount(orElse: 1))),
        new(DivineBeast, "신수", a => new(a.Number(IsBeastOrZero), a.Amount(orElse: 1))),
        new(Renown, "지명도", Index),
        new(Summon, "소환", Index),
        new(StartQuiz, "Quiz QUIZ quiz 퀴즈", a => OnlyAfter(a, "시작", "Start", "start", "START")),
        new(Fifty, "50", Nothing),
        new(NextAuction, "경매", a => OnlyAfter(a, "다음")),
        new(TrainingCave, "수련동굴", Index),
        new(
            Guild,
            "문파",
            a => new(Cnt: a.OneOf("레벨", "경험치", "엽전", "다이아", "토벌시간", "토벌횟수"), Index: a.Number())
        ),
        new(Relic, "유물", Index),
        new(PartyDungeon, "파티던전", TwoNumbers),
        new(Collection, "수집", Index),
        new(NextPartyStage, "파티다음", Nothing),
        new(Souls, "혼불기운", Index),
        new(SoulFireLevel, "혼불레벨", a => new(Cnt: a.Number(), Index: a.Number())),
        new(SpecialDungeon, "특수던전", TwoNumbers),
        new(GuildHallTime, "문파회관시간", Index),
        new(Die, "사망", Nothing),
        new(GuildSecret, "문파비급", TwoNumbers),
        new(Locate, "어디", a => new(Name: a.Word())),
        new(SpawnMonster, "몹소환", a => new(a.Number(IsNpc))),
        new(DropItem, "드랍아이템", a => new(a.Number(IsItem))),
        new(Fame, "명성", Index),
        new(Skills, "무공", a => new(a.Number(orElse: 0))),
        new(PkCoolDown, "피케이쿨", Index),
        new(
            DungeonDayTime,
            "던전일일시간",
            a => new(a.Checked(a.Number(orElse: 0), IsDungeonOrZero), a.Number(orElse: 0))
        ),
        new(Invincible, "무적", a => new(a.Number() != 0 ? 1 : 0)),
        new(Attendance, "출석", a => new(a.Number(orElse: 0) > 0 ? 1 : 0)),
        new(RemoveMonsters, "몹삭제", Nothing),
        new(Mission, "임무", Index),
        new(ResetStats, "스텟초기화", Nothing),
        new(ResetSkills, "스킬초기화", Nothing),
        new(KillCount, "몹카운트", a => new(a.Number(IsNpc), a.Number())),
        new(FinishPartyQuest, "파티퀘스트완료", Nothing),
        new(PartyDungeonReward, "파티던전보상", Index),
        new(EmptyBag, "가방초기화", Nothing),
        new(Reset, "초기화", Index),
        new(Vigour, "활력", Count),
        new(Stellate, "천상", Count),
        new(SpiritPower, "영력", Count),
        new(ResetStellate, "신수천상초기화", Nothing),
        new(ResetAwakening, "둔갑각성초기화", Nothing),
        new(ResetPassLevel, "시즌패스레벨초기화", Index),
        new(UnlockPass, "시즌패스잠금풀기", TwoNumbers),
        new(ResetShopLimits, "캐시스토어횟수초기화", Index),
        new(PassExperience, "시즌패스경험치", TwoNumbers),
        new(StoneSlot, "팔괘석슬롯", ThreeNumbers),
        new(ResetRebirthSkills, "환생무공초기화", Nothing),
        new(BeastOrb, "신수보주", a => new(a.Number(), a.Number(orElse: -1))),
        new(ResetOrbs, "보주초기화", Nothing),
        new(Title, "칭호", Index),
        new(DragonTemple, "황룡사", TempleOrder),
        new(Villainy, "흉신", Keywords(Counted("수치", 1), Bare("수치확인", 2))),
        new(Alliance, "연맹", Keywords(Counted("레벨", 1), Counted("다이아", 2))),
        new(Schedule, "일과", Keywords(Counted("충전", 1))),
        new(BeastExploration, "신수탐험", Keywords(Counted("완료", 0), Bare("초기화", 1))),
        new(Bingo, "빙고", Keywords(Bare("초기화", 1))),
        new(Acupuncture, "혈", Keywords(Bare("초기화", 1))),
        new(FiveElements, "오행", Keywords(Bare("초기화", 0), Counted("원소", 1))),
    ];

    /// <summary>Nobody passes the first rebirth by command.</summary>
    private static int HighestLevel =>
        Hub.myPC.level <= DEFINE_LEVEL_UNIT.Rebirth_1 ? DEFINE_LEVEL_UNIT.Rebirth_1 : int.MaxValue;

    /// <summary>What a line asks for; nothing when its arguments are amiss. An unknown word is still sent.</summary>
    public static (OperatorCommand Command, OperatorOrder Order)? Read(string line)
    {
        // Two blanks in a row make an empty word, which spoils a command that expects a number
        // there.
        var words = line.Split(' ');
        // Spellings are compared whole and with their case: "Warp" and "warp" are both listed, but
        // "WARP" comes back as Unknown with the default values.
        if (Table.FirstOrDefault(row => row.Words.Split(' ').Contains(words[0])) is not { } known)
            return (Unknown, new OperatorOrder());

        var arguments = new OperatorArguments(words.Skip(1));
        var order = known.Read(arguments);
        // IsSpoilt means something only once the reader has run. Words left over after it are
        // ignored and do not spoil the command.
        return arguments.IsSpoilt ? null : (known.Command, order);
    }

    private static OperatorOrder Nothing(OperatorArguments a) => new();

    /// <summary>
    /// Index and Count both take one number and differ only in the field that carries it; the other
    /// stays -1.
    /// </summary>
    private static OperatorOrder Index(OperatorArguments a) => new(a.Number());

    private static OperatorOrder Count(OperatorArguments a) => new(Cnt: a.Number());

    /// <summary>
    /// The first number typed becomes Index and the second Cnt, since arguments are evaluated from
    /// left to right.
    /// </summary>
    private static OperatorOrder TwoNumbers(OperatorArguments a) => new(a.Number(), a.Number());

    private static OperatorOrder ThreeNumbers(OperatorArguments a) => new(a.Number(), a.Number(), a.Number());

    private static OperatorOrder OnlyAfter(OperatorArguments a, params string[] keywords)
    {
        // The place found is not needed. The call matters because a missing or different word
        // spoils the command: "경매 다음" is sent, "경매" alone is not.
        a.OneOf(keywords);
        return new();
    }

    /// <summary>An item goes by its index, or by its name with "_" for a blank. The count of equipment is its level.</summary>
    private static OperatorOrder ItemAndCount(OperatorArguments a)
    {
        var word = a.Word();
        // A word that parses as a number is taken as an index, so an item named by digits alone
        // cannot be reached by name. Otherwise "Iron_Sword" is looked up as "Iron Sword".
        var item = int.TryParse(word, out var index) ? index : Tables.Items.GetItemIndex(word.Replace('_', ' '));
        // Without a count, equipment gets 0, which is its level, and other items get 1. An item
        // missing from the table spoils the command.
        return new(a.Checked(item, IsItem), a.Amount(orElse: Tables.Items.Find(item) is { IsEquipment: true } ? 0 : 1));
    }

    /// <summary>Unlike the other keywords' commands, this one needs its number whatever the keyword.</summary>
    private static OperatorOrder TempleOrder(OperatorArguments a) =>
        (a.Word(), a.Number()) switch
        {
            ("도전초기화", var number) => new(0, number),
            ("층열림", var number) => new(1, number),
            _ => new(),
        };

    /// <summary>The next word chooses among some readers. One that is not listed sends no values.</summary>
    private static Reader Keywords(params (string Keyword, Reader Read)[] choices) =>
        a =>
        {
            // A missing keyword spoils the command, because Word demands one. An unlisted keyword
            // does not, unlike in OneOf.
            var word = a.Word();
            // With no match, FirstOrDefault gives a tuple whose Read is null, and the order falls
            // back to the default values.
            return choices.FirstOrDefault(choice => choice.Keyword == word).Read?.Invoke(a) ?? new();
        };

    /// <summary>
    /// Needs no number: "빙고 초기화" sends Index 1 and leaves Cnt at -1.
    /// </summary>
    private static (string, Reader) Bare(string keyword, int index) => (keyword, _ => new(index));

    /// <summary>
    /// The index stands for the keyword and the typed number goes to Cnt: "연맹 다이아 50" sends Index 2
    /// and Cnt 50. Leaving the number out spoils the command.
    /// </summary>
    private static (string, Reader) Counted(string keyword, int index) => (keyword, a => new(index, a.Number()));

    /// <summary>
    /// Like the other tests handed to OperatorArguments, this is not run once the arguments are
    /// spoilt, so it does not see filler values.
    /// </summary>
    private static bool IsItem(int index) => Tables.Items.Find(index) is not null;

    private static bool IsNpc(int index) => Tables.Npcs.Find(index) is not null;

    /// <summary>
    /// An unknown quest yields null, which is not Main, so it fails just like a quest of another
    /// type.
    /// </summary>
    private static bool IsMainQuest(int index) => Tables.Quests.Find(index)?.iQuest_Type == QuestType.Main;

    private static bool IsMap(int index) => Hub.mapManage.GetMapInfo(index) is not null;

    /// <summary>
    /// Both edges count as on the map, so 0 and MapPlan.Size themselves pass.
    /// </summary>
    private static bool IsOnMap(int coordinate) => coordinate is >= 0 and <= MapPlan.Size;

    private static bool IsStone(int index) =>
        Tables.Get<TextData_EightStoneInfo>().m_dicTextData_EightStoneInfo.ContainsKey(index);

    /// <summary>
    /// Zero passes without a row in the table; other values must be keys.
    /// </summary>
    private static bool IsFormOrZero(int index) =>
        index == 0 || Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.ContainsKey(index);

    private static bool IsBeastOrZero(int index) =>
        index == 0 || Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(index);

    /// <summary>
    /// Zero has to pass here, because the dungeon's number may be left out and then reads as 0.
    /// </summary>
    private static bool IsDungeonOrZero(int index) =>
        index == 0 || Tables.Get<TextData_SpecialDungeonInfo>().m_dicTextData_SpecialDungeonInfo.ContainsKey(index);

    /// <param name="Words">Every spelling of the command, with blanks between.</param>
    private sealed record Row(OperatorCommand Command, string Words, Reader Read);
}
