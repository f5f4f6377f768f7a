/// <summary>
/// The play controller's part of a clear chain: its own stage reward, its clear popup (left open under the
/// following popups) and its result marks. Each action taken runs once the controller's part is done.
/// </summary>
public interface IClearSteps
{
    void HandleRewardStageClearAct(Action onEnd);

    void OpenClearPopup(Action onEnd);

    void SetResultUI();
}
