using System.Net;
using System.Runtime.CompilerServices;
using Ostrevan.OfflineServer.Accounts;
using Ostrevan.OfflineServer.Admin;

namespace Ostrevan.OfflineServer;

/// <summary>Answers the client's requests inside its own process.</summary>
public sealed class OfflineHandler(OfflineOptions options) : HttpMessageHandler
{
    /// <summary>The file in the data folder that keeps the world.</summary>
    public const string SaveName = SaveFile.FileName;

    private const string TokenHeader = "x-fs-token";

    private readonly Lock _gate = new();
    private readonly Lock _lineGate = new();
    private Task _line = Task.CompletedTask;
    private readonly SaveFile _save = new(options);
    private World? _world;
    private bool _isDisposed;

    public World World => _world ??= _save.Load();

    /// <summary>Whoever signed in last.</summary>
    public Player Player =>
        World.FindPlayer(World.State<Register>().LastPlayerId)
        ?? throw new InvalidOperationException("Nobody has signed in.");

    /// <summary>
    /// Reads the saved world and readies the routes now, on the calling thread, so that the first request need not wait
    /// for them. A request meanwhile waits its turn.
    /// </summary>
    public void Prepare()
    {
        lock (_gate)
            _ = World;
        RuntimeHelpers.RunClassConstructor(typeof(Router).TypeHandle);
    }

    /// <summary>Changes the world other than by a request, and saves it.</summary>
    public void Change(Action<World> change)
    {
        lock (_gate)
        {
            change(World);
            World.MarkChanged();
            _save.Store(World);
        }
    }

    /// <summary>Signs a new guest in, or the sample player, without a request.</summary>
    public Identity SignIn(bool asSample)
    {
        Identity identity = null!;
        Change(world =>
        {
            var register = world.State<Register>();
            identity = register.SignIn(asSample ? SampleAccount.In(world) : world.AddNewcomer());
        });
        return identity;
    }

    /// <summary>
    /// Signs a player of this world in anew, for a device that has lost the player's token, or whose token the world
    /// no longer knows: the world lies on the device too, so the device may. A refresh token given stays the player's.
    /// Null for an id that names no player of its own, and while the save cannot be read.
    /// </summary>
    public Identity? SignInAgain(string playerId, string? refreshToken = null)
    {
        lock (_gate)
        {
            var world = World;
            if (_save.CannotRead || world.FindPlayer(playerId) is not { IsRival: false, IsMascot: false } player)
                return null;

            Identity identity = null!;
            Change(world => identity = world.State<Register>().SignIn(player, refreshToken));
            return identity;
        }
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var body = request.Content is { } content ? await content.ReadAsStringAsync(token).ConfigureAwait(false) : "";
        if (!options.AnswersAside)
        {
            await Travel(token).ConfigureAwait(false);
            return Respond(request, body);
        }

        var answer = InLine(() => Respond(request, body));
        await Travel(token).ConfigureAwait(false);
        return await answer.ConfigureAwait(false);
    }

    private HttpResponseMessage Respond(HttpRequestMessage request, string body)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_isDisposed, this);
            // A save that could not be read may have been mended since, and the game goes on from it then.
            if (_save.CannotRead && _save.LoadAgain() is { } saved)
                _world = saved;
            var response = Answer(new Call(request, body, World));
            _save.Store(World);
            response.RequestMessage = request;
            return response;
        }
    }

    // Requests are answered one after another in the order they were sent, as over a single connection.
    private Task<HttpResponseMessage> InLine(Func<HttpResponseMessage> respond)
    {
        lock (_lineGate)
        {
            var answer = _line.ContinueWith(
                _ => respond(),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
            _line = answer;
            return answer;
        }
    }

    private static void PromoteCaller(Call call, RouteAttribute mark)
    {
        if (!mark.IsOpen && !mark.IsAdmin)
            Levels.Promote(call.Player);
    }

    private HttpResponseMessage Answer(Call call)
    {
        try
        {
            var route = Router.Find(call) ?? throw Unknown(call);
            if (route.Mark.SignsIn && _save.CannotRead)
                throw new Refusal(null, "The saved game cannot be read.", HttpStatusCode.ServiceUnavailable);
            if (route.Mark.IsChanging)
                World.MarkChanged();
            if (route.Mark.IsAdmin)
                AdminKey.Check(call.Header(TokenHeader), options);
            else if (!route.Mark.IsOpen)
                call.Player = World.State<Register>().Authenticate(call.Header(TokenHeader), World);

            World.State<Society.Agenda>().CatchUp(World);
            // Before the answer as well as after it: a deal that a rival closed while the world caught up has raised
            // the empire already, and this answer is the first to tell of it.
            PromoteCaller(call, route.Mark);
            var payload = route.Run(call);
            PromoteCaller(call, route.Mark);
            return Replies.Success(call.Host, payload, route.Mark.IsBare);
        }
        catch (Refusal refusal)
        {
            return Replies.Failure(call.Host, refusal);
        }
        catch (Exception exception)
        {
            options.Fault(exception);
            return Replies.Failure(call.Host, new(null, exception.Message, HttpStatusCode.InternalServerError));
        }
    }

    /// <summary>Saves whatever has changed, including changes made straight on <see cref="World"/>.</summary>
    protected override void Dispose(bool disposing)
    {
        lock (_gate)
        {
            if (disposing && !_isDisposed && _world is not null)
                _save.StoreWhole(_world);
            _isDisposed = true;
        }
        base.Dispose(disposing);
    }

    private Refusal Unknown(Call call)
    {
        var refusal = Refusal.NotFound($"No route for {call.Method} {call.Path}");
        options.Warn(refusal.Message);
        return refusal;
    }

    // A cancelled Task.Delay resumes on the thread pool. Ending through the timer keeps everything on the clock's thread.
    private async Task Travel(CancellationToken token)
    {
        if (options.Latency <= TimeSpan.Zero)
            return;

        var arrival = new TaskCompletionSource();
        using var timer = options.Clock.CreateTimer(
            _ => arrival.TrySetResult(),
            null,
            options.Latency,
            Timeout.InfiniteTimeSpan
        );
        await arrival.Task.ConfigureAwait(false);
        token.ThrowIfCancellationRequested();
    }
}
