namespace Sorvan.Client;

/// <summary>Lets the back key close a panel that a window keeps inside itself.</summary>
public static class BackKey
{
    /// <summary>
    /// While the node is shown, the back key closes it: through its own <see cref="IClosable"/> if it has one already,
    /// else with <paramref name="close"/>, else by hiding it. On one floor, the panel shown last goes first.
    /// </summary>
    public static Node ClosesOnBack(this Node node, BackFloor floor = BackFloor.Top, Action? close = null)
    {
        if (node.Find<IClosable>() is null)
            node.Add(new CloseUI(close));
        return node.With(new Entry(floor));
    }

    /// <summary>
    /// A question in a panel of a window's own: the back key takes it away with <paramref name="no"/>, and Enter
    /// answers it with <paramref name="yes"/>, as both do a dialog.
    /// </summary>
    public static Node AsksLikeADialog(this Node node, Action yes, Action no) =>
        node.ClosesOnBack(BackFloor.Top, no).With(new Answers(yes));

    /// <summary>
    /// A question of the start-up, which comes before there is a controller of the keys: it hears Enter and the back key
    /// itself, and takes them as its <paramref name="yes"/> and <paramref name="no"/>, as the dialogs of play do.
    /// </summary>
    public static Node HearsKeysBeforePlay(this Node node, Action yes, Action no) => node.With(new OwnKeys(yes, no));

    private sealed class OwnKeys(Action yes, Action no) : Component
    {
        protected override void OnFrame()
        {
            if (GameMain.InstanceOrNull?.PlayUIManager is not null)
                return;
            if (Stage.Input.WasPressed(Key.Enter))
                yes();
            else if (Stage.Input.WasPressed(Key.Escape))
                no();
        }
    }

    private sealed class Answers(Action yes) : Component, IAnswersEnter
    {
        public void AnswerYes() => yes();
    }

    private sealed class Entry(BackFloor floor) : Component
    {
        private List<Node>? _listedIn;

        protected override void OnShown()
        {
            _listedIn = GameMain.InstanceOrNull?.PlayUIManager?.EscapeController.Floor(floor);
            _listedIn?.Insert(0, Node);
        }

        protected override void OnHidden() => _listedIn?.Remove(Node);
    }
}

/// <summary>A screen that only its own buttons close, such as the death screen: the back key passes it by.</summary>
public interface IDeafToBack;

/// <summary>Makes a plain node closable.</summary>
public sealed class CloseUI(Action? close = null) : Component, IClosable
{
    public void Close() => (close ?? (() => SetActive(false)))();
}
