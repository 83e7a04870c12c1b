namespace Sorvan.Client;

/// <summary>The state word of a move: an NPC's pace in the lowest two bits, or how the character was carried off.</summary>
[Flags]
public enum MoveState : uint
{
    Fast = 1,
    Dash = 2,
    Pace = Fast | Dash,
    Push = 1 << 16,
    Pull = 1 << 17,
    Rush = 1 << 18,
    Forced = Push | Pull | Rush,
}

// The steps of every character in view.
public sealed partial class NetworkProcess
{
    public void MoveCharacter(uint unique, Cell cell, MoveState state)
    {
        if (Hub.liveFieldDic.GetValueOrDefault(unique) is not Character character)
            Debug.LogError($"Unknown move character:{unique}");
        else if (character.deadOrAlive == DeadOrAlive.DEAD)
            Debug.LogError($"Dead NPC or PC moved:{unique}");
        else if (character.myType == CharacterType.YOU)
            ConfirmOwnMove(cell, state);
        else
            MoveOther(character, cell, state);
    }

    /// <summary>Advances the tutorial when the own character reaches a place that it has pointed out.</summary>
    public void CheckTutorialMove(Cell cell)
    {
        const int tutorialMap = 1;
        const int walkingQuest = 2;
        const int ridingQuest = 18;
        if (Hub.MyMapIndex != tutorialMap || Hub.CurrentMap is null)
            return;

        var tutorial = Windows.TutorialUIContainer;
        switch (Hub.mainQuest.iQuestIndex, tutorial.enum_Process, cell)
        {
            case (walkingQuest, enum_TutorialProcess.CharOperation1, { X: >= 456 and <= 458, Y: >= 456 and <= 458 }):
                tutorial.ClickTutoButton();
                break;
            case (ridingQuest, enum_TutorialProcess.HorseMove, { X: 106 or 107, Y: 46 or 47 }):
                tutorial.enum_Process = enum_TutorialProcess.None;
                tutorial.ClickTutoButton();
                Network.QuestProcess(QuestRequest.TutorialMove, ridingQuest);
                break;
        }
    }

    /// <summary>An ordinary walk was already started when the request was sent.</summary>
    private void ConfirmOwnMove(Cell cell, MoveState state)
    {
        var control = Hub.playerControl;
        (control.networkLock, control.RequestedTile) = (false, cell);
        Hub.myPC.SetServerPosition(cell);
        control.UpdateFOVDebug(cell);
        Hub.FOVProcess();
        ShowOwnPlace(cell);
        CheckTutorialMove(cell);
        CarryOff(Hub.myPC, cell, state);
    }

    private static void MoveOther(Character character, Cell cell, MoveState state)
    {
        if (character is NPC npc && (state & MoveState.Forced) == 0)
            SetPace(npc, state & MoveState.Pace);

        if (Hub.IsInView(character.finaltilexy))
            Hub.RemoveOccupiedBlocks(character.unique, character.finaltilexy, character.tileSize);
        else
            Debug.LogError($"Out of FOV moved :{character.unique}");

        if (!CarryOff(character, cell, state))
            character.Move(cell, true);

        if (Hub.IsInView(character.finaltilexy))
            Hub.AddOccupiedBlocks(character.unique, character.finaltilexy, 0, character.tileSize);
        else
            Hub.RemoveFieldObject(character.unique);
    }

    /// <summary>Starts a push, a pull or a rush. False when the move is none of them.</summary>
    private static bool CarryOff(Character character, Cell cell, MoveState state)
    {
        if (state.HasFlag(MoveState.Push))
            character.PushMove(cell);
        else if (state.HasFlag(MoveState.Pull))
            character.PullMove(cell);
        else if (state.HasFlag(MoveState.Rush))
            character.RushMove(cell);
        return (state & MoveState.Forced) != 0;
    }

    /// <summary>The table's two columns are in milliseconds. A quick NPC runs a little slower than its steps arrive.</summary>
    private static void SetPace(NPC npc, MoveState pace)
    {
        const float strollAnimation = 0.6f;
        (npc.liveMoveAniSpeed, npc.liveSpeed) = (pace, npc.Row) switch
        {
            (MoveState.Fast, { } row) => Quickened(row, times: 1, slack: 0.90709996f),
            (MoveState.Dash, { } row) => Quickened(row, times: 3, slack: 0.87332493f),
            _ => (strollAnimation, 1),
        };

        static (float, float) Quickened(_TextData_NPCInfo row, int times, float slack) =>
            (strollAnimation * 1000 / row.iFastMoveAnimSpeed * times, 1000f / row.iFastMoveTic * slack * times);
    }
}
