namespace Dunmarrow.Common;

/// <summary>Names for diagnostics.</summary>
public static class MemberInfoGetting
{
    /// <summary>The text form of the function object, which is the name of its type.</summary>
    public static string GetMemberName<T>(Func<T> memberExpression) => memberExpression.ToString() ?? "";
}
