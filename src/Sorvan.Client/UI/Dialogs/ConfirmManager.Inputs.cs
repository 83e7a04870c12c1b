/*
 * Poses the questions that have input fields and checks what was typed. Each method first builds
 * its fields, through PoseInput or, for the two guild amounts, through Pose, and then stores in
 * _confirmed the step that reads them. That step holds on to the fields, so the text is read at
 * the moment of the answer and not when the question is posed. The caller's delegate runs only
 * when the text passes; a plain text question passes anything, even an empty string.
 */
namespace Sorvan.Client;

// The questions that are answered by typing. A refused answer is a toast; the dialog does not come back.
public sealed partial class ConfirmManager
{
    public void SetConfirm_Input(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive_Input? dele,
        string? title = null,
        string? Placeholder = null
    )
    {
        var input = PoseInput(
            Confirm1UIType.Input,
            btnType,
            content,
            title,
            Placeholder ?? Localized("UI.CONFIRM.INPUT_MESSAGE")
        );
        _confirmed = () => dele?.Invoke(true, input.Text);
    }

    /// <summary>Asks for a whole number from <paramref name="Min"/> to <paramref name="limit"/>.</summary>
    public void SetConfirm_Input2(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive_Input2? dele,
        string? title,
        string? Placeholder,
        int limit,
        int Min
    )
    {
        var input = PoseInput(Confirm1UIType.Input2, btnType, content, title, Placeholder);

        // The lower bound waits for the end of the edit: "2" may be on its way to "25".
        input.Changed += _ => LimitCheck(input, int.MinValue, limit);
        // Text that is no int, such as an empty field, passes through LimitCheck unchanged.
        input.EditEnded += _ => LimitCheck(input, Min, limit);
        _confirmed = () =>
        {
            // The bounds are applied once more before the number is read, so the callback gets one
            // within them. With Min 5 and limit 30, a confirmed "2" becomes 5 and 5 is handed on;
            // text that does not parse calls nothing.
            LimitCheck(input, Min, limit);
            if (int.TryParse(input.Text, out var number))
                dele?.Invoke(true, number);
        };
    }

    /// <summary>Asks for a code of exactly <paramref name="iCharacterLimit"/> digits.</summary>
    public void SetConfirm_Input3(
        DialogButtons btnType,
        string content,
        Delegate_ConfirmReceive_Input3? dele,
        string? title,
        string? Placeholder,
        int iCharacterLimit
    )
    {
        var input = PoseInput(Confirm1UIType.Input3, btnType, content, title, Placeholder);
        input.Changed += code =>
        {
            // This only warns and leaves the surplus digits in the field; the exact length is
            // enforced on confirming.
            if (code.Length > iCharacterLimit)
                Toast("UI.CONFIRM.LIMIT_CHECK.MAX_LENGTH", iCharacterLimit);
        };
        // The parse only proves that the code is a number. The text itself is handed on, so
        // "004210" keeps its leading zeros.
        _confirmed = () =>
        {
            if (input.Text.Length != iCharacterLimit)
                Toast("SYSTEM.MESSAGE.SET_PASSWORD_COUNT_6");
            else if (!long.TryParse(input.Text, out _))
                Toast("SYSTEM.MESSAGE.INPUT_NUMBER");
            else
                dele?.Invoke(true, input.Text);
        };
    }

    /// <summary>Asks for amounts of the guild's gems and coins.</summary>
    public void SetConfirm_CostInput(
        DialogButtons btnType,
        Delegate_ConfirmReceive_CostInput? dele,
        string? title = null
    )
    {
        Pose(
            Confirm1UIType.CostInput,
            btnType,
            title ?? Localized("UI.CONFIRM.WAR_MONEY"),
            AmountField(out var Input_Dia, "UI.CONFIRM.MUNPA.DIA", Hub.munpa_Dia, CostType.MunpaDia),
            AmountField(out var Input_Coin, "UI.CONFIRM.MUNPA.YEOPJEON", (long)Hub.munpa_Coin, CostType.MunpaCoin)
        );
        _confirmed = () =>
        {
            // The holdings are read again here, as they may have changed since the question was
            // posed. An amount too large for a long comes back as null and is refused like one
            // above the holdings: with 500 held, an empty field counts as 0 and passes, while 501
            // does not.
            if (AmountIn(Input_Dia) is not { } dia || dia > Hub.munpa_Dia)
                Toast("UI.CONFIRM.MUNPA.NOT_ENOUGH_DIA");
            else if (AmountIn(Input_Coin) is not { } coin || coin > (long)Hub.munpa_Coin)
                Toast("UI.CONFIRM.MUNPA.NOT_ENOUGH_YEOPJEON");
            else
                dele?.Invoke(true, (int)dia, coin);
        };
    }

    /// <summary>
    /// Replaces a number outside the bounds, which are themselves allowed, with the nearer bound
    /// and says so in a toast. With 1 to 10, "12" becomes 10 and "0" becomes 1.
    /// </summary>
    private static void LimitCheck(InputField input, int min, int max)
    {
        if (!int.TryParse(input.Text, out var number) || (number >= min && number <= max))
            return;

        var (key, bound) = number > max ? ("UI.CONFIRM.LIMIT_CHECK.MAX", max) : ("UI.CONFIRM.LIMIT_CHECK.MIN", min);
        ToastText(Localized(key).Replace("$", $"{bound}"));
        input.SetSilently($"{bound}");
    }

    /// <summary>An empty field is 0; null is more than can be counted.</summary>
    private static long? AmountIn(InputField input) =>
        input.Text == "" ? 0
        : long.TryParse(input.Text, out var amount) ? amount
        : null;

    private static Node AmountField(out InputField input, string heldKey, long held, CostType currency)
    {
        var node = Kit.Column(
            Line(Localized(heldKey), held.Grouped(), IconOf(currency)),
            Kit.Field(out input, "UI.CONFIRM.INPUT_AMOUNT")
        );
        // Set here because these fields do not go through PoseInput, which does it for the others.
        input.ContentType = ContentType.Digits;
        return node;
    }

    private InputField PoseInput(
        Confirm1UIType type,
        DialogButtons buttons,
        string content,
        string? title,
        string? placeholder
    )
    {
        Pose(type, buttons, title, Kit.Literal(content).Centered(), Kit.Field(out var input));
        // SetConfirm_Input brings its own default, so this one serves the number and code
        // questions when their caller gives none.
        input.Placeholder.Text = placeholder ?? Localized("UI.CONFIRM.CHECK");
        input.ContentType = type == Confirm1UIType.Input ? ContentType.Any : ContentType.Digits;
        input.Focus();
        return input;
    }
}
