namespace Sorvan.Client;

// Every release of the pointer counts as activity, and closes the small popups that are open.
public sealed partial class PlayUIManager
{
    // A popup sets its flag a frame after it opens, so that the release which opened it does not close it.
    public bool bChatNameClickedCon { get; set; }
    public bool bBlockNameClickedCon { get; set; }
    public bool bSendSelectContainer { get; set; }
    public bool bQuickViewUIContainer { get; set; }
    public bool bFriendClickedCon { get; set; }
    public bool bDogamSuJibInnerTab { get; set; }
    public bool bEquipUpgradeTabCon { get; set; }

    /// <summary>The chat window that was opened last: the usual one, or the battery-save screen's.</summary>
    public ChattingUIContainer? ChatInUse { get; set; }

    protected override void OnFrame()
    {
        if (Stage.Input.PointerReleased)
            OnMouseUp();
    }

    private void OnMouseUp()
    {
        iLastClickTime = (int)Time.Now;
        if (Settings.AutoUseInVillages == VillageAutoUse.OnTouch && Hub.IsInVillage)
            AutoManager.BujeogAndQuickSlotAuto();
        CloseExplanations();
        CloseFlaggedPopups();
    }

    /// <summary>The shared item tooltip, and those that windows keep of their own.</summary>
    private void CloseExplanations()
    {
        Existing<ItemIconSimpleExplain>()?.SimpleExplainOff();
        foreach (
            var window in _fixed
                .Values.Concat(_taken.Values)
                .Where(window => window.IsShown)
                .OfType<IExplainsItems>()
                .ToList()
        )
            window.SimpleExplainOff();
    }

    private void CloseFlaggedPopups()
    {
        if (bChatNameClickedCon)
            ChatInUse?.ChatNameClickedConClose();
        if (bBlockNameClickedCon)
            ChatInUse?.BlockUIContainer.BlockNameClickedConClose();
        if (bFriendClickedCon)
            FriendUIContainer?.FriendClickedConClose();
        if (bSendSelectContainer)
            ChatInUse?.SendSelectClose();
        if (bQuickViewUIContainer)
            QuickViewUIContainer.Close();
        if (bDogamSuJibInnerTab)
            DogamUIContainer?.DismissInnerTab();
        bChatNameClickedCon = bBlockNameClickedCon = bFriendClickedCon = false;
        bSendSelectContainer = bQuickViewUIContainer = bDogamSuJibInnerTab = false;

        if (bEquipUpgradeTabCon && ItemEquipmentUpgradeInfoUIContainer is { } recipes)
        {
            recipes.DismissRankTab();
            bEquipUpgradeTabCon = false;
        }
    }
}

/// <summary>A window with an item tooltip of its own, which the next release of the pointer closes.</summary>
public interface IExplainsItems
{
    void SimpleExplainOff();
}
