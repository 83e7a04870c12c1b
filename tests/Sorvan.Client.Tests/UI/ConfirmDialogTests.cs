/*
 * Puts questions to the shared confirm dialog, answers them by tap, key or direct call, and checks
 * what reaches the callback. The callbacks write into _answers, so an empty result mostly means
 * that the dialog refused or closed without calling back. The cases cover plain questions, prices,
 * typed numbers and codes, guild stakes and inventory slots.
 */
namespace Sorvan.Client.Tests;

public sealed class ConfirmDialogTests : PlayScreenTest
{
    private readonly List<string> _answers = [];

    /// <summary>
    /// The second word is the dialog's state while the callback runs: a confirmation hides it
    /// first, a cancel calls back first and closes afterwards.
    /// </summary>
    [Theory]
    [InlineData(DialogButtons.ConfirmOnly, "True, hidden")]
    [InlineData(DialogButtons.ConfirmOrCancel, "False, open")]
    public void The_background_confirms_a_notice_and_cancels_a_question(DialogButtons buttons, string expected)
    {
        Dialog.SetConfirm(
            buttons,
            "Well?",
            confirmed => _answers.Add($"{confirmed}, {(Dialog.IsOpen ? "open" : "hidden")}")
        );
        Game.Frames(1).TapAt(new(20, 20));
        Assert.Equal([expected], _answers);
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void A_confirmation_can_ask_the_next_question_and_a_new_question_replaces_an_open_one()
    {
        Ask("Never answered", () => _answers.Add("first"));
        // This works because the dialog is hidden before a confirmation calls back; hiding it
        // afterwards would take the new question down too.
        Ask("Sure?", () => Ask("Really sure?", () => _answers.Add("third")));
        Game.Tap("Confirm").Expect("Really sure?").Tap("Confirm");
        Assert.Equal(["third"], _answers);
    }

    [Fact]
    public void A_button_text_does_not_carry_over_to_the_next_question()
    {
        Dialog.SetConfirm(DialogButtons.ConfirmOnly, "Store them?", confirmBtn: "Apply");
        Game.Expect("Apply");
        Tell("Done.");
        Game.Expect("Confirm").ExpectNo("Apply");
    }

    /// <summary>
    /// Holding exactly the fee is enough. One short, the key closes the dialog and the callback is
    /// not called at all.
    /// </summary>
    [Theory]
    [InlineData(500, "True")]
    [InlineData(499, "")]
    public void Without_a_cancel_button_the_back_key_confirms_only_what_can_be_paid(long held, string expected)
    {
        Dialog.SetConfirm_Cost(DialogButtons.ConfirmOnly, "Fee", 500, held, Note);
        Game.Key(Key.Escape);
        Assert.Equal(expected, string.Concat(_answers));
        Assert.False(Dialog.IsOpen);
    }

    [Fact]
    public void Of_the_prices_only_a_shop_reports_a_cancel_and_a_sale_needs_no_money()
    {
        Dialog.SetConfirm_Cost2("Buy?", CostType.Coin, "Price", 0, Note);
        // Cancelling this price adds no answer, so the False in the final list comes from the
        // purchase and the True from the sale.
        Dialog.ClickCancel();
        Dialog.SetConfirm_NpcShopCost(bOnBuy: true, 0, 0, 10, null, Note);
        Dialog.ClickConfirm();
        Dialog.SetConfirm_NpcShopCost(bOnBuy: false, 0, 0, 10, null, Note);
        Dialog.ClickConfirm();
        Assert.Equal(["False", "True"], _answers);
    }

    [Fact]
    public void A_price_in_an_unknown_item_asks_nothing()
    {
        Dialog.SetConfirm_ItemCost(DialogButtons.ConfirmOrCancel, 1, itemIndex: 999, Note);
        Assert.False(Dialog.IsOpen);
    }

    /// <summary>
    /// 45 is cut to 30 and 3 raised to 10, with a toast each; 25 passes untouched, and an empty
    /// field gives neither answer nor toast.
    /// </summary>
    [Theory]
    [InlineData("45", "30", 1)]
    [InlineData("25", "25", 0)]
    [InlineData("3", "10", 1)]
    [InlineData("", "", 0)]
    public void A_number_is_held_within_its_bounds(string typed, string expected, int toasts)
    {
        Dialog.SetConfirm_Input2(
            DialogButtons.ConfirmOrCancel,
            "How many?",
            (_, count) => _answers.Add($"{count}"),
            null,
            "Count",
            limit: 30,
            Min: 10
        );
        // Digits go in singly, so 25 passes through 2. The lower bound must not act at that point,
        // or the number would change before it is complete.
        foreach (var digit in typed)
            Game.Type($"{digit}");
        Game.Tap("Confirm");
        Assert.Equal((expected, toasts), (string.Concat(_answers), Toasts.Count));
    }

    [Theory]
    [InlineData("012345", true)]
    [InlineData("12345", false)]
    public void A_code_must_have_all_its_digits(string typed, bool accepted)
    {
        // The code comes back as text, which keeps the leading zero of 012345; as a number it
        // would lose a digit.
        Dialog.SetConfirm_Input3(
            DialogButtons.ConfirmOrCancel,
            "Code?",
            (_, code) => _answers.Add(code),
            null,
            "Digits",
            6
        );
        Game.Type(typed).Tap("Confirm");
        AssertVerdict(accepted, _answers.Contains(typed), "SYSTEM.MESSAGE.SET_PASSWORD_COUNT_6");
    }

    /// <summary>
    /// An empty field counts as 0, and the full 50 may be staked. The last number has twenty
    /// digits, more than a long can hold, and must be refused like 51 instead of failing or
    /// wrapping round.
    /// </summary>
    [Theory]
    [InlineData("", "0 0")]
    [InlineData("50", "50 0")]
    [InlineData("51", "")]
    [InlineData("99999999999999999999", "")]
    public void A_guild_can_stake_only_what_it_has(string typed, string expected)
    {
        Hub.munpa_Dia = 50;
        Dialog.SetConfirm_CostInput(DialogButtons.ConfirmOrCancel, (_, dia, coin) => _answers.Add($"{dia} {coin}"));
        Game.Tap(Target.Nth("Field", 0)).Type(typed).Tap("Confirm");
        Assert.Equal(expected, string.Concat(_answers));
    }

    /// <summary>
    /// A step is four slots and 200 is the top: 120 with three steps gives 132, while from 196 the
    /// second tap does nothing and one step is reported. At 200 there is nothing to buy, so
    /// confirming answers False with 0.
    /// </summary>
    [Theory]
    [InlineData(196, 2, "200", "True 1")]
    [InlineData(120, 3, "132", "True 3")]
    [InlineData(200, 1, "200", "False 0")]
    public void The_slots_bought_are_the_slots_shown(int owned, int taps, string shown, string expected)
    {
        Hub.inventoryCnt = owned;
        Dialog.SetConfirm_SlotCost(
            ENUM_SLOT_TYPE.INVENTORY,
            "Price",
            "Held",
            0,
            null,
            (confirmed, steps) => _answers.Add($"{confirmed} {steps}")
        );
        // Starting with a minus checks that the count stands at zero steps and not below, since
        // three taps on plus must then give exactly three.
        Game.Tap("Icon_Minus");
        for (var i = 0; i < taps; i++)
            Game.Tap("Icon_Plus");
        Game.Expect(shown).Tap("Confirm");
        Assert.Equal([expected], _answers);
    }

    private void Note(bool confirmed) => _answers.Add($"{confirmed}");
}
