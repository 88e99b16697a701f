/*
 * Joins the dialog, ReviewUi, to the store's platform behind static calls. Initialise comes first
 * and fills the three shared fields; until then requests report false and ShowReview reports None.
 * RequestReview goes straight to the platform, while ShowReview asks through the dialog and goes
 * on to the platform only after a yes.
 */
namespace Wrenfield;

/// <summary>
/// The game's own yes/no question, and behind a yes the store's review flow. Without a store, every request fails quietly.
/// </summary>
public static partial class Review
{
    private static ReviewUpdater? updater;
    private static IPlatform? platform;
    private static ReviewUi? ui;

    public enum ResponseState
    {
        None,
        Yes,
        No,
    }

    /// <summary>The store's side of a review.</summary>
    public interface IPlatform
    {
        void RequestReview(Action<bool>? onRequestComplete);

        void ShowReview(Action? onShowComplete);
    }

    public static void Initialise()
    {
        // Created before the platform, which runs its routines on it.
        updater = new SceneObject("ReviewUpdater").Add<ReviewUpdater>();
        platform = Assets.Load<IReviewStore>("ReviewStore") is { } store ? new AndroidPlatform(store, updater) : null;
        ui = Assets.Load<Template>("Review/Prefab_Review_Landscape")?.Spawn().Require<ReviewUi>();
    }

    public static void RequestReview(Action<bool>? onRequestComplete)
    {
        if (platform is null)
        {
            onRequestComplete?.Invoke(false);
        }
        else
        {
            platform.RequestReview(onRequestComplete);
        }
    }

    public static void SetText(string body, string yes, string no) => ui.OrNull()?.SetText(body, yes, no);

    public static void ShowReview(Action<ResponseState>? onShowComplete)
    {
        if (platform is not { } store)
        {
            onShowComplete.SafeInvoke(ResponseState.None);
        }
        else if (!ui.Exists())
        {
            // With no dialog the store is launched directly, and the result is None because the
            // player answered nothing.
            store.ShowReview(() => onShowComplete.SafeInvoke(ResponseState.None));
        }
        else
        {
            ui.Show(yes =>
            {
                if (yes)
                {
                    // Yes reports the player's answer once the store is done, not that the store's
                    // flow succeeded.
                    store.ShowReview(() => onShowComplete.SafeInvoke(ResponseState.Yes));
                }
                else
                {
                    onShowComplete.SafeInvoke(ResponseState.No);
                }
            });
        }
    }

    [ResetStatics]
    private static void ResetStatics() => (updater, platform, ui) = (null, null, null);
}
