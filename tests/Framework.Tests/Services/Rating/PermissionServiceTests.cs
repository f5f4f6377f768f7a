/*
 * Checks how a storage request goes from `PermissionServiceAos` to the host supplied by
 * `PermissionServiceAosListener.HostProvider` and back to the caller's callback. `answers`
 * collects the results, so a test sees both their value and their number. The provider is static,
 * so `Dispose` puts the desktop one back after a test has swapped it.
 */
using Engine.Hosting;
using Framework.Tests.Support;
using Zelbo;

namespace Framework.Tests.Services.Rating;

/// <summary>The storage permission over the host activity, and without one.</summary>
public sealed class PermissionServiceTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly FreshPrefs prefs = new();
    private readonly List<bool> answers = [];

    public void Dispose()
    {
        prefs.Dispose();
        PermissionServiceAosListener.HostProvider = static () => new DesktopPermissionHost();
    }

    [Fact]
    public void DesktopHost_HoldsStorage_AndAnswersARequestOnTheNextFrame()
    {
        var service = new PermissionServiceAos();

        service.RequestPermission(PermissionService.PermissionType.Storage, answers.Add);
        // The host must not answer inside the call; the frame run next delivers the result.
        Assert.Empty(answers);
        host.RunFrames(1);

        Assert.Equal([true], answers);
        Assert.True(service.HavePermission(PermissionService.PermissionType.Storage));
        Assert.False(service.ShouldShowPermissionRationale(PermissionService.PermissionType.Storage));
        Assert.True(global::CheckedPrefs.GetBool(PermissionServiceAos.DID_REQUEST_KEY, false));
        Assert.NotNull(Engine.Scene.GameObject.Find(PermissionServiceAos.LISTENER_NAME));
    }

    [Fact]
    public void WithoutAHost_EveryQuestionAnswersNo_AndARequestFailsAtOnce()
    {
        PermissionServiceAosListener.HostProvider = static () => null;
        var service = new PermissionServiceAos();

        service.RequestPermission(PermissionService.PermissionType.Storage, answers.Add);

        Assert.Equal([false], answers);
        Assert.False(service.HavePermission(PermissionService.PermissionType.Storage));
        // A request that reached no host must not be recorded as made, unlike the desktop case,
        // where the same key is true.
        Assert.False(global::CheckedPrefs.GetBool(PermissionServiceAos.DID_REQUEST_KEY, false));
    }

    [Theory]
    [InlineData("success", true)]
    [InlineData("denied", false)]
    public void HostAnswer_OnlySuccessGrants_AndTheRequestIsAnsweredOnce(string result, bool granted)
    {
        // Built by hand, without a service, so that raw host results can be fed in.
        var listener = new Engine.Scene.GameObject(PermissionServiceAos.LISTENER_NAME).AddComponent<PermissionServiceAosListener>();
        listener.onCompleteRequest = answers.Add;

        listener.OnComplete_RequestStoragePermission(result);
        // The repeat must find no callback left to run, so `answers` keeps one entry.
        listener.OnComplete_RequestStoragePermission(result);

        Assert.Equal([granted], answers);
    }

    [Fact]
    public void PhotoShare_WithThePermissionHeld_AnswersAtOnce()
    {
        PermissionService.impl = new PermissionServiceAos();

        PermissionServiceHelper.RequestPermissionForPhotoShare(answers.Add);

        // No frame is run: with the permission held, the helper answers within the call, while
        // `RequestPermission` on the same host needs a frame.
        Assert.Equal([true], answers);
    }
}
