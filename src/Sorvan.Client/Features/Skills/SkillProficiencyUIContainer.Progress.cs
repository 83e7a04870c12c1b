/*
 * Plays the answer to a feed: SkillProficiencyProgress starts ProgressCo, which runs the bar
 * through the passed steps, hands the old and new figures to the result window and redraws the
 * panel. AnimLock stays on until the routine ends or Close stops it. When no step was passed, the
 * loop is skipped and the result follows without animation.
 */
namespace Sorvan.Client;

// After a feed the bar runs through every step that it passed, with a flash at each, before the result is shown.
public sealed partial class SkillProficiencyUIContainer
{
    private const float BarStep = 0.1f;
    private const int FramesOfFullBar = 10;

    private Routine? progressCo;

    /// <summary>The server has sent the skill's new step and experience in answer to a feed.</summary>
    public void SkillProficiencyProgress()
    {
        AnimLock.Active = true;
        progressCo?.Stop();
        // Must run before the fields are overwritten below: the arguments still carry the step
        // before the feed and the step the chosen books aimed at.
        progressCo = Run(ProgressCo(fOldExp, fNewExp, iSkillStep, iSelectStep));

        if (Hub.dic_MyProficiency.TryGetValue(Selected, out var entry))
            (iSkillStep, iSelectStep, iNowExp) = (entry.iStep, entry.iStep, entry.iExp);
        Button_Proficiency.Interactable = false;
        List_ExpItem.Clear();
        foreach (var slot in ListItem_Exp)
            slot.SetListItem(null, 0);
        SkillProficiencyItemContainer.Open();
    }

    public IEnumerable<Wait> ProgressCo(float _fOldValue, float _fNewValue, int _iSkillStep, int _iSelectStep)
    {
        SetBarLook(NoStepPassed);
        Image_Progress.Fill = _fOldValue;
        for (var passed = 0; passed < _iSelectStep - _iSkillStep; passed++)
        {
            // From a fill of 0.35 the remaining 0.65 takes 7 frames, 6.5 rounded up; an empty bar
            // takes 10.
            var frames =
                Image_Progress.Fill > 0 ? (int)MathF.Ceiling((1 - Image_Progress.Fill) / BarStep) : FramesOfFullBar;
            for (var frame = 0; frame < frames; frame++)
            {
                Image_Progress.Fill += BarStep;
                yield return Wait.Frame;
            }
            Image_Progress.Fill = 0;
            SkillProficiencyEff.StartEff();
        }

        // Read from the hub, not from the step aimed at; a missing entry counts as step 0.
        var newStep = Hub.dic_MyProficiency.GetValueOrDefault(Selected)?.iStep ?? 0;
        Windows.ConfirmManager_SkillProficiency.SetSkillProficiency(
            Selected,
            _iSkillStep,
            _fOldValue,
            newStep,
            _fNewValue,
            ConfirmSkillPanel
        );
        SetSkillStepEffect();
        UpdateProficiencyExp();
        AnimLock.Active = false;
        progressCo = null;
    }

    private static void ConfirmSkillPanel() { }
}
