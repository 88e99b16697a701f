/*
 * Laid out in memory exactly as the shaders read it, so the fields must keep the order and sizes
 * of the block in view.glsl. The constructor fills in the air, the eye and the clock, packing
 * single numbers into spare W components, and leaves both matrices zero for the caller to set.
 */
using System.Runtime.InteropServices;

namespace Vexley.Desktop;

/// <summary>The uniform block of view.glsl, which says what each part holds.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewBlock
{
    public Matrix4x4 ViewProjection;
    public Matrix4x4 ShadowMatrix;
    public Vector4 Eye;
    public Vector4 ToSun;
    public Vector4 Sunlight;
    public Vector4 Shade;
    public Vector4 RimLight;
    public Vector4 Fog;
    public Vector4 FogRange;
    public Vector4 SkyTop;
    public Vector4 SkyHorizon;
    public Vector4 SkyBottom;
    public Vector4 ToMoon;
    public Vector4 Moon;

    public ViewBlock(Atmosphere air, bool fog, Vector3 eye, float aspect)
    {
        Eye = new Vector4(eye, Clock.Time);
        ToSun = new Vector4(Vector3.Normalize(air.ToSun), air.ShadowStrength);
        Sunlight = air.Sunlight.ToVector4() with { W = Clock.UnscaledTime };
        Shade = air.Shade.ToVector4() with { W = aspect };
        RimLight = air.RimLight.ToVector4();
        Fog = air.Fog.ToVector4() with { W = fog ? air.FogLimit : 0 };
        // Y is the reciprocal of the fog's depth: a start of 20 and an end of 120 give 0.01. The
        // floor of 0.01 prevents division by zero when the two meet. W tells whether X holds
        // FogBehind or FogStart.
        FogRange = new Vector4(
            air.FogBehind ?? air.FogStart, 1 / MathF.Max(air.FogEnd - air.FogStart, 0.01f), 0, air.FogBehind is null ? 0 : 1);
        SkyTop = air.SkyTop.ToVector4() with { W = air.Stars };
        SkyHorizon = air.SkyHorizon.ToVector4();
        SkyBottom = air.SkyBottom.ToVector4();
        ToMoon = new Vector4(Vector3.Normalize(air.ToMoon), air.MoonSize);
        Moon = air.Moon.ToVector4();
    }
}
