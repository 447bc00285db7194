using Pellavix.Engine.Rendering;

namespace Pellavix.Game.Vehicle.Visuals;

// What a lamp throws besides its light: a flare into the camera, and a narrow pool onto the road.
public sealed partial class Dovrin_Light
{
    private const float ProjectorDipDegrees = 20;

    public float flareBrightness = 1.5f;

    /// <summary>Of the flare, per second.</summary>
    public int refreshRate = 30;
    public LensFlare? lensFlare;
    public Light? projector;

    private float refreshTimer;

    private void CreateBeams()
    {
        lensFlare = Object.Find<LensFlare>() ?? Object.Add(new LensFlare());
        if (DovrinSettings is not { useLightProjectorForLightingEffect: true, projector: { } template })
            return;
        projector = Object.AddChild(template()).Get<Light>();
        if (lightType != LightType.HeadLight)
            projector.Object.LocalRotation = Rotations.Euler(ProjectorDipDegrees, 0, 0);
    }

    private void Projectors()
    {
        if (projector is null)
            return;
        var reach = Scalar.InverseLerp(50, 200, _light.Range);
        projector.IsEnabled = _light.IsEnabled;
        (projector.Colour, projector.Intensity) = (_light.Colour, _light.Intensity / 5);
        (projector.Range, projector.SpotAngle) = (Scalar.Lerp(10, 40, reach), Scalar.Lerp(40, 30, reach));
    }

    private void LensFlare()
    {
        // In real time: the camera of the photo mode moves while game time stands still.
        refreshTimer += Clock.RealFrameTime;
        if (refreshTimer < 1f / refreshRate || lensFlare is null || LocateCamera() is not var (distance, angle))
            return;
        refreshTimer = 0;
        var facing = Scalar.Clamp01(1 - (lightType == LightType.External ? 1 : angle) / 100);
        lensFlare.Brightness = flareBrightness * 4 / distance * facing / 3 * _light.Intensity;
        lensFlare.Colour = _light.Colour;
    }
}
