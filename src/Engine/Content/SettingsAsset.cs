using Engine.Scene;

namespace Engine.Content;

/// <summary>
/// Base of settings kept as assets: a JSON file under a content root's "Settings" folder whose fields override the
/// class defaults. Released catalogue settings read as absent like any unloaded asset.
/// </summary>
public abstract class SettingsAsset : EngineObject
{
}
