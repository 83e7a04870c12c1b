/*
 * Lists the blocked players from Hub.dic_BlockUser, which is keyed by name, and lets the player
 * release one. A clicked row calls SelectedBlockUser, which remembers the name and opens a bubble
 * beside the row; the bubble's button sends the unblock request. ClickedBlockUserName ties these
 * together, as both the highlight and the request read it. The request does not change the
 * dictionary here, so the row stays until the entry is removed elsewhere and the list is
 * refreshed.
 */
namespace Sorvan.Client;

/// <summary>The players whom the player has blocked: the chat window's second tab.</summary>
public sealed class BlockUIContainer : View
{
    private RecyclingList<ListItem_BlockUser, KeyValuePair<string, BlockData>> _list = null!;
    private Node BlockNameClickedCon = null!;
    private Label Text_BlockCnt = null!;
    private string ClickedBlockUserName = "";

    /// <summary>
    /// Drops any earlier choice, which also refreshes the list. The count is written only here, so
    /// it needs another call after the number of blocked players changes.
    /// </summary>
    public void OpenBlockUserList()
    {
        BlockNameClickedConClose();
        Text_BlockCnt.Text = $"{Localized("UI.BLOCKUI.BLOCK")} ({Hub.dic_BlockUser.Count}/{DEFINE.MAX_USERBLOCK_LIST})";
    }

    public void SelectedBlockUser(ListItem_BlockUser row)
    {
        // The row may still show a player whose entry has gone since it was drawn.
        if (!Hub.dic_BlockUser.ContainsKey(row.UserName))
        {
            BlockNameClickedConClose();
            return;
        }

        // The flag goes up again only in a deferred call, so whatever reads it during this click
        // does not yet find the bubble open.
        Windows.bBlockNameClickedCon = false;
        CallAfter(0, () => Windows.bBlockNameClickedCon = true);
        (ClickedBlockUserName, BlockNameClickedCon.Active) = (row.UserName, true);
        BlockNameClickedCon.PlaceBeside(row.Node);
        // Rows learn whether they are selected only when redrawn, so this must follow the change
        // of name.
        SetBlockList();
    }

    public void BlockNameClickedConClose()
    {
        (ClickedBlockUserName, BlockNameClickedCon.Active) = ("", false);
        SetBlockList();
    }

    public void ClickBlockRelease()
    {
        if (Hub.dic_BlockUser.ContainsKey(ClickedBlockUserName))
            Network.UserBlock(ClickedBlockUserName, BlockRequest.Unblock);
        else
            BlockNameClickedConClose();
    }

    /// <summary>A player has a new name or job. One who was blocked stays so.</summary>
    public void UpdateList(SP_ChangeUserAppear change)
    {
        // The message knows the character by id while the dictionary is keyed by name, so the
        // values are searched. Without a match, blocked is null.
        var (oldName, blocked) = Hub.dic_BlockUser.FirstOrDefault(entry =>
            entry.Value.uCUnique == change.m_dwCharUnique
        );
        if (blocked is not null)
        {
            blocked.job = (PCJob)change.m_i32JobCode;
            // Removing comes first: if only the job changed, both names are the same, and the
            // reverse order would delete the entry just written.
            Hub.dic_BlockUser.Remove(oldName);
            Hub.dic_BlockUser[change.m_strChangeName] = blocked;
        }

        // A hidden list can wait, because OpenBlockUserList refreshes it.
        if (IsShown)
            SetBlockList();
    }

    /// <summary>
    /// Fills the list, label and bubble fields, so it has to run before the methods that use them.
    /// </summary>
    protected override Node Build() =>
        Kit.Column(
            Kit.Text(out Text_BlockCnt, Theme.Subheading).OneLine().Height(48),
            Kit.Well(
                    Kit.List(
                            out _list,
                            (row, user) => row.Show(user.Key, user.Value.job, user.Key == ClickedBlockUserName),
                            columns: 2,
                            emptyKey: "UI.BLOCKUI.EMPTY"
                        )
                        .Grow()
                )
                .Pad(Theme.Unit)
                .Grow(),
            BlockNameClickedCon = Kit.Bubble(Kit.Button("UI.BUTTON.BLOCK_OFF", ClickBlockRelease, ButtonKind.Primary))
                .Solid()
                .At(Align.Center)
                .Hidden()
        );

    private void SetBlockList() => _list.Refresh(Hub.dic_BlockUser);
}

/// <summary>One blocked player.</summary>
public sealed class ListItem_BlockUser : View
{
    private Image Image_JobIcon = null!;
    private Label Text_Name = null!;
    private Node Image_Selected = null!;

    /// <summary>
    /// The label is the row's only record of its player, so it must hold the exact dictionary key,
    /// without markup.
    /// </summary>
    public string UserName => Text_Name.Text;

    /// <summary>
    /// Sets the name, mark and icon on each call, so nothing of a player shown earlier in the same
    /// row remains.
    /// </summary>
    public void Show(string name, PCJob job, bool isSelected)
    {
        (Text_Name.Text, Image_Selected.Active) = (name, isSelected);
        Image_JobIcon.Sprite = Windows.GetSprite(Hub.GetJobIcon(job));
    }

    protected override Node Build() =>
        Kit.ListRow(
                Kit.Icon(out Image_JobIcon, 48),
                Kit.Text(out Text_Name).OneLine().Grow(),
                Kit.Selection(out Image_Selected)
            )
            .Height(72)
            .OnClick(ClickBg);

    /// <summary>
    /// Works only for a row placed somewhere beneath a BlockUIContainer.
    /// </summary>
    private void ClickBg() => Node.FindAbove<BlockUIContainer>()!.SelectedBlockUser(this);
}
