namespace Sorvan.Client;

/// <summary>
/// The attempt of a jewel's advancement: the bar fills and its full end sends the request; the reply lands, the result
/// is revealed, and a white fade brings back the one button, which confirms. Before the bar is full the button cancels.
/// </summary>
public sealed partial class JewelAdvancementTry : View
{
    public const int Success = 0;
    public const int NoResult = 100;
    private const string ResultSound = "Sorvan_M_Enchant_Result";
    private const float FadeInOutTime = 0.75f;
    private const float FadeInSpeed = 4;
    private const float start = 0;
    private const float end = 1;

    public int iUpgradeResult { get; private set; } = NoResult;

    /// <summary>From the opening until the panel closes.</summary>
    public bool bCancelable { get; private set; }

    /// <summary>A reply has come whose result is not shown yet.</summary>
    public bool bSetResult { get; private set; }

    public bool isPlaying { get; private set; }
    public string strAudioClipName => _stage.StoredMusic;
    public int _i32SlotIndex { get; private set; }
    public ulong _ui64ItemUnique { get; private set; }
    public int _i32AdvancedJewelIndex { get; private set; }

    private readonly AwaitedReply _reply;

    public JewelAdvancementTry() => _reply = new AwaitedReply(ReplyLost);

    public void Open(int i32JewelIndex, int i32SlotIndex, ulong ui64ItemUnique)
    {
        EnsureBuilt();
        SetActive(true);
        Node.BringToFront();
        _timeline.Start();
        SoundParent.Active = false;
        _jewelIcon.SetActive(true);
        _jewelIcon.SetItemIcon(i32JewelIndex);
        (_i32SlotIndex, _ui64ItemUnique) = (i32SlotIndex, ui64ItemUnique);
        var jewels = TextDataHolder.GetTextData_MetallurgyInfo().m_dicTextData_MetallurgyInfo;
        if (
            jewels.GetValueOrDefault(jewels.GetValueOrDefault(i32JewelIndex)?.i32AdvanceJewelIndex ?? 0) is { } advanced
        )
        {
            Text_ItemName.Text = advanced.strJewelName;
            Text_ItemName.Color = Tables.Items.GetItemColor(advanced.iRank);
        }
        bCancelable = true;
        ShowButton("UI.BUTTON.CANCEL");
        iUpgradeResult = NoResult;
        Image_ResultBg.Active = false;
        EquipmentUpgradeEFF(0);
        _stage.StartMusic();
    }

    /// <summary>The events of the panel's clips: 4 the full bar, 10 the result, 20 the start of the white fade.</summary>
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
            case FadeEvent:
                StartFadeOut();
                break;
        }
    }

    public void BarReached()
    {
        Button_Confirm.Node.Active = false;
        Network.SendJewelAdvancement(_ui64ItemUnique, _i32SlotIndex);
        _reply.Asked();
    }

    /// <summary>The link went with the request: the attempt ends as a cancel does, its pieces left in place.</summary>
    private void ReplyLost()
    {
        if (IsShown)
            TryClose();
    }

    public void ItemNetworkResult(int i32Result, int i32AdvanceJewelIndex)
    {
        if (!_reply.Answered())
            return;
        (iUpgradeResult, _i32AdvancedJewelIndex) = (i32Result, i32AdvanceJewelIndex);
        bSetResult = true;
        _timeline.Answer();
        EquipmentUpgradeEFF(1);
        Text_Button_Confirm.Text = Localized("UI.CONFIRM.CHECK");
    }

    public void ApplyUpgradeResult()
    {
        _timeline.Settle(iUpgradeResult);
        if (iUpgradeResult == Success)
        {
            Image_ResultBg.Active = true;
            Text_Result.Text = Localized("UI.JEWEL_ADVANCEMENT.SUCCESS");
            _jewelIcon.SetItemIcon(_i32AdvancedJewelIndex);
            EquipmentUpgradeEFF(2);
            Hub.SoundEffect(ResultSound);
        }
        bSetResult = false;
    }

    public void ItemUpgradeResult_New() => ApplyUpgradeResult();

    public void CancelResult()
    {
        bSetResult = false;
        _stage.LightsOff();
    }

    public void Recive_FadeInEnd() => Button_Confirm.Node.Active = true;

    public void Recive_FadeOutEnd() { }

    /// <summary>The white rises over three quarters of a second, then falls away in a quarter.</summary>
    public void StartFadeOut()
    {
        if (isPlaying)
            return;
        Run(FadeOut());
    }

    public void StartFadeIn()
    {
        if (isPlaying)
            return;
        Run(FadeIn());
    }

    /// <summary>The button: a cancel before the bar is full, the confirmation after the result.</summary>
    public void ClickClose() => TryClose();

    /// <summary>The back key closes only until the panel has closed once.</summary>
    public void Close()
    {
        if (bCancelable)
            TryClose();
    }

    /// <summary>After a success the advancement panel closes too; a cancel leaves its pieces in place.</summary>
    public void TryClose()
    {
        _stage.RestoreMusic();
        EquipmentUpgradeEFF(1);
        bCancelable = false;
        if (iUpgradeResult == Success)
            Node.FindAbove<MetallurgyAdvancementContainer>()?.Close();
        SetActive(false);
    }

    public void EquipmentUpgradeEFF(int n) => _stage.Light(n);

    protected override void OnHidden()
    {
        _reply.Forget();
        if (bSetResult)
            CancelResult();
        _timeline.Stop();
        isPlaying = false;
        FadeInOutImage.Node.Active = false;
    }

    private IEnumerable<Wait> FadeOut()
    {
        isPlaying = true;
        Hub.SoundEffect(ResultSound);
        FadeInOutImage.Node.Active = true;
        var elapsed = 0f;
        var opacity = start;
        while (opacity < end)
        {
            elapsed += Time.Delta;
            opacity = start + (end - start) * Math.Clamp(elapsed / FadeInOutTime, 0, 1);
            FadeInOutImage.Color = Color.White.WithAlpha(opacity);
            yield return Wait.Frame;
        }
        isPlaying = false;
        StartFadeIn();
    }

    private IEnumerable<Wait> FadeIn()
    {
        isPlaying = true;
        var t = 0f;
        var opacity = end;
        while (opacity > start)
        {
            t += FadeInSpeed * Time.Delta;
            opacity = end + (start - end) * Math.Clamp(t, 0, 1);
            FadeInOutImage.Color = Color.White.WithAlpha(opacity);
            yield return Wait.Frame;
        }
        FadeInOutImage.Node.Active = false;
        isPlaying = false;
        Recive_FadeInEnd();
    }

    private void ShowButton(string key) => _stage.ShowButton(key);
}
