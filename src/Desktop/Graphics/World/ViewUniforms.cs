/*
 * Holds the values of one view in the layout that the shaders read, and works them out from a
 * camera and the scene. Of starts from Daylight, then lets the shown atmosphere and the brightest
 * directional and spot lights replace their parts, so whatever the scene lacks keeps its default.
 * WorldPrograms.SetView copies the struct to the GPU byte for byte, so fields must keep their
 * order and types in step with the shader's block.
 */
using System.Runtime.InteropServices;
using Tarnhold.Engine.Rendering;

namespace Tarnhold.Desktop.Graphics.World;

/// <summary>What every shader of one picture shares: the eye, the lights and the fog. See WorldView.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewUniforms
{
    /// <summary>The share of a spot light's cone that is fully lit.</summary>
    private const float SpotCore = 0.7f;

    public Matrix4x4 ViewProjection;
    /// <summary>
    /// The last component is 1 for a position and 0 for a direction towards the eye, as an
    /// orthographic camera has no single point of view.
    /// </summary>
    public Vector4 Eye;
    public Vector4 DepthPlane;
    public Vector4 ToKey;
    public Vector4 KeyColor;
    public Vector4 SkyLight;
    public Vector4 GroundLight;
    public Vector4 FogColor;
    public Vector4 FogRamp;
    public Vector4 SpotPosition;
    public Vector4 SpotDirection;
    public Vector4 SpotColor;

    /// <summary>Daylight from over the left shoulder of an eye that looks along z, and no fog.</summary>
    public static ViewUniforms Daylight => new()
    {
        Eye = -Vector4.UnitZ,
        ToKey = new Vector4(Vector3.Normalize(new Vector3(-0.48f, 0.68f, -0.56f)), 0),
        KeyColor = Light.Sunlight.Rgba,
        SkyLight = AmbientLight.Day.Sky.Rgba,
        GroundLight = AmbientLight.Day.Ground.Rgba,
    };

    /// <summary>
    /// Leaves out the last component, which holds a cosine and not a part of the colour.
    /// </summary>
    public readonly bool HasSpot => SpotColor.AsVector3() != Vector3.Zero;

    public static ViewUniforms Of(Camera camera)
    {
        var (position, forward) = (camera.Transform.Position, camera.Transform.Forward);
        var view = Daylight with
        {
            ViewProjection = camera.ViewProjection,
            Eye = camera.Orthographic ? new Vector4(-forward, 0) : new Vector4(position, 1),
            DepthPlane = new Vector4(forward, -Vector3.Dot(forward, position)),
        };
        if (Atmosphere.Shown is { } atmosphere)
            view.Take(atmosphere);
        if (Light.Brightest(LightType.Directional) is { } key)
        {
            // A light shines along its forward axis, while shading needs the direction back to it.
            view.ToKey = new Vector4(-key.Transform.Forward, 0);
            view.KeyColor = new Vector4(key.Color.Rgb * key.Intensity, Scalar.Clamp01(key.Intensity));
        }

        // A range of zero would divide by zero below. If the brightest spot light fails this test,
        // no other takes its place.
        if (Light.Brightest(LightType.Spot) is { Range: > 0, SpotAngle: > 0 } spot)
        {
            // For a SpotAngle of 60, the light ends at 30 degrees from the axis, with a cosine of
            // 0.866, and is full within 21 degrees, with a cosine of 0.934.
            var halfAngle = float.DegreesToRadians(spot.SpotAngle) / 2;
            view.SpotPosition = new Vector4(spot.Transform.Position, 1 / spot.Range);
            view.SpotDirection = new Vector4(spot.Transform.Forward, MathF.Cos(halfAngle));
            view.SpotColor = new Vector4(spot.Color.Rgb * spot.Intensity, MathF.Cos(halfAngle * SpotCore));
        }

        return view;
    }

    /// <summary>
    /// The distance ahead of the eye along its forward axis, not the straight distance; it is
    /// negative behind the eye.
    /// </summary>
    public readonly float DepthOf(Vector3 point) => Vector4.Dot(DepthPlane, new Vector4(point, 1));

    private void Take(Atmosphere atmosphere)
    {
        (SkyLight, GroundLight) = (atmosphere.Ambient.Sky.Rgba, atmosphere.Ambient.Ground.Rgba);
        if (atmosphere.Fog is not { Enabled: true } fog)
            return;

        // The ramp is distance * x + y: fog from 10 to 30 gives 0.05 and -0.5, hence 0 at 10 and 1
        // at 30. The lower bound avoids dividing by zero when start and end meet.
        var perUnit = 1 / MathF.Max(fog.End - fog.Start, 0.01f);
        (FogColor, FogRamp) = (fog.Color.Rgba, new Vector4(perUnit, -fog.Start * perUnit, 0, 0));
    }
}
