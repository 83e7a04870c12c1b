/*
 * Builds the popup's controls: a title bar with the name and the evolution badge, a scrolling
 * body, and over both the skill panel, which starts inactive. Build fills the fields as it runs,
 * so they are null before that, and DetailOpen calls EnsureBuilt before it touches them. The back
 * key is led to Back, not to Close, because an open skill panel comes first.
 */
namespace Sorvan.Client;

public sealed partial class BuffDetailUIContainer
{
    private const float Width = 640;

    private Label Text_Name = null!;
    private Label Text_TopExplain = null!;
    private Node NameCon = null!;
    private Image Image_Evol = null!;

    /// <summary>The skill detail panel, which covers the popup for a skill.</summary>
    public SkillDetailUIContainer skillContainer { get; private set; } = null!;

    protected override Node Build() =>
        Kit.Layer(
                Kit.Window(
                        Kit.TitleBar(
                            Kit.Text(out Text_Name, Theme.Heading),
                            Close,
                            Kit.Stack(Kit.Picture(out Image_Evol).Size(40)).Ref(out NameCon).Hidden()
                        ),
                        Kit.Well(Kit.Scroll(Kit.Text(out Text_TopExplain, Theme.Body)).Grow()).Grow()
                    )
                    .Stretch(),
                Kit.View(out SkillDetailUIContainer skill, active: false).Stretch()
            )
            .Also(_ => skillContainer = skill)
            .Docked(Align.Left, Width, inset: BuffListUIContainer.ListWidth + 2 * Theme.Unit)
            .ClosesOnBack(close: Back);
}
