using System.Globalization;
using System.Text;

namespace Engine.Web;

/// <summary>Fields to post, form-encoded in the order they were added; a key may appear more than once.</summary>
public sealed class WebForm
{
    public const string UrlEncoded = "application/x-www-form-urlencoded";

    private readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    /// <summary>The headers the encoded body needs.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; } = new Dictionary<string, string> { ["Content-Type"] = UrlEncoded };

    /// <summary>The encoded body: "key=value" pairs joined by "&amp;", each side percent-escaped.</summary>
    public byte[] Data => Encoding.UTF8.GetBytes(string.Join("&", fields.Select(f => Uri.EscapeDataString(f.Key) + "=" + Uri.EscapeDataString(f.Value))));

    public void AddField(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        fields.Add(new(name, value));
    }

    public void AddField(string name, int value) => AddField(name, value.ToString(CultureInfo.InvariantCulture));
}
