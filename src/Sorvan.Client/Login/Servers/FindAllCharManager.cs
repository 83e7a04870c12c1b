namespace Sorvan.Client;

/// <summary>A character of the account, with the server that it lives on.</summary>
public sealed record FindCharInfo(stCharList Character, ServerInfo Server)
{
    /// <summary>The name that the character's server had before a merger; null if it never had another.</summary>
    public string? OldServerName =>
        Character.i32OldServerNum == 0
            ? null
            : Server.arr_StrOldServerNames[Character.i32OldServerNum == Server.Index ? 0 : 1];
}

/// <summary>Lists the account's characters on every server. Picking one goes straight into the world.</summary>
public sealed class FindAllCharManager : LoginView
{
    private RecyclingList<FindCharObj, FindCharInfo> _list = null!;

    public uint iCharUnique { get; private set; }

    /// <summary>A pick is on its way: the character list that it brings is answered by entering the game.</summary>
    public bool bIsClickFindMyChar { get; private set; }

    public void OpenFindAllCharUI()
    {
        Network.SendFindCharacter();
        bIsClickFindMyChar = false;
    }

    public void SetListCharacters(IEnumerable<FindCharInfo> characters)
    {
        bIsClickFindMyChar = false;
        _list.Show(characters);
    }

    public void GameStart(FindCharInfo picked)
    {
        if (bIsClickFindMyChar)
            return;
        if (picked.Server.byState.Refusal() is { } refusal)
        {
            Login.Tell(refusal);
            return;
        }

        (bIsClickFindMyChar, iCharUnique) = (true, picked.Character.u32CharUnique);
        Login.SelectServerManager.SelectedServer = picked.Server.Index;
        Network.SelectServer();
    }

    /// <summary>Drops a pick that its server refused, which would otherwise be played on the next server chosen.</summary>
    public void Abandon()
    {
        bIsClickFindMyChar = false;
        SetActive(false);
    }

    protected override Node Build() =>
        Kit.Modal(
                Kit.Window(
                        "UI.FIND_CHAR.TITLE",
                        BackTitle,
                        Kit.Well(
                                Kit.List(out _list, (row, info) => row.SetListItem(info), emptyKey: "UI.FIND_CHAR.NONE")
                                    .Grow()
                            )
                            .Grow()
                    )
                    .Size(1280, 840)
            )
            .ClosesOnBack(BackFloor.Window, BackTitle);

    private void BackTitle()
    {
        if (bIsClickFindMyChar)
            return;
        SetActive(false);
        Login.ReturnToServers();
    }
}
