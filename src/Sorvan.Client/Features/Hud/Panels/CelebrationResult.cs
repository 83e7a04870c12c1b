namespace Sorvan.Client;

/// <summary>Tells a new player what a level has brought, and closes by itself.</summary>
public sealed class CelebrationResult : Window
{
    private const int LevelsPerSkillPoint = 20;
    private const float Seconds = 5;

    private Label Text_New = null!;
    private StandsClear _place = null!;

    /// <summary>How much longer it is to be seen before it closes.</summary>
    private float _toBeSeen;

    public void Open(int level)
    {
        SetActive(true);
        Text_New.Text =
            level % LevelsPerSkillPoint == 0
                ? Localized("UI.CELEBRATION_RESULT.STAT_SKILL")
                : Localized("UI.CELEBRATION_RESULT.STAT");
        _toBeSeen = Seconds;
    }

    /// <summary>
    /// It closes once it has been seen for its time. The time that it waits unseen, as under a talk, is not counted, nor
    /// that in which the play screen is hidden, as while the next map loads: no frame of this view runs then.
    /// </summary>
    protected override void OnFrame()
    {
        if (!_place.IsWaiting && (_toBeSeen -= Time.Delta) <= 0)
            Close();
    }

    protected override Node Build() =>
        Kit.Layer(
            Kit.Column(
                    Kit.Row(
                            Kit.Icon("Ornament", 36),
                            Kit.Text("UI.CELEBRATION_RESULT.TITLE", Theme.Title).OneLine(),
                            Kit.Icon("Ornament", 36)
                        )
                        .Gap(3 * Theme.Unit)
                        .Centered(),
                    Kit.Text(out Text_New, Theme.Overlay).Centered()
                )
                .Backed("NoticeBand")
                .Pad(2 * Theme.Unit)
                .Width(Kit.DialogWidth)
                .At(Align.Center, 0, -190)
                .With(new StandsClear(waits: true), out _place)
        );
}
