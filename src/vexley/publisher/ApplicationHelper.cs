using System.Globalization;
using System.Reflection;

namespace Wrenfield;

/// <summary>The game's name and version, as its assembly gives them.</summary>
public static class ApplicationHelper
{
    private static readonly Assembly Game = typeof(ApplicationHelper).Assembly;

    public static string ProductName { get; } = Game.GetCustomAttribute<AssemblyProductAttribute>()?.Product ?? "";

    /// <summary>Empty for a build that was given no number.</summary>
    public static string BuildNumber { get; } = ApplicationHelperGetBuildNumber();

    public static string BuildNumberSuffix => BuildNumber == "" ? "" : "." + BuildNumber;

    public static string VersionNumber { get; } = Game.GetName().Version?.ToString(3) + BuildNumberSuffix;

    /// <summary>The fourth part of the assembly's version.</summary>
    public static string ApplicationHelperGetBuildNumber() =>
        Game.GetName().Version?.Revision is > 0 and var build ? build.ToString(CultureInfo.InvariantCulture) : "";
}
