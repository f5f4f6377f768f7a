/*
 * Selects how a store saves each PrefsChange, then mirrors it in memory.
 */
namespace Engine.Storage;

public enum PrefsChangeKind
{
    Set,
    Delete,
    DeleteAll,
}
