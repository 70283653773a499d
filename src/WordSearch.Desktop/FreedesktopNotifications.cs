using Tmds.DBus.Protocol;
using WordSearch.Engine.Platform;
using WordSearch.Game.Art;

namespace WordSearch.Desktop;

/// <summary>
/// Desktop notifications through the freedesktop notification service (org.freedesktop.Notifications on the session
/// bus), with the game's icon drawn in code. Sending runs off the frame loop. Without a session bus, or when the
/// service does not answer, it says so once in the log and reports itself unavailable, so the game keeps its
/// reminders in-game.
/// </summary>
public sealed class FreedesktopNotifications(string? busAddress, TextWriter log) : ISystemNotifications, IDisposable
{
    public const string ServiceName = "org.freedesktop.Notifications";
    public const string ObjectPath = "/org/freedesktop/Notifications";
    public const string ApplicationName = "単語さがし";

    // The icon as the service takes raw pixels: width, height, row stride, has alpha, bits per sample, channels, bytes.
    private const int IconSize = 64;
    private static readonly Lazy<byte[]> iconPixels = new(() => GameIcon.Draw(IconSize).Pixels);

    private Task<DBusConnection>? connection;
    private volatile bool failed;
    private int reported;

    /// <summary>The session bus named by DBUS_SESSION_BUS_ADDRESS.</summary>
    public static FreedesktopNotifications FromEnvironment(TextWriter log) =>
        new(Environment.GetEnvironmentVariable("DBUS_SESSION_BUS_ADDRESS") is { Length: > 0 } address ? address : null, log);

    public bool IsAvailable => busAddress is not null && !failed;

    public void Show(string title, string body) => _ = ShowAsync(title, body);

    /// <summary>Sends the notification; the service's id for it, or null (logged once) when it could not be shown.</summary>
    public async Task<uint?> ShowAsync(string title, string body)
    {
        if (busAddress is null)
        {
            ReportOnce("no session bus (DBUS_SESSION_BUS_ADDRESS is not set)");
            return null;
        }
        try
        {
            var bus = await (connection ??= Connect(busAddress));
            return await bus.CallMethodAsync(NotifyMessage(bus, title, body), (message, _) => message.GetBodyReader().ReadUInt32(), null);
        }
        // Whatever the bus or the service answers, a reminder that cannot be shown must never stop the game.
        catch (Exception exception)
        {
            failed = true;
            ReportOnce(exception.Message);
            return null;
        }
    }

    public void Dispose()
    {
        if (connection is { IsCompletedSuccessfully: true } open) open.Result.Dispose();
    }

    private static async Task<DBusConnection> Connect(string address)
    {
        var bus = new DBusConnection(address);
        await bus.ConnectAsync();
        return bus;
    }

    // Notify(app_name, replaces_id, app_icon, summary, body, actions, hints, expire_timeout)
    private static MessageBuffer NotifyMessage(DBusConnection bus, string title, string body)
    {
        using var writer = bus.GetMessageWriter();
        writer.WriteMethodCallHeader(ServiceName, ObjectPath, ServiceName, "Notify", "susssasa{sv}i", MessageFlags.None);
        writer.WriteString(ApplicationName);
        writer.WriteUInt32(0);
        writer.WriteString(IconFiles.IconName);
        writer.WriteString(title);
        writer.WriteString(body);
        writer.WriteArray(Array.Empty<string>());
        var hints = writer.WriteDictionaryStart();
        writer.WriteDictionaryEntryStart();
        writer.WriteString("desktop-entry");
        writer.WriteVariantString(IconFiles.IconName);
        writer.WriteDictionaryEntryStart();
        writer.WriteString("image-data");
        writer.WriteSignature("(iiibiiay)");
        writer.WriteStructureStart();
        writer.WriteInt32(IconSize);
        writer.WriteInt32(IconSize);
        writer.WriteInt32(IconSize * 4);
        writer.WriteBool(true);
        writer.WriteInt32(8);
        writer.WriteInt32(4);
        writer.WriteArray(iconPixels.Value);
        writer.WriteDictionaryEnd(hints);
        // -1: the service's own time on screen.
        writer.WriteInt32(-1);
        return writer.CreateMessage();
    }

    private void ReportOnce(string reason)
    {
        if (Interlocked.Exchange(ref reported, 1) == 0)
            log.WriteLine($"[Notifications] desktop notifications are off: {reason}; reminders are shown in the game instead");
    }
}
