/*
 * Derives its platform flags from Current, which is fixed at WIN, so isWIN is true and the other
 * flags are false. DestroyOnPlay and PlatformOnly compare their lists with the same property, so
 * changing it moves them all together.
 */
namespace Dunmarrow;

/// <summary>The device family that this build is for.</summary>
public static class PlatformEnum
{
    public enum Type
    {
        /// <summary>Any desktop computer.</summary>
        WIN,
        PS4,
        WiiU,
        Switch,
        iOS,
        Android,
    }

    public static Type Current => Type.WIN;

    public static bool isEditor => false;

    public static bool isWIN => Current == Type.WIN;

    public static bool isPS4 => Current == Type.PS4;

    public static bool isWiiU => Current == Type.WiiU;

    public static bool isSwitch => Current == Type.Switch;

    public static bool isIOS => Current == Type.iOS;

    public static bool isAndroid => Current == Type.Android;
}
