namespace Wrenfield;

// When to ask for a review: at most once a day and three times in all, and never again after a yes.
public static partial class Mobile
{
    public const string ReviewShownKey = "Wrenfield.Mobile.ReviewShown";
    public const string ReviewShownCountKey = "Wrenfield.Mobile.ReviewShownCount";
    public const int MaximumReviewShowCount = 3;

    public static int ReviewShownDay
    {
        get => Preferences.Get(ReviewShownKey);
        set => Preferences.Set(ReviewShownKey, value);
    }

    public static int ReviewShownCount
    {
        get => Preferences.Get(ReviewShownCountKey);
        set => Preferences.Set(ReviewShownCountKey, value);
    }

    /// <summary>Whole days since 1970, in UTC.</summary>
    public static int CurrentDay => (Device.Now.ToUniversalTime() - DateTime.UnixEpoch).Days;

    public static bool ReviewShownToday => ReviewShownDay == CurrentDay;

    public static bool ReviewShownMaximumTimes => ReviewShownCount >= MaximumReviewShowCount;

    public static bool CanShowReview => !ReviewShownToday && !ReviewShownMaximumTimes;

    /// <summary>Fetches the store's review information ahead of a prompt.</summary>
    public static void RequestReview()
    {
        if (CanShowReview)
        {
            Review.RequestReview(null);
        }
    }

    public static void SetupReviewDialog() => Review.SetText(Text("REVIEW_BODY"), Text("REVIEW_YES"), Text("REVIEW_NO"));

    public static void ShowReview(Action? onComplete)
    {
        if (!CanShowReview)
        {
            onComplete?.Invoke();
            return;
        }

        Review.RequestReview(ok =>
        {
            // Asked again, because two callers may have waited on one request.
            if (ok && CanShowReview)
            {
                Prompt(onComplete);
            }
            else
            {
                onComplete?.Invoke();
            }
        });
    }

    /// <summary>The prompt as a routine, which ends when it is over.</summary>
    public static IEnumerator<Wait> ShowReview()
    {
        var done = false;
        ShowReview(() => done = true);
        yield return Wait.Until(() => done);
    }

    private static void Prompt(Action? onComplete)
    {
        ReviewShownDay = CurrentDay;
        ReviewShownCount++;
        SetupReviewDialog();
        Review.ShowReview(answer =>
        {
            if (answer == Review.ResponseState.Yes)
            {
                ReviewShownCount = MaximumReviewShowCount;
            }

            onComplete.SafeInvoke();
        });
    }
}
