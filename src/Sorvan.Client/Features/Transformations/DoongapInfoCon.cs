/*
 * Shows one transformation form and acts on it. SetDoongapInfo is the way in: it stores the row in
 * _Info and redraws the panel from that row and the hub's record of the held copy, or falls to
 * ShowNothing when there is no row. The click methods run later and read _Info again, then send a
 * request or open another part of the transformation window. Levels, counts and jade are read from
 * the hub only while drawing, so a change there shows after the next SetDoongapInfo. On the list
 * tab DoongapList makes that call whenever a form is chosen.
 */
using System.Text;

namespace Sorvan.Client;

/// <summary>
/// The form chosen in the list: its name in its grade's colour, its icon and evolution step, its own powers, those of
/// its evolution level and the jade imbued in it, and the talismans held. Its buttons act on that form: transform,
/// a quick slot, jade, jade succession, the collections it belongs to and awakening. A form not held, and the hiding
/// look, offer none of them.
/// </summary>
public sealed partial class DoongapInfoCon : View
{
    private static TextData_DoongapInfo Forms => TextDataHolder.GetTextData_DoongapInfo();

    /// <summary>The form shown, none before any pick.</summary>
    public _TextData_DoongapInfo? _Info { get; private set; }

    /// <summary>
    /// Cleared at the start of ShowEvolutionEffects, so the powers of one form do not pile up on
    /// those of the last.
    /// </summary>
    public StringBuilder sbDoongapEvolEff { get; } = new();

    /// <summary>
    /// The order matters for Button_Evolution: the branch on the form's own powers sets it first,
    /// and the check at the end may only switch it off again.
    /// </summary>
    public void SetDoongapInfo(_TextData_DoongapInfo? Info)
    {
        // The labels and buttons exist only once the view is built, and a form may be chosen
        // before the panel was ever shown.
        EnsureBuilt();
        // Stored before the null test, so that clearing the panel also clears what the click
        // methods act on.
        _Info = Info;
        if (Info is null)
        {
            ShowNothing();
            return;
        }

        var id = Info.iDoongap_Index;
        var held = Hub.dicDoongap_HoldData.GetValueOrDefault(id);
        var actionable = held is not null && id != Hub.InvisibleSkinIndex;
        // The held! relies on actionable being true only when a held copy was found; && skips it
        // otherwise.
        SetActions(actionable, jade: actionable && held!.dic_JadeStat.Count > 0);
        if (actionable)
            (Image_ViewEvol.Node.Active, Image_SelectEvol.Node.Active) = (false, false);

        // Level 0 stands both for a form not held and for a held one without an evolution step;
        // neither looks up a sprite nor shows a mark.
        var level = held?.iDoongap_Level ?? 0;
        var evolSprite = level != 0 ? Windows.GetSprite(Forms.GetEvolSprite(level)) : null;
        Image_ViewEvol.Sprite = evolSprite;
        Image_ViewEvol.Node.Active = level != 0;

        // The colour code has to open a colour tag, since the closing tag is written here. Both
        // name labels share the string.
        var name = $"{Tables.Items.GetItemHexColorCodes(Info.iDoongap_Class)}{Info.strName}</color>";
        _Text_DoongapName.Text = name;

        var lines = Info.List_DoongapEff.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)).ToList();
        if (lines.Count == 0)
        {
            _Text_DoongapEff.Text = Localized("UI.DOONGAP.JADE.CHANGE.EFF_EMPTY");
            _DoongapEffCon.Width(EffectBoxes.Width).Height(EffectBoxes.EmptyBoxHeight);
            // Without powers of its own a form shows no evolution box either, whatever level is
            // held.
            EffectBoxes.Show(DoongapEvolEffCon, false);
            Button_Evolution.Interactable = false;
        }
        else
        {
            EffectBoxes.Fill(_DoongapEffCon, _Text_DoongapEff, lines, "");
            ShowEvolutionEffects(Info, held);
            // Provisional: the last check of this method can still withdraw it.
            Button_Evolution.Interactable = true;
        }

        // A form not held passes an empty list, which goes through the same drawing as a held form
        // without jade.
        List<string> jade = held is null ? [] : EffectBoxes.Lines(held.dic_JadeStat);
        EffectBoxes.FillTrailing(_SinSeongEffCon, _Text_SinSeongEff, jade);

        ShowTalismans();
        Image_SelectEvol.Sprite = evolSprite;
        Image_SelectEvol.Node.Active = level != 0;
        _DoongapIcon.SetIcon(id, level);
        _Text_DoongapName_R.Text = name;
        // The lock tick belongs to the list, not to this panel, so it is reached through the
        // window, which may be absent.
        if (Windows.DoongapUIContainer is { } window)
            window.DoongapList.Image_LockCheck.Active = Hub.List_DoongapLock.Contains(id);
        // Awakening needs a form with at least one evolution level and a copy in hand. The pattern
        // also matches when held is null: a maximum of 3 with no record, or with a count of 0,
        // leaves the button off.
        if (Info.iDoongap_EvolMaxLevel < 1 || held is not { iDoongap_Cnt: > 0 })
            Button_Evolution.Interactable = false;
    }

    /// <summary>
    /// The powers of the level held, from level 1 on. A level the table gives no powers for shows an empty box with
    /// "-", so the box never stands for another level's powers.
    /// </summary>
    private void ShowEvolutionEffects(_TextData_DoongapInfo info, DoongapData? held)
    {
        sbDoongapEvolEff.Clear();
        // Matches a missing record as well as level 0, so past this point held is not null.
        if (held is not { iDoongap_Level: > 0 })
        {
            EffectBoxes.Show(DoongapEvolEffCon, false);
            return;
        }
        EffectBoxes.Show(DoongapEvolEffCon, true);
        // A level missing from the table becomes an empty list and takes the same path as a level
        // listed without powers.
        var effects = info.dic_EvolutionEff.GetValueOrDefault(held.iDoongap_Level) ?? [];
        sbDoongapEvolEff.AppendJoin("\n", effects.Select(effect => EffectBoxes.Line(effect.iStat, effect.iVer)));
        if (effects.Count == 0)
        {
            Text_DoongapEvolEff.Text = "-";
            DoongapEvolEffCon.Width(EffectBoxes.Width).Height(EffectBoxes.EmptyBoxHeight);
            return;
        }
        Text_DoongapEvolEff.Text = sbDoongapEvolEff.ToString();
        // One text line per power: three powers give three line heights plus the padding once.
        DoongapEvolEffCon
            .Width(EffectBoxes.Width)
            .Height(effects.Count * EffectBoxes.LineHeight + EffectBoxes.BoxPadding);
    }

    /// <summary>
    /// Resets the same widgets SetDoongapInfo fills, so a widget added there needs its empty state
    /// here. The talisman count is still drawn, as it does not depend on a form.
    /// </summary>
    private void ShowNothing()
    {
        SetActions(false, jade: false);
        (_Text_DoongapName.Text, _Text_DoongapName_R.Text, _Text_DoongapEff.Text) = ("", "", "");
        _DoongapEffCon.Width(EffectBoxes.Width).Height(EffectBoxes.BoxPadding);
        EffectBoxes.FillTrailing(_SinSeongEffCon, _Text_SinSeongEff, []);
        EffectBoxes.Show(DoongapEvolEffCon, false);
        _DoongapIcon.SetIcon(null);
        ShowTalismans();
        (Image_ViewEvol.Node.Active, Image_SelectEvol.Node.Active) = (false, false);
        Button_Evolution.Interactable = false;
    }

    /// <summary>
    /// Jade succession has its own flag because it also needs jade in the form. Button_Evolution is
    /// not covered; callers set it themselves.
    /// </summary>
    private void SetActions(bool actionable, bool jade)
    {
        _Button_Type1_SinSung_Buyeo.Interactable = actionable;
        _Button_Type1_QuickRegist.Interactable = actionable;
        _Button_Type1_Summon.Interactable = actionable;
        _Button_Type1_JadeSuccedButton.Interactable = jade;
    }

    private void ShowTalismans() =>
        _Text_DoongapBuJeogCnt.Text = Hub.GetMainItemInvenCnt(DoongapQuickUIContainer.Charm).Grouped();

    /// <summary>
    /// Checks for a form first, then for at least one talisman, and names the first thing lacking.
    /// The talisman is only counted here, not deducted.
    /// </summary>
    public void ClickSummon()
    {
        if (_Info is not { } form)
            Toast("UI.DOONGAP.SUMMON.EMPTY");
        else if (Hub.GetMainItemInvenCnt(DoongapQuickUIContainer.Charm) > 0)
            Network.SendDoongap_Transform(SummonRequest.Summon, form.iDoongap_Index);
        else
            Toast("UI.DOONGAP.SUMMON.BUJEOG_EMPTY");
    }

    public void ClickQuickRegist()
    {
        if (_Info is null || Windows.DoongapUIContainer is not { } window)
            return;
        window.DoongapQuickRegistCon.SetActive(true);
        window.DoongapQuickRegistCon.Open();
    }

    public void ClickJadeBuyeo()
    {
        // Refuses only when the map index is not 0 and the current map is known to be an event
        // world; with no current map the comparison is false and the panel opens.
        if (Hub.MyMapIndex != 0 && Hub.CurrentMap?.MapType == enum_MapType.EventWorld)
        {
            Toast("UI.DOONGAP.MESSAGE.CANT_USE_EVENT_WORLD");
            return;
        }
        JadeBuyeoOpen(0);
    }

    /// <summary>
    /// ClickJadeBuyeo comes here with 0 after its event world check; a direct call skips that
    /// check.
    /// </summary>
    public void JadeBuyeoOpen(ulong ItemUnique)
    {
        if (_Info is null || Windows.DoongapUIContainer is not { } window)
            return;
        window.JadeBuyeoOpen((long)ItemUnique);
    }

    /// <summary>The jade of the form shown passes on to another held form.</summary>
    public void ClickJadeSuccession() => Windows.DoongapUIContainer?.DoonGapSucessionOpen();

    public void OpenSujibCon()
    {
        if (_Info is { } form)
            Windows.DoongapUIContainer?.OwnSujibOpen(form);
    }

    public void ClickEvolutionOpen()
    {
        if (_Info is not { } form)
            return;
        // Index 0 goes on with level 0 without a lookup, and a form not held also opens at level
        // 0.
        var level =
            form.iDoongap_Index == 0
                ? 0
                : Hub.dicDoongap_HoldData.GetValueOrDefault(form.iDoongap_Index)?.iDoongap_Level ?? 0;
        DoongapEvolutionCon.Open(form.iDoongap_Index, level);
    }

    /// <summary>An awakening refusal needs no answer.</summary>
    public void ConfirmEvolError(bool _bConfirm) { }

    private static void Toast(string key) => Windows.SimpleAlarmManager.SetAlarm(Localized(key), false, 3);
}
