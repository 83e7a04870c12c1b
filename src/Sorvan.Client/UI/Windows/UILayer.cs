namespace Sorvan.Client;

/// <summary>The layers of the play screen, back to front. Each value is the order of the layer's canvas.</summary>
public enum UILayer
{
    /// <summary>Names and bars that follow things in the field.</summary>
    Plates = 10,
    Hud = 20,

    /// <summary>Feature windows; the back key's first floor.</summary>
    Windows = 30,

    /// <summary>What a window opens over itself; the back key's second floor.</summary>
    Popups = 40,

    /// <summary>Questions; the back key's third floor.</summary>
    Dialogs = 50,

    /// <summary>Whatever takes over the whole screen: the tutorial's guidance and the battery-save screen.</summary>
    Cover = 60,

    /// <summary>The request lock. This layer and those after it show on the login screens too.</summary>
    Lock = 200,

    /// <summary>The question whether to quit, before play has begun.</summary>
    Exit = 205,

    /// <summary>Toasts, tickers and tooltips.</summary>
    Notices = 210,
}
