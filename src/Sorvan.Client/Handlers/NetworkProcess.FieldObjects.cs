/*
 * Brings items, NPCs and pets into the field and takes field objects out again. Hub.liveFieldDic,
 * keyed by unique, is the shared register: an item or NPC is refused if its unique is already
 * there, otherwise it takes a body from its pool, is filled in and is added. A pet gets no entry
 * of its own and is reached through its owner's myPet. A living NPC also claims map tiles, which
 * Disappear gives back before the object goes.
 */
namespace Sorvan.Client;

// Items, NPCs and followers coming into view, and anything leaving it.
public sealed partial class NetworkProcess
{
    /// <param name="droppedFrom">Where an item that has only just dropped flies from.</param>
    public void CreateFieldItem(uint unique, uint ownerUnique, Cell cell, int index, Cell? droppedFrom = null)
    {
        // Checked before the pool is touched, so a repeated message takes out no body that nothing
        // would then keep track of.
        if (Hub.liveFieldDic.ContainsKey(unique))
        {
            Debug.LogError($"Field item appear & already exist unique :{unique}");
            return;
        }

        var item = Hub
            .FieldItemPoolManager.OutPool(GameMain.FieldItemTemplate, IsoGrid.CellToWorld(cell))!
            .Get<FieldItem>();
        item.Init(cell.X, cell.Y, unique, CharacterType.FIELDITEM, index);
        item.SetShader(Hub.GetCurrentShaderbyLight());
        // An item that was already lying there shows its name at once. One that has just dropped
        // starts its flight from the given cell instead.
        if (droppedFrom is { } start)
            item.DoDropEffect(start);
        else
            item.ShowName();

        item.ownerUnique = ownerUnique;
        ShowOwnerAid(item._ItemCanvas.ownerDebugImage, ownerUnique);
        Hub.liveFieldDic.Add(unique, item);
    }

    public void DeleteFieldItem(uint unique)
    {
        if (Hub.liveFieldDic.GetValueOrDefault(unique) is not FieldItem)
            Debug.LogError($"Unkown field item:{unique}");
        Hub.RemoveFieldObject(unique);
    }

    /// <summary>
    /// The detail word packs several values together, among them life state, direction, side and
    /// world team. The local function Part picks out one of them at a time.
    /// </summary>
    public void CreateNPC(uint unique, Cell cell, int index, uint detail, uint ownerUnique)
    {
        if (Hub.liveFieldDic.ContainsKey(unique))
        {
            Debug.LogError($"NPC Unique is already exist!!!! : {index}, {unique}");
            return;
        }
        // Both the table row and the look must be found before a body leaves the pool, because
        // everything after this point reads them without a further check.
        if (Tables.Npcs.Find(index) is not { } row || Hub.npcManage.GetNpcInfo(index) is not { } look)
        {
            Debug.LogError($"Unknown NPC index : {index}");
            return;
        }

        var npc = Hub
            .NPCPoolManager.OutPool(GameMain.NPCTemplate, IsoGrid.CellToWorld(cell), prefer: ReadyBodies.BodyFor(row))!
            .Get<NPC>();
        // Shape has to come before the tiles are claimed, since it sets the tileSize that
        // AddOccupiedBlocks is given.
        Shape(npc, look, row.fNPC_Scale);
        npc.Init(
            cell.X,
            cell.Y,
            unique,
            CharacterType.NPC,
            (DeadOrAlive)Part(detailApart.deadOrAlive),
            Part(detailApart.disappearTime),
            false
        );
        npc.SetFloorEffect(row.strNPC_FloorEffectName);
        npc.SetShader(Hub.GetCurrentShaderbyLight());
        npc.ForceDirection((int)Part(detailApart.dir));
        (npc.ownerUnique, npc.atkFirst) = (ownerUnique, Part(detailApart.atkFirst));
        npc.isOurSide = Part(detailApart.ourside) == 1;
        npc.SetWorldTeam((int)Part(detailApart.NPCworldTeam));
        // An NPC that arrives dead blocks no tiles. Disappear keeps to the same rule and releases
        // tiles only for the living, so claims and releases stay paired.
        if (npc.deadOrAlive != DeadOrAlive.DEAD)
            Hub.AddOccupiedBlocks(unique, cell, 0, npc.tileSize);

        npc.NPCHudCanvas.ShowIdentity(row, npc.deadOrAlive == DeadOrAlive.DEAD);
        Hub.liveFieldDic.Add(unique, npc);
        Windows.PartyTabUIContainer.PartyTargetDisPlay(npc);
        npc.SetNpcQuestUI();
        ShowOwnerAid(npc.NPCHudCanvas.ownerDebugImage, ownerUnique);
        if (GameMain.FadesIn(detail))
            npc.DoFadeIn();

        uint Part(detailApart part) => NetworkMain.ApartDetail(detail, part);
    }

    /// <param name="bJustSelect">It has only just been summoned, and fades in.</param>
    public void CreatePet(int index, uint ownerUnique, int _iLevel, bool bJustSelect)
    {
        // The direct lookup and the cast to PC below rely on this check: the owner must be in the
        // field and be either another player or the own character. A failure has already been
        // logged when it returns.
        if (!CheckFieldUnique(ownerUnique, CharacterType.PC, CharacterType.YOU))
            return;
        if (Hub.petManage.GetPetInfo(index) is not { } look)
        {
            Debug.LogError($"Unknown Pet index : {index}");
            return;
        }

        var owner = (PC)Hub.liveFieldDic[ownerUnique];
        var pet = Hub.PetPoolManager.OutPool(GameMain.PetTemplate)!.Get<Pet>();
        // The message carries no cell, so the pet starts on the tile of its owner.
        pet.Init(look.animatorOverrideControllers, index, owner.finaltilexy, look.IsFlying, _iLevel);
        owner.myPet = pet;
        pet.SetShader(Hub.GetCurrentShaderbyLight());
        pet.CreatePet(bJustSelect);
    }

    /// <summary>
    /// Removes a field object in the manner that the detail asks for. The dead go at once, a fade
    /// delays the removal, and every other path ends in RemoveFieldObject here.
    /// </summary>
    public void Disappear(uint unique, int detail)
    {
        // Only these four bits choose the manner; the rest of detail is ignored. For example, 0x35
        // & 0xF0 is 0x30, which fades.
        const int kindBits = 0xF0;
        const int vanishes = 0x50;

        if (!Hub.liveFieldDic.TryGetValue(unique, out var thing))
        {
            Debug.LogError($"Unknown disappear character:{unique}");
            return;
        }

        // Done ahead of the switch because the fading branch returns early. A fading character
        // therefore frees its tiles at once, while it can still be seen.
        if (thing is { deadOrAlive: DeadOrAlive.ALIVE, myType: CharacterType.NPC or CharacterType.PC })
            Hub.RemoveOccupiedBlocks(unique, thing.finaltilexy, thing.tileSize);

        switch (thing, detail & kindBits)
        {
            // This case must stay first: it matches whatever the detail says, so a corpse neither
            // fades nor plays the vanishing effect.
            case ({ deadOrAlive: DeadOrAlive.DEAD }, _):
                break;
            case (Character character, 0x10 or 0x30):
                // The end of the fade removes it.
                character.DoFadeOut();
                return;
            case (NPC npc, vanishes):
                Hub.OutPoolEffect(null, "EFF_Char_FadeOut", npc.topPos.WorldPosition);
                break;
            // An unexpected combination, such as 0x50 for something that is not an NPC, is logged
            // but still removed, so it doesn't linger in the field.
            default:
                Debug.LogError($"Disappear 인데 뭐지  :{unique}  detail :{detail}");
                break;
        }
        Hub.RemoveFieldObject(unique);
    }

    /// <summary>
    /// Puts the look of one NPC kind on a body from the pool. Anything that differs between kinds
    /// has to be set here, or the body could keep what its last user left.
    /// </summary>
    private static void Shape(NPC npc, NPCInfo look, float scale)
    {
        npc.npcInfo = look;
        npc.SetAniController(look.animatorOverrideControllers);
        npc.SetCollider(look.offSet, look.size);
        npc.SetBodyPos(look.topPos, look.centerPos, look.botPos);
        npc.SetBodySelfPos(look.offSet_BodyX, look.offSet_BodyY);
        npc.SetScale(scale);
        (npc.tileSize, npc.bodySize) = (look.TileSize, look.BodySize);
    }

    /// <summary>For developers: blue when the player may have it, red when it is another's.</summary>
    private void ShowOwnerAid(Image mark, uint ownerUnique)
    {
        // Visibility is set both ways, so a reused body doesn't keep the mark after the option is
        // turned off. An owner of 0 counts as nobody and gives blue; any other owner gives red
        // while there is no own character.
        mark.SetActive(Hub.gameOption.OnAstarDebug);
        mark.Color = ownerUnique == 0 || CheckMyUnique(ownerUnique) ? new Color(0, 0, 1) : Color.Red;
    }
}
