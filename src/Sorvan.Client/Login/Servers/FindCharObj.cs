/*
 * Draws one row of the character list that spans servers: level and name, server, state, and a
 * button that starts the game. Build creates the labels and the icon that SetListItem then fills,
 * so a row must be built before it is filled.
 */
namespace Sorvan.Client;

/// <summary>One character of the all-servers list.</summary>
public sealed class FindCharObj : LoginView
{
    private Image jobSprite = null!;
    private Label lv = null!;
    private Label serverName = null!;
    private Label _textOldServerName = null!;
    private Label serverState = null!;
    /// <summary>
    /// The button reads this at the click, not at the build, so a row that is filled again starts
    /// the newer character.
    /// </summary>
    private FindCharInfo _info = null!;

    public void SetListItem(FindCharInfo info)
    {
        _info = info;
        var (character, server) = info;
        lv.Text = $"LV {Hub.GetLvText(character.iCharLV)} {character.strName}";
        serverName.Text = server.ServerName;
        serverState.ShowState(server.byState);
        _textOldServerName.Text = info.OldServerName ?? "";
        _textOldServerName.SetActive(info.OldServerName is not null);

        // An empty icon name stands for a job without a picture. The sprite is then cleared, so
        // that a refilled row does not keep the icon of the character before.
        var icon = Hub.GetJobIcon((PCJob)character.iCharjob);
        jobSprite.Sprite = icon.Length > 0 ? Assets.Sprite(icon) : null;
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out jobSprite, 80),
                Kit.Text(out lv, Theme.Subheading).OneLine().Grow(),
                Kit.Column(
                        Kit.Text(out serverName).OneLine(),
                        Kit.Text(out _textOldServerName, Theme.Caption).OneLine()
                    )
                    .Aligned(Align.Left)
                    .Gap(0)
                    .Width(240),
                Kit.Text(out serverState, Theme.Strong).OneLine().Width(192),
                Kit.Button("UI.FIND_CHAR.PLAY", () => Login.FindAllCharManager.GameStart(_info), ButtonKind.Primary)
                    .Width(176)
            )
            .Height(112);
}
