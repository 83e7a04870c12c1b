/*
 * Tests the dialog that either offers a choice of hammers or asks a plain question, depending on
 * the kind passed to SetConfirm. The rows come from SetEngraveItemList, called once the inventory
 * holds a hammer, and they serve the several openings that follow. Answers gather in _answers.
 */
namespace Sorvan.Journeys;

public sealed class ItemChoiceJourneys : PlayScreenJourney
{
    private const int Hammer = 8951;
    private const int MasterHammer = 8952;

    private readonly List<bool> _answers = [];

    private static ConfirmManager_Metallurgy Dialog => PlayUI.ConfirmManager_Metallurgy;

    [Fact]
    public void A_hammer_is_chosen_from_those_held_and_a_plain_question_asks_for_a_yes()
    {
        Hub.inventoryItems[7] = new ItemLiveData
        {
            index = Hammer,
            unique = 7,
            qtx = 3,
        };
        Dialog.SetEngraveItemList();
        Dialog.SetConfirm((int)MetallurgyConfirmType.ItemSelect, "", _answers.Add, "Choose a hammer", MasterHammer);
        Game.Frames(2);
        Assert.True(Dialog.CanConfirm);
        // A hammer that is not held still gets a row, with a count of 0, and the last argument of
        // SetConfirm decides which row is ticked.
        Assert.Equal([(Hammer, 3, false), (MasterHammer, 0, true)], Dialog.Rows.Select(Described));

        // An index of 0 chooses no hammer, which blocks confirming.
        Dialog.SetConfirm((int)MetallurgyConfirmType.ItemSelect, "", _answers.Add, null, 0);
        Assert.False(Dialog.CanConfirm);
        Dialog.SetConfirm((int)MetallurgyConfirmType.ItemSelect, "", _answers.Add, null, Hammer);
        Game.Tap(Dialog.Rows[1].Node).Frames(2).Expect("Master Engraver's Hammer").Shot("dialogs/hammer-choice");
        // Tapping the row with none held leaves the tick on the first hammer.
        Assert.True(Dialog.CanConfirm && Dialog.Rows[0].Image_Check.Active);

        Game.Tap("Confirm").Frames(2);
        Assert.Equal([true], _answers);
        Assert.False(Dialog.IsOpen);

        Dialog.SetConfirm(
            (int)MetallurgyConfirmType.Engrave,
            "Engrave it now?|This cannot be undone.",
            _answers.Add,
            null,
            0
        );
        // Escape answers false here instead of closing silently.
        Game.Expect("Engrave it now?").Expect("This cannot be undone.").Key(Key.Escape).Frames(2);
        Assert.Equal([true, false], _answers);
        Assert.False(Dialog.IsOpen);
    }

    private static (int, int, bool) Described(ItemChoiceRow row) =>
        (row.ItemInfo?.iItem_Index ?? 0, row.iCount, row.Image_Check.Active);
}
