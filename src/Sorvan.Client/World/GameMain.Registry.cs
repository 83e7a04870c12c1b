/*
 * Keeps liveFieldDic, the table of objects by field id, in step with what the server shows and
 * hides. CreatePC takes a figure from the pool, or one still fading out, resets it and fills it
 * from the packed appearance. RemoveFieldObject checks the id and passes it to Remove, which
 * detaches the object from targets and attackers, pools it and drops the id last. The own
 * character is in the same table, but the removals here refuse it. Refused steps and changes of
 * guild find their figure through the table as well.
 */
namespace Sorvan.Client;

// Objects coming into view and leaving it.
public sealed partial class GameMain
{
    /// <summary>
    /// MoveFailPC casts the server's number to this without a check, so a number not listed here is
    /// possible and ends in the default case of ReportRefusedStep.
    /// </summary>
    private enum MoveRefusal
    {
        Occupied = 11,
        Blocked = 12,
        Unable = 15,
        Invisible = 16,
    }

    /// <summary>The fog on each poisoned cell, by packed cell.</summary>
    public OrderedDictionary<uint, Node> PoisonFogDic { get; } = [];

    /// <summary>The share by which attacks are quickened, from the number that the server sends.</summary>
    public static float AtkSpeedOf(int packed) => packed == SlowedAttackSpeed ? -0.25f : packed / 100f;

    /// <summary>Whether an appearance is that of something new to the map, which fades in.</summary>
    public static bool FadesIn(uint detail) => NetworkMain.ApartDetail(detail, detailApart.appearType) is 1 or 3;

    /// <summary>Puts another player on the field. One that is still fading out is reused.</summary>
    public void CreatePC(SP_Appear appear)
    {
        var (unique, detail, cell) = (
            appear.dwFieldUnique,
            appear._detail,
            NetworkMain.UncombineCell(appear._position)
        );
        // Null means that the id belongs to something still in view; the appearance is then
        // dropped and the existing object stays untouched.
        if (TakePC(unique, cell) is not { } pc)
            return;

        // The figure may have served another player, so its old data, weapon and sockets must go
        // before anything new is set.
        ResetPC(pc, isMe: false);
        pc.Init(cell.X, cell.Y, unique, CharacterType.PC, (DeadOrAlive)Part(detailApart.deadOrAlive), 0, false);
        pc.ForceDirection(Part(detailApart.dir));
        pc.SetShader(GetCurrentShaderbyLight());
        TakeIdentity(pc, appear._PC_Info, appear.i32Level);
        pc.isOurSide = Part(detailApart.ourside) == 1;
        pc.SetWorldTeam(Part(detailApart.PCworldTeam));
        pc.atkSpeed = AtkSpeedOf(Part(detailApart.atkSpeed));
        // Only the living take up cells. Init has to come first, since it is given the state
        // tested here.
        if (pc.deadOrAlive == DeadOrAlive.ALIVE)
            AddOccupiedBlocks(unique, cell, Part(detailApart.appearType), pc.tileSize);

        ShowHonours(pc, appear);
        Dress(pc, appear._PC_Info.index, appear.iHorseReinforcement);
        Windows.PartyTabUIContainer.PartyTargetDisPlay(pc);
        if (FadesIn(detail))
            pc.DoFadeIn();
        ShowAllegiance(pc, appear);

        // The direction, side, team, attack speed and more are packed into the one detail word;
        // this unpacks a single field of it.
        int Part(detailApart part) => (int)NetworkMain.ApartDetail(detail, part);
    }

    public void RemoveFieldObject(uint unique)
    {
        // The party's target keeps its id, so that the mark returns with the object.
        if (Windows.PartyTabUIContainer.uPartyTargetUnique == unique)
            Windows.PartyTabUIContainer.InitPartTarget(false);

        // An unknown id and the own character are both refused with an error. The own character
        // changes its id through UnregisterMyPC instead.
        if (!liveFieldDic.TryGetValue(unique, out var thing))
            Debug.LogError($"DISAPPEAR - unkown field Object : {unique}");
        else if (thing.myType == CharacterType.YOU)
            Debug.LogError("try to remove MyCharacter");
        else
            Remove(unique, thing);
    }

    /// <summary>Clears the field of everything but the own character.</summary>
    public void RemoveAllFieldObject()
    {
        // Fogs are kept in a table of their own, so the loop over field objects below would not
        // reach them.
        foreach (var fog in PoisonFogDic.Values)
            EffectPoolManager.Pool(fog);
        PoisonFogDic.Clear();

        // The list is a copy, because RemoveFieldObject takes entries out of liveFieldDic during
        // the loop.
        foreach (var (unique, _) in liveFieldDic.Where(thing => thing.Value.myType != CharacterType.YOU).ToList())
            RemoveFieldObject(unique);
    }

    /// <summary>The server refused a step, and says where the character really stands.</summary>
    public void MoveFailPC(uint unique, Cell cell, int result)
    {
        if (liveFieldDic.GetValueOrDefault(unique) is not Character character)
        {
            Debug.LogError($"unkown PC Movefail: {unique} : {result}");
            return;
        }

        // Own or not, the character is first put right with the server's cell; what follows
        // concerns only the own one.
        character.MoveFail(cell);
        if (character.myType != CharacterType.YOU)
        {
            Debug.LogError($"Movefail : {result}");
            return;
        }

        // The server has answered, so the lock is released, and the requested tile goes back to
        // the cell that the server gave in place of the refused one.
        playerControl.networkLock = false;
        playerControl.RequestedTile = cell;
        ReportRefusedStep((MoveRefusal)result, $"{result} {cell.X} {cell.Y}");
        if (gameOption.OnAstarDebug)
            playerControl.ShowMoveTarget(cell);
    }

    public void MunpaAppear(uint unique, Munpa_Info guild)
    {
        if (liveFieldDic.GetValueOrDefault(unique) is not PC pc)
        {
            Debug.LogError($"Error PC Unique :{unique}");
            return;
        }

        // The tag is replaced before the mark is redrawn. An own character registered in the table
        // is served here too.
        pc.munpaInfo = GuildTagOf(guild);
        pc.SetMunpaMark();
    }

    public void SetNpcQuestIcon() => ForEachOnField<NPC>(npc => npc.SetNpcQuestUI());

    public void PCMunpaIconUpdate() => ForEachOnField<PC>(pc => pc.SetMunpaMark());

    public void PCPartyIconUpdate() => ForEachOnField<PC>(pc => pc.SetPartyMark());

    public Shading GetCurrentShaderbyLight() => MapShader;

    /// <summary>Lifts the one buff effect that floats over the head clear of the rider, the relics and the title.</summary>
    public void SetTopEffPos(uint[] _Flag, PC _pc)
    {
        // One non-zero word is enough: 0, 4, 0 counts as having relics, while all zeros or an
        // empty array does not. The flag is set before the position is worked out.
        _pc.bRelicOnOff = _Flag.Any(word => word != 0);
        _pc.SetTopEffectPos();
    }

    /// <summary>
    /// Finds the figure for an appearing player and leaves it registered under the id, or returns
    /// null when the id is taken.
    /// </summary>
    private PC? TakePC(uint unique, Cell cell)
    {
        switch (liveFieldDic.GetValueOrDefault(unique))
        {
            case null:
                var pc = PCPoolManager.OutPool(PCTemplate, IsoGrid.CellToWorld(cell))!.Get<PC>();
                liveFieldDic.Add(unique, pc);
                return pc;
            // A fading figure still has its entry in the table, so it is neither pooled nor added
            // again; CreatePC initialises it at the new cell.
            case PC { IsFading: true } fading:
                Debug.LogWarning($"Fading PC re-appeared (not a problem) : {unique}");
                return fading;
            default:
                Debug.LogError($"Exist PC Unique :{unique}");
                return null;
        }
    }

    private static void ResetPC(PC pc, bool isMe)
    {
        pc.InitLiveData();
        pc.DequipWeapon();
        pc.InitSoc();
        pc.InitDeadSoc();
        pc.InitMySocket(isMe);
    }

    /// <summary>
    /// Used for the own character and for others. Sex and job are cast straight from the server's
    /// numbers.
    /// </summary>
    private static void TakeIdentity(PC pc, PC_Info info, int level)
    {
        (pc.userName, pc.sex, pc.job, pc.level) = (info.name, (PCSex)info.sex, (PCJob)info.job, level);
        pc.munpaInfo = GuildTagOf(info._Munpa_Info);
        pc.PCHudCanvas.Text_Name.Text = info.name;
    }

    /// <summary>
    /// Builds a new tag at each call, so a reused figure does not keep the guild of its last
    /// player.
    /// </summary>
    private static MunpaInfo GuildTagOf(Munpa_Info guild) =>
        new()
        {
            MunpaUnique = guild.munpaUnique,
            MunpaIconIDX = guild.iconIdx,
            MunpaName = guild.munpaName,
            iClass = guild.iclass,
        };

    private void ShowHonours(PC pc, SP_Appear appear)
    {
        pc.SetTitle(appear.iTitleIndex, true);
        pc.SetRelicEffect(appear._detail2, FadesIn(appear._detail));
        SetTopEffPos(appear._detail2, pc);
        pc.PCHudCanvas.SetNameFont(appear._detail3);
        (pc.iFederationMarkIndex, pc.iFederationUnique) = (appear.iFederationMarkIndex, appear.iFederationUnique);
        // The federation is set just above, and the guild earlier by TakeIdentity, so that the
        // marks are drawn from the new values.
        pc.SetMunpaMark();
        pc.SetPartyMark();
    }

    /// <summary>What the plate says on maps that several servers share.</summary>
    private void ShowAllegiance(PC pc, SP_Appear appear)
    {
        (pc.uiCharUnique, pc.serverNumber) = (appear.i32CharUnique, appear.i32ServerIndex);
        pc.SetWorldWarUI();
        // Before the first map CurrentMap is null and no case matches. On an EventWorld map, a
        // player without a recorded score gets none on the plate.
        switch (CurrentMap?.MapType)
        {
            case enum_MapType.EventWorld
                when Windows.WorldWarPointUIContainer.dic_UserData.TryGetValue((int)pc.uiCharUnique, out var fighter):
                pc.PCHudCanvas.SetWorldWarScore(fighter.iScore, pc);
                break;
            case enum_MapType.UnionWorld or enum_MapType.BossRaid:
                pc.PCHudCanvas.SetUnionServerName(pc);
                break;
        }
    }

    private void Remove(uint unique, Clickable thing)
    {
        if (dic_Attacker.ContainsKey(unique))
            AttackerSet(false, unique);
        playerControl.CheckAndRemoveTarget(unique);

        // The type is read before OnRemove, so PoolObject gets the type that the object had on the
        // field.
        var type = thing.myType;
        thing.OnRemove();
        thing.PoolAllEffects();
        PoolObject(type, thing.Node);
        if (list_Research.Contains(thing))
            targetSearchUI?.TargetLost(thing);
        // The entry goes last, so the id still finds the object during the steps above; afterwards
        // TakePC can use the id for a new figure.
        liveFieldDic.Remove(unique);
    }

    private static void ReportRefusedStep(MoveRefusal refusal, string facts)
    {
        // Refusals that happen in normal play are warnings, the others errors: result 12 at cell
        // 40, 7 logs the error "My Movefail [Blocked Tile] : 12 40 7".
        var (isExpected, text) = refusal switch
        {
            MoveRefusal.Occupied => (true, "My Movefail Another character : "),
            MoveRefusal.Blocked => (false, "My Movefail [Blocked Tile] : "),
            MoveRefusal.Unable => (true, "My Movefail because  : "),
            MoveRefusal.Invisible => (true, "My Movefail because of an Invisiable : "),
            _ => (false, "My Movefail : "),
        };
        if (isExpected)
            Debug.LogWarning(text + facts);
        else
            Debug.LogError(text + facts);
    }

    private void ForEachOnField<T>(Action<T> act)
    {
        // This walks the live table without a copy, so the action must not add or remove field
        // objects. For PC it includes the own character.
        foreach (var thing in liveFieldDic.Values.OfType<T>())
            act(thing);
    }
}
