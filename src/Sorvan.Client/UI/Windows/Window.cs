namespace Sorvan.Client;

/// <summary>Something that the back key can close.</summary>
public interface IClosable
{
    void Close();
}

/// <summary>A view that opens and closes: a feature's window, a popup or a dialog.</summary>
public abstract class Window : View, IClosable
{
    /// <summary>Whether the window's own switch is on.</summary>
    public bool IsOpen => Node.Active;

    /// <summary>The manager to which a pooled window hands itself back when it closes.</summary>
    internal PlayUIManager? Pool { get; set; }

    public virtual void Close()
    {
        Pool?.UIReleace(this);
        SetActive(false);
    }

    /// <summary>Closes because another window is opening. Override it where that differs from <see cref="Close"/>.</summary>
    public virtual void CallUIAllOff() => Close();
}
