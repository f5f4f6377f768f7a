/*
 * Loads text, textures, settings and object templates by path without extension, and checks what a
 * caller gets when that fails. Files go into a temporary content folder first and are then asked
 * for through Assets; templates come from a factory registered in code and need no file. A failed
 * load returns null, or default values for settings, and the error is read from a LogCapture that
 * must be open before the call.
 */
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;

namespace Engine.Tests.Content;

public sealed class AssetsTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly TempContent content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void LoadText_ByPathWithoutExtension_StripsByteOrderMark()
    {
        // The mark stands before the first column name; left in the text, it would make the header
        // differ from Id.
        content.Write("Table/Cats.csv", "\uFEFFId,Name\n1,Mochi\n");

        Assert.Equal("Id,Name\n1,Mochi\n", Assets.LoadText("Table/Cats"));
    }

    [Theory]
    [InlineData("Table/Missing")]
    [InlineData("../outside")]
    [InlineData("/etc/passwd")]
    public void Load_MissOrEscape_LogsAndReturnsNothing(string path)
    {
        content.Write("inside.txt", "x");
        // The file really exists next to the content folder, so the row with ../outside gets null
        // because the path is refused and not because nothing is there.
        File.WriteAllText(Path.Combine(content.Root, "..", "outside.txt"), "secret");
        using var log = new LogCapture();

        Assert.Null(Assets.LoadText(path));
        Assert.Null(Assets.LoadTexture(path));
        // One error from the text load and one from the texture load, both naming the path as it
        // was asked for.
        Assert.Equal(2, log.Errors.Count(e => e.Contains($"'{path}'", StringComparison.Ordinal)));
    }

    [Fact]
    public void LoadTexture_ReadsPngSize_AndSharesOneObject()
    {
        content.Write("UI/Dot.png", TinyPng(3, 5));

        var a = Assets.LoadTexture("UI/Dot");
        var b = Assets.LoadTexture("UI/Dot");

        Assert.NotNull(a);
        Assert.Same(a, b);
        Assert.Equal((3, 5), (a.Width, a.Height));
    }

    [Fact]
    public void LoadTexture_NotAPng_IsLoggedError()
    {
        content.Write("UI/Fake.png", "not a picture");
        using var log = new LogCapture();

        Assert.Null(Assets.LoadTexture("UI/Fake"));
        Assert.Contains(log.Errors, e => e.Contains("not a PNG", StringComparison.Ordinal));
    }

    [Fact]
    public void LoadSettings_MissingFileGivesClassDefaults_FileOverridesFields()
    {
        // Asked for before the file exists and again after it is written, so defaults given for a
        // missing file must not be kept for later calls.
        Assert.Equal(7, Assets.LoadSettings<TuningSettings>().Packs);

        content.Write("Settings/TuningSettings.json", """{ "Packs": 22, "speed": 1.5 }""");

        var loaded = Assets.LoadSettings<TuningSettings>();
        Assert.Equal(22, loaded.Packs);
        Assert.Equal(1.5f, loaded.speed);
        // Name is not in the file and keeps the value from the class.
        Assert.Equal("keep", loaded.Name);
    }

    [Fact]
    public void LoadSettings_BrokenFile_LogsAndGivesDefaults()
    {
        // Cut off in the middle of the object, so parsing fails; the caller still gets usable
        // defaults and the log names the settings file.
        content.Write("Settings/TuningSettings.json", "{ Packs: ");
        using var log = new LogCapture();

        Assert.Equal(7, Assets.LoadSettings<TuningSettings>().Packs);
        Assert.Contains(log.Errors, e => e.Contains("Settings/TuningSettings", StringComparison.Ordinal));
    }

    [Fact]
    public void Templates_InstantiateFreshTreeUnderParent_UnknownIsLogged()
    {
        // The factory builds a new root and child on each call, which is what makes the two
        // instances below separate objects.
        Templates.Register("Cat/Cat_001", () =>
        {
            var root = new GameObject("Cat_001");
            _ = new GameObject("_", root.Transform);
            return root;
        });
        var parent = new GameObject("parent");
        using var log = new LogCapture();

        var a = Templates.Instantiate("Cat/Cat_001", parent.Transform);
        var b = Templates.Instantiate("Cat/Cat_001", parent.Transform);

        Assert.NotNull(a);
        Assert.NotSame(a, b);
        Assert.Same(parent.Transform, a.Transform.Parent);
        Assert.NotNull(a.Transform.Find("_"));
        Assert.Null(Templates.Instantiate("Cat/Cat_999"));
        Assert.Contains(log.Errors, e => e.Contains("Cat/Cat_999", StringComparison.Ordinal));
    }

    /// <summary>Just enough of a PNG for the header reader: signature and IHDR.</summary>
    private static byte[] TinyPng(int width, int height)
    {
        // 8 bytes of signature and 25 of the IHDR chunk: length 4, type 4, data 13, checksum 4.
        // The bytes after the height stay zero, checksum included, so this serves a reader of the
        // size but not a full decoder.
        var bytes = new byte[33];
        new byte[] { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 13, (byte)'I', (byte)'H', (byte)'D', (byte)'R' }.CopyTo(bytes, 0);
        // PNG stores numbers with the highest byte first; the width starts at 16, after signature,
        // length and type, and the height at 20.
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(16), width);
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(20), height);
        return bytes;
    }

    public sealed class TuningSettings
    {
        /// <summary>
        /// A public field next to two properties, so the loader is checked on both kinds of member.
        /// </summary>
        public float speed = 1f;

        public int Packs { get; set; } = 7;

        public string Name { get; set; } = "keep";
    }
}
