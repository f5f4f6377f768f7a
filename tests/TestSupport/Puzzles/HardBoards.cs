namespace TestSupport.Puzzles;

/// <summary>
/// Boards found by the hard-board forge ("forge" on the bench command line), named by their shortest solution.
/// "wall" is the 32-move board with a fixed obstacle in the exit cell: no way out, so every search expands its
/// whole component of 141 224 positions.
/// </summary>
public static class HardBoards
{
    public static IReadOnlyDictionary<string, string> All { get; } = new Dictionary<string, string>
    {
        ["moves18"] = "L.II.x/L.EHHB/AAEF.B/J.EFKK/J.DDC./GG..C.",
        ["moves32"] = "B.EEx./B.DIIL/AADF.L/.K.FHH/.KCCG./xJJ.G.",
        ["moves44"] = "NEGGKI/NEJ.KI/N.JAAC/DDHL.C/..HLBB/.MMFF.",
        ["moves51"] = "HKLLM./HKD.MB/H.DAAB/EEEC.B/..ICGG/FFIJJ.",
        ["wall"] = "B.EE../B.DII./AADF.x/.K.FHH/.KCCG./.JJ.G.",
    };
}
