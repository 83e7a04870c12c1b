namespace Sorvan.Client;

/// <summary>The HUD's way into a siege in which the player has a side, with the phase and its time left.</summary>
public sealed class Button_CastleWarp : View
{
    private Label Text_CastleWarp = null!;

    private uint uEndTimeStamp;

    public uint uRemainSec { get; private set; }

    public string Text => Text_CastleWarp.Text;

    /// <summary>Follows the first siege, main castle first, that has reached its mercenaries; with none it hides.</summary>
    public void TimeProgress()
    {
        var siege = new[] { Hub.CastleProcess, Hub.CastleProcess_World, Hub.CastleProcess_StrongPoint }.FirstOrDefault(
            siege => siege.CastleState > enum_CastleState.ChallengeWait
        );
        if (siege is null)
        {
            SetActive(false);
            return;
        }

        uEndTimeStamp = siege.uCastleWarEnd_TimeStamp + 1;
        CancelCalls(SetRemainTime);
        SetRemainTime();
        CallEvery(1, 1, SetRemainTime);
    }

    public void ClickCastleWarpOpen() => Windows.CastleWarpOpen();

    private void SetRemainTime()
    {
        var now = Hub.GetTimestampNow_ByServer();
        if (now >= uEndTimeStamp)
        {
            uRemainSec = 0;
            SetActive(false);
            return;
        }
        uRemainSec = uEndTimeStamp - now;
        var (key, _, shown) = CastleWarpUIContainer.PhaseOf(uRemainSec);
        Text_CastleWarp.Text = Localized(key) + "\n" + CastleWarpUIContainer.Clock(shown);
    }

    protected override Node Build() =>
        Kit.Column(
                new HudButton("Menu_Castle", null, ClickCastleWarpOpen).Node.Named("Button_CastleWarp"),
                Kit.Text(out Text_CastleWarp, Theme.SmallOverlay).Centered().Width(128)
            )
            .Gap(Theme.Unit / 2);
}
