/*
 * Parses the command line, then runs one mode over the sprites from Catalog.All and ends with an
 * exit code. A contact sheet takes precedence over a check, a check over a partial write, and a
 * full write with the manifest is the fallback. Exit codes are 0 for success, 1 when the check
 * finds stale paths and 2 for an unknown argument.
 */
using ArtForge;
using ArtForge.Core;

// Writes every picture the game loads as PNG under content/, with content/Sprites/manifest.json.
// Usage (from the repository root): dotnet run --project tools/ArtForge -- [--out DIR] [--only PREFIX] [--check] [--sheet FILE [--zoom N]] [--list-items]
var output = "content";
string? only = null;
string? sheet = null;
var check = false;
var zoom = 1f;
for (var i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        // The when guards turn away an option that comes last without its value: it drops to
        // default and is reported as unknown.
        case "--out" when i + 1 < args.Length:
            output = args[++i];
            break;
        case "--only" when i + 1 < args.Length:
            only = args[++i];
            break;
        case "--sheet" when i + 1 < args.Length:
            sheet = args[++i];
            break;
        case "--zoom" when i + 1 < args.Length:
            zoom = float.Parse(args[++i], System.Globalization.CultureInfo.InvariantCulture);
            break;
        case "--list-items":
            foreach (var item in ArtForge.Items.ItemCatalog.All)
            {
                Console.WriteLine($"| {item.Id} | {item.Type} | {item.Resource} | {item.Look} |");
            }

            return 0;
        case "--check":
            check = true;
            break;
        default:
            Console.Error.WriteLine($"ArtForge: unknown argument '{args[i]}'");
            return 2;
    }
}

var sprites = Catalog.All();
if (sheet is not null)
{
    ContactSheet.Write(sheet, [.. ContactSheet.Extras(), .. sprites], s => only is null || s.Path.StartsWith(only, StringComparison.Ordinal), zoom);
    Console.WriteLine($"ArtForge: contact sheet {sheet}");
    return 0;
}

if (check)
{
    // The whole sprite list is compared, so a --only prefix does not narrow a check.
    var stale = Forge.Differences(output, sprites);
    foreach (var path in stale)
    {
        Console.Error.WriteLine($"ArtForge: stale {path}");
    }

    Console.WriteLine($"ArtForge: {sprites.Count} sprites, {stale.Count} stale");
    return stale.Count == 0 ? 0 : 1;
}

if (only is not null)
{
    var some = sprites.Where(s => s.Path.StartsWith(only, StringComparison.Ordinal)).ToList();
    Forge.WriteFiles(output, some);
    Console.WriteLine($"ArtForge: wrote {some.Count} sprites under {output} (manifest untouched)");
    return 0;
}

Forge.Write(output, sprites);
Console.WriteLine($"ArtForge: wrote {sprites.Count} sprites and {Manifest.FileName} under {output}");
return 0;
