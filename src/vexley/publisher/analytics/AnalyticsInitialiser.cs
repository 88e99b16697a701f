namespace Wrenfield;

/// <summary>Starts the analytics service once in a run, and again whenever a platform reports on tracking consent.</summary>
public sealed class AnalyticsInitialiser : Component
{
    private static bool m_initialised;

    public void OnConsentNotDetermined() => Analytics.Start();

    public void OnConsentRestricted() => Analytics.Start();

    public void OnConsentDenied() => Analytics.Start();

    public void OnConsentAuthorised() => Analytics.Start();

    protected override void OnFirstFrame()
    {
        if (!m_initialised)
        {
            Analytics.Start();
        }

        m_initialised = true;
    }

    [ResetStatics]
    private static void ResetStatics() => m_initialised = false;
}
