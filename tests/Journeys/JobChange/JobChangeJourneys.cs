/*
 * Takes a swordsman through the change of calling to archer, once with gear, skills and a
 * collection to convert, and once with a collection alone and a refused first request. The window
 * gathers choices step by step and shows their total price; the server's hero changes when the
 * final question is confirmed. After that the client leaves for the login scene, so hero and hub
 * are handled with care across the break: the hero's id is read early, and the old hub is kept to
 * see it go.
 */
namespace Sorvan.Journeys;

/// <summary>
/// A swordsman reads a calling of the bow, converts the blade in hand, carries a sword collection over to a bow one, and
/// enters again as an archer.
/// </summary>
public sealed class JobChangeJourneys : LoginJourney
{
    /// <summary>
    /// The prices below are counted in seals. They add up to the totals that the window shows and
    /// to what the hero has left at the end.
    /// </summary>
    private const int MoonlightBlade = 104;
    private const int FalconBow = 204;
    private const int CallingOfTheBow = 21800;
    private const int Seals = 14031;
    private const int BladePrice = 4000;
    private const int AmethystPrice = 2;
    private const int BrilliantAmethyst = 21113;
    private const int BrilliantJade = 21123;
    private const int Slash = 101;
    private const int Cleave = 102;
    private const int Riposte = 103;
    private const int SchoolBlades = 21850;
    private const int FletchersRack = 21852;
    private const int MovePrice = 3;

    [Fact]
    public void A_swordsman_converts_the_blade_moves_a_collection_and_enters_again_as_an_archer_holding_a_bow()
    {
        using var game = AtTitle(
                (world, account) =>
                {
                    var hero = world
                        .CreateHero(account, "Mira")
                        .PastStory()
                        .Knowing(Slash)
                        .Knowing(Cleave)
                        .Knowing(Riposte)
                        .Wearing(MoonlightBlade)
                        .Holding(CallingOfTheBow)
                        .Holding(Seals, BladePrice + AmethystPrice + MovePrice + 10);
                    // Both blades of the school are registered, so that collection is complete.
                    hero.CollectionWords[1] = 0b11;
                    // The worn blade is changed on the server before the player signs in, so the
                    // client first sees it already engraved and with a jewel of value 30.
                    var blade = hero.Bag.Last(item => item.Index == MoonlightBlade);
                    blade.IsEngraved = true;
                    blade.JewelSlots =
                    [
                        new()
                        {
                            Colour = 1,
                            Jewel = BrilliantAmethyst,
                            Value = 30,
                        },
                    ];
                }
            )
            .SignIn()
            .OpenCharacters()
            .Tap("Enter the World")
            .WaitForArrival();
        // Needed later to find the hero in the sandbox's world.
        var unique = game.Hub.charUnique;

        // The first tap on the item is not enough; the second opens the window.
        game.OpenBag().TapItem(CallingOfTheBow).TapItem(CallingOfTheBow).Expect("Change of Calling", "Gear to convert");
        var flow = game.Hub.PlayUIManager._JobChangeUIContainer!;
        // Opening the window does not use up the item: one is still held.
        Assert.Equal((1, 2), (game.CountOf(CallingOfTheBow), flow._JobCode));
        game.Expect("Nothing chosen here yet").Shot("jobchange/overview-empty");

        game.Tap("Choose gear").Expect("Gear of the new calling").Tap("Moonlight Blade").Expect("Falcon Bow");
        // Choosing the old blade alone is not enough. The button comes on once the new gear is
        // picked as well.
        Assert.False(flow._JobSelectContainer.SelectButton.Usable());
        game.Tap("Falcon Bow").Shot("jobchange/select-picked").Tap("Convert Gear").Expect("Potentials now");
        // Because the blade has a jewel, its slot must be given one that suits the new gear. The
        // price is 0 until a candidate is chosen and then 2.
        var slots = game.Find<JobPotencialChangeUICon>();
        Assert.Equal("0", slots.CostText);
        game.Tap(slots.Candidates[0].Node).Shot("jobchange/potential-chosen");
        Assert.Equal(("2", (short)BrilliantJade), (slots.CostText, slots.iJewelryIndex[0]));
        game.Tap("Change").Expect("Change the slots as chosen?").Tap("UI.CONFIRM.CHECK").ExpectNo("Potentials now");
        game.Expect("Release Gear");
        // 4,000 for the blade and 2 for the jewel. The null provider formats with the current
        // culture, so the expected text has that culture's group separator.
        Assert.Equal((BladePrice + AmethystPrice).ToString("#,##0", null), flow._JobSelectContainer.CostText);
        Assert.Equal(BrilliantJade, flow._ChangeDataArray[(int)ItemEquipPos.weapon].iJewelryIndex[0]);
        game.Shot("jobchange/select-assigned");

        // Leaving the step with an unfinished choice asks first, and cancelling has to keep both
        // the step and the choice.
        game.Tap("Accessories").Expect("Leave this choice").Tap("UI.CONFIRM.CANCEL");
        Assert.Equal(JobChangeUIContainer.STATE.Equip, flow._CurrentTab);
        game.Tap("Done").Expect("Gear to convert").Shot("jobchange/overview-chosen");
        Assert.Equal(1, flow._JobSelectedContainer.Pairs.ShownPairs);

        // The steps one after another, as their Next buttons lead.
        game.Tap("Next").Expect("Accessories to convert").Tap("Next").Expect("Horse tokens to convert");
        game.Tap("Next").Expect("ID tags to convert").Tap("Next");
        game.Expect("What becomes of your skills", "Manual of the Sword", "Lost", "Gained");
        game.Shot("jobchange/skills").Tap("What you receive").Shot("jobchange/skill-items");
        // The rows stand in the order of the changes checked below: Slash becomes skill 201,
        // Cleave becomes item 8001, Riposte is lost, and the last skill is gained.
        Assert.Equal(
            ["Piercing Arrow", "Manual of the Sword", "Lost", "Ram's Horn Shot"],
            Enumerable.Range(0, 4).Select(change => flow._DetailSkillList.List.RowAt(change)?.Name)
        );
        game.Key(Key.Escape).Wait(0.5f);
        // Each entry is old skill, kind of change, and result. Kind 0 leads to a skill and kind 1
        // to an item; a result of 0 means nothing is given, and an old skill of 0 means the new
        // one replaces none.
        Assert.Equal(
            [(Slash, 0, 201), (Cleave, 1, 8001), (Riposte, 1, 0), (0, 0, 202)],
            flow._ChangeSkillList.Select(change => (change._SkillIndex, change._ChangeType, change._ChangeIndex))
        );
        game.Tap("Next").Expect("Your complete collections", "Blades of the School");
        game.Shot("jobchange/collections")
            .Tap("Blades of the School")
            .Expect("Bows of the Hunt", "The Fletcher's Rack", "Ranged damage 2%");
        game.Tap("The Fletcher's Rack").Shot("jobchange/collection-picked").Tap("Choose");
        // Maps the old collection to the one that takes its place.
        Assert.Equal(
            [(SchoolBlades, FletchersRack)],
            flow._JobSujibContainer.Dic_ChangeSujibIndex.Select(move => ((int)move.Key, (int)move.Value))
        );
        game.Expect("Collections to move").Shot("jobchange/collection-chosen").Tap("Save moves");
        game.Expect("Save these collection moves").Tap("UI.CONFIRM.CHECK");
        game.Expect("Archer", "Total price").Shot("jobchange/confirm");
        // 4,000 + 2 + 3 = 4,005: gear, jewel and one collection move.
        Assert.Equal(BladePrice + AmethystPrice + MovePrice, flow._JobConfirmContainer._TotalCost);
        game.Tap("JobChangeWoman");
        Assert.Equal((1, "Btn_Woman_S"), (flow._Gender, flow._JobConfirmContainer.WomanSprite));

        // The collections lie further down the confirm page and have to be scrolled into view.
        game.Wheel("Gear to convert", -30).Expect("Blades of the School", "The Fletcher's Rack");
        game.Shot("jobchange/confirm-collections");

        game.Tap("Change calling").Expect("Change your calling?").Tap("UI.CONFIRM.CHECK");
        game.Expect("Your calling has changed").Shot("jobchange/changed");
        var (job, sex, seals, words) = game.Sandbox.Run(world =>
        {
            var hero = world.FindHero(unique)!;
            return (hero.Job, hero.Sex, hero.CountOf(Seals), hero.CollectionWords[1]);
        });
        // Bits 0 and 1 of the old collection are cleared and bits 4 to 8 of the new one set. The
        // 10 seals are what was held beyond the price.
        Assert.Equal((PCJob.Archer, 1, 10, 0b1_1111_0000u), (job, sex, seals, words));

        // Held on to because game.Hub would no longer lead to this hub once the player has left;
        // the wait ends when this one is gone.
        var left = game.Hub;
        game.Tap("UI.CONFIRM.CHECK").WaitUntil(() => !left.Exists).WaitForLoginScene();
        game.OpenCharacters().Tap("Enter the World").WaitForArrival();
        Assert.Equal(PCJob.Archer, game.Me.job);
        Assert.True(game.Wears(FalconBow));
        var bow = game.Hub.inventoryItems.Values.Single(item => item.index == FalconBow);
        // The new jewel keeps the old one's value of 30.
        Assert.Equal((BrilliantJade, 30), (bow.MetallurgySlot[0].byJewelryIndex, bow.MetallurgySlot[0].i16Value));
        Assert.Contains(FletchersRack, game.Hub.listSuJibAttain);
        Assert.DoesNotContain(SchoolBlades, game.Hub.listSuJibAttain);
    }

    [Fact]
    public void A_refused_change_keeps_the_collection_moves_and_the_next_try_takes_them()
    {
        using var game = Game.EnterWorld(hero =>
        {
            // Exactly the price of one move. The second try can be paid only if the refused one
            // took nothing, and then 0 seals are left.
            hero.Holding(CallingOfTheBow).Holding(Seals, MovePrice);
            hero.CollectionWords[1] = 0b11;
        });
        var unique = game.Hub.charUnique;
        game.OpenBag().TapItem(CallingOfTheBow).TapItem(CallingOfTheBow).Expect("Gear to convert");

        // The list of a tab's entries goes away with Escape, and the step stays.
        game.Tap("Collections").Tap("UI.ITEM.WEAPON").Expect("Common").Key(Key.Escape).Wait(0.5f);
        game.ExpectNo("Common").Expect("Your complete collections", "Blades of the School");
        // A tab whose entries hold no collection that can move says so, and going back to the
        // weapons brings the list up again.
        game.Tap("UI.EVENT").Tap("Festival #7").Expect("None of your complete collections here can move.");
        game.Tap("UI.ITEM.WEAPON").Tap("Common").Expect("Blades of the School");
        game.Tap("Blades of the School").Tap("Bows of the Hunt").Tap("Choose").Tap("Save moves");
        game.Tap("UI.CONFIRM.CHECK").Expect("Total price");

        // Refuses one request; the next goes through to the server.
        game.Sandbox.RefuseNext<CP_ChangeJob>(77);
        game.Tap("Change calling").Tap("UI.CONFIRM.CHECK").Expect("The calling could not be changed. (code 77)");
        var flow = game.Hub.PlayUIManager._JobChangeUIContainer!;
        Assert.Equal(JobChangeUIContainer.STATE.Confirm, flow._CurrentTab);
        // The move is still chosen, so the second try needs no steps repeated.
        Assert.Single(flow.Dic_ChangeSujibIndex);

        game.Tap("Change calling").Tap("UI.CONFIRM.CHECK").Expect("Your calling has changed");
        var left = game.Hub;
        game.Tap("UI.CONFIRM.CHECK").WaitUntil(() => !left.Exists).WaitForLoginScene();
        var (job, words, seals) = game.Sandbox.Run(world =>
        {
            var hero = world.FindHero(unique)!;
            return (hero.Job, hero.CollectionWords[1], hero.CountOf(Seals));
        });
        // Bits 0 and 1 have given way to bits 2 and 3, those of the other bow collection.
        Assert.Equal((PCJob.Archer, 0b1100u, 0), (job, words, seals));
    }
}
