namespace Sorvan.Client;

/// <summary>What the mark at the end of a tracker row says.</summary>
public enum TrackerMark
{
    None,

    /// <summary>There is a quest to accept or a reward to collect.</summary>
    Attention,

    /// <summary>The goal can be travelled to.</summary>
    Warp,
    Done,
}

/// <summary>One row of the quest tracker: a title, its goal lines and a mark.</summary>
public sealed class ListItem_LeftTabUI : View
{
    private Label _title = null!;
    private Label _goals = null!;
    private Image _icon = null!;

    public int QuestID { get; private set; }
    public TrackerMark Mark { get; private set; }
    public Button Button => Content.Get<Button>();

    public void Show(int qidx, string title, IEnumerable<string> goals, TrackerMark mark)
    {
        SetActive(true);
        (QuestID, Mark) = (qidx, mark);
        (_title.Text, _goals.Text) = (title, string.Join('\n', goals));
        _goals.Color = mark is TrackerMark.Attention or TrackerMark.Done ? Theme.Gain : Theme.Parchment;
        _icon.SetActive(mark != TrackerMark.None);
        if (mark != TrackerMark.None)
            _icon.Sprite = Assets.Sprite($"Quest_{mark}");
    }

    protected override Node Build() =>
        Kit.Row(
                Kit.Column(Kit.Text(out _title, Theme.SmallOverlay.In(Theme.Gold)), Kit.Text(out _goals, Theme.Small))
                    .Gap(2)
                    .Grow(),
                Kit.Icon(out _icon).Pulsing()
            )
            .Backed("Plate")
            .Pad(1.5f * Theme.Unit, Theme.Unit)
            .OnClick(() => { });
}
