using Engine.Scene;

namespace Engine.Routines;

/// <summary>The hidden object that runs <see cref="EngineTask"/> routines; made on first use, never unloaded.</summary>
public sealed class TaskHost : Component
{
    private static TaskHost? instance;

    public static TaskHost Instance
    {
        get
        {
            if (instance is null || instance.IsDestroyed || instance.GameObject.Registry != SceneRegistry.Current)
            {
                var go = new GameObject("_TaskHost");
                Scenes.DontDestroyOnLoad(go);
                instance = go.AddComponent<TaskHost>();
            }

            return instance;
        }
    }
}
