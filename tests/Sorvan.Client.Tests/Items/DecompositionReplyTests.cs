/*
 * Dispatches the server's answer to an item breakdown and checks where the player hears of it.
 * Refusals become a toast and release the UI lock taken by the request, while gains become a chat
 * line whose wording depends on the decomposition type.
 */
namespace Sorvan.Client.Tests;

/// <summary>The answer to breaking items down into souls or element force.</summary>
public sealed class DecompositionReplyTests : HudTest
{
    private const int IntoSouls = 0;
    private const int IntoElementForce = 1;

    /// <summary>
    /// Codes 2 and 4 have sentences of their own; 9 falls back to a general one that quotes the
    /// code.
    /// </summary>
    [Theory]
    [InlineData(2, "You do not have enough coins.")]
    [InlineData(4, "You can hold no more souls.")]
    [InlineData(9, "The items could not be broken down (error 9).")]
    public void A_refusal_with_no_window_to_hear_it_shows_in_a_toast_and_frees_the_request(int result, string toast)
    {
        Network.SendItemDecompList(IntoSouls, [new ItemInfo()], 0, 100);
        Assert.Equal(UILock.ItemDecomp, Hub.playerControl.uinetworkLock);

        Network.Dispatch(new SP_Item_Decomp { _i32Result = result });

        Assert.Equal([toast], Toasts);
        Assert.Equal(UILock.None, Hub.playerControl.uinetworkLock);
    }

    [Theory]
    [InlineData(IntoSouls, 5, "The items gave 5 souls.")]
    [InlineData(IntoElementForce, 12, "The items gave 12 element force.")]
    [InlineData(IntoSouls, 0, null)]
    public void What_the_items_gave_is_told_in_the_chat(int type, int gain, string? line)
    {
        // Chat may already hold messages, so only those enumerated after this count are examined.
        // A gain of 0 must add no line at all.
        var before = Hub.dicChat.Count;
        Network.Dispatch(new SP_Item_Decomp { _i32DecomposeType = type, _i32GainValue = gain });

        var added = Hub.dicChat.Values.Skip(before).Select(chat => chat.strMsg).ToList();
        if (line is null)
            Assert.Empty(added);
        else
            Assert.Contains(line, Assert.Single(added));
        Assert.Empty(Toasts);
    }
}
