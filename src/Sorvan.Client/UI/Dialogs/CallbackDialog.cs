namespace Sorvan.Client;

/// <summary>
/// A dialog whose answer calls back and then hides it, unless the callback has posed the next question. Posing a
/// question shows the dialog and replaces the one before.
/// </summary>
public abstract class CallbackDialog : DialogShell
{
    private const float FadeInDelay = 1;

    private Group _group = null!;
    private Delegate_ConfirmReceive? _answered;
    private int _questionsPosed;

    protected virtual float FadeTime => 0.25f;

    public override void ClickConfirm() => Answer(true);

    public override void ClickCancel() => Answer(false);

    public IEnumerable<Wait> AlphaProcessOn(float fStart, float fEnd)
    {
        _group.Opacity = fStart;
        return _group.Fade(fStart, fEnd, FadeTime).Prepend(Wait.Seconds(FadeInDelay));
    }

    public IEnumerable<Wait> AlphaProcessOff(float fStart, float fEnd)
    {
        foreach (var step in _group.Fade(fStart, fEnd, FadeTime))
            yield return step;
        ConfirmClose();
    }

    protected void Pose(
        string? title,
        DialogButtons buttons,
        Delegate_ConfirmReceive? answered,
        params IEnumerable<Node?> body
    )
    {
        StopAllRoutines();
        (_answered, _group.Opacity) = (answered, 1);
        _questionsPosed++;
        Fill(title, buttons, body);
        AskedBy(answered);
    }

    /// <summary>Poses something that is only to be read.</summary>
    protected void Present(string? title, Action? closed, params IEnumerable<Node?> body) =>
        Pose(title, DialogButtons.ConfirmOnly, _ => closed?.Invoke(), body);

    /// <summary>Answers at once in the player's place, because there is nothing to show.</summary>
    protected void Skip(Action? closed)
    {
        ConfirmClose();
        closed?.Invoke();
    }

    protected override Node Build() => base.Build().With(new Group(), out _group);

    private void Answer(bool confirmed)
    {
        var question = _questionsPosed;
        _answered?.Invoke(confirmed);
        if (question == _questionsPosed)
            ConfirmClose();
    }
}
