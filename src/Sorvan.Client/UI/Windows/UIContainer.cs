namespace Sorvan.Client;

/// <summary>A popup panel that sets itself up the first time it opens.</summary>
public abstract class UIContainer : Window
{
    public bool bFirstOpen { get; private set; }

    public virtual void Open(params object[] values)
    {
        SetActive(true);
        if (!bFirstOpen)
            FirstSetting();
    }

    protected virtual void FirstSetting() => bFirstOpen = true;
}
