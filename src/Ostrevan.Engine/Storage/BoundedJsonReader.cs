using System.Globalization;
using Newtonsoft.Json;

namespace Ostrevan.Engine.Storage;

/// <summary>
/// Reads JSON as it comes, cutting each text longer than <see cref="LongestText"/> characters, a length far past what
/// any screen shows and past any token that a server takes back in a header: a name a million characters long then
/// costs no more to keep, lay out or write again than a short one. What was cut is counted, and where the first cut
/// was, for the reader's owner to tell once.
/// </summary>
/// <param name="cutsEveryText">
/// Whether every text is cut, names and those that a tree or a converter reads too, as it comes, so that not even the
/// reading holds more of one; or only those that become a string of the game, once read. A server's answer, already held
/// whole, may carry a shape as one long text for a converter of its own; a file holds no such thing.
/// </param>
sealed partial class BoundedJsonReader(TextReader text, bool cutsEveryText)
    : JsonTextReader(cutsEveryText ? new Shortened(text) : text)
{
    public const int LongestText = 8192;

    public int Cuts { get; private set; }

    /// <summary>Where the first cut text stood, itself cut for a line of the log.</summary>
    public string? FirstCut { get; private set; }

    /// <summary>A line that tells what was cut in what <paramref name="source"/> names, or null if nothing was.</summary>
    public string? Told(string source) =>
        FirstCut is null
            ? null
            : string.Create(
                CultureInfo.InvariantCulture,
                $"{source} held {Cuts} texts longer than the {LongestText:n0} characters that the game keeps of one, the "
                    + $"first at '{FirstCut}'; each was cut there"
            );

    // The serializer reads every value that becomes a string through this one call.
    public override string? ReadAsString()
    {
        var read = base.ReadAsString();
        return read is { Length: > LongestText } ? Cut(read, JsonToken.String) : read;
    }

    public override bool Read()
    {
        if (!base.Read())
            return false;
        if (
            cutsEveryText
            && TokenType is JsonToken.String or JsonToken.PropertyName
            && Value is string { Length: > LongestText } read
        )
            Cut(read, TokenType);
        return true;
    }

    private string Cut(string read, JsonToken token)
    {
        const int LongestPlace = 300;

        // A character written as two halves is not split.
        var kept = read[..(char.IsHighSurrogate(read[LongestText - 1]) ? LongestText - 1 : LongestText)];
        SetToken(token, kept, updateIndex: false);
        Cuts++;
        FirstCut ??= Path.Length > LongestPlace ? Path[..LongestPlace] + "..." : Path;
        return kept;
    }

    /// <summary>
    /// Hands the JSON on a block at a time, leaving out what each text holds past one character more than the reader
    /// keeps: the reader still sees that the text was longer, and cuts it, but never holds it whole. An escape counts as
    /// one character, and is passed or left out whole. Comments are passed as they are, quotes in them included.
    /// </summary>
    private sealed class Shortened(TextReader text) : TextReader
    {
        private const int Passed = LongestText + 1;

        private char[] _block = [];
        private State _state;
        private char _quote;
        private int _characters;
        private bool _isEscapeLeftOut;

        // After a backslash, the escape's letter is to come, or so many of the four digits that a u brings.
        private const int LetterToCome = -1;
        private int _escape;

        private enum State
        {
            Between,
            Slash,
            LineComment,
            BlockComment,
            BlockCommentStar,
            InText,
        }

        public override int Read(char[] buffer, int index, int count)
        {
            if (_block.Length < count)
                _block = new char[count];
            while (true)
            {
                var read = text.Read(_block, 0, count);
                if (read == 0)
                    return 0;
                var written = 0;
                foreach (var character in _block.AsSpan(0, read))
                {
                    if (Passes(character))
                        buffer[index + written++] = character;
                }
                if (written > 0)
                    return written;
            }
        }

        public override int Read()
        {
            var one = new char[1];
            return Read(one, 0, 1) == 0 ? -1 : one[0];
        }

        protected override void Dispose(bool disposing)
        {
            if (disposing)
                text.Dispose();
            base.Dispose(disposing);
        }

        private bool Passes(char character)
        {
            switch (_state)
            {
                case State.InText:
                    return PassesInText(character);
                case State.LineComment:
                    _state = character is '\n' or '\r' ? State.Between : State.LineComment;
                    return true;
                case State.BlockComment or State.BlockCommentStar:
                    _state =
                        character == '*' ? State.BlockCommentStar
                        : _state == State.BlockCommentStar && character == '/' ? State.Between
                        : State.BlockComment;
                    return true;
                case State.Slash when character is '/' or '*':
                    _state = character == '/' ? State.LineComment : State.BlockComment;
                    return true;
                default:
                    _state = character switch
                    {
                        '"' or '\'' => State.InText,
                        '/' => State.Slash,
                        _ => State.Between,
                    };
                    (_quote, _characters) = (character, 0);
                    return true;
            }
        }

        private bool PassesInText(char character)
        {
            if (_escape != 0)
            {
                _escape = _escape == LetterToCome ? (character == 'u' ? 4 : 0) : _escape - 1;
                return !_isEscapeLeftOut;
            }
            if (character == _quote)
            {
                _state = State.Between;
                return true;
            }

            var isLeftOut = _characters >= Passed;
            _characters++;
            if (character == '\\')
                (_escape, _isEscapeLeftOut) = (LetterToCome, isLeftOut);
            return !isLeftOut;
        }
    }
}
