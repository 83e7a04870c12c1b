/*
 * Shows the whole plan of the job change on one page and starts the sending. Open gets the flow's
 * shared records, skills and moves, fills one ListItem_ChangeList for each item step, and adds up
 * the total that colours the cost and the button. The gender is kept in the flow, not here, so it
 * outlives a visit to another step. The confirm button leads through a cost dialog to
 * ReciveConfirm, which calls the flow's JobChange, and each section's button leads back to its
 * step through ClickTab.
 */
namespace Sorvan.Client;

/// <summary>
/// The last step: the new job, the gender, every conversion, skill change and collection move, and the total against
/// the seals held. Its confirm sends the one request of the flow.
/// </summary>
public sealed class JobConfirmContainer : View
{
    public const int Man = 0;
    public const int Woman = 1;

    private CreateCharSelectChar _CreateCharSelectChar = null!;
    private Image _Button_Gender_Man = null!;
    private Image _Button_Gender_Woman = null!;
    private Node _Button_Change = null!;
    private Label _CostText = null!;
    private ScrollView _scroll = null!;
    private SkillChangeColumns _ListItem_SkillChangeList = null!;
    private ListItem_SujibChangeList _ListItem_SujibChangeList = null!;

    /// <summary>
    /// The index is the STATE of an item step, 0 for Equip to 3 for Hopea. Build fills the four
    /// entries through Section, and Open needs them all.
    /// </summary>
    public ListItem_ChangeList[] _ListItem_ChangeList { get; } = new ListItem_ChangeList[4];
    public int _TotalCost { get; private set; }
    public Label CostText => _CostText;
    public Node Button_Change => _Button_Change;
    public string ManSprite { get; private set; } = "";
    public string WomanSprite { get; private set; } = "";

    /// <summary>
    /// Null when no job-change window exists; the calls through it then do nothing.
    /// </summary>
    private static JobChangeUIContainer? Flow => Windows._JobChangeUIContainer;

    public void Open(
        int jobCode,
        JobChangeItemData[] records,
        IReadOnlyDictionary<JobChangeUIContainer.STATE, ItemEquipPos[]> positions,
        IReadOnlyList<JobChangeSkillData> skills,
        IReadOnlyDictionary<short, short> moves
    )
    {
        _TotalCost = 0;
        _scroll.ScrollTo(0);
        // On the first visit this is the character's own sex, which the flow stored when it
        // opened, and afterwards the player's last pick.
        SelectGender(Flow?._Gender ?? Man);
        _CreateCharSelectChar.Init((SelectedJob)jobCode, GetJobName((PCJob)jobCode), bSelect: true);

        foreach (var (step, section) in _ListItem_ChangeList.Index())
            section.Open((JobChangeUIContainer.STATE)step, records, positions[(JobChangeUIContainer.STATE)step]);
        _ListItem_SkillChangeList.Fill(skills);

        // Slot prices need the live item, since each is looked up by the jewel that the slot holds
        // now. With records costing 300 and 200, one changed slot priced at 50 and one move at
        // 100, the total comes to 650.
        foreach (var (position, record) in records.Index())
        {
            _TotalCost += record._ChangeCost;
            if (Hub.inventoryItems.TryGetValue(record._ItemUnique, out var item))
                _TotalCost += JobChangeCost.SlotPrices((ItemEquipPos)position, item, record);
        }

        _ListItem_SujibChangeList.Open(moves);
        _TotalCost += JobChangeCost.OfMoves(moves);

        // Holding exactly the total is enough, and a total of 0 is affordable even with no seals.
        var affordable = Hub.GetItemInvenCnt(DEFINE.JOB_CHANGE_COST_INDEX) >= _TotalCost;
        _CostText.Color = affordable ? Color.White : new Color(1, 0, 0, 1);
        _Button_Change.Wear(affordable ? ButtonSprites.Ready : ButtonSprites.Unusable);
        _CostText.Text = _TotalCost.Grouped();
    }

    /// <summary>
    /// Writes the pick to the flow, from where JobChange sends it, and redraws both buttons. Any
    /// value other than Man shows the woman's button as selected.
    /// </summary>
    public void SelectGender(int gender)
    {
        if (Flow is { } flow)
            flow._Gender = gender;
        (ManSprite, WomanSprite) = gender == Man ? ("Btn_Man_S", "Btn_Woman") : ("Btn_Man", "Btn_Woman_S");
        _Button_Gender_Man.Sprite = Windows.GetSprite(ManSprite, AtlasType.LoginAtlas);
        _Button_Gender_Woman.Sprite = Windows.GetSprite(WomanSprite, AtlasType.LoginAtlas);
    }

    /// <summary>
    /// A code without a case gives an empty name instead of an error.
    /// </summary>
    public static string GetJobName(PCJob JobCode) =>
        JobCode switch
        {
            PCJob.SwordsMan => Localized("SYSTEM.JOB.SWORDMAN"),
            PCJob.Archer => Localized("SYSTEM.JOB.ARCHER"),
            PCJob.Magician => Localized("SYSTEM.JOB.MAGICIAN"),
            PCJob.Monk => Localized("SYSTEM.JOB.MONK"),
            PCJob.Gunner => Localized("SYSTEM.JOB.GUNNER"),
            PCJob.Fighter => Localized("SYSTEM.JOB.FIGHTER"),
            _ => "",
        };

    public void ClickPreviousButton() => Flow?.PreviousStep();

    public void ClickConfirmButton()
    {
        // Without a table row for the seals no dialog opens, and so nothing can be sent from here.
        if (Tables.Items.Find(DEFINE.JOB_CHANGE_COST_INDEX) is null)
            return;
        // The amount is the one from the last Open. SetTab runs Open on each visit to this step,
        // so changes made in other steps are counted by then.
        Windows.ConfirmManager.SetConfirm_ItemCost(
            DialogButtons.ConfirmOrCancel,
            _TotalCost,
            DEFINE.JOB_CHANGE_COST_INDEX,
            ReciveConfirm,
            Localized("SYSTEM.JOB_CHANGE.CONFIRM.CHANGE")
        );
    }

    /// <summary>
    /// Agreeing is not yet sending: JobChange first checks that the chosen items are still in the
    /// bag.
    /// </summary>
    public void ReciveConfirm(bool bRecive)
    {
        if (bRecive)
            Flow?.JobChange();
    }

    protected override Node Build() =>
        Kit.Panel(
            Kit.Well(
                    Kit.Scroll(
                            out _scroll,
                            Kit.Row(
                                    Kit.View(out _CreateCharSelectChar).Width(520),
                                    Kit.Spacer(),
                                    Kit.Text("UI.JOB_CHANGE.GENDER", Theme.Subheading).OneLine(),
                                    Kit.Picture(out _Button_Gender_Man)
                                        .Size(104)
                                        .OnClick(() => SelectGender(Man))
                                        .Named("JobChangeMan"),
                                    Kit.Picture(out _Button_Gender_Woman)
                                        .Size(104)
                                        .OnClick(() => SelectGender(Woman))
                                        .Named("JobChangeWoman")
                                )
                                .Gap(2 * Theme.Unit),
                            Section(0),
                            Section(1),
                            Section(2),
                            Section(3),
                            Kit.Card(
                                Kit.Text("UI.JOB_CHANGE.SKILL_CHANGE", Theme.Subheading).OneLine(),
                                Kit.View(out _ListItem_SkillChangeList)
                            ),
                            Kit.View(out _ListItem_SujibChangeList)
                        )
                        .Grow()
                )
                .Grow(),
            Kit.Row(
                    Kit.Cost("UI.JOB_CHANGE.TOTAL_COST", out _CostText, "Goods_06").Width(560),
                    Kit.Spacer(),
                    Kit.Button("UI.JOB_CHANGE.PREVIOUS", ClickPreviousButton).Named("JobChangePrevious"),
                    Kit.Button("UI.JOB_CHANGE.CONFIRM", ClickConfirmButton, ButtonKind.Primary)
                        .Named("JobChangeConfirm")
                        .Ref(out _Button_Change)
                )
                .Gap(2 * Theme.Unit)
        );

    /// <summary>
    /// Each call sets one array entry, so Build must call it once for every index that Open walks;
    /// a skipped one would stay null and make Open throw.
    /// </summary>
    private Node Section(int step) => Kit.View(out _ListItem_ChangeList[step]);
}

/// <summary>The conversions of one item step on the last page, with a button back to that step.</summary>
public sealed class ListItem_ChangeList : View
{
    private ChangePairs _pairs = null!;
    private Label _TitleText = null!;
    private Label _SelectButtonText = null!;
    private Label _CostText = null!;
    private Node _CostObject = null!;

    public JobChangeUIContainer.STATE _State { get; private set; }
    public ChangePairs Pairs => _pairs;
    public string CostText => _CostText.Text;

    public void Open(JobChangeUIContainer.STATE step, JobChangeItemData[] records, ItemEquipPos[] positions)
    {
        _State = step;
        _CostObject.Active = true;
        (_TitleText.Text, _SelectButtonText.Text) = (
            Localized(JobSelectedContainer.StepTexts[(int)step].Target),
            Localized(JobSelectedContainer.StepTexts[(int)step].Select)
        );
        // Fill does two jobs: it takes the records for the pairs and returns the cost shown here,
        // which concerns only this step's positions. The page's total is summed separately by
        // JobConfirmContainer.
        _CostText.Text = _pairs.Fill(records, positions).Grouped();
    }

    /// <summary>
    /// Passes without the leave question, because SetTab cleared _IsSelect when it showed the
    /// confirm step.
    /// </summary>
    public void ClickChangeButton() => Windows._JobChangeUIContainer?.ClickTab((int)_State);

    protected override Node Build() =>
        Kit.Card(
            Kit.Row(
                    Kit.Text(out _TitleText, Theme.Subheading).OneLine().Grow(),
                    Kit.Cost("UI.JOB_CHANGE.COST", out _CostText, "Goods_06").Width(400).Ref(out _CostObject),
                    Kit.Button(
                            ClickChangeButton,
                            ButtonKind.Plain,
                            Kit.Text(out _SelectButtonText, Theme.Strong).OneLine()
                        )
                        .Named("JobChangeSection")
                )
                .Gap(2 * Theme.Unit),
            Kit.View(out _pairs)
        );
}
