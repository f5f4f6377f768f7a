namespace Engine.Scene;

/// <summary>A hidden object that survives scene loads, made on first use: an owner for work that must outlive the screen that started it.</summary>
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
