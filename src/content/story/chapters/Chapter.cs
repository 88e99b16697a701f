namespace Vexley.Content;

/// <summary>A chapter's pictures. Its texts are "PageBook3Title", "PageBook3_1", "PageBook3_2" and so on.</summary>
/// <param name="ShutsTheBook">It comes after a level rather than before one.</param>
internal sealed record Chapter(int Number, bool ShutsTheBook, params Action<PopUpSpread>[] Pages);
