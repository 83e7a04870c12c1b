namespace Sorvan.Client;

/// <summary>Run when the player confirms a reveal.</summary>
public delegate void Delegate_RandomResult();

/// <summary>
/// The one window in which every random outcome is revealed, card by card: boxes and shop draws, combines and their
/// automatic runs, redraws and alchemy. The server has decided; the window stages the result ids it was given. When all
/// cards are open it offers to confirm (or go on to the next batch), to buy or open the same again, and, for the items
/// of a box, to decompose them.
/// </summary>
public sealed partial class RandomResultUIContainer : Window
{
    public const int CardCount = 11;
    public const int BonusPosition = 10;
    public const string Music = "Sorvan_M_Enchant";
    private const float EndDelay = 2;
    private const float OpenAllStep = 0.2f;
    private const float FadeSeconds = 1;

    /// <summary>From so many materials left on, confirming keeps the window for the next batch.</summary>
    private const int NextBatchFrom = 4;

    public ListItem_RandomResult[] ListItem_RandomResult { get; } = new ListItem_RandomResult[CardCount];
    public Delegate_RandomResult? dgConfirm { get; private set; }
    public int resultCnt { get; private set; }
    public int rolling { get; private set; }
    public string strAudioClipName { get; private set; } = "";
    public int remainMaterialCnt { get; private set; }
    public int iType { get; private set; }
    public int iCSID { get; private set; }

    /// <summary>The box being opened, written when a random box is used; 0 when none.</summary>
    public ulong m_RandomBoxUnique { get; set; }

    /// <summary>Opens the bag again when the reveal closes.</summary>
    public bool m_ItemBoxOpen { get; set; }

    /// <summary>Every card is open; only then is a confirmation taken.</summary>
    public bool m_bOpen { get; private set; }

    /// <summary>Opening the next box waits for the reply to the automatic decomposition.</summary>
    public bool m_bReBox { get; private set; }

    public int iRandomItemCount { get; private set; }
    public int iGachaType { get; private set; }
    public bool _bAutoBtn { get; private set; }
    public bool _bAutoOpen { get; private set; }

    private Routine? _openAll;

    /// <summary>Starts a reveal of the result ids, one for each card position; 0 leaves a position empty.</summary>
    public void ResultStart(
        int _iType,
        int _iGroup,
        int[] _RandomIDXs,
        int _iRedraw,
        Delegate_RandomResult? _dele,
        int _iRemainCnt,
        int _iCsid,
        bool _bRedraw,
        int _iActionType,
        int _iRedrawIndex,
        int _iResultNum,
        IReadOnlyList<int>? _ListMatterRank
    )
    {
        EnsureBuilt();
        TakeTheScreen();
        SetActive(true);
        (iType, iCSID, dgConfirm, remainMaterialCnt) = (_iType, _iCsid, _dele, _iRemainCnt);
        if (iType != RevealKinds.FailReward)
            _claimedFrom = null;

        if (_openAll is not null)
            _openAll.Stop();
        _autoExplain.Active = false;
        (m_bNowTextView, m_bOpen, m_bReBox) = (false, false, false);
        if (iCSID != 0 || !m_bIsDecomp)
            m_ItemBoxOpen = false;

        _previous.Text = "";
        if (m_bIsDecomp)
        {
            if (m_bIsAutoDecomp)
                SetDecompSetting(2);
            SetTextPrevious(1);
        }
        else
        {
            m_bIsAutoDecomp = false;
            list_bRank_Check = new bool[3];
            foreach (var card in ListItem_RandomResult.Where(card => card.Node.Active))
                card.ValueInit();
        }

        _explain.Text = "";
        iGachaType = 0;
        SetTitles(_iType, _iGroup, _RandomIDXs, _iRedraw, _iActionType);

        if (Hub.SoundManager.BGM_AudioSource.Clip?.Name is { } playing && playing != Music)
            strAudioClipName = playing;
        Hub.BGMProcess(Music, bQuick: true, bLoop: true);

        rolling = 0;
        Offer(_allOpen, shown: false, touches: false);
        Offer(_confirm, shown: true, touches: false);
        Offer(_buyAgain, shown: false, touches: false);
        Offer(_rebox, shown: false, touches: false);
        Offer(_autoOpen, shown: false, touches: false);

        foreach (var card in ListItem_RandomResult)
            card.Close();
        resultCnt = 0;
        for (var i = 0; i < _RandomIDXs.Length && i < CardCount; i++)
        {
            if (_RandomIDXs[i] == 0)
                continue;
            resultCnt++;
            var card = ListItem_RandomResult[i];
            card.SetActive(true);
            var rank = _ListMatterRank is not null && i < _ListMatterRank.Count ? _ListMatterRank[i] : 0;
            card.SetCard(
                _iType,
                _iGroup,
                _RandomIDXs[i],
                _iRedraw,
                _bRedraw,
                i == BonusPosition,
                _iRedrawIndex,
                _iResultNum,
                rank
            );
        }

        (m_iDecompSendType, m_bIsManualDecomp, iRandomItemCount) = (0, false, resultCnt);
        Offer(_autoSetting, shown: false, touches: true);
        Offer(_manual, shown: false, touches: true);
        _manualCaption.Text = Localized("UI.RANDOM_RESULT.MANUAL_DECOMP.BATCH");
        m_DecompAutoSettingCon.Close();

        if (Hub.FadeInOutManager is { IsCovering: false } fade)
            fade.StartFadeIn(FadeSeconds, new Color(1, 1, 1, 1), Recive_FadeInEnd);
        else
            CallAfter(FadeSeconds, Recive_FadeInEnd);
    }

    /// <summary>
    /// The reveal covers the screen, so the windows go first; a box opened from the bag opens the bag again when the
    /// reveal closes.
    /// </summary>
    private void TakeTheScreen()
    {
        if (IsOpen)
            return;
        if (Windows.IfOpen<InvenUIContainer>() is not null && m_bIsDecomp)
            m_ItemBoxOpen = true;
        Windows.AllUIOff(false);
    }

    /// <summary>The title, explanation, confirm caption and result kind of a reveal.</summary>
    private void SetTitles(int kind, int group, int[] ids, int redraw, int actionType)
    {
        if (kind is RevealKinds.Items or RevealKinds.FailReward)
        {
            _confirmCaption.Text = Localized("UI.CONFIRM.CHECK");
            var type = Tables
                .Get<TextData_GachaRateInfo>()
                .m_dicMapping.GetValueOrDefault(group)
                ?.FirstOrDefault()
                ?.iGacha_Type;
            var reward = kind == RevealKinds.FailReward;
            switch (type)
            {
                case 0:
                    _title.Text = Localized("UI.RANDOM_RESULT.GACHA_RESULT.ITEM");
                    if (
                        m_bIsDecomp
                        && Tables.Items.Find(ids.FirstOrDefault(id => id != 0)) is { } first
                        && first.iItem_DecompType != ItemDecompType.None
                    )
                        _explain.Text = Localized($"UI.RANDOM_RESULT.DECOMP.EXPLAIN_{(int)first.iItem_DecompType}");
                    iGachaType = 0;
                    break;
                case 1 or 2 or 3:
                    var (name, explain) = CombineKeys[type.Value];
                    _title.Text = Localized(
                        reward
                            ? $"UI.RANDOM_RESULT.COMBINE.FAIL.REWARD.{name}"
                            : $"UI.RANDOM_RESULT.GACHA_RESULT.{name}"
                    );
                    if (redraw == 1)
                        _explain.Text = Localized(explain);
                    iGachaType = type.Value;
                    break;
                case 4 or 6:
                    if (!reward)
                        _title.Text = Localized(
                            type == 4 ? "UI.RANDOM_RESULT.GACHA_RESULT.JEWEL" : "UI.RANDOM_RESULT.GACHA_RESULT.POWER"
                        );
                    iGachaType = type.Value;
                    break;
            }
            return;
        }

        var caption = Localized(remainMaterialCnt >= NextBatchFrom ? "UI.CONFIRM.NEXT" : "UI.CONFIRM.CHECK");
        switch (kind)
        {
            case 1 or 2 or 3:
                var (name, explain) = CombineKeys[kind];
                _title.Text = Localized(
                    actionType == 0
                        ? $"UI.RANDOM_RESULT.COMBINE_RESULT.{name}"
                        : $"UI.RANDOM_RESULT.RE_GACHA_RESULT.{name}"
                );
                if (redraw == 1)
                    _explain.Text = Localized(explain);
                break;
            case RevealKinds.Jewels:
                _title.Text = Localized("UI.RANDOM_RESULT.COMBINE_RESULT.JEWEL");
                break;
            case RevealKinds.Alchemy:
                _title.Text = Localized("UI.RANDOM_RESULT.ALCHEMY");
                break;
            case RevealKinds.Powers:
                _title.Text = Localized("UI.RANDOM_RESULT.COMBINE_RESULT.POWER");
                break;
            default:
                return;
        }
        _confirmCaption.Text = caption;
        iGachaType = kind;
    }

    private static readonly Dictionary<int, (string Name, string Explain)> CombineKeys = new()
    {
        [1] = ("EIGHT_STONE", "UI.RANDOM_RESULT.EXPLAIN.EIGHT_STONE"),
        [2] = ("SINSU", "UI.RANDOM_RESULT.EXPLAIN.SINSU"),
        [3] = ("DOONGAP", "UI.RANDOM_RESULT.EXPLAIN.DOONGAP"),
    };

    /// <summary>The fade is over: open-all is offered, or, in automatic opening, everything opens at once.</summary>
    public void Recive_FadeInEnd()
    {
        if (_bAutoOpen)
        {
            AllOpen();
            return;
        }
        Offer(_allOpen, shown: true, touches: true);
        if (_bAutoBtn)
            Offer(_autoOpen, shown: true, touches: true);
    }

    public void AllOpen()
    {
        Offer(_allOpen, shown: false, touches: false);
        Offer(_confirm, shown: true, touches: false);
        if (_bAutoBtn)
            Offer(_autoOpen, shown: false, touches: false);
        Restart(ref _openAll, AllQuickOpen());
        SetDecompCancle(false, false);
        _decompType.Node.Active = false;
    }

    private IEnumerable<Wait> AllQuickOpen()
    {
        foreach (var card in ListItem_RandomResult)
        {
            if (!card.Node.Active || card.bClicked)
                continue;
            card.QuickOpen();
            yield return Wait.Seconds(OpenAllStep);
        }
    }

    public void ClickAutoOpen()
    {
        (_bAutoBtn, _bAutoOpen) = (false, true);
        Offer(_autoOpen, shown: false, touches: false);
        AllOpen();
    }

    /// <summary>An automatic combine's reply asks for the automatic-open button.</summary>
    public void AutoCombineCheck() => _bAutoBtn = true;

    public void ClickStart()
    {
        rolling++;
        Hub.SoundEffect("Random_Rolling", true);
    }

    /// <summary>A card is revealed; 2 s after the last, the end state (or, opening by itself, the confirmation).</summary>
    public void EachCardEnd()
    {
        resultCnt--;
        rolling--;
        if (resultCnt > 0)
            return;
        if (_bAutoOpen)
        {
            m_bOpen = true;
            CallAfter(EndDelay, Confirm);
        }
        else
            CallAfter(EndDelay, OpenQuit);
    }

    /// <summary>The end state: confirm, buy or open again, and decompose.</summary>
    public void OpenQuit()
    {
        Offer(_confirm, shown: true, touches: true);
        Offer(_allOpen, shown: false, touches: false);
        Offer(_autoOpen, shown: false, touches: false);
        OfferAgain();
        if (m_bIsAutoDecomp)
            foreach (var card in ListItem_RandomResult.Where(card => card.Node.Active))
                card.AutoDecompRankCheck(list_bRank_Check);
        SetTextPrevious(3);
        m_bOpen = true;
        SetGachaItem();
    }

    private void SetGachaItem()
    {
        if (m_bIsDecomp)
        {
            Offer(_autoSetting, shown: true, touches: true);
            Offer(_manual, shown: true, touches: true);
        }
        else
        {
            foreach (var card in ListItem_RandomResult)
                card.ValueInit();
            m_iArr = 0;
            dic_DecompRegistItem.Clear();
        }
        for (var i = 0; i < m_ItemInfos.Length; i++)
            m_ItemInfos[i] = new ItemInfo();
    }

    public void Confirm()
    {
        if (!m_bOpen)
            return;
        _confirm.Interactable = false;
        Hub.SoundManager.StopBGM();
        Hub.BGMProcess(strAudioClipName, bQuick: false, bLoop: true);
        if (m_bIsDecomp)
            AutoGachaItemDecomp();
        (m_bIsDecomp, m_iPreviousSoul) = (false, 0);
        SetDecompCancle(true, true);
        m_RandomBoxUnique = 0;
        dgConfirm?.Invoke();
        if (remainMaterialCnt < NextBatchFrom)
            Close();
        _decompType.Node.Active = false;
    }

    /// <summary>
    /// A run of batches whose next request was refused ends here: nothing more will come for the confirmation to send,
    /// so the reveal closes outright, opening by itself or not, and the window beneath it is back.
    /// </summary>
    public void EndRun()
    {
        if (!IsOpen)
            return;
        _bAutoOpen = false;
        Close();
    }

    public override void Close()
    {
        if (_bAutoOpen)
        {
            _bAutoOpen = false;
            OpenQuit();
            return;
        }

        SetTextPrevious(3);
        m_iDecompSendType = 0;
        Windows.IfOpen<CashShopUIContainer>()?.CashShopUpdate();
        Windows.SinSuCollectionConfirm();
        Windows.DoongapCollectionConfirm();
        (_bAutoBtn, _bAutoOpen) = (false, false);
        base.Close();
        if (m_ItemBoxOpen)
            Windows.InvenOpen();
        if (iType == RevealKinds.FailReward && _claimedFrom is { } host)
        {
            _claimedFrom = null;
            host.RevealEnded();
        }
    }

    /// <summary>The window whose failure-reward line sent the last claim: its reveal gives it back on closing.</summary>
    private IRevealHost? _claimedFrom;

    /// <summary>Notes the window a failure reward is claimed from, for the reveal of that reward to give back.</summary>
    public void ClaimFrom(IRevealHost? host) => _claimedFrom = host;

    public void Normal_ConfirmRecive(bool bConfirm) => Debug.Log($"SelectChar_ConfirmRecive : {bConfirm}");

    /// <summary>Shows or hides a button, and lets it take touches or not (its disabled look).</summary>
    private static void Offer(Button button, bool shown, bool touches)
    {
        button.Node.Active = shown;
        button.Interactable = touches;
    }
}
