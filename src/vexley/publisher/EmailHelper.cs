using System.Runtime.InteropServices;

namespace Wrenfield;

/// <summary>Opens a draft in the player's mail program, behind the parent gate.</summary>
public static class EmailHelper
{
    /// <summary>A setting. While it is empty there is nobody to write to, and the support button is hidden.</summary>
    public static string supportEmailAddress => Assets.Load<string>("SupportEmailAddress") ?? "";

    public static void OpenSupportEmail()
    {
        if (supportEmailAddress == "")
        {
            return;
        }

        var product = ApplicationHelper.ProductName;
        OpenEmail(
            supportEmailAddress,
            "Support for " + product,
            "Title: " + product + "\nPlatform: " + RuntimeInformation.RuntimeIdentifier + "\nVersion: " + ApplicationHelper.VersionNumber
                + "\n\n");
    }

    public static void OpenEmail(string address, string subject, string body) => ParentGate.ShowParentGate(state =>
    {
        if (state == ParentGate.ActionState.Success)
        {
            Device.OpenAddress("mailto:" + address + "?subject=" + EscapeUrl(subject) + "&body=" + EscapeUrl(body));
        }
    });

    /// <summary>Percent-encodes UTF-8; a space becomes "%20", never "+".</summary>
    public static string EscapeUrl(string url) => Uri.EscapeDataString(url);
}
