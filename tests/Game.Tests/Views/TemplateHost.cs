/*
 * Points the static content folder at the repository's content, starts a headless host and
 * registers the templates, after which Make builds views by path. Dispose undoes the static state,
 * which would otherwise carry over into later tests.
 */
using System.Numerics;
using Engine.Content;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Scene;
using Engine.Storage;
using Engine.World;
using Game.Views;
using Game.Views.Board;

namespace Game.Tests.Views;

/// <summary>A headless host on the shipped content with the game's templates registered and a world camera.</summary>
public sealed class TemplateHost : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the folder as it was
    /// before the override.
    /// </summary>
    private readonly string previousContent = Folders.Content;

    public TemplateHost(Action? beforeRegistering = null)
    {
        Folders.Content = RepoPaths.Content;
        SpriteManifest.Reload();
        Host = new HeadlessHost();
        Camera.CreateWorld();
        beforeRegistering?.Invoke();
        GameTemplates.RegisterAll();
    }

    public HeadlessHost Host { get; }

    /// <summary>
    /// Also created before the constructor body, so capture is already on while templates register.
    /// </summary>
    public LogCapture Log { get; } = new();

    public GameObject Make(string path, Vector3 at = default, bool vertical = false)
    {
        var view = Templates.Instantiate(path) ?? throw new InvalidOperationException($"no template at '{path}'");
        view.Transform.LocalPosition = at;
        view.Transform.LocalEulerAngles = vertical ? ViewTurn.Vertical : Vector3.Zero;
        return view;
    }

    public void Dispose()
    {
        Log.Dispose();
        ViewHooks.Clear();
        Folders.Content = previousContent;
        SpriteManifest.Reload();
    }
}
