/*
 * Shows one of three states: SetStat the totals, SetRelic a relic to be opened, SetRelicParts a
 * single part. These setters also write RelicPartsIndex and RelicIndex, which the click handlers
 * read later as the target of their request, so a setter has to run before a click means anything.
 * Handlers ask for confirmation unless skipping is on, send through Network and tell the restore
 * tab that a request is out. What the player holds is read from Hub afresh on each call, so the
 * setter must run again after a result.
 */
namespace Sorvan.Client;

/// <summary>
/// The side of the restore panel: the totals of every restored part and the share of completed relics; or what opens
/// a relic that is still locked; or one part with the effect of each grade, its costs and its buttons.
/// </summary>
public sealed partial class RelicRestoreEffectCon : View
{
    /// <summary>
    /// Code and value pairs in each grade row. The loops index all of them, so a row needs at least
    /// this many, with code 0 marking an empty slot.
    /// </summary>
    private const int StatSlots = 3;

    /// <summary>
    /// The part shown, or 0 when the panel shows the totals or a whole relic.
    /// </summary>
    public int RelicPartsIndex { get; private set; }
    /// <summary>
    /// The relic shown, or the one the shown part belongs to; the automatic restore needs it in the
    /// second case.
    /// </summary>
    public int RelicIndex { get; private set; }
    /// <summary>
    /// While true, a single restore or restore back is sent without a question. OnShown turns it
    /// off again.
    /// </summary>
    public bool bRestoreSkip { get; private set; }

    private static TextData_RelicInfo Relics => TextDataHolder.GetTextData_RelicInfo();
    private static TextData_RelicPartsInfo Parts => TextDataHolder.GetTextData_RelicPartsInfo();
    /// <summary>
    /// Null while the relic window is closed, which is why callers use a conditional access.
    /// </summary>
    private static RelicRegistCon? Panel => Windows.IfOpen<RelicUIContainer>()?.RegistCon;

    /// <summary>A part's type decides how many grades it has.</summary>
    public static int GradesOf(int type) =>
        type switch
        {
            0 or 1 => 3,
            2 => 1,
            3 => 2,
            _ => 0,
        };

    /// <summary>A stat's name, its value and its unit.</summary>
    public static string StatLine(int code, int value) =>
        $"{Tables.Items.GetStatName(code, -1, -1)} +{value}{StatCodes.Unit(code)}";

    /// <summary>The lines of what a part gives at its grade: the grade's row, then the part's own stats.</summary>
    public static List<string> RewardLines(int partIndex)
    {
        // A part that is not in the table or not held gives an empty list rather than null.
        if (
            !Parts.m_dicTextData_RelicPartsInfo.TryGetValue(partIndex, out var row)
            || !Hub.dicRelicParts_HoldData.TryGetValue(partIndex, out var held)
        )
            return [];

        List<string> lines = [];
        // Grades count from 1 and rows from 0: grade 2 reads row 1. Grade 0 becomes -1, which the
        // range check drops.
        var grade = held.iRelic_Option - 1;
        if (grade >= 0 && grade < row.iStatus.Count)
            for (var slot = 0; slot < StatSlots; slot++)
                if (row.iStatus[grade][slot] != 0)
                    lines.Add(StatLine(row.iStatus[grade][slot], row.iStatusValue[grade][slot]));
        // These stats do not depend on the grade, so they are added for any held part.
        for (var slot = 0; slot < row.iComplete_Status.Count; slot++)
            if (row.iComplete_Status[slot] != 0)
                lines.Add(StatLine(row.iComplete_Status[slot], row.iComplete_StatusValue[slot]));
        return lines;
    }

    protected override void OnShown() => SetRestoreSkip(false);

    public void SetStat()
    {
        RelicPartsIndex = 0;
        RelicIndex = 0;
        RelicInfoContents.Active = false;
        RelicStatContents.Active = true;

        // The dictionary belongs to Hub and is rebuilt in place; without the clearing, a second
        // call would add everything again.
        var totals = Hub.dicComputeStatus;
        totals.Clear();
        foreach (var held in Hub.dicRelicParts_HoldData.Values)
        {
            // Held parts that the table does not know add nothing to the totals.
            if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(held.iRelicParts_Index, out var row))
                continue;
            var grade = held.iRelic_Option - 1;
            if (grade >= 0 && grade < row.iStatus.Count)
                for (var slot = 0; slot < StatSlots; slot++)
                    Add(row.iStatus[grade][slot], row.iStatusValue[grade][slot]);
            for (var slot = 0; slot < row.iComplete_Status.Count; slot++)
                if (row.iComplete_Status[slot] != 0)
                    Add(row.iComplete_Status[slot], row.iComplete_StatusValue[slot]);
        }

        var dogam = Tables.Get<TextData_DogamInfo>();
        // List_StatSort sets the order of the lines, and a code missing from it is summed but not
        // shown.
        RelicStatText.Text = string.Concat(
            Tables
                .Get<TextData_SujibStatInfo>()
                .List_StatSort.Where(totals.ContainsKey)
                .Select(code => dogam.GetDogamEffString(code, totals[code]) + "\n")
        );
        // Tests the finished text and not the totals, so it also covers totals whose codes are all
        // missing from the sort list.
        if (RelicStatText.Text.Length == 0)
            RelicStatText.Text = Localized("UI.RELIC_RESOTRE.NO_STATS");

        // A plain loop: a sum over the words waits for the compiler on the window's first opening.
        var done = 0;
        // Every set bit counts as one completed relic: a word of binary 1011 adds 3.
        foreach (var word in Hub.CompleteRelic)
            done += System.Numerics.BitOperations.PopCount(word);
        var all = Relics.GetRelicCount();
        // An empty table gives 0 instead of a division by zero; 3 of 12 relics give 0.25.
        var fill = all == 0 ? 0 : (float)done / all;
        ComplateBar.Fill = fill;
        ComplateText.Text = $"{done} / {all} ({NumberWording.AsPercent(fill, "P2")})";

        // Sums by stat code and ignores code 0, so the grade loop can pass its empty slots
        // unchecked.
        void Add(int code, int value)
        {
            if (code != 0)
                totals[code] = totals.GetValueOrDefault(code) + value;
        }
    }

    /// <summary>
    /// Shows what opening a relic takes and what its parts give when restored. Everything belonging
    /// to a part is switched off first, because the same controls serve both states.
    /// </summary>
    public void SetRelic(int _RelicIndex)
    {
        RelicInfoContents.Active = true;
        RelicStatContents.Active = false;
        ButtonOff();
        PercentageButton.Node.Active = false;
        CloseButton.Node.Active = false;
        Percentage.SetPercentInfo(null, false);
        RelicPartsIndex = 0;
        RelicIndex = _RelicIndex;
        // Hidden until there is a text to show, so a relic without such stats does not keep the
        // previous one's.
        EffectText.Node.Active = false;

        if (!Relics.m_dicTextData_RelicInfo.TryGetValue(_RelicIndex, out var relic))
        {
            SetButton(RelicOpenButton, false);
            TitleText.Text = "";
            MaterialObject.Active = false;
        }
        else
        {
            MaterialObject.Active = true;
            TitleText.Text = relic.strRelic_Name;
            MaterialTitleText.Text = Localized("UI.RELIC_RESOTRE.OPEN_NEED_MATERIAL");
            if (Parts.m_dicRelicPartsMapping.TryGetValue(_RelicIndex, out var parts) && parts.Count > 0)
            {
                // The material of the first part is what the relic asks for, and one piece is
                // enough to make the button ready.
                var material = parts[0].iRelicMaterial_Index;
                MaterialIcon.SetItemIcon(material, 0, false);
                if (Tables.Items.Find(material) is { } item)
                {
                    var held = Hub.GetItemInvenCnt(material);
                    MaterialText.Text =
                        $"{item.strItem_Name}\n{(held < 1 ? "<color=#FF0000>0</color>" : $"{held}")} / 1";
                    SetButton(RelicOpenButton, held >= 1);
                }
                else
                    SetButton(RelicOpenButton, false);

                // Makes one block per part, a heading with its step and a line per stat. Parts
                // whose codes are all 0 become null and are dropped, so no heading stands alone.
                // The step is put in before the stats are joined on, which leaves their text
                // untouched.
                var blocks = parts
                    .Select(part =>
                        string.Concat(
                            part.iComplete_Status.Zip(part.iComplete_StatusValue)
                                .Where(stat => stat.First != 0)
                                .Select(stat => "\n" + StatLine(stat.First, stat.Second))
                        )
                            is { Length: > 0 } stats
                            ? Localized("UI.RELIC_RESOTRE.GRADE_EFFECT.COMPLETE").Replace("$", part.strStep) + stats
                            : null
                    )
                    .OfType<string>()
                    .ToList();
                if (blocks.Count > 0)
                {
                    EffectText.Text = string.Join("\n\n", blocks);
                    EffectText.Node.Active = true;
                }
            }
            else
                SetButton(RelicOpenButton, false);
            // Shown for any relic in the table; a missing material greys the button out and does
            // not hide it.
            RelicOpenButton.Node.Active = true;
        }

        // No relic points are asked here, and the colour is reset because SetRelicParts may have
        // left it red.
        DefaultMaterialText.Text = "0";
        DefaultMaterialText.Color = Color.White;
    }

    /// <summary>
    /// Shows one part with its effects, its costs and the row of buttons that fits its state. An
    /// unknown part leaves the title empty and the buttons hidden.
    /// </summary>
    public void SetRelicParts(int _RelicPartsIndex)
    {
        RelicInfoContents.Active = true;
        RelicStatContents.Active = false;
        ButtonOff();
        CloseButton.Node.Active = false;
        Percentage.SetPercentInfo(null, false);
        RelicPartsIndex = _RelicPartsIndex;
        RelicIndex = 0;

        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(_RelicPartsIndex, out var part))
        {
            PercentageButton.Node.Active = false;
            TitleText.Text = "";
            EffectText.Node.Active = false;
            return;
        }

        // Kept so that ClickAutoRestoreButton can find the relic's list of parts.
        RelicIndex = part.iRelic_Index;
        var relicName = Relics.m_dicTextData_RelicInfo.TryGetValue(part.iRelic_Index, out var relic)
            ? relic.strRelic_Name + " "
            : "";
        TitleText.Text = relicName + part.strStep + Localized("UI.AUTO_RESTORE_BACK_GRADE");
        SetEffectText(part);

        DefaultMaterialText.Text = part.iDefaultMaterialCount.Grouped();
        DefaultMaterialText.Color = Hub.relicEnergy < part.iDefaultMaterialCount ? new Color(1, 0, 0) : Color.White;

        // Empty cost lists count as item 0 and amount 0. If no such item is found, ready stays
        // false below.
        var material = part.iMaterial.Count > 0 ? part.iMaterial[0] : 0;
        var needed = part.iMaterialCount.Count > 0 ? part.iMaterialCount[0] : 0;
        MaterialIcon.SetItemIcon(material, 0, false);
        var ready = false;
        if (Tables.Items.Find(material) is { } item)
        {
            var held = Hub.GetItemInvenCnt(material);
            var count = held < needed ? $"<color=#FF0000>{held}</color>" : $"{held}";
            MaterialText.Text = $"{item.strItem_Name}\n{count} / {needed}";
            // Both costs must be covered: 5 of 5 items with too few points still leaves the
            // buttons grey.
            ready = held >= needed && Hub.relicEnergy >= part.iDefaultMaterialCount;
        }
        // Parts are restored in order, so the one before must be held. An iPrevIndex of 0 means
        // there is none.
        if (part.iPrevIndex != 0)
            ready &= Hub.dicRelicParts_HoldData.ContainsKey(part.iPrevIndex);

        // Being held decides the row: a held part can be restored back, another one can be
        // restored.
        if (Hub.dicRelicParts_HoldData.TryGetValue(_RelicPartsIndex, out var restored))
        {
            // Type 2 has a single grade, so there are no chances to look up once it is restored.
            PercentageButton.Node.Active = part.iType != 2;
            MaterialTitleText.Text = Localized("UI.RELIC_RESOTRE.RE_RESTORE_NEED_MATERIAL");
            // Rules out a restore back with nothing to gain: type 2 has one grade, and type 1 is
            // already at its highest with 3. Type 0 stays open at grade 3.
            if (part.iType == 2 || (part.iType == 1 && restored.iRelic_Option == 3))
                ready = false;
            SetButton(RestoreBackButton, ready);
            SetButton(AutoRestoreBackButton, ready);
            RestoreBackButtons.Active = true;
        }
        else
        {
            PercentageButton.Node.Active = true;
            MaterialTitleText.Text = Localized("UI.RELIC_RESOTRE.RESTORE_NEED_MATERIAL");
            // Type 1 hands its row to the chances view; the other types pass null.
            Percentage.SetPercentInfo(part.iType == 1 ? part : null, true);
            SetButton(RestoreButton, ready);
            RestoreButtons.Active = true;
        }
        MaterialObject.Active = true;
    }

    /// <summary>
    /// Lists the stats of every grade with the current one bright and the others dimmed, then the
    /// part's own stats.
    /// </summary>
    public void SetEffectText(_TextData_RelicPartsInfo RelicPartsInfo)
    {
        var restored = Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsInfo.iRelicParts_Index, out var held);
        // Grade 0 matches no row, so a part not yet restored shows all its grades dimmed.
        var grade = restored ? held!.iRelic_Option : 0;
        var text = new System.Text.StringBuilder(Localized("UI.RELIC_RESOTRE.APPLY_EFFECT"));
        // Limited by the type as well as by the table: type 3 shows two rows even if the table
        // holds three.
        for (var row = 0; row < GradesOf(RelicPartsInfo.iType) && row < RelicPartsInfo.iStatus.Count; row++)
        {
            for (var slot = 0; slot < StatSlots; slot++)
            {
                var code = RelicPartsInfo.iStatus[row][slot];
                if (code == 0)
                    continue;
                var line = StatLine(code, RelicPartsInfo.iStatusValue[row][slot]);
                // Rows count from 0, so grade 2 leaves row 1 bright.
                text.Append(row + 1 == grade ? line : Dimmed(line)).Append('\n');
            }
            if (row < 2)
                text.Append('\n');
        }

        var first = true;
        for (var slot = 0; slot < RelicPartsInfo.iComplete_Status.Count; slot++)
        {
            var code = RelicPartsInfo.iComplete_Status[slot];
            if (code == 0)
                continue;
            // The heading is written at the first stat with a code, so a part without any gets no
            // heading.
            if (first)
            {
                text.Append("\n\n[").Append(Localized("UI.RELIC_RESOTRE.GRADE_EFFECT.COMPLETE")).Append(']');
                text.Replace("$", RelicPartsInfo.strStep);
                first = false;
            }
            var line = StatLine(code, RelicPartsInfo.iComplete_StatusValue[slot]);
            // Bright as soon as the part is held, whatever its grade.
            text.Append(restored ? "\n" + line : "\n" + Dimmed(line));
        }

        EffectText.Text = text.ToString();
        EffectText.Node.Active = true;
    }

    /// <summary>
    /// SetRelic and SetRelicParts start from this state and then switch on what they need.
    /// </summary>
    public void ButtonOff()
    {
        RelicOpenButton.Node.Active = false;
        RestoreButtons.Active = false;
        RestoreBackButtons.Active = false;
    }

    /// <summary>
    /// The way to change the flag, so that it and the toggle stay in step.
    /// </summary>
    public void SetRestoreSkip(bool _bRestoreSkip)
    {
        bRestoreSkip = _bRestoreSkip;
        RestoreSkipButton.SetSilently(_bRestoreSkip);
    }

    public void RestoreSkipButtonClick() => SetRestoreSkip(!bRestoreSkip);

    /// <summary>
    /// The answer comes later, and RelicIndex is read at that moment. The automatic flag is cleared
    /// before sending, so the request does not count as part of a run.
    /// </summary>
    public void ClickRelicOpenButton() =>
        Ask(
            Localized("UI.RELIC_RESOTRE.MESSAGE.OPEN_BUTTON"),
            () =>
            {
                Panel?._AutoRestore = false;
                Network.SendRelicOpen(RelicRequest.Open, RelicIndex);
            }
        );

    /// <summary>
    /// Skipping calls the handler of the dialog directly with a yes, so both ways share the same
    /// sending code.
    /// </summary>
    public void ClickRestoreButton()
    {
        if (bRestoreSkip)
        {
            RelicResroteConfirmRecive(true);
            return;
        }
        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part))
            return;
        // The table value is divided by 10000 for the text: 350000 reads 35 and 125000 reads 12.5.
        var rate = Shortest(part.iRestorePercentage / 10000.0);
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.RELIC_RESOTRE.MESSAGE.OPEN_RESTORE_BUTTON").Replace("$", rate),
            RelicResroteConfirmRecive
        );
    }

    /// <summary>
    /// Ends an automatic run whatever the answer, and after a yes sends the request for the part
    /// shown at that moment.
    /// </summary>
    public void RelicResroteConfirmRecive(bool bConfirm)
    {
        Panel?._AutoRestore = false;
        if (!bConfirm)
            return;
        Network.SendRelicOpen(RelicRequest.RestorePart, RelicPartsIndex);
        Panel?.Asked();
    }

    /// <summary>
    /// The dialog follows the price: below 1 Dia a plain question, otherwise one that shows the
    /// cost. With skipping on neither comes up.
    /// </summary>
    public void ClickRestoreBackButton()
    {
        if (bRestoreSkip)
        {
            RelicResroteBackConfirmRecive(true);
            return;
        }
        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part))
            return;
        var text = Localized("UI.RELIC_RESOTRE.MESSAGE.RE_OPEN_BUTTON");
        if (part.iRestoreBackDia < 1)
            Windows.ConfirmManager.SetConfirm(DialogButtons.ConfirmOrCancel, text, RelicResroteBackConfirmRecive);
        else
            Windows.ConfirmManager.SetConfirm_Cost2(
                text,
                CostType.Dia,
                Localized("UI.RELIC_RESOTRE.COST_RETRY"),
                part.iRestoreBackDia,
                RelicResroteBackConfirmRecive
            );
    }

    /// <summary>
    /// A no returns before the automatic flag is touched, unlike in RelicResroteConfirmRecive.
    /// </summary>
    public void RelicResroteBackConfirmRecive(bool bConfirm)
    {
        if (!bConfirm)
            return;
        Panel?._AutoRestore = false;
        Network.SendRelicOpen(RelicRequest.UndoPart, RelicPartsIndex);
        Panel?.Asked();
    }

    public void ClickAutoRestoreButton()
    {
        if (!Parts.m_dicRelicPartsMapping.TryGetValue(RelicIndex, out var parts) || parts.Count == 0)
            return;
        // Restoring goes through the parts in order, so holding the last one means that nothing is
        // left to run.
        if (Hub.dicRelicParts_HoldData.ContainsKey(parts[^1].iRelicParts_Index))
        {
            Tell(Localized("UI.RELIC_RESOTRE.MESSAGE.CANT_RESOTRE.COMPLETE"));
            return;
        }
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized("UI.RELIC_RESOTRE.MESSAGE.AUTO_OPEN_BUTTON"),
            RelicAutoResroteConfirmRecive
        );
    }

    public void RelicAutoResroteConfirmRecive(bool bConfirm)
    {
        // The window may have been closed while the question was open; without it there is nothing
        // to run the restores.
        if (Panel is not { } panel)
            return;
        panel._AutoRestore = false;
        if (bConfirm)
            panel.AutoRestore(RelicIndex, null);
    }

    /// <summary>
    /// Sends nothing itself: it opens the window's own confirmation view and passes it the part.
    /// </summary>
    public void ClickAutoRestoreBackButton()
    {
        if (Windows.IfOpen<RelicUIContainer>() is not { } window)
            return;
        window._AutoRestoreBackConfirm.Node.Active = true;
        window._AutoRestoreBackConfirm.SetRestoreBackParts(RelicPartsIndex);
    }

    /// <summary>
    /// Puts the chances in place of the effects, in the same label. The label is hidden first and
    /// comes back when the part's type is known.
    /// </summary>
    public void PercentageButtonClick()
    {
        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part))
            return;
        PercentageButton.Node.Active = false;
        CloseButton.Node.Active = true;
        EffectText.Node.Active = false;

        var text = "";
        // The chance of success matters while the part is not restored, which covers a missing
        // entry as well as grade 0.
        if (!Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsIndex, out var held) || held.iRelic_Option == 0)
            text = Localized("UI.RELIC_RESOTRE.PERCENTAGE_RESTORE")
                .Replace("$", Shortest(part.iRestorePercentage / 100 / 100.0));
        // Type 1 fills three marks with the chances of grades 1 to 3. Type 2 adds nothing to the
        // text above, and null for an unknown type leaves the label hidden.
        string? rates = part.iType switch
        {
            0 => Localized("UI.RELIC_RESOTRE.PERCENTAGE_STAT"),
            1 => Localized("UI.RELIC_RESOTRE.PERCENTAGE_STAT_GRADE")
                .Replace("$!", GradeRate(part, 0))
                .Replace("$@", GradeRate(part, 1))
                .Replace("$#", GradeRate(part, 2)),
            2 => "",
            3 => Localized("UI.RELIC_RESOTRE.PERCENTAGE_STAT_2"),
            _ => null,
        };
        if (rates is null)
            return;
        EffectText.Text = text + rates;
        EffectText.Node.Active = true;
    }

    /// <summary>
    /// Undoes PercentageButtonClick. SetEffectText writes the effects afresh and shows the label
    /// again.
    /// </summary>
    public void CloseButtonClick()
    {
        if (!Parts.m_dicTextData_RelicPartsInfo.TryGetValue(RelicPartsIndex, out var part))
            return;
        PercentageButton.Node.Active = true;
        CloseButton.Node.Active = false;
        EffectText.Node.Active = false;
        SetEffectText(part);
    }

    public void ConfirmRecive(bool _) { }

    /// <summary>For developers: gives the shown part a random grade.</summary>
    public void TestRelicRestore()
    {
        if (RelicPartsIndex == 0)
            return;
        // The upper bound is exclusive, so the grade is 1, 2 or 3.
        var grade = Random.Shared.Next(1, 4);
        if (Hub.dicRelicParts_HoldData.TryGetValue(RelicPartsIndex, out var held))
            held.iRelic_Option = grade;
        else
            Hub.dicRelicParts_HoldData[RelicPartsIndex] = new RelicPartsData
            {
                iRelicParts_Index = RelicPartsIndex,
                iRelic_Option = grade,
            };
        Panel?.UpdateRelic();
    }

    /// <summary>A number in its shortest decimal form: 35, 12.5, 0.01.</summary>
    public static string Shortest(double value) => NumberWording.Format(value, "0.##########");

    /// <summary>
    /// The grade counts from 0 here. A table value of 250000 gives 25, and a grade without an entry
    /// gives 0.
    /// </summary>
    private static string GradeRate(_TextData_RelicPartsInfo part, int grade) =>
        Shortest(grade < part.iStatusPercentage.Count ? part.iStatusPercentage[grade] / 100 / 100.0 : 0);

    private static string Dimmed(string line) => $"<size=20><color=#666666>{line}</color></size>";

    private static void SetButton(Button button, bool ready) => button.Interactable = ready;
}
