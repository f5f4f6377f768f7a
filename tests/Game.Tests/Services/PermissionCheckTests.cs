/*
 * Exercises PermissionCheck on a headless host, where the answer arrives through a callback once
 * frames run. The authorisation test is a static delegate, so Dispose sets it back to granting.
 */
using Engine.Hosting;

namespace Game.Tests.Services;

/// <summary>The permission check: one at a time, granted after a frame on the desktop, refused when still not given.</summary>
public sealed class PermissionCheckTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => PermissionCheck.IsAuthorised = static _ => true;

    [Fact]
    public void A_granted_permission_is_reported_after_the_frame_and_a_second_check_meanwhile_hears_no()
    {
        var answers = new List<bool>();

        PermissionCheck.instance.Check("storage", answers.Add);
        PermissionCheck.instance.Check("storage", answers.Add);
        // The lone false belongs to the second call, turned down at once while the first is still
        // pending; the first hears true after the frame.
        Assert.Equal([false], answers);
        host.RunFrames(1);

        Assert.Equal([false, true], answers);
        Assert.False(PermissionCheck.instance.onCheck);
    }

    [Fact]
    public void A_permission_still_refused_after_the_request_reports_false()
    {
        PermissionCheck.IsAuthorised = static _ => false;
        // Starts as null because Assert.False also fails on null, so a callback that was not
        // called cannot pass as a refusal.
        bool? answer = null;

        PermissionCheck.instance.Check("storage", granted => answer = granted);
        host.RunSeconds(0.5f);

        Assert.False(answer);
        Assert.False(PermissionCheck.instance.onCheck);
    }
}
