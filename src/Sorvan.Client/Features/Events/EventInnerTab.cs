namespace Sorvan.Client;

/// <summary>Closes the inner tab strip a moment after any button has been pressed, so that the press lands first.</summary>
public sealed class EventInnerTab : Component
{
    public float m_Time { get; private set; }
    public float m_EndTime { get; } = 0.2f;
    public bool m_bClose { get; private set; }

    /// <summary>A press on a button, which the strip's owner reports.</summary>
    public void Pressed() => m_bClose = true;

    protected override void OnShown() => (m_Time, m_bClose) = (0, false);

    protected override void OnFrame()
    {
        if (!m_bClose)
            return;

        m_Time += Time.Delta;
        if (m_Time <= m_EndTime)
            return;

        (m_Time, m_bClose) = (0, false);
        Node.Active = false;
    }
}
