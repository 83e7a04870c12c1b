/*
 * Checks the exact words that requests put on the wire, and how kill messages, alchemy and job
 * changes fill or withhold theirs. The Requests table holds a call and its expected body under a
 * name; Names feeds those names to the theory, which serialises the one request in the outbox and
 * compares it word by word. The job change tests start from NoChanges, an array indexed by equip
 * position, and fill in the places they need.
 */
namespace Sorvan.Client.Tests;

/// <summary>
/// Some table rows worked out: lotto number n sets bit n - 1, so 1, 2, 3, 31 and 32 give
/// 0xC000_0007 and the second 3 adds nothing. The bid 0x5_0000_0006 is sent low word first, as 6
/// and then 5. A jewel count keeps 16 bits, so 70000 becomes 70000 - 65536 = 4464, in the upper
/// half of the word. Succession keeps the low 32 bits of 0x7_0000_0001, which is 1.
/// </summary>
public class PackedRequestTests : SenderTest
{
    /// <summary>Each request with its body as 32-bit words, less the zeros at its end.</summary>
    private static readonly Dictionary<string, (Action Send, uint[] Body)> Requests = new()
    {
        ["lotto numbers are bits"] = (
            () => Network.SendEventLottoNumber([1, 2, 3, 3, 31, 32], 4),
            [29, 4, 0xC000_0007]
        ),
        ["a lotto day is the unique"] = (() => Network.SendEventLottoReward(6, 2), [30, 2, 6]),
        ["a bid keeps all 64 bits"] = (
            () => Network.CastleProcess(CastleRequest.Challenge, 2, 3, 0x5_0000_0006, 7),
            [1, 2, 7, 3, 0, 6, 5]
        ),
        ["companion slots count from 1"] = (
            () => Network.SinSu_QuickSlot(CompanionSlotRequest.ClearAll, 0, 0),
            [100, 1]
        ),
        ["so do those of transformations"] = (
            () => Network.SendDoongap_QuickSlot(CompanionSlotRequest.Register, 2, 9),
            [1, 3, 9]
        ),
        ["a fifth beast is left out"] = (
            () => Network.SendSinsuDecom([new(1, 6), new(2, 7), new(3, 8), new(4, 9), new(5, 10)]),
            [1, 2, 3, 4, 6, 7, 8, 9]
        ),
        ["two forms are filled up"] = (() => Network.SendDoongapDecom([new(1, 6), new(2, 7)]), [1, 2, 0, 0, 6, 7]),
        ["offerings are two lists"] = (
            () => Network.SendRelicHunnap([(1, 6), (0, 0), (3, 8), (0, 0)]),
            [1, 0, 3, 0, 6, 0, 8]
        ),
        ["a jewel count has 16 bits"] = (() => Network.SendJewelCombine(1, [new(2, 70000)]), [1, (4464 << 16) | 2]),
        ["powers are pairs"] = (() => Network.SendPowerCombine([new(2, 3)]), [0x0003_0002]),
        ["books are pairs"] = (
            () => Network.SkillProficiency_FeedExp(9, [new() { iIndex = 2, iCount = 3 }]),
            [9, 0x0003_0002]
        ),
        ["succession takes 32 bits"] = (() => Network.SendMetallurgySuccession(0x7_0000_0001, 2, 3), [0, 1, 2, 3]),
        ["stones omit the combine type"] = (() => Network.EightStoneCombine(1, [], 5), [.. new uint[9], 5]),
        ["levels go with their materials"] = (() => Network.ItemMake(1, 2, [3], [4, 5]), [1, 2, 3, .. new uint[9], 4]),
        ["alchemy opens without a list"] = (() => Network.SendAlchemyItem(AlchemyRequest.Open), []),
        ["a schedule entry is time, then act"] = (
            () => Network.SendScheduleProcess(ENUM_USER_SCHEDULE_PROCESS_TYPE.INSERT, iActIndex: 4, i32AssignTime: 60),
            [3, 0, 0, 0, 60, 4]
        ),
    };

    /// <summary>
    /// Taken from the table's keys, so a new row there is tested without further changes.
    /// </summary>
    public static TheoryData<string> Names => [.. Requests.Keys];

    /// <summary>
    /// Lists have a fixed length: the fifth beast is dropped, and two forms are filled up with
    /// zeros before their counts begin. In ItemMake the second level, 5, is lost because there is
    /// only one material.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void A_request_has_the_body_that_the_server_expects(string name)
    {
        var (send, expected) = Requests[name];

        send();

        // The header is cut off first. The rest must be a multiple of four bytes, as ToUInt32
        // throws on a shorter piece.
        var body = PacketCodec
            .ToBytes(Assert.Single(Outbox))[SIOCPPacket.HeadSize..]
            .Chunk(4)
            .Select(word => BitConverter.ToUInt32(word));
        // Reversing twice trims zeros only at the end, so zeros inside the body still count. An
        // expected row must therefore not end in 0.
        Assert.Equal(expected, body.Reverse().SkipWhile(word => word == 0).Reverse());
    }

    [Fact]
    public void The_kill_messages_change_only_their_own_two_switches()
    {
        // Bit 0 is the win switch and bit 1 the lose switch. Turning win on and lose off makes
        // 0b110 into 0b101, with bit 2 untouched.
        Network.uModifyOnOff = 0b110;

        Network.SetPKMsg(bOnOff_Win: true, bOnOff_Lose: false, "Well fought", "Ouch");

        Assert.Equivalent(
            new
            {
                m_dwMsgOnOff = 0b101u,
                strWinMsg = "Well fought",
                strLoseMsg = "Ouch",
            },
            Took<CP_KillingBook_Msg>()
        );
        Assert.Equal("Ouch", Network.strModifyKillingLoseMsg);
    }

    [Fact]
    public void Alchemy_with_an_empty_place_is_not_sent()
    {
        // A single 0 among the five places holds back the whole request.
        Network.SendAlchemyItem(AlchemyRequest.Start, 1, [5, 0, 7, 8, 9]);

        AssertRefused();
    }

    [Fact]
    public void A_job_change_puts_each_item_into_its_slot_with_the_chosen_or_its_own_jewels()
    {
        var changes = NoChanges();
        var unique = Hold(TestItems.Sword);
        // These values exist only on the bag item, so finding them in the request shows that they
        // were copied from there.
        Hub.inventoryItems[unique].reinforcement = 7;
        Hub.inventoryItems[unique].MetallurgySlot[0] = new()
        {
            byOpen = 2,
            byJewelryIndex = 11,
            i16Value = 30,
        };
        foreach (
            var position in new[]
            {
                ItemEquipPos.weapon,
                ItemEquipPos.bow,
                ItemEquipPos.shield,
                ItemEquipPos.sparehorse2,
                ItemEquipPos.ring2,
            }
        )
            changes[(int)position] = new()
            {
                _ItemUnique = unique,
                _ItemIndex = 100 + (int)position,
                iJewelryIndex = [22, 0, 0, 0, 0],
            };

        Network.SendJobChange(changes, Gender: 1, UseItemUnique: 9, [new(3, 4)]);

        var request = Took<CP_ChangeJob>();
        var filled = request.cChangeItemInfo.Index().Where(slot => request.i64ChangeUnique[slot.Index] != 0);
        // The item index is 100 plus the position, which shows where each one landed: position 4
        // in slot 0, 15 in slot 10 and 13 in slot 15. Jewel 22 was chosen for all of them, but
        // slot 15 keeps the item's own 11.
        Assert.Equal(
            [(0, 104, 22), (10, 115, 22), (15, 113, 11)],
            filled.Select(slot => (slot.Index, slot.Item.index, (int)slot.Item.stMetallurgySlot[0].byJewelryIndex))
        );
        var bow = request.cChangeItemInfo[0];
        // Colour 2 comes from the item's byOpen, and the value 30 stays the item's own even beside
        // the chosen jewel 22.
        Assert.Equal((7, 2, 30), (bow.reinforcement, bow.byColor[0], bow.stMetallurgySlot[0].i16Value));
        Assert.Equal((3, 4), (request.stChangeSujibIdx[0].i16SourIndex, request.stChangeSujibIdx[0].i16DestIndex));
        Assert.Equal((1, 9L, UILock.JobChange), (request.i32Gender, request.i64ItemUnique, Lock));
    }

    [Fact]
    public void A_job_change_with_an_item_that_has_left_the_bag_is_not_sent()
    {
        var changes = NoChanges();
        // No bag item has the unique 77, and this one entry must stop the whole change.
        changes[(int)ItemEquipPos.cap]._ItemUnique = 77;

        Network.SendJobChange(changes, 1, 9, []);

        AssertRefused();
    }

    /// <summary>
    /// Each position gets its own new entry, so a test can alter one and leave the others
    /// unchanged.
    /// </summary>
    private static JobChangeItemData[] NoChanges() =>
        [.. Enumerable.Range(0, DEFINE.SET_EQUIP_SLOT).Select(_ => new JobChangeItemData())];
}
