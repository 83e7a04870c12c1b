/*
 * Builds the dialog for buying season pass grades and hands its controls to the other half of the
 * class. Moving the slider and finishing an edit in the field both set the goal grade, and SetData
 * then redraws the goal, price and holdings from it. The controls are null until Build has run, so
 * Init calls EnsureBuilt before it touches them.
 */
namespace Sorvan.Client;

public sealed partial class SeasonPassRewardConfirmCon
{
    public Slider _ItemCountSlider { get; private set; } = null!;
    public InputField _ItemCountField { get; private set; } = null!;
    public Label _Text_MaxGrade { get; private set; } = null!;
    public Label _Text_iMaxGrade { get; private set; } = null!;
    public Label _Text_GoalGrade { get; private set; } = null!;
    public Label _Text_MyDia { get; private set; } = null!;
    public Label _Text_iMyDia { get; private set; } = null!;
    public Label _Text_Cost { get; private set; } = null!;
    public Label _Text_iCost { get; private set; } = null!;
    public Node Image_Confirm { get; private set; } = null!;
    public List<Image> Image_Cost { get; } = [];

    /// <summary>
    /// The slider's range of 1 to 2 lasts only until Init, which sets it from the grade after the
    /// one reached up to the highest for sale.
    /// </summary>
    protected override Node Build() =>
        Kit.Dialog(
                "UI.SEASONPASS.CONFIRM.TITLE",
                Close,
                Kit.Text(out var goal, Theme.Strong).Centered(),
                Kit.Row(
                        Kit.Slider(out var slider, 1, 2, SliderChange, wholeNumbers: true).Grow(),
                        Kit.Field(out var field, limit: 3).Width(140)
                    )
                    .Gap(2 * Theme.Unit),
                Kit.Row(Kit.Text(out var maxLabel, Theme.Quiet), Kit.Spacer(), Kit.Text(out var max, Theme.Strong)),
                Kit.Row(
                    Kit.Text(out var heldLabel, Theme.Quiet),
                    Kit.Spacer(),
                    Kit.Icon(out var heldIcon),
                    Kit.Text(out var held, Theme.Strong)
                ),
                Kit.Row(
                    Kit.Text(out var costLabel, Theme.Quiet),
                    Kit.Spacer(),
                    Kit.Icon(out var costIcon),
                    Kit.Text(out var cost, Theme.Strong)
                ),
                Kit.Actions(
                    Kit.Button("UI.BUTTON.CANCEL", Close),
                    Kit.Button("UI.SEASONPASS.CONFIRM.BUY", ClickBuySeasonPassGrade, ButtonKind.Primary)
                        .Ref(out var confirm)
                )
            )
            .ClosesOnBack(close: Close)
            .Also(_ =>
            {
                field.ContentType = ContentType.Integer;
                // InputCount limits the number only once editing ends: with grade 5 reached and 30
                // the highest, 3 becomes 6 and 99 becomes 30.
                field.EditEnded += InputCount;
                (_ItemCountSlider, _ItemCountField, _Text_GoalGrade, Image_Confirm) = (slider, field, goal, confirm);
                (_Text_MaxGrade, _Text_iMaxGrade, _Text_MyDia, _Text_iMyDia) = (maxLabel, max, heldLabel, held);
                (_Text_Cost, _Text_iCost) = (costLabel, cost);
                // ShowCurrency gives every icon in this list the same sprite, so holdings and
                // price show one currency.
                Image_Cost.AddRange([heldIcon, costIcon]);
            });
}
