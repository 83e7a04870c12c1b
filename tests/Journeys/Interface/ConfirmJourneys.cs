/*
 * Puts the shared confirm dialog through its notices, typed and ticked answers, prices and slot
 * purchases. Callbacks write what they are given to _answers as text, so one list can hold names,
 * numbers and yes or no, and a test compares it at the end. Player holdings are set on Hub before
 * a dialog opens, since they decide what it shows and whether it can be confirmed. Many steps open
 * a dialog over one that is still open, which replaces it.
 */
using static Sorvan.Client.DialogButtons;

namespace Sorvan.Journeys;

public sealed class ConfirmJourneys : PlayScreenJourney
{
    /// <summary>
    /// xUnit makes a new instance for each test, so the list starts empty every time.
    /// </summary>
    private readonly List<string> _answers = [];

    private static ConfirmManager Dialog => PlayUI.ConfirmManager;

    [Fact]
    public void Notices_and_questions_read_well()
    {
        Dialog.SetConfirm(ConfirmOnly, "The ferry has left.|The next one sails at dawn.");
        Game.Shot("dialogs/confirm-notice");
        Dialog.SetConfirm(ConfirmOrCancel, "Leave the party?", title: "Party");
        Game.Shot("dialogs/confirm-question");
        Dialog.SetConfirm_Left(
            ConfirmOnly,
            "1. The siege begins at eight.|2. Mercenaries are paid when it ends, whichever side holds the castle by then.",
            title: "Siege Rules"
        );
        Game.Shot("dialogs/confirm-left");
        Dialog.SetConfirm(
            ConfirmOnly,
            "The guild Pine Shadow has been founded!",
            title: "Congratulations",
            bCelebrate: true
        );
        // The celebration is given a little over half a second to play before its picture is
        // taken.
        Game.Wait(0.6f).Shot("dialogs/confirm-celebration");
    }

    [Fact]
    public void Typed_and_ticked_answers_reach_the_caller()
    {
        Dialog.SetConfirm_Input(ConfirmOrCancel, "Name this place.", (_, name) => _answers.Add(name));
        Game.Shot("dialogs/confirm-text").Type("Old Well").Tap("Confirm");

        // The limits are passed as most, then least. Typing 45 against a most of 30 brings the
        // notice and cuts the number down, so 30 is what the caller receives.
        Dialog.SetConfirm_Input2(
            ConfirmOrCancel,
            "How many days?",
            (_, days) => _answers.Add($"{days}"),
            null,
            "1 to 30",
            30,
            1
        );
        Game.Type("45").Expect("The most you can enter is 30.").Shot("dialogs/confirm-number").Tap("Confirm").Wait(6);

        // The code reaches the caller as text, which keeps the leading zeros of 004217; a number
        // would lose them.
        Dialog.SetConfirm_Input3(
            ConfirmOrCancel,
            "Choose a code for the party.",
            (_, code) => _answers.Add(code),
            null,
            "Six digits",
            6
        );
        Game.Type("004217").Shot("dialogs/confirm-code").Tap("Confirm");

        Dialog.SetConfirm_Check(ConfirmOrCancel, "Put a bounty on Ironfist?", (_, hidden) => _answers.Add($"{hidden}"));
        Game.Tap("Keep my name hidden").Shot("dialogs/confirm-check").Tap("Confirm");

        // The terms open as 0 and 1, and the two taps turn them into 1 and 0, so the answer proves
        // that both choices were changed.
        Dialog.SetConfirm_MunpaSet(
            ConfirmOrCancel,
            0,
            1,
            (_, join, recruit) => _answers.Add($"{join}/{recruit}"),
            "Guild Terms"
        );
        Game.Tap("By application").Tap("Recruiting").Shot("dialogs/confirm-guild-terms").Tap("Confirm");

        (Hub.munpa_Dia, Hub.munpa_Coin) = (1_200, 3_400_000);
        Dialog.SetConfirm_CostInput(ConfirmOrCancel, (_, dia, coin) => _answers.Add($"{dia}/{coin}"));
        // The second field is the one for coins. The diamond field is left untouched and comes
        // back as 0, hence 0/250000.
        Game.Type(Target.Nth("Field", 1), "250000").Shot("dialogs/confirm-war-chest").Tap("Confirm");

        Assert.Equal(["Old Well", "30", "004217", "True", "1/0", "0/250000"], _answers);
    }

    [Fact]
    public void An_unaffordable_price_is_red_and_cannot_be_confirmed()
    {
        Hub.rubies = 450;
        // No holdings are passed here; the dialog looks up the 450 diamonds itself and finds them
        // short of the total of 500, which is 300 and 200 together.
        Dialog.SetConfirm_Cost4(
            "Restore the sword and its enchantment?",
            CostType.Dia,
            "Sword",
            "Enchantment",
            "Total",
            300,
            200,
            500,
            Note
        );
        Game.Shot("dialogs/price-unaffordable");
        Assert.Contains(Dialog.Node.AllBelow<Label>(), label => label.Text == "<color=#ff0000>500</color>");
        // The button's centre is scaled from canvas units to the stage, and the click goes to that
        // point rather than to a button found by its name.
        Game.TapAt(Dialog.Button_Confirm.Node.WorldBounds.Center * Canvas.ScaleOf(Game.Stage));
        Assert.True(Dialog.IsOpen);

        // Holding exactly the price is enough. The single answer at the end also shows that
        // neither the refused click nor replacing the open dialog called Note.
        Hub.rubies = 500;
        Dialog.SetConfirm_Cost2("Reset your stats?", CostType.Dia, "Price", 500, Note);
        Game.Shot("dialogs/price-question").Tap("Confirm");
        Assert.Equal(["True"], _answers);
    }

    [Fact]
    public void An_unpaid_price_without_a_cancel_button_is_dismissed_unconfirmed()
    {
        Hub.money = 100;
        Dialog.SetConfirm_Cost(ConfirmOnly, "Fare", 12_000, Hub.money, Note, "Travel");
        // With nothing but a confirm button, Escape means yes when the price can be paid and a
        // silent dismissal when it cannot. The last step repeats it with exactly 12,000 held and
        // gets True.
        Game.Key(Key.Escape);
        Assert.False(Dialog.IsOpen);

        Dialog.SetConfirm_ItemCost(ConfirmOnly, 3, itemIndex: 7001, Note);
        Game.TapAt(new(60, 640));
        Assert.False(Dialog.IsOpen);
        Assert.Empty(_answers);

        Hub.money = 12_000;
        Dialog.SetConfirm_Cost(ConfirmOnly, "Fare", 12_000, Hub.money, Note, "Travel");
        Game.Key(Key.Escape);
        Assert.Equal(["True"], _answers);
    }

    [Fact]
    public void The_slot_count_stops_at_the_most_slots_and_shows_what_is_bought()
    {
        Hub.inventoryCnt = 196;
        Dialog.SetConfirm_SlotCost(ENUM_SLOT_TYPE.INVENTORY, "Price", "Your diamonds", 900, null, Slots);
        // A step adds 4 slots and costs 100 diamonds. From 196 the first plus reaches the limit of
        // 200 and the next two do nothing, so one step is bought.
        Game.Tap("Icon_Plus").Tap("Icon_Plus").Tap("Icon_Plus").Expect("200", "100").Tap("Confirm");
        Dialog.SetConfirm_SlotCost(ENUM_SLOT_TYPE.INVENTORY, "Price", "Your diamonds", 900, null, Slots);
        // The second minus stops at zero steps. Confirming a purchase of nothing is answered with
        // false.
        Game.Tap("Icon_Plus").Tap("Icon_Minus").Tap("Icon_Minus").Expect("196").Tap("Confirm");
        Assert.Equal(["True/1", "False/0"], _answers);

        void Slots(bool confirmed, int steps) => _answers.Add($"{confirmed}/{steps}");
    }

    [Fact]
    public void Every_kind_of_bill_reads_well()
    {
        (Hub.money, Hub.rubies, Hub.mileage) = (1_284_500, 860, 75);
        Dialog.SetConfirm_Cost(ConfirmOrCancel, "Fare", 12_000, Hub.money, Note, "Travel");
        Game.Expect("1,284,500", "12,000").Shot("dialogs/price-coins");
        Dialog.SetConfirm_PartyDungeonCost(
            ConfirmOrCancel,
            "Entry fee",
            50_000,
            Hub.money,
            Note,
            "Every member pays the fee.",
            "Party Dungeon"
        );
        Game.Shot("dialogs/price-party");
        Dialog.SetConfirm_ItemCost(ConfirmOrCancel, 3, itemIndex: 7001, Note);
        Game.Shot("dialogs/price-item");
        Dialog.SetConfirm_NpcShopCost(bOnBuy: false, 0, 0, 4_800, PlayUI.GetSprite("Goods_00"), Note, "Sell");
        Game.Expect("You receive").Shot("dialogs/price-sale");
        // The 75 is looked up by the dialog from Hub.mileage, for the call passes just the price
        // of 60.
        Dialog.SetConfirm_Cost3("Redraw the stone?", CostType.Mileage, "Price", "You have", 60, Note);
        Game.Expect("75").Shot("dialogs/price-held");

        (Hub.i32DefaultTaxLocal, Hub.iTax_Local) = (10, 15);
        // The 300 between the two sums is 15 percent, as in iTax_Local, while the rate looked for
        // on the bill is the 10 of i32DefaultTaxLocal.
        Dialog.SetConfirm_Tax("Bill of Sale", 2_000, 1_700, Note);
        Game.Expect("10%").Shot("dialogs/price-tax");

        Hub.inventoryCnt = 120;
        Dialog.SetConfirm_SlotCost(
            ENUM_SLOT_TYPE.INVENTORY,
            "Price",
            "Your diamonds",
            Hub.rubies,
            "Enlarge Bag",
            (_, steps) => _answers.Add($"{steps}")
        );
        // From 120 to 200 there are 20 steps. The tap on the middle of the slider picks 10 and the
        // minus leaves 9: 36 more slots, making 156, for 900 diamonds.
        Game.Tap("Slider").Tap("Icon_Minus").Expect("156", "900").Shot("dialogs/price-slots").Tap("Confirm");
        // The bills replaced while open gave no answer, or Note would have left a True or False
        // here.
        Assert.Equal(["9"], _answers);
    }

    private void Note(bool confirmed) => _answers.Add($"{confirmed}");
}
