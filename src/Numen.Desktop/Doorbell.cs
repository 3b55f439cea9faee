using System.Net.Sockets;
using System.Text;

namespace Numen.Desktop;

/// <summary>
/// A local socket in the data folder, on which the copy of the game that holds the folder hears any other ring: it
/// comes to the front, and answers with the language it speaks. Where the system offers no such socket, nobody hears.
/// </summary>
internal sealed class Doorbell : IDisposable
{
    public const string FileName = "numen.socket";

    private const int LongestAnswer = 64;

    // The window comes forward in the next frame; a copy that is busy loading may take longer, and is not waited for.
    private static readonly TimeSpan AnswerTime = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan RingerPatience = TimeSpan.FromSeconds(3);

    private readonly Socket _socket;
    private readonly string _path;
    private readonly CancellationTokenSource _stop = new();

    private Doorbell(Socket socket, string path) => (_socket, _path) = (socket, path);

    /// <summary>For the holder of the folder alone, who takes over a socket that a killed copy left behind.</summary>
    /// <param name="answer">Called on another thread for each ring.</param>
    /// <returns>Null where the system allows none.</returns>
    public static Doorbell? Listen(string folder, Func<Task<string>> answer)
    {
        string path = Path.Combine(folder, FileName);
        var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        try
        {
            File.Delete(path);
            socket.Bind(new UnixDomainSocketEndPoint(path));
            socket.Listen();
        }
        catch (Exception error) when (IsRefusal(error))
        {
            socket.Dispose();
            return null;
        }

        var doorbell = new Doorbell(socket, path);
        _ = Task.Run(() => doorbell.Serve(answer));
        return doorbell;
    }

    /// <returns>What the copy that holds the folder answered, or null if none did.</returns>
    public static string? Ring(string folder)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.ReceiveTimeout = (int)RingerPatience.TotalMilliseconds;
            socket.Connect(new UnixDomainSocketEndPoint(Path.Combine(folder, FileName)));

            byte[] answer = new byte[LongestAnswer];
            int length = 0, received;
            while (length < answer.Length && (received = socket.Receive(answer.AsSpan(length))) > 0)
                length += received;
            return Encoding.UTF8.GetString(answer, 0, length);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            return null;
        }
    }

    public void Dispose()
    {
        _stop.Cancel();
        _socket.Dispose();
        try
        {
            File.Delete(_path);
        }
        catch (Exception error) when (IsRefusal(error))
        {
            // The next copy to hold the folder clears it away.
        }
    }

    private static bool IsRefusal(Exception error) =>
        error is SocketException or IOException or UnauthorizedAccessException or NotSupportedException
            or ArgumentOutOfRangeException; // A path too long for a socket's address.

    private async Task Serve(Func<Task<string>> answer)
    {
        try
        {
            while (true)
                await Answer(await _socket.AcceptAsync(_stop.Token), answer);
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException || IsRefusal(error))
        {
            // Closed, or the system has taken the socket away: either way, nobody hears a ring any more.
        }
    }

    private async Task Answer(Socket caller, Func<Task<string>> answer)
    {
        using (caller)
        {
            try
            {
                string reply = await answer().WaitAsync(AnswerTime, _stop.Token);
                await caller.SendAsync(Encoding.UTF8.GetBytes(reply), _stop.Token);
            }
            catch (Exception error) when (error is TimeoutException || IsRefusal(error))
            {
                // The caller makes do without an answer.
            }
        }
    }
}
