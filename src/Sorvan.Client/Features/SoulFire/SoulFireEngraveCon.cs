/*
 * Runs the panel on which the player engraves a soul fire, from the choice of a page to the
 * outcome of an attempt. SetSettingAllData is its centre: it reads the Hub's record and the level
 * table, and Open, a page change and the end of an attempt's animation go through it. A press
 * passes through Press to one of two confirm methods, which send the request and mark _reply as
 * waiting; SetEngraveResult or SetSoulFireAlram then takes the answer. SetEngraveAnimEnd reloads
 * the panel and, while bAutoUpgrade holds, presses again for the next attempt.
 */
using System.Text;

namespace Sorvan.Client;

/// <summary>Whether the run in progress is one engrave or an automatic series of them.</summary>
public enum enum_Upgrade_Type
{
    Normal,
    Auto,
}

/// <summary>
/// The engraving of the soul fires: one page a soul fire with a button for each level, the current, next, chosen
/// and final levels described, the burners held against those needed, and the engraving itself, once after a question
/// that may be switched off, or automatically until the player stops it or the server refuses.
/// </summary>
public sealed partial class SoulFireEngraveCon : UIContainer
{
    /// <summary>The soul fire of each page: page p shows soul fire p + 1.</summary>
    public const int SoulFireCount = 2;

    /// <summary>
    /// Two separate sets of numbers follow: the first three choose what SetSoulFireEffect moves,
    /// the next three are the refusal codes that SetSoulFireAlram switches on. Both sets use 2, so
    /// a value has a meaning only together with the method it goes to.
    /// </summary>
    private const int SelectionOnly = 0;
    private const int ResultsOnly = 1;
    private const int SelectionAndResults = 2;
    private const int RefusedForLevel = 4;
    private const int RefusedForMaterial = 3;
    private const int RefusedOutright = 2;
    private const float RateScale = 10_000f;

    public int m_iSoulFireIndex { get; private set; } = -1;
    /// <summary>
    /// -1 while nothing is shown; 0 cannot mark that, because it is treated as a real level, one
    /// that has a row but no button.
    /// </summary>
    public int m_iSoulFireLevel { get; private set; } = -1;
    /// <summary>
    /// The soul fire and level that the last request was sent for, kept apart from those shown.
    /// SetSettingAllData puts both back to 0.
    /// </summary>
    public int m_iEngraveIndex { get; private set; }
    public int m_iEngraveLevel { get; private set; }
    public int m_iNowSoulCost { get; private set; }
    public bool m_bSkip { get; private set; }
    public bool m_bSuccess { get; private set; }
    public bool m_bAnimView { get; private set; }
    public bool m_bInit { get; private set; }
    /// <summary>
    /// Whether a series is to go on. It is separate from enum_Upgrade, which stays Auto after a
    /// stop, so that SetEngraveAnimEnd can still tell that a series has to be closed with its
    /// dialog.
    /// </summary>
    public bool bAutoUpgrade { get; private set; }

    /// <summary>
    /// Guards the two answer handlers: each returns at once unless Answered() accepts. Asked() must
    /// follow a send, Close calls Forget(), and ReplyLost is handed over as the callback for a lost
    /// answer.
    /// </summary>
    private readonly AwaitedReply _reply;

    public SoulFireEngraveCon() => _reply = new AwaitedReply(ReplyLost);

    public enum_Upgrade_Type enum_Upgrade { get; private set; }

    /// <summary>The hub's record of the soul fire shown; null while the player holds none to show.</summary>
    public SoulFireData? m_SoulFireData_MyData { get; private set; }

    public string strNowSoulName { get; private set; } = "";
    public List<string> list_sResult { get; } = [];
    public int iPage { get; private set; }

    private readonly StringBuilder effectString = new();

    private static TableMap<int, TableMap<int, _TextData_SoulFire>> Fires =>
        Tables.Get<TextData_SoulFire>().m_dicTextData_SoulFire;

    /// <summary>
    /// Null when the soul fire or the level is missing from the table. Callers rely on this to
    /// learn that there is no next level, by asking for the held level + 1.
    /// </summary>
    private static _TextData_SoulFire? Row(int index, int level) =>
        Fires.GetValueOrDefault(index)?.GetValueOrDefault(level);

    /// <summary>
    /// Soul fires count from 1 and pages from 0, so soul fire 2 is m_SoulCon[1]. Outside 1 to 2
    /// this is null and calls made through it do nothing.
    /// </summary>
    private SoulFireEngraveSoulCon? Page =>
        m_iSoulFireIndex is >= 1 and <= SoulFireCount ? m_SoulCon[m_iSoulFireIndex - 1] : null;

    private static bool OnEventWorld => Hub.MyMapIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.EventWorld;

    public override void Open(params object[] values)
    {
        base.Open(values);
        m_bInit = true;
        _skip.SetSilently(m_bSkip);
        SetSettingAllData(Hub.soulFireType);
        // Close leaves the handler attached, so it is taken off before it is added; otherwise a
        // second Open would make one page change call OnPageChage twice.
        _ScrollSnapPage.PageChanged -= OnPageChage;
        _ScrollSnapPage.PageChanged += OnPageChage;
        // The pages open on the soul fire shown, the one in use; a player who holds only the second would otherwise
        // read its levels beside the first one's empty page.
        var page = Hub.soulFireType is >= 1 and <= SoulFireCount ? Hub.soulFireType - 1 : 0;
        if (iPage != page)
            _ScrollSnapPage.GoTo(page, glide: false);
        Network.SoulRealLevelUpdata();
        if (OnEventWorld)
            SetEngraveButtons(false);
    }

    public override void Close()
    {
        _reply.Forget();
        m_bSkip = false;
        m_bSuccess = false;
        // When the panel closes during the animation, the clearing that SetEngraveAnimEnd and
        // SetSettingAllData would do at its end is done here, the lifting of the click block
        // included.
        if (m_bAnimView)
        {
            foreach (var effect in m_Obj_UpgradeEffect)
                effect.Active = false;
            foreach (var page in m_SoulCon)
                page.ViewEngraveClear();
            m_bAnimView = false;
            m_Obj_BlockClick.Active = false;
        }
        _timeline.Stop();
        _skip.SetSilently(false);
        m_Text_EngraveLevelEffect.Text = "";
        if (bAutoUpgrade)
            ClickButtonEngraceStop();
        strNowSoulName = "";
        SetActive(false);
    }

    /// <summary>
    /// Shows soul fire <paramref name="_selectIndex"/>. One that the player does not hold (or none at all, -1) shows
    /// an empty page whose buttons do nothing.
    /// </summary>
    public void SetSettingAllData(int _selectIndex)
    {
        m_bAnimView = false;
        m_SoulFireData_MyData = Hub.Dic_SoulFireData.GetValueOrDefault(_selectIndex);
        // Both the held record and the table's row for its level must be found; a record whose
        // level has no row is shown as an empty page too.
        if (m_SoulFireData_MyData is not { } fire || Row(fire.iSoulFire_Index, fire.iSoulFire_Level) is not { } cur)
        {
            ShowNothing(_selectIndex);
            return;
        }

        (m_iSoulFireIndex, m_iSoulFireLevel) = (fire.iSoulFire_Index, fire.iSoulFire_Level);
        var hasNext = Row(m_iSoulFireIndex, m_iSoulFireLevel + 1) is not null;
        _empty.Active = false;
        _content.Active = true;
        // The index has to be set before this call, because the page's buttons read
        // m_iSoulFireIndex back from the panel in SetEffectSub.
        Page?.SetLevelEngraveSoul(m_iSoulFireIndex, m_iSoulFireLevel, hasNext);
        // ButtonAt counts from 0, so with buttons starting at level 1 the held level is also the
        // position of the next level's button: at level 3, ButtonAt(3) is the button of level 4. A
        // need of 0 burners means there is nothing further to engrave, so the held level's own
        // button is marked instead, and 0 makes the heading name the held level.
        if (cur.iSoulFire_NextNeedCount != 0)
        {
            SetNowSoulFireEffectString(m_iSoulFireLevel + 1);
            SetSoulFireEffect(SelectionAndResults, Page?.ButtonAt(m_iSoulFireLevel));
        }
        else
        {
            SetNowSoulFireEffectString(0);
            SetSoulFireEffect(SelectionAndResults, Page?.ButtonAt(m_iSoulFireLevel - 1));
        }

        m_ItemIcon_SoulBurner.SetItemIcon(cur.iSoulFire_SoulBurnerIndex, 0, true);
        m_Text_SoulBurner.Text = Tables.Items.Find(cur.iSoulFire_SoulBurnerIndex)?.strItem_Name ?? "";
        // The division is done in float, so the fraction survives: a rate of 2550 is written as
        // 0.255, and one of 5000 as 0.5.
        m_Text_EngraveRate.Text = Localized(
            "UI.SOULFIRE_ENGRAVE.RATE",
            $"{cur.iSoulFire_EngraveRate / RateScale:0.####}"
        );
        m_iEngraveIndex = m_iEngraveLevel = 0;
        // Level 0 has a row but no button, hence the - 1: rows 0 to 10 are 11 entries and leave 10
        // buttons to press.
        Page?.ShowPressAreas(Fires[m_iSoulFireIndex].Count - 1);
        m_Obj_BlockClick.Active = false;
        foreach (var effect in m_Obj_UpgradeEffect)
            effect.Active = false;
        SetEngraveCost();
        _ButtonArrowPage[0].Active = m_iSoulFireIndex != 1;
        _ButtonArrowPage[1].Active = m_iSoulFireIndex != SoulFireCount;
    }

    /// <summary>
    /// With the level at -1, Row finds no current level, so SetEngraveCost and
    /// SetNowSoulFireEffectString return early and leave the cleared texts as they are.
    /// </summary>
    private void ShowNothing(int index)
    {
        (m_iSoulFireIndex, m_iSoulFireLevel) = (index, -1);
        _empty.Active = true;
        _content.Active = false;
        m_Text_InfoLevel.Text = "";
        m_Text_EngraveLevelEffect.Text = "";
        m_Text_EngraveCost.Text = "";
        m_Text_EngraveRate.Text = "";
        m_Text_SoulBurner.Text = "";
        m_ItemIcon_SoulBurner.Init();
        m_Obj_BlockClick.Active = false;
        SetEngraveButtons(false);
        m_Button_LastViewEffect.Interactable = false;
        // For -1 both arrows are hidden, for soul fire 1 just the forward one shows, and for 2
        // just the back one.
        _ButtonArrowPage[0].Active = index > 1;
        _ButtonArrowPage[1].Active = index is >= 1 and < SoulFireCount;
    }

    /// <summary>
    /// The argument changes the heading alone, where 0 means the level held. The body describes the
    /// held level and the next one: at level 0 the first block is left out, at the highest level
    /// the second, and the blank line between them appears when both are there.
    /// </summary>
    public void SetNowSoulFireEffectString(int _iSelectLevel)
    {
        if (Row(m_iSoulFireIndex, m_iSoulFireLevel) is not { } cur)
            return;
        _lastViewHolder.Active = true;
        _effectCloseHolder.Active = false;
        m_Button_LastViewEffect.Interactable = true;
        strNowSoulName = cur.sSoulFire_Name;
        m_Text_InfoLevel.Text = Localized(
            "UI.SOULFIRE_ENGRAVE.SELECT_LEVEL",
            strNowSoulName,
            _iSelectLevel == 0 ? m_iSoulFireLevel : _iSelectLevel
        );
        m_Text_LastViewButton.Text = Localized("UI.SOULFIRE_ENGRAVE.SELECT_LEVEL.FINAL", strNowSoulName);

        effectString.Clear();
        var next = Row(m_iSoulFireIndex, m_iSoulFireLevel + 1);
        if (cur.iSoulFire_Level > 0)
            AppendBlock("UI.SOULFIRE_ENGRAVE.CUR_COST_SOULFIRE", cur);
        if (cur.iSoulFire_Level != 0 && next is not null)
            effectString.Append("\n\n");
        if (next is not null)
        {
            AppendBlock("UI.SOULFIRE_ENGRAVE.NEXT_COST_SOULFIRE", next);
            if (next.iSoulFire_MinLevel > 0)
                effectString.Append(
                    Localized("UI.SOULFIRE_ENGRAVE.UPGRADE_LIMIT_LEVEL", Hub.GetLvText(next.iSoulFire_MinLevel))
                );
        }
        m_Text_EngraveLevelEffect.Text = effectString.ToString();
    }

    /// <summary>A block's text, with its values put in the whole text written so far, as the game's texts expect.</summary>
    private void AppendBlock(string key, _TextData_SoulFire row)
    {
        effectString.Append(Localized(key));
        // The replacing covers the whole builder, so each block has to be filled in before the
        // next is appended; otherwise the first block's marks would take the second row's values.
        effectString
            .Replace("$!", $"{row.iSoulFire_Level}")
            .Replace("$@", GetEffectString(row.dic_SoulFire_AddValue))
            .Replace("$#", Tables.Items.GetItemTypeGexColorCodes(SoulFireColorType))
            .Replace("$$", $"{row.iSoulFire_UseAttack.ElementAtOrDefault(0)}");
    }

    /// <summary>The item detail type whose colour writes the soul that an attack burns.</summary>
    private const ItemDetailType SoulFireColorType = ItemDetailType.SoulfireItem;

    /// <summary>
    /// Describes one chosen level in place of the held and next ones, and swaps the "last view"
    /// button for the close button that leads back. Without a row or a held record it changes
    /// nothing.
    /// </summary>
    public void SetSelectSoulFireEffectString(int _SelectLevel)
    {
        if (Row(m_iSoulFireIndex, _SelectLevel) is not { } row || m_SoulFireData_MyData is not { } held)
            return;
        _lastViewHolder.Active = false;
        _effectCloseHolder.Active = true;
        strNowSoulName = row.sSoulFire_Name;
        m_Text_InfoLevel.Text = Localized("UI.SOULFIRE_ENGRAVE.SELECT_LEVEL", row.sSoulFire_Name, _SelectLevel);
        // "$$" stands for the fourth value here, and "$%" for the fifth.
        var text = Localized("UI.SOULFIRE_ENGRAVE.GRADE.COST")
            .Replace("$!", row.sSoulFire_Name)
            .Replace("$@", $"{row.iSoulFire_Level}")
            .Replace("$#", GetEffectString(row.dic_SoulFire_AddValue))
            .Replace("$$", Tables.Items.GetItemTypeGexColorCodes(SoulFireColorType))
            .Replace("$%", $"{row.iSoulFire_UseAttack.ElementAtOrDefault(0)}");
        if (row.iSoulFire_MinLevel > 0)
        {
            // The same minimum level is worded in two ways: with level 3 held, choosing level 5
            // states a limit on upgrading, while choosing level 3 or lower states a term of use.
            var key =
                held.iSoulFire_Level < row.iSoulFire_Level
                    ? "UI.SOULFIRE_ENGRAVE.UPGRADE_LIMIT_LEVEL"
                    : "UI.SOULFIRE_ENGRAVE.TERMS_OF_USE";
            text += Localized(key, Hub.GetLvText(row.iSoulFire_MinLevel));
        }
        m_Text_EngraveLevelEffect.Text = text;
    }

    public void ClickButtonLastView()
    {
        // Max throws on an empty sequence, so an entry without levels is ruled out first.
        if (Fires.GetValueOrDefault(m_iSoulFireIndex) is { Count: > 0 } levels)
            SetSelectSoulFireEffectString(levels.Keys.Max());
    }

    public void ClickButtonEffectClose() => SetNowSoulFireEffectString(0);

    public static string GetEffectString(IReadOnlyDictionary<int, int> stats)
    {
        var collections = Tables.Get<TextData_DogamInfo>();
        return string.Concat(stats.Select(stat => collections.GetDogamEffString(stat.Key, stat.Value) + "\n"));
    }

    /// <summary>
    /// _Index is a level, one more than the button's position. With level 3 held, pressing 4 shows
    /// the held and next levels together, while pressing 3 or 6 describes that level alone.
    /// Pressing the held level brings back the combined view only when no level follows it.
    /// </summary>
    public void ClickButtonSelectSoul(int _Index)
    {
        SetSoulFireEffect(SelectionOnly, Page?.ButtonAt(_Index - 1));
        if (_Index == m_iSoulFireLevel + 1)
            SetNowSoulFireEffectString(_Index);
        else if (_Index == m_iSoulFireLevel && Row(m_iSoulFireIndex, m_iSoulFireLevel + 1) is null)
            SetNowSoulFireEffectString(0);
        else
            SetSelectSoulFireEffectString(_Index);
    }

    /// <summary>Moves the selection (type 0), the result marks (1) or both (2) onto a level button.</summary>
    public void SetSoulFireEffect(int _iType, ListButton_SoulFire_EngraveSoul? _obj)
    {
        // Without a button the marks go back under the panel's own _effects node, and the
        // selection is hidden below.
        var target = _obj?.Node ?? _effects;
        if (_iType is SelectionOnly or SelectionAndResults)
            m_Obj_EffectSelect.SetParent(target);
        // A selection on its own leaves the result marks where they were, so reading about another
        // level does not carry them off the level being engraved.
        if (_iType is ResultsOnly or SelectionAndResults)
        {
            if (SuccessEffect is { } success)
                success.SetParent(target);
            m_Obj_EffectFail.SetParent(target);
        }
        // Visibility is set whatever the type: the selection shows if there is a button, and both
        // result marks stay hidden until ViewResult turns one on.
        m_Obj_EffectSelect.Active = _obj is not null;
        if (SuccessEffect is { } shown)
            shown.Active = false;
        m_Obj_EffectFail.Active = false;
    }

    private Node? SuccessEffect =>
        m_iSoulFireIndex is >= 1 and <= SoulFireCount ? m_Obj_EffectSuccess[m_iSoulFireIndex - 1] : null;

    /// <summary>The burners held, from the bag first and the collection bag after.</summary>
    public static int BurnersHeld(int index)
    {
        // Last throws when no item matches, so each read stands behind its check. The two bags are
        // not added up: with 3 burners in the first and 5 in the second, the result is 3.
        if (Hub.CheckInvenItem(index))
            return Hub.inventoryItems.Values.Last(item => item.index == index).qtx;
        if (Hub.CheckSujibItem(index))
            return Hub.sujibItems.Values.Last(item => item.index == index).qtx;
        return 0;
    }

    public void SetEngraveCost()
    {
        if (Row(m_iSoulFireIndex, m_iSoulFireLevel) is not { } cur)
            return;
        // Holding 3 burners of 5 writes a red 3 before "/ 5" and disables both buttons. The
        // player's level is compared with the next level's minimum, or with the held one's when
        // there is no next. A need of 0 also disables them; without that test any count would
        // pass.
        var need = cur.iSoulFire_NextNeedCount;
        var count = BurnersHeld(cur.iSoulFire_SoulBurnerIndex);
        m_Text_EngraveCost.Text = (count < need ? $"<color=#ff0000>{count}</color>" : $"{count}") + $" / {need}";
        m_iNowSoulCost = need;
        var next = Row(m_iSoulFireIndex, m_iSoulFireLevel + 1) ?? cur;
        SetEngraveButtons(count >= need && Hub.myPC.level >= next.iSoulFire_MinLevel && need != 0 && !OnEventWorld);
    }

    private void SetEngraveButtons(bool on) =>
        (m_Button_Engrave.Interactable, m_Button_EngraveAuto.Interactable) = (on, on);

    /// <summary>
    /// Writes the burners now held beside the need stored by the last SetEngraveCost. The burner is
    /// looked up by the level the request was sent for, so SetSettingAllData, which clears that
    /// level, must not run in between.
    /// </summary>
    public void SetCostCount()
    {
        var burner = Row(m_iEngraveIndex, m_iEngraveLevel)?.iSoulFire_SoulBurnerIndex ?? 0;
        m_Text_EngraveCost.Text = $"{BurnersHeld(burner)} / {m_iNowSoulCost}";
    }

    public void ClickEngraveSkip()
    {
        m_bSkip = !m_bSkip;
        _skip.SetSilently(m_bSkip);
    }

    public void ClickButtonEngraveStart()
    {
        // While an animation plays the press is dropped; with m_bSkip on, the request goes out
        // without the question.
        if (!m_bAnimView)
            Press(m_bSkip, enum_Upgrade_Type.Normal, "UI.SOULFIRE_ENGRAVE.CONFIRM.UPGRADE", ConfirmReceiveEngrave);
    }

    /// <summary>
    /// The start of either kind of engrave: refused in the event world, asked about unless <paramref name="unasked"/>,
    /// with the panel blocked from the press on.
    /// </summary>
    private void Press(bool unasked, enum_Upgrade_Type kind, string question, Delegate_ConfirmReceive then)
    {
        if (OnEventWorld)
        {
            Toast("UI.SINSU.MESSAGE.CANT_USE_EVENT_WORLD");
            return;
        }
        if (m_SoulFireData_MyData is null)
            return;
        // The block stays on through the question, the request and the animation. Each way out has
        // to lift it: a declined question, SetSettingAllData, SetFailError, ReplyLost, or Close
        // during an animation.
        m_Obj_BlockClick.Active = true;
        if (unasked)
        {
            then(true);
            return;
        }
        // An unasked press returns before this line, so the repeats of a series keep the Auto
        // written when its first press was asked about.
        enum_Upgrade = kind;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized(question),
            then,
            Localized("UI.CONFIRM.ALARM")
        );
    }

    public void ConfirmReceiveEngrave(bool bConfirm)
    {
        if (!bConfirm)
        {
            m_Obj_BlockClick.Active = false;
            return;
        }
        (m_iEngraveIndex, m_iEngraveLevel) = (m_iSoulFireIndex, m_iSoulFireLevel);
        Network.SendSoulFireEngrave(m_iSoulFireIndex, m_iSoulFireLevel);
        _reply.Asked();
    }

    /// <summary>Also the next attempt of a running series, which goes without asking.</summary>
    public void ClickButtonEngraceAuto() =>
        Press(
            bAutoUpgrade,
            enum_Upgrade_Type.Auto,
            "UI.SOULFIRE_ENGRAVE.CONFIRM.UPGRADE.AUTO",
            ConfirmReceiveEngraveAuto
        );

    public void ConfirmReceiveEngraveAuto(bool bConfirm)
    {
        if (!bConfirm)
        {
            m_Obj_BlockClick.Active = false;
            return;
        }
        // Repeats of a series come through here as well, so the level is tested before each
        // request. A failure sends nothing and ends the run with the dialog.
        if (Hub.myPC.level < (Row(m_iSoulFireIndex, m_iSoulFireLevel)?.iSoulFire_MinLevel ?? 0))
        {
            Toast("UI.SOULFIRE_ENGRAVE.MESSAGE.FAIL_UPGRADE_REQUIRE");
            SetFailError(false, RefusedForLevel);
            return;
        }
        _engraveHolder.Active = false;
        _autoHolder.Active = false;
        _stopHolder.Active = true;
        bAutoUpgrade = true;
        (m_iEngraveIndex, m_iEngraveLevel) = (m_iSoulFireIndex, m_iSoulFireLevel);
        Network.SendSoulFireEngrave(m_iSoulFireIndex, m_iSoulFireLevel);
        _reply.Asked();
    }

    /// <summary>
    /// Ends the series but sends nothing, so an attempt already under way still plays out.
    /// enum_Upgrade is left at Auto, which leads SetEngraveAnimEnd to the closing dialog instead of
    /// another attempt.
    /// </summary>
    public void ClickButtonEngraceStop()
    {
        bAutoUpgrade = false;
        _stopHolder.Active = false;
        _engraveHolder.Active = true;
        _autoHolder.Active = true;
    }

    public void ConfirmReceiveEngraveStop(bool bConfirm) => ClickButtonEngraceStop();

    /// <summary>The server's answer to an engrave that it carried out: the animation shows how it went.</summary>
    public void SetEngraveResult(bool success)
    {
        if (!_reply.Answered())
            return;
        m_bSuccess = success;
        _timeline.Start();
        // A running series plays at double speed. If the player stopped it before this answer
        // came, bAutoUpgrade is already false and the attempt plays as a single one.
        _timeline.Animator.Speed = bAutoUpgrade ? 2 : 1;
        _timeline.Animator.SetBool(bAutoUpgrade ? AutoTrigger : EngraveTrigger, true);
        _timeline.Animator.SetBool(SuccessParameter, success);
        m_bAnimView = true;
        SetCostCount();
    }

    public void SetEngraveAnimStart()
    {
        // The effects are listed by soul fire from 0; the test keeps an index of -1, or one past
        // the list, from throwing.
        if (m_iSoulFireIndex >= 1 && m_Obj_UpgradeEffect.Count >= m_iSoulFireIndex)
            m_Obj_UpgradeEffect[m_iSoulFireIndex - 1].Active = true;
    }

    public void PlaySoundEngrave() => Hub.SoundEffect("SoulFire_EnchantSound", false);

    public void SetSuccessView() => ViewResult(true);

    public void SetFailView() => ViewResult(false);

    /// <summary>
    /// Switches on one mark and off the other. They appear on the button where SetSoulFireEffect
    /// last put them, so that call has to come first.
    /// </summary>
    private void ViewResult(bool success)
    {
        Page?.ViewEngraveResult(success, m_iEngraveLevel);
        if (SuccessEffect is { } shown)
            shown.Active = success;
        m_Obj_EffectFail.Active = !success;
    }

    public void SetEngraveAnimEnd()
    {
        Page?.ViewEngraveClear();
        // Only a single engrave reports its own result. A stopped series has bAutoUpgrade off but
        // enum_Upgrade still at Auto, so it skips this and gets the closing dialog below.
        if (!bAutoUpgrade && enum_Upgrade == enum_Upgrade_Type.Normal)
        {
            if (m_bSuccess)
            {
                list_sResult.Clear();
                var stats =
                    Hub.Dic_SoulFireData.GetValueOrDefault(m_iSoulFireIndex)?.dic_SoulFire_AddValue
                    ?? new Dictionary<int, int>();
                list_sResult.AddRange(
                    stats.Select(stat => Tables.Get<TextData_DogamInfo>().GetDogamEffString(stat.Key, stat.Value))
                );
                Windows.ConfirmManager_StatResult.SetConfirm_QuestReward(
                    null,
                    Localized("UI.SOULFIRE_ENGRAVE.MESSAGE.SUCCESS_UPGRADE"),
                    list_sResult
                );
            }
            else
                Toast("UI.SOULFIRE_ENGRAVE.MESSAGE.FAIL_UPGRADE");
        }

        // The reload has to precede the next attempt, because the request carries
        // m_iSoulFireLevel: if the Hub's record has gone from 3 to 4, the next request is sent for
        // 4.
        SetSettingAllData(m_iSoulFireIndex);
        if (enum_Upgrade != enum_Upgrade_Type.Auto)
            return;
        if (bAutoUpgrade)
            ClickButtonEngraceAuto();
        else
            SetFailError(true, 0);
    }

    /// <summary>The server refused the engrave: say why, and end whatever run was going.</summary>
    public void SetSoulFireAlram(int _i32Result)
    {
        if (!_reply.Answered())
            return;
        switch (_i32Result)
        {
            case RefusedForLevel:
                Toast("UI.SOULFIRE_ENGRAVE.MESSAGE.FAIL_UPGRADE_REQUIRE");
                SetFailError(false, RefusedForLevel);
                break;
            case RefusedForMaterial:
                // The wording depends on enum_Upgrade, so it has to be chosen before SetFailError
                // sets that back to Normal.
                Toast(
                    enum_Upgrade == enum_Upgrade_Type.Auto
                        ? "UI.SOULFIRE_ENGRAVE.MESSAGE.NOT_ENOUGH_MATERIAL.AUTO"
                        : "UI.SOULFIRE_ENGRAVE.MESSAGE.NOT_ENOUGH_MATERIAL"
                );
                SetFailError(false, RefusedForMaterial);
                break;
            case RefusedOutright:
                Toast("UI.SOULFIRE_ENGRAVE.MESSAGE.CANT_UPGRADE");
                SetFailError(true, RefusedOutright);
                break;
            default:
                Toast("UI.SOULFIRE_ENGRAVE.MESSAGE.ERROR", _i32Result);
                SetFailError(true, _i32Result);
                break;
        }
    }

    /// <summary>The link went with the engrave: a run ends, and the buttons come back, with nothing to report.</summary>
    private void ReplyLost()
    {
        bAutoUpgrade = false;
        enum_Upgrade = enum_Upgrade_Type.Normal;
        _engraveHolder.Active = true;
        _autoHolder.Active = true;
        _stopHolder.Active = false;
        m_Obj_BlockClick.Active = false;
    }

    /// <summary>The dialog that closes a run; the run's flag is cleared only when the player confirms it.</summary>
    public void SetFailError(bool bCostCheck, int _iResult)
    {
        enum_Upgrade = enum_Upgrade_Type.Normal;
        _engraveHolder.Active = true;
        _autoHolder.Active = true;
        _stopHolder.Active = false;
        m_Obj_BlockClick.Active = false;
        var text = Localized(
            "UI.SOULFIRE_ENGRAVE.MESSAGE.RESULT_FAIL",
            strNowSoulName,
            m_SoulFireData_MyData?.iSoulFire_Level ?? 0
        );
        // bCostCheck true leaves the dialog without a reason line, as after a stop by the player;
        // false adds the line for the code given, or none for an unlisted code.
        if (!bCostCheck)
        {
            var reason = _iResult switch
            {
                RefusedForLevel => "UI.SOULFIRE_ENGRAVE.MESSAGE.END_NOT_ENOUGH_MATERIAL.AUTO",
                RefusedForMaterial => "UI.SOULFIRE_ENGRAVE.MESSAGE.END_NOT_ENOUGH_MATERIAL",
                RefusedOutright => "UI.SOULFIRE_ENGRAVE.MESSAGE.END_AUTO_UPGRADE",
                _ => null,
            };
            if (reason is not null)
                text += Localized(reason);
        }
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            text,
            ConfirmReceiveEngraveStop,
            Localized("UI.SOULFIRE_ENGRAVE.COMPLETE_AUTO_UPGRADE")
        );
    }

    /// <summary>The levels the server applies; a page marks the levels engraved but held back.</summary>
    public void SoulRealLevelUpdate(int[] _iReaLevel)
    {
        // The shorter length bounds the copy, so a longer or shorter array from the caller cannot
        // run past either end; Hub entries beyond it keep their values.
        for (var i = 0; i < Math.Min(_iReaLevel.Length, Hub.iRealSoulFireLevel.Length); i++)
            Hub.iRealSoulFireLevel[i] = _iReaLevel[i];
        for (var fire = 1; fire <= SoulFireCount; fire++)
            if (Hub.Dic_SoulFireData.ContainsKey(fire))
                m_SoulCon[fire - 1].SoulLevelLock(fire);
    }

    public void SetPage(int direction)
    {
        var held = Hub.Dic_SoulFireData.Count;
        // Moving on needs the next soul fire to be held: with one held, 1 < 1 fails and the page
        // stays; with two, page 1 leads to page 2 and no further.
        if (direction > 0 && m_iSoulFireIndex < held && m_iSoulFireIndex < SoulFireCount)
            _ScrollSnapPage.GoTo(_ScrollSnapPage.Page + 1);
        else if (direction < 0 && m_iSoulFireIndex > 1)
            _ScrollSnapPage.GoTo(_ScrollSnapPage.Page - 1);
    }

    public void OnPageChage(int page)
    {
        // A report of the page already current is ignored, which spares a reload that would reset
        // the selection and the texts.
        if (page == iPage)
            return;
        iPage = page;
        SetSettingAllData(page + 1);
    }
}
