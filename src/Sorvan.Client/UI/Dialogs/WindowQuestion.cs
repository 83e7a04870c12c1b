namespace Sorvan.Client;

/// <summary>A question that a window asked: it closes, unanswered, when the screen is cleared of that window.</summary>
public interface IWindowQuestion
{
    /// <summary>The window that asked has closed since: the answer would reach a window that is no longer there.</summary>
    bool HasOutlivedItsAsker { get; }

    /// <summary>Closes without an answer.</summary>
    void Withdraw();
}

/// <summary>
/// Which window asked the question on show: the window on show whose method takes the answer. A question whose answer
/// goes elsewhere, to no window or to another question, has no asker, and stays until it is answered.
/// </summary>
public sealed class QuestionAsker
{
    private View? _window;

    /// <summary>The window that asked has closed since.</summary>
    public bool HasGone => _window is { IsShown: false };

    public void AskedBy(Delegate? answer) =>
        _window = answer?.Target is View { IsShown: true } asker and not IWindowQuestion ? asker : null;

    public void Forget() => _window = null;
}
