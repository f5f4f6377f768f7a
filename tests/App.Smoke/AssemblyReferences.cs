/*
 * Walks assembly references depth-first from one starting name, using a stack of names still to
 * open and a set of names already seen.
 */
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace App.Smoke;

/// <summary>The assemblies a built assembly names, read from its metadata without loading it, followed through the game's own assemblies.</summary>
public static class AssemblyReferences
{
    public static IReadOnlySet<string> Reached(string folder, string assembly)
    {
        var reached = new HashSet<string>(StringComparer.Ordinal);
        var pending = new Stack<string>([assembly]);
        while (pending.Count > 0)
        {
            var file = Path.Combine(folder, pending.Pop() + ".dll");
            // A name with no DLL in the folder, such as a framework assembly, stays in the result
            // but is not followed.
            if (!File.Exists(file))
            {
                continue;
            }

            using var pe = new PEReader(File.OpenRead(file));
            var reader = pe.GetMetadataReader();
            foreach (var handle in reader.AssemblyReferences)
            {
                var name = reader.GetString(reader.GetAssemblyReference(handle).Name);
                // Add returns false for a name already seen, so shared or circular references are
                // pushed once and the loop ends.
                if (reached.Add(name) && name.StartsWith("PawSlide.", StringComparison.Ordinal))
                {
                    pending.Push(name);
                }
            }
        }

        return reached;
    }
}
