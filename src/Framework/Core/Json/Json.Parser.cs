using System.Globalization;
using Engine.Diagnostics;

namespace Zelbo.MiniJSON;

public static partial class Json
{
    /// <summary>One read of one text; made per call.</summary>
    internal sealed class Parser(string json)
    {
        private const string WORD_BREAK = "{}[],:\"";

        private readonly string json = json;
        private int position;
        private int depth;
        private bool tooDeep;

        internal enum TOKEN
        {
            NONE = 0,
            CURLY_OPEN = 1,
            CURLY_CLOSE = 2,
            SQUARED_OPEN = 3,
            SQUARED_CLOSE = 4,
            COLON = 5,
            COMMA = 6,
            STRING = 7,
            NUMBER = 8,
            TRUE = 9,
            FALSE = 10,
            NULL = 11,
        }

        private bool AtEnd => position >= json.Length;

        private char Peek => json[position];

        public object? ParseRoot()
        {
            var value = ParseByToken(NextToken());
            if (!tooDeep)
            {
                return value;
            }

            Log.Warning($"[ZELBO::Json] Deserialize:: nesting deeper than {MaxDepth} levels; read as null");
            return null;
        }

        private static bool IsWordBreak(char c) => char.IsWhiteSpace(c) || WORD_BREAK.Contains(c, StringComparison.Ordinal);

        private object? ParseByToken(TOKEN token) => token switch
        {
            TOKEN.STRING => ParseString(),
            TOKEN.NUMBER => ParseNumber(),
            TOKEN.CURLY_OPEN => ParseObject(),
            TOKEN.SQUARED_OPEN => ParseArray(),
            TOKEN.TRUE => true,
            TOKEN.FALSE => false,
            _ => null,
        };

        private Dictionary<string, object?>? ParseObject() => Nested(ReadMembers);

        private List<object?>? ParseArray() => Nested(ReadElements);

        private T? Nested<T>(Func<T?> read)
            where T : class
        {
            position++;
            if (++depth > MaxDepth)
            {
                tooDeep = true;
                return null;
            }

            var value = read();
            depth--;
            return tooDeep ? null : value;
        }

        private Dictionary<string, object?>? ReadMembers()
        {
            var table = new Dictionary<string, object?>();
            while (!tooDeep)
            {
                switch (NextToken())
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.COMMA:
                        continue;
                    case TOKEN.CURLY_CLOSE:
                        return table;
                }

                var name = ParseString();
                if (NextToken() != TOKEN.COLON)
                {
                    return null;
                }

                position++;
                table[name] = ParseByToken(NextToken());
            }

            return null;
        }

        private List<object?>? ReadElements()
        {
            var array = new List<object?>();
            while (!tooDeep)
            {
                var token = NextToken();
                switch (token)
                {
                    case TOKEN.NONE:
                        return null;
                    case TOKEN.COMMA:
                        continue;
                    case TOKEN.SQUARED_CLOSE:
                        return array;
                    case TOKEN.COLON:
                        // A ':' is not consumed by the token reader; take it here or the array never ends.
                        position++;
                        return null;
                }

                array.Add(ParseByToken(token));
            }

            return null;
        }

        private string ParseString()
        {
            var text = new System.Text.StringBuilder();
            if (!AtEnd)
            {
                position++;
            }

            while (!AtEnd)
            {
                var c = json[position++];
                if (c == '"')
                {
                    break;
                }

                if (c != '\\')
                {
                    text.Append(c);
                    continue;
                }

                if (AtEnd)
                {
                    break;
                }

                AppendEscape(text, json[position++]);
            }

            return text.ToString();
        }

        private void AppendEscape(System.Text.StringBuilder text, char escape)
        {
            switch (escape)
            {
                case '"' or '\\' or '/':
                    text.Append(escape);
                    break;
                case 'b':
                    text.Append('\b');
                    break;
                case 'f':
                    text.Append('\f');
                    break;
                case 'n':
                    text.Append('\n');
                    break;
                case 'r':
                    text.Append('\r');
                    break;
                case 't':
                    text.Append('\t');
                    break;
                case 'u':
                    text.Append(ReadUnicodeUnit());
                    break;
            }
        }

        private char ReadUnicodeUnit()
        {
            if (json.Length - position < 4)
            {
                throw new FormatException("JSON text ends inside a \\u escape");
            }

            var hex = json.AsSpan(position, 4);
            foreach (var digit in hex)
            {
                if (!char.IsAsciiHexDigit(digit))
                {
                    throw new FormatException($"\\u{hex} is not a hexadecimal escape");
                }
            }

            position += 4;
            return (char)ushort.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);
        }

        private object ParseNumber()
        {
            var word = NextWord();
            var format = GlobalizationUtil.FixedNumberFormat;
            if (word.Contains('.', StringComparison.Ordinal))
            {
                return double.TryParse(word, NumberStyles.Float, format, out var real) ? real : 0.0;
            }

            return long.TryParse(word, NumberStyles.AllowLeadingSign, format, out var whole) ? whole : 0L;
        }

        private string NextWord()
        {
            var start = position;
            while (!AtEnd && !IsWordBreak(Peek))
            {
                position++;
            }

            return json[start..position];
        }

        private TOKEN NextToken()
        {
            while (!AtEnd && char.IsWhiteSpace(Peek))
            {
                position++;
            }

            if (AtEnd)
            {
                return TOKEN.NONE;
            }

            switch (Peek)
            {
                case '{':
                    return TOKEN.CURLY_OPEN;
                case '[':
                    return TOKEN.SQUARED_OPEN;
                case '}':
                    position++;
                    return TOKEN.CURLY_CLOSE;
                case ']':
                    position++;
                    return TOKEN.SQUARED_CLOSE;
                case ',':
                    position++;
                    return TOKEN.COMMA;
                case '"':
                    return TOKEN.STRING;
                case ':':
                    return TOKEN.COLON;
                case '-' or (>= '0' and <= '9'):
                    return TOKEN.NUMBER;
            }

            return NextWord() switch
            {
                "true" => TOKEN.TRUE,
                "false" => TOKEN.FALSE,
                "null" => TOKEN.NULL,
                _ => TOKEN.NONE,
            };
        }
    }
}
