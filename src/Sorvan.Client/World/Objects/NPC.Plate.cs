namespace Sorvan.Client;

// An NPC's name plate. Townsfolk always show their names; monsters only while they matter to the player.
public sealed partial class NPC
{
    private const float PerMille = 1000;

    private NPCCanvas? _plate;

    /// <summary>Made on first use, and kept for the object's life.</summary>
    public NPCCanvas NPCHudCanvas => _plate ??= Windows._HudCanvasManager.GetNPCCanvas(IsShown);

    protected override CharacterPlate Plate => NPCHudCanvas;

    /// <summary>Whether its plate has been made ready for idle lines; a body without a plate has not.</summary>
    public bool IsReadyToTalk => _plate?.speechBubble.KeepsRoom == true;

    private Node NameGroup => NPCHudCanvas.GridLayoutGroup;
    private bool HasQuestTargetName => NPCHudCanvas.Text_Name.Color == QuestTargetColor;
    private bool HasNoFunction => Row?.iNPC_Function == enum_NpcFunction.NONE;
    private bool IsNamedOnlyWhenSelected => Row?.iNPC_Function is enum_NpcFunction.NONE or enum_NpcFunction.REBIRTH_NPC;
    private bool IsSearchTarget => Hub.targetSearchUI?.attTarget_Clickable == this;

    /// <summary>The icon on its plate was tapped.</summary>
    public void ClickIcon() => Windows.NpcTalkProcess(Index, unique);

    public void SetHPMP(long currentHp)
    {
        if (Row is { } row)
            ShowHealth((float)currentHp / row.iNPC_HP);
    }

    /// <summary>Shows the health, in thousandths, that a blow has left the player's target.</summary>
    public void SetHPMP_Percent(long perMille)
    {
        if (Hub.playerControl.TargetClickable == this)
            ShowHealth(perMille / PerMille);
    }

    public override void ShowOutLine()
    {
        shadowEffect.ShowOutLine();
        if (IsNamedOnlyWhenSelected)
            NameGroup.Active = true;
        if (Row?.iNPC_UIType is 1 or 3 || ownerUnique == Hub.myPC.unique || Hub.CheckPartyFieldUnique(ownerUnique))
            Network.RequestNPCHP(unique);
    }

    public override void HideOutLine()
    {
        NPCHudCanvas.HpMpContainer.Active = false;
        shadowEffect.HideOutLine();
        if (!IsNamedOnlyWhenSelected || HasQuestTargetName)
            return;

        if (!Hub.list_Research.Contains(this))
            NameGroup.Active = false;
        else if (IsSearchTarget)
            NPCHudCanvas.HpMpContainer.Active = true;
    }

    public override void ResearchNumberOnOff(bool _bOnOff, int _iNumber, TargetSearchUIContainer? _targetSearchUI)
    {
        base.ResearchNumberOnOff(_bOnOff, _iNumber, _targetSearchUI);
        if (_bOnOff)
            NameGroup.Active = true;
        else if (npcInfo is null || (!IsSearchTarget && HasNoFunction && !HasQuestTargetName))
            NameGroup.Active = false;
    }

    private void ShowHealth(float fraction)
    {
        NPCHudCanvas.HpMpContainer.Active = true;
        NPCHudCanvas.Fill_Hp.Fill = fraction;
    }
}
