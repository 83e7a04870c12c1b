/*
 * Shows one item step before and after picking. Open sets the texts for the step, has the pairs
 * view draw the records at the given positions and displays the total that comes back. The three
 * buttons change nothing here but pass the click to the job change flow, which decides what opens
 * next.
 */
namespace Sorvan.Client;

/// <summary>The overview of one item step: what each position converts into, and what that costs.</summary>
public sealed class JobSelectedContainer : View
{
    /// <summary>The heading of each item step, and the caption of the button that chooses for it.</summary>
    public static readonly (string Target, string Select)[] StepTexts =
    [
        ("UI.JOB_CHANGE.EQUIP_CHANGE", "UI.JOB_CHANGE.EQUIP_SELECT"),
        ("UI.JOB_CHANGE.CASH_ACC_CHANGE", "UI.JOB_CHANGE.CASH_ACC_SELECT"),
        ("UI.JOB_CHANGE.MAPAE_CHANGE", "UI.JOB_CHANGE.MAPAE_SELECT"),
        ("UI.JOB_CHANGE.HOPAE_CHANGE", "UI.JOB_CHANGE.HOPAE_SELECT"),
    ];

    private ScrollView _Scroll = null!;
    private ChangePairs _pairs = null!;
    private Label _TargetText = null!;
    private Label _SelectButtonText = null!;
    private Label _CostText = null!;
    private Node _PreviousButton = null!;

    private Node _costObject = null!;

    public Node CostObject => _costObject;
    public JobChangeUIContainer.STATE _State { get; private set; }
    public ChangePairs Pairs => _pairs;
    public string CostText => _CostText.Text;

    public void Open(JobChangeUIContainer.STATE step, JobChangeItemData[] records, ItemEquipPos[] positions)
    {
        _State = step;
        _Scroll.ScrollTo(0);
        // Turned on at each opening, because the node is exposed and can be hidden from outside.
        CostObject.Active = true;
        // Equip is the first item step, so there is nothing to go back to.
        _PreviousButton.Active = step != JobChangeUIContainer.STATE.Equip;
        (_TargetText.Text, _SelectButtonText.Text) = (
            Localized(StepTexts[(int)step].Target),
            Localized(StepTexts[(int)step].Select)
        );
        // Fill does two jobs: it draws the pairs and returns their total, so the cost shown comes
        // from the same records and positions as the rows.
        _CostText.Text = _pairs.Fill(records, positions).Grouped();
    }

    public void ClickSelectButton() => Flow?.ClickSelectButton();

    public void ClickPreviousButton() => Flow?.PreviousStep();

    public void ClickNextButton() => Flow?.NextStep();

    /// <summary>
    /// Looked up at each click rather than stored; without a flow window the buttons do nothing.
    /// </summary>
    private JobChangeUIContainer? Flow => Windows._JobChangeUIContainer;

    protected override Node Build() =>
        Kit.Panel(
            Kit.Text(out _TargetText, Theme.Heading).OneLine(),
            Kit.Well(Kit.Scroll(out _Scroll, Kit.View(out _pairs)).Grow()).Grow(),
            Kit.Row(
                    Kit.Cost("UI.JOB_CHANGE.COST", out _CostText, "Goods_06").Width(480).Ref(out _costObject),
                    Kit.Spacer(),
                    Kit.Button("UI.JOB_CHANGE.PREVIOUS", ClickPreviousButton)
                        .Named("JobChangePrevious")
                        .Ref(out _PreviousButton),
                    Kit.Button(
                            ClickSelectButton,
                            ButtonKind.Primary,
                            Kit.Text(out _SelectButtonText, Theme.Strong).OneLine()
                        )
                        .Named("JobChangeSelect"),
                    Kit.Button("UI.JOB_CHANGE.NEXT", ClickNextButton).Named("JobChangeNext")
                )
                .Gap(2 * Theme.Unit)
        );
}
