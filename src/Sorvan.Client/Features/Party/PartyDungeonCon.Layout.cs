/*
 * Lays out the tab as the quest text beside a clear mark, with the info bubble beneath; mark and
 * bubble start hidden, and the tab's methods write and toggle them through these fields.
 */
namespace Sorvan.Client;

public sealed partial class PartyDungeonCon
{
    private Label ContentsText = null!;
    private Label InfoText = null!;
    private Node InfoFrame = null!;
    private Node ClearObject = null!;

    protected override Node Build() =>
        Kit.Column(
                Kit.Row(
                    Kit.Text(out ContentsText, Theme.Small).Grow(),
                    ClearObject = Kit.Icon("Icon_Check", 44).Tinted(Theme.Jade).Hidden()
                ),
                InfoFrame = Kit.Bubble(Kit.Text(out InfoText, Theme.Small).Centered()).Hidden()
            )
            .Gap(Theme.Unit)
            .Pad(Theme.Unit)
            .Stretch();
}
