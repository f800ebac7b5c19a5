using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Extensions;
using Microsoft.AspNetCore.Server.Kestrel.Core;
using Ostrevan.Desktop;

namespace Ostrevan.Journeys.Hosting;

/// <summary>
/// A real server on this machine that answers with a function: over HTTPS it speaks HTTP/2 only, and at
/// <see cref="PlainAddress"/>, over plain HTTP, HTTP/1.1 only.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly X509Certificate2 _certificate = SelfSigned();
    private readonly WebApplication _app;
    private readonly PlainListener _plain;

    public LoopbackServer(Func<HttpRequestMessage, Task<HttpResponseMessage>> answer)
    {
        var builder = WebApplication.CreateEmptyBuilder(new());
        // Answered on the socket's own thread, so that an answer needs no thread of the pool, which tests keep busy.
        builder.WebHost.UseSockets(sockets => sockets.UnsafePreferInlineScheduling = true);
        builder.WebHost.UseKestrel(server =>
            server.Listen(IPAddress.Loopback, 0, port => port.UseHttps(_certificate).Protocols = HttpProtocols.Http2)
        );
        _app = builder.Build();
        _app.Run(async context =>
        {
            var answered = await answer(await Read(context.Request));
            if (answered == Unanswered)
                context.Abort();
            else
                await Write(answered, context.Response);
        });
        Task.Run(() => _app.StartAsync()).GetAwaiter().GetResult();
        Address = _app.Urls.Single();
        _plain = new PlainListener(answer);
        PlainAddress = $"http://127.0.0.1:{_plain.Port}";
    }

    /// <summary>The answer that closes the connection, once the request has been read, without a word.</summary>
    public static HttpResponseMessage Unanswered { get; } = new();

    public string Address { get; }

    /// <summary>The same server over plain HTTP/1.1, reached only by its own port; every other address leads to HTTPS.</summary>
    public string PlainAddress { get; }

    /// <summary>A client that trusts this server and finds it under every name. It holds the frame until an answer is in, so virtual time cannot outrun the wire.</summary>
    public HttpMessageHandler Connect()
    {
        // The game's own handler, as it leaves the game to follow redirects.
        var wire = Composition.ConnectToServers();
        wire.SslOptions.RemoteCertificateValidationCallback = (_, shown, _, _) => _certificate.Equals(shown);
        wire.UseProxy = false;
        wire.ConnectCallback = (context, token) => Dial(context.DnsEndPoint.Port, token);
        return new Blocking(wire);
    }

    public void Dispose()
    {
        _plain.Dispose();
        Task.Run(() => _app.DisposeAsync().AsTask()).GetAwaiter().GetResult();
    }

    private static X509Certificate2 SelfSigned()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using var draft = new CertificateRequest("CN=localhost", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.UtcNow.AddDays(-1),
            DateTimeOffset.UtcNow.AddDays(1)
        );
        return X509CertificateLoader.LoadPkcs12(draft.Export(X509ContentType.Pkcs12), null);
    }

    private static async Task<HttpRequestMessage> Read(HttpRequest request)
    {
        using var body = new StreamReader(request.Body);
        var message = new HttpRequestMessage(HttpMethod.Parse(request.Method), request.GetEncodedUrl())
        {
            Content = new StringContent(await body.ReadToEndAsync()),
        };
        foreach (var (name, value) in request.Headers)
            message.Headers.TryAddWithoutValidation(name, $"{value}");
        return message;
    }

    private static async Task Write(HttpResponseMessage answer, Microsoft.AspNetCore.Http.HttpResponse response)
    {
        response.StatusCode = (int)answer.StatusCode;
        foreach (var (name, values) in answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated))
            response.Headers[name] = $"{values}";
        await answer.Content.CopyToAsync(response.Body);
    }

    private async ValueTask<Stream> Dial(int port, CancellationToken token)
    {
        var plain = _plain.Port;
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        await socket.ConnectAsync(IPAddress.Loopback, port == plain ? plain : new Uri(Address).Port, token);
        return new NetworkStream(socket, ownsSocket: true);
    }

    private sealed class Blocking(HttpMessageHandler wire) : DelegatingHandler(wire)
    {
        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token) =>
            Task.FromResult(
                Task.Run(async () =>
                    {
                        var answer = await base.SendAsync(request, token);
                        await answer.Content.LoadIntoBufferAsync(token);
                        return answer;
                    })
                    .GetAwaiter()
                    .GetResult()
            );
    }
}
