/*
 * Answers plain HTTP/1.1 requests by parsing them from a TCP socket and handing each to the
 * caller's function. The constructor binds a loopback port and starts the accept loop, which gives
 * each connection a task of its own. That task reads a request, awaits its answer and writes it
 * before reading the next. The connections share the answer function, so it may run for several of
 * them at once. Disposing ends the accepting, not the connections already open.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Ostrevan.Journeys.Hosting;

/// <summary>
/// HTTP/1.1 over bare TCP on this machine, one request after another on each connection. It can go away as a server
/// that drops a connection does: having read the request, it closes without a word.
/// </summary>
internal sealed class PlainListener : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Func<HttpRequestMessage, Task<HttpResponseMessage>> _answer;
    private readonly CancellationTokenSource _stop = new();

    public PlainListener(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer)
    {
        _answer = answer;
        // Must come before Port is read: port 0 asks the system for a free one, and the endpoint
        // shows the chosen number only once listening.
        _listener.Start();
        Task.Run(Accept);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;

    public void Dispose()
    {
        _stop.Cancel();
        _listener.Stop();
    }

    private async Task Accept()
    {
        while (!_stop.IsCancellationRequested)
        {
            TcpClient client;
            try
            {
                client = await _listener.AcceptTcpClientAsync(_stop.Token);
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException)
            {
                return;
            }
            // Not awaited, so a slow answer on one connection does not hold up accepting the next.
            _ = Task.Run(() => Serve(client));
        }
    }

    private async Task Serve(TcpClient client)
    {
        using (client)
        {
            var stream = client.GetStream();
            // One reader for the whole connection, because its block may already hold the start of
            // the next request.
            var reader = new BufferedReader(stream);
            try
            {
                while (await Read(reader) is { } request)
                {
                    var answer = await _answer(request);
                    // Compared by reference; returning disposes the client, so the peer sees the
                    // connection close with no response bytes.
                    if (answer == LoopbackServer.Unanswered)
                        return;
                    await Write(answer, stream);
                }
            }
            catch (IOException) { }
        }
    }

    private static async Task<HttpRequestMessage?> Read(BufferedReader reader)
    {
        if (await reader.Line() is not { Length: > 0 } start)
            return null;
        var (parts, headers) = (start.Split(' '), new List<(string, string)>());
        while (await reader.Line() is { Length: > 0 } line)
        {
            var colon = line.IndexOf(':');
            headers.Add((line[..colon], line[(colon + 1)..].Trim()));
        }

        // Without a match Find gives a tuple of nulls, which is read below as a body of zero
        // bytes.
        var length = headers.Find(header => header.Item1.Equals("Content-Length", StringComparison.OrdinalIgnoreCase));
        var body = await reader.Bytes(length.Item2 is { } declared ? int.Parse(declared) : 0);
        var host = headers.Find(header => header.Item1.Equals("Host", StringComparison.OrdinalIgnoreCase)).Item2;
        var message = new HttpRequestMessage(new HttpMethod(parts[0]), $"http://{host}{parts[1]}")
        {
            Content = new ByteArrayContent(body),
        };
        // Request headers refuse content headers such as Content-Type, which then go to the
        // content.
        foreach (var (name, value) in headers)
            if (!message.Headers.TryAddWithoutValidation(name, value))
                message.Content.Headers.TryAddWithoutValidation(name, value);
        return message;
    }

    private static async Task Write(HttpResponseMessage answer, NetworkStream stream)
    {
        // Read before the head is built, since its measured length replaces any Content-Length the
        // answer carries.
        var body = await answer.Content.ReadAsByteArrayAsync();
        var head = new StringBuilder($"HTTP/1.1 {(int)answer.StatusCode} {answer.ReasonPhrase}\r\n");
        foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            if (!name.Equals("Content-Length", StringComparison.OrdinalIgnoreCase))
                head.Append($"{name}: {values}\r\n");
        head.Append($"Content-Length: {body.Length}\r\n\r\n");
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head.ToString()));
        await stream.WriteAsync(body);
    }

    private sealed class BufferedReader(Stream stream)
    {
        private readonly byte[] _block = new byte[16384];
        private int _start;
        private int _end;

        /// <summary>
        /// Gives an empty string for a bare line end, which closes the headers, but null when the
        /// stream ends before a line feed, even if some bytes had come.
        /// </summary>
        public async Task<string?> Line()
        {
            var line = new List<byte>();
            while (await Next() is { } next)
            {
                if (next == '\n')
                    return Encoding.ASCII.GetString([.. line]).TrimEnd('\r');
                line.Add(next);
            }
            return null;
        }

        public async Task<byte[]> Bytes(int count)
        {
            var bytes = new byte[count];
            for (var i = 0; i < count; i++)
                bytes[i] = await Next() ?? throw new IOException("The request ended early.");
            return bytes;
        }

        /// <summary>
        /// Refills the block only when it is used up; a read of zero bytes means the peer has
        /// closed, and gives null.
        /// </summary>
        private async Task<byte?> Next()
        {
            if (_start == _end)
            {
                (_start, _end) = (0, await stream.ReadAsync(_block));
                if (_end == 0)
                    return null;
            }
            return _block[_start++];
        }
    }
}
