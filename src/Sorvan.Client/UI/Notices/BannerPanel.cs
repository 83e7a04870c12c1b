namespace Sorvan.Client;

/// <summary>Banners that slide down from the top edge with the first of them, and back up after the last.</summary>
public abstract class BannerPanel : View
{
    private const float SlideSeconds = 0.35f;
    private const float RestingY = -96;
    private const float HiddenY = 24;

    private readonly List<ListItem_Schedule> _rows = [];
    private Node _column = null!;
    private Routine? _sliding;

    private bool HasOpenRow => _rows.Any(row => row.bOpen);

    /// <summary>Still sliding in or out, with part of it past the top edge.</summary>
    public bool IsSliding => _sliding is { IsRunning: true };

    /// <summary>The foot of the banners, in canvas units from the bottom of the screen; infinity while none shows.</summary>
    public float LowerEdge => Node.IsShown ? _column.WorldBounds.Min.Y : float.PositiveInfinity;

    protected override Node Build() => Kit.Layer(Kit.Column().Width(680).At(Align.Top, 0, RestingY).Ref(out _column));

    /// <summary>The row of that number, counted from the top, ready to be filled.</summary>
    protected ListItem_Schedule OpenRow(int index)
    {
        while (_rows.Count <= index)
            AddRow();
        if (!HasOpenRow)
        {
            _rows.ForEach(row => row.SetActive(false));
            SetActive(true);
            // Beneath the rest of its layer: the menu that drops from the top right lies over it, not it over the menu.
            Node.SendToBack();
            Restart(ref _sliding, Slide(inwards: true));
        }
        return _rows[index];
    }

    protected override void OnShown() => Place(HasOpenRow ? 1 : 0);

    private void AddRow()
    {
        _column.With(Kit.View(out ListItem_Schedule row, active: false));
        row.Closed += () => ListItemClose(row);
        _rows.Add(row);
    }

    private void ListItemClose(ListItem_Schedule row)
    {
        if (HasOpenRow)
            row.SetActive(false);
        else
            Leave(ref _sliding, Slide(inwards: false));
    }

    private IEnumerable<Wait> Slide(bool inwards)
    {
        for (var passed = 0f; passed < SlideSeconds; passed += Time.Delta)
        {
            Place(inwards ? passed / SlideSeconds : 1 - passed / SlideSeconds);
            yield return Wait.Frame;
        }
        Place(1);
        SetActive(inwards);
    }

    private void Place(float progress) =>
        _column.Y = float.Lerp(HiddenY + _column.Rect.Height, RestingY, progress * (2 - progress));
}

/// <summary>The banners for push messages and for what is about to unlock or happen.</summary>
public sealed class ScheduleAndPushCon : BannerPanel
{
    public void SetPushNotice(string title, string content, bool push) => OpenRow(0).SetPush(title, content, push);

    public void SetSchedule(string title, string content) => OpenRow(1).SetSchedule(title, content);
}

/// <summary>A push banner on its own.</summary>
public sealed class ForegroundPushManager : BannerPanel
{
    public void SetPush(string title, string content, bool push) => OpenRow(0).SetPush(title, content, push);
}

/// <summary>A schedule banner on its own.</summary>
public sealed class EventScheduleManager : BannerPanel
{
    public void SetPush(string title, string content) => OpenRow(0).SetSchedule(title, content);
}
