/*
 * Builds the quiz panel, a bubble of heading, text and rules above a plate with the time. Build
 * fills the labels that Enter and DrawTime write to, so it has to run before a state is shown. The
 * enter and leave buttons are made on first use under the HUD's shortcuts, so hiding the panel
 * does not hide them.
 */
namespace Sorvan.Client;

public sealed partial class QuizUIContainer
{
    private Node Contents = null!;
    private Label QuizNumberText = null!;
    private Label QuizContentsText = null!;
    private Label QuizTimeText = null!;
    private Label RuleText = null!;

    // These two stand among the HUD's shortcuts, not in the panel.
    private Button_QuizWarp QuizWarpButton =>
        field ??= Create<Button_QuizWarp>(Windows.MainUIContainer.Shortcuts, active: false);

    private Node QuizMapOutButton =>
        field ??= Kit.RoundButton("Quiz_Leave", "UI.QUIZ.LEAVE", QuizMapOut)
            .Hidden()
            .Also(button => button.SetParent(Windows.MainUIContainer.Shortcuts));

    protected override Node Build() =>
        Kit.Column(
                Kit.Bubble(
                        Kit.Text(out QuizNumberText, Theme.Heading).Centered(),
                        Kit.Text(out QuizContentsText, Theme.Strong).Centered(),
                        Kit.Text(out RuleText, Theme.Small).Centered()
                    )
                    .Ref(out Contents),
                Kit.Row(Kit.Plate(Kit.Text(out QuizTimeText, Theme.Overlay.In(Theme.Gold)).OneLine())).Centered()
            )
            .Width(HudRegion.MapPanel.Width);
}
