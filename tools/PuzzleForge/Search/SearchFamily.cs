namespace PuzzleForge.Search;

/// <summary>
/// One kind of climb the forge runs: its layouts, how many climbs, how long each climbs (component evaluations)
/// and the largest component it explores.
/// </summary>
public sealed record SearchFamily(string Name, LayoutMutator.Settings Layout, int Climbs, int Evaluations, int StateLimit);
