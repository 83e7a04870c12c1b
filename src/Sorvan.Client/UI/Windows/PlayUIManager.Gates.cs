/*
 * Decides whether a feature may open, from the current map's type, the player's level and the main
 * quest's progress. Mind the polarity: WorldFuncNotAllowedUI and its alias answer true to refuse,
 * while Allows turns that round and the level and quest checks answer true to let through. Asking
 * is not silent, since a refusal here can raise a toast, so ask only when the player tries to open
 * something.
 */
using static Sorvan.Client.ServerControl;

namespace Sorvan.Client;

// The questions asked before a feature opens. Each says why with a toast when it refuses.
public sealed partial class PlayUIManager
{
    private const int LastTutorialStep = 20;

    private static readonly IReadOnlySet<ServerControl> BarredInRaids = new HashSet<ServerControl>
    {
        CashShop,
        Mission,
        Exchange,
        Friend,
        Munpa,
        Castle,
        ServerControl.Mail,
        Event,
        Warehouse,
        SkillShop,
        Alliance,
        Block,
        JobChange,
        Schedule,
        SeasonPass,
        Acupuncture,
        FiveElements,
        BossRaid,
    };

    /// <summary>
    /// Copies BarredInRaids, so a control added there is barred here too. Static fields initialise
    /// in textual order, so this one must stay below it.
    /// </summary>
    private static readonly IReadOnlySet<ServerControl> BarredInWorldEvents = new HashSet<ServerControl>(BarredInRaids)
    {
        Quest,
        ItemMake,
        Dungeon,
        KillingBook,
        Attend,
        NpcShop_Etc,
        Rank,
        Alchemy,
        Metallurgy,
        EmpowerHorse,
    };

    public bool bJinAgSanMapOpen => Defined("bJinAgSanMapOpen");
    public bool bCastleSystemOpen => Defined("bCastleSystemOpen");
    public bool bKoreaStraitMapOpen => Defined("bKoreaStraitMapOpen");
    public bool bIzuharaMapOpen => Defined("bIzuharaMapOpen");
    public bool hukuokaMapOpen => Defined("hukuokaMapOpen");
    public bool gumamotoMapOpen => Defined("gumamotoMapOpen");

    /// <summary>True when the feature is <b>refused</b> on this map.</summary>
    public bool WorldFuncNotAllowedUI(ServerControl control)
    {
        var barred = Hub.CurrentMap?.MapType switch
        {
            enum_MapType.WorldBoss or enum_MapType.EventWorld => BarredInWorldEvents,
            enum_MapType.UnionWorld or enum_MapType.BossRaid => BarredInRaids,
            _ => null,
        };
        // Maps without a list, or no map at all, end here; a control outside NeedsHomeServer
        // passes without the hub being asked.
        if (barred is null)
            return NeedsHomeServer(control) && Hub.WorldFuncNotAllowed(false);
        if (!barred.Contains(control))
            return false;

        Toast("SYSTEM.LEFT_TAB.CANT.WORLD_BOSS");
        return true;
    }

    /// <inheritdoc cref="WorldFuncNotAllowedUI"/>
    public bool ServerControl_Under_Maintenance(ServerControl control) => WorldFuncNotAllowedUI(control);

    /// <summary>
    /// Index 20 is still refused; 21 is the first to pass.
    /// </summary>
    public bool TutorialQuestCheck() =>
        Hub.mainQuest.iQuestIndex > LastTutorialStep || Refuse("SYSTEM.MOVE_VILLIGE.END_LAND");

    public bool LevelLimitUICheck(LevelLimitUI limitUI)
    {
        // The enum member's number is the required level itself, and reaching it exactly is
        // enough.
        if (Hub.myPC.level >= (int)limitUI)
            return true;

        ToastText(Localized("SYSTEM.USE.LIMIT_LEVEL").Replace("$", $"{(int)limitUI}"));
        return false;
    }

    public void ComingSoon() => Tell(Localized("UI.PLAY.MESSAGE.COMINGSOON"));

    private static bool Defined(string key) => Tables.Define.Has(key);

    /// <summary>
    /// The ranges compare enum numbers, so reordering or inserting ServerControl members changes
    /// what they cover.
    /// </summary>
    private static bool NeedsHomeServer(ServerControl control) =>
        control
            is (>= CashShop and <= SinSu)
                or Alliance
                or Block
                or Relic
                or Doongap
                or (>= Bulgul and <= EmpowerHorse);

    /// <summary>
    /// For step 5, index 6 passes, index 5 only with bProgress set, and index 4 goes to Refuse.
    /// </summary>
    private static bool HasBegunStep(int step) =>
        Hub.mainQuest.iQuestIndex > step
        || (Hub.mainQuest.iQuestIndex == step && Hub.mainQuest.bProgress)
        || Refuse("SYSTEM.CANT.OPEN");

    private bool Allows(ServerControl control) => !WorldFuncNotAllowedUI(control);
}
