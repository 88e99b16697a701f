namespace Wrenfield;

/// <summary>A store's in-app review service. A build that has one registers it as the asset "ReviewStore".</summary>
public interface IReviewStore
{
    /// <summary>An operation that finishes in its own time.</summary>
    public interface IOperation
    {
        bool IsDone { get; }

        /// <summary>The name of the error; null after a success.</summary>
        string? Error { get; }

        /// <summary>After a successful request, the information that one launch needs.</summary>
        object? Result { get; }
    }

    IOperation RequestReviewFlow();

    IOperation LaunchReviewFlow(object reviewInfo);
}
