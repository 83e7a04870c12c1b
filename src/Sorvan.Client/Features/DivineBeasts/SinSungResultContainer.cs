/*
 * Shows the outcome of a divine-power roll as two columns, the beast's present lines and the
 * rolled ones, and sends the player's choice to the server. Open fills the present lines,
 * SinSungBuyeoResult adds the roll and sets bSinSungState, and the click methods ask before
 * sending a GrantAnswer. SinSungBuyeoApplyResult then clears the flag and, for Apply, writes the
 * words into the held beast's stat dictionary. A roll word holds the stat in its low 16 bits and
 * the value in its high 16 bits, and a word of 0 is an empty line.
 */
namespace Sorvan.Client;

/// <summary>
/// What a divine-power roll gave, beside the beast's lines now: kept, the new lines replace the old; dropped, the
/// old stay. Leaving with a roll undecided asks first, and leaves it unapplied.
/// </summary>
public sealed class SinSungResultContainer : View, IClosable
{
    private const float RevealStep = 0.15f;
    private const float LineHeight = 64;

    /// <summary>The lines of the developers' trial roll: accuracy 40, insight 25, no third line, charm 3.</summary>
    private static readonly uint[] TrialLines = [10 | (40u << 16), 11 | (25u << 16), 0, 16 | (3u << 16)];

    public Label Text_Title { get; private set; } = null!;
    public SinSuIcon SinSuIcon { get; private set; } = null!;
    public List<SinSung_Stat> SinSung_Stat_Before { get; } = [];
    public List<SinSung_Stat> SinSung_Stat_After { get; } = [];
    public Node Image_EffAlpha_Before { get; private set; } = null!;
    public Node Image_EffAlpha_After { get; private set; } = null!;
    public Button Button_Type1_Cancel { get; private set; } = null!;
    public Button Button_Type1_Confirm { get; private set; } = null!;
    public int OpenSinSuID { get; private set; }
    /// <summary>
    /// True from the arrival of a roll until its decision is taken or Open starts afresh; while it
    /// is true, Close asks instead of hiding the panel.
    /// </summary>
    public bool bSinSungState { get; private set; }

    public bool GetState() => bSinSungState;

    /// <summary>Readies the panel for a roll of the beast; the item is not looked at.</summary>
    public void Open(int sinsuID, ulong itemUnique)
    {
        EnsureBuilt();
        if (
            !Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.ContainsKey(sinsuID)
            || Hub.dicSinSu_HoldData.GetValueOrDefault(sinsuID) is not { } beast
        )
        {
            SetActive(false);
            return;
        }

        SetActive(true);
        Node.BringToFront();
        bSinSungState = false;
        OpenSinSuID = sinsuID;
        Text_Title.Text = Localized("UI.SINSUNG.RESULT.TITLE");
        SinSuIcon.SetIcon(sinsuID, beast.iSinSu_Level, 0);
        (Image_EffAlpha_Before.Active, Image_EffAlpha_After.Active) = (false, false);
        // Lines are reused between openings, so both columns are hidden first; a beast with two
        // stats could otherwise still show the third line of the one before.
        foreach (var line in SinSung_Stat_Before.Concat(SinSung_Stat_After))
            line.SetActive(false);
        // Stats fill the places from the top in the dictionary's order, without gaps, and Take
        // drops those beyond the lines Build made, so the index cannot overrun the list.
        foreach (var (place, (stat, value)) in beast.dic_SinSungStat.Take(SinSung_Stat_Before.Count).Index())
        {
            var line = SinSung_Stat_Before[place];
            line.iArr = place;
            line.SetStat(stat, value);
            line.SetActive(true);
        }
        SetButtons(false);
    }

    /// <summary>A roll came back: its lines stand in their own places, an empty one leaving a gap.</summary>
    public void SinSungBuyeoResult(uint[] sinsungInfo)
    {
        EnsureBuilt();
        Hub.SoundEffect("drum1");
        bSinSungState = true;
        SetButtons(true);
        Replay(Image_EffAlpha_After);
        foreach (var line in SinSung_Stat_After)
            line.SetActive(false);
        foreach (var (place, word) in sinsungInfo.Take(SinSung_Stat_After.Count).Index())
        {
            // A zero word is skipped but its place still counts: the trial roll fills places 0, 1
            // and 3 and leaves 2 hidden, given room for four lines.
            if (word == 0)
                continue;
            var line = SinSung_Stat_After[place];
            line.iArr = place;
            line.SetWord(word);
            line.SetActive(true);
        }
    }

    /// <summary>
    /// The server took the decision. Kept lines become the beast's, a stat that comes twice keeping its first value;
    /// a close shuts the panel.
    /// </summary>
    public void SinSungBuyeoApplyResult(int iConfirm, int iSinsuIndex, uint[] sinsungInfo, bool bTest)
    {
        EnsureBuilt();
        // A test works on a scratch beast, so the Clear and TryAdd below do not reach a held one;
        // otherwise they change the held beast's own dictionary.
        SinSuData beast;
        if (bTest)
            beast = new() { iSinSu_Index = iSinsuIndex, iSinSu_Cnt = 1 };
        else if (Hub.dicSinSu_HoldData.GetValueOrDefault(iSinsuIndex) is { } held)
            beast = held;
        else
        {
            Close();
            return;
        }

        foreach (var line in SinSung_Stat_After)
            line.SetActive(false);
        // Cleared before the switch because the Close answer calls Close, which would ask again if
        // the roll still counted as undecided.
        bSinSungState = false;
        SetButtons(false);
        // Cancel has no case: the rolled lines are already hidden and the buttons off, and the
        // panel stays open with the beast's old lines.
        switch ((GrantAnswer)iConfirm)
        {
            case GrantAnswer.Apply:
                Replay(Image_EffAlpha_Before);
                foreach (var line in SinSung_Stat_Before)
                    line.SetActive(false);
                // The old stats go before the new ones are added, since TryAdd would keep an old
                // value for a stat that appears in both.
                beast.dic_SinSungStat.Clear();
                foreach (var (place, word) in sinsungInfo.Take(SinSung_Stat_Before.Count).Index())
                {
                    if (word == 0)
                        continue;
                    var line = SinSung_Stat_Before[place];
                    line.iArr = place;
                    line.SetWord(word);
                    line.SetActive(true);
                    // iStat is read only after SetWord has given the line its word. With stat 10
                    // rolled at 40 and again at 25, both lines show but the dictionary keeps 40.
                    beast.dic_SinSungStat.TryAdd(line.iStat, (int)(word >> 16));
                }
                Windows.SinSuUIContainer?.SinSungContainer.SetEff();
                break;
            case GrantAnswer.Close:
                Close();
                break;
        }
    }

    public void ClickCancel() =>
        Ask(Localized("UI.SINSUNG.CONFIRM.CANCEL_NO_APPLY"), () => Network.Apply_SinSung_Buyeo(GrantAnswer.Cancel));

    public void ClickConfirm() =>
        Ask(Localized("UI.SINSUNG.CONFIRM.APPLY"), () => Network.Apply_SinSung_Buyeo(GrantAnswer.Apply));

    public void ClickClose() => Close();

    /// <summary>An undecided roll is asked about first; otherwise the grant panel shows the beast's lines again.</summary>
    public void Close()
    {
        if (bSinSungState)
        {
            // The panel stays open behind the question; once SinSungBuyeoApplyResult gets the
            // Close answer it calls back here with the flag cleared, and the lines below run.
            Ask(Localized("UI.SINSUNG.CONFIRM.EXIT_NO_APPLY"), () => Network.Apply_SinSung_Buyeo(GrantAnswer.Close));
            return;
        }
        Windows.SinSuUIContainer?.SinSungContainer.UpdateSinSung();
        SetActive(false);
    }

    public void SinSungBuyeoTest() => SinSungBuyeoResult(TrialLines);

    public void SinSungBuyeoApplyTest() => SinSungBuyeoApplyResult((int)GrantAnswer.Apply, 0, TrialLines, true);

    private void SetButtons(bool pending)
    {
        Button_Type1_Cancel.Interactable = pending;
        Button_Type1_Confirm.Interactable = pending;
    }

    private static void Replay(Node effect)
    {
        // Turning the effect off first makes the second assignment a real change, even when the
        // glow is still active from an earlier roll.
        effect.Active = false;
        effect.Active = true;
    }

    protected override Node Build()
    {
        var before = Kit.Column().Gap(Theme.Unit);
        var after = Kit.Column().Gap(Theme.Unit);
        // Each pass appends one line to both lists, so an index means the same place in each.
        // Rolled lines appear in turn, with delays of 0, 0.15, 0.30 and so on.
        for (var line = 0; line < DEFINE.MAX_SINSUNG_COUNT; line++)
        {
            var now = Create<SinSung_Stat>(Place(before), active: false);
            now.Node.Stretch();
            SinSung_Stat_Before.Add(now);
            var rolled = Create<SinSung_Stat>(Place(after), active: false);
            rolled.Node.Stretch();
            (rolled.bEff, rolled.fDelay) = (true, line * RevealStep);
            SinSung_Stat_After.Add(rolled);
        }

        return Kit.Modal(
            Kit.Window(
                    Kit.TitleBar(Kit.Text(out var title, Theme.Heading).OneLine().Also(_ => Text_Title = title), Close),
                    Kit.View(out SinSuIcon icon).Size(136).Centered().Also(_ => SinSuIcon = icon),
                    Kit.Row(
                            SinSung_Stat
                                .Column("UI.SINSUNG.NOW", before, out var beforeGlow)
                                .Also(_ => Image_EffAlpha_Before = beforeGlow),
                            Kit.Icon("Icon_arrow_Main_On", 40).Also(arrow => arrow.Rotation = 180),
                            SinSung_Stat
                                .Column("UI.SINSUNG.ROLLED", after, out var afterGlow)
                                .Also(_ => Image_EffAlpha_After = afterGlow)
                        )
                        .Gap(Theme.Unit),
                    Kit.Actions(
                        Kit.Button(out var cancel, "UI.SINSUNG.BUTTON.DROP", ClickCancel)
                            .Also(_ => Button_Type1_Cancel = cancel),
                        Kit.Button(out var keep, "UI.SINSUNG.BUTTON.KEEP", ClickConfirm, ButtonKind.Primary)
                            .Also(_ => Button_Type1_Confirm = keep)
                    )
                )
                .Width(1040)
        );
    }

    /// <summary>A line keeps its place in the column while it is hidden, so lines stand where the server put them.</summary>
    private static Node Place(Node column)
    {
        var place = Kit.Stack().Height(LineHeight);
        column.With(place);
        return place;
    }
}
