/*
 * Checks how the client's state changes when server replies reach it, without waiting for a server
 * to send them. Most journeys build packets and pass them to Hear, which encodes, decodes and
 * dispatches them in order; a few call the hub's own methods instead. The assertions then read the
 * hub, the own player or the packets the sandbox received. Replies act on a field that holds just
 * the own player at first, so exact counts and key lists can be asserted. Where something fades or
 * runs out, the journey must let game time pass itself.
 */
namespace Sorvan.Journeys;

/// <summary>Replies handed straight to a client that stands on an empty field.</summary>
public sealed class FieldReplyJourneys : IDisposable
{
    private const uint Stranger = 9000;
    private const int WarDrum = 5;
    private const int Slow = 11;
    private const int Stun = 13;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no journey sees the field, bag or
    /// buffs another one left behind.
    /// </summary>
    private readonly Game _game = Game.EnterWorld().ClearField();

    private GameMain Hub => _game.Hub;

    private PC Me => _game.Me;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_player_who_returns_while_fading_is_the_same_object_but_a_double_is_refused()
    {
        // 127 fills bits 8 to 14 and is read as an attack speed of -0.25. Bit 15 stays clear,
        // since that one marks a dead player.
        Hear(Appear(detail: 127 << 8));
        var first = (PC)Hub.liveFieldDic[Stranger];
        Assert.Equal(-0.25f, first.atkSpeed);

        // Both replies go in one call, with no frame between them, so the second finds the figure
        // still fading.
        Hear(new SP_DisAppear { dwFieldUnique = Stranger, _detail = 0x10 }, Appear());
        // Long enough to show that the cancelled fade does not remove the returned figure later
        // on.
        _game.Wait(1);
        Assert.Same(first, Hub.liveFieldDic[Stranger]);
        Assert.Single(Hub.occupiedTile);

        // The error has to be allowed before the double is heard, since refusing it logs this
        // text.
        _game.AllowError("Exist PC Unique");
        Hear(Appear());
        Assert.Equal(2, Hub.liveFieldDic.Count);
    }

    [Fact]
    public void The_dead_hold_no_cell_and_leave_at_once()
    {
        Hear(Appear(detail: 1 << 15));
        // The own player takes no entry in occupiedTile, so the set is empty when the stranger
        // holds no cell.
        Assert.Empty(Hub.occupiedTile);

        // No time passes before the check: unlike the living stranger above, a dead one gets no
        // fade, and only the own player is left.
        Hear(new SP_DisAppear { dwFieldUnique = Stranger, _detail = 0x10 });
        Assert.Single(Hub.liveFieldDic);
    }

    [Fact]
    public void A_step_carries_the_footprint_along_until_it_leaves_the_view()
    {
        Hear(Appear(), new SP_Move { dwFieldUnique = Stranger, _poition = Packed(195, 192) });
        // Comparing the whole set also proves that the cell of arrival, (194, 192), was given up.
        Assert.Equal([new Cell(195, 192)], Hub.occupiedTile);

        // Bit 16 of the result marks a step out of view. It removes the figure along with its
        // cell, without a separate SP_DisAppear.
        Hear(
            new SP_Move
            {
                dwFieldUnique = Stranger,
                _poition = Packed(215, 192),
                _result = 1 << 16,
            }
        );
        Assert.Empty(Hub.occupiedTile);
        Assert.Single(Hub.liveFieldDic);
    }

    [Fact]
    public void An_NPC_keeps_the_pace_of_its_last_step()
    {
        var boar = _game.Spawn(Npcs.Boar);
        (uint State, float Animation, float Speed)[] paces = [(1, 1.2f, 1.814f), (2, 3.6f, 5.24f), (0, 0.6f, 1)];

        // State 0 comes last, so it has to bring both values down again from those of state 2
        // instead of leaving them as they were.
        foreach (var (state, animation, speed) in paces)
        {
            Hear(
                new SP_NPCMove
                {
                    dwFieldUnique = boar.unique,
                    _position = Packed(194, 191 - (int)state),
                    _NpcState = state,
                }
            );
            Assert.Equal(animation, boar.liveMoveAniSpeed, 0.01f);
            Assert.Equal(speed, boar.liveSpeed, 0.01f);
        }
    }

    [Fact]
    public void A_bow_displaces_sword_and_shield_and_a_shield_the_bow()
    {
        // A new hero already holds a sword, so after the shield there are two things for the bow
        // to push out.
        Hear(Equip(Items.RattanShield), Equip(Items.MulberryBow));
        Assert.Null(Hub.WornAt(ItemEquipPos.weapon));
        Assert.Equal([PCPartType.bow], Hands());

        Hear(Equip(Items.RattanShield));
        Assert.Equal([PCPartType.shield], Hands());
        // The shield removes the bow but does not bring the sword back, which leaves the hero
        // without a weapon.
        Assert.Equal(EquipedWeapon.NONE, Me.equipWeapon);

        SP_Equip Equip(int item) => new() { dwFieldUnique = Me.unique, iIndex = item };

        // The query is lazy and reads the sockets anew at each assertion. Its results come in the
        // order weapon, bow, shield.
        IEnumerable<PCPartType> Hands() =>
            new[] { PCPartType.weapon, PCPartType.bow, PCPartType.shield }.Where(part =>
                Me.pcPartSockets[(int)part].IsWorn
            );
    }

    [Fact]
    public void Taking_off_shoes_keeps_the_rider_on_the_horse_and_taking_off_the_horse_does_not()
    {
        Hear(new SP_Equip { dwFieldUnique = Me.unique, iIndex = Items.BrassHorseToken });

        // The reply names an item and no slot, so the client must tell by the index whether the
        // stance changes; only the horse token's index ends the ride.
        Hear(new SP_Dequip { dwFieldUnique = Me.unique, iIndex = 22704 });
        Assert.Equal(PCStandType.Horse, Me.standType);

        Hear(new SP_Dequip { dwFieldUnique = Me.unique, iIndex = Items.BrassHorseToken });
        Assert.Equal(PCStandType.Normal, Me.standType);
    }

    [Fact]
    public void Debuffs_hinder_until_they_run_out_or_are_lifted()
    {
        // No duration is given here, and the buff outlasts the wait below. Level 21 is asked for,
        // but level 1 is what gets stored.
        Hub.AddApplyBuff(WarDrum, 21, Me.unique);
        Hub.AddApplyBuff(Slow, 1, Me.unique, 60_000);
        Hub.AddApplyBuff(Stun, 1, Me.unique, 1000);
        Assert.True(Hub.playerControl.IsStun && Me.liveSpeed < 1);
        Assert.Equal(1, Me.dicApplyBuff[WarDrum].iLevel);

        // Durations are in milliseconds and the wait is in seconds: after 1.6 the stun of 1000 is
        // over, while the slow of 60,000 still runs.
        _game.Wait(1.6f);
        Assert.False(Hub.playerControl.IsStun);
        Assert.Equal([WarDrum, Slow], Me.dicApplyBuff.Keys);

        Hub.RemeveApplyBuff(Slow, Me.unique);
        Assert.Equal([WarDrum], Me.dicApplyBuff.Keys);
        Assert.Equal(1, Me.liveSpeed);
    }

    [Fact]
    public void A_follower_and_a_form_end_when_their_time_is_up_and_the_chosen_looks_stay()
    {
        (Hub.lookSelectSinsu, Hub.lookSelectDoongap) = (7, 9);
        // Any row will do, so the first key of each table is taken. The looks set above are 7 and
        // 9, which the appearing and the ending must both leave alone.
        var beast = Shortcuts.Tables.Get<TextData_SinSuInfo>().m_dicTextData_SinSuInfo.Keys.First();
        var form = Shortcuts.Tables.Get<TextData_DoongapInfo>().m_dicTextData_DoongapInfo.Keys.First();
        Hear(
            new SP_SinSu_Appear
            {
                dwOwnerFieldunique = Me.unique,
                iSinSuID = beast,
                dwRemainT = 1000,
            },
            new SP_DOONGAP_APPEAR
            {
                _ui32OwnerFieldunique = Me.unique,
                _i32DoongapIndex = form,
                _ui32RemainTick = 3000,
            }
        );
        Assert.True(Me.myPet is not null && Me.IsTransform);

        // Two waits of 2 seconds tell the two clocks apart: at 2 the follower's 1000 ms are over
        // but the form's 3000 are not, and at 4 both are.
        _game.Wait(2);
        Assert.True(Me.myPet is null && Me.IsTransform);
        _game.Wait(2);
        Assert.False(Me.IsTransform);
        Assert.Equal((7, 9), (Hub.lookSelectSinsu, Hub.lookSelectDoongap));
    }

    [Fact]
    public void A_pushed_bag_badges_only_what_is_new_and_drops_a_double()
    {
        var known = Hub.inventoryItems.Values.First();
        // One entry the bag already knows, one new id, and the same new id again with another
        // item. The first entry for 777 wins, so the sword stays and the bow is dropped.
        ItemInfo[] list =
        [
            Entry(known.unique, known.index),
            Entry(777, Items.IronSword),
            Entry(777, Items.MulberryBow),
        ];

        Hear(new SP_Item_Inven { ItemLiveData = list });
        _game.Frames(1);

        Assert.Equal([known.index, Items.IronSword], Hub.inventoryItems.Values.Select(item => item.index));
        // Distinct is there because the check is about which ids carry a badge, not how often an
        // id is listed.
        Assert.Equal([777ul], Hub.PlayUIManager.BadgeManager.List_InvenBadgeUnique.Distinct());
        // The dropped double is reported to the server, and just once.
        Assert.EndsWith(
            "Packet - 150, Position - Inventory",
            Assert.Single(_game.Sandbox.Received<CP_ErrorLog>()).strStackTrace
        );

        static ItemInfo Entry(ulong unique, int index) =>
            new()
            {
                u64ItemUnique = unique,
                index = index,
                qtx = 1,
            };
    }

    [Fact]
    public void Quests_are_read_from_their_bits_and_reset_by_their_period()
    {
        // Bit 1 of the area bits stands for quest 11002, so bit 0 belongs to 11001. Ids without a
        // table row, such as 99999, are skipped, and of a repeated id the first entry counts:
        // mission 12001 keeps its 7.
        Hear(
            new SP_MyQuestInfo
            {
                quest_Main = new() { iQIDX = 389 },
                CompleteAreaQuest = [0b10],
                quest_Area = [new() { iQIDX = 11001, iCur = 3 }],
                quest_Mission_Day =
                [
                    new() { iQIDX = 12001, iCur = 7 },
                    new() { iQIDX = 99999 },
                    new() { iQIDX = 12001 },
                ],
                iMunpaQidx = [14001, 14001, 99999],
            }
        );
        Assert.Equal([11002], Hub.listCompleteAreaQIDX);
        Assert.Equal([14001], Hub.listReceivedMunpaQIDX);
        Hub.dic_NpcShopInfo_Limit[48] = 2;

        // The weekly reset clears the area quest but leaves the daily mission's count of 7 and the
        // shop limit of 2.
        Hub.QuestInit(QuestReset.Weekly, []);
        Assert.Equal(
            (0, 7, 2),
            (
                Hub.areaQuest1.iQuestIndex,
                Assert.Single(Hub.dicQuest_Mission_D).Value.iGoalCnt,
                Hub.dic_NpcShopInfo_Limit[48]
            )
        );

        // The daily reset sets the mission's count to 0 but keeps its entry, and puts the shop
        // limit back to 0.
        Hub.QuestInit(QuestReset.Daily, []);
        Assert.Equal((0, 0), (Hub.dicQuest_Mission_D[12001].iGoalCnt, Hub.dic_NpcShopInfo_Limit[48]));
        Assert.Empty(Hub.listReceivedMunpaQIDX);
    }

    [Fact]
    public void A_description_is_cut_to_what_the_tables_and_the_limits_allow()
    {
        // The array holds three sets of 27 slots in a row: 27 is the first slot of set 2, 29 its
        // third and 54 the first of set 3. Id 5 is entered twice in set 2 on purpose.
        var sets = new ulong[81];
        (sets[27], sets[29], sets[54]) = (5, 5, 6);
        Hear(
            new SP_MyCharacterInfo
            {
                dwFieldUnique = Stranger,
                applyingItemSet = 1,
                level = 1,
                u64ItemUnique = sets,
                balanceInfo = new()
                {
                    ihp = 100,
                    imp = 50,
                    iaSpeed = 127,
                    i32PickUpRange = 7,
                },
                _PC_Info = new()
                {
                    name = "Mira",
                    job = 1,
                    _Character_Info = new() { currentHP = 999 },
                },
                SkillData =
                [
                    new() { iSkillIndex = 101, iSkillLevel = 2 },
                    new() { iSkillIndex = 101 },
                    new() { iSkillIndex = 99999 },
                ],
                EightStoneRegistData = [99999, 1],
                _stSoulFireInfos = [new(), new() { _i32SoulFireIndex = 2, _i32SoulFireLevel = 1 }],
            }
        );

        // Health of 999 is cut to the maximum of 100 and a pick-up range of 7 to 5, while an
        // attack speed byte of 127 comes out as 0.
        Assert.Equal((100, 0, 5), (Me.currentHP, Hub.attSpeed, Hub.ipickUpRange));
        // The first slot of a set is the cap. Set 2 keeps one entry for id 5, the earlier one, and
        // each set is looked up by the item's unique id.
        Assert.Equal(
            (ItemEquipPos.cap, ItemEquipPos.cap),
            (Assert.Single(Hub.equipedSet[2]).Value, Hub.equipedSet[3][6])
        );
        Assert.Equal(2, Assert.Single(Hub.holdSkill).Value.iSkillLevel);
        // An unknown stone becomes 0 instead of being left out, so the stones after it keep their
        // places.
        Assert.Equal([0, 1], Hub.listEightStone_RegistData.Take(2));
        Assert.Equal((2, 2), (Assert.Single(Hub.Dic_SoulFireData).Key, Hub.soulFireType));
    }

    [Fact]
    public void The_lighter_re_entry_changes_the_id_and_keeps_the_field_and_the_buffs()
    {
        Hear(Appear());
        Hub.AddApplyBuff(WarDrum, 1, Me.unique);

        // Unlike the reconnect, which empties the buffs, this path keeps them, and the stranger
        // also stays. The own player is listed after the stranger because it is entered again
        // under the new id.
        Hub.ReCreateMyCharacter(new() { dwFieldUnique = Stranger + 1, dwDungeonTime = 60 });

        Assert.Equal([Stranger, Stranger + 1], Hub.liveFieldDic.Keys);
        Assert.Equal([WarDrum], Me.dicApplyBuff.Keys);
        Assert.Equal(Hub.GetTimestampNow_ByServer() + 60, Hub.dungeonEndTimeStamp);
    }

    [Fact]
    public void Collections_are_read_from_their_bits_for_the_own_job()
    {
        // Four bits are set in the first reply and five in the second, yet three entries and one
        // come out: a set bit is listed only if it counts for the own job.
        Hear(
            new SP_Dogam_List { dwAttainDogam = [0b101, 0, 0, 0, 0, 0, 0b110] },
            new SP_SuJib_List { dwAttainSuJib = [0b11_0111] }
        );

        Assert.Equal([1, 3, 5], Hub.listDogamAttain);
        Assert.Equal([2], Hub.listSuJibAttain);
    }

    [Fact]
    public void The_totals_and_the_clock_follow_the_server()
    {
        var now = Hub.GetTimestampNow();
        Hub.playerControl.bujeogLock = true;

        Hear(
            new SP_LevelUp { iLevel = 2 },
            new SP_Exp
            {
                iCurExp = 9,
                iCurTendency = -4,
                uType = 1,
            },
            new SP_Money { iMoney = 70, uFieldUnique = Me.unique },
            new SP_Dangun { iDangun = 3 },
            new SP_UpdateMyHP_MP_PC { iCurHP = 11, iCurMP = 12 },
            new SP_TIMESTAMP_REQUEST { dwTimestamp_client = now - 4, dwTimestamp_server = now + 6 }
        );

        // The clock offset allows for the way back: the request left 4 ago, so half of that, 2, is
        // added to the server's now + 6, which puts the server 8 ahead.
        Assert.Equal((2, 9, -4, 70, 3), (Me.level, Hub.expPoint, Hub.tendency, Hub.money, Hub.dangun));
        Assert.Equal((11, 12, 8), (Me.currentHP, Me.currentMP, Hub.differTimeStamp));
        Assert.False(Hub.playerControl.bujeogLock);
    }

    private static uint Packed(int x, int y) => NetworkMain.CombineXY(x, y);

    /// <summary>
    /// Makes a new packet on each call, two cells from where a new hero stands. A detail of 0 means
    /// a living player with nothing special about the arrival.
    /// </summary>
    private static SP_Appear Appear(uint detail = 0) =>
        new()
        {
            dwFieldUnique = Stranger,
            _position = Packed(194, 192),
            _detail = detail,
            _PC_Info = new() { name = "Stranger", job = 1 },
        };

    /// <summary>Each goes through its bytes, so that its arrays are as long as they are on the wire.</summary>
    private void Hear(params SIOCPPacket[] replies)
    {
        // Dispatching runs no frame, so replies given in one call follow each other directly. A
        // journey that needs frames or time in between has to split its calls.
        foreach (var reply in replies)
            Hub.networkMain.Dispatch(PacketCodec.Read(PacketCodec.ToBytes(reply)));
    }
}
