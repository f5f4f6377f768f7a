/*
 * Checks the storage permission before a photo is shared and reports through onComplete, at once
 * when it is held and otherwise whenever the service answers the request.
 */
using Engine.Diagnostics;

namespace Zelbo;

/// <summary>The permission step before sharing a photo.</summary>
public static class PermissionServiceHelper
{
    public static void RequestPermissionForPhotoShare(Action<bool>? onComplete)
    {
        var service = PermissionService.impl;
        var have = service.HavePermission(PermissionService.PermissionType.Storage);
        // Read before the request below, since PermissionServiceAos sets this flag when it asks.
        var askedBefore = global::CheckedPrefs.GetBool(PermissionServiceAos.DID_REQUEST_KEY, false);
        Log.Info($"[ZELBO::PermissionServiceHelper] RequestPermissionForPhotoShare:: have={have} asked={askedBefore}");
        if (have)
        {
            onComplete?.Invoke(true);
            return;
        }

        if (askedBefore)
        {
            // The answer is only logged; the request follows either way.
            var rationale = service.ShouldShowPermissionRationale(PermissionService.PermissionType.Storage);
            Log.Info($"[ZELBO::PermissionServiceHelper] RequestPermissionForPhotoShare:: rationale={rationale}");
        }

        service.RequestPermission(PermissionService.PermissionType.Storage, onComplete);
    }
}
