/*
 * Shows a floor's rewards and carries the card pick from offer to answer. The older kind sends
 * both through SetReward; the newer kind uses NewPartyDungeonSetReward and then
 * NewPartyDungeonRewardClick. Either offer ends in SetCards, which locks the cards and restarts
 * State, and OnFrame steps State on to DROP, where the lock opens. SelectReward then sends the
 * pick, and the answer reveals a card, locks the rest and brings up the confirm button.
 * CloseButtonClick finally reads bEnd to decide about leaving.
 */
namespace Sorvan.Client;

/// <summary>One item that a card of the reward window offers.</summary>
public sealed class RewardItemInfo
{
    public int iItemIndex { get; private set; }
    public int iItemCount { get; private set; }

    public void SetInfo(int index, int count) => (iItemIndex, iItemCount) = (index, count);
}

/// <summary>
/// The rewards of a party dungeon's floor: coins, experience and base items, and four cards. The cards lie face up for
/// three seconds, turn over, slide together and apart; the player touches one, and the server's answer turns it over.
/// Closing after the last floor leaves the dungeon.
/// </summary>
public sealed partial class PartyDungeonRewardUICon : Window
{
    /// <summary>
    /// With the two slides and the pause, the cards open to touch about 3.5 seconds after an offer:
    /// 3 + 0.2 + 0.1 + 0.2.
    /// </summary>
    private const float ShowSeconds = 3;
    private const float ShuffleTime = 0.2f;
    private const float PauseSeconds = 0.1f;
    /// <summary>
    /// Horizontal positions by SlotIndex, 240 apart around the middle, which leaves 20 between
    /// cards 220 wide.
    /// </summary>
    private static readonly float[] Places = [-360, -120, 120, 360];

    /// <summary>
    /// The steps run in this order, from an offer to DROP, where nothing moves.
    /// </summary>
    public enum STATE
    {
        SETTING = 0,
        SHUFFLE = 1,
        SHUFFLE2 = 2,
        SHUFFLE3 = 3,
        DROP = 4,
    }

    /// <summary>
    /// The newer kind's offer, kept because the answer carries only a position in it.
    /// </summary>
    private RewardItemInfo[] RewardListItemInfo = [];
    /// <summary>
    /// Seconds spent in the current state; each change of state sets it back to 0.
    /// </summary>
    private float time;

    public STATE State { get; private set; } = STATE.DROP;

    /// <summary>Closing leaves the dungeon, subject to the checks of <see cref="CloseButtonClick"/>.</summary>
    public bool bEnd { get; private set; }

    /// <summary>The newer kind: the card that the player touched.</summary>
    public int iSelectItemIndex { get; private set; }

    public IReadOnlyList<PartyDungeonReward_ListItem> Cards => RewardList;

    public bool IsLocked => TouchLock.Active;

    private static bool IsStaged => Hub.iPartyDungeonType != 0;

    private static bool IsReborn => Hub.myPC.GetRebirthCount() >= 1;

    /// <summary>The older kind: an offer (type 0) or the card that the server chose (type 1).</summary>
    public void SetReward(SP_PARTYREWARD reward)
    {
        var quests = Tables.Get<TextData_PartyDungeonQuestInfo>();
        var quest = quests.m_dicTextData_PartyDungeonQuestInfo.GetValueOrDefault(reward.iDungeonIndex);
        if (reward.iType == 0)
        {
            // Stands if the quest is unknown, so that closing still tries to leave; a known quest
            // replaces it below.
            bEnd = true;
            if (quest is not null)
            {
                SetFixed(quest.iQuest_Money, quest.iQuest_EXP, quest.iQuest_RebirthEXP);
                bEnd = quest.iNextQuest_Index == 0;
                for (var k = 0; k < BaseRewards.Length; k++)
                    SetBase(k, quest.BaseItem.ElementAtOrDefault(k), quest.BaseItemCount.ElementAtOrDefault(k));
            }
            var dungeons = Tables.Get<TextData_PartyDungeonInfo>().m_dicTextData_PartyDungeonInfo;
            if (quest is not null && dungeons.GetValueOrDefault(quest.iPartyDungeon_Index) is { } dungeon)
                TitleText.Text = Localized("UI.PARTY_DUNGEON.COMPLETE_DUNGEON").Replace("$", dungeon.strDungeonName);
            SetCards(reward.iRwardItemIndex, reward.iRewardItemCount);
            return;
        }
        // From here on the message is the answer to a pick; other types are ignored.
        if (reward.iType != 1)
            return;

        if (quest is not null)
        {
            SetFixed(quest.iQuest_Money, quest.iQuest_EXP, quest.iQuest_RebirthEXP);
            bEnd = quest.iNextQuest_Index == 0;
            var list = quests.m_MappintDungeonQuestInfo.GetValueOrDefault(quest.iPartyDungeon_Index);
            var floor =
                list?.ToList().FindIndex(row => row.iPartyDungeonQuest_Index == quest.iPartyDungeonQuest_Index) ?? -1;
            // Marks the floor's reward as taken, which PartyDungeonCon.RewardCheck reads: the
            // second floor has index 1 and sets the bit worth 2. A missing list and an unlisted
            // quest both give -1 and set nothing.
            if (floor >= 0)
                Windows.PartyTabUIContainer.PartyDungeonInfo.FloorFlag |= 1u << floor;
        }
        // Picks count from 1, so 3 turns over the third card. A 0 becomes -1 and reveals nothing,
        // but the confirm button below still appears and the window can be closed.
        var pick = reward.iPick - 1;
        if (pick >= 0 && pick < RewardList.Length)
            RewardList[pick]
                .Reveal(
                    reward.iRwardItemIndex.ElementAtOrDefault(pick),
                    reward.iRewardItemCount.ElementAtOrDefault(pick)
                );
        (TouchLock.Active, ConfirmButton.Active) = (true, true);
        Windows.LeftTabUIContainer.PartyDungeonCon.ShowNotice("DungeonQuest_Notice_2");
    }

    /// <summary>The newer kind's offer for a floor.</summary>
    public void NewPartyDungeonSetReward(SP_PARTYDUNGEON_REWARD reward)
    {
        // Set for each floor of this kind, since CloseButtonClick makes its own test of the stage
        // before it leaves.
        bEnd = true;
        var floors = Tables.Get<TextData_NewPartyDungeonInfo>().m_dicTextData_NewPartyDungeonInfo;
        _TextData_NewPartyDungeonInfo? row = null;
        if (floors.TryGetValue(reward.i32DungeonIndex, out var dungeon))
        {
            // A stage that the dungeon lacks ends here, and an unknown dungeon ends at the check
            // below; in both cases the cards are not dealt.
            if (!dungeon.TryGetValue(reward.i32DungeonStage, out row))
                return;
            TitleText.Text = Localized("UI.PARTY_DUNGEON.COMPLETE_DUNGEON").Replace("$", row.strDungeonName);
        }
        if (row is not { iDungeonIndex: not 0 })
            return;

        SetFixed(row.iRewardCoin, row.iRewardExp, row.iRewardExpRebirth);
        foreach (var (k, item) in row.dic_RewardItem.Values.Take(BaseRewards.Length).Index())
            SetBase(k, item.iItemIndex, item.iItemCount);
        SetCards(reward.i32RewardItemList, reward.i32RewardItemCount);
        RewardListItemInfo =
        [
            .. reward.i32RewardItemList.Select(
                (item, i) => Info(item, reward.i32RewardItemCount.ElementAtOrDefault(i))
            ),
        ];

        static RewardItemInfo Info(int item, int count)
        {
            var info = new RewardItemInfo();
            info.SetInfo(item, count);
            return info;
        }
    }

    /// <summary>
    /// The server names the position of the won item among those offered; the touched card shows it. A position
    /// outside the offer shows nothing, so that a card is never turned over to an item that was not there.
    /// </summary>
    public void NewPartyDungeonRewardClick(int i)
    {
        if (i >= 0 && i < RewardListItemInfo.Length && iSelectItemIndex < RewardList.Length)
        {
            var won = RewardListItemInfo[i];
            RewardList[iSelectItemIndex].Reveal(won.iItemIndex, won.iItemCount);
        }
        (TouchLock.Active, ConfirmButton.Active) = (true, true);
    }

    public void SelectReward(PartyDungeonReward_ListItem card)
    {
        // Holds while the cards are dealt and shuffled and again after the answer, so a pick
        // counts only in between.
        if (TouchLock.Active)
            return;

        if (IsStaged)
        {
            // Remembered here because the request does not carry the card; the answer turns over
            // whichever card this names.
            iSelectItemIndex = card.SlotIndex;
            Network.PartyDungeonProcess(
                PartyDungeonStageRequest.PickReward,
                Hub.iPartyDungeonStage,
                Hub.iPartyDungeonType
            );
        }
        else
        {
            // The older kind's picks count from 1, matching iPick in the answer.
            Network.SendPartyDungeonReward(card.SlotIndex + 1);
        }
    }

    public void CloseButtonClick()
    {
        SetActive(false);
        if (!bEnd)
            return;

        // The older kind leaves through DungeonOut, which checks the quest again. The newer kind
        // leaves only when the stage is minus the number of floors: with five floors, stage -5
        // leaves and stage -4 does not. The test for more than 0 keeps an unknown count of 0 from
        // matching stage 0.
        if (!IsStaged)
            Windows.LeftTabUIContainer.PartyDungeonCon.DungeonOut(true);
        else if (
            PartyDungeonConfirm.FloorCount(Hub.iPartyDungeonType) is > 0 and var floors
            && Hub.iPartyDungeonStage == -floors
        )
            Windows.LeftTabUIContainer.PartyDungeonCon.NewPartyDungeonOut(true);
    }

    /// <summary>
    /// Does nothing, so a general call to close cannot take the window away before the reward is
    /// settled; CloseButtonClick hides it.
    /// </summary>
    public override void Close() { }

    /// <summary>
    /// Empty for the same reason: switching the whole UI off leaves this window up.
    /// </summary>
    public override void CallUIAllOff() { }

    /// <summary>Lays the four cards out face up.</summary>
    private void SetCards(int[] items, int[] counts)
    {
        (State, time) = (STATE.SETTING, 0);
        (TouchLock.Active, ConfirmButton.Active) = (true, false);
        // Offers shorter than four give item 0 for the cards that remain.
        for (var i = 0; i < RewardList.Length; i++)
            RewardList[i].ShowFaceUp(items.ElementAtOrDefault(i), counts.ElementAtOrDefault(i));
        PlaceCards(1);
    }

    private void SetFixed(int coins, int exp, int rebirthExp)
    {
        MoneyText.Text = coins.Grouped();
        // A reborn character is shown the rebirth experience instead of the normal one, and the
        // icon follows the same test.
        ExpText.Text = (IsReborn ? rebirthExp : exp).Grouped();
        ExpImage.Sprite = Windows.GetSprite(IsReborn ? "Icon_ExpRestore_Rebirth" : "Icon_ExpRestore");
    }

    private void SetBase(int k, int item, int count)
    {
        var frame = BaseRewards[k];
        // A slot needs both an item and a count; otherwise its icon is hidden and keeps its old
        // content.
        frame.Node.Active = item != 0 && count != 0;
        if (frame.Node.Active)
            frame.SetItemIcon(item, count);
    }

    /// <summary>Each card at that share of the way from the middle to its own place.</summary>
    private void PlaceCards(float share)
    {
        // A share of 1 is the card's own place and 0 the middle; at 0.5 the first card stands at
        // -180.
        foreach (var card in RewardList)
            card.Node.X = Places[card.SlotIndex] * share;
    }

    protected override void OnFrame()
    {
        if (State == STATE.DROP)
            return;

        time += Time.Delta;
        // The share of a slide that is done, held at 1 so that a long frame cannot carry the cards
        // past their goal.
        var t = Math.Clamp(time / ShuffleTime, 0, 1);
        switch (State)
        {
            case STATE.SETTING when time >= ShowSeconds:
                (State, time) = (STATE.SHUFFLE, 0);
                // The cards are covered before they start to move, so the slides show only their
                // backs.
                foreach (var card in RewardList)
                    card.TurnDown();
                break;
            case STATE.SHUFFLE:
                // Inward: after 0.05 seconds t is 0.25, and the last card stands at 270 of its
                // 360.
                PlaceCards(1 - t);
                if (time >= ShuffleTime)
                {
                    (State, time) = (STATE.SHUFFLE2, 0);
                    PlaceCards(0);
                }
                break;
            case STATE.SHUFFLE2 when time >= PauseSeconds:
                (State, time) = (STATE.SHUFFLE3, 0);
                break;
            case STATE.SHUFFLE3:
                // Outward again to the same places. SlotIndex has not changed, so the shuffle is
                // only a show and swaps nothing.
                PlaceCards(t);
                if (time >= ShuffleTime)
                {
                    (State, time) = (STATE.DROP, 0);
                    // The only place that opens the lock, so an offer cannot be picked from before
                    // its shuffle has finished.
                    TouchLock.Active = false;
                    PlaceCards(1);
                }
                break;
        }
    }
}
