/*
 * Builds the confirmation tab's nodes and names them for the panel's logic. Build makes the list
 * and the form's detail row, then hands both to _flow, which returns the finished tree. Parts
 * particular to forms are stored in properties, while the buttons, costs and questions are read
 * from _flow.Parts. The stored ones are null until Build has run, so Open calls EnsureBuilt before
 * touching them.
 */
namespace Sorvan.Client;

public sealed partial class DoongapConfirmationCon
{
    public DoongapConfirmationList _DoongapConfirmationList { get; private set; } = null!;
    public Label _Text_DoongapName { get; private set; } = null!;
    public Label _Text_DoongapEffText { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    /// <summary>
    /// The column around both the name and the effect text; ListRedrawItemClick sets its height
    /// from the number of effect lines.
    /// </summary>
    public Node _DoongapEffTextContainer { get; private set; } = null!;

    public Label _Text_DoongapChangeCost => _flow.Parts.Cost;
    public Label _Text_DoongapRemainTime => _flow.Parts.Time;
    public Label _Text_DoongapRemainCount => _flow.Parts.Count;
    public Button _Button_BundleRedraw => _flow.Parts.Bundle;
    public Label _Text_BundleRedraw => _flow.Parts.BundleLabel;
    public Button _Button_Confirm => _flow.Parts.Keep;
    public Button _Button_Change => _flow.Parts.Change;
    /// <summary>
    /// Belongs to the change question, whereas _Button_Confirm is the keep button.
    /// </summary>
    public Node _ConfirmContainer => _flow.Parts.ChangeBox;
    public Label _Text_ConfirmDoongapInfo => _flow.Parts.ChangeInfo;
    public Label _Text_ConfirmDoongapCost => _flow.Parts.ChangeCost;
    public Label Text_RedrawExplain => _flow.Parts.Explain;
    public Node _DoongapCostContainer => _flow.Parts.CostRow;
    public Node _DoongapExplainContainer => _flow.Parts.ExplainBox;

    protected override Node Build()
    {
        // Made before the call below because _flow.Build takes the list itself as an argument.
        Kit.View(out DoongapConfirmationList list);
        _DoongapConfirmationList = list;
        return _flow.Build(
            this,
            list,
            detailWidth: null,
            ClickConfirm,
            Kit.Row(
                    Kit.View(out DoongapIcon icon).Size(Theme.ItemSize).Also(_ => _DoongapIcon = icon),
                    Kit.Column(
                            Kit.Text(out var name, Theme.Subheading).OneLine().Also(_ => _Text_DoongapName = name),
                            Kit.Text(out var effects, Theme.Body).Also(_ => _Text_DoongapEffText = effects)
                        )
                        .Ref(out var effectBox)
                        .Also(_ => _DoongapEffTextContainer = effectBox)
                        .Grow()
                )
                .Gap(2 * Theme.Unit),
            Kit.Divider()
        );
    }
}
