namespace WordSearch.Tests.Desktop;

/// <summary>A test that starts a private session bus: skipped, with the reason, where no dbus-daemon can run.</summary>
public sealed class BusFactAttribute : FactAttribute
{
    public BusFactAttribute()
    {
        if (PrivateSessionBus.Unavailable() is { } reason) Skip = reason;
    }
}
