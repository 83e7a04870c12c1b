/*
 * Shows a prepared text in a scrolling dialog: SetStepInfo supplies the text and Open only
 * displays it, so the caller sets it for the right bounty first.
 */
namespace Sorvan.Client;

/// <summary>Every step of a bounty and what each grants.</summary>
public sealed class MonsterWantedStepReward : View
{
    private Label Text_StepRewardStat = null!;
    private ScrollView _scroll = null!;

    public void SetStepInfo(string _str) => Text_StepRewardStat.Text = _str;

    public void Open()
    {
        SetActive(true);
        // The view is hidden rather than rebuilt between uses, so the scroll position is reset by
        // hand.
        _scroll.ScrollTo(0);
    }

    public void Close() => SetActive(false);

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        Kit.TitleBar("UI.MONSTER_WANTED.STEP_LIST", Close),
                        Kit.Well(Kit.Scroll(out _scroll, Kit.Text(out Text_StepRewardStat, Theme.Body)).Grow()).Grow()
                    )
                    .Size(720, 720),
                onOutside: Close
            )
            .ClosesOnBack(close: Close);
}
