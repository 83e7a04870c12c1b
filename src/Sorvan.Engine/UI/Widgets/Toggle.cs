namespace Sorvan.Engine;

/// <summary>An on-or-off control. In a <see cref="ToggleGroup"/> it is one choice of several.</summary>
public sealed class Toggle : Widget, IClickable
{
    private bool _isOn;

    /// <summary>Fires on every real change, by the player or by code.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set => (field = value)?.SetActive(_isOn);
    }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => _isOn;
        set => Set(value, notify: true);
    }

    public void SetSilently(bool on) => Set(on, notify: false);

    public void OnClick(PointerEvent pointer)
    {
        if (Interactable)
            IsOn = !IsOn || Group is not null;
    }

    private void Set(bool on, bool notify)
    {
        if (on == _isOn)
            return;
        _isOn = on;
        Mark?.SetActive(on);
        if (on)
            Group?.Members.Find(other => other != this && other.IsOn)?.Set(false, notify);
        if (notify)
            Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on. A click never switches the chosen one off.</summary>
public sealed class ToggleGroup
{
    internal List<Toggle> Members { get; } = [];
}
