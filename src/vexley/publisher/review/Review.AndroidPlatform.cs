/*
 * Runs a store's request and launch operations as routines on the host and calls the waiting
 * callers back when one ends. RequestReview gathers callbacks until AwaitRequest has stored the
 * review information; ShowReview spends that information on a launch, which AwaitLaunch follows to
 * its end. The two operation fields tell what is running, and so decide whether a call starts
 * work, joins it or completes at once. ShowReview starts no request itself, so RequestReview has
 * to come first.
 */
namespace Wrenfield;

public static partial class Review
{
    /// <summary>Talks to a store's review service. One request and one launch run at a time; later callers join the running one.</summary>
    public sealed class AndroidPlatform(IReviewStore reviewManager, ReviewUpdater host) : IPlatform
    {
        // Serves one launch only.
        private object? reviewInfo;
        private IReviewStore.IOperation? requestFlowOperation;
        private IReviewStore.IOperation? launchFlowOperation;
        private Action<bool>? requestCompleteAction;
        private Action? launchFlowCompleteAction;

        public void RequestReview(Action<bool>? onRequestComplete)
        {
            if (reviewInfo is not null)
            {
                onRequestComplete?.Invoke(true);
                return;
            }

            requestCompleteAction += onRequestComplete;
            if (requestFlowOperation is null)
            {
                // The field is set before the routine starts, so a second caller finds the
                // operation there and only adds its callback.
                host.StartRoutine(AwaitRequest(requestFlowOperation = reviewManager.RequestReviewFlow()));
            }
        }

        public void ShowReview(Action? onShowComplete)
        {
            if (launchFlowOperation is not null)
            {
                launchFlowCompleteAction += onShowComplete;
            }
            else if (requestFlowOperation is not null)
            {
                // After a failed request, the second call finds no information and completes at once.
                requestCompleteAction += _ => ShowReview(onShowComplete);
            }
            else if (reviewInfo is not null)
            {
                launchFlowCompleteAction = onShowComplete;
                host.StartRoutine(AwaitLaunch(launchFlowOperation = reviewManager.LaunchReviewFlow(reviewInfo)));
            }
            else
            {
                onShowComplete?.Invoke();
            }
        }

        private IEnumerator<Wait> AwaitRequest(IReviewStore.IOperation request)
        {
            yield return Wait.Until(() => request.IsDone);
            if (request.Error is null)
            {
                reviewInfo = request.Result;
            }
            else
            {
                Log.Error("RequestReview: " + request.Error);
            }

            // Both fields are cleared before the callbacks run: a queued ShowReview that still
            // found a request running would queue itself again instead of launching.
            var waiting = requestCompleteAction;
            (requestCompleteAction, requestFlowOperation) = (null, null);
            waiting?.Invoke(reviewInfo is not null);
        }

        private IEnumerator<Wait> AwaitLaunch(IReviewStore.IOperation launch)
        {
            yield return Wait.Until(() => launch.IsDone);
            // Spent even if the launch failed, so the next launch needs a new request.
            reviewInfo = null;
            if (launch.Error is not null)
            {
                Log.Error("ShowReview: " + launch.Error);
            }

            var waiting = launchFlowCompleteAction;
            (launchFlowCompleteAction, launchFlowOperation) = (null, null);
            waiting?.Invoke();
        }
    }
}
