namespace Zelbo;

public partial class DataSnapshot
{
    /// <summary>One value to compare with the snapshot: its key, kind and store (the check-entry store unless told).</summary>
    public class Item
    {
        public Item(string key, ValueType type, bool isEncrypted = true)
        {
            this.key = key ?? throw new ArgumentNullException(nameof(key));
            this.type = type;
            this.isEncrypted = isEncrypted;
        }

        public string key { get; }

        public ValueType type { get; }

        public bool isEncrypted { get; }
    }
}
