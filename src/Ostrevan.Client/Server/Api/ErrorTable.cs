using System.Net;

namespace Ostrevan.Client.Server.Api;

/// <summary>A sentence of the server's, as a key of an <see cref="ErrorTable{TError}"/>.</summary>
public readonly record struct Sentence(string Text);

/// <summary>The beginning of a sentence that goes on with figures of the server's own.</summary>
public readonly record struct SentenceStart(string Text);

/// <summary>A refusal that several tables share: the server's error string and the text shown for it.</summary>
public readonly record struct SharedRule(string Error, string Key);

/// <summary>
/// How an operation's refusals become its error codes and text keys. The server's sentence outranks its error string,
/// which outranks the HTTP status; anything else is the zero code with the unknown-error text.
/// </summary>
public sealed class ErrorTable<TError>(string? unknownErrorKey)
    where TError : struct, Enum
{
    private readonly Dictionary<object, (TError Code, string? Key)> _rules = [];

    public (TError Code, string? Key) this[string error]
    {
        set => _rules[error] = value;
    }

    public (TError Code, string? Key) this[HttpStatusCode status]
    {
        set => _rules[status] = value;
    }

    /// <summary>The shared refusal, with this operation's own code.</summary>
    public TError this[SharedRule rule]
    {
        set => _rules[rule.Error] = (value, rule.Key);
    }

    public (TError Code, string? Key) this[Sentence sentence]
    {
        set => _rules[sentence] = value;
    }

    public (TError Code, string? Key) this[SentenceStart start]
    {
        set => _rules[start] = value;
    }

    /// <summary>The code of a failure that no rule names, for an enumeration whose zero means something else.</summary>
    public TError UnknownErrorCode { get; init; }

    /// <summary>The message of such a failure, for a table without an unknown-error key.</summary>
    public Func<string>? UnknownErrorText { get; init; }

    /// <summary>Supplies the "{0}" of those texts that have one.</summary>
    public Func<object?>? TextArgument { get; init; }

    public void Apply(HttpResponse<TError> result, string? error = null, string? message = null)
    {
        message ??= "";
        var starts = _rules
            .Keys.OfType<SentenceStart>()
            .Where(start => message.StartsWith(start.Text, StringComparison.Ordinal));
        object[] clues = [new Sentence(message), .. starts, error ?? "", (HttpStatusCode)result.StatusCode];
        var (code, key) = clues.FirstOrDefault(_rules.ContainsKey) is { } clue
            ? _rules[clue]
            : (UnknownErrorCode, unknownErrorKey);
        result.SetError(code, TextOf(key));
    }

    /// <summary>An unspecified failure, for an operation that fails between its requests. It takes on the cause's flags.</summary>
    public HttpResponseWithContent<TModel, TError> Failure<TModel>(IHttpResponse? cause = null)
    {
        var result = new HttpResponseWithContent<TModel, TError>(cause);
        result.SetError(UnknownErrorCode, TextOf(unknownErrorKey));
        return result;
    }

    private string? TextOf(string? key) =>
        key is null ? UnknownErrorText?.Invoke()
        : TextArgument is null ? Texts.Get(key)
        : Texts.Format(key, TextArgument());
}
