// The game's own managers live in the global namespace; this one stands in for them.
public sealed class GlobalTable : SingletonMB<GlobalTable>
{
}
