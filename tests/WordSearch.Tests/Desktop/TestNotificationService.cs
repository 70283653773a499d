/*
 * Plays the desktop's notification daemon on a message bus, so that a test can see what the game
 * sends. StartAsync connects, registers the handler and claims the service name; a Notify call
 * then arrives in HandleMethodAsync, which decodes it with Read, completes First and replies.
 * Later notifications are decoded and answered too, but First keeps the earliest. Dispose closes
 * the connection.
 */
using Tmds.DBus.Protocol;
using WordSearch.Desktop;

namespace WordSearch.Tests.Desktop;

/// <summary>A notification service of the test's own: it owns org.freedesktop.Notifications and records every Notify.</summary>
public sealed class TestNotificationService : IPathMethodHandler, IDisposable
{
    public sealed record Received(string Application, string Icon, string Title, string Body, string DesktopEntry, int ImageWidth, int ImageBytes);

    private readonly DBusConnection connection;
    /// <summary>
    /// Asynchronous continuations keep a test that awaits First from running inside TrySetResult,
    /// which would hold up the reply to the sender.
    /// </summary>
    private readonly TaskCompletionSource<Received> first = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private TestNotificationService(DBusConnection connection) => this.connection = connection;

    public string Path => FreedesktopNotifications.ObjectPath;

    public bool HandlesChildPaths => false;

    /// <summary>The first notification that arrives.</summary>
    public Task<Received> First => first.Task;

    public static async Task<TestNotificationService> StartAsync(string busAddress)
    {
        var connection = new DBusConnection(busAddress);
        await connection.ConnectAsync();
        var service = new TestNotificationService(connection);
        // The handler is added before the name is requested, so a client that sees the name owned
        // also finds the object answering.
        connection.AddMethodHandler(service);
        await connection.RequestNameAsync(FreedesktopNotifications.ServiceName, RequestNameOptions.Default);
        return service;
    }

    public ValueTask HandleMethodAsync(MethodContext context)
    {
        var request = context.Request;
        // The interface has the same name as the service, so one constant serves for both.
        if (request.InterfaceAsString != FreedesktopNotifications.ServiceName || request.MemberAsString != "Notify")
        {
            context.ReplyUnknownMethodError();
            return default;
        }
        // TrySetResult ignores a second notification, where SetResult would throw.
        first.TrySetResult(Read(request.GetBodyReader()));
        // Notify returns one unsigned 32-bit integer, the notification's id, hence the signature
        // "u".
        using var writer = context.CreateReplyWriter("u");
        writer.WriteUInt32(42);
        context.Reply(writer.CreateMessage());
        return default;
    }

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// D-Bus arguments have no names, so they must be read in the order Notify defines. The
    /// replaced id and the actions are read only to move past them; the timeout after the hints is
    /// left unread.
    /// </summary>
    private static Received Read(Reader reader)
    {
        var application = reader.ReadString();
        reader.ReadUInt32();
        var icon = reader.ReadString();
        var title = reader.ReadString();
        var body = reader.ReadString();
        reader.ReadArrayOfString();
        string desktopEntry = "";
        int width = 0, bytes = 0;
        var hints = reader.ReadDictionaryStart();
        while (reader.HasNext(hints))
        {
            var key = reader.ReadString();
            if (key == "image-data")
            {
                // A hint's value is a variant, its signature followed by its content. This one is
                // read field by field: signature, struct alignment, width, then height, row
                // stride, alpha flag, bits per sample and channels, and last the pixel bytes.
                reader.ReadSignature("(iiibiiay)");
                reader.AlignStruct();
                width = reader.ReadInt32();
                reader.ReadInt32();
                reader.ReadInt32();
                reader.ReadBool();
                reader.ReadInt32();
                reader.ReadInt32();
                bytes = reader.ReadArrayOfByte().Length;
            }
            else
            {
                // Unused hints must be read as well, or the next HasNext would start in the middle
                // of a value.
                var value = reader.ReadVariantValue();
                if (key == "desktop-entry") desktopEntry = value.GetString();
            }
        }
        return new Received(application, icon, title, body, desktopEntry, width, bytes);
    }
}
