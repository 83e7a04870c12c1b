/*
 * Draws the pieces that quest rows and area slots are put together from: a goal bar, a button or
 * status word, and a reward strip. Build creates the nodes and fills the fields through its out
 * parameters, so Show can run only after it. Rows are used again for other quests, so Show has to
 * overwrite or clear what the last one left.
 */
namespace Sorvan.Client;

/// <summary>A goal's line over the bar that it fills.</summary>
public sealed class QuestGoalBar : View
{
    private Image _bar = null!;
    private Label _text = null!;

    public void Show(string line, int count, int needed)
    {
        SetActive(true);
        _text.Text = line;
        // A count at or past the goal gives a full bar without dividing, which also covers 0 of 0;
        // 3 of 4 gives 0.75.
        _bar.Fill = count >= needed ? 1 : (float)count / needed;
        _bar.Color = count >= needed ? Theme.Jade : Theme.Azure;
    }

    protected override Node Build() => Kit.Gauge(out _bar, out _text, Theme.Azure, height: 42);
}

/// <summary>The end of a quest's line: its button, or a word on its state.</summary>
public sealed class QuestButton : View
{
    private Button _button = null!;
    private Label Text_Btn = null!;
    private Label Text_Complete = null!;
    private Node Image_Badge = null!;

    public Button Button => _button;

    /// <param name="before">Runs ahead of the button's own action.</param>
    public void Show(QuestEntry entry, Action? before = null)
    {
        Text_Complete.Text = entry.StatusKey is null ? "" : Localized(entry.StatusKey);
        Image_Badge.Active = entry.HasBadge;
        // Without an action the button is hidden and keeps its old caption and click, which the
        // next entry with an action overwrites.
        _button.SetActive(entry.Action is not null);
        if (entry.Action is not { } action)
            return;

        Text_Btn.Text = Localized(action.Key);
        // The kind's name completes the sprite's name. An action with no click still shows its
        // button, but greyed to input.
        _button.Node.Get<Image>().Sprite = Assets.Sprite($"Button{action.Kind}");
        (_button.Interactable, _button.Clicked) = (action.Click is not null, before + action.Click);
    }

    protected override Node Build() =>
        Kit.Stack(
                Kit.Text(out Text_Complete, Theme.Quiet).OneLine().Centered(),
                Kit.Button(() => { }, ButtonKind.Primary, Kit.Text(out Text_Btn, Theme.Strong).OneLine().Centered())
                    .Width(200)
                    .Ref(out _button),
                Kit.Badge(out Image_Badge)
            )
            .Size(200, Theme.ControlHeight);
}

/// <summary>A quest's reward in a line: its amounts one above the other, then its items.</summary>
public sealed class QuestRewardStrip : View
{
    private const float ItemSize = 96;

    private Node _amounts = null!;
    private Node _items = null!;

    public void Show(Reward reward, int mostItems)
    {
        _amounts.DestroyChildren();
        foreach (var (icon, text) in reward.Amounts)
            _amounts.With(Kit.Row(Kit.Icon(icon, 36), Kit.Literal(text, Theme.Strong).OneLine()));

        _items.DestroyChildren();
        // The smaller bound wins: with a cap of 2, three items draw two and one item draws one.
        for (var k = 0; k < Math.Min(mostItems, reward.Items.Count); k++)
        {
            var (index, count) = reward.Items[k];
            _items.With(Kit.Item(out var icon, ItemSize));
            icon.SetItemIcon(index, count);
        }
    }

    protected override Node Build() =>
        Kit.Row(Kit.Column().Aligned(Align.Left).Width(176).Ref(out _amounts), Kit.Row().Ref(out _items));
}
