namespace Sorvan.Client;

/// <summary>
/// The scene of an equipment upgrade: the pieces spin, the request goes when the bar is full, the bag follows the
/// server's result, and the result is revealed with its effects. A failure keeps the main piece.
/// </summary>
public sealed partial class ItemEquipmentUpgradeTry : View, IClosable
{
    public const int Success = 0;
    public const int Failure = 27;
    public const int NoResult = 100;
    private const int SystemChatType = 15;

    public int iUpgradeResult { get; private set; } = NoResult;

    /// <summary>From the opening until the scene is closed.</summary>
    public bool bCancelable { get; private set; }

    /// <summary>A success or a failure has come and is not shown yet.</summary>
    public bool bSetResult { get; private set; }

    public int iMainItemUpCnt { get; private set; }
    public EquipmentUpgradeData upgradeData { get; private set; } = new();
    public string strAudioClipName => _stage.StoredMusic;

    /// <summary>The request has gone and its reply has not come.</summary>
    public bool IsAwaitingReply => _reply.IsAwaited;

    private readonly AwaitedReply _reply;

    public ItemEquipmentUpgradeTry() => _reply = new AwaitedReply(ReplyLost);

    public AttemptTimeline Timeline => _timeline;

    private static ItemEquipmentUpgradeInfoUIContainer? Window => Windows.ItemEquipmentUpgradeInfoUIContainer;

    public void Open(EquipmentUpgradeData _upgradeData, bool test) => Open_New(_upgradeData);

    public void Open_New(EquipmentUpgradeData _upgradeData)
    {
        _timeline.Stop();
        upgradeData = _upgradeData;
        iMainItemUpCnt = Hub.inventoryItems.GetValueOrDefault(_upgradeData.iMainUnique)?.reinforcement ?? 0;
        SoundParent.Active = false;
        if (_upgradeData.iMatterUnique.Any(unique => unique == 0))
            _upgradeData.bMatterCheck = false;

        if (
            _upgradeData.upgradeInfo is not { } recipe
            || _upgradeData.iMainUnique == 0
            || _upgradeData.iSubUnique == 0
            || !_upgradeData.bMatterCheck
        )
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.INVEN.CHECK_ITEM"), false, 3);
            TryClose();
            Debug.LogError("ItemEquipmentUpgradeTry.Open_New: a piece or a material is missing");
            return;
        }

        ItemIcon.SetItemIcon(recipe.iItemMainIndex, iMainItemUpCnt);
        var made = Tables.Items.Find(recipe.iItemIndex);
        Text_ItemName.Text = made?.strItem_Name ?? "";
        Text_ItemName.Color = Tables.Items.GetItemColor(made?.iItem_ItemRank ?? 0);
        bCancelable = true;
        ShowButton("UI.BUTTON.CANCEL");
        iUpgradeResult = NoResult;
        Image_ResultBg.Active = false;
        ItemIcon.SetColor(Color.White);
        EquipmentUpgradeEFF(0);
        _stage.StartMusic();
        _timeline.Start();
    }

    /// <summary>The events of the scene's clips.</summary>
    public void OnAnimationEvent(int etype)
    {
        switch (etype)
        {
            case BarEvent:
                BarReached();
                break;
            case RevealEvent:
                ApplyUpgradeResult();
                break;
            case FadedInEvent:
                Recive_FadeInEnd();
                break;
        }
    }

    /// <summary>The bar is full: the request goes, and the lock holds the player until its reply.</summary>
    public void BarReached()
    {
        if (upgradeData.upgradeInfo is not { } recipe)
            return;
        Button_Confirm.Node.Active = false;
        Hub.networkProcess.PendingEquipmentUpgrade = upgradeData;
        Network.ItemEquipmentUpgrade(
            recipe.iItemIndex,
            upgradeData.iMainUnique,
            upgradeData.iSubUnique,
            upgradeData.iReplaceMatterIndex
        );
        _reply.Asked();
    }

    /// <summary>The link went with the request: the scene ends as after a refusal, and nothing is spent.</summary>
    private void ReplyLost()
    {
        Hub.networkProcess.PendingEquipmentUpgrade = null;
        if (IsShown)
            TryClose();
    }

    /// <summary>
    /// The server's answer, taken only while the scene waits on it: a refusal ends the scene; a result mirrors the bag
    /// and waits to be revealed. Whether the scene took it.
    /// </summary>
    public bool ItemNetworkResult(int result)
    {
        if (!_reply.Answered())
            return false;
        if (result is not (Success or Failure))
        {
            TryClose();
            return true;
        }
        iUpgradeResult = result;
        MirrorInBag(upgradeData, result);
        bSetResult = true;
        _timeline.Answer();
        EquipmentUpgradeEFF(1);
        ShowButton("UI.CONFIRM.CHECK");
        Button_Confirm.Node.Active = false;
        return true;
    }

    /// <summary>
    /// Cleans the bag of what the attempt used up, as the server has: the main piece on a success, the second piece
    /// and the spent materials on both results. It runs whether or not the window is still open.
    /// </summary>
    public static void MirrorInBag(EquipmentUpgradeData data, int result)
    {
        if (result == Success && !Hub.inventoryItems.ContainsKey(data.iMainUnique))
            Gone(data.iMainUnique);
        if (!Hub.inventoryItems.ContainsKey(data.iSubUnique))
            Gone(data.iSubUnique);
        foreach (var unique in data.iMatterUnique)
            if (Hub.inventoryItems.TryGetValue(unique, out var stack) && stack.qtx < 1)
                Gone(unique);
        Windows.MainUIContainer.SetInvenWeight();
        Hub.CreateAllItemBadge();
        Window?.CreateAllItemBadge();

        static void Gone(ulong unique)
        {
            Hub.ItemDelete(unique);
            Windows.AllItemUpdate();
        }
    }

    /// <summary>The reveal: the result's text, icon, effects and sound; the make panel shows the recipe again.</summary>
    public void ApplyUpgradeResult()
    {
        _timeline.Settle(iUpgradeResult);
        if (upgradeData.upgradeInfo is not { } recipe || iUpgradeResult is not (Success or Failure))
        {
            bSetResult = false;
            return;
        }
        Image_ResultBg.Active = true;
        var effect = 3;
        var sound = "Fail";
        if (iUpgradeResult == Failure)
        {
            Text_Result.Text = Localized("SYSTEM.EQUIP_UPGRADE.FAIL");
            Text_Result.Color = Theme.Danger;
            ItemIcon.SetItemIcon(recipe.iItemMainIndex, iMainItemUpCnt);
        }
        else
        {
            var level = LevelAfter(recipe);
            Text_Result.Text = Localized("SYSTEM.EQUIP_UPGRADE.SUCCESS");
            Text_Result.Color = Theme.Gold;
            ItemIcon.SetItemIcon(recipe.iItemIndex, level);
            Announce(recipe, level);
            (effect, sound) = (2, "Sorvan_M_Enchant_Result");
        }
        Window?.EquipmentUpgradeMakeUIContainer.SetMakeUIContainer(recipe.iItemIndex);
        upgradeData = new EquipmentUpgradeData();
        EquipmentUpgradeEFF(effect);
        Hub.SoundEffect(sound);
        bSetResult = false;
    }

    public void ItemUpgradeResult_New() => ApplyUpgradeResult();

    /// <summary>The reveal has faded in: the button may be pressed.</summary>
    public void Recive_FadeInEnd() => Button_Confirm.Node.Active = true;

    public void ButtonClick() => TryClose();

    /// <summary>The back key, or the window closing.</summary>
    public void Close()
    {
        if (bCancelable)
            TryClose();
    }

    public void TryClose()
    {
        _stage.RestoreMusic();
        EquipmentUpgradeEFF(1);
        bCancelable = false;
        if (Window is { } window && window.IsOpen)
            window.EquipmentUpgradeListUIContainer.ResetUI();
        SetActive(false);
    }

    /// <summary>Lit effects of each stage: 0 the attempt, 1 after it, 2 a success, 3 a failure.</summary>
    public void EquipmentUpgradeEFF(int _iEff) => _stage.Light(_iEff);

    /// <summary>Hidden with a result not yet revealed: the announcement still goes, and nothing stays lit.</summary>
    protected override void OnHidden()
    {
        if (bSetResult)
            CancelResult();
        _reply.Forget();
        _timeline.Stop();
    }

    private void CancelResult()
    {
        if (iUpgradeResult == Success && upgradeData.upgradeInfo is { } recipe)
        {
            Announce(recipe, LevelAfter(recipe));
            upgradeData = new EquipmentUpgradeData();
        }
        bSetResult = false;
        _stage.LightsOff();
    }

    /// <summary>The main piece's level, less what the grade of the result takes, never below 0.</summary>
    private int LevelAfter(_TextData_EquipmentUpgradeInfo recipe)
    {
        var rank = Tables.Items.Find(recipe.iItemIndex)?.iItem_ItemRank ?? 0;
        return Math.Max(0, iMainItemUpCnt - EquipmentUpgradeKinds.LevelsLost(rank));
    }

    private static void Announce(_TextData_EquipmentUpgradeInfo recipe, int level)
    {
        if ((Tables.Items.Find(recipe.iItemIndex)?.iItem_ItemRank ?? 0) > 2)
            Network.SendSystemChat(SystemChatType, recipe.iItemIndex, level);
    }

    private void ShowButton(string key) => _stage.ShowButton(key);
}
