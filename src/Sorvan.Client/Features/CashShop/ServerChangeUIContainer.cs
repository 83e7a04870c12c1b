/*
 * Leads the player through buying a server move. SetServerList must come first, as it decodes the
 * reply into the servers and conditions that SelectServerIndex then shows for one product,
 * enabling the next button only if all checks pass. From there either a chain of numbered notices
 * or the single caution leads to the shop's SendConfirm with the chosen product. Once the purchase
 * has succeeded, the reply handler calls BuyServerChange, which tells the player and returns to
 * the server selection.
 */
namespace Sorvan.Client;

/// <summary>One server a hero may move to: its raw entry and whether the money condition fails for it.</summary>
public sealed record MoveServerInfo(uint Info, bool bMoney);

/// <summary>
/// The move of a hero to another server, bought in the shop: the free slots there, the conditions, the precautions,
/// then the shop's own confirmation. After the purchase nothing more is sent, and the player returns to the server list.
/// </summary>
public sealed class ServerChangeUIContainer : Window
{
    private const int Conditions = 7;
    /// <summary>
    /// Counted from 0, so this is the seventh condition, bit 6 of the flags.
    /// </summary>
    private const int UntouchedCondition = 6;
    /// <summary>
    /// Mask for the low four bits of a server entry, which hold the free slots, 0 to 15. The bits
    /// above them identify the server.
    /// </summary>
    private const uint SlotBits = 15;

    private Label SelectServerText = null!;
    private Label SlotCountText = null!;
    private Label SlotPossibleText = null!;
    /// <summary>
    /// Filled by ConditionText while Build runs, one label for each condition, at the same index as
    /// its bit in Condition.
    /// </summary>
    private readonly Label[] ConditionTextList = new Label[Conditions];
    private Label MoneyConditionText = null!;
    private Node CautionUIContainer = null!;

    private Label _cautionText = null!;

    /// <summary>The caution shown before a move when the shop has no notices of its own for it.</summary>
    public Label CautionText => _cautionText;

    private Button NextButton = null!;

    /// <summary>
    /// Keyed by the index of the shop product that sells the move, not by the server's number.
    /// </summary>
    public OrderedDictionary<int, MoveServerInfo> ServerListDic { get; } = [];
    /// <summary>
    /// One bit for each condition, where a set bit means that it fails. It applies to the hero
    /// whichever server is chosen.
    /// </summary>
    public uint Condition { get; private set; }
    public int ServerIndex { get; private set; }
    public int NoticeIndex { get; private set; }

    /// <summary>
    /// A caution left open at the last showing would otherwise still cover the dialog.
    /// </summary>
    protected override void OnShown() => CautionUIContainer.Active = false;

    public void SetServerList(SP_ServerMoveInfo reply)
    {
        ServerListDic.Clear();
        Condition = reply.dwMoveFlag;
        var moves = Tables.Get<TextData_CashShop>().m_ServerMapping;
        for (var i = 0; i < reply.dwServerInfo.Length; i++)
        {
            var entry = reply.dwServerInfo[i];
            // Up to 15 nothing is set above the slot bits, so the entry names no server. An entry
            // of 35 passes: 35 >> 4 is server 2 and 35 & 15 is 3 free slots.
            if (entry <= SlotBits)
                continue;
            var product = moves.Values.FirstOrDefault(row => row.dicCashShop_Product.ContainsKey((int)(entry >> 4)));
            // The flag's bit has the position of the entry in the reply, skipped entries included,
            // so i must keep counting them. A flag of 5 marks entries 0 and 2 as failing on money.
            if (product is not null)
                ServerListDic[product.iCashShop_Index] = new MoveServerInfo(
                    entry,
                    (reply.dwServerMoveFlag >> i & 1) == 1
                );
        }
    }

    public void SelectServerIndex(int product)
    {
        ServerIndex = product;
        // An unknown product counts as a server with no free slots, so the slot check fails and
        // the next button stays off.
        var info = ServerListDic.GetValueOrDefault(product) ?? new MoveServerInfo(0, false);
        var allowed = true;
        var slots = info.Info & SlotBits;
        SlotCountText.Text = Localized("UI.SERVER_CHANGE.SLOT_COUNT").Replace("$", $"{slots}");
        // The &= on bools evaluates its right side even when allowed is already false. Each label
        // is thus marked anew, and none keeps the state of the server chosen before.
        allowed &= Mark(
            SlotPossibleText,
            slots >= 1,
            "UI.SERVER_CHANGE.MESSAGE.POSSIBLE",
            "UI.SERVER_CHANGE.MESSAGE.IMPOSSIBLE"
        );
        var name =
            Tables.Get<TextData_CashShop>().m_dicTextData_CashShop.GetValueOrDefault(product)?.strCashShop_Name ?? "";
        // Only the part before the first tab is shown. Splitting an empty name still gives one
        // empty part, so index 0 exists.
        SelectServerText.Text = name.Split('\t')[0];
        // Conditions of 5, binary 101, would mark the first and third as failed and the others as
        // met.
        for (var k = 0; k < Conditions; k++)
            if (k != UntouchedCondition)
                allowed &= Mark(
                    ConditionTextList[k],
                    (Condition >> k & 1) == 0,
                    "UI.SERVER_CHANGE.POSSIBLE",
                    "UI.SERVER_CHANGE.IMPOSSIBLE"
                );
        // Unlike the conditions above, the money check comes from the chosen server's own entry.
        allowed &= Mark(MoneyConditionText, !info.bMoney, "UI.SERVER_CHANGE.POSSIBLE", "UI.SERVER_CHANGE.IMPOSSIBLE");
        NextButton.Interactable = allowed;
    }

    /// <summary>
    /// Hands the outcome back so that the caller can mark a label and fold the result into its
    /// total in one step.
    /// </summary>
    private static bool Mark(Label text, bool met, string metKey, string failedKey)
    {
        (text.Text, text.Color) = met ? (Localized(metKey), Theme.Gain) : (Localized(failedKey), Theme.Danger);
        return met;
    }

    /// <summary>
    /// A condition's mark. The seventh is never marked, since it holds no move back, so it stands as met from the
    /// start rather than as an empty place in the list.
    /// </summary>
    private Node ConditionText(int k) =>
        k == UntouchedCondition
            ? Kit.Text(out ConditionTextList[k], "UI.SERVER_CHANGE.POSSIBLE", Theme.Strong.In(Theme.Gain)).OneLine()
            : Kit.Text(out ConditionTextList[k], Theme.Strong).OneLine();

    public void NextButtonClick()
    {
        // Notices are numbered from 1, so a missing first one means there are none, and the
        // caution inside this window takes their place.
        if (!Tables.Define.Has(PopupKey(1)))
        {
            _cautionText.Text = Localized("ServerTransfer_notice").WithLineBreaks();
            CautionUIContainer.Active = true;
            return;
        }
        NoticeIndex = 1;
        ShowNotice();
    }

    private static string PopupKey(int index) => $"ServerMove_Popup{index}";

    private void ShowNotice() =>
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOrCancel,
            Localized(PopupKey(NoticeIndex)).WithLineBreaks(),
            Confirm,
            Localized("UI.SERVER_CHANGE.PRECAUTION_FOR_SERVER_CHANGED")
        );

    /// <summary>
    /// Receives the answer to each notice and shows the next number if it is defined. The numbers
    /// must have no gap: with 1, 2 and 4 defined, the chain ends after 2. A refusal stops it
    /// without sending, and the next button starts again at 1.
    /// </summary>
    public void Confirm(bool answer)
    {
        if (!answer)
            return;
        if (Tables.Define.Has(PopupKey(NoticeIndex + 1)))
        {
            NoticeIndex++;
            ShowNotice();
            return;
        }
        Windows.CashShopUIContainer.SendConfirm(ServerIndex);
    }

    public void CautionAgreeButtonClick() => Windows.CashShopUIContainer.SendConfirm(ServerIndex);

    /// <summary>
    /// Takes away only the cover with the caution; the dialog below it stays open, unlike with
    /// CloseButtonClick.
    /// </summary>
    public void CautionUIClose() => CautionUIContainer.Active = false;

    public void CloseButtonClick() => SetActive(false);

    public override void Close() => CloseButtonClick();

    /// <summary>After a move is bought, nothing more is sent, and the player goes back to the server list.</summary>
    public void BuyServerChange(_TextData_CashShop row)
    {
        // The reply handler calls this for each successful purchase found in the table, so other
        // goods must leave here untouched.
        if (row.iCashShop_GoodsType != GoodsType.ServerMove)
            return;
        // Set as soon as the purchase succeeds, before the player has answered the message.
        Network.bServerChange = true;
        Windows.ConfirmManager.SetConfirm(
            DialogButtons.ConfirmOnly,
            Localized("UI.SERVER_CHANGE.MESSAGE.CHANGED"),
            ServerChanged
        );
    }

    /// <summary>
    /// The message has only a confirm button, so the answer makes no difference.
    /// </summary>
    private static void ServerChanged(bool _) => Hub.GoServerSelect();

    protected override Node Build() =>
        Kit.Modal(
                Kit.Layer(
                        Kit.Dialog(
                            "UI.SERVER_CHANGE.TITLE",
                            CloseButtonClick,
                            Kit.Text(out SelectServerText, Theme.Subheading).OneLine(),
                            Kit.Text(out SlotCountText).OneLine(),
                            Kit.Text(out SlotPossibleText, Theme.Strong).OneLine(),
                            Kit.Well(
                                Enumerable
                                    .Range(0, Conditions)
                                    .Select(k =>
                                        Kit.Row(
                                            Kit.Text($"UI.SERVER_CHANGE.CONDITION_{k}").OneLine().Grow(),
                                            ConditionText(k)
                                        )
                                    )
                                    .Append(
                                        Kit.Row(
                                            Kit.Text("UI.SERVER_CHANGE.MONEY").OneLine().Grow(),
                                            Kit.Text(out MoneyConditionText, Theme.Strong).OneLine()
                                        )
                                    )
                            ),
                            Kit.Actions(
                                Kit.Button(out NextButton, "UI.SERVER_CHANGE.NEXT", NextButtonClick, ButtonKind.Primary)
                            )
                        ),
                        Kit.Cover(
                                Kit.Panel(
                                    Kit.Text(out _cautionText),
                                    Kit.Actions(
                                        Kit.Button("UI.CONFIRM.CANCEL", CautionUIClose),
                                        Kit.Button(
                                            "UI.SERVER_CHANGE.AGREE",
                                            CautionAgreeButtonClick,
                                            ButtonKind.Primary
                                        )
                                    )
                                )
                            )
                            .Hidden()
                            .Ref(out CautionUIContainer)
                    )
                    .Width(880),
                CloseButtonClick
            )
            .ClosesOnBack(BackFloor.SubWindow, CloseButtonClick);
}
