namespace Tavorin.LocalServer;

/// <summary>The clock in the form that the documents use.</summary>
public static class ClockExtensions
{
    extension(TimeProvider clock)
    {
        public DateTime Utc => clock.GetUtcNow().UtcDateTime;
    }
}
