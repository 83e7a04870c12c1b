namespace Sorvan.Client;

// What a click on the field means: a target, a conversation or a walk.
public sealed partial class PlayerControl
{
    private const float ProbeDistance = 0.15f;
    private const float GroundMarkLift = 0.2f;
    private const int CaptureMode = 3;

    /// <summary>A click that just misses tries again a little to each side.</summary>
    private static readonly Vector2[] Probes = [-Vector2.UnitX, -Vector2.UnitY, Vector2.UnitX, Vector2.UnitY];

    /// <summary>During these main quests, one of the townsfolk is fought rather than talked to.</summary>
    private static readonly (int Quest, int Npc)[] Duels = [(1005, 44), (1004, 47), (1015, 52), (1016, 54)];

    private readonly Collider[] rayHits = new Collider[10];

    /// <summary>Which of several objects under one click is meant; the highest wins.</summary>
    private enum Claim
    {
        None = 0,
        Player = 10,
        Npc = 25,
        AttackingNpc = 50,
        AttackingPlayer = 100,
        Townsfolk = 150,
        Item = 200,
    }

    /// <summary>Handles a click on a point of the world.</summary>
    public void ProcessMouseUp(Vector2 point)
    {
        var cell = IsoGrid.WorldToCell(point);
        if (Windows.bTileCheckState)
        {
            Network.DebugMap(cell);
            Windows.CheckTileBtnReset();
            ShowDestination(cell);
            return;
        }

        if (FindRaybyScore(ObjectsAround(point)) is { } hit)
        {
            ProcessObjClick(hit);
            _IsTile = false;
        }
        else if (!joystickclicked && groundTouch)
        {
            _IsTile = true;
            ProcessTileClick(cell);
        }
        ActIfFree();
    }

    /// <summary>Talks to the townsfolk. Anything else is selected by one click and acted on by the next.</summary>
    public void ProcessObjClick(Clickable hitObject)
    {
        if (_IsTargetLock && hitObject != TargetClickable)
            return;

        if (hitObject is NPC npc)
        {
            var talks = npc.OffersService && !isNPCAttackQuest(npc);
            if (talks || npc.isOurSide)
            {
                ClearAllAction(keepTarget: false);
                SetClickedTarget_New(npc, bAttckable: false);
                if (talks)
                    Windows.NpcTalkProcess(npc.Index, npc.unique);
                return;
            }
            FinishTargetingLesson();
        }

        if (isTargetMine(hitObject))
            SetClickedTarget_New(hitObject, bAttckable: true);
    }

    public void ProcessTileClick(Cell dest)
    {
        if (_IsTargetLock && dest == Me.finaltilexy)
            return;

        ClearAllAction(keepTarget: _IsTargetLock);
        finaldest = dest;
        ShowDestination(dest);
        if (!Hub.bOperator[CaptureMode])
            Hub.OutPoolEffect(
                null,
                ControlEffects.GroundClick,
                IsoGrid.CellToWorld(dest) + new Vector2(0, GroundMarkLift)
            );
    }

    private static bool isNPCAttackQuest(NPC npc) => Duels.Contains((Hub.mainQuest.iQuestIndex, npc.Index));

    private static void ShowDestination(Cell cell) => Windows.Text_DestPos.Text = $"DestPos : {cell.X} , {cell.Y}";

    /// <summary>Among equals, the frontmost.</summary>
    private static Clickable? FindRaybyScore(IEnumerable<Clickable?> hits) =>
        hits.Where(hit => ClaimOf(hit) != Claim.None).MaxBy(ClaimOf);

    private static Claim ClaimOf(Clickable? hit) =>
        hit switch
        {
            null or { myType: CharacterType.YOU } => Claim.None,
            NPC { isOurSide: true } or NPC { deadOrAlive: DeadOrAlive.DEAD } => Claim.None,
            NPC { Function: not (enum_NpcFunction.NONE or enum_NpcFunction.GATHERING) } => Claim.Townsfolk,
            NPC => hit.AttacksMe ? Claim.AttackingNpc : Claim.Npc,
            PC => hit.AttacksMe ? Claim.AttackingPlayer : Claim.Player,
            _ => Claim.Item,
        };

    private Clickable?[] ObjectsAround(Vector2 point)
    {
        if (ObjectsAt(point) is { Length: > 0 } direct)
            return direct;

        return Probes
                .Select(side => ObjectsAt(point + side * ProbeDistance))
                .FirstOrDefault(hits => hits.Any(hit => hit != Me))
            ?? [];
    }

    private Clickable?[] ObjectsAt(Vector2 point)
    {
        var count = Collider.Pick(point, FieldLayer.Selectable, rayHits);
        return [.. rayHits.Take(count).Select(hit => hit.Node.FindAbove<Clickable>())];
    }
}
