/*
 * Lays out a transfer of divine-power lines from one held beast to another, with a list of the
 * beasts that can receive them. Open shows the source's lines beside blank ones and fills the list
 * through Init and SetList; SetSinsuIcon records the receiver and enables the button if the source
 * has lines. SuccedToSinsuApplyResult rewrites both beasts' stat dictionaries and reveals the new
 * lines. The list reads OpenSinSuID back from the panel to leave the source out, and
 * Image_Selected is a single marker node moved from portrait to portrait.
 */
namespace Sorvan.Client;

/// <summary>
/// Passing one beast's divine power to another: the source's lines, the beast chosen to receive them, and a button
/// that asks. No request carries a succession, so the answer changes nothing; the operation that would show a
/// succession's result is here for the reply that carries one.
/// </summary>
public sealed class SinSungSuccessionContainer : View, IClosable
{
    private const float RevealStep = 0.1f;
    private const int ValueShift = 16;

    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public SinSuIcon SinSuSuccessionIcon { get; private set; } = null!;
    public List<SinSung_Stat> SinSung_Stat_Before { get; } = [];
    public List<SinSung_Stat> SinSung_Stat_After { get; } = [];
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Node Image_EffAlpha_After { get; private set; } = null!;
    public Button Button_Type1_SinSungSuccessionBuyeo { get; private set; } = null!;
    public Node Image_Selected { get; private set; } = null!;
    public Node Image_NotRegist_Item { get; private set; } = null!;
    public SinsuSuccessionList Sinsulist { get; private set; } = null!;
    public int OpenSinSuID { get; private set; }
    /// <summary>
    /// 0 while no receiver is chosen; Open resets it and SetSinsuIcon sets it.
    /// </summary>
    public int TargetSinSuID { get; private set; }
    public bool bSinSungState { get; private set; }
    /// <summary>
    /// How many of the source's lines Open showed; the reveal delay in SuccedToSinsuApplyResult is
    /// worked out from it.
    /// </summary>
    public int iStatCount { get; private set; }

    private static bool IsBeast(int beast) =>
        Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(beast);

    /// <summary>Shows a held beast's lines; the item is not looked at.</summary>
    public void Open(int sinsuID, ulong itemUnique)
    {
        EnsureBuilt();
        // An unknown or unheld beast returns before the source or its lines are changed, so a
        // panel already open keeps showing them.
        if (!IsBeast(sinsuID) || Hub.dicSinSu_HoldData.GetValueOrDefault(sinsuID) is not { } beast)
            return;

        SetActive(true);
        SinSuSuccessionIcon.SetActive(false);
        Image_NotRegist_Item.Active = true;
        (bSinSungState, TargetSinSuID, OpenSinSuID) = (false, 0, sinsuID);
        Image_Selected.Active = false;
        // The marker may still hang under a portrait chosen earlier, so it goes back to the
        // panel's own node before the list is drawn again.
        Image_Selected.SetParent(Node);
        SinSuIcon.SetIcon(sinsuID, beast.iSinSu_Level, 0);
        (Image_EffAlpha_Before.Active, Image_EffAlpha_After.Active) = (false, false);
        // OpenSinSuID has to be set by now, because Init reads it to skip the source; SetList then
        // shows what Init gathered, so the two cannot be swapped.
        Sinsulist.Init();
        Sinsulist.SetList();

        // The lines are reused, so all are hidden first, and the loop below also turns off the
        // effects that a result or a test may have left on.
        foreach (var line in SinSung_Stat_Before.Concat(SinSung_Stat_After))
            line.SetActive(false);
        iStatCount = 0;
        foreach (var (stat, value) in beast.dic_SinSungStat.Take(SinSung_Stat_Before.Count))
        {
            // iStatCount is both the running place and the final count: a beast with two stats
            // fills places 0 and 1 and leaves it at 2. Take is bounded by the left list alone,
            // which is enough because Build makes both lists equally long.
            var before = SinSung_Stat_Before[iStatCount];
            (before.bEff, before.eff.Active) = (false, false);
            before.SetStat(stat, value);
            before.SetActive(true);
            var after = SinSung_Stat_After[iStatCount];
            (after.bEff, after.eff.Active) = (false, false);
            after.SetBlank();
            after.SetActive(true);
            iStatCount++;
        }
        Button_Type1_SinSungSuccessionBuyeo.Interactable = false;
    }

    /// <summary>Chooses the beast to receive the powers; the marker moves onto its portrait.</summary>
    public void SetSinsuIcon(int index, Node parent)
    {
        if (!IsBeast(index) || Hub.dicSinSu_HoldData.GetValueOrDefault(index) is not { } beast)
            return;
        SinSuSuccessionIcon.SetActive(true);
        SinSuSuccessionIcon.SetIcon(index, beast.iSinSu_Level, 0);
        TargetSinSuID = index;
        Image_NotRegist_Item.Active = false;
        Image_Selected.SetParent(parent);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
        // The source is looked up again rather than kept from Open, so the button follows its
        // present lines; a source with none keeps the button disabled whichever beast is chosen.
        var source = Hub.dicSinSu_HoldData.GetValueOrDefault(OpenSinSuID);
        Button_Type1_SinSungSuccessionBuyeo.Interactable =
            source is { dic_SinSungStat.Count: > 0 } && TargetSinSuID != 0;
    }

    /// <summary>The result of a succession: the source loses its lines, the target takes the ones given.</summary>
    public void SuccedToSinsuApplyResult(int iSinSuIndex, uint[] u32SinsungInfo)
    {
        EnsureBuilt();
        Button_Type1_SinSungSuccessionBuyeo.Interactable = false;
        // iSinSuIndex names the receiver; the source is taken from OpenSinSuID. If the receiver is
        // not held, the panel closes before either beast's lines are cleared.
        if (Hub.dicSinSu_HoldData.GetValueOrDefault(iSinSuIndex) is not { } target)
        {
            Close();
            return;
        }
        // A source no longer held is passed over. Both dictionaries are emptied before the loop
        // adds anything, so the given lines survive even if both indexes name the same beast.
        Hub.dicSinSu_HoldData.GetValueOrDefault(OpenSinSuID)?.dic_SinSungStat.Clear();
        target.dic_SinSungStat.Clear();
        foreach (var (place, word) in u32SinsungInfo.Take(SinSung_Stat_Before.Count).Index())
        {
            var before = SinSung_Stat_Before[place];
            before.fDelay = 0;
            before.SetBlank();
            before.SetActive(true);
            // The left line is blanked before this test, so an empty word still clears the
            // source's side; the right line at that place is not touched.
            if (word == 0)
                continue;
            // The delay is the same for each line of the result and grows with the source's count:
            // with iStatCount 3 it is (3 + 1) * 0.1 = 0.4.
            var after = SinSung_Stat_After[place];
            (after.bEff, after.fDelay) = (true, (iStatCount + 1) * RevealStep);
            after.SetWord(word);
            after.SetActive(true);
            // iStat belongs to this word only after SetWord. A stat given twice keeps its first
            // value here, while both lines are shown. The value is the word's high half, so 10 |
            // (40u << 16) gives 40.
            target.dic_SinSungStat.TryAdd(after.iStat, (int)(word >> ValueShift));
        }
    }

    public void ClickConfirm() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.SINSUNG_SUCCESSION.CONFIRM.SUCCEED"),
            Confirm_ConfirmRecive
        );

    /// <summary>There is no request to send: the answer leaves everything as it is.</summary>
    public void Confirm_ConfirmRecive(bool bConfirm) { }

    public void Close() => SetActive(false);

    /// <summary>
    /// Moves the marker and switches the hint only: TargetSinSuID and the button are left alone, so
    /// this does not choose a receiver. Null takes the marker back to the panel and shows the hint
    /// again.
    /// </summary>
    public void Set_Image_Selected(ListItem_BuyeoItem? listitem)
    {
        if (listitem is null)
        {
            Image_NotRegist_Item.Active = true;
            Image_Selected.Active = false;
            Image_Selected.SetParent(Node);
            return;
        }
        Image_NotRegist_Item.Active = false;
        Image_Selected.SetParent(listitem.Node);
        Image_Selected.Stretch();
        Image_Selected.Active = true;
    }

    public void SucceedToSinsu(int IOriSinsuID, int ITargetSinsu) { }

    public void SetSinsuInfo(int IOriSinsuID, int ITargetSinsu) { }

    /// <summary>For developers: plays the reveal of both columns with sample lines.</summary>
    public void TestButtonEffect()
    {
        EnsureBuilt();
        for (var line = 0; line < DEFINE.MAX_SINSUNG_COUNT; line++)
        {
            // All lines go off before any comes on, so a line already showing is switched on
            // afresh and its effect can start again.
            SinSung_Stat_Before[line].SetActive(false);
            SinSung_Stat_After[line].SetActive(false);
        }
        // The right column starts after the left: with a count of 4, left delays would run from 0
        // to 0.3 and right ones from 0.4 to 0.7.
        for (var line = 0; line < DEFINE.MAX_SINSUNG_COUNT; line++)
        {
            var before = SinSung_Stat_Before[line];
            (before.bEff, before.fDelay) = (true, line * RevealStep);
            before.SetBlank();
            before.SetActive(true);
            var after = SinSung_Stat_After[line];
            (after.bEff, after.fDelay) = (true, (line + DEFINE.MAX_SINSUNG_COUNT) * RevealStep);
            after.SetTexts(Localized("UI.SINSUNG_SUCCESSION.TEST_STAT"), "+1234124");
            after.SetActive(true);
        }
    }

    protected override Node Build()
    {
        var before = Kit.Column().Gap(Theme.Unit);
        var after = Kit.Column().Gap(Theme.Unit);
        // One line goes into each list per pass, which keeps them equally long; Open and the
        // result method index both with one number.
        for (var line = 0; line < DEFINE.MAX_SINSUNG_COUNT; line++)
        {
            SinSung_Stat_Before.Add(Create<SinSung_Stat>(before, active: false));
            SinSung_Stat_After.Add(Create<SinSung_Stat>(after, active: false));
        }

        return Kit.Modal(
                Kit.Window(
                        "UI.SINSUNG_SUCCESSION.TITLE",
                        Close,
                        Kit.Row(
                                Kit.Column(
                                        Kit.Row(
                                                Kit.View(out SinSuIcon source).Size(136).Also(_ => SinSuIcon = source),
                                                Kit.Icon("Icon_arrow_Main_On", 40).Also(arrow => arrow.Rotation = 180),
                                                Kit.Stack(
                                                        Kit.Text("UI.SINSUNG_SUCCESSION.CHOOSE", Theme.Quiet)
                                                            .Centered()
                                                            .Ref(out var empty)
                                                            .Also(_ => Image_NotRegist_Item = empty),
                                                        Kit.View(out SinSuIcon target, active: false)
                                                            .Stretch()
                                                            .Also(_ => SinSuSuccessionIcon = target)
                                                    )
                                                    .Backed("Socket")
                                                    .Size(136)
                                            )
                                            .Gap(2 * Theme.Unit),
                                        Kit.Row(
                                                SinSung_Stat
                                                    .Column("UI.SINSUNG.NOW", before, out var beforeGlow)
                                                    .Also(_ => Image_EffAlpha_Before = beforeGlow),
                                                SinSung_Stat
                                                    .Column("UI.SINSUNG_SUCCESSION.AFTER", after, out var afterGlow)
                                                    .Also(_ => Image_EffAlpha_After = afterGlow)
                                            )
                                            .Gap(Theme.Unit),
                                        Kit.Button(
                                                out var pass,
                                                "UI.SINSUNG_SUCCESSION.BUTTON",
                                                ClickConfirm,
                                                ButtonKind.Primary
                                            )
                                            .Also(_ => Button_Type1_SinSungSuccessionBuyeo = pass)
                                    )
                                    .Gap(2 * Theme.Unit)
                                    .Width(760),
                                Kit.Well(
                                        Kit.Text("UI.SINSUNG_SUCCESSION.TARGETS", Theme.Subheading),
                                        Kit.View(out SinsuSuccessionList list).Grow().Also(_ => Sinsulist = list)
                                    )
                                    .Gap(Theme.Unit)
                                    .Width(440)
                            )
                            .Gap(2 * Theme.Unit)
                    )
                    .Width(1280)
            )
            .With(Kit.Selection(out var selected).Also(_ => Image_Selected = selected));
    }
}

/// <summary>The held beasts that may receive the powers: every one but the source, the event grade first, then down.</summary>
public sealed class SinsuSuccessionList : RecyclingList<ListItem_SinSuSuccession, SinSu_Info>
{
    public List<SinSu_Info> _SinsuInfoList { get; } = [];

    public IReadOnlyList<ListItem_SinSuSuccession> _Items => Rows;

    public SinsuSuccessionList() => ColCount = 3;

    /// <summary>The candidates, by grade from the event grade down, each grade in table order.</summary>
    public new void Init()
    {
        // This method hides the base Init, so a call through the base type would not gather the
        // candidates. With no window to ask, the source falls back to 0.
        var source = Windows.SinSuUIContainer?.SinSungSuccessionContainer.OpenSinSuID ?? 0;
        _SinsuInfoList.Clear();
        var byGrade = Tables.Get<TextData_SinSuInfo>().m_mappingList;
        foreach (var grade in byGrade.Keys.OrderByDescending(grade => grade))
        {
            foreach (var row in byGrade[grade])
            {
                // A row is left out if it is the source or is not held: with source 7 and beasts
                // 5, 7 and 9 held, 5 and 9 are listed.
                if (row.iSinSu_Index != source && Hub.dicSinSu_HoldData.GetValueOrDefault(row.iSinSu_Index) is { } held)
                    _SinsuInfoList.Add(new(row.iSinSu_Index, held.iSinSu_Cnt));
            }
        }
    }

    public void SetList() => Show(_SinsuInfoList);

    public void ClickSinsu(ListItem_SinSu sinsu) { }

    protected override void Draw(ListItem_SinSuSuccession row, SinSu_Info item, int index) => row.SetData(item.index);

    /// <summary>
    /// Index 0 reaches SetData's empty branch as long as no beast is held under 0, and that clears
    /// what a reused row showed before.
    /// </summary>
    protected override void DrawEmpty(ListItem_SinSuSuccession row) => row.SetData(0);
}

/// <summary>A beast offered to receive the powers; a tap on its portrait chooses it.</summary>
public sealed class ListItem_SinSuSuccession : View
{
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public Node Image_Badge { get; private set; } = null!;

    public void SetData(int beast)
    {
        EnsureBuilt();
        var held = Hub.dicSinSu_HoldData.GetValueOrDefault(beast);
        if (held is null || !Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(beast))
        {
            SinSuIcon.InitIcon();
            Image_Badge.Active = false;
            return;
        }
        SinSuIcon.SetIcon(beast, held.iSinSu_Level, held.iOrbIndex);
        Image_Badge.Active = Windows.BadgeManager.list_Badge_SinSuID.Contains(beast);
    }

    /// <summary>
    /// The click is a lambda because it is made before SinSuIcon is assigned: the property is read
    /// at the tap, when Build has set it.
    /// </summary>
    protected override Node Build() =>
        Kit.Button(
                () => SinSuIcon.ClickSinsuSuccession(),
                ButtonKind.Plain,
                Kit.View(out SinSuIcon icon).Stretch(4).Also(_ => SinSuIcon = icon),
                Kit.Badge(out var badge).Also(_ => Image_Badge = badge)
            )
            .Height(128);
}
