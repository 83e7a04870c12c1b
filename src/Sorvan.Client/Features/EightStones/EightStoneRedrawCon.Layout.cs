/*
 * Builds the redraw panel's view and gives its widgets the names that the rest of the class uses.
 * The list and the chosen stone's icon, name and effect are made here and handed to the flow; the
 * cost, time, count, buttons and change question are read from the flow's Parts at each access, so
 * the flow's Build has to run before they are used.
 */
namespace Sorvan.Client;

public sealed partial class EightStoneRedrawCon
{
    private const float DetailWidth = 520;
    private const string HelpKey = "EightStoneRedrawHelp";

    private EightStoneInfinityScroll _list = null!;
    private EightStoneIcon m_DetailIcon = null!;
    private Label m_Text_Detail_Name = null!;
    /// <summary>
    /// Takes one line per stat of the stone, so unlike the name it is not held to a single line.
    /// </summary>
    private Label m_Text_Detail_Effect = null!;

    private Label m_Text_ESChangeCost => _flow.Parts.Cost;
    private Label m_Text_ESRemainTime => _flow.Parts.Time;
    private Label m_Text_ESRemainCount => _flow.Parts.Count;
    private Button m_Button_Change => _flow.Parts.Change;
    private Button m_Button_Confirm => _flow.Parts.Keep;
    public Button m_Button_BundleRedraw => _flow.Parts.Bundle;
    private Label m_Text_BundleRedraw => _flow.Parts.BundleLabel;
    private Node m_ConfirmContainer => _flow.Parts.ChangeBox;
    public Label m_Text_ConfirmESChangeCost => _flow.Parts.ChangeCost;
    public Label m_Text_ConfirmESInfo => _flow.Parts.ChangeInfo;

    public EightStoneInfinityScroll List => _list;
    public Button Button_Change => m_Button_Change;
    public Button Button_Confirm => m_Button_Confirm;
    public Label Text_ESRemainCount => m_Text_ESRemainCount;
    public Label Text_ESChangeCost => m_Text_ESChangeCost;
    public Label Text_ESRemainTime => m_Text_ESRemainTime;
    public Node ConfirmContainer => m_ConfirmContainer;
    public Node SelectionFrame => _flow.Parts.Selection;
    public Label RedrawExplain => _flow.Parts.Explain;

    protected override Node Build()
    {
        // Called for its out parameter: _list must be set before the flow's Build receives it
        // below, and the returned node is not needed here.
        Kit.View(out _list);
        return _flow.Build(
            this,
            _list,
            DetailWidth,
            ClickConfirm,
            Kit.Row(
                    Kit.View(out m_DetailIcon).Size(Theme.ItemSize),
                    Kit.Column(
                            Kit.Text(out m_Text_Detail_Name, Theme.Subheading).OneLine(),
                            Kit.Text(out m_Text_Detail_Effect, Theme.Body)
                        )
                        .Gap(0)
                        .Grow()
                )
                .Gap(2 * Theme.Unit),
            Kit.Divider()
        );
    }
}
