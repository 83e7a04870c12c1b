/*
 * Lays out the creation screen: jobs on the left, and on the right the description, stat bars,
 * gender buttons and create button. Build fills the fields through out parameters and collects the
 * job buttons and bars in two lists. SetInfo later writes the chosen job and gender into them, so
 * it can run only once Build has. Clicks go to SelectJob, SelectGender and CreateChar, which own
 * the state.
 */
namespace Sorvan.Client;

public sealed partial class CreateCharManager
{
    private const float PanelWidth = 480;
    /// <summary>
    /// SetInfo pairs bars and stats by position and stops at the shorter list, so this has to match
    /// the four stats that each entry of JobLook has.
    /// </summary>
    private const int StatCount = 4;

    private readonly List<CreateCharSelectChar> SelectJobButton = [];
    private readonly List<(Label Name, SmoothSlider Bar)> _stats = [];

    private Label Text_Server = null!;
    private Animator ExplainAni = null!;
    private Image Image_Job = null!;
    private Label Text_Job = null!;
    private Label Text_JobExplain = null!;
    private Image Button_Gender_Man = null!;
    private Image Button_Gender_Woman = null!;

    protected override Node Build() =>
        Kit.Layer(
            SelectCharManager.Heading("UI.CREATE_CHAR.TITLE", Back),
            Kit.Plate(Kit.Icon("Login_Gate"), Kit.Text(out Text_Server, Theme.Overlay).OneLine())
                .At(Align.TopRight, -16, -20),
            Kit.Window("UI.CREATE_CHAR.JOB", onClose: null, Enum.GetValues<SelectedJob>().Select(JobButton))
                .Docked(Align.Left, PanelWidth),
            Kit.Panel(
                    Description().FadingIn().Grow().Ref(out ExplainAni),
                    Kit.Well(Enumerable.Range(0, StatCount).Select(_ => StatBar())).Gap(1.5f * Theme.Unit),
                    Kit.Actions(
                        GenderButton(out Button_Gender_Man, "UI.CREATE_CHAR.MAN", Man),
                        GenderButton(out Button_Gender_Woman, "UI.CREATE_CHAR.WOMAN", Woman)
                    ),
                    Kit.Button("UI.CREATE_CHAR.CREATE", CreateChar, ButtonKind.Primary).Height(88)
                )
                .Docked(Align.Right, PanelWidth)
        );

    private Node JobButton(SelectedJob job)
    {
        var node = Kit.View(out CreateCharSelectChar button);
        // Init writes to the button's own image and label, so Kit.View has to come first. No
        // button starts selected: SetInfo lights the one whose myType equals SelectedJob.
        button.Init(job, Hub.GetJobName((PCJob)job), bSelect: false);
        button.Content.OnClick(() => SelectJob(job));
        SelectJobButton.Add(button);
        return node;
    }

    private Node Description() =>
        Kit.Column(
                Kit.Row(Kit.Icon(out Image_Job, 168)).Centered(),
                Kit.Text(out Text_Job, Theme.Title).OneLine().Centered(),
                Kit.Divider(),
                Kit.Text(out Text_JobExplain).Centered()
            )
            .Gap(2 * Theme.Unit);

    private Node StatBar()
    {
        var gauge = Kit.Gauge(out var bar, Theme.Gold).Grow();
        // Stat lengths run from 0 to 1, so with Max at 1 a value of 0.75 fills three quarters. The
        // bar only displays; the player cannot drag it.
        gauge.With(
            new Slider
            {
                Bar = bar,
                Max = 1,
                Interactable = false,
            }
        );
        var row = Kit.Row(Kit.Text(out var name, Theme.Small).OneLine().Width(136), gauge);
        // The order of this list is the order of a job's stats, so rows must be added from top to
        // bottom.
        _stats.Add((name, gauge.Add<SmoothSlider>()));
        return row;
    }

    private Node GenderButton(out Image sign, string key, int gender) =>
        Kit.Button(
                () => SelectGender(gender),
                ButtonKind.Plain,
                Kit.Icon(out sign, 56),
                Kit.Text(key, Theme.Strong).OneLine()
            )
            .Pad(Theme.Unit, 0)
            .Height(80);
}
