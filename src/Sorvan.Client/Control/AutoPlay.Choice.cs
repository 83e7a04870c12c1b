/*
 * Chooses targets from the live field objects. AppointNextTarget filters them with IsCandidate,
 * ranks them with ScoreOf and then by distance, and selects one through the player control. The
 * hunt comes in through FindTarget_New, which drops the old target first. The hunt and the button
 * accept different things: loot is only for the hunt, other players only for the button. Targets
 * in failedFieldDic are left out of both, but AppointItem does not consult that set.
 */
namespace Sorvan.Client;

// Which target comes next, for the hunt and for the next-target and pick-up buttons.
public sealed partial class AutoPlay
{
    /// <summary>
    /// Scores add up and outrank distance. With the preferences on, a quest monster that attacks
    /// gets 5 + 10 = 15, still below loot at 20, and an attacking player gets 30 + 50 = 80.
    /// </summary>
    private const int QuestTargetScore = 5;
    private const int AttackingNpcScore = 10;
    private const int LootScore = 20;
    private const int PlayerScore = 30;
    private const int AttackingPlayerScore = 50;

    /// <summary>Selects the best candidate, or the one after <paramref name="preClick"/> if that is among them.</summary>
    /// <param name="bFromStick">The player asked, rather than the hunt.</param>
    /// <param name="bForceTo">Fails, when there was a target before, unless there is a choice of several.</param>
    public bool AppointNextTarget(Clickable? preClick, bool bFromStick, bool bForceTo = false)
    {
        var myPos = Control.GetValidMyPos();
        var candidates = Hub
            .liveFieldDic.Values.Where(thing => IsCandidate(thing, bFromStick))
            .OrderByDescending(ScoreOf)
            .ThenBy(thing => thing.DistanceFrom(myPos))
            .ToList();
        // Leaving on an empty list also keeps the modulo below from dividing by zero.
        if (candidates.Count == 0 || bForceTo && preClick is not null && candidates.Count == 1)
            return false;

        // FindIndex gives -1 for a target that is absent, so the result is 0, the best candidate.
        // Of three candidates, index 2 leads to 3 % 3 = 0, back to the start.
        var next = (candidates.FindIndex(thing => thing == preClick) + 1) % candidates.Count;
        Control.SetClickedTarget_New(candidates[next], bAttckable: false);
        return true;
    }

    /// <summary>Selects the nearest item that is the player's or nobody's.</summary>
    public bool AppointItem()
    {
        var myPos = Control.GetValidMyPos();
        // MinBy gives null when no item is left, and then the present target stays as it is.
        var nearest = Hub
            .liveFieldDic.Values.Where(thing => thing is FieldItem { deadOrAlive: DeadOrAlive.ALIVE })
            .Where(PlayerControl.IsMineOrNobodys)
            .MinBy(item => item.DistanceFrom(myPos));
        if (nearest is not null)
            Control.SetClickedTarget(nearest);
        return nearest is not null;
    }

    /// <summary>Above 0 for an object that has lately attacked the player, or is an enemy in a war.</summary>
    public float CheckAttacker(uint unique)
    {
        if (!Hub.liveFieldDic.TryGetValue(unique, out var thing))
            return 0;
        // An enemy at war counts even without an entry in dic_Attacker; everyone else gets the
        // stored value, or 0 when there is none.
        return thing is PC { myType: CharacterType.PC } player && IsEnemyAtWar(player)
            ? 1
            : Hub.dic_Attacker.GetValueOrDefault(unique);
    }

    public bool IsPriorityTarget(NPC npc) => Hub.list_SavedPriorityTarget.Exists(saved => saved.iIndex == npc.Index);

    private static bool IsEnemyAtWar(PC player) =>
        Hub.CurrentMap?.MapType switch
        {
            enum_MapType.CastleMap => !player.isOurSide && Hub.IsAnySiegeAtWar,
            enum_MapType.EventWorld => player.WorldWarTeam != Hub.MyWorldWarData.byTeamUnique,
            _ => false,
        };

    private static bool IsHunted(_TextData_NPCInfo row) =>
        row.iNPC_Type is NpcType.CAN_ATTACK or NpcType.COUNT_ATTACK or NpcType.DAMAGE_LIMIT;

    private static bool IsOfferedByButton(NPC npc) =>
        Settings.AcceptsAnyNpc.IsOn
        || Settings.PrefersQuestTargets.IsOn && npc.CheckMainQuestTarget()
        || Settings.PrefersAttackers.IsOn && npc.AttacksMe;

    /// <summary>
    /// The order of the arms matters: null comes first, so that item can be read in the next arm,
    /// and potions come before the other usable items.
    /// </summary>
    private static bool IsWorthPickingUp(_TextData_ItemInfo? item) =>
        (item?.iItem_EquipType, item?.iItem_DetailType) switch
        {
            (null, _) => false,
            (ItemUseClass.Equipment, _) => item!.iItem_ItemRank >= Settings.LowestLootRank.Value,
            (ItemUseClass.Usable, ItemDetailType.HpPotion or ItemDetailType.MpPotion) => Settings.LootsPotions.IsOn,
            (ItemUseClass.Usable, _) => Settings.LootsConsumables.IsOn,
            (ItemUseClass.Miscellaneous, ItemDetailType.ETC) => Settings.LootsSundries.IsOn,
            _ => true,
        };

    private bool FindTarget_New()
    {
        // Must be read before the clearing, which lets go of the target; the search then moves on
        // to the one after it.
        var previous = Control.TargetClickable;
        Control.ClearAllAction(keepTarget: false);
        return AppointNextTarget(previous, bFromStick: false);
    }

    /// <summary>
    /// An NPC without a table row matches no arm but the last and is refused.
    /// </summary>
    private bool IsCandidate(Clickable thing, bool bFromStick) =>
        thing.deadOrAlive == DeadOrAlive.ALIVE
        && !failedFieldDic.Contains(thing.unique)
        && thing switch
        {
            NPC { Row: { } row } npc => (bFromStick ? IsOfferedByButton(npc) : IsHunted(row))
                && !npc.isOurSide
                && IsInScope(npc)
                && Control.isTargetMine(npc),
            PC { myType: CharacterType.PC } => bFromStick && thing.AttacksMe,
            FieldItem item => !bFromStick
                && IsWorthPickingUp(Tables.Items.Find(item.itemIndex))
                && Control.isTargetMine(item),
            _ => false,
        };

    /// <summary>
    /// The scope is a square, not a circle: with a radius of 5, an offset of (5, 5) is inside and
    /// (6, 0) is outside.
    /// </summary>
    private bool IsInScope(NPC npc) =>
        !Settings.KeepsToScope.IsOn || AStar.CheckDIstance(vecOrginPos, npc.finaltilexy, Settings.ScopeRadius.Value);

    private int ScoreOf(Clickable thing)
    {
        return thing switch
        {
            NPC npc => If(Settings.PrefersQuestTargets.IsOn && IsSought(npc), QuestTargetScore)
                + If(Settings.PrefersAttackers.IsOn && npc.AttacksMe, AttackingNpcScore),
            PC => If(Settings.PrefersPlayers.IsOn, PlayerScore) + If(thing.AttacksMe, AttackingPlayerScore),
            _ => If(pickUpItem, LootScore),
        };

        bool IsSought(NPC npc) => npc.CheckMainQuestTarget() || IsPriorityTarget(npc);
        static int If(bool holds, int score) => holds ? score : 0;
    }
}
