/*
 * Builds the detail view of one form: icon and name on top, a scrolling column of effects in the
 * middle and two rows of buttons below, with the evolution panel laid over them. The Also
 * callbacks copy the new parts into properties, through which the view is filled later, so these
 * are null until Build has run. Taps on the buttons go straight to handlers such as
 * ClickEvolutionOpen and ClickSummon.
 */
namespace Sorvan.Client;

public sealed partial class DoongapInfoCon
{
    /// <summary>
    /// Side of the large icon at the top, given to Size in place of the Theme.ItemSize that
    /// DoongapIcon sets for itself.
    /// </summary>
    private const float IconSide = 160;

    /// <summary>
    /// The caption above the base effects; the heading beside the icon is _Text_DoongapName_R, a
    /// separate label that has to be set on its own.
    /// </summary>
    public Label _Text_DoongapName { get; private set; } = null!;
    public Label _Text_DoongapName_R { get; private set; } = null!;
    public Label _Text_DoongapEff { get; private set; } = null!;
    /// <summary>
    /// Just the well around the base effect text: hiding it leaves the caption _Text_DoongapName in
    /// place, since that sits in the column outside it.
    /// </summary>
    public Node _DoongapEffCon { get; private set; } = null!;
    public Node DoongapEvolEffCon { get; private set; } = null!;
    public Label Text_DoongapEvolEff { get; private set; } = null!;
    public Label _Text_SinSeongEff { get; private set; } = null!;
    public Node _SinSeongEffCon { get; private set; } = null!;
    /// <summary>
    /// The column inside the scroll that holds the three effect blocks, base, evolution and jade,
    /// so its height decides how far the scroll can move.
    /// </summary>
    public Node _RectTransform_Detail { get; private set; } = null!;
    /// <summary>
    /// The buttons from here to Button_Evolution are kept so they can be reached after Build; the
    /// collection button is discarded with out _ and has no property to change it through.
    /// </summary>
    public Button _Button_Type1_SinSung_Buyeo { get; private set; } = null!;
    public Button _Button_Type1_QuickRegist { get; private set; } = null!;
    public Button _Button_Type1_Summon { get; private set; } = null!;
    public Button _Button_Type1_JadeSuccedButton { get; private set; } = null!;
    public Button Button_Evolution { get; private set; } = null!;
    public DoongapIcon _DoongapIcon { get; private set; } = null!;
    /// <summary>
    /// Stands with Image_SelectEvol in a row under the name heading, apart from the evolution badge
    /// that DoongapIcon draws on itself.
    /// </summary>
    public Image Image_ViewEvol { get; private set; } = null!;
    public Image Image_SelectEvol { get; private set; } = null!;
    public Label _Text_DoongapBuJeogCnt { get; private set; } = null!;
    /// <summary>
    /// Made inactive and layered over the details; the back action ends it through its own Close,
    /// which also turns its effect images off.
    /// </summary>
    public DoongapEvolutionCon DoongapEvolutionCon { get; private set; } = null!;

    /// <summary>
    /// C# doesn't allow a property as an out argument, so a part lands in a local first and Also
    /// copies it over; the local is set by then because a call's arguments are evaluated before
    /// anything chained to it. The button rows sit outside the scroll and stay in place while the
    /// effects move.
    /// </summary>
    protected override Node Build() =>
        Kit.Layer(
            Kit.Panel(
                    Kit.Row(
                            Kit.View(out DoongapIcon icon).Size(IconSide).Also(_ => _DoongapIcon = icon),
                            Kit.Column(
                                    Kit.Text(out var name, Theme.Heading)
                                        .OneLine()
                                        .Also(_ => _Text_DoongapName_R = name),
                                    Kit.Row(
                                            Kit.Icon(out var viewEvol, 48).Also(_ => Image_ViewEvol = viewEvol),
                                            Kit.Icon(out var selectEvol, 48).Also(_ => Image_SelectEvol = selectEvol)
                                        )
                                        .Gap(Theme.Unit)
                                )
                                .Gap(Theme.Unit)
                                .Grow()
                        )
                        .Gap(2 * Theme.Unit),
                    Kit.Scroll(
                            Kit.Column(
                                    // The base powers stand under the form's own name.
                                    Kit.Column(
                                            Kit.Text(out var caption, Theme.Subheading).OneLine(),
                                            Kit.Well(Kit.Text(out var main, Theme.Body))
                                                .Width(EffectBoxes.Width)
                                                .Ref(out var mainBox)
                                        )
                                        .Gap(Theme.Unit / 2)
                                        .Aligned(Align.TopLeft)
                                        .Also(_ =>
                                            (_Text_DoongapName, _Text_DoongapEff, _DoongapEffCon) = (
                                                caption,
                                                main,
                                                mainBox
                                            )
                                        ),
                                    EffectBoxes
                                        .Box("UI.DOONGAP.INFO.EVOL_EFF", out var evolved, out var evolvedBox)
                                        .Also(_ => (Text_DoongapEvolEff, DoongapEvolEffCon) = (evolved, evolvedBox)),
                                    EffectBoxes
                                        .Box("UI.DOONGAP.INFO.JADE_EFF", out var jade, out var jadeBox)
                                        .Also(_ => (_Text_SinSeongEff, _SinSeongEffCon) = (jade, jadeBox))
                                )
                                .Gap(Theme.Unit)
                                .Aligned(Align.TopLeft)
                                .Ref(out var effects)
                                .Also(_ => _RectTransform_Detail = effects)
                        )
                        .Grow(),
                    Kit.Row(
                            Kit.Currency(out var charms, "Item_Talisman_Form")
                                .Also(_ => _Text_DoongapBuJeogCnt = charms),
                            Kit.Spacer(),
                            Kit.Button(out _, "UI.DOONGAP.BUTTON.COLLECTION", OpenSujibCon),
                            Kit.Button(out var evolve, "UI.DOONGAP.BUTTON.EVOLUTION", ClickEvolutionOpen)
                                .Also(_ => Button_Evolution = evolve)
                        )
                        .Gap(Theme.Unit),
                    Kit.Row(
                            Kit.Button(out var jadeButton, "UI.DOONGAP.BUTTON.JADE", ClickJadeBuyeo)
                                .Also(_ => _Button_Type1_SinSung_Buyeo = jadeButton),
                            Kit.Button(out var succession, "UI.DOONGAP.BUTTON.JADE_SUCCESSION", ClickJadeSuccession)
                                .Also(_ => _Button_Type1_JadeSuccedButton = succession),
                            Kit.Button(out var quick, "UI.DOONGAP.BUTTON.QUICK_REGIST", ClickQuickRegist)
                                .Also(_ => _Button_Type1_QuickRegist = quick),
                            Kit.Spacer(),
                            Kit.Button(out var summon, "UI.DOONGAP.BUTTON.SUMMON", ClickSummon, ButtonKind.Primary)
                                .Also(_ => _Button_Type1_Summon = summon)
                        )
                        .Gap(Theme.Unit)
                )
                .Gap(2 * Theme.Unit)
                .Stretch(),
            Kit.View(out DoongapEvolutionCon evolution, active: false)
                .Stretch()
                .ClosesOnBack(BackFloor.SubWindow, () => evolution.Close())
                .Also(_ => DoongapEvolutionCon = evolution)
        );
}
