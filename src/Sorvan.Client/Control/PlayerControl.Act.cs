namespace Sorvan.Client;

/// <summary>What the player wants done.</summary>
public enum ActKind
{
    None,
    Walk,
    Attack,
    PickUp,
}

// The act loop. Each decision sends one request, a step or a blow, and the next follows when the character reports
// that it has arrived or has finished its swing.
public sealed partial class PlayerControl
{
    private const float PauseAfterRefusedStep = 0.5f;

    private static readonly int[] GatheringTools = [13001, 13002, 13003];

    public ActKind GetTargetType()
    {
        if (finaldest != NoTile)
            return ActKind.Walk;

        return TargetClickable switch
        {
            null => ActKind.None,
            FieldItem => ActKind.PickUp,
            _ => ActKind.Attack,
        };
    }

    /// <summary>The act to carry out now: a target is acted on only while its button is pressed.</summary>
    public ActKind HaveWeActTarget() =>
        GetTargetType() switch
        {
            ActKind.Attack when !Hud.AttackButtonStatus() => ActKind.None,
            ActKind.PickUp when !Hud.PickUpButtonStatus() => ActKind.None,
            var kind => kind,
        };

    /// <summary>Takes the next decision, if the player is free to. Call it after anything that may have freed them.</summary>
    public void ContinueAct()
    {
        CancelCalls(ContinueAct);
        if (Network.currentOrder != ProcessOrder.regen)
            ClearAllAction(keepTarget: false);
        else if (CanIAct() == Hindrance.None && !Steer() && HaveWeActTarget() != ActKind.None)
            ActNext();
    }

    public void ClearAllAction(bool keepTarget)
    {
        CancelCalls(ContinueAct);
        SetActButton(false);
        finaldest = NoTile;
        if (Me.Exists)
            Me.StopIdling();
        if (!keepTarget)
            ClearClickedTarget();
        Hud.SetTopQuickMenuCon(null);
    }

    /// <summary>Drops everything and walks to a cell.</summary>
    public void SetDestTile(Cell tile)
    {
        ClearAllAction(keepTarget: false);
        finaldest = tile;
        ContinueAct();
    }

    /// <summary>Whether something is within a skill's range, allowing for the body of the current target.</summary>
    public bool CheckDistance(Clickable target, int distance) =>
        AStar.CheckDIstance(Me.finaltilexy, target.finaltilexy, distance + GetGoalSize());

    /// <summary>Strikes, or picks up, a target within reach.</summary>
    private static void Attack_new(Clickable target)
    {
        if (target is not NPC npc || MayStrike(npc))
            Network.Attack(target);
    }

    private static bool MayStrike(NPC npc)
    {
        if (npc.Row is not { } row)
            return true;

        return !npc.isOurSide
            && row.iNPC_Type switch
            {
                NpcType.CANNOT_ATTACK => false,
                NpcType.GATHERING => HoldsGatheringTool() || Refuse("SYSTEM.PLAYER_CONTROL.EQUIP_GATHERING"),
                NpcType.QUEST_ATTACK => MainQuestAllowsAttackOn(npc.Index),
                _ => true,
            };
    }

    private static bool HoldsGatheringTool() =>
        Me.equipWeapon == EquipedWeapon.SWORD
        && (Hub.WornAt(ItemEquipPos.weapon) is not { } weapon || GatheringTools.Contains(weapon.index));

    private static bool MainQuestAllowsAttackOn(int npcIndex)
    {
        if (Tables.Quests.Find(Hub.mainQuest.iQuestIndex) is not { } quest)
            return true;

        return Asks(quest.iQuest_Goal1Type, quest.iQuest_Goal1Target)
            || Asks(quest.iQuest_Goal2Type, quest.iQuest_Goal2Target)
            || Asks(quest.iQuest_Goal3Type, quest.iQuest_Goal3Target);

        bool Asks(int goal, IReadOnlyList<int> targetByJob) =>
            goal == GoalType.Attack && targetByJob.ElementAtOrDefault(Hub.JobColumn) == npcIndex;
    }

    /// <summary>Acts on a new wish at once, unless the character is busy: its report will then continue the loop.</summary>
    private void ActIfFree()
    {
        if (HaveWeActTarget() == ActKind.None || CanIAct() != Hindrance.None || joystickclicked)
            return;

        CancelCalls(ContinueAct);
        ActNext();
    }

    private void ActNext()
    {
        if (!CheckArrived_New())
        {
            if (!StepTowardsDestination())
                return;
        }
        else if (TargetClickable is { } target)
        {
            Attack_new(target);
        }
        else
        {
            ClearAllAction(keepTarget: false);
            return;
        }

        if (Hub.autoPlay.autoPlaytoggle)
            Hub.autoPlay.failedFieldDic.Clear();
    }

    private bool StepTowardsDestination()
    {
        if (RequestedTile == NoTile)
        {
            Debug.LogError("RequestedTile is zero");
            ClearAllAction(keepTarget: false);
            return false;
        }

        if (FindPath_New() is { } step)
        {
            StepTo(step);
            return true;
        }

        if (Hub.autoPlay.autoPlaytoggle)
            Hub.autoPlay.PathFailed();
        return false;
    }

    /// <summary>The character sets off without waiting for the reply, which puts it back if the step is refused.</summary>
    private void StepTo(Cell step)
    {
        Network.Move(step);
        Me.Move(step, bFromServer: false);
        ShowMoveTarget(step);
    }

    private void MyPCOnArrived_New(bool bFail)
    {
        if (finaldest == RequestedTile)
            finaldest = NoTile;

        if (bFail)
            CallAfter(PauseAfterRefusedStep, ContinueAct);
        else
            ContinueAct();
        Hub.UpdateQuestDirection();
    }
}
