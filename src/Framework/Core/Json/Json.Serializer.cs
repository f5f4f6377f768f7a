/*
 * Turns an object graph into compact JSON text by walking it recursively and appending to one
 * shared StringBuilder. Write starts the walk and SerializeValue picks a form by runtime type.
 * Arrays and objects pass through Nested, which counts depth, into WriteSeparated, which leads
 * back to SerializeValue for the values they hold; numbers and unrecognised types end in
 * SerializeOther. Builder and depth are never reset, so an instance serves one write, and a write
 * that throws returns no partial text.
 */
using System.Collections;
using System.Globalization;
using System.Text;

namespace Zelbo.MiniJSON;

public static partial class Json
{
    /// <summary>One write of one value; made per call.</summary>
    internal sealed class Serializer
    {
        private readonly StringBuilder builder = new();
        /// <summary>
        /// Containers open at this moment, not containers met so far: [[],[]] peaks at 2, not 3.
        /// </summary>
        private int depth;

        public string Write(object? value)
        {
            SerializeValue(value);
            return builder.ToString();
        }

        private void SerializeValue(object? value)
        {
            // Case order decides for a type that fits two: one that is both IList and IDictionary
            // is written as an array. A type with only the generic dictionary interface matches
            // neither and becomes quoted text in SerializeOther.
            switch (value)
            {
                case null:
                    builder.Append("null");
                    break;
                case string text:
                    SerializeString(text);
                    break;
                case bool flag:
                    builder.Append(flag ? "true" : "false");
                    break;
                case IList list:
                    Nested(() => SerializeArray(list));
                    break;
                case IDictionary map:
                    Nested(() => SerializeObject(map));
                    break;
                case char single:
                    SerializeString(single.ToString());
                    break;
                default:
                    SerializeOther(value);
                    break;
            }
        }

        private void Nested(Action write)
        {
            // A list that holds itself would otherwise recurse until the process dies.
            if (++depth > MaxDepth)
            {
                throw new ArgumentException($"Value nests deeper than {MaxDepth} levels (or holds itself) and cannot be written as JSON");
            }

            write();
            // Skipped when the write throws; the count then stays raised, which is why the
            // instance must not be used again.
            depth--;
        }

        private void SerializeArray(IList list) => WriteSeparated('[', list.Cast<object?>(), SerializeValue, ']');

        private void SerializeObject(IDictionary map) => WriteSeparated('{', Entries(map), SerializeMember, '}');

        // A map's own enumerator gives entries; its plain IEnumerable side may give key-value pairs instead.
        private static IEnumerable<DictionaryEntry> Entries(IDictionary map)
        {
            foreach (DictionaryEntry entry in map)
            {
                yield return entry;
            }
        }

        private void SerializeMember(DictionaryEntry member)
        {
            // A JSON name must be text, so other key types are converted: the int key 1 becomes
            // "1". The invariant culture keeps a key of 1.5 from becoming "1,5" under some
            // regional settings.
            SerializeString(Convert.ToString(member.Key, CultureInfo.InvariantCulture) ?? string.Empty);
            builder.Append(':');
            SerializeValue(member.Value);
        }

        private void WriteSeparated<T>(char open, IEnumerable<T> items, Action<T> write, char close)
        {
            builder.Append(open);
            var first = true;
            foreach (var item in items)
            {
                // The comma goes before every item but the first, so an empty container comes out
                // as [] or {}.
                if (!first)
                {
                    builder.Append(',');
                }

                write(item);
                first = false;
            }

            builder.Append(close);
        }

        private void SerializeString(string text)
        {
            builder.Append('"');
            foreach (var c in text)
            {
                switch (c)
                {
                    case '"':
                        builder.Append("\\\"");
                        break;
                    case '\\':
                        builder.Append("\\\\");
                        break;
                    case '\b':
                        builder.Append("\\b");
                        break;
                    case '\f':
                        builder.Append("\\f");
                        break;
                    case '\n':
                        builder.Append("\\n");
                        break;
                    case '\r':
                        builder.Append("\\r");
                        break;
                    case '\t':
                        builder.Append("\\t");
                        break;
                    // Printable ASCII is copied as it is. The quote and the backslash lie inside
                    // this range too, so their cases have to stand above it.
                    case >= ' ' and <= '~':
                        builder.Append(c);
                        break;
                    default:
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                        break;
                }
            }

            builder.Append('"');
        }

        private void SerializeOther(object value)
        {
            var format = GlobalizationUtil.FixedNumberFormat;
            switch (value)
            {
                case float single:
                    // Formatted as a float, not widened first: 0.1f gives 0.1, where its double
                    // value would give 0.10000000149011612.
                    WriteReal(float.IsFinite(single), single.ToString("R", format));
                    break;
                case double real:
                    WriteReal(double.IsFinite(real), real.ToString("R", format));
                    break;
                case decimal exact:
                    // Goes through the double case, so digits beyond double precision are lost.
                    SerializeOther((double)exact);
                    break;
                case sbyte or byte or short or ushort or int or uint or long or ulong:
                    builder.Append(((IFormattable)value).ToString(null, format));
                    break;
                default:
                    // Boxed enums land here, not in the integer case, and are written as their
                    // quoted member name.
                    SerializeString(Convert.ToString(value, CultureInfo.InvariantCulture) ?? string.Empty);
                    break;
            }
        }

        // JSON has no words for not-a-number and the infinities; null is what a reader understands.
        private void WriteReal(bool finite, string text) => builder.Append(finite ? text : "null");
    }
}
