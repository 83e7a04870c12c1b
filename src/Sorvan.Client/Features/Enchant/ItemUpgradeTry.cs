namespace Sorvan.Client;

/// <summary>
/// The scene of an enchanting attempt: it hammers the item, sends the request when its bar is full, mirrors the
/// server's result in the bag, shows it with the changed stats, and closes on the player's confirmation.
/// </summary>
public sealed partial class ItemUpgradeTry : View
{
    public const int NoResult = 100;
    private const int HighestOutcome = 4;
    private const string Music = "ItemUpgrade_Rolling3";
    private const string SmithMusic = "BGM_Smith";
    private const float FadeInOutTime = 0.75f;

    /// <summary>The request has gone and its reply has not come: only that reply is taken.</summary>
    private readonly AwaitedReply _reply;

    private const float _start = 0;
    private const float _end = 1;
    private float _time;
    private bool _isFadingOut;

    public int iUpgradeResult { get; private set; } = NoResult;
    public int iUpgradeResultDetail { get; private set; } = NoResult;

    /// <summary>True until the last hammer blow.</summary>
    public bool bCancelable { get; private set; } = true;

    /// <summary>A result has come and is not applied yet.</summary>
    public bool bSetResult { get; private set; }

    public bool isPlaying { get; private set; }
    public bool bTest { get; private set; }
    public ulong targetUnique { get; private set; }
    public int targetIndex { get; private set; }
    public ulong materialUnique { get; private set; }
    public ulong luckyCharmUnique { get; private set; }
    public string strAudioClipName { get; private set; } = "";

    public AttemptTimeline Timeline => _timeline;

    private static ItemUpgradeUIContainer Panel => Windows.UpgradeUIContainer.ItemUpgradeUIContainer;

    public ItemUpgradeTry() => _reply = new AwaitedReply(ReplyLost);

    /// <summary>Starts an attempt on the panel's choice; in test mode nothing is sent and nothing in the bag changes.</summary>
    public void Open_New(bool test)
    {
        _timeline.Start();
        bTest = test;
        SucEffObj.Active = false;
        (targetUnique, materialUnique, luckyCharmUnique) = (
            Panel.UpgradeItemUnique,
            Panel.MaterialUnique,
            Panel.LuckyCharmUnique
        );
        EnchantMaterial.SetActive(false);
        luckyMaterial.SetActive(false);

        _TextData_ItemInfo? row;
        if (test)
            (row, targetIndex) = (Tables.Items.Find(1), 1);
        else if (
            targetUnique == 0
            || materialUnique == 0
            || !Hub.inventoryItems.TryGetValue(targetUnique, out var item)
        )
        {
            Windows.SimpleAlarmManager.SetAlarm(Localized("SYSTEM.INVEN.CHECK_ITEM"), false, 3);
            TryClose();
            Debug.LogError("Fatal Error : ItemUpgradeTry.Open_New");
            return;
        }
        else
        {
            (row, targetIndex) = (item.Row, item.index);
            ItemIcon.SetItemIcon(item, ItemIconPlace.Single);
        }

        Text_ItemName.Text = row?.strItem_Name ?? "";
        Text_ItemName.Color = Tables.Items.GetItemColor(row?.iItem_ItemRank ?? 0);
        bCancelable = true;
        ShowButton("UI.BUTTON.CANCEL");
        (iUpgradeResult, iUpgradeResultDetail) = (NoResult, NoResult);
        Image_ResultBg.Active = StatContainer.Active = false;
        ItemIcon.SetColor(Color.White);
        _bar.Fill = 0;

        if (Hub.SoundManager.BGM_AudioSource.Clip?.Name is { } playing && playing is not (Music or SmithMusic))
            strAudioClipName = playing;
        Hub.BGMProcess(Music, bQuick: true, bLoop: true);
    }

    public void Open(bool test) => Open_New(test);

    /// <summary>The clips' events, by their numbers.</summary>
    public void OnAnimationEvent(int etype)
    {
        switch (etype)
        {
            case 0 or 1:
                HammerSound();
                break;
            case 2:
                HammerSound();
                Hub.SoundEffect("Bigwin_small");
                break;
            case 3:
                bCancelable = false;
                Hub.SoundEffect("Hammer_FinalBlow");
                Hub.BGMProcess(SmithMusic, bQuick: true, bLoop: true);
                break;
            case 4:
                BarReached();
                break;
            case 10:
                ApplyUpgradeResult();
                break;
            case FlashEvent:
                StartFadeOut();
                break;
            default:
                if (Sounds.GetValueOrDefault(etype) is { } sound)
                    Hub.SoundEffect(sound, false);
                break;
        }
    }

    /// <summary>The bar is full: the request goes, and the lock holds the player until its reply.</summary>
    public void BarReached()
    {
        Button_Confirm.Node.Active = false;
        if (bTest)
        {
            TakeResult(2, 2);
            return;
        }
        Network.ItemUpgrade(targetUnique, materialUnique, luckyCharmUnique);
        _reply.Asked();
    }

    /// <summary>The server's answer, taken only while one is awaited.</summary>
    public void ItemNetworkResult(int result, int detail)
    {
        if (!_reply.Answered())
            return;
        TakeResult(result, detail);
    }

    /// <summary>A refusal ends the scene; anything else spends the material and waits to be shown.</summary>
    private void TakeResult(int result, int detail)
    {
        if (result > HighestOutcome)
        {
            ButtonClick();
            return;
        }

        (iUpgradeResult, iUpgradeResultDetail) = (result, detail);
        if (!bTest && Hub.inventoryItems.ContainsKey(materialUnique))
            Consume(materialUnique, luckyCharmUnique, targetUnique);
        // The scene may have been closed while the request was out: the result still reaches the bag.
        if (!IsShown)
        {
            ApplyUpgradeResult();
            return;
        }
        bSetResult = true;
        _timeline.Answer();
        ShowButton("UI.CONFIRM.CHECK");
    }

    /// <summary>
    /// The link went with the request: the scene ends as after a refusal, back on the panel, and the bag is the server's
    /// again at the next entry into the world.
    /// </summary>
    private void ReplyLost()
    {
        if (IsShown)
            ButtonClick();
    }

    /// <summary>Spends the material and the charm of an attempt in the bag, as the server has.</summary>
    public static void Consume(ulong material, ulong charm, ulong target)
    {
        EnchantMaterials.Spend(material);
        if (charm != 0 && Hub.inventoryItems.ContainsKey(charm))
        {
            if (
                charm == EnchantMaterials.StackOf(MainItemIndex.ShineLuckyCharm)
                && Hub.inventoryItems.TryGetValue(target, out var item)
            )
                item.bIsShined = true;
            EnchantMaterials.Spend(charm);
        }
        Windows.MainUIContainer.SetInvenWeight();
    }

    /// <summary>Shows the stored result and mirrors it in the bag.</summary>
    public void ApplyUpgradeResult()
    {
        var (result, detail) = (iUpgradeResult, iUpgradeResultDetail);
        _timeline.Settle(result);
        bSetResult = false;
        var target = bTest ? null : Hub.inventoryItems.GetValueOrDefault(targetUnique);
        var row = bTest ? Tables.Items.Find(1) : target?.Row;
        var before = target?.reinforcement ?? 0;
        if (result != 0)
            ShowFailure(result, detail, before, target);
        else
            ShowSuccess(detail, before, target, row);
        if (result is >= 0 and <= HighestOutcome)
            Image_ResultBg.Active = true;
        LevelChange.Active = result is 0 or 2 or 3;
    }

    /// <summary>The player's confirmation, or a cancel before the last blow.</summary>
    public void ButtonClick()
    {
        if (!bCancelable)
        {
            if (Windows.IfOpen<InvenUIContainer>() is { } bag)
                bag.ItemUpdate(false);
            if (Windows.IfOpen<EquipStatUIContainer>() is { } character)
            {
                if (character.EquipContainer.IsShown)
                    character.EquipContainer.EquipOpen();
                else if (character.StatContainer.IsShown)
                    character.StatContainer.StatOpen();
            }
            if (Panel.IsShown)
                Panel.Open(targetUnique, true, iUpgradeResult == 4);
            Hub.CreateAllItemBadge();
            Windows.Existing<ItemEquipmentUpgradeInfoUIContainer>()?.CreateAllItemBadge();
        }
        TryClose();
    }

    public void Close()
    {
        if (bCancelable)
            TryClose();
    }

    /// <summary>Ends the scene and gives the music back. A result still pending is applied first.</summary>
    public void TryClose()
    {
        ApplyPending();
        Hub.SoundManager.StopBGM();
        Hub.BGMProcess(strAudioClipName, bQuick: false, bLoop: true);
        bCancelable = true;
        (iUpgradeResult, iUpgradeResultDetail) = (NoResult, NoResult);
        Hide();
    }

    /// <summary>Hides at once, as the panel closes. A result still pending is applied first.</summary>
    public void UIOFF()
    {
        ApplyPending();
        bCancelable = false;
        (iUpgradeResult, iUpgradeResultDetail) = (NoResult, NoResult);
        Hide();
    }

    public void StartFadeOut()
    {
        if (isPlaying)
            return;
        Hub.SoundEffect("Sorvan_M_Enchant_Result", false);
        (isPlaying, _isFadingOut, _time) = (true, true, 0);
        FadeInOutImage.SetActive(true);
        FadeInOutImage.Color = FadeInOutImage.Color.WithAlpha(_start);
    }

    public void StartFadeIn() => (isPlaying, _isFadingOut, _time) = (true, false, 0);

    public void Recive_FadeInEnd() => Button_Confirm.Node.Active = true;

    protected override void OnFrame()
    {
        if (!isPlaying)
            return;
        var delta = Stage.Clock.Delta;
        if (_isFadingOut)
        {
            if (FadeInOutImage.Color.A >= 1)
            {
                StartFadeIn();
                return;
            }
            _time += delta / FadeInOutTime;
            FadeInOutImage.Color = FadeInOutImage.Color.WithAlpha(Math.Clamp(_start + (_end - _start) * _time, 0, 1));
            return;
        }

        _time += delta * 4;
        var alpha = Math.Clamp(_end + (_start - _end) * _time, 0, 1);
        FadeInOutImage.Color = FadeInOutImage.Color.WithAlpha(alpha);
        if (alpha > 0)
            return;
        isPlaying = false;
        FadeInOutImage.SetActive(false);
        Recive_FadeInEnd();
    }

    protected override void OnHidden()
    {
        // Hidden by any road, a result that has come must still reach the bag.
        ApplyPending();
        isPlaying = false;
        FadeInOutImage.SetActive(false);
    }

    /// <summary>
    /// The material has been spent when the result came, so a result must not be dropped because the scene closes
    /// before it has been shown.
    /// </summary>
    private void ApplyPending()
    {
        if (bSetResult)
            ApplyUpgradeResult();
    }

    private void Hide()
    {
        bSetResult = false;
        _timeline.Stop();
        SetActive(false);
    }

    private void ShowFailure(int result, int detail, int before, ItemLiveData? target)
    {
        Text_Result.Text = Localized("SYSTEM.UPGRADE_FAIL");
        var beforeText = before > 0 ? $"+{before}" : "0";
        switch (result)
        {
            case 1:
                return;
            case 2:
                target?.reinforcement = detail;
                (Text_UpBefore.Text, Text_UpAfter.Text) = (beforeText, $"+{detail}");
                Text_Result.Text = Localized("SYSTEM.UPGRADE_FAIL.DOWN.VALUE").Replace("$", $"{detail}");
                break;
            case 3:
                target?.reinforcement = 0;
                (Text_UpBefore.Text, Text_UpAfter.Text) = (beforeText, "0");
                Text_Result.Text = Localized("SYSTEM.UPGRADE_FAIL.RESET");
                break;
            case 4:
                Text_Result.Text = Localized("SYSTEM.UPGRADE_FAIL.BROKEN");
                if (!bTest && target is not null)
                    EnchantMaterials.Destroyed(targetUnique);
                ItemIcon.SetColor(Theme.Muted.WithAlpha(0.4f));
                (targetUnique, targetIndex) = (0, 0);
                return;
            default:
                return;
        }
        if (target is not null)
            ItemIcon.SetItemIcon(target, ItemIconPlace.Single);
    }

    private void ShowSuccess(int detail, int before, ItemLiveData? target, _TextData_ItemInfo? row)
    {
        StatContainer.Active = true;
        foreach (var line in StatInfoListItem)
            line.SetActive(false);
        if (target is not null)
        {
            target.reinforcement = detail;
            if (Hub.IsWorn(target.unique))
                Hub.SetAddedSkillLv(true);
        }

        Text_Result.Text = Localized(before < detail ? "SYSTEM.UPGRADE_SUCCESS" : "SYSTEM.CURSE_UPGRADE_SUCCESS");
        (Text_UpBefore.Text, Text_UpAfter.Text) = (before > 0 ? $"+{before}" : "0", $"+{detail}");
        if (row is not null)
            ShowStatLines(row, before, detail);
        if (target is not null)
            ItemIcon.SetItemIcon(target, ItemIconPlace.Single);
        if (before < detail && row is not null)
            EnchantMaterials.Announce(row, detail);
    }

    private void ShowStatLines(_TextData_ItemInfo row, int before, int after)
    {
        var used = 0;
        foreach (var (code, values) in row.dicItem_Stats)
        {
            if (used >= StatInfoListItem.Length)
                break;
            if (code == 0 || before >= values.Count || after >= values.Count || before < 0 || after < 0)
                continue;
            if (values[before] < 1 && values[after] < 1)
                continue;
            StatInfoListItem[used].SetActive(true);
            StatInfoListItem[used++]
                .SetTextData(
                    EnchantMaterials.StatFigure(code, values[before]),
                    EnchantMaterials.StatFigure(code, values[after]),
                    Tables.Items.GetStatName(code, -1, -1).TrimEnd()
                );
        }
    }

    private void ShowButton(string key)
    {
        Button_Confirm.Node.Active = true;
        Text_Button_Confirm.Text = Localized(key);
    }

    private void HammerSound()
    {
        Hub.SoundEffect("Hammer_Blow", false);
    }
}
