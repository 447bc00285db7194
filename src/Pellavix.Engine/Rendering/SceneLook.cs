namespace Pellavix.Engine.Rendering;

/// <summary>
/// A digest of all that a scene's cameras can show. While it stays the same, so does each of their pictures, and the
/// last one may be shown again in place of a new one: a paused game then costs next to nothing to show.
/// </summary>
public static class SceneLook
{
    public static int Of(Scene scene)
    {
        var look = new HashCode();
        // The clouds drift, and each particle flies, by the game's time.
        look.Add(scene.Clock.Time);
        look.Add(scene.Atmosphere);
        // A mesh that is dented or marked keeps its identity, and a material its own when it is repainted.
        Add(
            ref look,
            scene.All<MeshRenderer>(),
            static surface =>
                HashCode.Combine(
                    surface.Mesh,
                    surface.Mesh.Version,
                    surface.Material,
                    surface.Material.Colour,
                    surface.Material.Emission,
                    surface.Material.MainTexture
                )
        );
        Add(
            ref look,
            scene.All<Camera>(),
            static camera =>
                HashCode.Combine(
                    camera.FieldOfView,
                    camera.Orthographic,
                    camera.OrthographicSize,
                    camera.Near,
                    camera.Far,
                    camera.Priority,
                    camera.Layers
                )
        );
        Add(
            ref look,
            scene.All<Light>(),
            static light =>
                HashCode.Combine(light.Colour, light.Intensity, light.Range, light.SpotAngle, light.LightsSurfaces)
        );
        Add(ref look, scene.All<LensFlare>(), static flare => HashCode.Combine(flare.Colour, flare.Brightness));
        // With the time standing still, only a burst or a move of an attached effect can change its particles.
        Add(ref look, scene.All<ParticleEmitter>(), static emitter => emitter.Slots);
        Add(ref look, scene.All<WorldText>(), static text => HashCode.Combine(text.Text, text.Colour));
        return look.ToHashCode();
    }

    /// <summary>Each active one, where it is and itself too, so that one taking the place of another counts as a change.</summary>
    private static void Add<T>(ref HashCode look, IReadOnlyList<T> components, Func<T, int> details)
        where T : Component
    {
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not { IsActive: true } component)
                continue;
            var place = component.Object;
            look.Add(HashCode.Combine(component, place.Pose, place.Scale, place.Layer, details(component)));
        }
    }
}
